/*
 * Plants scenery around a finished sketch, using random numbers seeded from it so that the same
 * sketch gives the same result. Woods walks a staggered grid and keeps the trees that neither
 * crowd nor hide walkable or reserved ground, with low thicket as the fallback. DrawUndergrowth
 * then scatters tufts, flower clumps and fallen leaves over the turf, reading Woods to find the
 * trees that shed. Lands and Woods are computed at first use and kept, so the sketch must be
 * complete before either is read.
 */
namespace Perchoir.Content;

/// <summary>Fills what a sketch leaves bare: woods beyond the walkable ground, grass and flowers everywhere.</summary>
internal sealed class Wilds(PlaceSketch sketch)
{
    private const float TreeSpacing = 3.1f;
    private const float TreeHeight = 4.4f;
    private const float TuftsPerSquareMetre = 0.55f;
    private const float FlowerClumpsPerSquareMetre = 0.035f;

    private static readonly Color Shade = new(0.8f, 0.85f, 0.88f);
    private static readonly Prop[] Shedding = [Trees.GoldenMaple, Trees.OrangeMaple, Trees.RedMaple, Trees.Birch];

    private List<Region> Lands => field ??= [.. sketch.Lands.Select(outline => new Region(outline))];

    public List<PlacedProp> Woods => field ??= [.. PlantWoods()];

    public void DrawUndergrowth(MeshBuilder m)
    {
        // One dice serves tufts, flowers and leaves in turn, and Sown draws from it lazily between
        // the draws of the loop body. An added draw, or a list made of Sown's result, changes the
        // layout of what comes after.
        var dice = new Random(sketch.Seed);
        // The rolling noise leaves bare patches instead of an even carpet, and a tuft takes the
        // colour of the ground at its own spot.
        foreach (var at in Sown(dice, TuftsPerSquareMetre))
            if (Noise.Rolling(at / 3, 7) > -0.25f)
                Tuft(m.On(at).Scaled(dice.Between(0.7, 1.25)), sketch.Terrain.ColorAt(at));

        foreach (var clump in Sown(dice, FlowerClumpsPerSquareMetre * sketch.Flowers))
        {
            // Petals are picked once per clump, so its three to six flowers match; the upper bound
            // of Next is exclusive.
            var petals = dice.OneOf(Plants.Petals);
            for (var i = dice.Next(3, 7); i > 0; i--)
                if (clump + dice.Within(0.9) is var at && sketch.Terrain.IsTurf(at, 0.1f))
                    Flower(m.On(at, dice.Between(-30, 30)).Scaled(dice.Between(0.8, 1.2)), petals);
        }

        // Leaves fall around both hand-placed and planted trees. Each of the 16 lies 0.0005 higher
        // than the last, from 0.03 to 0.0375, so overlapping leaves do not share a plane and
        // flicker.
        foreach (var tree in sketch.Props.Concat(Woods).Where(placed => Shedding.Contains(placed.Prop)))
            for (var i = 0; i < 16; i++)
                if (tree.At + dice.Within(3) is var at && sketch.Terrain.IsTurf(at, -0.6f))
                    Plants.FallenLeaf(
                        m.On(at, dice.Between(0, 360)).At(0, 0.03 + i * 0.0005, 0),
                        dice.OneOf(Plants.AutumnLeaves)
                    );
    }

    // Blades lean back and take the light as the ground does, so that they read as texture rather than as dark specks.
    private static void Tuft(MeshBuilder m, Color turf)
    {
        var (root, tip) = (turf.Darker(0.14f), Color.Lerp(turf, Palette.LeafDark, 0.5f));
        for (var blade = -1; blade <= 1; blade++)
        {
            // Three blades stand at x -0.09, 0 and 0.09, the middle one tallest. Multiplying x by
            // 2.1 puts the outer tips at 0.189 either side, so the tuft fans out.
            var (x, height) = (blade * 0.09f, blade == 0 ? 0.3f : 0.21f);
            m.Face([new(x - 0.045f, 0, 0), new(x + 0.045f, 0, 0), new(x * 2.1f, height, -0.12f)], root, root, tip);
        }
    }

