namespace Perchoir.Content;

/// <summary>
/// The models on offer for one part of an avatar. Each template holds a jointed view bound to bones of its own, whose
/// names say which bones of an avatar it must be given.
/// </summary>
public sealed class AvatarRack
{
    private readonly string name;

    internal AvatarRack(string name, Framing framing, params Action<Clay>[] models) =>
        (this.name, Framing, Models) = (name, framing, models);

    public int Count => Models.Length;

    internal Action<Clay>[] Models { get; }

    /// <summary>The view of an avatar that shows this part best.</summary>
    internal Framing Framing { get; }

    private Dictionary<(int Model, Detail Detail), (Bone Bone, Dye Dye, Mesh Mesh)[]> Meshes { get; } = [];

    public Template[] Templates(Detail detail) =>
        [.. Models.Select((_, model) => new Template($"{name}{model + 1}", node => Build(node, model, detail)))];

    /// <summary>Puts model <paramref name="number"/> on a skeleton, with a material for each dye.</summary>
    internal void Wear(Node node, int number, Skeleton skeleton, Material[] materials) =>
        node.Add(
            new JointedView
            {
                Pieces =
                [
                    .. PiecesOf(number - 1, Detail.CloseUp)
                        .Select(piece => new JointedPiece(piece.Mesh, (int)piece.Bone, (int)piece.Dye)),
                ],
                Bones = skeleton.Bones,
                Materials = materials,
            }
        );

    private (Bone Bone, Dye Dye, Mesh Mesh)[] PiecesOf(int model, Detail detail)
    {
        if (!Meshes.TryGetValue((model, detail), out var pieces))
        {
            var clay = new Clay(detail);
            Models[model](clay);
            Meshes[(model, detail)] = pieces = [.. clay.Undyed()];
        }
        return pieces;
    }

    private void Build(Node node, int model, Detail detail)
    {
        var pieces = PiecesOf(model, detail);
        var bones = pieces.Select(piece => piece.Bone).Distinct().ToList();
        var dyes = pieces.Select(piece => piece.Dye).Distinct().ToList();
        Node[] ownBones = [.. bones.Select(bone => node.AddChild(bone.ToString()))];
        node.Add(
            new JointedView
            {
                Pieces =
                [
                    .. pieces.Select(piece => new JointedPiece(
                        piece.Mesh,
                        bones.IndexOf(piece.Bone),
                        dyes.IndexOf(piece.Dye)
                    )),
                ],
                RootBone = ownBones[0],
                Bones = ownBones,
                Materials = [.. dyes.Select(dye => AvatarColors.MaterialOf(dye, 1))],
            }
        );
    }
}
