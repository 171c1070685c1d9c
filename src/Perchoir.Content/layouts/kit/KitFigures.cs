namespace Perchoir.Content;

/// <summary>The kit's pictures, portraits and counters. Pictures let the pointer through.</summary>
public static class KitFigures
{
    private static readonly UiSkin PortraitRim = UiSkin.Rim(Theme.DarkWood, radius: 26, width: 7);
    private static readonly UiSkin PortraitSky = UiSkin.Plate(
        Color.Hex(0xC4E7F2),
        Theme.DarkWood,
        radius: 26,
        border: 3
    );
    private static readonly UiSkin ChipBack = UiSkin.Plate(Crayons.Snow, Theme.DarkWood, radius: 27, border: 3, lip: 2);

    private static readonly Sprite Rays = Sprite.Drawn(nameof(Rays), new Vector2(100), canvas =>
    {
        var pen = new Pen(canvas).Dot(Theme.Seam, 50, 50, 49.5f).Dot(Color.Hex(0xFFE29A), 50, 50, 48);
        for (var degrees = 0; degrees < 360; degrees += 30)
            pen.Leaning(degrees, p => p.Flat(Color.Hex(0xFFF0C2), "M50 50L43.7 2.4A48 48 0 0 1 56.3 2.4Z"));
    });

    /// <summary>A sprite at its own proportions, within a square. Glyphs are white until they are <c>Tinted</c>.</summary>
    public static Node Picture(Sprite? sprite, float size = 120)
    {
        var node = Elements.New(sprite?.Name ?? nameof(Picture)).Sized(size);
        node.Add(
            new Image
            {
                Sprite = sprite,
                KeepAspect = true,
                BlocksPointer = false,
            }
        );
        return node;
    }

    public static Node Picture(out Image image, float size = 120) => Picture(null, size).Out(out image);

    /// <summary>A skin alone, as an ornament.</summary>
    public static Node Surface(UiSkin skin)
    {
        var node = Elements.New(skin.Sprite.Name).Skinned(skin);
        node.Require<Image>().BlocksPointer = false;
        return node;
    }

    /// <summary>The subject of a sheet, on a sunburst.</summary>
    public static Node Showcase(Sprite? sprite, float size = 240) => Showcase(Picture(sprite), size);

    public static Node Showcase(out Image image, float size = 240) => Showcase(Picture(out image), size);

    public static Node Portrait(out Image image, float size = 150) =>
        Group(Picture(out image).Filling(6), Surface(PortraitRim).Filling())
            .Named(nameof(Portrait))
            .Skinned(PortraitSky)
            .Sized(size);

    /// <summary>A portrait to press. The button and its image share one node, which gets the name.</summary>
    public static Node PortraitButton(string name, out Button button, float size = 150)
    {
        var frame = Portrait(out var image, size);
        frame.Add(new Springy(button = image.Node.Named(name).Add<Button>()));
        return frame;
    }

    /// <summary>An icon and a number on a pill, which grows with the number.</summary>
    public static Node Chip(Sprite? icon, out Label label) => Chip(Picture(icon), Heading(out label));

    public static Node Chip(Sprite? icon, string term, out Label label) =>
        Chip(Picture(icon), Heading(term, out label));

    public static Node Chip(out Image icon, out Label label) => Chip(Picture(out icon), Heading(out label));

    private static Node Chip(Node icon, Node text)
    {
        var pill = Surface(ChipBack).Filling(new Insets(24, 7, 0, 7));
        var chip = Row(pill, icon.Sized(72), text.FontSize(32).Flex())
            .Named(nameof(Chip))
            .Spaced(8)
            .Padded(new Insets(0, 0, 24, 0));
        chip.Rect.MinSize = new Vector2(150, 0);
        return chip.Tall(72).Snug();
    }

    private static Node Showcase(Node picture, float size) =>
        Picture(Rays, size).Named(nameof(Showcase)).With(picture.Between(0.11f, 0.11f, 0.89f, 0.89f));
}
