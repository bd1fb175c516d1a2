using System.Numerics;
using PowerSpire.Platform.Backends;

namespace PowerSpire.Tests.Backends;

public sealed class WindowPlacementTests
{
    private static readonly (Vector2, Vector2)[] TwoMonitors = [(Vector2.Zero, new Vector2(1920, 1080)), (new Vector2(1920, 0), new Vector2(1280, 1024))];

    [Theory]
    // On the second monitor, as left.
    [InlineData(2000, 100, 600, 900, 2000, 100, 600, 900)]
    // Half off the right edge of the second monitor: moved back onto it.
    [InlineData(2900, 50, 600, 900, 2600, 50, 600, 900)]
    // On a third monitor unplugged since: centred on the first.
    [InlineData(4000, 100, 600, 900, 660, 90, 600, 900)]
    // Taller than the monitor it is on: shrunk to it.
    [InlineData(100, 0, 600, 1500, 100, 0, 600, 1080)]
    // Its title bar above every monitor: centred on the first.
    [InlineData(100, -400, 600, 900, 660, 90, 600, 900)]
    public void A_kept_window_is_clamped_to_the_monitors_that_are_there(int x, int y, int w, int h, int ex, int ey, int ew, int eh)
    {
        var kept = new WindowPlacement(x, y, w, h, FullScreen: true).ClampTo(TwoMonitors);

        Assert.Equal(new WindowPlacement(ex, ey, ew, eh, true), kept);
    }
}
