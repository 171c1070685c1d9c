namespace Perchoir.Engine;

/// <summary>
/// An object of the scene: a name, a pose, ordered children and components. A node made with <c>new</c> stands outside
/// the scene, where its components get no calls; <see cref="AddChild"/> and <see cref="Template"/> put nodes in it.
/// </summary>
public sealed class Node(string name) : Placement
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private Node? holder;
    private bool isRoot;
    private bool isOpen = true;
    private Action<Node>? builder;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    public int Layer { get; set; }

    /// <summary>The node's own switch; see <see cref="IsActiveInScene"/>.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>True when the node is in the scene and it and all above it are active.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>Null at the top of a scene or of a template.</summary>
    public Node? Parent => holder is { isRoot: true } ? null : holder;

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    public int SiblingIndex
    {
        get => holder?.children.IndexOf(this) ?? 0;
        set
        {
            holder?.children.Remove(this);
            holder?.children.Insert(Math.Clamp(value, 0, holder.children.Count), this);
        }
    }

    private protected override Placement? Above => holder;

    /// <summary>Adds a child and builds it. In a live scene its components are created once the builder is done.</summary>
    public Node AddChild(string name, Action<Node>? build = null)
    {
        var child = new Node(name) { builder = build, isOpen = false };
        child.MoveUnder(this);
        build?.Invoke(child);
        child.Open();
        return child;
    }

    public Node AddChild(string name, Vector3 localPosition, Action<Node>? build = null) => AddChild(name, child =>
        {
            child.LocalPosition = localPosition;
            build?.Invoke(child);
        });

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public T Add<T>(T component)
        where T : Component
    {
        component.Node = this;
        components.Add(component);
        component.Sync();
        return component;
    }

    /// <summary>The first component of a type on this node, or null.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T found)
                return found;
        return null;
    }

    /// <summary>Like <see cref="Get"/>, for a component whose absence is a mistake in the content.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"\"{this}\" has no {typeof(T).Name}.");

    /// <summary>Moves the node under another, or to the top of the scene for null.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        for (var above = parent; above is not null; above = above.holder)
            if (above == this)
                throw new InvalidOperationException($"\"{this}\" cannot be put under itself.");

        var (position, rotation, scale) = (Position, Rotation, Scale);
        MoveUnder(parent ?? Scenes.Root);
        if (keepWorldPose)
            (Position, Rotation, LocalScale) = (position, rotation, Unscale(scale, holder!.Scale));
        RefreshActivity();
    }

    /// <summary>
    /// A copy under a parent (or at the top of the scene), made by running this node's builder again. It takes the
    /// present name, poses and active switches, and nothing else that changed since the node was built.
    /// </summary>
    public Node Copy(Node? parent = null) => (parent ?? Scenes.Root).AddChild(Name, copy =>
        {
            copy.builder = builder ?? throw new InvalidOperationException($"\"{this}\" has no builder to run again.");
            builder(copy);
            copy.Name = Name;
            copy.Imitate(this);
        });

    /// <summary>The names from the top of the scene down, joined by "/".</summary>
    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>The hidden node that holds a scene. Nothing under it runs until it is opened.</summary>
    internal static Node NewRoot() => new("") { isRoot = true, isOpen = false };

    internal void Open()
    {
        isOpen = true;
        RefreshActivity();
    }

    internal void Detach(Component component) => components.Remove(component);

    internal override void DestroyNow()
    {
        // Every destroy call comes first, so that each still finds the rest of the tree whole.
        var nodes = this.SelfAndDescendants(includeInactive: true).ToList();
        foreach (var component in nodes.SelectMany(node => node.components).ToList())
            component.BeginDestruction();

        foreach (var node in this.SelfAndDescendants(includeInactive: true).ToList())
        {
            node.IsDestroyed = true;
            node.IsActiveInScene = false;
            foreach (var component in node.components.ToList())
            {
                component.BeginDestruction();
                component.EndDestruction();
            }
        }
        holder?.children.Remove(this);
    }

    private protected override void MarkChildrenMoved()
    {
        foreach (var child in children)
            child.MarkMoved();
    }

    private bool ShouldBeActive => Active && isOpen && !IsDestroyed && (isRoot || holder is { IsActiveInScene: true });

    private void MoveUnder(Node parent)
    {
        holder?.children.Remove(this);
        holder = parent;
        parent.children.Add(this);
        MarkMoved();
    }

    private void Imitate(Node model)
    {
        (LocalPosition, LocalRotation, LocalScale) = (model.LocalPosition, model.LocalRotation, model.LocalScale);
        Active = model.Active;
        var unmatched = model.children.ToList();
        foreach (var child in children)
            if (unmatched.Find(candidate => candidate.Name == child.Name) is { } twin && unmatched.Remove(twin))
                child.Imitate(twin);
    }

    private void RefreshActivity()
    {
        if (ShouldBeActive == IsActiveInScene)
            return;
        // The whole branch changes before any call is made: a create may search it for active components.
        var affected = new List<Component>();
        SpreadActivity(affected);
        foreach (var component in affected.OrderBy(component => component.Order))
            component.Sync();
    }

    private void SpreadActivity(List<Component> affected)
    {
        if (ShouldBeActive == IsActiveInScene)
            return;
        IsActiveInScene = !IsActiveInScene;
        affected.AddRange(components);
        foreach (var child in children)
            child.SpreadActivity(affected);
    }
}
