/*
 * Draws the leaves without keeping state for any of them. Submit works out each leaf's place, turn
 * and size from its index and Clock.GameTime alone, so no update has to run first. The meshes are
 * built once and shared in turn by index.
 */
namespace Perchoir.Content;

/// <summary>Autumn leaves that flutter down for ever over the middle of a place's map.</summary>
internal sealed class FallingLeaves : View
{
    private const int Count = 44;
    private const float Ceiling = 9;
    private const float Wind = 5;

    private static readonly Vector2 Spread = new(34, 30);
    private static readonly Mesh[] Leaves = [Leaf(Palette.Amber), Leaf(Palette.Pumpkin), Leaf(Palette.Maple)];

    public override void Submit(List<DrawItem> items, Quaternion cameraRotation)
    {
        for (var i = 0; i < Count; i++)
        {
            // Steps of irrational length scatter the leaves evenly, and never twice on one spot.
            var scatter = new Vector2(i * 0.7549f % 1, i * 0.5698f % 1) - new Vector2(0.5f);
            // Share of the fall done, from 0 to just under 1, then round again; a fall lasts 8 to
            // 12 seconds, 10 for i = 7.
            var fallen = (float)((Clock.GameTime / (8 + i % 5) + i * 0.382) % 1);
            var sway = float.Sin(fallen * 22 + i);
            var at = scatter * Spread + new Vector2(Wind * (fallen - 0.5f) + 0.45f * sway, -4);
            // The scale is 0 at both ends of the fall and full from 1/12 to 11/12 of it, which
            // hides the jump back to the ceiling.
            var pose =
                Matrix4x4.CreateScale(Math.Min(1, 12 * Math.Min(fallen, 1 - fallen)))
                * Matrix4x4.CreateFromYawPitchRoll(i + 9 * fallen, 0.4f, 0.8f * sway)
                * Matrix4x4.CreateTranslation(MapSpace.Position(at) + Vector3.UnitY * Ceiling * (1 - fallen));
            items.Add(new DrawItem(Leaves[i % Leaves.Length], Material.Plain, pose * Node.LocalToWorld, Shadow.None));
        }
    }

    private static Mesh Leaf(Color color) =>
        MeshBuilder.Make(m =>
            m.TwoSided()
                .Polygon([(0, -0.2), (0.12, -0.08), (0.11, 0.07), (0, 0.24), (-0.11, 0.07), (-0.12, -0.08)], color)
        );
}
