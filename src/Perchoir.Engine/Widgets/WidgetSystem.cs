namespace Perchoir.Engine;

/// <summary>The interface of a stage: lays it out, gives it the pointer and the keyboard, and says how to draw it.</summary>
public sealed class WidgetSystem
{
    private readonly PointerRouter pointer = new();
    private readonly WidgetWalk walk = new();
    private readonly Painter painter = new();
    private DisplaySize laidOutFor;
    private bool isStale;
    private Node? selected;

    /// <summary>The node of the control that was last pressed; null after a press on anything else.</summary>
    public Node? Selected
    {
        get => selected.Exists() ? selected : null;
        set => selected = value;
    }

    /// <summary>Whether the interface was under the pointer when this frame began.</summary>
    public bool IsPointerOver => pointer.Under is not null;

    internal List<Canvas> Canvases { get; } = [];

    internal List<Arranger> Arrangers { get; } = [];

    /// <summary>The topmost node that blocks the pointer at a screen point.</summary>
    public Node? HitTest(Vector2 screenPoint)
    {
        var shown = walk.Collect(Canvases);
        for (var i = shown.Length - 1; i >= 0; i--)
            if (shown[i].Blocks(screenPoint))
                return shown[i].Widget.Node;
        return null;
    }

    /// <summary>The images, labels and controls of which some part is to be seen, unless covered, back to front.</summary>
    public List<Widget> Visible()
    {
        var visible = new List<Widget>();
        foreach (ref readonly var shown in walk.Collect(Canvases))
            if (shown.IsVisible)
                visible.Add(shown.Widget);
        return visible;
    }

    /// <summary>Fills the list with what is to be drawn over the world.</summary>
    public void Paint(UiDrawList list)
    {
        if (laidOutFor != Display)
            LayOut();
        painter.Paint(walk.Collect(Canvases), list);
    }

    /// <summary>Brings stacks, grids and fitted sizes up to date. Every frame ends with this.</summary>
    public void LayOut()
    {
        if (!isStale && laidOutFor == Display && !Arrangers.Exists(static arranger => arranger.ChildrenChanged()))
            return;
        foreach (var arranger in Arrangers)
            arranger.ListItems();
        foreach (var canvas in Canvases)
            if (canvas.Node.IsActiveInScene && canvas.Node.Parent?.GetAbove<Canvas>() is null)
                LayoutPass.Run(canvas);
        (isStale, laidOutFor) = (false, Display);
        pointer.LookAgain();
    }

    internal void Invalidate() => isStale = true;

    internal void HandleInput()
    {
        // A control that appeared since the last frame binds its listeners when it starts.
        Stage.Current.Lifecycle.StartNewcomers();
        LayOut();
        // A destroyed selection is let go, or it would keep its whole scene alive after a change of scene.
        if (!selected.Exists())
            selected = null;
        pointer.Route();
        if (Input.Keystrokes.Count > 0 && Selected?.Get<TextField>() is { } field)
            for (var i = 0; i < Input.Keystrokes.Count; i++)
                field.Strike(Input.Keystrokes[i]);
    }
}
