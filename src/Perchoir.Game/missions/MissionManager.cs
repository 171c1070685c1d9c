/*
 * Holds the missions built from the game design and is the entry point for the rest of the game to
 * report actions, inventory changes and selection. Starting, ending and restoring missions are
 * handed to departs, fins and reprise, and the matching of actions to Actions. An objective
 * reports its activation through modifierActionEnCour, which keeps the list of expected actions
 * and then refreshes the notices. Several missions may be in progress, but one at most is
 * selected, and selecting it is what activates its objectives. initialiserMission restores the
 * saved state and then sets EstCharger.
 */
namespace Perchoir.gameplay;

/// <summary>Owns the missions: takes in the player's actions, keeps one mission selected, and says what is waited for.</summary>
public sealed class MissionManager
{
    private const string AucuneMission = "aucune mission avec cet id trouver, id : ";

    /// <summary>The child just tapped, for the length of one report.</summary>
    public Enfant? enfantCliquer;

    private readonly GameManager gameManager = GameManager.Instance;
    private readonly List<Mission> listeMission;
    private readonly DepartMissions departs;
    private readonly FinMissions fins;
    private readonly RepriseMissions reprise;
    private Mission? missionSelectionner;

    public MissionManager()
    {
        listeMission = [.. gameManager.gameDesign.missions.Select(row => new Mission(row))];
        foreach (var mission in listeMission)
            mission.eventSelectionPersonnage += id => eventSelectionPersonnage?.Invoke(id, true);
        // Actions is set before the three helpers are handed this manager, and reprise must exist
        // before its routine is started below.
        Actions = new ActionsMission(this);
        (departs, fins, reprise) = (new DepartMissions(this), new FinMissions(this), new RepriseMissions(this));
        gameManager.StartRoutine(reprise.verifieMissionRecurente());
    }

    public event Action? eventModifierMission;
    public event Action<Enfants, bool>? eventSelectionPersonnage;

    /// <summary>The missions have been restored from the saved game.</summary>
    public bool EstCharger { get; private set; }

    public List<(EnumTypeAction Action, string Id)> ActionsDejaProduites => Actions.DejaProduites;

    public List<(EnumTypeAction Action, string Id)> ObjectifActionEnCour => Actions.Attendues;

    internal ActionsMission Actions { get; }

    internal EvenementJeu? EvenementEnCour { get; private set; }

    /// <summary>The mission whose end sheet is open.</summary>
    internal Mission? MissionPopupOuvert { get; set; }

    /// <summary>
    /// Covers missions in progress whether selected or not, so objectives may be inactive or
    /// already met; callers filter further. It is evaluated again on each use.
    /// </summary>
    private IEnumerable<Objectif> ObjectifsEnCour =>
        listeMission.Where(mission => mission.EstEnCour).SelectMany(mission => mission.ListeObjectif);

    public List<Mission> getListeMission() => listeMission;

    /// <summary>
    /// Gives the first in list order, which need not be the selected one.
    /// </summary>
    public Mission? getMissionEnCour() => listeMission.Find(static mission => mission.EstEnCour);

    public Mission? getMissionSelectionner() => missionSelectionner;

    public Mission? getMission(string id)
    {
        var mission = listeMission.Find(mission => mission.Id == id);
        if (mission is null)
            Log.Error(AucuneMission + id);
        return mission;
    }

    /// <summary>The saved record of a mission, with an error logged when there is none.</summary>
    public Donnees.DonneesMission? GetDonneesMission(string id)
    {
        var saved = getDonneeMissionParId(id);
        if (saved is null)
            Log.Error(AucuneMission + id);
        return saved;
    }

    /// <summary>
    /// The quiet lookup, for callers to whom a missing record is no error; GetDonneesMission adds
    /// the log.
    /// </summary>
    public Donnees.DonneesMission? getDonneeMissionParId(string id) => gameManager.donnees.missions.getMissionParId(id);

    public void actionProduite(EnumTypeAction action, Enfant? enfant, string? id) =>
        Actions.Recevoir(action, enfant, id ?? "");

