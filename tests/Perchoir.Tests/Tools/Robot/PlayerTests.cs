/*
 * Checks the robot that plays through the interface: how it finds, reaches and waits for a
 * control, what it says when it cannot press one, how it taps the world, and how it resumes a
 * game. Most tests build a bare canvas inside a player, and the buttons they put there write their
 * names in a shared list, which shows what was really pressed.
 */
using static Perchoir.Tests.TestWidgets;

namespace Perchoir.Tests;

public class PlayerTests
{
    /// <summary>
    /// xUnit makes a new instance for each case, so this list starts empty every time.
    /// </summary>
    private readonly List<string> clicks = [];

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_robot_scrolls_to_a_control_and_finds_it_by_name_or_caption(bool usesWheel)
    {
        using var player = NewPlayer();
        var view = NewCanvas().PutList(clicks);
        view.UsesWheel = usesWheel;
        // The caption holds a no-break space while the test presses "Oui !" with a plain one, so
        // the match must treat the two alike.
        view.Node.Descendant("3")!.Put(new Label { Text = "Oui\u00A0!" });

        // Pressing 18 first scrolls the list away from 3, which the next check confirms, so the
        // second press has to scroll back.
        player.Frames().Press("18");
        Assert.False(player.Sees("Oui"));
        player.Press("Oui !");

        Assert.True(player.Sees("Oui"));
        Assert.Equal(["18", "3"], clicks);
    }

    [Fact]
    public void The_robot_says_why_it_cannot_press()
    {
        using var player = NewPlayer();
        (string Reason, Action<Button> Spoil)[] cases =
        [
            ("is hidden", button => button.Node.Active = false),
            ("is hidden", button => button.Node.Add<Opacity>().Value = 0),
            ("is disabled", button => button.Enabled = false),
            ("is greyed", button => button.Interactable = false),
            ("is off the screen", button => button.Rect.AnchoredPosition = new Vector2(5000)),
            ("is covered by \"canvas/veil\"", button => button.Node.Parent!.Put(new Image(), "veil")),
            ("In view: other", button => button.Node.Name = "other"),
        ];

        // Each case spoils a fresh button. The old canvas is destroyed and a frame run before the
        // next, so that no earlier "ok" or veil can answer for it.
        foreach (var (reason, spoil) in cases)
        {
            var canvas = NewCanvas();
            spoil(canvas.PutButton("ok", clicks));
            Assert.Contains(reason, Assert.Throws<PlayerStuckException>(() => player.Press("ok")).Message);
            canvas.Destroy();
            player.Frames();
        }
        Assert.Empty(clicks);
    }

    [Fact]
    public void The_robot_waits_for_a_control_to_slide_in()
    {
        using var player = NewPlayer();
        var button = NewCanvas().PutButton("ok", clicks);
        // The button starts 3000 away and reaches its place when the state's time is 1, so a robot
        // that pressed at once would find it off the screen.
        button.Node.Add(
            new Animator().AddState("in", 0.5f, (time, _) =>
                button.Rect.AnchoredPosition = new Vector2(0, 3000 * (1 - time))
            )
        );

        player.Press("ok");

        Assert.Equal(["ok"], clicks);
    }

    [Fact]
    public void The_robot_taps_the_world_only_where_the_interface_leaves_it_free()
    {
        using var player = NewPlayer();
        var canvas = NewCanvas();
        Scenes.Root.AddChild("camera", node => node.Add<Camera>());
        Scenes.Root.AddChild("tree", new Vector3(0, 2.5f, 10));

        player.Tap("tree");
        Assert.Equal(new Vector2(960, 810), Input.Pointer);

        // Stretched over the whole canvas, the veil covers the point that was tapped a moment ago.
        canvas.Put(new Image(), "veil").Rect.Stretch();
        Assert.Contains("veil", Assert.Throws<PlayerStuckException>(() => player.Tap("tree")).Message);
    }

    [Fact]
    public void Resuming_starts_again_on_the_same_folder_and_a_later_clock()
    {
        var starts = new List<(DateTimeOffset Time, string Folder)>();
        // The action runs at the first start and again on resuming, so the list ends with two
        // entries to compare.
        using var player = new Player(() => starts.Add((Clock.UtcNow, Stage.Current.Host.DataDirectory)));

        player.Quit().LetPass(TimeSpan.FromHours(1)).Resume();

        Assert.Equal(starts[0].Folder, starts[1].Folder);
        // Two decimals of an hour leave about 18 seconds of play for the starts themselves.
        Assert.Equal(1, (starts[1].Time - starts[0].Time).TotalHours, 2);
    }
}
