namespace Perchoir.Desktop;

/// <summary>How large the window opens on a monitor: its usual size where there is room, or else as large as fits.</summary>
public static class WindowFit
{
    // The monitor's size counts the panels and the window's own title bar, which the window must leave room for.
    private const int HeightShare = 8;
    private const int WidthShare = 16;

    /// <summary>Of the same aspect as <paramref name="usual"/>, and never smaller than the smallest that the monitor holds.</summary>
    public static DisplaySize Within(DisplaySize monitor, DisplaySize usual, DisplaySize smallest)
    {
        var (roomWidth, roomHeight) = (
            monitor.Width - monitor.Width / WidthShare,
            monitor.Height - monitor.Height / HeightShare
        );
        var scale = Math.Min(1, Math.Min((double)roomWidth / usual.Width, (double)roomHeight / usual.Height));
        var fit = new DisplaySize((int)(usual.Width * scale), (int)(usual.Height * scale));
        var smallestFits = smallest.Width <= monitor.Width && smallest.Height <= monitor.Height;
        return smallestFits && (fit.Width < smallest.Width || fit.Height < smallest.Height) ? smallest : fit;
    }
}
