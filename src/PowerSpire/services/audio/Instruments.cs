using PowerSpire.Platform;

namespace PowerSpire.Services;

/// <summary>The tone presets the jingles and the music tracks share.</summary>
internal static class Instruments
{
    /// <summary>A round, slightly hollow lead for melodies.</summary>
    public static readonly Tone Lead = new()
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

    /// <summary>A soft round bass.</summary>
    public static readonly Tone Bass = new()
    {
        Waveform = Waveform.Triangle,
        LowPass = 900f,
        Volume = 0.55f,
        Envelope = new Envelope(0.005f, 0.18f, 0.5f, 0.06f),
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

    /// <summary>A kick drum: a sine falling in pitch. Play it at "D3".</summary>
    public static readonly Tone Kick = new()
    {
        Waveform = Waveform.Sine,
        Frequency = 146.8f,
        EndFrequency = 45f,
        Volume = 0.85f,
        Envelope = new Envelope(0.002f, 0.16f, 0f, 0.04f),
    };

    /// <summary>A snare: a band of noise.</summary>
    public static readonly Tone Snare = new()
    {
        Waveform = Waveform.Noise,
        HighPass = 900f,
        LowPass = 6000f,
        Volume = 0.35f,
        Envelope = new Envelope(0.001f, 0.12f, 0f, 0.04f),
        NoiseSeed = 777u,
    };

    /// <summary>A closed hi-hat: a tick of high noise.</summary>
    public static readonly Tone Hat = new()
    {
        Waveform = Waveform.Noise,
        HighPass = 6000f,
        Volume = 0.16f,
        Envelope = new Envelope(0.001f, 0.035f, 0f, 0.02f),
        NoiseSeed = 4242u,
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
