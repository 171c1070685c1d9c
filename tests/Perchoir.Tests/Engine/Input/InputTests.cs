/*
 * Queues a whole click between two frames and checks how the frames share it out. Each frame takes
 * queued events up to and including one button change, so a press and its release never fall
 * together.
 */
namespace Perchoir.Tests;

public sealed class InputTests
{
    [Fact]
    public void The_halves_of_a_click_that_came_between_two_frames_get_a_frame_and_a_position_each()
    {
        using var rig = new Rig();
        Input.QueueMove(new Vector2(10, 10));
        Input.QueueButton(down: true);
        Input.QueueMove(new Vector2(12, 10));
        Input.QueueButton(down: false);
        Input.QueueMove(new Vector2(500, 10));

        rig.Frames();
        Assert.True(Input is { PointerPressed: true, PointerHeld: true, PointerReleased: false, Pointer.X: 10 });
        rig.Frames();
        Assert.True(Input is { PointerPressed: false, PointerHeld: false, PointerReleased: true, Pointer.X: 12 });
        // The last move waited behind the release, so 500 shows only now.
        rig.Frames();
        Assert.True(Input is { PointerReleased: false, Pointer.X: 500 });
    }
}
