/*
 * Breaks a StyledText greedily into lines, all within the constructor. Each paragraph is cut by
 * EndOfLine, and AddLine turns each line into runs of one style while it gathers the width and the
 * line count. Positions are indices into the text's letters throughout. Another font size or wrap
 * width needs a new block; Fits tells whether this one suits a given room.
 */
namespace Perchoir.Engine;

/// <summary>A text broken into lines at one font size.</summary>
internal sealed class TextBlock
{
    // Widths are sums of floats: a text must still fit the width that was measured for it.
    private const float Slack = 0.05f;

    // These are written after a space in some languages, and must not start a line.
    private const string ClosingMarks = "!?:;»%";

    private readonly StyledText text;
    private readonly float lineSpacing;
    private bool cutsAWord;

    public TextBlock(StyledText text, float fontSize, float wrapWidth, float lineSpacing)
    {
        (this.text, FontSize, this.lineSpacing) = (text, fontSize, lineSpacing);
        var letters = text.Letters;
        foreach (var paragraph in letters.AsSpan().Split('\n'))
        {
            var (start, limit) = (paragraph.Start.Value, paragraph.End.Value);
            // The body runs once even for an empty paragraph, so a blank line still takes up
            // height.
            do
            {
                var end = EndOfLine(start, limit, wrapWidth + Slack);
                AddLine(start, end);
                start = end;
            } while (start < limit);
        }
    }

    public float FontSize { get; }

    public List<TextRun> Runs { get; } = [];

    public int LineCount { get; private set; }

    public float Width { get; private set; }

    /// <summary>
    /// Line spacing stretches only the distance between baselines: a single line is 1.21 times the
    /// font size high, whatever the spacing.
    /// </summary>
    public float Height => Baseline(LineCount - 1) + FontSize * (Typeface.LineHeight - Typeface.Ascent);

    /// <summary>How far a line's baseline lies below the top of the block.</summary>
    public float Baseline(int line) => FontSize * (Typeface.Ascent + line * Typeface.LineHeight * lineSpacing);

    public bool Fits(Vector2 room) => !cutsAWord && Width <= room.X + Slack && Height <= room.Y + Slack;

    private int EndOfLine(int start, int limit, float room)
    {
        var end = start;
        var width = 0f;
        while (end < limit)
        {
            var next = NextBreak(end, limit);
            // Spaces at the end of a line may overhang, but count once another word follows. In a
            // room of 100, a word of 95 with a space of 10 fits, and the next word starts at 105
            // and so moves down.
            if (width + WidthOf(end, WithoutSpaces(end, next)) > room)
                return end > start ? end : CutWord(start, next, room);
            width += WidthOf(end, next);
            end = next;
        }
        return end;
    }

    private int NextBreak(int start, int limit)
    {
        var letters = text.Letters;
        for (var i = start + 1; i < limit; i++)
        {
            var afterSpace = letters[i - 1] == ' ' && letters[i] != ' ' && !ClosingMarks.Contains(letters[i]);
            // A break falls after the spaces, which stay with the word before. None is allowed
            // after an opening guillemet and its space.
            if (afterSpace && (i < 2 || letters[i - 2] != '«'))
                return i;
        }
        return limit;
    }

    private int CutWord(int start, int limit, float room)
    {
        cutsAWord = true;
        var end = start + 1;
        // At least one char is taken, however narrow the room, or the constructor's loop would not
        // end. A low surrogate follows its other half regardless of width.
        while (end < limit && (char.IsLowSurrogate(text.Letters[end]) || WidthOf(start, end + 1) <= room))
            end++;
        return end;
    }

    private int WithoutSpaces(int start, int end) => start + text.Letters.AsSpan(start..end).TrimEnd(' ').Length;

    private float WidthOf(int start, int end) => text.Width(start, end) * FontSize;

    private void AddLine(int start, int end)
    {
        // Only the drawn part is trimmed; the caller goes on from the untrimmed end.
        end = WithoutSpaces(start, end);
        var width = WidthOf(start, end);
        for (int from = start, to; from < end; from = to)
        {
            to = text.EndOfStyle(from, end);
            Runs.Add(new TextRun(text.Letters[from..to], text[from], LineCount, WidthOf(start, from), width));
        }
        Width = Math.Max(Width, width);
        LineCount++;
    }
}

/// <summary>Letters of one style on one line, <paramref name="Offset"/> from its start.</summary>
internal readonly record struct TextRun(string Letters, TextStyle Style, int Line, float Offset, float LineWidth);
