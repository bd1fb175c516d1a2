/*
 * Drives VoiceMixer by hand, with Feed taking the place of the sound card that pulls buffers.
 * Tests either examine the mixed samples for jumps and levels, or attach a MixRecorder and check
 * the sample at which each play started. Without a Clock, the mixer's time moves on only as
 * samples are fed; with one, tests advance the captured variable now before each play or pull. The
 * order of Play, volume changes and Feed is therefore the timeline being tested.
 */
using PowerSpire.Platform.Audio;

namespace PowerSpire.Tests.Platform.Audio;

public sealed class VoiceMixerTests
{
    private const int Rate = VoiceMixer.DefaultSampleRate;

    // A loud low hum: it moves little from sample to sample, so any cut shows as a jump.
    private static AudioClip Hum() => new("hum", Synth.Render(new Tone { Frequency = 110f, Duration = 1f, Volume = 0.9f, Envelope = new Envelope(0.01f, 0f, 1f, 0.01f) }, Rate), Rate);

    /// <summary>
    /// Gives the steepest step between neighbouring samples, which is how a cut without a fade
    /// shows up. Fewer than two samples give 0.
    /// </summary>
    private static float LargestJump(ReadOnlySpan<float> samples)
    {
        var jump = 0f;
        for (var i = 1; i < samples.Length; i++)
        {
            jump = Math.Max(jump, Math.Abs(samples[i] - samples[i - 1]));
        }

        return jump;
    }

    /// <summary>
    /// Each call continues from where the previous one ended, so joining the results gives one
    /// unbroken output.
    /// </summary>
    private static float[] Feed(VoiceMixer mixer, int count)
    {
        var fed = new float[count];
        mixer.Mix(fed);
        return fed;
    }

    /// <summary>
    /// Polyphony 1 makes the second play replace the first, while 3 lets both sound; neither may
    /// cause a jump.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void Restarting_stopping_and_muting_a_sound_never_jump_the_output(int polyphony)
    {
        var mixer = new VoiceMixer();
        var voice = mixer.CreateVoice(Hum());
        voice.Polyphony = polyphony;
        var fed = new List<float>();
        voice.Play();
        fed.AddRange(Feed(mixer, 6000));

        // A quarter period of the hum in: the cut would fall near its crest.
        voice.Play();
        fed.AddRange(Feed(mixer, 6000));
        voice.Volume = 0f;
        fed.AddRange(Feed(mixer, 3000));
        voice.Volume = 1f;
        fed.AddRange(Feed(mixer, 3000));
        voice.Stop();
        fed.AddRange(Feed(mixer, 3000));

        // The hum's own steepest step sets the scale. The factor of 3 leaves room for overlapping
        // hums and fades, and an abrupt cut near the crest would exceed it.
        var own = LargestJump(Hum().ToFloats());
        Assert.True(LargestJump(fed.ToArray()) < 3f * own + 0.01f, $"the output jumps by {LargestJump(fed.ToArray())}");
        Assert.False(voice.IsPlaying);
        // The 3000 samples fed after Stop must be enough for the fade to reach exact silence.
        Assert.Equal(0f, fed[^1]);
    }

    [Fact]
    public void Plays_beyond_the_polyphony_fade_the_oldest_and_the_newest_reports_its_position()
    {
        var mixer = new VoiceMixer();
        var voice = mixer.CreateVoice(Hum());
        voice.Polyphony = 2;

        for (var i = 0; i < 3; i++)
        {
            voice.Play();
            Feed(mixer, Rate / 10);
        }

        Assert.True(voice.IsPlaying);
        // The newest play has run for one 0.1 s feed, while the one before it has run for 0.2 s.
        // StartCount still includes the play that was pushed out.
        Assert.Equal(0.1f, voice.Position, 3);
        Assert.Equal(3, voice.StartCount);
    }

