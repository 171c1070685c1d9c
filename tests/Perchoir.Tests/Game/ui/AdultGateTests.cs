/*
 * Opens the adult gate popup, types an answer to its division and checks what the retourPopup
 * callback reports.
 */
namespace Perchoir.Tests;

public sealed class AdultGateTests
{
    [Theory]
    [InlineData(null, "True")]
    [InlineData("1", "False")]
    [InlineData("", "False")]
    [InlineData("six", null)]
    public void The_gate_opens_only_for_the_result_of_its_division(string? typed, string? expected)
    {
        using var player = Player.InVillage();
        string? answer = null;
        var gate = player.Game.popupManager.afficherPopupProuverAdulte();
        gate.retourPopup += (given, _) => answer = given;

        player.Press(gate.champReponce);
        // The formula has the shape a/(b+c), so 12/(2+1) would give 12, 2 and 1, and the right
        // answer 4.
        int[] terms =
        [
            .. gate
                .textFormule.Text.Split(['/', '(', '+', ')'], StringSplitOptions.RemoveEmptyEntries)
                .Select(int.Parse),
        ];
        player.Type(typed ?? $"{terms[0] / (terms[1] + terms[2])}").Press(gate.btnOk);

        // For "six" the answer must still be null, unlike an empty entry, which is reported as
        // "False".
        Assert.Equal(expected, answer);
    }
}
