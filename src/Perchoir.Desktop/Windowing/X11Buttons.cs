using System.Runtime.InteropServices;

namespace Perchoir.Desktop;

/// <summary>
/// Reads the mouse buttons' events while they wait in the window's X11 queue. Raylib keeps only their last state, and
/// so loses a touchpad's tap, or any click that begins and ends within one frame.
/// </summary>
internal sealed unsafe class X11Buttons(nint display)
{
    public const uint Primary = 1,
        WheelUp = 4,
        WheelDown = 5;
    private const int ButtonPress = 4,
        ButtonRelease = 5;

    private static readonly List<(uint Button, bool Down, Vector2 At)> Waiting = [];

    /// <summary>Null where the window is not an X11 one.</summary>
    public static X11Buttons? OfCurrentWindow() =>
        OperatingSystem.IsLinux()
        && NativeLibrary.TryLoad("libGL.so.1", out var library)
        && NativeLibrary.TryGetExport(library, "glXGetCurrentDisplay", out var getDisplay)
        && ((delegate* unmanaged<nint>)getDisplay)() is not 0 and var display
            ? new X11Buttons(display)
            : null;

    /// <summary>The events in order, which stay in the queue. The list holds until the next call.</summary>
    public ReadOnlySpan<(uint Button, bool Down, Vector2 At)> Peek()
    {
        Waiting.Clear();
        XCheckIfEvent(display, out _, &NoteAndLeave, 0);
        return CollectionsMarshal.AsSpan(Waiting);
    }

    [UnmanagedCallersOnly]
    private static int NoteAndLeave(nint display, XEvent* waiting, nint argument)
    {
        if (waiting->Type is ButtonPress or ButtonRelease)
            Waiting.Add((waiting->Button, waiting->Type == ButtonPress, new Vector2(waiting->X, waiting->Y)));
        return 0;
    }

    [DllImport("libX11.so.6")]
    private static extern int XCheckIfEvent(
        nint display,
        out XEvent taken,
        delegate* unmanaged<nint, XEvent*, nint, int> accept,
        nint argument
    );

    /// <summary>The fields of a button's event on a 64-bit system.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct XEvent
    {
        [FieldOffset(0)]
        public int Type;

        [FieldOffset(64)]
        public int X;

        [FieldOffset(68)]
        public int Y;

        [FieldOffset(84)]
        public uint Button;
    }
}
