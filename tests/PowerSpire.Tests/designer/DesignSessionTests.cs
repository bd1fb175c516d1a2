/*
 * Drives a live designer session through DesignFixture: a file is saved or a key pressed, frames
 * are stepped until a condition holds, then the scene, overlay and verdict are compared. A good
 * save replaces the scene, so a scene or overlay fetched earlier is stale and must be fetched
 * again. The running level and the player sit in static state (MainModel, GamePlayScene), which is
 * why each test disposes its fixture.
 */
using PowerSpire.Designer;
using PowerSpire.Game;
using PowerSpire.Game.Flow;
using PowerSpire.Level;
using PowerSpire.Platform.Input;

namespace PowerSpire.Tests.Designer;

public sealed class DesignSessionTests
{
    // Level 5: one tower; floor 1 holds an enemy of 8 behind the key.
    private const int Level = 5;
    /// <summary>
    /// Must match the level file to the character, spacing included: the tests edit the enemy by
    /// replacing this text, and a replace that finds nothing would save the file unchanged.
    /// </summary>
    private const string Eight = "\"point\": 8";

    [Fact]
    public void A_save_shows_the_new_board_and_its_solver_badges_within_a_second_under_the_same_camera()
    {
        using var design = new DesignFixture(Level);
        var before = DesignFixture.Scene;
        // An unusual X marks the old view, so finding -123 again in the new scene shows the
        // position was carried over and not set afresh.
        before._background!.AnchoredPosition = before._background.AnchoredPosition with { X = -123f };
        var text = File.ReadAllText(design.File);

        design.Save(text.Replace(Eight, "\"point\": 2", StringComparison.Ordinal));

        // Frames last 1/60 s, so 60 of them make the second. The overlay is awaited along with the
        // count because its marks are read below.
        Assert.True(design.StepUntil(() => design.Session.rebuilds == 1 && design.Session.overlay != null, 60), "the save was not shown within a second");
        var scene = DesignFixture.Scene;
        Assert.NotSame(before, scene);
        Assert.Equal(-123f, scene._background!.AnchoredPosition.X);
        var floors = scene.redCastles[0].floorNodes;
        Assert.Contains(floors[1].slots, s => s.target is { point: 2, GameObject.ActiveSelf: true });
        // Solving the running level again gives an independent answer to hold the session's
        // verdict against.
        var solved = LevelSolver.Solve(MainModel.levelPlayingConfig);
        Assert.True(solved.isWinnable);
        Assert.Equal(solved.DescribeMoves(), design.Session.verdict!.solver!.DescribeMoves());
        for (var i = 0; i < solved.moves.Count; i++)
        {
            // Moves count from 0 and badges from 1, so move 0 has the badge ending in 1. It must
            // hang under the floor that move takes; the floor index is enough because the level
            // has a single tower.
            var badge = design.Session.overlay!.marks.Single(m => m.Name == DesignBadges.STEP_PREFIX + (i + 1));
            Assert.Same(floors[solved.moves[i].Floor].GameObject, badge.Transform.Parent!.GameObject);
        }

        // The least power the tower needs comes from a worker a moment later; less than that cannot win, that much can.
        Assert.True(design.StepUntil(() => design.Session.hasPowerNeeded, 600));
        var needed = design.Session.verdict.powerNeeded[0]!.Value;
        Assert.Contains(design.Session.overlay!.lines, l => l.StartsWith($"Power needed   T0 {needed} (+{MainModel.levelPlayingConfig.player.point - needed})", StringComparison.Ordinal));
        Assert.False(LevelSolver.Solve(WithPower(MainModel.levelPlayingConfig, needed - 1)).isWinnable);
        Assert.True(LevelSolver.Solve(WithPower(MainModel.levelPlayingConfig, needed)).isWinnable);
    }

