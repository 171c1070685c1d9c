/*
 * Models upper-body clothes, arms and hands as chained calls on a Clay. A full top starts with
 * Trunk, which sets the torso frame and turns the body from Outline. Panels, buttons and collars
 * are then laid on that surface through OnTrunk, which reads the same Outline, so a change of
 * shape carries them along. Arms comes last because it moves the frame to the arm bones. The
 * satchel and sash set the torso frame themselves, so they can be added after a finished top.
 */
using static Perchoir.Content.Pigment;

namespace Perchoir.Content;

/// <summary>What is worn above the waist, with the arms and hands that come out of it.</summary>
internal static class Tops
{
    /// <summary>
    /// Lowest height of the cloth and the first ring of Outline. Pieces that hang lower subtract
    /// from a point here, as the sash does.
    /// </summary>
    private const float Hem = -0.035f;
    private const float Neckline = 0.355f;
    /// <summary>
    /// Front-to-back size as a share of the width. Trunk and OnTrunk must use the same value, or
    /// laid-on cloth would sink in or float.
    /// </summary>
    private const float Depth = 0.82f;
    /// <summary>
    /// Spacing between stacked cloth. Panel adds 0.001, so one, two and three layers lie 0.007,
    /// 0.013 and 0.019 off the trunk.
    /// </summary>
    private const float Layer = 0.006f;

    /// <summary>
    /// Heights must rise from ring to ring, since OnTrunk takes the first ring at or above a height
    /// and blends from the one before.
    /// </summary>
    private static readonly (float Y, float Radius)[] Outline =
    [
        (Hem, 0.168f),
        (0.09f, 0.16f),
        (0.23f, 0.146f),
        (0.3f, 0.128f),
        (Neckline, 0.066f),
        (0.365f, 0),
    ];

    /// <summary>
    /// Long covers both arm bones, Rolled bares the forearm below a cuff at the elbow, and Puffed
    /// bares the arm from just below the shoulder.
    /// </summary>
    private enum Sleeve
    {
        Long,
        Rolled,
        Puffed,
    }

    public static Clay ShirtAndBraces(this Clay clay)
    {
        clay.Trunk(Top).Buttons(Linen, 0, 0.07f, 0.16f, 0.25f);
        // Two straps in front and two behind, each 14 degrees wide. The brass buttons use the same
        // 36 degrees to land on the front pair.
        foreach (var round in new float[] { -36, 36, 150, 210 })
            clay.Panel(Leather, Hem, 0.345f, _ => (round - 7, round + 7));
        foreach (var side in Side.Signs)
            clay.Buttons(Brass, side * 36, 0.02f);
        return clay.Collar(Linen).Arms(Top, Top.Darker(0.15f), Sleeve.Rolled);
    }

    public static Clay StripedJersey(this Clay clay)
    {
        clay.Trunk(Top);
        foreach (var y in new[] { 0.02f, 0.11f, 0.2f })
            clay.Panel(Linen, y, y + 0.04f, _ => (0, 360));
        return clay.Ring(Top.Darker(0.15f), 0.35f, 0.074f, 0.03f, sides: 8).Arms(Top, Linen, Sleeve.Long);
    }

    /// <summary>
    /// The waistcoat is closed up to 0.13 and then opens in a V over the linen trunk, reaching
    /// about 43 degrees to either side at 0.335. Panel adds a row at 0.13 so that the bend falls
    /// exactly there.
    /// </summary>
    public static Clay Waistcoat(this Clay clay) =>
        clay.Trunk(Linen)
            .Panel(Top, Hem, 0.335f, y => Open(Math.Max(0, y - 0.13f) * 210))
            .Buttons(Brass, 0, 0.02f, 0.1f)
            .Bow(Scarlet, OnTrunk(0, 0.305f, 0.02f), new(-15, 0, 0), 0.62f, Bone.Torso)
            .Arms(Linen, Linen.Darker(0.1f), Sleeve.Long);

