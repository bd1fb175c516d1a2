using System.Globalization;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Storage;

namespace PowerSpire.Game;

/// <summary>Reads stored values defensively: a value of the wrong kind or out of range is logged and replaced, never thrown on.</summary>
internal static class StoredValues
{
    /// <summary>The integer under the key, the default when absent; a number stored as text is recovered.</summary>
    public static int ReadInt(string key, int defaultValue)
    {
        if (!PlayerPrefs.HasKey(key))
        {
            return defaultValue;
        }

        // The store answers the default for a value of the other kind; two different defaults tell it apart.
        var value = PlayerPrefs.GetInt(key, 0);
        if (value != 0 || PlayerPrefs.GetInt(key, 1) == 0)
        {
            return value;
        }

        var text = PlayerPrefs.GetString(key, string.Empty);
        if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var parsed))
        {
            Log.Warning($"===========MainModel: \"{key}\" holds the text \"{text}\" instead of a number; read as {parsed}");
            return parsed;
        }

        Log.Error($"===========MainModel: \"{key}\" holds \"{text}\", not a number; {defaultValue} is used");
        return defaultValue;
    }

    /// <summary>The integer under the key, moved into [min, max] with a warning when outside.</summary>
    public static int ReadInt(string key, int defaultValue, int min, int max)
    {
        var value = ReadInt(key, defaultValue);
        if (value >= min && value <= max)
        {
            return value;
        }

        var clamped = Math.Clamp(value, min, max);
        Log.Warning($"===========MainModel: \"{key}\" holds {value}, outside {min} to {max}; {clamped} is used");
        return clamped;
    }

    /// <summary>The text under the key, the default when absent; a number stored instead is read as its decimal text.</summary>
    public static string ReadText(string key, string defaultValue)
    {
        if (!PlayerPrefs.HasKey(key))
        {
            return defaultValue;
        }

        var text = PlayerPrefs.GetString(key, defaultValue);
        if (text != defaultValue || PlayerPrefs.GetString(key, defaultValue + "?") == defaultValue)
        {
            return text;
        }

        var number = PlayerPrefs.GetInt(key, 0).ToString(CultureInfo.InvariantCulture);
        Log.Warning($"===========MainModel: \"{key}\" holds a number instead of a text; read as \"{number}\"");
        return number;
    }

    /// <summary>A stored list of level indexes cleaned up: entries in canonical decimal form, each once; the empty entry kept, anything else dropped with a log line.</summary>
    public static List<string> CleanLevelList(string key, List<string> entries)
    {
        var clean = new List<string>(entries.Count);
        foreach (var entry in entries)
        {
            var canonical = entry;
            if (entry.Length > 0)
            {
                if (!int.TryParse(entry.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var level))
                {
                    Log.Error($"===========MainModel: \"{key}\" entry \"{entry}\" is not a level number; it is dropped");
                    continue;
                }

                canonical = level.ToString(CultureInfo.InvariantCulture);
            }

            if (!clean.Contains(canonical))
            {
                clean.Add(canonical);
            }
        }

        return clean;
    }
}
