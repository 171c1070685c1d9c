namespace Perchoir.gameplay;

/// <summary>A child in detention. The end of its activity releases it.</summary>
public sealed class Prisonnier(Enfant detenu) : Etat(detenu)
{
    public override void OnStateEnter()
    {
        enfant.Animation.SetBool(Gestes.Sulking, true);
        base.OnStateEnter();
    }

    public override void OnStateExit() => enfant.Animation.SetBool(Gestes.Sulking, false);

    public override void Tick() { }
}
