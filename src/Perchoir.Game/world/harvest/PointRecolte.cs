namespace Perchoir.gameplay;

/// <summary>A spot where a child gathers an item. Used up, it sinks out of sight until its manager brings it back.</summary>
public sealed class PointRecolte : UsableItem
{
    private const float Profondeur = 10;
    private const float HauteurEnfoui = -2;

    public Items idItem = Items.bois;

    // Each of these four, when set, replaces the item's or the activity's own on the popup.
    public Sprite? icone;
    public string? titre;
    public string? description;
    public string? titreActiviter;

    private ItemQuantite item = null!;
    private Activiter activiter = null!;
    private Lieu? lieu;
    private int heureUtilisation;

    public delegate void estDesactiver(string id);

    public event estDesactiver? eventEstDesactiver;

    /// <summary>The point was harvested, or grew one unit back.</summary>
    public event estDesactiver? eventEstUtiliser;

    /// <summary>The place's id, "-" and a suffix.</summary>
    public string Id { get; set; } = "";

    /// <summary>The full quantity.</summary>
    public int Qte { get; set; } = 1;

    public Capacitee CapaciterNecessaire { get; set; } = Capacitee.Aucun;

    /// <summary>Fishing or harvesting.</summary>
    public EnumTypeActiviter TypeActiviter { get; set; }

    /// <summary>Seconds before a used-up point comes back.</summary>
    public int TempsAvantReapparition { get; set; } = -1;

    public bool UtilisationUnique { get; set; }

    /// <summary>Missions lock and unlock the point.</summary>
    public bool EstMission { get; set; }

    public bool EstDisponible { get; set; } = true;

    public bool EstPret { get; set; }

    /// <summary>Units taken and not yet grown back.</summary>
    public int QuantitierUtiliser { get; set; }

    /// <summary>When the point was last used, or last grew a unit back.</summary>
    public int HeureUtiliserPartiellement { get; set; }

    /// <summary>Reads as a new entry for what is left to gather.</summary>
    public ItemQuantite Item
    {
        get => new(item.item, Qte - QuantitierUtiliser);
        set => item = value;
    }

