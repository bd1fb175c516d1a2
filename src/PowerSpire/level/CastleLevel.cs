using PowerSpire.Platform.Core;

namespace PowerSpire.Level;

/// <summary>The parsed level catalogue: one level record per level file, in catalogue order.</summary>
public sealed class CastleLevel
{
    /// <summary>The level records; entry i is level index i.</summary>
    public List<CastleModeConfig> levels = [];

    /// <summary>Parses and checks each file in list order.</summary>
    public CastleLevel(IEnumerable<LevelFile> files)
    {
        ArgumentNullException.ThrowIfNull(files);
        foreach (var file in files)
        {
            levels.Add(LevelFileCheck.Load(file));
        }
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
