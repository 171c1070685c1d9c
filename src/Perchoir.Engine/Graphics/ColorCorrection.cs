namespace Perchoir.Engine;

/// <summary>Grades the colours seen by the camera on the same node.</summary>
public sealed class ColorCorrection : Component
{
    /// <summary>0 is grey, 1 leaves colours as they are, more makes them richer.</summary>
    public float Saturation { get; set; } = 1.05f;
}
