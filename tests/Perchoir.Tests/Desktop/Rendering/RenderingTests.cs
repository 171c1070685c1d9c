/*
 * Checks the decisions by which the renderer skips or reuses work: which patches of a mesh to
 * draw, when a picture can be shifted, when a shadow map must be replaced, what counts as moving
 * and what the cache may free. The tests with a camera need a Rig, because NewCamera adds a node
 * to Scenes.Root. The others drive ShadowFit, MotionWatcher and GpuCache directly, frame by frame,
 * and their results depend on the order of those calls.
 */
using Perchoir.Desktop;

namespace Perchoir.Tests;

public sealed class RenderingTests
{
    [Fact]
    public void Culling_a_large_mesh_drops_most_of_it_but_no_triangle_in_view()
    {
        using var rig = new Rig();
        var field = MeshBuilder.Make(m =>
        {
            for (var i = 0; i < 2000; i++)
                m.Cone((Dice.Next(-60, 60), 0, Dice.Next(-60, 60)), 1, 3, Palette.Pine, sides: 4);
        });
        var toClip = NewCamera().WorldToClip(Display.Aspect);
        var split = new MeshPatches(field);

        // A patch is a range of split.Indices, and those still point into the vertices of the
        // field, which is why the two sets can be compared.
        var drawn = split
            .Patches.Where(patch => new Frustum(toClip).MaySee(patch.Bounds))
            .SelectMany(patch => split.Indices.Skip(patch.First).Take(patch.Count))
            .ToList();

        var inView = field
            .Indices.ToArray()
            .Where(index =>
                Vector3.Transform(field.Vertices[index].Position, toClip) is { X: > -1 and < 1, Y: > -1 and < 1 }
            )
            .ToHashSet();
        // An empty set would pass as a subset of anything, so the view must hold something first.
        Assert.NotEmpty(inView);
        Assert.Subset(drawn.ToHashSet(), inView);
        Assert.InRange(drawn.Count, 1, field.Indices.Length / 4);
    }

    [Fact]
    public void A_pan_shifts_the_picture_by_whole_pixels_and_keeps_depths_but_a_zoom_does_not()
    {
        using var rig = new Rig();
        var camera = NewCamera();
        var point = new Vector3(2, 1, 3);
        var first = Shot.Of(camera, Display).ReadyToPan();
        var (last, shifted) = (first, Vector2.Zero);

        // Each shot is compared with the one returned before it, so an error in a single step
        // would add up over 500 of them. AsPanOf gives null when the change is no pan, and Value
        // then throws.
        for (var step = 0; step < 500; step++)
        {
            camera.Node.Position += new Vector3(0.013f, 0, 0.004f);
            (last, var shift) = Shot.Of(camera, Display).ReadyToPan().AsPanOf(last)!.Value;
            shifted += shift;
        }

        Assert.InRange(Vector2.Distance(PixelOf(first) + shifted, PixelOf(last)), 0, 0.05);
        // Rounding to whole pixels can miss by half a pixel on each axis, about 0.71 along the
        // diagonal, so 0.75 just allows for it.
        Assert.InRange(Vector2.Distance(camera.WorldToScreen(point), PixelOf(last)), 0, 0.75);
        // Depths must match exactly, without a tolerance, however far the camera has slid
        // sideways.
        Assert.Equal(Vector3.Transform(point, first.WorldToClip).Z, Vector3.Transform(point, last.WorldToClip).Z);
        camera.Size += 0.01f;
        Assert.Null(Shot.Of(camera, Display).ReadyToPan().AsPanOf(last));

        // Maps clip -1 to 1 onto 0 to the display size, so clip 0 falls in the middle.
        Vector2 PixelOf(Shot shot) =>
            (Vector4.Transform(point, shot.WorldToClip).AsVector2() + Vector2.One) / 2 * Display.Size;
    }