    public static Clay JacketAndScarf(this Clay clay, Pigment scarf)
    {
        clay.Trunk(Top).Buttons(Timber, 0, 0.03f, 0.12f, 0.21f);
        foreach (var round in new float[] { -45, 45 })
            clay.Panel(Top.Darker(0.22f), 0.01f, 0.085f, _ => (round - 17, round + 17));
        return clay.Ring(scarf, 0.335f, 0.095f, 0.042f, sides: 8)
            .Panel(scarf, 0.13f, 0.33f, _ => (17, 45), layers: 3)
            .Arms(Top, Top.Darker(0.22f), Sleeve.Long);
    }

    public static Clay Blouse(this Clay clay) =>
        clay.Trunk(Top).Buttons(Linen, 0, 0.07f, 0.14f, 0.21f).Collar(Linen, 1.2f).Arms(Top, Linen, Sleeve.Puffed);

    /// <summary>
    /// The collar's front starts as a point at 0.19 and widens to about 57 degrees either way at
    /// 0.3, where the full ring takes over. The bow covers the point.
    /// </summary>
    public static Clay SailorTop(this Clay clay) =>
        clay.Trunk(Top)
            .Panel(Linen, 0.19f, 0.3f, y => (-(y - 0.19f) * 520, (y - 0.19f) * 520), layers: 2)
            .Panel(Linen, 0.3f, Neckline, _ => (0, 360), layers: 2)
            .Panel(Linen, 0.2f, 0.3f, _ => (120, 240), layers: 2)
            .Panel(Linen, 0, 0.022f, _ => (0, 360))
            .Bow(Navy, OnTrunk(0, 0.195f, 0.026f), default, 0.65f, Bone.Torso)
            .Arms(Top, Linen, Sleeve.Long);

    public static Clay Bodice(this Clay clay)
    {
        clay.Trunk(Linen).Panel(Top, Hem, 0.225f, _ => Open(11));
        foreach (var round in new float[] { -42, 42, 145, 215 })
            clay.Panel(Top, 0.22f, 0.345f, _ => (round - 10, round + 10));
        for (var i = 0; i < 6; i++)
        {
            // Integer division gives two laces per height, at 0.01, 0.078 and 0.146, and the
            // alternating side makes them cross. Their ends at 14 degrees lie over the cloth,
            // whose gap ends at 11.
            var (y, side) = (0.01f + i / 2 * 0.068f, Side.Signs[i % 2]);
            clay.Rod(Leather, OnTrunk(side * 14, y, 0.011f), OnTrunk(-side * 14, y + 0.06f, 0.011f), 0.005f);
        }
        return clay.Arms(Linen, Top, Sleeve.Puffed);
    }

    /// <summary>
    /// The buckle is taller than the belt and one layer higher, so it frames the belt without
    /// sharing its surface.
    /// </summary>
    public static Clay Tunic(this Clay clay, Pigment neckerchief) =>
        clay.Trunk(Top)
            .Panel(Leather, 0.025f, 0.07f, _ => (0, 360))
            .Panel(Brass, 0.017f, 0.078f, _ => (-12, 12), layers: 2)
            .Panel(neckerchief, 0.19f, 0.33f, y => (-(y - 0.19f) * 430, (y - 0.19f) * 430), layers: 2)
            .Ring(neckerchief, 0.34f, 0.082f, 0.028f, sides: 8)
            .Arms(Top, Top.Darker(0.18f), Sleeve.Rolled);

    /// <summary>A shirt under a bib, which continues dungarees or an apron.</summary>
    public static Clay Bib(this Clay clay, Pigment bib)
    {
        clay.Trunk(Top).Panel(bib, Hem, 0.07f, _ => (0, 360)).Panel(bib, 0.07f, 0.225f, _ => (-40, 40));
        // Front straps start at the top of the bib. The back has no bib, so those start at the
        // waistband, at 0.07.
        foreach (var round in new float[] { -32, 32, 155, 205 })
            clay.Panel(bib, round < 90 ? 0.225f : 0.07f, 0.345f, _ => (round - 8, round + 8));
        foreach (var side in Side.Signs)
            clay.Buttons(Brass, side * 30, 0.21f);
        return clay.Panel(bib.Darker(0.15f), 0.09f, 0.165f, _ => (-18, 18), layers: 2)
            .Arms(Top, Top.Darker(0.15f), Sleeve.Rolled);
    }

