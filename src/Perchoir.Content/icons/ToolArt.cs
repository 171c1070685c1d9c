/*
 * Draws tools and clothing as functions that take a pen and return it, so that they can serve as
 * icon drawings or be placed inside one another with Put and Leaning. Coordinates lie roughly in a
 * square of 100 with y growing downwards, and later calls paint over earlier ones. Several tools
 * are drawn upright and then tilted as a whole, which keeps their coordinates simple.
 */
using static Perchoir.Content.Crayons;

namespace Perchoir.Content;

/// <summary>Drawings of what a child can be equipped with.</summary>
internal static class ToolArt
{
    /// <summary>
    /// The ink lays a dark edge along the line and hook before the steel goes over it. The red
    /// rectangle ends at y 50, the middle of the float, so Within colours just its upper half.
    /// </summary>
    public static Pen FishingRod(Pen pen) =>
        pen.Ink("M82 11V76C82 92 66 90 67 80")
            .Rod(Pine, 5, "M14 88Q36 26 82 11")
            .Rod(Bark, 9, "M13 88L21 68")
            .Ball(Steel, 35, 66, 10)
            .Dot(Ink, 35, 66, 3)
            .Rod(Steel, 2.5f, "M82 66V78C82 92 66 90 67 80")
            .Ball(Snow, 82, 50, 10)
            .Within(p => p.Flat(Red, "M68 36H96V50H68Z"));

    public static Pen LeafCape(Pen pen)
    {
        // The results of this call and of those in the loop are dropped, which works because
        // drawing changes the pen itself.
        pen.Shape(Forest, "M36 34H64L86 80H14Z");
        // The list is in painting order: the lower leaves come first and the upper ones overlap
        // them. The tilt fans them out from the middle: x 20 gives 204 degrees, x 50 gives 180 and
        // x 80 gives 156.
        foreach (
            var (x, y, color) in ((int, int, Color)[])
                [
                    (20, 76, Green),
                    (80, 76, Green),
                    (40, 80, Orange),
                    (60, 80, Lime),
                    (29, 58, Lime),
                    (71, 58, Gold),
                    (50, 62, Green),
                ]
        )
            pen.Put(Motifs.Leaf(color), x, y - 2, 0.38f, 180 + (50 - x) * 0.8f);
        // The hood comes last to cover the upper edge of the cloth and the leaves.
        return pen.Shape(Green, "M50 6C68 12 76 30 70 42Q50 52 30 42C24 30 32 12 50 6Z")
            .Dot(Ink, 50, 31, 13, 11)
            .Ball(Gold, 50, 47, 4);
    }

    /// <summary>
    /// The inner triangle runs the opposite way round to the outer one, which makes it a hole. The
    /// three rulers form a folding rule: their ends meet near (56, 14) and (76, 51), so moving or
    /// turning one means adjusting its neighbours.
    /// </summary>
    public static Pen RulerAndSquare(Pen pen) =>
        pen.Shape(Sky, "M10 22L78 90H10ZM24 56V76H44Z")
            .Crease("M10 38h6M10 50h6M10 62h6M10 74h6")
            .Put(Ruler, 46, 32, 0.56f, -62)
            .Put(Ruler, 66, 32, 0.56f, 66)
            .Put(Ruler, 82, 34, 0.5f, -76);

    /// <summary>
    /// The handle is painted after the blade to hide its left end, and the opening in the grip is a
    /// second outline running the other way.
    /// </summary>
    public static Pen Saw(Pen pen) =>
        pen.Put(
            p =>
                p.Shape(
                        Steel,
                        "M30 32L99 44V58L93 64L89 58L83 66L78 60L72 68L67 61L61 69L56 62L50 70L45 63L39 71L30 64Z"
                    )
                    .Shine("M46 42L84 48")
                    .Shape(Rust, "M10 28H32Q42 48 32 70H8Q0 68 4 58Q8 48 4 38Q2 28 10 28ZM15 40V58H23V40Z")
                    .Dot(Gold, 31, 42, 2.2f)
                    .Dot(Gold, 31, 56, 2.2f),
            53,
            48,
            0.96f,
            -32
        );

