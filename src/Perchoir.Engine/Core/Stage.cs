namespace Perchoir.Engine;

/// <summary>
/// The running engine: the scene, its services and the order of a frame. It knows no window: a host calls
/// <see cref="Tick"/>, feeds <see cref="Input"/> and reads what there is to draw and play.
/// </summary>
public sealed class Stage : IDisposable
{
    private static Stage? current;

    public Stage(Host host)
    {
        if (current is not null)
            throw new InvalidOperationException("Another stage is still running.");
        current = this;
        Host = host;
        Clock = new FrameClock(host.Time);
        Dice = new Random(host.Seed);
        Files = new DataFolder(host.DataDirectory);
        Preferences = new PreferenceStore(Files);
        Credentials = new CredentialStore(Files);
        Http = new HttpPoster(host);
        Scenes = new SceneDirector(Lifecycle);
    }

    public static Stage Current => current ?? throw new InvalidOperationException("No stage is running.");

    public Host Host { get; }

    public FrameClock Clock { get; }

    public Random Dice { get; }

    public DataFolder Files { get; }

    public PreferenceStore Preferences { get; }

    public CredentialStore Credentials { get; }

    public HttpPoster Http { get; }

    public DisplaySize Display { get; set; } = new(1280, 720);

    public InputState Input { get; } = new();

    public NavigationWorld Navigation { get; } = new();

    public PhysicsWorld Physics { get; } = new();

    public ResourceLibrary Resources { get; } = new();

    public SceneDirector Scenes { get; }

    public Scenery Scenery { get; } = new();

    public Localisation Texts { get; } = new();

    public WidgetSystem Widgets { get; } = new();

    public AudioOutput Speakers { get; } = new();

    public bool IsPaused { get; private set; }

    internal Lifecycle Lifecycle { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal Roster<Animator> Animators { get; } = new();

    /// <summary>Runs one frame, as long as the time that the host's clock has moved since the last.</summary>
    public void Tick()
    {
        if (IsPaused)
            return;

        Clock.BeginFrame();
        Http.HandBackReplies();
        Preferences.SaveIfDue();
        Files.ReportFinishedWrites();
        Input.BeginFrame();
        if (Scenes.ChangeIfAsked())
        {
            Clock.SkipIdleTime();
            Clock.OweOneStep();
        }

        while (Clock.TakeStep())
            RunPhysicsStep();

        Widgets.HandleInput();
        Lifecycle.Run(Call.Frame);
        Routines.ResumeAfterFrameCalls();

        Navigation.MoveAgents(Clock.Delta);
        foreach (var animator in Animators)
            animator.Advance(Clock.Delta);
        Lifecycle.Run(Call.LateFrame);

        Lifecycle.FinishDestruction();
        Widgets.LayOut();
        Routines.ResumeAtEndOfFrame();
        Lifecycle.FinishDestruction();
        Widgets.LayOut();
    }

    /// <summary>Tells the scene that the window was minimised or restored. No frame runs in between.</summary>
    public void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;
        IsPaused = Speakers.IsPaused = paused;
        Clock.SkipIdleTime();
        Scenes.Broadcast(paused ? Call.Pause : Call.Resume);
        FinishStoring();
    }

    /// <summary>Quits: tells the scene, then destroys it.</summary>
    public void Dispose()
    {
        if (current != this)
            return;
        try
        {
            Scenes.Broadcast(Call.Quit);
            Scenes.DestroyEverything();
            FinishStoring();
            Http.Close();
        }
        finally
        {
            current = null;
        }
    }

    private void FinishStoring()
    {
        Preferences.Save();
        Credentials.Save();
        Files.FinishWrites();
    }

    private void RunPhysicsStep()
    {
        Lifecycle.Run(Call.Step);
        Physics.Step();
    }
}
