/*
 * Draws the tree house storey by storey. Draw runs the first floors entries of Storeys, so a
 * higher floor is added to those below it and may lean on them, as the ladder and the bridge do. A
 * storey is placed by fixed coordinates in the tree's space and is put together from Bough, Deck
 * and Cabin, with details of its own. Enliven adds the moving part, smoke, to the node.
 */
using static Perchoir.Content.Joinery;
using static Perchoir.Content.Palette;

namespace Perchoir.Content;

/// <summary>What the children build in the great tree: a cabin for each floor, in the colours that it has inside.</summary>
internal static class Cabins
{
    /// <summary>
    /// The order is that of the floors, from the ground up, and Enliven relies on Kitchen being
    /// third.
    /// </summary>
    private static readonly Action<MeshBuilder>[] Storeys = [Workshop, Playroom, Kitchen, Loft, Lookout];

    public static void Draw(MeshBuilder m, int floors)
    {
        // The range accepts 0, which draws nothing, to 5, and throws beyond that.
        foreach (var storey in Storeys[..floors])
            storey(m);
    }

    public static void Enliven(Node node, int floors)
    {
        // The chimney comes with Kitchen, the third storey. The smoke's point is set by hand above
        // it and has to move with it.
        if (floors >= 3)
            Masonry.Smoke(node, (3.6, 8.2, -0.5));
    }

    private static void Workshop(MeshBuilder m)
    {
        Masonry.Door(m.At(0, 0, 1.2).Scaled(0.9), Red, 1.05, 1.85);
        Lantern(m.At(0.95, 1.15, 1.25).Scaled(0.8));
        Deck(m.At(0.5, 3, 0.1), 2.7, 1.85, Green);
        foreach (var x in new[] { -1.7, 2.6 })
            m.Beam((x * 0.3, 1.5, 0.3), (x, 2.9, 0.7), 0.18, WoodDark);
        Cabin(m.At(1, 3, 0.45).Turned(12), 2.3, Color.Lerp(WoodLight, Cream, 0.4f), Green, Red);
        // The rope hangs from the very rim of the deck: (2.5 / 2.7)² + (0.7 / 1.85)² is about 1.
        m.Rod((3, 2.9, 0.8), (3, 1.2, 0.8), 0.025, Rope, 4);
        Pot(m.At(3, 0.9, 0.8), 0.26, Straw, Red);
    }

    private static void Playroom(MeshBuilder m)
    {
        Bough(m, (-3.4, 3.9, 0.2));
        Deck(m.At(-3.3, 4.1, 0.4), 1.75, 1.4, Blue);
        Cabin(m.At(-3.4, 4.1, 0.2).Turned(-18).Scaled(0.88), 2.1, Sky.Lighter(0.45f), Blue, Yellow);
        // Climbs from the deck of Workshop, at 3, to 0.4 above this one, at 4.1.
        Ladder(m, (Xyz)(-1, 3, 1.4), (Xyz)(-1.75, 4.5, 0.9), 0.5, Wood, Cream);
        // The ropes slant from z 0.7 to 0.9, where the seat is drawn, and are mirrored about its
        // middle at x -3.5.
        foreach (var side in m.At(-3.5, 0, 0.7).BothSides())
            side.Rod((0.35, 4, 0), (0.35, 0.8, 0.2), 0.028, Rope, 4);
        m.Box((-3.5, 0.8, 0.9), (0.95, 0.09, 0.36), Red, 0.02);
    }

    private static void Kitchen(MeshBuilder m)
    {
        Bough(m, (3.2, 5.5, -0.5));
        Deck(m.At(3.15, 5.7, -0.3), 1.65, 1.3, Tile);
        var cabin = m.At(3.15, 5.7, -0.45).Turned(22).Scaled(0.85);
        Cabin(cabin, 2.1, Cream, Tile, Teal);
        Masonry.Chimney(m.At(3.6, 7.1, -0.6).Scaled(0.6), 1.5);
        StreetProps.Bunting(m, (Xyz)(4.6, 5.6, 0.3), (Xyz)(3.1, 3.7, 0.8));
    }

    private static void Loft(MeshBuilder m)
    {
        Bough(m, (-1.4, 6.5, 0));
        Deck(m.At(-1.2, 6.9, 0.25), 1.75, 1.3, Purple);
        Cabin(m.At(-1.35, 6.9, 0.15).Turned(-10).Scaled(0.82), 2.1, Pink.Lighter(0.5f), Purple, Amber);
        // A rope bridge from this deck down to that of Kitchen. The dip is greatest halfway, 0.5 *
        // 0.25 = 0.125, and nothing at the ends.
        Vector3 Sag(float t) =>
            Vector3.Lerp((Xyz)(0.5, 6.85, 0.3), (Xyz)(1.8, 5.7, 0.1), t) - Vector3.UnitY * 0.5f * t * (1 - t);
        for (var i = 0; i <= 4; i++)
            m.Box(Sag(i / 4f), (0.3, 0.07, 0.7), WoodLight);
        Pennant(m.At(-1.45, 9, 0.7), 0.6, Yellow);
    }

