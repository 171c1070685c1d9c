/*
 * Wires up an Animator whose state callbacks pose one skeleton. After construction, one call of
 * AsAdult or AsChild adds the states and transitions and returns the animator. While a state
 * plays, its callback works out a Pose and gives it to Show, which advances the shared clock and
 * gait once a frame, blends, blinks and moves the bones. Breathing, blinking and chores run on
 * that clock rather than on a state's own time, so they carry on across state changes.
 */
namespace Perchoir.Content;

/// <summary>Makes a character's animator: which state follows which, and what each does to the skeleton.</summary>
internal sealed class Puppet
{
    public const string Grounded = "Grounded";
    private const string IdleVariant = "IdleVariant";
    private const string Catch = "attraperEnfant";
    private const string Speed = CharacterMover.SpeedParameter;

    private const float Fade = 0.18f;
    private const float MovingSpeed = 0.5f;
    private const float GroundedSeconds = 1.2f;
    private const float FidgetSeconds = 5;
    private const float CatchSeconds = 1.9f;
    private const float BreathSeconds = 5;
    private const float BlinkEvery = 3.7f;
    private const float BlinkSeconds = 0.12f;

    private readonly Animator animator = new();
    private readonly Skeleton skeleton;
    private readonly Gait gait;
    private readonly MeshView[] props;
    /// <summary>
    /// The pose last shown, which is where the next blend starts from.
    /// </summary>
    private Pose pose = Pose.Standing;
    private long lastFrame = -1;
    private double seconds;
    private int fidget;

    public Puppet(Skeleton skeleton)
    {
        this.skeleton = skeleton;
        gait = new Gait(skeleton.Physique.Legs);
        // Show fills the first with what the left hand holds and the second with the right, so the
        // order of Side.Both matters.
        props =
        [
            .. Side.Both.Select(side =>
                skeleton[side.Hand].Add(new MeshView(HandProps.Nothing) { Enabled = false, Shadow = Shadow.None })
            ),
        ];

        // Neighbours start out of step, without a draw from the game's dice.
        fidget = skeleton[Bone.Hips].Parent!.Name.Sum(letter => letter);
        // Lands between 0.12 and 2.82, past one blink and before the next at 3.7, so nobody starts
        // with shut eyes. A letter sum of 500 gives 185 % 2.7 + 0.12, or about 1.52.
        seconds = fidget * 0.37 % (BlinkEvery - 1) + BlinkSeconds;
        skeleton.Take(pose);
    }

    private bool IsStill => animator.GetFloat(Speed) < MovingSpeed;

    public Animator AsAdult()
    {
        AddCommonStates(Gestures.Watch, Gestures.Catch);
        return animator;
    }

    public Animator AsChild()
    {
        AddCommonStates(Gestures.Breathe, Gestures.Caught);
        AddOnce("Slingshot", "utiliserLancePierre", HandTools.SlingshotSeconds, Gestures.Shoot);
        AddLoop("Fishing", "enPeche", HandTools.RodSeconds, Chores.Fish);
        AddLoop("Resting", "enRepos", 4, Gestures.Sleep, fade: 0.45f);
        AddLoop("Sulking", Cue.Sulking, 4.5f, Gestures.Sulk);
        // The state's time is ignored because chores differ in length; Work takes its own from the
        // clock.
        animator.AddState("Working", 1, (_, weight) => Work(weight), loop: true);
        PlayWhile("Working", "enTravail", Fade);

        animator.AddState(IdleVariant, FidgetSeconds, (time, weight) =>
            Show(Gestures.Fidgets[fidget % Gestures.Fidgets.Length](time), weight)
        );
        return animator
            .When(StartsFidgeting, Grounded, IdleVariant, Fade)
            .When(() => !animator.GetBool("idleVariant") || !IsStill, IdleVariant, Grounded, Fade)
            .AtEnd(IdleVariant, Grounded, Fade);
    }

    private void AddCommonStates(Func<float, Pose> standing, Func<float, Pose> duringCatch)
    {
        // Grounded covers standing and walking: the gait is laid over the standing pose, and the
        // state's own time is not used.
        animator.AddState(
            Grounded,
            GroundedSeconds,
            (_, weight) => Show(gait.From(standing(Cycle(BreathSeconds))), weight),
            loop: true
        );
        AddOnce(Catch, "estAttraper", CatchSeconds, duringCatch);
        AddLoop("Waving", Cue.Waving, 1.1f, Gestures.Wave);
        AddLoop("Cheering", Cue.Cheering, 0.85f, Gestures.Cheer);
    }

    private void AddOnce(string state, string trigger, float length, Func<float, Pose> motion) =>
        animator
            .AddState(state, length, (time, weight) => Show(motion(time), weight))
            .OnTrigger(trigger, null, state, Fade / 2)
            .AtEnd(state, Grounded, Fade);

    private void AddLoop(string state, string flag, float length, Func<float, Pose> motion, float fade = Fade)
    {
        animator.AddState(state, length, (time, weight) => Show(motion(time), weight), loop: true);
        PlayWhile(state, flag, fade);
    }

    /// <summary>A character that moves always walks, whatever flag was left up.</summary>
    private void PlayWhile(string state, string flag, float fade)
    {
        // Flagged states are entered from Grounded or a fidget, so one whose flag drops returns to
        // Grounded before another can start.
        animator
            .When(Wanted, Grounded, state, fade)
            .When(Wanted, IdleVariant, state, fade)
            .When(() => !Wanted(), state, Grounded, fade);

        bool Wanted() => animator.GetBool(flag) && IsStill;
    }

    /// <summary>
    /// A true answer also moves on to the next fidget, so asking twice for one start would skip
    /// one. The number then stays put while the fidget plays and fades.
    /// </summary>
    private bool StartsFidgeting()
    {
        var starts = animator.GetBool("idleVariant") && IsStill;
        if (starts)
            fidget++;
        return starts;
    }

    private void Work(float weight)
    {
        var chore = Chores.Of((Chore)animator.GetFloat(Cue.Chore));
        // Outside the Working state no chore is passed on, so the tools vanish while the pose may
        // still be fading.
        Show(chore.At(Cycle(chore.Seconds)), weight, animator.IsIn("Working") ? chore : null);
    }

    /// <summary>
    /// At 12 seconds a length of 5 gives 2.4, hence 0.4.
    /// </summary>
    private float Cycle(float length) => (float)(seconds / length % 1);

    private void Show(in Pose next, float weight, ChoreMotion? holding = null)
    {
        // During a fade several states may call this in one frame; without the check time would
        // run too fast.
        if (lastFrame != Clock.Frame)
        {
            lastFrame = Clock.Frame;
            seconds += Clock.Delta;
            gait.Advance(animator.GetFloat(Speed), Clock.Delta);
        }
        pose = weight < 1 ? Pose.Lerp(pose, next, Ease.Smooth(weight)) : next;
        // Done after the blend, so that a partial weight cannot leave the lids half shut.
        if (seconds % BlinkEvery < BlinkSeconds && !animator.GetBool(Cue.Posing))
            pose.EyesShut = 1;
        skeleton.Take(pose);
        Hold(props[0], holding?.Left);
        Hold(props[1], holding?.Right);
    }

    private static void Hold(MeshView hand, Lazy<Mesh>? prop)
    {
        if (prop is not null)
            hand.Mesh = prop.Value;
        // Compares Enabled with whether there is a prop, and sets it on a change only. The old
        // mesh stays on the hidden view.
        if (hand.Enabled != prop is not null)
            hand.Enabled = prop is not null;
    }
}
