/*
 * Paints one wide picture of the country and, apart from it, a small icon for each numbered place,
 * held in Places with the point where it belongs on the country. DrawCountry works in the wide
 * picture's own units and lays ground, water, roads, mountains and trees from back to front, so
 * the order of its calls decides what covers what. The vignettes are drawn on the usual square of
 * 100 units and go through Pen.Icon. Both are built from small reusable drawings, such as Fir,
 * Tree and House, which Pen.Put centres, scales and turns.
 */
using static Perchoir.Content.Crayons;

namespace Perchoir.Content;

/// <summary>The storybook map: the country, and a vignette of each place with its spot, counted from the top left.</summary>
internal static class MapArt
{
    /// <summary>
    /// The path runs 20 units past the left, right and bottom edges, so that its straight closing
    /// sides fall outside the picture and the shoreline alone shows.
    /// </summary>
    private const string Sea = "M-20 690Q150 640 300 690T560 668T860 676T1130 640T1540 600V800H-20Z";
    /// <summary>
    /// The lower end, at y 680, lies well inside Sea, whose shore there is near y 570. The later
    /// sky-blue fill of Sea therefore swallows the river's round end.
    /// </summary>
    private const string River = "M1400 70Q1310 170 1400 270T1390 470T1330 680";
    /// <summary>
    /// The ends and junctions lie close to the spots in Places: the farm road starts at (190, 440),
    /// for instance, and place 6 is at (185, 395). Move a spot and its road together.
    /// </summary>
    private const string Roads =
        "M190 440Q370 470 545 420T940 440T1300 420M545 420Q600 530 590 650M940 430Q1010 300 970 170M545 420Q470 300 490 170";

    /// <summary>
    /// Meadow and Crowns stand above the sprites because static initialisers run from top to
    /// bottom, and DrawCountry reads both.
    /// </summary>
    private static readonly Color Meadow = Color.Hex(0xC5DC85);
    private static readonly Color[] Crowns = [Green, Orange, Forest, Gold, Red];

    public static readonly Sprite Country = Sprite.Drawn(nameof(Country), new Vector2(1520, 780), canvas =>
        DrawCountry(new Pen(canvas))
    );

    /// <summary>
    /// The points are in the units of Country, and nothing here paints the vignettes into it. The
    /// indexer form lets a repeated key replace the earlier entry silently, where Add would throw.
    /// </summary>
    public static readonly Dictionary<string, (Vector2 At, Sprite Picture)> Places = new()
    {
        ["1"] = (new(555, 375), Vignette(Village)),
        ["2"] = (new(930, 395), Vignette(Clearing)),
        ["3"] = (new(610, 635), Vignette(Port)),
        ["4"] = (new(980, 125), Vignette(SugarBush)),
        ["5"] = (new(1310, 375), Vignette(Mill)),
        ["6"] = (new(185, 395), Vignette(Farm)),
        ["7"] = (new(480, 120), Vignette(School)),
    };

    /// <summary>
    /// The sprite takes its name from the method passed in, so Village gives "Village". Pass a
    /// named method with a name of its own: a lambda has no readable name to give.
    /// </summary>
    private static Sprite Vignette(Drawing drawing) => Pen.Icon(drawing.Method.Name, drawing);

