namespace Perchoir.Engine;

/// <summary>Searches of the tree. Downward ones go depth first, start with the node itself, and skip inactive branches unless asked.</summary>
public static class NodeSearch
{
    /// <summary>The first direct child with this name, active or not.</summary>
    public static Node? Child(this Node node, string name)
    {
        for (var i = 0; i < node.Children.Count; i++)
            if (node.Children[i].Name == name)
                return node.Children[i];
        return null;
    }

    /// <summary>The first node with this name anywhere under this one, active or not.</summary>
    public static Node? Descendant(this Node node, string name) =>
        node.SelfAndDescendants(includeInactive: true).Skip(1).FirstOrDefault(found => found.Name == name);

    public static IEnumerable<Node> SelfAndDescendants(this Node node, bool includeInactive = false)
    {
        var pending = new Stack<Node>([node]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (var i = next.Children.Count - 1; i >= 0; i--)
                if (includeInactive || next.Children[i].Active)
                    pending.Push(next.Children[i]);
        }
    }

    /// <summary>The first component of a type on this node or under it.</summary>
    public static T? GetBelow<T>(this Node node, bool includeInactive = false)
        where T : class
    {
        var found = node.Get<T>();
        for (var i = 0; found is null && i < node.Children.Count; i++)
            if (includeInactive || node.Children[i].Active)
                found = node.Children[i].GetBelow<T>(includeInactive);
        return found;
    }

    public static List<T> GetAllBelow<T>(this Node node, bool includeInactive = false)
        where T : class =>
        [.. node.SelfAndDescendants(includeInactive).SelectMany(found => found.Components.OfType<T>())];

    /// <summary>The nearest component of a type on this node or above it, active or not.</summary>
    public static T? GetAbove<T>(this Node node)
        where T : class => node.Get<T>() ?? node.Parent?.GetAbove<T>();

    /// <summary>True for the node itself and for everything under it.</summary>
    public static bool IsWithin(this Node node, Node ancestor) =>
        node == ancestor || (node.Parent?.IsWithin(ancestor) ?? false);
}
