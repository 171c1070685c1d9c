/*
 * Plays the same stretch of avatar creation under a given seed and compares the outcomes as text.
 * Each run disposes its player before the next begins, since the scenes are static.
 */
using System.Text;

namespace Perchoir.Tests;

public sealed class ReplayTests
{
    [Fact]
    public void A_seeded_run_repeats_exactly_and_another_seed_plays_otherwise()
    {
        var first = Fingerprint(seed: 7);

        Assert.Equal(first, Fingerprint(seed: 7));
        Assert.NotEqual(first, Fingerprint(seed: 8));
    }

    /// <summary>What stands where, and what it shows, once the dice have dressed a new avatar.</summary>
    private static string Fingerprint(int seed)
    {
        using var player = Player.InCreation(new Rig(seed));
        player.Press("Commencer").Press(NumberText.Of(Sexe.Fille));
        player.Press(player.CreationPage!.btnRandomPerso!).Wait(2);

        var text = new StringBuilder();
        // The R format writes floats so that they read back exactly, so even the smallest drift
        // between two runs changes the text.
        foreach (var node in Scenes.Nodes())
            text.Append($"{node} {node.Position.X:R} {node.Position.Y:R} {node.Position.Z:R} {node.Angles.Y:R}\n");
        foreach (var label in Scenes.FindAll<Label>())
            text.Append(label.Text).Append('\n');
        // Only whether each button can be pressed is noted, in the order the scene yields them.
        foreach (var button in Scenes.FindAll<Button>())
            text.Append(button.Interactable ? '+' : '-');
        return text.ToString();
    }
}
