namespace Perchoir.Engine;

/// <summary>A window on a larger child, which is moved by dragging and by the wheel. Disabled, it still clips.</summary>
public sealed class ScrollView : Widget, IMeasurable
{
    public const float UnitsPerNotch = 110;

    private const float GlideKeptPerSecond = 0.02f;
    private const float SlowestGlide = 20;

    private Vector2 velocity;
    private long draggedInFrame = -1;

    /// <summary>A direct child: the first, unless another is given. Where it is too small to scroll, its pivot aligns it.</summary>
    public UiRect? Content
    {
        get => field ?? (Node.Children.Count > 0 ? Node.Children[0].Rect : null);
        set;
    }

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>False leaves the wheel to other uses, such as zooming.</summary>
    public bool UsesWheel { get; set; } = true;

    public bool CanScroll => Overflow != Vector2.Zero;

    /// <summary>1 shows the top of the content and 0 its bottom.</summary>
    public float VerticalPosition
    {
        get => Overflow.Y > 0 ? Maths.Clamp01((Rect.LocalBounds.Min.Y - ContentBounds.Min.Y) / Overflow.Y) : 1;
        set => ScrollBy(new Vector2(0, (VerticalPosition - value) * Overflow.Y));
    }

    /// <summary>How much of the content does not fit, along the axes that scroll.</summary>
    internal Vector2 Overflow => Vector2.Max(ContentBounds.Size - Rect.Size, Vector2.Zero) * Axes;

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    private Box ContentBounds =>
        Content is { } content ? content.LocalBounds.Transformed(content.ToParent(Rect.LocalBounds)) : default;

    /// <summary>Moves the content, as far as its edges allow.</summary>
    public void ScrollBy(Vector2 offset)
    {
        if (Content is not { } content)
            return;
        var (view, bounds) = (Rect.LocalBounds, ContentBounds);
        var spare = view.Size - bounds.Size;
        var highest = view.Min + Vector2.Max(spare, Vector2.Zero) * content.Pivot;
        var lowest = highest + Vector2.Min(spare, Vector2.Zero);
        content.AnchoredPosition += Vector2.Clamp(offset, lowest - bounds.Min, highest - bounds.Min) * Axes;
    }

    float IMeasurable.MeasureWidth() => Content?.WantedWidth() ?? 0;

    float IMeasurable.MeasureHeight(float width) =>
        Content is { } content
            ? content.WantedHeight(width * (content.AnchorMax.X - content.AnchorMin.X) + content.ExtraSize.X)
            : 0;

    internal void KeepContentInView() => ScrollBy(Vector2.Zero);

    internal void Halt() => velocity = Vector2.Zero;

    internal void TurnWheel(float notches)
    {
        Halt();
        if (UsesWheel)
            ScrollBy((Overflow.Y > 0 ? -Vector2.UnitY : Vector2.UnitX) * notches * UnitsPerNotch);
    }

    internal void Drag(Vector2 fromScreenPoint, Vector2 toScreenPoint)
    {
        var offset = Rect.ToLocal(toScreenPoint) - Rect.ToLocal(fromScreenPoint);
        ScrollBy(offset);
        draggedInFrame = Clock.Frame;
        if (Clock.Delta > 0)
            velocity = Vector2.Lerp(velocity, offset / Clock.Delta, 0.5f);
    }

    protected override void OnLateFrame()
    {
        if (draggedInFrame == Clock.Frame)
            return;
        velocity = velocity.Length() > SlowestGlide ? velocity * MathF.Pow(GlideKeptPerSecond, Clock.Delta) : default;
        ScrollBy(velocity * Clock.Delta);
    }
}
