namespace Perchoir.Content;

/// <summary>Pictures of characters, taken from their models when first drawn.</summary>
public static class Portraits
{
    private static readonly Dictionary<Look, Sprite> Busts = [];
    private static readonly Dictionary<Look, Sprite> Bodies = [];

    /// <summary>Head and shoulders, square, on a clear background.</summary>
    public static Sprite Portrait(this Look look) =>
        Busts.GetValueOrDefault(look) ?? (Busts[look] = Picture(look, "portrait", Bust(look)));

    /// <summary>The whole character, two wide by three high, on a clear background.</summary>
    public static Sprite FullLength(this Look look) =>
        Bodies.GetValueOrDefault(look)
        ?? (
            Bodies[look] = Picture(
                look,
                "full length",
                new Framing
                {
                    Yaw = 18,
                    Pitch = 6,
                    Outline = 0.007f,
                    Size = new(300, 450),
                }
            )
        );

    private static Framing Bust(Look look) => Close(look.Physique.Height - 0.2f, look.IsAdult ? 0.5f : 0.47f);

    internal static Framing Close(float height, float halfHeight) =>
        new()
        {
            Yaw = 14,
            Pitch = 8,
            Outline = 0.012f,
            Size = new(250),
            Focus = (new Vector3(0, height, 0), halfHeight),
        };

    internal static Sprite Picture(Look look, string kind, Framing framing) =>
        ModelPicture.Of(new Template($"{look.Name} ({kind})", node => look.Dress(node, Detail.CloseUp)), framing);
}
