namespace Perchoir.Engine;

/// <summary>Turns a character the way it goes and tells its animator how fast. The motion itself is the agent's.</summary>
public sealed class CharacterMover : Component
{
    /// <summary>The animator float that holds the pace, in metres per second; exactly 0 at rest.</summary>
    public const string SpeedParameter = "speed";

    // Per second, as rates of exponential decay: the same curve at any frame rate.
    private const float TurnRate = 14;
    private const float PaceRate = 16;
    private const float SettledWithin = 0.02f;

    private Vector3 velocity;
    private Quaternion lastRotation;
    private float pace;

    /// <summary>To be called at each physics step, with zero at rest.</summary>
    public void Move(Vector3 velocity) => (this.velocity, lastRotation) = (velocity.Flat(), Node.LocalRotation);

    protected override void OnFrame()
    {
        // Whoever turned the character since the last step, to face its work say, has the last word.
        if (velocity != Vector3.Zero && Node.LocalRotation == lastRotation)
        {
            Node.Rotation = Quaternion.Slerp(Node.Rotation, Maths.Facing(velocity), ShareOfFrame(TurnRate));
            lastRotation = Node.LocalRotation;
        }

        var wanted = velocity.Length();
        pace = Math.Abs(wanted - pace) < SettledWithin ? wanted : float.Lerp(pace, wanted, ShareOfFrame(PaceRate));
        Node.Get<Animator>()?.SetFloat(SpeedParameter, pace);
    }

    protected override void OnDisable() => (velocity, pace) = (Vector3.Zero, 0);

    private static float ShareOfFrame(float rate) => 1 - MathF.Exp(-rate * Clock.Delta);
}
