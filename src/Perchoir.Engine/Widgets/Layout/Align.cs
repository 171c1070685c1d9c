namespace Perchoir.Engine;

/// <summary>A corner, the middle of a side, or the centre of a rectangle.</summary>
public enum Align
{
    BottomLeft,
    Bottom,
    BottomRight,
    Left,
    Center,
    Right,
    TopLeft,
    Top,
    TopRight,
}

public static class AlignExtensions
{
    /// <summary>The point as fractions of the width and of the height, from the bottom left corner.</summary>
    public static Vector2 Fraction(this Align align) => new Vector2((int)align % 3, (int)align / 3) / 2;
}
