namespace Perchoir.Content;

/// <summary>Shapes without thickness. Outlines may be concave and may run either way round.</summary>
public static class Flats
{
    extension(MeshBuilder m)
    {
        /// <summary>An outline of (x, z) points, facing up.</summary>
        public MeshBuilder Polygon(ReadOnlySpan<Xy> outline, Color color, double y = 0)
        {
            var points = Outline.Clockwise(outline);
            var corners = Array.ConvertAll(points, point => point.OnGround(y));
            m.Smooth(false).Mottled(0).Surface(corners, [.. Outline.Triangulate(points)], 3, color);
            return m;
        }

        /// <summary>An outline of (x, y) points, facing +z.</summary>
        public MeshBuilder Panel(ReadOnlySpan<Xy> outline, Color color, double z = 0)
        {
            m.Transformed(SwapYAndZ).Polygon(outline, color, z);
            return m;
        }

        /// <summary>An upright rectangle facing +z.</summary>
        public MeshBuilder Card(Xyz center, double width, double height, Color color)
        {
            var (x, y, c) = (Vector3.UnitX * (float)width / 2, Vector3.UnitY * (float)height / 2, center.Vector);
            return m.Face([c - x - y, c + x - y, c + x + y, c - x + y], color);
        }

        /// <summary>Facing up.</summary>
        public MeshBuilder Disc(Xyz center, double radius, Color color, int sides = 16) =>
            m.Face(Solids.Circle(center, radius, sides), color);

        /// <summary>Facing up.</summary>
        public MeshBuilder Ring(Xyz center, double inner, double outer, Color color, int sides = 24) =>
            m.Lathe(center, [(outer, 0), (inner, 0)], color, sides);

        /// <summary>A strip along a line of (x, z) points, facing up.</summary>
        public MeshBuilder Ribbon(ReadOnlySpan<Xy> line, double width, Color color, double y = 0)
        {
            var (left, right) = (Outline.Shifted(line, width / 2), Outline.Shifted(line, -width / 2));
            for (var i = 1; i < line.Length; i++)
                m.Face(
                    [left[i - 1].OnGround(y), left[i].OnGround(y), right[i].OnGround(y), right[i - 1].OnGround(y)],
                    color
                );
            return m;
        }
    }

    internal static readonly Matrix4x4 SwapYAndZ = new(1, 0, 0, 0, 0, 0, 1, 0, 0, 1, 0, 0, 0, 0, 0, 1);
}
