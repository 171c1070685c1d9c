/*
 * Each call of Route handles one frame, which WidgetSystem begins only after the layout is up to
 * date. It refreshes the hit under the pointer if needed, then serves the wheel, the press or
 * drag, and the release, so that the later steps act on what Look stored. A press can hold a
 * control and a scroll view together, until travel past the threshold gives the gesture to the
 * scroll view and takes the click from the control.
 */
namespace Perchoir.Engine;

/// <summary>Turns the pointer's frame into hovers, presses, clicks, drags and wheel turns.</summary>
internal sealed class PointerRouter
{
    /// <summary>In canvas units. Generous, because a child's hand moves during a click.</summary>
    private const float DragThreshold = 20;

    // Things may slide under a pointer that lies still, but that is not worth a search in every frame.
    private const int FramesBetweenLooks = 6;

    private Control? hovered;
    private Control? pressed;
    private ScrollView? scrolled;
    private bool isScrolling;
    private Vector2 pressedAt;
    private Vector2 lastPointer;
    /// <summary>
    /// The frame from which Route looks again even under an idle pointer; zero makes that due at
    /// once.
    /// </summary>
    private long nextLook;

    public Node? Under { get; private set; }

    public void LookAgain() => nextLook = 0;

    public void Route()
    {
        var acts = Input.PointerHeld || Input.PointerReleased || Input.WheelNotches != 0;
        if (acts || Input.Pointer != lastPointer || Clock.Frame >= nextLook)
            Look();

        if (Input.WheelNotches != 0 && Under?.GetAbove<ScrollView>() is { IsRunning: true } view)
            view.TurnWheel(Input.WheelNotches);
        if (Input.PointerPressed)
            Press();
        else if (Input.PointerHeld || Input.PointerReleased)
            Drag();
        if (Input.PointerReleased)
            Release();
        lastPointer = Input.Pointer;
    }

    private void Look()
    {
        nextLook = Clock.Frame + FramesBetweenLooks;
        Under = Widgets.HitTest(Input.Pointer);
        hovered?.IsUnderPointer = false;
        // During a scroll nothing is hovered, so controls sliding past do not light up.
        hovered = isScrolling ? null : Under?.GetAbove<Control>();
        hovered?.IsUnderPointer = true;
    }

    private void Press()
    {
        pressedAt = Input.Pointer;
        pressed = hovered is { IsUsable: true } ? hovered : null;
        scrolled = pressed is { KeepsDrags: true } ? null : Under?.GetAbove<ScrollView>();
        scrolled?.Halt();

        // Read before the selection changes, so that OnPress can tell a repeated press on the same
        // control.
        var wasSelected = Widgets.Selected == pressed?.Node;
        Widgets.Selected = pressed?.Node;
        pressed?.IsHeld = true;
        pressed?.OnPress(wasSelected);
    }

    private void Drag()
    {
        if (pressed is { IsUsable: true })
            pressed.OnDrag();
        if (scrolled is not { IsRunning: true })
            return;
        if (isScrolling)
        {
            scrolled.Drag(lastPointer, Input.Pointer);
        }
        else if (
            scrolled.CanScroll
            && Vector2.Distance(pressedAt, Input.Pointer) > DragThreshold * Canvas.PixelsPerUnit
        )
        {
            pressed?.IsHeld = false;
            (isScrolling, pressed, Widgets.Selected) = (true, null, null);
            // Measured from the press, so that the travel up to the threshold counts too.
            scrolled.Drag(pressedAt, Input.Pointer);
        }
    }

    private void Release()
    {
        // The gesture is cleared before OnClick runs, so a handler finds no press under way.
        var released = pressed;
        released?.IsHeld = false;
        (pressed, scrolled, isScrolling) = (null, null, false);
        if (released is { IsUsable: true, IsUnderPointer: true })
            released.OnClick();
    }
}
