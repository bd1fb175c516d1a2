/*
 * Starts the whole game without a window on a prepared settings store and checks that the stored
 * music and sound switches reach the audio voices. The settings are saved to a temporary folder
 * before startup, which is given the same folder, and the game then runs until its main scene is
 * active.
 */
using PowerSpire.Game;
using PowerSpire.Game.Flow;
using PowerSpire.Platform.Backends.Headless;
using PowerSpire.Platform.Storage;
using PowerSpire.Services;
using PowerSpire.Tests.Game;
using PowerSpire.Tests.Platform;

namespace PowerSpire.Tests.Services;

public sealed class StoredSoundSettingsTests
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void The_game_starts_with_the_stored_music_and_sound_settings_applied(int music, int sound)
    {
        using var data = new TestDataFolder();
        var engine = ModelFixture.Fresh();
        var store = new FileKeyValueStore(Path.Combine(data.Path, FileKeyValueStore.DefaultFileName));
        store.SetInt(GameConstant.PLAYER_PREF_MUSIC, music);
        store.SetInt(GameConstant.PLAYER_PREF_SOUND, sound);
        // Must come before Start, which opens the folder for itself and sees only what is on disk.
        store.Save();
        var host = new HeadlessHost(engine);
        try
        {
            new PowerSpire.Startup.PowerSpireStartup().Start(engine, host, new GameOptions { DataDir = data.Path, Headless = true });
            // Waiting is capped at 900 frames, so a stuck startup fails instead of hanging.
            Assert.True(host.RunUntil(() => engine.Scenes.ActiveSceneName == GameConstant.SCENE_GAME, 900));
            host.RunFrames(2);

            var manager = AudioManager.Instance;
            var song = manager.musics.Single(m => m.name == GameConstant.AUDIO_MUSIC_1);
            Assert.True(manager.IsPlaying(GameConstant.AUDIO_MUSIC_1));
            // Switched-off music still plays, at volume 0.
            Assert.Equal(music == 1 ? song.volume : 0f, song.source!.Voice!.Volume);
            var click = manager.sounds.Single(s => s.name == GameConstant.AUDIO_CLICK);
            manager.Play(GameConstant.AUDIO_CLICK);
            Assert.Equal(sound == 1 ? click.volume : 0f, click.source!.Voice!.Volume);
        }
        finally
        {
            // Runs even after a failed check, because the static services would otherwise leak
            // into later tests. The data folder is disposed after this block.
            HeadlessHost.Quit();
            FlowServices.Current = new GameFlowServices();
        }
    }
}
