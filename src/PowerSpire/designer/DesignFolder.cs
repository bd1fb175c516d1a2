using System.Globalization;
using System.Text.Json;
using PowerSpire.Level;
using PowerSpire.Platform.Resources;

namespace PowerSpire.Designer;

/// <summary>
/// The folder of the level file being designed, read as a level catalogue: the order of its "levels.json" when it
/// has one, else the game's own catalogue, each level read from this folder when it holds that file (so a lone copy
/// of "level-12.json" plays as level 12 among the shipped levels); the designed file is in it even when the list
/// leaves it out.
/// </summary>
public sealed class DesignFolder
{
    private const string Extension = ".json";
    private const string ListName = "levels";

    private DesignFolder(string path, List<string> names)
    {
        Path = path;
        Names = names;
    }

    /// <summary>The folder.</summary>
    public string Path { get; }

    /// <summary>The level file names (without ".json") in catalogue order.</summary>
    public IReadOnlyList<string> Names { get; }

    /// <summary>The catalogue of the folder holding <paramref name="file"/>.</summary>
    public static DesignFolder Of(string file)
    {
        var full = System.IO.Path.GetFullPath(file);
        var folder = System.IO.Path.GetDirectoryName(full) ?? ".";
        var names = ListedNames(folder) ?? ShippedNames() ?? NumberedNames(folder);
        var own = System.IO.Path.GetFileNameWithoutExtension(full);
        if (!names.Contains(own, StringComparer.Ordinal))
        {
            names.Add(own);
        }

        return new DesignFolder(folder, names);
    }

    /// <summary>The catalogue position of a level file name.</summary>
    public int IndexOf(string file) => Math.Max(0, Names.ToList().IndexOf(System.IO.Path.GetFileNameWithoutExtension(file)));

    /// <summary>The file of a catalogue position: this folder's, else the game's own.</summary>
    public string FileOf(int index)
    {
        var own = System.IO.Path.Combine(Path, Names[index] + Extension);
        return File.Exists(own) ? own : ResourceLoader.Default.Resolve(LevelConfig.PATH_LEVEL_CONFIG + Names[index], quiet: true) ?? own;
    }

    /// <summary>
    /// A level resource as the catalogue asks for it ("level-config/level-7", "level-config/levels") read from this
    /// folder; null when it is missing or unreadable (an editor may be writing it).
    /// </summary>
    public string? LoadText(string resourcePath)
    {
        ArgumentNullException.ThrowIfNull(resourcePath);
        var name = resourcePath.StartsWith(LevelConfig.PATH_LEVEL_CONFIG, StringComparison.Ordinal)
            ? resourcePath[LevelConfig.PATH_LEVEL_CONFIG.Length..]
            : resourcePath;
        if (name == ListName)
        {
            return JsonSerializer.Serialize(Names.Select(n => (string?)n).ToList(), LevelJsonContext.Default.ListString);
        }

        if (name.Contains('/', StringComparison.Ordinal) || name.Contains('\\', StringComparison.Ordinal) || name.Contains("..", StringComparison.Ordinal))
        {
            return null;
        }

        return ReadText(System.IO.Path.Combine(Path, name + Extension)) ?? ResourceLoader.Default.TryLoadText(LevelConfig.PATH_LEVEL_CONFIG + name);
    }

    /// <summary>A file's text, or null when it cannot be read now.</summary>
    public static string? ReadText(string file)
    {
        try
        {
            return File.ReadAllText(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static List<string>? ListedNames(string folder)
    {
        var text = ReadText(System.IO.Path.Combine(folder, ListName + Extension));
        if (text == null)
        {
            return null;
        }

        return ParseList(text);
    }

    private static List<string>? ParseList(string text)
    {
        try
        {
            return JsonSerializer.Deserialize(text, LevelJsonContext.Default.ListString)?.Where(n => !string.IsNullOrEmpty(n)).Select(n => n!).ToList();
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static List<string>? ShippedNames()
    {
        var text = ResourceLoader.Default.TryLoadText(LevelConfig.PATH_LEVEL_LIST);
        return text == null ? null : ParseList(text);
    }

    private static List<string> NumberedNames(string folder) =>
        Directory.EnumerateFiles(folder, LevelConfig.PREFIX_FILE_LEVEL_CONFIG + "*" + Extension)
            .Select(System.IO.Path.GetFileNameWithoutExtension)
            .Select(n => n!)
            .OrderBy(n => int.TryParse(n.AsSpan(LevelConfig.PREFIX_FILE_LEVEL_CONFIG.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var i) ? i : int.MaxValue)
            .ThenBy(n => n, StringComparer.Ordinal)
            .ToList();
}
