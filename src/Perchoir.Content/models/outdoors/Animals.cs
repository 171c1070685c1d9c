/*
 * Builds small animals out of balls, limbs and tubes, with y up and the face towards +z, and sets
 * some of them moving. A moving creature is two props: an outer one that draws nothing, and an
 * inner one that holds the shape and is animated under the outer one's node. Each pose is worked
 * out afresh from the running time, so no state is kept between frames.
 */
using static Perchoir.Content.Palette;

namespace Perchoir.Content;

/// <summary>The creatures that liven a place up and take no part in the game.</summary>
public static class Animals
{
    public static readonly Prop WhiteHen = Pecking(new Prop(m => Hen(m, White)), 0);
    /// <summary>
    /// Runs 2.3 seconds ahead, so that a white and a brown hen at the same x do not peck together.
    /// </summary>
    public static readonly Prop BrownHen = Pecking(new Prop(m => Hen(m, Copper)), 2.3f);

    public static readonly Prop Cat = new(m =>
    {
        var fur = m.Smooth()
            .Ball((0, 0.2, 0), (0.19, 0.24, 0.22), Orange)
            .Ball((0, 0.5, 0.08), (0.19, 0.16, 0.16), Orange)
            .Ball((0, 0.24, 0.12), (0.11, 0.15, 0.12), Cream, 0);
        fur.Tube([(0, 0.05, -0.18), (0.25, 0.05, -0.2), (0.36, 0.14, -0.05), (0.36, 0.3, 0)], 0.045, Orange, 5)
            .Ball((0, 0.48, 0.24), 0.022, Pink, 0);
        foreach (var side in m.BothSides())
            side.Limb((0.1, 0.58, 0.07), (0.15, 0.75, 0.07), 0.07, 0, Orange, 4)
                .Ball((0.075, 0.53, 0.22), 0.025, Ink, 0);
    });

    private static readonly Prop DuckFamily = new(m =>
    {
        Duck(m.At(1, 0, 0).Turned(180), White);
        // Turning before moving out puts the ducklings on their mother's circle, 38 and 62 degrees
        // behind her. The scale comes last so that it shrinks them and not the radius.
        Duck(m.Turned(-38).At(1, 0, 0).Turned(180).Scaled(0.5), Yellow);
        Duck(m.Turned(-62).At(1, 0, 0).Turned(180).Scaled(0.5), Yellow);
    });

    /// <summary>A duck and her ducklings, who swim round a circle of 1 m about the prop.</summary>
    public static readonly Prop Ducks = new(_ => { })
    {
        Life = node =>
            DuckFamily.Animate(node, (ducks, time) =>
                (ducks.LocalPosition, ducks.LocalAngles) = (
                    Vector3.UnitY * (Terrain.WaterLevel + 0.015f * MathF.Sin(time * 3)),
                    Vector3.UnitY * (time * 14 % 360)
                )
            ),
    };

    private static readonly Prop Wings = new(m =>
    {
        foreach (var side in m.TwoSided().BothSides())
            side.Turned(0, 0, 30)
                .Polygon([(0, 0), (0.12, 0.17), (0.22, 0.1), (0.13, 0), (0.16, -0.11), (0.06, -0.13)], Cream);
    });

    /// <summary>Flutters within 2 m of the prop.</summary>
    public static readonly Prop Butterfly = new(_ => { }) { Life = node => Wings.Animate(node, (wings, time) =>
            {
                var (t, flap) = (time * 0.5f + node.LocalPosition.X, MathF.Sin(time * 16));
                wings.LocalPosition = new Vector3(
                    1.8f * MathF.Sin(t),
                    1 + 0.25f * MathF.Sin(t * 5),
                    0.9f * MathF.Sin(2 * t)
                );
                // The path's slope is (1.8 cos t, 1.8 cos 2t), and the shared 1.8 drops out. The
                // two cosines are never zero together, so there is always a direction to face.
                wings.LocalRotation = Maths.Facing(new Vector3(MathF.Cos(t), 0, MathF.Cos(2 * t)));
                // At flap 1 the wings are wide and nearly flat (1 by 0.2), at -1 narrow and tall
                // (0.4 by 1.8); neither scale reaches 0.
                wings.LocalScale = new Vector3(0.7f + 0.3f * flap, 1 - 0.8f * flap, 1);
            }) };

    public static void Hen(MeshBuilder m, Color feathers)
    {
        m.Smooth().Ball((0, 0.33, 0), (0.2, 0.19, 0.26), feathers).Ball((0, 0.56, 0.17), (0.12, 0.15, 0.12), feathers);
        m.Limb((0, 0.36, -0.15), (0, 0.62, -0.34), 0.13, 0.03, feathers.Darker(0.12f), 5)
            .Limb((0, 0.58, 0.26), (0, 0.56, 0.38), 0.04, 0, Amber, 4);
        m.Ball((0, 0.72, 0.18), (0.03, 0.07, 0.09), Red, 0).Ball((0, 0.49, 0.28), (0.025, 0.05, 0.03), Red, 0);
        foreach (var side in m.BothSides())
            side.Rod((0.07, 0, 0.02), (0.07, 0.2, 0), 0.018, Amber, 3)
                .Ball((0.09, 0.61, 0.24), 0.02, Ink, 0)
                .Ball((0.18, 0.34, -0.02), (0.05, 0.11, 0.17), feathers.Darker(0.08f), 0);
    }

    private static void Duck(MeshBuilder m, Color feathers)
    {
        // The origin is the waterline: the body reaches 0.08 below it.
        m.Smooth().Ball((0, 0.08, 0), (0.2, 0.16, 0.3), feathers).Ball((0, 0.33, 0.2), 0.13, feathers);
        m.Limb((0, 0.12, -0.2), (0, 0.27, -0.4), 0.1, 0, feathers, 4)
            .Ball((0, 0.3, 0.35), (0.07, 0.03, 0.1), Orange, 0);
        foreach (var side in m.BothSides())
            side.Ball((0.09, 0.37, 0.28), 0.022, Ink, 0);
    }

    private static Prop Pecking(Prop bird, float phase) =>
        new(_ => { }) { Life = node => bird.Animate(node, (body, time) =>
                {
                    var t = time + phase + node.LocalPosition.X;
                    // The bird pecks only while the slow sine exceeds 0.5, a third of each 5.7
                    // second cycle. Doubling the excess gives 0 to 1, and the fast sine swings
                    // that between half and full depth for quick jabs.
                    var peck = MathF.Max(0, MathF.Sin(t * 1.1f) - 0.5f) * 2 * (0.75f + 0.25f * MathF.Sin(t * 13));
                    body.LocalAngles = new Vector3(50 * peck, 50 * MathF.Sin(t * 0.31f), 0);
                }) };
}
