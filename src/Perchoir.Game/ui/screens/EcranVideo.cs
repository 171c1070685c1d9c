namespace Perchoir.UI;

/// <summary>Plays the intro, with a button that skips it when held. Its owner makes it and destroys it, not the screen manager.</summary>
public sealed class EcranVideo : UI
{
    private const string HiddenParameter = "cacher";

    public Button btnSkip = null!;
    public VideoPlayer videoPlayer = null!;
    public BarreProgression bareBouton = null!;

    /// <summary>The seconds for which the skip button must be held.</summary>
    public float tempsBtnTenu = 1;

    /// <summary>The seconds for which the skip button stays in sight.</summary>
    public float tempsCacherSkipDefault = 2;

    private Animator? animatorBtnSkip;
    private float tempActuelTenu;
    private float? tempsAvantCacher;

    public delegate void playbackTerminer();

    /// <summary>Raised in every frame from the end or the skip on, until the owner destroys the screen.</summary>
    public event playbackTerminer? eventTerminer;

    public override void activer() => btnSkip.Interactable = true;

    public override void desactiver() => btnSkip.Interactable = false;

    public void commencerAJouer(VideoClip clip, Camera camera)
    {
        bareBouton.initialiser();
        camera.Layers = LayerMask.Of(Layers.Default, Layers.UI);
        videoPlayer.AudioSource = videoPlayer.Node.Get<AudioSource>();
        if (Display.Width < 2 * Display.Height)
            videoPlayer.Fit = VideoFit.Horizontally;
        (videoPlayer.TargetCamera, videoPlayer.Clip) = (camera, clip);
        videoPlayer.Play();
    }

    /// <summary>Shows the skip button. It hides again after a while, unless the screen is in the middle of an animation.</summary>
    public void afficherBtnSkip()
    {
        animatorBtnSkip?.SetBool(HiddenParameter, false);
        if (animator is { StateLength: > 0 } && animator.StateLength != animator.NormalizedTime)
            animator.SetFloat("Time", animator.NormalizedTime);
        else
            tempsAvantCacher = (animator?.StateLength ?? 0) + tempsCacherSkipDefault;
    }

    protected override void OnStart()
    {
        animatorBtnSkip = btnSkip.Node.Get<Animator>();
        afficherBtnSkip();
    }

    protected override void OnFrame()
    {
        var isHeld = Input.PointerHeld && Widgets.Selected == btnSkip.Node;
        tempActuelTenu = isHeld ? tempActuelTenu + Clock.Delta : 0;
        bareBouton.setProgres(1 - tempActuelTenu / tempsBtnTenu, 1, false);
        if ((isHeld && tempActuelTenu >= tempsBtnTenu) || videoPlayer.Time >= videoPlayer.Clip?.Length)
            eventTerminer?.Invoke();
        if (Input.PointerPressed || (isHeld && animatorBtnSkip?.GetBool(HiddenParameter) == true))
            afficherBtnSkip();

        tempsAvantCacher -= Clock.Delta;
        if (tempsAvantCacher <= 0)
        {
            animatorBtnSkip?.SetBool(HiddenParameter, true);
            tempsAvantCacher = null;
        }
    }
}
