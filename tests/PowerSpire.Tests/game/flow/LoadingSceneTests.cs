using PowerSpire.Game;
using PowerSpire.Game.Flow;
using PowerSpire.Platform;

namespace PowerSpire.Tests.Game.Flow;

public class LoadingSceneTests
{
    [Theory]
    [InlineData(0, GameConstant.SCENE_GAME)]
    [InlineData(1, GameConstant.SCENE_GAME)]
    [InlineData(2, GameConstant.SCENE_HOME)]
    public void The_bar_fills_by_a_hundredth_a_frame_then_opens_a_tutorial_level_or_home(int stored, string next)
    {
        var rig = FlowRig.Create();
        FlowRig.NormalLevels(5, 1);
        PlayerPrefs.SetInt(GameConstant.PLAYER_PREF_MAP_LEVEL, stored);
        rig.Engine.Scenes.LoadSceneNow(GameConstant.SCENE_LOADING);
        var loading = rig.Scene<LoadingScene>();

        rig.Run(50);
        Assert.Equal(0.5f, loading.sliderValue, 0.02f);
        Assert.Equal(0.5f, loading._slider!.FillAmount, 0.02f);
        var frames = rig.Until(() => rig.SceneName != GameConstant.SCENE_LOADING, 200);

        Assert.InRange(frames, 49, 52);
        Assert.True(loading.sliderValue >= 1f);
        Assert.Equal(next, rig.SceneName);
        Assert.Equal(stored, MainModel.levelPlaying);
        Assert.True(Application.KeepAwake);
        Assert.Contains("LoadBanner", rig.Services.Calls);
    }

    [Fact]
    public void A_full_bar_waits_for_the_level_catalogue_says_so_after_the_limit_and_goes_on_when_it_comes()
    {
        var rig = FlowRig.Create();
        PlayerPrefs.SetInt(GameConstant.PLAYER_PREF_MAP_LEVEL, 3);
        rig.Engine.Scenes.LoadSceneNow(GameConstant.SCENE_LOADING);
        var loading = rig.Scene<LoadingScene>();
        loading._catalogueTimeLimit = 2f;

        rig.Run(200);
        Assert.Equal(GameConstant.SCENE_LOADING, rig.SceneName);
        Assert.False(loading.isShowingMessage);
        rig.Run(40);
        Assert.True(loading.isShowingMessage);
        Assert.Equal(LoadingScene.MESSAGE_NO_LEVELS, loading._message!.Value);
        Assert.True(loading._message.GameObject.ActiveSelf);

        FlowRig.NormalLevels(5, 1);
        rig.Run(2);
        Assert.Equal(GameConstant.SCENE_HOME, rig.SceneName);
    }
}
