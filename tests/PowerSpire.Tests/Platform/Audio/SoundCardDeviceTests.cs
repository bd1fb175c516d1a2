/*
 * Drives SoundCardDevice against a fake card, so that stalls, refused opens and hanging closes
 * happen when the test wants them. Two clocks are in play: the device measures a stall by the
 * clock handed to TryOpen, while Update carries the frame time that keeps play going without a
 * card. Samples reach the card only through Pull, called by the test or by the card's own thread.
 * Work the device does off the test's thread is awaited by polling with a limit.
 */
using PowerSpire.Platform.Audio;
using PowerSpire.Platform.Core;

namespace PowerSpire.Tests.Platform.Audio;

public sealed class SoundCardDeviceTests
{
    private const float Frame = 1f / 60f;

    private static AudioClip Hum(int rate) => new("hum", Synth.Render(new Tone { Frequency = 110f, Duration = 1f, Volume = 0.9f, Envelope = new Envelope(0.01f, 0f, 1f, 0.01f) }, rate), rate);

    private static AudioClip Tick(int rate) => new("tick", Synth.Render(new Tone { Waveform = Waveform.Triangle, Frequency = 900f, Duration = 0.04f, Volume = 0.8f, Envelope = new Envelope(0.001f, 0.03f, 0.2f, 0.01f) }, rate), rate);

    /// <summary>
    /// Largest step between neighbouring samples, which is where a click from an abrupt cut shows;
    /// fewer than two samples give 0.
    /// </summary>
    private static float LargestJump(float[] samples)
    {
        var jump = 0f;
        for (var i = 1; i < samples.Length; i++)
        {
            jump = Math.Max(jump, Math.Abs(samples[i] - samples[i - 1]));
        }

        return jump;
    }

    [Fact]
    public async Task A_card_that_stops_is_noticed_the_game_plays_on_silently_and_takes_a_card_again()
    {
        Log.ClearRecent();
        var clock = new StepClock();
        using var card = new FakeSoundCard(48000);
        var device = SoundCardDevice.TryOpen(card, clock.Read)!;
        var beep = device.CreateVoice(Tick(device.Mixer.SampleRate));
        card.Pull(960);
        device.Update(Frame);
        Assert.True(device.IsAudible);

        // The sound server goes away: nobody pulls the feed any more, and closing the card never returns.
        card.HangOnClose();
        // Nothing has pulled since the first buffer, so one step past the limit is enough for the
        // next Update to see a stall.
        clock.Advance(SoundCardDevice.StallSeconds + 0.05);
        device.Update(Frame);
        Assert.False(device.IsAudible);
        Assert.Single(Log.Recent, l => l.Message.Contains("Audio", StringComparison.Ordinal));
        Assert.Equal((LogLevel.Warning, "==========Audio: the sound device stopped; playing on silently until one answers again"), Log.Recent[^1]);

        // Play goes on by the frame clock: a sound still starts and ends.
        beep.Play();
        Assert.True(beep.IsPlaying);
        // Ten frames are about 0.17 s, well past the 0.04 s tick, so the voice must have ended by
        // the frame clock alone.
        Frames(clock, device, 10);
        Assert.False(beep.IsPlaying);

        // No card at the first try; the one after finds one, at the rate the game already mixes at.
        card.Answers = false;
        Frames(clock, device, (int)(SoundCardDevice.RetrySeconds * 60) + 10);
        // The opening at the start was the first try, and a refused one counts too.
        Assert.True(SpinWait.SpinUntil(() => card.Tries == 2, 5000));
        // Open counts a try before it reads Answers, so these frames stand between seeing the
        // count and letting the card answer.
        Frames(clock, device, 2);
        card.Answers = true;
        Frames(clock, device, (int)(SoundCardDevice.RetrySeconds * 60) + 10);
        Assert.True(SpinWait.SpinUntil(() => card.Tries == 3, 5000));
        // Update has to keep running here, as the reopened card is taken up by the device's own
        // frame step.
        Assert.True(SpinWait.SpinUntil(() => { device.Update(Frame); return device.IsAudible; }, 5000));
        // Only answered opens are listed, so the refused try leaves no entry.
        Assert.Equal([48000, 48000], card.Opened);
        Assert.Equal((LogLevel.Info, "==========Audio: a sound device answers again; sound is back"), Log.Recent[^1]);
        beep.Play();
        card.Pull(960);
        card.Pull(960);
        // The last 960 samples are the second buffer, so sound there shows the mixer feeds the new
        // card.
        Assert.Contains(card.Fed[^960..], s => s != 0f);

        // The quit ends though the card's close hangs again.
        var quit = Task.Run(device.Dispose);
        // WhenAny returns whichever task ends first, so a quit that waits on the hung close would
        // yield the delay and fail.
        Assert.Same(quit, await Task.WhenAny(quit, Task.Delay(TimeSpan.FromSeconds(10))));
        Assert.Contains(Log.Recent, l => l.Message == "==========Audio: the sound device did not close in time; the system takes it back at exit");
    }

