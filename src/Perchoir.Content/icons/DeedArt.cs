/*
 * Draws deeds and skills as chains of pen calls on a square of about 100 by 100 units, with y
 * growing downward. Each method takes a pen and hands one back, the form that lets ActivityIcons
 * store it in a table and Put nest it inside another drawing. Later calls paint over earlier ones,
 * so the order of a chain is its depth, back to front. Nothing is stored between calls. A member
 * named like a crayon would hide that colour here, since the palette arrives through using static.
 */
using static Perchoir.Content.Crayons;

namespace Perchoir.Content;

/// <summary>Drawings of what children do and of what they are good at.</summary>
internal static class DeedArt
{
    public static Pen Building(Pen pen) =>
        pen.Rod(Pine, 8, "M16 88V50L44 22L72 50V88M16 52H72M16 88L72 54")
            .Box(Oak, 7, 83, 76, 9)
            .Put(ToolArt.Hammer, 68, 40, 0.62f, -70);

    /// <summary>
    /// The same print is used twice with tilts of opposite sign, -12 and 14, and the right one 20
    /// units higher, which makes a step.
    /// </summary>
    public static Pen Footprints(Pen pen) => pen.Put(Footprint, 30, 60, 0.72f, -12).Put(Footprint, 70, 40, 0.72f, 14);

    public static Pen Fishing(Pen pen) =>
        pen.Ink("M30 5V26")
            .Put(Motifs.Fish(Teal), 48, 48, 0.72f, 50)
            .Put(Motifs.Water, 50, 50)
            .Ball(Sky, 82, 52, 4)
            .Ball(Sky, 18, 58, 3.5f);

    /// <summary>
    /// Handle and apples come first so that the body hides their lower parts. The last box spans y
    /// 52 to 62 and covers the body's top edge at y 56.
    /// </summary>
    public static Pen Basket(Pen pen) =>
        pen.Rod(Oak, 6, "M18 54C16 -4 84 -4 82 54")
            .Put(Motifs.Apple(Red), 35, 44, 0.42f, -12)
            .Put(Motifs.Apple(Gold), 64, 44, 0.42f, 12)
            .Shape(Pine, "M13 56H87L78 85Q76 91 68 91H32Q24 91 22 85Z")
            .Crease("M18 71H82M21 81H79M32 62L36 90M50 62V90M68 62L64 90")
            .Box(Oak, 9, 52, 82, 10, 5);

    public static Pen Cooking(Pen pen) =>
        pen.Shape(Orange, "M26 92Q12 78 26 64L36 70L50 56L64 70L74 64Q88 78 74 92Z")
            .Flat(Lemon, "M38 92Q34 82 42 78L46 83L53 74Q68 84 62 92Z")
            .Put(Motifs.Steam, 50, 15, 0.28f)
            .Shape(Iron, "M22 34H78C94 62 74 72 50 72C26 72 6 62 22 34Z")
            .Box(Steel, 16, 28, 68, 9, 4)
            .Shine("M26 46Q24 54 30 59");

    public static Pen Sawing(Pen pen) =>
        pen.Box(Bark, 12, 58, 78, 32, 12)
            .Crease("M42 70H74M50 80H80")
            .Ball(Sand, 21, 74, 13, 16)
            .Line(Oak, 2.5f, Pen.Oval(21, 74, 6, 8))
            .Put(ToolArt.Saw, 52, 38, 0.78f, 62);

    /// <summary>
    /// The hat follows the head because it must cover the crown: the head begins at y 40 and the
    /// brim ends near 55. The mouth frowns since its control point, y 75, lies above its ends at
    /// 83.
    /// </summary>
    public static Pen DunceCap(Pen pen) =>
        pen.Shape(Skin, Pen.Oval(50, 66, 29, 26))
            .Dot(Ink, 39, 68, 3.4f)
            .Dot(Ink, 61, 68, 3.4f)
            .Ink("M42 83Q50 75 58 83M33 63l9 -3M67 63l-9 -3")
            .Ball(Sky, 68, 77, 3, 4)
            .Shape(Snow, "M21 55L14 8Q36 16 43 36H57Q64 16 86 8L79 55Q50 46 21 55Z")
            .Flat(Pink, "M22 18Q32 24 35 38L26 42ZM78 18Q68 24 65 38L74 42Z");

    public static Pen Book(Pen pen) =>
        pen.Shape(Red, "M6 36H94V86H58Q50 92 42 86H6Z")
            .Shape(Snow, "M50 36Q32 22 12 29V78Q34 73 50 83Z")
            .Shape(Snow, "M50 36Q68 22 88 29V78Q66 73 50 83Z")
            .Crease("M20 42Q32 40 42 46M20 53Q32 51 42 57M20 64Q32 62 42 68M80 53Q68 51 58 57M80 64Q68 62 58 68")
            .Put(Motifs.Star(Gold), 70, 25, 0.42f, 14);

    public static Pen Moon(Pen pen) =>
        pen.Shape(Lemon, "M44 12C22 42 50 78 86 62C76 98 14 98 10 52Q10 22 44 12Z")
            .Ink("M20 56q5 5 10 0M32 72q6 5 12 2")
            .Rod(Sky, 4.5f, "M52 32H66L52 48H66")
            .Rod(Sky, 4, "M76 11H88L76 25H88");

