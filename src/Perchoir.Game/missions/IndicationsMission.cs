/*
 * Turns what the missions wait for into guidance: verifierMarqueur sets the notices, and
 * getDestinationMissionEnCour gives the node that FlecheDirection turns its arrow to, or null to
 * hide it. Both extend MissionManager, which calls the first after an objective or the selection
 * changes. The destination starts from the first active, unfinished objective of the selected
 * mission, then splits on whether the selected child stands in a cabin. Indoors the route goes one
 * floor at a time by ladder; outdoors it leads straight to a node in the world.
 */
using static Perchoir.EnumTypeAction;

namespace Perchoir.gameplay;

/// <summary>How missions show the way: the notices on furniture, build sites and bushes, and where the arrow points.</summary>
public static class IndicationsMission
{
    private static GameManager Game => GameManager.Instance;

    extension(MissionManager manager)
    {
        /// <summary>Puts every notice on or off according to the active objectives.</summary>
        /// <param name="objectif">The objective that just changed, whose bush is the only one looked at.</param>
        public void verifierMarqueur(bool toutValider = true, Objectif? objectif = null)
        {
            var etabli = Waits(ETABLI) || Waits(TRANSFORMATION);
            foreach (var cabane in Game.lieuManager.getListeCabaneLieu())
            {
                Switch(etabli, cabane.activierMarqueurEtabli, cabane.desactiverMarqueurEtabli);
                Switch(Waits(CUISINE), cabane.activierMarqueurCuisine, cabane.desactiverMarqueurCuisine);
                Switch(Waits(SALE_DE_JEU), cabane.activierMarqueurSaleDeJeu, cabane.desactiverMarqueurSaleDeJeu);
                // The entrance notice follows the workbench, kitchen and game room; a wait for
                // REPOSER or OBSERVATOIRE does not light it by itself.
                Switch(
                    etabli || Waits(CUISINE) || Waits(SALE_DE_JEU),
                    cabane.activierMarqueurEntree,
                    cabane.desactiverMarqueurEntree
                );
                Switch(Waits(REPOSER), cabane.activierMarqueurSaleRepos, cabane.desactiverMarqueurSaleRepos);
                Switch(Waits(OBSERVATOIRE), cabane.activierMarqueurObsrvatoire, cabane.desactiverMarqueurObservatoire);
            }
            foreach (var lieu in Game.lieuManager.getListeLieuJeu())
                if (lieu.interactif.GetBelow<ConstructionCabane>() is { } site)
                    Switch(Waits(CONSTRUIRE_CABANE), site.activerMarqueur, site.desactiverMarqueur);
            // Selection changes pass no objective and so touch no bush here; a bush follows its
            // own objective through modifierActionEnCour.
            if (objectif?.Buisson is { } buisson && buisson.Exists())
                Switch(Waits(DECOUVERTE), buisson.activerMarqueur, buisson.desactiverMarqueur);

            Game.uiManager.actualiserInterface();
            manager.verifierNotificationHud();

            bool Waits(EnumTypeAction action) => manager.verifierSiActionMissionEnCour(action, "");
        }

        /// <summary>Where the selected child should go next. With no mission selected, this selects the last one in progress.</summary>
        public Node? getDestinationMissionEnCour()
        {
            // This runs from the arrow's frame update, so asking for a destination can change the
            // selection. FindLast goes by list order, not by which mission started last.
            if (
                manager.getMissionSelectionner() is null
                && manager.getListeMission().FindLast(static mission => mission.EstEnCour) is { } last
            )
                manager.changerSelectionMisssion(last, false);

            // A zone to stay in is still shown once reached, but the arrow moves on.
            var objectif = Array.Find(manager.getMissionSelectionner()?.ListeObjectif ?? [], static objectif =>
                objectif is { EstActiver: true, EstCompleter: false }
            );
            if (objectif is null || Game.getEnfantSelectionner() is not { } enfant)
                return null;
            return enfant.LieuActuel is CabaneLieu cabane
                ? getDestinationInterieur(objectif, enfant, cabane)
                : getDestinationExterieur(objectif, enfant);
        }
    }

