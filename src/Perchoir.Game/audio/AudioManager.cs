/*
 * Music and ambience each have a source whose clip changes through a Fondu, while effects and
 * button sounds are played as one-shots on the other three. The followed camera raises an event on
 * a change of place, and OnLieuChange picks both music and ambience from the new Lieu. ChangeMusic
 * drops a request that comes during a fade; areterMusique, and areterAdulteAlerte when it cuts
 * short the chase music, go to the Fondu directly and take over from it.
 */
namespace Perchoir.gameplay;

/// <summary>The music, the ambience of the place on screen, the effects and the button clicks.</summary>
public sealed class AudioManager : Component
{
    public const string parametreVolumeSFX = "sfxVolume";
    public const string parametreVolumeMusique = "musiqueVolume";

    public AudioSource sourceSons = null!;
    public AudioSource sourceMusique = null!;
    public AudioSource sourceAmbiance = null!;
    public AudioSource sourceBoutons = null!;
    public AudioSource sourceBoutonsErreur = null!;

    /// <summary>Seconds of a whole cross-fade, out and in.</summary>
    public float tempTransitionMusique = 2;

    /// <summary>
    /// Set by jouerBoutonErreur and used up by the next jouerBouton, which stays silent that once.
    /// </summary>
    private bool pasJouerBouton;
    private CameraManager? camera;

    public GameDesign.ClipAudio? Clips { get; set; }

    /// <summary>
    /// Built on first use, so a later change of tempTransitionMusique has no effect. Each way gets
    /// half: 2 gives one second out and one in.
    /// </summary>
    private Fondu FonduMusique => field ??= new Fondu(this, sourceMusique, tempTransitionMusique / 2);

    private Fondu FonduAmbiance => field ??= new Fondu(this, sourceAmbiance, tempTransitionMusique / 2);

    /// <summary>
    /// Keeps what follows the last slash, as "a/b" gives "b". Without a slash, LastIndexOf returns
    /// -1 and the whole string comes back.
    /// </summary>
    public static string getNom(string adresse) => adresse[(adresse.LastIndexOf('/') + 1)..];

    /// <summary>Follows a camera from place to place, or none. This component outlives scenes, so each game scene says which.</summary>
    public void suivreCamera(CameraManager? cameraManager)
    {
        // Unhooking first keeps a camera that is followed twice from being heard twice.
        camera?.eventEndroitChange -= OnLieuChange;
        camera = cameraManager;
        camera?.eventEndroitChange += OnLieuChange;
    }

    public void appliquerParametre()
    {
        var settings = new ActionMenu();
        var mixer = sourceSons.Output?.Mixer;
        mixer?.SetLevel(parametreVolumeMusique, settings.getMusique());
        mixer?.SetLevel(parametreVolumeSFX, settings.getSFX());
    }

    public void jouerMusiqueTerrain() => ChangeMusic(Clips?.musiqueTerrain);

    public void jouerMusiqueCabane() => ChangeMusic(Clips?.musiqueCabane);

    public void jouerAdulteAlerter() => ChangeMusic(Clips?.adulteAlerte);

    public void areterAdulteAlerte()
    {
        var musique = MusicOf(GameManager.InstanceOrNull?.cameraManager.Lieu);
        // A short chase ends while its music is still coming in. Dropping this change, as during any other fade,
        // would leave the chase music on after the chase.
        if (FonduMusique.EnCours && FonduMusique.Cible == Clips?.adulteAlerte && musique is not null)
            FonduMusique.Vers(musique);
        else
            ChangeMusic(musique);
    }

    public void jouerMusiqueDe(Lieu? lieu) => ChangeMusic(MusicOf(lieu));

    /// <summary>
    /// Goes straight to the fade, since ChangeMusic ignores null.
    /// </summary>
    public void areterMusique() => FonduMusique.Vers(null);

