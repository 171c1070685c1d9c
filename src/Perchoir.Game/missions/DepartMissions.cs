/*
 * Takes a mission from request to running. Demarrer runs as a routine that pauses while popups or
 * camera moves are under way, so it tests the mission's state again after each pause. A mission
 * whose conditions fail goes to listeEnAttente, and VerifierRequis hands it back to the manager
 * once CanStart accepts it. DemarrerPremiere activates its mission directly, without conditions or
 * pauses.
 */
namespace Perchoir.gameplay;

/// <summary>Starts missions, and holds back those whose conditions are not met yet.</summary>
internal sealed class DepartMissions(MissionManager manager)
{
    /// <summary>
    /// Filled by MettreEnAttente and emptied by VerifierRequis, which set and clear EnAttente in
    /// step with it.
    /// </summary>
    private readonly List<Mission> listeEnAttente = [];

    private static GameManager Game => GameManager.Instance;

    /// <param name="modeChargement">A saved mission is being resumed: it has met its conditions, and keeps its progress.</param>
    public IEnumerator<Wait> Demarrer(string id, bool montrerPopupDebut, bool modeChargement, bool forceSelection)
    {
        // An unknown id stops here, as does a mission already running, so asking twice does not
        // start it twice.
        if (manager.getMission(id) is not { EstEnCour: false } mission)
            yield break;
        if (!modeChargement)
        {
            // A fresh start forgets earlier progress, even if the mission then has to wait for its
            // conditions.
            foreach (var objectif in mission.ListeObjectif)
                objectif.EstCompleter = false;
            if (!CanStart(mission))
            {
                MettreEnAttente(mission);
                yield break;
            }
        }
        (mission.EstEnCour, mission.EstCompleter) = (true, false);
        // EstEnCour is set before this pause, so a second request made meanwhile is refused above,
        // and actions can already advance the mission.
        yield return Attentes.Calme;

        // Only a mission made of a single ACTION objective is checked against past actions; one
        // with two objectives must have them done anew.
        if (
            !modeChargement
            && mission.ListeObjectif is [{ type: EnumTypeObjectif.ACTION } only]
            && manager.Actions.DejaProduite(only)
        )
            mission.rafraichirMission();
        // It may be over already: done beforehand, or while this waited for a popup.
        if (!mission.EstEnCour || (!modeChargement && mission.regarderSiToutTerminer()))
        {
            OpenWhatItUnlocks(mission);
            yield break;
        }

        FollowEvent(mission);
        mission.activer();
        // A resumed mission does not take the empty selection, unless it begins by meeting a child
        // absent from the scene.
        if ((manager.getMissionSelectionner() is null && !modeChargement) || BeginsByMeetingAChild(mission))
            manager.changerSelectionMisssion(mission, false);
        if (
            mission is { EstEnCour: true, Design.possedePopupDebut: true }
            && montrerPopupDebut
            && manager.MissionPopupOuvert is null
        )
            Game.popupManager.afficherPopupFicheMission(mission, (_, _) => SelectIfNoneIs(mission));
        // Waits out the sheet just opened, if any. The mission may end during that time, hence the
        // EstEnCour tests that follow.
        yield return Attentes.Calme;

        if (mission.EstEnCour && manager.EvenementEnCour is null)
            manager.changerEvenement(mission.EvenementActiver);
        OpenWhatItUnlocks(mission);
        if (forceSelection)
            manager.changerSelectionMisssion(mission, false);
        if (mission.EstEnCour)
            mission.rafraichirMission();
    }

    public void DemarrerPremiere(string id)
    {
        if (manager.getListeMission().Find(mission => mission.Id == id) is not { } mission)
            return;
        mission.activer();
        mission.OvrirPopupIntro();
        // AUCUN leaves the event in force alone here, whereas FollowEvent may end it.
        if (mission.EvenementActiver != Evenements.AUCUN)
            manager.changerEvenement(mission.EvenementActiver);
        if (mission.Design.idBoutonsInterfaceActiver.Length > 0)
            Log.Info("ayy");
        UnlockButtons(mission);
        manager.changerSelectionMisssion(mission, false);
    }

