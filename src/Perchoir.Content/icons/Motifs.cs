/*
 * Supplies drawings that the other art classes place with Pen.Put. Those that take colours return
 * a lambda that remembers them, so calling one paints nothing until a pen is passed to the result;
 * the others are drawings themselves and are handed over by name. They are laid out about (50,
 * 50), the point that Put moves, scales and turns around, so shifting a motif within its square
 * shifts it in the icons that use it.
 */
using static Perchoir.Content.Crayons;

namespace Perchoir.Content;

/// <summary>Small drawings that several icons share.</summary>
public static class Motifs
{
    public static Drawing Leaf(Color color) =>
        pen =>
            pen.Shape(color, "M50 6C82 28 82 66 50 84C18 66 18 28 50 6Z").Crease("M50 26V82M50 52L38 41M50 66L63 53");

    /// <summary>
    /// The stalk starts at y 70, behind the leaf, whose lower edge is at y 76 there, so no gap can
    /// show between them.
    /// </summary>
    public static Drawing MapleLeaf(Color color) =>
        pen =>
            pen.Rod(Bark, 3, "M50 70V94")
                .Shape(
                    color,
                    "M50 6L59 23L68 19L65 43L77 31L80 39L93 37L88 54L93 59L72 72L74 80L50 76L26 80L28 72L7 59L12 54L7 37L20 39L23 31L35 43L32 19L41 23Z"
                )
                .Crease("M50 26V74M50 68L24 50M50 68L76 50");

    /// <summary>
    /// The stalk goes first, so that the fruit covers its foot, and the green leaf then lies over
    /// both.
    /// </summary>
    public static Drawing Apple(Color color) =>
        pen =>
            pen.Rod(Bark, 4, "M50 32Q49 19 44 12")
                .Shape(color, "M50 30C68 17 90 30 88 54C86 78 68 94 50 87C32 94 14 78 12 54C10 30 32 17 50 30Z")
                .Shape(Green, "M52 23Q58 5 78 10Q72 28 52 23Z")
                .Shine("M23 52Q23 40 33 37");

    public static Drawing Star(Color color) =>
        pen =>
            pen.Shape(
                color,
                "M46 10Q50 3 54 10L64 31L88 35Q96 37 90 43L73 60L77 84Q78 92 70 88L50 77L30 88Q22 92 23 84L27 60L10 43Q4 37 12 35L36 31Z"
            );

    public static Drawing Heart(Color color) =>
        pen =>
            pen.Shape(color, "M50 28C60 6 92 12 92 39C92 61 68 77 50 90C32 77 8 61 8 39C8 12 40 6 50 28Z")
                .Shine("M19 38Q20 27 30 25");

    /// <summary>
    /// The fins come before the body, which hides their roots. The pale belly is a loose patch cut
    /// to the body, so Within has to follow the body's Shape. The head points left, which decides
    /// how a turn reads.
    /// </summary>
    public static Drawing Fish(Color color) =>
        pen =>
            pen.Shape(Orange, "M68 50L94 30Q87 50 94 70ZM32 32Q46 12 62 24L60 40Z")
                .Shape(Orange, "M40 68Q48 84 60 78L56 62Z")
                .Shape(color, "M5 52C16 22 56 22 77 50C56 78 18 78 5 52Z")
                .Within(p => p.Flat(Snow.WithAlpha(0.6f), "M0 56Q40 66 80 50V90H0Z"))
                .Crease("M31 37Q38 50 31 64M46 41q5 4 0 8M56 45q5 4 0 8M7 54q5 3 9 2")
                .Put(Eye, 21, 46, 0.11f);

    /// <summary>
    /// The filling is smaller than the rim and sits 1 unit lower, so the rim shows 4.5 units at the
    /// back and 2.5 at the front.
    /// </summary>
    public static Drawing Bowl(Color color, Color filling) =>
        pen =>
            pen.Box(color, 34, 78, 32, 12)
                .Shape(color, "M8 48H92C92 74 72 85 50 85C28 85 8 74 8 48Z")
                .Within(p => p.Line(Snow, 4, "M6 58Q50 84 94 58"))
                .Ball(Snow, 50, 48, 42, 14)
                .Dot(filling, 50, 49, 37, 10.5f);

    /// <summary>
    /// The stems and both heads form one path and wind the same way, so that their overlaps stay
    /// filled and no outline divides them. A part wound the other way would cut holes there.
    /// </summary>
    public static Drawing Note(Color color) =>
        pen =>
            pen.Shape(color, "M36 20L84 9V68H75V30L45 37V78H36Z" + Pen.Oval(29, 78, 16, 12) + Pen.Oval(68, 68, 16, 12));

    /// <summary>A smiling child's head.</summary>
    public static Drawing Face(Color skin, Color hair) =>
        pen =>
            pen.Ball(hair, 50, 44, 41, 37)
                .Shape(skin, Pen.Oval(12, 60, 8, 9) + Pen.Oval(88, 60, 8, 9))
                .Ball(skin, 50, 56, 36, 35)
                .Flat(hair, "M11 50Q10 12 50 12Q90 12 89 50Q72 46 63 31Q42 49 11 50Z")
                .Dot(Ink, 36, 59, 4.5f, 6)
                .Dot(Ink, 64, 59, 4.5f, 6)
                .Dot(Red.WithAlpha(0.3f), 26, 70, 6)
                .Dot(Red.WithAlpha(0.3f), 74, 70, 6)
                .Flat(Ink, "M39 72H61Q59 83 50 83Q41 83 39 72Z");

    /// <summary>
    /// The white has radius 56 and overruns the square, so pick the scale by the radius wanted:
    /// 0.17 gives about 9.5. Dots carry no outline.
    /// </summary>
    public static Pen Eye(Pen pen) => pen.Dot(Snow, 50, 50, 56).Dot(Ink, 52, 52, 38).Dot(Snow, 38, 36, 13);

    public static Pen Sparkle(Pen pen) => pen.Shape(Snow, "M50 4Q56 44 96 50Q56 56 50 96Q44 56 4 50Q44 44 50 4Z");

    /// <summary>
    /// The four puffs are one path, so they read as a single cloud without inner lines.
    /// </summary>
    public static Pen Steam(Pen pen) =>
        pen.Shape(
            Snow,
            Pen.Oval(24, 62, 22, 20) + Pen.Oval(50, 46, 27, 26) + Pen.Oval(77, 60, 22, 20) + Pen.Oval(52, 70, 22, 18)
        );

    public static Pen Coin(Pen pen) =>
        pen.Ball(Gold, 50, 50, 42)
            .Line(Orange, 5, Pen.Oval(50, 50, 31, 31))
            .Flat(Orange, "M50 27L57 42L73 44L61 55L64 71L50 63L36 71L39 55L27 44L43 42Z")
            .Shine("M17 40Q22 22 39 17");

    /// <summary>
    /// Four crests of 21 units carry the surface from x 8 to 92, where the right side begins.
    /// Changing a crest's width means moving that side too.
    /// </summary>
    public static Pen Water(Pen pen) =>
        pen.Shape(Blue, "M8 74q10 -9 21 0q10 -9 21 0q10 -9 21 0q10 -9 21 0Q92 93 72 93H28Q8 93 8 74Z")
            .Line(Sky, 3, "M22 83q6 -4 12 0M62 84q6 -4 12 0");
}
