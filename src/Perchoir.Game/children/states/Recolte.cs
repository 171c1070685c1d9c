/*
 * Runs a job at a harvest point or at the observatory. The constructor starts the fishing or chore
 * pose, turns the child to its target and hides a harvest point's marker; Annuler shows the marker
 * again, and Ranger clears what the child holds about the point.
 */
namespace Perchoir.gameplay;

/// <summary>A child who harvests or fishes at a point, or keeps watch from the observatory.</summary>
public sealed class Recolte : EtatTravail
{
    public Recolte(Enfant enfant)
        : base(enfant, enfant.Usable!)
    {
        if (IsFishing)
            enfant.pecher();
        else
            enfant.travailler(objet is PointRecolte point ? ChoreAt(point) : Chore.Spy);
        enfant.faireFace(objet.Node);
        if (objet is PointRecolte)
            MontrerMarqueur(false);
    }

    private protected override string Geste => IsFishing ? Gestes.EnPeche : Gestes.EnTravail;

    private bool IsFishing => objet is PointRecolte { TypeActiviter: EnumTypeActiviter.PECHE };

    public override void OnStateEnter()
    {
        Decrire(Descripteur.De(Descripteur.Recolte, (objet as PointRecolte)?.Id ?? IdLieu), enfant.Node.Position);
        base.OnStateEnter();
    }

    internal override void Annuler()
    {
        MontrerMarqueur(true);
        base.Annuler();
    }

    private protected override void Achever()
    {
        if (objet is Observatoire)
            etatFaitAction(EnumTypeAction.OBSERVATOIRE);
    }

    private protected override void Ranger()
    {
        // At the observatory the cast gives null, so this branch runs only when the child has no
        // point set. A child already linked to another point keeps that link and its list.
        if (enfant.PointRecolte == objet as PointRecolte)
        {
            enfant.PointRecolte = null;
            enfant.ListeItemRecolter.Clear();
        }
    }

    /// <summary>
    /// Items without a case of their own, and names that match no item, fall through to Gather.
    /// </summary>
    private static Chore ChoreAt(PointRecolte point) =>
        Enums.ByName<Items>(point.Item.item.Id) switch
        {
            Items.bois or Items.planche => Chore.Chop,
            Items.feraille or Items.clou or Items.verre or Items.monaie => Chore.Dig,
            Items.xp or Items.crapeau => Chore.Search,
            _ => Chore.Gather,
        };
}
