/*
 * Paints two full-page pictures, a meadow and a plank wall, from shapes laid out on a 1920 by 1080
 * sheet. Backdrop wraps each drawing in a sprite whose painter picks a texture size, scales the
 * sheet to cover it and then runs the drawing. Later shapes cover earlier ones, so the order of
 * calls is the order of depth, from the back to the front.
 */
using SkiaSharp;

namespace Perchoir.Content;

/// <summary>The pictures behind full pages. They are cropped, never stretched, to the shape of the window.</summary>
public static class Backdrops
{
    private const float Width = 1920;
    private const float Height = 1080;

    public static readonly Sprite Meadow = Backdrop(nameof(Meadow), DrawMeadow);

    /// <summary>The plank wall of the treehouse.</summary>
    public static readonly Sprite Indoors = Backdrop(nameof(Indoors), DrawIndoors);

    private static Sprite Backdrop(string name, Action<SKCanvas> draw) =>
        new(name, new Vector2(Width, Height), (width, height) =>
        {
            // Soft shapes bear being enlarged, and a picture the size of a 4K screen is slow to make.
            var fineness = Math.Min(1, Width / width);
            // A width of 3840 gives a fineness of 0.5 and so a 1920 wide texture; widths up to
            // 1920 keep their full size.
            var size = new Vector2(width, height) * fineness;
            return Texture.Paint((int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y), canvas =>
            {
                canvas.Translate(size.X / 2, 0);
                // The larger ratio makes the sheet cover both directions. It is centred across and
                // held at the top, so the excess is cut from both sides or from the bottom: at
                // 1440 by 1080 about 240 units go on the left and on the right. The extra 2 and 1
                // pixels overshoot the edges, since the texture's size is rounded up and could
                // otherwise keep a bare strip.
                canvas.Scale(Math.Max((size.X + 2) / Width, (size.Y + 1) / Height));
                canvas.Translate(-Width / 2, 0);
                draw(canvas);
            });
        });

