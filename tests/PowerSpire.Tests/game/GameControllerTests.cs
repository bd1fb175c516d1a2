/*
 * Pins down which events the static GameController raises, in what order, and whether the model
 * changes before or after each one. Subscribe attaches handlers that write a short text to a
 * shared list, often with model values read at that very moment, so a test can compare the whole
 * list with the expected sequence. Most tests therefore call the local Fresh, which resets the
 * static state and subscribes last, then call one operation and check both the list and the model.
 */
using PowerSpire.Game;

namespace PowerSpire.Tests.Game;

public class GameControllerTests
{
    /// <summary>
    /// Filled by the handlers in call order. xUnit builds a new instance of the class per test
    /// case, so it starts empty without being cleared.
    /// </summary>
    private readonly List<string> _heard = [];

    /// <summary>
    /// Handlers go onto static events, so this must run after ModelFixture.Fresh has reset the
    /// hubs; otherwise handlers of an earlier test could still be attached.
    /// </summary>
    private void Subscribe()
    {
        // The part after the @ is read while the event is being raised, not afterwards. That is
        // how the tests tell "announced, then changed" from "changed, then announced".
        GameController.onUnlockNewLevel += () => _heard.Add($"unlock@{MainModel.level}");
        GameController.onWinCastle += () => _heard.Add("winCastle");
        GameController.onShowStroke += () => _heard.Add("showStroke");
        GameController.onHideStroke += () => _heard.Add("hideStroke");
        GameController.onWinGame += () => _heard.Add($"winGame@{MainModel.levelCountShowInter}");
        GameController.onLoseGame += () => _heard.Add("loseGame");
        GameController.onBonusGold += () => _heard.Add($"bonusGold@{MainModel.totalGold}");
        GameController.onEarnGold += gold => _heard.Add($"earnGold:{gold}");
        GameController.onReplayLevel += () => _heard.Add("replay");
        // Writes level reached, level in play and background, so "skip@2/2/0" means level 2
        // reached, level 2 in play, background 0.
        GameController.onSkipLevel += () => _heard.Add($"skip@{MainModel.level}/{MainModel.levelPlaying}/{MainModel.backgroundIndex}");
        GameController.onDisableTutorial += () => _heard.Add("disableTutorial");
        GameController.onEnableTutorial += (next, newCastle) => _heard.Add($"enableTutorial:{next},{newCastle}");
        GameController.openPopupEvent += type => _heard.Add($"open:{type}");
        GameController.closePopupEvent += type => _heard.Add($"close:{type}");
        GameController.onPlayLevelBonus += () => _heard.Add("playBonus");
        GameController.onPlayLevelSuperHard += () => _heard.Add("playSuperHard");
        GameController.onPlayLevelBoss += () => _heard.Add("playBoss");
        GameController.onGetFreeSkin += () => _heard.Add($"getFreeSkin@{string.Join("|", MainModel.unlockedSkins)}");
        GameController.onUseFreeSkin += skin => _heard.Add($"useFreeSkin:{skin}@{MainModel.usedSkin}");
        GameController.onUpdateBonusGoldWatchAds += multiple => _heard.Add($"multiple:{multiple}");
        GameController.onClaimKeySpecial += () => _heard.Add("claimKey");
        GameController.onGetFreeKeys += () => _heard.Add("freeKeys");
        GameController.onOpenPiggyBank += () => _heard.Add("openPiggy");
        GameController.readyEvent += () => _heard.Add("ready");
        GameController.onShowRequireToPlay += () => _heard.Add("requireToPlay");
    }

    /// <summary>
    /// Subscribing comes last so that nothing raised by loading the game or the catalogue ends up
    /// in the list. Without arguments the catalogue has four normal levels.
    /// </summary>
    private void Fresh(params string[] levelTypes)
    {
        ModelFixture.Fresh();
        MainModel.LoadGame();
        ModelFixture.Catalogue(levelTypes.Length > 0 ? levelTypes : ["normal", "normal", "normal", "normal"]);
        Subscribe();
    }

