/*
 * Makes one-colour signs as white sprites on a 100 by 100 canvas and remembers them, so that Has
 * can tell them from other sprites. Each glyph field calls Glyph with stroked lines, a filled
 * solid or both, and Glyph adds the result to Made. Field initialisers run in the order they are
 * written, before the class's fields are first read, which makes that order part of the code.
 * Sprite names come from nameof, so renaming a field renames its sprite.
 */
namespace Perchoir.Content;

/// <summary>Plain white signs, to be tinted.</summary>
public static class Glyphs
{
    /// <summary>
    /// Width of the stroke laid over a solid's own outline. Half of it falls outside, so each side
    /// grows by 4.5 units: the 52-unit square of Stop comes out 61 wide.
    /// </summary>
    private const float CornerRounding = 9;

    /// <summary>
    /// Must stay above the glyph fields: placed below them it would still be null when the first
    /// Glyph call adds to it, and loading the class would fail.
    /// </summary>
    private static readonly HashSet<Sprite> Made = [];

    public static readonly Sprite Close = Glyph(nameof(Close), 17, "M25 25L75 75M75 25L25 75");
    public static readonly Sprite Check = Glyph(nameof(Check), 17, "M18 53L40 75L82 28");
    public static readonly Sprite Back = Glyph(nameof(Back), 16, "M82 50H20M46 22L18 50L46 78");
    public static readonly Sprite Next = Glyph(nameof(Next), 16, "M18 50H80M54 22L82 50L54 78");
    public static readonly Sprite Plus = Glyph(nameof(Plus), 17, "M50 19V81M19 50H81");
    public static readonly Sprite Minus = Glyph(nameof(Minus), 17, "M19 50H81");
    public static readonly Sprite Up = Glyph(nameof(Up), 17, "M20 64L50 34L80 64");
    public static readonly Sprite Down = Glyph(nameof(Down), 17, "M20 36L50 66L80 36");
    public static readonly Sprite Left = Glyph(nameof(Left), 17, "M63 20L33 50L63 80");
    public static readonly Sprite Right = Glyph(nameof(Right), 17, "M37 20L67 50L37 80");
    public static readonly Sprite Play = Glyph(nameof(Play), solid: "M30 18L82 50L30 82Z");
    public static readonly Sprite Skip = Glyph(nameof(Skip), solid: "M12 26L44 50L12 74ZM54 26L86 50L54 74Z");
    public static readonly Sprite Stop = Glyph(nameof(Stop), solid: "M24 24H76V76H24Z");
    public static readonly Sprite Menu = Glyph(nameof(Menu), 14, "M18 25H82M18 50H82M18 75H82");
    /// <summary>
    /// A circle is written as two half arcs: from (28, 50) across 44 units and back, radius 22
    /// around (50, 50). The teeth start about 26 from the centre, under the ring's stroke, which
    /// reaches 31.
    /// </summary>
    public static readonly Sprite Settings = Glyph(
        nameof(Settings),
        18,
        "M28 50a22 22 0 1 0 44 0a22 22 0 1 0 -44 0ZM50 14V24M50 76V86M19 32L27 37M73 63L81 68M19 68L27 63M73 37L81 32"
    );
    public static readonly Sprite Music = Glyph(
        nameof(Music),
        9,
        "M40 74V24L80 15V65M40 31L80 22",
        solid: "M19 75a10 10 0 1 0 20 0a10 10 0 1 0 -20 0ZM59 66a10 10 0 1 0 20 0a10 10 0 1 0 -20 0Z"
    );
    public static readonly Sprite Sound = Glyph(
        nameof(Sound),
        9,
        "M64 37Q73 50 64 63M77 24Q97 50 77 76",
        solid: "M12 38H28L48 20V80L28 62H12Z"
    );
    /// <summary>
    /// Uses the same speaker path as Sound, copied out, so the two match only while both are edited
    /// together.
    /// </summary>
    public static readonly Sprite Mute = Glyph(
        nameof(Mute),
        9,
        "M66 38L90 62M90 38L66 62",
        solid: "M12 38H28L48 20V80L28 62H12Z"
    );
    public static readonly Sprite Voice = Glyph(
        nameof(Voice),
        solid: "M22 18H78Q88 18 88 28V58Q88 68 78 68H48L28 86V68H22Q12 68 12 58V28Q12 18 22 18Z"
    );
    public static readonly Sprite Info = Glyph(
        nameof(Info),
        14,
        "M41 45H52V80M38 82H65",
        solid: "M44 19a6 6 0 1 0 12 0a6 6 0 1 0 -12 0Z"
    );
    public static readonly Sprite Question = Glyph(
        nameof(Question),
        14,
        "M30 32C32 8 72 10 71 34C70 48 50 46 50 61",
        solid: "M45 85a5 5 0 1 0 10 0a5 5 0 1 0 -10 0Z"
    );
    public static readonly Sprite Dice = Glyph(
        nameof(Dice),
        9,
        "M28 13H72Q87 13 87 28V72Q87 87 72 87H28Q13 87 13 72V28Q13 13 28 13Z",
        solid: "M30 33a3 3 0 1 0 6 0a3 3 0 1 0 -6 0ZM64 33a3 3 0 1 0 6 0a3 3 0 1 0 -6 0ZM47 50a3 3 0 1 0 6 0a3 3 0 1 0 -6 0ZM30 67a3 3 0 1 0 6 0a3 3 0 1 0 -6 0ZM64 67a3 3 0 1 0 6 0a3 3 0 1 0 -6 0Z"
    );
    public static readonly Sprite Eye = Glyph(
        nameof(Eye),
        9,
        "M8 50Q50 0 92 50Q50 100 8 50Z",
        solid: "M40 50a10 10 0 1 0 20 0a10 10 0 1 0 -20 0Z"
    );
    public static readonly Sprite Shield = Glyph(
        nameof(Shield),
        solid: "M50 12Q66 22 82 22C84 56 72 78 50 89C28 78 16 56 18 22Q34 22 50 12Z"
    );
    public static readonly Sprite Heart = Glyph(
        nameof(Heart),
        solid: "M50 32C60 12 88 18 88 41C88 60 66 74 50 86C34 74 12 60 12 41C12 18 40 12 50 32Z"
    );
    public static readonly Sprite Star = Glyph(
        nameof(Star),
        solid: "M50 12L62 37L89 41L69 60L74 87L50 74L26 87L31 60L11 41L38 37Z"
    );
    /// <summary>
    /// The arc flags 1 1 choose the long way round, clockwise, from (80, 60) to (70, 28), ending
    /// beside the arrowhead.
    /// </summary>
    public static readonly Sprite Restart = Glyph(
        nameof(Restart),
        13,
        "M80 60A31 31 0 1 1 70 28",
        solid: "M85 16V42H59Z"
    );
    public static readonly Sprite Swap = Glyph(
        nameof(Swap),
        11,
        "M16 32H80M64 15L82 32L64 49M84 68H20M36 51L18 68L36 85"
    );
    public static readonly Sprite Trash = Glyph(
        nameof(Trash),
        9,
        "M16 26H84M39 24V13H61V24",
        solid: "M28 42H72L68 87H32Z"
    );
    public static readonly Sprite Pencil = Glyph(
        nameof(Pencil),
        solid: "M16 84L21 64L56 29L71 44L36 79ZM67 18L72 13L87 28L82 33Z"
    );
    public static readonly Sprite Search = Glyph(
        nameof(Search),
        13,
        "M16 42a26 26 0 1 0 52 0a26 26 0 1 0 -52 0ZM63 63L85 85"
    );
    /// <summary>
    /// The shackle ends at y 46, inside the body, whose top rises from 48 to 43.5 once the rounding
    /// stroke is added.
    /// </summary>
    public static readonly Sprite Lock = Glyph(
        nameof(Lock),
        11,
        "M33 46V31a17 17 0 0 1 34 0V46",
        solid: "M23 48H77V86H23Z"
    );
    public static readonly Sprite Clock = Glyph(
        nameof(Clock),
        10,
        "M13 50a37 37 0 1 0 74 0a37 37 0 1 0 -74 0ZM50 29V52L65 61"
    );
    public static readonly Sprite Person = Glyph(
        nameof(Person),
        solid: "M35 28a15 15 0 1 0 30 0a15 15 0 1 0 -30 0ZM19 87C19 50 81 50 81 87Z"
    );
    /// <summary>
    /// The doorway is a notch in the outline, 26 units wide in the path and 17 after the stroke
    /// takes 4.5 from each side.
    /// </summary>
    public static readonly Sprite Home = Glyph(nameof(Home), solid: "M50 14L88 50H76V86H63V60H37V86H24V50H12Z");
    public static readonly Sprite Exit = Glyph(nameof(Exit), 11, "M46 14H18V86H46M42 50H86M69 31L88 50L69 69");
    public static readonly Sprite Pin = Glyph(
        nameof(Pin),
        11,
        "M50 88C36 70 23 56 23 39a27 27 0 0 1 54 0C77 56 64 70 50 88Z",
        solid: "M44 39a6 6 0 1 0 12 0a6 6 0 1 0 -12 0Z"
    );

    /// <summary>
    /// Reading Made forces the field initialisers to run first, so the answer covers each glyph
    /// even if none was used before.
    /// </summary>
    public static bool Has(Sprite sprite) => Made.Contains(sprite);

    /// <summary>
    /// The weight matters only with lines; a solid is stroked with CornerRounding instead.
    /// </summary>
    private static Sprite Glyph(string name, float weight = 0, string? lines = null, string? solid = null)
    {
        var glyph = Sprite.Drawn(name, new Vector2(100), canvas =>
        {
            var pen = new Pen(canvas);
            if (lines is not null)
                pen.Line(Color.White, weight, lines);
            if (solid is not null)
                pen.Flat(Color.White, solid).Line(Color.White, CornerRounding, solid);
        });
        Made.Add(glyph);
        return glyph;
    }
}
