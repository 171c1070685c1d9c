/*
 * Moves a child along its agent's path until HasArrived, then goes idle and runs enfant.Usable if
 * it is within reach. The destination must be set on the agent before entry, since OnStateEnter
 * tests it and sets the speed from the Courir skill and endurance. Tick sends the agent back to
 * the trip's arrival point if its path is lost.
 */
namespace Perchoir.gameplay;

/// <summary>A child who walks to the end of its trip, and there runs the ladder or the portal that it was sent to.</summary>
public sealed class EnDeplacement : Etat
{
    private const int delaisAvantArret = 10;

    /// <summary>
    /// Counts ticks. Arrival is refused for the first ten, whatever distance the agent reports.
    /// </summary>
    private int compteur;
    private bool aDejaRebake;

    public EnDeplacement(Enfant enfant)
        : base(enfant) => enfant.Animation.SetBool(Gestes.EnIdleVariant, false);

    private NavAgent Agent => enfant.Agent;

    // A tap on ground that cannot be reached ends as near as the child can get.
    private bool HasArrived =>
        compteur >= delaisAvantArret
        && Agent.RemainingDistance <= Agent.StoppingDistance
        && enfant.Construction is null
        && (
            Agent.PathStatus == PathStatus.Complete
            || (Agent.PathStatus == PathStatus.Partial && enfant.Activiter is null)
        );

    public override void OnStateEnter()
    {
        // Goes idle before the base entry, so an impossible walk is never saved as the current
        // state.
        if (Agent.ComputePath(Agent.Destination) == PathStatus.Invalid)
        {
            enfant.changerEtat(new Idle(enfant));
            return;
        }
        base.OnStateEnter();
        // The cast avoids integer division: a total of 6 gives 0.4 of the way from VitesseBase to
        // VitesseMax. A total above 15 exceeds VitesseMax.
        var courir = (float)(enfant.getHabiliter(Capacitee.Courir)?.Total ?? 0) / Habileter.TotalPlein;
        Agent.Speed = courir * (enfant.VitesseMax - enfant.VitesseBase) + enfant.VitesseBase;
        if (enfant.getEndurance() == 0)
            Agent.Speed /= 2;
        Decrire(Descripteur.DeLaMarche(enfant), Agent.Destination);
    }

    public override void Tick()
    {
        // The navmesh is rebuilt at most once per walk, not on each tick that the path stays
        // invalid.
        if (!aDejaRebake && Agent.PathStatus == PathStatus.Invalid)
        {
            aDejaRebake = true;
            enfant.LieuActuel?.bakeNavmesh();
            HeadForArrival();
            Log.Error(
                $"La navmesh etais manquante sous les pieds de {enfant.Id}, l'etat EnDeplacement a tenter de la rebake"
            );
        }

        if (HasArrived)
            Arrive();
        else if (!Agent.HasPath)
            HeadForArrival();
        compteur++;
    }

    private void HeadForArrival()
    {
        if (enfant.Deplacement.getArrivee() is { } arrivee)
            Agent.Destination = arrivee.positions;
    }

    private void Arrive()
    {
        // Idle comes first so that a state started by Run below is not replaced by it.
        enfant.changerEtat(new Idle(enfant));
        var objet = enfant.Usable;
        if (
            !objet.Exists()
            || Vector3.Distance(objet.positionUtilisation.Position, enfant.Node.Position) >= objet.useDistance
        )
            return;
        objet.Run(enfant);
        enfant.arreterEnfant();
        enfant.Usable = null;
    }
}
