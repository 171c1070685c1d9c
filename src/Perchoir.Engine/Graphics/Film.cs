/*
 * Rasterises triangles on the CPU into a grid of samples finer than the final picture. Project
 * turns clip-space vertices into corners measured in samples, Expose fills triangles between such
 * corners, and Develop averages each block of samples into one pixel. Calls to Expose share the
 * colour and depth grids, so their order matters: blended surfaces read what is already there and
 * leave no depth behind, and must therefore come after the opaque ones.
 */
namespace Perchoir.Engine;

/// <summary>A depth-buffered picture in the making, with several samples across each pixel.</summary>
internal sealed class Film
{
    private readonly int samples;
    private readonly int columns;
    private readonly int rows;

    // Premultiplied, so that edges against a clear background keep their colour.
    private readonly Vector4[] colors;
    private readonly float[] depths;

    public Film(int width, int height, int samples, Color background)
    {
        (this.samples, columns, rows) = (samples, width * samples, height * samples);
        colors = new Vector4[columns * rows];
        depths = new float[columns * rows];
        Array.Fill(colors, new Vector4(background.R, background.G, background.B, 1) * background.A);
        // 1 is the far plane, so the depth test in Expose also rejects opaque and translucent
        // samples beyond it.
        Array.Fill(depths, 1);
    }

    /// <summary>
    /// Y is flipped because clip space points up while row 0 is the top. Nearness, 1/W, is kept for
    /// perspective correction; it is 1 throughout an orthographic view.
    /// </summary>
    public Corner Project(Vector4 clip, Color color, Vector2 uv) =>
        new()
        {
            X = (1 + clip.X / clip.W) / 2 * columns,
            Y = (1 - clip.Y / clip.W) / 2 * rows,
            Depth = clip.Z / clip.W,
            Nearness = 1 / clip.W,
            Color = new Vector4(color.R, color.G, color.B, color.A),
            Uv = uv,
        };

