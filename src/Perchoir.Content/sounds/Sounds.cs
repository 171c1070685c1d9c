namespace Perchoir.Content;

/// <summary>Every sound of the game by its resource path, and the mixer that they go through.</summary>
public static class Sounds
{
    private const string MixerPath = "sons/mixeur";

    /// <summary>The output for music, under the player's music level.</summary>
    public static AudioGroup MusicGroup => Resources.Require<AudioMixer>(MixerPath).Group("Musique");

    /// <summary>The output for everything else, under the player's effects level.</summary>
    public static AudioGroup EffectsGroup => Resources.Require<AudioMixer>(MixerPath).Group("Effets");

    internal static void Install()
    {
        Resources.Register(MixerPath, () => new AudioMixer(("Musique", "musiqueVolume"), ("Effets", "sfxVolume")));
    }
}
