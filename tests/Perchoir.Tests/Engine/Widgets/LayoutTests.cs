/*
 * Checks where nodes end up once the canvas scale, anchors, stacks and grids have been applied.
 * Tests change a property, usually run frames through the rig so that layout catches up, then
 * compare sizes and positions with values worked out by hand. The canvas starts at 1920 by 1080,
 * where a unit is a pixel, until a test changes the display. The last test measures memory
 * instead, ticking and painting an unchanging interface.
 */
using static Perchoir.Tests.TestWidgets;

namespace Perchoir.Tests;

public sealed class LayoutTests : IDisposable
{
    private readonly Rig rig = new();
    private readonly Node canvas = NewCanvas();

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(960, 540, 1920, 1080)]
    [InlineData(960, 720, 1920, 1440)]
    [InlineData(1260, 540, 2520, 1080)]
    public void The_canvas_always_holds_the_reference_size_and_corners_follow_the_window(
        int width,
        int height,
        float unitsWide,
        float unitsHigh
    )
    {
        var corner = canvas
            .AddChild("group")
            .AddChild("corner")
            .Rect.Pin(Align.TopRight, new Vector2(100), new Vector2(-20));

        // The scale is the smaller of width/1920 and height/1080, here 0.5 in the three cases. A
        // 960 by 720 window thus holds 1920 by 1440 units, and the corner's 100 units and margin
        // of 20 become 50 and 10 pixels.
        rig.Stage.Display = new DisplaySize(width, height);

        Assert.Equal(new Vector2(unitsWide, unitsHigh), canvas.Rect.Size);
        Assert.Equal(
            new Box(new Vector2(width - 60, height - 60), new Vector2(width - 10, height - 10)),
            corner.ScreenBounds
        );
    }

    [Fact]
    public void A_screen_position_reads_back_under_a_turned_and_scaled_parent()
    {
        var parent = canvas.AddChild("parent").Rect.Stretch(new Insets(10, 20, 30, 40));
        // The insets run left, top, right, bottom while y points up: 1920 - 30 = 1890 and 1080 -
        // 20 = 1060.
        Assert.Equal(new Box(new Vector2(10, 40), new Vector2(1890, 1060)), parent.ScreenBounds);
        (parent.Scale, parent.Rotation) = (new Vector2(2, 3), 30);
        var child = parent.Node.AddChild("child").Rect.Pin(Align.TopLeft, new Vector2(50));

        child.ScreenPosition = new Vector2(300, 200);
        Assert.InRange(Vector2.Distance(child.ScreenPosition, new Vector2(300, 200)), 0, 0.01);

        // A zero scale cannot be inverted, so setting the screen position may not reach its target
        // but must not leave infinity or NaN behind.
        parent.Scale = Vector2.Zero;
        child.ScreenPosition = Vector2.One;
        Assert.True(float.IsFinite(child.AnchoredPosition.X));
    }

    [Fact]
    public void A_grid_has_closed_its_gaps_by_the_time_a_wait_for_the_end_of_the_frame_resumes()
    {
        // Three cells need 3 × 100.1 + 2 × 7.3 = 314.9 of the 330 units and a fourth would not
        // fit, so the five cells left make rows of 3 and 2.
        var grid = canvas.Put(new Grid { CellSize = new Vector2(100.1f), Spacing = new Vector2(7.3f) }, width: 330);
        var cells = Enumerable.Range(0, 7).Select(_ => grid.Node.AddChild("cell").Rect).ToList();
        rig.Frames();
        List<int>? rows = null;

        cells[0].Node.Destroy();
        cells[1].Node.Active = false;
        grid.StartRoutine(CountRows());
        rig.Frames();

        Assert.Equal([3, 2], rows);

        IEnumerator<Wait> CountRows()
        {
            yield return Wait.EndOfFrame;
            // Rows are grouped by exact float equality, so cells of one row must share the very
            // same Y. The two removed cells are skipped.
            rows = [.. cells.Skip(2).CountBy(cell => cell.ScreenPosition.Y).Select(row => row.Value)];
        }
    }

    [Fact]
    public void A_row_shares_what_is_left_and_follows_a_change_of_order()
    {
        var row = canvas.Put(
            new Stack
            {
                Flow = Flow.Row,
                Padding = 10,
                Spacing = 20,
            },
            width: 460
        );
        var (plain, one, three) = (
            row.Node.AddChild("a").Rect,
            row.Node.AddChild("b").Rect,
            row.Node.AddChild("c").Rect
        );
        (one.Flex, three.Flex) = (1, 3);
        rig.Frames();
        // Padding and two gaps leave 460 - 20 - 40 = 400. The plain child keeps its 100 and the
        // other 300 are split 1 to 3. Its centre is then at -230 + 10 + 50 = -170, and at 170 once
        // it is last.
        Assert.Equal([100, 75, 225], [plain.Width, one.Width, three.Width]);
        Assert.Equal(-170, plain.LocalPosition.X);

        plain.Node.SiblingIndex = 2;
        rig.Frames();

        Assert.Equal(170, plain.LocalPosition.X);
    }

    [Fact]
    public void A_sheet_grows_and_shrinks_with_its_text()
    {
        var sheet = canvas.Put(new Stack { Padding = 20, StretchesChildren = true }, width: 400);
        var label = sheet.Node.Put(new Label { Text = "Un mot" });
        sheet.Rect.FitHeight = label.Rect.FitHeight = true;
        rig.Frames();
        var oneLine = sheet.Rect.Height;

        label.Text = string.Join(' ', Enumerable.Repeat("plusieurs mots", 9));
        rig.Frames();
        Assert.True(sheet.Rect.Height > 3 * oneLine);
        // The padding of 20 on both sides accounts for the 40 units between sheet and label.
        Assert.Equal(sheet.Rect.Size - new Vector2(40), label.Rect.Size);
        Assert.False(label.IsClipped);

        label.Text = "Un mot";
        rig.Frames();
        Assert.Equal(oneLine, sheet.Rect.Height);
    }

    [Fact]
    public void An_interface_at_rest_allocates_nothing()
    {
        canvas.PutList([]).Node.Put(new Label { Text = "Bonjour", OutlineWidth = 2 });
        canvas.Put(new Image { Sprite = Sprite.Drawn("dot", new Vector2(8), _ => { }), Slices = 2 });
        var list = new UiDrawList();
        // This first run lets caches fill and code compile, so that the second one measures only
        // the steady state.
        Run();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Run();

        // The counter is read as an argument, before the assertion runs, so what the assertion
        // allocates is not counted.
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Run()
        {
            for (var i = 0; i < 70; i++)
            {
                rig.Stage.Tick();
                Widgets.Paint(list);
            }
        }
    }
}
