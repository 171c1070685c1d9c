/*
 * Draws a tiny ball standing far from the origin and checks that the picture still frames it:
 * clear at the middle of each edge, red six pixels further in, and equal in red and green once
 * greyed.
 */
namespace Perchoir.Tests;

public class ModelPictureTests
{
    [Fact]
    public void A_model_is_centred_whole_in_its_picture_wherever_it_stands_and_can_be_greyed()
    {
        var sprite = ModelPicture.Of("ball", m => m.Ball((40, -7, 3), 0.02, Palette.Red, 2));

        var (picture, grey) = (sprite.Rasterize(64, 64), sprite.Greyed().Rasterize(64, 64));

        Assert.All([picture[0, 32], picture[63, 32], picture[32, 0], picture[32, 63]], edge => Assert.Equal(0, edge.A));
        Assert.All([picture[6, 32], picture[57, 32], picture[32, 6], picture[32, 57]], inside =>
            Assert.True(inside.R > 1.5f * inside.G)
        );
        Assert.Equal(grey[32, 32].R, grey[32, 32].G);
        Assert.InRange(grey[32, 32].R, 0.3f, 0.8f);
    }
}
