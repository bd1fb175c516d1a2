/*
 * Checks the treasure room from the drawing of nine prizes to the paying out and leaving. The
 * first two tests call ChestRewards directly with seeded randoms; the rest open the room through
 * TreasureFixture and press chests or buttons. A press uses a key at once, but the prize shows
 * about a second later, so tests call Settle before they read labels and totals. The fixture
 * starts with 1000 gold and 10 diamonds, which explains the sums expected here.
 */
using System.Globalization;
using PowerSpire.Game;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Device;
using PowerSpire.Platform.Figures;
using PowerSpire.Services;
using PowerSpire.Ui.Treasure;

namespace PowerSpire.Tests.Ui.Treasure;

public class PopupTreasureTests
{
    /// <summary>
    /// A skin of 0 or more is offered as the best prize, so 0 counts as a real skin. The value -1
    /// means none is left, and five diamonds take its place.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 0)]
    [InlineData(3, -1)]
    [InlineData(4, 75)]
    public void Nine_chests_always_hold_six_gold_two_diamond_and_the_best_prize(int seed, int skin)
    {
        var prizes = ChestRewards.RandomRewardsToChests(new Random(seed), skin);

        Assert.Equal(GameConstant.COUNT_CHEST, prizes.Length);
        Assert.Equal(6, prizes.Count(p => p.Type == ChestType.Gold && p.Value is 100 or 200 or 300 or 400));
        Assert.Equal(2, prizes.Count(p => p.Type == ChestType.Diamond && p.Value is 1 or 2));
        // Single demands exactly one best prize, which with six gold and two diamond chests
        // accounts for all nine.
        var best = Assert.Single(prizes, p => p.Type is ChestType.Skin or ChestType.DiamondBestPrize);
        Assert.Equal(skin >= 0 ? (ChestType.Skin, skin) : (ChestType.DiamondBestPrize, 5), best);
    }

    [Fact]
    public void The_prizes_land_anywhere_over_many_rooms()
    {
        // One seeded generator is shared by the 200 draws, so the places vary between draws but
        // the test gives the same result on each run.
        var random = new Random(11);
        var skinPlaces = new HashSet<int>();
        for (var i = 0; i < 200; i++)
        {
            skinPlaces.Add(Array.FindIndex(ChestRewards.RandomRewardsToChests(random, 3), p => p.Type == ChestType.Skin));
        }

        // The set keeps distinct positions, so a count of nine means the skin has turned up in
        // every chest.
        Assert.Equal(GameConstant.COUNT_CHEST, skinPlaces.Count);
    }

