namespace Perchoir.Tools;

/// <summary>
/// A robot that plays with the pointer and the keyboard alone. It presses what is to be seen, at its place on the
/// screen, and throws a <see cref="PlayerStuckException"/> where a person could not go on.
/// </summary>
public sealed class Player : IDisposable
{
    /// <summary>How long the robot waits for something to appear, open or come free.</summary>
    private const double Patience = 3;

    private const int FramesPerDrag = 12;
    private const int FramesOfRest = 10;

    private readonly Action startUp;

    /// <param name="startUp">Loads the first scene, once the content is installed: now and at each resumption.</param>
    /// <param name="rig">Becomes the player's, and is disposed with it.</param>
    public Player(Action startUp, Rig? rig = null)
    {
        this.startUp = startUp;
        Rig = rig ?? new Rig();
        try
        {
            Start();
        }
        catch
        {
            // Or the stage would stay current, and no other could start.
            Rig.Dispose();
            throw;
        }
    }

    public Rig Rig { get; }

    public bool HasQuit { get; private set; }

    /// <summary>How many times the pointer was pressed.</summary>
    public int Taps { get; private set; }

    /// <summary>Clicks the control that has this node name or shows this caption, scrolling to it if need be.</summary>
    public Player Press(string nameOrCaption) => Click(Reach(nameOrCaption));

    public Player Press(Control control) => Click(Reach(control.Node.ToString(), () => [control]));

    /// <summary>Whether such a control could be clicked right now, without scrolling.</summary>
    public bool CanPress(string nameOrCaption) =>
        Sight.Controls(nameOrCaption).Any(found => Sight.AimAt(found).Obstacle is null);

    public Player Hold(string nameOrCaption, double seconds) => Hold(Reach(nameOrCaption), seconds);

    public Player Hold(Vector2 screenPoint, double seconds)
    {
        Taps++;
        return Move(screenPoint).SetButton(true).Wait(seconds).SetButton(false);
    }

    /// <summary>Clicks whatever is at a screen point, and lets a frame pass for what the click began.</summary>
    public Player Click(Vector2 screenPoint) => Hold(screenPoint, 0).Frames();

    public Player Move(Vector2 screenPoint)
    {
        Input.QueueMove(screenPoint);
        return Frames();
    }

    /// <summary>Drags from a control by an offset in screen pixels.</summary>
    public Player Drag(string nameOrCaption, Vector2 offset)
    {
        var from = Reach(nameOrCaption);
        return Drag(from, from + offset);
    }

    /// <summary>Drags between two screen points, and rests before letting go so that nothing is flung.</summary>
    public Player Drag(Vector2 from, Vector2 to)
    {
        Move(from).SetButton(true);
        for (var i = 1; i <= FramesPerDrag; i++)
            Move(Vector2.Lerp(from, to, (float)i / FramesPerDrag));
        return Frames(FramesOfRest).SetButton(false);
    }

    /// <summary>Turns the wheel, positive away from the player, over a point or else the middle of the screen.</summary>
    public Player Wheel(float notches, Vector2? screenPoint = null)
    {
        Move(screenPoint ?? Display.Size / 2);
        Input.QueueWheel(notches);
        return Frames();
    }

    /// <summary>Types into the field that was last pressed.</summary>
    public Player Type(string text)
    {
        if (Widgets.Selected?.Get<TextField>() is not { IsFocused: true })
            throw new PlayerStuckException($"Cannot type \"{text}\": no text field has the focus.");
        foreach (var letter in text.EnumerateRunes())
        {
            Input.QueueLetter(letter);
            Frames();
        }
        return this;
    }

    public Player Strike(Key key)
    {
        Input.QueueKey(key);
        return Frames();
    }

    /// <summary>Taps the active node of the world that has this name.</summary>
    public Player Tap(string name) =>
        Click(
            Await($"tap \"{name}\"", () =>
                Sight.WorldNode(name) is { } node
                    ? Sight.AimAt(node)
                    : Aim.Blocked("nothing active in the world has that name")
            )
        );

