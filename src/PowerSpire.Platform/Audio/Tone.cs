namespace PowerSpire.Platform.Audio;

/// <summary>One synthesised note or effect: a waveform with a pitch sweep, an envelope and optional filters.</summary>
public sealed record Tone
{
    /// <summary>The oscillator shape.</summary>
    public Waveform Waveform { get; init; } = Waveform.Sine;

    /// <summary>Starting frequency in Hz.</summary>
    public float Frequency { get; init; } = 440f;

    /// <summary>Frequency reached at the end of the hold (a sweep); null keeps <see cref="Frequency"/>.</summary>
    public float? EndFrequency { get; init; }

    /// <summary>Seconds the note is held before its release.</summary>
    public float Duration { get; init; } = 0.2f;

    /// <summary>Loudness from 0 to 1.</summary>
    public float Volume { get; init; } = 0.5f;

    /// <summary>Loudness curve.</summary>
    public Envelope Envelope { get; init; } = Envelope.Pluck;

    /// <summary>Share of the cycle a square wave stays high (0.5 is a plain square).</summary>
    public float Duty { get; init; } = 0.5f;

    /// <summary>Low-pass cutoff in Hz; 0 is off.</summary>
    public float LowPass { get; init; }

    /// <summary>High-pass cutoff in Hz; 0 is off.</summary>
    public float HighPass { get; init; }

    /// <summary>Vibrato speed in Hz; 0 is off.</summary>
    public float VibratoRate { get; init; }

    /// <summary>Vibrato depth as a share of the frequency (0.02 is a light wobble).</summary>
    public float VibratoDepth { get; init; }

    /// <summary>Seed of the noise source, so the same tone always sounds the same.</summary>
    public uint NoiseSeed { get; init; } = 12345u;

    /// <summary>Length including the release.</summary>
    public float TotalLength => Envelope.TotalLength(Duration);

    /// <summary>The same tone at another frequency (keeps the sweep's ratio).</summary>
    public Tone AtFrequency(float frequency) => this with
    {
        Frequency = frequency,
        EndFrequency = EndFrequency is { } end ? end * (frequency / Frequency) : null,
    };
}