    /// <summary>
    /// Gives the copy its own player, so the level in play keeps its starting power while other
    /// powers are tried. The castles are shared with it, and fields not listed here, such as
    /// require, stay at their defaults.
    /// </summary>
    private static CastleModeConfig WithPower(CastleModeConfig level, int power) =>
        new() { goal = level.goal, levelType = level.levelType, castles = level.castles, player = new PlayerInfo { point = power } };

    [Fact]
    public void A_broken_save_shows_where_and_why_and_keeps_the_board_until_the_file_parses_again()
    {
        using var design = new DesignFixture(Level);
        var board = DesignFixture.Scene;
        var text = File.ReadAllText(design.File);
        var line = text[..text.IndexOf(Eight, StringComparison.Ordinal)].Count(c => c == '\n') + 1;

        design.Save(text.Replace(Eight, "\"point\": \"eight\"", StringComparison.Ordinal));
        // Nothing observable is awaited here, since the board must stay as it is; a full second
        // gives the session time to notice the save.
        design.Frames(60);

        var shown = design.Session.overlay!.shownError;
        Assert.NotNull(shown);
        Assert.StartsWith($"level-5, line {line}, tower 0 floor 1 slot3 point: ", shown, StringComparison.Ordinal);
        // The same scene object, no rebuild and an enemy still at 8 together show that the failed
        // parse left the board untouched.
        Assert.Same(board, DesignFixture.Scene);
        Assert.Equal(0, design.Session.rebuilds);
        Assert.Contains(board.redCastles[0].floorNodes[1].slots, s => s.target is { point: 8 });

        design.Save(text.Replace(Eight, "\"point\": 7", StringComparison.Ordinal));
        Assert.True(design.StepUntil(() => design.Session.rebuilds == 1 && design.Session.overlay != null, 60));
        Assert.Null(design.Session.overlay!.shownError);
        Assert.Contains(DesignFixture.Scene.redCastles[0].floorNodes[1].slots, s => s.target is { point: 7 });
    }

    [Fact]
    public void The_keys_hide_the_overlay_play_the_solvers_drop_restart_and_turn_the_catalogue()
    {
        using var design = new DesignFixture(Level);
        // Read before the drop, because its PowerAfter is the health the player must reach once
        // the drop is played.
        var first = design.Session.verdict!.solver!.moves[0];

        design.Press(Key.H);
        Assert.All(design.Session.overlay!.marks, m => Assert.False(m.ActiveSelf));
        design.Press(Key.H);
        Assert.All(design.Session.overlay!.marks, m => Assert.True(m.ActiveSelf));

        // The opened overlay does not mean the board takes drops yet, so S is held back until it
        // does.
        Assert.True(design.StepUntil(() => DesignFixture.Scene.isReadyForDrop, 600), "the board never took drops");
        design.Press(Key.S);
        Assert.True(design.Session.isPlayingDrop);
        Assert.True(design.StepUntil(() => !design.Session.isPlayingDrop && GamePlayScene.s_player!.health == first.PowerAfter, 600), "the solver's drop was not played");
        // When the drop is over the engine must be reading the fixture's pointer, or later
        // scripted touches would not reach the game.
        Assert.Same(design.Pointer, design.Engine.Pointer);

        var played = DesignFixture.Scene;
        design.Press(Key.R);
        // The old scene may still have its overlay, so the wait also asks for a different scene.
        Assert.True(design.StepUntil(() => design.Session.overlay != null && DesignFixture.Scene != played, 60));
        Assert.Equal(MainModel.levelPlayingConfig.player.point, GamePlayScene.s_player!.health);

        design.Press(Key.N);
        Assert.True(design.StepUntil(() => design.Session.overlay != null && MainModel.levelPlaying == Level + 1, 60));
        Assert.EndsWith("level-6.json", design.Session.file, StringComparison.Ordinal);
        // From level 6, two presses lead to level 4, with two frames stepped after each and no
        // wait for level 5 to open.
        design.Press(Key.P);
        design.Press(Key.P);
        Assert.True(design.StepUntil(() => design.Session.overlay != null && MainModel.levelPlaying == Level - 1, 60));
    }
}
