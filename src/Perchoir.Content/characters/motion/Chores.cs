/*
 * Maps a chore to its loop length, its tools and a function that gives a pose for a time in the
 * loop. A motion first turns the time into a few weights, then blends positions and angles by them
 * over a base pose. Skeleton measures hands from the shoulder in the torso's space and mirrors
 * their x by side, but plants feet relative to the ground. It also cancels the turn of hips and
 * torso from a grip, so a tool that should follow the body must repeat that turn.
 */
using static Perchoir.Content.Beat;

namespace Perchoir.Content;

/// <summary>The length, the motion and the tools of one chore.</summary>
internal sealed record ChoreMotion(
    float Seconds,
    Func<float, Pose> At,
    Lazy<Mesh>? Right = null,
    Lazy<Mesh>? Left = null
);

/// <summary>The motions of work, each a loop over a time from 0 to 1.</summary>
internal static class Chores
{
    /// <summary>
    /// Tools are given right hand first, so a tool for the left hand alone must be named. A chore
    /// without an entry makes Of throw.
    /// </summary>
    private static readonly Dictionary<Chore, ChoreMotion> Motions = new()
    {
        [Chore.Gather] = new(1.7f, Gather, Left: HandProps.Basket),
        [Chore.Dig] = new(1.6f, Dig, HandProps.Spade),
        [Chore.Chop] = new(1.1f, Chop, HandProps.Hatchet),
        [Chore.Hammer] = new(0.62f, Hammer, HandProps.Mallet),
        [Chore.Stir] = new(1.6f, Stir, HandProps.Spoon, HandProps.Bowl),
        [Chore.Read] = new(4, Read, Left: HandProps.Book),
        [Chore.Search] = new(3, Search, HandProps.Lens),
        [Chore.Spy] = new(6, Spy, HandProps.Spyglass),
    };

    /// <summary>
    /// One foot is ahead and one behind, with the hips lowered to bend the knees. A motion that
    /// sets its own Shift replaces this one entirely, so it must include its own drop.
    /// </summary>
    private static readonly Pose Braced = Pose.Standing with
    {
        Shift = new(0, -0.035f, 0),
        LeftFoot = new(0.035f, 0, 0.09f, 0),
        RightFoot = new(0.035f, 0, -0.08f, 0),
    };

    public static ChoreMotion Of(Chore chore) => Motions[chore];

    public static Pose Fish(float t)
    {
        // Shares the rod's own tug, so that body and rod move together; a full tug tips the torso
        // from 2 to -7 degrees.
        var tug = HandTools.RodTug(t);
        return Braced with
        {
            Torso = new(2 - 9 * tug + Sway(t, 2), 0, 0),
            Head = new(-4, 6 * Sway(t), 4 * Sway(t)),
            RightHand = new(-0.1f, -0.13f + 0.03f * tug, 0.26f),
            LeftHand = new(-0.18f, -0.18f + 0.03f * tug, 0.19f),
        };
    }

    private static Pose Gather(float t)
    {
        // Moves the right hand from the basket side down to the picking place, where the quick
        // sway shows as far as reach is near 1.
        var reach = Hold(t, 0, 0.7f, 0.28f);
        return Braced with
        {
            Shift = new(0, -0.03f - 0.1f * reach, -0.04f * reach),
            Hips = new(12 * reach, 0, 0),
            Torso = new(4 + 18 * reach, -18, 0),
            Head = new(-2 - 22 * reach, -12 + 30 * reach, 0),
            LeftHand = new(0.06f, -0.13f, 0.2f),
            RightHand = Vector3.Lerp(
                new(-0.22f, -0.08f, 0.23f),
                new(0.08f, -0.07f + 0.025f * Sway(t, 6), 0.32f),
                reach
            ),
        };
    }

    private static Pose Dig(float t)
    {
        // The spans overlap between 0.5 and 0.62, so the thrust runs into the toss. A full thrust
        // pitches the grip to 38 + 12 = 50 degrees, a full toss to 38 - 45 = -7.
        var (thrust, toss) = (Hold(t, 0, 0.62f, 0.2f), Hold(t, 0.5f, 1, 0.22f));
        return Braced with
        {
            Shift = new(0, -0.03f - 0.08f * thrust, 0),
            Torso = new(8 + 20 * thrust - 10 * toss, -28 * toss, 0),
            Head = new(-6 - 14 * thrust, 10 * toss, 0),
            RightHand = new(-0.1f, -0.12f + 0.05f * thrust - 0.05f * toss, 0.17f + 0.05f * thrust),
            LeftHand = new(-0.17f, -0.19f + 0.05f * thrust + 0.02f * toss, 0.25f + 0.02f * thrust),
            RightGrip = new(38 + 12 * thrust - 45 * toss, -8 - 28 * toss, 0),
        };
    }