    public static Pen SpoonAndWhisk(Pen pen) =>
        pen.Leaning(-30, Spoon)
            .Leaning(30, p =>
                p.Rod(Steel, 2.4f, "M50 56C18 12 42 3 50 3C58 3 82 12 50 56M50 56C36 16 44 3 50 3C56 3 64 16 50 56")
                    .Box(Red, 44, 54, 12, 42, 6)
                    .Box(Steel, 44, 52, 12, 8, 2)
            );

    /// <summary>
    /// Handle and bowl are joined into one path so that they are painted as a single shape. They
    /// overlap from y 30 to y 42, which leaves no gap.
    /// </summary>
    public static Pen Spoon(Pen pen) =>
        pen.Shape(Pine, Pen.Rounded(45, 30, 10, 66, 5) + Pen.Oval(50, 22, 15, 20)).Dot(Oak, 50, 22, 9, 13);

    public static Pen Shovel(Pen pen) =>
        pen.Put(
            p =>
                p.Rod(Oak, 8, "M50 16V60")
                    .Rod(Red, 5, "M38 0H62Q62 17 50 18Q38 17 38 0Z")
                    .Shape(Steel, "M30 58H70V78Q68 94 50 103Q32 94 30 78Z")
                    .Shape(Iron, "M44 50H56V68L50 78L44 68Z")
                    .Shine("M36 66V80"),
            49,
            52,
            0.96f,
            40
        );

    public static Pen Slingshot(Pen pen) =>
        pen.Leaning(16, p =>
            p.Shape(
                    Oak,
                    "M42 92V60Q18 48 18 14Q25 7 32 14Q33 42 50 46Q67 42 68 14Q75 7 82 14Q82 48 58 60V92Q50 98 42 92Z"
                )
                .Rod(Red, 4, "M19 20H31L50 30L69 20H81")
                .Ball(Steel, 50, 28, 8)
                .Rod(Sand, 3.5f, "M42 70H58M42 77H58M42 84H58")
        );

    public static Pen Hammer(Pen pen) =>
        pen.Put(
            p =>
                p.Box(Pine, 43, 20, 14, 78, 6)
                    .Box(Red, 42, 68, 16, 31, 6)
                    .Shape(Iron, "M26 12H60Q80 12 88 36Q74 27 62 32V36H38V32H26Z")
                    .Box(Steel, 16, 8, 15, 28, 4)
                    .Shine("M40 18H58"),
            48,
            54,
            0.95f,
            36
        );

    /// <summary>
    /// The far mesh is kept inside the bag, then the opening and its mesh go on top. The red rim
    /// repeats the oval of the opening, so change both together.
    /// </summary>
    public static Pen LandingNet(Pen pen) =>
        pen.Rod(Oak, 8, "M12 88L42 46")
            .Shape(Glass, "M38 38Q46 84 72 84Q92 80 90 34Z")
            .Within(p => p.Line(Teal, 2, "M30 40L80 92M46 36L96 84M64 36L98 66M96 40L52 88M80 36L42 76M62 36L36 62"))
            .Dot(Glass, 64, 31, 26, 19)
            .Line(Teal, 2, "M44 22L68 48M58 13L84 40M84 22L60 48M70 13L44 40")
            .Rod(Red, 5, Pen.Oval(64, 31, 26, 19));

    /// <summary>
    /// The grid lines overshoot the sheet and are cut by Within. The roll is drawn last, over the
    /// sheet's left edge.
    /// </summary>
    public static Pen Blueprint(Pen pen) =>
        pen.Shape(Blue, "M20 18H91V82H20Z")
            .Within(p => p.Line(Snow.WithAlpha(0.22f), 1.4f, "M40 10V90M56 10V90M72 10V90M10 34H95M10 50H95M10 66H95"))
            .Line(Snow, 3.4f, "M36 50L58 29L80 50M42 46V72H74V46M53 72V57H63V72")
            .Box(Sky, 8, 11, 17, 76, 8)
            .Ball(Navy, 16.5f, 81, 8, 6);

    /// <summary>
    /// Centred on (50, 50) so that Put turns it about its middle. The dots sit 10 from each end,
    /// where RulerAndSquare joins one ruler to the next.
    /// </summary>
    private static Pen Ruler(Pen pen) =>
        pen.Box(Gold, 4, 39, 92, 22, 8)
            .Ink("M28 40v8M42 40v12M56 40v8M70 40v12")
            .Dot(Ink, 86, 50, 4)
            .Dot(Ink, 14, 50, 4);
}
