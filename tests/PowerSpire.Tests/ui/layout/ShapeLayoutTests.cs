/*
 * Checks that a ShapeLayout moves its part between a tall and a wide place as the window changes
 * shape. The single test runs one frame after each change of ScreenSize and then reads the result.
 * The order tall, wide, tall matters, since the last step shows that the first place and scale
 * come back.
 */
using System.Numerics;
using PowerSpire.Game;
using PowerSpire.Platform.Core;
using PowerSpire.Tests.Platform;
using PowerSpire.Ui.Layout;

namespace PowerSpire.Tests.Ui.Layout;

public class ShapeLayoutTests
{
    [Fact]
    public void A_screen_takes_its_wide_places_when_the_window_turns_wide_and_its_tall_ones_back()
    {
        var engine = StaticState.FreshEngine();
        ScreenShape.Follow(engine);
        engine.ScreenSize = new Vector2(540, 960);
        var root = new GameObject("screen");
        root.Transform.Stretch();
        var box = new GameObject("box", root.Transform);
        var layout = box.AddComponent<ShapeLayout>();
        layout._portraitBox = new Vector2(1080f, 1920f);
        layout._landscapeBox = new Vector2(2200f, 1240f);
        var part = new GameObject("part", box.Transform).Transform;
        // The first vector is the tall place, the second the wide one.
        layout.Place(part, new Vector2(0f, 700f), new Vector2(480f, 300f));
        Frames.Run(engine, 1);
        Assert.False(layout.isLandscape);
        Assert.Equal(new Vector2(0f, 700f), part.AnchoredPosition);

        // Full screen on a 21:9 monitor: the tablet reference, a wide canvas shorter than the box.
        engine.ScreenSize = new Vector2(2560, 1080);
        Frames.Run(engine, 1);

        Assert.Equal(MainModel.TabletReferenceResolution, engine.ReferenceResolution);
        Assert.True(layout.isLandscape);
        Assert.Equal(new Vector2(480f, 300f), part.AnchoredPosition);
        // Height decides the wide scale: a canvas 1240 high would give 1, a lower one less, so the
        // box still fits. The next check allows 0.01 for rounding.
        Assert.Equal(engine.CanvasSize.Y / 1240f, box.Transform.LocalScale.Y, 4);
        Assert.InRange(box.Transform.CanvasBounds().Height, 0f, engine.CanvasSize.Y + 0.01f);

        engine.ScreenSize = new Vector2(540, 960);
        Frames.Run(engine, 1);
        Assert.Equal(MainModel.PhoneReferenceResolution, engine.ReferenceResolution);
        Assert.False(layout.isLandscape);
        Assert.Equal(new Vector2(0f, 700f), part.AnchoredPosition);
        Assert.Equal(1f, box.Transform.LocalScale.Y, 4);
    }
}
