/*
 * Plays single fights on normal boards and checks power, deaths, shields and sounds. Each test
 * drops the hero on a floor of a BoardFixture and reads the result from the player, the enemy or
 * the fixture's counters and sound list. Several boards have a second floor with an enemy that is
 * never fought, so the level is not cleared by the fight under test.
 */
using PowerSpire.Actors;
using PowerSpire.Game;
using PowerSpire.Tests.Board;
using static PowerSpire.Tests.Board.Levels;

namespace PowerSpire.Tests.Actors;

public sealed class FightTests
{
    [Fact]
    public void Beating_a_weaker_enemy_adds_its_point_and_it_dies()
    {
        using var f = new BoardFixture(Normal(10, Tower(Floor(S("enemy-2", 9)), Floor(S("enemy-2", 99)))));
        // The only object placed on the floor is found at index 1 of its slots, not 0.
        var enemy = (RedEnemy)f.Floor(0, 0).slots[1].target!;

        f.Drop(f.Floor(0, 0));

        Assert.Equal(19, f.Player.health);
        Assert.Equal(RedEnemy.State.Die, enemy.state);
        Assert.False(enemy.GameObject.ActiveSelf);
        Assert.Equal(0, f.Losses);
        Assert.Equal("19", f.Player.textHealth!.Value);
    }

    [Fact]
    public void An_equal_enemy_kills_the_hero_a_quarter_second_after_the_fight_starts()
    {
        using var f = new BoardFixture(Normal(10, Tower(Floor(S("enemy-2", 10)))));

        // Dropping with 0 leaves the time to the test: no loss yet, then one within 16 frames,
        // about 0.27 seconds at 60 frames a second.
        f.Drop(f.Floor(0, 0), 0);
        Assert.Equal(0, f.Losses);
        f.Frames(16);

        Assert.Equal(1, f.Losses);
        Assert.Equal(BluePlayer.State.Die, f.Player.state);
        Assert.False(f.Player.textHealth!.Enabled);
        // The power label goes at the moment of death, but the hero's object stays active for a
        // while longer before it is hidden.
        f.Frames(80);
        Assert.False(f.Player.GameObject.ActiveSelf);
    }

    /// <summary>
    /// The minion has 8 points behind a shield of 4. From 13, the first drop leaves 13 - 4 = 9,
    /// which beats 8 and grows to 17. From 10 it leaves 6, which loses to 8 and stays 6.
    /// </summary>
    [Theory]
    [InlineData(13, 9, 17, 0)]
    [InlineData(10, 6, 6, 1)]
    public void A_shield_minion_takes_two_drops(int power, int afterShield, int afterSecond, int losses)
    {
        using var f = new BoardFixture(Normal(power, Tower(Floor(S("enemy-3", 8, 4)), Floor(S("enemy-2", 999)))));
        var floor = f.Floor(0, 0);
        var minion = Assert.IsType<MinionShield>(floor.slots[1].target);

        f.Drop(floor);
        Assert.Equal(afterShield, f.Player.health);
        Assert.Equal(0, minion.shield);
        Assert.False(minion._textShield!.GameObject.ActiveSelf);
        // The slot must still hold a minion once the shield is broken, or the second drop would
        // find nothing to fight.
        Assert.Equal(PowerSpire.Level.SlotType.Minion, floor.slots[1].type);

        f.Drop(floor);
        Assert.Equal(afterSecond, f.Player.health);
        Assert.Equal(losses, f.Losses);
    }

    /// <summary>
    /// A tie goes against the hero with shields too: 10 against 10 is a loss, and the shield is not
    /// worn down.
    /// </summary>
    [Fact]
    public void An_equal_shield_kills_the_hero_and_the_shield_stays()
    {
        using var f = new BoardFixture(Normal(10, Tower(Floor(S("enemy-3", 8, 10)))));
        var minion = (MinionShield)f.Floor(0, 0).slots[1].target!;

        f.Drop(f.Floor(0, 0));

        Assert.Equal(1, f.Losses);
        Assert.Equal(10, minion.shield);
    }

    [Fact]
    public void A_shield_minion_the_hero_outmatches_does_not_fight_back()
    {
        using var f = new BoardFixture(Normal(20, Tower(Floor(S("enemy-3", 10, 3)), Floor(S("enemy-2", 999)))));

        f.Drop(f.Floor(0, 0));

        // Breaking the shield costs 20 - 3 = 17, still more than the minion's 10, so it must not
        // fire.
        Assert.Equal(17, f.Player.health);
        Assert.DoesNotContain(GameConstant.AUDIO_GUN, f.Sounds);
    }

    /// <summary>
    /// A power of 100 against 1 point makes the hero win each fight, and the enemy's weapon must
    /// still be heard.
    /// </summary>
    [Theory]
    [InlineData("enemy-1", GameConstant.AUDIO_SLASH_DOWN, GameConstant.AUDIO_GUN)]
    [InlineData("enemy-2", GameConstant.AUDIO_GUN, GameConstant.AUDIO_LASER)]
    [InlineData("boss-4", GameConstant.AUDIO_LASER, GameConstant.AUDIO_GUN)]
    public void Enemies_fight_with_their_weapons_sound(string type, string heard, string notHeard)
    {
        using var f = new BoardFixture(Normal(100, Tower(Floor(S(type, 1)), Floor(S("enemy-2", 999)))));

        f.Drop(f.Floor(0, 0));

        Assert.Contains(heard, f.Sounds);
        Assert.DoesNotContain(notHeard, f.Sounds);
    }

    [Fact]
    public void The_boss_four_dies_with_its_own_cry()
    {
        using var f = new BoardFixture(Normal(100, Tower(Floor(S("boss-4", 1)), Floor(S("enemy-2", 999)))));

        f.Drop(f.Floor(0, 0));

        Assert.Contains(GameConstant.AUDIO_DEAD_FEMALE, f.Sounds);
    }

    [Fact]
    public void Power_gained_in_a_fight_saturates_at_the_32_bit_limit()
    {
        // Adding 100 to a power 5 below the limit would wrap to a negative number in plain 32-bit
        // arithmetic, so the sum has to stop at int.MaxValue.
        using var f = new BoardFixture(Normal(int.MaxValue - 5, Tower(Floor(S("enemy-2", 100)), Floor(S("enemy-2", int.MaxValue)))));

        f.Drop(f.Floor(0, 0));

        Assert.Equal(int.MaxValue, f.Player.health);
    }
}
