using System.Globalization;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Input;
using PowerSpire.Platform.Services;
using PowerSpire.Platform.Ui;

namespace PowerSpire.Game;

/// <summary>
/// One remote tunable: its key, the default registered with the service and the model field it sets. Whole numbers
/// are taken as the remote gives them; a real that bounds a wait keeps a range, and a remote value outside it (or not
/// a finite number) leaves the default, with one warning naming the key.
/// </summary>
public sealed class Tunable
{
    /// <summary>Most entries a remote list keeps; a longer list is cut with a warning.</summary>
    public const int MAX_LIST_ENTRIES = 1000;

    private readonly Action<RemoteValue> _read;
    private readonly Action _reset;

    private Tunable(string key, object defaultValue, Action<RemoteValue> read, Action reset)
    {
        Key = key;
        Default = defaultValue;
        _read = read;
        _reset = reset;
    }

    /// <summary>The remote key.</summary>
    public string Key { get; }

    /// <summary>The default as registered with the service (a 32-bit integer or real, a truth value or a text).</summary>
    public object Default { get; }

    /// <summary>A signed 64-bit whole number, stored as the remote gives it.</summary>
    public static Tunable Whole(string key, int defaultValue, Action<long> set) =>
        new(key, defaultValue, value => set(value.AsLong()), () => set(defaultValue));

    /// <summary>A real number within [min, max]; NaN and the infinities are outside every range.</summary>
    public static Tunable Real(string key, float defaultValue, double min, double max, Action<double> set) =>
        new(key, defaultValue, value => set(InRange(key, value.AsDouble(), min, max, defaultValue, value.Text)), () => set(defaultValue));

    /// <summary>A truth value.</summary>
    public static Tunable Flag(string key, bool defaultValue, Action<bool> set) =>
        new(key, defaultValue, value => set(value.AsBool()), () => set(defaultValue));

    /// <summary>
    /// A comma-separated list: blank text is no entries unless <paramref name="blankIsOneEntry"/>; entries stay
    /// untrimmed and in order, duplicates and empty entries included; the list is cut at <see cref="MAX_LIST_ENTRIES"/>.
    /// </summary>
    public static Tunable List(string key, string defaultValue, bool blankIsOneEntry, Action<string[]> set) =>
        new(key, defaultValue, value => set(ReadList(key, value.Text, blankIsOneEntry)), () => set(ReadList(key, defaultValue, blankIsOneEntry)));

    /// <summary>The entries of a remote list text, as <see cref="List"/> reads them.</summary>
    public static string[] ReadList(string key, string text, bool blankIsOneEntry)
    {
        ArgumentNullException.ThrowIfNull(text);
        if (!blankIsOneEntry && string.IsNullOrWhiteSpace(text))
        {
            return [];
        }

        var entries = new List<string>();
        foreach (var range in text.AsSpan().Split(','))
        {
            if (entries.Count == MAX_LIST_ENTRIES)
            {
                Log.Warning($"===========RemoteConfig: \"{key}\" has more than {MAX_LIST_ENTRIES} entries; the rest are ignored");
                break;
            }

            entries.Add(text[range]);
        }

        return [.. entries];
    }

    /// <summary>Copies the remote value into the model field.</summary>
    public void Read(RemoteValue value) => _read(value);

    /// <summary>Puts the default into the model field.</summary>
    public void Reset() => _reset();

    private static T InRange<T>(string key, T value, T min, T max, T fallback, string text)
        where T : struct, IComparable<T>
    {
        // NaN compares as neither above min nor below max, so it falls out here too.
        if (value.CompareTo(min) >= 0 && value.CompareTo(max) <= 0 && !(value is double d && double.IsNaN(d)))
        {
            return value;
        }

        Log.Warning($"===========RemoteConfig: \"{key}\" = \"{text}\" is outside {string.Format(CultureInfo.InvariantCulture, "{0} to {1}", min, max)}; its default {string.Format(CultureInfo.InvariantCulture, "{0}", fallback)} is used");
        return fallback;
    }
}
