/*
 * Measures how the board's background moves across a level's towers, and when player input is
 * locked meanwhile. Each test creates a FlowRig, loads a small catalogue, then plays one level by
 * index; the catalogue must exist before PlayLevel. Time is counted in frames returned by
 * rig.Until, about sixty to a second, so the ranges assert durations. Wins are triggered straight
 * through GameController.WinCastle, with no fight, and the results are read from GamePlayScene's
 * static lock and the scene's tower lists.
 */
using PowerSpire.Game;
using PowerSpire.Game.Flow;
using PowerSpire.Platform.Core;

namespace PowerSpire.Tests.Game.Flow;

public class CameraTests
{
    [Fact]
    public void Preview_pans_to_the_last_tower_in_two_seconds_and_back_in_one_then_opens_input()
    {
        var rig = FlowRig.Create();
        FlowRig.NormalLevels(3, 3);
        var scene = rig.PlayLevel(2);
        var background = scene._background!;

        // Counts the frames before the background first moves, about two seconds, so that wait
        // stays out of the pan's own time.
        var fade = rig.Until(() => background.AnchoredPosition.X < 0f, 400);
        // Three towers spaced 600 apart put the last one at -1200; the small tolerance absorbs
        // float rounding at the end of the pan.
        var outFrames = rig.Until(() => background.AnchoredPosition.X <= -1199.9f, 400);
        Assert.True(GamePlayScene.s_lockInput);
        var backFrames = rig.Until(() => background.AnchoredPosition.X >= -0.01f, 400);
        // Input opens only after the background is back, so a few more frames pass before the lock
        // is read.
        rig.Run(2);

        Assert.InRange(fade, 119, 122);
        Assert.InRange(outFrames, 118, 121);
        Assert.InRange(backFrames, 58, 61);
        Assert.False(GamePlayScene.s_lockInput);
        Assert.True(scene._topMenu!.ActiveSelf);
    }

    [Theory]
    [InlineData("normal")]
    [InlineData("superhard")]
    public void During_the_preview_the_level_buttons_stand_on_their_bar(string type)
    {
        var rig = FlowRig.Create();
        FlowRig.Levels((3, type), (3, type), (3, type), (3, type));
        var scene = rig.PlayLevel(3);
        // With three towers the pan runs to -1200, so the first frame beyond -600 is past the
        // middle of the outward leg.
        rig.Until(() => scene._background!.AnchoredPosition.X < -600f, 400);

        Assert.True(GamePlayScene.s_lockInput);
        Assert.False(scene._topMenu!.ActiveSelf);
        var bar = scene._topBarBack!;
        Assert.True(bar.ActiveInHierarchy);
        var panel = bar.GetComponent<PowerSpire.Platform.Ui.Image>()!;
        Assert.True(panel.Enabled && panel.Color.A > 0.9f);
        foreach (var button in new[] { scene._btnHome!, scene._btnReplay!, scene._btnSkip! })
        {
            Assert.True(button.GameObject.ActiveInHierarchy);
            var inside = button.Transform.CanvasBounds();
            var under = bar.Transform.CanvasBounds();
            // A button's edges may stick out of the bar; its centre may not.
            Assert.True(under.Contains(inside.Center) && under.Overlaps(inside), button.Name + " floats outside the bar");
        }
    }

    [Fact]
    public void A_won_tower_scrolls_the_camera_one_tower_distance_and_unlocks_the_next()
    {
        var rig = FlowRig.Create();
        FlowRig.NormalLevels(3, 3);
        var scene = rig.PlayLevel(2);
        rig.UntilPlayable();
        var first = scene.redCastles[0];
        var second = scene.redCastles[1];

        GameController.WinCastle();
        Assert.True(GamePlayScene.s_lockInput);
        var frames = rig.Until(() => !GamePlayScene.s_lockInput, 200);

        // One tower distance of 600 takes about sixty frames, the lock being held throughout.
        Assert.InRange(frames, 59, 62);
        Assert.Equal(-600f, scene._background!.AnchoredPosition.X, 0.01f);
        Assert.DoesNotContain(first.floorNodes, f => f.isEnabled);
        Assert.Same(first, GamePlayScene.s_player!.blueCastle);
        // The won tower leaves redCastles and becomes the hero's blueCastle, so index 0 now means
        // the next tower to attack.
        Assert.Same(second, scene.redCastles[0]);
        Assert.Contains(second.floorNodes, f => f.isEnabled);
        Assert.Equal(2, scene._blueCastles.Count);
        Assert.Equal(1, scene._castleProcess!.value);
    }

    [Fact]
    public void A_one_tower_level_has_no_preview_and_its_tower_wins_the_level_without_a_scroll()
    {
        var rig = FlowRig.Create();
        FlowRig.NormalLevels(3, 1);
        var scene = rig.PlayLevel(2);
        var frames = rig.Until(() => !GamePlayScene.s_lockInput, 400);
        // The same two seconds that precede the pan in a three-tower level: input opens with no
        // time spent on a preview.
        Assert.InRange(frames, 119, 123);
        var wins = 0;
        GameController.onWinGame += () => wins++;

        GameController.WinCastle();
        // Ninety frames outlast a sixty-frame scroll, so a wrongly started one would show in the
        // position.
        rig.Run(90);

        Assert.Equal(1, wins);
        Assert.Equal(1, MainModel.levelCountShowInter);
        Assert.Equal(0f, scene._background!.AnchoredPosition.X);
        Assert.Empty(scene.redCastles);
        Assert.False(Log.Contains("ScrollToNextCastle"));
    }

    [Fact]
    public void A_win_with_no_tower_left_is_logged_and_ignored()
    {
        var rig = FlowRig.Create();
        FlowRig.NormalLevels(3, 1);
        rig.PlayLevel(2);
        rig.UntilPlayable();
        GameController.WinCastle();
        // The first call takes the only tower out of redCastles; the second finds the list empty
        // and must log instead of failing.
        GameController.WinCastle();

        Assert.True(Log.Contains("============Brakkentor Mode: redCastles is empty"));
    }
}
