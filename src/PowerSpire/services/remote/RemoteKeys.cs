using PowerSpire.Game;
using PowerSpire.Level;

namespace PowerSpire.Services;

/// <summary>The remote keys with their defaults, in the order they are registered and read.</summary>
public static class RemoteKeys
{
    /// <summary>First level whose file can be swapped remotely.</summary>
    public const int FIRST_LEVEL_TEST = 2;

    /// <summary>Last level whose file can be swapped remotely.</summary>
    public const int LAST_LEVEL_TEST = LevelConfig.LEVEL_COUNT - 1;

    /// <summary>Every key and its default as registered with the service: 32-bit ints and reals, a truth value, texts.</summary>
    public static Dictionary<string, object> Defaults()
    {
        var defaults = new Dictionary<string, object>(StringComparer.Ordinal);
        foreach (var tunable in TunableTable.All)
        {
            defaults[tunable.Key] = tunable.Default;
        }

        // Without a remote value every level plays its own file.
        for (var n = FIRST_LEVEL_TEST; n <= LAST_LEVEL_TEST; n++)
        {
            var number = n.ToString(System.Globalization.CultureInfo.InvariantCulture);
            defaults[RemoteConfig.PREFIX_KEY_LEVEL_TEST + number] = number;
        }

        return defaults;
    }
}
