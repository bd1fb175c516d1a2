using System.Globalization;
using PowerSpire.Platform.Core;

namespace PowerSpire.Platform.Audio;

/// <summary>
/// Reads melodies written as text: notes separated by blanks, each "name/beats" ("C5/1", "F#4/0.5"),
/// "R/beats" for a rest, and "name+name/beats" for a chord. A missing length means one beat.
/// </summary>
public static class Melody
{
    /// <summary>Parses a melody; a bad token is logged and skipped.</summary>
    public static List<Note> Parse(string text)
    {
        var notes = new List<Note>();
        foreach (var token in text.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            AddToken(token, notes);
        }

        return notes;
    }

    /// <summary>Total length in beats (chords count once).</summary>
    public static float LengthInBeats(IReadOnlyList<Note> notes)
    {
        var beats = 0f;
        foreach (var note in notes)
        {
            beats += note.Advance;
        }

        return beats;
    }

    private static void AddToken(string token, List<Note> notes)
    {
        var slash = token.IndexOf('/', StringComparison.Ordinal);
        var names = slash < 0 ? token : token[..slash];
        var beats = 1f;
        if (slash >= 0 && !float.TryParse(token.AsSpan(slash + 1), NumberStyles.Float, CultureInfo.InvariantCulture, out beats))
        {
            Log.Warning($"==========Melody: bad note length in \"{token}\"");
            return;
        }

        if (names is "R" or "r")
        {
            notes.Add(Note.Rest(beats));
            return;
        }

        var parts = names.Split('+');
        for (var i = 0; i < parts.Length; i++)
        {
            if (!Pitch.TryParseNote(parts[i], out var midi))
            {
                Log.Warning($"==========Melody: bad note name in \"{token}\"");
                continue;
            }

            notes.Add(new Note(midi, beats, 1f, WithNext: i < parts.Length - 1));
        }
    }
}
