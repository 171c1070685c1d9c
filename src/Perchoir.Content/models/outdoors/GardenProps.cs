/*
 * Models what stands in gardens and yards as Props built from simple solids. Still things are
 * drawn once by their drawing function. Campfire and Swing also have a Life that puts a second,
 * private Prop, Flames or SwingSeat, on the node and moves it over time. Those moving pieces are
 * drawn about the point they stretch or swing from, so changing their origin changes the motion.
 * Thin parts are often laid a few millimetres in front of the surface behind them to stay visible.
 */
using static Perchoir.Content.Palette;

namespace Perchoir.Content;

/// <summary>What stands about in gardens, orchards and yards.</summary>
public static class GardenProps
{
    private static readonly Prop Flames = new(m =>
        m.Fading(Red, 0.15, 0.8)
            .Cone(0, 0.24, 0.75, Yellow, 5)
            .Cone((0.16, 0, 0.05), 0.16, 0.5, Amber, 4)
            .Cone((-0.15, 0, 0.08), 0.15, 0.42, Amber, 4)
    );

    /// <summary>
    /// The origin is where the ropes are tied and the seat hangs 1.85 below it, so turning the
    /// piece about its origin swings it.
    /// </summary>
    private static readonly Prop SwingSeat = new(m =>
    {
        m.Box((0, -1.85, 0), (0.8, 0.07, 0.3), Red);
        foreach (var side in m.BothSides())
            side.Rod((0.33, 0, 0), (0.33, -1.85, 0), 0.025, Rope, 4);
    });

    public static readonly Prop Scarecrow = new(
        m =>
        {
            m.Cylinder(0, 0.05, 1.4, WoodDark, 5)
                .Cylinder((0, 0.6, 0), 0.32, 0.72, Blue, 6, 0.2)
                .Card((0.1, 0.85, 0.27), 0.15, 0.15, Amber);
            m.Ball((0, 1.55, 0), 0.27, Rope.Lighter(0.3f))
                .Cylinder((0, 1.28, 0), 0.2, 0.08, Red, 6)
                .Limb((0, 1.52, 0.22), (0, 1.5, 0.45), 0.05, 0, Orange, 4);
            m.At(0, 1.72, -0.03)
                .Turned(0, -14, 8)
                .Lathe(0, [(0, 0), (0.46, 0), (0.22, 0.08), (0.15, 0.3), (0, 0.32)], Straw, 8);
            // Each straw hand starts at 0.65, inside the sleeve that ends at 0.68, which hides the
            // joint.
            foreach (var side in m.BothSides())
                side.Limb((0.1, 1.2, 0), (0.68, 1.22, 0), 0.11, 0.14, Blue, 5)
                    .Limb((0.65, 1.22, 0), (0.92, 1.18, 0), 0.05, 0.13, Straw, 5)
                    .Ball((0.1, 1.6, 0.24), 0.04, Ink, 0);
        },
        Footprint.Round(0.3, 2)
    );

    /// <summary>4 m along x.</summary>
    public static readonly Prop Clothesline = new(
        m =>
        {
            // Each half of the line falls from 1.82 at the post to 1.7 in the middle, 2 m away.
            // The clothes below are hung at the line's height for their x: at -1.1 that is 1.7 +
            // 0.12 * 1.1 / 2, about 1.77.
            foreach (var side in m.BothSides())
                side.Cylinder((2, 0, 0), 0.06, 1.9, WoodDark, 5).Rod((2, 1.82, 0), (0, 1.7, 0), 0.018, Cream, 3);
            // The clothes are flat, so without TwoSided they would be seen from one side only.
            var cloth = m.TwoSided();
            cloth
                .At(-1.1, 1.77, 0)
                .Turned(0, -10, -3)
                .Card((0, -0.55, 0), 1.15, 1.1, White)
                .Card((0, -0.92, 0.01), 1.15, 0.1, Sky);
            cloth
                .At(0.15, 1.71, 0)
                .Turned(0, -14)
                .Panel(
                    [
                        (-0.25, 0),
                        (-0.5, -0.2),
                        (-0.38, -0.33),
                        (-0.25, -0.24),
                        (-0.25, -0.7),
                        (0.25, -0.7),
                        (0.25, -0.24),
                        (0.38, -0.33),
                        (0.5, -0.2),
                        (0.25, 0),
                    ],
                    Red
                );
            cloth
                .At(1.05, 1.76, 0)
                .Turned(0, -8, 3)
                .Panel(
                    [(-0.22, 0), (-0.3, -0.8), (-0.06, -0.8), (0, -0.3), (0.06, -0.8), (0.3, -0.8), (0.22, 0)],
                    Blue
                );
            cloth
                .At(1.6, 1.8, 0)
                .Panel([(-0.07, 0), (-0.07, -0.42), (0.18, -0.42), (0.18, -0.3), (0.07, -0.28), (0.07, 0)], Yellow);
        },
        Footprint.Box(4.1, 1.8, 0.2)
    );

