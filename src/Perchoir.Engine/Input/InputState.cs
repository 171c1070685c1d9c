using System.Text;

namespace Perchoir.Engine;

/// <summary>
/// The pointer and the keyboard as this frame sees them. The host queues events as they come; a frame takes them up to
/// the first press or release, so that the two halves of even the fastest click fall in different frames.
/// </summary>
public sealed class InputState
{
    private readonly Queue<Event> queue = [];
    private readonly List<Keystroke> keystrokes = [];

    private enum Kind
    {
        Move,
        Button,
        Wheel,
        Keystroke,
    }

    /// <summary>In screen pixels from the bottom left corner.</summary>
    public Vector2 Pointer { get; private set; }

    /// <summary>The primary button went down in this frame.</summary>
    public bool PointerPressed { get; private set; }

    public bool PointerHeld { get; private set; }

    /// <summary>The primary button came up in this frame.</summary>
    public bool PointerReleased { get; private set; }

    /// <summary>Wheel notches turned in this frame, positive away from the player.</summary>
    public float WheelNotches { get; private set; }

    /// <summary>The letters typed and the editing keys struck in this frame, in order.</summary>
    public IReadOnlyList<Keystroke> Keystrokes => keystrokes;

    public bool WasTyped(char letter) => keystrokes.Contains(new Keystroke(Key.Letter, new Rune(letter)));

    public void QueueMove(Vector2 pointer) => queue.Enqueue(new Event(Kind.Move, Pointer: pointer));

    public void QueueButton(bool down) => queue.Enqueue(new Event(Kind.Button, Down: down));

    public void QueueWheel(float notches) => queue.Enqueue(new Event(Kind.Wheel, Notches: notches));

    public void QueueKey(Key key) => queue.Enqueue(new Event(Kind.Keystroke, Keystroke: new Keystroke(key, default)));

    public void QueueLetter(Rune letter) =>
        queue.Enqueue(new Event(Kind.Keystroke, Keystroke: new Keystroke(Key.Letter, letter)));

    internal void BeginFrame()
    {
        (PointerPressed, PointerReleased, WheelNotches) = (false, false, 0);
        keystrokes.Clear();
        while (!PointerPressed && !PointerReleased && queue.TryDequeue(out var next))
            Apply(next);
    }

    private void Apply(Event next)
    {
        switch (next.Kind)
        {
            case Kind.Move:
                Pointer = next.Pointer;
                break;
            case Kind.Button when next.Down != PointerHeld:
                (PointerHeld, PointerPressed, PointerReleased) = (next.Down, next.Down, !next.Down);
                break;
            case Kind.Wheel:
                WheelNotches += next.Notches;
                break;
            case Kind.Keystroke:
                keystrokes.Add(next.Keystroke);
                break;
        }
    }

    private readonly record struct Event(
        Kind Kind,
        Vector2 Pointer = default,
        bool Down = false,
        float Notches = 0,
        Keystroke Keystroke = default
    );
}

/// <summary>An editing key, or <see cref="Key.Letter"/> with the character that the keyboard layout made.</summary>
public readonly record struct Keystroke(Key Key, Rune Letter);

public enum Key
{
    Letter,
    Backspace,
    Delete,
    Enter,
    Escape,
    Left,
    Right,
    Home,
    End,
}
