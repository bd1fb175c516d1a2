/*
 * Pins how WindowFit.Fit turns a wanted size and a monitor size into a window size and position.
 */
using System.Numerics;
using PowerSpire.Platform.Backends;

namespace PowerSpire.Tests.Backends;

public class WindowFitTests
{
    [Theory]
    [InlineData(540, 960, 1280, 1024, 540, 960)]
    [InlineData(900, 1200, 1280, 1024, 720, 960)]
    [InlineData(540, 960, 1366, 768, 396, 704)]
    [InlineData(540, 960, 1920, 1080, 540, 960)]
    [InlineData(400, 500, 1920, 1080, 400, 500)]
    public void A_window_shrinks_with_its_shape_kept_to_fit_the_monitor_and_is_centred(int w, int h, int mw, int mh, int fw, int fh)
    {
        // For 900x1200 on 1280x1024 the height must come down to 960, a scale of 0.8, so the width
        // becomes 720 and the position (280, 32).
        var (size, position) = WindowFit.Fit(new Vector2(w, h), new Vector2(mw, mh));

        Assert.Equal(new Vector2(fw, fh), size);
        Assert.True(size.Y <= mh - WindowFit.VerticalMargin);
        Assert.Equal(w / (float)h, size.X / size.Y, 2);
        Assert.Equal(new Vector2(MathF.Floor((mw - fw) / 2f), MathF.Floor((mh - fh) / 2f)), position);
    }

    [Fact]
    public void A_monitor_of_unknown_size_leaves_the_window_as_asked()
    {
        // A zero monitor size means unknown: nothing to shrink to or centre in.
        Assert.Equal((new Vector2(540, 960), Vector2.Zero), WindowFit.Fit(new Vector2(540, 960), Vector2.Zero));
    }
}
