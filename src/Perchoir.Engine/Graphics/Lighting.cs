namespace Perchoir.Engine;

/// <summary>
/// One sun and the light from all around. A lit surface shows its colour times: the ambient light, which runs from
/// <see cref="Bounce"/> facing down to <see cref="Sky"/> facing up, plus the sun by the cosine of its angle.
/// </summary>
public sealed record Lighting
{
    /// <summary>From the scene towards the sun, of length 1.</summary>
    public Vector3 ToSun { get; init; } = Vector3.Normalize(new Vector3(-0.61f, 0.75f, -0.24f));

    public Color Sun { get; init; } = new(0.56f, 0.43f, 0.2f);

    public Color Sky { get; init; } = new(0.63f, 0.71f, 0.85f);

    public Color Bounce { get; init; } = new(0.68f, 0.61f, 0.58f);
}
