/*
 * Draws the keepsakes that ItemIcons lists under ids such as m101A. Each drawing is made of pen
 * calls on a square of about 100 units, painted back to front. Put sets down a drawing inside
 * another, Leaning tilts a group at once, and Within follows a shape to paint inside it. The two
 * map halves share the Tear path, and the marbles of the bag share the Marble factory; nothing
 * else passes between the methods.
 */
using static Perchoir.Content.Crayons;

namespace Perchoir.Content;

/// <summary>Drawings of the things that missions send the children to find.</summary>
internal static class KeepsakeArt
{
    /// <summary>
    /// A piece of path with no starting point of its own: it carries on from (52, 14) and ends at
    /// (48, 86). Both map halves insert it unchanged, so their torn edges match; editing it changes
    /// both.
    /// </summary>
    private const string Tear = "L44 28L56 42L45 56L56 70L48 86";

    public static Pen MarbleBag(Pen pen) =>
        pen.Shape(Violet, "M32 32L22 11Q32 15 37 8Q45 15 52 8Q58 15 66 11L56 32C86 48 84 86 44 86C4 86 2 48 32 32Z")
            .Crease("M36 40Q28 50 27 60M52 40Q58 46 60 54")
            .Rod(Gold, 4, "M31 32H57L68 40")
            .Put(Marble(Red), 81, 66, 0.26f)
            .Put(Marble(Teal), 67, 81, 0.29f)
            .Put(Marble(Gold), 41, 83, 0.24f);

    /// <summary>
    /// The painted bands run from x 6 to 94, wider than the top itself, and need Within to end at
    /// its edge. The sky-coloured trails stay outside the lean.
    /// </summary>
    public static Pen SpinningTop(Pen pen) =>
        pen.Rod(Sky, 3, "M14 74Q12 86 26 90M62 90Q78 88 82 78")
            .Leaning(14, p =>
                p.Box(Oak, 44, 6, 12, 26, 5)
                    .Shape(Red, "M10 46C16 18 84 18 90 46C84 66 60 70 50 92C40 70 16 66 10 46Z")
                    .Within(q => q.Line(Gold, 10, "M6 42Q50 62 94 42").Line(Blue, 8, "M16 58Q50 76 84 58"))
                    .Shine("M26 36Q34 31 44 31")
            );

    public static Pen Spectacles(Pen pen) =>
        pen.Leaning(-10, p =>
            p.Rod(Bark, 4, "M10 54L26 24Q32 18 37 27M90 54L78 24Q72 18 67 27")
                .Rod(Gold, 4, "M42 54Q50 46 58 54")
                .Ball(Gold, 26, 60, 20)
                .Ball(Sky, 26, 60, 14)
                .Ball(Gold, 74, 60, 20)
                .Ball(Sky, 74, 60, 14)
                .Shine("M19 60L27 52M67 60L75 52")
        );

    /// <summary>
    /// The clapper precedes the bell so that only the part below the rim, y 82 to 94, shows.
    /// </summary>
    public static Pen Bell(Pen pen) =>
        pen.Leaning(18, p =>
            p.Shape(Bark, "M45 40L42 14Q42 4 50 4Q58 4 58 14L55 40Z")
                .Ball(Iron, 54, 86, 8)
                .Shape(Gold, "M50 34C76 34 68 64 82 74Q86 82 78 82H22Q14 82 18 74C32 64 24 34 50 34Z")
                .Crease("M24 71H76")
                .Shine("M37 60Q37 46 44 43")
        );

    public static Pen Bottle(Pen pen) =>
        pen.Leaning(40, p =>
            p.Box(Oak, 43, -2, 14, 16)
                .Shape(Teal, "M41 14H59V28Q72 34 72 48V88Q72 97 62 97H38Q28 97 28 88V48Q28 34 41 28Z")
                .Box(Teal, 38, 11, 24, 7)
                .Box(Paper, 42, 42, 18, 46)
                .Box(Red, 41, 62, 20, 6, 1)
                .Shine("M35 48V78")
        );

