/*
 * Models hair as extension methods that add to a Clay and return it, so that calls chain. A style
 * starts with Shell, directly or through ShortHair, because Shell sets the working frame to
 * Skull.Centre on the head bone. Locks, balls and spindles are then placed in that frame, often
 * from points that Scalp works out over the usual skull. Steps that call On themselves, such as
 * Bow and the puffs, must add Skull.Centre again, and they leave a different frame behind.
 */
using static Perchoir.Content.Pigment;

namespace Perchoir.Content;

/// <summary>Hair: a shell over the skull, with locks laid on it. Places on the head are in degrees round and up.</summary>
internal static class Hairstyles
{
    /// <summary>
    /// Default lift of the shell, and the lift at which a Lock starts. Points are scaled by 1 +
    /// lift / Skull.Radii.Y, so 0.028 is exact at the crown and about 0.031 at the sides, where the
    /// skull is wider.
    /// </summary>
    private const float Thickness = 0.028f;

    public static Clay Tousled(this Clay clay)
    {
        clay.ShortHair().Fringe(sweep: 10);
        foreach (
            var (round, up) in new (float, float)[]
            {
                (-25, 56),
                (30, 58),
                (80, 44),
                (-80, 46),
                (130, 42),
                (-135, 44),
                (180, 58),
                (60, 80),
                (-110, 76),
            }
        )
        {
            // A root 0.02 under the skull buries the thick end of the tuft.
            var root = Scalp(round, up, -0.02f);
            var outward = Vector3.Normalize(root) * 0.115f;
            var flick = Clay.Around(round, 0.025f, 0.02f) + new Vector3(0.045f, 0, 0);
            // The flick grows with t * t, so a tuft leaves the scalp nearly straight and bends
            // towards its tip, where the radius reaches 0.
            clay.Tube(
                Hair.Darker(up % 4 * 0.03f),
                t => root + outward * t + flick * t * t,
                t => 0.085f * MathF.Pow(1 - t, 0.65f),
                rows: 2,
                sides: 5,
                flatSide: _ => Clay.Around(round + 90, 1, 0)
            );
        }
        return clay;
    }

    /// <summary>
    /// Two locks are combed across from -38 and -50 degrees and the third falls the other way,
    /// which makes the parting. Halfway along, the second is at 21 round and 46 + 20 up, lifted by
    /// 0.058.
    /// </summary>
    public static Clay SideParted(this Clay clay) =>
        clay.ShortHair()
            .Lock(new(-38, 56), new(66, 22), 0.085f, bulge: 0.03f)
            .Lock(new(-50, 62), new(92, 30), 0.09f, bulge: 0.035f, arc: 20, shade: 0.06f)
            .Lock(new(-32, 54), new(-78, 8), 0.06f, shade: 0.04f)
            .Spindle(Hair, new(0, 0.22f, -0.1f), new(0, 0.35f, -0.12f), new(0.05f, 0.35f, -0.2f), 0.026f);

    public static Clay Curls(this Clay clay)
    {
        clay.Shell(forehead: 38, temples: 0, nape: -38);
        foreach (var (up, from, count) in new (float, float, int)[] { (44, 0, 9), (72, 35, 4), (14, 82, 5) })
            for (var i = 0; i < count; i++)
            {
                // Higher rows share out the full circle, 40 degrees apart for nine curls. The low
                // row steps by 49 to 82, 131, 180, 229 and 278, which keeps curls off the face.
                var round = from + i * (up < 20 ? 49 : 360f / count);
                clay.Ball(Hair.Darker(i % 3 * 0.06f), Scalp(round, up, 0.012f), 0.092f + i % 2 * 0.012f);
            }
        return clay;
    }

    public static Clay BowlCut(this Clay clay)
    {
        // Lock counts its lift from Thickness and not from this thicker shell. The bulge of 0.022
        // brings the middle of a lock to 0.045, level with the shell.
        clay.Shell(forehead: 36, temples: 2, nape: -26, thickness: 0.045f);
        // Tips rise to 23 degrees in front and drop to about 6 at 75 round. The shade tests the
        // remainder against 0 because -75 % 2 is -1, not 1.
        for (var round = -75; round <= 75; round += 25)
            clay.Lock(
                new(round * 0.8f, 80),
                new(round, 23 - round * round / 330f),
                0.066f,
                bulge: 0.022f,
                shade: round % 2 == 0 ? 0 : 0.07f
            );
        return clay.Spindle(Hair, new(0, 0.25f, -0.03f), new(0, 0.38f, -0.03f), new(-0.07f, 0.37f, 0), 0.02f);
    }

