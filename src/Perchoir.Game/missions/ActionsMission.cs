/*
 * Receives each player action through Recevoir, completes the objective of a running mission that
 * waits for it, then records the action in memory and in the save. Actions about a child are
 * matched by the child tapped, others by action and object id. EstAttendue answers the reverse
 * question, whether an action is wanted now, from Attendues and then the missions themselves.
 */
namespace Perchoir.gameplay;

/// <summary>Matches what the player does to the objectives that wait for it, and remembers what has ever been done.</summary>
internal sealed class ActionsMission(MissionManager manager)
{
    /// <summary>
    /// First filter of EstAttendue: without a matching pair here, the answer is false and the
    /// missions are not searched.
    /// </summary>
    public List<(EnumTypeAction Action, string Id)> Attendues { get; } = [];

    /// <summary>
    /// DepartMissions consults this through DejaProduite, to finish a mission whose only action was
    /// done before it started.
    /// </summary>
    public List<(EnumTypeAction Action, string Id)> DejaProduites { get; } = [];

    public bool DejaProduite(Objectif objectif) => DejaProduites.Exists(done => objectif.attend(done.Action, done.Id));

    /// <summary>An action advances one mission at most: the first in the table that waits for it.</summary>
    public void Recevoir(EnumTypeAction action, Enfant? enfant, string id)
    {
        // Evaluated lazily by the loop below, which breaks after the first completion, so missions
        // changed by that completion are not enumerated further.
        var listening = manager
            .getListeMission()
            .Where(mission => mission is { EstEnCour: true, Type: EnumTypeMission.ACTION or EnumTypeMission.MIXE });
        var tapped = manager.enfantCliquer
            ?? (action == EnumTypeAction.PERSONNAGE_SELECTIONNER ? GameManager.Instance.getEnfantSelectionner() : null);
        // Cleared on every action, whatever its kind, so a recorded tap serves one call and cannot
        // be credited to a later one.
        manager.enfantCliquer = null;

        foreach (var mission in listening)
        {
            var objectif = IsAboutAChild(action)
                ? WaitingForChild(mission, tapped)
                : WaitingForAction(mission, action, enfant, id);
            if (objectif is null)
                continue;
            mission.completerObjectiAction(action, enfant);
            manager.verifierMarqueur(false, objectif);
            break;
        }

        // Actions about a child are not remembered, and any other pair is stored and saved once,
        // however often it is repeated.
        if (IsAboutAChild(action) || DejaProduites.Contains((action, id)))
            return;
        DejaProduites.Add((action, id));
        GameManager.Instance.donnees.missions.ajouterAction(action.ToString(), id);
    }

    /// <summary>Whether an active objective waits for an action ("" for any object), or for any action (AUCUN) on an object.</summary>
    public bool EstAttendue(EnumTypeAction action, string id)
    {
        foreach (var pair in Attendues)
        {
            var sameAction = pair.Action == action || (action == EnumTypeAction.AUCUN && id != "");
            if (sameAction && (id == "" || id.Equals(pair.Id, StringComparison.OrdinalIgnoreCase)))
                return pair.Action != EnumTypeAction.AUCUN && getObjectifDActionActiver(action, id);
        }
        return false;
    }

    private bool getObjectifDActionActiver(EnumTypeAction action, string id)
    {
        foreach (var mission in manager.getListeMission())
        foreach (var objectif in mission.EstEnCour ? mission.ListeObjectif : [])
        {
            // With AUCUN only the object id is compared. Otherwise the mission must be active and
            // the action equal, and an empty id on either side stands for any object.
            var matches =
                action == EnumTypeAction.AUCUN
                    ? objectif.idObjetAction == id
                    : mission.EstActif
                        && objectif.type == EnumTypeObjectif.ACTION
                        && objectif.typeAction == action
                        && (objectif.idObjetAction == id || objectif.idObjetAction == "" || id == "");
            if (objectif.EstActiver && matches)
                return true;
        }
        return false;
    }

    private static bool IsAboutAChild(EnumTypeAction action) =>
        action is EnumTypeAction.PERSONNAGE_SELECTIONNER or EnumTypeAction.CLIQUER_JOUEUR;

    /// <summary>
    /// The child matters only when one is given and the mission names some: with A and B named, an
    /// action by C finds nothing.
    /// </summary>
    private static Objectif? WaitingForAction(Mission mission, EnumTypeAction action, Enfant? enfant, string id) =>
        enfant is null
        || mission.EnfantDoiventCompleter.Count == 0
        || mission.EnfantDoiventCompleter.Contains(enfant.Id)
            ? Array.Find(mission.ListeObjectif, objectif => objectif.attend(action, id))
            : null;

    /// <summary>
    /// The received action is not compared, so selecting a child can meet an objective written for
    /// a tap, and the reverse. An empty list accepts any child, even none.
    /// </summary>
    private static Objectif? WaitingForChild(Mission mission, Enfant? tapped) =>
        Array.Find(mission.ListeObjectif, objectif =>
            objectif.type == EnumTypeObjectif.ACTION
            && IsAboutAChild(objectif.typeAction)
            && objectif.Design.enfantConcerner is var concerned
            && (concerned.Length == 0 || (tapped is not null && concerned.Contains(tapped.Id)))
        );
}
