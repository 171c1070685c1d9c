/*
 * Synthesises animal calls as arrays of samples. A call draws its pitch from the given generator,
 * builds short whistles, cries or wood-block knocks, and lays them out in time through Phrase,
 * often by way of Repeat. Phrase normalises its result, so gains set inside a call only balance
 * its parts against each other. Calls can nest: a phrase made by Repeat may itself be the repeated
 * sound.
 */
namespace Perchoir.Content;

/// <summary>The animals heard around the village. No two calls are quite alike.</summary>
internal static class Wildlife
{
    /// <summary>The white-throated sparrow: two long whistles, then triplets.</summary>
    public static float[] Sparrow(Random random)
    {
        var pitch = random.Between(2700, 3000);
        var pip = Wave.Whistle(0.13f, _ => pitch * 1.19f);
        // The integer division i / 3 adds a pause after each third pip: pip 2 starts at 1.41 s,
        // pip 3 at 1.62 s, a gap of 0.21 s instead of 0.13 s.
        return Phrase([
            (0, Wave.Whistle(0.55f, _ => pitch)),
            (0.62f, Wave.Whistle(0.45f, _ => pitch * 1.2f)),
            .. Enumerable.Range(0, 9).Select(i => (1.15f + i * 0.13f + i / 3 * 0.08f, pip)),
        ]);
    }

    public static float[] Chickadee(Random random)
    {
        var pitch = random.Between(3500, 3900);
        return Phrase(
            (0, Wave.Whistle(0.36f, p => pitch * (1 - 0.04f * p))),
            (0.44f, Wave.Whistle(0.4f, _ => pitch * 0.84f))
        );
    }

    /// <summary>
    /// Pitch, bend and length are drawn inside the lambda, so they differ from note to note. The
    /// upper bound of Next is exclusive: three to seven notes.
    /// </summary>
    public static float[] Warbler(Random random) => Repeat(random.Next(3, 8), random.Between(0.12f, 0.17f), _ =>
        {
            var (pitch, bend) = (random.Between(2300, 3600), random.Between(-700, 900));
            return Wave.Whistle(random.Between(0.06f, 0.12f), p => pitch + bend * float.SinPi(0.8f * p));
        });

    public static float[] Chirps(Random random)
    {
        var pitch = random.Between(3800, 4800);
        return Repeat(random.Next(2, 5), 0.11f, _ => Wave.Whistle(0.05f, p => pitch * (1 - 0.35f * p)));
    }

    public static float[] Dove(Random random)
    {
        var pitch = random.Between(480, 540);
        var coo = Wave.Whistle(0.45f, p => pitch * (1 - 0.04f * p));
        // Squaring p delays the top of the swoop to about p = 0.71, where the pitch is 35% up.
        return Phrase(
            (0, Wave.Whistle(0.8f, p => pitch * (1 + 0.35f * float.SinPi(p * p)))),
            (1.1f, coo),
            (1.75f, coo)
        );
    }

    public static float[] Woodpecker(Random random)
    {
        var pitch = random.Between(650, 850);
        // Dividing by 18 rather than 14 keeps the last knock audible, at 1 - 13/18, or about 0.28.
        return Repeat(14, 0.062f, i => Instruments.WoodBlock(pitch).Scaled(1 - i / 18f));
    }

    public static float[] Gull(Random random)
    {
        var pitch = random.Between(950, 1200);
        return Repeat(random.Next(2, 5), 0.36f, i =>
            Cry(i == 0 ? 0.38f : 0.24f, pitch * (1 - 0.03f * i), bend: 0.3f, throat: 2400)
        );
    }

    public static float[] Hen(Random random)
    {
        var pitch = random.Between(330, 400);
        return Repeat(5, 0.21f, i =>
            i < 4 ? Cry(0.08f, pitch, bend: 0.2f, throat: 950) : Cry(0.32f, pitch * 1.5f, bend: 0.25f, throat: 1300)
        );
    }

    public static float[] Duck(Random random)
    {
        var pitch = random.Between(210, 250);
        // At most four quacks, so the quietest is scaled by 1 - 0.54 = 0.46.
        return Repeat(random.Next(2, 5), 0.26f, i =>
            Cry(0.17f, pitch, bend: 0.15f, throat: 1400).Scaled(1 - 0.18f * i)
        );
    }

    public static float[] Frog(Random random)
    {
        var pitch = random.Between(380, 520);
        // Two croaks, of six and then eight knocks, each knock 12 Hz above the one before.
        return Repeat(2, 0.3f, call => Repeat(6 + 2 * call, 0.024f, i => Instruments.WoodBlock(pitch + 12 * i)));
    }

    public static float[] Cricket(Random random)
    {
        var pitch = random.Between(4200, 4500);
        var chirp = Repeat(3, 0.035f, _ => Wave.Whistle(0.025f, _ => pitch));
        return Repeat(random.Next(4, 8), 0.4f, _ => chirp);
    }

    private static float[] Cry(float seconds, float hertz, float bend, float throat)
    {
        var tone = Wave.Oscillator(hertz * (1 + bend), 1, 0.9f, 0.8f, 0.7f, 0.6f, 0.5f, 0.4f, 0.3f, 0.2f);
        var beak = new Filter(throat, 2);
        // The square root puts the peak of the bend a quarter of the way in, where sqrt(0.25) =
        // 0.5: a quick rise, then a long fall.
        return Wave.Of(
            seconds,
            t => beak.Band(tone(hertz * (1 + bend * float.SinPi(MathF.Sqrt(t / seconds))))),
            seconds / 6,
            seconds / 2
        );
    }

    private static float[] Repeat(int count, float interval, Func<int, float[]> make) =>
        Phrase([.. Enumerable.Range(0, count).Select(i => (i * interval, make(i)))]);

    /// <summary>
    /// Needs at least one part, since Max throws on an empty sequence.
    /// </summary>
    private static float[] Phrase(params (float Time, float[] Sound)[] parts)
    {
        // Sized by the latest end, which need not belong to the last part.
        var phrase = new float[parts.Max(part => Wave.Count(part.Time) + part.Sound.Length)];
        var tape = new Tape(phrase, loops: false, seed: 0);
        foreach (var (time, sound) in parts)
            tape.Add(time, sound);
        return phrase.Normalised();
    }
}
