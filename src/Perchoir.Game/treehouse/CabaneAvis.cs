/*
 * Hangs markers on furniture and on the treehouse's entrance, and takes them down. Furniture goes
 * through Signaler and Effacer, which keep the marker, the exclamation and the ANotification flag
 * together; meubleInterraction hides and restores the first two while the flag stays set. The
 * workbench and kitchen are marked only if mission work remains, the other rooms only if they are
 * free. The entrance has no flag: its marker is remembered in the treehouse and listed in the
 * place outside.
 */
namespace Perchoir.gameplay;

/// <summary>Points the player at what the missions want done in a treehouse: on its furniture, its entrance and the HUD.</summary>
public static class CabaneAvis
{
    private static GameManager Game => GameManager.Instance;

    extension(CabaneLieu cabane)
    {
        // When nothing is left to do, null is passed and nothing happens: a marker already there
        // stays until it is deactivated.
        public void activierMarqueurEtabli() => Signaler(cabane, cabane.notifBtnConstruction() ? cabane.Etabli : null);

        public void activierMarqueurCuisine() => Signaler(cabane, cabane.notifSurBtnCuisine() ? cabane.Cuisine : null);

        public void activierMarqueurSaleDeJeu() => SignalerSiLibre(cabane, cabane.SaleDeJeu);

        public void activierMarqueurObsrvatoire() => SignalerSiLibre(cabane, cabane.Observatoire);

        public void activierMarqueurSaleRepos() => SignalerSiLibre(cabane, cabane.SaleDeRepos);

        public void desactiverMarqueurEtabli() => Effacer(cabane.Etabli);

        public void desactiverMarqueurCuisine() => Effacer(cabane.Cuisine);

        public void desactiverMarqueurSaleDeJeu() => Effacer(cabane.SaleDeJeu);

        public void desactiverMarqueurObservatoire() => Effacer(cabane.Observatoire);

        public void desactiverMarqueurSaleRepos() => Effacer(cabane.SaleDeRepos);

        public void activierMarqueurEntree()
        {
            // Needs both the entrance and its threshold, and stops if either already carries a
            // marker, so repeated calls add only one.
            if (
                cabane.EntrerCabane is not { entreePortail: { } seuil } entree
                || verifierSiMarqueur(entree.Node)
                || verifierSiMarqueur(seuil)
            )
                return;
            var marqueur = cabane.instanceMarqueurEntrer = Marquer(seuil, cabane.marqueurEtabli);
            marqueur.Get<ClampIcones>()?.PositionIcone.Active = true;
            // Listed under the place above the threshold, while the removal goes through the
            // portal's target: both must be the same place for the marker to be found.
            seuil.GetAbove<Lieu>()?.ListeObjectifsPresent.Add(marqueur);
        }

        public void desactiverMarqueurEntree()
        {
            // Has to run before the field is cleared, since the field is the only link to the
            // listed marker.
            if (cabane.instanceMarqueurEntrer is { } marqueur)
                cabane.portail.target?.ListeObjectifsPresent.Remove(marqueur);
            cabane.instanceMarqueurEntrer = null;
            if (cabane.portail.entreeTarget is { } seuil)
                desactiverMarqueur(seuil);
        }

        /// <summary>A notice steps aside while the awaited job runs, and comes back if that job is dropped.</summary>
        public void meubleInterraction(MeubleUtilisable piece)
        {
            if (!piece.ANotification)
                return;
            if (FaitLeTravailAttendu(cabane, piece))
            {
                // ANotification stays true here, which is what lets a later call bring the notice
                // back.
                desactiverMarqueur(piece.Node);
                piece.afficherExclamation(false);
            }
            else if (piece is { EnUtilisation: false, Enfant.Activiter: not null })
            {
                Signaler(cabane, piece);
                // Signaler returns early if the marker is still there, so the exclamation is shown
                // again here.
                piece.afficherExclamation(true);
            }
        }

