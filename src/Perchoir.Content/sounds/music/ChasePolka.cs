/*
 * Plays a looping chase tune of three eight-bar strains. For each strain Play calls Next, lets
 * Gallop lay down the accompaniment, then adds the tune on top. The order matters, because parts
 * always go to the strain that Next chose last.
 */
using static Perchoir.Content.Instruments;

namespace Perchoir.Content;

/// <summary>An adult gives chase: a breathless polka in E minor, more slapstick than fright.</summary>
internal static class ChasePolka
{
    /// <summary>
    /// Three strains of eight bars: 24 × 8 × 0.1 = 19.2 s. Adding or removing a strain means
    /// changing the 24.
    /// </summary>
    public const float Length = 24 * PulsesPerBar * Pulse;

    private const float Pulse = 0.1f;
    private const int PulsesPerBar = 8;

    /// <summary>
    /// Four bars of eight pulses that open two strains, whose chords must therefore fit the same
    /// four bars.
    /// </summary>
    private const string Scamper =
        "E5 D#5 E5 F#5 G5:2 E5:2 | B5:2 A#5:2 B5:2 -:2 | A5 G#5 A5 B5 C6:2 A5:2 | B5:2 G5:2 E5:2 -:2";

    private static readonly Strain Away = new(
        $"{Scamper} | C6 B5 A5 G5 A5:2 E5:2 | B5 A5 G5 F#5 G5:2 E5:2 | F#5:2 A#5:2 C#6:2 A#5:2 | B5:2 -:2 B4:2 -:2",
        "Em Em Am Em Am Em F#7 B7"
    );
    private static readonly Strain Back = new(
        $"{Scamper} | C6 B5 A5 G5 A5:2 C6:2 | B5 A5 G5 F#5 G5:2 B5:2 | A5 G5 F#5 E5 D#5:2 F#5:2 | E5:2 -:2 E6:2 -:2",
        "Em Em Am Em Am Em B7 Em"
    );
    private static readonly Strain Tumble = new(
        "G5:3 E5 C5:2 E5:2 | D5 E5 D5 B4 G4:2 -:2 | A5:3 F#5 D5:2 F#5:2 | G5 A5 B5 A5 G5:2 -:2 | "
            + "A5:2 A5:2 C6:2 A5:2 | G5:2 G5:2 B5:2 G5:2 | B5 A#5 A5 G#5 G5 F#5 F5 E5 | D#5:2 B4:2 -:4",
        "C G D7 G Am Em B7 B7"
    );

    /// <summary>
    /// The closing whistle climbs from 600 to 1800 Hz over the last 0.4 s, filling the four-pulse
    /// rest that ends Tumble.
    /// </summary>
    public static void Play(Tape tape)
    {
        // Two zeros mean two pulses to a beat, both on time; the second is still played softer.
        var band = new Band(tape, Pulse, PulsesPerBar, 0, 0);
        Gallop(band.Next(Away), tape).Melody(Marimba, 0.62f);
        Gallop(band.Next(Back), tape).Melody(Marimba, 0.5f).Melody(Clarinet, 0.34f, octave: -1, hold: 0.7f);
        Gallop(band.Next(Tumble), tape).Melody(Accordion, 0.6f, hold: 0.75f).Harmony(Marimba, 0.25f);
        // A slide whistle flings the tune back to its start.
        tape.Add(Length - 4 * Pulse, Wave.Whistle(4 * Pulse, progress => 600 * MathF.Pow(3, progress)), 0.35f);
    }

    private static Band Gallop(Band band, Tape tape) =>
        band.Bass(0.5f, "1_..5_..")
            .Strum(Accordion, 0.32f, "..x...x.")
            .Beat(Heel(), 0.3f, "X...X...")
            .Beat(WoodBlock(950), 0.15f, "..Xx..Xx")
            .Beat(Brush(tape.Random), 0.1f, "x.X.x.X.");
}
