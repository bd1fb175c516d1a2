/*
 * Checks what stands between loading a special level and playing it: the requirement popup of
 * superhard and bonus levels, its absence in challenge play, and the minigame that replaces the
 * board on boss levels. The scene tests run through FlowRig, with level 2 as the special one. The
 * last test needs no scene and calls the path search directly on a level built by hand.
 */
using PowerSpire.Game;
using PowerSpire.Game.Flow;
using PowerSpire.Level;
using PowerSpire.Platform.Core;

namespace PowerSpire.Tests.Game.Flow;

public class RequirementTests
{
    [Theory]
    [InlineData("superhard", PopupType.LevelChallenge)]
    [InlineData("bonus", PopupType.LevelBonus)]
    public void An_unpaid_level_offers_its_requirement_after_the_preview_and_shows_the_bar_once_paid(string type, PopupType popup)
    {
        var rig = FlowRig.Create();
        FlowRig.Levels((1, "normal"), (1, "normal"), (2, type));
        var scene = rig.PlayLevel(2);
        // Recording has to start before the wait, because the popup opens when the preview ends.
        var opened = EndSequenceTests.RecordPopups();
        rig.UntilPlayable();

        Assert.Equal([popup], opened);
        Assert.False(scene._topMenu!.ActiveSelf);

        // Stands for the paid requirement: the top menu and the tower bar must appear within this
        // call, with no frame run in between.
        GameController.PlayLevelSpecial();
        Assert.True(scene._topMenu.ActiveSelf);
        Assert.Equal(2, scene._castleProcess!.totalCastles);
    }

    [Fact]
    public void A_level_started_from_the_challenge_list_offers_no_requirement()
    {
        var rig = FlowRig.Create();
        FlowRig.Levels((1, "normal"), (1, "normal"), (1, "superhard"));
        // Set before the load; the same unpaid superhard level would otherwise offer its
        // requirement.
        GameController.isPlayChallenge = true;
        rig.PlayLevel(2);
        var opened = EndSequenceTests.RecordPopups();
        rig.UntilPlayable();

        Assert.Empty(opened);
    }

    [Fact]
    public void A_boss_level_shows_the_minigame_instead_of_the_board_and_leaves_the_start_report_to_it()
    {
        var rig = FlowRig.Create();
        FlowRig.Levels((1, "normal"), (1, "normal"), (1, "boss"));
        var scene = rig.PlayLevel(2);
        rig.Run(200);

        Assert.True(scene._gameBoss!.ActiveSelf);
        Assert.False(scene.Transform.Find("game")!.GameObject.ActiveSelf);
        // The level is configured with one tower, yet none is built on a boss level.
        Assert.Empty(scene.redCastles);

        // The minigame reports its own start; the level scene adds no second one.
        Assert.Single(Log.Recent, l => l.Message.Contains("TRACKING: Start level", StringComparison.Ordinal));
    }

    [Fact]
    public void The_designer_check_logs_the_floors_of_the_path_to_win()
    {
        ModelFixture.Fresh();
        var level = new CastleModeConfig { player = new PlayerInfo { point = 10 } };
        var tower = new CastleConfig();
        // With 10 points the hero cannot beat the 12 on floor 0. Floor 1 with 5 comes first and
        // raises him to 15, which is enough for floor 0, hence the path 1, then 0.
        tower.floors.Add(new FloorConfig { slot3 = new SlotConfig { type = GameConstant.SLOT_TYPE_ENEMY_1, point = 12 } });
        tower.floors.Add(new FloorConfig { slot3 = new SlotConfig { type = GameConstant.SLOT_TYPE_ENEMY_1, point = 5 } });
        level.castles.Add(tower);

        GamePlayScene.FindPathToWin(level);

        Assert.True(Log.Contains("======NOTE FOR DESIGNER===PATH TO WIN====:  -> 1 -> 0"));
    }
}
