using PowerSpire.Level;

namespace PowerSpire.Tests.Level;

/// <summary>A content folder of its own holding a level catalogue of the given level texts ("level-0", "level-1"…), deleted after.</summary>
internal sealed class LevelFolder : IDisposable
{
    public LevelFolder(params string[] levels)
    {
        Path = Directory.CreateTempSubdirectory("levels-").FullName;
        Levels = System.IO.Path.Combine(Path, "level-config");
        Directory.CreateDirectory(Levels);
        var names = new List<string>();
        for (var i = 0; i < levels.Length; i++)
        {
            names.Add(LevelConfig.PREFIX_FILE_LEVEL_CONFIG + i);
            File.WriteAllText(FileOf(i), levels[i]);
        }

        File.WriteAllText(System.IO.Path.Combine(Levels, "levels.json"), "[" + string.Join(",", names.Select(n => "\"" + n + "\"")) + "]");
    }

    /// <summary>The content folder.</summary>
    public string Path { get; }

    /// <summary>Its level-config folder.</summary>
    public string Levels { get; }

    /// <summary>The file of a level.</summary>
    public string FileOf(int level) => System.IO.Path.Combine(Levels, LevelConfig.PREFIX_FILE_LEVEL_CONFIG + level + ".json");

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
