/*
 * Checks the strip of level marks on the win screen and the row of tower marks. LevelStretch works
 * out which levels the strip covers and how many are done; the strip draws that, and moves to the
 * next stretch once the bonus level is passed. Both builders need the canvas of a RewardFixture,
 * and the stretch also needs its levels and progress set first.
 */
using System.Numerics;
using PowerSpire.Game;
using PowerSpire.Scenes.Rewards;
using PowerSpire.Ui.Rewards;

namespace PowerSpire.Tests.Ui.Rewards;

public class MilestoneTests
{
    /// <summary>
    /// A stretch starts after the last bonus level and ends on the next one. With bonuses at 5 and
    /// 11, winning 8 gives first level 6, six items and value 3. Replaying 2 while 8 is reached
    /// counts only 6 and 7, so the value is 2. With no bonus ahead the stretch has ten items.
    /// </summary>
    [Theory]
    [InlineData(12, new[] { 5 }, 3, 3, 1, 5, 3)]
    [InlineData(12, new[] { 5 }, 5, 5, 1, 5, 5)]
    [InlineData(30, new int[0], 4, 4, 1, 10, 4)]
    [InlineData(14, new[] { 5, 11 }, 8, 8, 6, 6, 3)]
    [InlineData(14, new[] { 5, 11 }, 8, 2, 6, 6, 2)]
    [InlineData(12, new[] { 5 }, 8, 2, 6, 10, 2)]
    [InlineData(40, new int[0], 23, 23, 21, 10, 3)]
    [InlineData(40, new int[0], 30, 30, 21, 10, 10)]
    public void The_stretch_never_points_outside_its_items(int count, int[] bonusAt, int reached, int won, int first, int items, int value)
    {
        // Built only for its effect on the static state that the next calls fill.
        _ = new RewardFixture();
        RewardFixture.Levels(10, 0, RewardFixture.Types(count, bonusAt));
        RewardFixture.Reach(reached, won);

        var stretch = LevelStretch.ForWin(won);

        Assert.Equal((first, items, value), (stretch.FirstLevel, stretch.ItemCount, stretch.Value));
        Assert.InRange(stretch.Value, 0, stretch.ItemCount);
    }

    [Theory]
    [InlineData(2, 3)]
    [InlineData(4, 0)]
    public void The_background_pair_wraps_after_the_fifth(int index, int next) =>
        Assert.Equal(next, LevelStretch.NextBackground(index));

    [Fact]
    public void A_won_level_inside_the_stretch_marks_the_won_items_and_highlights_the_next()
    {
        var f = new RewardFixture();
        var types = RewardFixture.Types(12, 5);
        types[2] = GameConstant.LEVEL_TYPE_HARD;
        RewardFixture.Levels(10, 0, types);
        RewardFixture.Reach(3, 3);
        var strip = LevelMilestoneBuilder.Build(f.Canvas, Vector2.Zero);

        strip.Show(3);
        f.Run(1.5f);

        Assert.Equal(5, strip.milestones.Count);
        Assert.Equal(3, strip.value);
        // Item i stands for level i + 1 here: level 2 is the hard one and gets the high mark,
        // level 4 is next and carries the star, and level 5 shows the bonus icon.
        Assert.Equal(strip._imgItemLowOn, strip.milestones[0].Sprite);
        Assert.Equal(strip._imgItemHighOn, strip.milestones[1].Sprite);
        Assert.Equal(strip._imgDone, strip.iconstates[1].Sprite);
        Assert.Equal(strip._imgYellowHigh, strip.milestones[3].Sprite);
        Assert.Equal(strip._imgBonusLevel, strip.iconstates[4].Sprite);
        Assert.Same(strip.milestones[3].Transform, strip._effectStar!.Transform.Parent);
    }

    [Fact]
    public void Winning_the_bonus_level_moves_on_to_the_next_stretch_and_background_pair()
    {
        var f = new RewardFixture();
        RewardFixture.Levels(10, 0, RewardFixture.Types(12, 5, 9));
        RewardFixture.Reach(5, 5);
        // Starting on the last pair, (4, 0), makes the move to the next stretch wrap round to (0,
        // 1).
        MainModel.backgroundIndex = 4;
        var strip = LevelMilestoneBuilder.Build(f.Canvas, Vector2.Zero);

        strip.Show(5);
        Assert.Equal((4, 0), strip.backgrounds);
        MainModel.PassLevelBonus();
        // The strip changes over some frames after the bonus is passed. The new stretch covers
        // levels 6 to 9, hence four items with none done.
        f.Until(() => strip.firstLevel == 6, 240);
        f.Run(1.5f);

        Assert.Equal((0, 1), strip.backgrounds);
        Assert.Equal(4, strip.milestones.Count);
        Assert.Equal(0, strip.value);
        Assert.Equal(strip._imgYellowHigh, strip.milestones[0].Sprite);
        Assert.Equal(strip._bgs[0], strip._imgBg1.Sprite);
    }

    [Fact]
    public void The_tower_marks_light_one_per_tower_and_no_more()
    {
        var f = new RewardFixture();
        var marks = CastleMilestoneBuilder.Build(f.Canvas, Vector2.Zero);

        marks.Init(3);
        // Calls once more than there are marks, to show that the extra call changes nothing.
        for (var i = 0; i < 4; i++)
        {
            marks.NextMilestone();
        }

        Assert.Equal(3, marks.milestones.Count);
        Assert.Equal(3, marks.value);
        Assert.All(marks.milestones, m => Assert.Same(marks._imgOn, m.Sprite));
    }
}