    private static void DrawCountry(Pen pen)
    {
        pen.Flat(Meadow, "M0 0H1520V780H0Z")
            .Flat(Meadow.Lighter(0.25f), "M330 300Q560 210 800 290T1200 300Q1260 520 1000 560T420 560Q280 440 330 300Z")
            .Flat(Color.Lerp(Meadow, Forest, 0.35f), "M690 0Q660 190 820 240T1180 240Q1300 160 1260 0Z");
        // The fields land at x 80, 188 and 296, with the middle one 10 units higher. At scale 1.05
        // a field is about 101 wide, so a step of 108 leaves a narrow gap.
        foreach (var (i, color) in new[] { Straw, Pine, Lime }.Index())
            pen.Put(Field(color), 80 + 108 * i, 590 - 10 * (i % 2), 1.05f, -6);
        // The borders are wider strokes beneath narrower ones: 44 under 38 leaves 3 units of navy
        // on either side of the river. Both navy edges go down before both sky fills, so that no
        // line crosses the river's mouth. Half of the 44-unit sand stroke stays outside the sea as
        // a beach.
        pen.Line(Sand, 44, Sea)
            .Line(Navy.WithAlpha(0.5f), 44, River)
            .Line(Navy.WithAlpha(0.5f), 6, Sea)
            .Line(Sky, 38, River)
            .Flat(Sky, Sea)
            .Line(Oak.WithAlpha(0.6f), 25, Roads)
            .Line(Paper, 19, Roads);
        // Within each of the two ranges the peaks are listed by rising y, so that a nearer one
        // overlaps those behind it.
        foreach (
            var (x, y, scale) in new[]
            {
                (170, 70, 1.9f),
                (60, 105, 1.6f),
                (265, 120, 1.3f),
                (1340, 55, 1.5f),
                (1455, 70, 1.9f),
            }
        )
            pen.Put(Mountain, x, y, scale);
        // The wave runs from x 34 to 66 about (50, 50), the point that Put moves to the listed
        // spot, so these are the middles of the waves.
        foreach (
            var (x, y) in new[]
            {
                (90, 740),
                (230, 720),
                (360, 755),
                (850, 745),
                (960, 715),
                (1210, 700),
                (1390, 215),
                (1350, 560),
            }
        )
            pen.Put(p => p.Line(Snow, 4, "M34 50q8 -9 16 0q8 9 16 0"), x, y);

        (int X, int Y)[] woods =
        [
            (740, 40),
            (800, 60),
            (1160, 40),
            (1220, 70),
            (720, 110),
            (780, 150),
            (1180, 130),
            (1240, 170),
            (800, 225),
            (1160, 220),
            (1105, 265),
            (640, 60),
            (660, 200),
            (60, 230),
            (130, 215),
            (330, 250),
            (1490, 250),
            (1485, 480),
            (1450, 530),
            (760, 520),
            (820, 565),
            (1110, 520),
            (1170, 555),
            (1050, 580),
            (400, 560),
            (745, 320),
        ];
        // Sorting by y makes lower trees overlap those behind them. The index is the rank after
        // sorting, so adding a tree can change the kind, crown and size of those below it. Rank 4,
        // at (1220, 70), gives 4 % 3 = 1 and 4 % 5 = 4: a red-crowned tree at scale 0.78.
        foreach (var (i, (x, y)) in woods.OrderBy(tree => tree.Y).Index())
            pen.Put(i % 3 == 0 ? Fir : Tree(Crowns[i % Crowns.Length]), x, y, 0.72f + 0.06f * (i % 3));
        pen.Put(KeepsakeArt.Sailboat, 1070, 695, 0.8f, 6)
            .Put(Motifs.Fish(Teal), 300, 728, 0.45f, -20)
            .Put(Rose, 1435, 675, 1.15f);
    }

    /// <summary>Ploughed earth with its crop in rows, so that it reads as a field and not as a label.</summary>
    private static Drawing Field(Color crop) =>
        pen =>
        {
            // The furrows are 14 apart, from y 24 to 80, and the crop rows use the same step from
            // y 31, which keeps the plants midway between furrows. Change both together.
            pen.Box(Bark.Lighter(0.35f), 2, 14, 96, 72, 8).Crease("M8 24H92M8 38H92M8 52H92M8 66H92M8 80H92");
            for (var row = 0; row < 4; row++)
            for (var plant = 0; plant < 7; plant++)
                pen.Ball(crop, 14 + 12 * plant, 31 + 14 * row, 5);
            return pen;
        };

    /// <summary>
    /// The snow is a block wider than the peak. Within cuts it to the mountain's outline, which
    /// leaves its jagged lower edge showing.
    /// </summary>
    private static Pen Mountain(Pen pen) =>
        pen.Shape(Color.Hex(0xA9B4C8), "M4 86L44 18Q50 10 56 18L96 86Q50 94 4 86Z")
            .Within(p => p.Flat(Snow, "M20 0H80V40L62 46L54 38L45 48L36 40L20 44Z"));

    /// <summary>
    /// The red needle reuses the upper corners of the white star, (50, 4), (59, 41) and (41, 41),
    /// so reshaping one means reshaping the other.
    /// </summary>
    private static Pen Rose(Pen pen) =>
        pen.Ball(Paper, 50, 50, 32)
            .Put(p => p.Shape(Gold, "M50 4L60 40L96 50L60 60L50 96L40 60L4 50L40 40Z"), 50, 50, 0.65f, 45)
            .Shape(Snow, "M50 4L59 41L96 50L59 59L50 96L41 59L4 50L41 41Z")
            .Shape(Red, "M50 4L59 41L50 50L41 41Z");

    private static Pen Fir(Pen pen) =>
        pen.Box(Bark, 45, 78, 10, 16).Shape(Forest, "M50 30L82 82H18Z").Shape(Forest, "M50 6L74 54H26Z");

    /// <summary>
    /// The three ovals share one path, so the fill hides the strokes where they overlap and the
    /// crown gets a single outline.
    /// </summary>
    private static Drawing Tree(Color crown) =>
        pen =>
            pen.Box(Bark, 44, 56, 12, 38)
                .Shape(crown, Pen.Oval(50, 30, 24, 23) + Pen.Oval(33, 50, 20, 18) + Pen.Oval(67, 50, 20, 18));

