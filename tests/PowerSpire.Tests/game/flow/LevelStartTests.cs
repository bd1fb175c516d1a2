/*
 * Checks the state of the game scene one frame after a level is loaded, while the preview still
 * locks input. The tests set up the model first, call PlayLevel, run a single frame and then read
 * the scene's own fields: header text, tower positions, background and buttons. None of them waits
 * for play to open, so what they see is the work of the scene's start alone.
 */
using System.Numerics;
using PowerSpire.Game;
using PowerSpire.Game.Flow;
using PowerSpire.Platform.Core;

namespace PowerSpire.Tests.Game.Flow;

public class LevelStartTests
{
    [Fact]
    public void Scene_start_asks_for_ads_then_music_and_shows_the_header_of_an_empty_goal()
    {
        var rig = FlowRig.Create();
        FlowRig.NormalLevels(13, 1);
        var scene = rig.PlayLevel(12);
        rig.Run(1);

        // The whole list is compared, so an extra, missing or swapped call fails.
        Assert.Equal(["LoadInterstitial", "ShowBanner", "StopAll", "Play " + GameConstant.AUDIO_MUSIC_1], rig.Services.Calls);
        Assert.Equal("Level 12 - Kill enemies", scene._textLevelIndex!.Value);
        Assert.True(GamePlayScene.s_lockInput);
        Assert.True(Log.Contains("TRACKING: Start level 12"));
        Assert.Equal(10, GamePlayScene.s_player!.health);
    }

    [Theory]
    [InlineData(1080, 1920, 1, 240f, 600f)]
    [InlineData(1080, 1920, 3, 240f, 600f)]
    [InlineData(1536, 2048, 1, 400f, 800f)]
    [InlineData(1536, 2048, 3, 400f, 800f)]
    public void Enemy_towers_stand_one_tower_distance_apart_right_of_the_hero(int width, int height, int towers, float startX, float space)
    {
        var rig = FlowRig.Create(new Vector2(width, height));
        FlowRig.NormalLevels(3, towers);
        var scene = rig.PlayLevel(2);
        rig.Run(1);

        Assert.Equal(startX, scene._blueCastles[0].position.X);
        Assert.Equal(towers, scene.redCastles.Count);
        for (var i = 0; i < towers; i++)
        {
            // With a start of 240 and a space of 600, the towers stand at 840, 1440 and 2040; the
            // wider board with 400 and 800 begins at 1200.
            Assert.Equal(startX + ((i + 1) * space), scene.redCastles[i].position.X);
            Assert.Equal(scene._blueCastles[0].position.Y, scene.redCastles[i].position.Y);
        }

        // A single tower leaves nothing to scroll to, so the distance is 0.
        Assert.Equal(towers >= 2 ? space : 0f, scene.scrollDistance);
        // A tower counts as locked when none of its floors is enabled; only the nearest one may be
        // open at the start.
        var locked = scene.redCastles.Select(t => !t.floorNodes.Any(f => f.isEnabled)).ToArray();
        Assert.False(locked[0]);
        Assert.All(locked.Skip(1), Assert.True);
    }

    [Fact]
    public void Each_load_shows_the_background_of_the_model_behind_the_board()
    {
        var rig = FlowRig.Create();
        FlowRig.NormalLevels(3, 1);
        MainModel.backgroundIndex = 3;
        var scene = rig.PlayLevel(2);
        rig.Run(1);

        Assert.Equal("bgs/bg-3", scene._background!.GetChild(0).GameObject.Name);
    }

    [Fact]
    public void Tutorial_levels_hide_the_buttons_and_challenge_play_hides_skip()
    {
        var rig = FlowRig.Create();
        FlowRig.NormalLevels(3, 1);
        var scene = rig.PlayLevel(0);
        rig.Run(1);
        Assert.False(scene._btnHome!.GameObject.ActiveSelf);
        Assert.False(scene._btnReplay!.GameObject.ActiveSelf);

        // The flag must be set before the level is loaded again, and the scene variable is
        // replaced so that the asserts read the new buttons.
        GameController.isPlayChallenge = true;
        scene = rig.PlayLevel(2);
        rig.Run(1);
        Assert.True(scene._btnHome!.GameObject.ActiveSelf);
        Assert.False(scene._btnSkip!.GameObject.ActiveSelf);
    }
}
