/*
 * Plays the win screen's coin flight through the default reward services and compares what the
 * mixer puts out with a mix rebuilt by hand. A recorder on the engine's mixer collects the voice
 * starts and output samples while the gold and diamonds land. The starts are checked for number
 * and spacing, then used to sum the whole clips sample by sample.
 */
using PowerSpire.Game;
using PowerSpire.Platform.Audio;
using PowerSpire.Platform.Core;
using PowerSpire.Services;
using PowerSpire.Ui.Rewards;

namespace PowerSpire.Tests.Ui.Rewards;

public sealed class WinCoinSoundTests
{
    [Fact]
    public void The_win_screens_coin_flight_rings_every_coin_out_in_the_recorded_mix()
    {
        var f = new RewardFixture();
        // Replaces the fixture's recording double before the screen is built, so the coin sounds
        // reach the mixer.
        RewardServices.Current = new DefaultRewardServices();
        MainModel.soundState = 1;
        MainModel.musicState = 1;
        RewardFixture.Levels(120, 3, RewardFixture.Types(8));
        RewardFixture.Reach(4, 4);
        var win = f.Build().Win.Screen;
        _ = AudioManager.Instance;
        var mixer = AudioSystem.For(f.Engine).Device.Mixer;
        var recorder = new MixRecorder();
        mixer.Recorder = recorder;

        win.GameObject.SetActive(true);
        f.Until(() => win.goldFlight?.Landed == WinUI.REWARD_COINS && win.diamondFlight?.Landed == 3);
        f.Run(1f);
        mixer.Recorder = null;

        // A gold coin and a diamond landing together ring as one coin, not one twice as loud.
        var coins = recorder.Starts.Where(s => s.Clip.Name == GameConstant.AUDIO_COLLECT_COIN).ToList();
        // Three diamonds land besides the gold coins, so allowing only two extra starts demands
        // that at least one landing shares a start.
        Assert.InRange(coins.Count, WinUI.REWARD_COINS, WinUI.REWARD_COINS + 2);
        Assert.All(coins.Zip(coins.Skip(1)), pair => Assert.True(pair.Second.AtSample - pair.First.AtSample >= VoiceMixer.MergeSeconds * mixer.SampleRate));
        // At least one coin must start while the one before still rings, or the comparison below
        // would prove nothing about overlaps.
        Assert.Contains(coins.Zip(coins.Skip(1)), pair => pair.Second.AtSample - pair.First.AtSample < pair.First.Clip.SampleCount);

        // What the mix must be when nothing is cut: every run whole, at its volume, added where it started, limited.
        var whole = new double[recorder.Samples.Count];
        foreach (var start in recorder.Starts)
        {
            // The sum adds clip samples one for one, which holds only at normal pitch.
            Assert.Equal(1f, start.Pitch);
            var samples = start.Clip.ToFloats();
            for (var i = 0; i < samples.Length && start.AtSample + i < whole.Length; i++)
            {
                whole[start.AtSample + i] += samples[i] * start.Volume;
            }
        }

        var worst = 0.0;
        for (var i = 0; i < whole.Length; i++)
        {
            worst = Math.Max(worst, Math.Abs(VoiceMixer.Limit((float)whole[i]) - recorder.Samples[i]));
        }

        Assert.True(worst < 1e-4, $"the mix leaves the whole coins by {worst:F4}: a coin was cut");
    }
}
