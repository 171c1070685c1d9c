/*
 * Refills a child's endurance point by point and ends when nothing is left to recharge, not when
 * the activity's time runs out; Achever then sets it to the maximum.
 */
namespace Perchoir.gameplay;

/// <summary>A child who rests until its endurance is full: at a steady pace, or a point a frame once the time is up.</summary>
public sealed class Reposer : EtatTravail
{
    private float tempEcouler;

    public Reposer(Enfant enfant)
        : base(enfant, enfant.Usable!)
    {
        var angles = objet.Node.Angles;
        enfant.Node.Angles = new Vector3(angles.X, angles.Y + 90, 0);
        enfant.Animation.SetBool(Gestes.EnRepos, true);
    }

    private protected override string Geste => Gestes.EnRepos;

    private protected override bool SAttarde => true;

    private protected override bool EstEchu => enfant.getEnduranceARecharger() <= 0;

    public override void OnStateEnter()
    {
        Decrire("", Vector3.Zero);
        base.OnStateEnter();
        enfant.arreterEnfant();
    }

    private protected override void Avancer()
    {
        // With 0.1 s per point and frames of 0.04 s, the third call reaches 0.12 and adds one
        // point; the extra 0.02 is dropped. Once base.EstEchu holds, each call adds a point.
        tempEcouler += Clock.Delta;
        if (tempEcouler < GameManager.Instance.tempParEndurance && !base.EstEchu)
            return;
        tempEcouler = 0;
        enfant.setEndurance(enfant.getEndurance() + 1);
    }

    private protected override void Achever()
    {
        enfant.setEndurance(enfant.getEnduraceMax());
        etatFaitAction(EnumTypeAction.REPOSER);
    }

    private protected override void Ranger() => enfant.VaSeReposer = false;
}
