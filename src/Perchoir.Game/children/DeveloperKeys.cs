/*
 * Turns typed keys into cheats on the given child or on the whole game, through the ordinary
 * setters and managers, so limits such as the endurance maximum still hold.
 */
namespace Perchoir.gameplay;

/// <summary>The shortcuts of a game launched with developer keys. Each child in the scene answers them.</summary>
internal static class DeveloperKeys
{
    private const int EnduranceGiven = 50;
    private const int ItemsGiven = 100;
    private const int RoomGiven = 10000;

    public static void Read(Enfant enfant)
    {
        // Letters typed into a text field must not trigger shortcuts.
        if (GameManager.InstanceOrNull is not { } game || Widgets.Selected?.Get<TextField>() is not null)
            return;
        if (Input.WasTyped('p'))
            enfant.setXP(enfant.getXp() + 1);
        if (Input.WasTyped('o'))
            enfant.setEndurance(enfant.getEndurance() + EnduranceGiven);
        if (Input.WasTyped('b'))
            enfant.LieuActuel?.bakeNavmesh();
        if (Input.WasTyped('m') && game.missionManager.getMissionEnCour() is { } mission)
            game.missionManager.completerMission(mission, true);
        if (Input.WasTyped('i'))
            GiveEverything(game);
    }

    private static void GiveEverything(GameManager game)
    {
        game.ajouterAInventaire(
            from item in game.itemManager.getListItemJeu()
            where
                !item.EstItemMission && Enums.ByName<Items>(item.Id) is not (null or Items.aucun or Items.superMonnaie)
            select new ItemQuantite(item, ItemsGiven)
        );
        // Added once per child that reads the key: two children raise it by 20000.
        game.donnees.inventaire.EspaceMaxInventaire += RoomGiven;
    }
}
