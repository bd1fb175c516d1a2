/*
 * Checks the popup that asks for a price before a special level starts, in its bonus and challenge
 * forms. Open writes a five-level catalogue, sets the player's totals, builds the matching popup,
 * stores it in the popup manager and opens it through the level hub. A test then reads the popup's
 * widgets or clicks its buttons, and looks for results in the MainModel totals and paid mark, the
 * hub events gathered in _events, and the ad and analytics doubles. MainModel and GameController
 * are static, so the fixture has to prepare them before a test sets values or subscribes.
 */
using PowerSpire.Game;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Device;
using PowerSpire.Platform.Rendering;
using PowerSpire.Platform.Ui;
using PowerSpire.Scenes.Popups;
using PowerSpire.Scenes.Rewards;
using PowerSpire.Tests.Game;
using PowerSpire.Ui.LevelSelect;

namespace PowerSpire.Tests.Ui.LevelSelect;

public class RequireToPlayTests
{
    /// <summary>
    /// Zero-based index of the special level among the five records, so plain levels lie on both
    /// sides of it.
    /// </summary>
    private const int Played = 2;
    /// <summary>
    /// The initialiser runs before the constructor body, so the engine and hubs are ready when the
    /// handlers are attached. xUnit creates a new instance for each test case, which gives every
    /// case its own fixture and an empty event list.
    /// </summary>
    private readonly PopupFixture _f = new();
    private readonly List<string> _events = [];

    public RequireToPlayTests()
    {
        // Each hub event leaves its own word, so comparing the whole list proves which event
        // fired, that it fired once, and that no other of the four did.
        GameController.onPlayLevelBonus += () => _events.Add("bonus");
        GameController.onPlayLevelSuperHard += () => _events.Add("superhard");
        GameController.onPlayLevelBoss += () => _events.Add("boss");
        GameController.onSkipLevel += () => _events.Add("skip");
    }

