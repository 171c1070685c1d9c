namespace Perchoir.gameplay;

/// <summary>A trigger at the edge of a place that carries children to its neighbour. A bush closes it while that one is locked.</summary>
public sealed class LieuPortail : Portail
{
    private const string NomEntree = "From";

    public GameDesign.EnumPointCardinaux cardinal;
    public Lieu? lieuDestination;
    public LieuPortail? portailTarget;

    public BuissonObservatoire? BuissonObservatoire { get; set; }

    /// <summary>The badge that invites the player through, once the bush is gone.</summary>
    public Node? PastilleChangerLieu { get; set; }

    public Items RessouceObtenueBuisson { get; set; } = Items.bois;

    public int QteObtenueBuisson { get; set; } = 5;

    public Lieu? Lieu { get; set; }

    // Not at the start: a place may stay hidden for hours, and its portals are paired while the game loads.
    protected override void OnCreate()
    {
        Lieu = Node.GetAbove<Lieu>();
        BuissonObservatoire = Node.GetBelow<BuissonObservatoire>(includeInactive: true);
        BuissonObservatoire?.Portail = this;
        entreePortail = Node.SelfAndDescendants().LastOrDefault(node => node.Name == NomEntree) ?? entreePortail;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (target is null || BuissonObservatoire is not { } buisson)
            return;
        if (target.isBloquer)
            (buisson.LieuDeblocable, buisson.Node.Active) = (target, true);
        else
            buisson.cacher();
    }

    protected override void OnStart()
    {
        if (target is not null)
            return;
        Node.GetBelow<SpriteView>(includeInactive: true)?.Node.Active = false;
        BuissonObservatoire?.DesactiverInterraction = true;
        BuissonObservatoire?.Node.Active = true;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (
            !Layers.Enfants.Has(other.Node.Layer)
            || target is not { isBloquer: false }
            || other.Node.Get<Enfant>() is not { } enfant
        )
            return;
        noterFinDeChemin(enfant);
        // Kept, the record of a walk that ends here would draw the child back to this side.
        if (enfant.CheminCompleter && !enfant.aUnTravail())
            enfant.annulerActiviter();
        if (GameManager.InstanceOrNull is { } game && enfant == game.enfantManager.Selection)
            QuitterInterfaceDeCabane(game.uiManager, game.popupManager);

        enfant.setLieuActuel(target);
        entreeTarget ??= target.entree;
        enfant.changerEtat(new Idle(enfant));
        enfant.teleporterEnfant(entreeTarget.Position);
    }

    private static void QuitterInterfaceDeCabane(UIManager ecrans, PopupManager popups)
    {
        if (
            ecrans.uiCourrant is not { interfaceDeCabane: true }
            && popups.getPopupAfficher() is not { interfaceDeCabane: true }
        )
            return;
        ecrans.changerUI(UI.UI.idUI.HUD_TERRAIN);
        popups.ToutFermer();
    }
}
