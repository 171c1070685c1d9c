/*
 * Paints the portrait backgrounds and supplies a curtain colour for each. The table All pairs a
 * drawing with its colour, and its order numbers both: Pictures counts from 0, curtains from 1.
 * Drawings work on a square of 100 units, scaled up to the sprite's pixels, and paint from back to
 * front. Install must run before anything asks for a curtain by its path.
 */
using static Perchoir.Content.Crayons;

namespace Perchoir.Content;

/// <summary>What a player may have behind the portrait, each with a curtain to match. The head hides the middle.</summary>
public static class PortraitBackgrounds
{
    /// <summary>
    /// Install adds a two-digit number to this, giving creation/rideau01 to creation/rideau06.
    /// </summary>
    public const string CurtainPath = "creation/rideau";

    private const string Whole = "M0 0H100V100H0Z";
    private const int Pixels = 512;

    /// <summary>
    /// Must stay above Pictures, because static initializers run in the order they are written and
    /// Pictures reads this table. Reordering the rows changes which number means which background.
    /// </summary>
    private static readonly (Drawing Draw, Color Curtain)[] All =
    [
        (Meadow, Color.Hex(0x5FAE6A)),
        (Autumn, Color.Hex(0xB85C38)),
        (Night, Color.Hex(0x7C6CC4)),
        (River, Color.Hex(0x3E78BE)),
        (Rainbow, Color.Hex(0xC57BC8)),
        (Winter, Color.Hex(0x4FA9B0)),
    ];

    /// <summary>
    /// The sprite is named after the drawing method, such as Meadow, so renaming the method renames
    /// the sprite. The canvas is scaled by 512 / 100 = 5.12, which lets the drawings ignore the
    /// pixel size.
    /// </summary>
    public static Sprite[] Pictures { get; } =
    [.. All.Select(background => Sprite.Drawn(background.Draw.Method.Name, new Vector2(Pixels), canvas =>
            {
                canvas.Scale(Pixels / 100f);
                background.Draw(new Pen(canvas));
            }))];

    public static void Install()
    {
        // The loop variable is new in each round, so each registered function keeps its own number
        // although it runs later.
        foreach (var number in Enumerable.Range(1, All.Length))
            Resources.Register($"{CurtainPath}{number:00}", () => CurtainOf(number));
    }

    /// <summary>
    /// Takes 1 to 6; a number outside that range throws. Each call makes a new material.
    /// </summary>
    internal static Material CurtainOf(int number) => new() { Tint = All[number - 1].Curtain };

    private static Pen Meadow(Pen pen) =>
        pen.Flat(Sky, Whole)
            .Dot(Lemon.WithAlpha(0.45f), 86, 15, 16)
            .Dot(Lemon, 86, 15, 10)
            .Put(Cloud, 17, 14, 0.3f)
            .Put(Cloud, 88, 42, 0.22f)
            .Flat(Lime, "M0 64Q24 52 52 66T100 60V100H0Z")
            .Flat(Green, "M0 82Q30 70 60 80T100 76V100H0Z")
            .Scattered(Flower, 0.1f, (9, 74), (20, 86), (8, 91), (90, 72), (81, 85), (93, 89));

    private static Pen Autumn(Pen pen)
    {
        pen.Flat(Gold, Whole);
        // Twelve wedges spread from the middle like sunbeams. Each is about 16 of its 30 degrees
        // wide, so gold and lemon take nearly equal shares, and at 80 long they reach past the
        // corners, about 71 away.
        for (var degrees = 0; degrees < 360; degrees += 30)
            pen.Leaning(degrees, p => p.Flat(Lemon, "M50 50L39 -30H61Z"));
        return pen.Scattered(Motifs.MapleLeaf(Red), 0.19f, (14, 15), (89, 56), (16, 83))
            .Scattered(Motifs.MapleLeaf(Orange), 0.17f, (86, 15), (10, 52), (85, 86));
    }

    /// <summary>
    /// The moon is a lemon disc partly covered by a smaller one in the sky's colour, which leaves a
    /// crescent. The covering disc has to keep the same navy as the background.
    /// </summary>
    private static Pen Night(Pen pen) =>
        pen.Flat(Navy, Whole)
            .Dot(Lemon, 16, 17, 10)
            .Dot(Navy, 21, 14, 8.5f)
            .Scattered(Motifs.Star(Gold), 0.12f, (86, 14), (10, 50), (90, 52))
            .Scattered(
                p => p.Dot(Snow, 50, 50, 50),
                0.02f,
                (38, 8),
                (68, 7),
                (93, 32),
                (7, 34),
                (18, 66),
                (82, 68),
                (52, 38),
                (70, 52),
                (32, 48)
            )
            .Flat(Navy.Darker(0.35f), "M0 84L9 66L17 84L24 74L34 90H66L75 76L82 85L91 65L100 84V100H0Z");