    public void MettreEnAttente(Mission mission)
    {
        // Keeps a mission from being listed twice and VerifierRequis from being subscribed twice
        // for the same wait.
        if (listeEnAttente.Contains(mission))
            return;
        mission.EnAttente = true;
        mission.activeEndroitPourDebuter();
        mission.EndroitPourDebuter?.eventEnfantEntrer += VerifierRequis;
        listeEnAttente.Add(mission);
    }

    /// <summary>
    /// Each turn searches the list from the start, so missions added or removed by a start do not
    /// upset the loop. It ends when no waiting mission can start.
    /// </summary>
    public void VerifierRequis()
    {
        // A start changes the children, which asks again: a mission leaves the list before it starts.
        while (listeEnAttente.Find(CanStart) is { } mission)
        {
            listeEnAttente.Remove(mission);
            mission.EnAttente = false;
            manager.activerMission(mission.Id, montrerPopupDebut: true);
            mission.desactiverEndroitPourDebuter();
        }
    }

    /// <summary>
    /// All four conditions must hold at once. An empty list of children passes, while an id that
    /// matches no child fails.
    /// </summary>
    private static bool CanStart(Mission mission) =>
        Game.peutPayerInventaire(mission.Requis)
        && verifierEmplacementDepartmission(mission)
        && mission.EnfantDoitEtreDebloquer.TrueForAll(id => Game.getEnfantParId(id) is { EstDisponible: true })
        && Game.enfantManager.getReputationGlobale() >= mission.ReputationRequis;

    /// <summary>
    /// A mission without a starting place passes. Otherwise either the named children must be
    /// gathered there or, by default, one child of any name is enough; a place that is not resolved
    /// counts as empty.
    /// </summary>
    private static bool verifierEmplacementDepartmission(Mission mission) =>
        mission.Design.endroitPourDebuter is null
        || (
            mission.Design.ToutlesEnfantListePresentPourDebuter
                ? mission.Gathered(mission.EnfantDansZoneDebut, allNamed: true)
                : mission.EndroitPourDebuter?.getListeEnfantPresent().Count > 0
        );

    /// <summary>
    /// Looks at the first objective and the first child it names, and holds only if that child
    /// exists with an inactive node.
    /// </summary>
    private static bool BeginsByMeetingAChild(Mission mission) =>
        mission.ListeObjectif[0] is { typeAction: EnumTypeAction.CLIQUER_JOUEUR, Design.enfantConcerner: [var id, ..] }
        && Game.getEnfantParId(id) is { Node.IsActiveInScene: false };

    private static void UnlockButtons(Mission mission)
    {
        foreach (var bouton in mission.Design.idBoutonsInterfaceActiver)
            Game.debloquerUnBoutonInterface(bouton.ToString());
    }

    /// <summary>Unlocks the mission's buttons and opens the bars that show them, even when it is over at once.</summary>
    private static void OpenWhatItUnlocks(Mission mission)
    {
        UnlockButtons(mission);
        if (mission.Design.montrerMenuBouton)
            Game.uiManager.montrerMenuRacourcit(-1, false);
        if (mission.Design.montrerMenuEnfant)
            Game.uiManager.montrerMenuPersonnage(-1, false);
    }

    private void SelectIfNoneIs(Mission mission)
    {
        // Tested when the sheet closes, since another mission may have been selected while it was
        // open.
        if (manager.getMissionSelectionner() is null)
            manager.changerSelectionMisssion(mission, false);
    }

    /// <summary>A mission without an event of its own ends the one in force, unless another mission still needs one.</summary>
    private void FollowEvent(Mission mission)
    {
        // The starting mission is itself running by now, but having no event it does not match the
        // search. If another running mission has one, the current event stays; if none has, AUCUN
        // is applied.
        if (
            mission.EvenementActiver != Evenements.AUCUN
            || !manager
                .getListeMission()
                .Exists(other => other is { EstEnCour: true, EvenementActiver: not Evenements.AUCUN })
        )
            manager.changerEvenement(mission.EvenementActiver);
    }
}
