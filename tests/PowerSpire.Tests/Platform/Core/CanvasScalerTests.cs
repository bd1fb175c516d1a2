/*
 * Checks how the engine scales its canvas for phone and tablet screens, using the reference size
 * MainModel picks for each shape. The theory compares scale and canvas size with worked figures
 * and then with two general rules on area and shape, and the last test checks that a stretched
 * root takes the canvas size.
 */
using System.Numerics;
using PowerSpire.Game;
using PowerSpire.Platform.Core;

namespace PowerSpire.Tests.Platform.Core;

public sealed class CanvasScalerTests
{
    /// <summary>
    /// The scale is the square root of the width ratio times the height ratio. For 1080 by 2400
    /// against 1080 by 1920 that is the root of 1 * 1.25, or 1.118, and 1080 / 1.118 gives a width
    /// of about 966.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, false, 1f, 1080f, 1920f)]
    [InlineData(540, 960, false, 0.5f, 1080f, 1920f)]
    [InlineData(1080, 2400, false, 1.118034f, 965.98f, 2146.63f)]
    [InlineData(900, 1200, true, 0.5603f, 1606.2f, 2141.6f)]
    [InlineData(1536, 2048, true, 0.9563f, 1606.2f, 2141.6f)]

    // The tablet reference itself is narrower than 0.75, so it lays out as a phone.
    [InlineData(1600, 2150, false, 1.2880f, 1242.2f, 1669.2f)]
    public void The_canvas_fits_phone_and_tablet_shapes(int width, int height, bool tablet, float scale, float canvasWidth, float canvasHeight)
    {
        var engine = new Engine { ScreenSize = new Vector2(width, height) };
        // The reference depends on the screen's shape, so the screen size has to be set first.
        engine.ReferenceResolution = MainModel.ReferenceFor(engine.ScreenSize);

        Assert.Equal(tablet, MainModel.IsTabletShape(engine.ScreenSize));
        Assert.Equal(scale, engine.CanvasScale, 3);
        Assert.Equal(canvasWidth, engine.CanvasSize.X, 0);
        Assert.Equal(canvasHeight, engine.CanvasSize.Y, 0);

        // Half-way matching keeps the reference area and the screen's shape.
        var reference = engine.ReferenceResolution;
        Assert.Equal(reference.X * reference.Y, engine.CanvasSize.X * engine.CanvasSize.Y, reference.X * reference.Y * 1e-4);
        Assert.Equal(width / (float)height, engine.CanvasSize.X / engine.CanvasSize.Y, 4);
    }

    [Fact]
    public void A_stretched_root_fills_the_canvas()
    {
        var engine = new Engine { ScreenSize = new Vector2(1080, 2400) };
        var root = new GameObject("root").Transform;

        root.Stretch();

        Assert.Equal(engine.CanvasSize, root.Size);
    }
}
