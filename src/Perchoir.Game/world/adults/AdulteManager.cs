namespace Perchoir.gameplay;

/// <summary>Knows every adult, decides what becomes of a caught child, and changes adults on behalf of events.</summary>
public sealed class AdulteManager : Component
{
    private const int SansDuree = -1;

    /// <summary>Its direct children are the adults.</summary>
    public Node conteneurAdulte = null!;
    public int coutPourSkipPunition = 1;

    private readonly List<Adulte> listeAdultes = [];

    /// <summary>Shown over an adult who chases.</summary>
    public Template IconePoursuite { get; set; } = null!;

    /// <summary>Shown over an adult whom a slingshot has distracted.</summary>
    public Template IconeDistrait { get; set; } = null!;

    private static GameManager Game => GameManager.Instance;

    private bool PeutPayer => Game.transactionManager.peuPayerSuperMainaie(coutPourSkipPunition);

    public Adulte? getAdulteParId(string idAdulte) => listeAdultes.Find(adulte => adulte.id == idAdulte);

    /// <summary>Whether there is such an adult, on show or not.</summary>
    public bool isAdulteActif(string idAdulte) => getAdulteParId(idAdulte).Exists();

    /// <summary>The other rounds of the person whose round this is: one person walks only one at a time.</summary>
    public List<Adulte> getAutresRondes(string idAdulte) =>
        listeAdultes.FindAll(adulte => adulte.id != idAdulte && adulte.Nom == Adulte.NomDe(idAdulte));

    public List<Adulte> getAdulteSurLieu(string id) => listeAdultes.FindAll(adulte => adulte.LieuActuel?.id == id);

    /// <summary>Sets the kind of punishment, and of the other values those that are given: not empty, 0, null or (the length) -1.</summary>
    public void ChangerParametrePunition(
        string idAdulte,
        EnumTypePunition type,
        string messageAtrapper,
        int nombreTypeItemConfisquer,
        float PourcentageConfisquer,
        Node? pointRetourEnfant,
        int duree
    )
    {
        if (getAdulteParId(idAdulte) is not { } adulte)
            return;
        adulte.punition = type;
        if (!string.IsNullOrEmpty(messageAtrapper))
            adulte.messageAtrape = messageAtrapper;
        if (nombreTypeItemConfisquer != 0)
            adulte.nombreTypeItemConfisquer = nombreTypeItemConfisquer;
        if (PourcentageConfisquer != 0)
            adulte.PourcentageConfisquer = PourcentageConfisquer;
        if (pointRetourEnfant is not null)
            adulte.pointRetourEnfant = pointRetourEnfant;
        if (duree != SansDuree)
            adulte.duree = duree;
    }

    public void ChangerCheminAdulte(string idAdulte, Node[] pointChemin) =>
        getAdulteParId(idAdulte)?.setChemin(pointChemin);

    public void cacherAdulte(string idAdulte)
    {
        if (getAdulteParId(idAdulte) is not { } adulte)
            return;
        // A hidden adult takes no more steps, and would leave the child chased for ever.
        if (adulte is { EtatCourant: Poursuit, EstEnAttrapeEnfant: false })
            adulte.abandonnerPoursuite();
        adulte.Node.Active = false;
    }

    public void montrerAdulte(string idAdulte, Vector3 position)
    {
        if (getAdulteParId(idAdulte) is { } adulte)
            (adulte.Node.Position, adulte.Node.Active) = (position, true);
    }

    /// <summary>Opens the caught popup for the child that this adult holds.</summary>
    public void attraperEnfant(Adulte adulte)
    {
        if (adulte.EnfantPoursuivit is not { } enfant)
            return;
        enfant.annulerActiviter();
        if (!Enum.IsDefined(adulte.punition))
            return;
        var pris = adulte.punition is EnumTypePunition.PRENDRE or EnumTypePunition.CABANE
            ? obtenirListeItemConfisquer(adulte)
            : null;
        var duree = adulte.punition == EnumTypePunition.PUNIR ? adulte.duree : SansDuree;
        var popup = Game.popupManager.afficherPopupMessageAdulteAtrape(
            adulte,
            pris,
            enfant,
            coutPourSkipPunition,
            duree,
            PeutPayer,
            false
        );
        popup.retourPopup += retourMessageAdulteAttrape;
    }