    /// <summary>
    /// Pairs an operation name with the one text its event must write. The names are matched by the
    /// switch in the test below, so a new row needs an arm there as well.
    /// </summary>
    public static TheoryData<string, string> RaiseOnly => new()
    {
        { "WinCastle", "winCastle" },
        { "ShowStroke", "showStroke" },
        { "HideStroke", "hideStroke" },
        { "LoseGame", "loseGame" },
        { "ReplayLevel", "replay" },
        { "EarnGold", "earnGold:35" },
        { "DisableTutorial", "disableTutorial" },
        { "EnableTutorial", "enableTutorial:True,False" },
        { "OpenPopup", "open:Treasure" },
        { "ClosePopup", "close:PiggyBank" },
        { "UpdateBonusGoldWatchAds", "multiple:4" },
        { "ShowKeyCount", "claimKey" },
        { "GetFreeKeys", "freeKeys" },
        { "OpenPiggyBank", "openPiggy" },
        { "Ready", "ready" },
        { "ShowRequireToPlay", "requireToPlay" },
    };

    [Theory]
    [MemberData(nameof(RaiseOnly))]
    public void Each_notice_raises_exactly_its_own_event(string operation, string heard)
    {
        Fresh();

        // The last arm catches every name not listed above it, so a misspelt operation runs
        // ShowRequireToPlay and fails on the text it writes.
        Action call = operation switch
        {
            "WinCastle" => GameController.WinCastle,
            "ShowStroke" => GameController.ShowStroke,
            "HideStroke" => GameController.HideStroke,
            "LoseGame" => GameController.LoseGame,
            "ReplayLevel" => GameController.ReplayLevel,
            "EarnGold" => () => GameController.EarnGold(35),
            "DisableTutorial" => GameController.DisableTutorial,
            "EnableTutorial" => () => GameController.EnableTutorial(true, false),
            "OpenPopup" => () => GameController.OpenPopup(PopupType.Treasure),
            "ClosePopup" => () => GameController.ClosePopup(PopupType.PiggyBank),
            "UpdateBonusGoldWatchAds" => () => GameController.UpdateBonusGoldWatchAds(4),
            "ShowKeyCount" => GameController.ShowKeyCount,
            "GetFreeKeys" => GameController.GetFreeKeys,
            "OpenPiggyBank" => GameController.OpenPiggyBank,
            "Ready" => GameController.Ready,
            _ => GameController.ShowRequireToPlay,
        };
        call();

        // Comparing the whole list also fails when a second subscribed event is raised along with
        // the expected one.
        Assert.Equal([heard], _heard);
    }

    [Fact]
    public void Raising_with_no_subscriber_does_nothing_but_the_win_is_still_counted()
    {
        // Calls the fixture directly and not the local Fresh, so no handler is attached and the
        // raises meet events without subscribers.
        ModelFixture.Fresh();

        GameController.WinCastle();
        GameController.EnableTutorial(false, false);
        GameController.WinGame();

        Assert.Equal(1, MainModel.levelCountShowInter);
    }

    [Fact]
    public void The_win_is_counted_before_it_is_announced()
    {
        Fresh();

        GameController.WinGame();

        // The handler reads the win counter: 1 shows that it had already grown when the event was
        // raised, while 0 would mean the reverse order.
        Assert.Equal(["winGame@1"], _heard);
    }

    [Fact]
    public void Unlocking_announces_first_and_advances_after()
    {
        Fresh();
        MainModel.level = 1;

        GameController.UnlockNewLevel();

        // The handler still sees level 1 although the level is 2 once the call returns, so
        // listeners can rely on the old number.
        Assert.Equal(["unlock@1"], _heard);
        Assert.Equal(2, MainModel.level);
    }

    [Fact]
    public void Skipping_a_normal_level_unlocks_the_next_and_plays_it()
    {
        Fresh("normal", "normal", "normal", "normal");
        MainModel.level = 1;
        MainModel.SetLevelPlaying(0);

        GameController.SkipLevel();

        // Level 1 is the one reached while level 0 is in play. The unlock moves the reached level
        // to 2, and the skip then plays that level, not the one after level 0.
        Assert.Equal(["unlock@1", "skip@2/2/0"], _heard);
    }

    [Fact]
    public void Skipping_a_bonus_level_passes_it_without_the_unlock_event()
    {
        Fresh("normal", "normal", "bonus", "normal");
        MainModel.level = 2;
        // Background 4 is the last before the wrap, so passing the bonus level must bring it to 0
        // while the level goes from 2 to 3.
        MainModel.backgroundIndex = 4;
        MainModel.SetLevelPlaying(2);

        GameController.SkipLevel();

        Assert.Equal(["skip@3/3/0"], _heard);
    }

