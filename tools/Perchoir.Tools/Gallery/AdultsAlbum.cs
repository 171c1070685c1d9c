/*
 * Plays one game from start to end and photographs it on the way: the map, a chase in the village,
 * captures at further posts, three events, then the map again. Everything happens to the same
 * player, so each step starts from what the last one left, and a capture message is accepted
 * before play goes on. Settle is the usual way to a picture; Shoot is called directly where a
 * moving scene must be caught at once.
 */
using Perchoir.gameplay;

namespace Perchoir.Tools;

/// <summary>The adults at work, what they say, the events, and the map.</summary>
public sealed class AdultsAlbum : Album
{
    protected override void Compose()
    {
        using var player = Player.AmongAdults(Enfants.Alix, Enfants.Ulric);
        player.Game.donnees.avatar.Nom = "Camille";
        player.Given(Items.bois, 12).Given(Items.fruit, 7).Given(Items.oeuf, 4).Given(Items.superMonnaie, 3);
        player.Game.popupManager.afficherPopupListeLieux([]);
        Settle(player, "map-new").Press("Close");

        var beadle = player.Adult("village");
        player.LookAt(beadle.Node.Position).Wait(7);
        Shoot("round");
        player.Child.lancePierreUtiliser();
        Settle(player, "distracted").Wait(1).StandBefore(beadle, 3.6f).Wait(0.4);
        Shoot("chase");
        // A chase has no fixed length, so the wait is on the scolding itself, whose message the
        // next line photographs and accepts.
        player.WaitUntil(() => player.Scolding is not null);
        Settle(player, "warning").Press("capturemessage.accepter");

        foreach (var post in (string[])["verger", "port", "foret", "ferme"])
        {
            player.CaughtBy(player.Adult(post));
            Settle(player, $"caught-{post}").Press("capturemessage.accepter").Wait(1);
        }
        ShowEvent(player, Evenements.M01, "2");
        ShowEvent(player, Evenements.M02, "3");
        ShowEvent(player, Evenements.M03, "1");
        // The miller is at the fair until it ends.
        player.During(Evenements.AUCUN).CaughtBy(player.Adult("riviere"));
        Settle(player, "detention").Press("capturemessage.accepter").Wait(1);
        player.Game.cameraManager.Teleporter(player.Place("7"), null);
        player.Wait(1);
        Settle(player, "yard");

        player.Game.popupManager.afficherPopupListeLieux([]);
        Settle(player, "map").Wheel(4);
        Settle(player, "map-zoomed").Press("Close");
        player.Game.popupManager.afficherPopupProuverAdulte();
        Settle(player, "gate");
    }

    private void ShowEvent(Player player, Evenements type, string placeId)
    {
        var place = player.Place(placeId);
        // The child lands at an offset of (-1, -8) from the place, or (-1, 5), on its opposite
        // side, for place "3".
        player.Child.teleporterEnfant(place.Node.Position + MapSpace.Position((-1, placeId == "3" ? 5 : -8)));
        player.During(type).Wait(1);
        Settle(player, type.ToString());
    }

    private Player Settle(Player player, string shot)
    {
        player.Wait(0.6);
        Shoot(shot);
        return player;
    }
}
