namespace Perchoir.Content;

/// <summary>A point or a size that a model can write as a bare tuple: <c>(0, 1.2, 0.5)</c>. One number stands for all three.</summary>
public readonly record struct Xyz(Vector3 Vector)
{
    public float X => Vector.X;

    public float Y => Vector.Y;

    public float Z => Vector.Z;

    public static implicit operator Xyz((double X, double Y, double Z) p) =>
        new(new((float)p.X, (float)p.Y, (float)p.Z));

    public static implicit operator Xyz(double all) => new(new((float)all));

    public static implicit operator Xyz(Vector3 vector) => new(vector);

    public static implicit operator Vector3(Xyz point) => point.Vector;
}

/// <summary>A point of an outline, a profile or a map that can be written as a bare tuple: <c>(0.4, 1)</c>.</summary>
public readonly record struct Xy(Vector2 Vector)
{
    public float X => Vector.X;

    public float Y => Vector.Y;

    public static implicit operator Xy((double X, double Y) p) => new(new((float)p.X, (float)p.Y));

    public static implicit operator Xy(Vector2 vector) => new(vector);

    public static implicit operator Vector2(Xy point) => point.Vector;

    /// <summary>The point laid on level ground: its y becomes z.</summary>
    public Vector3 OnGround(double height = 0) => new(X, (float)height, Y);
}
