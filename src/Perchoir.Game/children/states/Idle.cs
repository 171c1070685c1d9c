namespace Perchoir.gameplay;

/// <summary>A child who stands about, and fidgets now and then.</summary>
public sealed class Idle : Etat
{
    private const float LoopsBeforeFidget = 3;
    private const float FidgetEndsAt = 0.9f;

    public Idle(Enfant enfant)
        : base(enfant)
    {
        enfant.Animation.Play(Gestes.Grounded);
        enfant.actualiserLancePierre();
    }

    // A tap on an object stops a child without cancelling its walk, and a restart must still refund what that was for.
    internal override string NomSauvegarde => IsOnItsWayToAJob ? nameof(EnDeplacement) : base.NomSauvegarde;

    private bool IsOnItsWayToAJob =>
        enfant.Activiter?.Type == EnumTypeActiviter.DEPLACE && !enfant.DoitSkip && enfant.aUnTravail();

    public override void OnStateEnter()
    {
        Decrire(IsOnItsWayToAJob ? Descripteur.DeLaMarche(enfant) : "", Vector3.Zero);
        base.OnStateEnter();
        enfant.arreterEnfant();
    }

    public override void Tick()
    {
        var animator = enfant.Animation;
        if (animator.IsIn(Gestes.Grounded) && animator.NormalizedTime > LoopsBeforeFidget)
            animator.SetBool(Gestes.EnIdleVariant, true);
        else if (animator.IsIn(Gestes.IdleVariant) && animator.NormalizedTime > FidgetEndsAt)
            animator.SetBool(Gestes.EnIdleVariant, false);
    }
}
