using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Perchoir.Desktop;

namespace Perchoir.Tools;

/// <summary>Measures what the game costs, and prints one "name value unit" line for each figure.</summary>
public static class BenchVerb
{
    private const int WarmUpFrames = 120;
    private const int MeasuredFrames = 301;
    private const float PanMetresPerFrame = 0.04f;
    private const float ZoomPerFrame = 0.998f;

    public static Command Create()
    {
        var command = new Command("bench", "Measures frames in the real window, the simulation and navigation.");
        command.SetAction(_ => Run());
        return command;
    }

    private static void Run()
    {
        using (var studio = new Studio(Directory.GetCurrentDirectory()))
        using (var rig = OpenOutdoors())
        {
            MeasureFrames(rig, studio.Window);
            Print("sim.frame.median", MedianMs(_ => rig.Frames()), "ms");
            Print("sim.alloc.frame", BytesPerFrame(rig), "bytes");
        }
        Print("nav.rebuild.median", NavigationBench.RebuildMedianMs(), "ms");
    }

    private static Rig OpenOutdoors()
    {
        var rig = new Rig();
        GameContent.Install();
        Scenes.Register(nameof(BusyVillage), BusyVillage.Build);
        Scenes.Load(nameof(BusyVillage));
        return rig.Frames();
    }

    // A resting camera is the cheapest case on software GL, so the main figure is taken while it pans.
    private static void MeasureFrames(Rig rig, GameWindow window)
    {
        var camera = Camera.Main ?? throw new InvalidOperationException("The scene has no camera.");
        var pan = new Vector3(1, 0, 0.3f) * PanMetresPerFrame;
        Print("frame.outdoor.median", FrameMs(forth => camera.Node.Position += forth ? pan : -pan), "ms");
        Print("frame.outdoor.resting.median", FrameMs(_ => { }), "ms");
        Print(
            "frame.outdoor.zooming.median",
            FrameMs(forth => camera.Size *= forth ? ZoomPerFrame : 1 / ZoomPerFrame),
            "ms"
        );

        double FrameMs(Action<bool> moveCamera) =>
            MedianMs(frame =>
            {
                rig.Frames();
                moveCamera(frame / 60 % 2 == 0);
                window.Renderer.Draw();
                window.Present();
                window.Renderer.Finish();
            });
    }

    private static double MedianMs(Action<int> runFrame)
    {
        var times = new double[WarmUpFrames + MeasuredFrames];
        for (var frame = 0; frame < times.Length; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            runFrame(frame);
            times[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        return times.Skip(WarmUpFrames).Order().ElementAt(MeasuredFrames / 2);
    }

    private static double BytesPerFrame(Rig rig)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        rig.Frames(MeasuredFrames);
        return (double)(GC.GetAllocatedBytesForCurrentThread() - before) / MeasuredFrames;
    }

    private static void Print(string name, double value, string unit) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.###} {unit}"));
}
