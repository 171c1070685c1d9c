namespace Perchoir.gameplay;

/// <summary>Holds a character's one current state.</summary>
public sealed class EtatController : SauvegardableBehaviour
{
    private Etat? etatCourant;

    public delegate void EtatDeclancheAction(EnumTypeAction action, string id);

    public event EtatDeclancheAction? onEtatDeclancheAction;

    public override Etat? getEtatCourant() => etatCourant;

    /// <summary>A state may switch again from within its entry. A child whose state fails to enter goes idle.</summary>
    public override void setEtatCourant(Etat etatCourant, bool executerOnStateEnter)
    {
        this.etatCourant?.OnStateExit();
        this.etatCourant = etatCourant;
        etatCourant.onEtatDeclancheAction += etatFaitAction;
        if (!executerOnStateEnter)
            return;
        try
        {
            etatCourant.OnStateEnter();
        }
        catch (Exception exception)
        {
            Log.Error($"erreur sur le on state enter de {etatCourant} : {exception.Message}");
            Log.Error(exception.StackTrace ?? "");
            if (etatCourant.Enfant is { } enfant)
                (this.etatCourant = new Idle(enfant)).OnStateEnter();
        }
    }

    public void etatFaitAction(EnumTypeAction action) => onEtatDeclancheAction?.Invoke(action, "");
}
