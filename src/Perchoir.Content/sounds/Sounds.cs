/*
 * Ties each resource path to the code that paints its sound, along with its length, looping,
 * loudness and share of room. The private helpers fill in what a family of sounds has in common,
 * and the resulting list drives both registration and preparation. Install puts the mixer and the
 * clips under their paths; the two output groups then look the mixer up by that same path.
 * PrepareAll works through the list to make the clips ahead of use.
 */
namespace Perchoir.Content;

/// <summary>Every sound of the game by its resource path, and the mixer that they go through.</summary>
public static class Sounds
{
    private const string MixerPath = "sons/mixeur";

    /// <summary>In the order that a player is likely to need them.</summary>
    public static IReadOnlyList<Sound> All { get; } =
    [
        Effect("bouton", 0.13f, SoundEffects.Click, loudness: -22, room: 0),
        Music("cabane", TreehouseWaltz.Length, TreehouseWaltz.Play),
        new(
            "sons/musique/intro",
            FieldJig.OvertureLength,
            loops: false,
            FieldJig.PlayOverture,
            loudness: -15,
            room: 0.45f
        ),
        Music("terrain", FieldJig.Length, FieldJig.Play),
        Music("alerte", ChasePolka.Length, ChasePolka.Play, room: 0.2f),
        Effect("boutonErreur", 0.55f, SoundEffects.Refusal, loudness: -17, room: 0.1f),
        Effect("codeDebloquer", 2.2f, SoundEffects.CodeUnlocked),
        Effect("missionReussie", 2.9f, SoundEffects.MissionDone, loudness: -13),
        Effect("nouveauTerrain", 2.6f, SoundEffects.NewPlace),
        Effect("activiterTerminer", 1.5f, SoundEffects.JobDone, loudness: -16),
        Effect("echange", 1.6f, SoundEffects.Trade, loudness: -16),
        Work("construction", SoundEffects.Building),
        Work("cuisine", SoundEffects.Cooking),
        Ambience("village", Ambiences.Village),
        Ambience("port", Ambiences.Harbour),
        Ambience("foret1", Ambiences.BrightForest),
        Ambience("foret2", Ambiences.DeepForest),
        Ambience("riviere1", Ambiences.Brook),
        Ambience("riviere2", Ambiences.SlowRiver),
        Voice("homme1", CallOuts.Hey, new(125, 1)),
        Voice("homme2", CallOuts.Ahoy, new(110, 0.95f)),
        Voice("homme3", CallOuts.Tut, new(135, 1.02f)),
        Voice("femme1", CallOuts.Hey, new(240, 1.18f)),
        Voice("femme2", CallOuts.YooHoo, new(250, 1.22f)),
        Voice("femme3", CallOuts.UhOh, new(225, 1.15f)),
    ];

    /// <summary>The output for music, under the player's music level.</summary>
    public static AudioGroup MusicGroup => Resources.Require<AudioMixer>(MixerPath).Group("Musique");

    /// <summary>The output for everything else, under the player's effects level.</summary>
    public static AudioGroup EffectsGroup => Resources.Require<AudioMixer>(MixerPath).Group("Effets");

    /// <summary>Makes every clip, one at a time and in the background, so that none is late when first played.</summary>
    public static async Task PrepareAll()
    {
        // Awaiting inside the loop lets a clip start only once the one before it is done, so the
        // order of the list is the order of readiness. A failure ends the loop and leaves the
        // later clips unprepared.
        foreach (var sound in All)
            await sound.Clip.Prepare().ConfigureAwait(false);
    }

    internal static void Install()
    {
        Resources.Register(MixerPath, () => new AudioMixer(("Musique", "musiqueVolume"), ("Effets", "sfxVolume")));
        // The lambda reads the clip only when it is run, and the loop variable is new on each
        // pass, so each path keeps its own sound.
        foreach (var sound in All)
            Resources.Register(sound.Path, () => sound.Clip);
    }

    /// <summary>
    /// The overture does not go through here because it must not loop.
    /// </summary>
    private static Sound Music(string name, float length, Action<Tape> play, float room = 0.45f) =>
        new($"sons/musique/{name}", length, loops: true, play, loudness: -16, room);

    private static Sound Ambience(string name, Action<Tape> play) =>
        new($"sons/ambiance/{name}", Ambiences.Length, loops: true, play, loudness: -25, room: 0.4f);

    private static Sound Effect(
        string name,
        float length,
        Action<Tape> play,
        float loudness = -14,
        float room = 0.35f
    ) => new($"sons/effets/{name}", length, loops: false, play, loudness, room);

    /// <summary>
    /// Loops a seven-second stretch, ten below the default loudness of an effect, as it runs on
    /// under other sounds.
    /// </summary>
    private static Sound Work(string name, Action<Tape> play) =>
        new($"sons/effets/{name}", 7, loops: true, play, loudness: -24, room: 0.15f);

    /// <summary>
    /// The lambda binds the throat, so one shout serves several people: Hey is used at 125 for
    /// homme1 and at 240 for femme1.
    /// </summary>
    private static Sound Voice(string name, Action<Tape, Throat> shout, Throat throat) =>
        new($"sons/voix/{name}", CallOuts.Length, loops: false, tape => shout(tape, throat), loudness: -14, room: 0.2f);
}
