namespace Perchoir.Content;

/// <summary>A finished character: its body, colours and clothes. Its meshes are made once, when first worn.</summary>
public sealed class Look
{
    private readonly JointedPiece[]?[] pieces = new JointedPiece[]?[Enum.GetValues<Detail>().Length];
    private readonly Action<Clay> model;

    internal Look(string name, Action<Clay> model) => (Name, this.model) = (name, model);

    public string Name { get; }

    internal Physique Physique { get; init; } = Physique.Child;

    internal bool IsAdult { get; init; }

    internal Colorway Colors { get; init; }

    /// <summary>Gives a node this character's bones, meshes and animator. It stands on the node's origin, facing +z.</summary>
    public Figure Dress(Node node, Detail detail = Detail.World)
    {
        var skeleton = new Skeleton(node, Physique);
        node.AddChild("Body")
            .Add(
                new JointedView
                {
                    Pieces = Pieces(detail),
                    RootBone = skeleton[Bone.Hips],
                    Bones = skeleton.Bones,
                    Materials = [Material.Plain],
                }
            );
        return new Figure(node, skeleton, IsAdult);
    }

    internal JointedPiece[] Pieces(Detail detail) => pieces[(int)detail] ??= Bake(detail);

    private JointedPiece[] Bake(Detail detail)
    {
        var clay = new Clay(detail);
        model(clay);
        return clay.Bake(Physique, Colors.Of);
    }
}
