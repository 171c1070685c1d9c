/*
 * Paints the game's short sounds onto a Tape, one public method for each event. Jingles go through
 * Run, which turns a written tune into notes of one instrument; several calls with the same pulse
 * layer the parts. Noises are added directly at times in seconds, from struck tones, filtered
 * noise and Ambiences.Bubble.
 */
using static Perchoir.Content.Instruments;

namespace Perchoir.Content;

/// <summary>Jingles, clicks and the noises of work. The jingles are in D, like the tune they mostly ring over.</summary>
internal static class SoundEffects
{
    public static void CodeUnlocked(Tape tape)
    {
        tape.Add(0, WoodBlock(1300), 0.5f);
        tape.Add(0.09, WoodBlock(850), 0.7f);
        Run(tape, MusicBox, 0.5f, 0.06f, "-:4 D5 F#5 A5 B5 D6 F#6 A6:2 - D7");
    }

    /// <summary>
    /// The parts are aligned by counting pulses: the melody's last note, and those of flute,
    /// clarinet and bass, all start at pulse 9, or 1.08 seconds. The music box runs at half the
    /// pulse, so its rest of 20 ends at 1.2, just after.
    /// </summary>
    public static void MissionDone(Tape tape)
    {
        const float Pulse = 0.12f;
        const string Fanfare = "A4 D5 F#5 A5:2 F#5 B5:2 C#6 D6:7";
        Run(tape, Accordion, 0.6f, Pulse, Fanfare);
        Run(tape, Marimba, 0.4f, Pulse, Fanfare);
        Run(tape, Flute, 0.3f, Pulse, "-:3 F#5:3 G5:3 F#5:7");
        Run(tape, Clarinet, 0.22f, Pulse, "-:3 D5:3 D5:2 E5 A4:7");
        Run(tape, Bass, 0.5f, Pulse, "D3:3 A2:3 G2:2 A2 D3:8");
        Run(tape, MusicBox, 0.2f, Pulse / 2, "-:20 D6 F#6 A6 D7");
    }

    public static void NewPlace(Tape tape)
    {
        // This run has its own faster pulse and reaches its long note at 0.385 seconds, just
        // before the flute and clarinet enter at 0.42.
        Run(tape, Guitar, 0.5f, 0.055f, "D4 E4 F#4 A4 B4 D5 E5 F#5:6");
        Run(tape, Flute, 0.5f, 0.14f, "-:3 A5:2 B5 D6:6");
        Run(tape, Clarinet, 0.25f, 0.14f, "-:3 D5:3 F#5:6");
        Run(tape, MusicBox, 0.25f, 0.14f, "-:6 D6 A6 F#6");
    }

    public static void JobDone(Tape tape)
    {
        Run(tape, Marimba, 0.8f, 0.1f, "D5 F#5 A5");
        Run(tape, MusicBox, 0.6f, 0.1f, "-:3 D6");
    }

    public static void Trade(Tape tape)
    {
        foreach (var time in (double[])[0, 0.07, 0.12, 0.21, 0.26])
            tape.Add(
                time,
                Wave.Struck(
                    tape.Random.Between(2300, 3100),
                    0.3f,
                    (1, 1, 0.05f),
                    (1.47f, 0.6f, 0.04f),
                    (2.3f, 0.3f, 0.02f)
                ),
                0.45f
            );
        // The rest of 3 pulses lasts 0.33 seconds, so the notes begin after the last strike at
        // 0.26.
        Run(tape, MusicBox, 0.55f, 0.11f, "-:3 A5 D6");
    }

    public static void Click(Tape tape)
    {
        // The pitch glides from 520 to about 916 hertz, as t counts twice in the phase, while the
        // level falls to about a hundredth.
        tape.Add(0, Wave.Of(0.09f, t => Wave.Sine(520 + 2200 * t, t) * MathF.Exp(-t / 0.02f)));
        tape.Add(0, WoodBlock(1175), 0.3f);
    }

    public static void Refusal(Tape tape)
    {
        Run(tape, Clarinet, 0.6f, 0.055f, "F4:2 - D4:4");
        Run(tape, Marimba, 0.5f, 0.055f, "F4:3 D4");
    }

    public static void Building(Tape tape)
    {
        foreach (var start in (double[])[0.1, 4.6])
            // Each blow rings higher as the nail goes in.
            for (var blow = 0; blow < 4; blow++)
            {
                // Drawn once for each blow, so that its three layers land together despite the
                // random delay.
                var time = start + blow * 0.45 + tape.Random.Between(0, 0.03f);
                tape.Add(time, WoodBlock(310 + 14 * blow), 0.9f);
                tape.Add(time, Wave.Struck(1900 + 130 * blow, 0.1f, (1, 1, 0.012f), (1.6f, 0.5f, 0.008f)), 0.35f);
                tape.Add(time, Heel(), 0.4f);
            }
        // Fills the gap between the two bouts of hammering: the strokes start from 2.2 to 3.9
        // seconds and the last ends at 4.2, before the blows resume at 4.6. At 0.34 apart, strokes
        // of 0.3 seconds do not overlap.
        for (var stroke = 0; stroke < 6; stroke++)
            tape.Add(
                2.2 + stroke * 0.34,
                SawStroke(tape.Random, pushing: stroke % 2 == 0),
                stroke % 2 == 0 ? 0.42f : 0.28f
            );
    }

    public static void Cooking(Tape tape)
    {
        var (random, pan, spit) = (tape.Random, new Filter(4200, 1.2f), new Filter(60));
        tape.Bed(0.09f, _ => pan.Band(random.Noise()) * (1 + 10 * spit.Low(random.Noise())));
        tape.Scatter(60, 0.45f, dice => Ambiences.Bubble(dice, 180, 560));
        // Chops fall from 0.6 to 1.75 seconds and the stirs below from 3.8 to 4.9, so the two
        // never mix.
        for (var chop = 0; chop < 6; chop++)
            tape.Add(0.6 + chop * 0.23, WoodBlock(random.Between(520, 580)), 0.55f);
        for (var stir = 0; stir < 3; stir++)
            tape.Add(
                3.8 + stir * 0.55,
                Wave.Struck(1175, 0.5f, (1, 1, 0.08f), (2.3f, 0.5f, 0.05f), (3.9f, 0.2f, 0.03f)),
                0.25f
            );
    }

    private static float[] SawStroke(Random random, bool pushing)
    {
        var (blade, teeth) = (new Filter(pushing ? 1500 : 2000, 2.5f), pushing ? 70 : 90);
        // The teeth speed up within a stroke, from 70 to 112 a second when pushing and from 90 to
        // 144 when pulling.
        return Wave.Of(
            0.3f,
            t => blade.Band(random.Noise()) * (1 + 0.8f * Wave.Sine(teeth * (1 + t), t)),
            0.08f,
            0.12f
        );
    }

    private static void Run(Tape tape, Instrument instrument, float gain, float pulse, string tune)
    {
        // Tunes count in pulses, and only here do they become seconds: with a pulse of 0.06, a
        // note of length 2 that starts at 10 sounds at 0.6 for 0.12.
        foreach (var note in Notation.Tune(tune))
            tape.Add(note.Start * pulse, instrument(Notation.Hertz(note.Key), note.Length * pulse), gain);
    }
}