    [Fact]
    public void Three_keys_open_three_chests_then_back_and_free_keys_are_offered()
    {
        var f = new TreasureFixture();
        // Overrides the fixture's key count to show that the room still starts with three keys
        // when the model holds none.
        MainModel.SetKeyCount(0);
        f.Open();
        Assert.Equal(3, f.Room._keyCount!.value);
        Assert.False(f.Room._btnBack!.GameObject.ActiveSelf);

        f.Press(0);
        f.Press(4);
        Assert.Equal(1, f.Room._keyCount.value);
        // One key is left, so the way out must stay hidden until it is used.
        Assert.False(f.Room._btnBack.GameObject.ActiveSelf);
        f.Press(8);

        Assert.Equal(0, f.Room.nKeys);
        Assert.Equal(3, f.Room.nChestOpened);
        Assert.Equal(0, f.Room._keyCount.value);
        Assert.True(f.Room._btnBack.GameObject.ActiveSelf);
        Assert.True(f.Room._btnFreeKeys!.GameObject.ActiveSelf);
        Assert.False(f.Room._keyCount._layout!.ActiveSelf);
        Assert.False(f.Room._items[0]._button!.Interactable);

        // Chest 1 is still closed, but no keys remain, so the press must open nothing and leave
        // the count at three.
        f.Press(1);
        Assert.False(f.Room._items[1].isOpened);
        Assert.Equal(3, f.Room.nChestOpened);
        // Four presses were made, and the refused one is heard as a click like the others.
        Assert.Equal(4, f.Rewards.Services.Sounds.Count(s => s == GameConstant.AUDIO_CLICK));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    public void Pressing_a_chest_where_it_is_drawn_opens_that_chest(int chest)
    {
        var f = new TreasureFixture();
        f.Open();
        var figure = f.Room._items[chest]._skeleton!;
        // The centre of the figure's bounds is converted from its own space to canvas space,
        // because the pointer works in canvas positions.
        var drawnCentre = figure.Transform.LocalToCanvas(figure.Rig!.Bounds.Center);

        // Pressing by position, not through the button reference, proves that the clickable area
        // lies where the chest is drawn.
        f.Rewards.Pointer.PressAt(drawnCentre).Release();
        f.Rewards.Run(0.05f);

        // Comparing the whole list of opened chests also catches a press that opens a neighbour.
        Assert.Equal([chest], Enumerable.Range(0, f.Room._items.Length).Where(i => f.Room._items[i].isOpened));
    }

    [Theory]
    [InlineData(ChestType.Gold)]
    [InlineData(ChestType.Diamond)]
    public void A_money_chest_opens_and_a_second_later_pays_and_flies_its_prize_to_the_total(ChestType type)
    {
        var f = new TreasureFixture();
        f.Open();
        // The layout comes from the fixture's seed, so the chest is looked up by type instead of
        // by a fixed index.
        var index = f.IndexOf(type);
        var chest = f.Room._items[index];
        var isGold = type == ChestType.Gold;
        var label = isGold ? chest._rewardGold! : chest._rewardDiamond!;

        f.Press(index);
        Assert.Equal(GameConstant.ANIM_CHEST_OPEN, chest._skeleton!.AnimationState.GetCurrent(0)!.Name);
        f.Rewards.Run(0.9f);
        // At 0.9 seconds the prize must still be hidden; Settle then runs well past the moment it
        // appears.
        Assert.False(label.GameObject.ActiveSelf);
        f.Settle();

        Assert.True(label.GameObject.ActiveSelf);
        Assert.Equal("+" + chest.value.ToString(CultureInfo.InvariantCulture), label.Value);
        Assert.False(chest._skeleton.GameObject.ActiveSelf);
        // Only the matching currency grows. A gold chest of 300, for example, gives 1300 gold and
        // leaves the diamonds at 10.
        Assert.Equal(isGold ? 1000 + chest.value : 1000, MainModel.totalGold);
        Assert.Equal(isGold ? 10 : 10 + chest.value, MainModel.totalDiamond);
        var total = isGold ? f.Room._totalGold! : f.Room._totalDiamond!;
        Assert.Equal((isGold ? MainModel.totalGold : MainModel.totalDiamond).ToString(CultureInfo.InvariantCulture), total.Value);
        // A gold prize plays the collect sound ten times whatever its value, while a diamond prize
        // plays it once per diamond.
        Assert.Equal(isGold ? 10 : chest.value, f.Rewards.Services.Sounds.Count(s => s == GameConstant.AUDIO_COLLECT_COIN));
        Assert.Equal(1, f.Rewards.Services.Sounds.Count(s => s == GameConstant.AUDIO_CHEST_OPEN));
        Assert.DoesNotContain(GameConstant.AUDIO_YES, f.Rewards.Services.Sounds);
    }

    [Fact]
    public void The_skin_chest_gives_the_next_treasure_skin_owned_and_worn()
    {
        var f = new TreasureFixture();
        f.Open();
        // 88 is the first treasure skin in the fixture's catalogue; 90 stands before it but has no
        // treasure mark.
        Assert.Equal(88, f.Room.skinTreasure);
        var index = f.IndexOf(ChestType.Skin);

        f.Press(index);
        // The effect and the win animation start with the press, before the prize itself is shown.
        Assert.True(f.Room._effectBestPrize!.ActiveSelf);
        Assert.Equal(GameConstant.ANIM_PLAYER_WIN_1, f.Room._skinSkeleton!.AnimationState.GetCurrent(0)!.Name);
        f.Settle();

        Assert.Contains("88", MainModel.unlockedSkins);
        Assert.Equal("88", MainModel.usedSkin);
        // Winning 88 moves the model on to the next treasure skin, 75.
        Assert.Equal(75, MainModel.GetCurrentTreasureSkin());
        Assert.True(f.Room._items[index]._rewardSkin!.GameObject.ActiveSelf);
        Assert.Equal(GameConstant.ANIM_PLAYER_IDLE, f.Room._skinSkeleton.AnimationState.GetCurrent(0)!.Name);
    }

    [Fact]
    public void With_every_treasure_skin_won_the_best_prize_is_five_diamonds()
    {
        // The catalogue has two treasure skins, at positions 0 and 1, so index 2 means both have
        // been won.
        var f = new TreasureFixture(treasureSkinIndex: 2);
        f.Open();
        Assert.False(f.Room._skinSkeleton!.GameObject.ActiveSelf);
        Assert.True(f.Room._prizeDiamonds!.ActiveSelf);
        var index = f.IndexOf(ChestType.DiamondBestPrize);
        Assert.True(index >= 0);

        f.Press(index);
        f.Settle();

        Assert.True(f.Room._effectBestPrize!.ActiveSelf);
        Assert.Equal("+5", f.Room._items[index]._rewardDiamond!.Value);
        // The start of 10 plus the best prize of 5 gives 15, and no skin is unlocked.
        Assert.Equal(15, MainModel.totalDiamond);
        Assert.Equal([GameConstant.SKIN_DEFAULT_PLAYER], MainModel.unlockedSkins);
    }

    [Fact]
    public void The_free_keys_button_asks_for_the_ad_and_its_reward_gives_three_more_keys()
    {
        var f = new TreasureFixture();
        f.Open();
        f.Press(0);
        f.Press(1);
        f.Press(2);

        f.Rewards.Click(f.Room._btnFreeKeys!);
        // The request carries no payload, as the reward belongs to the room and not to one chest.
        Assert.Contains((GameConstant.ADS_GET_FREE_KEYS, (object?)null), f.Rewards.Services.Rewarded);
        // Asking for the ad gives nothing yet; the keys come only with the grant.
        Assert.Equal(0, f.Room.nKeys);

        AdRewards.Grant(GameConstant.ADS_GET_FREE_KEYS, null);

        Assert.Equal(3, f.Room.nKeys);
        Assert.Equal(3, f.Room._keyCount!.value);
        Assert.True(f.Room._keyCount._layout!.ActiveSelf);
        // With keys in hand again, both the way back and the offer of more keys are withdrawn.
        Assert.False(f.Room._btnBack!.GameObject.ActiveSelf);
        Assert.False(f.Room._btnFreeKeys!.GameObject.ActiveSelf);
    }

    [Fact]
    public void All_nine_chests_pay_everything_and_free_keys_are_no_longer_offered()
    {
        var f = new TreasureFixture();
        // In the editor the free keys button gives keys without an ad, so the loop needs no
        // separate grant.
        Application.IsDevelopmentEditor = true;
        f.Open();
        // The sums are taken before any press. The best prize is left out because in this setup it
        // is a skin and not money.
        var gold = f.Room._items.Where(c => c.type == ChestType.Gold).Sum(c => c.value);
        var diamonds = f.Room._items.Where(c => c.type == ChestType.Diamond).Sum(c => c.value);

        for (var set = 0; set < 3; set++)
        {
            for (var i = 0; i < 3; i++)
            {
                // Set and position give the chest: set 2 and i 1 make 7, so the loops cover
                // indexes 0 to 8 once.
                f.Press((set * 3) + i);
            }

            // Nine chests need nine keys: three at the start and two refills. After the last set
            // the button is hidden and cannot be clicked.
            if (set < 2)
            {
                f.Rewards.Click(f.Room._btnFreeKeys!);
            }
        }

        f.Settle();
        Assert.Equal(9, f.Room.nChestOpened);
        Assert.True(f.Room._btnBack!.GameObject.ActiveSelf);
        Assert.False(f.Room._btnFreeKeys!.GameObject.ActiveSelf);
        Assert.Equal(1000 + gold, MainModel.totalGold);
        Assert.Equal(10 + diamonds, MainModel.totalDiamond);
        Assert.Equal("88", MainModel.usedSkin);
        Assert.Equal(MainModel.totalGold.ToString(CultureInfo.InvariantCulture), f.Room._totalGold!.Value);
    }

    [Fact]
    public void Back_closes_the_room_through_the_hub_shows_the_win_screen_and_clears_the_keys()
    {
        var f = new TreasureFixture();
        var closed = new List<PopupType>();
        // Listening on the hub's event shows that the close goes through GameController and does
        // not merely hide the panel.
        GameController.closePopupEvent += closed.Add;
        f.Open();
        f.Press(0);
        f.Press(1);
        f.Press(2);
        Assert.False(f.WinScreen.ActiveSelf);

        f.Rewards.Click(f.Room._btnBack!);

        Assert.Equal([PopupType.Treasure], closed);
        Assert.False(f.Panel.ActiveSelf);
        Assert.True(f.WinScreen.ActiveSelf);
        // Keys are spent or lost with the visit, so none carry over into the model.
        Assert.Equal(0, MainModel.keyCount);
    }

    [Fact]
    public void Leaving_before_the_last_prizes_show_still_pays_them()
    {
        var f = new TreasureFixture();
        f.Open();
        var gold = f.Room._items.Take(3).Where(c => c.type == ChestType.Gold).Sum(c => c.value);
        // Both diamond types are added so the sum holds whatever the seed puts in the first three
        // chests.
        var diamonds = f.Room._items.Take(3).Where(c => c.type is ChestType.Diamond or ChestType.DiamondBestPrize).Sum(c => c.value);
        f.Press(0);
        f.Press(1);
        f.Press(2);

        // Back is clicked right after the third press, before the prizes have shown. Hiding the
        // room must not drop payments that are still due.
        f.Rewards.Click(f.Room._btnBack!);
        f.Settle();

        Assert.Equal(1000 + gold, MainModel.totalGold);
        Assert.Equal(10 + diamonds, MainModel.totalDiamond);
    }

    [Fact]
    public void The_room_opens_at_once_at_the_size_that_fits_the_screen_and_keeps_its_prizes_if_shown_again()
    {
        var f = new TreasureFixture();
        f.Open();
        var content = f.Panel.Transform.Find("content")!;
        var fit = content.GetComponent<PowerSpire.Ui.PopupFit>()!;
        // Read straight after opening, the scale is already the final one and equal on both axes,
        // so no growing animation is in progress.
        Assert.Equal(new System.Numerics.Vector2(fit.scale), content.LocalScale);
        // The scaled height has to leave the margin free at both the top and the bottom of the
        // canvas.
        Assert.InRange(content.Size.Y * fit.scale, 1f, PowerSpire.Platform.Core.Engine.Current.CanvasSize.Y - (2f * PowerSpire.Ui.PopupFit.MARGIN));
        var prizes = f.Room._items.Select(c => (c.type, c.value)).ToArray();

        // The panel is hidden directly, without the back button, and the keys are cleared all the
        // same.
        f.Panel.SetActive(false);
        Assert.Equal(0, MainModel.keyCount);
        f.Open();

        // Showing the room again must not draw new prizes, otherwise reopening would reshuffle the
        // chests.
        Assert.Equal(prizes, f.Room._items.Select(c => (c.type, c.value)));
    }
}
