using static Perchoir.Content.Palette;

namespace Perchoir.Content;

/// <summary>The painted picture that stands behind the avatar's head, and fills the background of its portrait.</summary>
internal static class Easel
{
    public const float PictureHeight = 1.17f;

    /// <summary>How far behind the avatar it stands.</summary>
    public const float Setback = 0.6f;

    private const float Side = 1.16f;

    private static readonly Prop Stand = new(m =>
    {
        foreach (var side in m.BothSides())
            side.Beam((0.55, 0, -0.1), (0.12, 1.9, -0.1), 0.06, Wood);
        m.Beam((0, 0, -0.5), (0, 1.85, -0.12), 0.05, WoodDark)
            .Box((0, PictureHeight - Side / 2 - 0.09, -0.02), (Side + 0.3, 0.05, 0.2), Wood, 0.01);
        for (var turn = 0; turn < 360; turn += 90)
            m.At(0, PictureHeight, 0)
                .Turned(roll: turn)
                .Box((0, Side / 2 + 0.03, -0.01), (Side, 0.07, 0.06), Gold, 0.015)
                .Box((Side / 2 + 0.03, Side / 2 + 0.03, -0.01), (0.11, 0.11, 0.08), Amber, 0.02);
    });

    public static SpriteView Show(Node node, Sprite picture)
    {
        Stand.Show(node);
        var canvas = node.AddChild("Picture", Vector3.UnitY * PictureHeight);
        // A sprite reads from its -z side.
        canvas.LocalAngles = new Vector3(0, 180, 0);
        return canvas.Add(new SpriteView(picture, Shading.Glowing) { Width = Side });
    }
}
