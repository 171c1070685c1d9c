/*
 * Shows the missions as rows that are thrown away and rebuilt whenever something changes. Changes
 * reported by the mission manager or by a row only raise a flag, which OnFrame turns into a single
 * Refill, so several changes within a frame cost one rebuild. Refill replaces any running Fill
 * routine, which adds current missions at once and, with the toggle on, the others spread over
 * frames. Ticking a row goes through Select, which releases the previous row before changing the
 * selection.
 */
namespace Perchoir.UI;

/// <summary>The missions by state: where the player picks the one to follow and collects rewards.</summary>
public sealed class PopupListeMission : PopupDeJeu
{
    /// <summary>
    /// Applies only when there are completed missions: that many rows appear before the first
    /// pause.
    /// </summary>
    private const int PastRowsAtOnce = 4;
    private const int RowsPerFrame = 5;

    public Button zoneExterieur = null!;
    public Button btnContinuer = null!;
    public Node conteneurMission = null!;
    public Toggle toggleDisponible = null!;
    public Template element = null!;

    private readonly List<ElementCanvasMission> listeElementMission = [];
    private List<Mission> listeMission = [];
    private bool doitActualisreMission;
    private Routine? filling;

    protected override IEnumerable<Control?> Boutons => [zoneExterieur, btnContinuer, toggleDisponible];

    public override void genericAfficher(object data) => afficher(data as List<Mission> ?? []);

    public void afficher(List<Mission> listeMission)
    {
        this.listeMission = listeMission;
        Refill();
    }

    protected override void OnStart()
    {
        Repondre(zoneExterieur, "");
        Repondre(btnContinuer, "");
        toggleDisponible.Changed += _ => Refill();
        Game.missionManager.eventModifierMission += RefillSoon;
    }

    protected override void OnFrame()
    {
        if (doitActualisreMission)
            Refill();
    }

    /// <summary>
    /// The manager can outlive this popup, so the handler has to be removed; InstanceOrNull covers
    /// the case where the manager has gone first.
    /// </summary>
    protected override void OnDestroy() =>
        GameManager.InstanceOrNull?.missionManager.eventModifierMission -= RefillSoon;

    private static bool IsRewardDue(Mission mission) => mission is { EstCompleter: true, RecompenceRecuperer: false };

    private void RefillSoon() => doitActualisreMission = true;

    /// <summary>
    /// The running routine must stop before a new one starts, or both would add rows to the same
    /// container.
    /// </summary>
    private void Refill()
    {
        doitActualisreMission = false;
        filling?.Stop();
        filling = StartRoutine(Fill());
    }

    private IEnumerator<Wait> Fill()
    {
        Cellules.Vider(conteneurMission);
        listeElementMission.Clear();
        // Missions whose reward is waiting come first. Union drops duplicates, so one that is also
        // in progress gets a single row.
        var current = listeMission.Where(IsRewardDue).Union(listeMission.Where(mission => mission.EstEnCour)).ToList();
        foreach (var mission in current)
            AddRow(mission).setEnCour();
        if (!toggleDisponible.IsOn)
            yield break;

        var others = listeMission.Except(current).ToList();
        // Latest completion first. A mission marked EstCompleter whose objectives are not all done
        // falls into the remainder and is shown as unavailable.
        var completed = others
            .Where(mission => mission.EstCompleter && mission.regarderSiToutTerminer())
            .OrderBy(mission => mission.TimestampCompleter)
            .Reverse()
            .ToList();
        List<Mission> rest = [.. completed, .. others.Except(completed)];
        var atOnce = completed.Count > 0 ? PastRowsAtOnce : 0;
        for (var i = 0; i < rest.Count; i++)
        {
            // With completed missions the pauses come before rows 4, 9, 14 and so on, counting
            // from 0; without any, atOnce is 0 and they come before rows 0, 5 and 10.
            if (i >= atOnce && (i - atOnce) % RowsPerFrame == 0)
                yield return Wait.Frame;
            if (i < completed.Count)
                AddRow(rest[i]).setCompleter();
            else
                AddRow(rest[i]).setNonDisponible();
        }
    }

    private ElementCanvasMission AddRow(Mission mission)
    {
        var row = element.Instantiate(conteneurMission).Require<ElementCanvasMission>();
        row.afficher(mission);
        row.eventMissionToggle += Select;
        row.eventPopupFermer += RefillSoon;
        row.eventManqueEspace += OfferMarket;
        row.Node.Name = mission.Id;
        listeElementMission.Add(row);
        return row;
    }

    /// <summary>
    /// Unticking and picking the current mission again are ignored. The previous mission is read
    /// before the change because its id is what finds the row to untick and make clickable again.
    /// </summary>
    private void Select(Mission mission, bool ticked)
    {
        var previous = Game.missionManager.getMissionSelectionner();
        if (!ticked || mission == previous)
            return;
        foreach (var row in listeElementMission.Where(row => row.Node.Name == previous?.Id))
        {
            row.Toggle.IsOn = false;
            row.Toggle.Interactable = true;
        }
        Game.missionManager.changerSelectionMisssion(mission, false);
    }

    /// <summary>
    /// Only a yes closes the matter with an answer from this list; any other reply leaves the list
    /// as it is.
    /// </summary>
    private void OfferMarket() => Ecouter(popupManager.afficherPopupManqueDespace(), reponse =>
        {
            if (reponse == Reponse.Oui)
                invokerRetourPopup("");
        });
}