    private static void DrawMeadow(SKCanvas canvas)
    {
        using var sky = SKShader.CreateLinearGradient(
            default,
            new SKPoint(0, 640),
            [new SKColor(0xFF86CBEC), new SKColor(0xFFFFF0C8)],
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { Shader = sky };
        canvas.DrawPaint(paint);

        var pen = new Pen(canvas)
            .Dot(Crayons.Lemon.WithAlpha(0.3f), 1480, 330, 150)
            .Dot(Color.Hex(0xFFF6C9), 1480, 330, 96);
        foreach (
            var (x, y, scale) in ((int, int, float)[])
                [(470, 110, 2.4f), (1350, 90, 2), (800, 320, 1.6f), (1720, 260, 2.6f), (190, 300, 1.8f)]
        )
            pen.Put(
                p =>
                    p.Flat(
                        Crayons.Snow,
                        Pen.Rounded(0, 50, 100, 22, 11) + Pen.Oval(34, 48, 18, 18) + Pen.Oval(60, 46, 23, 24)
                    ),
                x,
                y,
                scale
            );
        pen.Flat(Color.Hex(0xB5D3B4), "M0 560Q260 420 560 540T1180 520T1920 500V1080H0Z")
            .Flat(Color.Hex(0xB9D172), "M0 660Q420 540 900 650T1920 600V1080H0Z");
        Color[] crowns = [Palette.Amber, Palette.Leaf, Palette.Pumpkin, Palette.LeafLight, Palette.Maple];
        // Remainders scatter the trees without dice, so each repaint gives the same wood. Tree 1
        // stands at x = 40 + 117 + 53 = 210, y = 657, with scale 1.2 + 2 * 0.12 = 1.44.
        for (var i = 0; i < 17; i++)
            pen.Put(
                Tree(crowns[i % crowns.Length].Lighter(0.22f)),
                40 + i * 117 + i * 53 % 60,
                620 + i * 37 % 50,
                1.2f + i * 7 % 5 * 0.12f
            );
        pen.Flat(Palette.Grass.Lighter(0.08f), "M0 760Q500 680 1000 760T1920 730V1080H0Z")
            .Flat(Palette.Path, "M1010 761Q860 850 980 920T820 1080H1240Q1320 960 1110 890Q980 840 1070 772Z")
            .Flat(Palette.GrassDark, "M0 930Q340 900 640 1080H0ZM1920 900Q1560 920 1340 1080H1920Z")
            .Put(Tree(Palette.Pumpkin), 60, 520, 9)
            .Put(Tree(Palette.Amber), 1880, 540, 8.4f);
        // The colour index takes only 0, 2 and 4, which skips Leaf and LeafLight and needs crowns
        // to keep at least five entries.
        for (var i = 0; i < 40; i++)
            pen.Put(
                p => p.Flat(crowns[i % 3 * 2], "M50 6C82 28 82 66 50 84C18 66 18 28 50 6Z"),
                i * 397 % 1920,
                800 + i * 131 % 280,
                0.26f,
                i * 67
            );
    }

    /// <summary>
    /// The lighter crown is smaller and set up and to the left, so the darker one behind it shows
    /// as shade at the lower right.
    /// </summary>
    private static Drawing Tree(Color crown) =>
        pen =>
            pen.Flat(Palette.Bark, "M46 50H54Q54 88 58 98H42Q46 88 46 50Z")
                .Flat(
                    crown.Darker(0.1f),
                    Pen.Oval(50, 28, 24, 24)
                        + Pen.Oval(32, 50, 19, 18)
                        + Pen.Oval(68, 50, 19, 18)
                        + Pen.Oval(50, 54, 18, 17)
                )
                .Flat(crown, Pen.Oval(48, 26, 21, 21) + Pen.Oval(30, 47, 16, 15) + Pen.Oval(64, 45, 18, 16))
                .Dot(crown.Lighter(0.2f), 42, 18, 9, 7);

    private static void DrawIndoors(SKCanvas canvas)
    {
        const int plank = 120;
        var pen = new Pen(canvas).Flat(Theme.DarkWood, Pen.Rounded(0, 0, Width, Height, 0));
        // Each row starts up to 639 units left of the sheet, which staggers the joints and leaves
        // no gap at the left edge.
        for (var row = 0; row < Height / plank; row++)
        for (var x = -(row * 277 % 640); x < Width; x += 640)
        {
            // The 100 keeps the sum positive, as x / 7 can reach -91 and a negative remainder
            // would spoil the shade. Row 1 at x = -277 gives (1 - 39 + 100) % 4 = 2, so 0.08
            // darker.
            var (y, wood) = (row * plank, Theme.Wood.Darker(0.04f * ((row + x / 7 + 100) % 4)));
            pen.Flat(wood.Lighter(0.14f), Pen.Rounded(x + 2, y + 2, 636, plank - 4, 8))
                .Flat(wood, Pen.Rounded(x + 2, y + 8, 636, plank - 10, 8))
                .Put(
                    p =>
                        p.Line(
                                wood.Darker(0.1f),
                                3,
                                "M-190 30Q-60 18 40 32T250 28M-120 74Q0 84 110 72M170 66q30 -16 60 0q-30 16 -60 0"
                            )
                            .Dot(Theme.DarkWood, -246, 24, 5)
                            .Dot(Theme.DarkWood, -246, 80, 5)
                            .Dot(Theme.DarkWood, 346, 24, 5)
                            .Dot(Theme.DarkWood, 346, 80, 5),
                    x + 320,
                    y + plank / 2
                );
        }

        Color[] flags = [Crayons.Red, Crayons.Gold, Crayons.Teal, Crayons.Paper];
        const int flagsPerSwag = 8;
        for (var i = 0; i < 3 * flagsPerSwag; i++)
        {
            // The place of a flag within its 640 wide swag, from 0 to 1. The cord drawn below is a
            // quadratic curve whose height there is 200 * along * (1 - along), and 17 degrees is
            // about its slope at the ends, so the flags hang on it and tilt with it. The first has
            // along = 0.0625, a drop of 11.7 and a tilt of 14.9. Change the cord and these
            // formulas together.
            var along = (i % flagsPerSwag + 0.5f) / flagsPerSwag;
            pen.Put(
                p => p.Shape(flags[i % flags.Length], "M20 50H80L50 112Z"),
                (i + 0.5f) * 80,
                200 * along * (1 - along),
                1,
                17 * (1 - 2 * along)
            );
        }
        pen.Rod(Crayons.Sand, 4, "M0 0Q320 100 640 0Q960 100 1280 0Q1600 100 1920 0");
    }
}
