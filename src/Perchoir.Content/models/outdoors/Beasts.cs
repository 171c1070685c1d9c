/*
 * Models larger animals and birds from rounded shapes, facing +z with y up. The cow, sheep and
 * deer are drawn headless; their Life hangs a separate head prop at the neck, and a shared grazing
 * motion turns it about its own origin. The standing and flying gulls share one body, and an
 * otherwise empty prop carries the flying one round its circle. Animated poses depend only on the
 * running time and the node's x, which puts neighbours out of step.
 */
using static Perchoir.Content.Palette;

namespace Perchoir.Content;

/// <summary>The animals of the farm, the woods and the shore.</summary>
public static class Beasts
{
    /// <summary>
    /// The head props must stay above the animals that use them. Static fields are set in textual
    /// order and Grazing is handed the head's value at once, so a head declared further down would
    /// still be null.
    /// </summary>
    private static readonly Prop CowHead = new(m =>
    {
        m.Smooth()
            .Ball((0, 0, 0.25), (0.33, 0.33, 0.38), White)
            .Ball((0, -0.13, 0.56), (0.29, 0.21, 0.2), Pink.Lighter(0.3f));
        m.Cone((0, -0.55, 0.12), 0.12, 0.24, Gold, 6);
        foreach (var side in m.BothSides())
            side.Ball((0.19, 0.12, 0.53), 0.055, Ink, 0)
                .Ball((0.11, -0.08, 0.74), 0.035, Wine, 0)
                .Ball((0.42, 0.12, 0.15), (0.19, 0.09, 0.06), Charcoal, 0)
                .Limb((0.18, 0.25, 0.2), (0.3, 0.52, 0.22), 0.065, 0.015, Straw, 5);
    });

    private static readonly Prop SheepHead = new(m =>
    {
        m.Smooth().Ball((0, 0, 0.18), (0.18, 0.2, 0.26), Iron).Ball((0, 0.18, 0.1), (0.19, 0.12, 0.17), White, 0);
        foreach (var side in m.BothSides())
            side.Ball((0.11, 0.06, 0.35), 0.055, White, 0)
                .Ball((0.12, 0.06, 0.39), 0.03, Ink, 0)
                .Ball((0.25, 0.04, 0.08), (0.14, 0.06, 0.06), Iron, 0);
    });

    /// <summary>
    /// This head includes the neck, which rises from the origin, so the whole neck swings down from
    /// the shoulders when the deer grazes.
    /// </summary>
    private static readonly Prop DeerHead = new(m =>
    {
        m.Smooth()
            .Limb(0, (0, 0.5, 0.2), 0.17, 0.11, Copper)
            .Ball((0, 0.58, 0.27), (0.19, 0.18, 0.22), Copper)
            .Limb((0, 0.55, 0.35), (0, 0.5, 0.6), 0.12, 0.06, Cream, 6)
            .Ball((0, 0.52, 0.61), 0.05, Ink, 0);
        foreach (var side in m.BothSides())
            side.Ball((0.13, 0.64, 0.41), 0.04, Ink, 0)
                .Ball((0.25, 0.72, 0.18), (0.14, 0.08, 0.04), Copper, 0)
                .Tube([(0.08, 0.7, 0.22), (0.2, 1, 0.18), (0.42, 1.2, 0.15)], 0.035, Cream, 4)
                .Rod((0.2, 1, 0.18), (0.15, 1.25, 0.25), 0.028, Cream, 4);
    });

    public static readonly Prop Cow = new(
        m =>
        {
            m.Smooth()
                .Ball((0, 0.95, 0), (0.56, 0.54, 0.95), White, 2)
                .Ball((0.25, 1.1, 0.3), (0.33, 0.35, 0.36), Charcoal)
                .Ball((-0.25, 1.08, -0.25), (0.35, 0.38, 0.42), Charcoal)
                .Ball((0.22, 1, -0.5), (0.3, 0.3, 0.28), Charcoal)
                .Ball((-0.28, 0.92, 0.42), (0.25, 0.25, 0.24), Charcoal)
                .Ball((0, 0.48, -0.3), 0.2, Pink, 0);
            m.Rod((0, 1.15, -0.88), (0, 0.6, -1.05), 0.03, White, 4).Ball((0, 0.55, -1.06), 0.09, Charcoal, 0);
            Legs(m, (0.28, 0.75, 0.52), 0.13, White);
        },
        Footprint.Box(1.1, 1.5, 2.2)
    )
    {
        Life = Grazing(CowHead, (0, 1.2, 0.75)),
    };

    public static readonly Prop Sheep = new(
        m =>
        {
            m.Ball((0, 0.62, 0), (0.4, 0.38, 0.52), White);
            // Seven tufts stand about 51 degrees apart, and the turn of 25 sets the upper ring
            // roughly midway between them. The scale of 0.8 narrows the rings across the body to
            // follow its oval.
            foreach (var side in m.Smooth().Scaled(0.8, 1, 1).Around(7))
                side.Ball((0, 0.62, 0.38), 0.25, Cream, 0).Turned(25).Ball((0, 0.83, 0.22), 0.21, White, 0);
            Legs(m, (0.18, 0.45, 0.26), 0.06, Iron);
        },
        Footprint.Round(0.5, 1)
    )
    {
        Life = Grazing(SheepHead, (0, 0.78, 0.5)),
    };

