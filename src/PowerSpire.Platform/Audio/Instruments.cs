namespace PowerSpire.Platform.Audio;

/// <summary>Ready tones to play melodies and beats with (pitch is set per note by the sequencer).</summary>
public static class Instruments
{
    /// <summary>A bright square lead.</summary>
    public static readonly Tone Lead = new()
    {
        Waveform = Waveform.Square, Duty = 0.25f, Volume = 0.35f, LowPass = 3500f,
        Envelope = new Envelope(0.005f, 0.08f, 0.55f, 0.08f), VibratoRate = 5.5f, VibratoDepth = 0.006f,
    };

    /// <summary>A soft triangle melody voice.</summary>
    public static readonly Tone Flute = new()
    {
        Waveform = Waveform.Triangle, Volume = 0.5f, Envelope = new Envelope(0.02f, 0.1f, 0.7f, 0.12f),
        VibratoRate = 5f, VibratoDepth = 0.008f,
    };

    /// <summary>A round bass.</summary>
    public static readonly Tone Bass = new()
    {
        Waveform = Waveform.Triangle, Volume = 0.6f, LowPass = 900f, Envelope = new Envelope(0.005f, 0.15f, 0.6f, 0.06f),
    };

    /// <summary>A plucked saw for chords.</summary>
    public static readonly Tone Pluck = new()
    {
        Waveform = Waveform.Saw, Volume = 0.22f, LowPass = 2200f, Envelope = new Envelope(0.003f, 0.18f, 0.15f, 0.1f),
    };

    /// <summary>A bass drum: a sine falling fast in pitch (play at any note; the sweep does the work).</summary>
    public static readonly Tone Kick = new()
    {
        Frequency = 150f, EndFrequency = 45f, Duration = 0.12f, Volume = 0.9f, Envelope = new Envelope(0.001f, 0.12f, 0f, 0.05f),
    };

    /// <summary>A snare: band of noise with a quick decay.</summary>
    public static readonly Tone Snare = new()
    {
        Waveform = Waveform.Noise, Duration = 0.1f, Volume = 0.45f, HighPass = 900f, LowPass = 6000f,
        Envelope = new Envelope(0.001f, 0.1f, 0f, 0.04f),
    };

    /// <summary>A closed hi-hat: thin, short noise.</summary>
    public static readonly Tone HiHat = new()
    {
        Waveform = Waveform.Noise, Duration = 0.03f, Volume = 0.25f, HighPass = 6000f,
        Envelope = new Envelope(0.001f, 0.03f, 0f, 0.02f),
    };
}
