namespace Perchoir;

/// <summary>The arrow that plays once over a child who has just been selected.</summary>
public sealed class FlecheSelection : Component
{
    protected override void OnStart() => StartRoutine(Disparaitre());

    private IEnumerator<Wait> Disparaitre()
    {
        yield return Wait.Seconds(Node.Require<Animator>().StateLength);
        Node.Destroy();
    }
}
