/*
 * Freezes an adult and the child it has reached, waits until no popup is open, plays the catch and
 * has AdulteManager open the caught popup. Poursuit starts attraperEnfant once EstEnAttrapeEnfant
 * is set, which keeps its own Tick idle meanwhile. Relever runs later, when that popup is
 * answered.
 */
namespace Perchoir.gameplay;

/// <summary>One catch, from the moment an adult lays hands on a child until the caught popup opens.</summary>
internal sealed class Capture(Adulte adulte, Enfant enfant)
{
    private const string Declencheur = "estAttraper";
    private const string EtatAttrape = "attraperEnfant";
    private const string EtatDebout = "Grounded";

    private static GameManager Game => GameManager.Instance;

    private bool EstSelectionner => enfant == Game.enfantManager.Selection;

    /// <summary>Takes both out of the catch's pose.</summary>
    public static void Relever(Adulte adulte, Enfant enfant)
    {
        enfant.Animation.Play(EtatDebout);
        adulte.Animation.Play(EtatDebout);
    }

    public IEnumerator<Wait> attraperEnfant()
    {
        enfant.libererPourUnTravail();
        adulte.Node.LookAt(enfant.Node.Position with { Y = adulte.Node.Position.Y });
        enfant.actualiserLancePierre();
        (adulte.Agent.IsStopped, enfant.Agent.IsStopped) = (true, true);
        (enfant.Agent.Speed, enfant.EstAttraper) = (0, true);

        yield return Wait.Until(() => Game.popupManager.aucunPopupOuvert);
        enfant.annulerActiviter();
        yield return Wait.Frame;
        // Things may have changed during the wait: a child that is gone, unavailable or in another
        // place is let go, and the adult resumes its round.
        if (!enfant.Exists() || !enfant.EstDisponible || enfant.LieuActuel != adulte.LieuActuel)
        {
            adulte.abandonnerPoursuite();
            yield break;
        }

        // No order and no other popup may come between the catch and its own popup.
        if (EstSelectionner)
            Game.popupManager.aucunPopupOuvert = false;
        adulte.Agent.Speed = 0;
        yield return Wait.For(WhilePlaying());
        Game.adulteManager.attraperEnfant(adulte);
    }

    private IEnumerator<Wait> WhilePlaying()
    {
        enfant.Node.Rotation = Maths.Facing((enfant.Node.Position - adulte.Node.Position).Flat());
        // Away from the selected child's place nothing is played, so the popup follows at once.
        if (enfant.LieuActuel != Game.enfantManager.Selection?.LieuActuel)
            yield break;

        enfant.Animation.Fire(Declencheur);
        adulte.Animation.Fire(Declencheur);
        // Gives both animators time to enter the catch state; tested at once, IsIn could still be
        // false and end the wait.
        yield return Wait.Seconds(1);
        yield return Wait.While(() => enfant.Animation.IsIn(EtatAttrape) && adulte.Animation.IsIn(EtatAttrape));
    }
}
