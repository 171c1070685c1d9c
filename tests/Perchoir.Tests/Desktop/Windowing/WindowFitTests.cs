/*
 * Checks the opening size at the edges of its range: large screens get the usual size, 1366 x 768
 * gives 672, seven eighths of the height, and 800 x 600 gives 750, below the smallest width.
 */
using Perchoir.Desktop;

namespace Perchoir.Tests;

public sealed class WindowFitTests
{
    [Theory]
    [InlineData(1920, 1080, 1280, 720)]
    [InlineData(3840, 2160, 1280, 720)]
    [InlineData(1366, 768, 1194, 672)]
    [InlineData(1024, 768, 960, 540)]
    [InlineData(1280, 1024, 1200, 675)]
    [InlineData(1024, 600, 960, 540)]
    [InlineData(800, 600, 750, 421)]
    public void The_window_opens_as_large_as_the_screen_leaves_room_for(int width, int height, int opensAt, int tall)
    {
        var size = WindowFit.Within(new(width, height), usual: new(1280, 720), smallest: new(960, 540));

        Assert.Equal(new DisplaySize(opensAt, tall), size);
    }
}
