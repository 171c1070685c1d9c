/*
 * Builds the meshes of street furniture. Apart from Droplets, a prop here pairs a lambda that
 * draws on a MeshBuilder with a Footprint given by hand, so a change of size has to be made in
 * both. Fountain also has a Life that moves Droplets above it, and Stores is put together from the
 * meshes of Barrel, Crate and Sack. Stall makes the two market stalls from a cloth colour and a
 * callback that fills a tray, while the other public helpers draw on a builder that the caller has
 * placed.
 */
using static Perchoir.Content.Palette;

namespace Perchoir.Content;

/// <summary>What stands about in streets and squares.</summary>
public static class StreetProps
{
    /// <summary>
    /// Six drops on a circle of radius 1, so that the sideways scale that Fountain gives them is
    /// also the radius of their ring.
    /// </summary>
    private static readonly Prop Droplets = new(m =>
    {
        foreach (var side in m.Around(6))
            side.Ball((0, 0, 1), (0.07, 0.09, 0.07), Foam, 0);
    });

    public static readonly Prop Fountain = new(
        m =>
        {
            // Lathe takes pairs of radius and height. The profiles of basin and bowl climb the
            // outside, cross the rim and come down inside to below the water, 0.3 against 0.46 and
            // 1.4 against 1.45, which leaves no gap at the waterline.
            m.Mottled()
                .Lathe(0, [(2, 0), (2, 0.12), (1.75, 0.12), (1.75, 0.5)], Stone, 8)
                .Lathe(0, [(1.75, 0.5), (1.87, 0.5), (1.87, 0.64), (1.5, 0.64), (1.5, 0.3)], StoneLight, 8)
                .Lathe(
                    0,
                    [(0.45, 0.3), (0.24, 0.7), (0.2, 1.1), (0.8, 1.36), (0.84, 1.48), (0.7, 1.48), (0.7, 1.4)],
                    StoneLight,
                    10
                )
                .Lathe(0, [(0.16, 1.4), (0.1, 1.75), (0.22, 1.88), (0, 2.1)], StoneLight, 8);
            // The water reaches 1.55 where the wall inside is at 1.5, so its edge is buried in the
            // stone. The ring lies 0.005 higher because two faces at one height would flicker.
            m.Disc((0, 0.46, 0), 1.55, Water, 8)
                .Ring((0, 0.465, 0), 0.85, 1.3, WaterShallow, 16)
                .Disc((0, 1.45, 0), 0.72, WaterShallow, 10);
            // A jet starts at the upper water, falls past the rim and ends at radius 1.09, where a
            // disc of foam hides its end just above the pale ring.
            foreach (var side in m.Around(6))
                side.Tube(
                        [(0, 1.47, 0.72), (0, 1.42, 0.92), (0, 1.05, 1.04), (0, 0.46, 1.09)],
                        0.04,
                        WaterShallow.Lighter(0.5f),
                        4
                    )
                    .Disc((0, 0.47, 1.09), 0.16, Foam, 7);
        },
        Footprint.Round(1.85, 1.5)
    )
    {
        Life = node =>
        {
            // The foreach gives each lambda an i of its own. A for loop would share one i, and
            // lambdas that run after it would see 3 and move the rings as one.
            foreach (var i in Enumerable.Range(0, 3))
                Droplets.Animate(node, (drops, time) =>
                {
                    // A cycle lasts 1.25 seconds and the rings are a third of it apart: at time 0
                    // their ages are 0, 0.33 and 0.67.
                    var age = (time * 0.8f + i / 3f) % 1;
                    // A throw under gravity: from 2.05, just under the spout's tip, to about 2.41
                    // at age 0.38, then down to 1.45 at age 1, which is the height of the bowl's
                    // water.
                    drops.LocalPosition = Vector3.UnitY * (2.05f + 1.9f * age - 2.5f * age * age);
                    // The ring widens from 0.15 to 0.65 and so still lands within the bowl's
                    // water, 0.72 in radius.
                    drops.LocalScale = new Vector3(0.15f + 0.5f * age, 0.8f, 0.15f + 0.5f * age);
                });
        },
    };

