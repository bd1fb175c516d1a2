using PowerSpire.Platform.Audio;
using PowerSpire.Platform.Core;

namespace PowerSpire.Tests.Platform.Audio;

/// <summary>Recipes for common game sound effects, made from tones. Each returns a fresh clip with the given name.</summary>
internal static class SoundKit
{
    private static Envelope Flat => new(0.002f, 0f, 1f, 0.03f);

    /// <summary>A short, soft button tick.</summary>
    public static AudioClip Click(string name) => new ClipBuilder()
        .Add(new Tone { Waveform = Waveform.Sine, Frequency = 1800f, EndFrequency = 900f, Duration = 0.025f, Volume = 0.6f, Envelope = Envelope.Hit })
        .Add(new Tone { Waveform = Waveform.Noise, Duration = 0.01f, Volume = 0.15f, HighPass = 3000f, Envelope = Envelope.Hit })
        .Build(name);

    /// <summary>A bright two-note coin ping.</summary>
    public static AudioClip Coin(string name) => new ClipBuilder()
        .Add(new Tone { Waveform = Waveform.Square, Duty = 0.5f, Frequency = 988f, Duration = 0.06f, Volume = 0.3f, LowPass = 5000f, Envelope = Flat })
        .Add(new Tone { Waveform = Waveform.Square, Duty = 0.5f, Frequency = 1319f, Duration = 0.18f, Volume = 0.3f, LowPass = 5000f, Envelope = Envelope.Pluck }, 0.06f)
        .Build(name);

    /// <summary>A glassy rising sparkle.</summary>
    public static AudioClip Gem(string name)
    {
        var builder = new ClipBuilder();
        var notes = new[] { 1568f, 2093f, 2637f, 3136f };
        for (var i = 0; i < notes.Length; i++)
        {
            builder.Add(new Tone { Waveform = Waveform.Sine, Frequency = notes[i], Duration = 0.05f, Volume = 0.4f, Envelope = new Envelope(0.002f, 0.1f, 0.2f, 0.15f) }, i * 0.045f);
        }

        return builder.Build(name);
    }

    /// <summary>A body hit; <paramref name="variant"/> changes its pitch and grain so several hits do not sound alike.</summary>
    public static AudioClip Hit(string name, int variant = 0)
    {
        var shift = Pitch.SemitoneRatio((variant % 5) * 2 - 4);
        return new ClipBuilder()
            .Add(new Tone { Frequency = 180f * shift, EndFrequency = 60f * shift, Duration = 0.12f, Volume = 0.8f, Envelope = Envelope.Hit })
            .Add(new Tone { Waveform = Waveform.Noise, Duration = 0.08f, Volume = 0.5f, LowPass = 2500f * shift, Envelope = Envelope.Hit, NoiseSeed = 7u + (uint)variant })
            .Build(name);
    }

    /// <summary>A sword swish: a noise sweep from high to low.</summary>
    public static AudioClip Slash(string name) => new ClipBuilder()
        .Add(new Tone { Waveform = Waveform.Noise, Duration = 0.16f, Volume = 0.55f, HighPass = 1500f, Envelope = new Envelope(0.03f, 0.12f, 0.2f, 0.06f) })
        .Add(new Tone { Waveform = Waveform.Saw, Frequency = 900f, EndFrequency = 200f, Duration = 0.14f, Volume = 0.12f, LowPass = 2000f, Envelope = Envelope.Hit })
        .Build(name);

    /// <summary>A sci-fi zap falling in pitch.</summary>
    public static AudioClip Laser(string name) => new ClipBuilder()
        .Add(new Tone { Waveform = Waveform.Square, Duty = 0.3f, Frequency = 1600f, EndFrequency = 220f, Duration = 0.22f, Volume = 0.35f, LowPass = 4000f, Envelope = new Envelope(0.002f, 0.2f, 0.3f, 0.05f) })
        .Build(name);

    /// <summary>A gunshot: a sharp crack with a low thump.</summary>
    public static AudioClip Gunshot(string name) => new ClipBuilder()
        .Add(new Tone { Waveform = Waveform.Noise, Duration = 0.02f, Volume = 0.9f, Envelope = new Envelope(0.0005f, 0.15f, 0f, 0.1f), LowPass = 7000f })
        .Add(new Tone { Frequency = 120f, EndFrequency = 40f, Duration = 0.1f, Volume = 0.8f, Envelope = Envelope.Hit })
        .Build(name);

