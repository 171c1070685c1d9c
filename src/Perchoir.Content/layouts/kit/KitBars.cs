namespace Perchoir.Content;

/// <summary>The parts of progress bars: a dark groove, and a coloured image to fill.</summary>
public static class KitBars
{
    private const float Thickness = 40;

    /// <summary>As wide as there is room for.</summary>
    public static Node Bar(Color color, out Image back, out Image front, float thickness = Thickness) =>
        Straight(color, FillMode.Horizontal, thickness, out back, out front).Tall(thickness);

    /// <summary>A bar with a text over it.</summary>
    public static Node Bar(Color color, out Image back, out Image front, string? term, out Label label) =>
        Bar(color, out back, out front, thickness: 48)
            .With(Outlined(term).FontSize(26).Filling(new Insets(12, 0)).Out(out label));

    /// <summary>As tall as there is room for.</summary>
    public static Node UprightBar(Color color, out Image back, out Image front, float thickness = Thickness) =>
        Straight(color, FillMode.Vertical, thickness, out back, out front).Wide(thickness);

    /// <summary>A dial with a cream middle, in which <c>With</c> can put a picture.</summary>
    public static Node RingBar(Color color, out Image back, out Image front, float size = 96)
    {
        var ring = Picture(Skins.Ring).Tinted(color).Filling().Out(out front);
        front.FillMode = FillMode.Radial;
        var middle = Picture(Skins.Disc).Tinted(Theme.Cream).Between(0.18f, 0.18f, 0.82f, 0.82f);
        return Picture(Skins.Disc, size).Named(nameof(RingBar)).Tinted(Theme.Ink).Out(out back).With(ring, middle);
    }

    private static Node Straight(Color color, FillMode mode, float thickness, out Image back, out Image front)
    {
        var fill = Surface(Skins.Gloss).Tinted(color).Filling(Math.Clamp(thickness / 8, 3, 5)).Out(out front);
        front.FillMode = mode;
        return Surface(Skins.Groove).Named(nameof(Bar)).Out(out back).With(fill);
    }
}
