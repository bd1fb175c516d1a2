using PowerSpire.Platform.Storage;

namespace PowerSpire.Game;

/// <summary>Lists of texts in the key-value store: entries joined with "," and no escaping.</summary>
public static class KeyValueStoreExtension
{
    /// <summary>The separator of stored lists.</summary>
    public const char SEPARATOR = ',';

    /// <summary>Stores the list as one text under the key.</summary>
    public static void SetListString(string savePlace, IReadOnlyList<string> value) => PlayerPrefs.SetString(savePlace, Join(value));

    /// <summary>Reads the list under the key (or the default text when absent); always at least one entry.</summary>
    public static List<string> GetListString(string savePlace, string defaultValue) => Split(StoredValues.ReadText(savePlace, defaultValue));

    /// <summary>The entries in order, separated by ","; an empty list and a list of one empty entry both give "".</summary>
    public static string Join(IReadOnlyList<string> value)
    {
        ArgumentNullException.ThrowIfNull(value);
        return string.Join(SEPARATOR, value);
    }

    /// <summary>The text cut at every ",", empty entries kept; "" gives one empty entry.</summary>
    public static List<string> Split(string? text) => [.. (text ?? string.Empty).Split(SEPARATOR)];
}
