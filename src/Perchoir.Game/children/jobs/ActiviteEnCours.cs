namespace Perchoir.gameplay;

/// <summary>The icon of an activity, with its progress: over an object in use, or on the map.</summary>
public sealed class ActiviteEnCours : Component
{
    private BarreProgression? bare;
    private float tempTotale;
    private float tempEcouler;

    public delegate void tempTerminer();

    public event tempTerminer? eventTempTerminer;

    public Image Icone { get; set; } = null!;

    /// <summary>Shown while a mission is concerned with the object.</summary>
    public Node Exclamation { get; set; } = null!;

    public Sprite? IconeAMettre
    {
        get;
        set
        {
            Icone.Sprite = field = value;
            Icone.Node.LocalScale = Vector3.One;
        }
    }

    private float Progress => tempTotale > 0 ? tempEcouler / tempTotale : 1;

    /// <summary>Starts the bar, which then runs by itself.</summary>
    public void calculeTemp(float tempTotale, float tempEcouler)
    {
        bare = Node.GetBelow<BarreProgression>(includeInactive: true);
        (this.tempTotale, this.tempEcouler) = (tempTotale, tempEcouler);
        bare?.setProgres(Progress, tempTotale, true);
    }

    protected override void OnFrame()
    {
        if (bare is null)
            return;
        tempEcouler += Clock.Delta;
        bare.setProgres(Progress, tempTotale, true);
        if (Progress < 1)
            return;
        bare = null;
        eventTempTerminer?.Invoke();
    }
}
