using PowerSpire.Platform.Core;

namespace PowerSpire.Level;

/// <summary>The parsed level catalogue: one level record per level file, in catalogue order.</summary>
public sealed class CastleLevel
{
    /// <summary>The level records; entry i is level index i.</summary>
    public List<CastleModeConfig> levels = [];

    /// <summary>Parses and checks each file in list order; a swapped-in file that does not check gives way to the shipped one.</summary>
    public CastleLevel(IEnumerable<LevelFile> files)
    {
        ArgumentNullException.ThrowIfNull(files);
        foreach (var file in files)
        {
            levels.Add(Load(file, levels.Count));
        }
    }

    private static CastleModeConfig Load(LevelFile file, int level)
    {
        var problems = LevelProblems.Count;
        var record = LevelFileCheck.Load(file);
        if (file.Shipped == null || LevelProblems.Count == problems)
        {
            return record;
        }

        Log.Error($"===========LevelConfig: {file.Name}, swapped in for level {level}, does not check; level {level} plays its shipped file {file.Shipped.Name}");
        return LevelFileCheck.Load(file.Shipped);
    }

    /// <summary>Number of level records.</summary>
    public int count => levels.Count;

    /// <summary>True when the level is a "superhard" or "boss" level.</summary>
    public bool IsLevelChallenge(int level)
    {
        var type = Get(level).type;
        return type is LevelType.Superhard or LevelType.Boss;
    }

    /// <summary>The record of a level; an empty record, with a warning, when the index is outside the catalogue.</summary>
    public CastleModeConfig Get(int level)
    {
        if (level >= 0 && level < levels.Count)
        {
            return levels[level];
        }

        Log.Warning($"===========CastleLevel: level {level} is outside the catalogue of {levels.Count}");
        return new CastleModeConfig();
    }
}
