namespace Perchoir.Engine;

/// <summary>A translucent slice of a disc, flat in its node's x-z plane and centred on the forward axis.</summary>
public sealed class FanView : View
{
    private const float DegreesPerSegment = 4;

    // Faint at the apex and bold at the rim, so that its reach reads at a glance on any ground.
    private static readonly (float Radius, float Alpha)[] Rings = [(0, 0.3f), (0.93f, 0.55f), (0.95f, 1), (1, 1)];

    private readonly Material material = new() { Shading = Shading.Translucent };
    private Mesh? mesh;

    public FanView() => Shadow = Shadow.None;

    /// <summary>The share of the whole disc that is shown, from 0 to 1.</summary>
    public float Fill
    {
        get;
        set => (field, mesh) = (Maths.Clamp01(value), null);
    } = 1;

    /// <summary>The whole disc's diameter, in metres.</summary>
    public float Size { get; set; } = 1;

    public Color Tint
    {
        get => material.Tint;
        set => material.Tint = value;
    }

    public override void Submit(List<DrawItem> items, Quaternion cameraRotation)
    {
        if (Fill > 0 && Size > 0)
            items.Add(
                new DrawItem(mesh ??= Build(), material, Matrix4x4.CreateScale(Size / 2) * Node.LocalToWorld, Shadow)
            );
    }

    private Mesh Build()
    {
        var segments = (int)MathF.Ceiling(Fill * 360 / DegreesPerSegment);
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        for (var spoke = 0; spoke <= segments; spoke++)
        {
            var (sin, cos) = float.SinCosPi(Fill * (2f * spoke / segments - 1));
            for (var ring = 0; ring < Rings.Length; ring++)
            {
                var (here, before) = (vertices.Count, vertices.Count - Rings.Length);
                vertices.Add(
                    new Vertex(
                        new Vector3(sin, 0, cos) * Rings[ring].Radius,
                        Vector3.UnitY,
                        new Color(1, 1, 1, Rings[ring].Alpha)
                    )
                );
                if (spoke > 0 && ring > 0)
                    indices.AddRange([before - 1, before, here, before - 1, here, here - 1]);
            }
        }
        return new Mesh([.. vertices], [.. indices]);
    }
}
