/*
 * Checks what each kind of map object does to the hero's power, what its label says and how
 * weapons and chests look and sound. Most tests put one object on the first floor, read it from
 * slots[1] and drop the hero on it. A strong enemy on a second floor keeps the level from being
 * won by that drop, so the effect of the object can be seen alone. Label, weapon number and size
 * checks need no drop, as these are set when the level is built.
 */
using PowerSpire.Actors;
using PowerSpire.Game;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Figures;
using PowerSpire.Platform.Rendering;
using PowerSpire.Tests.Board;
using static PowerSpire.Tests.Board.Levels;

namespace PowerSpire.Tests.Actors;

public sealed class MapObjectTests
{
    /// <summary>
    /// Food and shield multiply, a weapon adds, flax and pillar subtract, and a boom divides with
    /// the fraction dropped: 10 / 3 gives 3. A boom of 0 leaves 0 instead of failing. Results
    /// beyond the int range stop at its ends: 1,500,000,000 x 2 becomes int.MaxValue, and
    /// int.MinValue / -1, which int cannot hold, does too. Ending at zero or below loses the game
    /// for flax, pillar and boom, while the food row that ends negative expects no loss.
    /// </summary>
    [Theory]
    [InlineData("object-food", 3, 10, 30, false)]
    [InlineData("object-shield", 2, 10, 20, false)]
    [InlineData("weapon", 5, 10, 15, false)]
    [InlineData("object-flax", 4, 10, 6, false)]
    [InlineData("object-pillar", 10, 10, 0, true)]
    [InlineData("object-boom", 3, 10, 3, false)]
    [InlineData("object-boom", -2, 10, -5, true)]
    [InlineData("object-boom", 0, 10, 0, true)]
    [InlineData("object-boom", -1, 10, -10, true)]
    [InlineData("object-food", 2, 1_500_000_000, int.MaxValue, false)]
    [InlineData("object-food", 3, -1_000_000_000, int.MinValue, false)]
    [InlineData("weapon", int.MaxValue, 10, int.MaxValue, false)]
    [InlineData("object-flax", int.MaxValue, -10, int.MinValue, true)]
    [InlineData("object-boom", -1, int.MinValue, int.MaxValue, false)]
    public void Each_object_changes_the_power_by_its_sign(string type, int point, int power, int expected, bool dies)
    {
        using var f = new BoardFixture(Normal(power, Tower(Floor(S(type, point)), Floor(S("enemy-2", int.MaxValue)))));
        var slot = f.Floor(0, 0).slots[1];

        f.Drop(f.Floor(0, 0));

        Assert.Equal(expected, f.Player.health);
        Assert.Equal(dies ? 1 : 0, f.Losses);
        // A deadly object leaves its slot marked Minion, a survived one leaves it Empty; the
        // object itself is hidden in both cases.
        Assert.Equal(dies ? PowerSpire.Level.SlotType.Minion : PowerSpire.Level.SlotType.Empty, slot.type);
        Assert.False(slot.target!.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Thousands are grouped with commas for weapon, pillar and enemy, but a chest's 1500 stays
    /// ungrouped.
    /// </summary>
    [Theory]
    [InlineData("object-food", 2, "x2")]
    [InlineData("object-boom", 2, "÷ 2")]
    [InlineData("weapon", 1500, "+ 1,500")]
    [InlineData("object-flax", 4, "- 4")]
    [InlineData("object-pillar", 12500, "- 12,500")]
    [InlineData("enemy-2", 12500, "12,500")]
    [InlineData("object-treasure", 1500, "+ 1500")]
    public void Labels_show_the_sign_and_the_number(string type, int point, string label)
    {
        using var f = new BoardFixture(Normal(10, Tower(Floor(S(type, point)))));

        Assert.Equal(label, f.Floor(0, 0).slots[1].target!._textPoint!.Value);
    }

    [Fact]
    public void A_shield_label_has_no_separators()
    {
        // The third argument of S ends up on the shield label, apart from the enemy's own power of
        // 1.
        using var f = new BoardFixture(Normal(10, Tower(Floor(S("enemy-3", 1, 12500)))));

        Assert.Equal("12500", ((MinionShield)f.Floor(0, 0).slots[1].target!)._textShield!.Value);
    }

    [Fact]
    public void A_numbered_weapon_shows_its_picture_and_the_hero_carries_it()
    {
        using var f = new BoardFixture(Normal(10, Tower(Floor(S("weapon-7", 5)), Floor(S("enemy-2", 999)))));
        var weapon = (ObjectWeapon)f.Floor(0, 0).slots[1].target!;
        Assert.Equal(7, weapon._spriteIndex);
        Assert.Same(SpriteLibrary.Load("weapons/kiem7"), weapon._image!.Sprite);

        f.Drop(f.Floor(0, 0));

        Assert.Equal(15, f.Player.health);
        // Carrying the weapon gives the hero a mixed skin whose weapon part is the very attachment
        // of kiem7, not a copy.
        Assert.Equal(SkeletonExtensions.MIX_SKIN_NAME, f.Player._skeletonGraphic!.Skin!.Name);
        var weaponPart = f.Player._skeletonGraphic.Skin.GetAttachment("weapon", "weapon");
        Assert.Same(f.Player._skeletonGraphic.Rig!.FindSkin("kiem7")!.GetAttachment("weapon", "weapon"), weaponPart);
        // The fixture set this to 90 before the start; picking up a weapon must not change the
        // chosen skin.
        Assert.Equal("90", MainModel.usedSkin);
    }

    [Theory]
    [InlineData("weapon-1", "JSON config set wrong weapon index")]
    [InlineData("weapon-97", "JSON config set wrong weapon index")]
    [InlineData("weapon-14", "JSON config should set weapon-14 as weapon")]
    public void A_wrong_weapon_number_keeps_the_templates_weapon(string type, string note)
    {
        using var f = new BoardFixture(Normal(10, Tower(Floor(S(type, 5)))));

        // The bad number is logged and the default stays, so a faulty level still builds.
        Assert.Equal(ObjectWeapon.DEFAULT_WEAPON, ((ObjectWeapon)f.Floor(0, 0).slots[1].target!)._spriteIndex);
        Assert.True(Log.Contains(note));
    }

    /// <summary>
    /// Size grows with gold between two limits: 20 or less gives 0.7, 200 or more gives 1.0, and
    /// 110, halfway between, gives 0.85.
    /// </summary>
    [Theory]
    [InlineData(20, 0.7f)]
    [InlineData(5, 0.7f)]
    [InlineData(110, 0.85f)]
    [InlineData(200, 1.0f)]
    [InlineData(5000, 1.0f)]
    public void Chests_are_sized_by_their_gold(int gold, float size) => Assert.Equal(size, ObjectTreasure.SizeFor(gold), 4);

    [Fact]
    public void Opening_a_chest_earns_its_gold_shows_its_label_and_leaves_the_power_alone()
    {
        using var f = new BoardFixture(Normal(10, Tower(Floor(S("object-treasure", 110)), Floor(S("enemy-2", 999)))));
        var chest = (ObjectTreasure)f.Floor(0, 0).slots[1].target!;
        // The label is hidden until the chest opens, so the amount is not given away before.
        Assert.False(chest._textPoint!.GameObject.ActiveSelf);
        Assert.Equal(0.85f, chest._skeleton!.Transform.LocalScale.X, 3);

        f.Drop(f.Floor(0, 0));

        Assert.Equal(110, f.Gold);
        Assert.Equal(10, f.Player.health);
        Assert.True(chest._textPoint.GameObject.ActiveInHierarchy);
        Assert.False(chest._skeleton.GameObject.ActiveSelf);
    }

    [Fact]
    public void An_opening_chest_rings_its_own_chest_sound_on_its_own_source()
    {
        using var f = new BoardFixture(Normal(10, Tower(Floor(S("object-treasure", 110)), Floor(S("enemy-2", 999)))));
        // Sound is switched on after the board is built but before the drop, so the chest has a
        // voice whose starts can be counted.
        MainModel.soundState = 1;
        var chest = (ObjectTreasure)f.Floor(0, 0).slots[1].target!;

        f.Drop(f.Floor(0, 0));

        Assert.Equal(GameConstant.AUDIO_CHEST_OPEN, chest._audio!.Clip!.Name);
        Assert.Equal(1, chest._audio.Voice!.StartCount);
        Assert.DoesNotContain(GameConstant.AUDIO_COLLECT_COIN, f.Sounds);
    }
}
