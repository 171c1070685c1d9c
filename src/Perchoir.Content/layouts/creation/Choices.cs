namespace Perchoir.Content;

/// <summary>Numbered buttons of which one is chosen. The pages mark it by making it unpressable; here that looks like a choice.</summary>
internal static class Choices
{
    private const string Mark = "Chosen";
    private const float SwatchSide = 82;
    private const float Gap = 12;

    /// <param name="buttons">By number: button n is element n - 1, wherever it is shown.</param>
    /// <param name="shelf">The indices in the order shown, when that is not the order of their numbers.</param>
    public static Node Of(
        int count,
        Func<int, Node> make,
        out Button[] buttons,
        int perRow = int.MaxValue,
        IReadOnlyList<int>? shelf = null
    )
    {
        Node[] nodes = [.. Enumerable.Range(0, count).Select(i => Numbered(make(i), i + 1))];
        buttons = Array.ConvertAll(nodes, node => node.Require<Button>());
        Node[] shown = shelf is null ? nodes : [.. shelf.Select(i => nodes[i])];
        return Column([.. shown.Chunk(perRow).Select(row => Row(row).Spaced(Gap))]).Spaced(Gap);
    }

    public static Node Tile(Node picture, float side, float margin = 9) =>
        Group(
                Surface(Skins.ChosenCard).Named(Mark).Filling(-3),
                picture.Filling(new Insets(margin, margin - 2, margin, margin + 2)),
                Picture(Pictures.Done, 54).Named(Mark).At(Align.TopRight, -10, -12)
            )
            .Skinned(Skins.Card)
            .Sized(side);

    public static Node Swatch(Color color) =>
        Group(
                Disc(Crayons.Orange, -7).Named(Mark),
                Disc(Crayons.Snow, -1).Named(Mark),
                Disc(Theme.Ink, 3),
                Disc(color.Darker(0.18f), 7),
                Picture(Skins.Disc).Tinted(color).Filling(new Insets(9, 7, 9, 13)),
                Picture(Pictures.Done, 40).Named(Mark).At(Align.TopRight, -10, -12)
            )
            .Sized(SwatchSide);

    private static Node Disc(Color color, float margin) => Picture(Skins.Disc).Tinted(color).Filling(margin);

    private static Node Numbered(Node node, int number)
    {
        node.Named(NumberText.Of(number)).Pressable(out var button);
        button.DisabledTint = Color.White;
        node.Add(new ChosenLook(button, [.. node.Children.Where(child => child.Name == Mark)]));
        return node;
    }

    private sealed class ChosenLook(Button button, Node[] marks) : Component
    {
        protected override void OnEnable() => OnLateFrame();

        protected override void OnLateFrame()
        {
            foreach (var mark in marks)
                mark.Active = !button.Interactable;
        }
    }
}