    public static readonly Prop Well = new(
        m =>
        {
            // Ten sides are 36 degrees apart, so a turn of 18 sets the middle row's corners over
            // the middles of the sides below, like bonded brickwork.
            for (var row = 0; row < 3; row++)
                m.Turned(row * 18)
                    .Mottled(0.1)
                    .Lathe(
                        (0, row * 0.26, 0),
                        [(0.76, 0), (0.82, 0.05), (0.82, 0.26), (0.58, 0.26), (0.58, 0)],
                        row == 2 ? StoneLight : Stone,
                        10
                    );
            m.Disc((0, 0.5, 0), 0.6, WaterDeep, 10)
                .Rod((-0.9, 1.5, 0), (1, 1.5, 0), 0.06, Wood)
                .Rod((-0.2, 1.5, 0), (0.2, 1.5, 0), 0.11, Rope);
            foreach (var side in m.BothSides())
                side.Block((0.72, 0.7, 0), (0.13, 1.3, 0.13), WoodDark);
            // The rope hangs at z 0.1, on the face of the winding, and ends at 1.1, just inside
            // the bucket, whose top is at 1.12.
            m.Rod((0, 1.5, 0.1), (0, 1.1, 0.1), 0.02, Rope, 4).Cylinder((0, 0.88, 0.1), 0.13, 0.24, Wood, 7, 0.17);
            Masonry.Roof(m.At(0, 2, 0), 1.5, 0.9, 0.6, Tile, Wood, 0.25);
        },
        Footprint.Round(0.85, 2)
    );

    public static readonly Prop Lantern = new(
        m =>
        {
            m.Lathe(0, [(0.2, 0), (0.16, 0.2), (0.07, 0.4), (0.05, 2.05), (0.17, 2.12)], Iron, 6);
            Lamp(m.At(0, 2.1, 0));
        },
        Footprint.Round(0.18, 2.7)
    );

    public static readonly Prop Bench = new(
        m =>
        {
            foreach (var side in m.BothSides())
                side.Block((0.65, 0, 0), (0.1, 0.42, 0.44), WoodDark)
                    .Beam((0.65, 0.4, -0.2), (0.65, 0.98, -0.3), 0.09, WoodDark);
            // The back slats step from z -0.19 to -0.22 to follow the leaning posts, whose centres
            // at those heights are at about -0.25 and -0.29.
            m.Mottled()
                .Box((0, 0.45, 0.13), (1.7, 0.07, 0.22), Wood)
                .Box((0, 0.45, -0.11), (1.7, 0.07, 0.22), Wood)
                .Box((0, 0.68, -0.19), (1.7, 0.15, 0.05), Wood)
                .Box((0, 0.9, -0.22), (1.7, 0.17, 0.05), Wood);
        },
        Footprint.Box(1.7, 0.9, 0.55)
    );

    public static readonly Prop Barrel = new(
        m =>
        {
            m.Mottled(0.08)
                .Lathe(0, [(0.32, 0), (0.41, 0.3), (0.41, 0.6), (0.33, 0.9), (0.29, 0.9), (0.29, 0.85)], Wood, 10)
                .Disc((0, 0.86, 0), 0.3, WoodLight, 10);
            // The hoops follow the staves about 0.015 outside them: at height 0.17 the wood has a
            // radius of 0.371 and the hoop 0.385. A change to the barrel's profile, or to its ten
            // sides, has to be made here too.
            m.Lathe(0, [(0.385, 0.17), (0.41, 0.25)], Iron, 10).Lathe(0, [(0.41, 0.65), (0.39, 0.73)], Iron, 10);
        },
        Footprint.Round(0.42, 0.9)
    );

    public static readonly Prop Crate = new(
        m =>
        {
            m.Block(0, 0.72, WoodLight);
            // A quarter turn brings one post, one top rail and one brace, so the four turns
            // complete the frame without drawing a post twice.
            foreach (var side in m.Around(4))
                side.Block((0.33, 0, 0.33), (0.11, 0.74, 0.11), Wood)
                    .Box((0, 0.7, 0.34), (0.6, 0.09, 0.08), Wood)
                    .Beam((-0.3, 0.05, 0.36), (0.3, 0.67, 0.36), 0.04, Wood, 0.1);
        },
        Footprint.Box(0.78, 0.75, 0.78)
    );

    public static readonly Prop Sack = new(
        m =>
            m.Rough(0.02)
                .Lathe(
                    0,
                    [(0.24, 0), (0.35, 0.16), (0.31, 0.48), (0.1, 0.66), (0.19, 0.8), (0, 0.76)],
                    Rope.Lighter(0.3f),
                    7
                )
                .Cylinder((0, 0.62, 0), 0.13, 0.06, Leather, 6),
        Footprint.Round(0.33, 0.8)
    );

