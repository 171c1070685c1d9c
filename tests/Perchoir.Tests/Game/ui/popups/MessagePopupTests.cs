/*
 * Checks the popups that carry a message: the information popup with its voice, the yes-or-no
 * question, and the no-room popup that leads to the market. Each test shows a popup through the
 * PopupManager, runs or presses through the player, and compares the visible text and the answer
 * received.
 */
using Perchoir.gameplay;
using Perchoir.UI;

namespace Perchoir.Tests;

public sealed class MessagePopupTests
{
    private const string EndText = "mission.bonbon.fin";
    private const string PlainText = "popupinformation.partiereinitialiser";

    private static PopupManager Popups => Scenes.Find<PopupManager>()!;

    [Theory]
    [InlineData(null, "C'est fait!", false)]
    [InlineData("", "C'est fait!", false)]
    [InlineData(EndText, "Miam!", true)]
    public void The_information_speaks_only_an_objectives_end_text(string? endText, string shown, bool speaks)
    {
        using var player = Player.AtTitle();
        // Registers a silent clip for the end text's voice before the popup is shown, so that
        // there is something to play.
        Resources.Register("voix.bonbon.fin", () => new AudioClip("fin", 1, _ => { }));
        // No objective at all and an objective with an empty end text are different cases, yet
        // both must fall back to PlainText without a voice.
        var objectif = endText is null ? null : new Objectif(new GameDesign.Objectif { textePopupFin = endText });

        Popups.afficherPopupInformation(objectif, null, PlainText);
        var popup = Scenes.Find<PopupInformation>()!;
        var picture = popup.illustration.Sprite;
        player.Frames();

        Assert.True(player.Sees(shown));
        Assert.Equal(speaks, popup.voix.IsPlaying);
        Assert.NotNull(picture);
        // The picture chosen at opening must still be there after a frame has run.
        Assert.Same(picture, popup.illustration.Sprite);
    }

    [Fact]
    public void A_question_fills_its_parameters_and_a_tap_outside_says_no()
    {
        using var player = Player.AtTitle();
        var answers = new List<string>();
        Popups.afficherPopupConfirmation("popupselectionenfant.texte.interrompre", ["nom"], ["Odile"]).retourPopup += (
            answer,
            _
        ) => answers.Add(answer);
        // Lies over the first question and takes the first tap outside; null lists stand for a
        // text without parameters.
        Popups.afficherPopupConfirmation(PlainText, null, null).retourPopup += (answer, _) => answers.Add(answer);
        player.Frames();
        Assert.True(player.Sees("C'est fait!"));

        player.Press("Outside");
        Assert.True(player.Sees("la tâche de Odile"));
        player.Press("Outside");

        Assert.Equal(["False", "False"], answers);
    }

    [Fact]
    public void The_no_room_popup_ignores_a_tap_outside_and_opens_the_market_before_its_caller_hears()
    {
        using var player = Player.InVillage();
        var popup = Popups.afficherPopupManqueDespace();
        (string, UI.UI?)? heard = null;
        popup.retourPopup += (answer, _) => heard = (answer, player.Game.uiManager.uiCourrant);

        player.Press("Outside");
        // The popup must stay open and unanswered, or the next press would find no button.
        Assert.Null(heard);
        player.Press("Au marché");

        // The handler noted the current screen as it was called, so finding the market there
        // proves that it opened before the answer went out.
        Assert.Equal("True", heard?.Item1);
        Assert.IsType<EcranMarcher>(heard?.Item2);
        Assert.Same(heard?.Item2, popup.instancePageEchange);
    }
}
