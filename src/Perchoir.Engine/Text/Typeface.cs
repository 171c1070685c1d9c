using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Perchoir.Engine;

public enum FontWeight
{
    Regular,
    SemiBold,
    Bold,
}

/// <summary>One weight of Inter. Widths are in proportion to the size, so a text wraps alike in every window.</summary>
public sealed class Typeface
{
    /// <summary>From the top of a line to its baseline, as a fraction of the font size.</summary>
    internal const float Ascent = 0.97f;

    internal const float LineHeight = 1.21f;

    private const float MeasuringSize = 256;

    private static readonly Lazy<Typeface[]> Weights = new(() =>
        [.. InterFiles.Read(Enum.GetNames<FontWeight>()).Select(file => new Typeface(file))]
    );

    private readonly ConcurrentDictionary<Rune, float> advances = [];
    private readonly SKTypeface face;

    private Typeface(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        face = SKTypeface.FromData(data);
    }

    public static Typeface Of(FontWeight weight) => Weights.Value[(int)weight];

    /// <summary>A font to draw with; the caller disposes it.</summary>
    public SKFont ToSkia(float size) =>
        new(face, size)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.Slight,
            Edging = SKFontEdging.Antialias,
        };

    /// <summary>The width of a text at size 1.</summary>
    public float Width(ReadOnlySpan<char> text)
    {
        var width = 0f;
        foreach (var letter in text.EnumerateRunes())
            width += advances.GetOrAdd(letter, static (letter, self) => self.Measure(letter), this);
        return width;
    }

    private float Measure(Rune letter)
    {
        using var font = ToSkia(MeasuringSize);
        return font.MeasureText(letter.ToString()) / MeasuringSize;
    }
}