    /// <summary>Barrels and crates, high enough to hide behind.</summary>
    public static readonly Prop Stores = new(
        m =>
        {
            m.At(-0.75, 0, 0.15).Add(Barrel.Mesh);
            // At counts from the builder before it, so the second crate stands on the first, whose
            // posts are 0.74 high. Scaled comes after At and leaves that offset alone. The pile is
            // 0.74 + 0.85 * 0.74, about 1.37, high.
            m.At(0.1, 0, 0).Add(Crate.Mesh).At(0.3, 0.74, 0).Turned(20).Scaled(0.85).Add(Crate.Mesh);
            m.At(0.9, 0, -0.05).Add(Crate.Mesh).At(-0.3, 0, 0.62).Scaled(0.85).Add(Sack.Mesh);
        },
        Footprint.Box(2.5, 1.4, 1.1)
    );

    /// <summary>A handcart of pumpkins, its shafts towards +x.</summary>
    public static readonly Prop Cart = new(
        m =>
        {
            // What is drawn on bed tilts with it, down towards the shafts. The wheels are drawn on
            // m instead, which keeps them upright and on the ground.
            var bed = m.At(0, 0.62, 0).Turned(0, 0, -9).Mottled().Box(0, (1.9, 0.08, 1.1), WoodDark);
            // Each half turn adds one long side of two planks and one end board.
            foreach (var side in bed.Around(2))
                side.Box((0, 0.15, 0.55), (1.9, 0.16, 0.06), Wood)
                    .Box((0, 0.35, 0.55), (1.9, 0.16, 0.06), Wood)
                    .Box((0.92, 0.22, 0), (0.06, 0.4, 1.1), Wood);
            foreach (var z in new[] { -0.45, 0.45 })
            {
                bed.Beam((0.9, 0, z), (2, -0.22, z), 0.08, WoodDark);
                Wheel(m.At(-0.15, 0.52, z * 1.5), 0.52, Red.Darker(0.12f));
            }
            Plants.Gourd(bed.At(-0.5, 0.2, 0.05).Scaled(1.1), Pumpkin);
            Plants.Gourd(bed.At(0.4, 0.2, -0.15), Amber);
            Plants.Gourd(bed.At(0.1, 0.25, 0.28).Scaled(0.7), Pumpkin);
        },
        Footprint.Box(2.4, 1.2, 1.5)
    );

    public static readonly Prop VegetableStall = Stall(Red, (tray, i) =>
    {
        // The index picks the colour, so this array needs an entry for each of the three trays
        // that Stall fills.
        foreach (var corner in tray.FourCorners())
            corner.Ball((0.15, 0.08, 0.15), 0.16, new[] { LeafLight, Orange, Purple }[i], 0);
    });

    public static readonly Prop BreadStall = Stall(Blue, (tray, i) =>
    {
        if (i == 1)
            tray.Cylinder(0, 0.3, 0.16, Yellow, 10).Cylinder((0, 0.16, 0), 0.2, 0.13, Amber, 10);
        else
            foreach (var side in tray.BothSides())
                Loaf(side.At(0.15, 0.08, 0).Turned(90));
    });

    /// <summary>A spoked wheel about the builder's origin, on an axle along z.</summary>
    public static void Wheel(MeshBuilder m, double radius, Color color)
    {
        // Tips the upright axis of the torus and the hub over onto z.
        var flat = m.Turned(0, 90)
            .Torus(0, radius - 0.05, 0.06, color, 12, 4)
            .Cylinder((0, -0.07, 0), 0.1, 0.14, Iron, 6);
        // Each box spans the whole wheel, so three of them, 60 degrees apart, make six spokes.
        // Their length is the diameter of the rim's centre line, which hides the ends inside the
        // rim.
        for (var spoke = 0; spoke < 3; spoke++)
            flat.Turned(60 * spoke).Box(0, (2 * radius - 0.1, 0.04, 0.06), WoodLight);
    }

