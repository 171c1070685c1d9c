namespace Perchoir.Content;

/// <summary>Closed shapes. Those given a <c>foot</c> stand on that point; those given a <c>center</c> surround it.</summary>
public static class Solids
{
    extension(MeshBuilder m)
    {
        /// <param name="bevel">How much is cut off each edge.</param>
        public MeshBuilder Box(Xyz center, Xyz size, Color color, double bevel = 0)
        {
            var half = size.Vector / 2;
            var cut = MathF.Min((float)bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
            Vector3[][] rings =
                cut > 0
                    ? [Octagon(-half.Y, cut), Octagon(cut - half.Y, 0), Octagon(half.Y - cut, 0), Octagon(half.Y, cut)]
                    : [Square(-half.Y), Square(half.Y)];
            (cut > 0 ? m : m.Smooth(false)).Loft(rings, color);
            return m;

            Vector3[] Square(float y) =>
                [P(half.X, y, half.Z), P(half.X, y, -half.Z), P(-half.X, y, -half.Z), P(-half.X, y, half.Z)];

            Vector3[] Octagon(float y, float inset)
            {
                var (x, z, nearX, nearZ) = (half.X - inset, half.Z - inset, half.X - cut, half.Z - cut);
                return
                [
                    P(nearX, y, z),
                    P(x, y, nearZ),
                    P(x, y, -nearZ),
                    P(nearX, y, -z),
                    P(-nearX, y, -z),
                    P(-x, y, -nearZ),
                    P(-x, y, nearZ),
                    P(-nearX, y, z),
                ];
            }

            Vector3 P(float x, float y, float z) => center + new Vector3(x, y, z);
        }

        /// <summary>A box that stands on a point.</summary>
        public MeshBuilder Block(Xyz foot, Xyz size, Color color, double bevel = 0) =>
            m.Box((foot.X, foot.Y + size.Y / 2, foot.Z), size, color, bevel);

        /// <summary>A squared timber between two points. Its width is level; its depth is the same unless given.</summary>
        public MeshBuilder Beam(Xyz from, Xyz to, double width, Color color, double? depth = null)
        {
            m.Aimed(from, to).Block(0, (width, Vector3.Distance(from, to), depth ?? width), color);
            return m;
        }

        /// <param name="top">The radius at the top, if it differs.</param>
        public MeshBuilder Cylinder(
            Xyz foot,
            double radius,
            double height,
            Color color,
            int sides = 10,
            double? top = null
        ) =>
            m.Loft(
                [Circle(foot, radius, sides), Circle((foot.X, foot.Y + height, foot.Z), top ?? radius, sides)],
                color
            );

        public MeshBuilder Cone(Xyz foot, double radius, double height, Color color, int sides = 10) =>
            m.Cylinder(foot, radius, height, color, sides, top: 0);

        /// <summary>A cylinder between two points.</summary>
        public MeshBuilder Rod(Xyz from, Xyz to, double radius, Color color, int sides = 6) =>
            m.Limb(from, to, radius, radius, color, sides);

        /// <summary>A tapered cylinder between two points.</summary>
        public MeshBuilder Limb(Xyz from, Xyz to, double fromRadius, double toRadius, Color color, int sides = 8)
        {
            m.Aimed(from, to).Cylinder(0, fromRadius, Vector3.Distance(from, to), color, sides, toRadius);
            return m;
        }

        /// <summary>A limb with a half ball about each of its two points.</summary>
        public MeshBuilder Capsule(
            Xyz from,
            Xyz to,
            double radius,
            Color color,
            int sides = 10,
            double? toRadius = null
        )
        {
            Xy[] profile =
            [
                .. Arc(radius, radius, 0, -90, 3),
                .. Arc(toRadius ?? radius, toRadius ?? radius, Vector3.Distance(from, to), 0, 3),
            ];
            m.Aimed(from, to).Lathe(0, profile, color, sides);
            return m;
        }

        /// <param name="radius">One number for a ball, three for an ellipsoid.</param>
        /// <param name="detail">0 to 3, for 20, 80, 320 or 1280 triangles.</param>
        public MeshBuilder Ball(Xyz center, Xyz radius, Color color, int detail = 1)
        {
            var (points, triangles) = Icosphere.Of(detail);
            return m.Surface(Array.ConvertAll(points, point => center + point * radius.Vector), triangles, 3, color);
        }

        /// <summary>The upper half of a ball or of an ellipsoid, closed underneath.</summary>
        public MeshBuilder Dome(Xyz foot, Xyz radius, Color color, int sides = 12)
        {
            var profile = Arc(radius.X, radius.Y, 0, 0, Math.Max(2, sides / 4));
            m.At(foot).Scaled(1, 1, radius.Z / radius.X).Lathe(0, [(0, 0), profile[0], .. profile], color, sides);
            return m;
        }

        /// <summary>
        /// Spins a profile of (radius, height) points about y. Go up the outside, then down the inside of a hollow thing;
        /// a radius of 0 closes an end, and a point given twice keeps a crease in a smooth shape.
        /// </summary>
        public MeshBuilder Lathe(Xyz foot, ReadOnlySpan<Xy> profile, Color color, int sides = 12)
        {
            var rings = new Vector3[profile.Length][];
            for (var i = 0; i < rings.Length; i++)
                rings[i] = Circle((foot.X, foot.Y + profile[i].Y, foot.Z), profile[i].X, sides);
            return m.Loft(rings, color, capped: false);
        }

        /// <summary>A ring lying flat.</summary>
        public MeshBuilder Torus(
            Xyz center,
            double radius,
            double thickness,
            Color color,
            int sides = 14,
            int around = 6
        )
        {
            var section = Outline.Oval((radius, 0), -thickness, thickness, around);
            return m.Lathe(center, [.. section, section[0]], color, sides);
        }

        /// <summary>A hose through some points, tapering if an end radius is given.</summary>
        public MeshBuilder Tube(
            ReadOnlySpan<Xyz> points,
            double radius,
            Color color,
            int sides = 6,
            double? endRadius = null
        )
        {
            var rings = new Vector3[points.Length][];
            var across = Vector3.Transform(Vector3.UnitX, Maths.Facing(points[1].Vector - points[0]));
            for (var i = 0; i < points.Length; i++)
            {
                var along = Vector3.Normalize(
                    points[Math.Min(i + 1, points.Length - 1)].Vector - points[Math.Max(i - 1, 0)]
                );
                // Carrying the last ring's side over keeps the hose from twisting.
                across = Vector3.Normalize(across - along * Vector3.Dot(across, along));
                var (middle, third) = (points[i].Vector, Vector3.Cross(across, along));
                var size = double.Lerp(radius, endRadius ?? radius, i / (points.Length - 1.0));
                rings[i] = Array.ConvertAll(Circle(0, size, sides), p => middle + across * p.X + third * p.Z);
            }
            return m.Loft(rings, color);
        }

        /// <summary>An outline of (x, z) points raised from one height to another.</summary>
        public MeshBuilder Prism(ReadOnlySpan<Xy> outline, double bottom, double top, Color color)
        {
            var points = Outline.Clockwise(outline);
            m.Smooth(false)
                .Loft(
                    [Array.ConvertAll(points, p => p.OnGround(bottom)), Array.ConvertAll(points, p => p.OnGround(top))],
                    color,
                    capped: false
                );
            m.Scaled(1, -1, 1).Polygon(points, color, -bottom);
            return m.Polygon(points, color, top);
        }

        /// <summary>An upright outline of (x, y) points, as if sawn from a board whose middle lies at a given z.</summary>
        public MeshBuilder Extrude(ReadOnlySpan<Xy> outline, double thickness, Color color, double z = 0)
        {
            m.Transformed(Flats.SwapYAndZ).Prism(outline, z - thickness / 2, z + thickness / 2, color);
            return m;
        }

        /// <summary>A roof-shaped prism whose ridge runs along z.</summary>
        public MeshBuilder Gable(Xyz foot, Xyz size, Color color)
        {
            m.At(foot).Extrude([(-size.X / 2, 0), (0, size.Y), (size.X / 2, 0)], size.Z, color);
            return m;
        }

        /// <summary>A skin over rings of equally many points, bottom ring first, each clockwise seen from above.</summary>
        public MeshBuilder Loft(ReadOnlySpan<Vector3[]> rings, Color color, bool capped = true)
        {
            var sides = rings[0].Length;
            var points = new Vector3[rings.Length * sides];
            var quads = new int[(rings.Length - 1) * sides * 4];
            for (var ring = 0; ring < rings.Length; ring++)
                rings[ring].CopyTo(points, ring * sides);
            for (var i = 0; i < points.Length - sides; i++)
            {
                var next = i - i % sides + (i + 1) % sides;
                (quads[4 * i], quads[4 * i + 1]) = (Welded(i), Welded(next));
                (quads[4 * i + 2], quads[4 * i + 3]) = (Welded(next + sides), Welded(i + sides));
            }
            m.Surface(points, quads, 4, color);
            return capped ? m.Face([.. Enumerable.Reverse(rings[0])], color).Face(rings[^1], color) : m;

            // The points of a ring that has shrunk to a tip must share one normal.
            int Welded(int i) => points[i] == points[i - i % sides] ? i - i % sides : i;
        }
    }

    /// <summary>A level ring of points, clockwise seen from above, with a flat side towards +z.</summary>
    public static Vector3[] Circle(Xyz center, double radius, int sides)
    {
        var points = new Vector3[sides];
        for (var i = 0; i < sides; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (i + 0.5f) / sides);
            points[i] = center + new Vector3(sin, 0, cos) * (float)radius;
        }
        return points;
    }

    private static Xy[] Arc(double radius, double height, double y, double fromDegrees, int steps) =>
        [
            .. Enumerable
                .Range(0, steps + 1)
                .Select(i => double.SinCosPi((fromDegrees + 90.0 * i / steps) / 180))
                .Select(angle => (Xy)(radius * angle.CosPi, y + height * angle.SinPi)),
        ];
}
