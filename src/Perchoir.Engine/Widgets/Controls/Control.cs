namespace Perchoir.Engine;

/// <summary>
/// A widget that takes the presses on its rectangle and on the images under it. It has two switches: without
/// <see cref="Component.Enabled"/> it is dead and looks the same; without <see cref="Interactable"/> it is dead and greyed.
/// </summary>
public abstract class Control : Widget
{
    public bool Interactable { get; set; } = true;

    /// <summary>Multiplies the whole branch while the control is not interactable. White leaves the look to others.</summary>
    public Color DisabledTint { get; set; } = new(0.72f, 0.72f, 0.72f, 0.8f);

    public bool IsUsable => IsRunning && Interactable;

    public bool Hovered => IsUsable && IsUnderPointer;

    public bool Pressed => IsUsable && IsHeld && (IsUnderPointer || KeepsDrags);

    internal bool IsUnderPointer { get; set; }

    internal bool IsHeld { get; set; }

    /// <summary>True when a drag that starts here is for this control, and not for a scroll view around it.</summary>
    internal virtual bool KeepsDrags => false;

    internal virtual Color Shade => Interactable ? Color.White : DisabledTint;

    internal virtual void OnPress(bool wasSelected) { }

    internal virtual void OnDrag() { }

    internal virtual void OnClick() { }

    private protected static void Raise<T>(Action<T>? listeners, T value) =>
        CallEach(listeners, listener => listener(value));

    /// <summary>A listener that throws is logged, and does not keep the others from their turn.</summary>
    private protected static void CallEach<T>(T? listeners, Action<T> call)
        where T : Delegate
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            try
            {
                call(listener);
            }
            catch (Exception exception)
            {
                Log.Error(exception);
            }
    }
}
