namespace Perchoir.Engine;

/// <summary>An upright bar that shows and sets how far a view has scrolled. Its handle hides when all is in view.</summary>
public sealed class ScrollBar : Control
{
    private const float ShortestHandle = 0.12f;

    private float grip;

    public required ScrollView View { get; init; }

    /// <summary>A direct child; the bar sets its height and its place.</summary>
    public UiRect? Handle { get; set; }

    /// <inheritdoc cref="ScrollView.VerticalPosition"/>
    public float Value
    {
        get => View.VerticalPosition;
        set => View.VerticalPosition = value;
    }

    internal override bool KeepsDrags => true;

    private float HandleShare => Math.Max(View.Rect.Height / (View.Rect.Height + View.Overflow.Y), ShortestHandle);

    private float PointerHeight => (Rect.ToLocal(Input.Pointer).Y - Rect.LocalBounds.Min.Y) / Rect.Height;

    internal override void OnPress(bool wasSelected)
    {
        View.Halt();
        grip = PointerHeight - Value * (1 - HandleShare);
        if (grip < 0 || grip > HandleShare)
            grip = HandleShare / 2;
        OnDrag();
    }

    internal override void OnDrag()
    {
        if (HandleShare < 1)
            Value = (PointerHeight - grip) / (1 - HandleShare);
    }

    protected override void OnLateFrame()
    {
        if (Handle is null)
            return;
        var share = HandleShare;
        Handle.Node.Active = share < 1;
        if (share < 1)
            Handle.Stretch(new Vector2(0, Value * (1 - share)), new Vector2(1, Value * (1 - share) + share));
    }
}
