namespace Perchoir.Engine;

/// <summary>How a mesh is coloured: its vertex colours times the tint times the texture, under a kind of shading.</summary>
public sealed record Material
{
    private const string InstanceSuffix = " (Instance)";

    /// <summary>Vertex colours under the sun.</summary>
    public static readonly Material Plain = new();

    public string Name { get; init; } = "";

    public Shading Shading { get; init; }

    public Color Tint { get; set; } = Color.White;

    /// <summary>Repeats beyond its edges.</summary>
    public Texture? Texture { get; set; }

    public Vector2 TextureOffset { get; set; }

    /// <summary>A copy that one object may change without touching the others. Its name says so, once.</summary>
    public Material Instance() => this with { Name = Name.EndsWith(InstanceSuffix) ? Name : Name + InstanceSuffix };
}

public enum Shading
{
    /// <summary>Opaque, lit by the sun and shadowed.</summary>
    Lit,

    /// <summary>Opaque and at full brightness: flames, lit windows, skies.</summary>
    Glowing,

    /// <summary>Unlit and blended by its alpha over what is behind: rings, smoke, cones of vision.</summary>
    Translucent,

    /// <summary>Like <see cref="Translucent"/>, but never hidden by the scenery: markers and badges.</summary>
    Overlay,

    /// <summary>Lit and shadowed, with ripples that drift with the texture offset.</summary>
    Water,
}
