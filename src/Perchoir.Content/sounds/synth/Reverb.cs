/*
 * Makes the reverberation of a finished sound, without the sound itself. Parallel feedback echoes
 * are summed into one buffer, which then passes through the smears in turn.
 */
namespace Perchoir.Content;

/// <summary>A small warm hall: damped echoes side by side, then smeared.</summary>
internal static class Reverb
{
    private const float SecondsToSilence = 1.3f;
    private const float Brightness = 0.55f;

    // In samples; primes, so that the echoes never pile up.
    private static readonly int[] Echoes = [887, 1013, 1171, 1327, 1493, 1657];
    private static readonly int[] Smears = [379, 163, 59];

    /// <summary>The echoes alone. A loop's begin with those of its own end.</summary>
    public static float[] Of(float[] dry, bool loops)
    {
        // Up to 2.6 s of the loop's end is run in first and cut off again on return, so the tail
        // carries over the seam.
        var lead = loops ? Math.Min(dry.Length, Wave.Count(2 * SecondsToSilence)) : 0;
        float[] input = [.. dry.AsSpan(dry.Length - lead), .. dry];
        var wet = new float[input.Length];
        foreach (var delay in Echoes)
            AddEcho(input, wet, delay);
        foreach (var delay in Smears)
            Smear(wet, delay);
        return wet[lead..];
    }

    private static void AddEcho(float[] input, float[] wet, int delay)
    {
        // Chosen so that echoes fall to a thousandth after 1.3 s, whatever the delay.
        var feedback = MathF.Pow(0.001f, delay / (SecondsToSilence * Wave.Rate));
        var share = 1f / Echoes.Length;
        var line = new float[delay];
        var dulled = 0f;
        for (int i = 0, at = 0; i < input.Length; i++, at = at + 1 == delay ? 0 : at + 1)
        {
            // A running average that takes off more of the treble on each round.
            dulled += (line[at] - dulled) * Brightness;
            line[at] = input[i] + dulled * feedback;
            wet[i] += dulled * share;
        }
    }

    private static void Smear(float[] wet, int delay)
    {
        var line = new float[delay];
        for (int i = 0, at = 0; i < wet.Length; i++, at = at + 1 == delay ? 0 : at + 1)
        {
            var delayed = line[at];
            line[at] = wet[i] + 0.6f * delayed;
            // With the same 0.6 in both directions this is an all-pass: it spreads echoes in time
            // without favouring any pitch.
            wet[i] = delayed - 0.6f * line[at];
        }
    }
}
