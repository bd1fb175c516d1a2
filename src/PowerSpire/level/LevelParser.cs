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
            LevelProblems.Error($"===========LevelConfig: {fileName} is empty; an empty level stands in its place");
            return null;
        }

        try
        {
            var record = JsonSerializer.Deserialize(text, LevelJsonContext.Default.CastleModeConfig);
            if (record is null)
            {
                error = new LevelParseError(fileName, 1, string.Empty, "the text is not a JSON object");
                LevelProblems.Error($"===========LevelConfig: {fileName} is not a JSON object; an empty level stands in its place");
            }

            return record;
        }
        catch (JsonException e)
        {
            // The mapper reports a bad value only by throwing for the whole file: the designer hears where, and
            // the game keeps the rest.
            error = new LevelParseError(fileName, (int)(e.LineNumber ?? -1) + 1, LevelParseError.PlaceOf(e.Path), Reason(e.Message));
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
