/*
 * Checks how PopupFit scales and places a panel on a canvas, for a plain panel size and for an
 * extent that reaches past the panel's edge. Both tests call PopupFit.For directly with numbers,
 * so no engine is needed.
 */
using System.Numerics;
using PowerSpire.Platform.Core;
using PowerSpire.Ui;

namespace PowerSpire.Tests.Ui;

public class PopupFitTests
{
    /// <summary>
    /// The width decides the fourth row: 1200 × 0.86 = 1032, which leaves 24 units on each side of
    /// the 1080 canvas. In the fifth row the banner lifts by 75 and half of the 260 at the top
    /// lowers by 130, giving -55.
    /// </summary>
    [Theory]
    [InlineData(900f, 1100f, 1080f, 1920f, true, 1f, 75f)]
    [InlineData(1040f, 1800f, 1080f, 1920f, true, 0.9567f, 75f)]
    [InlineData(1040f, 1800f, 1600f, 2150f, false, 1f, 0f)]
    [InlineData(1200f, 900f, 1080f, 1920f, false, 0.86f, 0f)]
    [InlineData(1036f, 1685f, 1080f, 1920f, true, 0.8677f, -55f, 260f)]
    [InlineData(1036f, 1685f, 1600f, 2150f, false, 1f, -130f, 260f)]
    public void A_panel_rests_at_full_size_when_it_fits_and_smaller_when_it_would_not(float w, float h, float cw, float ch, bool banner, float scale, float lift, float top = 0f)
    {
        var (s, l) = PopupFit.For(new Vector2(w, h), new Vector2(cw, ch), banner, top);

        Assert.Equal(scale, s, 3);
        Assert.Equal(lift, l);
    }

    [Fact]
    public void A_close_button_on_the_corner_is_kept_in_the_window_and_the_panel_stays_in_the_middle()
    {
        // A 900x1000 panel with a button sticking 60 units out of its top right corner, on a short wide canvas.
        var extent = Rect.FromMinMax(new Vector2(-450f, -500f), new Vector2(510f, 560f));

        var (s, position) = PopupFit.For(extent, new Vector2(1600f, 1100f), banner: false);

        // The extent is 960 wide and 1120 high. Only the height exceeds the canvas, so it sets the
        // scale.
        Assert.Equal((1100f - (2f * PopupFit.MARGIN)) / 1120f, s, 4);
        // The extent's own centre is at (30, 30), yet the position stays zero: the button affects
        // the size but does not push the panel aside.
        Assert.Equal(Vector2.Zero, position);
    }
}
