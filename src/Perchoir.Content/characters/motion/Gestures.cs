/*
 * Computes a whole-body Pose from a time of 0 to 1 and keeps no state, so the same time gives the
 * same pose. Puppet registers these methods as the motions of animator states and passes the
 * results to the skeleton. The ones it loops have to look alike at 0 and 1, which whole numbers of
 * Sway swings and Hold curves that are back at 0 take care of. Caught, Catch and Shoot may end in
 * another pose, because Puppet fades from there to standing.
 */
using static Perchoir.Content.Beat;

namespace Perchoir.Content;

/// <summary>What characters do with empty hands, each over a time from 0 to 1.</summary>
internal static class Gestures
{
    /// <summary>
    /// Measured from the shoulder with x pointing away from the body, so the same value serves
    /// either hand.
    /// </summary>
    private static readonly Vector3 OnHip = new(0.06f, -0.23f, 0.04f);

    /// <summary>The ways in which a waiting child passes the time. Each starts and ends standing.</summary>
    public static readonly Func<float, Pose>[] Fidgets = [LookAbout, RockOnHeels, Stretch];

    public static Pose Breathe(float t) =>
        Pose.Standing with
        {
            Shift = new(0.006f * Sway(t), -0.006f + 0.004f * Sway(t, 2), 0),
            Torso = new(1.2f * Sway(t, 2), 0, 1.2f * Sway(t)),
            Head = new(-6 - Sway(t, 2), 4 * Sway(t + 0.2f), -2 * Sway(t)),
            Hands = Pose.HandAtSide + new Vector3(0.006f * Sway(t, 2), 0, 0),
        };

    /// <summary>An adult on the watch, fists on hips.</summary>
    public static Pose Watch(float t) => Breathe(t) with { Hands = OnHip, Feet = new(0.02f, 0, 0, 0) };

    public static Pose Wave(float t) =>
        Pose.Standing with
        {
            Shift = new(-0.012f, -0.008f + 0.005f * Sway(t, 2), 0),
            Torso = new(0, -8, 9),
            Head = new(-6, 8, 7 + 3 * Sway(t)),
            RightHand = new(0.25f + 0.05f * Sway(t, 2), 0.2f - 0.055f * Sway(t, 2), 0.1f),
            LeftHand = OnHip,
        };

    public static Pose Cheer(float t)
    {
        // The leap is a half sine from 0.3 to 0.9 with its top at 0.6; outside that span the sine
        // is negative and Max holds it at 0. There the hips rise 0.24 but the feet 0.31, so the
        // knees tuck up by 0.07.
        var air = Math.Max(0, float.SinPi((t - 0.3f) / 0.6f)) * (t > 0.3f ? 1 : 0);
        // With a ramp of 0.18 the rise ends just as the fall begins, so the crouch is full only at
        // 0.18. It fades out by 0.36, overlapping the take-off at 0.3.
        var crouch = Hold(t, 0, 0.36f, 0.18f);
        return Pose.Standing with
        {
            Shift = new(0, 0.24f * air - 0.1f * crouch, 0),
            Torso = new(14 * crouch - 6 * air, 0, 0),
            Head = new(-8 - 8 * air, 0, 0),
            Hands = Vector3.Lerp(new(0.26f, 0.22f, 0.09f), new(0.13f, -0.03f, 0.15f), crouch),
            Feet = new(0.02f + 0.04f * air, 0.31f * air, -0.07f * air, 35 * air),
        };
    }

    /// <summary>Arms crossed, scuffing the ground with one foot.</summary>
    public static Pose Sulk(float t)
    {
        // Scales the foot's lift, slide and pitch together, so the foot is planted before 0.1 and
        // after 0.7 although the sway under it runs on.
        var scuff = Hold(t, 0.1f, 0.7f);
        return Pose.Standing with
        {
            Shift = new(-0.015f, -0.015f, 0),
            Torso = new(5 + 2 * Sway(t), 5 * Sway(t), 0),
            Head = new(3, 22 * Sway(t), 7),
            LeftHand = new(-0.19f, -0.1f, 0.17f),
            RightHand = new(-0.18f, -0.16f, 0.18f),
            RightFoot = new(0.02f, 0.025f * scuff, scuff * (0.04f + 0.09f * Sway(t, 4)), 15 * scuff),
            Frown = 1,
        };
    }

    /// <summary>Asleep on the back, centred on the place where the child stood.</summary>
    public static Pose Sleep(float t) =>
        new()
        {
            Shift = new(0, -0.41f, 0.2f),
            Hips = new(-84, 0, 0),
            Torso = new(4 + 1.5f * Sway(t), 0, 0),
            Head = new(12, 14, 0),
            LeftHand = new(-0.08f, -0.17f, 0.17f + 0.012f * Sway(t)),
            RightHand = new(0.22f, 0.1f, -0.06f),
            LeftFoot = new(0, 0, 0.675f, -65),
            RightFoot = new(0.01f, 0, 0.675f, -65 + 8 * Sway(t, 2)),
            EyesShut = 1,
        };

