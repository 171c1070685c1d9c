namespace Perchoir.gameplay;

/// <summary>A child in detention. The end of its activity releases it.</summary>
public sealed class Prisonnier : Etat
{
    public Prisonnier(Enfant detenu)
        : base(detenu) => enfant.Animation.SetBool(Gestes.Sulking, true);

    public override void OnStateExit() => enfant.Animation.SetBool(Gestes.Sulking, false);

    public override void Tick() { }
}
