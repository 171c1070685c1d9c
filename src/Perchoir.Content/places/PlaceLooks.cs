namespace Perchoir.Content;

/// <summary>The merged meshes of a place and its moving parts. Each mesh is built once, when it is first drawn.</summary>
public sealed class PlaceLooks
{
    // Neither the camera nor the sun ever turns, and what faces away from both is nearly half of a prop.
    private static readonly Vector3[] Viewpoints = [PlacePlan.CameraPosition, new Lighting().ToSun];

    private readonly Terrain terrain;
    private readonly Wilds wilds;
    private readonly PlaceSketch sketch;

    internal PlaceLooks(PlaceSketch sketch) =>
        (this.sketch, terrain, wilds) = (sketch, sketch.Terrain, new Wilds(sketch));

    /// <summary>The ground with its paths and all that is too small to cast a shadow.</summary>
    public Mesh Ground =>
        field ??= OnMap(m =>
        {
            terrain.DrawLand(m, sketch.Reach);
            wilds.DrawUndergrowth(m);
        });

    public Mesh Water => field ??= OnMap(m => terrain.DrawWater(m, sketch.Reach));

    /// <summary>All that stands on the ground and casts a shadow.</summary>
    public Mesh Standing =>
        field ??= OnMap(m =>
        {
            foreach (var placed in sketch.Props.Concat(wilds.Woods))
                placed.Pose(m).Add(placed.Prop.Mesh, placed.Tint, Viewpoints);
            foreach (var draw in sketch.Drawings)
                draw(m);
        });

    internal void Show(Node node)
    {
        node.Add(new MeshView(() => Ground) { Shadow = Shadow.None });
        node.AddChild("Standing").Add(new MeshView(() => Standing));
        if (terrain.Waters.Count > 0)
            node.AddChild("Water")
                .Add(
                    new MeshView(() => Water)
                    {
                        Shadow = Shadow.None,
                        Material = new Material { Shading = Shading.Water },
                    }
                );
        foreach (var placed in sketch.Props)
            if (placed.Prop.Life is { } life)
                MapSpace
                    .Spot(placed.At, placed.Turn)
                    .AddTo(node, "Life", living =>
                    {
                        living.LocalPosition += Vector3.UnitY * placed.Lift;
                        living.LocalScale = new Vector3(placed.Scale);
                        life(living);
                    });
    }

    private static Mesh OnMap(Action<MeshBuilder> draw) => MeshBuilder.Make(m => draw(m.Turned(PlacePlan.CameraYaw)));
}
