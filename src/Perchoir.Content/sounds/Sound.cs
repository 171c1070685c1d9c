namespace Perchoir.Content;

/// <summary>One entry of the sound library: a clip, and where it is kept.</summary>
public sealed class Sound
{
    /// <param name="loudness">The level of the loudest quarter of a second, in decibels below full scale.</param>
    /// <param name="room">How much reverberation is added.</param>
    internal Sound(string path, float length, bool loops, Action<Tape> play, float loudness, float room)
    {
        (Path, Loops) = (path, loops);
        Clip = new AudioClip(path[(path.LastIndexOf('/') + 1)..], length, samples =>
        {
            var tape = new Tape(samples, loops, seed: path.Sum(letter => letter));
            play(tape);
            tape.Finish(room, loudness);
        });
    }

    public string Path { get; }

    /// <summary>Whether its end was made to run into its start.</summary>
    public bool Loops { get; }

    public AudioClip Clip { get; }
}
