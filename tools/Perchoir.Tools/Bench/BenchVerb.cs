/*
 * Builds the bench command, which takes its figures in a fixed order and prints them on standard
 * output, with remarks on standard error. A finished story is needed first, either given as a
 * folder or played into a temporary one. The start of the program is timed before the window
 * opens; then outdoor play, a furnished treehouse and the finished story are measured in turn in
 * one window, each with its own player. The engine alone and navigation come last, after the peak
 * of memory has been read.
 */
using System.CommandLine;
using System.Globalization;
using Perchoir.Desktop;
using Perchoir.gameplay;

namespace Perchoir.Tools;

/// <summary>Measures what the game costs, and prints one "name value unit" line for each figure.</summary>
public static class BenchVerb
{
    private const string BusiestPlace = "1";
    private const int WarmUpFrames = 120;
    /// <summary>
    /// An odd count, so that the sorted times have one middle value; it is also the divisor for
    /// bytes per frame.
    /// </summary>
    private const int MeasuredFrames = 301;
    private const float PanMetresPerFrame = 0.04f;
    private const float ZoomPerFrame = 0.02f;
    /// <summary>
    /// Floors count from 1 here, so the plan is looked up at this number less one.
    /// </summary>
    private const int FullFloor = 1;

    /// <summary>Every spot of the ground floor taken, besides the workbench and the shed.</summary>
    private static readonly Meubles[] GroundFloorPieces = [Meubles.Echelle, Meubles.GardeRobe, Meubles.Coffre];

    /// <summary>
    /// Trips between the title and the game before memory is first taken. The interface keeps pictures that were not
    /// shown lately up to a bound, and each trip leaves a frozen view of the world among them: about 30 trips fill it.
    /// </summary>
    private const int WarmUpTrips = 30;

    /// <summary>Each trip is two changes of scene.</summary>
    private const int MeasuredTrips = 25;

    private const double BytesPerMegabyte = 1024 * 1024;

    public static Command Create()
    {
        var save = new Option<string>("--save")
        {
            Description =
                "A data folder at the end of the story, as playthrough --saves keeps it; else the story is played first.",
        };
        var command = new Command(
            "bench",
            "Measures frames in the real window, the start, saving, memory and navigation."
        )
        {
            save,
        };
        command.SetAction(given => Run(given.GetValue(save)));
        return command;
    }

    private static void Run(string? save)
    {
        // Only a folder made here is deleted at the end; one given by the caller is read and left
        // in place.
        var played = save is null ? Directory.CreateTempSubdirectory("perchoir-story-") : null;
        try
        {
            // The folders come in the story's order, so the last is the save after the final
            // mission.
            Measure(save ?? StorySave.Play(played!.FullName)[^1]);
        }
        finally
        {
            played?.Delete(recursive: true);
        }
    }

    private static void Measure(string save)
    {
        Print("start.title", StartBench.TitleMedianMs(save), "ms");
        // The peak starts again here, after the timed starts and before the window opens, so the
        // figure printed later covers the measured play alone.
        Memory.ForgetPeak();
        using (var studio = new Studio(Directory.GetCurrentDirectory()))
        {
            using (var player = Player.WithBandAtWork(BusiestPlace, Staging.Sandbox))
            {
                MeasureFrames(player, studio.Window);
                // The same player steps on without drawing, so set beside the frame figures this
                // shows the share of the simulation.
                Print("sim.frame.median", MedianMs(_ => player.Frames()), "ms");
                Print("game.alloc.frame", BytesPerFrame(player.Rig), "bytes");
                // Checked after the figures, since a child that stopped harvesting midway would
                // have made the frames cheaper and the medians misleading.
                if (!player.Game.getEnfantDebloquer().TrueForAll(child => child.EtatCourant is Recolte))
                    throw new InvalidOperationException("A child stopped work while the figures were taken.");
            }
            using (var player = Player.InTreehouse(GroundFloorPieces).WithDecorations(FullFloor))
            {
                var plan = FloorPlan.All[FullFloor - 1];
                // Decorations carry the id Aucun, which tells them from the furniture placed with
                // them. The count must match the plan's floor and wall spots together, or a
                // half-empty floor would pass for a full one.
                var decorations = player
                    .Treehouse.Node.GetAllBelow<MeubleUtilisable>()
                    .Count(piece => piece.id == Meubles.Aucun);
                if (decorations != plan.FloorDecorations.Count + plan.WallDecorations.Count)
                    throw new InvalidOperationException("The floor to measure is not full.");
                Print("frame.treehouse.median", FrameMs(player, studio.Window, _ => { }), "ms");
            }
            using (var player = StorySave.AtTitle(save))
                MeasureStory(new PlayBench(player, studio.Window));
        }
        // Read before the two benches below, so that what they allocate does not raise the game's
        // peak.
        Print("memory.peak", Memory.PeakBytes / BytesPerMegabyte, "MB");
        Print("sim.alloc.frame", BytesPerFrameWithoutRules(), "bytes");
        Print("nav.rebuild.median", NavigationBench.RebuildMedianMs(), "ms");
    }

