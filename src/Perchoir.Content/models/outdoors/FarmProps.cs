/*
 * Models the buildings and gear of a farm, each as a Prop made from a drawing function, with a
 * footprint where one is given. Walls, windows and simple roofs come from Masonry, but Barn lays
 * its own roof because each side has two pitches, and hangs its doors through BracedDoor. Windmill
 * is in two pieces: a fixed tower, and Sails, a separate Prop that its Life spins at Hub.
 * Footprints are written apart from the drawn sizes, so a change to one needs a look at the other.
 */
using static Perchoir.Content.Palette;

namespace Perchoir.Content;

/// <summary>The buildings and the gear of a farm.</summary>
public static class FarmProps
{
    /// <summary>
    /// The sails turn in the plane z = 1.95, clear of the cap's rim at 1.65. Arms 3.4 long on a hub
    /// at 4.9 come down to 1.5 above the ground.
    /// </summary>
    private static readonly Vector3 Hub = new(0, 4.9f, 1.95f);

    public static readonly Prop Barn = new(
        m =>
        {
            const double width = 7,
                depth = 5.4,
                height = 2.7;
            var paint = Red.Darker(0.06f);
            // Half of the roof's profile, from eave to ridge. The first point lies 0.3 outside the
            // wall at 3.5 and 0.25 below its top, which makes the overhang; the other two also
            // shape the gable walls in the Extrude below.
            Xy[] gambrel = [(3.8, height - 0.25), (2.4, 4.7), (0, 5.7)];
            Masonry.Shell(m, (width, height, depth), paint);
            m.Extrude([(3.5, height), gambrel[1], gambrel[2], (-2.4, 4.7), (-3.5, height)], depth, paint);
            var walls = Masonry.Walls(m, width, depth);
            foreach (var (wall, length) in walls)
                Masonry.Clapboard(wall, length, 0.42, height, paint);
            foreach (var (wall, _) in walls[1..])
            foreach (var side in wall.BothSides())
                Masonry.Window(side.At(1.2, 1.5, 0));
            var front = walls[0].Wall.Box((0, height, 0), (width, 0.16, 0.12), White);
            foreach (var side in front.BothSides())
            {
                // Each leaf is 1.5 wide and centred 0.78 from the middle, which leaves a gap of
                // 0.06 between the pair.
                BracedDoor(side.At(0.78, 0, 0.1), 1.5, 2.4, paint.Darker(0.15f));
                Masonry.Window(side.At(2.5, 1.55, 0));
            }
            // Rough and Mottled come late in the chain, after the loft door and hoist, so that
            // only the hay takes them.
            front
                .Box((0, 3.9, 0), (1.5, 1.5, 0.14), White)
                .Card((0, 3.9, 0.075), 1.24, 1.24, Ink)
                .Beam((0, 5.05, 0), (0, 5.05, 0.9), 0.14, WoodDark)
                .Rod((0, 5, 0.8), (0, 4.2, 0.8), 0.025, Rope, 4)
                .Rough(0.05)
                .Mottled(0.1)
                .Dome((0, 3.25, 0.1), (0.65, 0.6, 0.35), Straw, 8);
            // Pairing the profile with itself shifted by one gives two slopes for each side: eave
            // to knee, then knee to ridge.
            foreach (var side in m.BothSides())
            foreach (var (low, high) in gambrel.Zip(gambrel.Skip(1)))
            {
                const int rows = 5;
                // Gives a point on the current slope: t runs from 0 at its low end to 1 at its
                // high end, and lift raises it off the slope. A t above 1 runs past the end, as
                // the white edge board does with 1.02 to close the joint.
                Xyz Up(float t, double z, double lift) =>
                    Vector3.Lerp(
                        new(low.X, low.Y + (float)lift, (float)z),
                        new(high.X, high.Y + (float)lift, (float)z),
                        t
                    );
                side.Beam(Up(0, depth / 2 + 0.35, 0.05), Up(1.02f, depth / 2 + 0.35, 0.05), 0.16, White, 0.3);
                // Each course covers 1.1 rows, so it laps the next by a tenth, and its low end is
                // lifted 0.14 against 0.06 at the top, like a real slate. The counter is a float
                // to keep row / rows from being integer division.
                for (var row = 0f; row < rows; row++)
                    side.Mottled(0.05)
                        .Beam(
                            Up(row / rows, 0, 0.14),
                            Up((row + 1.1f) / rows, 0, 0.06),
                            depth + 0.6,
                            Slate.Darker(0.03f * (row % 2)),
                            0.12
                        );
            }
        },
        Footprint.Box(7.2, 5.7, 5.7)
    );

