namespace Perchoir.gameplay;

/// <summary>What all of a child's jobs share: how long they take, and the ways to end one early.</summary>
public static class Travaux
{
    internal const int PrixDuSkip = 1;

    private static GameManager Game => GameManager.Instance;

    extension(Enfant enfant)
    {
        /// <summary>Starts the clock of a job: spends a use of the tool and the endurance, and returns when the job ends.</summary>
        public double faire(float temps, Capacitee capacitee, string? pourcentageMeubleAmelioration = null)
        {
            if (capacitee != Capacitee.Aucun)
            {
                temps = enfant.getTempAvecHabiliter(temps, capacitee);
                enfant.utiliserOutilDe(capacitee);
                if (NumberText.ToFloat(pourcentageMeubleAmelioration) is { } facteur)
                    temps = MathF.Ceiling(facteur * temps);

                var (cout, endurance) = (EnduranceFor(temps), enfant.getEndurance());
                temps = enfant.getTempAvecFatigue(temps);
                if (cout >= 1 && endurance > 0)
                    enfant.setEndurance(endurance - cout);
            }

            var now = Horloge.Maintenant;
            enfant.Sauvegarde.HeureCommencerAction = now;
            enfant.Sauvegarde.TempsRestantAction = (int)MathF.Floor(temps);
            return enfant.CompleteAt = (double)now + temps;
        }

        /// <summary>A job's seconds once the skill and the held tool have shortened it. Spends nothing.</summary>
        public float getTempAvecHabiliter(float temps, Capacitee capacitee)
        {
            var pourcentage =
                enfant.getTotalAvecOutil(capacitee)
                / Habileter.TotalPlein
                * (enfant.getHabiliter(capacitee)?.pourcentageEffetMax ?? 0);
            return MathF.Ceiling((1 + pourcentage / -100) * temps);
        }

        /// <summary>A job's seconds once the endurance that the child lacks for it has lengthened it. Spends nothing.</summary>
        public float getTempAvecFatigue(float temps)
        {
            var (cout, endurance) = (EnduranceFor(temps), enfant.getEndurance());
            return cout < 1 || endurance >= cout ? temps
                : endurance <= 0 ? temps * Enfant.multiplicateurEndurace
                : temps + temps * (1 - endurance / cout);
        }

        public void reprendreFaire(int duree, int heureCommencer) => enfant.CompleteAt = (double)duree + heureCommencer;

        /// <summary>Gives up the job, running or still to be reached, and gives back what was paid for it.</summary>
        public void annulerActiviter()
        {
            // Only its record releases a detained child.
            if (enfant.Activiter is not { } activiter || enfant.EtatCourant is Prisonnier)
                return;

            var hadJob = enfant.aUnTravail();
            enfant.rembourser(activiter);
            if (enfant.EtatCourant is EtatTravail travail)
                travail.Annuler();
            else if (enfant.objetDuTravail() is { EnUtilisation: false } objet && objet.Enfant == enfant)
                objet.Enfant = null;

            enfant.oublierTravail();
            enfant.Activiter = null;
            if (hadJob && enfant.EtatCourant is not Reposer)
                enfant.changerEtat(new Idle(enfant));
        }

        /// <summary>Ends the job now, with all that it gives.</summary>
        public void terminerActiviter()
        {
            if (enfant.Activiter is not { } activiter)
                return;
            enfant.CompleteAt = 0;
            enfant.arreterEnfant();
            if (activiter.Type == EnumTypeActiviter.PUNITION)
            {
                Repartiteur.Liberer(enfant);
            }
            else if (enfant.EtatCourant is EtatTravail travail)
            {
                travail.Terminer();
            }
            else
            {
                enfant.EnfantManager.activiterTeminer(enfant);
                enfant.oublierTravail();
            }
        }

        /// <summary>Ends the job now for one unit of premium currency, which takes the place of its price in items.</summary>
        public void skip()
        {
            if (enfant.Activiter is not { Type: not EnumTypeActiviter.DEPLACE } activiter)
                return;
            Game.ajouterAInventaire(activiter.ListeCout?.Where(entry => !entry.item.EstSuperMonnaie));
            Game.transactionManager.utiliserSuperMonaie(PrixDuSkip);
            enfant.terminerActiviter();
        }