    public bool verifierSiActionMissionEnCour(EnumTypeAction action, string id) => Actions.EstAttendue(action, id);

    /// <summary>
    /// The id must be the name of an Enfants value; another text gives false. Objectives already
    /// met still count here as long as they are active.
    /// </summary>
    public bool verifierSiEnfantConscernerParAction(EnumTypeAction action, string id) =>
        Enums.ByName<Enfants>(id) is { } enfant
        && ObjectifsEnCour.Any(objectif =>
            objectif is { EstActiver: true, type: EnumTypeObjectif.ACTION }
            && objectif.typeAction == action
            && objectif.Design.enfantConcerner.Contains(enfant)
        );

    /// <summary>
    /// Limited to MIXE missions and to objectives still open. PERSONNAGE_SELECTIONNER counts
    /// whatever the objective's type, while CLIQUER_JOUEUR counts just for an ACTION objective, so
    /// a RECOLTE objective with typeAction CLIQUER_JOUEUR does not match.
    /// </summary>
    public bool isEnfantConcernerParCliquer(Enfant enfant) =>
        listeMission
            .Where(mission => mission is { EstEnCour: true, Type: EnumTypeMission.MIXE })
            .SelectMany(mission => mission.ListeObjectif)
            .Where(objectif =>
                objectif is { EstActiver: true, EstCompleter: false }
                && objectif.Design.enfantConcerner.Contains(enfant.Id)
            )
            .Any(objectif =>
                objectif
                    is { typeAction: EnumTypeAction.PERSONNAGE_SELECTIONNER }
                        or { type: EnumTypeObjectif.ACTION, typeAction: EnumTypeAction.CLIQUER_JOUEUR }
            );

    public bool verifierSiItemNecessaire(string id) =>
        verifierSiActionMissionEnCour(EnumTypeAction.AUCUN, id) || verifierSiObjectifRecolteComprendItem(id);

    /// <summary>
    /// Neither activation nor completion is checked: a resource stays needed until its mission is
    /// no longer in progress.
    /// </summary>
    public bool verifierSiObjectifRecolteComprendItem(string id) =>
        ObjectifsEnCour.Any(objectif => objectif.type == EnumTypeObjectif.RECOLTE && objectif.idRessource == id);

    /// <summary>
    /// When nothing matches, Find returns a default pair whose Id is null, and that null is the
    /// answer.
    /// </summary>
    public string? getIdObjetAction(EnumTypeAction action) => Actions.Attendues.Find(pair => pair.Action == action).Id;

    /// <summary>Called by an objective each time it is activated or deactivated.</summary>
    public void modifierActionEnCour(Objectif objectif)
    {
        // EstActiver must already hold its new value here. The list keeps duplicates on purpose of
        // counting: if two objectives wait for the same pair, it is there twice, and deactivating
        // one removes a single entry, so the action is still expected for the other.
        if (objectif.EstActiver)
            Actions.Attendues.Add((objectif.typeAction, objectif.idObjetAction));
        else
            Actions.Attendues.Remove((objectif.typeAction, objectif.idObjetAction));
        this.verifierMarqueur(false, objectif);
    }

    public void inventaireChanger()
    {
        rafraichirMissionRecolte();
        verifierRequis();
    }

    public void rafraichirMissionRecolte()
    {
        // A mission whose objectives are all met is skipped because rafraichirMission would raise
        // eventMissionTerniner again at every inventory change. Its counts can therefore be out of
        // date, which is why Mission.completerMission recounts what must be paid.
        foreach (var mission in listeMission)
            if (mission.EstEnCour && DependsOnInventory(mission) && !mission.regarderSiToutTerminer())
                mission.rafraichirMission();

        // What was cooked or made counts only once it is in the inventory, which may be after it was reported.
        static bool DependsOnInventory(Mission mission) =>
            mission.Type is EnumTypeMission.RECOLTE or EnumTypeMission.MIXE
            || Array.Exists(mission.ListeObjectif, objectif => objectif.EstCuisineOuTransformation);
    }

    public void initialiserMission()
    {
        reprise.Restaurer();
        EstCharger = true;
    }