    /// <summary>
    /// The needle's halves share the edge from (44, 51) to (56, 61), whose midpoint (50, 56) is the
    /// dial's centre. Move the dial and both halves have to move with it.
    /// </summary>
    public static Pen Compass(Pen pen) =>
        pen.Rod(Gold, 4, Pen.Oval(50, 14, 8, 7))
            .Ball(Gold, 50, 56, 37)
            .Ball(Snow, 50, 56, 28)
            .Ink("M50 30v5M50 77v5M24 56h5M71 56h5")
            .Shape(Blue, "M44 51L35 75L56 61Z")
            .Shape(Red, "M44 51L65 37L56 61Z")
            .Dot(Ink, 50, 56, 3);

    public static Pen Feather(Pen pen) =>
        pen.Shape(Gold, "M24 74C16 44 48 10 89 8Q90 26 82 38L70 41L78 47Q74 56 66 62L54 61L59 68Q42 80 24 74Z")
            .Crease("M40 56L38 42M53 41L53 28M66 28L68 19M44 54L56 54M57 39L72 35")
            .Rod(Paper, 3, "M12 91Q36 54 70 24")
            .Put(Motifs.Sparkle, 80, 76, 0.26f)
            .Put(Motifs.Sparkle, 20, 20, 0.2f);

    /// <summary>
    /// Eggs sit between the back of the nest and its front: the side eggs reach down to y 58, and
    /// the front piece, painted later, hides their bases.
    /// </summary>
    public static Pen Nest(Pen pen) =>
        pen.Ball(Bark, 50, 52, 41, 15)
            .Ball(Sky, 32, 42, 12, 16)
            .Ball(Sky, 68, 42, 12, 16)
            .Ball(Sky, 50, 38, 13, 18)
            .Dot(Navy, 47, 30, 1.8f)
            .Dot(Navy, 55, 39, 1.8f)
            .Dot(Navy, 29, 37, 1.8f)
            .Dot(Navy, 71, 36, 1.8f)
            .Shape(Oak, "M8 50Q50 64 92 50C92 78 72 87 50 87C28 87 8 78 8 50Z")
            .Rod(Straw, 2.5f, "M7 58Q34 74 66 63M40 76Q70 76 93 60M18 73Q32 84 56 82")
            .Put(Motifs.Leaf(Green), 84, 78, 0.26f, 120);

    public static Pen RustyKey(Pen pen) =>
        pen.Leaning(-45, p =>
            p.Shape(
                    Rust,
                    Pen.Oval(50, 21, 21, 20)
                        + "M44 36H56V68H72V77H65V83H72V93H56V99H44ZM41 21a9 9 0 1 0 18 0a9 9 0 1 0 -18 0Z"
                )
                .Dot(Bark, 63, 28, 3)
                .Dot(Bark, 50, 62, 3, 5)
                .Dot(Pine, 38, 12, 2.5f)
                .Box(Rust, 40, 44, 20, 6)
        );

    public static Pen Casket(Pen pen) =>
        pen.Box(Berry, 12, 48, 76, 38, 5)
            .Shape(Berry, "M10 50C10 22 22 18 34 18H66C78 18 90 22 90 50Z")
            .Rod(Gold, 6, "M27 21Q23 32 24 84M73 21Q77 32 76 84")
            .Rod(Gold, 4, "M11 51H89")
            .Box(Gold, 41, 43, 18, 22, 5)
            .Dot(Ink, 50, 52, 3)
            .Ink("M50 52v7")
            .Shine("M38 27H56");

    public static Pen Mitten(Pen pen) =>
        pen.Leaning(14, p =>
            p.Shape(Red, "M34 74L15 52C8 40 22 32 32 46C26 0 82 -4 80 42L74 74Z")
                .Line(Snow, 2.8f, "M56 28V54M45 34L67 48M67 34L45 48")
                .Box(Snow, 30, 71, 48, 20, 6)
                .Crease("M40 75v12M49 75v12M58 75v12M67 75v12")
        );

