namespace Perchoir.Engine;

/// <summary>
/// Poses something for a moment of a state. <paramref name="time"/> is normalised: 0 to 1 over the state's length.
/// <paramref name="weight"/> is under 1 while the state fades in over the pose that the previous one has just set.
/// </summary>
public delegate void Motion(float time, float weight);

/// <summary>
/// An animation controller: named states, of which one plays, and transitions that test named parameters. Rules set
/// parameters and read the state; content adds the states and says what they look like.
/// </summary>
public sealed class Animator : Component
{
    private readonly List<State> states = [];
    private readonly List<Transition> transitions = [];
    private readonly Dictionary<string, float> parameters = [];
    private State? current;
    private State? fading;
    private float elapsed;
    private float fadingElapsed;
    private float fadeLength;

    public string StateName => current?.Name ?? "";

    /// <summary>The current state's length in seconds; 0 without a state.</summary>
    public float StateLength => current?.Length ?? 0;

    /// <summary>Grows past 1 and restarts with each new state. With nothing to play it is past any end, so no wait hangs.</summary>
    public float NormalizedTime => StateLength > 0 ? elapsed / StateLength : float.PositiveInfinity;

    public bool HasParameters { get; private set; }

    public bool IsIn(string state) => StateName == state;

    public bool GetBool(string name) => GetFloat(name) != 0;

    public float GetFloat(string name) => parameters.GetValueOrDefault(name);

    public void SetBool(string name, bool value) => parameters[name] = value ? 1 : 0;

    public void SetFloat(string name, float value) => parameters[name] = value;

    /// <summary>Sets a parameter that stays set until a transition uses it.</summary>
    public void Fire(string trigger) => SetBool(trigger, true);

    /// <summary>Adds a state; the first one is where the controller starts. A state that does not loop holds its last pose.</summary>
    public Animator AddState(string name, float seconds, Motion? motion = null, bool loop = false)
    {
        states.Add(new State(name, seconds, motion, loop));
        current ??= states[0];
        return this;
    }

    /// <summary>Goes from a state (any other for null) to another while a bool parameter has a value.</summary>
    public Animator When(string parameter, bool value, string? from, string to, float fade = 0) =>
        When(() => GetBool(parameter) == value, from, to, fade);

    /// <summary>Goes from a state (any other for null) to another when a trigger has been fired.</summary>
    public Animator OnTrigger(string trigger, string? from, string to, float fade = 0) =>
        When(() => parameters.Remove(trigger), from, to, fade);

    /// <summary>Transitions are tried in the order in which they were added, one taken per frame at most.</summary>
    public Animator When(Func<bool> condition, string? from, string to, float fade = 0)
    {
        HasParameters = true;
        transitions.Add(new Transition(from, to, condition, fade));
        return this;
    }

    /// <summary>Leaves a state once it has played through, a frame later, so that a routine can see it end.</summary>
    public Animator AtEnd(string from, string to, float fade = 0)
    {
        transitions.Add(new Transition(from, to, () => NormalizedTime >= 1, fade));
        return this;
    }

    /// <summary>Jumps to a moment of a state.</summary>
    public void Play(string state, float normalizedTime = 0)
    {
        Enter(state, fade: 0);
        elapsed = normalizedTime * StateLength;
        Pose();
    }

    protected override void OnEnable()
    {
        Stage.Current.Animators.Add(this);
        Pose();
    }

    protected override void OnDisable() => Stage.Current.Animators.Remove(this);

    internal void Advance(float seconds)
    {
        try
        {
            if (!TakeTransition())
                elapsed += seconds;
            fadingElapsed += seconds;
            Pose();
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }

    private bool TakeTransition()
    {
        foreach (var transition in transitions)
        {
            var applies = transition.From is null ? !IsIn(transition.To) : IsIn(transition.From);
            if (!applies || !transition.Condition())
                continue;
            Enter(transition.To, transition.Fade);
            return true;
        }
        return false;
    }

    private void Enter(string name, float fade)
    {
        var next = states.Find(state => state.Name == name)
            ?? throw new KeyNotFoundException($"\"{Node}\" has no state \"{name}\".");
        (fading, fadingElapsed, fadeLength) = (current, elapsed, fade);
        (current, elapsed) = (next, 0);
    }

    private void Pose()
    {
        var isFading = elapsed < fadeLength;
        if (isFading)
            fading?.Pose(fadingElapsed, 1);
        current?.Pose(elapsed, isFading ? elapsed / fadeLength : 1);
    }

    private sealed record State(string Name, float Length, Motion? Motion, bool Loops)
    {
        public void Pose(float seconds, float weight)
        {
            var time = Length > 0 ? seconds / Length : 1;
            Motion?.Invoke(Loops ? time % 1 : Math.Min(time, 1), weight);
        }
    }

    private sealed record Transition(string? From, string To, Func<bool> Condition, float Fade);
}
