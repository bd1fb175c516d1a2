/*
 * Starts the whole game headless on a fake sound card, takes the card away in mid-play and checks
 * that frames go on, the loss is logged and quitting still saves. CardPuller stands for the card's
 * thread: it draws samples on each engine update until Stopped is set. The quit runs in the
 * finally block, so the game is shut down even when an earlier check fails.
 */
using PowerSpire.Game;
using PowerSpire.Game.Flow;
using PowerSpire.Platform.Audio;
using PowerSpire.Platform.Backends.Headless;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Storage;
using PowerSpire.Scenes;
using PowerSpire.Tests.Platform;
using PowerSpire.Tests.Platform.Audio;

namespace PowerSpire.Tests.Game.Flow;

public sealed class LostSoundCardQuitTests
{
    [Fact]
    public async Task The_sound_server_stops_under_the_running_game_play_goes_on_and_the_quit_saves_and_ends()
    {
        using var data = new TestDataFolder();
        // A stored map level of 3 is past the tutorial levels, so startup goes on to the home
        // scene awaited below.
        File.WriteAllText(data.File(FileKeyValueStore.DefaultFileName), "{\"ints\":{\"map-level\":3,\"sound-setting\":1,\"music-setting\":1},\"texts\":{}}");
        var engine = ModelFixture.Fresh();
        using var card = new FakeSoundCard();
        var device = SoundCardDevice.TryOpen(card, () => engine.Clock.UnscaledTimeExact)!;
        engine.AddSystem(new AudioSystem(device));
        var puller = engine.AddSystem(new CardPuller(card));
        var host = new HeadlessHost(engine);
        try
        {
            new PowerSpire.Startup.PowerSpireStartup().Start(engine, host, new GameOptions { DataDir = data.Path, Headless = true });
            Assert.True(host.RunUntil(() => engine.Scenes.ActiveSceneName == GameConstant.SCENE_HOME, 900));
            host.RunFrames(60);
            Assert.True(device.IsAudible);
            Assert.Contains(card.Fed, s => s != 0f);

            // The server goes away: its card pulls no more and closing it would never return.
            puller.Stopped = true;
            // From here a close of the card blocks, so a quit that waited on it without a limit
            // would hang.
            card.HangOnClose();
            host.RunFrames(60);
            Assert.False(device.IsAudible);
            // Sixty silent frames must give one log line, not one a frame.
            Assert.Single(Log.Recent, l => l.Message.StartsWith("==========Audio: the sound device stopped", StringComparison.Ordinal));
            MainModel.GainMoney(25, 0);
            host.RunFrames(30);
        }
        finally
        {
            // Quit runs on a task of its own, so a hang fails the check after ten seconds instead
            // of blocking the test run. WhenAny returns whichever task ends first, and Assert.Same
            // passes only if that is the quit.
            var quit = Task.Run(HeadlessHost.Quit);
            Assert.Same(quit, await Task.WhenAny(quit, Task.Delay(TimeSpan.FromSeconds(10))));
            FlowServices.Current = new GameFlowServices();
        }

        // A new store reads the file from disk, so the 25 coins gained after the sound was lost
        // must really have been written.
        Assert.Equal(25, new FileKeyValueStore(data.File(FileKeyValueStore.DefaultFileName)).GetInt(GameConstant.PLAYER_PREF_USER_COIN));
    }

    // The card's thread, as the frames go: one frame's worth of samples each frame until the server goes away.
    private sealed class CardPuller(FakeSoundCard card) : EngineSystem
    {
        public bool Stopped { get; set; }

        public override void Update()
        {
            if (!Stopped)
            {
                card.Pull(735);
            }
        }
    }
}
