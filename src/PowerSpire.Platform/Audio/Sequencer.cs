namespace PowerSpire.Platform.Audio;

/// <summary>Renders note lists played by tone instruments into a jingle or a seamlessly looping music clip.</summary>
public sealed class Sequencer
{
    private readonly List<(Tone Instrument, IReadOnlyList<Note> Notes, float Gain, float Gate)> _tracks = [];

    /// <summary>A sequencer at a tempo in beats per minute.</summary>
    public Sequencer(float beatsPerMinute, int sampleRate = Synth.DefaultSampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfLessThanOrEqual(beatsPerMinute, 0f);
        BeatsPerMinute = beatsPerMinute;
        SampleRate = sampleRate;
    }

    /// <summary>Tempo.</summary>
    public float BeatsPerMinute { get; }

    /// <summary>Samples per second.</summary>
    public int SampleRate { get; }

    /// <summary>Seconds per beat.</summary>
    public float SecondsPerBeat => 60f / BeatsPerMinute;

    /// <summary>
    /// Adds a track: each note is the instrument at the note's pitch, held for <paramref name="gate"/> of its
    /// length (below 1 leaves air between notes), scaled by the note's velocity and the gain.
    /// </summary>
    public Sequencer AddTrack(Tone instrument, IReadOnlyList<Note> notes, float gain = 1f, float gate = 0.9f)
    {
        _tracks.Add((instrument, notes, gain, gate));
        return this;
    }

    /// <summary>Adds a track written in the <see cref="Melody"/> notation.</summary>
    public Sequencer AddTrack(Tone instrument, string melody, float gain = 1f, float gate = 0.9f) =>
        AddTrack(instrument, Melody.Parse(melody), gain, gate);

    /// <summary>
    /// Renders the tracks. A looping clip is exactly as long as its longest track (or <paramref name="lengthInBeats"/>),
    /// and releases past its end wrap to its start so the loop has no click or gap; a jingle keeps its tail.
    /// </summary>
    public AudioClip Render(string name, bool loop, float? lengthInBeats = null)
    {
        var beats = lengthInBeats ?? 0f;
        if (lengthInBeats == null)
        {
            foreach (var track in _tracks)
            {
                beats = Math.Max(beats, Melody.LengthInBeats(track.Notes));
            }
        }

        var length = Synth.SampleCount(beats * SecondsPerBeat, SampleRate);
        if (!loop)
        {
            length += Synth.SampleCount(LongestRelease(), SampleRate);
        }

        var buffer = new float[Math.Max(1, length)];
        foreach (var track in _tracks)
        {
            RenderTrack(buffer, track.Instrument, track.Notes, track.Gain, track.Gate, loop);
        }

        Synth.Limit(buffer);
        return new AudioClip(name, buffer, SampleRate);
    }

    private void RenderTrack(float[] buffer, Tone instrument, IReadOnlyList<Note> notes, float gain, float gate, bool loop)
    {
        var beat = 0f;
        foreach (var note in notes)
        {
            if (!note.IsRest && note.Beats > 0f)
            {
                var tone = instrument.AtFrequency(Pitch.MidiToFrequency(note.Midi)) with { Duration = note.Beats * SecondsPerBeat * gate };
                var offset = (int)Math.Round(beat * SecondsPerBeat * SampleRate);
                Synth.RenderInto(buffer, offset, tone, SampleRate, gain * note.Velocity, loop);
            }

            beat += note.Advance;
        }
    }

    private float LongestRelease()
    {
        var release = 0f;
        foreach (var track in _tracks)
        {
            release = Math.Max(release, track.Instrument.Envelope.Release);
        }

        return release;
    }
}