    /// <summary>
    /// The order matters: the player begins at the title, loading brings it into the game, and
    /// play, saving and round trips all go on from there.
    /// </summary>
    private static void MeasureStory(PlayBench bench)
    {
        Print("load.game", bench.LoadGameMs(), "ms");
        Print("frame.p99", bench.PlayP99Ms(), "ms");
        Console.Error.WriteLine(
            $"bench: the play took {string.Join(", ", bench.Done.Select(done => $"{done.Value} {done.Key}"))}."
        );
        Print("save.write.median", bench.SaveWriteMedianMs(), "ms");
        // These trips fill the interface's store of pictures first; otherwise its normal filling
        // would show up as growth.
        for (var trip = 0; trip < WarmUpTrips; trip++)
            bench.RoundTrip();
        var (managed, resident) = Memory.InUse();
        for (var trip = 0; trip < MeasuredTrips; trip++)
            bench.RoundTrip();
        var (managedAfter, residentAfter) = Memory.InUse();
        // The name counts scene changes, not trips: 25 trips give memory.scenes50.managed.growth.
        // A negative figure means that less was held at the end.
        Print($"memory.scenes{MeasuredTrips * 2}.managed.growth", (managedAfter - managed) / BytesPerMegabyte, "MB");
        Print($"memory.scenes{MeasuredTrips * 2}.resident.growth", (residentAfter - resident) / BytesPerMegabyte, "MB");
        if (bench.Stumbles > 0)
            Console.Error.WriteLine($"bench: {bench.Stumbles} steps of play could not be taken, and were left.");
    }

    // A resting camera is the cheapest case on software GL, so the main figure is taken while it pans.
    private static void MeasureFrames(Player player, GameWindow window)
    {
        // Following a child would move the camera on its own, so it is turned off and the camera
        // put at its origin before the pan.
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

    /// <summary>
    /// One timed step is a whole frame: simulation, camera, drawing, presenting and finishing.
    /// </summary>
    private static double FrameMs(Player player, GameWindow window, Action<bool> moveCamera) =>
        MedianMs(frame =>
        {
            player.Frames();
            // The direction turns every 60 frames: 0 to 59 go forth, 60 to 119 come back. A pan
            // thus strays 60 × 0.04 = 2.4 m sideways and returns, keeping the same scenery in
            // view.
            moveCamera(frame / 60 % 2 == 0);
            window.Renderer.Draw();
            window.Present();
            window.Renderer.Finish();
        });

    private static double MedianMs(Action<int> runFrame) => Timing.MedianMs(MeasuredFrames, runFrame, WarmUpFrames);

    /// <summary>The engine alone, at rest: scenery, colliders and people who stand about.</summary>
    private static double BytesPerFrameWithoutRules()
    {
        // A bare rig with no player on it, so the game's own start never runs and only the scene
        // built below is stepped.
        using var rig = new Rig();
        var plan = Places.Get(BusiestPlace);
        plan.Show(Scenes.Root);
        plan.Lay(Scenes.Root);
        foreach (var look in Cast.Children)
            look.Dress(Scenes.Root.AddChild(look.Name));
        // The warm-up frames run before the count begins, which keeps first-time allocations out
        // of the figure.
        return BytesPerFrame(rig.Frames(WarmUpFrames));
    }

    private static double BytesPerFrame(Rig rig)
    {
        // The counter covers the calling thread alone, so allocations made on other threads are
        // not in the figure.
        var before = GC.GetAllocatedBytesForCurrentThread();
        rig.Frames(MeasuredFrames);
        return (double)(GC.GetAllocatedBytesForCurrentThread() - before) / MeasuredFrames;
    }

    /// <summary>
    /// The invariant culture keeps a point as the decimal mark on any machine, and at most three
    /// decimals are written: 16.6667 gives 16.667 and 3 gives 3.
    /// </summary>
    private static void Print(string name, double value, string unit) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.###} {unit}"));
}
