namespace Perchoir.Engine;

/// <summary>Places its node's active children at the end of a frame, whatever their anchors say.</summary>
public abstract class Arranger : Widget, IMeasurable
{
    private readonly List<Node> childrenSeen = [];

    public Insets Padding
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Where the children go when there is room to spare.</summary>
    public Align Alignment
    {
        get;
        set => Change(ref field, value);
    } = Align.TopLeft;

    private protected List<UiRect> Items { get; } = [];

    float IMeasurable.MeasureWidth() => InnerWidth() + Padding.Size.X;

    float IMeasurable.MeasureHeight(float width) => InnerHeight(width - Padding.Size.X) + Padding.Size.Y;

    /// <summary>Nodes do not tell when they are reordered or moved to another parent.</summary>
    internal bool ChildrenChanged()
    {
        var children = Node.Children;
        if (children.Count != childrenSeen.Count)
            return true;
        for (var i = 0; i < childrenSeen.Count; i++)
            if (children[i] != childrenSeen[i])
                return true;
        return false;
    }

    internal void ListItems()
    {
        childrenSeen.Clear();
        Items.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            var child = Node.Children[i];
            childrenSeen.Add(child);
            if (child.Active && !child.Rect.IgnoresLayout)
                Items.Add(child.Rect);
        }
    }

    internal abstract void Arrange(Box bounds);

    protected override void OnEnable()
    {
        base.OnEnable();
        Widgets.Arrangers.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Widgets.Arrangers.Remove(this);
    }

    private protected abstract float InnerWidth();

    private protected abstract float InnerHeight(float width);
}
