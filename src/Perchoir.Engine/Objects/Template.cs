namespace Perchoir.Engine;

/// <summary>A recipe for a node. Each instance is built afresh, so that it holds authored data and nothing else.</summary>
public sealed class Template(string name, Action<Node> build)
{
    public string Name => name;

    /// <summary>A specimen outside the scene, whose components can be read and written. Instances do not see the writes.</summary>
    public Node Specimen => field ??= Build();

    /// <summary>Makes an instance under a parent, or at the top of the scene, with the template's own local pose.</summary>
    public Node Instantiate(Node? parent = null) => (parent ?? Scenes.Root).AddChild(name, build);

    /// <summary>Makes an instance that already stands at a world pose when its components are created.</summary>
    public Node Instantiate(Vector3 position, Quaternion rotation, Node? parent = null) =>
        (parent ?? Scenes.Root).AddChild(name, node =>
        {
            build(node);
            (node.Position, node.Rotation) = (position, rotation);
        });

    private Node Build()
    {
        var node = new Node(name);
        build(node);
        return node;
    }
}