    public void retourMessageAdulteAttrape(string retour, Popup instance)
    {
        instance.retourPopup -= retourMessageAdulteAttrape;
        if (instance is not PopupMessageAdulteAttrape { Adulte: { EnfantPoursuivit: { } enfant } adulte } popup)
            return;
        enfant.actualiserLancePierre();

        // Asked again: the popup of another catch may have taken the last sweet.
        if (retour == Reponse.SuperMonnaie && PeutPayer)
            Game.transactionManager.utiliserSuperMonaie(coutPourSkipPunition);
        else if (retour != PopupMessageAdulteAttrape.DonnerArticle)
            appliquerPunition(adulte, popup.ListeItemConfisquer);
        Capture.Relever(adulte, enfant);
        adulte.terminerPoursuite();
    }

    /// <summary>Draws what this adult would take. A good reputation halves it at best.</summary>
    public List<ItemQuantite> obtenirListeItemConfisquer(Adulte adulte)
    {
        var reputation = adulte.EnfantPoursuivit?.getHabiliter(Capacitee.Reputation)?.getValeurModificationAvecEffet()
            ?? 100;
        var facteur = 2 - reputation / 100f;
        var inventaire = Game.getInventaire();
        var pris = inventaire.FindAll(pile => pile.item is { PeutEtreConfisquer: true, Id: not nameof(Items.plan) });
        if (facteur * adulte.nombreTypeItemConfisquer < inventaire.Count)
        {
            var tirage = pris.ToArray();
            Dice.Shuffle(tirage);
            pris = [.. tirage.Take(adulte.nombreTypeItemConfisquer)];
        }
        foreach (var pile in pris)
            pile.Qte = (int)MathF.Ceiling(adulte.PourcentageConfisquer / 100 * facteur * pile.Qte);
        return pris;
    }

    public void appliquerPunition(Adulte adulte, IEnumerable<ItemQuantite>? listePris)
    {
        if (adulte.EnfantPoursuivit is not { } enfant)
            return;
        if (adulte.punition is EnumTypePunition.PRENDRE or EnumTypePunition.CABANE)
            Game.transactionManager.Pay(listePris);
        if (adulte.punition == EnumTypePunition.CABANE)
            Game.lieuManager.bloquerCabane(enfant, adulte.duree);
        if (adulte.punition == EnumTypePunition.PUNIR)
            PunirEnfant(enfant, adulte);

        if ((adulte.pointRetourEnfant ?? PortailDOrigine(enfant)) is { } retour)
            enfant.teleporterEnfant(retour.Position);
    }

    /// <summary>Puts a child in detention.</summary>
    public void PunirEnfant(Enfant enfant, Adulte adulte)
    {
        var enfants = Game.enfantManager;
        if (enfants.getListeEnfant().Find(autre => autre.Id != enfant.Id && autre.EstDisponible) is { } remplacant)
            enfants.selectionnerEnfant(remplacant.Id, true);
        enfant.EstDisponible = false;

        var coin = Game.lieuManager.rechercherLieu(Game.idLieuPunition)!.entree.Position;
        enfants.debuterActiviter(enfant, EnumTypeActiviter.PUNITION, adulte.duree, coin, null, "");
        enfant.teleporterEnfant(coin);
        enfant.changerEtat(new Prisonnier(enfant));
    }

    protected override void OnCreate()
    {
        listeAdultes.AddRange(conteneurAdulte.Children.Select(node => node.Get<Adulte>()).OfType<Adulte>());

        // An adult who is hidden until an event has not started, and must be found all the same.
        foreach (var adulte in listeAdultes)
            adulte.id = adulte.Node.Name;
    }

    /// <summary>The far side of the portal through which the child came.</summary>
    private static Node? PortailDOrigine(Enfant enfant)
    {
        if (enfant.LieuActuel?.id != enfant.IdLieuPrecedant)
            return Game
                .lieuManager.getLieuById(enfant.IdLieuPrecedant)
                ?.getPortailVer(enfant.LieuActuel)
                ?.entreePortail;
        Log.Error("impossible de tp l'enfant, lieu actuelle = lieuPrecedant");
        return null;
    }
}