    public void OnLieuChange(CameraManager.Endroit endroit)
    {
        var lieu = endroit.Lieu;
        jouerMusiqueDe(lieu);
        // A cabin cuts the ambience at once; a null Lieu leaves the present one playing.
        if (lieu is CabaneLieu)
            areterAmbiance();
        else if (lieu is not null && Clips is not null)
            ChangeAmbience(lieu.ambiance, Clips);
    }

    public void jouerAmbiance()
    {
        if (!sourceAmbiance.IsPlaying)
            sourceAmbiance.Play();
    }

    public void areterAmbiance()
    {
        // Comes before the stop, and also gives the source back its resting volume, from which the
        // next ambience starts.
        FonduAmbiance.Annuler();
        sourceAmbiance.Stop();
    }

    public void jouerCodeDebloquer() => PlayOnce(sourceSons, Clips?.codeDebloquer);

    public void jouerMissionReussie() => PlayOnce(sourceSons, Clips?.missionReussie);

    public void jouerActiviterTerminer() => PlayOnce(sourceSons, Clips?.activiterTerminer);

    public void jouerEchange() => PlayOnce(sourceSons, Clips?.echange);

    public void jouerBouton()
    {
        if (!pasJouerBouton)
            PlayOnce(sourceBoutons, Clips?.bouton);
        pasJouerBouton = false;
    }

    /// <summary>Sounds instead of the click that is about to be heard.</summary>
    public void jouerBoutonErreur()
    {
        pasJouerBouton = true;
        PlayOnce(sourceBoutonsErreur, Clips?.boutonErreur);
    }

    protected override void OnStart() => appliquerParametre();

    protected override void OnFrame()
    {
        // The press sets the selection and the start of a scroll clears it, so letting go after a
        // scroll makes no click.
        if (Input.PointerReleased && Clips is not null && Widgets.Selected?.Get<Button>() is not null)
            jouerBouton();
    }

    /// <summary>
    /// The camera's event would otherwise go on calling this component once destroyed.
    /// </summary>
    protected override void OnDestroy() => suivreCamera(null);

    /// <summary>
    /// Anything but a cabin, null included, gets the outdoor music.
    /// </summary>
    private string? MusicOf(Lieu? lieu) => lieu is CabaneLieu ? Clips?.musiqueCabane : Clips?.musiqueTerrain;

    private static void PlayOnce(AudioSource source, string? adresse) =>
        source.PlayOneShot(Resources.Load<AudioClip>(adresse));

    private void ChangeMusic(string? adresse)
    {
        // A volume other than 1 is taken as a fade under way. A source without a clip is never
        // busy, so the first music always gets in.
        var busyOrSame =
            sourceMusique.Clip is { } playing && (sourceMusique.Volume != 1 || playing.Name == getNom(adresse ?? ""));
        if (adresse is not null && !busyOrSame)
            FonduMusique.Vers(adresse);
    }

    private void ChangeAmbience(EnumTypeAmbiance ambiance, GameDesign.ClipAudio clips)
    {
        string[] choices = ambiance switch
        {
            EnumTypeAmbiance.Vilage => [clips.ambianceVilage],
            EnumTypeAmbiance.Port => [clips.ambiancePort],
            EnumTypeAmbiance.Foret => clips.ambianceForet,
            _ => clips.ambianceRiviere,
        };
        if (choices.Length == 0)
            return;
        var adresse = choices[Dice.Next(choices.Length)];
        // Forest and river draw one of several clips, so each arrival fades to a new draw. Village
        // and port have one clip each, which plays on if it is already there. A silent source with
        // no fade under way takes its clip at once.
        var isDrawn = ambiance is EnumTypeAmbiance.Foret or EnumTypeAmbiance.Riviere;

        if (
            FonduAmbiance.EnCours
            || (sourceAmbiance.IsPlaying && (isDrawn || sourceAmbiance.Clip?.Name != getNom(adresse)))
        )
            FonduAmbiance.Vers(adresse);
        else
            sourceAmbiance.Clip = Resources.Load<AudioClip>(adresse);
        jouerAmbiance();
    }
}
