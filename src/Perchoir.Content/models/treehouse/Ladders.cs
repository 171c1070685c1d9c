/*
 * Draws ladders, stairs and a lift as pairs of methods, one for the room below and one for the
 * floor above. The two halves share colours and private pieces but no state, so a change to one
 * must be carried to the other by hand. Hatch lays the false opening, Gallows is the frame for the
 * rigging and the lift, and Winch adds wheel, cog and sack to Gallows for both ends of the lift.
 */
using static Perchoir.Content.Joinery;
using static Perchoir.Content.Palette;

namespace Perchoir.Content;

/// <summary>The ways between floors, each with the half that shows on the floor above.</summary>
internal static class Ladders
{
    /// <summary>
    /// Used by the ladder, the rigging and the lift. Stairs reckons its own climb, 15 steps of 0.23
    /// or 3.45, so it does not follow a change here.
    /// </summary>
    private const double Height = 3.6;

    /// <summary>The hatch of the first floor, which leads down to the clearing.</summary>
    public static FurnitureModel WayOut { get; } = new(nameof(WayOut), ExitHatch, ExitHatch);

    public static void Wooden(MeshBuilder m)
    {
        Ladder(m, (Xyz)(0, 0, 0.5), (Xyz)(0, Height + 0.3, -0.45), 0.9, WoodDark, WoodLight);
        m.Block((0, 0, 0.4), (1.3, 0.06, 0.45), Green, 0.02);
    }

    public static void WoodenHatch(MeshBuilder m)
    {
        Hatch(m, Wood);
        // Starts 0.3 under the floor and crosses y = 0 at about z = 0.01, near the middle of the
        // dark patch, so the ladder seems to come up through it.
        Ladder(m, (Xyz)(0, -0.3, 0.1), (Xyz)(0, 1.05, -0.3), 0.9, WoodDark, WoodLight);
    }

    public static void Rigging(MeshBuilder m)
    {
        Gallows(m, Height, Blue);
        Ladder(m, (Xyz)(0, 0, 0.5), (Xyz)(0, Height, -0.3), 0.9, Rope, Red);
        Pennant(m.At(0.9, Height, -0.3), 0.7, Yellow);
    }

    public static void RiggingHatch(MeshBuilder m)
    {
        Hatch(m, Blue);
        Gallows(m, 1.3, Blue);
        Ladder(m, (Xyz)(0, -0.3, 0.1), (Xyz)(0, 1.3, -0.3), 0.9, Rope, Red);
    }

    public static void Stairwell(MeshBuilder m)
    {
        var well = m.Scaled(1, 1, 0.62).Cylinder(0, 1.15, 0.04, WoodDark, 16);
        foreach (var (i, step) in well.Around(10).Index())
        {
            // The steps all lie at one height; the fade to Ink, reached at i = 9, is what makes
            // them seem to go down.
            step.Polygon([(0, 0), (-0.3, 1), (0.3, 1)], Color.Lerp(Teal.Lighter(0.3f), Ink, i / 9f), 0.05);
            // Steps 2 to 8 get a rail, which leaves a way in. Its ends lie about 18 degrees off
            // the middle of the step, half the 36 between steps, so neighbouring rails meet.
            if (i is > 1 and < 9)
                step.Rod((0.35, 0, 1.07), (0.35, 0.75, 1.07), 0.04, WoodDark)
                    .Rod((0.35, 0.75, 1.07), (-0.35, 0.75, 1.07), 0.06, Amber);
        }
        m.Cylinder(0, 0.12, 1.1, WoodDark, 8).Ball((0, 1.2, 0), 0.17, Gold);
    }

    public static void Lift(MeshBuilder m)
    {
        Winch(m, Height);
        Basket(m.At(0, 0.08, 0.05), Height - 0.3);
    }

    public static void LiftHead(MeshBuilder m)
    {
        Hatch(m, Purple);
        Winch(m, 2);
        // Sunk by 0.35, the basket has its rim at 0.4 and its inner floor at 0.05, still just
        // above the dark patch.
        Basket(m.At(0, -0.35, 0.05), 2.1);
    }

