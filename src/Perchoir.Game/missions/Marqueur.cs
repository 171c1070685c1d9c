namespace Perchoir.gameplay;

/// <summary>A mission's zone in the world. It reports what enters and leaves it, and taps on it.</summary>
public sealed class Marqueur : Component
{
    private readonly List<Enfant> listeEnfant = [];

    public event Action<Collider>? eventCollision;
    public event Action? eventEnfantEntrer;
    public event Action<Collider>? eventQuitteCollision;
    public event Action? eventMarqueurClick;

    /// <summary>The child whose own body a collider is, as opposed to its noise zone.</summary>
    public static Enfant? EnfantDe(Collider collider) =>
        Layers.Enfants.Has(collider.Node.Layer) ? collider.Node.Get<Enfant>() : null;

    public List<Enfant> getListeEnfantPresent() => listeEnfant;

    public void marquerCliquer() => eventMarqueurClick?.Invoke();

    protected override void OnTriggerEnter(Collider other)
    {
        eventCollision?.Invoke(other);
        if (EnfantDe(other) is not { EstDisponible: true } enfant)
            return;
        listeEnfant.Add(enfant);
        eventEnfantEntrer?.Invoke();
    }

    protected override void OnTriggerExit(Collider other)
    {
        eventQuitteCollision?.Invoke(other);
        if (EnfantDe(other) is { } enfant)
            listeEnfant.Remove(enfant);
    }
}
