namespace Perchoir.gameplay;

/// <summary>The room in the player's inventory, the market's stock and parcels, confiscations and claimed rewards.</summary>
public sealed class ItemManager : Catalogue
{
    private const int tempEntrerInitMarcher = 86400;

    private readonly List<ItemQuantite> inventaireMarcherCosme;
    private readonly UIManager uiManager;
    private readonly PopupManager popupManager;
    private readonly Donnees.Donnees donnees;
    private readonly TransactionManager transactionManager;

    public ItemManager(
        GameDesign.GameDesign gameDesign,
        UIManager uiManager,
        PopupManager popupManager,
        Donnees.Donnees donnees,
        TransactionManager transactionManager
    )
        : base(gameDesign)
    {
        (this.uiManager, this.popupManager) = (uiManager, popupManager);
        (this.donnees, this.transactionManager) = (donnees, transactionManager);
        inventaireMarcherCosme = convertirTableauItemQuantiter(gameDesign.inventaireMarcher);
    }

    private Donnees.Inventaire Inventaire => donnees.inventaire;

    public int evaluerEspaceUtiliserInventaire(Donnees.Inventaire? inventaire) => RoomTakenBy(inventaire?.items);

    public int evaluerEspaceUtiliser(IEnumerable<ItemQuantite> liste) =>
        Total(liste.Where(entry => TakesRoom(entry.item)).Select(entry => entry.Qte));

    /// <summary>What the children on their way to a job will bring back, or get back if they give up.</summary>
    public List<ItemQuantite> obtenirItemActiviterAttente()
    {
        var entries = new List<ItemQuantite>();
        foreach (var enfant in GameManager.InstanceOrNull?.getListeEnfantJeu() ?? [])
        {
            if (enfant.Activiter?.Type != EnumTypeActiviter.DEPLACE)
                continue;
            entries.AddRange(enfant.ListeItemRecolter);
            if (enfant.RecetteEnCours is { } recette)
                entries.AddRange([.. recette.donne, .. recette.necessite]);
        }
        return entries;
    }

    public int evaluerEspaceReserver() =>
        Total([
            .. donnees.enfants.enfants.Select(enfant => RoomTakenBy(enfant.Activiter?.listeRecompence)),
            .. donnees.enfants.enfants.Select(enfant => RoomTakenBy(enfant.Activiter?.listeRequis)),
            evaluerEspaceUtiliser(obtenirItemActiviterAttente()),
        ]);

    public bool verifierSiPlaceInventaire(IEnumerable<ItemQuantite>? itemAjouter, ItemQuantite? item = null) =>
        APlace(evaluerEspaceUtiliser(ItemQuantite.ListeOuSeul(itemAjouter, item)), dejaReserve: 0);

    /// <summary>Whether a child's job under way can bring its rewards now, the room it already holds counted as free.</summary>
    public bool verifierSiPlacePourTravailEnCours(Enfants enfant, IEnumerable<ItemQuantite> recompenses) =>
        APlace(
            evaluerEspaceUtiliser(recompenses),
            dejaReserve: RoomTakenBy(donnees.enfants.enfants.Find(e => e.Id == $"{enfant}")?.Activiter?.listeRecompence)
        );

    private bool APlace(long needed, long dejaReserve) => needed == 0 || FreeRoom() + dejaReserve >= needed;

    private long FreeRoom() =>
        (long)Inventaire.EspaceMaxInventaire - evaluerEspaceUtiliserInventaire(Inventaire) - evaluerEspaceReserver();

    public bool verifierSiInventaireContient(string id) => Inventaire.GetIndex(id) >= 0;

    public int combienItemPosseder(string id) => QuantityIn(Inventaire, id);

    public int getQteMonaie(Donnees.Inventaire? inventaire) => QuantityIn(inventaire, nameof(Items.monaie));

    public void verifierReinitialisationMarcher()
    {
        var due = donnees.marcherCosme.HeureDeReinitialisation;
        if (due == 0 || Horloge.Maintenant >= due)
            reinitialiserMarcher();
    }

    public void reinitialiserMarcher()
    {
        var marcher = donnees.marcherCosme;
        marcher.Vider();
        foreach (var entry in inventaireMarcherCosme)
            marcher.Ajouter(entry.versDonnees());
        marcher.HeureDeReinitialisation = Horloge.Maintenant + tempEntrerInitMarcher;
    }

    /// <summary>The one way in for a new parcel, whatever brings it, so that the HUD shows each at once.</summary>
    /// <param name="id">The gift's id when the parcel comes from a friend.</param>
    /// <param name="donneur">That friend's name.</param>
    public void ajouterPaquerMarcher(IEnumerable<ItemQuantite> paquet, int id = 0, string? donneur = null)
    {
        var parcel = new Donnees.DonneeesPaquetMarcher(paquet.Select(entry => entry.versDonnees()), id, donneur);
        if (parcel.Count == 0)
            return;
        Inventaire.Paquet = parcel;
        uiManager.signalerPaquet();
    }

    public List<ItemQuantite>? recupererUnPaquetAuMarcher() =>
        WaitingParcel() is { } parcel ? convertirTableauItemDonnees(parcel.items) : null;

