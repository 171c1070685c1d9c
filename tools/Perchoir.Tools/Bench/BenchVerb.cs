using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Perchoir.Desktop;
using Perchoir.gameplay;

namespace Perchoir.Tools;

/// <summary>Measures what the game costs, and prints one "name value unit" line for each figure.</summary>
public static class BenchVerb
{
    private const string BusiestPlace = "1";
    private const int WarmUpFrames = 120;
    private const int MeasuredFrames = 301;
    private const float PanMetresPerFrame = 0.04f;
    private const float ZoomPerFrame = 0.02f;
    private const int FullFloor = 1;

    /// <summary>Every spot of the ground floor taken, besides the workbench and the shed.</summary>
    private static readonly Meubles[] GroundFloorPieces = [Meubles.Echelle, Meubles.GardeRobe, Meubles.Coffre];

    public static Command Create()
    {
        var command = new Command("bench", "Measures frames in the real window, the simulation and navigation.");
        command.SetAction(_ => Run());
        return command;
    }

    private static void Run()
    {
        using (var studio = new Studio(Directory.GetCurrentDirectory()))
        {
            using (var player = Player.WithBandAtWork(BusiestPlace, Staging.Sandbox))
            {
                MeasureFrames(player, studio.Window);
                Print("sim.frame.median", MedianMs(_ => player.Frames()), "ms");
                Print("game.alloc.frame", BytesPerFrame(player.Rig), "bytes");
                if (!player.Game.getEnfantDebloquer().TrueForAll(child => child.EtatCourant is Recolte))
                    throw new InvalidOperationException("A child stopped work while the figures were taken.");
            }
            using (var player = Player.InTreehouse(GroundFloorPieces).WithDecorations(FullFloor))
            {
                var plan = FloorPlan.All[FullFloor - 1];
                var decorations = player
                    .Treehouse.Node.GetAllBelow<MeubleUtilisable>()
                    .Count(piece => piece.id == Meubles.Aucun);
                if (decorations != plan.FloorDecorations.Count + plan.WallDecorations.Count)
                    throw new InvalidOperationException("The floor to measure is not full.");
                Print("frame.treehouse.median", FrameMs(player, studio.Window, _ => { }), "ms");
            }
        }
        Print("sim.alloc.frame", BytesPerFrameWithoutRules(), "bytes");
        Print("nav.rebuild.median", NavigationBench.RebuildMedianMs(), "ms");
    }

    // A resting camera is the cheapest case on software GL, so the main figure is taken while it pans.
    private static void MeasureFrames(Player player, GameWindow window)
    {
        var camera = player.Game.cameraManager;
        (camera.AutoSuivreEnfant, camera.LocalPosition) = (false, Vector3.Zero);
        var pan = new Vector3(1, 0.15f, 0) * PanMetresPerFrame;
        Print(
            "frame.outdoor.median",
            FrameMs(player, window, forth => camera.LocalPosition += forth ? pan : -pan),
            "ms"
        );
        Print("frame.outdoor.resting.median", FrameMs(player, window, _ => { }), "ms");
        Print(
            "frame.outdoor.zooming.median",
            FrameMs(player, window, forth => camera.zoom(forth ? ZoomPerFrame : -ZoomPerFrame)),
            "ms"
        );
    }

    private static double FrameMs(Player player, GameWindow window, Action<bool> moveCamera) =>
        MedianMs(frame =>
        {
            player.Frames();
            moveCamera(frame / 60 % 2 == 0);
            window.Renderer.Draw();
            window.Present();
            window.Renderer.Finish();
        });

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

    /// <summary>The engine alone, at rest: scenery, colliders and people who stand about.</summary>
    private static double BytesPerFrameWithoutRules()
    {
        using var rig = new Rig();
        var plan = Places.Get(BusiestPlace);
        plan.Show(Scenes.Root);
        plan.Lay(Scenes.Root);
        foreach (var look in Cast.Children)
            look.Dress(Scenes.Root.AddChild(look.Name));
        return BytesPerFrame(rig.Frames(WarmUpFrames));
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
