/*
 * Brings the missions back to their saved state, then keeps watch over the recurring ones.
 * Restaurer reads the actions already produced, applies each mission's record, connects the
 * mission to the manager and starts what should be running. The routine verifieMissionRecurente
 * then restarts a completed mission once its whole chain of followers is done and its delay has
 * passed. Both work through the manager and the saved records.
 */
namespace Perchoir.gameplay;

/// <summary>Takes the missions up where the saved game left them, and brings the recurring ones back when they are due.</summary>
internal sealed class RepriseMissions(MissionManager manager)
{
    private const float SecondsBetweenRecurrenceChecks = 5;
    /// <summary>
    /// Negative, so that the test for a positive time in IsDue rejects it.
    /// </summary>
    private const int ChainNotDone = -1;

    private static GameManager Game => GameManager.Instance;

    private static Donnees.Missions Saved => Game.donnees.missions;

    public void Restaurer()
    {
        // Each entry reads "name;id", so "DECOUVERTE;abc" gives the action DECOUVERTE on "abc".
        // Entries without a semicolon or with an unknown action name are skipped, and further
        // fields are ignored.
        foreach (var text in Saved.recupereActions())
            if (text.Split(';') is [var name, var id, ..] && Enums.ByName<EnumTypeAction>(name) is { } action)
                manager.ActionsDejaProduites.Add((action, id));

        // Read before the loop, so that missions started within it cannot change the answer.
        var nothingSaved = Saved.Count == 0;
        foreach (var mission in manager.getListeMission())
        {
            // Null for a mission that opens a chain: its record is restored unconditionally, but
            // without one it is not started by the branch below, which needs a completed
            // predecessor.
            var previous = mission.IdMissionPrecedante == "" ? null : manager.getMission(mission.IdMissionPrecedante);
            if (
                Saved.getMissionParId(mission.Id) is { } saved
                && (previous is null || manager.GetDonneesMission(previous.Id) is { EstCompleter: true })
            )
                Restore(mission, saved);

            mission.eventMissionTerniner += manager.missionTerminer;
            mission.eventMissionChanger += manager.missionModifier;
            // Restoring ran before the two subscriptions above, so a mission that is already
            // finished is reported here directly. The other branch starts a mission whose
            // predecessor is done but which never began, so that the chain does not stall between
            // the two.
            if (mission.EstEnCour && mission.regarderSiToutTerminer())
                manager.missionTerminer(mission);
            else if (
                mission is { EstEnCour: false, EstCompleter: false, EnAttente: false }
                && previous is { EstCompleter: true }
            )
                manager.activerMission(mission.Id, montrerPopupDebut: true);

            // The game begins by asking the player to pick a child.
            if (
                nothingSaved
                || (mission.Id == Game.idPremiereMission && mission.EstEnCour && !mission.ListeObjectif[0].EstCompleter)
            )
                Game.enfantManager.deselctionnerEnfant();
        }
        manager.verifierMarqueur(false, null);

        if (
            !Game.isNouvellePartie
            && manager.getListeMission().Find(mission => mission.Id == Game.idPremiereMission)
                is { EstCompleter: false, EstEnCour: false }
        )
            manager.activierPremiereMission(Game.idPremiereMission);
    }

    public IEnumerator<Wait> verifieMissionRecurente()
    {
        while (true)
        {
            // Waiting first puts the first check five real seconds after the start; the routine
            // never ends by itself.
            yield return Wait.RealSeconds(SecondsBetweenRecurrenceChecks);
            foreach (var mission in manager.getListeMission())
                if (
                    mission is { EstCompleter: true, NombreSecondeRecurenceMission: not 0 }
                    && Saved.getMissionParId(mission.Id) is { } saved
                    && IsDue(mission, saved)
                )
                    redemarerMission(mission);
        }
    }

    private void Restore(Mission mission, Donnees.DonneesMission saved)
    {
        // Objectives come before the activation below, which must find the finished ones finished.
        // Records whose id matches no objective are skipped.
        foreach (var record in saved.DonneesObjectifs)
            Array
                .Find(mission.ListeObjectif, objectif => objectif.id == record.Id)
                ?.restaurer(record.Progression, record.EstCompleter);
        (mission.TimestampCompleter, mission.RecompenceRecuperer) = (
            saved.TimestampCompleter,
            saved.RessourcesRecuperer
        );
        // A mission completed and collected but still marked as running is closed in the record
        // itself, so the next test takes it as completed. If the reward is uncollected, the
        // mission stays running and is activated again.
        if (saved is { EstCompleter: true, EstEnCour: true, RessourcesRecuperer: true })
            saved.EstEnCour = false;

        if (saved is { EstCompleter: true, EstEnCour: false })
        {
            (mission.EstEnCour, mission.MissionIntroduite, mission.EstCompleter) = (false, true, true);
        }
        else if (saved is { EstEnCour: true, RessourcesRecuperer: false })
        {
            manager.activerMission(
                mission.Id,
                montrerPopupDebut: false,
                modeChargement: true,
                forceSelection: saved.EstActif
            );
            if (mission.EvenementActiver != Evenements.AUCUN)
                manager.changerEvenement(mission.EvenementActiver);
        }
        else if (saved.EnAttente)
        {
            manager.mettreMissionEnAttente(mission);
        }
    }

    /// <summary>
    /// With the chain done at 1000 and a delay of 600, the mission is due once the clock has passed
    /// 1600. The sum is made in double, so it cannot overflow an int.
    /// </summary>
    private bool IsDue(Mission mission, Donnees.DonneesMission saved) =>
        verifierMissionSuivanteTerminer(mission) is > 0 and var doneAt
        && Horloge.Secondes > (double)doneAt + saved.SecondesAvantDisponible;

    /// <summary>When the last of the missions that follow from this one was completed.</summary>
    private int verifierMissionSuivanteTerminer(Mission mission)
    {
        // A mission without followers gives its own time. Otherwise the result of the last listed
        // follower replaces it, so 1000 followed by 1500 gives 1500, and one unfinished mission
        // makes the whole result -1. Followers must not lead back to an earlier mission, or the
        // recursion would not end.
        var doneAt = mission.EstCompleter ? mission.TimestampCompleter : ChainNotDone;
        foreach (var id in mission.IdMissionSuivant)
            if (doneAt != ChainNotDone)
                doneAt = manager.getMission(id) is { } next ? verifierMissionSuivanteTerminer(next) : ChainNotDone;
        return doneAt;
    }

    private void redemarerMission(Mission mission)
    {
        Log.Info("at least making it this far");
        (mission.TimestampCompleter, mission.EstCompleter, mission.RecompenceRecuperer) = (0, false, false);
        // Cleared before the activation, because activating a completed objective would only skip
        // to the next.
        foreach (var objectif in mission.ListeObjectif)
            objectif.restaurer(0, false);
        manager.activerMission(mission.Id, montrerPopupDebut: false);
        manager.missionModifier(mission);
    }
}
