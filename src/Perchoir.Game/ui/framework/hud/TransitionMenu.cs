namespace Perchoir.UI;

/// <summary>A bar of the HUD that slides in and out. Its toggle only asks: the HUD decides when it moves.</summary>
public sealed class TransitionMenu : Component
{
    private const string TimeParameter = "time";

    public float tempTotalAnim = 1;

    /// <summary>Covers the bar's buttons while it is hidden.</summary>
    public Node? clickBlock;

    // At rest until the first slide.
    private bool skip = true;
    private float tempEcoulerAnim;

    /// <summary>The toggle was pressed. The value is the state that the bar would take, true for hidden.</summary>
    public event Action<bool>? eventEtatChanger;

    public Button BtnBouger { get; set; } = null!;

    /// <summary>The part that slides; null for a bar that covers none of the world.</summary>
    public UiRect? Barre { get; set; }

    public Animator Animator { get; set; } = null!;

    public bool EstCacher { get; set; } = true;

    public bool EstAuRepos => skip || tempEcoulerAnim >= tempTotalAnim;

    public bool getEstCacher() => EstCacher;

    public void permissionBouger() => eventEtatChanger?.Invoke(!EstCacher);

    /// <summary>Slides to the other state from the beginning, or jumps there.</summary>
    public void actionBouger(bool skip = false)
    {
        (this.skip, tempEcoulerAnim, EstCacher) = (skip, 0, !EstCacher);
        Animator.SetBool("doitJouer", true);
        Show();
    }

    protected override void OnCreate() => Show();

    protected override void OnStart() => BtnBouger.Clicked += permissionBouger;

    protected override void OnFrame()
    {
        if (skip)
            return;
        Animator.SetFloat(TimeParameter, tempEcoulerAnim / tempTotalAnim);
        tempEcoulerAnim += Clock.Delta;
    }

    private void Show()
    {
        Animator.SetBool("estCacher", EstCacher);
        Animator.SetFloat(TimeParameter, skip ? 1 : 0);
        clickBlock?.Active = EstCacher;
    }
}
