namespace Perchoir.Content;

/// <summary>What is shown between two scenes: the logo over the meadow, a tip, and a spinner.</summary>
public static class LoadingScreen
{
    private const int TipCount = 12;

    private static readonly UiSkin Slate = UiSkin.Plate(Theme.DarkWood, Theme.Ink, radius: 36, border: 5, lip: 5);

    public static void Install() => Layouts.Add<EcranChargement>(UI.UI.idUI.ECRAN_CHARGEMENT, LayOut);

    private static void LayOut(Node root, EcranChargement screen)
    {
        screen.tooltipLocs = [.. Enumerable.Range(1, TipCount).Select(number => $"ecranchargement.astuce.{number}")];

        // Loading is over in less than a second, too soon for a slow fade to show anything.
        screen.tempsFade = 0.12f;

        // No transition: the scene changes behind it, so it must be whole from its first frame to its last.
        var scenery = Shield().Tinted(Color.White);
        scenery.Require<Image>().Sprite = Backdrops.Meadow;
        var leaf = Picture(Pictures.Leaf, 84);
        leaf.Add<ProgressLoading>();
        Screen(
            root,
            scenery,
            Picture(Logo.Sprite).Sized(Logo.Size.X, Logo.Size.Y).At(Align.Top),
            Column(
                    Row(leaf, Outlined("ecranchargement.titre").FontSize(48).Snug()),
                    Paragraph(out screen.tooltipText).FontSize(36).Tinted(Color.Clear).Tall(104)
                )
                .Skinned(Slate)
                .Padded(new Insets(48, 22, 48, 30))
                .Spaced(8)
                .Wide(1320)
                .At(Align.Bottom, y: 90)
        );
        // The next screen is made a moment before this one goes.
        root.Require<Canvas>().SortingOrder = Theme.ScreenOrder + 1;
    }
}
