/*
 * Checks when routines suspend, resume and end. Steps turns a list of waits into a routine that
 * writes "resumed" after each wait and "ended" when it finishes or is disposed. The owner's probe
 * writes into a throwaway list, so the diary holds just the routines and the probes that a test
 * adds. Tests start routines, move the rig by frames or seconds, and then read the diary or
 * IsDone.
 */
namespace Perchoir.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly Rig rig = new();
    private readonly List<string> diary = [];
    private readonly Probe owner;

    /// <summary>
    /// The rig's field initializer has already run here, so Scenes has a root to add to.
    /// </summary>
    public RoutineTests() => owner = Scenes.Root.AddChild("owner").Add(new Probe([]));

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Waits_that_already_hold_do_not_suspend()
    {
        var finished = owner.StartRoutine(Steps());
        // The three waits are met at once: a true condition, a routine that is done, and a nested
        // one with no steps. The routine therefore ends inside StartRoutine, with no frame run.
        var routine = owner.StartRoutine(Steps(Wait.Until(() => true), Wait.For(finished), Wait.For(Steps())));

        Assert.True(routine.IsDone);
    }

    [Fact]
    public void A_routine_started_in_a_frame_call_resumes_after_the_next_frames_calls()
    {
        var probe = Scenes.Root.AddChild("a").Add(new Probe(diary));
        Routine? routine = null;
        // Until the first "frame" call the right side gives null; from then on the field is set,
        // so only one routine is started.
        probe.After = call => routine ??= call == "frame" ? owner.StartRoutine(Steps(Wait.Seconds(0))) : null;

        rig.Frames(2);

        // Takes out a step, if one fell within these frames, so that the slice below always skips
        // create, enable and start.
        diary.Remove("a:step");
        Assert.Equal(["a:frame", "a:late", "a:frame", "resumed", "ended", "a:late"], diary[3..]);
    }

    [Fact]
    public void The_end_of_the_frame_comes_after_destruction()
    {
        Scenes.Root.AddChild("doomed").Add(new Probe(diary)).Node.Destroy();
        // The first wait ends in this frame, after the destruction. The second has to last into
        // another frame, or "ended" would follow in the diary.
        owner.StartRoutine(Steps(Wait.EndOfFrame, Wait.EndOfFrame));

        rig.Frames();

        Assert.Equal(["doomed:destroy", "resumed"], diary[^2..]);
    }

    [Fact]
    public void Real_seconds_pass_during_a_stall_and_game_seconds_do_not()
    {
        var game = owner.StartRoutine(Steps(Wait.Seconds(5)));
        var real = owner.StartRoutine(Steps(Wait.RealSeconds(5)));

        // The clock jumps a whole minute before a single frame, which is enough for five real
        // seconds, but that frame adds less than five seconds of game time.
        rig.Time.Advance(TimeSpan.FromMinutes(1));
        rig.Frames();
        Assert.True(real.IsDone && !game.IsDone);

        rig.Seconds(5);
        Assert.True(game.IsDone);
    }

    [Fact]
    public void A_resource_is_never_ready_in_the_frame_that_asks_and_a_missing_one_does_not_hang()
    {
        var request = Resources.LoadAsync<Template>("nowhere");
        var routine = owner.StartRoutine(Steps(Wait.For(request)));
        Assert.False(routine.IsDone);

        rig.Frames();

        Assert.True(routine.IsDone);
        // A missing resource completes the request with null, so the waiting routine goes on.
        Assert.Null(request.Resource);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_routine_that_is_stopped_or_loses_its_owner_disposes_all_that_it_holds(bool byHandle)
    {
        // One routine waits for another, so two enumerators are open and both must be disposed,
        // each writing "ended".
        var routine = owner.StartRoutine(Steps(Wait.For(Steps(Wait.Seconds(1)))));

        if (byHandle)
            routine.Stop();
        else
            owner.Destroy();
        // Two seconds outlast the inner wait of one second, so a routine that was still alive
        // would write "resumed".
        rig.Seconds(2);

        Assert.Equal(["ended", "ended"], diary);
    }

    [Fact]
    public void A_failing_routine_is_logged_and_releases_those_who_wait_for_it()
    {
        // The first wait moves the failure out of StartRoutine and into the frame, where it is
        // logged.
        var failing = owner.StartRoutine(Steps(Wait.Frame, Wait.Until(() => throw new InvalidOperationException())));
        var waiting = owner.StartRoutine(Steps(Wait.For(failing)));

        rig.Frames();

        Assert.Single(rig.Log.TakeErrors());
        Assert.True(waiting.IsDone);
    }

    [Fact]
    public void A_kept_owner_goes_on_with_its_routine_in_the_next_scene_and_does_not_start_again()
    {
        var keeper = Scenes.Root.AddChild("keeper").Add(new Probe(diary));
        Scenes.Keep(keeper.Node);
        var left = owner.StartRoutine(Steps(Wait.Seconds(1)));
        var kept = keeper.StartRoutine(Steps(Wait.Seconds(1)));
        Scenes.Register("next", _ => { });
        rig.Frames();
        diary.Clear();

        Scenes.Load("next");
        rig.Seconds(2);

        Assert.True(left.IsDone && kept.IsDone);
        // The first "ended" is the owner's routine, disposed with the old scene without resuming;
        // the other two entries are the kept routine running to its end.
        Assert.Equal(["ended", "resumed", "ended"], diary.Where(entry => !entry.StartsWith("keeper:")));
        Assert.DoesNotContain(diary, entry => entry is "keeper:create" or "keeper:start" or "keeper:destroy");
        Assert.True(keeper.IsRunning);
    }

    /// <summary>
    /// The finally block runs on completion and on disposal, but only once the enumerator has been
    /// advanced into the try.
    /// </summary>
    private IEnumerator<Wait> Steps(params Wait[] waits)
    {
        try
        {
            foreach (var wait in waits)
            {
                yield return wait;
                diary.Add("resumed");
            }
        }
        finally
        {
            diary.Add("ended");
        }
    }
}