    /// <summary>Draws a triangle, unless it faces away or reaches behind a perspective lens.</summary>
    public void Expose(in Corner a, in Corner b, in Corner c, Material material)
    {
        var area = (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
        // The area is doubled and signed, positive when a, b, c run clockwise on the picture. The
        // negated test also turns away NaN. A triangle with one corner behind the lens is dropped
        // whole, not clipped.
        if (!(area > 0) || a.Nearness <= 0 || b.Nearness <= 0 || c.Nearness <= 0)
            return;

        var (texture, onTop) = (material.Texture, material.Shading == Shading.Overlay);
        var blends = onTop || material.Shading == Shading.Translucent;
        var lastRow = Snap(MathF.Max(a.Y, MathF.Max(b.Y, c.Y)), rows);
        for (var row = Snap(MathF.Min(a.Y, MathF.Min(b.Y, c.Y)), rows); row < lastRow; row++)
        {
            // If no edge crosses this row, these extremes snap to an empty range and the column
            // loop does not run.
            float y = row + 0.5f,
                left = float.MaxValue,
                right = float.MinValue;
            Cross(a, b, y, ref left, ref right);
            Cross(b, c, y, ref left, ref right);
            Cross(c, a, y, ref left, ref right);
            for (int column = Snap(left, columns), end = Snap(right, columns); column < end; column++)
            {
                float dx = column + 0.5f - a.X,
                    dy = y - a.Y;
                // Weights of b and c at the sample's middle, each 1 at its own corner and 0 along
                // the opposite edge; a has the remainder.
                var ofB = (dx * (c.Y - a.Y) - dy * (c.X - a.X)) / area;
                var ofC = (dy * (b.X - a.X) - dx * (b.Y - a.Y)) / area;
                var depth = a.Depth + (b.Depth - a.Depth) * ofB + (c.Depth - a.Depth) * ofC;
                var at = row * columns + column;
                // Equal depth passes, so of two coplanar surfaces the later one wins. An overlay
                // skips the comparison but is still cut at the near plane.
                if (depth < 0 || (depth > depths[at] && !onTop))
                    continue;

                // Depth is linear across the picture, but colour and texture coordinates are not
                // under perspective, so the weights are corrected after the depth test. Halfway
                // between corners with W 1 and 3, nearness is 2/3 and b's weight falls from 0.5 to
                // 0.25.
                var nearness = a.Nearness + (b.Nearness - a.Nearness) * ofB + (c.Nearness - a.Nearness) * ofC;
                (ofB, ofC) = (ofB * b.Nearness / nearness, ofC * c.Nearness / nearness);
                var color = a.Color + (b.Color - a.Color) * ofB + (c.Color - a.Color) * ofC;
                if (texture is not null)
                    color *= Sample(texture, a.Uv + (b.Uv - a.Uv) * ofB + (c.Uv - a.Uv) * ofC);

                var alpha = color.W;
                // With W at 1, the Lerp below is premultiplied "over" blending, and an opaque
                // surface covers its sample fully whatever its alpha.
                color.W = 1;
                if (blends)
                    colors[at] = Vector4.Lerp(colors[at], color, alpha);
                else
                    (colors[at], depths[at]) = (color, depth);
            }
        }
    }

    public Texture Develop()
    {
        var (width, height) = (columns / samples, rows / samples);
        var pixels = new byte[width * height * 4];
        for (var pixel = 0; pixel < width * height; pixel++)
        {
            // Index of the block's top left sample. With width 4 and 2 samples, pixel 5 gives (1 *
            // 8 + 1) * 2 = 18: row 2, column 2.
            var first = (pixel / width * columns + pixel % width) * samples;
            var sum = Vector4.Zero;
            for (var i = 0; i < samples * samples; i++)
                sum += colors[first + i / samples * columns + i % samples];
            // Dividing by the summed alpha undoes the premultiplication. Two red samples and two
            // clear ones give pure red at alpha 0.5; a block with no alpha stays all zero bytes.
            if (sum.W > 0)
                (pixels[4 * pixel], pixels[4 * pixel + 1], pixels[4 * pixel + 2], pixels[4 * pixel + 3]) = new Color(
                    sum.X / sum.W,
                    sum.Y / sum.W,
                    sum.Z / sum.W,
                    sum.W / (samples * samples)
                ).ToBytes();
        }
        return new Texture(width, height, pixels);
    }

    /// <summary>The first sample whose middle lies at or past a coordinate.</summary>
    private static int Snap(float coordinate, int count) => (int)Math.Clamp(MathF.Ceiling(coordinate - 0.5f), 0, count);

    // Always measured from the upper end, so that two triangles agree exactly on the edge that they share.
    private static void Cross(in Corner from, in Corner to, float y, ref float left, ref float right)
    {
        ref readonly var upper = ref from.Y < to.Y ? ref from : ref to;
        ref readonly var lower = ref from.Y < to.Y ? ref to : ref from;
        // The lower end is excluded, so a vertex shared by two stacked edges counts once, and a
        // level edge returns here before the division by its zero height.
        if (y < upper.Y || y >= lower.Y)
            return;
        var x = upper.X + (lower.X - upper.X) * (y - upper.Y) / (lower.Y - upper.Y);
        (left, right) = (MathF.Min(left, x), MathF.Max(right, x));
    }

    private static Vector4 Sample(Texture texture, Vector2 uv)
    {
        var (r, g, b, a) = texture[Wrap(uv.X, texture.Width), Wrap(uv.Y, texture.Height)];
        return new Vector4(r, g, b, a);

        // Keeps the fractional part, so -0.25 reads at 0.75. The Min catches tiny negatives whose
        // fraction rounds up to 1.
        static int Wrap(float along, int size) => Math.Min((int)((along - MathF.Floor(along)) * size), size - 1);
    }

    /// <summary>A vertex on the film. Fields, because a debug build would call a property for each sample.</summary>
    public struct Corner
    {
        public float X;
        public float Y;
        public float Depth;
        public float Nearness;
        public Vector4 Color;
        public Vector2 Uv;
    }
}
