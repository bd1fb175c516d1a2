/*
 * Builds short reward sounds by layering tones on a ClipBuilder, each with an optional start time
 * in seconds and volume, then passing the built clip through ClipFinish.Shot. Add changes the
 * builder in place, so the loops can drop its return value, and Build comes after the last Add.
 * Bell and Note turn note names into tones; a name that does not parse gives 440 Hz, so a misspelt
 * note is heard rather than reported.
 */
using PowerSpire.Platform.Audio;

namespace PowerSpire.Services;

/// <summary>Bright reward sounds: heal, coins, diamonds, boost and the shop's purchase.</summary>
internal static class PickupSounds
{
    /// <summary>
    /// Coin and Diamond pass their own lower values, 0.7 and 0.75. SoundTable's volumes rest on
    /// measured loudness, so changing this level calls for measuring again.
    /// </summary>
    private const float Peak = 0.8f;

    /// <summary>A rising four-bell chime with a shimmer on top.</summary>
    public static AudioClip Heal(string name, int rate)
    {
        var builder = new ClipBuilder(rate);
        string[] notes = ["C6", "E6", "G6", "C7"];
        for (var i = 0; i < notes.Length; i++)
        {
            // Starts fall at 0, 0.075, 0.15 and 0.225 s; each bell is held for 0.12 s, longer than
            // the step, so neighbours overlap.
            builder.Add(Bell(notes[i], 0.12f), i * 0.075f, 0.8f);
        }

        builder.Add(GameInstruments.Pad with { Waveform = Waveform.Sine, Frequency = Note("E7"), Duration = 0.3f, Volume = 0.15f, VibratoRate = 9f, VibratoDepth = 0.01f }, 0.2f);
        return ClipFinish.Shot(builder.Build(name), Peak);
    }

    /// <summary>The classic two-step coin blip.</summary>
    public static AudioClip Coin(string name, int rate)
    {
        var blip = new Tone { Waveform = Waveform.Square, Duty = 0.5f, LowPass = 5000f, Volume = 0.3f, Envelope = new Envelope(0.002f, 0.06f, 0.6f, 0.16f) };
        // The first blip lasts 0.055 s with a shorter envelope of its own, making way for E6,
        // which enters at 0.06 s together with a quiet E7 bell.
        return ClipFinish.Shot(new ClipBuilder(rate)
            .Add(blip with { Frequency = Note("B5"), Duration = 0.055f, Envelope = new Envelope(0.002f, 0.03f, 0.8f, 0.01f) })
            .Add(blip with { Frequency = Note("E6"), Duration = 0.12f }, 0.06f)
            .Add(Bell("E7", 0.05f), 0.06f, 0.25f)
            .Build(name), 0.7f);
    }

    /// <summary>Glassy high sparkles.</summary>
    public static AudioClip Diamond(string name, int rate)
    {
        var builder = new ClipBuilder(rate);
        string[] notes = ["B6", "E7", "G#7", "B7"];
        for (var i = 0; i < notes.Length; i++)
        {
            builder.Add(Bell(notes[i], 0.05f), i * 0.045f, 0.7f);
        }

        // E6 lies a fifth below the first bell and strikes with it, putting a lower body under the
        // sparkles.
        builder.Add(GameInstruments.Mallet with { Frequency = Note("E6"), Duration = 0.1f }, 0f, 0.5f);
        return ClipFinish.Shot(builder.Build(name), 0.75f);
    }

    /// <summary>A rising power-up sweep ending in a sparkle.</summary>
    public static AudioClip Boost(string name, int rate) => ClipFinish.Shot(new ClipBuilder(rate)
        .Add(new Tone { Waveform = Waveform.Saw, Frequency = 220f, EndFrequency = 880f, Duration = 0.32f, LowPass = 2800f, Volume = 0.35f, Envelope = new Envelope(0.02f, 0.1f, 0.8f, 0.1f), VibratoRate = 9f, VibratoDepth = 0.02f })
        .Add(new Tone { Waveform = Waveform.Square, Duty = 0.25f, Frequency = 330f, EndFrequency = 1320f, Duration = 0.32f, LowPass = 3500f, Volume = 0.15f, Envelope = new Envelope(0.02f, 0.1f, 0.8f, 0.1f) })
        .Add(Bell("E6", 0.08f), 0.3f, 0.6f)
        .Add(Bell("B6", 0.08f), 0.34f, 0.5f)
        .Build(name), Peak);

    /// <summary>A till's "ka-ching": a latch click, two bells and jingling coins.</summary>
    public static AudioClip BuySkin(string name, int rate)
    {
        // Two strikes: C7 with E7 at 0.05 s, then G7 with C8 at 0.16 s, held for 0.25 s instead of
        // 0.1 so they last under the coins.
        var builder = new ClipBuilder(rate)
            .Add(EffectSounds.Crackle(1500f, 0.015f, 91u), 0f, 0.8f)
            .Add(Bell("C7", 0.1f), 0.05f, 0.7f)
            .Add(Bell("E7", 0.1f), 0.05f, 0.5f)
            .Add(Bell("G7", 0.25f), 0.16f, 0.7f)
            .Add(Bell("C8", 0.25f), 0.16f, 0.3f);
        for (var i = 0; i < 5; i++)
        {
            // Ticks fall every 0.05 s from 0.2 to 0.4 s, each with its own third argument, 100 to
            // 104.
            builder.Add(EffectSounds.Crackle(5000f, 0.01f, (uint)(100 + i)), 0.2f + (i * 0.05f), 0.3f);
        }

        return ClipFinish.Shot(builder.Build(name), Peak);
    }

    /// <summary>A chest lid: the latch, a short wooden creak, the lid's thud and a rising sparkle of gold.</summary>
    public static AudioClip ChestOpen(string name, int rate)
    {
        var creak = new Tone { Waveform = Waveform.Saw, Frequency = 260f, EndFrequency = 420f, Duration = 0.16f, LowPass = 1400f, Volume = 0.22f, Envelope = new Envelope(0.02f, 0.1f, 0.6f, 0.05f), VibratoRate = 38f, VibratoDepth = 0.06f };
        // The starts depend on the creak's length: it runs from 0.02 to 0.18 s, the thud follows
        // at 0.19 s and the first bell at 0.24 s.
        var builder = new ClipBuilder(rate)
            .Add(EffectSounds.Crackle(1200f, 0.012f, 121u), 0f, 0.9f)
            .Add(creak, 0.02f)
            .Add(EffectSounds.Thump(170f, 90f, 0.07f), 0.19f, 0.7f);
        string[] notes = ["G6", "C7", "E7", "G7"];
        for (var i = 0; i < notes.Length; i++)
        {
            builder.Add(Bell(notes[i], 0.06f), 0.24f + (i * 0.05f), 0.55f);
        }

        return ClipFinish.Shot(builder.Build(name), Peak);
    }

    /// <summary>A bell at a note held for a while.</summary>
    internal static Tone Bell(string note, float hold) => GameInstruments.Bell with { Frequency = Note(note), Duration = hold };

    /// <summary>The frequency of a note name.</summary>
    internal static float Note(string note) => Pitch.TryParseNote(note, out var midi) ? Pitch.MidiToFrequency(midi) : 440f;
}
