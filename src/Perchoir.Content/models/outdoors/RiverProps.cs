/*
 * Models a watermill, a waterfall, a willow and drifting foam. What stands still is drawn into
 * each prop's mesh; what moves is a small prop of its own, hung on the node by a Life callback
 * through Spin or Animate. Each pose is worked out from the time alone, so nothing is carried over
 * from one frame to the next. Mill and waterfall share Churn for the froth where water is stirred,
 * and Eddy serves both the still flecks above the fall and the moving ones of Current.
 */
using static Perchoir.Content.Palette;

namespace Perchoir.Content;

/// <summary>What a river turns, falls over and carries along.</summary>
public static class RiverProps
{
    /// <summary>
    /// The rock, the sheet of water, its flecks and the falling streaks all take their height from
    /// this.
    /// </summary>
    private const float FallHeight = 2.7f;
    private const float CurrentSpeed = 1.1f;

    /// <summary>
    /// The paddles reach 1.65 + 0.275 = 1.925 from the axle, so the lowest one passes 0.475 below
    /// the mill's origin.
    /// </summary>
    private static readonly Vector3 Axle = new(0, 1.45f, 3.35f);
    private static readonly Prop Froth = new(m =>
    {
        for (var i = -2; i <= 2; i++)
            m.Smooth().Ball((i * 0.6, 0, 0.15 * Noise.Signed(i)), 0.42 + 0.1 * Noise.Signed(i, 2), Foam, 0);
    });

    private static readonly Prop Streaks = new(m =>
    {
        for (var i = -2; i <= 2; i++)
            m.Card((i * 0.52, 0.25 * Noise.Signed(i, 5), 0), 0.09, 0.5, Foam);
    });

    private static readonly Prop Eddy = new(m =>
        m.Polygon([(0, 0.6), (0.06, 0), (0, -0.6), (-0.06, 0)], Foam)
            .Polygon([(0.3, 0.1), (0.35, -0.25), (0.3, -0.6), (0.25, -0.25)], Foam)
    );

    private static readonly Prop Wheel = new(m =>
    {
        // The wheel is drawn lying down, with its axle along y, and this turn lays the axle along
        // z, the axis that Spin turns it about.
        var flat = m.Turned(0, 90).Cylinder((0, -0.9, 0), 0.22, 1.4, Iron, 8);
        foreach (var y in new[] { -0.4, 0.3 })
        {
            // The profile returns to its first point, which closes the rim into a solid ring. The
            // spokes end at 1.5, just inside it, and the paddles, 0.74 long, bridge the two rims.
            flat.Lathe((0, y, 0), [(1.45, 0), (1.72, 0), (1.72, 0.1), (1.45, 0.1), (1.45, 0)], WoodDark, 12);
            foreach (var spoke in flat.Around(6))
                spoke.Box((0, y + 0.04, 0.8), (0.15, 0.1, 1.4), Wood);
        }
        foreach (var paddle in flat.Around(12))
            paddle.Box((0, 0, 1.65), (0.08, 0.74, 0.55), WoodLight);
    });

    /// <summary>Its wheel is on the wall that faces +z, to be stood in the water; its door faces -x.</summary>
    public static readonly Prop Watermill = new(
        m =>
            new Cottage(StoneLight, Tile, Teal)
            {
                Finish = Cottage.Facing.Stonework,
                Width = 5.2,
                Depth = 5,
                Height = 3.4,
                Rise = 2.3,
                Dormers = 1,
                Flowers = Pink,
            }.Draw(m.Turned(-90)),
        Footprint.Box(5.3, 5, 5.4)
    )
    {
        Life = node =>
        {
            // At 35 degrees a second a turn takes about 10.3 seconds. The froth sits straight
            // below the axle, at the level of the water.
            Wheel.Spin(node, Axle, -35);
            Churn(node, Axle with { Y = Terrain.WaterLevel }, 0.7f);
        },
    };

