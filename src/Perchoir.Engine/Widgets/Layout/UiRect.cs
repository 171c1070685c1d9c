namespace Perchoir.Engine;

/// <summary>
/// A node's rectangle in the interface, in canvas units, y up; it stands in for the node's own position. The anchors
/// are fractions of the parent's rectangle, and local space starts at the pivot. A node without one is transparent:
/// its children are placed in the rectangle above it.
/// </summary>
public sealed class UiRect : Widget
{
    private static readonly Vector2 Middle = new(0.5f);

    public Vector2 AnchorMin
    {
        get;
        set => Change(ref field, value);
    } = Middle;

    public Vector2 AnchorMax
    {
        get;
        set => Change(ref field, value);
    } = Middle;

    public Vector2 Pivot
    {
        get;
        set => Change(ref field, value);
    } = Middle;

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>What is added to the span of the anchors: the whole size when they are together.</summary>
    public Vector2 ExtraSize
    {
        get;
        set => Change(ref field, value);
    } = new(100);

    /// <summary>Takes the width of the node's label, stack, grid or scrolled content.</summary>
    public bool FitWidth
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Takes the height that the node's label, stack, grid or scrolled content needs at its width.</summary>
    public bool FitHeight
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The least that fitting may give.</summary>
    public Vector2 MinSize { get; set; }

    /// <summary>The most that fitting may give.</summary>
    public Vector2 MaxSize { get; set; } = Vector2.PositiveInfinity;

    /// <summary>In a stack, this child's share of the length that the children without one leave.</summary>
    public float Flex
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Is not widened by a column that stretches its children.</summary>
    public bool KeepsWidth { get; set; }

    /// <summary>Is not heightened by a row that stretches its children.</summary>
    public bool KeepsHeight { get; set; }

    /// <summary>In a stack or a grid, takes no room and follows its own anchors.</summary>
    public bool IgnoresLayout
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Hides whatever the children draw outside this rectangle.</summary>
    public bool Clips { get; set; }

    /// <summary>The node's local scale, about the pivot.</summary>
    public Vector2 Scale
    {
        get => Node.LocalScale.AsVector2();
        set => Node.LocalScale = new Vector3(value, 1);
    }

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>Follows the anchors at once, and stacks, grids and fitting from the end of the frame.</summary>
    public Vector2 Size
    {
        get => SizeIn(ParentBox);
        set => (Width, Height) = (value.X, value.Y);
    }

    public float Width
    {
        get => Size.X;
        set =>
            (ExtraSize, GivenWidth) = (ExtraSize with { X = value - SpanIn(ParentBox).X }, Regive(GivenWidth, value));
    }

    public float Height
    {
        get => Size.Y;
        set =>
            (ExtraSize, GivenHeight) = (ExtraSize with { Y = value - SpanIn(ParentBox).Y }, Regive(GivenHeight, value));
    }

