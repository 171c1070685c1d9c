namespace Perchoir.Content;

/// <summary>The paints that a decoration comes in.</summary>
public enum DecorationPaint
{
    Normal,
    Blue,
    Red,
    Yellow,
}

/// <summary>
/// The looks of a decoration, which faces +z and stands on its origin or, on a wall, hangs about it. What can be painted is
/// a mesh of its own in whites and greys, which a one-pixel texture colours.
/// </summary>
public sealed class DecorationModel
{
    private const float PortraitWidth = 0.7f;

    private static readonly Texture Blue = Swatch(Palette.Blue.Lighter(0.1f));
    private static readonly Texture Red = Swatch(Palette.Red);
    private static readonly Texture Yellow = Swatch(Palette.Yellow);

    private static readonly Prop Parcel = new(m =>
        m.Box(0, (0.7, 0.7, 0.5), Palette.Straw, 0.03)
            .Box(0, (0.72, 0.09, 0.52), Palette.Red)
            .Box(0, (0.09, 0.72, 0.52), Palette.Red)
    );

    private readonly string name;
    private readonly Texture normal;
    private readonly Lazy<(Mesh Painted, Mesh Fixed)> meshes;
    private readonly Dictionary<DecorationPaint, Sprite> icons = [];

    /// <param name="draw">Given the builder of what is painted, then that of what is not.</param>
    internal DecorationModel(string name, Color normal, Action<MeshBuilder, MeshBuilder> draw)
    {
        (this.name, this.normal) = (name, Swatch(normal));
        meshes = new(() =>
        {
            var (painted, plain) = (new MeshBuilder(), new MeshBuilder());
            draw(painted, plain);
            return (painted.Build(), plain.Build());
        });
    }

    public bool IsOnWall { get; internal init; }

    public bool HasNormalPaintOnly { get; internal init; }

    /// <summary>Where its activity icon floats.</summary>
    public Vector3 IconPoint => Vector3.UnitY * (IsOnWall ? 0.5f : 1.5f);

    /// <summary>The room that it takes from walkers; null on a wall.</summary>
    public Footprint? Footprint => IsOnWall ? null : Content.Footprint.Round(0.45, 1);

    /// <summary>The child whose portrait it frames.</summary>
    internal string? Sitter { get; init; }

    public Texture Texture(DecorationPaint paint) =>
        (HasNormalPaintOnly ? DecorationPaint.Normal : paint) switch
        {
            DecorationPaint.Blue => Blue,
            DecorationPaint.Red => Red,
            DecorationPaint.Yellow => Yellow,
            _ => normal,
        };

    public Sprite Icon(DecorationPaint paint = DecorationPaint.Normal) =>
        icons.GetValueOrDefault(paint)
        ?? (
            icons[paint] = ModelPicture.Of(
                new Template($"{name} ({paint})", node => Show(node, paint)),
                IsOnWall ? new Framing { Yaw = 16, Pitch = 10 } : null
            )
        );

    /// <summary>The node's own view, which comes first and has a material to itself, is the one to put a texture on.</summary>
    public void Show(Node node, DecorationPaint paint = DecorationPaint.Normal)
    {
        node.Add(new MeshView(() => meshes.Value.Painted) { Material = new Material { Texture = Texture(paint) } });
        node.AddChild("Unpainted").Add(new MeshView(() => meshes.Value.Fixed));
        if (Sitter is not null)
            new Spot(Vector3.UnitZ * 0.075f, 180)
                .AddTo(node, "Portrait")
                .Add(new SpriteView(Cast.Child(Sitter).Portrait()) { Width = PortraitWidth });
    }

    /// <summary>The look of one that is being made.</summary>
    public void ShowParcel(Node node) =>
        Parcel.Show(node.AddChild("Parcel", IsOnWall ? Vector3.UnitZ * 0.1f : Vector3.UnitY * 0.35f));

    private static Texture Swatch(Color color)
    {
        var (r, g, b, a) = color.ToBytes();
        return new Texture(1, 1, [r, g, b, a]);
    }
}
