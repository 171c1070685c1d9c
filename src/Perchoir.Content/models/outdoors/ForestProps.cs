/*
 * Models the things of a maple wood as Props: a shack, trees, a cooking fire, firewood, toadstools
 * and a rock. Much is put together from other models: Trees gives logs and foliage, and the meshes
 * of a maple, a fern and a campfire are added whole. Adding a mesh brings no movement, so Cauldron
 * also takes over the campfire's Life. Mushrooms is the shared recipe behind both toadstool Props,
 * which differ only in colour.
 */
using static Perchoir.Content.Palette;

namespace Perchoir.Content;

/// <summary>What is found deep in a maple wood.</summary>
public static class ForestProps
{
    public static readonly Prop CrimsonMaple = Trees.Broadleaf(Color.Lerp(Wine, Maple, 0.4f), Maple.Lighter(0.1f), 11);

    public static readonly Prop SugarShack = new(
        m =>
        {
            const double width = 5.6,
                depth = 3.8,
                height = 2.4;
            m.Block(0, (width, height, depth), WoodDark);
            // Logs on the front wall start at 0.18 and on the others at 0.33. That is about half
            // of the 0.32 pitch, so the ends, which run 0.3 past the corners, interleave instead
            // of colliding.
            foreach (var (i, (wall, length)) in Masonry.Walls(m, width, depth).Index())
                for (var y = i == 0 ? 0.18 : 0.33; y < height; y += 0.32)
                    Trees.Log(wall, (-length / 2 - 0.3, y, -0.08), (length / 2 + 0.3, y, -0.08), 0.18, Wood);
            // The logs' axes lie 0.08 behind the wall and their size is 0.18, so they stand out by
            // 0.1. Door and windows are moved forward by as much, or the logs would cover them.
            var front = m.At(0, 0, depth / 2 + 0.1);
            Masonry.Door(front, Pine, 1, 1.85);
            foreach (var side in front.BothSides())
                Masonry.Window(side.At(1.7, 1.3, 0), Red);
            Masonry.Roof(m.At(0, height, 0), width, depth, 1.8, Slate.Darker(0.1f), Wood);
            // Keeps the vent's own frame, so that its slats and small roof are placed from the
            // vent's foot.
            var vent = m.At(0, height + 1.3, 0).Block(0, (2.2, 0.95, 1.1), WoodDark);
            Masonry.Courses(vent.At(0, 0.3, 0.55), 2.2, 0.6, WoodLight, 0.7, 0.15);
            Masonry.Roof(vent.At(0, 1, 0), 2.2, 1.1, 0.5, Tile, Wood, 0.22);
            m.Cylinder((2, height + 1, 0.4), 0.18, 1.6, Iron, 8).Cone((2, height + 2.7, 0.4), 0.32, 0.2, Iron, 8);
        },
        Footprint.Box(6, 4, 4.3)
    )
    {
        // Sits in the flue's cap, which spans 5.1 to 5.3. The number is written out because the
        // height constant belongs to the drawing function, so move both together.
        Life = node => Masonry.Smoke(node, (2, 5.2, 0.4)),
    };

    public static readonly Prop HollowOak = new(
        m =>
        {
            var bark = m.Rough(0.06, 3).Mottled(0.08).Fading(Moss, 0.7, -0.5);
            bark.Lathe(0, [(1.9, 0), (1.45, 0.6), (1.3, 2), (1.35, 3.2), (1.7, 4.2)], Bark, 10);
            // Five roots are 72 degrees apart. Starting at half a step, 36, leaves the +z side
            // free for the hollow.
            foreach (var side in bark.Turned(36).Around(5))
                side.Tube([(0, 0.9, 1.1), (0, 0.3, 1.9), (0.3, -0.05, 2.8)], 0.45, Bark, 5, 0.1)
                    .Limb((0, 3.2, 0.8), (0, 4.9, 2.4), 0.5, 0.25, Bark, 5);
            var hollow = m.At(0, 0, 1.5).Turned(0, -7);
            hollow.Extrude(Outline.Arch(1.5, 2.1), 0.7, Wood).Panel(Outline.Arch(1.15, 1.9), Ink.Darker(0.3f), 0.36);
            var owl = m.At(0, 2.85, 1.33)
                .Extrude(Outline.Oval((0, 0), 0.42, 0.48, 10), 0.16, Ink)
                .Ball((0, -0.1, 0.1), (0.26, 0.32, 0.18), WoodLight);
            foreach (var side in owl.BothSides())
                side.Ball((0.11, 0.03, 0.23), 0.1, White).Ball((0.11, 0.04, 0.31), 0.045, Ink, 0);
            var leaves = Color.Lerp(Amber, Pumpkin, 0.3f);
            var crown = Trees.Foliage(m, leaves, Yellow, 5.2, 8, 12).Ball((0, 6.4, -0.4), (2.5, 1.7, 2.2), leaves);
            // The scale is set before the turns, so it squashes the whole ring and not each step:
            // a ring of radius 2.3 becomes an oval of 2.76 by 1.725.
            foreach (var side in crown.At(0, 0, -0.5).Scaled(1.2, 1, 0.75).Turned(30).Around(6))
                side.Ball((0, 5.6, 2.3), (1.4, 1.1, 1.5), leaves);
        },
        Footprint.Round(1.9, 6)
    );

