/*
 * Plays two pieces from shared phrases: a looping jig of eight strains and a one-off overture.
 * Call, Turn and Dream are openings that the strains complete with different endings. Stroll,
 * Dance and Drift each lay an accompaniment under the strain that Next has just chosen and return
 * the same band, so that melodies can be chained on. Every bar must add up to six pulses and have
 * one chord, or Next throws.
 */
using static Perchoir.Content.Instruments;

namespace Perchoir.Content;

/// <summary>The outdoor tune, a jig in D with tapping feet, and the overture that is made from it.</summary>
internal static class FieldJig
{
    /// <summary>
    /// Eight strains of eight bars: 64 × 6 × 0.2 = 76.8 s.
    /// </summary>
    public const float Length = 64 * PulsesPerBar * Pulse;
    /// <summary>
    /// The overture has 4 + 8 + 7 + 1 = 20 bars, which take 24 s; the other two seconds let the
    /// last chord ring out.
    /// </summary>
    public const float OvertureLength = 26;

    private const float Pulse = 0.2f;
    private const int PulsesPerBar = 6;

    private const string Call = "A4:2 D5 F#5:2 E5 | D5 E5 F#5 A5:3 | B5:2 A5 G5 A5 B5 | A5:2 F#5 D5:3";
    /// <summary>
    /// Six bars, so a strain built on it adds two to reach eight.
    /// </summary>
    private const string Turn =
        "B5:3 B5 A5 G5 | A5:3 F#5:2 D5 | G5:2 G5 G5 E5 C5 | D5 E5 F#5 A5:3 | B5:3 D6 C#6 B5 | A5:2 F#5 D5:2 F#5";
    private const string Dream = "F#5:3 D5:2 B4 | D5:6 | A4:3 D5:2 F#5 | E5:5 -";

    /// <summary>
    /// Ends on A, which pulls towards the D that opens CallClosed; that one settles on D.
    /// </summary>
    private static readonly Strain CallOpen = new(
        $"{Call} | B4:2 D5 F#5:2 D5 | G5 F#5 E5 B4:2 D5 | C#5:2 E5 A5:2 G5 | E5:4 C#5 B4",
        "D D G D Bm Em A7 A"
    );
    private static readonly Strain CallClosed = new(
        $"{Call} | B4:2 D5 G5:2 B5 | A5 F#5 D5 A4:2 F#5 | E5 F#5 G5 C#5:2 E5 | D5:4 -:2",
        "D D G D G D A7 D"
    );
    private static readonly Strain TurnOpen = new($"{Turn} | E5:2 G#5 B5:2 G#5 | A5:4 - A5", "G D C D G D E7 A");
    private static readonly Strain TurnClosed = new($"{Turn} | G5 F#5 E5 A4:2 C#5 | D5:4 -:2", "G D C D G D A7 D");
    private static readonly Strain DreamOpen = new(
        $"{Dream} | F#5:3 B5:2 A5 | G5:3 D5:3 | E5:2 F#5 G5:2 E5 | F#5:5 -",
        "Bm G D A Bm G Em F#"
    );
    /// <summary>
    /// Despite its name it ends on A rather than at rest, leading back to the D of the Call.
    /// </summary>
    private static readonly Strain DreamClosed = new(
        $"{Dream} | B4:2 D5 G5:3 | G5:2 F#5 E5:3 | C#5:2 E5 G5:2 E5 | A5:3 -:3",
        "Bm G D A G Em A7 A"
    );

    public static void Play(Tape tape)
    {
        var band = NewBand(tape);
        Stroll(band.Next(CallOpen)).Melody(Flute, 0.5f);
        Stroll(band.Next(CallClosed)).Melody(Flute, 0.5f).Harmony(Clarinet, 0.2f);
        Dance(band.Next(TurnOpen), tape).Melody(Accordion, 0.72f, hold: 0.85f);
        Dance(band.Next(TurnClosed), tape).Melody(Accordion, 0.66f, hold: 0.85f).Harmony(Flute, 0.24f);
        Drift(band.Next(DreamOpen)).Melody(Clarinet, 0.36f, octave: -1).Melody(MusicBox, 0.3f);
        Drift(band.Next(DreamClosed)).Melody(Flute, 0.42f).Harmony(Clarinet, 0.2f);
        Stroll(band.Next(CallOpen)).Melody(Marimba, 0.7f).Strum(Accordion, 0.17f, "x_____");
        // Ending on D lets the loop run straight into CallOpen, which starts on D.
        Dance(band.Next(CallClosed), tape).Melody(Flute, 0.45f).Melody(Accordion, 0.32f, octave: -1, hold: 0.85f);
    }

    /// <summary>A music box wakes the village, the band gathers, and all end on one chord.</summary>
    public static void PlayOverture(Tape tape)
    {
        var band = NewBand(tape);
        // The digits run up and down the chord. On a triad, 3 wraps to the root an octave up: for
        // G, 0 to 3 are keys 55, 59, 62 and 67.
        band.Next(new Strain(Dream, "Bm G D A")).Melody(MusicBox, 0.5f).Arpeggio(Guitar, 0.24f, "012321");
        Stroll(band.Next(CallClosed)).Melody(Flute, 0.5f);
        Dance(band.Next(new Strain($"{Turn} | G5 F#5 E5 A5:2 C#6", "G D C D G D A7")), tape)
            .Melody(Accordion, 0.5f, hold: 0.85f)
            .Harmony(Flute, 0.26f)
            .Melody(MusicBox, 0.2f);
        // Holding six pulses for 1.6 times their length gives 1.92 s, well past the 1.2 s bar.
        band.Next(new Strain("D6:6", "D"))
            .Melody(Flute, 0.4f, hold: 1.6f)
            .Bass(0.45f, "1_____")
            .Strum(Accordion, 0.35f, "x_____")
            .Arpeggio(MusicBox, 0.25f, "012345", octave: 1);
    }

    /// <summary>
    /// Three values make three pulses to a beat, so two beats to a bar. The second pulse comes 0.12
    /// × 0.2 = 0.024 s late and the third 0.012 s.
    /// </summary>
    private static Band NewBand(Tape tape) => new(tape, Pulse, PulsesPerBar, 0, 0.12f, 0.06f);

    private static Band Stroll(Band band) =>
        band.Bass(0.4f, "1_.5_.").Strum(Guitar, 0.36f, "..x..x").Beat(Heel(), 0.2f, "X..x..");

    /// <summary>
    /// Needs the tape because the brush noise is drawn from its generator, afresh for each strain.
    /// </summary>
    private static Band Dance(Band band, Tape tape) =>
        band.Bass(0.42f, "1_.5_.")
            .Strum(Guitar, 0.34f, "x_xx_x")
            .Beat(Heel(), 0.28f, "X.xX.x")
            .Beat(WoodBlock(1250), 0.1f, "..xX.x")
            .Beat(Brush(tape.Random), 0.09f, "XxxXxx");

    private static Band Drift(Band band) => band.Bass(0.36f, "1_____").Arpeggio(Guitar, 0.3f, "012321");
}