    /// <summary>
    /// Needles go first so the ball covers the end they share, and their gold knobs go last. The
    /// strands overshoot the ball, which spans x 9 to 79, and are trimmed by Within.
    /// </summary>
    public static Pen Wool(Pen pen) =>
        pen.Rod(Steel, 3.5f, "M50 44L84 12M50 44L62 8")
            .Rod(Teal, 3.5f, "M54 84Q70 94 76 82T92 84")
            .Ball(Teal, 44, 55, 35)
            .Within(p =>
                p.Crease(
                    "M10 44Q40 44 60 90M8 55Q34 56 48 92M10 66Q28 68 36 92M18 30Q50 36 71 82M38 37L54 20M47 45L66 26M55 54L74 36M62 64L80 48"
                )
            )
            .Ball(Gold, 85, 11, 4)
            .Ball(Gold, 62, 9, 4);

    public static Pen Harmonica(Pen pen) =>
        pen.Put(
                p =>
                    p.Box(Steel, 8, 32, 84, 22, 7)
                        .Shine("M20 39H56")
                        .Box(Red, 4, 48, 92, 18, 4)
                        .Line(Ink, 5, "M16 55v4M27 55v4M38 55v4M50 55v4M62 55v4M73 55v4M84 55v4")
                        .Box(Steel, 9, 66, 82, 6),
                50,
                62,
                0.95f,
                -18
            )
            .Put(Motifs.Note(Gold), 26, 21, 0.34f, -10);

    public static Pen SheetMusic(Pen pen) =>
        pen.Put(p => p.Box(Sand, 20, 10, 62, 78), 50, 51, 1, 8)
            .Leaning(-6, p =>
                p.Box(Snow, 18, 10, 62, 78)
                    .Crease("M24 26H74M24 38H74M24 50H74M24 62H74M24 74H74")
                    .Put(Motifs.Note(Navy), 49, 49, 0.54f)
            );

    public static Pen Seashell(Pen pen) =>
        pen.Shape(Skin, "M34 70H66L70 89H30Z")
            .Shape(
                Pink.Lighter(0.35f),
                "M50 85L12 56Q2 42 16 36Q16 20 32 21Q38 8 50 14Q62 8 68 21Q84 20 84 36Q98 42 88 56Z"
            )
            .Crease("M46 76L17 37M48 74L33 23M50 74V16M52 74L67 23M54 76L83 37");

    public static Pen Sailboat(Pen pen) =>
        pen.Rod(Oak, 4, "M48 10V70")
            .Shape(Snow, "M53 12Q80 32 84 60H53Z")
            .Within(p => p.Line(Blue, 7, "M50 44H90"))
            .Shape(Gold, "M43 22V60H16Q26 36 43 22Z")
            .Shape(Red, "M8 67H92Q86 90 68 90H32Q14 90 8 67Z")
            .Dot(Snow, 34, 77, 3.5f)
            .Dot(Snow, 50, 77, 3.5f)
            .Dot(Snow, 66, 77, 3.5f);

    /// <summary>
    /// Results of the first chain and of the loop are dropped, so this relies on the calls acting
    /// on the pen itself; only the last result is returned.
    /// </summary>
    public static Pen FireflyJar(Pen pen)
    {
        pen.Shape(Navy, "M32 22H68V28Q82 32 82 46V80Q82 92 68 92H32Q18 92 18 80V46Q18 32 32 28Z")
            .Box(Pine, 27, 9, 46, 14, 4)
            .Crease("M38 12v8M50 12v8M62 12v8");
        // For each firefly the faint glow goes down first, then two wings, then the body over
        // them. At (44, 46) the wings land at (39, 40) and (49, 40).
        foreach (var (x, y) in ((int, int)[])[(44, 46), (65, 58), (42, 74)])
            pen.Dot(Lime.WithAlpha(0.3f), x, y, 13)
                .Dot(Glass, x - 5, y - 6, 4, 2.5f)
                .Dot(Glass, x + 5, y - 6, 4, 2.5f)
                .Dot(Lemon, x, y, 6);
        return pen.Shine("M25 46V62");
    }

