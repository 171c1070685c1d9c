/*
 * Draws the gathered and crafted goods as chains of Pen calls on the square of 100 units, later
 * calls covering earlier ones. The public methods fit the Drawing delegate, so they can be handed
 * over by name. Goods shown in numbers repeat one part, such as Log, Nail, Plank or Sweet, through
 * Pen.Put with other places, sizes and turns, while common shapes come from Motifs. Plank and
 * Sweet take a colour and return a drawing that remembers it.
 */
using static Perchoir.Content.Crayons;

namespace Perchoir.Content;

/// <summary>Drawings of what is gathered, made at the workbench or spent.</summary>
internal static class MaterialArt
{
    /// <summary>
    /// The upper log is put down last, so that it rests on the two below.
    /// </summary>
    public static Pen Logs(Pen pen) => pen.Put(Log, 66, 62, 0.62f).Put(Log, 35, 66, 0.62f).Put(Log, 50, 37, 0.62f);

    /// <summary>
    /// Head bumps and body are one path and so share an outline. The belly reaches y 98, below the
    /// body's 87, and Within trims it, so it must come straight after that Shape. The eyes are
    /// centred on the two bumps, and the front legs mirror each other about x 50.
    /// </summary>
    public static Pen Toad(Pen pen) =>
        pen.Ball(Forest, 20, 70, 13, 16)
            .Ball(Forest, 80, 70, 13, 16)
            .Shape(Green, Pen.Oval(50, 58, 35, 29) + Pen.Oval(31, 29, 14, 14) + Pen.Oval(69, 29, 14, 14))
            .Within(p => p.Dot(Lemon, 50, 80, 21, 18))
            .Put(Motifs.Eye, 31, 29, 0.17f)
            .Put(Motifs.Eye, 69, 29, 0.17f)
            .Ink("M28 49Q50 64 72 49")
            .Dot(Forest, 50, 36, 2.5f)
            .Dot(Forest, 22, 58, 3)
            .Dot(Forest, 78, 58, 3)
            .Dot(Forest, 26, 66, 2)
            .Shape(Green, "M30 72L20 90L29 87L34 91L38 87L43 90L40 74Z")
            .Shape(Green, "M70 72L80 90L71 87L66 91L62 87L57 90L60 74Z");

    /// <summary>
    /// The pipe stands behind the heap and the gear lies in front, so they open and close the
    /// chain.
    /// </summary>
    public static Pen Scrap(Pen pen) =>
        pen.Rod(Rust, 11, "M16 72V30Q16 18 28 18H42")
            .Box(Rust, 40, 9, 8, 18, 2)
            .Shape(Iron, "M8 72L48 60L86 72L80 91L50 86L14 92Z")
            .Dot(Steel, 20, 80, 3)
            .Dot(Steel, 74, 81, 3)
            .Dot(Rust, 38, 82, 7, 3)
            .Put(Gear, 60, 48, 0.72f, 12);

    public static Pen Leaves(Pen pen) =>
        pen.Put(Motifs.Leaf(Gold), 28, 36, 0.66f, -32)
            .Put(Motifs.Leaf(Red), 72, 34, 0.62f, 34)
            .Put(Motifs.MapleLeaf(Orange), 50, 60, 0.76f, -8);

    public static Pen Apples(Pen pen) =>
        pen.Put(Motifs.Apple(Lime), 68, 38, 0.62f, 12).Put(Motifs.Apple(Red), 39, 58, 0.8f, -8);

    public static Pen Coins(Pen pen)
    {
        // Stacks four coins from the bottom up, at y 66, 52, 38 and 24, so that each covers the
        // back of the one below. Put centres a coin's face 3 units higher.
        for (var y = 66; y >= 24; y -= 14)
            pen.Put(p => p.Shape(Orange, "M24 50v10a26 11 0 0 0 52 0v-10Z").Ball(Gold, 50, 50, 26, 11), 66, y - 3);
        // The ring sits on the top coin's face, whose centre is 24 - 3 = 21. If the loop's bounds
        // or offset change, this 21 must follow.
        return pen.Line(Orange, 2.5f, Pen.Oval(66, 21, 16, 5.5f)).Put(Motifs.Coin, 37, 63, 0.71f);
    }

