namespace Perchoir.Content;

/// <summary>
/// A whole body at one instant, in a child's metres and in degrees. Hands and feet say where they are and the limbs
/// follow, which keeps feet on the ground. Their x points away from the body, so that both sides read alike.
/// </summary>
internal record struct Pose
{
    public static readonly Vector3 HandAtSide = new(0.118f, -0.322f, 0.025f);

    /// <summary>The chin is up a little, since the game looks down on faces.</summary>
    public static readonly Pose Standing = new()
    {
        Shift = new(0, -0.003f, 0),
        Head = new(-6, 0, 0),
        LeftHand = HandAtSide,
        RightHand = HandAtSide,
        LeftFoot = new(0.012f, 0, 0, 0),
        RightFoot = new(0.012f, 0, 0, 0),
    };

    /// <summary>How far the hips are from where they stand.</summary>
    public Vector3 Shift;

    /// <summary>Pitch, yaw and roll within the parent bone.</summary>
    public Vector3 Hips,
        Torso,
        Head;

    /// <summary>From the shoulder, in the torso's space.</summary>
    public Vector3 LeftHand,
        RightHand;

    /// <summary>The angles of what a hand holds, relative to the ground that the character stands on.</summary>
    public Vector3 LeftGrip,
        RightGrip;

    /// <summary>From its place on the ground; w is its pitch.</summary>
    public Vector4 LeftFoot,
        RightFoot;

    /// <summary>On above one half.</summary>
    public float EyesShut,
        Frown;

    /// <summary>Sets both hands alike.</summary>
    public Vector3 Hands
    {
        set => LeftHand = RightHand = value;
    }

    /// <summary>Sets both feet alike.</summary>
    public Vector4 Feet
    {
        set => LeftFoot = RightFoot = value;
    }

    public static Pose Lerp(in Pose from, in Pose to, float t) =>
        new()
        {
            Shift = Vector3.Lerp(from.Shift, to.Shift, t),
            Hips = Vector3.Lerp(from.Hips, to.Hips, t),
            Torso = Vector3.Lerp(from.Torso, to.Torso, t),
            Head = Vector3.Lerp(from.Head, to.Head, t),
            LeftHand = Vector3.Lerp(from.LeftHand, to.LeftHand, t),
            RightHand = Vector3.Lerp(from.RightHand, to.RightHand, t),
            LeftGrip = Vector3.Lerp(from.LeftGrip, to.LeftGrip, t),
            RightGrip = Vector3.Lerp(from.RightGrip, to.RightGrip, t),
            LeftFoot = Vector4.Lerp(from.LeftFoot, to.LeftFoot, t),
            RightFoot = Vector4.Lerp(from.RightFoot, to.RightFoot, t),
            EyesShut = float.Lerp(from.EyesShut, to.EyesShut, t),
            Frown = float.Lerp(from.Frown, to.Frown, t),
        };
}

/// <summary>Curves over the time of a motion, which runs from 0 to 1.</summary>
internal static class Beat
{
    /// <summary>Swings between -1 and 1 a number of times.</summary>
    public static float Sway(float time, float times = 1) => float.SinPi(2 * time * times);

    /// <summary>Goes smoothly from 0 to 1 between two moments.</summary>
    public static float Rise(float time, float from, float to) => Ease.Smooth((time - from) / (to - from));

    /// <summary>Rises after one moment, stays, and is back at 0 by another.</summary>
    public static float Hold(float time, float from, float to, float ramp = 0.12f) =>
        Rise(time, from, from + ramp) - Rise(time, to - ramp, to);
}
