namespace Perchoir.Content;

/// <summary>What adults shout on seeing a child: sung vowels, without words.</summary>
internal static class CallOuts
{
    public const float Length = 1.3f;

    // A vowel is the first three resonances of a man's mouth, in hertz.
    private static readonly Vector3 A = new(720, 1250, 2550);
    private static readonly Vector3 E = new(430, 2000, 2650);
    private static readonly Vector3 I = new(300, 2200, 2950);
    private static readonly Vector3 O = new(450, 800, 2550);
    private static readonly Vector3 U = new(320, 750, 2350);

    /// <summary>"Hé!"</summary>
    public static void Hey(Tape tape, Throat throat) => tape.Add(0, throat.Say(0.55f, E, I, new(1.1f, 1.7f, 0.95f)));

    /// <summary>"Ohé!"</summary>
    public static void Ahoy(Tape tape, Throat throat)
    {
        tape.Add(0, throat.Say(0.27f, O, O, new(1, 1.15f, 1.1f)), 0.8f);
        tape.Add(0.27, throat.Say(0.6f, E, E, new(1.45f, 1.6f, 1.2f)));
    }

    /// <summary>"Ha, ha, ha!", wagging a finger.</summary>
    public static void Tut(Tape tape, Throat throat)
    {
        tape.Add(0, throat.Say(0.17f, A, A, new(1.2f, 1.35f, 1.2f)), 0.8f);
        tape.Add(0.22, throat.Say(0.17f, A, A, new(1.25f, 1.4f, 1.25f)), 0.85f);
        tape.Add(0.44, throat.Say(0.36f, A, A, new(1.5f, 1.7f, 1)));
    }

    /// <summary>"You-hou!"</summary>
    public static void YooHoo(Tape tape, Throat throat)
    {
        tape.Add(0, throat.Say(0.36f, I, U, new(1.5f, 1.95f, 1.9f)));
        tape.Add(0.38, throat.Say(0.52f, U, U, new(1.65f, 1.6f, 1.45f)), 0.9f);
    }

    /// <summary>"Oh-oh!"</summary>
    public static void UhOh(Tape tape, Throat throat)
    {
        tape.Add(0, throat.Say(0.22f, O, O, new(1.45f, 1.65f, 1.6f)));
        tape.Add(0.32, throat.Say(0.48f, O, U, new(1.3f, 1.25f, 1)), 0.9f);
    }
}
