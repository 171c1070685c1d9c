namespace Perchoir.gameplay;

/// <summary>The bush that closes a portal. A child who explores it opens the place behind and finds a resource.</summary>
public sealed class BuissonObservatoire : UsableItem
{
    public Template marqueur = null!;

    /// <summary>The picture on the activity popup.</summary>
    public Sprite? icone;

    private Lieu? lieu;

    /// <summary>The skill that shortens exploring.</summary>
    public const Capacitee CapaciteeExploration = Capacitee.Fouiller;

    /// <summary>In seconds, before the child's skill shortens it.</summary>
    public int TempsExploration { get; set; } = 15;

    public Lieu? LieuDeblocable { get; set; }

    public LieuPortail Portail { get; set; } = null!;

    /// <summary>True until a mission lets the bush be explored, and always in a dead end.</summary>
    public bool DesactiverInterraction { get; set; }

    protected override bool IconeToujoursActive => Enfant is not null;

    private static GameManager Game => GameManager.Instance;

    /// <summary>What exploring yields: a new list of one entry at most.</summary>
    public List<ItemQuantite> getRecompense() =>
        Portail.RessouceObtenueBuisson != Items.aucun
        && Game.getItemParId(Portail.RessouceObtenueBuisson.ToString()) is { } item
            ? [new ItemQuantite(item, Portail.QteObtenueBuisson)]
            : [];

    public override void declancherItem() => goAvecOuSelection(Enfant);

    public override int getTemp() => throw new NotSupportedException("A bush is never built.");

    public override void go(Enfant enfant)
    {
        if (DesactiverInterraction)
            return;
        var activiter = Game.enfantManager.getActiviterDeType(EnumTypeActiviter.EXPLORE);
        activiter.Icone = Game.enfantManager.getActiviterDeType(EnumTypeActiviter.RECOLTE).Icone;
        activiter.Nom = "activiter.explore.titre";
        activiter.Description = "activiter.explore.description";
        // The offer counts the skill as the job will on arrival.
        activiter.Duree = (int)enfant.getTempAvecHabiliter(TempsExploration, CapaciteeExploration);
        activiter.ListeRecompence = getRecompense();
        Popup.Retour retour = Enfant is null ? retourPopupActiviter : retourPopupActiviterEnCour;
        Game.popupManager.afficherPopupActiviter(activiter, enfant.Id, false, false, icone, true, retour, false, false);
    }

    public void retourPopupActiviter(string retour, Popup instance)
    {
        instance.retourPopup -= retourPopupActiviter;
        if (retour.Contains(Reponse.Non) || retour == Reponse.Terminer)
            return;
        var champs = retour.Split(';');
        var enfant =
            champs[0] == Reponse.SuperMonnaie
                ? Enfant
                : Game.getEnfantParId(Enums.ByName<Enfants>(champs[0], ignoreCase: true) ?? Enfants.Aucun);
        if (enfant is null)
            return;

        var doitSkip = champs is [Reponse.SuperMonnaie, ..] or [_, Reponse.SuperMonnaie, ..];
        var destination = positionUtilisation.Position;
        (enfant.BuissonExplorer, enfant.Usable, enfant.DoitSkip) = (this, this, doitSkip);
        if (!doitSkip)
        {
            enfant.envoyerJoueurEmplacement(destination);
            return;
        }
        Game.transactionManager.utiliserSuperMonaie(Travaux.PrixDuSkip);
        enfant.debuterMarche(destination, 0);
        enfant.teleporterEnfant(destination);
    }

    public void retourPopupActiviterEnCour(string retour, Popup instance)
    {
        instance.retourPopup -= retourPopupActiviterEnCour;
        repondreProgression(retour);
    }

    public void rentrePortailInterractable()
    {
        if (InstanceIcone is not null || !DesactiverInterraction || Portail is { target: null })
            return;
        initialiserIcone(EnumTypeActiviter.EXPLORE);
        DesactiverInterraction = false;
    }

    /// <summary>Clears the way. Unlike hiding the node, this also works while the whole place is hidden.</summary>
    public void cacher()
    {
        Node.Active = false;
        MontrerPastille(true);
        desactiverMarqueur();
    }

    public Node? verifierSiMarqueur() => Node.Child(NodeNames.Marqueur);

    public void activerMarqueur()
    {
        var instance = marqueur.Instantiate(Node);
        (instance.Name, instance.LocalPosition) = (NodeNames.Marqueur, Vector3.Zero);
        afficherExclamation(true);
        lieu?.ListeObjectifsPresent.Add(instance);
    }

    public void desactiverMarqueur()
    {
        while (verifierSiMarqueur() is { } instance)
        {
            lieu?.ListeObjectifsPresent.Remove(instance);
            instance.Retirer();
        }
    }

    protected override void OnCreate() => lieu = Node.GetAbove<Lieu>();

    protected override void OnStart()
    {
        if (!DesactiverInterraction)
            initialiserIcone(EnumTypeActiviter.EXPLORE);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        MontrerPastille(false);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // A bush that is only hidden along with its place, as around each rebuild of the ground, still closes the way.
        if (!Node.Active)
            cacher();
    }

    private void MontrerPastille(bool visible) => Portail?.PastilleChangerLieu?.Active = visible;
}
