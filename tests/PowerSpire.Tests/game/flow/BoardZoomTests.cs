/*
 * Checks how far BoardZoom shrinks the board for a tall tower, by playing a one-tower level with a
 * given number of floors and reading the scale once it has settled.
 */
using PowerSpire.Game;
using PowerSpire.Game.Flow;
using PowerSpire.Level;
using PowerSpire.Platform.Core;

namespace PowerSpire.Tests.Game.Flow;

public class BoardZoomTests
{
    /// <summary>
    /// Two floors need no zoom, so the scale must be exactly 1; nine must bring it below that.
    /// </summary>
    [Theory]
    [InlineData(2, 1f, 1f)]
    [InlineData(9, 0.6f, 0.85f)]
    public void The_view_zooms_out_only_as_far_as_the_tallest_tower_needs(int floors, float min, float max)
    {
        var rig = FlowRig.Create();
        var floor = """{"slot3":{"type":"enemy-1","point":1}}""";
        var tower = $$"""{"floors":[{{string.Join(",", Enumerable.Repeat(floor, floors))}}]}""";
        MainModel.LoadLevelConfig([new LevelFile("level-0", $$"""{"goal":"","player":{"point":10},"castles":[{{tower}}]}""")]);
        rig.PlayLevel(0, reached: 5);
        rig.Run(240);

        var zoom = rig.Scene<BoardZoom>();
        Assert.InRange(zoom.scale, min, max);
        Assert.Equal(zoom.TargetScale(), zoom.scale, 3);

        // The sky layer keeps reaching the top of the screen at any zoom.
        var world = zoom._world!;
        // At a scale of 0.8, for instance, the world must be 1.25 times as tall as the canvas.
        Assert.Equal(Engine.Current.CanvasSize.Y, world.Size.Y * zoom.scale, 1);
    }
}
