/*
 * Draws the tree for a given number of floors, and the two building sites that can stand at its
 * foot. Draw derives the trunk, boughs and leaf clumps from one top height and one spread, so they
 * grow together. Stakes and Scaffolding are separate looks that both finish with Materials.
 * Nothing is kept between calls, and the leaf seeds are fixed.
 */
using static Perchoir.Content.Joinery;
using static Perchoir.Content.Palette;

namespace Perchoir.Content;

/// <summary>The old oak that carries the treehouse and grows with it, and the works at its foot.</summary>
internal static class GreatTree
{
    // Across, below the top of the trunk, towards the camera, and the radius.
    private static readonly (double X, double Drop, double Z, double Radius)[] Crown =
    [
        (0, -0.7, -1.9, 1.9),
        (2.1, 0, -2.1, 1.55),
        (-2.1, -0.1, -2, 1.6),
        (3.5, 1.1, -1.7, 1.15),
        (-3.5, 1, -1.6, 1.2),
    ];

    public static void Draw(MeshBuilder m, int floors)
    {
        // Each floor adds 0.4 to the height and 0.045 to the spread: no floors give 5.2 and 0.9,
        // three give 6.4 and 1.035.
        var (top, spread) = (5.2 + 0.4 * floors, 0.9 + 0.045 * floors);
        var bark = m.Rough(0.05, 3).Mottled(0.08);
        var color = Bark.Lighter(0.12f);
        bark.Lathe(0, [(1.45, 0), (1.2, 0.5), (1.08, 1.6), (1, 3), (0.85, top - 1.4)], color, 11);
        // Starts 0.4 below the end of the trunk, so the joint is hidden inside it. With a floor to
        // carry, it bends back to z -2.2 and leaves the front free.
        bark.Tube(
            [
                (0, top - 1.8, 0),
                (0, top - 0.8, -0.1),
                (0, top + 0.2, floors == 0 ? 0 : -1),
                (0, top + 0.6, floors == 0 ? -0.1 : -2.2),
            ],
            0.9,
            color,
            9,
            0.5
        );
        foreach (var yaw in new[] { 55, 105, 160, 210, 258, 305 })
            bark.Turned(yaw)
                .Tube([(0, 1, 0.7), (0, 0.35, 1.25), (0.1, 0.05, 1.8), (0.25, -0.1, 2.2)], 0.45, color, 6, 0.12);
        foreach (var (i, (x, drop, z, radius)) in Crown.Index())
        {
            // Until a cabin needs the room, the crown closes over the trunk.
            Xyz center = (x * spread, top - drop, floors == 0 ? z + 1.7 : z - 0.2 * floors);
            // The bough starts inside the trunk and ends at the clump's centre, where the leaves
            // hide its tip.
            bark.Tube(
                [(0, top - 3, 0), (center.X * 0.55, center.Y - 1.3, center.Z * 0.4), center],
                0.5,
                color,
                6,
                0.16
            );
            Leaves(
                m.At(center),
                radius * spread,
                i == 3 ? Color.Lerp(Leaf, Amber, 0.6f) : Leaf,
                Color.Lerp(LeafLight, Yellow, 0.3f),
                i
            );
        }
        // From the third floor on, a lower pair of clumps fills the sides.
        if (floors >= 3)
            foreach (var side in m.BothSides())
                Leaves(side.At(3.7, top - 3.2, -1.8), 1.25, LeafDark, LeafLight, 7);
        m.At(1.9, 0, 0.3).Add(Plants.Toadstools.Mesh);
        m.At(-1.7, 0, -0.6).Add(Plants.Fern.Mesh);
    }

    public static void Stakes(MeshBuilder m)
    {
        Vector3[] stakes =
        [
            (Xyz)(1.2, 0, 2.3),
            (Xyz)(2.9, 0, 1),
            (Xyz)(2.6, 0, -1.6),
            (Xyz)(-2.6, 0, -1.6),
            (Xyz)(-2.9, 0, 1),
            (Xyz)(-1.2, 0, 2.3),
        ];
        foreach (var stake in stakes)
            m.At(stake).Cylinder(0, 0.08, 0.8, WoodLight, 5).Cylinder((0, 0.62, 0), 0.1, 0.2, Red, 5);
        // Pairs each stake with the next, so six stakes get five ropes. The order of the array
        // matters: the first and last are the two front stakes, and the gap between them stays
        // open.
        foreach (var (from, to) in stakes.Zip(stakes.Skip(1)))
            m.Rod(from + Vector3.UnitY * 0.55f, to + Vector3.UnitY * 0.55f, 0.03, Cream, 4);
        var sign = m.At(0, 1.45, 1.35)
            .Turned(0, -12, 3)
            .Box(0, (1.75, 1.35, 0.1), WoodLight, 0.03)
            .Card((0, 0, 0.055), 1.5, 1.12, Blue);
        // Drawn in the sign's own tilted frame, in layers of growing depth: blue card 0.055, house
        // 0.06, door 0.065.
        sign.Panel(
                [(-0.35, -0.4), (-0.35, 0.02), (-0.52, 0.02), (0, 0.45), (0.52, 0.02), (0.35, 0.02), (0.35, -0.4)],
                White,
                0.06
            )
            .At(0, -0.4, 0.065)
            .Panel(Outline.Arch(0.24, 0.36), Blue);
        Materials(m);
    }

    public static void Scaffolding(MeshBuilder m)
    {
        foreach (var corner in m.FourCorners())
            corner
                .Rod((1.7, 0, 1.2), (1.7, 3.3, 1.2), 0.08, WoodLight)
                .Rod((1.7, 0.4, 1.2), (1.7, 2.6, -1.2), 0.05, Wood)
                .Beam((0, 2.7, 1.2), (2.1, 2.7, 1.2), 0.16, Wood);
        // The first four boards run from x 1.9 to 0.64. The extra 1.1 moves the other three to
        // between -0.88 and -1.72, which leaves a gap in the middle. Odd boards lie 0.15 further
        // forward.
        for (var i = 0; i < 7; i++)
            m.Mottled().Box((1.9 - i * 0.42 - (i > 3 ? 1.1 : 0), 2.83, 0.15 * (i % 2)), (0.38, 0.08, 2.9), WoodLight);
        Ladder(m, (Xyz)(-0.9, 0, 1.9), (Xyz)(-0.9, 3.2, 1.3), 0.7, Wood, WoodLight);
        Materials(m);
    }

    private static void Materials(MeshBuilder m)
    {
        Planks(m.At(-2, 0, 0.9).Turned(-50).Scaled(1.3), 8, 1.3);
        // Keeps the crate's frame, so the tools move with it. The saw is turned almost upside
        // down, which is why its origin is as high as 1.5.
        var crate = m.At(1.9, 0, 1.1).Turned(25).Add(StreetProps.Crate.Mesh);
        Hammer(crate.At(0.1, 0.65, 0).Turned(0, 0, -25).Scaled(1.7));
        Saw(crate.At(-0.2, 1.5, 0.1).Turned(0, 0, 190).Scaled(1.4));
    }
}
