/*
 * Plays whole levels from the shipped game through KeyDriver, which finds its way over the focus
 * spots on screen and presses keys or pad buttons. For a normal level LevelSolver supplies the
 * winning moves; each is carried out by focusing a floor and submitting, and the hero's health is
 * compared with the solver's forecast before the next. The bonus, its ad and the way onward
 * follow. The boss level has no moves to solve, so there Space is held and released as the running
 * game asks.
 */
using PowerSpire.Game;
using PowerSpire.Game.Flow;
using PowerSpire.Level;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Input;
using PowerSpire.Platform.Services;
using PowerSpire.Tests.Board;
using PowerSpire.Ui;
using PowerSpire.Ui.Rewards;

namespace PowerSpire.Tests.Ui.Keys;

/// <summary>A shipped level and its win screen played from home with keys alone, or with a gamepad alone, through the real scenes.</summary>
public sealed class KeyPlayTests
{
    /// <summary>
    /// Levels 0 and 1 open without home, and level 1 also leaves by the home button, so the cases
    /// between them take each branch below; keys and gamepad get two levels each.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(13, false)]
    [InlineData(15, true)]
    public void A_shipped_level_and_its_win_screen_are_played_without_a_mouse(int level, bool gamepad)
    {
        using var game = ShippedGame.AtHome(level);
        var driver = new KeyDriver(game, gamepad);
        if (gamepad)
        {
            // Connected before the first press, because the driver sends its presses to the pad
            // alone in this mode.
            game.Pad.Connect();
        }

        // The game helper calls this when an ad can be closed, so that ads too are dismissed with
        // the device under test and not with the pointer.
        game.CloseAd = () => driver.Press(InputAction.Submit);

        // Home: the press plays the level reached (the two tutorial levels open without home).
        if (game.Engine.Scenes.ActiveSceneName == GameConstant.SCENE_HOME)
        {
            driver.Press(InputAction.Submit);
        }

        game.Until(() => game.Engine.Scenes.ActiveSceneName == GameConstant.SCENE_GAME, 600, "the press never opened the level");
        game.UntilLevelOpens();
        Assert.Equal(level, MainModel.levelPlaying);

        var verdict = LevelSolver.Solve(MainModel.levelPlayingConfig);
        // Without a winning line there would be no moves to play, and the loop would prove
        // nothing.
        Assert.True(verdict.isWinnable);
        // Copies taken before the first move keep the solver's castle and floor indices on the
        // same floors, whatever the fights do to the live lists.
        var floors = game.Scene.redCastles.Select(c => c.floorNodes.ToList()).ToList();
        foreach (var move in verdict.moves)
        {
            var floor = floors[move.Castle][move.Floor];
            driver.FocusOn(floor.GameObject);
            // A hidden ring turns the second value into null, so this one check covers both that
            // the focus is on the floor and that the player can see it.
            Assert.Equal(floor.GameObject, KeyDriver.Shortcuts.ring!.isShown ? KeyDriver.Shortcuts.focus?.Target : null);
            driver.Press(InputAction.Submit);
            // The comparison with false also fails on null, so a missing EventSystem doesn't pass
            // for a finished gesture.
            game.Until(() => EventSystem.Current?.IsPlayingGesture == false, 120, "the hero was never carried");
            game.UntilHeroIdle();
            Assert.True(move.PowerAfter == ShippedGame.Hero.health, $"level {level}, {move}: the hero has {ShippedGame.Hero.health}");
        }

        Assert.Equal(1, game.Wins);
        Assert.Equal(0, game.Losses);

        // The bonus button must accept a press and the win screen must be in the top layer, since
        // keys go to that layer and anything above it would take them.
        game.Until(() => GameObject.FindObjectOfType<WinUI>() is { _btnBonusGold.CanSubmit: true } && KeyShortcuts.TopLayer()?.GetComponentInChildren<WinUI>() != null, 900, "the win screen never offered its bonus");
        var win = GameObject.FindObjectOfType<WinUI>()!;
        // Read before the bonus is pressed, so that the gain can be told from gold won in the
        // level itself.
        var gold = MainModel.totalGold;
        driver.FocusOn(win._btnBonusGold.GameObject);
        driver.Press(InputAction.Submit);
        // The second tutorial level leads home after its bonus; every other level on to the next.
        var wayOn = level == 1 ? win._btnHome : win._btnNext;
        // Both halves matter: the ad must be gone, or it would take the next press, and the button
        // onward must be ready to accept one.
        game.Until(() => PlatformServices.Ads is DesktopAdMediation { IsShowing: false } && wayOn.CanSubmit, 1800, "the bonus never paid");
        Assert.True(MainModel.totalGold > gold, "the bonus paid nothing");

        driver.FocusOn(wayOn.GameObject);
        driver.Press(InputAction.Submit);
        if (level == 1)
        {
            game.Until(() => game.Engine.Scenes.ActiveSceneName == GameConstant.SCENE_HOME, 900, "home never opened");
            return;
        }

        // Waits on the scene object's own level number, as the scene name is the same for both
        // levels.
        game.Until(() => GameObject.FindObjectOfType<GamePlayScene>() is { levelPlaying: var next } && next == level + 1, 900, "next never played the next level");
    }

    [Fact]
    public void A_shipped_boss_level_is_won_by_holding_space_from_home_with_keys_alone()
    {
        // Level 14's run, drawn with this seed, can be beaten by a player who runs on green.
        using var game = ShippedGame.AtHome(14);
        var driver = new KeyDriver(game, gamepad: false);
        game.CloseAd = () => driver.Press(InputAction.Submit);
        driver.Press(InputAction.Submit);
        game.UntilLevelOpens();

        // The boss level asks for its video first; the press pays it.
        var pay = KeyShortcuts.TopLayer()!.GameObject.GetComponentsInChildren<PowerSpire.Platform.Ui.Button>().FirstOrDefault(b => b.Name == "btn-watch-ads");
        // The button is looked up in the top layer and may be absent, in which case the run needs
        // no payment and the test goes straight on.
        if (pay != null)
        {
            driver.FocusOn(pay.GameObject);
            driver.Press(InputAction.Submit);
        }

        // The null-conditional chain gives null until the boss and its hint exist, so the wait
        // simply goes on through the ad and the loading.
        game.Until(() => PowerSpire.Minigame.MinigameBoss.instance?.textHint?.Value == PowerSpire.Minigame.MinigameBoss.HINT_HOLD_KEY, 1800, "the run never began");
        game.WinMinigame(run =>
        {
            if (run)
            {
                // The length is in effect endless: how long Space stays down is decided by the
                // callback's next call with false, which releases it.
                game.Keys.Hold(Key.Space, int.MaxValue);
            }
            else
            {
                game.Keys.Release();
            }
        });

        Assert.Equal(1, game.Wins);
        Assert.Equal(0, game.Losses);
    }
}