        /// <summary>Frees the child for a new job, so that the old one is refunded rather than overwritten.</summary>
        public void libererPourUnTravail()
        {
            enfant.annulerActiviter();
            if (enfant.EtatCourant is EtatTravail or EnDeplacement)
                enfant.changerEtat(new Idle(enfant));
        }

        /// <summary>True from the choice of a job to its end, the walk included.</summary>
        internal bool aUnTravail() =>
            enfant.Construction is not null
            || enfant.ListeItemRecolter.Count > 0
            || enfant.RecetteEnCours is not null
            || enfant.ApprentissageEnCours is not null
            || enfant.VaSeReposer
            || enfant.BuissonExplorer is not null;

        /// <summary>The object that the job runs on, a build aside. <c>Usable</c> cannot tell: every tap changes it.</summary>
        internal UsableItem? objetDuTravail()
        {
            if ((enfant.PointRecolte ?? (UsableItem?)enfant.BuissonExplorer) is { } dehors)
                return dehors;
            if (!enfant.aUnTravail() || enfant.Construction is not null)
                return null;

            var where = enfant.Activiter is { Type: EnumTypeActiviter.DEPLACE } marche
                ? marche.Destination
                : enfant.Node.Position;
            if (Game.lieuManager.verifierQuelLieuContient(where) is not CabaneLieu cabane)
                return null;
            return enfant.ListeItemRecolter.Count > 0 ? cabane.trouver<Observatoire>()
                : enfant.RecetteEnCours is { } recette ? cabane.posteDe(recette)
                : enfant.ApprentissageEnCours is not null ? cabane.trouver<SaleDeJeu>()
                : cabane.trouver<SaleDeRepos>();
        }

        /// <summary>Clears everything that a job left on the child, so that none of it is taken for the next one's.</summary>
        internal void oublierTravail()
        {
            if (enfant.Usable == enfant.objetDuTravail() || enfant.Usable?.Node == enfant.Construction)
                enfant.Usable = null;
            enfant.ListeItemRecolter.Clear();
            (enfant.PointRecolte, enfant.BuissonExplorer, enfant.RecetteEnCours, enfant.ApprentissageEnCours) = (
                null,
                null,
                null,
                null
            );
            (enfant.VaSeReposer, enfant.DoitSkip, enfant.NombreDeLots) = (false, false, 1);
            (enfant.Decoration, enfant.BuildData, enfant.PositionSelectionner) = (null, null, null);
            if (enfant.Construction is not null)
                enfant.Construction = null;
        }

        /// <summary>A record that runs from now until <c>CompleteAt</c>, whose length the object is told.</summary>
        internal Activiter activiterMinutee(EnumTypeActiviter type, Vector3 destination, UsableItem objet)
        {
            var activiter = enfant.EnfantManager.getActiviterDeType(type);
            activiter.demarerActiviter((int)enfant.CompleteAt, destination);
            objet.setTemp(activiter.getDuree());
            return activiter;
        }

        /// <summary>A child who was teleported to a piece gets to work before any trigger has told it where it is.</summary>
        internal void entrerDansLaCabaneDe(Node objet)
        {
            if (objet.GetAbove<CabaneLieu>() is { } cabane)
                enfant.LieuActuel = cabane;
        }

        private void rembourser(Activiter activiter)
        {
            if (enfant.Construction is { } construction)
            {
                enfant.abandonnerConstruction(construction, activiter);
            }
            else if (enfant.RecetteEnCours is { } recette)
            {
                Game.ajouterAInventaire(activiter.ListeCout ?? recette.necessite);
                if (recette.EstCuisine)
                    enfant.UiManager.setBoolBtnCuisine(true, 0, 0);
                else
                    enfant.UiManager.setBoolBtnConstruction(true, 0, 0);
            }
        }
    }

    private static float EnduranceFor(float seconds) => MathF.Floor(seconds * Enfant.nombreSecondeParEndurance);
}
