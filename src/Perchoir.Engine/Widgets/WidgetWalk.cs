/*
 * Collect sorts the running canvases and walks each one's nodes depth first, parents before
 * children. A ShownWidget travels down by value and gathers position, clip, tint and pointer use;
 * each widget found is stored as a copy of it. WidgetSystem paints the entries from first to last
 * and tests hits from last to first.
 */
using System.Runtime.InteropServices;

namespace Perchoir.Engine;

/// <summary>Flattens the canvases into one list, back to front, so that drawing and hits cannot disagree.</summary>
internal sealed class WidgetWalk
{
    private readonly List<ShownWidget> shown = [];
    private readonly List<Canvas> sorted = [];

    /// <summary>The result lasts until the next call.</summary>
    public ReadOnlySpan<ShownWidget> Collect(List<Canvas> canvases)
    {
        shown.Clear();
        sorted.Clear();
        foreach (var canvas in canvases)
        {
            // Stopping at an equal order keeps such canvases in the order given: with 0 and 5 in
            // place, another 0 goes to index 1.
            var index = sorted.Count;
            while (index > 0 && sorted[index - 1].SortingOrder > canvas.SortingOrder)
                index--;
            if (canvas.IsRunning)
                sorted.Insert(index, canvas);
        }
        foreach (var canvas in sorted)
            VisitCanvas(canvas);
        return CollectionsMarshal.AsSpan(shown);
    }

    private void VisitCanvas(Canvas canvas)
    {
        var window = new Box(Vector2.Zero, Display.Size);
        // Starts from the rectangle above the canvas, because Visit applies the canvas's own
        // UiRect. The canvas itself only fills the Widget slot until an entry replaces it.
        var state = new ShownWidget(
            canvas,
            canvas.Rect.ParentBox,
            canvas.Rect.ParentToScreen,
            window,
            Color.White,
            true
        );
        for (var above = canvas.Node.Parent; above is not null; above = above.Parent)
        {
            if (above.Get<Canvas>() is { Enabled: false })
                return;
            if (above.Get<Opacity>() is { IsRunning: true } opacity)
                state = state.Faded(opacity);
        }
        Visit(canvas.Node, canvas, state);
    }

    private void Visit(Node node, Canvas canvas, ShownWidget state)
    {
        var components = node.Components;
        var (clips, hasContent) = (false, false);
        for (var i = 0; i < components.Count; i++)
            switch (components[i])
            {
                case UiRect rect:
                    // Needs the parent's Bounds, so it must come before the next line replaces
                    // them.
                    state.ToScreen = rect.ToParent(state.Bounds) * state.ToScreen;
                    state.Bounds = rect.BoundsIn(state.Bounds);
                    clips |= rect.Clips;
                    break;
                case Canvas other when other != canvas:
                    // A nested canvas is left to its own visit from Collect; going on would list
                    // its widgets twice.
                    return;
                case Opacity { IsRunning: true } opacity:
                    state = state.Faded(opacity);
                    break;
                case ScrollView:
                    clips = hasContent = true;
                    break;
                case Control control:
                    state.Tint *= control.Shade;
                    hasContent = true;
                    break;
                case Visual:
                    hasContent = true;
                    break;
            }

        // A second pass, so that each entry has the node's final state whatever the order of its
        // components.
        for (var i = 0; hasContent && i < components.Count; i++)
            if (components[i] is Visual { IsRunning: true } or Control or ScrollView)
                shown.Add(state with { Widget = (Widget)components[i] });

        // Narrowed only after the node's own entries are stored, so a clip cuts the children and
        // not the node itself.
        if (clips)
            state.Clip = state.Clip.Intersect(state.ScreenBounds);
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
            if (children[i].IsActiveInScene)
                Visit(children[i], canvas, state);
    }
}

/// <summary>A widget with all that it inherits from the nodes above it.</summary>
internal record struct ShownWidget(
    Widget Widget,
    Box Bounds,
    Matrix3x2 ToScreen,
    Box Clip,
    Color Tint,
    bool TakesPointer
)
{
    public readonly Box ScreenBounds => Bounds.Transformed(ToScreen);

    public readonly bool IsVisible => Tint.A > 0 && !ScreenBounds.Intersect(Clip).IsEmpty;

    /// <summary>
    /// The point is taken into local space, so a turned widget is hit on its true shape. A matrix
    /// without an inverse, such as a scale of zero, blocks nothing.
    /// </summary>
    public readonly bool Blocks(Vector2 screenPoint) =>
        TakesPointer
        && Widget is not Visual { BlocksPointer: false }
        && Clip.Contains(screenPoint)
        && Matrix3x2.Invert(ToScreen, out var toLocal)
        && Bounds.Contains(Vector2.Transform(screenPoint, toLocal));

    /// <summary>
    /// Alphas multiply, so 0.5 within 0.5 gives 0.25. Once one opacity lets the pointer through, no
    /// deeper one can block it again.
    /// </summary>
    public readonly ShownWidget Faded(Opacity opacity) =>
        this with
        {
            Tint = Tint.WithAlpha(Tint.A * Maths.Clamp01(opacity.Value)),
            TakesPointer = TakesPointer && opacity.BlocksPointer,
        };
}
