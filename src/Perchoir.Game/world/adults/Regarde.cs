/*
 * Counts down a random pause, or the one that setAttend gives, then sends the adult to its next
 * path point.
 */
namespace Perchoir.gameplay;

/// <summary>An adult stands and looks around for a while, before it walks on.</summary>
public sealed class Regarde : EtatAdulte
{
    private int pasRestants;

    /// <summary>
    /// With 2 and 5 it draws 2, 3 or 4 seconds, so 100, 150 or 200 steps; a maximum below the
    /// minimum counts as the minimum.
    /// </summary>
    public Regarde(Adulte adulte)
        : base(adulte) =>
        pasRestants =
            Dice.Next(adulte.attenteMin, Math.Max(adulte.attenteMin, adulte.attenteMax)) * Adulte.PasParSeconde;

    /// <summary>Makes this look-around a distraction of so many physics steps.</summary>
    public void setAttend(int valeur)
    {
        pasRestants = valeur;
        adulte.rempacerExpressionAdulte(GameManager.Instance.adulteManager.IconeDistrait);
    }

    public override void OnStateEnter()
    {
        base.OnStateEnter();
        if (adulte is { doitPrendreRotationPoints: true, estDistrait: false, pointsChemin.Length: > 0 })
            adulte.tournerVers(adulte.pointsChemin[adulte.idPointProchainChemin].Rotation);
    }

    public override void Tick()
    {
        if (pasRestants-- <= 0)
            Repartir();
        else if (Camera.Main is { } camera)
            adulte.ObjetIcone?.Rotation = camera.Node.Rotation;
    }

    private void Repartir()
    {
        adulte.effacerExpression();
        adulte.patrouiller();
        // Comes after patrouiller, whose Marche reads the index: while the adult walks to point 1
        // the index already holds 2, whose rotation the next look-around may take.
        if (adulte.pointsChemin.Length > 0)
            adulte.idPointProchainChemin = (adulte.idPointProchainChemin + 1) % adulte.pointsChemin.Length;
        adulte.estDistrait = false;
    }
}
