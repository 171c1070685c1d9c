/*
 * Drives an animator frame by frame through a rig and reads its state back. The states, triggers
 * and flags are set up in each test, since the shared animator starts with none.
 */
namespace Perchoir.Tests;

public sealed class AnimatorTests : IDisposable
{
    private readonly Rig rig = new();
    private readonly Animator animator = Scenes.Root.AddChild("actor").Add<Animator>();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_trigger_plays_a_state_once_and_its_end_can_be_seen_before_it_is_left()
    {
        animator
            .AddState("rest", 1, loop: true)
            .AddState("grab", 0.5f)
            .OnTrigger("go", null, "grab")
            .AtEnd("grab", "rest");
        // A loop's normalized time goes on counting past 1: 2.5 seconds of a one-second state read
        // 2.5.
        rig.Seconds(2.5);
        Assert.Equal(2.5, animator.NormalizedTime, tolerance: 0.05);

        animator.Fire("go");
        rig.Frames();
        Assert.Equal(("grab", 0f), (animator.StateName, animator.NormalizedTime));

        // The end must show for at least one frame while "grab" is still current, or code polling
        // for it would miss it.
        rig.Until(() => animator.NormalizedTime >= 1);
        Assert.Equal("grab", animator.StateName);
        rig.Seconds(0.2);
        Assert.Equal("rest", animator.StateName);
    }

    [Fact]
    public void A_fade_blends_from_the_pose_of_the_state_that_is_left()
    {
        var height = 0f;
        animator
            .AddState("low", 1, (_, weight) => height = float.Lerp(height, 0, weight))
            .AddState("high", 1, (_, weight) => height = float.Lerp(height, 10, weight))
            .When("up", true, "low", "high", fade: 1);

        animator.SetBool("up", true);
        // Halfway through the fade "low" writes 0 and "high" then mixes in 10 at weight 0.5, which
        // gives 5.
        rig.Seconds(0.5);

        Assert.Equal(5, height, tolerance: 0.3);
    }

    [Fact]
    public void With_nothing_to_play_no_wait_for_an_end_can_hang() =>
        Assert.True(animator is { NormalizedTime: >= 2, StateLength: 0, HasParameters: false });
}