    public static readonly Prop Silo = new(
        m =>
        {
            m.Mottled()
                .Cylinder(0, 1.4, 4.8, StoneLight, 14)
                .Dome((0, 4.8, 0), (1.52, 1.15, 1.52), Tile, 14)
                .Ball((0, 6, 0), 0.16, White, 0);
            // Hoops at 1.05, 2.1, 3.15 and 4.2, with a radius 0.03 more than the wall's so that
            // they show.
            for (var hoop = 1; hoop <= 4; hoop++)
                m.Cylinder((0, hoop * 1.05, 0), 1.43, 0.09, Iron, 14);
            Masonry.RoundWindow(m.At(0, 3.7, 1.38), 0.3);
        },
        Footprint.Round(1.45, 6)
    );

    /// <summary>
    /// Drawn about its own origin, since Spin turns it there and Hub gives it its place on the
    /// tower.
    /// </summary>
    private static readonly Prop Sails = new(m =>
    {
        foreach (var arm in m.Turned(0, 90).Cylinder((0, -0.5, 0), 0.24, 0.7, Red, 8).Around(4))
        {
            arm.Box((0, 0.04, 1.7), (0.13, 0.12, 3.4), WoodDark)
                .Box((0.45, 0, 2.05), (0.85, 0.03, 2.55), Cream)
                .Box((0.88, 0.03, 2.05), (0.05, 0.05, 2.6), Wood);
            // The six bars run from 0.78 to 3.33, so the first and last lie on the ends of the
            // cloth, which spans 0.775 to 3.325.
            for (var bar = 0; bar < 6; bar++)
                arm.Box((0.42, 0.03, 0.78 + bar * 0.51), (0.95, 0.05, 0.05), Wood);
        }
    });

    public static readonly Prop Windmill = new(
        m =>
        {
            m.Mottled(0.08).Cylinder(0, 2, 0.8, Stone, 12, 1.9);
            m.Mottled(0.03)
                .Cylinder((0, 0.8, 0), 1.82, 3.7, Plaster, 12, 1.3)
                .Cylinder((0, 4.4, 0), 1.45, 0.2, WoodDark, 12);
            m.Mottled()
                .Lathe((0, 4.6, 0), [(0, 0), (1.65, 0), (1.25, 0.9), (0, 1.9)], Teal, 12)
                .Ball((0, 6.55, 0), 0.15, Gold, 0);
            Masonry.Door(m.At(0, 0, 1.88), Teal, 0.95, 1.9);
            foreach (var side in m.BothSides())
                Masonry.RoundWindow(side.Turned(30).At(0, 2.9, 1.5), 0.3);
        },
        Footprint.Round(2, 6)
    )
    {
        Life = node => Sails.Spin(node, Hub, 22),
    };

    public static readonly Prop Coop = new(
        m =>
        {
            var paint = Yellow.Lighter(0.2f);
            foreach (var corner in m.FourCorners())
                corner.Block((0.85, 0, 0.6), (0.14, 0.55, 0.14), WoodDark);
            m.Block((0, 0.5, 0), (2, 1.1, 1.5), paint);
            foreach (var (wall, width) in Masonry.Walls(m, 2, 1.5))
                Masonry.Clapboard(wall, width, 0.5, 1.6, paint);
            // The quarter turn puts a gable over the entrance, so the roof's length is the coop's
            // depth of 1.5 and its span the width of 2.
            Masonry.Roof(m.At(0, 1.6, 0).Turned(90), 1.5, 2, 0.85, Tile, paint, 0.22);
            m.At(0, 0.55, 0).Panel(Outline.Arch(0.6, 0.8), Ink, 0.78);
            m.Beam((0, 0.55, 0.75), (0, 0.03, 1.6), 0.55, WoodLight, 0.05);
        },
        Footprint.Box(2.1, 2.4, 1.7)
    );

