using SkiaSharp;

namespace Perchoir.Content;

/// <summary>Draws something on a square of 100 units, y down, and hands the pen back.</summary>
public delegate Pen Drawing(Pen pen);

/// <summary>
/// Draws in the storybook manner from SVG path strings: a warm dark outline, a shaded lower right and a lit upper left.
/// </summary>
public sealed class Pen
{
    private const float InnerOutline = 1.7f;
    private const float OuterOutline = 3.3f;
    private const float IconPixels = 192;
    private const float Margin = 3;
    private static readonly Color ShadeTint = new(0.84f, 0.75f, 0.78f);

    private readonly SKCanvas canvas;
    private readonly bool isSilhouette;
    private float zoom = 1;
    private float turn;
    private string lastShape = "";

    public Pen(SKCanvas canvas)
        : this(canvas, isSilhouette: false) { }

    private Pen(SKCanvas canvas, bool isSilhouette) => (this.canvas, this.isSilhouette) = (canvas, isSilhouette);

    private float Outline => (isSilhouette ? OuterOutline : InnerOutline) / zoom;

    /// <summary>A square picture. It is drawn twice, so that its outer edge is bolder than the lines within.</summary>
    public static Sprite Icon(string name, Drawing drawing) => Sprite.Drawn(name, new Vector2(IconPixels), canvas =>
        {
            canvas.Translate(Margin, Margin);
            canvas.Scale((IconPixels - 2 * Margin) / 100);
            drawing(new Pen(canvas, isSilhouette: true));
            drawing(new Pen(canvas));
        });

    public static string Oval(float x, float y, float rx, float ry) =>
        FormattableString.Invariant($"M{x - rx} {y}a{rx} {ry} 0 1 1 {2 * rx} 0a{rx} {ry} 0 1 1 {-2 * rx} 0Z");

    public static string Rounded(float x, float y, float width, float height, float r) =>
        FormattableString.Invariant(
            $"M{x + r} {y}H{x + width - r}a{r} {r} 0 0 1 {r} {r}V{y + height - r}a{r} {r} 0 0 1 {-r} {r}H{x + r}a{r} {r} 0 0 1 {-r} {-r}V{y + r}a{r} {r} 0 0 1 {r} {-r}Z"
        );

    /// <summary>An outlined, shaded shape.</summary>
    public Pen Shape(Color color, string path)
    {
        lastShape = path;
        Line(Crayons.Ink, 2 * Outline, path);
        return Within(pen =>
        {
            using var shape = Parse(path);
            var depth = Math.Min(Math.Min(shape.TightBounds.Width, shape.TightBounds.Height) * 0.14f, 6 / zoom);
            var away = Vector2.Transform(new Vector2(0.6f, 1), Matrix3x2.CreateRotation(-float.DegreesToRadians(turn)));
            Flat(color * ShadeTint, path);
            canvas.Translate(-away.X * depth, -away.Y * depth);
            canvas.ClipPath(shape, antialias: true);
            canvas.DrawColor(color.Lighter(0.3f).ToSkia(), SKBlendMode.SrcOver);
            canvas.Translate(away.X * depth * 1.4f, away.Y * depth * 1.4f);
            return Flat(color, path);
        });
    }

    public Pen Ball(Color color, float x, float y, float rx, float? ry = null) =>
        Shape(color, Oval(x, y, rx, ry ?? rx));

    public Pen Box(Color color, float x, float y, float width, float height, float radius = 3) =>
        Shape(color, Rounded(x, y, width, height, radius));

    /// <summary>An outlined stroke: a handle, a rope, a stalk.</summary>
    public Pen Rod(Color color, float width, string path)
    {
        Line(Crayons.Ink, width + 2 * Outline, path).Line(color * ShadeTint, width, path);
        canvas.Save();
        canvas.Translate(-width * 0.1f, -width * 0.13f);
        Line(color, width * 0.66f, path);
        canvas.Restore();
        return this;
    }

    /// <summary>A patch of plain colour.</summary>
    public Pen Flat(Color color, string path) => Paint(color, path, strokeWidth: 0);

    public Pen Dot(Color color, float x, float y, float rx, float? ry = null) => Flat(color, Oval(x, y, rx, ry ?? rx));

    public Pen Line(Color color, float width, string path) => Paint(color, path, width);

    public Pen Ink(string path) => Line(Crayons.Ink, 2.1f / zoom, path);

    /// <summary>A faint crease, grain or stitch that suits any colour under it.</summary>
    public Pen Crease(string path) => Line(Crayons.Ink.WithAlpha(0.33f), 2 / zoom, path);

    public Pen Shine(string path) => Line(Color.White.WithAlpha(0.75f), 3.6f, path);

    /// <summary>Draws inside the last shape only.</summary>
    public Pen Within(Drawing drawing)
    {
        var outer = lastShape;
        using var shape = Parse(outer);
        canvas.Save();
        canvas.ClipPath(shape, antialias: true);
        drawing(this);
        canvas.Restore();
        lastShape = outer;
        return this;
    }

    /// <summary>Another drawing, centred on a point, scaled and turned clockwise. Its outlines keep their weight.</summary>
    public Pen Put(Drawing drawing, float x, float y, float scale = 1, float degrees = 0)
    {
        var before = (zoom, turn);
        (zoom, turn) = (zoom * scale, turn + degrees);
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        canvas.Translate(-50, -50);
        drawing(this);
        canvas.Restore();
        (zoom, turn) = before;
        return this;
    }

    /// <summary>Draws about the centre, turned clockwise: tools are drawn upright, then leant.</summary>
    public Pen Leaning(float degrees, Drawing drawing) => Put(drawing, 50, 50, 1, degrees);

    private static SKPath Parse(string path) =>
        SKPath.ParseSvgPathData(path) ?? throw new FormatException($"\"{path}\" is not a path.");

    private Pen Paint(Color color, string path, float strokeWidth)
    {
        using var shape = Parse(path);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = color.ToSkia(),
            IsStroke = strokeWidth > 0,
            StrokeWidth = strokeWidth,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.DrawPath(shape, paint);
        return this;
    }
}
