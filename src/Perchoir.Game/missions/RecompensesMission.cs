/*
 * Hands out a completed mission's rewards: places, children, a market parcel, a building site,
 * then bonuses for the selected child. Nothing here records that they were given, so each call
 * adds the bonuses again and the caller must call once per completion.
 */
namespace Perchoir.gameplay;

/// <summary>What a completed mission unlocks and gives, apart from the items that the player collects.</summary>
internal static class RecompensesMission
{
    public static void Accorder(Mission mission, Action<Enfants> selectionner)
    {
        var game = GameManager.Instance;
        foreach (var id in mission.IdLieuDebloquer)
            if (game.lieuManager.rechercherLieu(id) is { } lieu)
                game.lieuManager.debloquerLieu(lieu, true, null);
        if (mission.EnfantDebloquer.Count > 0)
        {
            game.enfantManager.DebloquerEnfants(mission.EnfantDebloquer);
            game.uiManager.montrerMenuPersonnage(-1, false);
        }
        game.itemManager.ajouterPaquerMarcher(mission.PaquetMarcher);
        if (!string.IsNullOrWhiteSpace(mission.IdCabaneDebloquer))
            game.lieuManager.instantierPointConstruction(mission.IdCabaneDebloquer);

        // Comes before the mission's own choice of character is selected below, so the bonuses go
        // to the child selected until then; with none selected they are not given.
        if (game.getEnfantSelectionner() is { } enfant)
            Reward(enfant, mission);
        if (mission.Design.idPersonnageSelectionnerFin != Enfants.Aucun)
            selectionner(mission.Design.idPersonnageSelectionnerFin);
        if (mission.Design.activerBuisson)
            foreach (var lieu in game.lieuManager.getListeLieuJeu())
                lieu.rendrePortailInteractable();
    }

    private static void Reward(Enfant enfant, Mission mission)
    {
        if (mission.XpBonus != 0)
            enfant.setXP(enfant.getXp() + mission.XpBonus);
        // Experience and endurance are set to a new total, 40 plus 15 giving 55, whereas this call
        // takes the bonus alone. A child without the ability gets nothing.
        if (mission.ReputationBonus != 0)
            enfant.getHabiliter(Capacitee.Reputation)?.augmenterNiveau(mission.ReputationBonus);
        if (mission.EnduranceBonus != 0)
            enfant.setEndurance(enfant.getEndurance() + mission.EnduranceBonus);
    }
}
