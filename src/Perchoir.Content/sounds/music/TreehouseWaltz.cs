/*
 * Plays a looping waltz of six strains: Question, Answer, Rain, Clearing, then the first two again
 * with other instruments. Sway and Ripple supply the bass and guitar for the strain that Next has
 * just chosen, and Play chains the melodies onto the band they return.
 */
using static Perchoir.Content.Instruments;

namespace Perchoir.Content;

/// <summary>The indoor tune: a slow waltz in F that wanders into D minor and comes home.</summary>
internal static class TreehouseWaltz
{
    /// <summary>
    /// Six strains of eight bars: 48 × 6 × 0.26 = 74.88 s.
    /// </summary>
    public const float Length = 48 * PulsesPerBar * Pulse;

    private const float Pulse = 0.26f;
    private const int PulsesPerBar = 6;

    private static readonly Strain Question = new(
        "C5:2 F5:2 A5:2 | C6:4 A5:2 | Bb5:3 A5 G5:2 | A5:4 F5:2 | G5:3 A5 Bb5:2 | E5:2 G5:2 C5:2 | F5:3 G5 A5:2 | G5:4 -:2",
        "F F Bb F Gm C7 F C7"
    );
    /// <summary>
    /// The silent last bar leaves room for notes to die away before the next strain or the loop's
    /// start.
    /// </summary>
    private static readonly Strain Answer = new(
        "C5:2 F5:2 A5:2 | C6:4 Eb6:2 | D6:3 C6 Bb5:2 | Db6:4 Bb5:2 | A5:3 G5 F5:2 | G5:2 C5:2 E5:2 | F5:6 | -:6",
        "F F7 Bb Bbm F C7 F F"
    );
    private static readonly Strain Rain = new(
        "A4:2 D5 E5 F5:2 | E5:4 C#5:2 | D5:3 E5 F5:2 | A5:6 | Bb5:2 A5 G5 D5:2 | E5:3 F5 G5:2 | A5:2 F5:2 C5:2 | E5:4 -:2",
        "Dm A7 Dm Dm Gm C7 F A7"
    );
    /// <summary>
    /// Closes on C7, which leads home to the F of Question.
    /// </summary>
    private static readonly Strain Clearing = new(
        "D5:2 F5 G5 Bb5:2 | G5:4 E5:2 | C5:2 E5 G5 A5:2 | F5:4 D5:2 | Bb4:2 D5:2 G5:2 | F5:2 D5:2 B4:2 | C5:2 E5:2 G5:2 | Bb5:2 G5:2 E5:2",
        "Bb C7 Am Dm Gm G7 C C7"
    );

    public static void Play(Tape tape)
    {
        // Two lilt values make two pulses to a beat, hence three beats in the six-pulse bar. The
        // off pulses come 0.026 s late.
        var band = new Band(tape, Pulse, PulsesPerBar, 0, 0.1f);
        var brush = Brush(tape.Random);
        Sway(band.Next(Question)).Melody(MusicBox, 0.55f);
        Sway(band.Next(Answer)).Melody(MusicBox, 0.55f).Harmony(Clarinet, 0.17f, octave: -1);
        Ripple(band.Next(Rain)).Melody(Clarinet, 0.38f, octave: -1);
        Ripple(band.Next(Clearing)).Melody(Flute, 0.36f).Harmony(Clarinet, 0.16f);
        Sway(band.Next(Question))
            .Melody(Accordion, 0.56f, octave: -1)
            .Beat(brush, 0.06f, "..X.Xx")
            .Arpeggio(MusicBox, 0.13f, "...345", octave: 1);
        Sway(band.Next(Answer))
            .Melody(Accordion, 0.38f, octave: -1)
            .Melody(MusicBox, 0.36f)
            .Harmony(Flute, 0.15f)
            .Beat(brush, 0.06f, "..X.Xx");
    }

    /// <summary>
    /// Bass on the first beat and guitar on the other two; all fall on even pulses, so none is
    /// softened or delayed by the lilt.
    /// </summary>
    private static Band Sway(Band band) => band.Bass(0.36f, "1___..").Strum(Guitar, 0.27f, "..x_x_");

    private static Band Ripple(Band band) => band.Bass(0.34f, "1___5_").Arpeggio(Guitar, 0.24f, "012321");
}
