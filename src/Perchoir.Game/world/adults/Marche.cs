namespace Perchoir.gameplay;

/// <summary>An adult walks to the next point of its path.</summary>
public sealed class Marche : EtatAdulte
{
    private const float RayonArrivee = 0.1f;

    private readonly Vector3 destination;

    public Marche(Adulte adulte)
        : base(adulte)
    {
        adulte.Agent.ResetPath();
        if (adulte.pointsChemin.Length > 0)
            adulte.Agent.Destination = adulte.pointsChemin[adulte.idPointProchainChemin].Position;
        destination = adulte.Agent.Destination;
    }

    public override void Tick()
    {
        // A path can end elsewhere, when the ground changes on the way.
        if (!adulte.Agent.HasPath || Vector3.Distance(adulte.Node.Position, destination) < RayonArrivee)
            adulte.regarder();
    }
}