    public static readonly Prop Beehive = new(
        m =>
        {
            m.Cylinder(0, 0.3, 0.35, Bark, 6).Cylinder((0, 0.35, 0), 0.5, 0.06, Wood, 8);
            // The radius of each coil from the bottom up. Coils rise by 0.14 and are 0.1 thick in
            // radius, so they sink into each other and leave no gap.
            double[] coils = [0.36, 0.36, 0.31, 0.22, 0.09];
            for (var i = 0; i < coils.Length; i++)
                m.Torus((0, 0.48 + 0.14 * i, 0), coils[i] - 0.02, 0.1, i % 2 == 0 ? Straw : Amber, 8, 4);
            m.At(0, 0.41, 0.42).Panel(Outline.Arch(0.16, 0.18, 4), Ink);
        },
        Footprint.Round(0.48, 1)
    );

    public static readonly Prop HayBale = new(
        m =>
        {
            m.Mottled().Rough(0.02).Block(0, (1.2, 0.62, 0.72), Straw, 0.08);
            // The straps go right round: they are 0.025 higher than the bale and stand out 0.02 at
            // front and back.
            foreach (var side in m.BothSides())
                side.Block((0.3, 0, 0), (0.05, 0.645, 0.76), Leather);
        },
        Footprint.Box(1.2, 0.6, 0.72)
    );

    public static readonly Prop Wheelbarrow = new(
        m =>
        {
            // A lathe with four sides gives a square tub with sloping walls, and the scale
            // lengthens it along x.
            m.Scaled(1.3, 1, 1)
                .Lathe((0, 0.32, 0), [(0, 0), (0.36, 0), (0.55, 0.36), (0.48, 0.36), (0.42, 0.25)], Teal, 4)
                .Dome((0, 0.55, 0), (0.34, 0.22, 0.34), Soil, 6);
            StreetProps.Wheel(m.At(0.65, 0.24, 0), 0.24, WoodDark);
            // The handles start close together at the axle, 0.078 from the middle, and spread to
            // 0.312 at the grips.
            foreach (var z in new[] { -0.26, 0.26 })
                m.Beam((0.65, 0.24, z * 0.3), (-1, 0.52, z * 1.2), 0.06, Wood)
                    .Block((-0.35, 0, z), (0.06, 0.4, 0.06), WoodDark);
        },
        Footprint.Box(1.6, 0.7, 0.8)
    );

    /// <summary>Leans towards -z.</summary>
    public static readonly Prop Ladder = new(m =>
    {
        // Leaning the frame first lets the rails and rungs be placed as if upright. The 2.4 m
        // rails then reach about 2.2 up and 0.9 back.
        var leaning = m.Turned(0, -22);
        foreach (var side in leaning.BothSides())
            side.Block((0.24, 0, 0), (0.07, 2.4, 0.07), WoodLight);
        for (var rung = 1; rung <= 6; rung++)
            leaning.Box((0, rung * 0.35, 0), (0.48, 0.05, 0.05), WoodLight);
    });

    public static readonly Prop Campfire = new(
        m =>
        {
            m.Disc((0, 0.028, 0), 0.6, Charcoal.Lighter(0.15f), 9);
            foreach (var side in m.Around(9))
                side.Mottled(0.1).Ball((0, 0.07, 0.62), (0.21, 0.15, 0.16), Stone, 0);
            foreach (var side in m.Around(4))
                side.Rod((0, 0.05, 0.42), (0, 0.3, 0.05), 0.07, Bark, 5);
        },
        Footprint.Round(0.75, 0.4)
    )
    {
        // Cauldron in ForestProps uses this too, so changes here show there.
        Life = node =>
        {
            // Two sines of different speeds make the height flicker between 0.93 and 1.37 of the
            // drawn one. The cones stand on y = 0, so the base stays on the ground. The slow turn
            // takes 7.2 seconds.
            Flames.Animate(node, (flames, time) =>
            {
                flames.LocalScale = new Vector3(
                    1,
                    1.15f + 0.14f * MathF.Sin(time * 9) + 0.08f * MathF.Sin(time * 14.3f),
                    1
                );
                flames.LocalAngles = Vector3.UnitY * (time * 50 % 360);
            });
            // Must come after Animate, as it takes the node's last child to be the flames just
            // added. The glowing material goes on that child, which leaves the stones and wood as
            // they are.
            node.Children[^1].Require<MeshView>().Material = new Material { Shading = Shading.Glowing };
        },
    };

