/*
 * Sets itself up in OnStart by looking up the place whose id is the node's name; an unknown or
 * unvisited place leaves the marker untouched. It then adds harvest points, children and a mission
 * icon from the templates held by the PopupListeLieuCarte above it. Only the harvest points are
 * redrawn later: when a spent point's timer ends, ShowPoints removes its markers and builds them
 * anew.
 */
namespace Perchoir.UI;

/// <summary>A place on the map, named by its id: its harvest points, the children who are there, and its mission icon.</summary>
public sealed class ElementCarte : Component
{
    private const float PointScale = 0.8f;

    /// <summary>
    /// Its count is also the index of the next free slot in ListeRessources.
    /// </summary>
    private readonly List<Node> pointMarkers = [];
    /// <summary>
    /// Set, like popupListeCarte, only once the place is known to be visited; the methods below
    /// rely on both.
    /// </summary>
    private Lieu lieu = null!;
    private PopupListeLieuCarte popupListeCarte = null!;

    /// <summary>Where the point markers go on the drawing, in order.</summary>
    public Node[] ListeRessources { get; set; } = [];

    protected override void OnStart()
    {
        var places = GameManager.Instance.lieuManager;
        if (places.getLieuById(Node.Name) is not { lieuVisister: true } visited)
            return;
        (lieu, popupListeCarte) = (visited, Node.GetAbove<PopupListeLieuCarte>()!);
        if (!lieu.isBloquer)
            Node.Require<Button>().Interactable = true;
        ShowPoints();
        ShowChildren(lieu);
        // The treehouse is a Lieu of its own, and its children join the same grid.
        if (places.getCabaneLieuById(Node.Name) is { } cabane)
            ShowChildren(cabane);
        if (lieu.ListeObjectifsPresent.Count > 0)
            popupListeCarte.IconeMission.Instantiate(Node).Active = !lieu.isBloquer;
    }

    private void ShowChildren(Lieu place)
    {
        if (Node.GetBelow<Grid>() is not { } grid)
        {
            Log.Info(Node.Name);
            return;
        }
        // The place's list can hold children who are elsewhere, so LieuActuel decides who is
        // drawn.
        foreach (var enfant in place.enfants.Where(child => child.LieuActuel == place))
            popupListeCarte.IconeEnfant.Instantiate(grid.Node).GetAllBelow<Image>()[^1].Sprite = enfant.Icone;
    }

    private void ShowPoints()
    {
        pointMarkers.ForEach(NodeNames.Retirer);
        pointMarkers.Clear();
        foreach (var (index, point) in lieu.getPointRecolte().Index())
        {
            // A spent point is left out only if it can be used once; one that comes back is shown
            // with its countdown.
            if (point.idItem == Items.xp || point.EstMission || (!point.EstActif && point.UtilisationUnique))
                continue;
            // Slots go by markers placed and names by position in the list. If the first point is
            // skipped, the second takes slot 0 but is named ressource2.
            if (pointMarkers.Count < ListeRessources.Length)
                AddMarker(point, index + 1);
            else
                Log.Warning($"{pointMarkers.Count} {Node.Name} {point.Id}");
        }
    }

    private void AddMarker(PointRecolte point, int number)
    {
        var marker = popupListeCarte.ElementRessource.Instantiate(Node);
        marker.Name = $"ressource{number}";
        marker.Rect.ScreenPosition = ListeRessources[pointMarkers.Count].Rect.ScreenPosition;
        marker.Rect.Scale *= PointScale;
        marker.GetBelow<Button>()?.Enabled = false;
        pointMarkers.Add(marker);

        var item = GameManager.Instance.getItemParId(point.idItem.ToString());
        var widget = marker.Require<ActiviteEnCours>();
        widget.Icone.Sprite = widget.IconeAMettre = point.EstActif ? item?.Icone : item?.IconeDisable;
        if (!point.EstActif)
        {
            // The second argument is the time already elapsed: with a wait of 60 and 20 left, the
            // total is 61 and the elapsed time 41.
            var total = point.TempsAvantReapparition + 1;
            widget.calculeTemp(total, total - point.getTempAvantRetour());
            // Redrawing everything replaces this marker with one for the point's new state.
            widget.eventTempTerminer += ShowPoints;
        }
        marker.Active = !lieu.isBloquer;
    }
}
