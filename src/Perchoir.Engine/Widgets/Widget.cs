namespace Perchoir.Engine;

/// <summary>A component of the interface, which occupies its node's rectangle.</summary>
public abstract class Widget : Component
{
    public UiRect Rect => field ??= Node.Rect;

    protected override void OnCreate() => _ = Rect;

    protected override void OnEnable() => Widgets.Invalidate();

    protected override void OnDisable() => Widgets.Invalidate();

    /// <summary>Stores a value on which the layout depends.</summary>
    private protected void Change<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return;
        stored = value;
        if (IsRunning)
            Widgets.Invalidate();
    }
}
