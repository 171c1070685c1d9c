namespace Perchoir.gameplay;

/// <summary>One state of a child or an adult. It is made for one use, and its class name is what the saved game holds.</summary>
public abstract class Etat
{
    /// <summary>Unset in an adult's state.</summary>
    protected readonly Enfant enfant = null!;

    protected EtatController etatController = null!;

    /// <summary>For an adult's state, which sets <see cref="etatController"/> itself.</summary>
    protected Etat() { }

    protected Etat(Enfant enfant) => (this.enfant, etatController) = (enfant, enfant.EtatController);

    public delegate void EtatDeclancheAction(EnumTypeAction action);

    public event EtatDeclancheAction? onEtatDeclancheAction;

    public Enfant? Enfant => enfant;

    /// <summary>The state that a restart is to pick up from.</summary>
    internal virtual string NomSauvegarde => GetType().Name;

    private protected string IdLieu => enfant.LieuActuel?.getId() ?? "";

    public virtual void OnStateEnter() => etatController.Sauvegarder();

    public virtual void OnStateExit() { }

    /// <summary>Each frame for a child, each physics step for an adult.</summary>
    public abstract void Tick();

    public void etatFaitAction(EnumTypeAction action) => onEtatDeclancheAction?.Invoke(action);

    private protected void Decrire(string descripteur, Vector3 position) =>
        etatController.sauvegarderPositionDestination(descripteur, position.X, position.Z);
}