    public static readonly Prop Haystack = new(
        m =>
        {
            // The three tiers overlap in height, 0.85 to 1 and 1.48 to 1.6, so that no gap opens
            // between them.
            var hay = m.Rough(0.05).Mottled(0.07).Fading(Amber.Darker(0.12f), 1.4, -0.4);
            hay.Lathe(0, [(1.05, 0), (1.15, 0.5), (1, 1)], Straw, 13)
                .Lathe(0, [(1.15, 0.85), (0.95, 1.3), (0.7, 1.6)], Straw, 11)
                .Lathe(0, [(0.85, 1.48), (0.5, 1.92), (0, 2.15)], Straw.Lighter(0.12f), 9);
            m.Cylinder((0, 2, 0), 0.05, 0.55, WoodDark, 5);
            // The fixed seed strews the stalks the same way at each drawing.
            foreach (var stalk in m.Strewn(new Random(2), 26, 1.7))
                stalk.Box((0, 0.04, 0), (0.035, 0.02, 0.45), Straw);
        },
        Footprint.Round(1.1, 2)
    );

    /// <summary>
    /// The water's surface comes to 0.46, just above the block's top at 0.45, or the wood would
    /// hide it.
    /// </summary>
    public static readonly Prop Trough = new(
        m => m.Block(0, (1.7, 0.45, 0.65), Wood, 0.04).Block((0, 0.44, 0), (1.5, 0.02, 0.45), WaterShallow),
        Footprint.Box(1.7, 0.45, 0.65)
    );

    public static readonly Prop MilkCans = new(
        m =>
        {
            foreach (var can in new[] { m.At(-0.25, 0, 0), m.At(0.3, 0, 0.15).Scaled(0.85) })
                can.Lathe(0, [(0.25, 0), (0.25, 0.5), (0.13, 0.68), (0.18, 0.8), (0, 0.84)], Steel, 8)
                    .Cylinder((0, 0.3, 0), 0.26, 0.1, Blue, 8);
        },
        Footprint.Round(0.5, 0.8)
    );

    /// <summary>A few stalks, to be planted in rows.</summary>
    public static readonly Prop Corn = new(m =>
    {
        m.Cone(0, 0.05, 1.7, Straw, 3).Ball((0.1, 0.95, 0.05), (0.08, 0.22, 0.08), Yellow, 0);
        // Stepping by two, modulo five, puts the leaves at 0.35, 0.75, 1.15, 0.55 and 0.95, so
        // neighbours differ and no height repeats. The leaves are single quads, hence TwoSided.
        foreach (var (i, leaf) in m.TwoSided().Around(5).Index())
            leaf.At(0, 0.35 + 0.2 * (i * 2 % 5), 0)
                .Quad(
                    0,
                    (-0.11, 0.3, 0.28),
                    (0, 0.25, 0.65),
                    (0.11, 0.3, 0.28),
                    Color.Lerp(LeafLight, Straw, 0.2f * i)
                );
    });

    private static void BracedDoor(MeshBuilder m, double width, double height, Color color)
    {
        // The coloured card lies 0.005 in front of the board's face at 0.04, so the two don't
        // flicker, and leaves a white rim of 0.13.
        m.Block(0, (width, height, 0.08), White).Card((0, height / 2, 0.045), width - 0.26, height - 0.26, color);
        // One diagonal is drawn for each mirrored side, and the two together make the cross.
        foreach (var side in m.BothSides())
            side.Beam((0.1 - width / 2, 0.1, 0.04), (width / 2 - 0.1, height - 0.1, 0.04), 0.05, White, 0.13);
    }
}