    /// <summary>An explosion: a long rumble of low noise.</summary>
    public static AudioClip Explosion(string name) => new ClipBuilder()
        .Add(new Tone { Waveform = Waveform.Noise, Duration = 0.1f, Volume = 1f, LowPass = 700f, Envelope = new Envelope(0.002f, 0.5f, 0f, 0.3f) })
        .Add(new Tone { Frequency = 90f, EndFrequency = 30f, Duration = 0.4f, Volume = 0.8f, Envelope = new Envelope(0.002f, 0.4f, 0f, 0.2f) })
        .Build(name);

    /// <summary>Stone breaking: a few rough thuds.</summary>
    public static AudioClip Crumble(string name)
    {
        var builder = new ClipBuilder();
        for (var i = 0; i < 4; i++)
        {
            builder.Add(new Tone { Waveform = Waveform.Noise, Duration = 0.05f, Volume = 0.7f - (i * 0.12f), LowPass = 1200f - (i * 150f), Envelope = Envelope.Hit, NoiseSeed = 31u * (uint)(i + 1) }, i * 0.07f);
        }

        return builder.Build(name);
    }

    /// <summary>Leaves and twigs: a soft rustle.</summary>
    public static AudioClip Rustle(string name) => new ClipBuilder()
        .Add(new Tone { Waveform = Waveform.Noise, Duration = 0.25f, Volume = 0.4f, HighPass = 2500f, LowPass = 8000f, Envelope = new Envelope(0.05f, 0.1f, 0.5f, 0.1f), VibratoRate = 12f })
        .Build(name);

    /// <summary>A rising power-up sweep.</summary>
    public static AudioClip PowerUp(string name) => new ClipBuilder()
        .Add(new Tone { Waveform = Waveform.Square, Duty = 0.25f, Frequency = 300f, EndFrequency = 1200f, Duration = 0.3f, Volume = 0.3f, LowPass = 4000f, Envelope = new Envelope(0.01f, 0.1f, 0.8f, 0.08f), VibratoRate = 18f, VibratoDepth = 0.04f })
        .Build(name);

    /// <summary>A warm healing shimmer (a rising major arpeggio).</summary>
    public static AudioClip Heal(string name) => Arpeggio(name, Instruments.Flute, ["C5", "E5", "G5", "C6"], 0.07f);

    /// <summary>A low whoosh for things flying past.</summary>
    public static AudioClip Whoosh(string name) => new ClipBuilder()
        .Add(new Tone { Waveform = Waveform.Noise, Duration = 0.3f, Volume = 0.45f, LowPass = 1500f, Envelope = new Envelope(0.15f, 0.1f, 0.5f, 0.1f) })
        .Build(name);

    /// <summary>A short "yes" chime: two notes up.</summary>
    public static AudioClip Confirm(string name) => Arpeggio(name, Instruments.Lead, ["G5", "D6"], 0.09f);

    /// <summary>A happy fanfare jingle.</summary>
    public static AudioClip Fanfare(string name) => new Sequencer(160f)
        .AddTrack(Instruments.Lead, "C5/0.5 E5/0.5 G5/0.5 C6/1.5 G5/0.5 C6/2")
        .AddTrack(Instruments.Bass, "C3/1.5 G2/1.5 C3/2", 0.8f)
        .Render(name, loop: false);

    /// <summary>A sad falling jingle.</summary>
    public static AudioClip Defeat(string name) => new Sequencer(100f)
        .AddTrack(Instruments.Flute, "G4/1 F#4/1 F4/1 E4/3")
        .AddTrack(Instruments.Bass, "C3/3 C2/3", 0.7f)
        .Render(name, loop: false);

    /// <summary>Notes played one after another, each ringing on.</summary>
    public static AudioClip Arpeggio(string name, Tone instrument, IReadOnlyList<string> notes, float spacing)
    {
        ArgumentNullException.ThrowIfNull(instrument);
        ArgumentNullException.ThrowIfNull(notes);
        var builder = new ClipBuilder();
        for (var i = 0; i < notes.Count; i++)
        {
            if (Pitch.TryParseNote(notes[i], out var midi))
            {
                builder.Add(instrument.AtFrequency(Pitch.MidiToFrequency(midi)) with { Duration = spacing * 1.5f }, i * spacing);
            }
            else
            {
                Log.Warning($"==========SoundKit: bad note name \"{notes[i]}\"");
            }
        }

        return builder.Build(name);
    }
}
