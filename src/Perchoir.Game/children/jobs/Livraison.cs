/*
 * Finishes a build in one of two ways. DeLaCabane readies the portal, creates the interior behind
 * it and links both sides; DuMeuble shows the piece, saves it in its treehouse, then replaces an
 * older piece or opens a floor where that applies. Both rebuild the navigation surface once the
 * nodes are in place, and start the appearance motion at the very end. They change the scene and
 * the saved game directly, so a build should be delivered once.
 */
namespace Perchoir.gameplay;

/// <summary>Turns a building site into the finished thing: a treehouse with its interior, or a piece in the saved game.</summary>
internal static class Livraison
{
    private const float LinkCost = 6;
    private const float AppearanceSeconds = 0.6f;

    private static GameManager Game => GameManager.Instance;

    public static void DeLaCabane(Enfant enfant, CabanePortail entree)
    {
        var (lieux, lieu, cabane) = (Game.lieuManager, entree.Node.GetAbove<Lieu>()!, entree.cabane!);
        lieux.setCabanePortail(entree);
        entree.pretAUtiliser = true;
        // The site goes before bakeNavmesh, so that the surface is not built around it.
        if (entree.pointConstruction is { } site)
        {
            site.Node.Active = false;
            site.Node.Destroy();
        }
        entree.changerAssetEtage(2);
        entree.assetEnConstruction.Active = false;

        var interieur = lieux.creerCabaneInterieur(lieu.getId());
        interieur.initialiserEtabli();
        interieur.innitialiserCabanon();
        interieur.setTarget(lieu);
        cabane.setLieu(lieu);
        // Each side points at the other's entrance. OpenFloorAbove later climbs from the interior
        // portal's entreeTarget to find this CabanePortail again.
        cabane.EntreePortail = interieur.portail.entreeTarget = entree.entreePortail;
        (entree.target, entree.entreeTarget) = (interieur, interieur.entree);
        Game.conteneurLien.AddChild("lienCabane" + lieu.getId(), node => node.Add(
                new NavLink
                {
                    Start = entree.Node.Position,
                    End = interieur.portail.Node.Position,
                    Width = 1,
                    Cost = LinkCost,
                }
            ));

        lieu.bakeNavmesh();
        interieur.interactif.Active = false;
        lieux.ajouterCabane(cabane);
        enfant.enfantFaitAction(EnumTypeAction.CONSTRUIRE_CABANE, "");
        Apparaitre(entree);
    }

    public static void DuMeuble(Enfant enfant, MeubleUtilisable piece)
    {
        var cabane = piece.cabane = piece.Node.GetAbove<CabaneLieu>()!;
        var meuble = piece.meuble = Game.getMeubleById(piece.id.ToString());
        var etage = piece.EtagePorteur!.etage;
        piece.assetEnConstruction.Active = false;
        piece.assetMeuble.Active = true;

        // A workbench or a kitchen keeps the level its row gives, which is also what it reads after a restart.
        if (piece.OldMeuble is not null && piece is not (Etabli or Cuisine))
            meuble!.Etage = etage;
        // Taken relative to the parent node, and before the appearance motion can move the piece.
        var local = piece.Node.LocalPosition;
        cabane.ajouterMeuble(
            meuble,
            enfant.CouleurDecoration,
            enfant.Decoration,
            local.X,
            local.Y,
            local.Z,
            piece.Node.Rotation,
            etage
        );
        cabane.setMeubleCabane(piece);

        // A ladder that replaces another takes the first branch, so the saved floor count does not
        // rise a second time.
        if (piece.OldMeuble is { } ancien)
            Replace(ancien, piece, cabane);
        else if (piece is Echelle echelle)
            OpenFloorAbove(echelle, etage, cabane);
        if (meuble is null || piece is Echelle or Coffre)
            piece.supprimerIcone();

        enfant.enfantFaitAction(EnumTypeAction.ETABLI, piece.id.ToString());
        cabane.bakeNavmesh();
        Apparaitre(piece);
    }

    private static void Replace(MeubleUtilisable ancien, MeubleUtilisable piece, CabaneLieu cabane)
    {
        // EffetActuel receives the old piece's effect, then the new one's, so an upgrade keeps
        // what came before. The old id is needed here and just below, hence before detruireMeuble.
        piece.meuble!.EffetActuel.AddRange([RecordOf(ancien).Effet, piece.meuble.Effet]);
        Game.donnees.cabanes.Get(cabane.getId()).SupprimerMeubleById(ancien.id.ToString());
        ancien.detruireMeuble();
        // posteDe reads these two fields, which would otherwise still refer to the piece just
        // destroyed.
        if (piece is Etabli etabli)
            cabane.Etabli = etabli;
        else if (piece is Cuisine cuisine)
            cabane.Cuisine = cuisine;
        else
            piece.supprimerIcone();
    }

    private static void OpenFloorAbove(Echelle echelle, int etage, CabaneLieu cabane)
    {
        // A saved Etage of 1 becomes 2: two floors are then unlocked, and the outside takes asset
        // 3, one above the saved count.
        var sauvegarde = Game.donnees.cabanes.Get(cabane.getId());
        sauvegarde.Etage++;
        cabane.setDebloquerEtage(sauvegarde.Etage);
        cabane.portail.entreeTarget?.GetAbove<CabanePortail>()?.changerAssetEtage(sauvegarde.Etage + 1);
        echelle.relierEtageSuperieur(etage, largeurLien: 0);
    }

    private static Meuble RecordOf(MeubleUtilisable piece) => Game.getMeubleById(piece.id.ToString())!;

    // Last of all: the first pose of the motion must reach neither the navigation surface nor a ladder's twin.
    private static void Apparaitre(UsableItem objet)
    {
        if (Game.lieuManager.MeubleSpawn is { } clip)
            objet.animationClip = objet.Node.Add(
                new Animator().AddState("meuble", AppearanceSeconds, clip(objet.Node))
            );
    }
}
