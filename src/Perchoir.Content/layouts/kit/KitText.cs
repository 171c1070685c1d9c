namespace Perchoir.Content;

/// <summary>The kit's texts. Each takes a term, hands out its label, or both.</summary>
public static class KitText
{
    public const float RibbonHeight = 108;

    /// <summary>How far a sheet's ribbon stands out above its board.</summary>
    public const float RibbonRise = 44;

    internal const float OutlineWidth = 3.5f;

    /// <summary>One bold line.</summary>
    public static Node Heading(string? term = null) => Line(nameof(Heading), term, 38, FontWeight.Bold, Theme.Ink);

    public static Node Heading(out Label label) => Heading().Out(out label);

    public static Node Heading(string term, out Label label) => Heading(term).Out(out label);

    /// <summary>Body text, which wraps and grows as tall as it needs.</summary>
    public static Node Paragraph(string? term = null)
    {
        var node = Line(nameof(Paragraph), term, 32, FontWeight.SemiBold, Theme.Ink);
        node.Require<Label>().Wraps = true;
        node.Rect.FitWidth = false;
        return node;
    }

    public static Node Paragraph(out Label label) => Paragraph().Out(out label);

    public static Node Paragraph(string term, out Label label) => Paragraph(term).Out(out label);

    /// <summary>One small, quiet line.</summary>
    public static Node Caption(string? term = null) =>
        Line(nameof(Caption), term, 26, FontWeight.SemiBold, Theme.SoftInk);

    public static Node Caption(out Label label) => Caption().Out(out label);

    public static Node Caption(string term, out Label label) => Caption(term).Out(out label);

    /// <summary>One white line with a dark edge, which reads over the world and over pictures.</summary>
    public static Node Outlined(string? term = null)
    {
        var node = Line(nameof(Outlined), term, 30, FontWeight.Bold, Color.White).Out(out Label label);
        (label.OutlineWidth, label.OutlineColor) = (OutlineWidth, Theme.Ink);
        return node;
    }

    public static Node Outlined(out Label label) => Outlined().Out(out label);

    public static Node Outlined(string term, out Label label) => Outlined(term).Out(out label);

    /// <summary>The ribbon across the top of a sheet, a board or a page.</summary>
    public static Node Title(string? term = null)
    {
        var ribbon = Row(Outlined(term).FontSize(46).Flex())
            .Named(nameof(Title))
            .Skinned(Skins.Ribbon)
            .Padded(new Insets(112, 6, 112, 26));
        ribbon.Rect.MinSize = new Vector2(480, 0);
        return ribbon.Tall(RibbonHeight).At(Align.Top, y: -RibbonRise);
    }

    public static Node Title(out Label label) => Title().Out(out label);

    public static Node Title(string term, out Label label) => Title(term).Out(out label);

    /// <summary>Resizes the first text on or under the node. A text still shrinks where it does not fit.</summary>
    public static Node FontSize(this Node node, float size)
    {
        node.Out(out Label label);
        label.FontSize = Math.Max(size, Theme.SmallestText);
        if (label.OutlineWidth > 0)
            label.OutlineWidth = Math.Max(OutlineWidth, size / 11);
        return node;
    }

    /// <summary>Gives the first text on or under the node words that need no translation, such as a number.</summary>
    public static Node Saying(this Node node, string text)
    {
        node.Out(out Label label);
        label.Text = text;
        return node;
    }

    private static Node Line(string name, string? term, float size, FontWeight weight, Color color)
    {
        var node = Elements.New(term ?? name);
        node.Rect.FitWidth = node.Rect.FitHeight = true;
        node.Add(
            new Label
            {
                Term = term,
                FontSize = size,
                MinFontSize = Theme.SmallestText,
                Weight = weight,
                Color = color,
                Wraps = false,
            }
        );
        return node;
    }
}
