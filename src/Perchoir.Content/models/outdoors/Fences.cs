/*
 * Defines fences as styles that can draw a stretch of a requested length. Each Draw sets its
 * uprights or stones through Steps, which fits a whole number of gaps to the length, while rails
 * run the full length in one piece. Height and Thickness are stated beside the drawing rather than
 * measured from it, so they must be kept in step by hand.
 */
using static Perchoir.Content.Palette;

namespace Perchoir.Content;

/// <summary>A kind of fence: how one stretch is drawn, from the builder's origin to a length along +z.</summary>
public sealed record FenceStyle(double Height, double Thickness, Action<MeshBuilder, double> Draw);

/// <summary>The kinds of fence and wall.</summary>
public static class Fences
{
    public static readonly FenceStyle Picket = new(0.85, 0.15, (m, length) =>
    {
        m.Box((0, 0.25, length / 2), (0.04, 0.07, length), StoneLight)
            .Box((0, 0.55, length / 2), (0.04, 0.07, length), StoneLight);
        foreach (var picket in Steps(m, length, 0.32))
            picket.Turned(45).Lathe(0, [(0.075, 0), (0.075, 0.7), (0, 0.85)], White, 4);
    });

    public static readonly FenceStyle Rail = new(0.9, 0.2, (m, length) =>
    {
        foreach (var post in Steps(m, length, 1.6))
            post.Mottled(0.08).Cylinder(0, 0.1, 0.92, WoodDark.Lighter(0.1f), 5, 0.085);
        m.Mottled(0.08)
            .Beam((0, 0.36, 0), (0, 0.32, length), 0.06, Wood, 0.12)
            .Beam((0, 0.68, 0), (0, 0.72, length), 0.06, Wood, 0.12);
    });

    public static readonly FenceStyle DryStone = new(0.7, 0.55, (m, length) =>
    {
        // Seeding from the length makes a stretch look the same whenever it is drawn, and equal
        // lengths alike. The draws are taken in order, so adding one changes the stones after it.
        var dice = new Random((int)(length * 100));
        foreach (var stone in Steps(m, length, 0.62))
            stone
                .Rough(0.045, dice.Next())
                .Block(0, (0.55, 0.38, 0.58), Stone.Darker(dice.Between(0, 0.16)))
                .Block(
                    (0, 0.36, 0.22),
                    (0.46, dice.Between(0.2, 0.32), 0.55),
                    Color.Lerp(StoneLight, dice.OneOf(Stone, Stone, Moss), dice.Between(0.2, 0.7))
                );
    });

    private static IEnumerable<MeshBuilder> Steps(MeshBuilder m, double length, double spacing)
    {
        // Rounds to whole gaps and then stretches them, so both ends get a post: 4 m at 1.6 gives
        // 2.5, rounded to the even 2, hence posts at 0, 2 and 4. The minimum of 1 keeps short
        // lengths from dividing by zero.
        var count = Math.Max(1, (int)Math.Round(length / spacing));
        return Enumerable.Range(0, count + 1).Select(i => m.At(0, 0, length * i / count));
    }
}
