/*
 * Holds the shared skins and sprites that the kit's methods put on their nodes. Simple surfaces
 * are described by colours, radius and border, while the board, the ribbon and the gloss are
 * painted by functions that get a pen and a size. Those paint from back to front, so a later shape
 * covers an earlier one and the order of calls decides which edges show.
 */
namespace Perchoir.Content;

/// <summary>The surfaces that the kit is made of. The white ones are meant to be tinted.</summary>
public static class Skins
{
    /// <summary>The room that <see cref="Board"/> keeps all round for its shadow.</summary>
    public const float BoardShadow = 28;

    /// <summary>
    /// The sheet's visible edge lies 28 inside this drawing, so KitContainers.Board spreads the
    /// surface 28 beyond its node to bring the two together.
    /// </summary>
    public static readonly UiSkin Board = UiSkin.Drawn(nameof(Board), 100, DrawBoard);
    public static readonly UiSkin Ribbon = UiSkin.Drawn(nameof(Ribbon), new Insets(100, 50), DrawRibbon);
    public static readonly UiSkin Card = UiSkin.Plate(Crayons.Snow, Theme.Seam, radius: 26, border: 3, lip: 5);
    public static readonly UiSkin ChosenCard = UiSkin.Plate(
        Crayons.Lemon.Lighter(0.35f),
        Crayons.Orange,
        radius: 26,
        border: 5,
        lip: 4
    );
    public static readonly UiSkin Inset = UiSkin.Hollow(Theme.Parchment, Theme.Seam, radius: 26, border: 2);
    public static readonly UiSkin Field = UiSkin.Hollow(Color.White, Theme.Wood, radius: 22, border: 4);
    public static readonly UiSkin Groove = UiSkin.Hollow(Theme.DarkWood, Theme.Ink, radius: 26, border: 4);

    /// <summary>Cream with a dark edge, for what floats over the world.</summary>
    public static readonly UiSkin Tag = UiSkin.Plate(Theme.Cream, Theme.DarkWood, radius: 28, border: 4, lip: 4);

    public static readonly UiSkin Rounded = UiSkin.Plate(Color.White, Color.White, radius: 24);
    public static readonly UiSkin Pill = UiSkin.Plate(Color.White, Color.White, radius: 48);
    public static readonly UiSkin Rim = UiSkin.Rim(Color.White, radius: 26, width: 6);

    /// <summary>
    /// The upper shape ends 11 short of the foot, where the darker white shows as a shade that
    /// survives tinting.
    /// </summary>
    public static readonly UiSkin Gloss = UiSkin.Drawn(nameof(Gloss), 24, (pen, w, h) =>
        pen.Flat(Color.White.Darker(0.16f), Pen.Rounded(0, 0, w, h, 24))
            .Flat(Color.White, Pen.Rounded(0, 0, w, h - 11, 22))
    );

    public static readonly Sprite Disc = Sprite.Drawn(nameof(Disc), new Vector2(100), canvas =>
        new Pen(canvas).Dot(Color.White, 50, 50, 49.5f)
    );

    /// <summary>
    /// The stroke covers radii 34.5 to 45.5. In a RingBar the cream middle ends near 32, so the
    /// dark disc shows on both sides of the ring.
    /// </summary>
    public static readonly Sprite Ring = Sprite.Drawn(nameof(Ring), new Vector2(100), canvas =>
        new Pen(canvas).Line(Color.White, 11, Pen.Oval(50, 50, 40, 40))
    );

    public static readonly Sprite ThinRing = Sprite.Drawn(nameof(ThinRing), new Vector2(100), canvas =>
        new Pen(canvas).Line(Color.White, 7, Pen.Oval(50, 50, 46, 46))
    );

    private static void DrawBoard(Pen pen, float w, float h)
    {
        const float radius = 48;
        const float wood = 22;
        // Nine faint layers overlap into a shadow that is darkest near the board. The widest
        // reaches 18 + 9 = 27 below it, just within BoardShadow; a larger spread or drop needs
        // more room there.
        for (var spread = 2; spread <= 18; spread += 2)
            pen.Flat(Color.Black.WithAlpha(0.03f), Within(-spread, drop: 9));
        // Offsets between layers make the bevels. The light wood starts at 32 and the plain wood
        // at 35, which leaves a highlight of 3 at the top, while both end at h - 38, above a dark
        // strip.
        pen.Flat(Theme.Ink, Within(0))
            .Flat(Theme.Wood.Darker(0.22f), Within(4))
            .Flat(Theme.Wood.Lighter(0.3f), Within(4, lift: 6))
            .Flat(Theme.Wood, Within(6, drop: 1, lift: 5))
            .Line(Theme.DarkWood.WithAlpha(0.22f), 1.5f, Within(13))
            .Flat(Theme.DarkWood, Within(wood - 3))
            .Flat(Theme.Parchment, Within(wood))
            .Flat(Theme.Cream, Within(wood + 3, drop: 2));
        // At 50 from both sides a nail sits on the wood, outside the rounded corner of the dark
        // inner rim.
        const float nail = BoardShadow + 22;
        foreach (var x in (float[])[nail, w - nail])
        foreach (var y in (float[])[nail, h - nail])
            pen.Ball(Crayons.Straw, x, y, 5.5f);

        string Within(float by, float drop = 0, float lift = 0)
        {
            // A positive inset shrinks the shape and a negative one grows it. Taking it off the
            // radius too keeps the corner arcs concentric, so it must stay below 48. A drop moves
            // the whole shape down, and a lift raises only its foot: with drop 1 and lift 5 the
            // top sinks by 1 and the foot rises by 4.
            var edge = BoardShadow + by;
            return Pen.Rounded(edge, edge + drop, w - 2 * edge, h - 2 * edge - lift, radius - by);
        }
    }

    private static void DrawRibbon(Pen pen, float w, float h)
    {
        var cloth = Color.Hex(0xDE5535);
        // Path data needs a point as its decimal mark, whatever the user's culture. The right tail
        // mirrors the left by measuring from w.
        var tails = FormattableString.Invariant(
            $"M80 26H5L26 64L5 102H80ZM{w - 80} 26H{w - 5}L{w - 26} 64L{w - 5} 102H{w - 80}Z"
        );
        var folds = FormattableString.Invariant($"M52 84L80 102V84ZM{w - 52} 84L{w - 80} 102V84Z");
        var band = Pen.Rounded(48, 4, w - 96, 82, 12);
        // The tails go first, to pass behind the band. Half of each 8 wide line is covered by the
        // fill after it, which leaves an edge of 4.
        pen.Line(Theme.Ink, 8, tails)
            .Flat(cloth.Darker(0.18f), tails)
            .Flat(Theme.Ink, folds)
            .Line(Theme.Ink, 8, band)
            .Flat(cloth.Darker(0.14f), band)
            .Flat(cloth.Lighter(0.25f), Pen.Rounded(48, 4, w - 96, 74, 12))
            .Flat(cloth, Pen.Rounded(48, 9, w - 96, 69, 12))
            .Put(Motifs.Leaf(Crayons.Lime), 40, 38, 0.42f, -76)
            .Put(Motifs.MapleLeaf(Crayons.Gold), 62, 30, 0.56f, -24)
            .Put(Motifs.Leaf(Crayons.Lime), w - 40, 38, 0.42f, 76)
            .Put(Motifs.MapleLeaf(Crayons.Gold), w - 62, 30, 0.56f, 24);
    }
}
