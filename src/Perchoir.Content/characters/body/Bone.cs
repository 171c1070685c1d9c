namespace Perchoir.Content;

/// <summary>The joints of every character, each after its parent. A bone's node bears its name.</summary>
public enum Bone
{
    Hips,
    Skirt,
    Torso,
    Head,
    Eyes,
    Mouth,
    LeftArm,
    LeftForearm,
    LeftHand,
    RightArm,
    RightForearm,
    RightHand,
    LeftThigh,
    LeftShin,
    LeftFoot,
    RightThigh,
    RightShin,
    RightFoot,
}

/// <summary>One half of the body: the sign of its x, and its limbs.</summary>
internal sealed record Side(float Sign, Bone Arm, Bone Forearm, Bone Hand, Bone Thigh, Bone Shin, Bone Foot)
{
    public static readonly Side Left = new(
        -1,
        Bone.LeftArm,
        Bone.LeftForearm,
        Bone.LeftHand,
        Bone.LeftThigh,
        Bone.LeftShin,
        Bone.LeftFoot
    );
    public static readonly Side Right = new(
        1,
        Bone.RightArm,
        Bone.RightForearm,
        Bone.RightHand,
        Bone.RightThigh,
        Bone.RightShin,
        Bone.RightFoot
    );
    public static readonly Side[] Both = [Left, Right];
    public static readonly float[] Signs = [-1, 1];
}