    [Fact]
    public void A_quit_fades_the_song_lets_the_last_click_ring_out_and_then_closes_the_card()
    {
        using var card = new FakeSoundCard();
        var device = SoundCardDevice.TryOpen(card)!;
        var rate = device.Mixer.SampleRate;
        var recorder = new MixRecorder();
        device.Mixer.Recorder = recorder;
        var song = device.CreateVoice(Hum(rate));
        song.Loop = true;
        var click = device.CreateVoice(Tick(rate));
        song.Play();
        // Hurried, so a busy machine's late wake-ups cannot starve the quit's wait for the click.
        card.StartPulling(826, hurried: true);
        // A quarter of a second of song is fed first, so the quit has something audible to fade.
        Assert.True(SpinWait.SpinUntil(() => card.Fed.Length > rate / 4, 5000));

        // The quit button: its click, and the quit in the same frame.
        click.Play();
        device.Dispose();

        var fed = card.Fed;
        var started = Assert.Single(recorder.Starts, s => s.Clip.Name == "tick");
        // The card is fed from the mixer's first sample, so AtSample also serves as an index into
        // what it was fed.
        Assert.True(fed.Length >= started.AtSample + click.Clip.SampleCount, "the click was cut by the close");
        Assert.Equal(1, card.Closes);
        Assert.Equal(0f, fed[^1]);
        // The song's own steepest step sets the scale; a cut in the middle of a wave would stand
        // out against it.
        Assert.True(LargestJump(fed) < 3f * LargestJump(Hum(rate).ToFloats()) + 0.05f, $"the feed jumps by {LargestJump(fed)}");
        // Silence from the click's last sample on means the song's fade is over by then as well.
        Assert.All(fed[(int)(started.AtSample + click.Clip.SampleCount)..], s => Assert.Equal(0f, s));
    }

    [Fact]
    public void A_card_that_opens_at_48_kHz_gets_a_mixer_at_48_kHz()
    {
        // The fake opens at 44100 unless told otherwise, so 48000 shows that the mixer follows the
        // card.
        using var card = new FakeSoundCard(48000);
        var device = SoundCardDevice.TryOpen(card)!;

        Assert.Equal(48000, device.Mixer.SampleRate);
        Assert.Equal([48000], card.Opened);
        device.Dispose();
    }

    private static void Frames(StepClock clock, SoundCardDevice device, int count)
    {
        for (var i = 0; i < count; i++)
        {
            // The clock moves before Update, so each frame sees its own time as already passed.
            clock.Advance(Frame);
            device.Update(Frame);
        }
    }

    // Seconds that pass only when the test says, read from any thread.
    private sealed class StepClock
    {
        /// <summary>
        /// The double is kept as its bits in a long, so Interlocked can hand it whole to another
        /// thread.
        /// </summary>
        private long _bits;

        public double Read() => BitConverter.Int64BitsToDouble(Interlocked.Read(ref _bits));

        /// <summary>
        /// The read and the exchange are separate steps, so only one thread may advance the clock.
        /// </summary>
        public void Advance(double seconds) => Interlocked.Exchange(ref _bits, BitConverter.DoubleToInt64Bits(Read() + seconds));
    }
}
