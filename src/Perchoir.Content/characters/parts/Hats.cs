/*
 * Models headgear as chained calls on a Clay. Perch, or On in the kerchief, first sets a tipped
 * frame on the head bone, and the parts are then given in the hat's own upright coordinates, as
 * height and radius pairs for Turned. Overlapping parts differ a little in radius so that the
 * outer one shows. Bow sets its own frames from the bone and also serves hair and clothes, so it
 * can follow any frame but must come after parts that need the old one.
 */
using static Perchoir.Content.Pigment;

namespace Perchoir.Content;

/// <summary>Headgear. All of it is pushed back, since the game looks down on faces.</summary>
internal static class Hats
{
    /// <summary>
    /// The stripe sits about 0.006 outside the wool: at height 0.11 the wool's radius is 0.256 and
    /// the stripe's 0.262. Both use 12 sides so that their facets line up.
    /// </summary>
    public static Clay Tuque(this Clay clay, Pigment wool, Pigment stripe) =>
        clay.Perch(back: 24)
            .Turned(wool, [(0, 0.275f), (0.1f, 0.262f), (0.19f, 0.205f), (0.25f, 0.11f), (0.265f, 0)], sides: 12)
            .Turned(stripe, [(0.11f, 0.262f), (0.155f, 0.234f)], sides: 12)
            .Turned(
                wool.Darker(0.18f),
                [(-0.03f, 0.25f), (-0.025f, 0.298f), (0.06f, 0.296f), (0.065f, 0.25f)],
                sides: 12,
                depth: 0.97f
            )
            .Ball(stripe, new(0, 0.3f, 0), 0.07f, sides: 7);

    /// <summary>
    /// The peak is a flattened ball reaching z = 0.37, past the crown's widest radius of 0.315. The
    /// rest of it is hidden inside the cap.
    /// </summary>
    public static Clay FlatCap(this Clay clay, Pigment tweed) =>
        clay.Perch(back: 20, tilt: -9)
            .Turned(tweed, [(0.01f, 0.26f), (0.07f, 0.315f), (0.13f, 0.3f), (0.19f, 0.18f), (0.205f, 0)], sides: 12)
            .Ball(tweed.Darker(0.2f), new(0, 0.035f, 0.22f), new Vector3(0.19f, 0.02f, 0.15f), sides: 8)
            .Ball(tweed.Darker(0.2f), new(0, 0.21f, 0), 0.028f);

    public static Clay StrawHat(this Clay clay, Pigment band) =>
        clay.Perch(back: 30, tilt: 5).Brimmed(Straw, band, brim: 0.41f, crown: 0.21f);

    /// <summary>
    /// The feather starts about 0.245 from the axis, inside the band, so its root is hidden.
    /// </summary>
    public static Clay FeatheredHat(this Clay clay, Pigment felt) =>
        clay.Perch(back: 20, tilt: 6)
            .Brimmed(felt, Leather, brim: 0.36f, crown: 0.3f)
            .Spindle(Scarlet, new(0.24f, 0.06f, 0.05f), new(0.3f, 0.3f, 0), new(0.36f, 0.32f, -0.22f), 0.045f);

    public static Clay PeakedCap(this Clay clay) =>
        clay.Perch(back: 16)
            .Turned(Navy, [(0, 0.268f), (0.09f, 0.262f)], sides: 12)
            .Turned(Linen, [(0.085f, 0.25f), (0.14f, 0.33f), (0.18f, 0.31f), (0.21f, 0)], sides: 12)
            .Ball(Soot, new(0, 0.015f, 0.22f), new Vector3(0.19f, 0.018f, 0.14f), sides: 8)
            .Ball(Brass, new(0, 0.07f, 0.27f), new Vector3(0.045f, 0.045f, 0.02f));

    /// <summary>
    /// The crown narrows to 0.235 and flares to 0.265 at the top. The brass band lies about 0.008
    /// outside it, so a change to the crown's profile needs one here too.
    /// </summary>
    public static Clay TopHat(this Clay clay) =>
        clay.Perch(back: 14)
            .Turned(Soot, [(0.01f, 0.2f), (0.015f, 0.33f), (0.045f, 0.345f), (0.04f, 0.22f)], sides: 12)
            .Turned(Soot, [(0.03f, 0.25f), (0.15f, 0.235f), (0.33f, 0.265f), (0.335f, 0)], sides: 12)
            .Turned(Brass, [(0.04f, 0.257f), (0.1f, 0.249f)], sides: 12)
            .Ball(Scarlet, new(0, 0.15f, 0.245f), new Vector3(0.06f, 0.06f, 0.02f), sides: 8)
            .Ball(Brass, new(0, 0.15f, 0.26f), 0.024f);

