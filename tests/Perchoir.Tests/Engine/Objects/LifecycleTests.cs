/*
 * Runs small scenes inside a Rig and checks the order in which components get their lifecycle
 * calls. Probes write each call into the shared diary, the rig advances frames or seconds, and
 * TakeDiary hands over the text and empties the list, so an assertion sees just what came after
 * the previous one. The test framework builds a new instance for each test, which gives it a fresh
 * rig and diary; Dispose then ends the rig.
 */
namespace Perchoir.Tests;

public sealed class LifecycleTests : IDisposable
{
    private readonly Rig rig = new();
    private readonly List<string> diary = [];

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_scene_starts_with_every_create_then_every_start_then_a_step_and_order_comes_before_hierarchy()
    {
        Scenes.Register("scene", root =>
        {
            root.AddChild("last").Add(new Probe(diary, order: 1));
            root.AddChild("first").Add(new Probe(diary, order: -1));
        });
        Scenes.Load("scene");
        rig.Frames();

        // "last" is added first but has order 1, so "first" with order -1 leads in each phase.
        // Create and enable run as a pair for one component, whereas start, step, frame and late
        // each go round both components before the next phase begins.
        Assert.Equal(
            "first:create first:enable last:create last:enable first:start last:start first:step last:step "
                + "first:frame last:frame first:late last:late",
            TakeDiary()
        );
    }

    [Fact]
    public void An_instance_is_created_at_once_under_its_parent_and_starts_before_its_first_frame()
    {
        var parent = Scenes.Root.AddChild("parent");
        Node? parentAtCreate = null;
        var template = new Template("a", node =>
            node.Add(new Probe(diary) { After = _ => parentAtCreate ??= node.Parent })
        );

        template.Instantiate(parent);
        Assert.Equal("a:create a:enable", TakeDiary());
        Assert.Same(parent, parentAtCreate);

        // Create and enable were already told above, so the frame brings only the start that was
        // still owed, ahead of the first frame call.
        rig.Frames();
        Assert.Equal("a:start a:frame a:late", TakeDiary());
    }

    [Fact]
    public void A_hidden_branch_is_created_when_first_shown_and_gets_no_frames_while_hidden()
    {
        // The callback hides the branch before the leaf is added, so the leaf's probe is held back
        // from creation.
        var branch = Scenes.Root.AddChild("branch", node => node.Active = false);
        var leaf = branch.AddChild("leaf", node => node.Add(new Probe(diary)));
        rig.Frames();
        Assert.Equal("", TakeDiary());
        // The leaf's own switch stays on; only its hidden ancestor keeps it out of the scene.
        Assert.True(leaf is { Active: true, IsActiveInScene: false });
        Assert.Null(Scenes.Find<Probe>());
        Assert.NotNull(Scenes.Find<Probe>(includeInactive: true));

        // Showing and hiding with no frame between them still creates, enables and disables the
        // probe, but start needs a frame in which the node is shown.
        branch.Active = true;
        branch.Active = false;
        rig.Frames();
        Assert.Equal("leaf:create leaf:enable leaf:disable", TakeDiary());

        // The second showing enables without creating again, and the start that is still owed now
        // follows.
        branch.Active = true;
        rig.Frames();
        Assert.StartsWith("leaf:enable leaf:start", TakeDiary());
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_leaves_fields_readable()
    {
        var parent = Scenes.Root.AddChild("parent");
        var doomed = parent.AddChild("doomed");
        var probe = doomed.AddChild("leaf").Add(new Probe(diary));
        // These two write into throwaway lists, so the shared diary holds only the calls of the
        // leaf.
        var (spared, alone) = (parent.Add(new Probe([])), parent.Add(new Probe([])));

        doomed.Destroy();
        // A repeated Destroy must add nothing: a second disable and destroy would break the ending
        // expected below, where each follows "leaf:late" just once.
        doomed.Destroy();
        alone.Destroy();
        Assert.True(doomed.Exists() && parent.Children.Contains(doomed));
        rig.Frames();

        Assert.EndsWith("leaf:late leaf:disable leaf:destroy", TakeDiary());
        Assert.False(doomed.Exists() || probe.Exists() || alone.Exists());
        Assert.Empty(parent.Children);
        Assert.Equal([spared], parent.Components);
        Assert.Equal("leaf", probe.Node.Name);
    }

    [Fact]
    public void A_scene_change_destroys_before_it_creates_and_spares_kept_nodes()
    {
        Scenes.Root.AddChild("old").Add(new Probe(diary));
        var kept = Scenes.Root.AddChild("kept").Add(new Probe(diary));
        Scenes.Keep(kept.Node);
        Scenes.Register("next", root => root.AddChild("new").Add(new Probe(diary)));
        // Lets both probes start before the diary is cleared, so what follows comes from the scene
        // change alone.
        rig.Frames();
        diary.Clear();

        Scenes.Load("next");
        // Load only asks for the change; the old scene stays until the next frame carries it out.
        Assert.True(Scenes.IsChanging);
        rig.Frames();

        Assert.False(Scenes.IsChanging);
        // After the new probe starts, the kept one goes straight to its step, with no second
        // create, enable or start.
        Assert.StartsWith("old:disable old:destroy new:create new:enable new:start kept:step", TakeDiary());
        Assert.Same(kept.Node, Scenes.FindNamed("kept"));
    }

    [Fact]
    public void A_failing_call_is_logged_and_the_frame_goes_on()
    {
        // The assertion throws when the call is "frame", so this probe fails in that call alone,
        // and it stands ahead of "good" with the same order.
        Scenes.Root.AddChild("bad").Add(new Probe([])).After = call => Assert.NotEqual("frame", call);
        Scenes.Root.AddChild("good").Add(new Probe(diary));

        rig.Frames();

        Assert.Single(rig.Log.TakeErrors());
        Assert.Contains("good:frame", diary);
    }

    [Fact]
    public void A_pause_stops_game_time_but_not_the_real_clocks()
    {
        Scenes.Root.AddChild("a").Add(new Probe(diary));
        rig.Seconds(2);
        // Two seconds at about fifty steps a second give 100 steps, with one allowed either way.
        Assert.InRange(diary.Count(entry => entry == "a:step"), 99, 101);
        var (gameTime, utc) = (Clock.GameTime, Clock.UtcNow);
        diary.Clear();

        rig.Stage.SetPaused(true);
        rig.Seconds(10);
        rig.Stage.SetPaused(false);
        Assert.Equal("a:pause a:resume", TakeDiary());
        rig.Frames();

        // The tolerance leaves room for the single frame run after the resume, while the UTC clock
        // must show the ten paused seconds.
        Assert.Equal(gameTime, Clock.GameTime, tolerance: 0.02);
        Assert.Equal(10, (Clock.UtcNow - utc).TotalSeconds, tolerance: 0.1);
        rig.Stage.Dispose();
        Assert.EndsWith("a:quit a:disable a:destroy", TakeDiary());
    }

    /// <summary>
    /// Joins the entries with spaces and empties the diary, so a second call straight afterwards
    /// gives an empty text.
    /// </summary>
    private string TakeDiary()
    {
        var text = string.Join(' ', diary);
        diary.Clear();
        return text;
    }
}
