using System.Text.Json;
using System.Text.Json.Nodes;
using PowerSpire.Platform.Core;

namespace PowerSpire.Level;

/// <summary>
/// Turns a level file's text into a level record: a value the record cannot take is mended away on its own (see
/// <see cref="LevelValueCheck"/>); text that is not a JSON object gives an empty record and a log line.
/// </summary>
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
            LevelProblems.Error($"===========LevelConfig: {fileName} is empty; an empty level stands in its place");
            return null;
        }

        try
        {
            var record = JsonSerializer.Deserialize(text, LevelJsonContext.Default.CastleModeConfig);
            if (record is null)
            {
                LevelProblems.Error($"===========LevelConfig: {fileName} is not a JSON object; an empty level stands in its place");
            }

            return record;
        }
        catch (JsonException)
        {
            // The mapper reports a bad value only by throwing for the whole file: find it and keep the rest.
            return Mended(fileName, text);
        }
    }

    private static CastleModeConfig? Mended(string fileName, string text)
    {
        try
        {
            if (Parsed(fileName, text) is not JsonObject root)
            {
                LevelProblems.Error($"===========LevelConfig: {fileName} is not a JSON object; an empty level stands in its place");
                return null;
            }

            LevelValueCheck.Mend(fileName, root);
            return root.Deserialize(LevelJsonContext.Default.CastleModeConfig);
        }
        catch (Exception e) when (e is JsonException or ArgumentException or InvalidOperationException)
        {
            // Text with nothing whole before its break, or a key given twice, cannot be mended.
            LevelProblems.Error($"===========LevelConfig: {fileName} is not a valid level ({e.Message}); an empty level stands in its place");
            return null;
        }
    }

    // The text's JSON; for text that stops being JSON somewhere, the whole part before that place.
    private static JsonNode? Parsed(string fileName, string text)
    {
        try
        {
            return JsonNode.Parse(text);
        }
        catch (JsonException) when (LevelTextSalvage.WholePart(text, out var breakAt) is { } whole)
        {
            LevelProblems.Error($"===========LevelConfig: NOTE FOR DESIGNER {fileName} stops being JSON at {breakAt}; the level keeps the towers and floors before it");
            return JsonNode.Parse(whole);
        }
    }
}
