/*
 * Shoots what surrounds the game itself: the title and its pages, the popups, the intro film and
 * the loading screen. One player goes through it all in order. The popups are opened directly on
 * the PopupManager over the title, so they have to be done before play is pressed.
 */
using Perchoir.UI;

namespace Perchoir.Tools;

/// <summary>The title menu's pages, the message popups, each shot of the intro and the loading screen.</summary>
public sealed class MenuAlbum : Album
{
    private const double Settling = 0.5;

    protected override void Compose()
    {
        using var player = Player.AtTitle("""{"version":"1.0"}""").Wait(2);
        Shoot("title");
        // Each word serves twice, inside the key of the button to press and as the name of the
        // picture.
        foreach (var page in (string[])["parametre", "politique", "partenaires", "credit"])
        {
            player.Press($"ecran{page}.titre").Wait(1);
            Shoot(page);
            player.Press("commun.retour").Wait(Settling);
        }

        var popups = Scenes.Find<PopupManager>()!;
        Popup("information", () => popups.afficherPopupInformation(null, null, CleeTraduction.personnageFatiguerTexte));
        Popup("confirmation", () => popups.afficherPopupConfirmation("popupconfirmation.message.reinitialiserpartie"));
        Popup("refusal", () => popups.afficherPopupContrainte(PopupContrainte.RaisonManquePieces, ""));
        Popup("error", () =>
            popups.afficherPopupContrainte(PopupContrainte.RaisonMessage, CleeTraduction.messageErreurServeur)
        );
        Popup("no-room", () => popups.afficherPopupManqueDespace());
        Popup("save-kept-aside", () =>
            AvisSauvegarde.Montrer(popups, AvisSauvegarde.TexteMiseDeCote, "donnees.json.damaged-20261229-221547-2")
        );
        Popup("save-failing", () => AvisSauvegarde.Montrer(popups, AvisSauvegarde.TexteEchecEcriture, null));

        player.Press("Jouer").Frames(2);
        var film = Scenes.Find<VideoPlayer>()!;
        // The film only runs forward while the loop waits, so the seconds must rise, and none may
        // lie past its end.
        foreach (var second in (int[])[1, 7, 11, 16, 21, 25])
        {
            player.WaitUntil(() => film.Time >= second);
            Shoot($"intro-{second:00}");
        }

        // Quitting and resuming leaves the intro behind, and the UIManager is looked up only
        // afterwards, in the new run.
        player.Quit().Resume();
        Scenes.Find<UIManager>()!.changerUI(UI.UI.idUI.ECRAN_CHARGEMENT);
        player.Wait(1);
        Shoot("loading");

        // Closes everything after the shot, so that the next popup does not open on top of this
        // one.
        void Popup(string shot, Action open)
        {
            open();
            player.Wait(Settling);
            Shoot(shot);
            popups.ToutFermer();
        }
    }
}
