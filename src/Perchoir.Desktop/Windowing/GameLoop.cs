using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Perchoir.Desktop;

/// <summary>Runs a stage in the window, 60 frames a second at most, until the player or the system asks it to stop.</summary>
public sealed class GameLoop : IDisposable
{
    private static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(1.0 / 60);
    private static readonly TimeSpan NapWhileMinimized = TimeSpan.FromMilliseconds(100);

    private readonly GameWindow window;
    private readonly PosixSignalRegistration[] signals;
    private readonly Stopwatch watch = Stopwatch.StartNew();
    private TimeSpan nextFrameAt;
    private bool titleShown;
    private volatile bool signalled;

    public GameLoop(GameWindow window)
    {
        this.window = window;
        PosixSignal[] stopSignals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];
        signals =
        [
            .. stopSignals.Select(signal =>
                PosixSignalRegistration.Create(signal, context => context.Cancel = signalled = true)
            ),
        ];
    }

    /// <summary>Logged once, after the first frame that shows the title, so that a start-up can be timed from outside.</summary>
    public const string TitleShown = "The title is on screen.";

    public void Run(Stage stage)
    {
        var input = new InputPump();
        while (!signalled && !window.WasAskedToClose)
        {
            stage.SetPaused(window.IsMinimized);
            if (stage.IsPaused)
            {
                Thread.Sleep(NapWhileMinimized);
            }
            else
            {
                stage.Display = window.Size;
                stage.Tick();
                window.Renderer.Draw();
                window.Present();
                NoteTheTitle();
                WaitForNextFrame();
            }
            input.Poll(stage.Input, window.Size);
        }
    }

    public void Dispose()
    {
        foreach (var signal in signals)
            signal.Dispose();
    }

    private void NoteTheTitle()
    {
        if (titleShown || Scenes.Find<UIManager>()?.uiCourrant is not EcranPrincipale)
            return;
        titleShown = true;
        Log.Info(TitleShown);
    }

    // Frames are due on a fixed beat, which evens out coarse sleeps; a late frame moves the beat, and none is made up for.
    private void WaitForNextFrame()
    {
        nextFrameAt += FrameLength;
        var now = watch.Elapsed;
        if (nextFrameAt > now)
            Thread.Sleep(nextFrameAt - now);
        else
            nextFrameAt = now;
    }
}
