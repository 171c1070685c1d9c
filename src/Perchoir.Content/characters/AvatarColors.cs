namespace Perchoir.Content;

/// <summary>
/// The colours that an avatar may have; number n is element n - 1. A random avatar draws from the first three of each
/// list, so those are far apart; saved games hold these numbers, so new colours go at the end.
/// </summary>
public static class AvatarColors
{
    public static IReadOnlyList<Color> Skin { get; } =
        Swatches(0xffd9bf, 0xdba273, 0x9f6845, 0xf5c49c, 0xbb7f52, 0x7d5138);

    public static IReadOnlyList<Color> Hair { get; } =
        Swatches(0x7d4a2a, 0x342a30, 0xdb6428, 0xf3c95f, 0xb07a42, 0x9c3528, 0xf4e7c6, 0x5a5f8f);

    public static IReadOnlyList<Color> Eyes { get; } =
        Swatches(0x8d5226, 0x479be6, 0x48ab58, 0xd0962f, 0x8d9bab, 0x8f68cf);

    public static IReadOnlyList<Color> Tops { get; } =
        Swatches(0xe2503f, 0x3f8fd8, 0xf9c23c, 0x4aa85a, 0x9558bd, 0xf58bb0, 0xf28433, 0x25a8a0);

    public static IReadOnlyList<Color> Bottoms { get; } =
        Swatches(0x3f5c99, 0x8a5a38, 0x4b7f50, 0xb03a48, 0x77509c, 0xd9a83f, 0x4c4a57, 0x76b2d9);

    /// <summary>The skin tones' indices from the lightest to the darkest, the order in which the page offers them.</summary>
    public static int[] SkinShelf { get; } =
    [.. Enumerable.Range(0, Skin.Count).OrderByDescending(i => Lightness(Skin[i]))];

    /// <summary>Registers every material in a folder of the resources.</summary>
    internal static void Install(string folder)
    {
        foreach (var dye in Enum.GetValues<Dye>())
        foreach (var material in Of(dye).Select((_, i) => MaterialOf(dye, i + 1)))
            Resources.Register(folder + material.Name, () => material);
    }

    /// <summary>The avatar builder tells a material's kind by a word in its name, and swaps its last digit.</summary>
    internal static Material MaterialOf(Dye dye, int number) =>
        new()
        {
            Name = dye switch
            {
                Dye.Skin => $"peau{number}",
                Dye.Hair => $"cheveux{number}",
                Dye.Iris => $"yeux{number}",
                Dye.Top => $"clothHaut{number}",
                Dye.Bottom => $"clothBas{number}",
                _ => "details",
            },
            Tint = Of(dye)[number - 1],
        };

    private static IReadOnlyList<Color> Of(Dye dye) =>
        dye switch
        {
            Dye.Skin => Skin,
            Dye.Hair => Hair,
            Dye.Iris => Eyes,
            Dye.Top => Tops,
            Dye.Bottom => Bottoms,
            _ => [Color.White],
        };

    private static float Lightness(Color color) => 0.2126f * color.R + 0.7152f * color.G + 0.0722f * color.B;

    private static Color[] Swatches(params int[] colors) => [.. colors.Select(Color.Hex)];
}
