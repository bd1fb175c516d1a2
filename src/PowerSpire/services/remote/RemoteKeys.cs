namespace PowerSpire.Services;

/// <summary>The remote keys with their defaults, in the order they are registered and read.</summary>
public static class RemoteKeys
{
    /// <summary>First level whose file can be swapped remotely.</summary>
    public const int FIRST_LEVEL_TEST = 2;

    /// <summary>Last level whose file can be swapped remotely.</summary>
    public const int LAST_LEVEL_TEST = 135;

    /// <summary>Every key and its default as registered with the service: 32-bit ints and reals, a truth value, texts.</summary>
    public static Dictionary<string, object> Defaults()
    {
        var defaults = new Dictionary<string, object>(StringComparer.Ordinal)
        {
            [RemoteConfig.KEY_LEVEL_SHOW_REWARD] = 2,
            [RemoteConfig.KEY_LEVEL_SHOW_INTER_COMPLETE] = 5,
            [RemoteConfig.KEY_LEVEL_SHOW_INTER_FAIL] = 5,
            [RemoteConfig.KEY_LEVEL_SHOW_INTER_NEXT] = 3,
            [RemoteConfig.KEY_LEVEL_SHOW_INTER_REPLAY] = 5,
            [RemoteConfig.KEY_LEVEL_SHOW_INTER_BACK_WIN] = 5,
            [RemoteConfig.KEY_LEVEL_SHOW_INTER_BACK_LOSE] = 5,
            [RemoteConfig.KEY_LEVEL_SHOW_INTER_BACK_INGAME] = 4,
            [RemoteConfig.KEY_TIME_SHOW_INTER_REPLAY] = 20f,
            [RemoteConfig.KEY_TIME_SHOW_INTER_COMPLETE] = 15f,
            [RemoteConfig.KEY_TIME_WAIT_SHOW_NEXT_BUTTON] = 2000f,
            [RemoteConfig.KEY_TIME_WAIT_SHOW_REPLAY_BUTTON] = 2000f,
            [RemoteConfig.KEY_LEVEL_SHOW_PIGGY_BANK] = 3,
            [RemoteConfig.KEY_LEVEL_SHOW_RATING] = "6",
            [RemoteConfig.KEY_IS_SKIP_LOSE_SCREEN] = true,
            [RemoteConfig.KEY_LEVEL_SHOW_INTER_FREQUENCY] = string.Empty,
            [RemoteConfig.KEY_LEVEL_NOT_SHOW_INTER_REPLAY] = string.Empty,
            [RemoteConfig.KEY_LEVEL_TEST_LIST] = string.Empty,
        };

        // Without a remote value every level plays its own file.
        for (var n = FIRST_LEVEL_TEST; n <= LAST_LEVEL_TEST; n++)
        {
            var number = n.ToString(System.Globalization.CultureInfo.InvariantCulture);
            defaults[RemoteConfig.PREFIX_KEY_LEVEL_TEST + number] = number;
        }

        return defaults;
    }
}
