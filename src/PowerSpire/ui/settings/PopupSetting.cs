using PowerSpire.Game;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Rendering;
using PowerSpire.Platform.Ui;
using PowerSpire.Services;
using PowerSpire.Ui.Rewards;

namespace PowerSpire.Ui.Settings;

/// <summary>
/// Music, sound, vibration and reduce-motion switches. The popup works on copies of the model's settings and hands
/// them to the model at each toggle and when it hides: the sound and music players follow the model in the toggle's
/// frame, and the save at the end of that frame stores it (reduce motion goes to the desktop settings file).
/// </summary>
public sealed class PopupSetting : Component
{
    /// <summary>Picture of the sound switch.</summary>
    public Image _imageSound = null!;

    /// <summary>Picture of the music switch.</summary>
    public Image _imageMusic = null!;

    /// <summary>Picture of the vibration switch.</summary>
    public Image _imageVibra = null!;

    /// <summary>Sound on.</summary>
    public Sprite? _spriteSoundOn;

    /// <summary>Sound off.</summary>
    public Sprite? _spriteSoundOff;

    /// <summary>Music on.</summary>
    public Sprite? _spriteMusicOn;

    /// <summary>Music off.</summary>
    public Sprite? _spriteMusicOff;

    /// <summary>Vibration on.</summary>
    public Sprite? _spriteVibraOn;

    /// <summary>Vibration off.</summary>
    public Sprite? _spriteVibraOff;

    /// <summary>Picture of the reduce-motion switch.</summary>
    public Image? _imageMotion;

    /// <summary>Reduce motion on.</summary>
    public Sprite? _spriteMotionOn;

    /// <summary>Reduce motion off.</summary>
    public Sprite? _spriteMotionOff;

    /// <summary>Working music state, 1 on and 0 off.</summary>
    public int _musicState;

    /// <summary>Working sound state.</summary>
    public int _soundState;

    /// <summary>Working vibration state.</summary>
    public int _vibraState;

    private bool _shown;

    /// <summary>Toggles the sound and mutes or restores the sound player.</summary>
    public void SoundOnClick()
    {
        RewardServices.Current.PlaySound(GameConstant.AUDIO_CLICK);
        Log.Info("Sound on click");
        _soundState = Toggle(_soundState, _imageSound, _spriteSoundOn, _spriteSoundOff);
        StoreSettings();
    }

    /// <summary>Toggles the music and mutes or restores the music player.</summary>
    public void MusicOnClick()
    {
        RewardServices.Current.PlaySound(GameConstant.AUDIO_CLICK);
        _musicState = Toggle(_musicState, _imageMusic, _spriteMusicOn, _spriteMusicOff);
        StoreSettings();
    }

    /// <summary>Toggles vibration; turning it on gives one short vibration as a sample.</summary>
    public void VibrationOnClick()
    {
        RewardServices.Current.PlaySound(GameConstant.AUDIO_CLICK);
        _vibraState = Toggle(_vibraState, _imageVibra, _spriteVibraOn, _spriteVibraOff);
        StoreSettings();
        if (_vibraState == 1)
        {
            VibrationExtension.VibrateDefault();
        }
    }

    /// <summary>
    /// Toggles reduce motion (no screen shake, no flashes, shorter coin flights). It is a desktop setting, kept in
    /// its own file beside the save and written at once, so the save's keys stay as they are.
    /// </summary>
    public void ReduceMotionOnClick()
    {
        RewardServices.Current.PlaySound(GameConstant.AUDIO_CLICK);
        DesktopSettings.reduceMotion = !DesktopSettings.reduceMotion;
        if (_imageMotion != null)
        {
            Paint(_imageMotion, DesktopSettings.reduceMotion ? 1 : 0, _spriteMotionOn, _spriteMotionOff);
        }

        DesktopSettings.Save();
    }

    /// <summary>Closes the popup.</summary>
    public void CloseOnClick()
    {
        RewardServices.Current.PlaySound(GameConstant.AUDIO_CLICK);
        MainController.ClosePopup(PopupType.Setting);
    }

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        _shown = true;
        _musicState = MainModel.musicState;
        _soundState = MainModel.soundState;
        _vibraState = MainModel.vibraState;
        Paint(_imageMusic, _musicState, _spriteMusicOn, _spriteMusicOff);
        Paint(_imageSound, _soundState, _spriteSoundOn, _spriteSoundOff);
        Paint(_imageVibra, _vibraState, _spriteVibraOn, _spriteVibraOff);
        if (_imageMotion != null)
        {
            Paint(_imageMotion, DesktopSettings.reduceMotion ? 1 : 0, _spriteMotionOn, _spriteMotionOff);
        }
    }

    /// <inheritdoc/>
    protected override void OnDisable()
    {
        // Also runs when the scene goes while the popup is shown.
        if (_shown)
        {
            _shown = false;
            StoreSettings();
        }
    }

    private void StoreSettings() => MainModel.UpdateSettingOption(_musicState, _soundState, _vibraState);

    private static int Toggle(int state, Image image, Sprite? on, Sprite? off)
    {
        var next = state == 1 ? 0 : 1;
        Paint(image, next, on, off);
        return next;
    }

    private static void Paint(Image image, int state, Sprite? on, Sprite? off) => image.Sprite = state == 1 ? on : off;
}
