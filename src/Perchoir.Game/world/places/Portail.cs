namespace Perchoir.gameplay;

/// <summary>A way into another place.</summary>
public class Portail : UsableItem
{
    private const float RayonFinDeChemin = 2;

    public Lieu? target;

    /// <summary>Where children arrive on this side.</summary>
    public Node entreePortail = null!;

    /// <summary>Where children arrive on the other side.</summary>
    public Node? entreeTarget;

    public override void declancherItem() { }

    public override int getTemp() => Temp;

    /// <summary>Tells the child whether its walk ends here or goes on beyond the portal.</summary>
    protected static void noterFinDeChemin(Enfant enfant)
    {
        enfant.CheminCompleter = Vector3.Distance(enfant.Node.Position, enfant.Agent.Destination) < RayonFinDeChemin;
        if (enfant.CheminCompleter)
            enfant.Agent.ResetPath();
    }
}