    [Fact]
    public void A_turn_that_differs_only_in_its_last_bits_is_still_a_pan_but_a_slight_true_turn_is_not()
    {
        using var rig = new Rig();
        var camera = NewCamera();
        var first = Shot.Of(camera, Display).ReadyToPan();
        var turn = first.WorldToClip;

        camera.Node.Position += new Vector3(0.3f, 0, 0.1f);
        var slid = Shot.Of(camera, Display).ReadyToPan();
        // These entries move to the neighbouring float, the smallest change there is.
        var wandered = slid with
        {
            WorldToClip = slid.WorldToClip with
            {
                M11 = MathF.BitIncrement(slid.WorldToClip.M11),
                M22 = MathF.BitDecrement(slid.WorldToClip.M22),
                M23 = MathF.BitIncrement(slid.WorldToClip.M23),
            },
        };
        var (panned, _) = wandered.AsPanOf(first)!.Value;
        // The pan must carry the exact turn of the first shot rather than the wandered one, or
        // such differences could pile up from frame to frame.
        Assert.Equal((turn.X, turn.Y, turn.Z), (panned.WorldToClip.X, panned.WorldToClip.Y, panned.WorldToClip.Z));

        camera.Node.Angles += new Vector3(0, 0.05f, 0);
        Assert.Null(Shot.Of(camera, Display).ReadyToPan().AsPanOf(first));
    }

    [Theory]
    [InlineData(5)]
    [InlineData(45)]
    [InlineData(63)]
    [InlineData(150)]
    public void A_shadow_map_covers_what_is_in_view(float width)
    {
        var inView = Bounds.Around(new Vector3(501.3f, -7.7f, 0), new Vector3(width, width / 2, 9));

        Assert.True(ShadowFit.Around(inView, inView).Covers(inView));
        // These casters reach back to the origin, some 500 away, and must not draw the map off the
        // view.
        Assert.True(ShadowFit.Around(inView.Including(Vector3.Zero), inView).Covers(inView));
    }

    [Theory]
    [InlineData(20)]
    [InlineData(30)]
    [InlineData(45)]
    public void A_steady_pan_finds_the_next_shadow_map_ready_before_it_leaves_the_last_one(float width)
    {
        // Stands for the time a new map takes to draw. A fit chosen at frame 10 is counted up over
        // frames 11 to 13 and swapped in at frame 14, and the old map has to cover the view until
        // then.
        const int FramesToDraw = 4;
        var casters = Bounds.Around(Vector3.Zero, new Vector3(400, 400, 20));
        var inView = Bounds.Around(new Vector3(-60, 10, 0), new Vector3(width, width / 2, 9));
        var shown = ShadowFit.Around(casters, inView);
        (ShadowFit Fit, int Frames)? next = null;
        var swaps = 0;

        for (var frame = 0; frame < 600; frame++)
        {
            inView = Bounds.Around(inView.Center + new Vector3(0.25f, 0.1f, 0), inView.Size);
            Assert.True(shown.Covers(inView), $"the view left the map at frame {frame}");
            // A new fit is sought once the room falls below a sixteenth, but taken only with an
            // eighth to spare, so it does not need replacing at once. The last condition is always
            // true and just names the result.
            if (
                next is null
                && !shown.CoversWithRoom(inView, 1f / 16)
                && ShadowFit.Around(casters, inView) is var ahead
            )
                next = ahead.CoversWithRoom(inView, 1f / 8) && ahead != shown ? (ahead, 0) : null;
            else if (next is var (fit, frames) && frames + 1 == FramesToDraw)
            {
                // The same grid of texels: the shadows already painted do not move.
                var steps = (fit.Corner - shown.Corner) / (fit.Side / 64);
                Assert.Equal(shown.Side, fit.Side);
                // Measured in 64ths of the side, the corner must have moved by a whole number;
                // 0.01 absorbs float rounding.
                Assert.True(Vector2.Distance(steps, Vector2.Round(steps)) < 0.01f, $"off the grid by {steps}");
                (shown, next) = (fit, null);
                swaps++;
            }
            else if (next is var (same, count))
                next = (same, count + 1);
        }
        // Without a swap the checks above would never have run, and more than 100 in 600 frames
        // would mean redrawing too often.
        Assert.InRange(swaps, 1, 100);
    }