    public static Clay Braids(this Clay clay, Pigment ribbon)
    {
        clay.ShortHair().CentreParting();
        foreach (var side in Side.Signs)
        {
            // The balls shrink to 0.79 of the first size as they go down, out and forward. The
            // ribbon's place is a separate constant just below the last ball, so change them
            // together.
            for (var i = 0; i < 4; i++)
                clay.Ball(
                    Hair.Darker(i % 2 * 0.1f),
                    new(side * (0.235f + 0.021f * i), -0.1f - 0.07f * i, -0.075f + 0.028f * i),
                    new Vector3(0.058f, 0.058f, 0.054f) * (1 - 0.07f * i)
                );
            var end = new Vector3(side * 0.31f, -0.355f, 0.025f);
            clay.Ball(ribbon, end, new Vector3(0.042f, 0.022f, 0.042f));
            clay.Spindle(
                Hair,
                end,
                end + new Vector3(0, -0.06f, 0),
                end + new Vector3(side * 0.035f, -0.11f, 0.01f),
                0.038f
            );
        }
        return clay;
    }

    public static Clay LongHair(this Clay clay, Pigment ribbon)
    {
        // Edges as low as -84 need hangs, or the shell would follow the skull in under the head.
        clay.Shell(forehead: 40, temples: -68, nape: -84, thickness: 0.036f, hangs: true).Fringe(sweep: -14);
        foreach (var side in Side.Signs)
            clay.Lock(new(side * 56, 50), new(side * 72, -70), 0.062f, shade: 0.05f);
        // Five locks, from 105 to 253 degrees, cover the back and leave the face free. Odd angles
        // are shaded.
        for (var round = 105; round < 270; round += 37)
            clay.Lock(new(round, 30), new(round, -94), 0.09f, shade: round % 2 * 0.08f);
        return clay.Bow(ribbon, Skull.Centre + Scalp(48, 50, 0.06f), new(-30, 25, -35), 1.15f);
    }

    public static Clay Puffs(this Clay clay, Pigment ribbon)
    {
        clay.ShortHair().CentreParting();
        foreach (var side in Side.Signs)
        {
            // The tilt of 44 degrees points local Y away from the head, so the ring and the puff
            // can be stacked along it.
            clay.On(Bone.Head, Skull.Centre + Scalp(side * 98, 44, 0.03f), new(0, 0, -side * 44));
            clay.Ring(ribbon, 0.012f, 0.072f, 0.022f, sides: 7)
                .Ball(Hair, new(0, 0.105f, 0), new Vector3(0.122f, 0.108f, 0.122f), sides: 9);
        }
        return clay;
    }

    public static Clay Ponytail(this Clay clay, Pigment ribbon)
    {
        clay.ShortHair().Fringe(sweep: 16);
        var knot = Scalp(165, 52, 0.03f);
        clay.Ball(ribbon, knot, 0.062f);
        clay.Spindle(
            Hair,
            knot,
            knot + new Vector3(0.12f, 0.3f, -0.17f),
            knot + new Vector3(0.2f, -0.32f, -0.2f),
            0.1f,
            sides: 6,
            rows: 6
        );
        return clay.Spindle(
            Hair.Darker(0.08f),
            knot,
            knot + new Vector3(0.18f, 0.22f, -0.05f),
            knot + new Vector3(0.29f, -0.12f, -0.08f),
            0.06f
        );
    }

    public static Clay Bun(this Clay clay) =>
        clay.ShortHair()
            .CentreParting()
            .Ball(Hair.Darker(0.05f), Scalp(180, 72, 0.09f), new Vector3(0.135f, 0.11f, 0.135f), sides: 9);

    /// <summary>What shows under a hat.</summary>
    public static Clay Wisps(this Clay clay, float sweep = 8) => clay.ShortHair().Fringe(sweep, root: 52);

    public static Clay ShortHair(this Clay clay) => clay.Shell(forehead: 42, temples: 2, nape: -42);

