namespace Perchoir.Engine;

/// <summary>
/// One sun and the light from all around. A lit surface shows its colour times: the ambient light, which runs from
/// <see cref="Bounce"/> facing down to <see cref="Sky"/> facing up, plus the sun by the cosine of its angle.
/// </summary>
public sealed record Lighting
{
    /// <summary>From the scene towards the sun, of length 1.</summary>
    public Vector3 ToSun { get; init; } = Vector3.Normalize(new Vector3(-0.62f, 0.76f, -0.12f));

    public Color Sun { get; init; } = new(0.56f, 0.48f, 0.33f);

    public Color Sky { get; init; } = new(0.62f, 0.67f, 0.78f);

    public Color Bounce { get; init; } = new(0.58f, 0.54f, 0.52f);
}
