namespace Perchoir.Engine;

/// <summary>A value from 0 at the left to 1 at the right, set by pressing or dragging.</summary>
public sealed class Slider : Control
{
    /// <summary>Raised by any change, from code too.</summary>
    public event Action<float>? Changed;

    public float Value
    {
        get;
        set
        {
            value = Maths.Clamp01(value);
            if (field == value)
                return;
            field = value;
            Show();
            Raise(Changed, value);
        }
    }

    /// <summary>An image that is filled as far as the value.</summary>
    public Image? Fill { get; set; }

    /// <summary>Travels the width of its own parent.</summary>
    public UiRect? Handle { get; set; }

    internal override bool KeepsDrags => true;

    public void ClearListeners() => Changed = null;

    internal override void OnPress(bool wasSelected) => OnDrag();

    internal override void OnDrag()
    {
        var track = Handle?.Parent ?? Rect;
        if (track.LocalBounds is { Width: > 0 } bounds)
            Value = (track.ToLocal(Input.Pointer).X - bounds.Min.X) / bounds.Width;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Show();
    }

    private void Show()
    {
        Fill?.FillMode = FillMode.Horizontal;
        Fill?.Fill = Value;
        Handle?.AnchorMin = Handle.AnchorMin with { X = Value };
        Handle?.AnchorMax = Handle.AnchorMax with { X = Value };
    }
}
