using static Perchoir.Content.Palette;

namespace Perchoir.Content;

/// <summary>The looks of a kind of furniture, which faces +z and fits any placement point. Each is built when first drawn.</summary>
public sealed class FurnitureModel
{
    /// <summary>How far a ladder stands behind its origin, which must stay walkable: the link between floors ends there.</summary>
    internal const float LadderSetback = 1.125f;

    private const float Width = 2.4f;
    private const float Depth = 1.25f;
    private const float StandDistance = 1.375f;

    private static readonly Prop Crates = new(m =>
    {
        foreach (var corner in m.FourCorners())
            corner.Block((1.1, 0, 0.55), (0.1, 1.2, 0.1), WoodLight);
        foreach (var side in m.Around(2))
            side.Box((0, 0.05, 0.55), (2.3, 0.1, 0.08), Wood).Box((1.1, 1.15, 0), (0.08, 0.1, 1.2), Wood);
        m.Box((0, 1.15, -0.55), (2.3, 0.1, 0.08), Wood).Beam((-1.1, 0.1, -0.55), (1.1, 1.1, -0.55), 0.07, Wood);
        m.At(0.6, 0, -0.05)
            .Add(StreetProps.Crate.Mesh)
            .At(0, 0.74, 0)
            .Turned(25)
            .Scaled(0.6)
            .Add(StreetProps.Crate.Mesh);
        Joinery.Planks(m.At(-0.45, 0, 0.1), 6, 1.1);
        Joinery.Hammer(m.At(-0.6, 0.33, 0.1).Turned(60, 90));
    });

    private readonly string name;
    private readonly Prop finished;
    private readonly Prop? landing;

    /// <param name="drawLanding">For a ladder, the half that shows on the floor above.</param>
    internal FurnitureModel(string name, Action<MeshBuilder> draw, Action<MeshBuilder>? drawLanding = null) =>
        (this.name, finished, landing) = (name, new Prop(draw), drawLanding is null ? null : new Prop(drawLanding));

    public bool IsLadder => landing is not null;

    /// <summary>Where a child stands to use or build it, facing it.</summary>
    public Spot Stand => new(Middle + Vector3.UnitZ * StandDistance, 180);

    /// <summary>Where a child who has taken a ladder steps off it.</summary>
    public Spot Arrival => new(Middle + Vector3.UnitZ * (StandDistance + 0.5f), 0);

    /// <summary>Where its activity icon floats.</summary>
    public Vector3 IconPoint => Middle + Vector3.UnitY * 2.25f;

    public Sprite Icon => field ??= ModelPicture.Of(name, () => finished.Mesh);

    private static Footprint Footprint => Footprint.Box(Width, 1.75, Depth);

    private Vector3 Middle => IsLadder ? -Vector3.UnitZ * LadderSetback : Vector3.Zero;

    private Prop HalfBuilt => field ??= new Prop(DrawHalfBuilt);

    /// <summary>The box that blocks walkers and takes taps, for the node that the piece stands on.</summary>
    public Collider ToCollider() =>
        new BoxCollider { Center = Middle + Vector3.UnitY * Footprint.Size.Y / 2, Size = Footprint.Size };

    public void Show(Node node) => Show(node, finished);

    /// <summary>The first building look: crates and a bare frame.</summary>
    public void ShowStarted(Node node) => Show(node, Crates);

    /// <summary>The second building look: the piece unpainted, in its scaffolding.</summary>
    public void ShowHalfBuilt(Node node) => Show(node, HalfBuilt);

    /// <summary>A ladder's upper half.</summary>
    public void ShowLanding(Node node) =>
        Show(node, landing ?? throw new InvalidOperationException($"{name} is not a ladder."));

    internal Obstacle BodyAt(Spot spot) =>
        new(spot with { Position = spot.Position + Vector3.Transform(Middle, spot.Rotation) }, Footprint);

    private void Show(Node node, Prop look) => node.AddChild("Model", Middle, model => look.Show(model));

    private void DrawHalfBuilt(MeshBuilder m)
    {
        m.Painted((point, color) => point.Y < 0.85f ? color : Color.Lerp(Straw, White, color.G)).Add(finished.Mesh);
        foreach (var side in m.BothSides())
            side.Block((1.2, 0, 0.62), (0.08, 1.6, 0.08), Wood)
                .Block((1.2, 0, -0.6), (0.08, 1.6, 0.08), Wood)
                .Beam((1.2, 1.5, 0.7), (1.2, 1.5, -0.65), 0.07, Wood)
                .Beam((1.2, 0.1, 0.62), (1.2, 1.4, -0.6), 0.06, Wood);
        m.Beam((-1.25, 0.3, 0.68), (1.25, 0.75, 0.68), 0.05, Wood, 0.14);
        Joinery.Pot(m.At(0.75, 0, 0.85), 0.16, Steel, Red);
    }
}