    /// <summary>A ledge of rock 10 m along x, with a stream that pours off it at z = 1.</summary>
    public static readonly Prop Waterfall = new(
        m =>
        {
            var rock = m.Rough(0.1, 7).Mottled(0.07).Fading(StoneDark, 2, -0.5);
            // The rock's top is at 2.5, 0.2 under the water that runs over it.
            rock.Block((0, -0.3, -2.2), (4, FallHeight + 0.1, 5.6), Stone);
            // The index of the side feeds the turn and adds 0.2 to the height, so the two banks
            // don't mirror each other exactly.
            foreach (var (i, side) in rock.BothSides().Index())
            foreach (
                var (x, z, height) in new[]
                {
                    (2.4, 0.1, 3.2),
                    (2.6, -2.4, 3.4),
                    (2.4, -4.6, 3.3),
                    (4.2, 0.2, 2.2),
                    (4.6, -2, 2.7),
                    (3.3, 1.5, 1),
                    (5.6, 0.9, 1.1),
                }
            )
            {
                var block = side.At(x, -0.3, z)
                    .Turned(25 * Noise.Signed((int)(x * 10), i))
                    .Scaled(height > 2 ? 1 : 0.7, 1, height > 2 ? 1 : 0.7);
                var top = height + 0.2 * i;
                // The grass begins at the very point where the stone ends, which leaves no gap. It
                // juts out to 1.32 and then closes over the top.
                block
                    .Lathe(0, [(1.5, 0), (1.4, top * 0.5), (1.25, top * 0.55), (1.2, top - 0.2)], Stone, 7)
                    .Lathe(0, [(1.2, top - 0.2), (1.32, top - 0.15), (1.15, top + 0.15), (0, top + 0.35)], Grass, 7);
            }
            // Points are z and y, from the stream's far end over the lip to the pool. Each has its
            // colour at the same index below, so both lists must stay equally long.
            Xy[] fall = [(-5, FallHeight), (0.55, FallHeight), (0.9, FallHeight - 0.3), (1, 1.2), (1.05, -0.2)];
            Color[] colors = [Water, WaterShallow, WaterShallow.Lighter(0.5f), WaterShallow, Foam];
            for (var i = 1; i < fall.Length; i++)
            {
                var (a, b) = (fall[i - 1], fall[i]);
                // The first two corners take the upper point's colour and the last two the lower
                // one's, so neighbouring faces blend without a seam. The order of the corners
                // makes the faces look up, then towards +z.
                m.Face(
                    [new(1.5f, a.Y, a.X), new(-1.5f, a.Y, a.X), new(-1.5f, b.Y, b.X), new(1.5f, b.Y, b.X)],
                    colors[i - 1],
                    colors[i - 1],
                    colors[i],
                    colors[i]
                );
            }
            foreach (var (x, z) in new[] { (-0.8, -0.4), (0.6, -1.3), (-0.3, -2.4), (0.9, -3.1), (0.2, 0.1) })
                m.At(x, FallHeight + 0.01, z).Add(Eddy.Mesh);
            m.Polygon(Outline.Blob((0, 1.7), 2.1, 1.2, 4), Foam, Terrain.WaterLevel + 0.012);
        },
        Footprint.Box(11, 3, 3)
    )
    {
        Life = node =>
        {
            const int rows = 3;
            foreach (var i in Enumerable.Range(0, rows))
                Streaks.Animate(node, (streaks, time) =>
                {
                    // Each row falls from 2.1 to 0 in about 1.1 seconds, a third of the way behind
                    // the next, and just in front of the sheet, whose foot is at z = 1.05.
                    var age = (time * 0.9f + (float)i / rows) % 1;
                    streaks.LocalPosition = new Vector3(0.15f * (i - 1), (FallHeight - 0.6f) * (1 - age), 1.08f);
                });
            Churn(node, new Vector3(0, 0, 1.4f), 1);
        },
    };

    public static readonly Prop Willow = new(
        m =>
        {
            var leaves = Color.Lerp(Leaf, LeafLight, 0.6f);
            m.Mottled().Lathe(0, [(0.65, 0), (0.4, 0.4), (0.3, 3)], Bark, 7);
            var crown = Trees
                .Foliage(m, leaves, Color.Lerp(LeafLight, Yellow, 0.5f), 2.4, 4.8, 13)
                .Ball((0, 3.7, 0), (1.8, 1.05, 1.8), leaves);
            // The lower ends cycle through 1.6, 2.2 and 1.9, which makes the hem uneven. The
            // footprint covers the trunk alone, so walkers can pass under the branches.
            foreach (var (i, side) in crown.Around(19).Index())
                side.Capsule((0, 3.4, 1.5), (0, 1.6 + 0.3 * (i * 2 % 3), 1.7), 0.42, leaves, 4, 0.32);
        },
        Footprint.Round(0.55, 3)
    );

    /// <summary>Flecks of foam that drift down a line of the map. Put it at the map's origin with a turn of 180.</summary>
    public static Prop Current(Xy[] course, int flecks) =>
        new(_ => { })
        {
            Life = node =>
            {
                // Line and length are worked out once and shared by the flecks. The line needs at
                // least two points and a length above zero, or the search for a leg and the
                // remainder below would fail.
                var line = Outline.Rounded(course);
                var length = line.Zip(line.Skip(1), (a, b) => Vector2.Distance(a, b)).Sum();
                foreach (var i in Enumerable.Range(0, flecks))
                    Eddy.Animate(node, (fleck, time) =>
                    {
                        // Distance along the line, and the leg it falls on. The flecks start
                        // evenly spaced and begin again at the line's start: 4 on a length of 20
                        // start at 0, 5, 10 and 15.
                        var (left, leg) = ((time * CurrentSpeed + length * i / flecks) % length, 1);
                        // Takes off whole legs until the rest fits: with legs of 4 and 6, a
                        // distance of 5 ends 1 along the second. Stopping at the last leg keeps
                        // rounding from running past the end.
                        for (
                            ;
                            leg < line.Length - 1
                                && Vector2.Distance(line[leg - 1], line[leg]) is var step
                                && step < left;
                            leg++
                        )
                            left -= step;
                        var way = Vector3.Normalize(line[leg].OnGround() - line[leg - 1].OnGround());
                        // The sideways shift depends on the index alone, so a fleck keeps its lane
                        // for the whole course.
                        var aside = Vector3.Cross(way, Vector3.UnitY) * 1.3f * Noise.Signed(i, 3);
                        fleck.LocalPosition = line[leg - 1].OnGround(Terrain.WaterLevel + 0.01) + way * left + aside;
                        fleck.LocalRotation = Maths.Facing(way);
                        fleck.LocalScale = new Vector3(0.7f + 0.3f * MathF.Sin(time * 2 + i));
                    });
            },
        };

    /// <summary>
    /// The froth swells at two different rates, 5 across and 8 upwards, so its pulse doesn't look
    /// like plain scaling.
    /// </summary>
    private static void Churn(Node node, Vector3 at, float size) =>
        Froth.Animate(node, (froth, time) =>
            (froth.LocalPosition, froth.LocalScale) = (
                at,
                size * new Vector3(1 + 0.05f * MathF.Sin(time * 5), 0.9f + 0.2f * MathF.Sin(time * 8), 1)
            )
        );
}