    private static void ExitHatch(MeshBuilder m)
    {
        Hatch(m, Green);
        Ladder(m, (Xyz)(0, -0.3, 0.1), (Xyz)(0, 0.8, -0.3), 0.9, Rope, WoodLight);
        // A pennant, not an arrow sign: the way out already wears the game's own down arrow above it.
        Pennant(m.At(-0.95, 0, 0.3), 1.3, Yellow);
    }

    /// <summary>The floor is not cut: a dark patch in a raised frame reads as a hole from the camera's one angle.</summary>
    private static void Hatch(MeshBuilder m, Color frame)
    {
        m.Block(0, (1.5, 0.02, 1.1), Ink.Darker(0.3f));
        // Around(2) adds a half turn, so one long rail and one short rail make the whole frame.
        // The rails cover the edges of the patch.
        foreach (var side in m.Around(2))
            side.Block((0, 0, 0.55), (1.66, 0.12, 0.14), frame).Block((0.76, 0, 0), (0.14, 0.12, 1), frame);
    }

    private static void Gallows(MeshBuilder m, double height, Color color)
    {
        m.Box((0, height, -0.3), (2.1, 0.18, 0.2), color, 0.03);
        // The braces start 0.4 below the bar, so height has to be more than that.
        foreach (var side in m.BothSides())
            side.Block((0.92, 0, -0.3), (0.16, height, 0.16), WoodDark)
                .Beam((0.92, height - 0.4, -0.3), (0.6, height, -0.3), 0.08, WoodDark);
    }

    public static void Stairs(MeshBuilder m)
    {
        const double rise = 0.23;
        const int steps = 15;
        m.Cylinder(0, 0.12, steps * rise + 0.6, WoodDark, 8).Ball((0, steps * rise + 0.7, 0), 0.17, Gold);
        var oval = m.Scaled(1, 1, 0.62);
        // Each block reaches down to the level of the step before, so no gap shows. The turn is
        // made inside the squashed frame, which keeps the steps on one oval. The rail climbs one
        // rise across its step: it ends 0.715 above this tread, which is 0.485 above the next,
        // just where the next rail begins.
        for (var i = 0; i < steps; i++)
            oval.Turned(30 * i)
                .At(0, rise * (i + 1), 0)
                .Prism(
                    [(-0.05, 0), (-0.3, 1.08), (0.3, 1.08), (0.05, 0)],
                    -rise,
                    0,
                    i % 2 == 0 ? Teal : Teal.Lighter(0.3f)
                )
                .Rod((0, 0, 1.03), (0, 0.6, 1.03), 0.03, WoodDark, 4)
                .Rod((-0.28, 0.6 - rise / 2, 1.03), (0.28, 0.6 + rise / 2, 1.03), 0.055, Amber);
    }

    private static void Winch(MeshBuilder m, double height)
    {
        Gallows(m.At(0, 0, 0.25), height, Purple);
        StreetProps.Wheel(m.At(0, height, 0.1), 0.36, Gold);
        Cog(m.At(-0.92, 1, 0.08), 0.28, Copper);
        m.Rod((0.3, height, 0.1), (0.68, height * 0.65, 0), 0.025, Rope, 4)
            .At(0.68, height * 0.65 - 0.4, 0)
            .Scaled(0.55)
            .Add(StreetProps.Sack.Mesh);
    }

    private static void Basket(MeshBuilder m, double rope)
    {
        // The profile climbs the outside to the rim at 0.75 and returns down the inside to 0.4,
        // which makes the basket hollow. The height passed as rope must be over 1.6, where the
        // four corner ropes meet.
        m.Mottled(0.08)
            .Lathe(
                0,
                [(0, 0), (0.48, 0), (0.55, 0.25), (0.58, 0.5), (0.6, 0.75), (0.53, 0.75), (0.45, 0.4), (0, 0.4)],
                Straw,
                14
            )
            .Torus((0, 0.75, 0), 0.57, 0.07, Purple);
        m.Rod((0, 1.6, 0), (0, rope, 0), 0.035, Rope).Ball((0, 1.6, 0), 0.09, Gold);
        foreach (var corner in m.FourCorners())
            corner.Rod((0.4, 0.75, 0.4), (0, 1.6, 0), 0.025, Rope, 4);
    }
}