        /// <summary>What the child is making, as the missions name it.</summary>
        public string getIdStringAction(Enfant? enfant) =>
            cabane.Etabli?.Enfant is null || enfant is null ? ""
            : enfant.RecetteEnCours is { } recette ? recette.donne[0].item.Id
            : IdConstruction(enfant) ?? "";

        /// <summary>Whether a child here is building a piece that a mission waits for.</summary>
        public bool verifierSiMissionConstruction()
        {
            // Looks at the children in this treehouse whether or not they are at the workbench,
            // which ResteAFaire alone would miss.
            foreach (var enfant in Game.getListeEnfantJeu())
                if (
                    enfant.LieuActuel == cabane
                    && IdConstruction(enfant) is { } id
                    && Game.verifierSiActionMissionEnCour(EnumTypeAction.ETABLI, id)
                )
                    return true;
            return false;
        }

        public bool notifBtnConstruction() =>
            ResteAFaire(cabane, cabane.Etabli) && !cabane.verifierSiMissionConstruction();

        public bool notifSurBtnCuisine() => ResteAFaire(cabane, cabane.Cuisine);
    }

    private static bool verifierSiMarqueur(Node objet) => objet.Child(NodeNames.Marqueur) is not null;

    private static void desactiverMarqueur(Node objet)
    {
        // Removes every marker, not just the first. The loop ends only because Retirer detaches
        // the node at once; a delayed removal would find the same child forever.
        while (objet.Child(NodeNames.Marqueur) is { } marqueur)
            marqueur.Retirer();
    }

    private static Node Marquer(Node objet, Template modele)
    {
        var marqueur = modele.Instantiate(objet);
        // The name is how the marker is found again: without it, checks would miss it and removal
        // would leave it hanging.
        marqueur.Name = NodeNames.Marqueur;
        marqueur.LocalPosition = Vector3.Zero;
        return marqueur;
    }

    private static void SignalerSiLibre(CabaneLieu cabane, MeubleUtilisable? piece)
    {
        if (piece is { EnUtilisation: false })
            Signaler(cabane, piece);
    }

    private static void Signaler(CabaneLieu cabane, MeubleUtilisable? piece)
    {
        if (piece is null || verifierSiMarqueur(piece.Node))
            return;
        Marquer(piece.Node, cabane.marqueurEtabliIcone);
        // A piece that was just rebuilt has not started yet.
        piece.creerIcone();
        piece.afficherExclamation(true);
        // Without this flag, meubleInterraction would ignore the piece.
        piece.ANotification = true;
    }

    private static void Effacer(MeubleUtilisable? piece)
    {
        if (piece is null)
            return;
        desactiverMarqueur(piece.Node);
        piece.afficherExclamation(false);
        piece.ANotification = false;
    }

    /// <summary>
    /// Null when the child is building nothing, or when what it builds is not a usable piece.
    /// </summary>
    private static string? IdConstruction(Enfant enfant) =>
        enfant.Construction.Exists() ? enfant.Construction.Get<MeubleUtilisable>()?.id.ToString() : null;

    private static bool FaitLeTravailAttendu(CabaneLieu cabane, MeubleUtilisable piece) =>
        piece.EnUtilisation
        && Game.verifierSiActionMissionEnCour(piece.actionAssocier, cabane.getIdStringAction(piece.Enfant));

    /// <summary>
    /// Work remains if the piece exists, the awaited job is not running on it, and no finished
    /// activity already holds the awaited object. If a mission wants an object that is cooked but
    /// not yet collected, the answer is false; if the mission manager names no object, the last
    /// test is passed over.
    /// </summary>
    private static bool ResteAFaire(CabaneLieu cabane, MeubleUtilisable? piece) =>
        piece is not null
        && !FaitLeTravailAttendu(cabane, piece)
        && !(
            Game.missionManager.getIdObjetAction(piece.actionAssocier) is { } id
            && Game.enfantManager.regarderSiActiviterTeminerContientItem(id)
        );
}
