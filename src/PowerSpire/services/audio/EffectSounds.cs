/*
 * Builds the game's effect clips in code from layered tones instead of loading recordings. Each
 * public method takes a clip name and a sample rate, stacks tones on a ClipBuilder with a start
 * time and a level, and passes the built clip through Finish. Thump, Crackle and Ring supply the
 * layers that several effects share. Nothing is kept between calls, and the noise layers use fixed
 * seeds, so an effect's recipe does not vary from call to call.
 */
using PowerSpire.Platform.Audio;

namespace PowerSpire.Services;

/// <summary>Action sounds: the button click, weapons and the objects that break when used.</summary>
internal static class EffectSounds
{
    /// <summary>
    /// Default target for the loudest sample, used by Finish unless a method passes its own, as
    /// Click does with 0.9. Since each clip is scaled to its target, the levels inside a recipe set
    /// the balance between layers, not the final loudness.
    /// </summary>
    private const float Peak = 0.85f;

    /// <summary>A soft, short wooden tick.</summary>
    public static AudioClip Click(string name, int rate) => Finish(new ClipBuilder(rate)
        .Add(new Tone { Waveform = Waveform.Sine, Frequency = 1500f, EndFrequency = 900f, Duration = 0.012f, Volume = 0.6f, Envelope = new Envelope(0.001f, 0.03f, 0f, 0.02f) })
        .Add(new Tone { Waveform = Waveform.Triangle, Frequency = 620f, Duration = 0.025f, Volume = 0.35f, Envelope = new Envelope(0.001f, 0.05f, 0f, 0.02f) })
        .Build(name), 0.9f);

    /// <summary>A blade whooshing down and ringing on contact.</summary>
    public static AudioClip Slash(string name, int rate) => Finish(new ClipBuilder(rate)
        .Add(new Tone { Waveform = Waveform.Noise, HighPass = 1300f, LowPass = 5500f, Duration = 0.1f, Volume = 0.8f, Envelope = new Envelope(0.05f, 0.04f, 0.5f, 0.07f), NoiseSeed = 31u })
        .Add(Ring(3100f), 0.1f, 0.5f)
        .Add(Ring(4350f), 0.1f, 0.35f)
        .Add(Ring(5600f), 0.1f, 0.2f)
        .Add(Thump(180f, 80f, 0.06f), 0.1f, 0.6f)
        .Build(name));

    /// <summary>A rifle shot: a crack, a body and a short echoing tail.</summary>
    public static AudioClip Gun(string name, int rate) => Finish(new ClipBuilder(rate)
        .Add(new Tone { Waveform = Waveform.Noise, LowPass = 6000f, Duration = 0.03f, Volume = 0.6f, Envelope = new Envelope(0.0005f, 0.04f, 0.15f, 0.06f), NoiseSeed = 5u })
        .Add(new Tone { Waveform = Waveform.Noise, LowPass = 1100f, Duration = 0.06f, Volume = 1f, Envelope = new Envelope(0.001f, 0.14f, 0.3f, 0.25f), NoiseSeed = 6u })
        .Add(Thump(130f, 40f, 0.09f), 0f, 0.9f)
        .Add(new Tone { Waveform = Waveform.Noise, LowPass = 1800f, Duration = 0.05f, Volume = 0.55f, Envelope = new Envelope(0.01f, 0.06f, 0.6f, 0.3f), NoiseSeed = 7u }, 0.08f)
        .Build(name));

    /// <summary>A zappy falling beam.</summary>
    public static AudioClip Laser(string name, int rate) => Finish(new ClipBuilder(rate)
        .Add(new Tone { Waveform = Waveform.Square, Duty = 0.3f, Frequency = 1700f, EndFrequency = 240f, Duration = 0.22f, LowPass = 4500f, Volume = 0.5f, Envelope = new Envelope(0.003f, 0.05f, 0.7f, 0.07f), VibratoRate = 32f, VibratoDepth = 0.04f })
        .Add(new Tone { Waveform = Waveform.Saw, Frequency = 2500f, EndFrequency = 370f, Duration = 0.2f, LowPass = 5000f, Volume = 0.2f, Envelope = new Envelope(0.003f, 0.05f, 0.6f, 0.07f) })
        .Build(name));

