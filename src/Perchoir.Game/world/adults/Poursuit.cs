namespace Perchoir.gameplay;

/// <summary>An adult runs after a child, until it catches it or loses it.</summary>
public sealed class Poursuit : EtatAdulte
{
    private const int MaxTempBloquer = 50;
    private const float TempEntreUpdate = 0.2f;

    private int tempBloquer;
    private int distanceRestante;
    private float timerUpdate;

    public Poursuit(Adulte adulte)
        : base(adulte) { }

    private NavAgent Agent => adulte.Agent;

    public override void OnStateEnter()
    {
        base.OnStateEnter();
        // Not at construction: the exit of a chase that this one replaces would remove the icon.
        adulte.rempacerExpressionAdulte(GameManager.Instance.adulteManager.IconePoursuite);
        Agent.Speed = adulte.vitesseCourse;
        if (adulte.EnfantPoursuivit is { } proie)
            (Agent.Destination, proie.EnPoursuite) = (proie.Node.Position, true);
        GameManager.Instance.gererBtnPersonnageHUD(false);
    }

    public override void OnStateExit()
    {
        adulte.effacerExpression();
        GameManager.Instance.audioManager.areterAdulteAlerte();
        GameManager.Instance.gererBtnPersonnageHUD(true);
    }

    public override void Tick()
    {
        if (adulte.EstEnAttrapeEnfant)
            return;
        if (adulte.EnfantPoursuivit is not { } proie || !EstAPortee(proie))
        {
            adulte.abandonnerPoursuite();
            return;
        }

        verifierSiBLoquer();
        Suivre(proie.Node.Position);
        // A child that another adult holds is caught once: this one stays by it until it is let go.
        if (proie.EstAttraper || Vector3.Distance(adulte.tete.Position, proie.Node.Position) >= adulte.distanceAttape)
            return;
        (proie.EnPoursuite, adulte.EstEnAttrapeEnfant) = (false, true);
        adulte.StartRoutine(new Capture(adulte, proie).attraperEnfant());
    }

    /// <summary>Drops a path along which the adult has made no headway for a second; the next tick finds another.</summary>
    public void verifierSiBLoquer()
    {
        var restante = (int)Agent.RemainingDistance;
        tempBloquer = restante == distanceRestante ? tempBloquer + 1 : 0;
        distanceRestante = restante;
        if (tempBloquer < MaxTempBloquer)
            return;
        Agent.ResetPath();
        tempBloquer = 0;
    }

    private bool EstAPortee(Enfant proie)
    {
        var portee =
            adulte.MultiplicateurDistancePoursuiteMax
            * Vector3.Distance(adulte.Node.Position, adulte.pointChanpVision[0].Position);
        return proie.EstDisponible
            && proie.LieuActuel == adulte.LieuActuel
            && Vector3.Distance(adulte.Node.Position, proie.Node.Position) <= portee;
    }

    private void Suivre(Vector3 position)
    {
        timerUpdate += FrameClock.Step;
        if (timerUpdate > TempEntreUpdate && (Agent.Destination != position || Agent.IsPathStale || !Agent.HasPath))
            (Agent.Destination, timerUpdate) = (position, 0);
    }
}
