/*
 * Takes a recipe from the player's choice either to a walk or straight to goods in the inventory.
 * Preparer makes the job's own copy, checks for room and frees the child; it then reserves the
 * workbench or kitchen and sends the child there, or spends premium currency and delivers at once.
 * After a walk, DebutDeTravail starts the work and asks here for the furniture's time factor.
 * Quantities change in place, so these steps need the copy and not the model.
 */
namespace Perchoir.gameplay;

/// <summary>How a child is set to cook or to transform, and what its tool and the furniture do to the recipe.</summary>
public static class Preparations
{
    private static GameManager Game => GameManager.Instance;

    extension(Enfant enfant)
    {
        public void Preparer(Recette transformation, bool doitSkip, int qte)
        {
            var poste = ((CabaneLieu)enfant.CameraManager.Lieu!).posteDe(transformation)!;
            // The room check below tries one plain batch for a normal job; a skipped one must also
            // fit its full output, because that is delivered at once. Nothing is paid or cancelled
            // before the check has passed.
            var recette = enfant.recetteAvecOutil(transformation, qte);
            if (
                !Game.verifierSiPlaceInventaire(transformation.donne)
                || (doitSkip && !Game.verifierSiPlaceInventaire(recette.donne))
            )
            {
                enfant.lacher(poste);
                enfant.PopupManager.afficherPopupManqueDespace();
                return;
            }

            // Must come before the new job is written on the child, since oublierTravail clears
            // RecetteEnCours. The old job is also refunded before the new one is paid.
            enfant.libererPourUnTravail();
            if (doitSkip)
                enfant.preparerSurLeChamp(recette, poste, qte);
            else
                enfant.confirmationTransformation(recette, poste, qte);
            enfant.UiManager.changerUI(UI.UI.idUI.HUD_CABANE);
        }

        /// <summary>The job's own copy of a recipe: so many batches, with the bonus of the held item.</summary>
        internal Recette recetteAvecOutil(Recette modele, int qte)
        {
            // Batches first, then the tool's percentage: 3 batches of 2 give 6, and a
            // RATION_CUISINE tool of 150 makes that 9. INGREDIENTS_CUISINE acts on the ingredients
            // instead.
            var recette = multiplierRecette(qte, modele);
            if (enfant.getItemEquiper() is { Bonis: BonisAutre.RATION_CUISINE or BonisAutre.INGREDIENTS_CUISINE } outil)
                foreach (var entry in outil.Bonis == BonisAutre.RATION_CUISINE ? recette.donne : recette.necessite)
                    entry.Qte = entry.Qte * outil.PuissanceBonis / 100;
            return recette;
        }

        /// <summary>Multiplies the outputs as the upgrades of the worker's workbench or kitchen allow.</summary>
        internal void appliquerEffetsDuPoste(Recette recette)
        {
            // A kitchen multiplies the first output by the effect's number, or by 1 when there is
            // none; a workbench doubles every output as soon as the effect is present, whatever
            // its value.
            if (recette.EstCuisine)
                recette.donne[0].Qte *= NumberText.ToInt(
                    Game.cabaneManager.verifierEffetCuisine(recette, enfant)
                        .GetValueOrDefault(GameDesign.MeubleEffet.CuisinerPlus)
                ) ?? 1;
            else if (
                Game
                    .cabaneManager.verifierEffetEtabli(recette, null, enfant)
                    .ContainsKey(GameDesign.MeubleEffet.ConstruireTransQtePlus)
            )
                recette.donne.ForEach(entry => entry.Qte *= 2);
        }

        // A factor as text, or null without the effect, and faire then leaves the time alone.
        // "0.5" turns 45 seconds into 23, rounded up.
        internal string? facteurEtabli(Recette? recette, Meuble? meuble) =>
            Game
                .cabaneManager.verifierEffetEtabli(recette, meuble, enfant)
                .GetValueOrDefault(GameDesign.MeubleEffet.ConstruireTransDureeMoins);

        internal string? facteurCuisine(Recette recette) =>
            Game
                .cabaneManager.verifierEffetCuisine(recette, enfant)
                .GetValueOrDefault(GameDesign.MeubleEffet.CuisinerDureeMoins);

        internal void annoncerRecette(Recette recette) =>
            enfant.enfantFaitAction(recette.Action, recette.donne[0].item.Id);

        private void confirmationTransformation(Recette recette, UsableItem poste, int qte)
        {
            (enfant.RecetteEnCours, enfant.NombreDeLots, enfant.DoitSkip) = (recette, qte, false);
            (enfant.Usable, poste.Enfant) = (poste, enfant);
            Game.payer(recette.necessite);
            enfant.envoyerJoueurEmplacement(poste.positionUtilisation.Position);
            enfant.emporterLePrix(recette.necessite);
        }

        private void preparerSurLeChamp(Recette recette, UsableItem poste, int qte)
        {
            // Charged per batch, so 3 batches cost 3 units, in place of the ingredients.
            Game.transactionManager.utiliserSuperMonaie(qte * Travaux.PrixDuSkip);
            enfant.lacher(poste);
            enfant.teleporterEnfant(poste.positionUtilisation.Position);
            enfant.entrerDansLaCabaneDe(poste.Node);
            enfant.annoncerRecette(recette);
            enfant.appliquerEffetsDuPoste(recette);
            Game.ajouterAInventaire(recette.donne);
        }

        private void lacher(UsableItem poste)
        {
            if (enfant.Usable == poste)
                enfant.Usable = null;
            if (poste.Enfant == enfant && !poste.EnUtilisation)
                poste.Enfant = null;
        }
    }

    extension(Recette recette)
    {
        internal bool EstCuisine => recette.typeAction == Recette.TypeCuisine;

        internal EnumTypeAction Action => recette.EstCuisine ? EnumTypeAction.CUISINE : EnumTypeAction.TRANSFORMATION;
    }

    extension(CabaneLieu cabane)
    {
        // A kitchen is searched for when its field is empty; a workbench must already be in
        // cabane.Etabli, or the result is null.
        internal MeubleUtilisable? posteDe(Recette recette) =>
            recette.EstCuisine ? cabane.Cuisine ?? cabane.trouver<Cuisine>() : cabane.Etabli;

        /// <summary>Also finds a piece that has not registered itself yet, in an interior that nobody has looked into.</summary>
        internal T? trouver<T>()
            where T : MeubleUtilisable => cabane.Node.GetBelow<T>(includeInactive: true);
    }

    public static Recette multiplierRecette(int nombre, Recette recette)
    {
        // Relies on the copy constructor giving the copy its own entries, or the model would be
        // multiplied too.
        var copie = new Recette(recette) { dureeTransformation = recette.dureeTransformation * nombre };
        foreach (var entry in copie.necessite.Concat(copie.donne))
            entry.Qte *= nombre;
        return copie;
    }
}
