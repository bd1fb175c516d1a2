/*
 * Covers the two kinds of key: object keys, which open a locked floor, and special keys, which are
 * collected on the counter. The tests drop the hero on a floor and check at chosen moments of the
 * key's flight, because picking up, landing and disappearing happen at different times.
 * MainModel.keyCount is set while the fixture is built, so the board and its counter start from a
 * known number.
 */
using System.Numerics;
using PowerSpire.Actors;
using PowerSpire.Board;
using PowerSpire.Game;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Rendering;
using PowerSpire.Tests.Board;
using static PowerSpire.Tests.Board.Levels;

namespace PowerSpire.Tests.Actors;

public sealed class KeyTests
{
    /// <summary>
    /// Has to stay equal to the text the game logs: one test expects it and another expects it to
    /// be absent, which a changed text would satisfy unnoticed.
    /// </summary>
    private const string DesignerNote = "=======NOTE FOR DESIGNER====BluePlayer can not find floor locked: Castle set key but lock is not set yet";

    [Fact]
    public void A_key_flies_to_its_locked_floor_and_opens_it_when_it_lands()
    {
        // Two floors are locked with different keys, and the one that does not fit comes first, so
        // a key that simply opened the first locked floor would fail.
        using var f = new BoardFixture(Normal(10, Tower(
            Floor(S("object-key-2", 0), S("enemy-2", 1)),
            Floor(S("enemy-2", 1), locked: "object-key-1"),
            Floor(S("enemy-2", 2), locked: "object-key-2"))));
        var key = (ObjectKey)f.Floor(0, 0).slots[1].target!;
        var target = f.Floor(0, 2);

        f.Drop(f.Floor(0, 0), 20);
        // Still locked with the key on its way: the lock opens on landing, not on pick-up.
        Assert.True(target.isLock);

        f.Frames(60);
        Assert.False(target.isLock);
        Assert.True(target.isEnabled);
        Assert.True(f.Floor(0, 1).isLock);
        // This drop took only the key; the enemy sharing its floor has not been fought, so power
        // stays at 10.
        Assert.Equal(10, f.Player.health);

        f.Frames(90);
        Assert.False(key.GameObject.ActiveSelf);
        Assert.False(Log.Contains(DesignerNote));
    }

    [Fact]
    public void A_key_without_a_locked_floor_shows_itself_in_place_and_goes_and_play_goes_on()
    {
        using var f = new BoardFixture(Normal(10, Tower(Floor(S("object-key-9", 0), S("enemy-2", 1)), Floor(S("enemy-2", 1)))));
        var floor = f.Floor(0, 0);
        var key = (ObjectKey)floor.slots[1].target!;
        var place = key._image!.Transform.Position;

        f.Drop(floor);

        Assert.True(Log.Contains(DesignerNote));
        Assert.False(key.GameObject.ActiveSelf);
        // It never flew: only its idle bob moved it.
        Assert.True(Vector2.Distance(place, key._image.Transform.Position) < 12f);
        Assert.Equal(BluePlayer.State.Idle, f.Player.state);

        // The first drop used up the key, so the second one reaches the enemy: 10 plus 1 is 11 and
        // the floor is clear.
        f.Drop(floor);
        Assert.Equal(11, f.Player.health);
        Assert.True(floor.isClear);
    }

    [Fact]
    public void A_special_key_flies_to_the_counter_when_its_floor_is_cleared()
    {
        // The enemy of 99 on the other floor keeps the level from being won by this drop.
        using var f = new BoardFixture(Normal(10, Tower(Floor(S("enemy-2", 1), specialKey: true), Floor(S("enemy-2", 99)))), () => MainModel.keyCount = 0);
        var floor = f.Floor(0, 0);
        Assert.NotNull(floor.keySpecial);
        var shown = 0;
        GameController.onClaimKeySpecial += Count;
        try
        {
            f.Drop(floor, 120);
        }
        finally
        {
            // The event is static, so the handler is taken off even when the drop throws.
            GameController.onClaimKeySpecial -= Count;
        }

        Assert.Equal(1, shown);
        Assert.Equal(1, f.View.KeyCount.value);
        Assert.False(floor.keySpecial!.GameObject.ActiveSelf);
        Assert.Contains(GameConstant.AUDIO_BOOST, f.Sounds);

        void Count() => shown++;
    }

    /// <summary>
    /// The stored number stops at three: 2 becomes 3, but 3 stays 3.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 3)]
    [InlineData(3, 3)]
    public void The_win_stores_the_keys_the_board_holds_while_the_key_won_still_flies_to_the_counter(int before, int stored)
    {
        using var f = new BoardFixture(Normal(10, Tower(Floor(S("enemy-2", 1), specialKey: true))), () => MainModel.keyCount = before);

        // The short wait ends before the key arrives, so the model already has the new number
        // while the counter still shows the old one.
        f.Drop(f.Floor(0, 0), 5);

        Assert.Equal(1, f.WinGames);
        Assert.Equal(stored, f.Scene.board.keysHeld);
        Assert.Equal(stored, MainModel.keyCount);
        Assert.Equal(before, f.View.KeyCount.value);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_counter_shows_held_keys_from_the_left(int held)
    {
        using var f = new BoardFixture(Normal(10, Tower(Floor(S("enemy-2", 1)))), () => MainModel.keyCount = held);
        var counter = f.View.KeyCount;

        Assert.Equal(held, counter.value);
        for (var i = 0; i < 3; i++)
        {
            // With two held, images 0 and 1 are lit and image 2 is not.
            Assert.Same(i < held ? counter._imgKeyOn : counter._imgKeyOff, counter._imgKeys[i].Sprite);
        }

        counter.AddKey();
        Assert.Equal(Math.Min(held + 1, 3), counter.value);
        // The next key goes to the first unlit image. From 0 held, AddKey gives 1 and so image 1;
        // with all three lit the index is held at 2, the last image.
        Assert.Equal(counter._imgKeys[Math.Min(counter.value, 2)].Transform.Position, counter.GetNextKeyPosition());
    }
}
