/*
 * Builds vertices and reads them back to measure what their compact storage loses. Positions must
 * survive exactly, while normals, colours and texture coordinates may be slightly off.
 */
using System.Runtime.CompilerServices;

namespace Perchoir.Tests;

public sealed class VertexTests
{
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(0, -1, 0)]
    [InlineData(-1, 0, 0)]
    [InlineData(0, 0, -1)]
    [InlineData(0.6f, -0.48f, 0.64f)]
    [InlineData(-0.577f, -0.577f, -0.577f)]
    public void A_corner_keeps_its_normal_to_within_a_fraction_of_a_degree(float x, float y, float z)
    {
        var normal = Vector3.Normalize(new Vector3(x, y, z));

        var kept = new Vertex(Vector3.One, normal, Color.White).Normal;

        // A larger dot product means a smaller angle. The normal read back is normalized first, so
        // that only its direction is judged.
        Assert.True(Vector3.Dot(Vector3.Normalize(kept), normal) > MathF.Cos(float.DegreesToRadians(0.25f)), $"{kept}");
    }

    [Fact]
    public void A_corner_keeps_its_place_exactly_and_its_colour_and_texture_closely_even_above_one()
    {
        var (position, color, uv) = (
            new Vector3(-123.456f, 7.001f, 1e-3f),
            new Color(1.16f, 0.2f, 0.5f, 0.25f),
            new Vector2(0.3f, 1)
        );

        var (keptPosition, keptNormal, keptColor, keptUv) = new Vertex(position, Vector3.UnitY, color, uv);

        Assert.Equal(position, keptPosition);
        Assert.Equal(Vector3.UnitY, keptNormal);
        // Red is 1.16, so storage that clamps at one would fail here.
        Assert.Equal(color.R, keptColor.R, 0.002f);
        Assert.Equal(color.G, keptColor.G, 0.001f);
        Assert.Equal(color.A, keptColor.A, 0.001f);
        Assert.Equal(uv.X, keptUv.X, 0.001f);
        Assert.Equal(uv.Y, keptUv.Y);
        // Full floats would take 48 bytes. The position needs 12, which leaves 16 for all the
        // rest.
        Assert.Equal(28, Unsafe.SizeOf<Vertex>());
    }
}
