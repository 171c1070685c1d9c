using System.Runtime.CompilerServices;

namespace Perchoir.Engine;

/// <summary>Shows a sprite in the world, centred in its node's x-y plane and seen from both sides.</summary>
public sealed class SpriteView : View
{
    private static readonly ConditionalWeakTable<Sprite, Texture> Textures = [];
    private static readonly Mesh Card = new(
        [Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1)],
        [0, 1, 2, 0, 2, 3, 0, 2, 1, 0, 3, 2]
    );

    private readonly Material material;

    public SpriteView(Sprite? sprite, Shading shading = Shading.Translucent)
    {
        Sprite = sprite;
        Shadow = Shadow.None;
        material = new Material { Shading = shading };
    }

    public Sprite? Sprite { get; set; }

    /// <summary>In metres; the height follows from the sprite's proportions.</summary>
    public float Width { get; set; } = 1;

    public Color Tint
    {
        get => material.Tint;
        set => material.Tint = value;
    }

    /// <summary>Ignores the node's rotation and faces whoever looks.</summary>
    public bool FacesCamera { get; set; }

    public override void Submit(List<DrawItem> items, Quaternion cameraRotation)
    {
        if (Sprite is null)
            return;
        material.Texture = Textures.GetValue(Sprite, static sprite => sprite.Rasterize());
        var pose = FacesCamera
            ? Matrix4x4.CreateScale(Node.Scale)
                * Matrix4x4.CreateFromQuaternion(cameraRotation)
                * Matrix4x4.CreateTranslation(Node.Position)
            : Node.LocalToWorld;
        var size = Matrix4x4.CreateScale(Width, Width * Sprite.Size.Y / Sprite.Size.X, 1);
        items.Add(new DrawItem(Card, material, size * pose, Shadow));
    }

    private static Vertex Corner(float u, float v) =>
        new(new Vector3(u - 0.5f, 0.5f - v, 0), -Vector3.UnitZ, Color.White, new Vector2(u, v));
}
