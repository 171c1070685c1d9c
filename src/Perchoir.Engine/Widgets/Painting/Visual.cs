namespace Perchoir.Engine;

/// <summary>A widget that draws something.</summary>
public abstract class Visual : Widget
{
    private const int PaintsToSettle = 3;

    private float lastZoom = 1;
    private int paintsAtLastZoom = PaintsToSettle;

    /// <summary>False lets the pointer through to whatever lies behind.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Whether the scale has stopped changing, which makes it worth rasterising at that scale.</summary>
    internal bool HasSettledAt(float zoom)
    {
        paintsAtLastZoom = zoom == lastZoom ? Math.Min(paintsAtLastZoom + 1, PaintsToSettle) : 0;
        lastZoom = zoom;
        return paintsAtLastZoom == PaintsToSettle;
    }

    internal abstract void Paint(Painter painter, Box bounds);
}
