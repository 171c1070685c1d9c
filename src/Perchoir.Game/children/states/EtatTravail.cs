namespace Perchoir.gameplay;

/// <summary>A child at work on an object, which it holds until the job is finished, cancelled or left for another state.</summary>
public abstract class EtatTravail : Etat
{
    private protected readonly UsableItem objet;

    private protected EtatTravail(Enfant enfant, UsableItem objet)
        : base(enfant)
    {
        this.objet = objet;
        objet.Enfant = enfant;
        objet.EnUtilisation = true;
        if (enfant.Activiter is not { } activiter)
            return;
        objet.Temp = activiter.getDuree();
        objet.TimeRemaining = activiter.getDuree() - activiter.getSecondesRestant();
    }

    /// <summary>The job is over, though the child may still be putting its tools down.</summary>
    private protected bool EstFini { get; private set; }

    internal override string NomSauvegarde => EstFini ? nameof(Idle) : base.NomSauvegarde;

    /// <summary>The animator flag that is up during the job.</summary>
    private protected virtual string Geste => Gestes.EnTravail;

    private protected virtual bool EstEchu => enfant.Activiter?.estEchu() ?? true;

    /// <summary>The child goes idle only once its motion has ended.</summary>
    private protected virtual bool SAttarde => false;

    public sealed override void Tick()
    {
        if (EstFini)
            return;
        Avancer();
        if (EstEchu)
            Terminer();
    }

    public override void OnStateExit()
    {
        if (!EstFini)
            Arreter();
    }

    internal void Terminer()
    {
        if (EstFini)
            return;
        Achever();
        enfant.EnfantManager.activiterTeminer(enfant);
        Arreter();
        enfant.oublierTravail();
        // A mission that the job completed may have sent the child elsewhere already.
        if (SAttarde)
            etatController.Sauvegarder();
        else if (enfant.EtatCourant == this)
            enfant.changerEtat(new Idle(enfant));
    }

    internal virtual void Annuler() => Arreter();

    private protected virtual void Avancer() { }

    /// <summary>Gives and reports what the job does besides its rewards.</summary>
    private protected abstract void Achever();

    /// <summary>Undoes what the state set up, once, however the job ends.</summary>
    private protected virtual void Ranger() { }

    /// <summary>A mission's marker is hidden while a child is seeing to the object.</summary>
    private protected void MontrerMarqueur(bool visible)
    {
        if (objet.Node.Child(NodeNames.Marqueur) is not { } marqueur)
            return;
        marqueur.Active = visible;
        objet.afficherExclamation(visible);
    }

    private void Arreter()
    {
        if (EstFini)
            return;
        EstFini = true;
        objet.TimeRemaining = 0;
        objet.desactiver();
        if (enfant.Usable == objet)
            enfant.Usable = null;
        Ranger();
        enfant.FiniAction = true;
        enfant.finAnimation(Geste);
    }
}