    /// <summary>From the parent's pivot to this one.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorIn(ParentBox) + AnchoredPosition;
        set => AnchoredPosition = value - AnchorIn(ParentBox);
    }

    /// <summary>The pivot in screen pixels.</summary>
    public Vector2 ScreenPosition
    {
        get => LocalToScreen.Translation;
        set => LocalPosition = Unproject(value, ParentToScreen);
    }

    public Box LocalBounds => BoundsIn(ParentBox);

    public Box ScreenBounds => LocalBounds.Transformed(LocalToScreen);

    public UiRect? Parent
    {
        get
        {
            for (var above = Node.Parent; above is not null; above = above.Parent)
                if (above.Get<UiRect>() is { } rect)
                    return rect;
            return null;
        }
    }

    internal float? GivenWidth { get; set; }

    internal float? GivenHeight { get; set; }

    internal Box ParentBox => Parent?.LocalBounds ?? new Box(-Canvas.WindowSize / 2, Canvas.WindowSize / 2);

    internal Matrix3x2 ParentToScreen =>
        Parent?.LocalToScreen
        ?? Matrix3x2.CreateScale(Canvas.PixelsPerUnit) * Matrix3x2.CreateTranslation(Display.Size / 2);

    private Matrix3x2 LocalToScreen => ToParent(ParentBox) * ParentToScreen;

    /// <summary>Covers the parent, less margins.</summary>
    public UiRect Stretch(Insets margins = default) => Stretch(Vector2.Zero, Vector2.One, margins);

    /// <summary>Covers the part of the parent between two anchors, less margins.</summary>
    public UiRect Stretch(Vector2 anchorMin, Vector2 anchorMax, Insets margins = default)
    {
        (AnchorMin, AnchorMax, ExtraSize) = (anchorMin, anchorMax, -margins.Size);
        AnchoredPosition = new Vector2(margins.Left, margins.Bottom) - margins.Size * Pivot;
        return this;
    }

    /// <summary>Puts a point of this rectangle at an offset from the same point of the parent.</summary>
    public UiRect Pin(Align point, Vector2 size, Vector2 offset = default)
    {
        AnchorMin = AnchorMax = Pivot = point.Fraction();
        (ExtraSize, AnchoredPosition) = (size, offset);
        return this;
    }

    public Vector2 ToScreen(Vector2 localPoint) => Vector2.Transform(localPoint, LocalToScreen);

    /// <summary>A screen point in local space; zero while the rectangle is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 screenPoint) => Unproject(screenPoint, LocalToScreen);

    internal Box BoundsIn(Box parent)
    {
        var size = SizeIn(parent);
        return new Box(-size * Pivot, size * (Vector2.One - Pivot));
    }

    internal Matrix3x2 ToParent(Box parent)
    {
        var matrix = Matrix3x2.CreateScale(Scale);
        if (Rotation != 0)
            matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
        matrix.Translation = AnchorIn(parent) + AnchoredPosition;
        return matrix;
    }

    /// <summary>Fills a place that a stack or a grid chose within its own bounds.</summary>
    internal void Occupy(Vector2 corner, Vector2 size, Box parent)
    {
        (GivenWidth, GivenHeight) = (size.X, size.Y);
        AnchoredPosition = corner + size * Pivot - AnchorIn(parent);
    }

    internal float WantedWidth() =>
        FitWidth && Node.Get<IMeasurable>() is { } content
            ? Math.Clamp(content.MeasureWidth(), MinSize.X, MaxSize.X)
            : Math.Max(ExtraSize.X, 0);

    internal float WantedHeight(float width) =>
        FitHeight && Node.Get<IMeasurable>() is { } content
            ? Math.Clamp(content.MeasureHeight(width), MinSize.Y, MaxSize.Y)
            : Math.Max(ExtraSize.Y, 0);

    private static Vector2 Unproject(Vector2 screenPoint, Matrix3x2 toScreen) =>
        Matrix3x2.Invert(toScreen, out var inverse) ? Vector2.Transform(screenPoint, inverse) : Vector2.Zero;

    private static float? Regive(float? given, float value) => given is null ? null : value;

    private bool CoversWindow => Node.Get<Canvas>() is not null && Node.Parent?.GetAbove<Canvas>() is null;

    private Vector2 SpanIn(Box parent) => parent.Size * (AnchorMax - AnchorMin);

    private Vector2 AnchorIn(Box parent) => parent.At(AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    private Vector2 SizeIn(Box parent)
    {
        if (CoversWindow)
            return Canvas.WindowSize;
        var size = SpanIn(parent) + ExtraSize;
        return new Vector2(GivenWidth ?? size.X, GivenHeight ?? size.Y);
    }
}

public static class UiRectExtensions
{
    extension(Node node)
    {
        /// <summary>The node's rectangle, which is added if it has none: 100 by 100, in the middle of its parent.</summary>
        public UiRect Rect => node.Get<UiRect>() ?? node.Add<UiRect>();
    }
}

/// <summary>Content that a rectangle can fit.</summary>
internal interface IMeasurable
{
    float MeasureWidth();

    float MeasureHeight(float width);
}