    /// <summary>
    /// Dot does not clip, so the speckles have to be placed inside the shell by their own
    /// coordinates.
    /// </summary>
    public static Pen Egg(Pen pen) =>
        pen.Shape(Paper, "M50 8C70 8 83 42 83 61C83 81 68 92 50 92C32 92 17 81 17 61C17 42 30 8 50 8Z")
            .Dot(Pine, 62, 44, 3)
            .Dot(Pine, 69, 57, 2)
            .Dot(Pine, 56, 66, 3.5f)
            .Dot(Pine, 36, 72, 2.5f)
            .Dot(Pine, 54, 30, 2)
            .Shine("M29 48Q32 32 40 23");

    public static Pen Sheaf(Pen pen)
    {
        pen.Shape(Straw, "M43 60L28 88L38 87L42 93L50 88L58 93L62 87L72 88L57 60L66 36H34Z")
            .Crease("M46 68L40 86M54 68L60 86M50 68V86");
        // The outer ears come first and the upright one last, so that the middle lies in front.
        // The cast gives the list a type, which foreach needs. Ears swing about (50, 62), and the
        // tip at y -6 is 56 above the pivot, so the upright one ends at y 6, inside the square.
        foreach (var degrees in (int[])[-42, 42, -21, 21, 0])
            pen.Put(
                p =>
                    p.Rod(Straw, 3, "M50 50V30")
                        .Shape(Gold, "M50 -6C61 4 60 22 50 32C40 22 39 4 50 -6Z")
                        .Crease("M44 6L50 11L56 6M43 14L50 19L57 14M45 22L50 26L55 22"),
                50,
                62,
                1,
                degrees
            );
        // The band comes last to hide the pivot at y 62, where stalks and ears meet.
        return pen.Box(Red, 39, 58, 22, 9);
    }

    /// <summary>
    /// The motif faces left, so a negative turn dips its head and lifts its tail.
    /// </summary>
    public static Pen Fish(Pen pen) => pen.Put(Motifs.Fish(Blue), 47, 52, 0.98f, -20);

    public static Pen Sweets(Pen pen) =>
        pen.Put(Sweet(Berry), 52, 32, 0.56f, 6)
            .Put(Sweet(Pink), 71, 66, 0.52f, 10)
            .Put(Sweet(Pink), 32, 65, 0.6f, -8)
            .Put(Motifs.Sparkle, 16, 22, 0.22f);

    /// <summary>
    /// The pale facets go through the same Put as the star, so they can use the star's own
    /// coordinates: their point (50, 16) lands at (50, 18).
    /// </summary>
    public static Pen Experience(Pen pen) =>
        pen.Put(Motifs.Star(Sky), 50, 52)
            .Put(p => p.Flat(Snow.WithAlpha(0.55f), "M50 16L50 52L16 39L39 35ZM50 52L69 58L72 82Z"), 50, 52)
            .Put(Motifs.Sparkle, 82, 17, 0.24f);

    /// <summary>
    /// The loose end is drawn first and the coils over its start, so that it seems to come from
    /// under them. The binding goes over everything.
    /// </summary>
    public static Pen Rope(Pen pen) =>
        pen.Rod(Sand, 8, "M60 66Q58 88 86 86")
            .Rod(Sand, 8, Pen.Oval(48, 44, 36, 31))
            .Rod(Sand, 8, Pen.Oval(48, 44, 26, 21))
            .Crease(
                "M9 42l7 4M15 25l7 5M30 13l4 7M48 9l2 8M67 14l-1 8M81 27l-5 6M87 45l-7 2M79 63l-7 -2M17 62l8 -2M19 44l7 3M28 28l6 6M46 19l2 8M65 26l-3 7M77 43l-7 3M68 81l1 7M78 82l1 7"
            )
            .Rod(Rust, 5, "M41 60L39 79M48 61V80M55 60L57 79");

    public static Pen Nails(Pen pen) => pen.Put(Nail, 38, 52, 0.88f, -24).Put(Nail, 60, 52, 0.95f, 26);

    public static Pen Planks(Pen pen) => pen.Put(Plank(Oak), 50, 65, 0.94f, -14).Put(Plank(Pine), 50, 38, 0.94f, -24);

