using System.Text.Json;
using PowerSpire.Platform.Core;

namespace PowerSpire.Level;

/// <summary>Turns a level file's text into a level record; broken text gives an empty record and a log line.</summary>
public static class LevelParser
{
    /// <summary>The level record of a file; an empty record, with an error line naming the file, when the text is not a JSON object of the right shape.</summary>
    public static CastleModeConfig Parse(string fileName, string? text) => Parse(fileName, text, out _);

    /// <summary>As <see cref="Parse(string, string?)"/>, also saying where and why the text did not parse (null when it did).</summary>
    public static CastleModeConfig Parse(string fileName, string? text, out LevelParseError? error)
    {
        var record = TryDeserialize(fileName, text, out error) ?? new CastleModeConfig();
        record.FillMissing();
        if (!LevelTexts.IsKnownLevelType(record.levelType))
        {
            Log.Warning($"===========LevelConfig: {fileName} has the unknown level type \"{record.levelType}\"; it plays as normal");
        }

        return record;
    }

    private static CastleModeConfig? TryDeserialize(string fileName, string? text, out LevelParseError? error)
    {
        error = null;
        if (string.IsNullOrWhiteSpace(text))
        {
            error = new LevelParseError(fileName, 0, string.Empty, "the file is empty");
            Log.Error($"===========LevelConfig: {fileName} is empty; an empty level stands in its place");
            return null;
        }

        try
        {
            var record = JsonSerializer.Deserialize(text, LevelJsonContext.Default.CastleModeConfig);
            if (record is null)
            {
                error = new LevelParseError(fileName, 1, string.Empty, "the text is not a JSON object");
                Log.Error($"===========LevelConfig: {fileName} is not a JSON object; an empty level stands in its place");
            }

            return record;
        }
        catch (JsonException e)
        {
            // The mapper reports bad text only by throwing; a broken file must not stop the game.
            error = new LevelParseError(fileName, (int)(e.LineNumber ?? -1) + 1, LevelParseError.PlaceOf(e.Path), Reason(e.Message));
            Log.Error($"===========LevelConfig: {fileName} is not a valid level ({e.Message}); an empty level stands in its place");
            return null;
        }
    }

    // The mapper's message without the path and position it appends, which the error gives in the level's words.
    private static string Reason(string message)
    {
        var cut = message.IndexOf(" Path: ", StringComparison.Ordinal);
        if (cut < 0)
        {
            cut = message.IndexOf(" LineNumber: ", StringComparison.Ordinal);
        }

        return (cut < 0 ? message : message[..cut]).TrimEnd(' ', '|');
    }
}
