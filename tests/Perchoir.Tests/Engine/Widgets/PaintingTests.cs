/*
 * Checks what widgets paint, either as pixels of a snapshot or as quads and textures in a draw
 * list. Small windows keep the arithmetic simple, since the canvas scales its 1920 by 1080 units
 * down to them. The list is reused between calls to Widgets.Paint, and tests read it right after
 * painting. Two tests also watch when textures are made, reused and dropped.
 */
using SkiaSharp;
using static Perchoir.Tests.TestWidgets;

namespace Perchoir.Tests;

public sealed class PaintingTests : IDisposable
{
    private readonly Rig rig = new();
    private readonly Node canvas = NewCanvas();
    private readonly UiDrawList list = new();

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(FillMode.Horizontal, false, 0.5f, "X.X.")]
    [InlineData(FillMode.Horizontal, true, 0.5f, ".X.X")]
    [InlineData(FillMode.Vertical, false, 0.5f, "..XX")]
    [InlineData(FillMode.Radial, false, 0.75f, ".XXX")]
    [InlineData(FillMode.Radial, true, 0.25f, "X...")]
    [InlineData(FillMode.Radial, false, float.NaN, "....")]
    public void A_fill_shows_the_right_quarters(FillMode mode, bool reversed, float fill, string quarters)
    {
        canvas
            .Put(
                new Image
                {
                    FillMode = mode,
                    FillReversed = reversed,
                    Fill = fill,
                }
            )
            .Rect.Stretch();
        rig.Stage.Display = new DisplaySize(16, 16);

        var picture = UiSnapshot.Take(Color.Black);

        // The quarters are read left to right, top row first. A radial fill starts at the top and
        // runs clockwise, so 0.75 leaves out only the top left, and a reversed 0.25 shows only
        // that one.
        Color[] seen = [picture[2, 4], picture[13, 4], picture[2, 11], picture[13, 11]];
        Assert.Equal(quarters, string.Concat(seen.Select(color => color == Color.White ? 'X' : '.')));
    }

    [Fact]
    public void A_sprite_is_rasterised_for_the_window_when_painted_and_not_again_until_a_tween_ends()
    {
        var widths = new List<int>();
        var sprite = new Sprite("dot", Vector2.One, (width, height) =>
        {
            widths.Add(width);
            return Texture.Paint(width, height, _ => { });
        });
        var image = canvas.Put(new Image { Sprite = sprite }, at: new Vector2(0.3f));
        rig.Stage.Display = new DisplaySize(960, 540);
        rig.Frames(2);
        // Frames alone rasterise nothing; the texture is made when the sprite is painted.
        Assert.Empty(widths);

        for (var i = 0; i < 30; i++)
        {
            // The scale grows to 1.2 over twelve paints and then rests.
            image.Rect.Scale = new Vector2(Math.Min(i / 10f, 1.2f));
            Widgets.Paint(list);
        }

        // 100 units at half scale make 50 pixels, and 50 × 1.2 = 60 once the scale has settled.
        // Sizes in between, such as 55, are never rasterised. The quad spans 30 pixels either side
        // of (480, 270), the offset of 0.15 pixel being rounded away.
        Assert.Equal([50, 60], widths);
        Assert.Equal(
            (new Vector2(450, 240), new Vector2(510, 300)),
            (list.Quads[0].A.Position, list.Quads[0].C.Position)
        );
    }

    [Fact]
    public void Sliced_borders_keep_their_size_and_their_side()
    {
        var sprite = Sprite.Drawn("lid", new Vector2(60), drawing =>
        {
            drawing.Clear(SKColors.White);
            drawing.ClipRect(SKRect.Create(60, 20));
            drawing.Clear(SKColors.Black);
        });
        canvas.Put(new Image { Sprite = sprite, Slices = new Insets(10, 30, 10, 10) }).Rect.Stretch();
        rig.Stage.Display = new DisplaySize(192, 108);

        var picture = UiSnapshot.Take();

        // At a tenth of the scale the top border of 30 units takes 3 pixels. Its black part is 20
        // units, so rows 0 and 1 are black and row 2 is white. Stretched whole, the sprite would
        // be black down to row 35.
        Assert.Equal([Color.Black, Color.White, Color.White], [picture[96, 1], picture[96, 2], picture[96, 107]]);
    }

    [Fact]
    public void A_line_that_is_no_longer_shown_is_forgotten()
    {
        var label = canvas.Put(new Label { Text = "1" });
        var first = Painted();
        Assert.Same(first, Painted());

        label.Text = "2";
        // Painting another text long enough must evict the first texture, so that "1" gets a new
        // one.
        for (var i = 0; i < 1000; i++)
            Painted();
        label.Text = "1";

        Assert.NotSame(first, Painted());

        Texture? Painted()
        {
            Widgets.Paint(list);
            return list.Quads[0].Texture;
        }
    }
}
