/*
 * Shoots a story game's first view, the sheets of three missions and then the mission list, its
 * full form and that form scrolled down. One player runs through it all, so the missions started
 * in the loop are part of the game that the list shows.
 */
namespace Perchoir.Tools;

/// <summary>A mission's sheet, and the list in each of its states, with the story's own missions.</summary>
public sealed class MissionPopupsAlbum : Album
{
    protected override void Compose()
    {
        using var player = Player.InVillage(Staging.Story with { HasAdults = false }).Wait(1);
        Shoot("first");
        var missions = player.ReadSheets().Game.missionManager;
        foreach (var id in (string[])["materiaux", "lunettes", "fete"])
        {
            // Started by a direct call and not by play, so montrerPopupDebut must be true for
            // there to be a sheet to shoot.
            missions.activerMission(id, montrerPopupDebut: true, modeChargement: false, forceSelection: false);
            player.Wait(1.5);
            Shoot(id);
            player.ReadSheets();
        }

        player.Press("Missions").Wait(0.6);
        Shoot("list");
        player.Given(Items.bois, 6).Given(Items.feuilles, 4).Press("popuplistemission.toutes").Wait(0.6);
        Shoot("list-all");
        player.Wheel(-6).Wait(0.3);
        Shoot("list-past");
    }
}
