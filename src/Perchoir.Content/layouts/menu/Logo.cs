/*
 * Draws the logo as one sprite of 1000 by 440, from pen paths alone. Draw paints the sign first,
 * then the word in five passes, then the bird. Word walks through Letters on each pass, so a
 * change to a letter's path or width shows in all the layers alike.
 */
namespace Perchoir.Content;

/// <summary>The game's name on a wooden sign, with a bird perched on its "i".</summary>
public static class Logo
{
    /// <summary>
    /// Sprite reads this while the class is initialised, in the order of the text, so it must stay
    /// above Sprite.
    /// </summary>
    public static readonly Vector2 Size = new(1000, 440);

    public static readonly Sprite Sprite = Sprite.Drawn(nameof(Logo), Size, canvas => Draw(new Pen(canvas)));

    private const float Stroke = 31;

    // Each is one line of the pen, on a baseline at y = 100.
    private static readonly (string Path, float Width, float Tilt)[] Letters =
    [
        ("M0 100V-48H38a43 43 0 0 1 0 86H0", 68, -4),
        ("M2 56H78a39 44 0 1 0 -12 34", 78, 3),
        ("M0 100V14M0 60Q4 12 48 14", 44, -2),
        ("M66 24a39 44 0 1 0 0 66", 66, 3),
        ("M0 100V-48M0 54a35 40 0 0 1 70 0V100", 70, -3),
        (Pen.Oval(40, 57, 40, 44), 80, 2),
        ("M0 100V14", 0, 0),
        ("M0 100V14M0 60Q4 12 48 14", 48, 3),
    ];

    private static void Draw(Pen pen)
    {
        Sign(pen);
        // The widths run 49, 49, 31, 28 and 12, so the narrower passes leave a border of those
        // beneath. The first sits 9 lower to give the letters thickness, and the last two are
        // raised to look lit from above.
        Word(pen, (p, path) => p.Line(Crayons.Ink, Stroke + 18, path), drop: 9);
        Word(pen, (p, path) => p.Line(Crayons.Ink, Stroke + 18, path), drop: 0);
        Word(pen, (p, path) => p.Line(Crayons.Orange, Stroke, path), drop: 2);
        Word(pen, (p, path) => p.Line(Crayons.Gold, Stroke - 3, path), drop: -2);
        Word(pen, (p, path) => p.Line(Crayons.Lemon, Stroke - 19, path), drop: -6);
        // The bird's x is tied to the letters before the "i": Word reaches that one at 102 + 406 +
        // 6 * 46 = 784. Changing their widths or Stroke means moving the bird too.
        pen.Put(Bird, 785, 150, 1.3f);
    }

    private static void Word(Pen pen, Func<Pen, string, Pen> stroke, float drop)
    {
        var x = 102f;
        foreach (var (path, width, tilt) in Letters)
        {
            pen.Put(p => stroke(p, path), x + 50, 258 + drop, 1, tilt);
            // Widths are measured between the centres of the lines, so Stroke makes up for half a
            // line on either side, and 15 is the gap. A letter of width 0 still advances by 46.
            x += width + Stroke + 15;
        }
    }

    private static void Sign(Pen pen)
    {
        // The rods start above the canvas and go in first, so that the top plank hides their lower
        // ends.
        foreach (var x in (float[])[230, 690])
            pen.Rod(Crayons.Sand, 13, FormattableString.Invariant($"M{x} -10V130"));
        string[] planks =
        [
            "M52 112L948 102L962 146L944 158L956 198L40 204L50 168L36 150Z",
            "M26 204L972 198L962 240L980 256L968 296L32 298L44 262L22 240Z",
            "M48 298L950 296L962 334L940 350L950 384L58 392L38 356L54 340Z",
        ];
        // All outlines come before any wood: the inner half of each line is then covered, and none
        // runs over a neighbour's face.
        foreach (var plank in planks)
            pen.Line(Crayons.Ink, 13, plank);
        foreach (var (i, plank) in planks.Index())
            pen.Shape(Crayons.Oak.Darker(0.07f * (i % 2)), plank);
        pen.Line(
            Crayons.Bark.WithAlpha(0.5f),
            3,
            "M250 146q90 -12 200 0M580 140q70 10 140 -2M280 178q60 8 150 0M90 360q160 12 300 0M520 366q200 -12 380 -2"
        );
        foreach (var x in (float[])[230, 690])
            pen.Ball(Crayons.Steel, x, 132, 10);

        pen.Put(Motifs.Leaf(Crayons.Green), 116, 92, 0.9f, 50)
            .Put(Motifs.Leaf(Crayons.Lime), 36, 168, 0.8f, -140)
            .Put(Motifs.MapleLeaf(Crayons.Red), 62, 104, 1.2f, -35)
            .Put(Motifs.Leaf(Crayons.Green), 868, 392, 0.85f, -110)
            .Put(Motifs.Leaf(Crayons.Lime), 964, 328, 0.75f, 20)
            .Put(Motifs.MapleLeaf(Crayons.Orange), 932, 380, 1.1f, 140);
    }

    /// <summary>
    /// Painted from back to front: the body covers the roots of the legs, the tail and the beak.
    /// </summary>
    private static Pen Bird(Pen pen) =>
        pen.Rod(Crayons.Orange, 3, "M46 78V94M57 78V94")
            .Shape(Crayons.Navy, "M68 52L102 34L98 50L104 56L72 72Z")
            .Shape(Crayons.Gold, "M22 28L2 36L22 44Z")
            .Shape(Crayons.Blue, "M18 36Q18 12 40 12Q58 12 62 34Q84 44 78 64Q70 84 48 82Q16 78 18 36Z")
            .Within(p => p.Dot(Crayons.Snow, 30, 68, 22, 22))
            .Shape(Crayons.Navy, "M46 48Q64 40 80 60Q56 74 46 48Z")
            .Put(Motifs.Eye, 33, 31, 0.11f);
}
