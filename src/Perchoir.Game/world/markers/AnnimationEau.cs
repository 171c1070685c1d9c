/*
 * Scrolls the mesh's texture along x, on the material instance that OnStart installs.
 */
namespace Perchoir;

/// <summary>Makes the water of its node's mesh flow.</summary>
public sealed class AnnimationEau : Component
{
    private const double LargeursParSeconde = 0.05;

    private Material eauMaterial = null!;

    protected override void OnStart()
    {
        var eau = Node.Require<MeshView>();
        eau.Material = eauMaterial = eau.Material.Instance();
    }

    /// <summary>
    /// Computed from the clock, not accumulated: 10 seconds give -0.5.
    /// </summary>
    protected override void OnFrame() =>
        eauMaterial.TextureOffset = new Vector2((float)(-LargeursParSeconde * Clock.GameTime), 0);
}
