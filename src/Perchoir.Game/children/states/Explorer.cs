namespace Perchoir.gameplay;

/// <summary>A child who searches the bush that closes a place, and opens the way.</summary>
public sealed class Explorer : EtatTravail
{
    private readonly BuissonObservatoire buisson;

    public Explorer(Enfant enfant)
        : base(enfant, enfant.BuissonExplorer!)
    {
        buisson = enfant.BuissonExplorer!;
        if (!enfant.DoitSkip)
            enfant.travailler(Chore.Search);
        enfant.faireFace(buisson.Node);
    }

    private LieuPortail Portail => buisson.Node.GetAbove<LieuPortail>()!;

    private Lieu Lieu => buisson.Node.GetAbove<Lieu>()!;

    public override void OnStateEnter()
    {
        Decrire(Descripteur.De(Descripteur.Exploration, Portail.cardinal, Lieu.getId()), enfant.Node.Position);
        MontrerMarqueur(false);
        base.OnStateEnter();
    }

    internal override void Annuler()
    {
        MontrerMarqueur(true);
        base.Annuler();
    }

    private protected override void Achever()
    {
        var ouvert = buisson.LieuDeblocable ?? Portail.target!;
        ouvert.isBloquer = false;
        buisson.Node.Active = false;
        buisson.supprimerIcone();
        GameManager.Instance.lieuManager.debloquerBuisson(ouvert, null);

        Lieu?[] voisins = [ouvert, Lieu, .. ouvert.getPortails().Select(portail => portail.target)];
        foreach (var lieu in voisins.Distinct())
            if (lieu is { isBloquer: false })
                lieu.bakeNavmesh();

        // Whether or not a mission waits for it now: the bush is gone for good, and a later mission looks it up.
        enfant.enfantFaitAction(EnumTypeAction.DECOUVERTE, Lieu.getId() + Portail.cardinal);
    }

    private protected override void Ranger()
    {
        if (enfant.BuissonExplorer == buisson)
            enfant.BuissonExplorer = null;
    }
}
