using System.Globalization;

namespace Perchoir.Content;

/// <summary>A note: where it starts and how long it lasts in pulses, and its key (60 is middle C).</summary>
internal readonly record struct Note(int Start, int Length, int Key);

/// <summary>A chord as semitones: its root above C, and its tones above the root.</summary>
internal sealed record Chord(int Root, int[] Tones)
{
    /// <summary>The chord's keys within the octave that starts at a key, lowest first.</summary>
    public int[] KeysFrom(int lowest) => [.. Tones.Select(tone => KeyFrom(lowest, tone)).Order()];

    public int KeyFrom(int lowest, int tone = 0) => lowest + ((Root + tone - lowest) % 12 + 12) % 12;
}

/// <summary>
/// Reads written music. A tune is like "A4:2 F#5 -:3 | ...": a note or a rest (-), then its length in pulses if that is
/// not 1. Chords are like "D Bm A7", one to a bar.
/// </summary>
internal static class Notation
{
    private const string Scale = "C D EF G A B";

    public static float Hertz(int key) => 440 * MathF.Pow(2, (key - 69) / 12f);

    /// <param name="pulsesPerBar">If given, a bar of another length is an error.</param>
    public static List<Note> Tune(string text, int? pulsesPerBar = null)
    {
        var notes = new List<Note>();
        var pulse = 0;
        foreach (var bar in text.Split('|'))
        {
            var barStart = pulse;
            foreach (var parts in Words(bar).Select(word => word.Split(':')))
            {
                var length = parts.Length > 1 ? Number(parts[1]) : 1;
                if (parts[0] != "-")
                    notes.Add(new Note(pulse, length, Key(parts[0])));
                pulse += length;
            }
            if (pulsesPerBar is { } expected && pulse - barStart != expected)
                throw new FormatException($"The bar \"{bar.Trim()}\" is not {expected} pulses long.");
        }
        return notes;
    }

    public static Chord[] Chords(string text) => [.. Words(text).Select(ReadChord)];

    private static int Key(string word) => Semitone(word, out var octave) + 12 * (Number(octave) + 1);

    private static Chord ReadChord(string word) =>
        new(
            Semitone(word, out var kind),
            kind switch
            {
                "" => [0, 4, 7],
                "m" => [0, 3, 7],
                "7" => [0, 4, 7, 10],
                _ => throw new FormatException($"\"{word}\" is no chord."),
            }
        );

    private static int Semitone(string word, out string rest)
    {
        var accidental =
            word is [_, '#', ..] ? 1
            : word is [_, 'b', ..] ? -1
            : 0;
        rest = word[(1 + Math.Abs(accidental))..];
        return Scale.IndexOf(word[0]) is >= 0 and var natural
            ? natural + accidental
            : throw new FormatException($"\"{word}\" is no note.");
    }

    private static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    private static string[] Words(string text) => text.Split([' ', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);
}
