/*
 * Records the mixer while the settings popup's sound switch is turned off and checks the output
 * sample by sample. The switch's own click must come out whole at its table volume, although the
 * press mutes the sounds. A second click, played once sound is off, still starts a voice but must
 * add nothing to the output.
 */
using PowerSpire.Game;
using PowerSpire.Platform.Audio;
using PowerSpire.Scenes.Popups;
using PowerSpire.Services;
using PowerSpire.Tests.Ui.LevelSelect;
using PowerSpire.Ui.Rewards;

namespace PowerSpire.Tests.Ui.Settings;

public sealed class SoundSwitchClickTests
{
    [Fact]
    public void Switching_sound_off_lets_the_switchs_own_click_play_whole_and_then_nothing_is_heard()
    {
        var f = new PopupFixture();
        var setting = SettingPopupBuilder.Build(f.Canvas);
        f.Popups._setting = setting.GameObject;
        RewardServices.Current = new DefaultRewardServices();
        // Music is off, so only the clicks can add to the recording.
        MainModel.UpdateSettingOption(0, 1, 1);
        AudioManager.Instance.TurnOnSound();
        MainController.OpenPopup(PopupType.Setting);
        f.Run(0.4f);
        var mixer = AudioSystem.For(f.Engine).Device.Mixer;
        var recorder = new MixRecorder();
        // Starts are counted from the mixer's beginning but the recording from here, so a start at
        // 5000 with an origin of 4000 is recorded sample 1000.
        var origin = mixer.SamplesMixed;
        mixer.Recorder = recorder;

        f.Click(setting._imageSound);
        f.Run(0.2f);
        AudioManager.Instance.Play(GameConstant.AUDIO_CLICK);
        f.Run(0.2f);
        mixer.Recorder = null;

        // The switch's click as it was made, at its volume, sample for sample; the click after it is silent.
        var clip = SoundTable.Clip(GameConstant.AUDIO_CLICK)!;
        var volume = SoundTable.Volume(GameConstant.AUDIO_CLICK);
        var start = (int)(recorder.Starts[0].AtSample - origin);
        Assert.Equal(2, recorder.Starts.Count);
        for (var i = 0; i < clip.SampleCount; i++)
        {
            Assert.Equal(VoiceMixer.Limit(clip.Sample(i) * volume), recorder.Samples[start + i], 4);
        }

        // Compared with exactly zero, so even a faint rest of the second click fails.
        Assert.All(recorder.Samples.Skip(start + clip.SampleCount), s => Assert.Equal(0f, s));
    }
}
