namespace Perchoir.Engine;

/// <summary>Behaviour attached to a node. The stage calls the hooks; an exception in one is logged and the frame goes on.</summary>
public abstract class Component : Destructible
{
    private bool created;
    private bool startQueued;
    private bool destroying;

    public Node Node { get; internal set; } = null!;

    /// <summary>The component's own switch. It runs when this is on and its node is active in the scene.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Sync();
        }
    } = true;

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Lower orders get each call first; equal orders go by hierarchy, then by age.</summary>
    public virtual int Order => 0;

    internal bool OwnsRoutines { get; set; }

    /// <summary>Runs the steps at once, up to their first real wait. The routine dies with this component.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Stage.Current.Routines.Start(this, steps);

    public void StopRoutines() => Stage.Current.Routines.StopAllOf(this);

    /// <summary>Once, when the node is first active in the scene.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, some time after the first enable and before the first frame or step.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnStep() { }

    /// <summary>
    /// A collider of this node, or of this node's body, began to overlap another, and one of the two is a trigger. It comes
    /// after the step calls.
    /// </summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>The overlap ended. There is no call when either side is hidden or destroyed.</summary>
    protected virtual void OnTriggerExit(Collider other) { }

    /// <summary>Like <see cref="OnTriggerEnter"/>, for two solid colliders.</summary>
    protected virtual void OnContact(Collider other) { }

    protected virtual void OnFrame() { }

    /// <summary>After every frame call, routine, agent and animation of the frame.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The window was minimised (true) or restored (false).</summary>
    protected virtual void OnPause(bool paused) { }

    protected virtual void OnQuit() { }

    /// <summary>Brings the create, enable and disable calls up to date with the switches.</summary>
    internal void Sync()
    {
        if (Node is null)
            return;
        if (!created && !destroying && Node.IsActiveInScene)
        {
            created = true;
            Send(Call.Create);
        }

        var shouldRun = Enabled && !destroying && Node.IsActiveInScene;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun && !startQueued)
        {
            startQueued = true;
            Stage.Current.Lifecycle.StartLater(this);
        }
        Send(shouldRun ? Call.Enable : Call.Disable);
    }

    /// <summary>Makes the start call, unless the component was hidden meanwhile: then its next enable asks again.</summary>
    internal bool TryStart()
    {
        startQueued = IsRunning;
        if (IsRunning)
            Send(Call.Start);
        return startQueued && !IsDestroyed;
    }

    internal void BeginDestruction()
    {
        if (destroying)
            return;
        destroying = true;
        Sync();
        if (created)
            Send(Call.Destroy);
    }

    internal void EndDestruction()
    {
        IsDestroyed = true;
        Stage.Current.Lifecycle.Forget(this);
        if (OwnsRoutines)
            StopRoutines();
    }

    internal override void DestroyNow()
    {
        BeginDestruction();
        EndDestruction();
        Node.Detach(this);
    }

    internal void Send(Call call)
    {
        try
        {
            Dispatch(call);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }

    internal void Send(Touch touch, Collider other)
    {
        try
        {
            if (touch == Touch.TriggerEnter)
                OnTriggerEnter(other);
            else if (touch == Touch.TriggerExit)
                OnTriggerExit(other);
            else
                OnContact(other);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }

    private void Dispatch(Call call)
    {
        switch (call)
        {
            case Call.Create:
                OnCreate();
                break;
            case Call.Enable:
                OnEnable();
                break;
            case Call.Start:
                OnStart();
                break;
            case Call.Step:
                OnStep();
                break;
            case Call.Frame:
                OnFrame();
                break;
            case Call.LateFrame:
                OnLateFrame();
                break;
            case Call.Disable:
                OnDisable();
                break;
            case Call.Destroy:
                OnDestroy();
                break;
            case Call.Pause or Call.Resume:
                OnPause(call == Call.Pause);
                break;
            case Call.Quit:
                OnQuit();
                break;
        }
    }
}

/// <summary>The hooks of a component.</summary>
internal enum Call
{
    Create,
    Enable,
    Start,
    Step,
    Frame,
    LateFrame,
    Disable,
    Destroy,
    Pause,
    Resume,
    Quit,
}
