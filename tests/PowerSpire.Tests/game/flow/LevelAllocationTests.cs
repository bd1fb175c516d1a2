using PowerSpire.Game;
using PowerSpire.Game.Flow;
using PowerSpire.Level;
using PowerSpire.Tests.Platform;

namespace PowerSpire.Tests.Game.Flow;

public class LevelAllocationTests
{
    [Fact]
    public void The_end_of_the_preview_and_the_idle_board_after_it_allocate_nothing()
    {
        var rig = FlowRig.Create();
        FlowRig.NormalLevels(3, 3);
        var host = AllocationCount.Host(rig.Engine);
        var scene = rig.PlayLevel(2);
        var background = scene._background!;

        // At the last tower the pan back is made; from there the level opens to play: top menu, tower marks, input.
        AllocationCount.StepUntil(host, () => background.AnchoredPosition.X <= -1199.9f, 600);
        host.StepFrame();
        var settled = 0;
        Func<bool> idleAfterOpening = () => !GamePlayScene.s_lockInput && ++settled > 300;
        var allocated = AllocationCount.Until(host, idleAfterOpening, 1000, out _);

        Assert.True(scene._topMenu!.ActiveSelf);
        Assert.Equal(3, scene._castleProcess!.milestones.Count);
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void The_focus_ring_walked_over_the_floors_and_held_on_one_allocates_nothing()
    {
        var rig = FlowRig.Create();
        var keys = new PowerSpire.Platform.Input.ScriptedKeyboard();
        rig.Engine.Keyboard = keys;
        rig.Engine.AddSystem(new PowerSpire.Platform.Input.KeyInput());
        FlowRig.NormalLevels(3, 2);
        var host = AllocationCount.Host(rig.Engine);
        rig.PlayLevel(2);
        AllocationCount.StepUntil(host, () => !GamePlayScene.s_lockInput, 900);

        // The first walk makes the ring and its pictures; the same walk again and the ring held on a floor make nothing.
        keys.Press(PowerSpire.Platform.Input.Key.Up).Press(PowerSpire.Platform.Input.Key.Up).Press(PowerSpire.Platform.Input.Key.Down);
        AllocationCount.StepUntil(host, () => keys.IsIdle, 30);
        host.RunFrames(30);
        keys.Press(PowerSpire.Platform.Input.Key.Up).Press(PowerSpire.Platform.Input.Key.Down).Press(PowerSpire.Platform.Input.Key.Up);
        var frames = 0;
        var allocated = AllocationCount.Until(host, () => keys.IsIdle && ++frames > 120, 400, out _);

        Assert.True(rig.Scene<PowerSpire.Ui.KeyShortcuts>().ring!.isShown);
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void A_busy_shipped_level_fades_in_pans_and_opens_without_making_anything_after_its_first_drawn_frame()
    {
        var rig = FlowRig.Create();
        var config = new LevelConfig();
        config.LoadLevelFiles();
        MainModel.levelConfig = config.BuildCatalogue();
        var host = AllocationCount.Host(rig.Engine);
        var scene = rig.PlayLevel(BusyLevel);

        // The first drawn frame sizes the draw lists; from there the fade, both legs of the preview, the top menu.
        host.StepFrame();
        var settled = 0;
        Func<bool> idleAfterOpening = () => !GamePlayScene.s_lockInput && ++settled > 100;
        var allocated = AllocationCount.Until(host, idleAfterOpening, 1000, out var frames);

        Assert.True(scene._topMenu!.ActiveSelf);
        Assert.True(frames > 200, $"{frames} frames: the opening was not counted");
        Assert.Equal(0, allocated);
    }

    // Five towers of six to seven floors, every kind of target.
    private const int BusyLevel = 100;
}
