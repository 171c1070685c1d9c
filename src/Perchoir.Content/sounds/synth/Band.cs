namespace Perchoir.Content;

/// <summary>A stretch of a piece: its tune, and a chord for each bar.</summary>
internal sealed record Strain(string Tune, string Chords);

/// <summary>
/// Plays strains onto a tape, one after the other, a part at a time. A part's pattern is one bar with a character for
/// each pulse: what to play, "_" to hold it, "." for silence.
/// </summary>
/// <param name="lilt">How late, in pulses, each pulse of a beat comes. Its length is the number of pulses to a beat.</param>
internal sealed class Band(Tape tape, float pulse, int pulsesPerBar, params float[] lilt)
{
    private const int LowestBassKey = 38;
    private const int LowestChordKey = 54;
    private const float StrumSpread = 0.011f;
    private const float Looseness = 0.006f;

    // A piece has thousands of notes but few different ones.
    private readonly Dictionary<(Instrument, int Key, float Pulses), float[]> sounds = [];
    private List<Note> tune = [];
    private Chord[] chords = [];
    private int firstPulse;

    /// <summary>Moves on to the next strain; the parts that follow play it.</summary>
    public Band Next(Strain strain)
    {
        firstPulse += chords.Length * pulsesPerBar;
        (tune, chords) = (Notation.Tune(strain.Tune, pulsesPerBar), Notation.Chords(strain.Chords));
        if (strain.Tune.Count('|') + 1 != chords.Length)
            throw new FormatException($"\"{strain.Chords}\" does not have a chord for each bar.");
        return this;
    }

    public Band Melody(Instrument instrument, float gain, int octave = 0, float hold = 0.95f)
    {
        foreach (var note in tune)
            Play(instrument, note.Start, note.Key + 12 * octave, note.Length * hold, gain);
        return this;
    }

    /// <summary>A second voice: under each long note of the tune, the nearest chord tone a third or more below.</summary>
    public Band Harmony(Instrument instrument, float gain, int octave = 0)
    {
        foreach (var note in tune.Where(note => note.Length > 1))
        {
            var key = chords[note.Start / pulsesPerBar].KeysFrom(note.Key - 14)[^1];
            Play(instrument, note.Start, key + 12 * octave, note.Length * 0.95f, gain);
        }
        return this;
    }

    /// <summary>"1" is the chord's root and "5" its fifth.</summary>
    public Band Bass(float gain, string pattern)
    {
        foreach (var (chord, start, length, mark) in Strokes(pattern))
            Play(Instruments.Bass, start, chord.KeyFrom(LowestBassKey, mark == '5' ? 7 : 0), length, gain);
        return this;
    }

    /// <summary>"x" is the whole chord.</summary>
    public Band Strum(Instrument instrument, float gain, string pattern)
    {
        foreach (var (chord, start, length, _) in Strokes(pattern))
        foreach (var (index, key) in chord.KeysFrom(LowestChordKey).Index())
            Play(instrument, start, key, length * 0.85f, gain / MathF.Sqrt(chord.Tones.Length), index * StrumSpread);
        return this;
    }

    /// <summary>A digit is a tone of the chord, counted upwards from 0 and on into the next octave. Each rings on.</summary>
    public Band Arpeggio(Instrument instrument, float gain, string pattern, int octave = 0)
    {
        foreach (var (chord, start, length, mark) in Strokes(pattern))
        {
            var keys = chord.KeysFrom(LowestChordKey + 12 * octave);
            var (octaves, index) = Math.DivRem(mark - '0', keys.Length);
            Play(instrument, start, keys[index] + 12 * octaves, length + 1, gain);
        }
        return this;
    }

    /// <summary>"X" is a firm stroke and "x" a light one.</summary>
    public Band Beat(float[] sound, float gain, string pattern)
    {
        foreach (var (_, start, _, mark) in Strokes(pattern))
            Add(start, sound, mark == 'X' ? gain : gain / 2);
        return this;
    }

    private IEnumerable<(Chord Chord, int Start, int Length, char Mark)> Strokes(string pattern) =>
        from bar in chords.Index()
        from stroke in pattern.Index()
        where stroke.Item is not ('.' or '_')
        let held = pattern.Skip(stroke.Index + 1).TakeWhile(mark => mark == '_').Count()
        select (bar.Item, bar.Index * pulsesPerBar + stroke.Index, 1 + held, stroke.Item);

    private void Play(Instrument instrument, int start, int key, float pulses, float gain, float delay = 0)
    {
        if (!sounds.TryGetValue((instrument, key, pulses), out var sound))
            sounds[(instrument, key, pulses)] = sound = instrument(Notation.Hertz(key), pulses * pulse);
        Add(start, sound, start % lilt.Length == 0 ? gain : gain * 0.82f, delay);
    }

    // Nobody plays dead on time or twice at the same strength.
    private void Add(int start, float[] sound, float gain, float delay = 0) =>
        tape.Add(
            (firstPulse + start + lilt[start % lilt.Length]) * pulse + delay + tape.Random.Between(0, Looseness),
            sound,
            gain * tape.Random.Between(0.88f, 1)
        );
}
