/*
 * Each Poll moves the pointer, wheel and keyboard input that has gathered since the last one into
 * the stage's InputState. X11 button events, where there are any, go first, then Raylib's own
 * state, then keys and letters. Both pointer sources share one record of the button, so a change
 * that both report is queued once.
 */
using System.Text;
using Raylib_cs;

namespace Perchoir.Desktop;

/// <summary>Takes the window's events and queues them for the stage.</summary>
internal sealed class InputPump
{
    private static readonly Dictionary<KeyboardKey, Key> EditingKeys = new()
    {
        [KeyboardKey.Backspace] = Key.Backspace,
        [KeyboardKey.Delete] = Key.Delete,
        [KeyboardKey.Enter] = Key.Enter,
        [KeyboardKey.KpEnter] = Key.Enter,
        [KeyboardKey.Escape] = Key.Escape,
        [KeyboardKey.Left] = Key.Left,
        [KeyboardKey.Right] = Key.Right,
        [KeyboardKey.Home] = Key.Home,
        [KeyboardKey.End] = Key.End,
    };

    private readonly X11Buttons? x11 = X11Buttons.OfCurrentWindow();
    /// <summary>
    /// The button state last queued, kept between polls.
    /// </summary>
    private bool held;

    public void Poll(InputState input, DisplaySize display)
    {
        var notches = 0;
        // Read before Raylib polls, whose button state shows only how things ended: a press and
        // release between two polls would leave no trace there.
        foreach (var (button, down, at) in x11 is null ? [] : x11.Peek())
        {
            if (button == X11Buttons.Primary)
                QueuePointer(input, display, at, down);
            else if (down && button is X11Buttons.WheelUp or X11Buttons.WheelDown)
                notches += button == X11Buttons.WheelUp ? 1 : -1;
        }

        Raylib.PollInputEvents();

        // Raylib scales the pointer as it sees fit; the system gives it in pixels, except on macOS.
        var pixelsPerUnit = OperatingSystem.IsMacOS() ? Raylib.GetWindowScaleDPI() : Vector2.One;
        Raylib.SetMouseScale(pixelsPerUnit.X, pixelsPerUnit.Y);
        QueuePointer(input, display, Raylib.GetMousePosition(), Raylib.IsMouseButtonDown(MouseButton.Left));
        // Notches counted from X11 replace Raylib's wheel value rather than add to it, so a turn
        // is not queued twice.
        if ((notches != 0 ? notches : Raylib.GetMouseWheelMoveV().Y) is not 0 and var turned)
            input.QueueWheel(turned);
        QueueKeys(input);
    }

    private static void QueueKeys(InputState input)
    {
        // Keys and letters come in two queues. Taking a letter for each key that makes one keeps them in order.
        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var pressed)
        {
            // Raylib numbers the keys that print below Escape, and arrows, function keys and the
            // keypad above it.
            if (EditingKeys.TryGetValue(pressed, out var key))
                input.QueueKey(key);
            else if (pressed < KeyboardKey.Escape)
                QueueNextLetter(input);
        }
        // Takes the letters left over, such as those of held keys or the keypad.
        while (QueueNextLetter(input)) { }

        // Held editing keys repeat, but Enter and Escape act once per press.
        foreach (var (raylibKey, key) in EditingKeys)
            if (key is not (Key.Enter or Key.Escape) && Raylib.IsKeyPressedRepeat(raylibKey))
                input.QueueKey(key);
    }

    private static bool QueueNextLetter(InputState input)
    {
        var code = Raylib.GetCharPressed();
        if (code != 0 && Rune.TryCreate(code, out var letter))
            input.QueueLetter(letter);
        // True even for a code that is no valid letter, which is dropped without ending the
        // caller's loop.
        return code != 0;
    }

    private void QueuePointer(InputState input, DisplaySize display, Vector2 fromTopLeft, bool down)
    {
        // Aims at the pixel's centre and counts y from the bottom: in a height of 720, row 0
        // becomes 719.5 and row 719 becomes 0.5.
        input.QueueMove(new Vector2(fromTopLeft.X + 0.5f, display.Height - fromTopLeft.Y - 0.5f));
        if (down != held)
            input.QueueButton(held = down);
    }
}
