/*
 * Exercises the hero's dragging, dropping, fighting and winning on a small board. Each test builds
 * a level in a BoardFixture, moves the hero with the pointer or with Drop, lets some frames pass
 * and reads the state of hero, floors and label. The number given to Drop decides how far the game
 * has run when the checks start, so short values catch a fight or a count midway.
 */
using System.Numerics;
using PowerSpire.Actors;
using PowerSpire.Game;
using PowerSpire.Tests.Board;
using static PowerSpire.Tests.Board.Levels;

namespace PowerSpire.Tests.Actors;

public sealed class HeroInputTests
{
    [Fact]
    public void Dragging_lights_the_open_floors_and_the_hovered_one_until_the_drop()
    {
        // The first two floors hold equal enemies and differ only in the lock, so the missing
        // stroke on the second comes from the lock and not from power.
        using var f = new BoardFixture(Normal(10, Tower(Floor(S("enemy-2", 1)), Floor(S("enemy-2", 1), locked: "object-key-1"), Floor(S("enemy-2", 50)))));
        var open = f.Floor(0, 0);
        var locked = f.Floor(0, 1);

        f.Pointer.PressOn(f.Player._hitArea!.GameObject).DragTo(open.GameObject, 8);
        f.Frames(10);

        Assert.True(f.Player.isBeganDrag);
        Assert.True(open._stroke!.ActiveSelf);
        Assert.False(locked._stroke!.ActiveSelf);
        Assert.True(open._strokeHover!.ActiveSelf);
        // While dragged, the hero hangs under the camera instead of his slot.
        Assert.Same(f.View.Camera, f.Player.Transform.Parent);

        f.Pointer.Release();
        f.Frames(3);

        Assert.False(open._stroke.ActiveSelf);
        Assert.False(open._strokeHover.ActiveSelf);
        // The drop was accepted and the fight won: 10 plus the enemy's 1 makes 11.
        Assert.Equal(11, f.Player.health);
    }

    [Fact]
    public void A_refused_drop_calls_the_tutorial_hand_back()
    {
        // The upper floor is empty, so there is nothing to fight or take and the drop on it is
        // refused.
        using var f = new BoardFixture(Normal(10, Tower(Floor(S("enemy-2", 1)), Empty())));
        var calls = new List<(bool, bool)>();
        void Record(bool next, bool tower) => calls.Add((next, tower));
        GameController.onEnableTutorial += Record;

        f.Drop(f.Floor(0, 1), 5);

        Assert.Equal((false, false), Assert.Single(calls));
    }

    [Fact]
    public void Pressing_the_hero_while_he_fights_changes_nothing()
    {
        using var f = new BoardFixture(Normal(10, Tower(Floor(S("enemy-2", 10)))));
        // The short wait leaves the fight unfinished; the next line makes sure of that before the
        // press.
        f.Drop(f.Floor(0, 0), 2);
        Assert.Equal(BluePlayer.State.Attacking, f.Player.state);
        var parent = f.Player.Transform.Parent;

        f.Pointer.PressOn(f.Player._hitArea!.GameObject).Wait(2);
        f.Frames(3);

        // Starting a drag would move him under the camera, so the unchanged parent shows that none
        // began.
        Assert.Equal(Vector2.One, f.Player.Transform.LocalScale);
        Assert.Same(parent, f.Player.Transform.Parent);
    }

    [Fact]
    public void Winning_the_level_switches_input_off_and_plays_the_victory()
    {
        using var f = new BoardFixture(Normal(10, Tower(Floor(S("enemy-2", 1)))));

        f.Drop(f.Floor(0, 0), 60);

        Assert.Equal(1, f.WinGames);
        Assert.True(f.Player.lockInput);
        Assert.False(f.Player.ShowsHand);
        Assert.Equal(GameConstant.ANIM_PLAYER_WIN_1, f.Player._skeletonGraphic!.AnimationState.GetCurrent(0)!.Name);
        Assert.Contains(GameConstant.AUDIO_YES, f.Sounds);
        Assert.True(f.Player._effectWin!.ActiveSelf);
    }

    [Fact]
    public void The_power_label_counts_up_to_the_new_power()
    {
        using var f = new BoardFixture(Normal(10, Tower(Floor(S("enemy-2", 1000)))), null);
        // Replaces the level's starting power of 10, so the enemy's 1000 takes the label from 2000
        // to 3000.
        f.Player.SetInfo(new PowerSpire.Level.PlayerInfo { point = 2000 }, "Kill enemies");

        f.Drop(f.Floor(0, 0), 6);
        var midway = f.Player.textHealth!.Value.GetBigNumberFormatted(",");
        f.Frames(60);

        // Both ends are left out: 2000 would mean the count has not begun, 3000 that it has jumped
        // to the end.
        Assert.InRange(midway, 2001, 2999);
        Assert.Equal("3,000", f.Player.textHealth.Value);
    }

    // The count starts from the power the hero last showed, whatever the label's text says meanwhile.
    [Theory]
    [InlineData("")]
    [InlineData("9,999,999")]
    [InlineData("power")]
    public void The_power_count_starts_from_the_power_shown_not_from_the_labels_text(string text)
    {
        using var f = new BoardFixture(Normal(10, Tower(Floor(S("enemy-2", 1000)))), null);
        f.Player.SetInfo(new PowerSpire.Level.PlayerInfo { point = 2000 }, "Kill enemies");
        // Overwrites the label before the fight with nothing, a number far above the result, or a
        // word. A count that read its start from this text would miss the range checked below.
        f.Player.textHealth!.Value = text;

        f.Drop(f.Floor(0, 0), 6);
        var midway = f.Player.textHealth.Value.GetBigNumberFormatted(",");
        f.Frames(60);

        Assert.InRange(midway, 2001, 2999);
        Assert.Equal("3,000", f.Player.textHealth.Value);
    }
}
