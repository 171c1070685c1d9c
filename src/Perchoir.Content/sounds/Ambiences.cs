/*
 * Paints background sounds onto a Tape, one public method for each place. Each lays a continuous
 * bed through Wind or Current, then scatters short sounds over it, made by functions that take a
 * Random and return samples. Sound gives the Tape a seed made from its path, so adding or moving a
 * draw from tape.Random changes the sounds drawn after it. Bubble is also used by SoundEffects.
 */
using static Perchoir.Content.Wildlife;

namespace Perchoir.Content;

/// <summary>What each kind of place sounds like: a bed of wind or water, and life scattered over it.</summary>
internal static class Ambiences
{
    /// <summary>
    /// In seconds. Wind derives its gusts from this, so a looping tape should be exactly this long.
    /// </summary>
    public const float Length = 30;

    public static void Village(Tape tape)
    {
        Wind(tape, 0.2f);
        tape.Scatter(9, 0.2f, Chirps);
        tape.Scatter(3, 0.16f, Warbler);
        tape.Scatter(2, 0.3f, Hen);
        tape.Scatter(1, 0.14f, Dove);
        // The church bell is in D and the smith's anvil on A, so that both sit well under the jig.
        var bell = Wave.Struck(
            293.66f,
            6,
            (0.5f, 0.4f, 1.6f),
            (1, 1, 1.3f),
            (1.004f, 0.4f, 1.2f),
            (1.5f, 0.3f, 0.8f),
            (2, 0.7f, 0.8f),
            (3, 0.3f, 0.4f),
            (4.2f, 0.15f, 0.2f)
        );
        // The same samples are laid down twice, 2.4 seconds apart, the second a little softer.
        tape.Add(17, bell, 0.18f);
        tape.Add(19.4, bell, 0.16f);
        var anvil = Wave.Struck(1760, 0.6f, (1, 1, 0.1f), (1.51f, 0.5f, 0.07f), (2.4f, 0.3f, 0.04f));
        foreach (var time in (double[])[5, 5.7, 6.4, 6.6])
            tape.Add(time, anvil, 0.08f);
    }

    public static void Harbour(Tape tape)
    {
        Wind(tape, 0.25f);
        tape.Scatter(7, 0.6f, Surf);
        tape.Scatter(50, 0.1f, random => Bubble(random, 250, 600));
        tape.Scatter(4, 0.26f, Gull);
        tape.Scatter(3, 0.16f, Creak);
        tape.Scatter(2, 0.08f, _ => Wave.Struck(880, 3, (1, 1, 0.7f), (2.02f, 0.5f, 0.4f), (2.9f, 0.3f, 0.25f)));
    }

    public static void BrightForest(Tape tape)
    {
        Wind(tape, 0.17f);
        tape.Scatter(6, 0.12f, Rustle);
        tape.Scatter(2, 0.16f, Sparrow);
        tape.Scatter(8, 0.18f, Warbler);
        tape.Scatter(5, 0.1f, Chirps);
        tape.Scatter(1, 0.3f, Woodpecker);
    }

    public static void DeepForest(Tape tape)
    {
        Wind(tape, 0.25f);
        tape.Scatter(8, 0.14f, Rustle);
        tape.Scatter(4, 0.14f, Chickadee);
        tape.Scatter(2, 0.17f, Dove);
        tape.Scatter(2, 0.3f, Woodpecker);
        tape.Scatter(2, 0.1f, Creak);
        tape.Scatter(4, 0.05f, Cricket);
    }

    public static void Brook(Tape tape)
    {
        Current(tape, 0.17f, 1300);
        tape.Scatter(1500, 0.11f, random => Bubble(random, 500, 2200));
        tape.Scatter(4, 0.18f, Warbler);
        tape.Scatter(1, 0.14f, Sparrow);
    }

