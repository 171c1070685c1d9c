/*
 * Models a small stage with its garden, village and sky, and hangs them under a node when Show is
 * called. The scenery is split over three props because they are shown differently: the near one
 * with default shadows, the countryside with none, and the sky with a glowing material. Their
 * drawing methods receive a MeshBuilder whose origin is already moved, so heights in Garden and
 * Countryside count from the meadow and those in Boards from the stage. Show leaves Curtain out,
 * so its user must place it. Fixed seeds repeat the same scatter at each build.
 */
using static Perchoir.Content.Palette;

namespace Perchoir.Content;

/// <summary>A home-made theatre on a meadow at the edge of the village. It faces +z, with its boards at y = 0.</summary>
internal static class Theatre
{
    /// <summary>
    /// DrawSky fades to this colour at height 16, the top of its wall, so a background in the same
    /// colour carries on from it without an edge.
    /// </summary>
    public static readonly Color Sky = Color.Hex(0x7CC4EE);

    /// <summary>
    /// Height of the meadow, below the boards. Near and Far lower their builder by it, and Show
    /// sets the hen down by it.
    /// </summary>
    private const double Ground = -0.42;
    private const double HalfWidth = 2.35;
    /// <summary>
    /// The z of the posts and lintel. The boards run on 0.3 behind it, to -1.6, so the curtain at
    /// -1.42 still stands on wood.
    /// </summary>
    private const double Back = -1.3;
    private const double Lintel = 2.3;

    private static readonly Color Velvet = Color.Hex(0xD8403F);
    private static readonly Color Haze = Color.Hex(0xFFF0CE);
    private static readonly Material Unlit = new() { Shading = Shading.Glowing };

    private static readonly Prop Near = new(m =>
    {
        Boards(m);
        Frame(m.At(0, 0, Back));
        Garden(m.At(0, Ground, 0));
    });

    private static readonly Prop Far = new(m => Countryside(m.At(0, Ground, 0)));
    private static readonly Prop Heavens = new(DrawSky);

    /// <summary>White, for a material to dye. It closes the back of the stage.</summary>
    public static Mesh Curtain =>
        field ??= MeshBuilder.Make(m =>
            Drape(m.At(0, 0, Back - 0.12), Color.White, pleats: 20, (across, _) => HalfWidth * (2 * across - 1))
        );

    public static void Show(Node node)
    {
        Near.Show(node.AddChild(nameof(Near)));
        Far.Show(node.AddChild(nameof(Far)), Shadow.None);
        node.AddChild(nameof(Heavens)).Add(new MeshView(() => Heavens.Mesh) { Material = Unlit, Shadow = Shadow.None });
        Animals.Butterfly.Show(node.AddChild("Butterfly", new Vector3(2.6f, 0.2f, -3)), Shadow.None);
        var hen = node.AddChild("Hen", new Vector3(-3.1f, (float)Ground, -0.2f));
        hen.LocalAngles = new Vector3(0, 60, 0);
        hen.LocalScale = new Vector3(0.7f);
        Animals.WhiteHen.Show(hen);
    }

    private static void Boards(MeshBuilder m)
    {
        const int planks = 16;
        const double width = 2 * (HalfWidth + 0.15) / planks;
        var dice = new Random(3);
        for (var i = 0; i < planks; i++)
        {
            // Centres the row on x = 0: with 16 planks 0.3125 wide, the first lies at -2.34 and
            // the last at 2.34.
            var x = (i - (planks - 1) / 2.0) * width;
            // The front edge bows: about 1.05 in the middle, but 1.05 - 0.09 * 5.49 = 0.56 at the
            // outer planks, give or take 0.03. Centre and length below both derive from it, which
            // keeps the rear end at -1.6.
            var front = 1.05 - 0.09 * x * x + dice.Between(-0.03, 0.03);
            var wood = Color.Lerp(WoodLight, Wood, dice.Between(0.05, 0.5));
            m.Box((x, -0.04, (front + Back - 0.3) / 2), (width - 0.012, 0.08, front - Back + 0.3), wood, 0.012)
                .Block((x, Ground, front - 0.14), (width - 0.015, -Ground - 0.08, 0.06), wood.Darker(0.3f));
            m.Panel([(x - 0.14, -0.08), (x + 0.14, -0.08), (x, -0.3)], i % 2 == 0 ? Velvet : Cream, front - 0.04);
        }
        // Dark core under the stage. Its height of 0.36 ends 0.02 above the underside of the
        // planks, which leaves no slit between them.
        m.Block((0, Ground, -0.6), (2 * HalfWidth + 0.2, -Ground - 0.06, 1.9), WoodDark.Darker(0.2f));
    }