    /// <summary>A patched blanket over a pole, open towards +z.</summary>
    public static readonly Prop Tent = new(
        m =>
        {
            // The dark opening lies at 1.16, just in front of the gable's end at 1.15.
            m.Gable(0, (2.3, 1.6, 2.3), Cream).Panel([(-0.55, 0), (0, 1.35), (0.55, 0)], WoodDark.Darker(0.35f), 1.16);
            m.Rod((0, 1.62, -1.35), (0, 1.62, 1.35), 0.05, WoodDark)
                .Rod((0, 0, 1.25), (0, 2.3, 1.25), 0.04, WoodDark, 5);
            m.TwoSided().Panel([(0, 2.3), (0.6, 2.12), (0, 1.94)], Red, 1.25);
            foreach (var side in m.BothSides())
            {
                // Moves to the middle of the roof's slope, (0.575, 0.8), and slightly outwards,
                // then tilts to match it: the angle whose tangent is 1.15 / 1.6 is 35.7 degrees. A
                // change to the tent's width or height needs new numbers here.
                var slope = side.At(0.585, 0.805, 0).Turned(90, -35.7);
                // The length of 2.3 makes five strips of 0.46. Orange covers the first, third and
                // fifth, and the cream shows between them.
                foreach (var x in new[] { -0.92, 0, 0.92 })
                    slope.Card((x, 0, 0), 0.46, 1.96, Orange);
                slope.Turned(0, 0, 12).Card((0.4, -0.3, 0.01), 0.4, 0.4, Teal);
            }
        },
        Footprint.Box(2.2, 1.6, 2.4)
    );

    public static readonly Prop Swing = new(
        m =>
        {
            Trees.Log(m, (-1.25, 2.35, 0), (1.25, 2.35, 0), 0.09, Wood);
            // The legs of each pair lean past the middle and cross at a height of about 2.3, so
            // the beam lies in the fork they make.
            foreach (var corner in m.FourCorners())
                corner.Rod((1.1, 0, 0.7), (1, 2.5, -0.06), 0.07, WoodDark, 5);
        },
        Footprint.Box(2.3, 1, 1.4)
    )
    {
        // Hangs the seat just under the beam, which leaves it 0.45 above the ground, and swings it
        // 9 degrees each way about every 3.3 seconds.
        Life = node =>
            SwingSeat.Animate(node, (seat, time) =>
                (seat.LocalPosition, seat.LocalAngles) = (
                    Vector3.UnitY * 2.3f,
                    Vector3.UnitX * 9 * MathF.Sin(time * 1.9f)
                )
            ),
    };

    public static readonly Prop Birdhouse = new(
        m =>
        {
            m.Cylinder(0, 0.05, 1.5, WoodDark, 5)
                .Block((0, 1.5, 0), (0.4, 0.36, 0.36), Sky)
                .Gable((0, 1.86, 0), (0.6, 0.28, 0.5), Red);
            // The front of the box is at 0.18, so the hole is drawn at 0.185.
            m.Panel(Outline.Oval((0, 1.7), 0.08, 0.08, 8), Ink, 0.185)
                .Rod((0, 1.56, 0.1), (0, 1.56, 0.32), 0.02, WoodLight, 4);
        },
        Footprint.Round(0.12, 2)
    );

    /// <summary>A chequered cloth laid for a snack.</summary>
    public static readonly Prop Picnic = new(m =>
    {
        // Column is i % 5 and row is i / 5. Adding their parities gives 0, 1 or 2 and so white, a
        // half tone or near red, as in woven gingham: i = 7 is column 2, row 1, which makes 0.42.
        for (var i = 0; i < 25; i++)
            m.At(i % 5 * 0.36 - 0.72, 0.03, i / 5 * 0.36 - 0.72)
                .Turned(0, -90)
                .Card(0, 0.36, 0.36, Color.Lerp(White, Red, (i % 5 % 2 + i / 5 % 2) * 0.42f));
        m.Cylinder((0.3, 0.03, 0.3), 0.26, 0.09, Copper, 9, 0.3).Disc((0.3, 0.125, 0.3), 0.21, Wine, 9);
        m.Lathe((-0.35, 0.03, -0.3), [(0.1, 0), (0.17, 0.14), (0.08, 0.32), (0.11, 0.4), (0, 0.36)], Sky, 7);
        StreetProps.Loaf(m.At(-0.35, 0.1, 0.35).Turned(40));
    });
}
