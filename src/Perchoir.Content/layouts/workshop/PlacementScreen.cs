/*
 * Lays out the buttons and bubbles of the placement screen and assigns them to the screen's
 * fields. The hint and the button that places the piece share one group that starts hidden, so
 * showing that group brings up both. FloorPicker adds the ladder of floor buttons at the right.
 */
namespace Perchoir.Content;

/// <summary>The controls around the edges of the floor on which a piece or a decoration is being placed.</summary>
internal static class PlacementScreen
{
    private const int Floors = 5;
    private const float Margin = 30;

    public static void LayOut(Node root, EcranConstruction screen) =>
        Screen(
            root,
            BackButton(out screen.btnQuitter),
            SquareButton(Pictures.Furniture, Tone.Quiet, out screen.btnAnnuler, 170)
                .Named("Fiche")
                .At(Align.BottomLeft, 48, Margin),
            FloorPicker(screen),
            Bubble(Heading("ecranconstruction.etage", out screen.texteIndicateur)).At(Align.Top, y: Margin),
            Group(
                    Bubble(Heading("ecranconstruction.place").FontSize(32)).At(Align.Top, y: Margin),
                    Button("ecranconstruction.placer", Tone.Go, Glyphs.Check, out screen.btnConstruire)
                        .Named("Placer")
                        .At(Align.BottomRight, 48, Margin)
                )
                .Filling()
                .Hidden()
        );

    private static Node FloorPicker(EcranConstruction screen)
    {
        // Buttons are made from the top floor down, so 5 heads the column, but are stored from the
        // bottom up: floor 5 goes to index 4 and floor 1 to index 0.
        screen.listeBtnEtage = new Button[Floors];
        var ladder = Column(Outlined("hud.etages")).Spaced(10);
        for (var floor = Floors; floor >= 1; floor--)
        {
            // Every arrow bears the name the screen holds in nomIndicateur, one under each button.
            // At 60 wide and centred on -84 it ends at -54, just clear of the button's edge at
            // -50.
            var arrow = Picture(Pictures.Arrow, 60)
                .Named(screen.nomIndicateur)
                .Turned(90)
                .At(Align.Center, x: -84, y: 3);
            var button = Button(null, Tone.Gold, out screen.listeBtnEtage[floor - 1]).Padded(new Insets(0, 4, 0, 13));
            // Lifts the minimum size, which could otherwise keep the button from shrinking to the
            // 100 set below.
            button.Rect.MinSize = Vector2.Zero;
            ladder.With(button.Named($"{floor}").Saying($"{floor}").Sized(100).With(arrow.Hidden()));
        }
        return ladder.At(Align.Right, 48, 30);
    }
}
