using System.Numerics;
using PowerSpire.Game.Flow;
using PowerSpire.Platform.Core;
using PowerSpire.Tests.Game.Flow;

namespace PowerSpire.Tests.Scenes.Layout;

public class ScreenLayoutTests
{
    public static readonly TheoryData<int, int, bool> Shapes = ShapeRows();

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Every_screen_fits_the_window_at_launch_and_after_a_change_of_shape(int width, int height, bool resized)
    {
        var shape = new Vector2(width, height);
        // A window changes shape from the other kind: a tall one to a wide one, a wide one to a tall one.
        var first = resized ? (width > height ? new Vector2(540, 960) : new Vector2(1920, 1080)) : shape;
        var probe = new LayoutProbe();
        foreach (var screen in ScreenTour.Screens)
        {
            var rig = FlowRig.Create(first);
            ScreenTour.Catalogue();
            var (root, keepClear) = ScreenTour.Open(rig, screen);
            if (resized)
            {
                rig.Engine.ScreenSize = shape;
                // The level view eases to its new zoom within a second or two.
                rig.Run(150);
            }

            probe.Check($"{width}x{height} {screen}", root, keepClear);
            if (GameObject.FindObjectOfType<GamePlayScene>() is { } level && screen is "level" or "tall tower")
            {
                probe.CheckTowers($"{width}x{height} {screen}", level);
            }
        }

        Assert.True(probe.Faults.Count == 0, string.Join("\n", probe.Faults));
    }

    private static TheoryData<int, int, bool> ShapeRows()
    {
        var rows = new TheoryData<int, int, bool>();
        foreach (var (w, h) in new[] { (540, 960), (900, 1200), (768, 1024), (1024, 768), (1280, 720), (1920, 1080), (2560, 1080), (2560, 1440), (1280, 1024) })
        {
            rows.Add(w, h, false);
            rows.Add(w, h, true);
        }

        return rows;
    }
}