    /// <summary>
    /// The limit is inclusive: 150 of 200 gold is too little, exactly 200 is enough. The last row
    /// holds 900 gold but only 4 of 5 diamonds, which shows that the other currency does not help.
    /// </summary>
    [Theory]
    [InlineData("bonus", "\"gold\":200", 150, 0, "gold", "200", "Pay 200 golds to play this level?", false)]
    [InlineData("bonus", "\"gold\":200", 200, 0, "gold", "200", "Pay 200 golds to play this level?", true)]
    [InlineData("superhard", "\"diamond\":5", 0, 9, "diamond", "5", "Pay 5 dimonds to play this level?", true)]
    [InlineData("boss", "\"diamond\":5", 900, 4, "diamond", "5", "Pay 5 dimonds to play this level?", false)]
    public void The_price_shows_in_its_currency_and_the_pay_button_follows_the_totals(
        string type, string require, int gold, int diamond, string icon, string price, string question, bool affordable)
    {
        var popup = Open(type, require, gold, diamond);

        Assert.Same(icon == "gold" ? RewardArt.Coin : RewardArt.Diamond, popup._iconMoney!.Sprite);
        Assert.Equal(price, popup._textPrice!.Value);
        Assert.Equal(question, popup._textMsg!.Value);
        // The click state, the sprite and the animation must agree on affordability, while the
        // button itself stays visible in both cases.
        Assert.Equal(affordable, popup._btnCostMoney!.Interactable);
        Assert.Same(affordable ? popup._imgBtnSet.enable : popup._imgBtnSet.disable, popup._btnCostMoney.GetComponent<Image>()!.Sprite);
        Assert.Equal(affordable, popup._animCostMoney!.Enabled);
        Assert.True(popup._btnCostMoney.GameObject.ActiveSelf);
        Assert.False(popup._btnWatchAds!.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_video_price_shows_the_watch_button_and_the_scene_question()
    {
        var popup = Open("bonus", "\"ads\":true", 0, 0);

        Assert.True(popup._btnWatchAds!.GameObject.ActiveSelf);
        Assert.False(popup._btnCostMoney!.GameObject.ActiveSelf);
        Assert.Equal("Watch a video to play this level?", popup._textMsg!.Value);
    }

    /// <summary>
    /// Only the currency of the price is touched: 500 - 200 leaves 300 gold and the 3 diamonds
    /// stay. The last row spends 100 of 100, down to zero.
    /// </summary>
    [Theory]
    [InlineData("bonus", "\"gold\":200", 500, 3, 300, 3, "bonus")]
    [InlineData("superhard", "\"diamond\":5", 500, 7, 500, 2, "superhard")]
    [InlineData("boss", "\"gold\":100", 100, 0, 0, 0, "boss")]
    public void Paying_spends_the_price_marks_the_level_paid_and_starts_it(
        string type, string require, int gold, int diamond, int goldAfter, int diamondAfter, string started)
    {
        var popup = Open(type, require, gold, diamond);

        _f.Click(popup._btnCostMoney!);
        // Gives the popup time to close after the click; its object is expected to be inactive
        // only once this has passed.
        _f.Run(0.4f);

        Assert.Equal((goldAfter, diamondAfter), (MainModel.totalGold, MainModel.totalDiamond));
        Assert.True(MainModel.IsChallengePaid(Played));
        Assert.Equal([started], _events);
        Assert.False(popup.GameObject.ActiveSelf);
    }

    [Fact]
    public void Short_of_gold_the_pay_button_does_nothing()
    {
        var popup = Open("bonus", "\"gold\":200", 150, 0);

        _f.Click(popup._btnCostMoney!);
        // Waits as long as the successful payment does, so a delayed start or close would be
        // caught too.
        _f.Run(0.4f);

        Assert.Equal(150, MainModel.totalGold);
        Assert.Empty(_events);
        Assert.False(MainModel.IsChallengePaid(Played));
        Assert.True(popup.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_watched_video_starts_the_bonus_level_and_the_press_is_reported()
    {
        var popup = Open("bonus", "\"ads\":true", 0, 0);

        _f.Click(popup._btnWatchAds!);
        Assert.Equal(GameConstant.ADS_PLAY_LEVEL_SPECIAL, PopupFixture.Ads.LastPlacement);
        // The click only requests the video. The level must not start until FinishRewarded reports
        // the reward as earned.
        Assert.Empty(_events);
        PopupFixture.Ads.FinishRewarded(earned: true);
        _f.Run(0.4f);

        Assert.Equal(["bonus"], _events);
        Assert.True(MainModel.IsChallengePaid(Played));
        Assert.False(popup.GameObject.ActiveSelf);
        Assert.Contains("WATCH_AD_PLAY_LEVEL_BONUS", PopupFixture.Analytics.Names);
    }

    [Fact]
    public void Without_a_video_the_toast_shows_and_the_popup_stays()
    {
        var popup = Open("bonus", "\"ads\":true", 0, 0);
        PopupFixture.Ads.RewardedReady = false;

        _f.Click(popup._btnWatchAds!);
        _f.Run(0.4f);

        Assert.Equal(GameConstant.MESSAGE_NO_ADS, PopupFixture.Toast);
        Assert.Empty(_events);
        Assert.True(popup.GameObject.ActiveSelf);
        // The press is reported even though no video could be shown, so the report does not depend
        // on the ad's outcome.
        Assert.Contains("WATCH_AD_PLAY_LEVEL_BONUS", PopupFixture.Analytics.Names);
    }

    [Fact]
    public void A_premium_video_price_reports_no_bonus_event_and_the_editor_starts_at_once()
    {
        var popup = Open("superhard", "\"ads\":true", 0, 0);
        // Set after the popup has opened, so it is the click that has to take the flag into
        // account: no ad is shown and the level starts within the click's few frames.
        Application.IsDevelopmentEditor = true;

        _f.Click(popup._btnWatchAds!);

        Assert.Equal(["superhard"], _events);
        Assert.Empty(PopupFixture.Ads.Shows);
        Assert.DoesNotContain("WATCH_AD_PLAY_LEVEL_BONUS", PopupFixture.Analytics.Names);
    }

    [Theory]
    [InlineData("bonus", true)]
    [InlineData("superhard", false)]
    public void Skipping_advances_the_progression_and_a_bonus_skip_is_reported_with_its_index(string type, bool reported)
    {
        var popup = Open(type, "\"gold\":50", 0, 0);
        // Open sets only levelPlaying, so the progression is brought to the same level here. The
        // skip moves levelPlaying from 2 to 3, while the report carries the skipped index, as in
        // SKIP_LEVEL_BONUS_2.
        MainModel.level = Played;

        // Finds the button by its object name, inactive children included; First throws if neither
        // builder's popup holds one with that name.
        _f.Click(popup.GameObject.GetComponentsInChildren<Button>(true).First(b => b.GameObject.Name == "btn-skip"));

        Assert.Equal(["skip"], _events);
        Assert.Equal(Played + 1, MainModel.levelPlaying);
        Assert.Equal(reported, PopupFixture.Analytics.Names.Contains("SKIP_LEVEL_BONUS_" + Played));
    }

    [Theory]
    [InlineData(300, 0, true, false)]
    [InlineData(0, 4, false, true)]
    public void The_challenge_popup_shows_the_rewards_the_level_pays(int gold, int diamond, bool goldShown, bool diamondShown)
    {
        // The reward amounts sit at the top level of the record, apart from the price inside
        // require. The trailing comma is needed because Open puts the next property straight after
        // this text.
        var popup = (PopupLevelChallenge)Open("superhard", "\"diamond\":1", 0, 0, $"\"gold\":{gold},\"diamond\":{diamond},");

        Assert.Equal(goldShown, popup._textGold!.GameObject.ActiveSelf);
        Assert.Equal(diamondShown, popup._textDiamond!.GameObject.ActiveSelf);
        Assert.Equal(goldShown ? "300" : "4", goldShown ? popup._textGold.Value : popup._textDiamond.Value);
    }

    [Fact]
    public void A_free_level_is_logged_and_keeps_the_scene_content()
    {
        // A price of zero gold counts as free: the popup still opens, but its question is left as
        // the builder made it.
        var popup = Open("bonus", "\"gold\":0", 0, 0);

        Assert.True(ModelFixture.LoggedWarningOrError("Show popup in level free"));
        Assert.Equal("Watch a video to play this level?", popup._textMsg!.Value);
    }

    /// <summary>
    /// Prepares the catalogue and totals before building and opening, because the popup's content
    /// depends on them. Any type other than "bonus" gives the challenge popup, which the cast in
    /// the reward test relies on.
    /// </summary>
    private PopupRequireToPlay Open(string type, string require, int gold, int diamond, string reward = "")
    {
        var bodies = Enumerable.Repeat("\"levelType\":\"normal\"", 5).ToArray();
        // In the interpolated string a doubled brace stands for one literal brace, so a gold price
        // becomes "require":{"gold":200}. The outer braces of the record are added by
        // PopupFixture.Levels.
        bodies[Played] = $"{reward}\"levelType\":\"{type}\",\"require\":{{{require}}}";
        PopupFixture.Levels(bodies);
        MainModel.levelPlaying = Played;
        MainModel.totalGold = gold;
        MainModel.totalDiamond = diamond;
        PopupRequireToPlay popup = type == "bonus" ? LevelBonusPopupBuilder.Build(_f.Canvas) : LevelChallengePopupBuilder.Build(_f.Canvas);
        var popupType = type == "bonus" ? PopupType.LevelBonus : PopupType.LevelChallenge;
        // The manager has to hold this popup in the field for its type before the hub is asked to
        // open that type.
        if (type == "bonus")
        {
            _f.Popups._levelBonus = popup.GameObject;
        }
        else
        {
            _f.Popups._levelChallenge = popup.GameObject;
        }

        _f.Open(popupType);
        Assert.True(popup.GameObject.ActiveSelf);
        return popup;
    }
}