    /// <summary>
    /// The tube is a nested drawing so that one angle tilts all four boxes. Each is centred on y
    /// 50, for example 43 + 14 / 2, and each is taller than the one before it.
    /// </summary>
    public static Pen Spyglass(Pen pen) =>
        pen.Rod(Oak, 5, "M50 50L32 90M50 50L68 90")
            .Put(
                p =>
                    p.Box(Gold, 2, 43, 26, 14)
                        .Box(Navy, 22, 39, 32, 22)
                        .Box(Red, 50, 35, 38, 30)
                        .Box(Gold, 82, 32, 11, 36)
                        .Shine("M58 42H74"),
                50,
                40,
                0.96f,
                -24
            )
            .Put(Motifs.Sparkle, 20, 18, 0.24f);

    public static Pen Shoe(Pen pen) =>
        pen.Rod(Sky, 4, "M7 40H18M6 54H14M9 68H15")
            .Put(
                p =>
                    p.Shape(Red, "M18 22Q32 32 46 20Q54 44 78 48Q94 52 94 70H16Z")
                        .Within(q => q.Dot(Snow, 90, 66, 18))
                        .Line(Snow, 3.5f, "M42 38l8 -5M48 46l8 -6M57 52l7 -6")
                        .Dot(Snow, 29, 50, 6)
                        .Box(Snow, 13, 67, 83, 12, 6),
                56,
                52,
                0.86f,
                10
            );

    public static Pen Hiding(Pen pen) =>
        pen.Put(Motifs.Face(Skin, Orange), 50, 36, 0.68f)
            .Shape(Green, Pen.Oval(24, 72, 18, 18) + Pen.Oval(50, 70, 22, 20) + Pen.Oval(76, 72, 18, 18))
            .Put(Motifs.Leaf(Lime), 20, 52, 0.3f, -36)
            .Put(Motifs.Leaf(Lime), 80, 52, 0.3f, 36)
            .Dot(Red, 32, 72, 3.5f)
            .Dot(Red, 54, 78, 3.5f)
            .Dot(Red, 70, 68, 3.5f);

    /// <summary>
    /// Rings go from radius 37 down to 9; in any other order a larger disc would cover a smaller
    /// one.
    /// </summary>
    public static Pen Target(Pen pen) =>
        pen.Ball(Red, 54, 44, 37)
            .Dot(Snow, 54, 44, 27)
            .Dot(Red, 54, 44, 18)
            .Dot(Gold, 54, 44, 9)
            .Put(ToolArt.Slingshot, 26, 68, 0.56f);

    public static Pen Stamina(Pen pen) => pen.Put(Motifs.Heart(Red), 50, 50).Put(PictureArt.Bolt, 52, 53, 0.52f);

    /// <summary>
    /// The red patch reaches down to y 31, the centre of the white ball, and so colours its upper
    /// half. It is wider than the ball, x 40 to 84 against 45 to 79, hence Within.
    /// </summary>
    public static Pen Hook(Pen pen) =>
        pen.Rod(Steel, 7, "M62 40V70C62 96 24 94 24 68")
            .Shape(Steel, "M19 70L22 50L37 68Z")
            .Rod(Oak, 4, "M62 7V20")
            .Ball(Snow, 62, 31, 17)
            .Within(p => p.Flat(Red, "M40 10H84V31H40Z"))
            .Shine("M53 24l4 -3");

    public static Pen Magnifier(Pen pen) =>
        pen.Rod(Bark, 12, "M64 64L86 86")
            .Ball(Gold, 41, 41, 34)
            .Ball(Glass, 41, 41, 25)
            .Put(Motifs.MapleLeaf(Orange), 42, 42, 0.42f, -14);

    public static Pen Toolbox(Pen pen) =>
        pen.Put(ToolArt.Hammer, 34, 36, 0.62f, -52)
            .Put(ToolArt.Saw, 68, 42, 0.68f, -42)
            .Shape(Teal, "M9 52H91L86 86Q85 91 80 91H20Q15 91 14 86Z")
            .Crease("M12 65H88")
            .Box(Gold, 42, 59, 16, 14);

    public static Pen ChefsHat(Pen pen) =>
        pen.Shape(
                Snow,
                Pen.Oval(26, 40, 19, 19) + Pen.Oval(50, 29, 22, 21) + Pen.Oval(74, 40, 19, 19) + "M26 44H74V80H26Z"
            )
            .Crease("M39 54V70M50 50V70M61 54V70")
            .Box(Red, 24, 74, 52, 16, 4);

    /// <summary>
    /// Shared by both prints of Footprints, so it is drawn upright and full size, leaving place,
    /// scale and tilt to Put.
    /// </summary>
    private static Pen Footprint(Pen pen) =>
        pen.Shape(Oak, "M50 6C76 6 78 42 67 62H35C22 42 26 6 50 6Z")
            .Shape(Oak, "M35 72H67C70 100 32 100 35 72Z")
            .Line(Sand, 4, "M40 24H60M38 36H63M41 48H61");
}
