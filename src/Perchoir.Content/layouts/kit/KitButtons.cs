namespace Perchoir.Content;

/// <summary>The kit's buttons. Each is named after its term or its sprite, unless it is <c>Named</c> otherwise.</summary>
public static class KitButtons
{
    private const float Height = 96;

    /// <summary>A captioned button, which grows with its caption. <c>With</c> adds things after the caption.</summary>
    public static Node Button(string? term, Tone tone, out Button button) => Captioned(term, tone, null, out button);

    /// <summary>A captioned button that starts with a glyph or a picture.</summary>
    public static Node Button(string? term, Tone tone, Sprite icon, out Button button) =>
        Captioned(term, tone, icon, out button);

    /// <summary>A round button with a glyph or a picture, which is the button's image.</summary>
    public static Node RoundButton(Sprite icon, Tone tone, out Button button, float size = Height) =>
        Pictured(icon, tone, isRound: true, out button).Sized(size, size * 1.06f);

    /// <summary>A square button with a glyph or a picture, which is the button's image.</summary>
    public static Node SquareButton(Sprite icon, Tone tone, out Button button, float size = Height) =>
        Pictured(icon, tone, isRound: false, out button).Sized(size, size * 1.06f);

    /// <summary>A shortcut over the world: a picture on a cream tile, and a caption across its foot.</summary>
    public static Node HudTile(string term, Sprite picture, out Button button, float size = 132) =>
        SquareButton(picture, Tone.Quiet, out button, size)
            .Named(term)
            .With(Outlined(term).FontSize(25).At(Align.Bottom, y: -10));

    /// <summary>The red cross on the corner of a sheet.</summary>
    public static Node CloseButton(out Button button) =>
        RoundButton(Glyphs.Close, Tone.Danger, out button, 88).At(Align.TopRight, -22, -24);

    /// <summary>The way out of a page, in its top left corner.</summary>
    public static Node BackButton(out Button button) =>
        Button("commun.retour", Tone.Quiet, Glyphs.Back, out button).At(Align.TopLeft, 48, 26);

    /// <summary>Makes any element a springy button: a card, a cell, a marker on a map.</summary>
    public static Node Pressable(this Node node, out Button button)
    {
        node.Add(new Springy(button = node.Add<Button>()));
        return node;
    }

    /// <summary>Starts a control greyed.</summary>
    public static Node Greyed(this Node node)
    {
        node.Out(out Control control);
        control.Interactable = false;
        return node;
    }

    private static Node Captioned(string? term, Tone tone, Sprite? icon, out Button button)
    {
        var picture = icon is null ? null : Picture(icon, Glyphs.Has(icon) ? 44 : 64);
        // Pink sweets would melt into a pink button.
        var saucer =
            tone == Tone.Premium && icon is not null && !Glyphs.Has(icon)
                ? Picture(Skins.Disc, 68).Tinted(Theme.Cream).With(picture!.Filling(7))
                : null;
        var node = Row(saucer ?? picture, Heading(term).Named("Caption").FontSize(34).Flex().Out(out Label caption))
            .Named(term ?? nameof(Button))
            .Spaced(12)
            .Padded(new Insets(icon is null ? 36 : 26, 4, 36, 4 + Tone.Lip));
        node.Rect.MinSize = new Vector2(240, 0);
        button = Dress(node, tone, isRound: false, caption, picture?.Get<Image>());
        return node.Tall(Height).Snug();
    }

    private static Node Pictured(Sprite icon, Tone tone, bool isRound, out Button button)
    {
        var margin =
            Glyphs.Has(icon) ? 0.22f
            : isRound ? 0.16f
            : 0.11f;
        var picture = Picture(icon).Between(margin, margin, 1 - margin, 1 - margin, new Insets(0, -1, 0, Tone.Lip - 2));
        var node = Group(picture).Named(icon.Name);
        button = Dress(node, tone, isRound, caption: null, picture.Get<Image>());
        return node;
    }

    private static Button Dress(Node node, Tone tone, bool isRound, Label? caption, Image? icon)
    {
        var face = node.Add<Image>();
        node.Pressable(out var button);
        var isGlyph = icon?.Sprite is { } sprite && Glyphs.Has(sprite);
        (button.Image, button.DisabledTint) = (icon, Color.White);
        button.DisabledSprite = isGlyph ? null : icon?.Sprite?.Greyed();
        node.Add(new ButtonLook(button, face, tone, isRound) { Caption = caption, Glyph = isGlyph ? icon : null });
        return button;
    }
}
