namespace Perchoir.Engine;

/// <summary>Groups of sources, each with a level that is set through a named parameter.</summary>
public sealed class AudioMixer
{
    /// <summary>At this level and below, a group is silent.</summary>
    public const float SilentDecibels = -80;

    private readonly List<AudioGroup> groups = [];

    public AudioMixer(params ReadOnlySpan<(string Group, string Parameter)> groups)
    {
        foreach (var (name, parameter) in groups)
            this.groups.Add(new AudioGroup(this, name, parameter));
    }

    public AudioGroup Group(string name) =>
        groups.Find(group => group.Name == name) ?? throw new KeyNotFoundException($"No group is named \"{name}\".");

    public float GetLevel(string parameter) => Exposing(parameter).Decibels;

    public void SetLevel(string parameter, float decibels) => Exposing(parameter).Decibels = decibels;

    private AudioGroup Exposing(string parameter) =>
        groups.Find(group => group.Parameter == parameter)
        ?? throw new KeyNotFoundException($"The mixer has no parameter \"{parameter}\".");
}

/// <summary>The sources that share one level of a mixer.</summary>
public sealed class AudioGroup
{
    internal AudioGroup(AudioMixer mixer, string name, string parameter) =>
        (Mixer, Name, Parameter) = (mixer, name, parameter);

    public AudioMixer Mixer { get; }

    public string Name { get; }

    internal string Parameter { get; }

    internal float Decibels { get; set; }

    internal float Gain => Decibels > AudioMixer.SilentDecibels ? MathF.Pow(10, Math.Min(Decibels, 0) / 20) : 0;
}
