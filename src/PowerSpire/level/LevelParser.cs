using System.Text.Json;
using PowerSpire.Platform.Core;

namespace PowerSpire.Level;

/// <summary>Turns a level file's text into a level record; broken text gives an empty record and a log line.</summary>
public static class LevelParser
{
    /// <summary>The level record of a file; an empty record, with an error line naming the file, when the text is not a JSON object of the right shape.</summary>
    public static CastleModeConfig Parse(string fileName, string? text)
    {
        var record = TryDeserialize(fileName, text) ?? new CastleModeConfig();
        record.FillMissing();
        if (!LevelTexts.IsKnownLevelType(record.levelType))
        {
            Log.Warning($"===========LevelConfig: {fileName} has the unknown level type \"{record.levelType}\"; it plays as normal");
        }

        return record;
    }

    private static CastleModeConfig? TryDeserialize(string fileName, string? text)
    {
        if (string.IsNullOrWhiteSpace(text))
        {
            Log.Error($"===========LevelConfig: {fileName} is empty; an empty level stands in its place");
            return null;
        }

        try
        {
            var record = JsonSerializer.Deserialize(text, LevelJsonContext.Default.CastleModeConfig);
            if (record is null)
            {
                Log.Error($"===========LevelConfig: {fileName} is not a JSON object; an empty level stands in its place");
            }

            return record;
        }
        catch (JsonException e)
        {
            // The mapper reports bad text only by throwing; a broken file must not stop the game.
            Log.Error($"===========LevelConfig: {fileName} is not a valid level ({e.Message}); an empty level stands in its place");
            return null;
        }
    }
}
