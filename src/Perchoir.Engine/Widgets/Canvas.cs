namespace Perchoir.Engine;

/// <summary>
/// Shows the widgets under it, unless it is disabled. A canvas at the top covers the window, in units such that the
/// reference size always fits; one inside another keeps its own rectangle and only changes the sorting order.
/// </summary>
public sealed class Canvas : Widget
{
    public static readonly Vector2 ReferenceSize = new(1920, 1080);

    public static float PixelsPerUnit => Math.Min(Display.Width / ReferenceSize.X, Display.Height / ReferenceSize.Y);

    /// <summary>The window in canvas units: the reference size, and more along one side.</summary>
    public static Vector2 WindowSize => Display.Size / PixelsPerUnit;

    /// <summary>Higher orders are drawn over lower ones and get the pointer first. Among equals the newest is on top.</summary>
    public int SortingOrder
    {
        get;
        set => Change(ref field, value);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Widgets.Canvases.Add(this);
    }

    protected override void OnDestroy() => Widgets.Canvases.Remove(this);
}
