namespace PowerSpire.Game;

/// <summary>Every remote tunable in the order it is registered and read: key, default, the range of a wait, and model field.</summary>
public static class TunableTable
{
    /// <summary>Longest gap between two interstitials, in seconds (a day).</summary>
    public const double MAX_INTER_GAP_SECONDS = 86_400;

    /// <summary>Longest wait before a reward screen's buttons show, in milliseconds.</summary>
    public const double MAX_BUTTON_WAIT_MS = 10_000;

    /// <summary>The level numbers whose file the last parse swaps: "LEVEL_TEST_LIST" as read with the other tunables.</summary>
    public static string[] levelTestList = [];

    /// <summary>The tunables; "LEVEL_TEST_LIST" sets no model field, only the list the level swap works through.</summary>
    public static IReadOnlyList<Tunable> All { get; } =
    [
        Tunable.Whole(TunableKeys.LEVEL_SHOW_REWARD, 2, v => MainModel.levelShowReward = v),
        Tunable.Whole(TunableKeys.LEVEL_SHOW_INTER_COMPLETE, 5, v => MainModel.levelShowInterComplete = v),
        Tunable.Whole(TunableKeys.LEVEL_SHOW_INTER_FAIL, 5, v => MainModel.levelShowInterFail = v),
        Tunable.Whole(TunableKeys.LEVEL_SHOW_INTER_NEXT, 3, v => MainModel.levelShowInterNext = v),
        Tunable.Whole(TunableKeys.LEVEL_SHOW_INTER_REPLAY, 5, v => MainModel.levelShowInterReplay = v),
        Tunable.Whole(TunableKeys.LEVEL_SHOW_INTER_BACK_WIN, 5, v => MainModel.levelShowInterBackWin = v),
        Tunable.Whole(TunableKeys.LEVEL_SHOW_INTER_BACK_LOSE, 5, v => MainModel.levelShowInterBackLose = v),
        Tunable.Whole(TunableKeys.LEVEL_SHOW_INTER_BACK_INGAME, 4, v => MainModel.levelShowInterBackInGame = v),
        Tunable.Real(TunableKeys.TIME_SHOW_INTER_REPLAY, 20f, 0, MAX_INTER_GAP_SECONDS, v => MainModel.timeShowInterReplay = v),
        Tunable.Real(TunableKeys.TIME_SHOW_INTER_COMPLETE, 15f, 0, MAX_INTER_GAP_SECONDS, v => MainModel.timeShowInterComplete = v),
        Tunable.Real(TunableKeys.TIME_WAIT_SHOW_NEXT_BUTTON, 2000f, 0, MAX_BUTTON_WAIT_MS, v => MainModel.timeWaitShowNextButton = v),
        Tunable.Real(TunableKeys.TIME_WAIT_SHOW_REPLAY_BUTTON, 2000f, 0, MAX_BUTTON_WAIT_MS, v => MainModel.timeWaitShowReplayButton = v),
        Tunable.Whole(TunableKeys.LEVEL_SHOW_PIGGY_BANK, 3, v => MainModel.levelShowPiggyBank = v),
        Tunable.List(TunableKeys.LEVEL_SHOW_RATING, "6", blankIsOneEntry: true, v => MainModel.levelsShowRating = v),
        Tunable.Flag(TunableKeys.IS_SKIP_LOSE_SCREEN, true, v => MainModel.isSkipLoseScreen = v),
        Tunable.List(TunableKeys.LEVEL_SHOW_INTER_FREQUENCY, string.Empty, blankIsOneEntry: false, v => MainModel.levelsShowInterFrequency = v),
        Tunable.List(TunableKeys.LEVEL_NOT_SHOW_INTER_REPLAY, string.Empty, blankIsOneEntry: false, v => MainModel.levelsNotShowInterReplay = v),
        Tunable.List(TunableKeys.LEVEL_TEST_LIST, string.Empty, blankIsOneEntry: false, v => levelTestList = v),
    ];
}
