namespace Perchoir.Engine;

/// <summary>The drawing surface in real pixels. Screen points start at its bottom left corner, y up.</summary>
public readonly record struct DisplaySize(int Width, int Height)
{
    public float Aspect => (float)Width / Height;

    public Vector2 Size => new(Width, Height);
}
