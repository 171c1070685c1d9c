namespace Perchoir.Engine;

/// <summary>A mono sound. Its length is known at once; its samples are made on another thread, when first wanted.</summary>
public sealed class AudioClip
{
    public const int SampleRate = 32000;

    private readonly Lazy<Task<short[]>> samples;

    /// <param name="synthesise">Fills a silent buffer of the clip's length with values from -1 to 1.</param>
    public AudioClip(string name, float length, Action<float[]> synthesise)
    {
        Name = name;
        Length = length;
        samples = new(() => Task.Run(() => Render(synthesise)));
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>Starts making the samples, unless that has begun already.</summary>
    public Task<short[]> Prepare() => samples.Value;

    private short[] Render(Action<float[]> synthesise)
    {
        var buffer = new float[(int)Math.Round((double)Length * SampleRate)];
        synthesise(buffer);
        return Array.ConvertAll(buffer, value => (short)MathF.Round(Math.Clamp(value, -1, 1) * short.MaxValue));
    }
}
