namespace Perchoir.gameplay;

/// <summary>The observatory: each look through it finds a random batch of items to go and collect.</summary>
public sealed class Observatoire : MeubleUtilisable
{
    private const float Tolerance = 0.1f;
    private const int QuantiteMax = 9;

    // Some draws leave a gap that no remaining item can fill.
    private const int TiragesMax = 1000;

    /// <summary>The seconds of collecting that a batch is worth.</summary>
    public float tempsItemDonnee = 300;

    private Activiter? activiter;

    public override void creerIcone() => initialiserIcone(EnumTypeActiviter.RECOLTE);

    public List<ItemQuantite> listeItemDonnee()
    {
        // The sweets are shown with the items, but they are what the shop sells: nobody finds them through a telescope.
        var candidats = Game
            .itemManager.getListItemJeu()
            .FindAll(item => item.IsAfficherDansInventaire && !item.EstSuperMonnaie);
        var lot = new List<ItemQuantite>();
        var somme = 0;
        for (
            var tirage = 0;
            tirage < TiragesMax && candidats.Count > 0 && somme <= (1 - Tolerance) * tempsItemDonnee;
            tirage++
        )
        {
            var item = candidats[Dice.Next(candidats.Count)];
            var qte = Dice.Next(1, QuantiteMax + 1);
            var temps = qte * (int)item.TimeToCollecte;
            if (somme + temps >= (1 + Tolerance) * tempsItemDonnee)
                continue;
            lot.Add(new ItemQuantite(item, qte));
            candidats.Remove(item);
            somme += temps;
        }
        return lot;
    }

    public override void go(Enfant enfant)
    {
        if (VisiteCabane)
            return;
        // A new offer would take the piece from whoever builds or uses it, and declining it would cancel that job.
        if (EnUtilisation && Enfant is { } occupant)
        {
            afficherProgression(occupant, retourPopupActiviter);
            return;
        }

        Enfant = enfant;
        activiter = Game.enfantManager.getActiviterDeType(EnumTypeActiviter.RECOLTE);
        activiter.Description = meuble!.Description_key;
        activiter.ListeRecompence = listeItemDonnee();
        activiter.Duree = DureePour(enfant, activiter.ListeRecompence);
        Game.popupManager.afficherPopupActiviter(
            activiter,
            enfant.Id,
            false,
            false,
            null,
            true,
            retourActiviter,
            false,
            true
        );
    }

    public void retourActiviter(string retour, Popup popup)
    {
        popup.retourPopup -= retourActiviter;
        // The popup only closed itself: the child it was opened for stays at the eyepiece.
        if (retour == Reponse.Terminer)
            return;
        var lot = activiter!.ListeRecompence;
        if (retour == Reponse.Non)
            Enfant?.annulerActiviter();
        Enfant = null;
        if (lireChoix(retour) is not var (enfant, skip))
            return;
        if (Game.verifierSiPlaceInventaire(lot))
            activer(enfant, lot, skip);
        else
            Game.popupManager.afficherPopupManqueDespace();
    }

    protected override void enregistrer(CabaneLieu interieur) => interieur.Observatoire = this;

    private static int DureePour(Enfant enfant, List<ItemQuantite> lot)
    {
        var total = lot.Sum(pile => pile.item.TimeToCollecte * pile.Qte);
        return (int)enfant.getTempAvecHabiliter(total, Capacitee.Fouiller);
    }

    private void activer(Enfant enfant, List<ItemQuantite> lot, bool skip)
    {
        enfant.libererPourUnTravail();
        enfant.DoitSkip = false;
        if (skip)
        {
            Game.transactionManager.utiliserSuperMonaie(Travaux.PrixDuSkip);
            enfant.teleporterEnfant(positionUtilisation.Position);
            Game.transactionManager.Credited(lot);
            enfant.enfantFaitAction(EnumTypeAction.OBSERVATOIRE, "");
            return;
        }
        enfant.Usable = this;
        enfant.ListeItemRecolter.AddRange(lot);
        enfant.EtatController.sauvegarderPositionDestination(
            Descripteur.De(Descripteur.Recolte, id),
            Node.Position.X,
            Node.Position.Z
        );
        envoyer(enfant, skip: false);
    }
}
