/*
 * Draws the seven dishes that ItemIcons lists, each as one chain of pen calls on a square of about
 * 100 units. In several of them steam, a straw or a handle starts the chain, because what follows
 * must cover its lower end. Paths are SVG path text: capital letters give absolute points, small
 * ones offsets from the current point.
 */
using static Perchoir.Content.Crayons;

namespace Perchoir.Content;

/// <summary>Drawings of what comes out of the kitchen.</summary>
internal static class FoodArt
{
    /// <summary>
    /// The juice surface is a wave: T mirrors the previous control point (34, 33) through (45, 38)
    /// to (56, 43), so the second half dips where the first rises.
    /// </summary>
    public static Pen AppleJuice(Pen pen) =>
        pen.Rod(Red, 5, "M50 40L58 11L74 8")
            .Shape(Glass, "M18 24H72L66 86Q65 92 59 92H31Q25 92 24 86Z")
            .Flat(Gold, "M23 38Q34 33 45 38T67 38L62 85H28Z")
            .Dot(Lemon, 48, 52, 3)
            .Dot(Lemon, 40, 68, 2.5f)
            .Shine("M30 46L33 76")
            .Put(Motifs.Apple(Red), 72, 73, 0.48f, 8);

    /// <summary>
    /// Only the stick and the taffy lean; the snow is drawn outside the lean and before it, so it
    /// stays level and behind.
    /// </summary>
    public static Pen MapleTaffy(Pen pen) =>
        pen.Shape(Snow, "M8 88Q8 72 24 74Q34 62 48 71Q64 64 74 74Q92 70 92 88Q50 96 8 88Z")
            .Leaning(24, p =>
                p.Box(Sand, 45, 40, 10, 48, 5)
                    .Shape(
                        Orange,
                        "M34 12Q50 2 66 12Q74 20 69 27Q75 36 68 44Q70 54 64 62Q58 66 58 53Q40 56 32 46Q26 38 31 31Q26 20 34 12Z"
                    )
                    .Crease("M32 31Q50 34 68 26M34 45Q52 47 68 41")
                    .Shine("M38 20Q44 15 52 15")
            )
            .Put(Motifs.MapleLeaf(Red), 20, 50, 0.32f, -20);

    /// <summary>
    /// The cloth's stripes run from x 8 to 92, past its corners at 12 and 88, so Within has to
    /// follow the cloth directly, before the string is drawn.
    /// </summary>
    public static Pen Compote(Pen pen) =>
        pen.Box(Glass, 20, 28, 60, 64, 14)
            .Flat(Orange, Pen.Rounded(24, 42, 52, 46, 11))
            .Shine("M29 52V76")
            .Dot(Paper, 52, 66, 17)
            .Put(Motifs.Apple(Red), 52, 65, 0.28f)
            .Shape(Snow, "M26 10H74Q79 10 78 22L88 38L74 36L63 42L50 37L37 42L26 36L12 38L22 22Q21 10 26 10Z")
            .Within(p => p.Line(Red.WithAlpha(0.65f), 7, "M32 8L26 44M50 8V44M68 8L74 44M10 15H90M8 33H92"))
            .Rod(Sand, 2.5f, "M22 24H78");

    public static Pen Omelette(Pen pen) =>
        pen.Rod(Bark, 9, "M72 36L89 15")
            .Ball(Iron, 46, 60, 40, 32)
            .Dot(Ink.WithAlpha(0.55f), 46, 59, 34, 26)
            .Shape(Lemon, "M16 66C12 32 66 24 77 54Q72 64 62 66Q54 75 42 73Q28 79 16 66Z")
            .Crease("M20 63Q46 66 73 52")
            .Line(Green, 3, "M34 50l4 -3M48 44l4 2M56 52l4 -3")
            .Dot(Red, 44, 55, 2.6f)
            .Dot(Red, 61, 44, 2.4f)
            .Dot(Red, 29, 57, 2.2f);

    public static Pen FishSoup(Pen pen) =>
        pen.Put(Motifs.Steam, 32, 21, 0.4f)
            .Put(Motifs.Bowl(Blue, Orange), 50, 53)
            .Shape(Sky, "M56 54Q56 40 64 31L57 16Q68 17 72 23Q80 20 89 26L75 35Q76 46 74 54Q65 58 56 54Z")
            .Crease("M62 44q4 4 9 1")
            .Dot(Green, 30, 51, 4, 2.2f)
            .Dot(Lemon, 43, 55, 4, 2.4f)
            .Dot(Green, 44, 47, 3, 2);

    /// <summary>
    /// The lattice strips run beyond the red filling, which spans y 35 to 69, and Within trims them
    /// to it.
    /// </summary>
    public static Pen ApplePie(Pen pen) =>
        pen.Put(Motifs.Steam, 50, 17, 0.32f)
            .Shape(Steel, "M10 60H90L80 84Q50 94 20 84Z")
            .Crease("M26 74l2 10M42 77l1 10M58 77l-1 10M74 74l-2 10")
            .Ball(Pine, 50, 55, 44, 22)
            .Ball(Red, 50, 52, 34, 17)
            .Within(p =>
                p.Rod(Sand, 5, "M14 50L44 74M28 36L68 70M50 32L88 60")
                    .Rod(Sand, 5, "M86 50L56 74M72 36L32 70M50 32L12 60")
            )
            .Crease("M11 60l4 -2M20 68l3 -3M34 74l2 -3M50 76v-4M66 74l-2 -3M80 68l-3 -3M89 60l-4 -2");

    /// <summary>
    /// The tea is an ellipse of 27 by 6.5 laid on the rim's 31 by 9, leaving a white lip 4 units
    /// wide at the sides.
    /// </summary>
    public static Pen HerbalTea(Pen pen) =>
        pen.Put(Motifs.Steam, 46, 19, 0.36f)
            .Ball(Snow, 48, 82, 40, 10)
            .Rod(Snow, 6, "M74 48C98 42 94 72 68 70")
            .Shape(Snow, "M16 44H78C78 70 66 82 47 82C28 82 16 70 16 44Z")
            .Ball(Snow, 47, 44, 31, 9)
            .Dot(Lime, 47, 45, 27, 6.5f)
            .Put(Motifs.Leaf(Green), 39, 66, 0.25f, -50)
            .Put(Motifs.Leaf(Green), 56, 66, 0.25f, 50);
}
