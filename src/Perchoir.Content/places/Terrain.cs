/*
 * Collects what lies on the ground of a place and later draws it. Tint, Path, Patch, Paving, Water
 * and Decal only fill lists; DrawLand and DrawWater read them, so everything must be laid before
 * drawing. Ground that is covered also goes into bare or wet, which IsTurf consults to tell where
 * turf is left. Flat layers are kept apart by tiny differences in height: rims lowest, then paths
 * and patches in the order they were laid, then paving and decals.
 */
namespace Perchoir.Content;

/// <summary>The ground of a place, in <see cref="MapSpace"/>: softly varied turf, what is laid on it, and its water.</summary>
public sealed class Terrain
{
    public const float WaterLevel = -0.15f;

    private const float Cell = 1.25f;
    private const float RimHeight = 0.006f;
    private const float PatchHeight = 0.012f;
    /// <summary>
    /// Has to stay above every path and patch. NextHeight climbs by 0.0003 for each decal from
    /// 0.012, so it passes 0.026 at the 47th.
    /// </summary>
    private const float PavingHeight = 0.026f;
    private const float PebblesPerSquareMetre = 0.7f;
    private const float BankWidth = 0.7f;
    private const float DeepFrom = 2.4f;

    private readonly List<(Vector2 Center, float Radius, Color Color)> tints = [];
    private readonly List<Action<MeshBuilder>> decals = [];
    private readonly List<Region> bare = [];
    private readonly List<Region> wet = [];

    public Color Turf { get; init; } = Palette.Grass;

    public Color Light { get; init; } = Palette.GrassLight;

    public Color Dark { get; init; } = Palette.GrassDark;

    internal List<(Xy[] Shore, Color Bank)> Waters { get; } = [];

    // Each decal lies a hair above the one before, so that the later one wins where they overlap.
    private float NextHeight => PatchHeight + 0.0003f * decals.Count;

    /// <summary>Blends the turf towards a colour, most of all in the middle of a circle.</summary>
    public void Tint(Xy center, double radius, Color color) => tints.Add((center, (float)radius, color));

    /// <summary>Keeps grass and flowers out of a circle, where they would poke through something flat.</summary>
    public void Mow(Xy center, double radius) => bare.Add(new Region(Outline.Oval(center, radius, radius, 8)));

    /// <summary>A dirt path that curves through some points.</summary>
    public void Path(double width, params Xy[] points)
    {
        // The height is taken now and not inside the delegate, where the final count would give
        // all decals the same one. The region uses a less rounded line, which has fewer points to
        // measure against.
        var (line, height) = (Outline.Rounded(points, passes: 3), NextHeight);
        bare.Add(new Region(Outline.Rounded(points, passes: 1), (float)width));
        decals.Add(m =>
        {
            // Shows 0.18 on either side as a darker rim. It lies below all paths and patches, so
            // where two paths cross no rim cuts through the other.
            Strip(m, line, width + 0.36, Color.Lerp(Palette.Path, Dark, 0.4f), RimHeight);
            Strip(m.Painted(Worn), line, width, Palette.Path, height);
            // A seed that depends only on the line gives the same pebbles at every drawing.
            var dice = new Random(line.Length);
            // The loop turns a fractional count into whole pebbles that are right on average: 1.4
            // gives one for certain, then a second with a chance of 0.4.
            foreach (var (from, to) in line.Zip(line.Skip(1)))
                for (
                    var left = Vector2.Distance(from, to) * width * PebblesPerSquareMetre;
                    left > dice.NextDouble();
                    left--
                )
                    Pebble(m.On(from + dice.Within(width * 0.42)).At(0, height, 0), dice, Palette.Path);
        });
    }

    /// <summary>Bare ground of any colour: a yard, a beach, a field. One of the path's colour joins the paths seamlessly.</summary>
    public void Patch(Xy[] outline, Color color)
    {
        var (edge, height) = (Outline.Clockwise(outline), NextHeight);
        var region = new Region(edge);
        bare.Add(region);
        decals.Add(m =>
        {
            // The rim lies under any bank, so that a beach runs into it without a seam.
            m.Polygon(Outline.Shifted(edge, 0.18, closed: true), Color.Lerp(color, Dark, 0.4f), RimHeight * 0.75);
            m.Painted(Worn).Polygon(edge, color, height);
            var dice = new Random(edge.Length);
            // The largest pebble reaches 0.11 * 1.4 = 0.154 from its centre, so a margin of 0.2
            // keeps it within the patch.
            foreach (var at in region.Sown(dice, PebblesPerSquareMetre, margin: 0.2f))
                Pebble(m.On(at).At(0, height, 0), dice, color);
        });
    }

