namespace Perchoir.Engine;

/// <summary>Fades its node and all that is under it.</summary>
public sealed class Opacity : Widget
{
    public float Value { get; set; } = 1;

    /// <summary>False lets the pointer through the whole branch.</summary>
    public bool BlocksPointer
    {
        get;
        set => Change(ref field, value);
    } = true;
}
