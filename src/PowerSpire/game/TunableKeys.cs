namespace PowerSpire.Game;

/// <summary>The remote key texts of the tunables, which the model's table reads; the remote configuration names them as its KEY_ constants.</summary>
public static class TunableKeys
{
    /// <summary>From this level on the win screen's bonus gold goes through a rewarded ad.</summary>
    public const string LEVEL_SHOW_REWARD = "LEVEL_SHOW_REWARD";

    /// <summary>Lowest played level for the win interstitial.</summary>
    public const string LEVEL_SHOW_INTER_COMPLETE = "LEVEL_SHOW_INTER_COMPLETE";

    /// <summary>Lowest played level for the fail interstitial.</summary>
    public const string LEVEL_SHOW_INTER_FAIL = "LEVEL_SHOW_INTER_FAIL";

    /// <summary>Held in the model only.</summary>
    public const string LEVEL_SHOW_INTER_NEXT = "LEVEL_SHOW_INTER_NEXT";

    /// <summary>Lowest played level for the replay interstitial.</summary>
    public const string LEVEL_SHOW_INTER_REPLAY = "LEVEL_SHOW_INTER_REPLAY";

    /// <summary>Lowest played level for the back-home interstitial from the win screen.</summary>
    public const string LEVEL_SHOW_INTER_BACK_WIN = "LEVEL_SHOW_INTER_BACK_WIN";

    /// <summary>Lowest played level for the back-home interstitial from the lose screen.</summary>
    public const string LEVEL_SHOW_INTER_BACK_LOSE = "LEVEL_SHOW_INTER_BACK_LOSE";

    /// <summary>Lowest played level for the back-home interstitial from inside a level.</summary>
    public const string LEVEL_SHOW_INTER_BACK_INGAME = "LEVEL_SHOW_INTER_BACK_INGAME";

    /// <summary>Least seconds between two replay interstitials.</summary>
    public const string TIME_SHOW_INTER_REPLAY = "TIME_SHOW_INTER_REPLAY";

    /// <summary>Least seconds between two win interstitials.</summary>
    public const string TIME_SHOW_INTER_COMPLETE = "TIME_SHOW_INTER_COMPLETE";

    /// <summary>Milliseconds before the win screen's next button shows.</summary>
    public const string TIME_WAIT_SHOW_NEXT_BUTTON = "TIME_WAIT_SHOW_NEXT_BUTTON";

    /// <summary>Milliseconds before the lose screen's replay button shows.</summary>
    public const string TIME_WAIT_SHOW_REPLAY_BUTTON = "TIME_WAIT_SHOW_REPLAY_BUTTON";

    /// <summary>Level at which the piggy bank first shows.</summary>
    public const string LEVEL_SHOW_PIGGY_BANK = "LEVEL_SHOW_PIGGY_BANK";

    /// <summary>Levels offering the rate-us prompt, comma-separated.</summary>
    public const string LEVEL_SHOW_RATING = "LEVEL_SHOW_RATING";

    /// <summary>A lost normal level is replayed at once.</summary>
    public const string IS_SKIP_LOSE_SCREEN = "IS_SKIP_LOSE_SCREEN";

    /// <summary>Level thresholds of the win-interstitial frequency, comma-separated.</summary>
    public const string LEVEL_SHOW_INTER_FREQUENCY = "LEVEL_SHOW_INTER_FREQUENCY";

    /// <summary>Levels without a replay interstitial, comma-separated.</summary>
    public const string LEVEL_NOT_SHOW_INTER_REPLAY = "LEVEL_NOT_SHOW_INTER_REPLAY";

    /// <summary>Level numbers whose file is swapped, comma-separated.</summary>
    public const string LEVEL_TEST_LIST = "LEVEL_TEST_LIST";
}
