/*
 * Checks what each page of the challenge list shows: state, title, reward, tower icons and
 * background. Most tests prepare the model, call Visit on a ChallengeRig so that the pages are
 * built from it, and then read single pages through rig.Page, which takes a level number. The last
 * test needs no list and asks ChallengeBackgroundData directly.
 */
using PowerSpire.Game;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Rendering;
using PowerSpire.Ui.Challenge;

namespace PowerSpire.Tests.Ui.Challenge;

public class ChallengePageTests
{
    [Fact]
    public void One_page_per_premium_or_boss_level_with_its_state_title_and_reward()
    {
        var rig = new ChallengeRig(reached: 7);
        // Progress is recorded before the visit, because the pages take their state from the
        // model. Level 4, paid but not won, becomes Fail. Level 7 is paid too but stays Lock,
        // since with 7 reached only the levels below 7 are open.
        MainModel.PassLevelChallenge(2);
        MainModel.PayLevelChallenge(4);
        MainModel.PayLevelChallenge(7);

        var list = rig.Visit();

        Assert.Equal(ChallengeRig.ChallengeLevels, list.items.Select(i => i.level));
        Assert.Equal(
            [ChallengeState.Pass, ChallengeState.Fail, ChallengeState.Skipped, ChallengeState.Skipped, ChallengeState.Lock],
            list.items.Select(i => i.state));
        Assert.Equal(
            ["Premium Level", "Red Light, Green Light", "Premium Level", "Premium Level", "Premium Level"],
            list.items.Select(i => i._textTitle.Value));
        // The boss page gets -1 and does not use up a number, so levels 2, 5, 6 and 7 count 0 to 3
        // and the total is four.
        Assert.Equal([0, -1, 1, 2, 3], list.items.Select(i => i.premiumIndex));
        Assert.Equal(4, list.nPremiumLevels);
        Assert.Equal("Level 5", rig.Page(5)._textLevel.Value);
        // A won page pays the replay reward, whatever its record says.
        Assert.Equal((100, 0), (rig.Page(2).goldReward, rig.Page(2).diamondReward));
        Assert.Equal((200, 1), (rig.Page(5).goldReward, rig.Page(5).diamondReward));
    }

    [Theory]
    [InlineData(2, ChallengeState.Pass)]
    [InlineData(4, ChallengeState.Fail)]
    [InlineData(5, ChallengeState.Skipped)]
    [InlineData(7, ChallengeState.Lock)]
    public void The_state_icon_is_tinted_by_state_and_takes_its_picture_size(int level, ChallengeState state)
    {
        var rig = new ChallengeRig(reached: 7);
        MainModel.PassLevelChallenge(2);
        MainModel.PayLevelChallenge(4);
        rig.Visit();
        var page = rig.Page(level);

        Assert.Equal(state, page.state);
        // Fail and Skipped share one picture and tint, while the lock keeps its own colours
        // through white.
        var (picture, tint) = state switch
        {
            ChallengeState.Pass => (page._stateIcons.pass, page._passTint),
            ChallengeState.Lock => (page._stateIcons.locked, Color.White),
            _ => (page._stateIcons.fail, page._failTint),
        };
        var icon = page._iconState;
        Assert.Same(picture, icon.Sprite);
        Assert.Equal(tint, icon.Color);
        Assert.Equal(picture!.Size, icon.Transform.SizeDelta);
    }

    /// <summary>
    /// A null in the last column means that the count text must be hidden. Levels 6 and 2 have two
    /// and three towers, and their lines hold just as many icons.
    /// </summary>
    [Theory]
    [InlineData(5, 6, "+3")]
    [InlineData(6, 2, null)]
    [InlineData(2, 3, null)]
    public void A_premium_page_shows_a_tower_icon_per_tower_up_to_six_and_counts_the_rest(int level, int icons, string? more)
    {
        var rig = new ChallengeRig();
        rig.Visit();
        var page = rig.Page(level);

        Assert.True(page._towerLabel.ActiveSelf);
        Assert.Equal(icons, page._towerLine.ChildCount);
        Assert.Equal(more != null, page._textTowerCount.GameObject.ActiveSelf);
        if (more != null)
        {
            Assert.Equal(more, page._textTowerCount.Value);
        }
    }

    [Fact]
    public void A_page_without_towers_hides_the_label_and_drops_its_title()
    {
        var rig = new ChallengeRig();
        rig.Visit();

        var boss = rig.Page(4);
        var premium = rig.Page(2);

        Assert.False(boss._towerLabel.ActiveSelf);
        // The title height is compared with that of a premium page instead of a fixed number, so
        // the test survives a change of the common layout.
        Assert.Equal(premium._textTitle.Transform.AnchoredPosition.Y - ItemChallenge.TITLE_DROP, boss._textTitle.Transform.AnchoredPosition.Y);
        Assert.Same(boss._backgrounds.bgBoss, boss._background.Sprite);
    }

    [Fact]
    public void Premium_pages_take_the_five_premium_backgrounds_in_turn()
    {
        var rig = new ChallengeRig();
        // Replaces the rig's catalogue, so it has to run after the rig is built and before the
        // visit. Seven premium levels are two more than there are backgrounds, which makes pages 5
        // and 6 start over with those of pages 0 and 1.
        MainModel.LoadLevelConfig(Enumerable.Range(0, 7).Select(i => new PowerSpire.Level.LevelFile($"level-{i}", """{"levelType":"superhard"}""")));
        var list = rig.Visit();

        var backgrounds = list.items.Select(i => i._background.Sprite).ToList();

        Assert.Equal(5, backgrounds.Take(5).Distinct().Count());
        Assert.Same(backgrounds[0], backgrounds[5]);
        Assert.Same(backgrounds[1], backgrounds[6]);
    }

    [Fact]
    public void An_unknown_title_logs_and_falls_back_to_the_minigame_background()
    {
        // Only bgBoss is filled, so getting this very sprite back shows which background is the
        // fallback.
        var data = new ChallengeBackgroundData { bgBoss = new Sprite("boss", new(1, 1), _ => { }) };
        _ = new ChallengeRig();

        Assert.Same(data.bgBoss, data.GetBackground("Tug of War", 0));
        Assert.Contains(Log.Recent, l => l.Message.Contains("Title is not valid", StringComparison.Ordinal));
    }
}
