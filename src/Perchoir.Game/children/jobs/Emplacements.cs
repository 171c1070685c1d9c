/*
 * Filters the placement points below an Etage by what a piece or a decoration may use. A point
 * reserved for one kind carries it in Echelle, and Meubles.Aucun marks an unreserved one. The
 * lists include inactive points; PlusProche then picks from such a list, and gives null when it is
 * empty.
 */
namespace Perchoir.gameplay;

/// <summary>Which of a treehouse's placement points suit what.</summary>
internal static class Emplacements
{
    public static List<PlacementPointMeubles> Tous(Etage etage) =>
        etage.ParentPointConstruction.GetAllBelow<PlacementPointMeubles>(includeInactive: true);

    /// <summary>
    /// A ladder needs a point of exactly its own kind: an Escalier point refuses Echelle2, and an
    /// unreserved point takes only pieces that do not join floors.
    /// </summary>
    public static List<PlacementPointMeubles> PourMeuble(Etage etage, Meubles kind) =>
        Tous(etage)
            .FindAll(point =>
                !point.IsMeuble
                && (point.Echelle == Meubles.Aucun ? !point.IsDecoration && !JoinsFloors(kind) : point.Echelle == kind)
            );

    public static List<PlacementPointMeubles> PourDecoration(CabaneLieu cabane, GameDesign.Decoration decoration) =>
        [
            .. cabane
                .etages.Take(cabane.getDebloquerEtage())
                .SelectMany(Tous)
                .Where(point =>
                    point is { IsMeuble: false, IsDecoration: true, Echelle: Meubles.Aucun }
                    && point.IsDecorationMur == decoration.estMurale
                ),
        ];

    /// <summary>A ladder on a floor with a single ladder point leaves the player nothing to choose.</summary>
    public static bool EstImpose(Etage etage, Meubles kind) =>
        JoinsFloors(kind) && Tous(etage).Count(point => point.Echelle != Meubles.Aucun) == 1;

    /// <summary>The first of the nearest points.</summary>
    public static PlacementPointMeubles? PlusProche(IEnumerable<PlacementPointMeubles> points, Vector3 position) =>
        points.MinBy(point => Vector3.Distance(point.Node.Position, position));

    private static bool JoinsFloors(Meubles kind) =>
        kind is Meubles.Echelle or Meubles.Echelle2 or Meubles.Escalier or Meubles.Ascenseur;
}