    private static void Frame(MeshBuilder m)
    {
        m.Rod((-HalfWidth - 0.3, Lintel, 0), (HalfWidth + 0.3, Lintel, 0), 0.07, Wood, 8);
        foreach (var side in m.BothSides())
        {
            side.Cylinder((HalfWidth, 0, 0), 0.08, Lintel + 0.22, Wood, 8)
                .Ball((HalfWidth, Lintel + 0.28, 0), 0.11, Gold);
            // The outer edge (across = 1) stays at the post, while the inner edge follows
            // Gathered.
            Drape(side.At(0, 0, 0.1), Velvet, pleats: 5, (across, y) => HalfWidth - (1 - across) * Gathered(y));
            side.At(HalfWidth - 0.16, 0.85, 0.1).Scaled(1, 1, 0.6).Smooth().Torus(0, 0.18, 0.035, Gold);
        }
        // Scallops 0.43 apart that reach 0.26 to each side overlap, so the valance has no gaps.
        for (var i = -5; i <= 5; i++)
            m.Smooth()
                .Ball((i * 0.43, Lintel - 0.02, 0.17), (0.26, 0.21, 0.07), i % 2 == 0 ? Velvet : Cream, 2)
                .Ball((i * 0.43, Lintel - 0.25, 0.19), 0.035, Gold);

        // Width of a side curtain at a height: 1.05 at the lintel, 0.3 at the tie, 0.45 on the
        // floor. Both branches give 0.3 at 0.85, where the gold ring sits too, so move them
        // together.
        static double Gathered(double y) =>
            0.3 + (y > 0.85 ? 0.75 * Math.Sin((y - 0.85) / (Lintel - 0.85) * Math.PI / 2) : 0.18 * (0.85 - y));
    }

    /// <summary>Pleated cloth from the boards to the lintel, given the x of each fraction of its width at each height.</summary>
    private static void Drape(MeshBuilder m, Color cloth, int pleats, Func<double, double, double> x)
    {
        const int rows = 8;
        // Four columns make a pleat, as Fold repeats 0, 1, 0, -1; with fewer, a ridge or a valley
        // would be lost.
        var columns = 4 * pleats;
        // The corners run counterclockwise seen from +z only while x grows with its fraction; a
        // falling function would turn the faces round.
        for (var column = 0; column < columns; column++)
        for (var row = 0; row < rows; row++)
            m.Face(
                [Point(column, row), Point(column + 1, row), Point(column + 1, row + 1), Point(column, row + 1)],
                [Shade(column), Shade(column + 1), Shade(column + 1), Shade(column)]
            );

        static float Fold(int column) => float.SinPi(column / 2f);

        // Ridges keep the cloth's own colour and valleys darken by 0.18, so folds only 0.03 deep
        // still read as folds.
        Color Shade(int column) => cloth.Darker(0.09f * (1 - Fold(column)));

        Vector3 Point(int column, int row)
        {
            var y = Lintel * row / rows;
            return (Xyz)(x((double)column / columns, y), y, 0.03 * Fold(column));
        }
    }

    private static void Garden(MeshBuilder m)
    {
        Plant(m, Plants.Pumpkins, 3.15, -0.1, 0.6);
        Plant(m, Plants.Sunflowers, 3.2, -1.7, 0.95);
        Plant(m, GardenProps.HayBale, 4.5, -1.2, 0.8, 20);
        Plant(m, StreetProps.Barrel, -3.2, -1.6, 0.9);
        // Lifted 0.82 onto the barrel, whose x, z and scale it repeats; move both together.
        Plant(m.At(0, 0.82, 0), Animals.Cat, -3.2, -1.6, 0.9, 30);
        Plant(m, Plants.RoseBush, -4.6, -1.4, 0.8);
        Plant(m, Plants.Toadstools, -2.9, 1, 0.6);
        Plant(m, Trees.RedMaple, 5, -5, 1);
        Plant(m, Trees.GoldenMaple, -5.2, -5.5, 1.05);
        foreach (var side in m.BothSides())
        {
            Fences.Picket.Draw(side.At(1.2, 0, -6.5).Turned(84), 11);
            // Heights count from the meadow: 2.85 is 2.43 above the boards, just under the posts'
            // top at 2.52. The far end meets the pole drawn next.
            StreetProps.Bunting(side, new Vector3((float)HalfWidth, 2.85f, (float)Back), new Vector3(7, 2.9f, -3));
            side.Cylinder((7, 0, -3), 0.06, 3, Wood, 6);
        }

        // The three scatters draw on one run of dice, so changing a count or their order moves
        // whatever is strewn later. Leaves lie 0.01 up to keep clear of the grass plane.
        var dice = new Random(5);
        foreach (var spot in m.At(0, 0.01, -1).Strewn(dice, 260, 8))
            Plants.FallenLeaf(spot, dice.OneOf(Plants.AutumnLeaves), 0.16);
        foreach (var spot in m.At(0, 0, -1).Strewn(dice, 220, 8))
            spot.Cone(0, 0.025, 0.15, GrassDark, 3).Cone((0.05, 0, 0.02), 0.02, 0.11, Leaf, 3);
        foreach (var spot in m.At(0, 0, -1).Strewn(dice, 90, 8))
            spot.Cone(0, 0.012, 0.18, LeafDark, 3).Ball((0, 0.17, 0), 0.035, dice.OneOf(Plants.Petals), 0);
    }