    public static readonly Prop Deer = new(
        m =>
        {
            m.Smooth()
                .Ball((0, 0.98, 0), (0.3, 0.31, 0.62), Copper)
                .Ball((0, 1.15, -0.6), (0.09, 0.15, 0.09), White, 0);
            foreach (var side in m.BothSides())
            foreach (var z in new[] { -0.28, -0.05, 0.18 })
                side.Ball((0.2, 1.17, z), 0.045, Cream, 0);
            Legs(m, (0.16, 0.9, 0.36), 0.065, Copper);
        },
        Footprint.Box(0.6, 1, 1.4)
    )
    {
        Life = Grazing(DeerHead, (0, 1.05, 0.42)),
    };

    public static readonly Prop Gull = new(m =>
    {
        // Lifted so that the feet can stand at height 0; the legs end at 0.22, inside the body,
        // whose underside is at 0.18.
        GullBody(m.At(0, 0.33, 0));
        foreach (var side in m.BothSides())
            side.Rod((0.06, 0, 0), (0.06, 0.22, 0), 0.02, Orange, 3)
                .Ball((0.13, 0.36, -0.1), (0.06, 0.11, 0.3), Steel, 0);
    });

    private static readonly Prop GullInFlight = new(m =>
    {
        GullBody(m);
        foreach (var side in m.TwoSided().BothSides())
            side.Quad((0, 0.05, 0.16), (0.45, 0.24, 0.2), (0.45, 0.24, -0.08), (0, 0.05, -0.14), White)
                .Triangle((0.45, 0.24, 0.2), (0.95, 0.18, -0.12), (0.45, 0.24, -0.08), Steel);
    });

    /// <summary>Wheels 3 m about the prop, above the masts.</summary>
    public static readonly Prop WheelingGull = new(_ => { }) { Life = node => GullInFlight.Animate(node, (gull, time) =>
            {
                var t = time * 0.45f + node.LocalPosition.X;
                gull.LocalPosition = new Vector3(3 * MathF.Sin(t), 4 + 0.3f * MathF.Sin(t * 3), 3 * MathF.Cos(t));
                // The direction of flight is 90 degrees ahead of the angle on the circle: at t = 0
                // the gull is at z = 3 and faces +x. The remainder keeps the angle small over a
                // long run without a visible jump.
                gull.LocalAngles = new Vector3(0, (float.RadiansToDegrees(t) + 90) % 360, -15);
                // The wings are part of the one mesh, so the beat comes from stretching the whole
                // gull's height between 0.7 and 1.3, which lifts and drops the raised wingtips.
                gull.LocalScale = new Vector3(1, 1 + 0.3f * MathF.Sin(time * 6), 1);
            }) };

    /// <summary>Wades at the level of the water.</summary>
    public static readonly Prop Heron = new(m =>
    {
        m.Smooth()
            .Ball((0, 0.85, -0.05), (0.2, 0.22, 0.42), Slate.Lighter(0.3f))
            .Tube([(0, 0.9, 0.2), (0, 1.12, 0.36), (0, 1.32, 0.22), (0, 1.55, 0.28)], 0.08, White, 5, 0.055)
            .Ball((0, 1.58, 0.32), (0.09, 0.09, 0.13), White)
            .Limb((0, 1.57, 0.4), (0, 1.5, 0.8), 0.045, 0, Amber, 4)
            .Limb((0, 1.66, 0.32), (0, 1.66, 0.02), 0.04, 0, Navy, 4);
        // The legs reach 0.2 below the origin, so the feet are under water when the prop stands at
        // its surface.
        foreach (var side in m.BothSides())
            side.Rod((0.07, -0.2, 0), (0.07, 0.7, 0), 0.022, Amber, 3).Ball((0.07, 1.61, 0.38), 0.022, Ink, 0);
    });

    private static void GullBody(MeshBuilder m)
    {
        m.Smooth()
            .Ball(0, (0.16, 0.15, 0.3), White)
            .Ball((0, 0.18, 0.2), 0.12, White)
            .Limb((0, 0.17, 0.29), (0, 0.14, 0.48), 0.045, 0, Amber, 4)
            .Limb((0, 0.02, -0.2), (0, 0.08, -0.48), 0.09, 0.02, Iron, 4);
        foreach (var side in m.BothSides())
            side.Ball((0.08, 0.22, 0.28), 0.022, Ink, 0);
    }

    /// <summary>
    /// Takes the top of one leg, whose x and z are repeated at the four corners and whose y is the
    /// leg's height; it should lie inside the body to hide the joint. The leg widens from 0.8 to
    /// 1.2 of the radius, so the hoof at full radius sticks out round its foot: 0.104, 0.156 and
    /// 0.13 for the cow.
    /// </summary>
    private static void Legs(MeshBuilder m, Xyz hip, double radius, Color color)
    {
        foreach (var corner in m.FourCorners())
            corner
                .Cylinder((hip.X, 0, hip.Z), radius * 0.8, hip.Y, color, 6, radius * 1.2)
                .Cylinder((hip.X, 0, hip.Z), radius, 0.12, Charcoal, 6);
    }

    private static Action<Node> Grazing(Prop head, Xyz neck) => node => head.Animate(node, (part, time) =>
            {
                var t = time + node.LocalPosition.X;
                part.LocalPosition = neck;
                // The head is down for half of each 12.6 second cycle, since the negative half of
                // the sine is cut to 0. The small fast term adds chewing throughout, and the
                // sideways sway has its own period of 17 seconds, so the two drift against each
                // other.
                part.LocalAngles = new Vector3(
                    50 * MathF.Max(0, MathF.Sin(t * 0.5f)) + 2 * MathF.Sin(t * 7),
                    18 * MathF.Sin(t * 0.37f),
                    0
                );
            });
}