    public Player Tap(Node node) => Click(Await($"tap \"{node}\"", () => Sight.AimAt(node)));

    public Player TapGround(Vector3 point) => Click(Await($"tap the ground at {point}", () => Sight.AimAt(point)));

    /// <summary>Whether a label that holds this text is on the screen, though a sheet may lie over it.</summary>
    public bool Sees(string text) => Sight.Texts().Any(shown => shown.Contains(Sight.Plain(text)));

    public Player WaitUntil(Func<bool> condition, double withinSeconds = 60)
    {
        Rig.Until(condition, withinSeconds);
        return this;
    }

    public Player Wait(double seconds)
    {
        Rig.Seconds(seconds).Log.ThrowIfErrors();
        return this;
    }

    public Player Frames(int count = 1)
    {
        Rig.Frames(count).Log.ThrowIfErrors();
        return this;
    }

    /// <summary>Jumps the clock without playing the time in between. A running game then gets one frame.</summary>
    public Player LetPass(TimeSpan time)
    {
        Rig.Time.Advance(time);
        return HasQuit ? this : Frames();
    }

    public Player Quit()
    {
        Rig.Stage.Dispose();
        HasQuit = true;
        Rig.Log.ThrowIfErrors();
        return this;
    }

    /// <summary>Starts the game again on the same folder, clock and window size.</summary>
    public Player Resume()
    {
        var display = Rig.Stage.Display;
        Rig.Restart().Stage.Display = display;
        HasQuit = false;
        return Start();
    }

    public void Dispose() => Rig.Dispose();

    private Player Start()
    {
        GameContent.Install();
        startUp();
        return Frames();
    }

    private Player SetButton(bool down)
    {
        Input.QueueButton(down);
        return Frames();
    }

    private Vector2 Reach(string nameOrCaption) => Reach(nameOrCaption, () => Sight.Controls(nameOrCaption));

    private Vector2 Reach(string wanted, Func<List<Control>> find) => Await($"press \"{wanted}\"", () =>
        {
            var aims = find().ConvertAll(Sight.AimAt);
            if (aims.Count == 0)
                return Aim.Blocked($"no control has that name or caption. In view: {Sight.Summary()}");
            var best = aims.MinBy(aim =>
                aim.Obstacle is null ? 0
                : aim.Scroll is null ? 2
                : 1
            );
            if (best.Scroll is { } scroll)
                Scroll(scroll, best.Point);
            return best;
        });

    private void Scroll(ScrollNeed need, Vector2 over)
    {
        var (view, offset) = need;
        var sideways = Math.Abs(offset.X) > Math.Abs(offset.Y);
        if (view.UsesWheel && !(sideways && view.Vertical))
        {
            var distance = (sideways ? offset.X : -offset.Y) / Canvas.PixelsPerUnit;
            Wheel(distance / ScrollView.UnitsPerNotch, over);
        }
        else
        {
            Drag(over, over + offset);
        }
    }

    /// <summary>Waits until a point can be clicked and has stopped moving. One that never rests is clicked all the same.</summary>
    private Vector2 Await(string action, Func<Aim> look)
    {
        const float stillWithin = 0.5f;
        var deadline = Clock.RealTime + Patience;
        Vector2? last = null;
        while (true)
        {
            var aim = look();
            var isLate = Clock.RealTime > deadline;
            if (
                aim.Obstacle is null
                && (isLate || (last is { } point && Vector2.Distance(point, aim.Point) < stillWithin))
            )
                return aim.Point;
            if (isLate)
                throw new PlayerStuckException($"Cannot {action}: {aim.Obstacle}.");
            last = aim.Obstacle is null ? aim.Point : null;
            Frames();
        }
    }
}

/// <summary>The robot was asked for something that a person at the screen could not do.</summary>
public sealed class PlayerStuckException(string message) : Exception(message);