    public static Clay CentreParting(this Clay clay)
    {
        // Roots start 3 degrees past the middle, on the opposite side, so the two locks overlap at
        // the parting.
        foreach (var side in Side.Signs)
            clay.Lock(new(side * -3, 56), new(side * 84, -6), 0.075f, bulge: 0.012f, arc: 6);
        return clay;
    }

    /// <summary>
    /// Roots shift by -sweep and tips by half of it the other way: with a sweep of 10 the middle
    /// lock runs from -10 to 5. The two locks at the temples ignore both sweep and root.
    /// </summary>
    private static Clay Fringe(this Clay clay, float sweep, float root = 78)
    {
        foreach (var (round, up) in new (float, float)[] { (-52, 18), (-26, 27), (0, 22), (26, 28), (52, 20) })
            clay.Lock(
                new(round * 0.8f - sweep, root),
                new(round + sweep * 0.5f, up),
                0.066f,
                shade: MathF.Abs(round) == 26 ? 0.07f : 0
            );
        foreach (var side in Side.Signs)
            clay.Lock(new(side * 76, 45), new(side * 73, -14), 0.042f, shade: 0.05f);
        return clay;
    }

    /// <summary>The mass of the hair, down to a line given at three places. Its edge turns in to the skull.</summary>
    private static Clay Shell(
        this Clay clay,
        float forehead,
        float temples,
        float nape,
        float thickness = Thickness,
        bool hangs = false
    )
    {
        var rows = clay.Steps(6);
        return clay.On(Bone.Head, Skull.Centre)
            .Sheet(
                Hair.Darker(0.16f),
                clay.Steps(16),
                rows,
                (u, v) =>
                {
                    // Both ends of u fall at the back of the head, so the sheet's seam lies there.
                    var round = 360 * u - 180;
                    var away = MathF.Abs(round);
                    var edge =
                        away < 90
                            ? float.Lerp(forehead, temples, Ease.Smooth((away - 40) / 40))
                            : float.Lerp(temples, nape, Ease.Smooth((away - 95) / 45));
                    // Rows 0 and 1 both lie on the edge, since the subtraction is held at 0, and
                    // the rest climb to 90. With 6 rows, row 1 gives 0 / 5 and row 6 gives 5 / 5.
                    // It needs more than one row.
                    var up = float.Lerp(edge, 90, Math.Max(0, v * rows - 1) / (rows - 1));
                    // The two branches agree at up = 0, so there is no step at the ears. Below
                    // that, Scalp drops 0.0043 a degree, or 0.36 at -84.
                    var point =
                        hangs || up > 0
                            ? Scalp(round, up, thickness)
                            : Skull.Usual.At(round, up) * (1 + thickness / Skull.Radii.Y);
                    // Row 0 is pulled inside the head to close the rim. The limit of -25 keeps the
                    // rim of long hair from closing near the bottom of the skull.
                    return v > 0 ? point : Skull.Usual.At(round, Math.Max(up, -25)) * 0.8f;
                },
                fadeTo: Color.White
            );
    }

    /// <summary>
    /// Root and tip are blended in degrees, not in space, so a lock wraps round the head instead of
    /// cutting through it. Both arc (in degrees) and bulge (in distance) are 0 at the ends and full
    /// halfway.
    /// </summary>
    private static Clay Lock(
        this Clay clay,
        Vector2 root,
        Vector2 tip,
        float width,
        float bulge = 0.006f,
        float arc = 0,
        float shade = 0
    )
    {
        // Path doubles as flatSide because a point measured from the skull's centre is also the
        // direction away from it. That holds only in the frame Shell sets.
        return clay.Tube(
            Hair.Darker(shade),
            Path,
            t => width * Clay.Swell(t),
            rows: 5,
            flatSide: Path,
            flatness: 0.42f
        );

        Vector3 Path(float t)
        {
            var at = Vector2.Lerp(root, tip, t);
            return Scalp(at.X, at.Y + arc * float.SinPi(t), Thickness - 0.01f * t + bulge * float.SinPi(t));
        }
    }

    /// <summary>A point over the skull. Below the ears hair falls straight.</summary>
    private static Vector3 Scalp(float round, float up, float lift) =>
        Skull.Usual.At(round, Math.Max(up, 0)) * (1 + lift / Skull.Radii.Y) + Vector3.UnitY * Math.Min(up, 0) * 0.0043f;
}