    private static void Countryside(MeshBuilder m)
    {
        m.Disc(0, 9, Grass, 24).Painted((point, color) => Hazy(color, point.Length())).Ring(0, 9, 70, Grass);
        var distant = m.Painted((point, color) => Hazy(color, point.Length()));
        Plant(distant, Buildings.RedRoofHouse, 5.5, -24, 0.8, -18);
        Plant(distant, Buildings.ThatchedHouse, -7, -23, 0.8, 20);
        Plant(distant, Buildings.YellowHouse, 16, -22, 0.8, -35);
        Plant(distant, Buildings.BlueHouse, -17, -21, 0.8, 35);
        Plant(distant, Buildings.Church, 0, -40, 0.6, 25);

        var dice = new Random(11);
        Prop[] trees = [Trees.Oak, Trees.GoldenMaple, Trees.Fir, Trees.OrangeMaple, Trees.Poplar, Trees.RedMaple];
        for (var i = 0; i < 26; i++)
        {
            // Alternates sides while opening out from 5 to at most 57 degrees, which leaves the
            // middle free for the church.
            var bearing = (i % 2 == 0 ? 1 : -1) * (5 + 2 * i + dice.Between(0, 2));
            // The integer division mixes the kinds: the first five trees take entries 0, 2, 5, 1
            // and 4.
            Plant(distant.Turned(bearing), trees[i * 5 / 2 % trees.Length], 0, -dice.Between(29, 35), 0.9);
        }
        for (var i = -4; i <= 4; i++)
        {
            distant.Turned(i * 17 + 6).Smooth().Dome((0, 0, -55), (15, dice.Between(3.5, 6), 8), GrassDark, 16);
            Plant(m, i % 2 == 0 ? Plants.LightBush : Plants.AutumnBush, i * 3.3 + 1.5, -dice.Between(9, 13), 0.9);
        }

        // Haze starts from nothing at 9, the rim of the plain disc, so disc and ring meet in one
        // colour. At 40, where the church stands, it is 31 / 130, about 24 percent.
        static Color Hazy(Color color, float distance) => Color.Lerp(color, Haze, (distance - 9) / 130);
    }

    private static void DrawSky(MeshBuilder m)
    {
        // The wall stands at 68, inside the ground's edge at 70, and reaches down to -2, below the
        // meadow, so no gap opens at the horizon.
        m.Fading(Sky, 2, 16).Lathe(0, [(68, 16), (68, 2), (68, -2)], Haze, 24);
        var dice = new Random(2);
        for (var i = -4; i <= 4; i++)
        {
            var cloud = m.Turned(i * 14 + 4).At(0, dice.Between(8, 14), -62).Scaled(dice.Between(0.8, 1.3));
            cloud
                .Dome(0, (2, 1.7, 0.5), White, 16)
                .Dome((2, 0, 0), (1.7, 1, 0.5), White, 16)
                .Dome((-1.9, 0, 0), (1.4, 0.9, 0.5), White, 16);
        }
    }

    /// <summary>
    /// The move comes first, so the prop turns and scales about its own foot. A builder that is
    /// already turned, as for the trees, swings the spot round the stage instead. The height is the
    /// builder's, so lower it to the ground beforehand.
    /// </summary>
    private static void Plant(MeshBuilder m, Prop prop, double x, double z, double scale, double yaw = 0) =>
        m.At(x, 0, z).Turned(yaw).Scaled(scale).Add(prop.Mesh);
}