    /// <summary>
    /// Each Within clips to the shape just before it: the first pair of stripes to the hanging
    /// cloth, the second to the roll. The stripes overrun the edges, so that the cut follows the
    /// cloth.
    /// </summary>
    public static Pen Canvas(Pen pen) =>
        pen.Shape(Paper, "M20 36H80Q78 62 91 84L78 82L68 89L56 84L44 90L32 85L22 89Q14 62 20 36Z")
            .Within(p => p.Line(Teal, 7, "M36 36Q31 64 38 92M64 36Q62 62 72 92"))
            .Box(Paper, 10, 14, 78, 28, 13)
            .Within(p => p.Line(Teal, 7, "M38 10Q44 28 38 46M66 10Q72 28 66 46"))
            .Ball(Sand, 18, 28, 10, 14)
            .Crease("M18 28q4 -4 0 -7q-7 5 -3 13q7 4 9 -4");

    /// <summary>
    /// The glare belongs to the front pane, the last shape before Within, and does not spill onto
    /// the one behind.
    /// </summary>
    public static Pen Panes(Pen pen) =>
        pen.Shape(Teal, "M40 8L90 16L84 72L34 66Z")
            .Shape(Sky, "M10 28L66 22L72 72L58 88L16 92Z")
            .Within(p =>
                p.Line(Snow.WithAlpha(0.8f), 9, "M8 68L52 18").Line(Snow.WithAlpha(0.8f), 3.5f, "M12 80L64 20")
            )
            .Put(Motifs.Sparkle, 78, 76, 0.3f);

    /// <summary>
    /// The cut end covers the bark's lower left, and its ring and core share its centre, (31, 62).
    /// Move the three together.
    /// </summary>
    private static Pen Log(Pen pen) =>
        pen.Shape(Bark, "M16 42L58 14C80 4 98 34 82 50L44 82Z")
            .Crease("M48 36L70 21M58 54L80 37")
            .Ball(Sand, 31, 62, 24)
            .Line(Oak, 3.5f, Pen.Oval(31, 62, 14, 14))
            .Dot(Oak, 31, 62, 5);

    /// <summary>
    /// One rust spot reaches past the teeth and is trimmed by Within. The hub follows as a shape of
    /// its own.
    /// </summary>
    private static Pen Gear(Pen pen) =>
        pen.Shape(
                Steel,
                "M42 6H58L60 18L66 21L76 13L87 24L79 34L82 40L94 42V58L82 60L79 66L87 76L76 87L66 79L60 82L58 94H42L40 82L34 79L24 87L13 76L21 66L18 60L6 58V42L18 40L21 34L13 24L24 13L34 21L40 18Z"
            )
            .Within(p => p.Dot(Rust, 78, 70, 16).Dot(Rust, 26, 28, 7))
            .Ball(Iron, 50, 50, 13);

    /// <summary>
    /// The head overlaps the top 3 units of the shank, which hides the joint.
    /// </summary>
    private static Pen Nail(Pen pen) =>
        pen.Shape(Steel, "M44 16H56V74L50 95L44 74Z").Crease("M44 28h7M44 35h7").Box(Iron, 32, 8, 36, 11, 5);

    private static Drawing Plank(Color color) =>
        pen =>
            pen.Box(color, 4, 37, 92, 26)
                .Crease("M22 45H52M60 46q10 -3 18 0M30 55q14 -4 24 0H70")
                .Dot(Ink, 12, 45, 2)
                .Dot(Ink, 12, 55, 2)
                .Dot(Ink, 88, 45, 2)
                .Dot(Ink, 88, 55, 2);

    /// <summary>
    /// The sugar is short strokes with round ends. Line does not allow for the zoom as Crease does,
    /// so the grains shrink with the sweet: 3.4 wide becomes about 1.8 at scale 0.52.
    /// </summary>
    private static Drawing Sweet(Color color) =>
        pen =>
            pen.Shape(color, "M50 12C78 12 88 46 91 74Q92 90 50 90Q8 90 9 74C12 46 22 12 50 12Z")
                .Line(
                    Snow.WithAlpha(0.8f),
                    3.4f,
                    "M56 22l2 1M68 33l1 2M52 38l2 -1M75 50l-1 2M61 52l2 1M44 54l1 2M81 69l1 1M68 68l-2 1M52 70l2 1M36 69l-1 2M20 72l2 1M60 82h2M40 82h2"
                )
                .Line(Snow.WithAlpha(0.75f), 7, "M25 54Q28 34 39 26");
}
