using System.Globalization;

namespace PowerSpire.Platform.Audio;

/// <summary>Note names and MIDI numbers to frequencies.</summary>
public static class Pitch
{
    private static readonly int[] Semitones = [9, 11, 0, 2, 4, 5, 7]; // A B C D E F G

    /// <summary>Frequency in Hz of a MIDI note number (69 is A4 at 440 Hz).</summary>
    public static float MidiToFrequency(int midi) => 440f * MathF.Pow(2f, (midi - 69) / 12f);

    /// <summary>Frequency ratio of a number of semitones.</summary>
    public static float SemitoneRatio(float semitones) => MathF.Pow(2f, semitones / 12f);

    /// <summary>Parses a note name such as "C4", "F#3" or "Bb5" into its MIDI number; false on bad input.</summary>
    public static bool TryParseNote(string text, out int midi)
    {
        midi = 0;
        if (string.IsNullOrEmpty(text))
        {
            return false;
        }

        var letter = char.ToUpperInvariant(text[0]);
        if (letter < 'A' || letter > 'G')
        {
            return false;
        }

        var semitone = Semitones[letter - 'A'];
        var i = 1;
        while (i < text.Length && (text[i] == '#' || text[i] == 'b'))
        {
            semitone += text[i] == '#' ? 1 : -1;
            i++;
        }

        if (!int.TryParse(text.AsSpan(i), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var octave))
        {
            return false;
        }

        midi = ((octave + 1) * 12) + semitone;
        return true;
    }
}