    /// <summary>Striped cloth that slopes down towards +z from the builder's origin and ends in scallops.</summary>
    public static void Awning(MeshBuilder m, double width, double depth, Color color)
    {
        // The count is odd, so both outer stripes have the given colour. A width of 2.8 gives 4 *
        // 2 + 1 = 9 stripes, and one below 0.7 a single stripe.
        var stripes = (int)(width / 0.7) * 2 + 1;
        var (half, drop) = (width / stripes / 2, -depth * 0.4);
        for (var i = 0; i < stripes; i++)
        {
            var cloth = i % 2 == 0 ? color : Cream;
            m.TwoSided()
                .At((2 * i + 1) * half - width / 2, 0, 0)
                .Quad((-half, drop, depth), (half, drop, depth), (half, 0, 0), (-half, 0, 0), cloth)
                .At(0, drop, depth)
                .Panel(
                    [(-half, 0), (-half, -0.13), (-half / 2, -0.22), (half / 2, -0.22), (half, -0.13), (half, 0)],
                    cloth
                );
        }
    }

    /// <summary>The glazed head of a lantern, standing on the builder's origin.</summary>
    public static void Lamp(MeshBuilder m)
    {
        m.Block(0, (0.3, 0.05, 0.3), Iron).Cylinder(0, 0.18, 0.5, Yellow.Lighter(0.45f), 4, 0.27);
        m.Cone((0, 0.5, 0), 0.33, 0.2, Iron, 4).Ball((0, 0.73, 0), 0.06, Iron, 0);
        // The rods lean with the glass: 0.13 and 0.195 along both axes are 0.18 and 0.28 from the
        // middle, close to its radii of 0.18 below and 0.27 above.
        foreach (var corner in m.FourCorners())
            corner.Rod((0.13, 0, 0.13), (0.195, 0.5, 0.195), 0.025, Iron, 3);
    }

    public static void Loaf(MeshBuilder m)
    {
        m.Ball(0, (0.3, 0.11, 0.14), Copper);
        for (var i = -1; i <= 1; i++)
            m.At(i * 0.12, 0.095, 0).Turned(25).Box(0, (0.035, 0.03, 0.15), Cream);
    }

    /// <summary>Pennants on a string that sags between two points.</summary>
    public static void Bunting(MeshBuilder m, Vector3 from, Vector3 to)
    {
        Color[] colors = [Red, Yellow, Teal, White, Pink, Blue];
        // Rounds down, so the pennants are spaced 0.48 or a little more: a distance of 2.47 gives
        // 5. The two points must be at least 0.48 apart, because Along divides by this count.
        var count = (int)(Vector3.Distance(from, to) / 0.48f);
        Vector3 Along(float step) =>
            Vector3.Lerp(from, to, step / count) - Vector3.UnitY * 0.5f * MathF.Sin(MathF.PI * step / count);
        m.Tube([.. Enumerable.Range(0, count + 1).Select(i => (Xyz)Along(i))], 0.018, Cream, 3);
        // A pennant takes the middle four fifths of its step, which leaves gaps between
        // neighbours. Its upper corners come from Along, so it follows the sag, and the colours
        // start again after six.
        for (var i = 0; i < count; i++)
            m.TwoSided()
                .Triangle(
                    Along(i + 0.1f),
                    Along(i + 0.9f),
                    Along(i + 0.5f) - Vector3.UnitY * 0.42f,
                    colors[i % colors.Length]
                );
    }

    public static Prop Stall(Color cloth, Action<MeshBuilder, int> fillTray) =>
        new(
            m =>
            {
                m.Block((0, 0, 0.2), (2.4, 0.75, 0.9), WoodDark).Block((0, 0.75, 0.25), (2.6, 0.07, 1.1), WoodLight);
                Masonry.Courses(m.At(0, 0, 0.65), 2.4, 0.75, Wood, 2.4, 0.25);
                foreach (var corner in m.FourCorners())
                    corner.Block((1.22, 0, 0.45), (0.09, 2.3, 0.09), WoodDark);
                // Two awnings back to back make a ridge at 2.55. Both fall 0.28 over their depth
                // of 0.7, to 2.27, just below the tops of the posts.
                foreach (var side in m.At(0, 2.55, 0).Around(2))
                    Awning(side, 2.8, 0.7, cloth);
                // The callback gets the builder after it has been moved and tipped, so goods
                // placed about its origin lie on the sloping tray.
                for (var i = 0; i < 3; i++)
                    fillTray(
                        m.At((i - 1) * 0.78, 0.92, 0.42).Turned(0, 14).Box((0, -0.03, 0), (0.7, 0.12, 0.68), Wood),
                        i
                    );
            },
            Footprint.Box(2.6, 2.4, 1.4)
        );
}
