using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Perchoir.Desktop;

/// <summary>The native window and its OpenGL context. It opens hidden, and a process has only one.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const string NoOpenGl = "the graphics driver does not offer OpenGL 3.3";

    // GLFW's codes for a missing API, version and pixel format.
    private static readonly int[] NoOpenGlCodes = [0x10006, 0x10007, 0x10009];

    public static readonly DisplaySize FirstSize = new(1280, 720);
    private static readonly DisplaySize SmallestSize = new(960, 540);

    private GameWindow(DisplaySize size, ConfigFlags flags)
    {
        NativeHeap.KeepLargeBlocksApart();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnRaylibWarning);
        Raylib.SetConfigFlags(flags | ConfigFlags.HiddenWindow | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(size.Width, size.Height, "Perchoir");
        Raylib.SetExitKey(KeyboardKey.Null);
        Renderer = new Renderer();
    }

    public Renderer Renderer { get; }

    /// <summary>In real pixels.</summary>
    public DisplaySize Size => new(Math.Max(1, Raylib.GetRenderWidth()), Math.Max(1, Raylib.GetRenderHeight()));

    public bool IsMinimized => Raylib.IsWindowMinimized();

    public bool WasAskedToClose => Raylib.WindowShouldClose();

    /// <summary>Resizable, in step with the screen, and as large on a dense screen as on any other.</summary>
    public static GameWindow ForPlay()
    {
        var window = new GameWindow(
            FirstSize,
            ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow | ConfigFlags.VSyncHint
        );
        var smallest = window.FitToMonitor();
        Raylib.SetWindowMinSize(smallest.Width, smallest.Height);
        return window;
    }

    /// <summary>Of an exact size in pixels, and never waiting for the screen: for pictures and measures.</summary>
    public static GameWindow OfSize(DisplaySize size) => new(size, 0);

    public void Show() => Raylib.ClearWindowState(ConfigFlags.HiddenWindow);

    /// <summary>Shrinks and centres a window that would run off its monitor, and gives the smallest size to allow.</summary>
    private DisplaySize FitToMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var screen = new DisplaySize(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (screen.Width <= 0 || screen.Height <= 0)
            return SmallestSize;
        // Sizes here are in the monitor's units: elsewhere than on macOS, the window was opened larger by its scale.
        var scale = OperatingSystem.IsMacOS() ? 1 : Math.Max(1, Raylib.GetWindowScaleDPI().X);
        var opened = new DisplaySize((int)(FirstSize.Width * scale), (int)(FirstSize.Height * scale));
        var size = WindowFit.Within(screen, opened, SmallestSize);
        if (size != opened)
        {
            var corner = Raylib.GetMonitorPosition(monitor);
            Raylib.SetWindowSize(size.Width, size.Height);
            Raylib.SetWindowPosition(
                (int)corner.X + (screen.Width - size.Width) / 2,
                (int)corner.Y + (screen.Height - size.Height) / 2
            );
        }
        return new(Math.Min(SmallestSize.Width, size.Width), Math.Min(SmallestSize.Height, size.Height));
    }

    /// <summary>Puts what was drawn on the screen.</summary>
    public void Present() => Raylib.SwapScreenBuffer();

    public void Dispose() => Raylib.CloseWindow();

    // Raylib carries on after failing to open a window, and crashes: its warning is the last chance to say why.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnRaylibWarning(int level, sbyte* format, sbyte* arguments)
    {
        var reason = new string(format) switch
        {
            "GLFW: Failed to initialize GLFW" => "there is no display to open a window on",
            "GLFW: Failed to initialize Window" => NoOpenGl,
            "GLFW: Error: %i Description: %s" when NoOpenGlCodes.Contains(FirstInteger(arguments)) => NoOpenGl,
            _ => null,
        };
        if (reason is not null)
            Environment.Exit(StartFailure.Report(reason));
    }

    /// <summary>Reads a C va_list: a plain run of values, except on x64 Unix, where it points into the saved registers.</summary>
    private static int FirstInteger(sbyte* arguments) =>
        RuntimeInformation.ProcessArchitecture == Architecture.X64 && !OperatingSystem.IsWindows()
            ? *(int*)(((byte**)arguments)[2] + *(uint*)arguments)
            : *(int*)arguments;
}
