/*
 * Walks agents over flat squares of ground and checks paths, pace, links and recovery when the
 * ground changes. Each test starts with a 20 m square centred on the origin and an agent at x =
 * -5. Setting a destination plans at once, frames do the walking, and changed obstacles count only
 * after the surface is rebuilt, which Block does itself. Agents keep about 0.3 m away from
 * obstacles, which explains expected places such as 3.7 beside an edge at 4.
 */
using System.Runtime.CompilerServices;
using static Perchoir.Tests.NavScene;

namespace Perchoir.Tests;

public sealed class NavAgentTests : IDisposable
{
    /// <summary>
    /// The initializers run in this order: the rig comes first, then the ground, then the agent
    /// that stands on it.
    /// </summary>
    private readonly Rig rig = new();
    private readonly NavSurface surface = Square();
    private readonly NavAgent agent = Agent(At(-5));

    private Vector3 Position => agent.Node.Position;

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.5f, 0.001f)]
    public void A_walk_keeps_its_pace_never_overshoots_and_ends_at_rest(float stoppingDistance, float tolerance)
    {
        (agent.Speed, agent.StoppingDistance, agent.Destination) = (4, stoppingDistance, At(5.03f));

        // A second at speed 4 leads from -5 to -1. The whole way of 10.03 m is no round number of
        // strides, so the last one must be cut short to avoid overshooting.
        rig.Seconds(1);
        AssertNear(At(-1), Position, 0.1f);
        AssertNear(At(4), agent.Velocity, 0.01f);
        Assert.Equal(At(4), agent.DesiredVelocity);
        rig.Seconds(2);

        AssertNear(At(5.03f - stoppingDistance), Position, tolerance);
        Assert.Equal((false, 0, Position), (agent.HasPath, agent.RemainingDistance, agent.Destination));
        Assert.Equal((Vector3.Zero, Vector3.Zero), (agent.Velocity, agent.DesiredVelocity));
    }

    [Fact]
    public void A_destroyed_link_is_not_kept_alive_by_the_last_plan()
    {
        var link = PlanOverALinkThenDestroyIt();
        rig.Frames();

        // The first pass may only queue objects for finalizing; the second frees them once their
        // finalizers have run.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(link.IsAlive);
    }

    // Apart, so that no local of the test itself keeps the link alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference PlanOverALinkThenDestroyIt()
    {
        var far = Square(30);
        var link = Link(At(8), At(22));
        var walker = Agent(At(-5));
        walker.Destination = At(35);
        foreach (var gone in (Node[])[link.Node, walker.Node, far.Node])
            gone.Destroy();
        return new(link);
    }

    [Fact]
    public void A_destination_reads_back_at_once_on_the_ground()
    {
        // The block spans x from 4 to 6, so the point asked for lies inside it and is moved out to
        // the nearer side.
        surface.Block(At(5), 2, 6);

        agent.Destination = new Vector3(4.5f, 1, 0);

        AssertNear(At(3.7f), agent.Destination);
        Assert.Equal(PathStatus.Complete, agent.PathStatus);
    }

    [Fact]
    public void A_path_of_no_length_succeeds_and_computing_one_sets_nothing_going()
    {
        // Without a path the destination reads as the agent's own position, so this plans a way of
        // zero length.
        Assert.Equal(PathStatus.Complete, agent.ComputePath(agent.Destination));
        Assert.Equal(PathStatus.Complete, agent.ComputePath(At(5)));
        Assert.False(agent.HasPath);

        rig.Travel(agent, Position);

        Assert.Equal((At(-5), PathStatus.Complete), (Position, agent.PathStatus));
    }

    [Fact]
    public void No_speed_or_the_stop_flag_holds_it_and_a_new_destination_lifts_the_flag()
    {
        (agent.Destination, agent.Speed) = (At(5), 0);
        rig.Frames(5);
        (agent.Speed, agent.IsStopped) = (3, true);
        rig.Frames(5);
        // The path survives both ways of holding the agent; only its wish to move is zero.
        Assert.Equal((At(-5), true, Vector3.Zero), (Position, agent.HasPath, agent.DesiredVelocity));

        rig.Travel(agent, At(2));

        Assert.Equal(At(2), Position);
    }

    [Fact]
    public void A_warp_snaps_and_drops_the_path_or_fails_and_changes_nothing()
    {
        agent.Destination = At(5);

        // The ground ends at x = 10. A point 40 m beyond is refused, while one a metre outside and
        // 3 m up snaps to the edge.
        Assert.False(agent.Warp(At(50)));
        Assert.Equal((At(-5), At(5)), (Position, agent.Destination));

        Assert.True(agent.Warp(new Vector3(11, 3, 0)));
        AssertNear(At(10), Position);
        Assert.Equal((0, Position), (agent.RemainingDistance, agent.Destination));
    }

    [Fact]
    public void Without_ground_its_path_is_invalid()
    {
        agent.Node.Position = At(100);
        agent.Destination = At(102);
        Assert.Equal((false, false, PathStatus.Invalid), (agent.IsOnSurface, agent.HasPath, agent.PathStatus));
        Assert.Equal(PathStatus.Invalid, agent.ComputePath(At(0)));

        // New ground under both agent and destination mends the status without a frame passing.
        Square(100);

        Assert.Equal(PathStatus.Complete, agent.PathStatus);
    }

    [Fact]
    public void A_rebuild_turns_a_walk_aside_and_nudges_out_whoever_stands_in_the_way()
    {
        var idler = Agent(At(0.5f));
        agent.Destination = At(5);
        rig.Frames(10);

        var wall = surface.Block(At(0), 2, 8);

        Assert.True(agent.IsPathStale);
        // Stops at the first step into the wall as well as at the end, so reaching the destination
        // proves that the wall was never entered.
        rig.Until(() => wall.Contains(Position) || !agent.HasPath);
        Assert.Equal(At(5), Position);
        // The wall reaches x = 1, so the idler at 0.5 is pushed out on the nearer side.
        AssertNear(At(1.3f), idler.Node.Position);
    }

    [Fact]
    public void A_bush_across_the_way_leaves_the_path_partial_until_it_is_hidden()
    {
        // At 30 m deep it overlaps the ground on both sides, which leaves no way round.
        var bush = surface.Block(At(0), 2, 30);

        rig.Travel(agent, At(5, 3));
        Assert.Equal(PathStatus.Partial, agent.PathStatus);
        AssertNear(At(-1.3f, 3), Position);

        bush.Node.Active = false;
        surface.Rebuild();
        rig.Travel(agent, At(5, 3));
        Assert.Equal((PathStatus.Complete, At(5, 3)), (agent.PathStatus, Position));
    }

    [Fact]
    public void It_halts_on_a_link_that_dangled_until_the_far_place_was_built()
    {
        // The agent crosses from End to Start, so a link serves both ways. Until the second square
        // exists, its far end touches no ground.
        Link(At(495), At(8));
        Assert.Equal(PathStatus.Partial, agent.ComputePath(At(500)));
        Square(500);

        agent.Destination = At(500);
        rig.Seconds(6);

        AssertNear(At(8), Position, 0.001f);
        Assert.Equal((true, At(495), Vector3.Zero), (agent.IsOnLink, agent.LinkEnd, agent.Velocity));
        // The link's own 487 m count as well as the 5 m to walk beyond it.
        Assert.Equal(492, agent.RemainingDistance, 0.01f);
        agent.UsesLinks = false;
        Assert.Equal(PathStatus.Partial, agent.ComputePath(At(500)));
    }

    [Fact]
    public void Of_two_links_it_takes_the_cheaper()
    {
        Square(500);
        // Both links are equally long, but this one needs 10 m on foot and the other about 20.6 m.
        var near = Link(At(0), At(500));
        Link(At(0, 9), At(500, 9));
        Assert.Equal([At(500)], rig.Travel(agent, At(505)));

        near.Cost = 6;

        Assert.Equal([At(0, 9)], rig.Travel(agent, At(-5)));
    }

    [Fact]
    public void It_carries_the_body_above_it_which_the_mover_only_turns_and_animates()
    {
        var body = Scenes.Root.AddChild("adult").Add<Body>().Node;
        var (mover, animator) = (body.Add<CharacterMover>(), body.Add<Animator>());
        var legs = body.AddChild("agent").Add(new NavAgent { Speed = 2 });

        legs.Destination = At(9);
        // Move is called just once; the turn then carries on over the following frames by itself.
        mover.Move(legs.DesiredVelocity);
        rig.Frames();
        Assert.InRange(body.Angles.Y, 5, 45);
        rig.Frames(59);
        AssertNear(At(2), body.Position, 0.01f);
        Assert.Equal(90, body.Angles.Y, 0.5f);
        Assert.Equal(2, animator.GetFloat(CharacterMover.SpeedParameter));

        // With the turn finished, an angle set from outside must stay and not be pulled back to
        // 90.
        body.Angles = Vector3.Zero;
        rig.Frames();
        mover.Move(Vector3.Zero);
        rig.Seconds(0.5);
        Assert.Equal((0, 0), (body.Angles.Y, animator.GetFloat(CharacterMover.SpeedParameter)));
    }
}