    /// <summary>A double-breasted coat with tails.</summary>
    public static Clay Greatcoat(this Clay clay, Pigment trim)
    {
        clay.Trunk(Top).Ring(trim, 0.345f, 0.072f, 0.016f, sides: 8);
        foreach (var side in Side.Signs)
            clay.Buttons(Brass, side * 20, 0.09f, 0.17f, 0.25f);
        clay.Panel(Soot, 0, 0.04f, _ => (0, 360)).Panel(Brass, -0.005f, 0.045f, _ => (-13, 13), layers: 2);
        // The tails hang from the skirt bone, so this must follow the panels and buttons, which
        // need the torso frame.
        clay.On(Bone.Skirt)
            .Turned(
                Top.Darker(0.06f),
                [(-0.08f, 0), (-0.125f, 0.195f), (-0.115f, 0.195f), (0, 0.158f)],
                sides: 12,
                depth: 0.86f
            );
        return clay.Arms(Top, trim, Sleeve.Long);
    }

    /// <summary>A bag on the hip, with its strap across the chest.</summary>
    public static Clay Satchel(this Clay clay) =>
        clay.On(Bone.Torso)
            .Panel(Leather, 0.01f, 0.32f, y => (55 - y * 330, 76 - y * 330), layers: 3)
            .Panel(Leather, 0.01f, 0.32f, y => (104 + y * 330, 125 + y * 330), layers: 3)
            .Ball(
                Leather,
                OnTrunk(62, -0.03f, 0.03f),
                new Vector3(0.08f, 0.065f, 0.042f),
                sides: 8,
                angles: new(0, 55, 0)
            )
            .Ball(Brass, OnTrunk(60, -0.02f, 0.072f), 0.014f, sides: 5);

    /// <summary>A woven sash, knotted on the hip.</summary>
    public static Clay Sash(this Clay clay, Pigment wool) =>
        clay.On(Bone.Torso)
            .Panel(wool, -0.03f, 0.05f, _ => (0, 360), layers: 2)
            .Spindle(
                wool,
                OnTrunk(-40, 0.04f, 0.02f),
                OnTrunk(-42, -0.03f, 0.04f),
                OnTrunk(-48, Hem, 0.04f) - Vector3.UnitY * 0.13f,
                0.032f
            );

    /// <summary>
    /// Spans the long way round by the back, leaving a gap of twice the degrees in front: 11 gives
    /// 11 to 349, and 0 gives a full circle.
    /// </summary>
    private static (float, float) Open(float degrees) => (degrees, 360 - degrees);

    /// <summary>
    /// The two points before Outline close the underside, and Outline's last ring, of radius 0,
    /// closes the top.
    /// </summary>
    private static Clay Trunk(this Clay clay, Pigment cloth) =>
        clay.On(Bone.Torso).Turned(cloth, [(Hem, 0), (Hem - 0.004f, 0.16f), .. Outline], sides: 12, depth: Depth);

    /// <summary>Cloth laid on the trunk between two heights, spanning the degrees given for each height.</summary>
    private static Clay Panel(
        this Clay clay,
        Pigment cloth,
        float from,
        float to,
        Func<float, (float From, float To)> span,
        int layers = 1
    )
    {
        // Rows are added at the rings of Outline so that the cloth bends where the trunk does. The
        // strict comparison avoids doubling an end: 0.07 to 0.225 gives 0.07, 0.09, 0.13 and
        // 0.225.
        float[] heights =
        [
            from,
            .. Outline.Select(ring => ring.Y).Append(0.13f).Where(y => y > from && y < to).Order(),
            to,
        ];
        // One column is asked for per 30 degrees of the widest row, so a full circle asks for 12,
        // like the trunk. Narrower rows keep that count and squeeze it.
        var widest = heights.Max(y => span(y).To - span(y).From);
        return clay.Sheet(cloth, clay.Steps((int)MathF.Ceiling(widest / 30)), heights.Length - 1, (u, v) =>
        {
            // Multiplying v back may land just off a whole number, so it is rounded to find the
            // row.
            var y = heights[(int)MathF.Round(v * (heights.Length - 1))];
            return OnTrunk(float.Lerp(span(y).From, span(y).To, u), y, Layer * layers + 0.001f);
        });
    }

