using System.Text.Json;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Resources;

namespace PowerSpire.Level;

/// <summary>The single holder of the ordered level files; entry i is the file of level index i.</summary>
public sealed class LevelConfig
{
    /// <summary>Number of levels shipped.</summary>
    public const int LEVEL_COUNT = 136;

    /// <summary>Resource folder of the level files.</summary>
    public const string PATH_LEVEL_CONFIG = "level-config/";

    /// <summary>File name prefix of the level files.</summary>
    public const string PREFIX_FILE_LEVEL_CONFIG = "level-";

    /// <summary>Resource path of the ordered list of level file names.</summary>
    public const string PATH_LEVEL_LIST = PATH_LEVEL_CONFIG + "levels";

    private static LevelConfig? s_instance;

    /// <summary>The ordered level files.</summary>
    public List<LevelFile> levels = [];

    /// <summary>Loads a text by resource path, null when absent; the content folder by default.</summary>
    public Func<string, string?> loadText = path => ResourceLoader.Default.TryLoadText(path);

    /// <summary>The one instance, made on first use.</summary>
    public static LevelConfig Instance
    {
        get => s_instance ??= new LevelConfig();
        set => s_instance = value;
    }

    /// <summary>Fills <see cref="levels"/> from the list of level files and the files it names.</summary>
    public void LoadLevelFiles()
    {
        levels.Clear();
        foreach (var name in ReadLevelList())
        {
            levels.Add(new LevelFile(name, LoadLevelText(name) ?? ""));
        }
    }

    /// <summary>Replaces entry <paramref name="level"/> with the file "level-config/" + fileName.</summary>
    public void SetLevelSourceFile(int level, string fileName)
    {
        if (level < 0 || level >= levels.Count)
        {
            Log.Error($"===========LevelConfig: cannot put {fileName} at level {level}, outside the {levels.Count} levels");
            return;
        }

        var text = LoadLevelText(fileName);
        if (text is not null)
        {
            var current = levels[level];
            levels[level] = new LevelFile(fileName, text) { Shipped = current.Shipped ?? current };
        }
    }

    /// <summary>Parses the files into the level catalogue.</summary>
    public CastleLevel BuildCatalogue() => new(levels);

    private string? LoadLevelText(string fileName)
    {
        var text = loadText(PATH_LEVEL_CONFIG + fileName);
        if (text is null)
        {
            Log.Error($"===========LevelConfig: level file {PATH_LEVEL_CONFIG}{fileName} not found");
        }

        return text;
    }

    private List<string> ReadLevelList()
    {
        var text = loadText(PATH_LEVEL_LIST);
        if (text is null)
        {
            Log.Error($"===========LevelConfig: level list {PATH_LEVEL_LIST} not found");
            return [];
        }

        try
        {
            var names = JsonSerializer.Deserialize(text, LevelJsonContext.Default.ListString) ?? [];
            return names.Where(n => !string.IsNullOrEmpty(n)).Select(n => n!).ToList();
        }
        catch (JsonException e)
        {
            // A broken list leaves the game without levels but running.
            Log.Error($"===========LevelConfig: level list {PATH_LEVEL_LIST} is not a JSON list of names ({e.Message})");
            return [];
        }
    }
}