    [Fact]
    public void Skipping_on_the_last_level_stays_there()
    {
        Fresh("normal", "normal", "normal");
        MainModel.level = 2;
        MainModel.SetLevelPlaying(2);

        GameController.SkipLevel();

        // Index 2 is the last of three levels. The unlock is still announced, but neither the
        // level reached nor the level in play moves on.
        Assert.Equal(["unlock@2", "skip@2/2/0"], _heard);
    }

    [Fact]
    public void Bonus_gold_is_announced_before_the_total_grows()
    {
        Fresh();
        MainModel.totalGold = 250;

        GameController.BonusGold(100);

        // The handler sees the old total of 250; the 100 is added after it has run, giving 350.
        Assert.Equal(["bonusGold@250"], _heard);
        Assert.Equal(350, MainModel.totalGold);
    }

    [Fact]
    public void A_free_skin_is_owned_before_its_event_and_worn_before_the_next()
    {
        Fresh();

        GameController.GetFreeSkin("7");
        GameController.UseFreeSkin("7");

        // In the first text the owned list already holds skin 7 beside skin 90. In the second the
        // worn skin is already 7, so listeners can read the new state from the model.
        Assert.Equal(["getFreeSkin@90|7", "useFreeSkin:7@7"], _heard);
    }

    [Fact]
    public void A_free_skin_granted_twice_is_owned_once()
    {
        Fresh();

        GameController.GetFreeSkin("7");
        GameController.GetFreeSkin("7");

        Assert.Single(MainModel.unlockedSkins, "7");
    }

    [Theory]
    [InlineData("bonus", "playBonus", "close:LevelBonus")]
    [InlineData("superhard", "playSuperHard", "close:LevelChallenge")]
    [InlineData("boss", "playBoss", "close:LevelChallenge")]
    public void A_special_level_is_paid_started_and_its_popup_closed(string type, string started, string closed)
    {
        Fresh("normal", "normal", type);
        MainModel.SetLevelPlaying(2);

        GameController.PlayLevelSpecial();

        // The start event precedes the closing of the popup. A bonus level closes LevelBonus,
        // while superhard and boss levels share LevelChallenge.
        Assert.Equal([started, closed], _heard);
        Assert.True(MainModel.IsChallengePaid(2));
    }

    [Theory]
    [InlineData("normal")]
    [InlineData("hard")]
    public void An_ordinary_level_is_only_marked_paid(string type)
    {
        Fresh("normal", type);
        MainModel.SetLevelPlaying(1);

        GameController.PlayLevelSpecial();

        // Paying is recorded for ordinary types too, but with no start event and no popup to
        // close.
        Assert.Empty(_heard);
        Assert.True(MainModel.IsChallengePaid(1));
    }

    [Fact]
    public void Treasure_chests_pay_skins_and_money_without_events()
    {
        Fresh();
        MainModel.currentTreasureSkinIndex = 1;

        GameController.OpenSkinTreasure("41");
        GameController.OpenMoneyTreasure(30, isGold: true);
        GameController.OpenMoneyTreasure(2, isGold: false);
        GameController.UpdatePiggyBank(600);
        GameController.SpendMoneyPlayLevelSpecial(10, 1);

        // None of the five calls above may raise a subscribed event, so a screen has to refresh
        // itself after them.
        Assert.Empty(_heard);
        Assert.Equal(["90", "41"], MainModel.unlockedSkins);
        Assert.Equal("41", MainModel.usedSkin);
        Assert.Equal(2, MainModel.currentTreasureSkinIndex);
        // Gold is 30 from the chest less the 10 spent, and diamonds are 2 less 1.
        Assert.Equal((20, 1), (MainModel.totalGold, MainModel.totalDiamond));
        Assert.Equal(600, MainModel.piggyBankGold);
    }

    [Fact]
    public void Tutorial_handlers_are_cleared_at_once_and_others_kept()
    {
        Fresh();

        // Both tutorial events lose their handlers in one call, so the two raises that follow stay
        // silent while the win handler still answers.
        GameController.ClearTutorialEvents();
        GameController.EnableTutorial(true, true);
        GameController.DisableTutorial();
        GameController.WinCastle();

        Assert.Equal(["winCastle"], _heard);
    }

    [Fact]
    public void A_removed_handler_is_no_longer_called()
    {
        Fresh();
        var calls = 0;
        // Adding and removing convert this function to a delegate separately. The two compare
        // equal because method and captured state are the same, which lets the removal find its
        // handler.
        void Count() => calls++;
        GameController.onLoseGame += Count;
        GameController.LoseGame();

        GameController.onLoseGame -= Count;
        GameController.LoseGame();

        Assert.Equal(1, calls);
    }
}
