/*
 * Builds every button colour once, as a shared set of skins made from a fill and an edge colour.
 * The private constructor works out the lettering, then has Face draw three states with square
 * corners and three with round ones. A button picks a tone and reads its letters, outline and
 * faces from it.
 */
namespace Perchoir.Content;

/// <summary>What a button's colour promises: green acts, cream steps back, red destroys, pink costs sweets.</summary>
public sealed class Tone
{
    internal const float Lip = 9;

    public static readonly Tone Go = new(Color.Hex(0x66BB3A), Color.Hex(0x27551C));
    public static readonly Tone Quiet = new(Color.Hex(0xFDE7B8), Theme.DarkWood, hasDarkLetters: true);
    public static readonly Tone Danger = new(Color.Hex(0xEA5543), Color.Hex(0x702019));
    public static readonly Tone Premium = new(Color.Hex(0xF76FAA), Color.Hex(0x82204F));
    public static readonly Tone Sky = new(Color.Hex(0x4BA8E4), Color.Hex(0x1E4A78));
    public static readonly Tone Gold = new(Color.Hex(0xFFC93C), Theme.DarkWood, hasDarkLetters: true);
    public static readonly Tone Wood = new(Color.Hex(0xC88B50), Theme.Ink);

    internal static readonly Tone Greyed = new(Color.Hex(0xC9C2B6), Color.Hex(0x7D756B));

    /// <summary>
    /// Light letters are outlined in the edge colour, while dark ones get a clear outline.
    /// </summary>
    private Tone(Color fill, Color edge, bool hasDarkLetters = false)
    {
        (Letters, Outline) = hasDarkLetters ? (Theme.Ink, Color.Clear) : (Color.White, edge);
        (Square, Round) = (FacesOf(radius: 30), FacesOf(radius: 50));

        ButtonFaces FacesOf(float radius) =>
            new(
                Face(fill, edge, radius, Lip),
                Face(fill.Lighter(0.16f), edge, radius, Lip),
                Face(fill.Darker(0.1f), edge, radius, lip: 2)
            );
    }

    internal Color Letters { get; }

    internal Color Outline { get; }

    internal ButtonFaces Square { get; }

    internal ButtonFaces Round { get; }

    private static UiSkin Face(Color fill, Color edge, float radius, float lip) =>
        UiSkin.Drawn(nameof(Face), new Insets(radius, radius, radius, radius + Lip), (pen, w, h) =>
        {
            const float border = 4;
            // Pressing moves the face without resizing it. At rest, top is 9 - 9 + 4 = 4; in the
            // pressed skin, whose lip is 2, it is 9 - 2 + 4 = 11. The last fill is h - 22 tall in
            // both, and the slices reserve the full Lip either way, so the button keeps its size.
            var top = Lip - lip + border;
            var (width, round) = (w - 2 * border, radius - border);
            // Painted from back to front, each layer leaving a rim of the one before: edge, lip,
            // highlight, fill.
            pen.Flat(edge, Pen.Rounded(0, top - border, w, h - top + border, radius))
                .Flat(Color.Lerp(fill, edge, 0.4f), Pen.Rounded(border, top, width, h - top - border, round))
                .Flat(fill.Lighter(0.45f), Pen.Rounded(border, top, width, h - top - border - lip, round))
                .Flat(fill, Pen.Rounded(border, top + 5, width, h - top - border - lip - 5, round));
        });
}

internal sealed record ButtonFaces(UiSkin Resting, UiSkin Hovered, UiSkin Pressed);
