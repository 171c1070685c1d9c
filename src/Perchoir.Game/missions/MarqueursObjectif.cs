/*
 * Poser puts an objective's zone and markers into the world, and Retirer takes them out again. The
 * zone and the free marker are remembered in objetsInstancier, while markers hung on harvest
 * points and children are found again by the name NodeNames.Marqueur. Zones and hung markers are
 * also entered in the ListeObjectifsPresent of the place they stand in, so removal has to clear
 * those lists too.
 */
namespace Perchoir.gameplay;

/// <summary>What an active objective puts into the world: its zone, and markers on harvest points and over children.</summary>
internal sealed class MarqueursObjectif(GameDesign.Objectif design)
{
    private readonly List<Node> objetsInstancier = [];

    private static GameManager Game => GameManager.Instance;

    /// <returns>The zone to reach, if the objective has one.</returns>
    public Marqueur? Poser()
    {
        var zone = design.objectif?.Instantiate();
        if (zone is not null)
        {
            objetsInstancier.Add(zone);
            PlaceOf(zone)?.ListeObjectifsPresent.Add(zone);
        }

        foreach (var point in HarvestPoints())
            Mark(point);
        if (design.marqueurJoueur is { } overChild)
            MarkChildren(overChild);
        if (design.marqueur is { } free)
            objetsInstancier.Add(free.Instantiate());
        return zone?.Get<Marqueur>();
    }

    public void Retirer()
    {
        foreach (var node in objetsInstancier)
            Remove(node);
        objetsInstancier.Clear();

        foreach (var point in HarvestPoints())
            if (RemoveMarkersFrom(point.Node))
                point.IconeActivite?.Exclamation.Active = false;
        // With no child named in the design, Poser marked whoever was selected then. The selection
        // may have moved since, so the unlocked children are searched instead.
        if (design.marqueurJoueur is not null)
            foreach (var enfant in Game.getEnfantDebloquer())
                RemoveMarkersFrom(enfant.Node);
    }

    /// <summary>
    /// Ids without a point are dropped by OfType. The query is lazy, so Poser and Retirer each look
    /// the points up afresh.
    /// </summary>
    private IEnumerable<PointRecolte> HarvestPoints() =>
        design.pointsRecolte.Select(Game.pointRecolteManager.getPointParId).OfType<PointRecolte>();

    private void Mark(PointRecolte point)
    {
        if (design.marqueurRecolte?.Instantiate(point.Node.Position, point.Node.Rotation, point.Node) is not { } marker)
            return;
        marker.Name = NodeNames.Marqueur;
        point.IconeActivite?.Exclamation.Active = true;
        PlaceOf(point.Node)?.ListeObjectifsPresent.Add(marker);
    }

    private void MarkChildren(Template template)
    {
        // An empty enfantConcerner means the selected child; if none is selected, the null is
        // filtered out below and nothing is marked.
        var enfants =
            design.enfantConcerner.Length == 0
                ? [Game.getEnfantSelectionner()]
                : design.enfantConcerner.Select(id => Game.getEnfantParId(id));
        foreach (var enfant in enfants.OfType<Enfant>())
        {
            var marker = template.Instantiate(enfant.Node);
            marker.Name = NodeNames.Marqueur;
            marker.Get<ClampIcones>()?.PositionIcone?.LocalPosition = enfant.PointMarqueur.LocalPosition;
            enfant.LieuActuel?.ListeObjectifsPresent.Add(marker);
            if (!enfant.Node.IsActiveInScene)
                Game.enfantManager.AjouterEnfantParId(enfant.Id);
        }
    }

    private static bool RemoveMarkersFrom(Node node)
    {
        // Where is lazy, so ToList finishes reading the node's children before the first marker is
        // taken away.
        var markers = node.Children.Where(child => child.Name == NodeNames.Marqueur).ToList();
        markers.ForEach(Remove);
        return markers.Count > 0;
    }

    // A marked child may have walked to another place since, so every place is asked to forget the marker.
    private static void Remove(Node marker)
    {
        foreach (var lieu in Game.lieuManager.getListeLieuJeu().Concat(Game.lieuManager.getListeCabaneLieu()))
            lieu.ListeObjectifsPresent.Remove(marker);
        marker.Retirer();
    }

    private static Lieu? PlaceOf(Node node) => Game.lieuManager.verifierQuelLieuContient(node.Position);
}