    private static Pose Chop(float t)
    {
        // The second rise cancels the first, so the loop starts and ends on the struck pose. The
        // head turns against hips and torso to keep facing the work: 13 + 28 - 30 = 11 degrees at
        // full backswing.
        var back = Rise(t, 0.05f, 0.6f) - Rise(t, 0.68f, 0.82f);
        return Braced with
        {
            Hips = new(0, 18 * back - 5, 0),
            Torso = new(14 - 18 * back, 38 * back - 10, 0),
            Head = new(-12 + 6 * back, 12 - 42 * back, 0),
            RightHand = Vector3.Lerp(new(-0.08f, -0.1f, 0.3f), new(0.06f, 0.02f, 0.24f), back),
            LeftHand = Vector3.Lerp(new(-0.2f, -0.13f, 0.23f), new(-0.27f, -0.05f, 0.21f), back),
            RightGrip = new(78 - 85 * back, 70 * back - 10, -35 * back),
        };
    }

    private static Pose Hammer(float t)
    {
        // Lifts slowly and falls fast, then rests on the blow from 0.88 until the loop restarts.
        var raised = Rise(t, 0.05f, 0.6f) - Rise(t, 0.7f, 0.88f);
        return Braced with
        {
            Shift = new(0, -0.055f + 0.02f * raised, 0),
            Torso = new(15 - 11 * raised, 16 * raised - 8, 0),
            Head = new(-10, 6 - 12 * raised, 0),
            RightHand = Vector3.Lerp(new(0, -0.09f, 0.27f), new(0.19f, 0.14f, 0.17f), raised),
            LeftHand = new(-0.04f, -0.14f, 0.28f),
            RightGrip = new(85 - 105 * raised, -15, -15 * raised),
        };
    }

    private static Pose Stir(float t)
    {
        // Two whole circles per loop, so the spoon is back at its start when the time wraps.
        var (sin, cos) = float.SinCosPi(4 * t);
        return Pose.Standing with
        {
            Shift = new(0.012f * sin, -0.012f, 0),
            Torso = new(2, 3 * cos, 2 * sin),
            Head = new(0, 0, 6 * Sway(t)),
            LeftHand = new(-0.03f, -0.21f, 0.24f),
            RightHand = new(-0.09f + 0.04f * sin, -0.04f, 0.28f + 0.035f * cos),
            RightGrip = new(10 * cos, 0, -14 - 12 * sin),
        };
    }

    private static Pose Read(float t)
    {
        // Also fades out the head's side-to-side reading while the right hand leaves the book.
        var turnPage = Hold(t, 0.75f, 1);
        return Pose.Standing with
        {
            Torso = new(-2, 0, 2 * Sway(t)),
            Head = new(5 + 2 * Sway(t), 10 * Sway(t, 3) * (1 - turnPage), 0),
            LeftHand = new(0, -0.13f, 0.26f),
            RightHand = Vector3.Lerp(new(0, -0.13f, 0.26f), new(-0.15f, -0.04f, 0.25f), turnPage),
        };
    }

    private static Pose Search(float t)
    {
        // Pitches of 10, 16 and -26 degrees cancel, which keeps the face level over the crouch.
        var turn = Sway(t);
        return Braced with
        {
            Shift = new(0.04f * turn, -0.085f + 0.02f * Sway(t, 2), -0.04f),
            Hips = new(10, 10 * turn, 0),
            Torso = new(16, 22 * turn, 0),
            Head = new(-26, 8 * turn, 8 * turn),
            RightHand = new(-0.03f, 0.1f, 0.31f),
            LeftHand = new(0.14f, -0.18f, -0.16f),
            RightGrip = new(12, 35 * turn, 0),
        };
    }

    private static Pose Spy(float t)
    {
        // Given to torso and grip alike, so the spyglass stays in line with the face, which the
        // torso carries round.
        var turn = 28 * Sway(t);
        return Braced with
        {
            Torso = new(-5, turn, 0),
            Head = new(-4, 0, 0),
            RightHand = new(-0.02f, 0.21f, 0.28f),
            LeftHand = new(0.045f, -0.23f, 0.04f),
            RightGrip = new(-12, turn, 0),
        };
    }
}
