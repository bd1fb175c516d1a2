/*
 * Checks that the settings popup's three switches agree with the audio sources, the vibrator, the
 * model and the stored preferences. The constructor builds the popup on the fixture's canvas and
 * registers it with the popups, so opening and closing through MainController act on it. Tests set
 * the states they need before Open, since the popup takes its states from the model each time it
 * is shown. After a press or a close, frames have to run before the outcome is read.
 */
using PowerSpire.Game;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Rendering;
using PowerSpire.Platform.Services;
using PowerSpire.Platform.Storage;
using PowerSpire.Platform.Ui;
using PowerSpire.Scenes.Popups;
using PowerSpire.Services;
using PowerSpire.Tests.Platform;
using PowerSpire.Tests.Ui.LevelSelect;
using PowerSpire.Tests.Ui.Rewards;
using PowerSpire.Ui.Rewards;
using PowerSpire.Ui.Settings;

namespace PowerSpire.Tests.Ui.Settings;

public class SettingTests
{
    private readonly PopupFixture _f = new();
    private readonly PopupSetting _setting;

    public SettingTests()
    {
        _setting = SettingPopupBuilder.Build(_f.Canvas);
        _f.Popups._setting = _setting.GameObject;
    }

    /// <summary>
    /// The cast works only while the test platform's fake vibrator is installed; with another one
    /// it throws.
    /// </summary>
    private static FakeVibrator Vibrator => (FakeVibrator)PlatformServices.Vibrator;

    /// <summary>
    /// TrueForAll is true for an empty list, so the count check keeps "no music loaded" from
    /// passing as heard. Heard means a volume above zero on each source, whether or not it is
    /// playing.
    /// </summary>
    private static bool MusicHeard => AudioManager.Instance.musics.Count > 0 && AudioManager.Instance.musics.TrueForAll(m => m.source!.Volume > 0f);

    private static bool SoundsHeard => AudioManager.Instance.sounds.Count > 0 && AudioManager.Instance.sounds.TrueForAll(s => s.source!.Volume > 0f);

    [Fact]
    public void A_press_in_the_settings_clicks_through_the_screens_sound_door()
    {
        var sounds = new RecordingRewardServices();
        RewardServices.Current = sounds;
        // The services are static, so they are reset even when an assertion fails; otherwise the
        // recorder would stay in place for later tests.
        try
        {
            Open();
            _f.Click(_setting._imageMusic);
            Assert.Equal([GameConstant.AUDIO_CLICK], sounds.Sounds);
        }
        finally
        {
            RewardServices.Reset();
        }
    }

    [Fact]
    public void Music_off_shows_off_and_pressing_it_turns_the_music_on_and_the_model_gets_it_on_close()
    {
        // The arguments are music, sound and vibration in that order, with 1 for on and 0 for off.
        MainModel.UpdateSettingOption(0, 1, 1);
        // Silences the sources to match the stored 0, so that music heard after the press is the
        // switch's doing.
        AudioManager.Instance.MuteMusic();
        Open();
        Assert.Same(_setting._spriteMusicOff, _setting._imageMusic.Sprite);
        Assert.Same(_setting._spriteSoundOn, _setting._imageSound.Sprite);

        _f.Click(_setting._imageMusic);
        Assert.Same(_setting._spriteMusicOn, _setting._imageMusic.Sprite);
        Assert.True(MusicHeard);

        // The model has the toggle at once, so the end of the frame saves it.
        Assert.Equal(1, MainModel.musicState);

        ClickNamed("btn-close");
        _f.Run(0.4f);
        Assert.False(_setting.GameObject.ActiveSelf);
        Assert.Equal(1, MainModel.musicState);
        MainModel.SaveGame();
        Assert.Equal(1, PlayerPrefs.GetInt(GameConstant.PLAYER_PREF_MUSIC));
    }

    [Fact]
    public void Sound_toggles_mute_and_restore_the_sounds_and_are_stored_as_one_and_zero()
    {
        MainModel.UpdateSettingOption(1, 1, 1);
        Open();

        _f.Click(_setting._imageSound);
        Assert.False(SoundsHeard);
        Assert.Equal(0, _setting._soundState);
        Assert.Same(_setting._spriteSoundOff, _setting._imageSound.Sprite);
        // Together with the first press these make three, taking the state from 1 to 0, back to 1
        // and to 0 again, so the popup closes with sound off after a full round trip.
        _f.Click(_setting._imageSound);
        _f.Click(_setting._imageSound);
        MainController.ClosePopup(PopupType.Setting);
        _f.Run(0.4f);
        MainModel.SaveGame();

        Assert.Equal((1, 0, 1), (MainModel.musicState, MainModel.soundState, MainModel.vibraState));
        Assert.Equal(0, PlayerPrefs.GetInt(GameConstant.PLAYER_PREF_SOUND));
        Assert.False(SoundsHeard);
    }

