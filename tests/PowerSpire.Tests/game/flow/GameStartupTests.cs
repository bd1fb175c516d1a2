/*
 * Runs the real start-up on a headless host, with a temporary data folder, and checks what it
 * leaves behind: the loading scene followed by level 0, the application identifier, the reference
 * resolution and the designer commands. The two tests that call Start share static state with the
 * rest of the suite. They therefore begin from ModelFixture.Fresh and, in a finally block, quit
 * the host and install new GameFlowServices.
 */
using System.Numerics;
using PowerSpire.Game;
using PowerSpire.Game.Flow;
using PowerSpire.Platform.Backends.Headless;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Device;
using PowerSpire.Scenes;
using PowerSpire.Services;
using PowerSpire.Tests.Platform;

namespace PowerSpire.Tests.Game.Flow;

public class GameStartupTests
{
    [Fact]
    public void A_first_start_loads_the_shipped_levels_and_opens_level_0_with_the_real_services()
    {
        using var data = new TestDataFolder();
        var engine = ModelFixture.Fresh();
        var host = new HeadlessHost(engine);
        try
        {
            new PowerSpire.Startup.PowerSpireStartup().Start(engine, host, new GameOptions { DataDir = data.Path, Headless = true });
            Assert.Equal(GameConstant.SCENE_LOADING, engine.Scenes.ActiveSceneName);

            // Loading spans many frames; the limit of 900 turns a start that hangs into a failed
            // assertion.
            Assert.True(host.RunUntil(() => engine.Scenes.ActiveSceneName == GameConstant.SCENE_GAME, 900));
            host.RunFrames(2);

            Assert.True(MainModel.levelCount > 100);
            Assert.Equal(0, MainModel.levelPlaying);
            Assert.NotNull(GamePlayScene.s_player);
            // The board must hold as many red towers as the level's data lists castles, which ties
            // the scene to the loaded catalogue.
            Assert.Equal(MainModel.levelConfig!.levels[0].castles.Count, GameObject.FindObjectOfType<GamePlayScene>()!.redCastles.Count);
            Assert.True(Log.Contains("TRACKING: Start level 0"));
        }
        finally
        {
            HeadlessHost.Quit();
            FlowServices.Current = new GameFlowServices();
        }
    }

    // The engine starts with none of the game's facts: the start-up hands them over.
    [Fact]
    public void The_start_up_hands_the_engine_the_games_identifier_and_the_reference_for_its_screen()
    {
        using var data = new TestDataFolder();
        var engine = ModelFixture.Fresh();
        // A 3:4 portrait screen, for which the tablet reference is expected. The reference and the
        // identifier are blanked first, so that the values asserted below can only come from
        // Start.
        engine.ScreenSize = new Vector2(1536, 2048);
        engine.ReferenceResolution = Vector2.Zero;
        Application.Identifier = string.Empty;
        var host = new HeadlessHost(engine);
        try
        {
            new PowerSpire.Startup.PowerSpireStartup().Start(engine, host, new GameOptions { DataDir = data.Path, Headless = true });

            Assert.Equal(GameConstant.APP_IDENTIFIER, Application.Identifier);
            Assert.Equal(MainModel.TabletReferenceResolution, engine.ReferenceResolution);
        }
        finally
        {
            HeadlessHost.Quit();
            FlowServices.Current = new GameFlowServices();
        }
    }

    [Fact]
    public void The_start_up_offers_the_designer_commands()
    {
        // The commands are read from an instance that was never started, so listing them must not
        // depend on a running engine.
        Assert.Contains(new PowerSpire.Startup.PowerSpireStartup().Commands, c => c.Name == "check-levels");
    }
}