    [Fact]
    public void Scenery_counts_as_moving_while_it_is_animated_and_its_still_copies_never_do()
    {
        var bush = MeshBuilder.Make(m => m.Ball(0, 1, Palette.Leaf));
        var watcher = new MotionWatcher();
        var frame = 0;

        Assert.All(Enumerable.Range(0, 5), _ => Assert.False(SinkingIsMoving(0)));
        // After five still frames, one change of height is not yet motion, but a second in the
        // next frame is.
        Assert.False(SinkingIsMoving(-0.1f));
        Assert.True(SinkingIsMoving(-0.2f));
        // The bush has stopped here but still counts as moving; after 200 more frames at the same
        // height it no longer does.
        Assert.True(SinkingIsMoving(-0.2f));
        Assert.False(Enumerable.Range(0, 200).Select(_ => SinkingIsMoving(-0.2f)).ToList()[^1]);

        bool SinkingIsMoving(float height)
        {
            watcher.BeginFrame(++frame);
            // The neighbour shares the mesh and differs only in position, so motion has to be told
            // per copy and not per mesh.
            Assert.False(watcher.IsMoving(BushAt(5, 0)));
            return watcher.IsMoving(BushAt(0, height));
        }

        DrawItem BushAt(float x, float y) =>
            new(bush, Material.Plain, Matrix4x4.CreateTranslation(x, y, 0), Shadow.Still);
    }

    [Fact]
    public void An_animation_is_still_known_after_frames_in_which_the_world_was_not_drawn()
    {
        var sails = MeshBuilder.Make(m => m.Ball(0, 1, Palette.Leaf));
        var watcher = new MotionWatcher();
        var (frame, turn) = (0L, 0f);

        Assert.False(Turns(frame += 1));
        Assert.True(Turns(frame += 1));
        // A popup froze the view for a second, and the sails went on turning behind it.
        Assert.True(Turns(frame += 60));
        Assert.True(Turns(frame += 1));

        // Each call turns the sails by one step, whatever the gap between frame numbers. The calls
        // come at frames 1, 2, 62 and 63.
        bool Turns(long at)
        {
            watcher.BeginFrame(at);
            turn += 0.1f;
            return watcher.IsMoving(new DrawItem(sails, Material.Plain, Matrix4x4.CreateRotationY(turn), Shadow.Still));
        }
    }

    [Fact]
    public void The_cache_frees_what_is_no_longer_drawn_and_keeps_the_rest()
    {
        // A MemoryStream stands in for a GPU resource because CanRead turns false once it is
        // disposed.
        var cache = new GpuCache<string, MemoryStream>(_ => new MemoryStream(), framesKept: 3);
        var (kept, dropped) = (cache["kept"], cache["dropped"]);

        for (var frame = 0; frame < 10; frame++)
        {
            Assert.Same(kept, cache["kept"]);
            cache.EndFrame();
        }

        Assert.True(kept.CanRead);
        Assert.False(dropped.CanRead);
        // Asking for a freed key makes a new entry.
        Assert.True(cache["dropped"].CanRead);

        cache.Clear();
        Assert.False(kept.CanRead);
        Assert.NotSame(kept, cache["kept"]);
    }

    private static Camera NewCamera()
    {
        var node = Scenes.Root.AddChild("Camera");
        node.Angles = new Vector3(35, 45, 0);
        // The angles must be set first, since Forward follows from them. Backing off along it
        // keeps the world's origin in the middle of the view.
        node.Position = node.Forward * -40;
        return node.Add(new Camera { Size = 8 });
    }
}
