namespace PowerSpire.Platform.Audio;

/// <summary>
/// One note of a melody: a MIDI number (or a rest), a length in beats and a loudness.
/// <paramref name="WithNext"/> starts the next note at the same time (chords).
/// </summary>
public readonly record struct Note(int Midi, float Beats, float Velocity = 1f, bool WithNext = false)
{
    /// <summary>The MIDI number that marks a rest.</summary>
    public const int RestMidi = -1;

    /// <summary>True for a rest.</summary>
    public bool IsRest => Midi < 0;

    /// <summary>Beats from this note's start to the next note's start.</summary>
    public float Advance => WithNext ? 0f : Beats;

    /// <summary>A rest of a number of beats.</summary>
    public static Note Rest(float beats) => new(RestMidi, beats, 0f);
}
