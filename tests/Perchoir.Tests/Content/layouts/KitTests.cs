/*
 * Builds small sheets and pages from the kit's elements and checks their sizes, clicks and exits
 * as a player would meet them. Each test creates a player through NewPlayer, which supplies the
 * texts behind the keys used here, then instantiates a layout with Show. Time has to pass before
 * anything is measured or pressed, and a test that needs a certain display size sets it before
 * building its layout.
 */
using Perchoir.Content;
using static Perchoir.Content.KitButtons;
using static Perchoir.Content.KitContainers;
using static Perchoir.Content.KitFigures;
using static Perchoir.Content.KitFrames;
using static Perchoir.Content.KitText;

namespace Perchoir.Tests;

public class KitTests
{
    /// <summary>
    /// Elements are found by key, such as "long", but buttons are pressed by their shown text, such
    /// as "Oui", so both must agree with the layouts below.
    /// </summary>
    private static Player NewPlayer() =>
        new(() =>
            Texts.Add(
                "fr-CA",
                new Dictionary<string, string>
                {
                    ["yes"] = "Oui",
                    ["commun.retour"] = "Retour",
                    ["long"] = string.Join(' ', Enumerable.Repeat("Une très longue histoire.", 12)),
                    ["title"] = "Un titre bien trop long pour son ruban",
                }
            )
        );

    private static Node Show(Action<Node> layout) => new Template("Layout", layout).Instantiate();

    [Fact]
    public void A_sheet_grows_around_its_text_and_stretches_only_what_has_no_size_of_its_own()
    {
        using var player = NewPlayer();
        var root = Show(root =>
            Sheet(
                root,
                width: 900,
                Title("title"),
                Row(Picture(Pictures.Bag, 120), Paragraph("long")),
                Portrait(out _, 150),
                Button("yes", Tone.Go, out _)
            )
        );

        player.Wait(0.5);

        var board = root.Child("Board")!.Rect.ScreenBounds;
        var text = root.Descendant("long")!.Rect.ScreenBounds;
        // The overlap equals the text's own bounds only when the text lies wholly inside the
        // board.
        Assert.Equal(text, text.Intersect(board));
        Assert.True(root.Descendant("Title")!.Rect.Width < 900);
        Assert.Equal(new Vector2(150), root.Descendant("Portrait")!.Rect.Size);
        Assert.True(root.Descendant("yes")!.Rect.Width < 300);
        Assert.DoesNotContain(root.GetAllBelow<Label>(), label => label.IsClipped);
    }

    [Fact]
    public void Only_a_click_beside_a_sheet_is_outside_and_nothing_answers_during_its_exit()
    {
        using var player = NewPlayer();
        var answers = new List<string>();
        var animator = Show(root =>
            {
                Sheet(root, width: 900, Paragraph("long"), Button("yes", Tone.Go, out var yes))
                    .Outside(out var outside);
                yes.Clicked += () => answers.Add("yes");
                outside.Clicked += () => answers.Add("outside");
            })
            .Require<Animator>();

        // The first click lands in the middle of the sheet and must answer nothing; the exact list
        // checked below would show an extra "outside".
        player.Wait(0.5).Click(Display.Size / 2).Press("Oui").Press("Outside");
        var waited = animator.StateLength;
        animator.SetBool("out", true);
        // The exit has begun by the time of this click in the corner, which would count as outside
        // if the sheet still listened.
        player.Frames().Click(new Vector2(5));

        Assert.Equal(["yes", "outside"], answers);
        Assert.Equal(waited, animator.StateLength);
        Assert.False(player.CanPress("Oui"));
    }

    [Theory]
    [InlineData(960, 540)]
    [InlineData(1024, 768)]
    [InlineData(2520, 1080)]
    public void A_page_gives_its_list_the_height_that_is_left_and_its_exit_ends(int width, int height)
    {
        using var player = NewPlayer();
        player.Rig.Stage.Display = new DisplaySize(width, height);
        // Filled through the out argument when Show runs the layout, so it can be used only after
        // that call.
        Node list = null!;
        var root = Show(root =>
            Page(
                root,
                Backdrops.Meadow,
                BackButton(out _),
                Row(Board(ScrollList(out list), Button("yes", Tone.Go, out _)))
            )
        );
        for (var i = 0; i < 30; i++)
            list.AddChild($"row{i}", row => row.Wrapping(Card(Heading("yes"))).Pressable(out _));

        // The last of the thirty rows is pressed to show that the end of the list can be reached,
        // then the buttons below and outside the list.
        player.Wait(0.5).Press("row29").Press("yes").Press("Retour");

        // The list's height follows the window's: in a window 1000 units high it must be between
        // 550 and 750.
        Assert.InRange(root.Descendant("Scroll")!.Rect.Height, Canvas.WindowSize.Y - 450, Canvas.WindowSize.Y - 250);
        root.Require<Animator>().SetBool("sortie", true);
        player.WaitUntil(() => root.Require<Animator>().IsIn("fin"), withinSeconds: 0.5);
    }

    [Theory]
    [InlineData(200, false)]
    [InlineData(640, true)]
    public void A_tall_sheet_sinks_until_its_title_clears_the_page_title_and_a_short_one_keeps_its_place(
        float contentHeight,
        bool sinks
    )
    {
        using var player = NewPlayer();
        player.Rig.Stage.Display = new DisplaySize(1280, 720);
        var page = Show(root => Page(root, Backdrops.Meadow, Title("yes")));
        var sheet = Show(root => Sheet(root, width: 900, Title("title"), Elements.New("Tall").Tall(contentHeight)));

        player.Wait(0.5);

        var board = sheet.Child("Board")!.Rect;
        var (pageTitle, sheetTitle) = (page.Descendant("Title")!.Rect, board.Node.Child("Title")!.Rect);
        var window = new Box(Vector2.Zero, Display.Size);
        Assert.True(pageTitle.ScreenBounds.Intersect(sheetTitle.ScreenBounds).IsEmpty);
        Assert.Equal(board.ScreenBounds, board.ScreenBounds.Intersect(window));
        // A lower place has a smaller Y. The tall sheet must go below -16, and the short one must
        // stay at -16 or above.
        Assert.Equal(sinks, board.AnchoredPosition.Y < -16);
    }

    [Fact]
    public void A_sheet_that_its_layout_pins_to_a_corner_stays_in_that_corner()
    {
        using var player = NewPlayer();
        player.Rig.Stage.Display = new DisplaySize(1024, 768);
        // The content is taller than that of the sheet which sinks in the test above, so only the
        // pinning can keep this one in place.
        var sheet = Show(root =>
            Sheet(root, width: 700, Title("title"), Elements.New("Tall").Tall(900)).At(Align.TopRight, 44, 210)
        );

        player.Wait(0.5);

        // The offset of 210 is measured down from the top edge, hence the minus sign.
        Assert.Equal(-210, sheet.Child("Board")!.Rect.AnchoredPosition.Y);
    }
}