    /// <summary>A jump of fright, then a guilty look over the shoulder.</summary>
    public static Pose Caught(float t)
    {
        // The jump peaks at 0.125 and lands at 0.25, where the guilt starts to rise. Without the
        // clamp the sine would run on and throw the body down and up again.
        var (jump, guilt) = (float.SinPi(Maths.Clamp01(t / 0.25f)), Rise(t, 0.25f, 0.45f));
        return Pose.Standing with
        {
            Shift = new(0, 0.26f * jump - 0.05f * guilt, 0),
            Torso = new(10 * guilt - 10 * jump, 22 * guilt, 0),
            Head = new(-10, 48 * guilt, 2 * Sway(t, 9)),
            Hands = Vector3.Lerp(new(0.27f, 0.16f, 0.06f), new(-0.05f, -0.01f, 0.2f), guilt),
            Feet = new(0.08f * jump, 0.33f * jump, 0, 25 * jump),
            Frown = 1,
        };
    }

    /// <summary>A grab, then a wagging finger.</summary>
    public static Pose Catch(float t)
    {
        var grab = Pose.Standing with
        {
            Shift = new(0, -0.05f, 0.07f),
            Torso = new(28, 0, 0),
            Head = new(-20, 0, 0),
            Hands = new(-0.03f, -0.04f, 0.33f),
            LeftFoot = new(0.02f, 0, 0.17f, 0),
        };
        // Copied from the grab, so the left foot stays a step forward while the body straightens.
        var scold = grab with
        {
            Shift = new(0, -0.025f, 0.03f),
            Torso = new(12, -10, 0),
            Head = new(-4, 10 + 9 * Sway(t, 4), 0),
            LeftHand = OnHip,
            RightHand = new(0.03f + 0.05f * Sway(t, 6), 0.06f, 0.2f),
        };
        // Turns from grab to scolding at 0.25, the moment at which Caught lands. Puppet gives both
        // the same length, so keep the two in step.
        return Pose.Lerp(grab, scold, Rise(t, 0.25f, 0.42f));
    }

    /// <summary>Side on, the slingshot out in the left hand, while the right one draws and lets go.</summary>
    public static Pose Shoot(float t)
    {
        var loose = Rise(t, HandTools.SlingshotRelease, HandTools.SlingshotRelease + 0.12f);
        // Min freezes the draw at its value on release, so the right hand flies off from a fixed
        // point as loose goes from 0 to 1.
        var drawing = Vector3.Lerp(
            new(-0.24f, 0.01f, 0.23f),
            new(-0.14f, 0.02f, 0.17f),
            HandTools.SlingshotDraw(Math.Min(t, HandTools.SlingshotRelease))
        );
        // Hips and torso turn the body by 25 and 30 degrees; the head's -50 takes most of that
        // back, so the face still looks nearly ahead.
        return Pose.Standing with
        {
            Shift = new(0, -0.03f, 0),
            Hips = new(0, 25, 0),
            Torso = new(-3, 30, 0),
            Head = new(-6, -50, 0),
            LeftHand = new(0.22f, -0.02f + 0.04f * loose, 0.27f),
            RightHand = Vector3.Lerp(drawing, new(0.15f, 0.03f, 0.14f), loose),
            LeftFoot = new(0.01f, 0, 0.11f, 0),
            RightFoot = new(0.03f, 0, -0.1f, 0),
        };
    }

    private static Pose LookAbout(float t)
    {
        // Goes to 1, then to -1. The second look starts at 0.46, before the first ends at 0.48, so
        // the head swings through the middle without a stop.
        var turn = Hold(t, 0.1f, 0.48f) - Hold(t, 0.46f, 0.86f);
        return Pose.Standing with
        {
            Torso = new(0, 14 * turn, 0),
            Head = new(-6 - 6 * MathF.Abs(turn), 34 * turn, 5 * turn),
        };
    }

    private static Pose RockOnHeels(float t)
    {
        var into = Hold(t, 0.05f, 0.88f);
        var rock = Sway(t, 3) * into;
        // Only the forward half of a rock lifts the heels; in the backward half this is 0 and the
        // body just leans.
        var toes = Math.Max(0, rock);
        return Pose.Standing with
        {
            Shift = new(0, 0.03f * toes - 0.004f, 0.025f * rock),
            Torso = new(-4 * into, 0, 0),
            Head = new(-6 - 6 * into, 0, 7 * Sway(t, 1.5f) * into),
            Hands = Vector3.Lerp(Pose.HandAtSide, new(-0.02f, -0.25f, -0.17f), into),
            Feet = new(0.012f, 0.035f * toes, 0, 22 * toes),
        };
    }

    private static Pose Stretch(float t)
    {
        // The sine of into is 0 at both ends and 1 halfway, which carries the hands outward and
        // forward around the body. Eyes count as shut above one half, so here they close once into
        // passes about 0.71.
        var into = Hold(t, 0.3f, 0.8f);
        return Pose.Standing with
        {
            Torso = new(-8 * into, 0, 7 * Sway(t, 2) * into),
            Head = new(-6 - 12 * into, 0, 0),
            Hands =
                Vector3.Lerp(Pose.HandAtSide, new(0.25f, 0.23f, 0), into)
                + new Vector3(0.04f, 0, 0.12f) * float.SinPi(into),
            EyesShut = into * 0.7f,
        };
    }
}
