/*
 * Drives widgets through simulated pointer and keyboard input and checks what they report. A
 * Player advances frames and sends gestures to widgets placed on a canvas of 1920 by 1080, where a
 * unit is a pixel. Listeners write into the shared clicks list, so its order and length show which
 * widget reacted and how often. The player is created before the canvas because field initialisers
 * run in textual order.
 */
using static Perchoir.Tests.TestWidgets;

namespace Perchoir.Tests;

public sealed class ControlTests : IDisposable
{
    private static readonly Vector2 Middle = new(960, 540);

    private readonly Player player = NewPlayer();
    private readonly Node canvas = NewCanvas();
    private readonly List<string> clicks = [];

    public void Dispose() => player.Dispose();

    [Fact]
    public void A_press_selects_and_the_release_clicks_a_frame_later()
    {
        var button = canvas.PutButton("ok", clicks);
        Input.QueueMove(Middle);
        Input.QueueButton(true);
        // Press and release are queued before the same frame, but the first frame handles only the
        // press. That is why the click needs a second one.
        Input.QueueButton(false);

        player.Frames();
        Assert.True(button.Pressed && Widgets.IsPointerOver);
        Assert.Empty(clicks);
        player.Frames();
        Assert.Equal(["ok"], clicks);

        // A release away from the button does not click it, and the click on empty space that
        // follows clears the selection.
        player.Drag(Middle, Vector2.Zero).Click(Vector2.Zero);
        Assert.Single(clicks);
        Assert.Null(Widgets.Selected);
        Assert.False(Widgets.IsPointerOver);
    }

    [Theory]
    [InlineData(false, true, false)]
    [InlineData(true, false, true)]
    public void Either_switch_kills_a_button_but_only_one_greys_it(bool enabled, bool interactable, bool greyed)
    {
        canvas.PutButton("behind", clicks);
        // This button lies over "behind", so an empty click list also proves that a dead button
        // does not let the click through.
        var button = canvas.PutButton("dead", clicks);
        button.Node.Add<Image>();
        (button.Enabled, button.Interactable) = (enabled, interactable);

        player.Click(Middle);

        Assert.Empty(clicks);
        Assert.Null(Widgets.Selected);
        var list = new UiDrawList();
        Widgets.Paint(list);
        Assert.Equal(greyed, list.Quads[0].Tint != Color.White);
    }

    [Fact]
    public void The_highest_enabled_canvas_gets_the_pointer_even_from_inside_another()
    {
        var popup = NewCanvas();
        popup.PutButton("popup", clicks);
        // The orders are inner 1, popup 0 and canvas 0. With inner disabled, popup wins the tie
        // over the canvas made before it; at -2 it falls behind "screen".
        var inner = canvas.Put(new Canvas { SortingOrder = 1 });
        inner.Node.PutButton("inner", clicks);
        canvas.PutButton("screen", clicks);

        player.Click(Middle);
        inner.Enabled = false;
        player.Click(Middle);
        popup.Require<Canvas>().SortingOrder -= 2;
        player.Click(Middle);

        Assert.Equal(["inner", "popup", "screen"], clicks);
    }

    [Fact]
    public void A_listener_that_throws_is_logged_and_the_others_still_run()
    {
        var toggle = canvas.Put(new Toggle());
        toggle.Changed += _ => throw new InvalidOperationException("broken");
        toggle.Changed += on => clicks.Add($"{on}");

        toggle.IsOn = true;
        // Setting the value it already has raises nothing, hence one error and one entry.
        toggle.IsOn = true;

        Assert.Contains("broken", Assert.Single(player.Rig.Log.TakeErrors()));
        Assert.Equal(["True"], clicks);
    }

    [Fact]
    public void A_drag_scrolls_a_list_instead_of_clicking_and_stops_at_its_end()
    {
        var view = canvas.PutList(clicks);
        var left = Middle - new Vector2(50, 0);

        // The view covers y 390 to 690, so the first click, at 340, falls outside it and hits no
        // row. Dragging up by 100 brings row 2 to the height where row 1 was, and the last click
        // lands there.
        player.Frames().Click(left + new Vector2(0, -200)).Drag(left, left + new Vector2(0, 100)).Wait(1).Click(left);
        Assert.Equal(["2"], clicks);

        player.Wheel(-100, left);
        Assert.Equal(0, view.VerticalPosition);
        // Two rows of 100 are shorter than the view's 300, so the content must return to the top
        // instead of keeping its scrolled place.
        foreach (var row in view.Content!.Node.Children.Skip(2))
            row.Destroy();
        player.Frames();
        Assert.Equal(view.Rect.ScreenBounds.Max, view.Content.ScreenBounds.Max);
    }

    [Fact]
    public void A_slider_and_a_scroll_bar_follow_a_drag_beyond_their_ends()
    {
        var view = canvas.PutList(clicks);
        var bar = canvas.Put(new ScrollBar { View = view }, "bar", 20, 300, new Vector2(200, 0));
        var slider = canvas.Put(new Slider(), "volume", 400, at: new Vector2(0, 400));

        // From the centre of a slider 400 wide, 100 to the right gives 0.5 + 100/400 = 0.75.
        player.Drag("volume", new Vector2(100, 50));
        Assert.Equal(0.75f, slider.Value);
        player.Drag("volume", new Vector2(-500, 0)).Drag("bar", new Vector2(0, -400));
        Assert.Equal((0, 0), (slider.Value, bar.Value));
    }

    [Fact]
    public void Typing_replaces_the_text_then_edits_at_the_caret_within_the_limit()
    {
        var field = canvas.Put(new TextField { Text = "1", MaxLength = 5 }, "name");
        field.Label = field.Node.Put(new Label());

        // Typing replaces "1" with "Zoé", then Left and Backspace remove the "o". Two letters
        // remain, so only three of the four typed fit the limit of 5 and ">" is dropped.
        player.Press("name").Type("Zoé").Strike(Key.Left).Strike(Key.Backspace).Type("œ<b>");
        Assert.Equal("Zœ<bé", field.Label.PlainText);

        field.ReadOnly = true;
        player.Strike(Key.Delete);
        Assert.Equal("Zœ<bé", field.Text);
    }

    [Fact]
    public void A_listener_may_rewrite_the_field_while_it_is_typed_in()
    {
        var field = canvas.Put(new TextField(), "code");
        field.Changed += text =>
        {
            clicks.Add(text);
            // Rewriting "ab" raises Changed again from inside the listener, which logs "ab ". That
            // text has three letters and is set to itself, which ends the recursion, and "c" then
            // goes after the added space.
            field.Text = text.Length == 2 ? text + " " : text;
        };

        player.Press("code").Type("abc");

        Assert.Equal(["a", "ab", "ab ", "ab c"], clicks);
    }
}
