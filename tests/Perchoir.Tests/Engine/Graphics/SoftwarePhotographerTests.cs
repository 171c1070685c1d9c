/*
 * Photographs three boxes with and without perspective and checks single pixels. Red hides a green
 * box farther along the same line of sight, while translucent blue stands alone in the opposite
 * corner.
 */
namespace Perchoir.Tests;

public class SoftwarePhotographerTests
{
    [Theory]
    [InlineData(null)]
    [InlineData(50f)]
    public void A_capture_shows_the_nearest_surface_the_right_way_round_and_blends_what_is_translucent(
        float? fieldOfView
    )
    {
        using var rig = new Rig();
        var camera = new Template("camera", node =>
            node.Add(new Camera { FieldOfView = fieldOfView, Background = Color.Clear })
        )
            .Instantiate()
            .Require<Camera>();
        Show((-3, 3, 10), 2, new Color(1, 0, 0), Shading.Glowing);
        Show((-4, 4, 14), 3, new Color(0, 1, 0), Shading.Glowing);
        Show((3, -3, 10), 2, new Color(0, 0, 1, 0.4f), Shading.Translucent);

        var picture = camera.Capture(20, 20);

        // A picture flipped on one axis would show an empty corner here, and one flipped on both
        // would show blue.
        Assert.Equal(new Color(1, 0, 0), picture[4, 4]);
        // Alpha stays 0.4, so the box is blended once: its front and back together would give
        // 0.64.
        Assert.Equal(new Color(0, 0, 1, 0.4f), picture[16, 16]);
        Assert.Equal(Color.Clear, picture[16, 4]);

        static void Show(Xyz center, double size, Color color, Shading shading) =>
            new Template("box", node =>
                node.Add(
                    new MeshView(MeshBuilder.Make(m => m.Box(center, size, color)))
                    {
                        Material = new Material { Shading = shading },
                    }
                )
            ).Instantiate();
    }
}
