namespace Perchoir.Engine;

/// <summary>Gives the audio source on its node the clip that is registered as a resource under a term.</summary>
public sealed class Narration : Component
{
    /// <summary>A term without a clip leaves the source silent.</summary>
    public string? Term
    {
        get;
        set
        {
            field = value;
            Node.Require<AudioSource>().Clip = Resources.Load<AudioClip>(value);
        }
    }
}
