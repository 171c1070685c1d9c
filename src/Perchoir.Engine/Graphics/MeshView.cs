namespace Perchoir.Engine;

/// <summary>Shows one mesh at its node's pose.</summary>
public sealed class MeshView(Mesh mesh) : View
{
    public Mesh Mesh { get; set; } = mesh;

    public Material Material { get; set; } = Material.Plain;

    public override void Submit(List<DrawItem> items, Quaternion cameraRotation) =>
        items.Add(new DrawItem(Mesh, Material, Node.LocalToWorld, Shadow));
}
