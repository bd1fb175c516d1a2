/*
 * Checks that the challenge flag, the challenge result and the earned gold outlive scene loads,
 * since they are held in static members and not in scene objects. The first test walks one
 * challenge from home into the level and back, asserting after each load. The other two start from
 * the state ModelFixture.Fresh leaves behind.
 */
using PowerSpire.Game;
using PowerSpire.Platform.Core;

namespace PowerSpire.Tests.Game;

public class CrossSceneValueTests
{
    [Fact]
    public void The_challenge_flag_result_and_treasure_gold_survive_scene_loads()
    {
        var engine = ModelFixture.Fresh();
        MainModel.LoadGame();
        ModelFixture.Catalogue("normal", "normal", "superhard");
        engine.Scenes.Register(GameConstant.SCENE_HOME, () => _ = new GameObject("home"));
        engine.Scenes.Register(GameConstant.SCENE_GAME, () => _ = new GameObject("level"));
        engine.Scenes.LoadSceneNow(GameConstant.SCENE_HOME);

        MainController.GoToIngame(2);
        GameController.PlayLevelChallenge(2);
        engine.Scenes.LoadSceneNow(GameConstant.SCENE_GAME);

        Assert.True(GameController.isPlayChallenge);
        Assert.Equal(ChallengeResult.Lose, GameController.challengeResult);
        Assert.Equal(2, MainModel.levelPlaying);
        Assert.True(MainModel.IsChallengePaid(2));

        // Passing turns the result from Lose to Win, and both it and the gold must still be there
        // after the home scene loads.
        GameController.PassLevelChallenge(2);
        GameController.s_goldEarned = 45;
        engine.Scenes.LoadSceneNow(GameConstant.SCENE_HOME);

        Assert.True(GameController.isPlayChallenge);
        Assert.Equal(ChallengeResult.Win, GameController.challengeResult);
        Assert.Equal(45, GameController.s_goldEarned);
        Assert.True(MainModel.IsChallengePassed(2));

        GameController.PlayLevelNormal();
        Assert.False(GameController.isPlayChallenge);
        // Starting a normal level clears the flag alone; the last result stays readable.
        Assert.Equal(ChallengeResult.Win, GameController.challengeResult);
    }

    [Fact]
    public void A_lost_challenge_is_recorded_as_a_loss()
    {
        ModelFixture.Fresh();
        // Lose is also the starting value, so without this Win the test would pass even if
        // FailLevelChallenge did nothing.
        GameController.challengeResult = ChallengeResult.Win;

        GameController.FailLevelChallenge();

        Assert.Equal(ChallengeResult.Lose, GameController.challengeResult);
    }

    [Fact]
    public void At_program_start_no_challenge_is_in_play()
    {
        ModelFixture.Fresh();

        Assert.False(GameController.isPlayChallenge);
        Assert.Equal(ChallengeResult.Lose, GameController.challengeResult);
        Assert.Equal(0, GameController.s_goldEarned);
    }
}
