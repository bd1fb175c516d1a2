/*
 * Runs the loading scene in a FlowRig and checks how its bar fills, which scene opens next and
 * what message shows when levels or the content folder are absent. Each test creates a rig, sets
 * the stored map level, loads the scene and then steps frames. A test that skips NormalLevels
 * leaves the scene without a level catalogue, which is what makes the bar wait.
 */
using PowerSpire.Game;
using PowerSpire.Game.Flow;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Device;
using PowerSpire.Platform.Storage;

namespace PowerSpire.Tests.Game.Flow;

public class LoadingSceneTests
{
    /// <summary>
    /// Stored levels 0 and 1 lead straight into the game scene; 2 is the first value that leads
    /// home.
    /// </summary>
    [Theory]
    [InlineData(0, GameConstant.SCENE_GAME)]
    [InlineData(1, GameConstant.SCENE_GAME)]
    [InlineData(2, GameConstant.SCENE_HOME)]
    public void The_bar_fills_over_its_time_then_opens_a_tutorial_level_or_home(int stored, string next)
    {
        var rig = FlowRig.Create();
        FlowRig.NormalLevels(5, 1);
        PlayerPrefs.SetInt(GameConstant.PLAYER_PREF_MAP_LEVEL, stored);
        rig.Engine.Scenes.LoadSceneNow(GameConstant.SCENE_LOADING);
        var loading = rig.Scene<LoadingScene>();
        // The rig steps 60 frames a second, so half the fill time is _fillSeconds * 30 frames: a
        // two-second bar would give 60.
        var half = (int)MathF.Round(loading._fillSeconds * 30f);

        rig.Run(half);
        Assert.Equal(0.5f, loading.sliderValue, 0.04f);
        Assert.Equal(0.5f, loading._slider!.FillAmount, 0.04f);
        var frames = rig.Until(() => rig.SceneName != GameConstant.SCENE_LOADING, 200);

        // The second half must take as long as the first, give or take two frames for rounding and
        // the scene change.
        Assert.InRange(frames, half - 2, half + 2);
        Assert.True(loading.sliderValue >= 1f);
        Assert.Equal(next, rig.SceneName);
        Assert.Equal(stored, MainModel.levelPlaying);
        Assert.True(Application.KeepAwake);
        Assert.Contains("LoadBanner", rig.Services.Calls);
    }

    [Fact]
    public void The_bar_follows_the_clock_so_slow_frames_do_not_stretch_it()
    {
        var rig = FlowRig.Create();
        FlowRig.NormalLevels(5, 1);
        PlayerPrefs.SetInt(GameConstant.PLAYER_PREF_MAP_LEVEL, 4);
        rig.Engine.Scenes.LoadSceneNow(GameConstant.SCENE_LOADING);
        var loading = rig.Scene<LoadingScene>();

        // One step covers half the fill time, so two frames fill the bar only if it adds elapsed
        // time instead of a fixed amount per frame.
        rig.Engine.Step(loading._fillSeconds / 2f);
        Assert.Equal(0.5f, loading.sliderValue, 0.01f);
        rig.Engine.Step(loading._fillSeconds / 2f);

        Assert.Equal(GameConstant.SCENE_HOME, rig.SceneName);
    }

    [Fact]
    public void The_bar_holds_short_of_full_for_the_level_catalogue_says_so_after_the_limit_and_goes_on_when_it_comes()
    {
        var rig = FlowRig.Create();
        PlayerPrefs.SetInt(GameConstant.PLAYER_PREF_MAP_LEVEL, 3);
        rig.Engine.Scenes.LoadSceneNow(GameConstant.SCENE_LOADING);
        var loading = rig.Scene<LoadingScene>();
        loading._catalogueTimeLimit = 2f;

        // 140 frames is about 2.3 seconds, past the limit of 2, yet no message is due: the limit
        // does not count from the scene's first frame. By 180 frames it has run out.
        rig.Run(140);
        Assert.Equal(GameConstant.SCENE_LOADING, rig.SceneName);
        Assert.Equal(LoadingScene.CATALOGUE_HOLD, loading.sliderValue, 0.001f);
        Assert.False(loading.isShowingMessage);
        rig.Run(40);
        Assert.True(loading.isShowingMessage);
        Assert.Equal(LoadingScene.MESSAGE_NO_LEVELS, loading._message!.Value);
        Assert.True(loading._message.GameObject.ActiveSelf);

        FlowRig.NormalLevels(5, 1);
        rig.Until(() => rig.SceneName != GameConstant.SCENE_LOADING, 20);
        Assert.True(loading.sliderValue >= 1f);
        Assert.Equal(GameConstant.SCENE_HOME, rig.SceneName);
    }

    [Fact]
    public void A_missing_content_folder_is_named_at_once_with_where_it_must_sit_and_stays_said()
    {
        var rig = FlowRig.Create();
        PlayerPrefs.SetInt(GameConstant.PLAYER_PREF_MAP_LEVEL, 3);
        rig.Engine.Scenes.LoadSceneNow(GameConstant.SCENE_LOADING);
        var loading = rig.Scene<LoadingScene>();
        var program = Path.Combine(Path.GetTempPath(), "moved game");
        // The trailing separator matters: the message must still name "content" and its parent
        // folder, though the path ends in an empty last part.
        loading._contentFolder = Path.Combine(program, "content") + Path.DirectorySeparatorChar;
        // This limit passes well within the 120 frames run below, so the last check shows that the
        // missing-levels message does not replace this one.
        loading._catalogueTimeLimit = 0.5f;

        rig.Run(1);
        Assert.True(loading.isShowingMessage);
        Assert.Equal($"The folder \"content\" is missing.\nIt must sit beside the program, in\n{program}", loading._message!.Value);
        Assert.True(loading._message.GameObject.ActiveSelf);
        Assert.Contains(Log.Recent, l => l.Message.Contains("content folder", StringComparison.Ordinal));
        rig.Run(120);

        Assert.Equal(GameConstant.SCENE_LOADING, rig.SceneName);
        Assert.StartsWith("The folder \"content\"", loading._message.Value, StringComparison.Ordinal);
    }
}
