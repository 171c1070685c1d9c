using SkiaSharp;

namespace Perchoir.Content;

/// <summary>How a model is seen in its picture. Models face +z.</summary>
public sealed record Framing
{
    /// <summary>Degrees round from straight in front; a positive angle shows the model looking to the picture's left.</summary>
    public float Yaw { get; init; } = 30;

    /// <summary>Degrees above level.</summary>
    public float Pitch { get; init; } = 25;

    /// <summary>The point in the middle of the picture and half the picture's height in metres; null fits the whole model.</summary>
    public (Xyz Center, float HalfHeight)? Focus { get; init; }

    /// <summary>The thickness of the dark line around the model as a fraction of the picture's height; 0 for none.</summary>
    public float Outline { get; init; } = 0.022f;

    /// <summary>The proportions of the sprite, and its pixels when no size is asked for.</summary>
    public Vector2 Size { get; init; } = new(192);
}

/// <summary>Icons and portraits taken from the models themselves, on a clear background. Nothing is built until one is drawn.</summary>
public static class ModelPicture
{
    private const float Margin = 0.03f;
    private const float LensDistance = 100;

    private static readonly float[] Faded =
    [
        .. Enumerable.Repeat<float[]>([0.2f, 0.39f, 0.07f, 0, 0.24f], 3).SelectMany(row => row),
        .. new[] { 0, 0, 0, 0.8f, 0 },
    ];

    public static Sprite Of(string name, Func<Mesh> mesh, Framing? framing = null) =>
        Of(name, framing, _ => [new DrawItem(mesh(), Material.Plain, Matrix4x4.Identity, Shadow.None)]);

    public static Sprite Of(string name, Action<MeshBuilder> build, Framing? framing = null) =>
        Of(name, () => MeshBuilder.Make(build), framing);

    public static Sprite Of(Template template, Framing? framing = null) =>
        Of(template.Name, () => template.Specimen, framing);

    /// <summary>Shows the enabled views of a node and of its active descendants, in or out of the scene.</summary>
    public static Sprite Of(string name, Func<Node> node, Framing? framing = null) => Of(name, framing, lens =>
        {
            var items = new List<DrawItem>();
            foreach (var view in node().GetAllBelow<View>().Where(view => view.Enabled))
                view.Submit(items, lens);
            return items;
        });

    /// <summary>The same picture in pale greys, for what is locked or out of reach.</summary>
    public static Sprite Greyed(this Sprite sprite) =>
        new($"{sprite.Name} (grey)", sprite.Size, (width, height) => Texture.Paint(width, height, canvas =>
            {
                using var image = sprite.Rasterize(width, height).ToSkia();
                using var filter = SKColorFilter.CreateColorMatrix(Faded);
                using var paint = new SKPaint { ColorFilter = filter };
                canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default, paint);
            }));

    private static Sprite Of(string name, Framing? framing, Func<Quaternion, List<DrawItem>> collect)
    {
        framing ??= new Framing();
        var lens = Maths.Rotation(framing.Pitch, 180 - framing.Yaw, 0);
        var items = new Lazy<List<DrawItem>>(() => collect(lens));
        // The sun follows the lens, over its left shoulder, so that every picture is lit alike.
        var lighting = new Lighting
        {
            ToSun = Vector3.Transform(Vector3.Normalize(new Vector3(-0.5f, 0.62f, -0.6f)), lens),
            Sun = new Color(0.46f, 0.42f, 0.33f),
            Sky = new Color(0.7f, 0.71f, 0.77f),
            Bounce = new Color(0.62f, 0.58f, 0.58f),
        };
        return new Sprite(name, framing.Size, (width, height) =>
        {
            var toClip = Frame(items.Value, Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(lens)), framing);
            var picture = SoftwarePhotographer.Capture(items.Value, toClip, lighting, Color.Clear, width, height);
            return framing.Outline > 0 ? Outlined(picture, framing.Outline * height) : picture;
        });
    }

    private static Matrix4x4 Frame(List<DrawItem> items, Matrix4x4 toView, Framing framing)
    {
        var aspect = framing.Size.X / framing.Size.Y;
        var (center, height) = framing.Focus is { } focus
            ? (Vector3.Transform(focus.Center, toView), 2 * focus.HalfHeight)
            : Fit();
        return toView
            * Matrix4x4.CreateTranslation(-center)
            * Matrix4x4.CreateOrthographicLeftHanded(height * aspect, height, -LensDistance, LensDistance);

        (Vector3, float) Fit()
        {
            var seen = Bounds.Empty;
            foreach (var item in items)
            {
                var itemToView = item.ToWorld * toView;
                foreach (var vertex in item.Mesh.Vertices)
                    seen = seen.Including(Vector3.Transform(vertex.Position, itemToView));
            }
            var border = 2 * (Margin + framing.Outline);
            return (seen.Center, MathF.Max(seen.Size.Y / (1 - border), seen.Size.X / (aspect - border)));
        }
    }

    private static Texture Outlined(Texture picture, float thickness) =>
        Texture.Paint(picture.Width, picture.Height, canvas =>
        {
            const int stamps = 12;
            using var image = picture.ToSkia();
            using var ink = SKColorFilter.CreateBlendMode(Palette.Ink.ToSkia(), SKBlendMode.SrcIn);
            using var paint = new SKPaint { ColorFilter = ink };
            foreach (var offset in Outline.Oval((0, 0), thickness, thickness, stamps))
                canvas.DrawImage(image, offset.X, offset.Y, new SKSamplingOptions(SKFilterMode.Linear), paint);
            canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
        });
}
