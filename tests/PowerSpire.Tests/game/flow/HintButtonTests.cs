/*
 * Covers the hint: when its button shows, which drop it names, and how its reward puts the hand on
 * the board. Tests play a level by index, drag the hero with the rig's pointer, and wait on
 * s_lockInput or isHintAvailable before asking. NextWinningDrop gives a tower and floor index, or
 * null when the position is lost. The levels written as JSON are loaded six times over, so that
 * index 3 exists and lies past the tutorial levels, where the button is allowed.
 */
using PowerSpire.Actors;
using PowerSpire.Game;
using PowerSpire.Game.Flow;
using PowerSpire.Level;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Device;
using PowerSpire.Services;
using PowerSpire.Ui;

namespace PowerSpire.Tests.Game.Flow;

public class HintButtonTests
{
    // Hero 10: the enemy 5 leaves him 15, too weak for the 20 above it, and the 20 first kills him.
    private const string LostLevel =
        """{"goal":"","levelType":"normal","player":{"point":10},"gold":50,"diamond":1,"require":{},"castles":[{"floors":[{"slot3":{"type":"enemy-1","point":5}},{"slot3":{"type":"enemy-1","point":20}}]}]}""";

    [Theory]
    [InlineData(0, "normal", false)]
    [InlineData(1, "normal", false)]
    [InlineData(3, "normal", true)]
    [InlineData(3, "boss", false)]
    public void The_hint_button_shows_past_the_tutorial_on_board_levels_once_the_hero_may_move(int level, string type, bool shown)
    {
        var rig = FlowRig.Create();
        // Six one-tower normal levels, of which only the one under test takes the given type, so
        // the level index and the type vary independently.
        var levels = Enumerable.Repeat((1, "normal"), 6).ToArray();
        levels[level] = (1, type);
        FlowRig.Levels(levels);
        rig.PlayLevel(level);
        // On a boss level the wait ends through isLevelBoss, without depending on the input lock.
        rig.Until(() => !GamePlayScene.s_lockInput || MainModel.isLevelBoss, 900);
        rig.Run(5);

        Assert.Equal(shown, rig.Scene<GamePlayScene>()._btnHint!.GameObject.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(3, false)]
    public void The_title_takes_the_middle_of_the_bar_only_when_no_buttons_stand_beside_it(int level, bool centred)
    {
        var rig = FlowRig.Create();
        FlowRig.NormalLevels(6, 2);
        var scene = rig.PlayLevel(level);
        rig.Run(5);

        var title = scene._textLevelIndex!.Transform;
        Assert.Equal(centred, title.AnchoredPosition.X == 0f);
        // Position and width must agree: centred means x is 0 and the title is wider than 600,
        // otherwise neither holds.
        Assert.Equal(centred, title.Size.X > 600f);
    }

    [Fact]
    public void The_hint_button_hides_while_the_hero_is_busy_and_comes_back_when_he_is_idle()
    {
        var rig = FlowRig.Create();
        FlowRig.NormalLevels(6, 2);
        var scene = rig.PlayLevel(3);
        rig.UntilPlayable();
        rig.Run(2);
        var hint = rig.ButtonNamed("BtnHint").GameObject;
        Assert.True(hint.ActiveInHierarchy);

        rig.Pointer.PressOn(GamePlayScene.s_player!._hitArea!.GameObject).DragTo(scene.redCastles[0].floorNodes[0].GameObject, 12).Release();
        // The drop needs some frames before the button reacts, so its disappearance is awaited
        // before its return is.
        rig.Until(() => !hint.ActiveInHierarchy, 120);
        // The state still reads Idle in the frame where the button is gone, so an idle state alone
        // does not mean the hint may show.
        Assert.Equal(BluePlayer.State.Idle, GamePlayScene.s_player.state);
        rig.Until(() => hint.ActiveInHierarchy, 600);
    }

    // Hero 10 climbs 1, 2, 3 and 15: each floor he leaves collapses while he fights on the next.
    private const string ClimbLevel =
        """{"goal":"","levelType":"normal","player":{"point":10},"gold":50,"diamond":1,"require":{},"castles":[{"floors":[{"slot3":{"type":"enemy-1","point":1}},{"slot3":{"type":"enemy-1","point":2}},{"slot3":{"type":"enemy-1","point":3}},{"slot3":{"type":"enemy-1","point":15}}]}]}""";

    /// <summary>
    /// The hero grows 10, 11, 13 after two drops, so the 3 is the next floor he can beat; the 15
    /// would still kill him.
    /// </summary>
    [Fact]
    public void The_hint_asked_while_a_floor_collapses_gives_the_settled_answer()
    {
        var rig = FlowRig.Create();
        MainModel.LoadLevelConfig(Enumerable.Range(0, 6).Select(i => new LevelFile($"level-{i}", ClimbLevel)).ToList());
        var scene = rig.PlayLevel(3);
        rig.UntilPlayable();
        var tower = scene.redCastles[0];
        // The first drop goes to index 0. For the second the hero still stands on that floor, so
        // the next one up is index 1.
        for (var drop = 0; drop < 2; drop++)
        {
            rig.Pointer.PressOn(GamePlayScene.s_player!._hitArea!.GameObject).DragTo(tower.floorNodes[drop == 0 ? 0 : 1].GameObject, 12).Release();
            // Both waits are needed: right after the release the hint is still available, and
            // waiting only for that would return before the fight began.
            rig.Until(() => !scene.isHintAvailable, 120);
            rig.Until(() => scene.isHintAvailable, 600);
        }

        // Asked at once: the floor left is still on its way out of the tower.
        Assert.Equal(4, tower.floorNodes.Count);
        // The 3 stands at index 2 while the left floor is still in the list, and at index 1 once
        // it has gone. Equal answers before and after show that the drop is named by its settled
        // index.
        var first = scene.NextWinningDrop();
        rig.Run(120);

        Assert.Equal(3, tower.floorNodes.Count);
        Assert.Equal(scene.NextWinningDrop(), first);
    }

    // The key on the first floor opens the second, where the 5 waits behind its lock.
    private const string KeyLevel =
        """{"goal":"","levelType":"normal","player":{"point":10},"gold":50,"diamond":1,"require":{},"castles":[{"floors":[{"slot3":{"type":"object-key-1","point":0}},{"locked":"object-key-1","slot3":{"type":"enemy-1","point":5}}]}]}""";

    [Fact]
    public void The_hint_asked_while_a_key_flies_counts_its_lock_open_as_once_it_has_landed()
    {
        var rig = FlowRig.Create();
        MainModel.LoadLevelConfig(Enumerable.Range(0, 6).Select(i => new LevelFile($"level-{i}", KeyLevel)).ToList());
        var scene = rig.PlayLevel(3);
        rig.UntilPlayable();
        var tower = scene.redCastles[0];

        rig.Pointer.PressOn(GamePlayScene.s_player!._hitArea!.GameObject).DragTo(tower.floorNodes[0].GameObject, 12).Release();
        rig.Until(() => !scene.isHintAvailable, 120);
        rig.Until(() => scene.isHintAvailable, 600);

        // The hero is free again while the key is still in flight, so the lock is really closed
        // when the hint is asked.
        Assert.True(tower.floorNodes[1].isLock);
        // A null drop would also fail here, since null does not equal 1; a search that took the
        // lock at face value would find no way on.
        Assert.Equal(1, scene.NextWinningDrop()?.Floor);
        rig.Until(() => !tower.floorNodes[1].isLock, 120);
        Assert.Equal(1, scene.NextWinningDrop()?.Floor);
    }

    [Fact]
    public void A_position_that_cannot_be_won_is_named_as_lost_without_an_ad()
    {
        var rig = FlowRig.Create();
        var files = Enumerable.Range(0, 6).Select(i => new LevelFile($"level-{i}", LostLevel)).ToList();
        MainModel.LoadLevelConfig(files);
        var scene = rig.PlayLevel(3);
        rig.UntilPlayable();
        rig.Run(2);

        rig.Click("BtnHint");

        // No order of drops wins, so the click must show the message at once; the empty Rewarded
        // list proves that no ad was asked for first.
        Assert.Null(scene.NextWinningDrop());
        Assert.Empty(rig.Services.Rewarded);
        Assert.True(MessageManager.Instance._boxMessage!.ActiveSelf);
        Assert.Equal(GameConstant.MESSAGE_NO_WIN, MessageManager.Instance._message!.Value);
        Assert.False(scene._handTutorial!.GameObject.ActiveSelf);
    }

    /// <summary>
    /// In the editor the click grants the hint directly. Otherwise it only requests the ad, and the
    /// hand must stay hidden until the reward is granted.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_hint_is_a_rewarded_ad_free_in_the_editor_and_its_reward_is_the_hand_on_the_winning_floor(bool editor)
    {
        var rig = FlowRig.Create();
        FlowRig.NormalLevels(6, 1);
        Application.IsDevelopmentEditor = editor;
        var scene = rig.PlayLevel(3);
        rig.UntilPlayable();
        rig.Run(2);
        var hand = scene._handTutorial!;

        rig.Click("BtnHint");
        Assert.Equal(editor ? [] : [GameConstant.ADS_HINT], rig.Services.Rewarded);
        Assert.Equal(editor, hand.GameObject.ActiveSelf);
        if (!editor)
        {
            // Plays the part of the finished ad, which the rig's services only record as a
            // request.
            AdRewards.Grant(GameConstant.ADS_HINT, null);
        }

        Assert.True(hand.GameObject.ActiveSelf);
        var drop = scene.NextWinningDrop()!.Value;
        // The hand must point from the hero to the same floor that the solver names, so the
        // expected place is computed from NextWinningDrop instead of a fixed index.
        Assert.Equal(HandTutorial.FloorPosition(scene.redCastles[drop.Castle], drop.Floor), hand.dropPosition);
        Assert.Equal(GamePlayScene.s_player!.Transform.Position, hand.dragPosition);

        // Picked up and let go off every floor: the hand is gone and does not come back.
        rig.Pointer.PressOn(GamePlayScene.s_player._hitArea!.GameObject).DragTo(new System.Numerics.Vector2(540f, 1400f), 10);
        rig.Run(15);
        Assert.False(hand.GameObject.ActiveSelf);
        rig.Pointer.Release();
        // Long enough for the hero to be back and idle, the moment at which a hand that was merely
        // paused would reappear.
        rig.Run(200);
        Assert.False(hand.GameObject.ActiveSelf);
    }
}