    public bool EstActif
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (value)
                Apparaitre();
            else
                Disparaitre();
            lieu?.bakeNavmesh();
        }
    } = true;

    protected override bool IconeToujoursActive =>
        Game.enfantManager.Selection is { EnPoursuite: false, EstAttraper: false } selection
        && selection.PointRecolte == this;

    private static GameManager Game => GameManager.Instance;

    /// <summary>Scaring the toad away is the one harvest that pays in experience.</summary>
    private bool EstCrapeau => idItem == Items.xp;

    public override int getTemp() => Temp;

    public int getHeureUtilisation() => heureUtilisation;

    public void setHeureUtilisation(int heure) => heureUtilisation = heure;

    public void setHeureUtilisationMaintenant() => heureUtilisation = Horloge.Maintenant;

    public int getTempDepuisUtilisation() => Horloge.Maintenant - HeureUtiliserPartiellement;

    public int getTempAvantRetour() => TempsAvantReapparition - getTempDepuisUtilisation();

    public Node? verifierSiMarqueur() => Node.Child(NodeNames.Marqueur);

    public override void declancherItem() => goAvecOuSelection(Enfant);

    public override void go(Enfant enfant)
    {
        Enfant = enfant;
        if (!string.IsNullOrEmpty(titre))
            item.item.Titre = titre;
        if (!string.IsNullOrEmpty(description))
            item.item.Description_key = description;
        if (icone is not null)
            item.item.Icone = icone;
        if (!string.IsNullOrEmpty(titreActiviter))
            activiter.Nom = titreActiviter;
        activiter.Duree = (int)enfant.getTempAvecHabiliter(item.item.TimeToCollecte * Item.Qte, CapaciterNecessaire);
        activiter.ListeRecompence = [Item];
        Game.popupManager.afficherPopupActiviter(
            activiter,
            enfant.Id,
            false,
            false,
            null,
            true,
            retourPopupActiviter,
            EstMission,
            false
        );
    }

    public void retourPopupActiviter(string retour, Popup instance)
    {
        instance.retourPopup -= retourPopupActiviter;
        // A yes names the child. The popup has already cancelled that child's job, which unbinds it from here when it
        // was on its way here, so the child is taken from the answer rather than from this point.
        var champs = retour.Split(Reponse.Separateur);
        var choisi = Game.getEnfantParId(champs[0]);
        if ((choisi ?? Enfant) is not { } enfant || retour == Reponse.Terminer)
            return;

        if (retour == Reponse.Non)
        {
            if (enfant.Activiter?.Type == activiter.Type)
                enfant.annulerActiviter();
            Enfant = null;
        }
        else if (!Game.itemManager.verifierSiPlaceInventaire(null, item))
        {
            Game.popupManager.afficherPopupManqueDespace();
        }
        else if (retour == Reponse.SuperMonnaie)
        {
            enfant.PointRecolte = this;
            enfant.ListeItemRecolter.Add(item);
            enfant.skip();
        }
        else
        {
            Enfant = choisi;
            activer(doitSkip: champs is [_, Reponse.SuperMonnaie, ..]);
        }
    }

    /// <summary>Sends the assigned child to harvest or, for one unit of premium currency, harvests at once.</summary>
    public void activer(bool doitSkip = false)
    {
        if (Enfant is not { } enfant)
            return;
        if (doitSkip)
        {
            RecolterAussitot(enfant);
            return;
        }
        (enfant.Usable, enfant.PointRecolte, enfant.DoitSkip) = (this, this, false);
        enfant.ListeItemRecolter.Add(Item);
        enfant.EtatController.sauvegarderPositionDestination($"R;{Id}", Node.Position.X, Node.Position.Z);
        enfant.envoyerJoueurEmplacement(positionUtilisation.Position);
    }

    /// <summary>Records a finished harvest. The rewards are not credited here.</summary>
    public void utiliser()
    {
        var enfant = Enfant;
        (HeureUtiliserPartiellement, QuantitierUtiliser) = (Horloge.Maintenant, item.Qte);
        eventEstUtiliser?.Invoke(Id);
        TimeRemaining = 0;
        desactiver();
        if (EstActif && QuantitierUtiliser >= Qte)
        {
            EstActif = false;
            SignalerCrapeau(enfant);
        }
        if (verifierSiMarqueur() is { } marqueur)
        {
            lieu?.ListeObjectifsPresent.Remove(marqueur);
            marqueur.Retirer();
            afficherExclamation(false);
        }
    }

    protected override void OnCreate() => lieu = Game.lieuManager.verifierQuelLieuContient(Node.Position);

    protected override void OnStart()
    {
        item = new ItemQuantite(Game.getItemParId(idItem.ToString())!, Qte);
        activiter = Game.enfantManager.getActiviterDeType(EnumTypeActiviter.RECOLTE);
        EstPret = true;
        if (!EstDisponible)
            EstActif = false;
        else if (EstActif)
            CreerIcone();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        var estEntame = QuantitierUtiliser > 0 && QuantitierUtiliser != item.Qte;
        if (!estEntame || EnUtilisation || getTempDepuisUtilisation() < item.item.TimeToCollecte)
            return;
        QuantitierUtiliser--;
        HeureUtiliserPartiellement = Horloge.Maintenant;
        eventEstUtiliser?.Invoke(Id);
    }

    private void RecolterAussitot(Enfant enfant)
    {
        Game.transactionManager.utiliserSuperMonaie(Travaux.PrixDuSkip);
        enfant.teleporterEnfant(Node.Position);
        if (EstCrapeau)
            enfant.setXP(enfant.getXp() + Item.Qte);
        else
            Game.transactionManager.Credited(null, Item);
        EstActif = false;
        utiliser();
        SignalerCrapeau(enfant);
    }

    private void SignalerCrapeau(Enfant? enfant)
    {
        if (EstCrapeau)
            Game.missionManager.actionProduite(EnumTypeAction.FAIRE_FUIRE_CRAPEAU, enfant, "");
    }

    private void Apparaitre()
    {
        CreerIcone();
        QuantitierUtiliser = 0;
        if (Node.LocalPosition.Y < HauteurEnfoui)
            Node.LocalPosition += Vector3.UnitY * Profondeur;
    }

    private void Disparaitre()
    {
        supprimerIcone();
        Node.LocalPosition -= Vector3.UnitY * Profondeur;
        eventEstDesactiver?.Invoke(Id);
    }

    private void CreerIcone()
    {
        if (icone is not null || TypeActiviter == EnumTypeActiviter.RECOLTE)
            initialiserIcone(icone ?? item.item.Icone, item.item.IconeDisable);
        else if (TypeActiviter == EnumTypeActiviter.PECHE)
            initialiserIcone(EnumTypeActiviter.PECHE);
    }
}