    private static Pen River(Pen pen) =>
        pen.Flat(Teal.Lighter(0.4f), Whole)
            .Flat(Teal.Lighter(0.2f), "M0 28Q12 20 25 28T50 28T75 28T100 28V100H0Z")
            .Flat(Teal, "M0 60Q12 68 25 60T50 60T75 60T100 60V100H0Z")
            .Flat(Sand, "M0 88Q30 80 55 90T100 86V100H0Z")
            .Line(Forest, 3, "M9 92Q3 82 9 74T9 58M18 92Q23 85 18 78M92 92Q97 84 91 74")
            .Put(Motifs.Fish(Orange), 16, 17, 0.22f)
            .Put(Motifs.Fish(Gold), 85, 68, 0.19f)
            .Scattered(p => p.Line(Snow, 16, Pen.Oval(50, 50, 42, 42)), 0.06f, (84, 12), (91, 22), (88, 35), (9, 42));

    private static Pen Rainbow(Pen pen)
    {
        pen.Flat(Pink.Lighter(0.65f), Whole);
        Color[] bands = [Red, Orange, Lemon, Lime, Sky, Violet];
        // Each band's radii shrink by 5 while the line is 5.2 wide, so neighbours overlap by 0.2
        // and no background shows between them. The red arch peaks at y 66 - 58 = 8; the snow from
        // y 84 down hides the lower part of the ovals.
        foreach (var (i, band) in bands.Index())
            pen.Line(band.Lighter(0.15f), 5.2f, Pen.Oval(50, 66, 56 - 5 * i, 58 - 5 * i));
        return pen.Flat(Snow, "M0 84H100V100H0Z")
            .Put(Cloud, 12, 78, 0.6f)
            .Put(Cloud, 88, 78, 0.6f)
            .Scattered(Motifs.Heart(Pink), 0.11f, (11, 12), (89, 12));
    }

    private static Pen Winter(Pen pen) =>
        pen.Flat(Blue.Lighter(0.35f), Whole)
            .Flat(Glass, "M0 76Q26 64 54 76T100 70V100H0Z")
            .Scattered(Fir, 0.3f, (12, 68), (88, 71))
            .Flat(Snow, "M0 84Q30 76 60 86T100 82V100H0Z")
            .Scattered(Flake, 0.13f, (13, 14), (87, 15), (9, 40), (91, 42), (50, 34));

    private static Pen Cloud(Pen pen) =>
        pen.Flat(Snow, Pen.Rounded(0, 50, 100, 24, 12)).Dot(Snow, 34, 48, 18).Dot(Snow, 60, 46, 23);

    private static Pen Flower(Pen pen)
    {
        // Five petals, one every 72 degrees, are centred 26 from the middle with radius 20, so the
        // flower stays inside the square at 46. The gold centre goes on last and covers the place
        // where they meet.
        for (var degrees = 0; degrees < 360; degrees += 72)
            pen.Leaning(degrees, p => p.Dot(Snow, 50, 24, 20));
        return pen.Dot(Gold, 50, 50, 17);
    }

    /// <summary>
    /// The snow cap's lower corners, x 37 and 63 at y 23, sit on the tree's top edges, so a change
    /// to one shape needs a change to the other.
    /// </summary>
    private static Pen Fir(Pen pen) =>
        pen.Flat(Forest, "M50 0L74 42H62L84 90H16L38 42H26Z").Flat(Snow, "M50 0L63 23H37Z");

    private static Pen Flake(Pen pen) => pen.Line(Snow, 10, "M50 6V94M12 28L88 72M88 28L12 72");

    /// <summary>
    /// The tilt is computed from the position, so copies look scattered yet come out the same each
    /// time. It lies between -15 and 14 for positive coordinates: (9, 74) gives 285 % 30 - 15 = 0,
    /// and (20, 86) gives -7.
    /// </summary>
    private static Pen Scattered(this Pen pen, Drawing drawing, float scale, params (int X, int Y)[] places)
    {
        foreach (var (x, y) in places)
            pen.Put(drawing, x, y, scale, (x * 7 + y * 3) % 30 - 15);
        return pen;
    }
}
