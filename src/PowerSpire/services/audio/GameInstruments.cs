using PowerSpire.Platform.Audio;

namespace PowerSpire.Services;

/// <summary>The game's own tone presets for jingles and songs, beside the platform's basic instruments.</summary>
internal static class GameInstruments
{
    /// <summary>A round, slightly hollow lead for melodies, softer than the platform's bright one.</summary>
    public static readonly Tone SoftLead = new()
    {
        Waveform = Waveform.Square,
        Duty = 0.25f,
        LowPass = 2000f,
        Volume = 0.32f,
        Envelope = new Envelope(0.006f, 0.14f, 0.55f, 0.07f),
        VibratoRate = 5f,
        VibratoDepth = 0.004f,
    };

    /// <summary>A mellow wooden mallet.</summary>
    public static readonly Tone Mallet = new()
    {
        Waveform = Waveform.Triangle,
        LowPass = 3000f,
        Volume = 0.5f,
        Envelope = new Envelope(0.003f, 0.22f, 0.12f, 0.12f),
    };

    /// <summary>A bell tone for sparkles and chimes.</summary>
    public static readonly Tone Bell = new()
    {
        Waveform = Waveform.Sine,
        Volume = 0.45f,
        Envelope = new Envelope(0.002f, 0.3f, 0.1f, 0.25f),
    };

    /// <summary>Short chord stabs on the off-beats.</summary>
    public static readonly Tone Stab = new()
    {
        Waveform = Waveform.Square,
        LowPass = 1500f,
        Volume = 0.13f,
        Envelope = new Envelope(0.004f, 0.09f, 0.25f, 0.05f),
    };

    /// <summary>A warm held pad.</summary>
    public static readonly Tone Pad = new()
    {
        Waveform = Waveform.Triangle,
        LowPass = 1400f,
        Volume = 0.12f,
        Envelope = new Envelope(0.08f, 0.2f, 0.8f, 0.2f),
        VibratoRate = 4f,
        VibratoDepth = 0.003f,
    };

    /// <summary>A bright brass for fanfares.</summary>
    public static readonly Tone Brass = new()
    {
        Waveform = Waveform.Saw,
        LowPass = 2200f,
        Volume = 0.3f,
        Envelope = new Envelope(0.02f, 0.12f, 0.7f, 0.12f),
        VibratoRate = 5.5f,
        VibratoDepth = 0.006f,
    };

    /// <summary>A crash cymbal: long bright noise.</summary>
    public static readonly Tone Cymbal = new()
    {
        Waveform = Waveform.Noise,
        HighPass = 3500f,
        Volume = 0.22f,
        Duration = 0.05f,
        Envelope = new Envelope(0.002f, 0.05f, 0.6f, 1.1f),
        NoiseSeed = 9001u,
    };

    /// <summary>A melody moved up or down by a number of semitones.</summary>
    public static List<Note> Transposed(string melody, int semitones)
    {
        var notes = Melody.Parse(melody);
        for (var i = 0; i < notes.Count; i++)
        {
            if (!notes[i].IsRest)
            {
                notes[i] = notes[i] with { Midi = notes[i].Midi + semitones };
            }
        }

        return notes;
    }
}
