/*
 * Draws sweets in four containers by placing MaterialArt.Sweets at several sizes and painting the
 * container around it. Later calls paint over earlier ones, so the order of each chain decides
 * what looks inside and what looks in front.
 */
using static Perchoir.Content.Crayons;

namespace Perchoir.Content;

/// <summary>Ever larger helpings of sweets.</summary>
internal static class SweetsArt
{
    /// <summary>
    /// The stripes run past the sloping sides of the cone, and Within keeps them to the shape just
    /// drawn.
    /// </summary>
    public static Pen Cone(Pen pen) =>
        pen.Put(MaterialArt.Sweets, 50, 29, 0.56f)
            .Shape(Snow, "M22 38Q50 50 78 38L50 96Z")
            .Within(p => p.Line(Red, 7, "M20 62L80 42M30 80L80 62"));

    public static Pen Jar(Pen pen) =>
        pen.Box(Glass, 18, 22, 64, 72, 16)
            .Put(MaterialArt.Sweets, 50, 47, 0.42f, 170)
            .Put(MaterialArt.Sweets, 50, 68, 0.54f)
            .Shine("M26 38V58")
            .Box(Red, 24, 8, 52, 16, 5);

    /// <summary>
    /// The handle goes behind the heap, and its ends at y 56 meet the rim, which is drawn last.
    /// </summary>
    public static Pen Basket(Pen pen) =>
        pen.Rod(Oak, 6, "M16 56C14 -4 86 -4 84 56")
            .Put(Heap, 50, 44, 0.78f)
            .Shape(Pine, "M10 58H90L80 92H20Z")
            .Crease("M14 70H86M18 81H82M32 58L36 92M50 58V92M68 58L64 92")
            .Box(Oak, 6, 53, 88, 10, 5);

    public static Pen Barrow(Pen pen) =>
        pen.Rod(Oak, 5, "M22 80L96 56M70 66L76 90")
            .Put(MaterialArt.Sweets, 46, 20, 0.42f)
            .Put(Heap, 46, 36, 0.8f)
            .Shape(Teal, "M4 46H88L72 74H22Z")
            .Ball(Bark, 24, 81, 14)
            .Ball(Straw, 24, 81, 5);

    /// <summary>
    /// The top sweet is drawn first, so the two lower ones overlap its base.
    /// </summary>
    private static Pen Heap(Pen pen) =>
        pen.Put(MaterialArt.Sweets, 50, 38, 0.54f, 8)
            .Put(MaterialArt.Sweets, 26, 54, 0.54f, -10)
            .Put(MaterialArt.Sweets, 74, 54, 0.54f, 12);
}
