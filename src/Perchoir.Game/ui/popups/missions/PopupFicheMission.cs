/*
 * Fills the sheet from a single Mission. Control enters through afficher, which picks the text and
 * voice, decides what the continue button answers, settles the icon and then calls ShowGroups.
 * That method fills the reward and requirement trays through AddCells, hides an empty group's
 * heading and widens both backgrounds. Cells and widths are added to what is already there, so
 * afficher counts on a freshly made sheet.
 */
namespace Perchoir.UI;

/// <summary>One mission's story, requirements and rewards. For a finished mission, its button asks to complete it.</summary>
public sealed class PopupFicheMission : PopupDeJeu
{
    public const string TermeCompleter = "popupfichemission.bouton.completer";

    private const int CellsPerColumn = 4;
    private const int ReadingOrder = -1;

    public float offsetXRequisBonus = 75;

    /// <summary>Carries a grid.</summary>
    public Node listeRequis = null!;

    public Node listeBonus = null!;
    public Image iconeMission = null!;
    public Button zoneExterne = null!;
    public Button btnContinuer = null!;
    public Label textDescription = null!;
    public Template element = null!;
    public Label textRequis = null!;
    public Label textBonus = null!;
    public IconesMission icones = new();
    public Image iconeDefaultMission = null!;
    public UiRect backgroudRequis = null!;
    public UiRect backgroundBonus = null!;
    public Label textTitre = null!;

    /// <summary>Its node carries the narration.</summary>
    public AudioSource voixMission = null!;

    public Mission Mission { get; private set; } = null!;

    protected override IEnumerable<Control?> Boutons => [btnContinuer, zoneExterne];

    public override void genericAfficher(object data) => afficher((Mission)data);

    public void afficher(Mission mission)
    {
        activer();
        Mission = mission;
        var finished = mission.regarderSiToutTerminer();
        // The closing text brings its own voice with it. If the mission is unfinished or TexteFin
        // is blank, both text and voice come from the description, so the two stay matched.
        var (text, voice) =
            finished && !string.IsNullOrWhiteSpace(mission.TexteFin)
                ? (mission.TexteFin, mission.TexteFinAudio)
                : (mission.Description, mission.DescriptionAudio);
        (textTitre.Term, textDescription.Term) = (mission.Titre, text);
        Voix.Dire(voixMission.Node, voice);

        // Being finished and being completed are separate states: only a mission with its
        // objectives done but not yet marked EstCompleter answers Oui, and any other answers Non.
        var completes = finished && !mission.EstCompleter;
        Repondre(btnContinuer, completes ? Reponse.Oui : Reponse.Non);
        if (completes)
            btnContinuer.Node.GetBelow<Label>()?.Term = TermeCompleter;
        else if (popupManager.ListePopupAfficher.Count <= 1) // Over the list, it would sink behind it.
            Node.GetBelow<Canvas>()?.SortingOrder = ReadingOrder;

        iconeMission.Sprite = mission.IconeMission;
        // One of the two images is made transparent so that the other shows: the default when the
        // mission has an icon, the mission's own when it has none.
        var unused = mission.IconeMission is null ? iconeMission : iconeDefaultMission;
        unused.Tint = unused.Tint.WithAlpha(0);
        ShowGroups(mission);
    }

    private void ShowGroups(Mission mission)
    {
        AddCells(icones.Recompenses(mission), listeBonus);
        var shownRequirements = AddCells(icones.Requis(mission), listeRequis);

        // All the places share one cell, yet each of them counts.
        var rewards = icones.Recompenses(mission).Count() + Math.Max(mission.IdLieuDebloquer.Count - 1, 0);
        // Used only to size the trays below; the heading goes by the number of cells really added.
        var requirements = mission.ListeObjectif.Count(objectif =>
            objectif.type is EnumTypeObjectif.DEPLACEMENT or EnumTypeObjectif.RECOLTE
        );
        textBonus.Node.Active = rewards > 0;
        // Its heading goes with what the tray shows: the closing cell stands for the errands.
        textRequis.Node.Active = shownRequirements > 0;

        // Both backgrounds grow by the same amount, set by the fuller group. With 5 rewards, 2
        // requirements and cells 100 wide, there are 2 columns and the growth is 2 * 100 + 75 =
        // 275; with 4 rewards it would be 175.
        var columns = Math.Max(rewards, requirements) > CellsPerColumn ? 2 : 1;
        var growth = columns * listeRequis.Require<Grid>().CellSize.X + offsetXRequisBonus;
        backgroundBonus.Width += growth;
        backgroudRequis.Width += growth;
    }

    /// <summary>
    /// Returns the number of cells added, including those without an Item, which get neither a name
    /// nor a click handler.
    /// </summary>
    private int AddCells(IEnumerable<IconesMission.Case> entries, Node conteneur)
    {
        var count = 0;
        foreach (var entry in entries)
        {
            count++;
            var cell = Cellules.Creer(element, conteneur);
            entry.Remplir(cell, icones.coche);
            if (entry.Item is not { } item)
                continue;
            cell.Node.Name = item.Id;
            cell.btnItem.Clicked += () => actionBtnItem(item);
        }
        return count;
    }
}
