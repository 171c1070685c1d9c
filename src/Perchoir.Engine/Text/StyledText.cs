/*
 * Turns a tagged source into plain letters and a parallel list of styles, one entry per char, so
 * that one index serves both. The constructor does all the parsing. Afterwards TextBlock asks for
 * widths and for the ends of equally styled stretches, to break lines and split them into runs.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Perchoir.Engine;

/// <summary>A text without its tags, and the style of each of its characters.</summary>
internal sealed partial class StyledText
{
    // A zero-width space after the bracket keeps it from opening a tag; it is dropped before the text is shown.
    private const string EscapedBracket = "<\u200B";

    private readonly List<TextStyle> styles = [];

    public StyledText(string source, FontWeight weight, bool readTags)
    {
        var letters = new StringBuilder();
        var style = new TextStyle(weight, null);
        var next = 0;
        if (readTags && source.Contains('<'))
            foreach (Match tag in Tags().Matches(source))
            {
                // The letters before a tag are stored first, because Append gives them the style
                // in force when it is called.
                Append(source[next..tag.Index]);
                next = tag.Index + tag.Length;
                // Tags do not nest: one closing tag returns to the starting weight or to no
                // colour, however many were opened.
                style = tag.Value switch
                {
                    "<b>" => style with { Weight = FontWeight.Bold },
                    "</b>" => style with { Weight = weight },
                    "</color>" => style with { Color = null },
                    _ => style with { Color = Color.Hex(Convert.ToInt32(tag.Groups[1].Value, 16)) },
                };
            }
        Append(source[next..]);
        Letters = letters.ToString();

        void Append(string part)
        {
            // Brackets are restored after the tags were matched, so they cannot open one, and
            // before the count, so that styles and letters stay equally long.
            part = part.Replace(EscapedBracket, "<").Replace("\r", "");
            letters.Append(part);
            styles.AddRange(Enumerable.Repeat(style, part.Length));
        }
    }

    public string Letters { get; }

    public TextStyle this[int index] => styles[index];

    public static string Escape(string text) => text.Replace("<", EscapedBracket);

    /// <summary>The width of a stretch at size 1.</summary>
    public float Width(int start, int end)
    {
        var width = 0f;
        while (start < end)
        {
            var runEnd = EndOfStyle(start, end);
            width += Typeface.Of(styles[start].Weight).Width(Letters.AsSpan(start..runEnd));
            start = runEnd;
        }
        return width;
    }

    /// <summary>
    /// Start must lie below the limit; the result is at least start + 1, so callers' loops advance.
    /// </summary>
    public int EndOfStyle(int start, int limit)
    {
        var end = start + 1;
        while (end < limit && styles[end] == styles[start])
            end++;
        return end;
    }

    [GeneratedRegex("</?b>|</color>|<color=#([0-9a-fA-F]{6})>")]
    private static partial Regex Tags();
}

internal readonly record struct TextStyle(FontWeight Weight, Color? Color);