    public static Pen Mushroom(Pen pen) =>
        pen.Shape(Paper, "M38 50H62L68 82Q68 92 50 92Q32 92 32 82Z")
            .Shape(Red, "M8 52C8 -4 92 -4 92 52Q92 62 50 62Q8 62 8 52Z")
            .Within(p =>
                p.Dot(Snow, 32, 28, 8, 7)
                    .Dot(Snow, 60, 22, 6, 5)
                    .Dot(Snow, 54, 45, 8, 7)
                    .Dot(Snow, 80, 41, 7)
                    .Dot(Snow, 19, 48, 5)
            )
            .Shape(Green, "M20 92L18 76L27 84L31 72L36 85L42 80L42 92Z");

    /// <summary>
    /// The half fills x 2 to 56 of its square, so placing it at 74 with scale 1.08 brings its
    /// middle, 29, to about 51: 74 + (29 - 50) * 1.08.
    /// </summary>
    public static Pen LeftMapHalf(Pen pen) =>
        pen.Put(
            p =>
                p.Shape(Paper, "M2 16L52 14" + Tear + "L2 84L5 50Z")
                    .Within(q => q.Dot(Sky, 6, 84, 22, 16))
                    .Shape(Green, "M20 22L31 44H9Z")
                    .Line(Red, 3.4f, "M20 52v2M25 61l3 1M35 61l2 -2M42 51l2 -2"),
            74,
            50,
            1.08f,
            -5
        );

    /// <summary>
    /// Shifted the opposite way from the left half: its middle, x 71, lands near 50 through 27 +
    /// (71 - 50) * 1.08. Each half is an icon of its own, centred separately.
    /// </summary>
    public static Pen RightMapHalf(Pen pen) =>
        pen.Put(
            p =>
                p.Shape(Sand, "M98 16L52 14" + Tear + "L98 84L95 50Z")
                    .Within(q => q.Dot(Sky, 96, 16, 20, 14))
                    .Line(Red, 3.4f, "M56 30l3 0M66 33l2 2M72 42v2")
                    .Rod(Red, 5, "M66 54L84 72M84 54L66 72"),
            27,
            50,
            1.08f,
            5
        );

    /// <summary>
    /// The pole comes after the flag so that it covers the flag's edge at x 22: it is centred on 20
    /// and 6 wide.
    /// </summary>
    public static Pen Pennant(Pen pen) =>
        pen.Leaning(-8, p =>
            p.Shape(Forest, "M22 16C46 14 62 34 95 40C66 52 48 66 22 64Z")
                .Put(Motifs.Star(Gold), 44, 40, 0.3f)
                .Rod(Oak, 6, "M20 12V89")
                .Ball(Gold, 20, 9, 6)
        );

    /// <summary>
    /// The ribs are ovals as tall as the lantern but narrower, half-widths 25 and 10 against 36,
    /// which makes it look round. The red caps hide the points at y 18 and 78 where the ribs meet.
    /// </summary>
    public static Pen Lantern(Pen pen) =>
        pen.Rod(Bark, 2.5f, "M40 18Q50 -2 60 18")
            .Rod(Gold, 4, "M50 80V92M44 92L50 82L56 92")
            .Ball(Orange, 50, 48, 36, 30)
            .Dot(Lemon.WithAlpha(0.5f), 50, 48, 22)
            .Dot(Lemon, 50, 48, 12, 14)
            .Crease(Pen.Oval(50, 48, 25, 30) + Pen.Oval(50, 48, 10, 30))
            .Box(Red, 36, 14, 28, 8)
            .Box(Red, 36, 74, 28, 8);

    /// <summary>
    /// Returns a drawing with the colour already bound, since Put takes one that asks only for a
    /// pen. At scale 0.26 the radius of 42 becomes about 11.
    /// </summary>
    private static Drawing Marble(Color color) =>
        pen => pen.Ball(color, 50, 50, 42).Line(Snow, 11, "M24 60Q40 30 52 50T78 40");
}