    private static Drawing House(Color wall, Color roof) =>
        pen =>
            pen.Box(wall, 18, 44, 64, 46)
                .Shape(roof, "M8 50L26 16H74L92 50Z")
                .Box(Bark, 54, 62, 16, 28)
                .Box(Sky, 28, 60, 16, 15);

    /// <summary>
    /// Drawn first, as the ground that the rest stands on. It leaves the oval as the pen's last
    /// shape, which Mill needs for its Within.
    /// </summary>
    private static Pen Lawn(this Pen pen, Color color) => pen.Ball(color, 50, 74, 47, 19);

    /// <summary>
    /// The houses come after the tower because their eaves reach about 2 units across its sides.
    /// </summary>
    private static Pen Village(Pen pen) =>
        pen.Lawn(Sand)
            .Box(Snow, 40, 30, 20, 46)
            .Shape(Navy, "M37 32L50 4L63 32Z")
            .Ball(Gold, 50, 42, 5)
            .Box(Bark, 45, 60, 10, 16, 5)
            .Put(House(Lemon, Red), 23, 62, 0.46f)
            .Put(House(Sky, Rust), 77, 62, 0.46f);

    private static Pen Clearing(Pen pen) =>
        pen.Lawn(Lime)
            .Put(Tree(Orange), 16, 60, 0.36f)
            .Put(Tree(Gold), 85, 60, 0.36f)
            .Put(PictureArt.Treehouse, 50, 44, 0.84f);

    /// <summary>
    /// The stripes are plain bars from x 50 to 90, cut to the tapering tower. Their Within must
    /// follow the tower's Shape directly, before another shape replaces it.
    /// </summary>
    private static Pen Port(Pen pen) =>
        pen.Lawn(Blue)
            .Ball(Sand, 68, 72, 24, 10)
            .Shape(Snow, "M61 28H75L79 72H57Z")
            .Within(p => p.Flat(Red, "M50 36H90V46H50ZM50 56H90V66H50Z"))
            .Box(Lemon, 62, 17, 12, 11)
            .Shape(Red, "M58 18L68 6L78 18Z")
            .Put(KeepsakeArt.Sailboat, 29, 56, 0.54f);

    private static Pen SugarBush(Pen pen) =>
        pen.Lawn(Green)
            .Put(Fir, 50, 36, 0.7f)
            .Put(Tree(Red), 24, 48, 0.6f)
            .Put(Tree(Orange), 76, 48, 0.6f)
            .Put(House(Oak, Iron), 50, 66, 0.42f);

    private static Pen Mill(Pen pen)
    {
        // Within follows Lawn at once, so the water is clipped to the oval of grass. The dot of
        // radius 13 on the ball of 19 leaves a rim 6 wide.
        pen.Lawn(Green)
            .Within(p => p.Flat(Blue, "M58 50H100V100H40Q66 76 58 50Z"))
            .Put(House(Paper, Teal), 40, 46, 0.74f)
            .Ball(Oak, 73, 60, 19)
            .Dot(Bark, 73, 60, 13);
        // Each rod crosses the whole wheel, so the turns 0, 45, 90 and 135 give eight spokes, and
        // 180 would only repeat the first. The hub comes last to cover the crossing.
        for (var degrees = 0; degrees < 180; degrees += 45)
            pen.Put(p => p.Rod(Pine, 2.4f, "M30 50H70"), 73, 60, 1, degrees);
        return pen.Ball(Iron, 73, 60, 4);
    }

    /// <summary>
    /// The silo goes down before the barn, which hides its right side.
    /// </summary>
    private static Pen Farm(Pen pen) =>
        pen.Lawn(Straw)
            .Box(Steel, 12, 22, 20, 54, 10)
            .Shape(Red, "M28 78V44L38 26L55 18L72 26L82 44V78Z")
            .Rod(Snow, 3.5f, "M26 46L37 25L55 17L73 25L84 46")
            .Line(Snow, 2.5f, "M44 52H66V77H44ZM44 52L66 77M66 52L44 77")
            .Ball(Lemon, 55, 37, 5)
            .Ball(Orange, 85, 75, 9, 7);

    /// <summary>
    /// Rails and posts share one path, so Rod inks the whole fence before colouring it and no
    /// outline cuts through the joints.
    /// </summary>
    private static Pen School(Pen pen) =>
        pen.Lawn(Lime)
            .Box(Snow, 42, 14, 16, 18)
            .Shape(Navy, "M38 16L50 4L62 16Z")
            .Ball(Gold, 50, 22, 4)
            .Put(House(Rust, Navy), 50, 52, 0.7f)
            .Rod(Snow, 2.6f, "M8 72H28M72 72H92M11 64V80M18 65V83M25 66V85M75 66V85M82 65V83M89 64V80");
}
