using System.Text.RegularExpressions;

namespace Perchoir.Engine;

/// <summary>
/// Shows a text, given as it stands or as a term with parameters written {name}. It knows the tags &lt;b&gt; and
/// &lt;color=#rrggbb&gt;. Nothing is measured until a layout or a painting needs it.
/// </summary>
public sealed partial class Label : Visual, IMeasurable
{
    private const float HighlightAlpha = 0.25f;
    private const float CaretWidth = 3;

    private Dictionary<string, string>? parameters;
    private StyledText? styled;
    private (TextBlock Block, Vector2 Room)? fitted;
    private (float Width, float Height)? measured;
    private float? unwrappedWidth;

    /// <summary>Setting it keeps the term: the next parameter rebuilds the text from that.</summary>
    public string Text
    {
        get;
        set => Reshape(ref field, value ?? "");
    } = "";

    /// <summary>Setting it rebuilds the text at once.</summary>
    public string? Term
    {
        get;
        set
        {
            field = value;
            Rebuild();
        }
    }

    public float FontSize
    {
        get;
        set => Reshape(ref field, value);
    } = 32;

    /// <summary>The size down to which a text that does not fit shrinks; null keeps it from shrinking.</summary>
    public float? MinFontSize
    {
        get;
        set => Reshape(ref field, value);
    }

    public FontWeight Weight
    {
        get;
        set => Reshape(ref field, value);
    }

    public bool Wraps
    {
        get;
        set => Reshape(ref field, value);
    } = true;

    public float LineSpacing
    {
        get;
        set => Reshape(ref field, value);
    } = 1;

    /// <summary>False shows tags as they are written, for a text that a player made.</summary>
    public bool RichText
    {
        get;
        set => Reshape(ref field, value);
    } = true;

    public Align Alignment { get; set; } = Align.Center;

    public Color Color { get; set; } = Color.Black;

    public float OutlineWidth { get; set; }

    /// <summary>Fades with <see cref="Color"/>.</summary>
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The text as it reads, without its tags.</summary>
    public string PlainText => Styled.Letters;

    /// <summary>The font size after any shrinking.</summary>
    public float ShownFontSize => Fit(Rect.Size).FontSize;

    /// <summary>True when the text spills out of its rectangle, or a word had to be cut. It is drawn whole all the same.</summary>
    public bool IsClipped => Text != "" && !Fit(Rect.Size).Fits(Rect.Size);

    internal int? Caret { get; set; }

    internal bool Highlighted { get; set; }

    private StyledText Styled => styled ??= new StyledText(Text, Weight, RichText);

    /// <summary>Makes a player's words safe to put within a text that has tags.</summary>
    public static string Escape(string text) => StyledText.Escape(text);

    /// <summary>Rebuilds the text from the term at once, even for an equal value. Tags in the value are not read.</summary>
    public void SetParameter(string name, string? value)
    {
        (parameters ??= [])[name] = Escape(value ?? "");
        Rebuild();
    }

    float IMeasurable.MeasureWidth() => unwrappedWidth ??= Break(FontSize, float.PositiveInfinity).Width;

    float IMeasurable.MeasureHeight(float width)
    {
        if (measured?.Width != width)
            measured = (width, Break(FontSize, width).Height);
        return measured.Value.Height;
    }

    /// <summary>The gap between two letters of a single line that is nearest to a screen point.</summary>
    internal int IndexAt(Vector2 screenPoint)
    {
        var (bounds, x) = (Rect.LocalBounds, Rect.ToLocal(screenPoint).X);
        return Enumerable
            .Range(0, PlainText.Length + 1)
            .Where(index => index == PlainText.Length || !char.IsLowSurrogate(PlainText[index]))
            .MinBy(index => Math.Abs(GapAt(index, bounds) - x));
    }

    internal override void Paint(Painter painter, Box bounds)
    {
        if (Color.A <= 0 || (Text == "" && Caret is null))
            return;
        var block = Fit(bounds.Size);
        var bottom = bounds.Min.Y + (bounds.Height - block.Height) * Alignment.Fraction().Y;
        if (Highlighted)
            PaintBar(GapAt(0, bounds), GapAt(PlainText.Length, bounds), Color.WithAlpha(HighlightAlpha));
        // All the outlines come first, or they would bite into the letters of the run before.
        if (OutlineWidth > 0)
            PaintRuns(OutlineWidth, OutlineColor);
        PaintRuns(0, null);
        if (Caret is { } caret)
            PaintBar(GapAt(caret, bounds), GapAt(caret, bounds) + CaretWidth, Color);

        void PaintRuns(float outline, Color? color)
        {
            foreach (var run in block.Runs)
            {
                var start = new Vector2(
                    LineStart(run.LineWidth, bounds) + run.Offset,
                    bottom + block.Height - block.Baseline(run.Line)
                );
                var reach = new Vector2(0, block.FontSize);
                if (!painter.CanSee(new Box(start - reach, start + reach with { X = run.LineWidth })))
                    continue;
                var lettering = new Lettering(
                    run.Letters,
                    run.Style.Weight,
                    block.FontSize * painter.Density,
                    outline * painter.Density
                );
                var texture = painter.Rasters.Of(lettering);
                var corner = new Vector2(-lettering.Margin, -lettering.Below);
                var tint = (color ?? run.Style.Color ?? Color.WithAlpha(1)) * Color.White.WithAlpha(Color.A);
                painter.MoveTo(start);
                painter.Draw(new Box(corner, corner + new Vector2(texture.Width, texture.Height)), texture, tint);
            }
        }

        void PaintBar(float left, float right, Color color)
        {
            var bar = new Box(new Vector2(left, bottom), new Vector2(right, bottom + block.Height));
            painter.MoveTo(bar.Min);
            painter.Draw(new Box(Vector2.Zero, painter.SeamlessSize(bar)), null, color);
        }
    }

    [GeneratedRegex(@"\{([^{}]+)\}")]
    private static partial Regex Placeholders();

    private float LineStart(float lineWidth, Box bounds) =>
        bounds.Min.X + (bounds.Width - lineWidth) * Alignment.Fraction().X;

    private float GapAt(int index, Box bounds)
    {
        var block = Fit(bounds.Size);
        return LineStart(block.Width, bounds) + Styled.Width(0, Math.Min(index, PlainText.Length)) * block.FontSize;
    }

    private void Rebuild()
    {
        if (Term is null)
            return;
        var text = Texts.Translate(Term);
        Text = parameters is null
            ? text
            : Placeholders().Replace(text, found => parameters.GetValueOrDefault(found.Groups[1].Value, found.Value));
    }

    private TextBlock Break(float fontSize, float width) =>
        new(Styled, fontSize, Wraps ? width : float.PositiveInfinity, LineSpacing);

    private TextBlock Fit(Vector2 room)
    {
        if (fitted?.Room == room)
            return fitted.Value.Block;
        var block = Break(FontSize, room.X);
        while (MinFontSize is { } least && block.FontSize > least && !block.Fits(room))
            block = Break(Math.Max(block.FontSize - 1, least), room.X);
        fitted = (block, room);
        return block;
    }

    private void Reshape<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return;
        stored = value;
        (styled, fitted, measured, unwrappedWidth) = (null, null, null, null);
        if (IsRunning && (Rect.FitWidth || Rect.FitHeight))
            Widgets.Invalidate();
    }
}
