namespace Perchoir.Content;

/// <summary>Standing, walking and running. A foot on the ground moves back at exactly the body's speed.</summary>
internal sealed class Gait(float legLength)
{
    /// <summary>How far a foot travels while it carries the body.</summary>
    private const float Sweep = 0.48f;
    private const float StartSeconds = 0.14f;
    private const float SlowestWalk = 0.1f;
    private const float FastestWalk = 2.3f;
    private const float SlowestRun = 3.6f;
    private const float FullStrideSpeed = 1.2f;

    private float phase;
    private float speed;

    /// <summary>From 0 standing to 1 under way; it lags the speed, so that a sudden start or stop does not snap.</summary>
    private float underWay;

    private float Running => Beat.Rise(speed, FastestWalk, SlowestRun);

    /// <summary>The part of a cycle that each foot spends on the ground.</summary>
    private float Contact => float.Lerp(0.5f, 0.27f, Running);

    private float Stride => Sweep * Maths.Lerp(0.4f, 1, speed / FullStrideSpeed);

    public void Advance(float metresPerSecond, float seconds)
    {
        var moves = metresPerSecond > SlowestWalk;
        if (moves)
            speed = metresPerSecond;
        underWay = Maths.MoveTowards(underWay, moves ? 1 : 0, seconds / StartSeconds);
        phase = (phase + metresPerSecond * seconds * Contact / (Stride * legLength)) % 1;
    }

    /// <summary>The pose for the present speed, which is the given one at a standstill.</summary>
    public Pose From(in Pose standing) => underWay > 0 ? Pose.Lerp(standing, Striding(), underWay) : standing;

    private Pose Striding()
    {
        var run = Running;
        var swing = float.CosPi(2 * phase + 0.2f * run);
        var midStance = float.CosPi(4 * (phase - Contact / 2));
        return new Pose
        {
            Shift = new(0, float.Lerp(-0.038f + 0.026f * midStance, -0.025f - 0.035f * midStance, run), 0),
            Hips = new(4 * run, 7 * swing, 0),
            Torso = new(3 + 10 * run, -(13 + 7 * run) * swing, 2.5f * Beat.Sway(phase)),
            Head = new(-8 - 12 * run, (5 + 6 * run) * swing, -2 * Beat.Sway(phase)),
            LeftHand = Hand(-swing, run),
            RightHand = Hand(swing, run),
            LeftFoot = Foot(phase, run),
            RightFoot = Foot((phase + 0.5f) % 1, run),
        };
    }

    private static Vector3 Hand(float forward, float run) =>
        Vector3.Lerp(
            new(0.115f, -0.295f + 0.02f * forward, 0.02f + 0.16f * forward),
            new(0.105f - 0.03f * forward, -0.16f + 0.07f * forward, 0.06f + 0.18f * forward),
            run
        );

    private Vector4 Foot(float time, float run)
    {
        var behind = 0.04f * run;
        if (time < Contact)
        {
            var along = time / Contact;
            var heelUp = Beat.Rise(along, 0.6f, 1);
            return new Vector4(
                0,
                0.045f * heelUp,
                Stride * (0.5f - along) - behind,
                30 * heelUp - 14 * (1 - Beat.Rise(along, 0, 0.25f))
            );
        }
        var t = (time - Contact) / (1 - Contact);
        var lift = float.Lerp(0.06f, 0.2f, run) * float.SinPi(MathF.Pow(t, 0.8f)) + 0.045f * (1 - t);
        var z = Stride * (Ease.Smooth(t) - 0.5f) - behind - 0.11f * run * Beat.Sway(t);
        return new Vector4(0, lift, z, float.Lerp(30, -14, t) + 35 * run * Math.Max(0, Beat.Sway(t)));
    }
}