    public int recupererIdPaquetMarcher() => WaitingParcel()?.Id ?? 0;

    /// <summary>Who sent the waiting parcel, when it is a gift whose giver is known.</summary>
    public string? recupererDonneurPaquetMarcher() => WaitingParcel()?.Donneur;

    /// <summary>Whether this gift already waits at the market, delivered before the game was last closed.</summary>
    public bool donAttendAuMarcher(int idDon) => Inventaire.AttendDon(idDon);

    /// <summary>How many friends' gifts wait at the market.</summary>
    public int nombreDonsAuMarcher() => Inventaire.DonsEnAttente();

    /// <summary>
    /// Collects what fits of the waiting parcel and returns it, or null when nothing of it fits. The rest stays on top,
    /// with the same gift and giver, so that a parcel larger than the bag never blocks the ones behind it for good.
    /// </summary>
    public List<ItemQuantite>? prendrePaquetAuMarcher()
    {
        if (WaitingParcel() is not { } parcel)
            return null;
        var free = Math.Max(FreeRoom(), 0);
        var taken = new List<ItemQuantite>();
        var left = new List<Donnees.Item>();
        foreach (var pile in parcel.items)
        {
            if (convertirTableauItemDonnees([pile]) is not [var entry])
                continue;
            var qte = TakesRoom(entry.item) ? (int)Math.Min(entry.Qte, free) : entry.Qte;
            free -= TakesRoom(entry.item) ? qte : 0;
            if (qte < entry.Qte)
                left.Add(new Donnees.Item(pile) { Qte = entry.Qte - qte });
            if (qte > 0 || entry.Qte == 0)
                taken.Add(new ItemQuantite(entry.item, qte));
        }
        if (left.Count > 0 && !taken.Exists(entry => entry.Qte > 0))
            return null;

        transactionManager.Credited(taken);
        Inventaire.retirerPaquet();
        if (left.Count > 0)
            Inventaire.Paquet = new Donnees.DonneeesPaquetMarcher(left, parcel.Id, parcel.Donneur);
        return taken;
    }

    /// <summary>Collects the waiting parcel. The caller has checked that it fits.</summary>
    public void utiliserPaquetAuMarcher()
    {
        if (recupererUnPaquetAuMarcher() is not { } contents)
            return;
        transactionManager.Credited(contents);
        Inventaire.retirerPaquet();
    }

    /// <summary>Sends what the adults have kept long enough to the market, as one parcel.</summary>
    public void verifierItemConfisquer()
    {
        List<Donnees.DonneesItemConfisquer>? due = null;
        foreach (var record in donnees.itemConfisquer.items)
            if (getSecondesRestant(record.heureConfiscation, record.duree) <= 0)
                (due ??= []).Add(record);
        if (due is null)
            return;

        foreach (var record in due)
            donnees.itemConfisquer.retirer(record);
        ajouterPaquerMarcher(convertirTableauItemDonnees(due.Select(record => record.itemConfisquer)));
    }

    public int getSecondesRestant(int heureDepart, int duree) => heureDepart + duree - Horloge.Maintenant;

    public void reclamerItems(IEnumerable<Recompense> recompenses)
    {
        var entries = new List<ItemQuantite>();
        foreach (var recompense in recompenses)
            if (recompense.qte >= 0 && getItemConnu(recompense.id) is { } item)
                entries.Add(new ItemQuantite(item, recompense.qte));

        if (verifierSiPlaceInventaire(entries))
        {
            transactionManager.Credited(entries);
            popupManager.afficherPopupEchangeRecoiArticle(
                [.. entries],
                CleeTraduction.messageReceptionArticle,
                true,
                null
            );
        }
        else
        {
            popupManager.afficherPopupManqueDespace();
            ajouterPaquerMarcher(entries);
        }
        uiManager.actualiserInterface();
    }

    /// <summary>The newest parcel. One with nothing in it could never be collected and would hide the rest, so it goes.</summary>
    private Donnees.DonneeesPaquetMarcher? WaitingParcel()
    {
        while (Inventaire.Paquet is { } newest)
        {
            if (newest.items.Exists(pile => FindOrWarn(pile.Id) is not null))
                return newest;
            Inventaire.retirerPaquet();
        }
        return null;
    }

    private int RoomTakenBy(IEnumerable<Donnees.Item>? piles) =>
        Total((piles ?? []).Where(pile => FindOrWarn(pile.Id) is { } item && TakesRoom(item)).Select(pile => pile.Qte));

    // The sweets show in the bag as a balance, and a balance takes no place in it.
    private static bool TakesRoom(Item item) => item.IsAfficherDansInventaire && !item.EstSuperMonnaie;

    private static int QuantityIn(Donnees.Inventaire? inventaire, string id) =>
        inventaire?.GetIndex(id) is >= 0 and int index ? inventaire.items[index].Qte : 0;

    // Quantities also come from gifts and from friends' summaries, where they can be anything.
    private static int Total(IEnumerable<int> quantities) => int.CreateSaturating(quantities.Sum(qte => (long)qte));
}