    [Fact]
    public void Turning_vibration_on_vibrates_once_and_turning_it_off_does_not()
    {
        MainModel.UpdateSettingOption(1, 1, 1);
        Open();

        // Vibration starts on, so the first press turns it off and must stay still. Only the
        // second press, which turns it on, may vibrate.
        _f.Click(_setting._imageVibra);
        Assert.Empty(Vibrator.Vibrations);
        _f.Click(_setting._imageVibra);
        Assert.Equal([FakeVibrator.DefaultMarker], Vibrator.Vibrations);
    }

    [Fact]
    public void Leaving_the_scene_while_shown_still_hands_the_states_to_the_model()
    {
        MainModel.UpdateSettingOption(1, 1, 1);
        Open();
        _f.Click(_setting._imageVibra);

        // The popup is destroyed with its canvas and never closed through MainController, so the
        // state must reach the model without the usual close.
        GameObject.Destroy(_f.Canvas.GameObject);
        _f.Run(0.1f);

        Assert.Equal(0, MainModel.vibraState);
    }

    [Fact]
    public void Each_showing_starts_from_the_model_again()
    {
        MainModel.UpdateSettingOption(1, 1, 1);
        Open();
        _f.Click(_setting._imageMusic);
        MainController.ClosePopup(PopupType.Setting);
        _f.Run(0.4f);
        // The popup was left at music 0, sound 1, vibration 1 and the model now holds the opposite
        // of each, so a state kept from the first showing would be noticed in any of the three.
        MainModel.UpdateSettingOption(1, 0, 0);

        Open();

        Assert.Equal((1, 0, 0), (_setting._musicState, _setting._soundState, _setting._vibraState));
        Assert.Same(_setting._spriteMusicOn, _setting._imageMusic.Sprite);
        Assert.Same(_setting._spriteVibraOff, _setting._imageVibra.Sprite);
    }

    [Theory]
    [InlineData("switch-music")]
    [InlineData("switch-sound")]
    [InlineData("switch-vibration")]
    [InlineData("btn-ok")]
    public void Every_button_clicks(string name)
    {
        MainModel.UpdateSettingOption(1, 1, 1);
        Open();
        var click = AudioManager.Instance.sounds.Find(s => s.name == GameConstant.AUDIO_CLICK)!.source!;
        // Stopped first, so that playing afterwards can only come from the button invoked below.
        click.Stop();

        _setting.GameObject.GetComponentsInChildren<Button>(true).First(b => b.GameObject.Name == name).OnClick.Invoke();

        Assert.True(click.IsPlaying);
    }

    // The store is written at the end of the toggle's frame: the next start reads it, whatever ended the game.
    [Theory]
    [InlineData("music", GameConstant.PLAYER_PREF_MUSIC)]
    [InlineData("sound", GameConstant.PLAYER_PREF_SOUND)]
    [InlineData("vibration", GameConstant.PLAYER_PREF_VIBRA)]
    public void A_toggle_is_on_disk_at_the_end_of_its_frame_with_the_popup_still_open(string which, string key)
    {
        using var folder = new TestDataFolder();
        var file = folder.File(FileKeyValueStore.DefaultFileName);
        PlayerPrefs.Store = new FileKeyValueStore(file);
        MainModel.LoadGame();
        // Writes the loaded states to the new file before the popup opens, so the press changes a
        // stored value.
        MainModel.SaveGame();
        // Ties saving to this engine's frames; the test itself doesn't call SaveGame after the
        // press.
        ModelSaving.Install(_f.Engine);
        Open();

        _f.Click(which switch
        {
            "music" => _setting._imageMusic,
            "sound" => _setting._imageSound,
            _ => _setting._imageVibra,
        });

        Assert.True(_setting.GameObject.ActiveSelf);
        // A second store opened on the same file shows what was really written, not what the first
        // holds in memory. The default of -1 tells a missing key from a stored 0.
        Assert.Equal(0, new FileKeyValueStore(file).GetInt(key, -1));
    }

    private void Open()
    {
        MainController.OpenPopup(PopupType.Setting);
        // Gives the popup time to finish opening before anything is pressed.
        _f.Run(0.4f);
    }

    /// <summary>
    /// Inactive buttons are searched too, and a name that no button has throws here instead of
    /// clicking nothing.
    /// </summary>
    private void ClickNamed(string name) =>
        _f.Click(_setting.GameObject.GetComponentsInChildren<Button>(true).First(b => b.GameObject.Name == name));
}
