namespace Perchoir.Engine;

/// <summary>A rectangle aligned with the axes, y up.</summary>
public readonly record struct Box(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2;

    public float Width => Max.X - Min.X;

    public float Height => Max.Y - Min.Y;

    public bool IsEmpty => !(Width > 0 && Height > 0);

    /// <summary>The point at fractions of the width and of the height, from the bottom left corner.</summary>
    public Vector2 At(Vector2 fraction) => Min + Size * fraction;

    public bool Contains(Vector2 point) => Vector2.LessThanOrEqualAll(Min, point) && Vector2.LessThanAll(point, Max);

    public Box Intersect(Box other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Box Inset(Insets by) => new(Min + new Vector2(by.Left, by.Bottom), Max - new Vector2(by.Right, by.Top));

    /// <summary>The aligned box that holds this one once it is moved, turned and scaled.</summary>
    public Box Transformed(in Matrix3x2 matrix)
    {
        var reach = (Vector2.Abs(matrix.X) * Width + Vector2.Abs(matrix.Y) * Height) / 2;
        var center = Vector2.Transform(Center, matrix);
        return new Box(center - reach, center + reach);
    }
}

/// <summary>A distance from each side of a rectangle. A number stands for the same distance all round.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical) { }

    public Vector2 Size => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all);
}