    [Fact]
    public void A_clip_not_made_yet_is_made_by_its_first_play_and_starts_with_the_next_sample()
    {
        // Holding one entry proves that the maker ran once, and the thread number proves that it
        // ran on the thread calling Play.
        var makers = new List<int>();
        var clip = new AudioClip("late", Rate, () =>
        {
            makers.Add(Environment.CurrentManagedThreadId);
            return Hum().ToFloats();
        });
        var mixer = new VoiceMixer { Recorder = new MixRecorder() };
        var voice = mixer.CreateVoice(clip);
        // Creating a voice and mixing must not trigger the maker. These 100 samples also put the
        // expected start at sample 100.
        Feed(mixer, 100);
        Assert.False(clip.IsMade);

        voice.Play();
        var fed = Feed(mixer, 100);

        Assert.True(clip.IsMade);
        Assert.Equal([Environment.CurrentManagedThreadId], makers);
        Assert.Equal(100, Assert.Single(mixer.Recorder.Starts).AtSample);
        Assert.Equal(clip.Sample(50), fed[50]);
    }

    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(-0.75f, -0.75f)]
    [InlineData(3f, 1f)]
    [InlineData(-40f, -1f)]
    public void The_limit_leaves_ordinary_levels_alone_and_bends_loud_sums_under_full_scale(float sum, float near)
    {
        Assert.Equal(near, VoiceMixer.Limit(sum), 2);
        Assert.InRange(VoiceMixer.Limit(sum), -1f, 1f);
        // Just above the knee the output must still be almost equal to the input, so the bend
        // joins the straight part without a step.
        Assert.Equal(VoiceMixer.LimitKnee, VoiceMixer.Limit(VoiceMixer.LimitKnee + 1e-4f), 3);
    }

    [Fact]
    public void On_a_cards_clock_each_play_starts_at_its_own_sample_inside_the_buffer()
    {
        // A card pulling 826 samples at a time, and a coin asked for every 0.1 s between its pulls.
        var now = 0.0;
        var recorder = new MixRecorder();
        var mixer = new VoiceMixer { Clock = () => now, Recorder = recorder };
        var coin = mixer.CreateVoice(Hum());
        coin.Polyphony = 8;
        const int Buffer = 826;
        var nextPlay = 0.013;
        for (var pull = 1; pull <= 120; pull++)
        {
            // The time by which this many whole buffers have been pulled. Plays due earlier are
            // issued first, each at its own clock time, and then the pull happens.
            var pullAt = pull * Buffer / (double)Rate;
            while (nextPlay < pullAt)
            {
                now = nextPlay;
                coin.Play();
                nextPlay += 0.1;
            }

            now = pullAt;
            Feed(mixer, Buffer);
        }

        var starts = recorder.Starts.Select(s => s.AtSample).ToList();
        Assert.True(starts.Count >= 20);
        // Starts snapped to buffer edges would lie multiples of 826 samples apart; a tenth of a
        // second within one sample shows they are placed inside the buffer.
        Assert.All(starts.Zip(starts.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, (Rate / 10) - 1, (Rate / 10) + 1));
    }

    [Theory]
    [InlineData(0.0, 1)]
    [InlineData(0.006, 1)]
    [InlineData(0.02, 2)]
    public void Plays_of_one_clip_asked_for_within_a_few_milliseconds_are_one_sound(double apart, int runs)
    {
        var now = 0.0;
        var recorder = new MixRecorder();
        var mixer = new VoiceMixer { Clock = () => now, Recorder = recorder };
        var coin = mixer.CreateVoice(Hum());
        // There is room for both plays, so a single recorded start comes from merging them and not
        // from the voice limit.
        coin.Polyphony = 8;

        coin.Play();
        now += apart;
        coin.Play();
        // Moves the clock past the second play before the buffer is pulled.
        now += 0.02;
        Feed(mixer, 2000);

        Assert.Equal(runs, recorder.Starts.Count);
    }

    [Fact]
    public void On_the_frame_clock_two_plays_in_one_frame_are_one_sound_and_plays_a_frame_apart_are_two()
    {
        var recorder = new MixRecorder();
        var mixer = new VoiceMixer { Recorder = recorder };
        var coin = mixer.CreateVoice(Hum());
        coin.Polyphony = 8;

        // No samples are fed between these two plays, so on the frame clock they happen at the
        // same moment.
        coin.Play();
        coin.Play();
        Feed(mixer, Rate / 60);
        coin.Play();
        Feed(mixer, Rate / 60);

        Assert.Equal([0L, Rate / 60], recorder.Starts.Select(s => s.AtSample));
    }

    [Fact]
    public void A_sound_muted_as_it_starts_plays_whole_and_the_next_play_is_silent()
    {
        var mixer = new VoiceMixer();
        var clip = new AudioClip("tick", Synth.Render(new Tone { Frequency = 900f, Duration = 0.04f, Volume = 0.5f, Envelope = new Envelope(0.001f, 0.03f, 0.2f, 0.01f) }, Rate), Rate);
        var voice = mixer.CreateVoice(clip);
        voice.Volume = 0.8f;

        voice.Play();
        // Muting before any sample is mixed must not silence the play already asked for, which
        // keeps the volume of 0.8 it started with.
        voice.Volume = 0f;
        // The extra 100 samples let the first play end, so that nothing of it is left in the
        // second buffer.
        var fed = Feed(mixer, clip.SampleCount + 100);
        voice.Play();
        var after = Feed(mixer, clip.SampleCount);

        for (var i = 0; i < clip.SampleCount; i++)
        {
            Assert.Equal(clip.Sample(i) * 0.8f, fed[i], 5);
        }

        Assert.All(after, s => Assert.Equal(0f, s));
    }

    [Fact]
    public void Plays_are_timed_by_the_frame_that_asks_for_them_not_by_how_far_into_its_work_they_come()
    {
        // Frames of 1/60 s whose work reaches the coin anywhere in its first 8 ms; a card pulling 826 samples.
        var now = 0.0;
        var recorder = new MixRecorder();
        var mixer = new VoiceMixer { Clock = () => now, Recorder = recorder };
        var coin = mixer.CreateVoice(Hum());
        coin.Polyphony = 8;
        // A fixed seed keeps the delays the same on every run.
        var random = new Random(5);
        const int Buffer = 826;
        var pulled = 0;
        for (var frame = 0; frame < 120; frame++)
        {
            var start = frame / 60.0;
            // Hands over the buffers that fell due before this frame began, each at its own pull
            // time.
            while ((pulled + 1) * Buffer / (double)Rate <= start)
            {
                now = ++pulled * Buffer / (double)Rate;
                Feed(mixer, Buffer);
            }

            // Set before the play, this gives the mixer the frame's start to time it by, in place
            // of the later moment in now.
            mixer.FrameTime = start;
            if (frame % 6 == 0)
            {
                now = start + (random.NextDouble() * 0.008);
                coin.Play();
            }
        }

        var starts = recorder.Starts.Select(s => s.AtSample).ToList();
        Assert.True(starts.Count >= 18);
        // Plays come every sixth frame, 0.1 s apart. Timing them by now would let the delay of up
        // to 8 ms spread the gaps by far more than one sample.
        Assert.All(starts.Zip(starts.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, (Rate / 10) - 1, (Rate / 10) + 1));
    }
}