    private static void Lookout(MeshBuilder m)
    {
        Bough(m, (1.1, 7.9, -0.5));
        var tower = m.At(1.15, 8, -0.35);
        Deck(tower, 1.35, 1.15, Gold);
        tower.Mottled().Cylinder(0, 0.8, 1.35, Cream, 8);
        // The tower has eight flat sides, whose middles are 0.8 * cos 22.5°, about 0.74, from its
        // axis. At 0.75 the windows lie just in front of them.
        foreach (var side in tower.Around(8))
            side.At(0, 0.5, 0.75).Panel(Outline.Arch(0.36, 0.62), Amber);
        tower
            .At(0, 1.3, 0)
            .Mottled()
            .Lathe(0, [(0, 0), (1.1, 0), (0.62, 0.35), (0.25, 0.8), (0, 1.2)], Blue.Darker(0.15f), 12)
            .Torus(0, 1.08, 0.06, Gold, 12, 4);
        Pennant(tower.At(0, 2.35, 0), 0.7, Red);
        Telescope(tower.At(1.2, 0.85, 0.5).Turned(0, 10, -60).Scaled(0.65));
    }

    /// <summary>
    /// Leaves the trunk 2 below its end and thins from 0.48 to 0.26. The middle point, at 0.7 of
    /// the way out but still 0.9 too low, makes it curve upwards.
    /// </summary>
    private static void Bough(MeshBuilder m, Xyz to) =>
        m.Mottled(0.08)
            .Tube([(0, to.Y - 2, -0.2), (to.X * 0.7, to.Y - 0.9, to.Z - 0.1), to], 0.48, Bark.Lighter(0.12f), 6, 0.26);

    private static void Deck(MeshBuilder m, double across, double deep, Color rail)
    {
        var edge = Outline.Oval((0, 0), across, deep, 10);
        m.Prism(edge, -0.2, -0.01, WoodDark).Polygon(Outline.Oval((0, 0), across - 0.08, deep - 0.08, 10), WoodLight);
        // Dark lines for the gaps between boards, each nine tenths as long as the oval is deep at
        // its x. The bounds keep x within across, so the square root stays real.
        for (var x = 0.3 - across; x < across - 0.2; x += 0.36)
            m.Block((x, 0, 0), (0.025, 0.005, 1.8 * deep * Math.Sqrt(1 - x * x / (across * across))), Wood);
        // The remainder joins the last corner to the first and closes the railing.
        for (var i = 0; i < edge.Length; i++)
            Railing(m, edge[i].OnGround(), edge[(i + 1) % edge.Length].OnGround(), 0.42, rail);
        Lantern(m.At(edge[1].OnGround(-0.65)).Scaled(0.7));
    }

    /// <summary>Its gable faces +z.</summary>
    private static void Cabin(MeshBuilder m, double width, Color boards, Color tiles, Color door)
    {
        const double height = 1.55;
        const double depth = 1.6;
        m.Block(0, (width, height, depth), boards);
        // The first wall is the front, which gets the door; the others get a round window.
        var walls = Masonry.Walls(m, width, depth);
        foreach (var (wall, length) in walls)
            Masonry.Clapboard(wall, length, 0, height, boards);
        foreach (var (wall, _) in walls[1..])
            Masonry.RoundWindow(wall.At(0, 0.9, 0), 0.3, Flame);
        var front = walls[0].Wall;
        front
            .At(-width * 0.22, 0, 0)
            .Extrude(Outline.Arch(0.74, 1.35), 0.08, White)
            .Extrude(Outline.Arch(0.6, 1.28), 0.12, door)
            .Ball((0.18, 0.62, 0.08), 0.05, Ink, 0);
        Masonry.Window(front.At(width * 0.22, 0.98, 0).Scaled(0.72), flowers: Pink);
        Masonry.RoundWindow(front.At(0, height + 0.33, 0), 0.24, Flame);
        // The builder is scaled by 0.7, so depth and width are divided by it to come out at full
        // size, while the other measures shrink. The quarter turn brings the gable to the front.
        Masonry.Roof(m.At(0, height, 0).Turned(90).Scaled(0.7), depth / 0.7, width / 0.7, 1.5, tiles, boards, 0.35);
    }
}
