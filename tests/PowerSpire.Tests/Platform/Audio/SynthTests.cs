/*
 * Tests sound generation from single tones up to sequenced music, by measuring the rendered
 * samples instead of comparing them with stored audio. Crossings estimates pitch, Roughness
 * compares high-frequency content, and PowerAt isolates the power at one frequency. The remaining
 * tests check envelope levels, layer limiting, note and melody parsing, and the length of looped
 * and unlooped renders. Most tones use an envelope with no attack, decay or release where pitch or
 * power is measured, so that the envelope does not disturb the result.
 */
using PowerSpire.Platform.Audio;
using PowerSpire.Platform.Core;

namespace PowerSpire.Tests.Platform.Audio;

public sealed class SynthTests
{
    private const int Rate = Synth.DefaultSampleRate;

    /// <summary>
    /// Counts sign changes, two for each cycle of a simple wave. Zero counts as positive, so a
    /// sample resting exactly on zero does not add a second crossing.
    /// </summary>
    private static int Crossings(ReadOnlySpan<float> samples)
    {
        var count = 0;
        for (var i = 1; i < samples.Length; i++)
        {
            if ((samples[i - 1] < 0f) != (samples[i] < 0f))
            {
                count++;
            }
        }

        return count;
    }

    // How much the signal jumps from sample to sample, relative to its size: high for hiss, low for rumble.
    private static float Roughness(float[] samples)
    {
        float jumps = 0f, size = 0f;
        for (var i = 1; i < samples.Length; i++)
        {
            jumps += Math.Abs(samples[i] - samples[i - 1]);
            size += Math.Abs(samples[i]);
        }

        return jumps / size;
    }

    /// <summary>
    /// One second at 441 Hz should cross zero about 882 times; the range leaves two crossings
    /// either way for the buffer's ends.
    /// </summary>
    [Theory]
    [InlineData(Waveform.Sine)]
    [InlineData(Waveform.Square)]
    [InlineData(Waveform.Saw)]
    [InlineData(Waveform.Triangle)]
    public void Each_waveform_plays_its_frequency(Waveform waveform)
    {
        var tone = new Tone { Waveform = waveform, Frequency = 441f, Duration = 1f, Volume = 1f, Envelope = new Envelope(0f, 0f, 1f, 0f) };

        var samples = Synth.Render(tone, Rate);

        Assert.Equal(Rate, samples.Length);
        Assert.InRange(Crossings(samples), 880, 884);
        Assert.InRange(samples.Max(), 0.9f, 1f);
    }

    [Theory]
    [InlineData(Waveform.Square, 0.5f)]
    [InlineData(Waveform.Square, 0.25f)]
    [InlineData(Waveform.Square, 0.3f)]
    [InlineData(Waveform.Saw, 0.5f)]
    public void Square_and_saw_waves_keep_their_sound_on_their_own_harmonics_and_average_zero(Waveform waveform, float duty)
    {
        // A high note whose naive square would fold a twentieth of its power back between its harmonics.
        const float frequency = 2960f;
        // The slice holds exactly one second, so 2960 Hz and its multiples each fit whole cycles,
        // as PowerAt requires.
        var samples = Synth.Render(new Tone { Waveform = waveform, Duty = duty, Frequency = frequency, Duration = 1f, Volume = 1f, Envelope = new Envelope(0f, 0f, 1f, 0f) }, Rate)[..Rate];

        // Mean square is the total power, in the same unit PowerAt returns, so the two can be
        // divided. Anything folded back between the harmonics, or a constant offset, counts here
        // but not in the harmonic sum.
        var power = samples.Average(s => (double)s * s);
        var harmonic = 0.0;
        for (var f = frequency; f < Rate / 2f; f += frequency)
        {
            harmonic += PowerAt(samples, f);
        }

        Assert.True(harmonic / power > 0.995, $"only {harmonic / power:P2} of the power is on the harmonics");
        // With a duty of 0.25, a plain wave between -1 and 1 would average -0.5, so the offset has
        // to be removed for this to hold.
        Assert.InRange(Math.Abs(samples.Average(s => (double)s)), 0.0, 0.001);
    }

    // Power of the component at a frequency (Goertzel), for a buffer holding whole cycles of it.
    private static double PowerAt(float[] samples, double frequency)
    {
        var coefficient = 2.0 * Math.Cos(2.0 * Math.PI * frequency / Rate);
        double s1 = 0.0, s2 = 0.0;
        foreach (var x in samples)
        {
            var s0 = x + (coefficient * s1) - s2;
            s2 = s1;
            s1 = s0;
        }

        // This is the squared size of the frequency component, taken from the last two filter
        // states. A sine of amplitude A over N samples gives (A * N / 2) squared, which the
        // scaling below turns into A * A / 2, its mean power.
        var magnitude = (s1 * s1) + (s2 * s2) - (coefficient * s1 * s2);
        return 2.0 * magnitude / ((double)samples.Length * samples.Length);
    }