    public void missionModifier(Mission mission)
    {
        eventModifierMission?.Invoke();
        gameManager.missionChanger(mission);
    }

    /// <summary>
    /// The start runs as a routine and may wait for a popup, so a caller cannot count on the
    /// mission being in progress when this returns.
    /// </summary>
    public Routine activerMission(
        string idMission,
        bool montrerPopupDebut,
        bool modeChargement = false,
        bool forceSelection = false
    ) => gameManager.StartRoutine(departs.Demarrer(idMission, montrerPopupDebut, modeChargement, forceSelection));

    public void activierPremiereMission(string id) => departs.DemarrerPremiere(id);

    public void mettreMissionEnAttente(Mission mission) => departs.MettreEnAttente(mission);

    public void verifierRequis() => departs.VerifierRequis();

    public void missionTerminer(Mission mission) => fins.Terminer(mission);

    public void completerMission(Mission mission, bool skipTout) => fins.Completer(mission, skipTout);

    /// <summary>The list's sheet of a finished mission was answered with a request to complete it.</summary>
    public void ficheRepondue(Mission mission) => fins.Repondue(mission);

    public void recupererRecompence(Mission mission)
    {
        // Does nothing if the reward was already taken. The notice is worked out again afterwards,
        // since another mission may still have one to collect.
        mission.obternirRecompence();
        verifierNotificationHud();
    }

    /// <summary>
    /// A mission without Bonus is marked as collected when it completes, so it does not light the
    /// notice.
    /// </summary>
    public bool verifierSiMissionRecompenceDispo() =>
        listeMission.Exists(static mission => mission is { EstCompleter: true, RecompenceRecuperer: false });

    public void verifierNotificationHud() =>
        gameManager.uiManager.setNotificationMission(verifierSiMissionRecompenceDispo());

    /// <summary>Keeps one place event in force at most.</summary>
    public void changerEvenement(Evenements type)
    {
        // No event in force counts as AUCUN, so asking for AUCUN then stops here, as does asking
        // for the type already running.
        if ((EvenementEnCour?.type ?? Evenements.AUCUN) == type)
            return;
        // The old event is ended before the new one is looked up. A type with no row in the design
        // therefore leaves no event in force.
        EvenementEnCour?.desactiverEvenement();
        var design =
            type == Evenements.AUCUN ? null : Array.Find(gameManager.gameDesign.evenementJeu, row => row.type == type);
        EvenementEnCour = design is null
            ? null
            : new EvenementJeu(
                design.description,
                type,
                design.AdulteChanger,
                design.enfantABouger,
                design.objectChanger,
                design.idLieu
            );
        EvenementEnCour?.activerEvenement();
    }

    /// <param name="activation">Also allows a mission that is not in progress.</param>
    /// <returns>The mission that was selected before.</returns>
    public Mission? changerSelectionMisssion(Mission mission, bool activation)
    {
        // The null returned here for a refusal is the same as the one for no earlier selection.
        if (!mission.EstEnCour && !activation)
            return null;
        var previous = missionSelectionner;
        // Deselecting comes first so that choosing the mission already selected ends with its
        // objectives active; the other way round they would be switched off again. The field is
        // set before selectionnerMission, whose events then find the new selection in place.
        previous?.deselectionnerMission();
        missionSelectionner = mission;
        mission.selectionnerMission();
        this.verifierMarqueur(false, null);
        return previous;
    }

    /// <summary>Selects another mission in progress, if there is one.</summary>
    public void changerSelectionMisssion()
    {
        // Takes the first match in list order, and keeps the current selection when there is no
        // other.
        if (listeMission.Find(mission => mission.EstEnCour && mission != missionSelectionner) is { } other)
            changerSelectionMisssion(other, false);
    }

    public void deselectionnerMission()
    {
        // The selection may not stay empty: while a mission is in progress,
        // getDestinationMissionEnCour selects one again as soon as the selected child's arrow asks
        // for a destination.
        missionSelectionner?.deselectionnerMission();
        missionSelectionner = null;
        this.verifierMarqueur(false, null);
    }
}