    /// <summary>A round square, paved in rings.</summary>
    public void Paving(Xy center, double radius)
    {
        const double course = 0.56;
        bare.Add(new Region(Outline.Oval(center, radius, radius)));
        decals.Add(map =>
        {
            var (m, dice) = (map.At(center.OnGround(PavingHeight)), new Random(1));
            m.Disc(0, radius + 0.06, Color.Lerp(Palette.Stone, Palette.Path, 0.4f).Darker(0.08f), 48);
            // Works inwards until no full course is left: a radius of 3 gives rings at 3, 2.44,
            // 1.88, 1.32 and 0.76, and 0.2 ends it. As outer stays above 0.56, count is at least 4
            // and the tangent below stays finite.
            for (var (outer, ring) = (radius, 0); outer > course; outer -= course, ring++)
            {
                var count = (int)(Math.Tau * outer / 0.75);
                // Spread is half a stone's width per metre of radius, before 0.03 is taken off
                // each side for the joint. At 3 metres there are 25 stones, each about 0.7 wide at
                // its outer edge.
                var (inner, spread, accent) = (outer - course + 0.06, Math.Tan(Math.PI / count), ring is 0 or 5);
                foreach (var stone in m.At(0, 0.004, 0).Turned(ring * 17).Around(count))
                {
                    var color = Color.Lerp(
                        Palette.StoneLight,
                        accent ? Palette.Brick : dice.OneOf(Palette.Path, Palette.Stone, Palette.Cream),
                        dice.Between(0.25, 0.6)
                    );
                    var (near, far) = (inner * spread - 0.03, outer * spread - 0.03);
                    stone.Quad((-near, 0, inner), (-far, 0, outer), (far, 0, outer), (near, 0, inner), color);
                }
            }
        });
    }

    /// <summary>A pond, a river or the sea, whose outline may run off the map. Round it first if it should curve.</summary>
    public void Water(Xy[] shore, Color? bank = null)
    {
        // Made clockwise because Band shifts this outline inland or outwards by the sign of the
        // distance. The region in wet only measures, so it takes the shore as given.
        Waters.Add((Outline.Clockwise(shore), bank ?? Palette.Sand));
        wet.Add(new Region(shore));
    }

    /// <summary>Draws flat things just above the paths, with a builder whose x and z are the map's x and y.</summary>
    public void Decal(Action<MeshBuilder> draw) => decals.Add(m => draw(m.At(0, PavingHeight, 0)));

    /// <summary>
    /// Nearest never returns more than the range it is given, so reaching the margin means that
    /// nothing is closer. Water needs 0.7 more, since the bank covers that strip.
    /// </summary>
    internal bool IsTurf(Vector2 point, float margin) =>
        Region.Nearest(bare, point, margin) >= margin
        && Region.Nearest(wet, point, margin + BankWidth) >= margin + BankWidth;

    internal Color ColorAt(Vector2 point)
    {
        var swell = 0.75f * Noise.Rolling(point / 6.5f, 1) + 0.4f * Noise.Rolling(point / 2.4f, 2);
        var color = Color.Lerp(Turf, swell > 0 ? Light : Dark, MathF.Abs(swell) * 0.8f);
        // Strength falls with the square of the distance: 75% in the middle, 56% at half the
        // radius, nothing at the edge. Later tints go over earlier ones, and a radius of zero
        // never passes the test.
        foreach (var (center, radius, tint) in tints)
            if (Vector2.DistanceSquared(point, center) / (radius * radius) is < 1 and var far)
                color = Color.Lerp(color, tint, (1 - far) * 0.75f);
        return color;
    }

    internal void DrawLand(MeshBuilder m, Vector2 reach)
    {
        var turf = m.Mottled(0.008);
        // Cuts the turf 0.35 inland, halfway across the bank. DrawWater cuts its surface along the
        // same line, so both edges stay hidden under the bands below.
        foreach (var triangle in Triangles(reach, ColorAt))
            DrawPart(turf, triangle, 0, sample => sample.FromWater - BankWidth / 2);
        foreach (var (shore, bank) in Waters)
        {
            Band(
                m,
                shore,
                (BankWidth + 0.16f, RimHeight / 2),
                (BankWidth, RimHeight / 2),
                Color.Lerp(bank, Dark, 0.45f)
            );
            Band(m, shore, (BankWidth, RimHeight), (0.1, RimHeight), bank);
            Band(m.Mottled(0.03), shore, (0.1, RimHeight), (-0.25, WaterLevel - 0.05), bank.Darker(0.14f));
            // Starts inside the slope above, which drops to this height only about 0.15 out from
            // the shore. The foam is therefore seen from there to 0.28.
            Band(m, shore, (0, WaterLevel + 0.008), (-0.28, WaterLevel + 0.008), Palette.Foam);
        }
        foreach (var draw in decals)
            draw(m);
    }

    internal void DrawWater(MeshBuilder m, Vector2 reach)
    {
        foreach (var triangle in Triangles(reach, DepthColor))
            DrawPart(m, triangle, WaterLevel, sample => BankWidth / 2 - sample.FromWater);
    }