    [Fact]
    public void The_envelope_rises_from_silence_holds_and_releases_to_silence()
    {
        // Attack 0.1 s, decay 0.1 s, sustain level 0.5 and release 0.2 s. With the note held for 1
        // s, 1.1 s is halfway through the release, so the level is half of 0.5.
        var envelope = new Envelope(0.1f, 0.1f, 0.5f, 0.2f);

        Assert.Equal(0f, envelope.Level(0f, 1f));
        Assert.Equal(1f, envelope.Level(0.1f, 1f), 3);
        Assert.Equal(0.5f, envelope.Level(0.5f, 1f), 3);
        Assert.Equal(0.25f, envelope.Level(1.1f, 1f), 3);
        Assert.Equal(0f, envelope.Level(1.2f, 1f), 3);
        Assert.Equal(1.2f, envelope.TotalLength(1f), 3);
    }

    [Fact]
    public void A_sweep_rises_in_pitch_and_a_low_pass_softens_noise()
    {
        // The half-second parts should give about 350 and 650 crossings, a ratio of 1.86. A glide
        // by equal pitch steps would give 2, which is outside the range.
        var sweep = Synth.Render(new Tone { Frequency = 200f, EndFrequency = 800f, Duration = 1f, Envelope = new Envelope(0f, 0f, 1f, 0f) });
        // 200 to 500 Hz in the first half, 500 to 800 Hz in the second: about 350 against 650 cycles a second.
        Assert.InRange(Crossings(sweep.AsSpan(Rate / 2)) / (float)Crossings(sweep.AsSpan(0, Rate / 2)), 1.75f, 1.95f);

        var noise = new Tone { Waveform = Waveform.Noise, Duration = 0.5f, Volume = 1f, Envelope = new Envelope(0f, 0f, 1f, 0f) };
        var raw = Synth.Render(noise);
        // Copying the tone changes only the filter, so the difference in roughness comes from the
        // low pass.
        var soft = Synth.Render(noise with { LowPass = 300f });
        Assert.True(Roughness(soft) * 2 < Roughness(raw));
    }

    [Fact]
    public void Mixing_loud_layers_is_limited_below_full_scale()
    {
        var loud = new Tone { Waveform = Waveform.Square, Frequency = 220f, Duration = 0.2f, Volume = 1f };

        // All three layers sound together from 0.1 s to 0.2 s, where their plain sum could go well
        // past full scale.
        var clip = new ClipBuilder().Add(loud).Add(loud, 0f).Add(loud, 0.1f).Build("boom");

        Assert.InRange(clip.Peak(), 0.5f, 0.951f);
        Assert.All(clip.ToPcm16(), s => Assert.InRange(s, (short)-31200, (short)31200));
    }

    /// <summary>
    /// Numbers follow 12 * (octave + 1) plus the step within the octave: Bb3 is 48 + 11 - 1 = 58.
    /// Lower-case letters and octave -1 are accepted.
    /// </summary>
    [Theory]
    [InlineData("A4", 69)]
    [InlineData("C4", 60)]
    [InlineData("C#4", 61)]
    [InlineData("Bb3", 58)]
    [InlineData("c-1", 0)]
    public void Note_names_give_midi_numbers(string name, int midi)
    {
        Assert.True(Pitch.TryParseNote(name, out var parsed));
        Assert.Equal(midi, parsed);
    }

    [Theory]
    [InlineData("H2")]
    [InlineData("C")]
    [InlineData("#4")]
    public void Bad_note_names_are_refused(string name) => Assert.False(Pitch.TryParseNote(name, out _));

    [Fact]
    public void A_melody_reads_notes_rests_and_chords_and_skips_bad_tokens()
    {
        // The log is shared, so older entries are cleared to make sure the X9 warning comes from
        // this parse.
        Log.ClearRecent();

        var notes = Melody.Parse("C4/1 R/0.5 C4+E4+G4/2 X9/1 E5");

        Assert.Equal([60, -1, 60, 64, 67, 76], notes.Select(n => n.Midi));
        // The beats are 1 + 0.5 + 2 + 1: the chord counts once, the rejected X9 takes no time, and
        // E5 without a length lasts one beat.
        Assert.Equal(4.5f, Melody.LengthInBeats(notes));
        Assert.True(Log.Contains("X9"));
    }

    [Fact]
    public void A_looping_track_is_exactly_its_bars_long_and_a_jingle_keeps_its_tail()
    {
        var lead = new Tone { Waveform = Waveform.Triangle, Envelope = new Envelope(0.01f, 0.1f, 0.6f, 0.3f) };
        var sequencer = new Sequencer(120f).AddTrack(lead, "C5/1 E5/1 G5/1 C6/1").AddTrack(lead, "C3/4", gain: 0.5f);

        // Four beats at 120 a minute last 2 s. The jingle adds the 0.3 s release, while the loop
        // must not grow, or it would drift off the beat when repeated.
        var loop = sequencer.Render("music", loop: true);
        var jingle = sequencer.Render("jingle", loop: false);

        Assert.Equal(2f * Rate, loop.SampleCount);
        Assert.Equal(2.3f * Rate, jingle.SampleCount, 1f);
        Assert.True(Math.Abs(loop.Sample(0)) + Math.Abs(loop.Sample(10)) > 0f, "the last note's release rings into the loop's start");
    }
}
