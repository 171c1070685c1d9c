/*
 * Tirer plays the throw, distracts the adults of the child's place and starts the recharge;
 * Rearmer ends it once the wait has passed. EstPret, firedAt and wait carry that state between
 * calls, timed on the real clock. Nothing here runs Rearmer by itself, so the slingshot stays
 * unready until a caller invokes it after the wait.
 */
namespace Perchoir.gameplay;

/// <summary>A child's slingshot: a shot sends the adults of its place looking the other way, then it must recharge.</summary>
internal sealed class LancePierre(Enfant enfant)
{
    private const float WindUpSeconds = 0.1f;
    private const float PutAwayAt = 0.9f;
    private static readonly string[] PlacesWithHalfTheWait = ["1", "2"];

    private double firedAt;
    private float wait;

    public bool EstPret { get; private set; } = true;

    public float TempsDepuisTir => EstPret ? 0 : (float)(Clock.RealTime - firedAt);

    /// <summary>
    /// Falls linearly from the maximum cooldown at a skill total of 0 to the minimum at TotalPlein.
    /// </summary>
    public float Recharge =>
        enfant.MincoolDownTimeLancePierre
        + (enfant.MaxcoolDownTimeLancePierre - enfant.MincoolDownTimeLancePierre)
            * (1 - enfant.getTotalAvecOutil(Capacitee.LancePierre) / Habileter.TotalPlein);

    public void Tirer()
    {
        enfant.StartRoutine(gererAnimationLancePierre());
        if (EstPret && enfant.LieuActuel?.getId() is { } lieu)
        {
            // The target mirrors the child through the adult: child at x = 3, adult at x = 5,
            // target at x = 7, directly behind the adult.
            foreach (var adulte in GameManager.Instance.adulteManager.getAdulteSurLieu(lieu))
                adulte.distraire(2 * adulte.Node.Position - enfant.Node.Position);
            // Fixed at the shot, so a later change of skill or tool leaves the running recharge
            // alone.
            wait = PlacesWithHalfTheWait.Contains(lieu) ? Recharge / 2 : Recharge;
            (firedAt, EstPret) = (Clock.RealTime, false);
            ActualiserBouton();
        }
        enfant.utiliserOutilDe(Capacitee.LancePierre);
    }

    public void Rearmer()
    {
        if (EstPret || TempsDepuisTir <= wait)
            return;
        EstPret = true;
        ActualiserBouton();
    }

    /// <summary>There is one button for the whole band, and it speaks for the selected child.</summary>
    public void ActualiserBouton()
    {
        if (enfant.getIsSelected())
            enfant.UiManager.setBoolLancePierreClick(EstPret, TempsDepuisTir, EstPret ? 0 : wait);
    }

    private IEnumerator<Wait> gererAnimationLancePierre()
    {
        enfant.Agent.Speed = 0;
        enfant.Animation.Fire(Gestes.UtiliserLancePierre);
        var outil = Gestes.mettreEnMain(enfant.EnfantManager.PrefabLancePierre, enfant.MainUtilisationGauche);
        var animator = outil.Require<Animator>();
        animator.Fire(Gestes.Lancer);

        yield return Wait.Seconds(WindUpSeconds);
        while (animator.NormalizedTime < PutAwayAt)
            yield return Wait.Frame;
        // Undoes the zero speed that held the child still during the throw.
        enfant.Agent.Speed = enfant.VitesseBase;
        outil.Destroy();
    }
}
