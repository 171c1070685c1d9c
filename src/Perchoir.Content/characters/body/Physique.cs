/*
 * Turns five factors into the places and scales of a character's bones, over a bone tree that is
 * fixed here. Stretch scales the shapes on a bone, and Joint multiplies a bone's offset by its
 * parent's stretch, so that joints move with the shapes they sit on. Skeleton places its nodes by
 * Joint while Clay scales vertices by Stretch, so the two must change together.
 */
namespace Perchoir.Content;

/// <summary>
/// A character's proportions, as factors of an ordinary child's. Parts and poses are all made for that child and
/// stretched bone by bone, so one wardrobe and one set of motions serve everybody.
/// </summary>
internal sealed record Physique(float Legs = 1, float Trunk = 1, float Girth = 1, float Limbs = 1, float Head = 1)
{
    /// <summary>
    /// Skeleton multiplies the limb lengths by Trunk or Legs, which must match the y factor in
    /// Stretch: an adult's upper arm is 0.17 * 1.8 = 0.306 long.
    /// </summary>
    public const float UpperArm = 0.17f;
    public const float Forearm = 0.18f;
    public const float Thigh = 0.22f;
    public const float Shin = 0.21f;
    public const float Ankle = 0.07f;

    /// <summary>
    /// Counted in the hips' height as well as in the thigh joints, so that straight legs just reach
    /// the ground.
    /// </summary>
    private const float HipDrop = 0.05f;
    private const float Neck = 0.36f;

    public static readonly Physique Child = new();
    public static readonly Physique Adult = new(Legs: 1.8f, Trunk: 1.8f, Girth: 1.65f, Limbs: 1.4f, Head: 0.98f);

    public float Height => Joint(Bone.Hips).Y + Neck * Trunk + (Skull.Centre.Y + Skull.Radii.Y) * Head;

    /// <summary>
    /// The last case relies on the order of Bone: a forearm, hand, shin or foot directly follows
    /// the bone it hangs from. A parent must also precede its children, because Skeleton looks up
    /// its node while adding theirs.
    /// </summary>
    public static Bone? ParentOf(Bone bone) =>
        bone switch
        {
            Bone.Hips => null,
            Bone.Skirt or Bone.Torso or Bone.LeftThigh or Bone.RightThigh => Bone.Hips,
            Bone.Head or Bone.LeftArm or Bone.RightArm => Bone.Torso,
            Bone.Eyes or Bone.Mouth => Bone.Head,
            _ => bone - 1,
        };

    /// <summary>How the shapes on a bone are scaled.</summary>
    public Vector3 Stretch(Bone bone) =>
        bone switch
        {
            Bone.Hips or Bone.Skirt => new(Girth, Legs, Girth),
            Bone.Torso => new(Girth, Trunk, Girth),
            Bone.Head or Bone.Eyes or Bone.Mouth => new(Head),
            Bone.LeftFoot or Bone.RightFoot => new(Limbs),
            Bone.LeftThigh or Bone.RightThigh => new(Girth, Legs, Girth),
            Bone.LeftShin or Bone.RightShin => new(Limbs, Legs, Limbs),
            _ => new(Limbs, Trunk, Limbs),
        };

    /// <summary>Where a bone starts, in its parent's space.</summary>
    public Vector3 Joint(Bone bone) =>
        ParentOf(bone) is { } parent
            ? ChildJoint(bone) * Stretch(parent)
            : new Vector3(0, Ankle * Limbs + (Shin + Thigh + HipDrop) * Legs, 0);

    private static Vector3 ChildJoint(Bone bone) =>
        bone switch
        {
            Bone.Head => new(0, Neck, 0),
            Bone.Eyes => Skull.Centre,
            Bone.Mouth => Skull.MouthJoint,
            Bone.LeftArm => new(-0.136f, 0.268f, 0),
            Bone.RightArm => new(0.136f, 0.268f, 0),
            Bone.LeftForearm or Bone.RightForearm => new(0, -UpperArm, 0),
            Bone.LeftHand or Bone.RightHand => new(0, -Forearm, 0),
            Bone.LeftThigh => new(-0.072f, -HipDrop, 0),
            Bone.RightThigh => new(0.072f, -HipDrop, 0),
            Bone.LeftShin or Bone.RightShin => new(0, -Thigh, 0),
            Bone.LeftFoot or Bone.RightFoot => new(0, -Shin, 0),
            _ => Vector3.Zero,
        };
}
