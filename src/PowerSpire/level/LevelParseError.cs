namespace PowerSpire.Level;

/// <summary>Why a level file did not parse: the file, its line (from 1), the place in the level (tower, floor, slot) and the reason.</summary>
public sealed record LevelParseError(string File, int Line, string Place, string Why)
{
    /// <summary>"level-7, line 21, tower 0 floor 2 slot1 point: the value is not a whole number".</summary>
    public string Describe() => Line > 0
        ? $"{File}, line {Line}{(Place.Length > 0 ? ", " + Place : "")}: {Why}"
        : $"{File}: {Why}";

    /// <summary>"level-7 · line 21 · tower 0 floor 2 slot1 point": where, without the why.</summary>
    public string Where() => string.Join(" · ", new[] { File, Line > 0 ? $"line {Line}" : string.Empty, Place }.Where(p => p.Length > 0));

    /// <summary>The place of a JSON path in the level's words: "$.castles[0].floors[2].slot1.point" is "tower 0 floor 2 slot1 point".</summary>
    public static string PlaceOf(string? path)
    {
        if (string.IsNullOrEmpty(path) || path == "$")
        {
            return string.Empty;
        }

        var words = path.TrimStart('$', '.')
            .Replace("castles[", "tower ", StringComparison.Ordinal)
            .Replace("floors[", "floor ", StringComparison.Ordinal)
            .Replace("]", string.Empty, StringComparison.Ordinal)
            .Replace('.', ' ');
        return words.Trim();
    }
}