    public static void SlowRiver(Tape tape)
    {
        Current(tape, 0.18f, 700);
        tape.Scatter(600, 0.12f, random => Bubble(random, 300, 1300));
        tape.Scatter(5, 0.3f, Frog);
        tape.Scatter(2, 0.3f, Duck);
        tape.Scatter(4, 0.05f, Cricket);
    }

    /// <summary>A bubble rings higher as it nears the surface; a small one is gone sooner.</summary>
    public static float[] Bubble(Random random, float lowest, float highest)
    {
        // Spreads pitches evenly by ratio rather than by hertz: between 250 and 600, a draw of 0.5
        // gives about 387. The lowest must be above zero, as it is a divisor.
        var hertz = lowest * MathF.Pow(highest / lowest, random.NextSingle());
        // About 0.08 seconds at 387 hertz, but 0.026 at 2200.
        var life = 0.015f + 25 / hertz;
        // As t also multiplies the rising term, the pitch heard climbs by 0.6, not 0.3, to 1.6
        // times hertz at the end.
        return Wave.Of(
            life,
            t => Wave.Sine(hertz * (1 + 0.3f * t / life), t) * MathF.Exp(-3 * t / life),
            0.003f,
            life / 3
        );
    }

    private static void Wind(Tape tape, float gain)
    {
        var (random, air) = (tape.Random, new Filter(400, 0.9f));
        var soften = new Filter(1200);
        var start = random.Between(0, Length);
        tape.Bed(gain, t =>
        {
            // Stays between 0.2 and 1, and moves both the loudness and the band, from 296 to 600
            // hertz. The 3 and 7 are whole turns in Length, so the gusts meet at the loop; a
            // fraction there would make a step.
            var gust = 0.6f + 0.25f * Wave.Sine(3 / Length, t + start) + 0.15f * Wave.Sine(7 / Length, t);
            return soften.Low(air.Tune(220 + 380 * gust).Band(random.Noise())) * gust;
        });
    }

    private static void Current(Tape tape, float gain, float hertz)
    {
        var (random, water, soften) = (tape.Random, new Filter(hertz, 0.6f), new Filter(3 * hertz));
        // The level swings between 0.75 and 1.25. Over 30 seconds the two sines make 9 and 51
        // whole turns, so the swell joins up when the tape loops.
        tape.Bed(gain, t =>
            soften.Low(water.Band(random.Noise())) * (1 + 0.15f * Wave.Sine(0.3f, t) + 0.1f * Wave.Sine(1.7f, t))
        );
    }

    private static float[] Surf(Random random)
    {
        var (seconds, foam) = (random.Between(5, 7), new Filter(400));
        // The filter opens from 350 hertz to 1650 halfway through and closes again, as a wave
        // breaks and draws back. The shares 0.35 and 0.65 add up to the whole length, whatever was
        // drawn.
        return Wave.Of(
            seconds,
            t => foam.Tune(350 + 1300 * float.SinPi(t / seconds)).Low(random.Noise()),
            seconds * 0.35f,
            seconds * 0.65f
        );
    }

    private static float[] Rustle(Random random)
    {
        var (leaves, flutter) = (new Filter(random.Between(2500, 3800), 1.2f), new Filter(18));
        return Wave.Of(4, _ => leaves.Band(random.Noise()) * (1 + 14 * flutter.Low(random.Noise())), 1.8f, 2.2f);
    }

    // Wood sticks and slips: a train of ticks that speeds up, heard through the plank.
    private static float[] Creak(Random random)
    {
        var (rate, plank, body) = (random.Between(35, 55), new Filter(random.Between(500, 750), 9), new Filter(1500));
        // A sawtooth centred on zero. Its rate is rate * (1 + 2t), so 40 ticks a second become 96
        // by the end at 0.7 seconds.
        return Wave.Of(0.7f, t => body.Low(plank.Band(rate * t * (1 + t) % 1 - 0.5f)), 0.2f, 0.3f);
    }
}