    /// <summary>A bomb going off: a deep boom with a crackling rumble.</summary>
    public static AudioClip Boom(string name, int rate)
    {
        var builder = new ClipBuilder(rate)
            .Add(new Tone { Waveform = Waveform.Noise, LowPass = 650f, Duration = 0.06f, Volume = 1f, Envelope = new Envelope(0.002f, 0.12f, 0.5f, 0.6f), NoiseSeed = 11u })
            .Add(Thump(95f, 30f, 0.3f), 0f, 1f);
        // Six crackles, 0.07 s apart, from 0.05 s to 0.40 s, fading from level 0.5 to 0.2. The
        // level drops by 0.06 a step, so a loop of ten or more would take it below zero.
        for (var i = 0; i < 6; i++)
        {
            // The returned builder is dropped, so this relies on Add changing the builder it is
            // called on. Seeds 40 to 45 give each crackle its own noise rather than one burst
            // repeated.
            builder.Add(Crackle(2200f, 0.012f, (uint)(40 + i)), 0.05f + (i * 0.07f), 0.5f - (i * 0.06f));
        }

        return Finish(builder.Build(name));
    }

    /// <summary>Thorny stems snapping and rustling.</summary>
    public static AudioClip Flax(string name, int rate)
    {
        var builder = new ClipBuilder(rate)
            .Add(new Tone { Waveform = Waveform.Noise, HighPass = 1600f, LowPass = 5000f, Duration = 0.14f, Volume = 0.45f, Envelope = new Envelope(0.02f, 0.08f, 0.35f, 0.14f), NoiseSeed = 21u });
        // Start times in seconds, unevenly spaced so the snaps don't tick like a clock. The loop
        // takes its count from this array, and the level falls by 0.12 per entry: 0.9 for the
        // first, 0.42 for the fifth. More than eight entries would turn it negative.
        float[] snaps = [0f, 0.045f, 0.1f, 0.14f, 0.2f];
        for (var i = 0; i < snaps.Length; i++)
        {
            builder.Add(Crackle(2600f, 0.008f, (uint)(60 + i)), snaps[i], 0.9f - (i * 0.12f));
        }

        return Finish(builder.Add(Thump(260f, 150f, 0.04f), 0f, 0.3f).Build(name));
    }

    /// <summary>A stone column crumbling: a thud and falling rubble.</summary>
    public static AudioClip Pillar(string name, int rate)
    {
        var builder = new ClipBuilder(rate)
            .Add(Thump(110f, 50f, 0.12f), 0f, 1f)
            .Add(new Tone { Waveform = Waveform.Noise, LowPass = 500f, Duration = 0.08f, Volume = 0.8f, Envelope = new Envelope(0.003f, 0.2f, 0.3f, 0.35f), NoiseSeed = 13u });
        // Uneven start times again, one per stone. Levels run from 0.55 down to 0.2 in steps of
        // 0.07, which leaves room for eight entries before the level goes negative.
        float[] stones = [0.06f, 0.13f, 0.19f, 0.27f, 0.34f, 0.44f];
        for (var i = 0; i < stones.Length; i++)
        {
            // The low-pass at 2400 with the high-pass at 1800 keeps a narrow, duller band than the
            // snaps and sparks have, and each burst lasts longer, 0.02 s.
            builder.Add(Crackle(1800f, 0.02f, (uint)(80 + i), lowPass: 2400f), stones[i], 0.55f - (i * 0.07f));
        }

        return Finish(builder.Build(name));
    }

    /// <summary>A falling sine: the low punch of impacts.</summary>
    internal static Tone Thump(float from, float to, float seconds) => new()
    {
        Waveform = Waveform.Sine,
        Frequency = from,
        EndFrequency = to,
        Duration = seconds,
        Volume = 0.9f,
        Envelope = new Envelope(0.002f, seconds + 0.05f, 0f, 0.05f),
    };

    /// <summary>A tiny burst of noise: snaps, sparks and pebbles.</summary>
    internal static Tone Crackle(float highPass, float seconds, uint seed, float lowPass = 0f) => new()
    {
        Waveform = Waveform.Noise,
        HighPass = highPass,
        LowPass = lowPass,
        Duration = seconds,
        Volume = 0.7f,
        Envelope = new Envelope(0.0005f, seconds, 0f, 0.015f),
        NoiseSeed = seed,
    };

    /// <summary>
    /// The with expression copies the shared Bell preset, so the preset itself stays unchanged.
    /// Waveform and volume still come from Bell, and editing those there also changes Slash.
    /// </summary>
    private static Tone Ring(float frequency) => GameInstruments.Bell with { Frequency = frequency, Duration = 0.02f, Envelope = new Envelope(0.001f, 0.18f, 0f, 0.06f) };

    /// <summary>
    /// Shot removes any offset, scales to the peak, trims the silent tail and then fades the ends.
    /// A mix whose loudest sample is 1.7 is halved to reach 0.85, so stacked layers may add up past
    /// 1 before this step.
    /// </summary>
    private static AudioClip Finish(AudioClip clip, float peak = Peak) => ClipFinish.Shot(clip, peak);
}
