namespace Perchoir.Engine;

/// <summary>Shows one mesh at its node's pose. A mesh given as a function is not made until it is first needed.</summary>
public sealed class MeshView(Func<Mesh> make) : View
{
    public MeshView(Mesh mesh)
        : this(() => mesh) { }

    public Mesh Mesh
    {
        get => field ??= make();
        set;
    }

    public Material Material { get; set; } = Material.Plain;

    public override void Submit(List<DrawItem> items, Quaternion cameraRotation) =>
        items.Add(new DrawItem(Mesh, Material, Node.LocalToWorld, Shadow));
}
