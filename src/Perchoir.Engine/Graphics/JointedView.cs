namespace Perchoir.Engine;

/// <summary>
/// Shows rigid pieces that each follow a bone. Bones and materials are slots, so that a garment can be put on another
/// skeleton or given another colour. A piece with an empty slot is not drawn.
/// </summary>
public sealed class JointedView : View
{
    public JointedView() => Shadow = Shadow.Moving;

    public required IReadOnlyList<JointedPiece> Pieces { get; init; }

    public Node? RootBone { get; set; }

    public Node?[] Bones { get; set; } = [];

    /// <summary>The view keeps its own instances of the materials that it is given.</summary>
    public IReadOnlyList<Material?> Materials
    {
        get;
        set => field = [.. value.Select(material => material?.Instance())];
    } = [];

    public override void Submit(List<DrawItem> items, Quaternion cameraRotation)
    {
        for (var i = 0; i < Pieces.Count; i++)
        {
            var (mesh, boneSlot, materialSlot) = Pieces[i];
            if (Bones[boneSlot] is { } bone && Materials[materialSlot] is { } material)
                items.Add(new DrawItem(mesh, material, bone.LocalToWorld, Shadow));
        }
    }
}

/// <summary>A mesh in the space of its bone.</summary>
public readonly record struct JointedPiece(Mesh Mesh, int Bone, int Material);
