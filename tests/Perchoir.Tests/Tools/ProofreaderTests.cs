/*
 * Shows texts on a screen in a running player and checks what the proofreader reports: one named
 * fault for each way a text can be unreadable, and nothing for texts that have room.
 */
using Perchoir.Content;
using Perchoir.Tools;
using static Perchoir.Content.KitText;

namespace Perchoir.Tests;

public class ProofreaderTests
{
    private const string Long = "long";

    /// <summary>
    /// The nodes come from functions because theory data is read before the test body has started
    /// the player that they are built in.
    /// </summary>
    public static TheoryData<string, Func<Node>, string> Unreadable =>
        new()
        {
            { "cut short", () => Heading(Long).Sized(200, 40), "does not fit" },
            { "shrunk by a parent", () => Halved(Heading("ok")), "px high" },
            { "half off the window", () => Heading("ok").At(Align.Left, x: -60), "runs off the window" },
            { "a term with no text", () => Heading("popup.absent.titre"), "term with no text" },
            { "a parameter left out", () => Heading("hello"), "left unfilled" },
        };

    [Theory]
    [MemberData(nameof(Unreadable))]
    public void Each_text_a_player_could_not_read_is_named_with_its_fault(string _, Func<Node> text, string fault)
    {
        using var player = NewPlayer();
        // A sound heading stands beside the faulty text, so the single fault expected below also
        // proves that the sound one is not reported.
        Show(root => root.With(Heading("ok"), text()));
        player.Wait(0.3);

        var found = Assert.Single(Proofreader.Faults());
        Assert.Contains(fault, found);
    }

    [Fact]
    public void Texts_that_fit_their_room_have_no_fault()
    {
        using var player = NewPlayer();
        // The same long text that is cut short at 200 by 40 passes here, given a width of 900.
        Show(root => root.With(Heading("ok").At(Align.Top), Paragraph(Long).Wide(900)));
        player.Wait(0.3);

        Assert.Empty(Proofreader.Faults());
    }

    /// <summary>
    /// The terms matter to the cases: "popup.absent.titre" is left out on purpose, "hello" keeps a
    /// parameter that no test fills, and the long text is six sentences of 25 characters and five
    /// spaces, 155 in all.
    /// </summary>
    private static Player NewPlayer() =>
        new(() =>
            Texts.Add(
                "fr-CA",
                new Dictionary<string, string>
                {
                    ["ok"] = "Bien lu",
                    ["hello"] = "Bonjour {nom}!",
                    [Long] = string.Join(' ', Enumerable.Repeat("Une très longue histoire.", 6)),
                }
            )
        );

    private static void Show(Action<Node> layout) =>
        new Template("Layout", root => layout(KitFrames.Screen(root))).Instantiate();

    private static Node Halved(Node text)
    {
        // The scale sits on the parent, so the text's own settings still look right and only its
        // size on screen is halved.
        var half = Elements.New("Half").With(text);
        half.Rect.Scale = new Vector2(0.5f);
        return half;
    }
}