    private static void Flower(MeshBuilder m, Color petals)
    {
        m.Triangle((-0.025, 0, 0), (0.025, 0, 0), (0, 0.26, 0), Palette.LeafDark);
        m.At(0, 0.26, 0)
            .Turned(0, 25)
            .Disc(0, 0.1, petals, 5)
            .Disc((0, 0.01, 0), 0.04, petals == Palette.Yellow ? Palette.Pumpkin : Palette.Yellow, 4);
    }

    /// <summary>
    /// Reach is a half-size, so the full area is 4 * X * Y: a reach of 20 by 10 at 0.55 gives 440
    /// throws. Throws that miss the turf are dropped and not repeated, which keeps the density the
    /// same however much turf there is.
    /// </summary>
    private IEnumerable<Vector2> Sown(Random dice, double perSquareMetre) =>
        Enumerable
            .Range(0, (int)(4 * sketch.Reach.X * sketch.Reach.Y * perSquareMetre))
            .Select(_ => new Vector2(dice.Between(-1, 1), dice.Between(-1, 1)) * sketch.Reach)
            .Where(at => sketch.Terrain.IsTurf(at, 0.3f));

    private IEnumerable<PlacedProp> PlantWoods()
    {
        // Rows are 2.79 apart and every second one is shifted by half a spacing, 1.55, before each
        // tree is nudged at random, which hides the grid.
        var (dice, reach, row) = (new Random(sketch.Seed), sketch.Reach, 0);
        // The first rows stand below the screen's edge, which their crowns reach over.
        for (var y = -reach.Y - 2.5f; y < reach.Y - 1; y += TreeSpacing * 0.9f, row++)
        for (var x = -reach.X + row % 2 * TreeSpacing / 2; x < reach.X; x += TreeSpacing)
        {
            var (at, scale) = (new Vector2(x, y) + dice.Within(0.9), dice.Between(0.8, 1.15));
            if (!IsFree(at, 0.7f))
                continue;
            // Trees in the front quarter are smaller and shaded more, so they cover less of the
            // ground behind them.
            var isInFront = y < -reach.Y / 2;
            var size = isInFront ? scale * 0.8f : scale;
            // A full tree needs 1.3 of room and must hide nothing important; a spot with only 0.7
            // gets a bush. Rows below the lower edge get no bush, as it would be too low to show.
            if (IsFree(at, 1.3f) && !WouldHide(at, TreeHeight * size))
                yield return new PlacedProp(PickTree(dice, isInFront), at, dice.Between(0, 360), size)
                {
                    Tint = Color.Lerp(Color.White, Shade, isInFront ? dice.Between(0.6, 1) : dice.Between(0, 0.8)),
                };
            else if (y > -reach.Y)
                yield return new PlacedProp(dice.OneOf(sketch.Thicket), at, dice.Between(-50, 50), scale * 1.1f);
        }
    }

    // Bright crowns in the foreground would draw the eye from the game, so they get a second draw.
    private Prop PickTree(Random dice, bool isInFront) =>
        dice.OneOf(sketch.Woods) is var tree && isInFront && Shedding.Contains(tree) ? dice.OneOf(sketch.Woods) : tree;

    private bool IsFree(Vector2 at, float radius) => !IsInUse(at, radius) && sketch.Terrain.IsTurf(at, radius * 0.7f);

    private bool IsInUse(Vector2 at, float radius) =>
        Region.Nearest(Lands, at, radius) < radius
        || sketch.Reserved.Exists(circle => Vector2.Distance(circle.Center, at) < circle.Radius + radius);

    /// <summary>
    /// Steps back from the tree, away from the viewer, over the ground its height covers on screen.
    /// If that were 5 deep, it would test 2, 3.2 and 4.4. Reserved circles of radius 1 or less are
    /// ignored here, so trees may hide them.
    /// </summary>
    private bool WouldHide(Vector2 at, float height)
    {
        for (var behind = 2f; behind < height * MapSpace.HiddenPerHeight; behind += 1.2f)
        {
            var hidden = at + Vector2.UnitY * behind;
            if (
                Region.Nearest(Lands, hidden, 1) < 1
                || sketch.Reserved.Exists(circle =>
                    circle.Radius > 1 && Vector2.Distance(circle.Center, hidden) < circle.Radius + 0.5f
                )
            )
                return true;
        }
        return false;
    }
}
