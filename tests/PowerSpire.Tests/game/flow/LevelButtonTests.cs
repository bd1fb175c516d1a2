/*
 * Checks what the home, replay and skip buttons of a level do while it is played and after it has
 * ended. The tests share one path: build a FlowRig, install levels, play one until input opens,
 * then click a button by name. The recording services show which ads and sounds were asked for,
 * RecordLoads shows which scene was opened, and MainModel shows whether the level moved on.
 */
using PowerSpire.Game;
using PowerSpire.Game.Flow;
using PowerSpire.Platform.Device;
using PowerSpire.Platform.Services;

namespace PowerSpire.Tests.Game.Flow;

public class LevelButtonTests
{
    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void Home_fades_out_then_asks_for_the_back_home_ad_from_the_threshold_level_and_goes_home(int level, bool ad)
    {
        var rig = FlowRig.Create();
        FlowRig.NormalLevels(8, 1);
        rig.PlayLevel(level);
        rig.UntilPlayable();
        var loads = EndSequenceTests.RecordLoads(rig);

        rig.Click("BtnHome");
        rig.Run(100);
        // The fade is still running after 100 frames, so an ad here would cover it too early; the
        // request and the scene load must follow within the next 100.
        Assert.Empty(rig.Services.Interstitials);
        rig.Until(() => loads.Count > 0, 100);

        Assert.Equal(GameConstant.AUDIO_CLICK, rig.Services.Sounds[^1]);
        Assert.Equal(ad ? [(GameConstant.ADS_BACK_HOME, level)] : [], rig.Services.Interstitials);
        Assert.Equal([GameConstant.SCENE_HOME], loads);
    }

    [Theory]
    [InlineData("BtnHome")]
    [InlineData("BtnReplay")]
    [InlineData("BtnSkip")]
    public void The_level_buttons_only_click_once_the_level_has_ended(string button)
    {
        var rig = FlowRig.Create();
        FlowRig.NormalLevels(8, 1);
        rig.PlayLevel(6);
        rig.UntilPlayable();
        var loads = EndSequenceTests.RecordLoads(rig);
        var replays = 0;
        GameController.onReplayLevel += () => replays++;

        // The win ends the level before the click, so the button must still sound but load, replay
        // and skip nothing.
        GameController.WinCastle();
        rig.Click(button);
        rig.Run(100);

        Assert.Equal(GameConstant.AUDIO_CLICK, Assert.Single(rig.Services.Sounds, s => s == GameConstant.AUDIO_CLICK));
        Assert.Empty(rig.Services.Rewarded);
        Assert.Equal(0, replays);
        Assert.Empty(loads);
        Assert.Equal(6, MainModel.level);
    }

    [Fact]
    public void Replay_asks_for_its_ad_when_due_and_reloads_the_level()
    {
        var rig = FlowRig.Create();
        FlowRig.NormalLevels(8, 1);
        rig.PlayLevel(6);
        rig.UntilPlayable();
        var loads = EndSequenceTests.RecordLoads(rig);

        rig.Click("BtnReplay");
        Assert.Equal([(GameConstant.ADS_REPLAY_LEVEL, 6)], rig.Services.Interstitials);
        rig.Until(() => loads.Count > 0, 200);

        Assert.Equal([GameConstant.SCENE_GAME], loads);
    }

    [Theory]
    [InlineData("normal", false, true)]
    [InlineData("normal", true, false)]
    [InlineData("superhard", false, false)]
    public void Skip_goes_through_the_rewarded_ad_except_for_challenge_levels_and_in_the_editor(string type, bool editor, bool viaAd)
    {
        var rig = FlowRig.Create();
        FlowRig.Levels((1, "normal"), (1, "normal"), (1, type), (1, "normal"));
        // Levels count from 0, so 2 is the entry with the varying type. Left unpaid, a superhard
        // level would open its requirement popup after the preview.
        MainModel.PayLevelChallenge(2);
        Application.IsDevelopmentEditor = editor;
        rig.PlayLevel(2);
        rig.UntilPlayable();

        rig.Click("BtnSkip");

        Assert.Equal(viaAd ? [GameConstant.ADS_SKIP_LEVEL] : [], rig.Services.Rewarded);
        // The recording service accepts the ad but never delivers its reward, so the level stays
        // at 2; without an ad the skip moves to 3 at once.
        Assert.Equal(viaAd ? 2 : 3, MainModel.level);
        Assert.Equal(viaAd ? 2 : 3, MainModel.levelPlaying);
        Assert.Contains("WATCH_AD_INGAME_SKIP_LEVEL", Assert.IsType<FakeAnalytics>(PlatformServices.Analytics).Names);
    }
}
