/*
 * Checks the lose screen: its texts and sound, the delayed replay button, and what the replay,
 * skip and home buttons lead to. Shown sets level and money in the static model, builds and
 * activates the screen, and runs it briefly, so tests start with the texts filled in and the
 * replay button still hidden.
 */
using PowerSpire.Game;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Device;
using PowerSpire.Platform.Ui;
using PowerSpire.Ui.Rewards;

namespace PowerSpire.Tests.Ui.Rewards;

public class LoseUITests
{
    private static (RewardFixture Fixture, LoseUI Lose) Shown(int reached, int playing)
    {
        var f = new RewardFixture();
        RewardFixture.Levels(100, 1, RewardFixture.Types(8));
        RewardFixture.Reach(reached, playing);
        MainModel.UpdateMoneyInfo(640, 12);
        var lose = f.Build().Lose;
        lose.GameObject.SetActive(true);
        f.Run(0.05f);
        return (f, lose);
    }

    [Fact]
    public void The_lose_screen_shows_the_level_index_and_reveals_replay_after_the_wait()
    {
        var (f, lose) = Shown(4, 4);
        Assert.Equal("Level 4", lose._textLevel.Value);
        Assert.Equal("640", lose._textGoldTotal.Value);
        Assert.Equal("12", lose._textDiamondTotal.Value);
        Assert.Contains(GameConstant.AUDIO_LOSE, f.Services.Sounds);
        Assert.False(lose._btnReplay.GameObject.ActiveSelf);

        f.Run(1.9f);
        Assert.False(lose._btnReplay.GameObject.ActiveSelf);
        // Waits for the button to become interactable, not merely active, because the position and
        // alpha checked next are the end values of the reveal.
        f.Until(() => lose._btnReplay.Interactable, 90);

        Assert.Equal(ButtonReveal.SLIDE_X, lose._btnSkip.Transform.AnchoredPosition.X, 2);
        Assert.Equal(1f, lose._btnReplay.GetComponent<Image>()!.Alpha, 2);
        Assert.True(lose._btnSkip.IsInteractable());
    }

    /// <summary>
    /// Levels 0 and 1 hide the button; 2 is the first to show it.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void Tutorial_levels_have_no_home_button(int reached, bool home)
    {
        var (_, lose) = Shown(reached, reached);
        Assert.Equal(home, lose._btnHome.GameObject.ActiveSelf);
    }

    [Fact]
    public void Replay_raises_the_replay()
    {
        var (f, lose) = Shown(4, 4);
        var replays = 0;
        GameController.onReplayLevel += () => replays++;
        // The replay button cannot be used before its reveal ends, so the click has to wait for
        // it.
        f.Until(() => lose._btnReplay.Interactable, 240);

        f.Click(lose._btnReplay);

        Assert.Equal(1, replays);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Skip_asks_for_the_skip_ad_or_skips_at_once_in_the_editor(bool editor)
    {
        var (f, lose) = Shown(4, 4);
        Application.IsDevelopmentEditor = editor;
        var skips = 0;
        GameController.onSkipLevel += () => skips++;

        // Skip works at once, without waiting for the reveal. Outside the editor it only requests
        // the ad, so the level stays at 4; in the editor it moves to 5.
        f.Click(lose._btnSkip);

        Assert.Equal(editor ? 0 : 1, f.Services.Rewarded.Count(r => r.Placement == GameConstant.ADS_SKIP_LEVEL));
        Assert.Equal(editor ? 1 : 0, skips);
        Assert.Equal(editor ? 5 : 4, MainModel.level);
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void Home_fades_out_and_loads_home(int playing, bool interstitial)
    {
        var (f, lose) = Shown(playing, playing);

        f.Click(lose._btnHome);
        // The scene is loaded after the fade, so the request arrives some frames after the click.
        f.Until(() => f.Services.Scenes.Count > 0, 120);

        Assert.Equal([GameConstant.SCENE_HOME], f.Services.Scenes);
        Assert.Equal(interstitial, f.Services.Interstitials.Contains((GameConstant.ADS_BACK_HOME, playing)));
    }
}