    /// <summary>A maple with a pail under its spout.</summary>
    public static readonly Prop TappedMaple = new(
        m =>
        {
            // Stands a complete maple 0.7 up on a thicker trunk, which makes room for the pail.
            m.Cylinder(0, 0.4, 1.4, Bark, 6, 0.3).At(0, 0.7, 0).Add(Trees.RedMaple.Mesh);
            m.Cylinder((0, 0.5, 0.55), 0.18, 0.42, Steel, 8, 0.24)
                .Disc((0, 0.925, 0.55), 0.19, Amber, 8)
                .Rod((0, 1.12, 0.2), (0, 1.08, 0.52), 0.035, Steel, 4);
        },
        Footprint.Round(0.55, 3)
    );

    public static readonly Prop Cauldron = new(
        m =>
        {
            m.Add(GardenProps.Campfire.Mesh);
            // Each leg leans past the centre and crosses it at a height of 1.9, which is where the
            // rod that holds the pot begins.
            foreach (var leg in m.Turned(60).Around(3))
                leg.Rod((0, 0, 0.95), (0, 2.1, -0.1), 0.05, WoodDark, 5);
            m.Rod((0, 1.9, 0), (0, 1, 0), 0.02, Iron, 3)
                .Smooth()
                .Lathe(
                    (0, 0.55, 0),
                    [(0, 0), (0.35, 0.08), (0.47, 0.3), (0.38, 0.55), (0.44, 0.6), (0.34, 0.58)],
                    Iron,
                    10
                )
                .Disc((0, 1.11, 0), 0.37, Amber, 10);
        },
        Footprint.Round(0.85, 1)
    )
    {
        Life = GardenProps.Campfire.Life,
    };

    /// <summary>A cord of firewood, 2.6 m along x.</summary>
    public static readonly Prop Firewood = new(
        m =>
        {
            // Odd rows shift by half a log, giving rows of 6, 5 and 6. A rise of 0.36 for logs
            // 0.42 wide lets each row settle into the hollows of the one below.
            for (var row = 0; row < 3; row++)
            for (var x = row % 2 * 0.21 - 1.05; x < 1.1; x += 0.42)
                Trees.Log(m, (x, 0.2 + 0.36 * row, -0.4), (x, 0.2 + 0.36 * row, 0.4), 0.21);
            foreach (var side in m.BothSides())
                side.Block((1.32, 0, 0), (0.1, 1.35, 0.7), WoodDark);
            m.At(0, 1.36, 0).Turned(0, 10).Box(0, (3, 0.07, 1.05), Slate);
        },
        Footprint.Box(2.8, 1.35, 0.9)
    );

    public static readonly Prop GiantToadstools = Mushrooms(Red, White);
    public static readonly Prop VioletCaps = Mushrooms(Purple, Pink.Lighter(0.5f));

    public static readonly Prop MossyRock = new(
        m =>
        {
            m.Rough(0.12, 5)
                .Mottled()
                .Ball((0, 0.5, 0), (1.15, 0.95, 0.9), StoneDark.Lighter(0.15f))
                .Ball((-1.05, 0.15, 0.45), 0.5, Stone, 0);
            // The moss is a second set of balls, set higher and flatter than the stones, so it
            // shows on top while the stone shows at the sides.
            m.Rough(0.1, 6)
                .Mottled(0.07)
                .Ball((0.08, 1.05, 0), (1.02, 0.58, 0.85), Color.Lerp(Moss, LeafLight, 0.45f))
                .Ball((-1.05, 0.42, 0.45), (0.4, 0.22, 0.4), Moss, 0);
            m.At(0.9, 0, 0.8).Add(Plants.Fern.Mesh);
        },
        Footprint.Round(1.1, 1.5)
    );

    private static Prop Mushrooms(Color cap, Color spots) =>
        new(
            m =>
            {
                // A full-sized toadstool leaning 5 degrees, and one at half size leaning 12
                // degrees the other way.
                foreach (var one in new[] { m.Turned(0, 0, 5), m.At(0.75, 0, 0.4).Turned(0, 0, -12).Scaled(0.5) })
                {
                    one.Smooth()
                        .Lathe(0, [(0.3, 0), (0.26, 0.3), (0.18, 0.95)], Cream, 8)
                        .Dome((0, 0.9, 0), (0.8, 0.56, 0.8), cap, 12);
                    // The cap is 0.8 wide and 0.56 high, a ratio of 0.7. Squashing the frame by
                    // that ratio puts spots at a distance of 0.8 right on the cap. Every third
                    // spot tilts 25 degrees, near the crown, and the other six tilt 60.
                    foreach (var (i, side) in one.At(0, 0.9, 0).Scaled(1, 0.7, 1).Around(9).Index())
                        side.Turned(0, i % 3 == 0 ? 25 : 60).Disc((0, 0.8, 0), 0.12, spots, 7);
                }
            },
            Footprint.Round(0.55, 1.4)
        );
}
