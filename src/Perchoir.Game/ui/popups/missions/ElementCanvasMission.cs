namespace Perchoir.UI;

/// <summary>One row of the missions list.</summary>
public sealed class ElementCanvasMission : Component
{
    private const int MostCells = 4;

    public Image iconeMission = null!;
    public Label textTitre = null!;
    public Template iconeNotifMission = null!;
    public Toggle toggle = null!;
    public Button btnCollecter = null!;
    public Button btnMission = null!;
    public Node groupeCompleter = null!;
    public Node groupeEnAttente = null!;
    public Node groupePaEncoreDebloquer = null!;

    /// <summary>Holds a fixed set of item cells, like <see cref="groupeBonis"/>.</summary>
    public Node groupeRequis = null!;

    public Node groupeBonis = null!;
    public IconesMission icones = new();

    private Mission mission = null!;

    /// <summary>The reward does not fit in the inventory.</summary>
    public event Action? eventManqueEspace;

    /// <summary>The row has changed its mission's state.</summary>
    public event Action? eventPopupFermer;

    public event Action<Mission, bool>? eventMissionToggle;

    public Toggle Toggle => toggle;

    private static GameManager Game => GameManager.Instance;

    public void afficher(Mission mission)
    {
        this.mission = mission;
        toggle.IsOn = mission.EstActif;
        toggle.Interactable &= !mission.EstCompleter && !toggle.IsOn;
        iconeMission.Sprite = mission.IconeMission ?? iconeMission.Sprite;
        textTitre.Term = mission.Titre;
        toggle.Changed += actionToggle;
        btnMission.Clicked += actionBtnMission;
        btnCollecter.Clicked += actionBtnMission;
        if (mission.regarderSiToutTerminer() && !mission.EstCompleter)
        {
            var badge = iconeNotifMission.Instantiate(btnMission.Node);
            badge.Name = Badge.Nom;
            badge.Rect.LocalPosition = (btnMission.Rect.Size - badge.Rect.Size) / 2;
        }
        FillGroup(groupeBonis, icones.Recompenses(mission));
        FillGroup(groupeRequis, icones.Requis(mission));
    }

    public void setCompleter()
    {
        toggle.Node.Active = false;
        ShowOnly(groupeCompleter);
    }

    public void setNonDisponible()
    {
        toggle.Interactable = btnMission.Interactable = false;
        groupeRequis.Active = groupeBonis.Active = false;
        ShowOnly(groupePaEncoreDebloquer);
    }

    public void setEnCour()
    {
        if (mission.regarderSiToutTerminer() && !mission.RecompenceRecuperer)
        {
            setCompletable();
            return;
        }
        toggle.Node.Active = btnMission.Interactable = true;
        groupeCompleter.Active = false;
    }

    public void setCompletable()
    {
        toggle.Node.Active = btnMission.Node.Active = false;
        btnCollecter.Node.Active = true;
        ShowOnly(groupeEnAttente);
    }

    public void activer() => btnMission.Enabled = toggle.Enabled = true;

    public void desactiver() => btnMission.Enabled = toggle.Enabled = false;

    private void ShowOnly(Node look)
    {
        foreach (var group in (ReadOnlySpan<Node>)[groupeCompleter, groupeEnAttente, groupePaEncoreDebloquer])
            group.Active = group == look;
    }

    private void FillGroup(Node group, IEnumerable<IconesMission.Case> entries)
    {
        var cells = group.GetAllBelow<ElementCanvasItem>(includeInactive: true);
        var shown = new List<IconesMission.Case>();
        foreach (var entry in entries.TakeWhile(_ => shown.Count < cells.Count))
        {
            if (shown.Count < MostCells)
            {
                shown.Add(entry);
                continue;
            }
            Log.Error($"mission :{mission.Id} a plus de 4 items a afficher dans la liste requis ou bonis");
            if (entry.EstGain)
                shown[^1] = entry;
        }
        foreach (var (entry, cell) in shown.Zip(cells))
            entry.Remplir(cell, icones.coche);
        foreach (var cell in cells.Skip(shown.Count))
            cell.initialiser(false, null, vide: true);
    }

    private void actionToggle(bool ticked)
    {
        toggle.Interactable = false;
        eventMissionToggle?.Invoke(mission, ticked);
    }

    private void actionBtnMission()
    {
        if (
            mission is
            {
                MissionIntroduite: false,
                Design.objectif1OuvrePopupDebut: true,
                ListeObjectif: [{ EstCompleter: false }, ..]
            }
        )
            mission.completerPremierObjectif();
        else if (!mission.EstCompleter || mission.RecompenceRecuperer)
            Game.popupManager.afficherPopupFicheMission(mission, OnSheetAnswer);
        else
            IfRewardFits(Collect);
    }

    private void OnSheetAnswer(string reponse, Popup instance)
    {
        if (reponse != Reponse.Oui || !mission.regarderSiToutTerminer())
            return;
        Game.missionManager.ficheRepondue(mission);
        IfRewardFits(() => Game.missionManager.completerMission(mission, false));
    }

    private void Collect()
    {
        if (mission.Bonus.Length > 0)
            Game.popupManager.afficherPopupEchangeRecoiArticle(
                mission.Bonus,
                CleeTraduction.messageReceptionArticle,
                true,
                null
            );
        Game.missionManager.recupererRecompence(mission);
    }

    private void IfRewardFits(Action change)
    {
        if (!Game.verifierSiPlaceInventaire(mission.Bonus))
        {
            eventManqueEspace?.Invoke();
            return;
        }
        change();
        eventPopupFermer?.Invoke();
    }
}