    /// <summary>The long soft cap of a miller, with its tip fallen to one side.</summary>
    public static Clay FloppyCap(this Clay clay) =>
        clay.Perch(back: 22)
            .Turned(Linen, [(0, 0.27f), (0.1f, 0.24f), (0.19f, 0.16f), (0.23f, 0)], sides: 12)
            .Ring(Top, 0.01f, 0.266f, 0.032f, sides: 12, depth: 0.95f)
            .Spindle(Linen, new(-0.08f, 0.1f, 0), new(0.26f, 0.38f, 0), new(0.38f, 0, 0), 0.115f, sides: 7)
            .Ball(Top, new(0.385f, -0.02f, 0), 0.05f);

    public static Clay Kerchief(this Clay clay, Pigment cloth)
    {
        // Turned about the skull's centre without the lift Perch adds, because these heights are
        // already measured from there.
        clay.On(Bone.Head, Skull.Centre, new(-42, 0, 0))
            .Turned(
                cloth,
                [(0.02f, 0.28f), (0.04f, 0.318f), (0.14f, 0.29f), (0.23f, 0.215f), (0.29f, 0.11f), (0.305f, 0)],
                sides: 12
            );
        // Six dots run from -100 to 100 degrees in steps of 40, and three more sit higher at -80,
        // 0 and 80. Their centres lie just under the cloth, so only caps show.
        for (var i = 0; i < 9; i++)
            clay.Ball(
                Linen,
                i < 6 ? Clay.Around(i * 40 - 100, 0.289f, 0.115f) : Clay.Around(i * 80 - 560, 0.19f, 0.235f),
                0.02f,
                sides: 5
            );
        return clay.Bow(cloth, Skull.Centre + new Vector3(0.1f, 0.3f, 0.06f), new(-20, 0, -20), 1.2f);
    }

    /// <summary>
    /// The place counts from the bone, not from the current frame, so on the head it must include
    /// Skull.Centre. Callers must call On again before adding more to the old frame, since the last
    /// loop's frame stays set.
    /// </summary>
    public static Clay Bow(
        this Clay clay,
        Pigment ribbon,
        Vector3 at,
        Vector3 angles,
        float size,
        Bone bone = Bone.Head
    )
    {
        clay.On(bone, at, angles).Ball(ribbon.Darker(0.15f), Vector3.Zero, 0.026f * size, sides: 5);
        // A quarter turn to either side lays the turning axis along the bow, so one profile makes
        // both loops. Lengths are multiplied by size to keep the proportions.
        foreach (var side in Side.Signs)
            clay.On(bone, at, angles + new Vector3(0, 0, side * 90))
                .Turned(
                    ribbon,
                    [
                        (0, 0.01f * size),
                        (0.07f * size, 0.052f * size),
                        (0.095f * size, 0.042f * size),
                        (0.1f * size, 0),
                    ],
                    sides: 6,
                    depth: 0.5f
                );
        return clay;
    }

    /// <summary>
    /// The brim is an underside and a separate edge with top, joined at height 0.02. The crown
    /// starts at 0.08, behind the band, which hides the join. Keep crown above 0.12 so that its
    /// profile climbs, and brim above 0.268 so that it shows past the band.
    /// </summary>
    private static Clay Brimmed(this Clay clay, Pigment stuff, Pigment band, float brim, float crown) =>
        clay.Turned(stuff, [(0.01f, 0.2f), (0.02f, brim)], sides: 14)
            .Turned(stuff, [(0.02f, brim), (0.04f, brim), (0.04f, 0.24f)], sides: 14)
            .Turned(band, [(0.03f, 0.268f), (0.09f, 0.258f), (0.092f, 0.24f)], sides: 12)
            .Turned(stuff, [(0.08f, 0.25f), (crown - 0.04f, 0.205f), (crown, 0.13f), (crown, 0)], sides: 12);

    /// <summary>
    /// The lift of 0.11 is rotated with the hat, so tipping swings it about the skull's centre and
    /// not about its own base. With back 24 and no tilt, the base moves to about 0.10 up and 0.045
    /// behind.
    /// </summary>
    private static Clay Perch(this Clay clay, float back, float tilt = 0)
    {
        var angles = new Vector3(-back, 0, tilt);
        return clay.On(
            Bone.Head,
            Skull.Centre + Vector3.Transform(new Vector3(0, 0.11f, 0), Maths.Rotation(angles)),
            angles
        );
    }
}
