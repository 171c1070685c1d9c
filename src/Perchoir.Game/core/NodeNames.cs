namespace Perchoir;

/// <summary>Node names that carry a meaning.</summary>
public static class NodeNames
{
    /// <summary>A mission marker or notice, as a direct child of what it marks.</summary>
    public const string Marqueur = "M";

    /// <summary>A node on its way out: it stays until the end of the frame, and must not be found under its old name.</summary>
    public const string Retire = "F";

    /// <summary>Destroys a node and hides it at once from searches by name.</summary>
    public static void Retirer(this Node node)
    {
        node.Name = Retire;
        node.Destroy();
    }
}
