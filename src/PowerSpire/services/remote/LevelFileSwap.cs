using System.Globalization;
using PowerSpire.Level;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Figures;
using PowerSpire.Platform.Services;

namespace PowerSpire.Services;

/// <summary>Swaps the file a level number is played from, as the remote "LEVEL_TEST_" keys ask.</summary>
public static class LevelFileSwap
{
    /// <summary>
    /// For each entry of the list: reads its "LEVEL_TEST_" key and plays that level from "level-" + the value.
    /// An entry that names no slot of the level list, or a value that is not a file number, is logged and skipped.
    /// </summary>
    public static void Apply(IReadOnlyList<string> entries, IRemoteConfig service, LevelConfig levelConfig)
    {
        ArgumentNullException.ThrowIfNull(entries);
        ArgumentNullException.ThrowIfNull(service);
        ArgumentNullException.ThrowIfNull(levelConfig);
        foreach (var entry in entries)
        {
            if (!TryWholeNumber(entry, out var level) || level >= levelConfig.levels.Count)
            {
                Log.Warning($"===========RemoteConfig: \"{RemoteConfig.KEY_LEVEL_TEST_LIST}\" entry \"{entry}\" names no level of the {levelConfig.levels.Count} levels; skipped");
                continue;
            }

            var key = RemoteConfig.PREFIX_KEY_LEVEL_TEST + entry;
            var file = service.GetValue(key).AsString();
            if (!TryWholeNumber(file, out _))
            {
                // Only file numbers: the value comes from the server and must not reach outside the level folder.
                Log.Warning($"===========RemoteConfig: \"{key}\" = \"{file}\" is not a level file number; level {level} keeps its file");
                continue;
            }

            levelConfig.SetLevelSourceFile(level, LevelConfig.PREFIX_FILE_LEVEL_CONFIG + file);
        }
    }

    private static bool TryWholeNumber(string text, out int value) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out value);
}