    private Color DepthColor(Vector2 point)
    {
        // A range of 0 makes land count as depth 0. The middle colour is reached 1.2 from the
        // shore (depth 0.5) and the deepest at 3.6 (depth 1.5).
        var depth = -Region.Nearest(wet, point, 0) / DeepFrom;
        return depth < 0.5f
            ? Color.Lerp(Palette.WaterShallow, Palette.Water, depth * 2)
            : Color.Lerp(Palette.Water, Palette.WaterDeep, depth - 0.5f);
    }

    /// <summary>
    /// Raised by 0.0002, less than the 0.0003 between decals, so a later path or patch still covers
    /// the pebbles of an earlier one.
    /// </summary>
    private static void Pebble(MeshBuilder m, Random dice, Color ground) =>
        m.Scaled(1.4, 1, 1)
            .Disc((0, 0.0002, 0), dice.Between(0.05, 0.11), dice.OneOf(ground.Darker(0.09f), ground.Lighter(0.25f)), 5);

    private static Color Worn(Vector3 point, Color color) =>
        color.Lighter(0.05f + 0.05f * Noise.Rolling(new Vector2(point.X, point.Z) / 5, 3));

    private IEnumerable<Sample[]> Triangles(Vector2 reach, Func<Vector2, Color> colorAt)
    {
        // The 2 extra make the grid overshoot: a reach of 10 gives 18 columns, whose last stands
        // at 21.25 of the 20 needed.
        var (columns, rows) = ((int)(2 * reach.X / Cell) + 2, (int)(2 * reach.Y / Cell) + 2);
        var grid = new Sample[columns, rows];
        for (var x = 0; x < columns; x++)
        for (var y = 0; y < rows; y++)
        {
            // The shift depends only on the grid position, so land and water get the same corners
            // for the same reach, and their cuts match.
            var at = new Vector2(x + 0.2f * Noise.Signed(x, y), y + 0.2f * Noise.Signed(y, x, 1)) * Cell - reach;
            grid[x, y] = new Sample(at, colorAt(at), Region.Nearest(wet, at, DeepFrom));
            if (x == 0 || y == 0)
                continue;
            yield return [grid[x - 1, y - 1], grid[x - 1, y], grid[x, y]];
            yield return [grid[x - 1, y - 1], grid[x, y], grid[x, y - 1]];
        }
    }

    /// <summary>Draws the part of a triangle where a measure is positive. The bank hides the cut.</summary>
    private static void DrawPart(MeshBuilder m, Sample[] triangle, float height, Func<Sample, float> measure)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        Span<Color> colors = stackalloc Color[4];
        var count = 0;
        // Walks round the edges, keeping corners with a positive measure and adding a point where
        // the sign changes. That leaves 0, 3 or 4 corners, which is why four slots are enough.
        for (var i = 0; i < 3; i++)
        {
            var (a, b) = (triangle[i], triangle[(i + 1) % 3]);
            var (here, next) = (measure(a), measure(b));
            if (here > 0)
                (corners[count], colors[count++]) = (a.At.OnGround(height), a.Color);
            // Finds where the measure is zero along the edge: 0.5 here and -0.3 next give t = 0.5
            // / 0.8 = 0.625. The signs differ, so the divisor cannot be zero.
            if (here > 0 != next > 0 && here / (here - next) is var t)
                (corners[count], colors[count++]) = (
                    Vector3.Lerp(a.At.OnGround(height), b.At.OnGround(height), t),
                    Color.Lerp(a.Color, b.Color, t)
                );
        }
        m.Face(corners[..count], colors);
    }

    /// <summary>A band along a shore between two edges, each given as (distance inland, height).</summary>
    private static void Band(MeshBuilder m, Xy[] shore, Xy outer, Xy inner, Color color) =>
        m.Loft([Edge(shore, outer), Edge(shore, inner)], color, capped: false);

    private static Vector3[] Edge(Xy[] shore, Xy offset) =>
        Array.ConvertAll(Outline.Shifted(shore, offset.X, closed: true), point => point.OnGround(offset.Y));

    /// <summary>
    /// Joins two shifted copies of the line with one face per segment, so both sides need as many
    /// points as the line. Noise taken from each point's position makes the edges uneven, and discs
    /// round off the ends.
    /// </summary>
    private static void Strip(MeshBuilder m, Xy[] line, double width, Color color, float height)
    {
        Vector3[] Side(double sign) =>
            [
                .. Outline
                    .Shifted(line, sign * width / 2)
                    .Select(p =>
                        p.OnGround(height)
                        + 0.16f * new Vector3(Noise.Rolling(p.Vector / 2, 4), 0, Noise.Rolling(p.Vector / 2, 5))
                    ),
            ];
        var (left, right) = (Side(1), Side(-1));
        for (var i = 1; i < line.Length; i++)
            m.Face([left[i - 1], left[i], right[i], right[i - 1]], color);
        m.Disc(line[0].OnGround(height), width / 2, color).Disc(line[^1].OnGround(height), width / 2, color);
    }

    /// <summary>
    /// FromWater is negative in the water and stops at DeepFrom on land.
    /// </summary>
    private readonly record struct Sample(Xy At, Color Color, float FromWater);
}
