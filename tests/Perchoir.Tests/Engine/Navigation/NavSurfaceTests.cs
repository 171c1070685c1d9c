/*
 * Tests what a built surface counts as walkable, first with hand-placed obstacles and then on
 * random maps. Colliders block only if they are solid, shown and at walking height, whereas ground
 * pieces count even on hidden nodes. The random test chains five floors with links, walks an agent
 * from the first rim to the last, and checks every stride against the colliders themselves, not
 * the navigation data.
 */
using CsCheck;
using static Perchoir.Tests.NavScene;

namespace Perchoir.Tests;

public sealed class NavSurfaceTests
{
    /// <summary>
    /// The box ends at x = 1. A point at 1.15 is within the margin an agent needs and 1.45 is
    /// beyond it, so the pair brackets that margin.
    /// </summary>
    [Theory]
    [InlineData("solid", true)]
    [InlineData("trigger", false)]
    [InlineData("sunk", false)]
    [InlineData("overhead", false)]
    [InlineData("hidden", false)]
    [InlineData("character", false)]
    public void Only_what_is_solid_shown_and_in_the_way_blocks(string kind, bool blocks)
    {
        using var rig = new Rig();
        var surface = Square();
        var box = surface.Block(At(0), 2, 2);
        box.IsTrigger = kind == "trigger";
        box.Node.Active = kind != "hidden";
        // The box is 2 m high: lowered by 1 its top is level with the ground, and raised by 3 its
        // underside hangs at 2 m.
        box.Center =
            Vector3.UnitY
            * (
                kind == "sunk" ? -1
                : kind == "overhead" ? 3
                : 0
            );
        if (kind == "character")
            box.Node.Add<Body>();

        // Block has already built the surface with a plain solid box, so the changes above need
        // another build.
        surface.Rebuild();

        Assert.Equal(!blocks, Navigation.IsWalkable(At(1.15f)));
        Assert.True(Navigation.IsWalkable(At(1.45f)));
    }

    [Fact]
    public void A_river_is_crossed_by_its_bridge_even_while_they_are_hidden()
    {
        using var rig = new Rig();
        var surface = Square();
        var terrain = surface.Node.AddChild("terrain", node => node.Active = false);
        // The river is longer than the ground is wide and cuts it in two, so a complete path must
        // use the strip.
        terrain.Add(NavGround.Rectangle(4, 30).AsHole());
        terrain.Add(NavGround.Strip(new Vector2(-3, 6), new Vector2(3, 6), width: 2));
        surface.Rebuild();
        var agent = Agent(At(-5));

        agent.Destination = At(5);

        Assert.Equal(PathStatus.Complete, agent.PathStatus);
        // The bridge's near edge is at z = 5: sqrt(3² + 5²) to reach it, 4 m across, and the same
        // again down to the goal.
        Assert.Equal(2 * MathF.Sqrt(34) + 4, agent.RemainingDistance, 0.3f);
    }

    [Fact]
    public void Nobody_is_snapped_into_a_pocket_between_obstacles()
    {
        using var rig = new Rig();
        var surface = Square();
        // The four blocks close off a space 1.2 m wide, big enough to stand in but with no way
        // out.
        foreach (var side in new[] { -1, 1 })
        {
            surface.Block(At(side), 0.8f, 3);
            surface.Block(At(0, side), 3, 0.8f);
        }

        Assert.Equal(PathStatus.Complete, Agent(At(0)).ComputePath(At(8)));
    }

    /// <summary>
    /// Runs on one thread because the scenes are static and shared. The seed also feeds the dice,
    /// so a failing map can be built again.
    /// </summary>
    [Fact]
    public void On_any_map_a_walk_up_the_floors_takes_each_link_and_enters_no_obstacle() =>
        Gen.Int.Sample(
            seed =>
            {
                const int Floors = 5;
                const float Spacing = 40;
                using var rig = new Rig(seed);
                var surface = Scenes.Root.AddChild("interior", At(1500)).Add<NavSurface>();
                List<Collider> obstacles = [];
                for (var i = 0; i < Floors; i++)
                {
                    var floor = surface.Node.AddChild("floor", At(i * Spacing));
                    floor.Add(NavGround.Rectangle(24, 24));
                    obstacles.AddRange(Enumerable.Range(0, 14).Select(_ => AnyObstacle(floor)));
                    // Stepping back one spacing from this floor gives the right rim of the floor
                    // before, where the link starts.
                    if (i > 0)
                        Link(floor.ToWorld(Rim(1) - At(Spacing)), floor.ToWorld(Rim(-1)));
                }
                surface.Rebuild();
                var agent = Agent(surface.Node.ToWorld(Rim(-1)));
                var target = surface.Node.ToWorld(Rim(1) + At((Floors - 1) * Spacing));
                agent.Speed = 15;

                var landings = rig.Travel(agent, target, (from, to) => AssertClear(from, to, obstacles));

                // Five floors are joined by four links, and each must be crossed exactly once.
                Assert.Equal(Floors - 1, landings.Count);
                AssertNear(target, agent.Node.Position, 0.001f);
            },
            iter: 20,
            threads: 1
        );

    // A stride is sampled finely, since the thinnest obstacle is much narrower than it.
    private static void AssertClear(Vector3 from, Vector3 to, List<Collider> obstacles)
    {
        const float Step = 0.01f;
        var samples = (int)MathF.Ceiling(Vector3.Distance(from, to) / Step);
        for (var i = 0; i <= samples; i++)
        {
            // An agent that stood still gives zero samples; using 1 avoids dividing zero by zero
            // and still checks its position.
            var point = Vector3.Lerp(from, to, samples == 0 ? 1 : i / (float)samples);
            foreach (var obstacle in obstacles)
                if (obstacle.Contains(point))
                    Assert.Fail($"The walk from {from} to {to} goes through an obstacle at {point}.");
        }
    }

    // Obstacles keep off the rim of a floor, so that there always is a way.
    private static Vector3 Rim(int side) => At(side * 11.5f, Between(-11, 11));

    private static Collider AnyObstacle(Node floor)
    {
        // The largest box reaches about 3.4 m from its centre, so nothing extends past 10.4, well
        // inside the rim at 11.5.
        var node = floor.AddChild("obstacle", At(Between(-7, 7), Between(-7, 7)));
        // About one in four is tilted, which makes its outline on the ground differ from its plain
        // size.
        node.LocalAngles = new Vector3(Dice.Next(4) == 0 ? Between(0, 60) : 0, Between(0, 360), 0);
        return node.Add<Collider>(
            Dice.Next(3) == 0
                ? new CapsuleCollider { Radius = Between(0.2f, 2), Height = 4 }
                : new BoxCollider { Size = new Vector3(Between(0.05f, 3), 1, Between(0.05f, 6)) }
        );
    }

    private static float Between(float low, float high) => float.Lerp(low, high, Dice.NextSingle());
}