    private static void Switch(bool on, Action turnOn, Action turnOff) => (on ? turnOn : turnOff)();

    private static Node? getDestinationInterieur(Objectif objectif, Enfant enfant, CabaneLieu cabane)
    {
        // An objective of another type counts as AUCUN whatever its typeAction holds, so it
        // reaches the last arm and leads to the door on floor 1.
        return (objectif.type == EnumTypeObjectif.ACTION ? objectif.typeAction : AUCUN) switch
        {
            ETABLI or TRANSFORMATION => Towards(cabane.Etabli?.Node, 1),
            CUISINE => TowardsPiece(cabane.getMeubleType<Cuisine>()),
            SALE_DE_JEU => TowardsPiece(cabane.getMeubleType<SaleDeJeu>()),
            OBSERVATOIRE => TowardsPiece(cabane.getMeubleType<Observatoire>()),
            REPOSER => TowardsPiece(cabane.getMeubleType<SaleDeRepos>()),
            _ => Towards(cabane.portail.Node, 1),
        };

        // Missing furniture gives null, which hides the arrow rather than sending the child to the
        // door. Furniture that is present must have an EtagePorteur.
        Node? TowardsPiece(MeubleUtilisable? piece) =>
            piece is null ? null : Towards(piece.positionUtilisation, piece.EtagePorteur!.etage);

        Node? Towards(Node? goal, int etage) =>
            etage == enfant.EtageActif ? goal : getDestinationEtage(enfant, cabane, etage);
    }

    private static Node? getDestinationEtage(Enfant enfant, CabaneLieu cabane, int etageDestination)
    {
        // Ladder n joins floors n - 1 and n. Going from floor 1 to 3, ladder 1 + 1 = 2 is sought
        // and its spawnEntree returned; from 3 to 1, it is ladder 3 + 0 = 3 and its targetEntree.
        // The next ladder is found once EtageActif has changed.
        var down = etageDestination < enfant.EtageActif;
        foreach (var piece in cabane.getListeMeubleCabane())
            if (piece is Echelle echelle && echelle.getEtageIndex() == enfant.EtageActif + (down ? 0 : 1))
                return down ? echelle.targetEntree : echelle.spawnEntree;
        return null;
    }

    /// <summary>
    /// The order of the arms matters: the harvest arm must precede the one that turns away whatever
    /// is not an ACTION, or harvest objectives would get no arrow. With no cabin built, the cabin
    /// actions fall through to null. For child actions, the first child named is the target.
    /// </summary>
    private static Node? getDestinationExterieur(Objectif objectif, Enfant enfant) =>
        objectif switch
        {
            { type: EnumTypeObjectif.DEPLACEMENT } => objectif.Design.objectif?.Specimen.Children[0],
            { Design.marqueurRecolte: not null } => FirstFreePoint(objectif),
            { type: not EnumTypeObjectif.ACTION } => null,
            { typeAction: CONSTRUIRE_CABANE } => Game.lieuManager.getPointConstructionPlusProche(enfant.Node.Position),
            { typeAction: ETABLI or TRANSFORMATION or CUISINE or SALE_DE_JEU } when Game.donnees.cabanes.Count > 0 =>
                Game.lieuManager.getCabanePlusProche(enfant.Node.Position),
            { typeAction: PERSONNAGE_SELECTIONNER or CLIQUER_JOUEUR, Design.enfantConcerner: [var id, ..] } =>
                Game.getEnfantParId(id)?.Node,
            { typeAction: DECOUVERTE } => objectif.Buisson?.Node,
            _ => null,
        };

    private static Node? FirstFreePoint(Objectif objectif)
    {
        // Points are tried in the design's order, not by distance, and one that a child already
        // occupies is passed over.
        foreach (var id in objectif.Design.pointsRecolte)
            if (Game.pointRecolteManager.getPointParId(id) is { EstActif: true, Enfant: null } point)
                return point.Node;
        return null;
    }
}
