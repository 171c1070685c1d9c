namespace Perchoir.gameplay;

/// <summary>Announces a finished mission, completes it, and starts those that follow.</summary>
internal sealed class FinMissions(MissionManager manager)
{
    // A finished mission says so again at each refresh, and is announced once.
    private readonly HashSet<Mission> ending = [];

    // Finishes that the player answered on a sheet of the list while their own announcement still waited.
    private readonly HashSet<Mission> answeredElsewhere = [];

    private static GameManager Game => GameManager.Instance;

    public void Terminer(Mission mission)
    {
        manager.verifierNotificationHud();
        if (!mission.EstCompleter && manager.MissionPopupOuvert != mission && ending.Add(mission))
            Game.StartRoutine(finMission(mission));
    }

    public void Completer(Mission mission, bool skipTout)
    {
        if (mission.EstCompleter)
            return;
        mission.completerMission(skipTout);
        if (!mission.EstCompleter)
            return;

        if (mission == manager.getMissionSelectionner())
            manager.deselectionnerMission();
        foreach (var id in mission.IdMissionSuivant)
            manager.activerMission(id, montrerPopupDebut: true);
        if (mission.IdMissionSuivant.Length == 0)
        {
            manager.changerEvenement(Evenements.AUCUN);
            if (manager.getMissionSelectionner() is null)
                manager.changerSelectionMisssion();
        }

        if (mission.PossedePopupFin)
            mission.obternirRecompence();
        else if (mission.Bonus.Length > 0)
            Game.uiManager.montrerMenuRacourcit(-1, false);
        manager.verifierNotificationHud();
    }

    /// <summary>The player asked to complete the mission from the list's sheet, so its own sheet has nothing left to tell.</summary>
    public void Repondue(Mission mission)
    {
        if (ending.Contains(mission))
            answeredElsewhere.Add(mission);
    }

    private IEnumerator<Wait> finMission(Mission mission)
    {
        try
        {
            Game.audioManager.jouerMissionReussie();
            if (mission is { Design.centrerCamera: true, DernierCompleter.enfantQuiComplete: { } enfant })
            {
                yield return Attentes.AucunPopup;
                Attentes.Montrer(enfant);
            }
            if (mission.EstEnCour && mission.regarderSiToutTerminer())
                yield return Wait.For(CompleteOrOffer(mission));
            manager.missionModifier(mission);
        }
        finally
        {
            ending.Remove(mission);
            answeredElsewhere.Remove(mission);
        }
    }

    private IEnumerator<Wait> CompleteOrOffer(Mission mission)
    {
        if (!mission.PossedePopupFin || manager.MissionPopupOuvert is not null)
        {
            Completer(mission, false);
            yield break;
        }

        // A popup asked for in this same frame is not open yet: the list whose button has just finished the
        // mission would come over the sheet, which then showed a second time once the mission was collected there.
        yield return Wait.Frame;
        var announcedInFrame = Clock.Frame;
        yield return Attentes.Calme;
        // Left unfinished for want of room, it would come over the market that the player went to for some.
        if (!mission.EstEnCour || answeredElsewhere.Contains(mission))
            yield break;
        if (Clock.Frame != announcedInFrame)
            Game.audioManager.jouerMissionReussie();
        manager.MissionPopupOuvert = mission;
        Game.popupManager.afficherPopupFicheMission(mission, (retour, _) => retourPopupFicheMission(retour, mission));
    }

    private void retourPopupFicheMission(string retour, Mission mission)
    {
        // First, or the missions that follow would start without their sheet.
        manager.MissionPopupOuvert = null;
        if (retour == Reponse.Oui && mission.regarderSiToutTerminer())
            Completer(mission, false);
        manager.verifierNotificationHud();
        manager.missionModifier(mission);
    }
}
