namespace Perchoir.Content;

/// <summary>The named bones of one character, and the way they reach a pose.</summary>
internal sealed class Skeleton
{
    private static readonly Bone[] All = Enum.GetValues<Bone>();
    private static readonly Quaternion MouthUpsideDown = Quaternion.CreateFromAxisAngle(Skull.MouthAxis, MathF.PI);

    private readonly Vector3 hipsAtRest;

    public Skeleton(Node body, Physique physique)
    {
        Physique = physique;
        hipsAtRest = physique.Joint(Bone.Hips);
        foreach (var bone in All)
        {
            var parent = Physique.ParentOf(bone) is { } above ? this[above] : body;
            Bones[(int)bone] = parent.AddChild(bone.ToString(), physique.Joint(bone));
        }
    }

    public Physique Physique { get; }

    public Node[] Bones { get; } = new Node[All.Length];

    public Node this[Bone bone] => Bones[(int)bone];

    public void Take(in Pose pose)
    {
        var hipsAt = hipsAtRest + pose.Shift * Physique.Legs;
        var hips = Maths.Rotation(pose.Hips);
        var torso = Maths.Rotation(pose.Torso);
        this[Bone.Hips].LocalPosition = hipsAt;
        this[Bone.Hips].LocalRotation = hips;
        this[Bone.Torso].LocalRotation = torso;
        this[Bone.Head].LocalRotation = Maths.Rotation(pose.Head);

        Reach(Side.Left, pose.LeftHand, pose.LeftGrip, hips * torso);
        Reach(Side.Right, pose.RightHand, pose.RightGrip, hips * torso);
        var left = Step(Side.Left, pose.LeftFoot, hipsAt, hips);
        var right = Step(Side.Right, pose.RightFoot, hipsAt, hips);

        // A skirt leans with the legs and widens with the stride, so that they stay inside it. Lying down, it falls flat.
        var middle = left + right;
        this[Bone.Skirt].LocalRotation = Pitch(0.8f * MathF.Atan2(-middle.Z, -middle.Y));
        this[Bone.Skirt].LocalScale = new Vector3(
            1,
            1,
            1 + 0.26f * MathF.Abs(left.Z - right.Z) - 0.4f * Beat.Rise(-pose.Hips.X, 30, 80)
        );

        // Closed lids are drawn on the face, under the eyes.
        this[Bone.Eyes].LocalScale = pose.EyesShut > 0.5f ? new Vector3(0.5f) : Vector3.One;
        this[Bone.Mouth].LocalRotation = pose.Frown > 0.5f ? MouthUpsideDown : Quaternion.Identity;
    }

    private void Reach(Side side, Vector3 hand, Vector3 grip, Quaternion chest)
    {
        var target = hand with { X = hand.X * side.Sign } * Physique.Trunk;
        var (upper, lower) = Bend(
            target,
            Physique.UpperArm * Physique.Trunk,
            Physique.Forearm * Physique.Trunk,
            new Vector3(-0.7f * side.Sign, 0.5f, 1),
            -1
        );
        this[side.Arm].LocalRotation = upper;
        this[side.Forearm].LocalRotation = lower;
        this[side.Hand].LocalRotation = Quaternion.Conjugate(chest * upper * lower) * Maths.Rotation(grip);
    }

    /// <summary>Plants a foot, and gives the direction of its thigh.</summary>
    private Vector3 Step(Side side, Vector4 foot, Vector3 hipsAt, Quaternion hips)
    {
        var joint = this[side.Thigh].LocalPosition;
        var ankle =
            new Vector3(foot.X * side.Sign, foot.Y, foot.Z) * Physique.Legs
            + new Vector3(joint.X, Physique.Ankle * Physique.Limbs, 0);
        var target = Vector3.Transform(ankle - hipsAt, Quaternion.Conjugate(hips)) - joint;
        var (upper, lower) = Bend(
            target,
            Physique.Thigh * Physique.Legs,
            Physique.Shin * Physique.Legs,
            new Vector3(0.1f * side.Sign, 0.3f, 1),
            1
        );
        this[side.Thigh].LocalRotation = upper;
        this[side.Shin].LocalRotation = lower;
        this[side.Foot].LocalRotation =
            Quaternion.Conjugate(hips * upper * lower) * Maths.Rotation(foot.W, 7 * side.Sign, 0);
        return Vector3.Transform(-Vector3.UnitY, upper);
    }

    /// <summary>
    /// Turns two bones that hang along -y so that their end comes as near as it can to a target. The joint between them
    /// points to the limb's front for a fold of 1 (a knee) and away from it for -1 (an elbow).
    /// </summary>
    private static (Quaternion Upper, Quaternion Lower) Bend(
        Vector3 target,
        float upper,
        float lower,
        Vector3 front,
        float fold
    )
    {
        var distance = Math.Clamp(target.Length(), 0.05f, (upper + lower) * 0.999f);
        var atRoot = MathF.Acos((upper * upper + distance * distance - lower * lower) / (2 * upper * distance));
        var atJoint = MathF.Acos((distance * distance - upper * upper - lower * lower) / (2 * upper * lower));
        var y = -Vector3.Normalize(target);
        var x = Vector3.Normalize(Vector3.Cross(y, front));
        var z = Vector3.Cross(x, y);
        var aim = Quaternion.CreateFromRotationMatrix(
            new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1)
        );
        return (aim * Pitch(-fold * atRoot), Pitch(fold * atJoint));
    }

    private static Quaternion Pitch(float radians) => Quaternion.CreateFromAxisAngle(Vector3.UnitX, radians);
}