    private static Clay Buttons(this Clay clay, Pigment pigment, float round, params float[] heights)
    {
        foreach (var y in heights)
            clay.Ball(pigment, OnTrunk(round, y, Layer), new Vector3(0.015f, 0.014f, 0.011f), sides: 5);
        return clay;
    }

    /// <summary>
    /// Size scales the two flaps but not their places, so a larger collar spreads about the same
    /// points.
    /// </summary>
    private static Clay Collar(this Clay clay, Pigment cloth, float size = 1)
    {
        foreach (var side in Side.Signs)
            clay.Ball(
                cloth,
                OnTrunk(side * 27, 0.31f, 0.004f),
                new Vector3(0.052f, 0.04f, 0.014f) * size,
                angles: new(-38, side * 22, side * 20)
            );
        return clay;
    }

    private static Clay Arms(this Clay clay, Pigment cloth, Pigment cuff, Sleeve sleeve)
    {
        // Limbs run down local Y from their joint, so the elbow and hand are at negative heights.
        const float elbow = -Physique.UpperArm;
        const float hand = -Physique.Forearm;
        foreach (var side in Side.Both)
        {
            clay.On(side.Arm);
            if (sleeve == Sleeve.Puffed)
                clay.Ball(cloth, new(0, -0.03f, 0), new Vector3(0.07f, 0.078f, 0.07f), sides: 8)
                    .Turned(cuff, [(-0.118f, 0.03f), (-0.115f, 0.05f), (-0.085f, 0.052f)])
                    .Limb(Skin, elbow, 0.038f, 0.042f);
            else
                clay.Limb(cloth, elbow, 0.046f, 0.054f);

            // From here heights count from the elbow, which is why the rolled cuff lies around 0
            // and hides the join between cloth and skin.
            clay.On(side.Forearm);
            if (sleeve == Sleeve.Long)
                clay.Limb(cloth, hand + 0.075f, 0.045f, 0.046f)
                    .Turned(
                        cuff,
                        [(hand + 0.035f, 0), (hand + 0.037f, 0.05f), (hand + 0.068f, 0.051f), (hand + 0.07f, 0.04f)]
                    );
            else
                clay.Limb(Skin, hand + 0.02f, 0.032f, 0.038f);
            if (sleeve == Sleeve.Rolled)
                clay.Turned(cuff, [(-0.04f, 0.03f), (-0.033f, 0.054f), (0.005f, 0.055f), (0.03f, 0.02f)]);
            // The hand covers the end of the limb above it. The thumb is set forward and, by the
            // negated sign, towards the body.
            clay.Ball(Skin, new(0, hand, 0), new Vector3(0.043f, 0.048f, 0.049f))
                .Ball(
                    Skin,
                    new(-side.Sign * 0.014f, hand + 0.008f, 0.043f),
                    new Vector3(0.018f, 0.024f, 0.02f),
                    sides: 5
                );
        }
        return clay;
    }

    /// <summary>
    /// Heights should lie between Hem and Outline's last ring. At Hem itself the search gives 0,
    /// and Max raises it to 1 so that there is a ring below. For 0.16, halfway between 0.09 and
    /// 0.23, the radius is 0.153.
    /// </summary>
    private static Vector3 OnTrunk(float round, float y, float lift)
    {
        var above = Math.Max(1, Array.FindIndex(Outline, ring => ring.Y >= y));
        var (low, high) = (Outline[above - 1], Outline[above]);
        var radius = float.Lerp(low.Radius, high.Radius, (y - low.Y) / (high.Y - low.Y));
        // The lift is added without Depth, so cloth stands off equally in front and at the sides.
        // Above 0.29 the shoulders slope in, so the point is also raised.
        return Clay.Around(round, radius, y, Depth) + Clay.Around(round, lift, y > 0.29f ? lift * 0.7f : 0);
    }
}
