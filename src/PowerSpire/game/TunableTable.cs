using PowerSpire.Services;

namespace PowerSpire.Game;

/// <summary>Every remote tunable in the order it is registered and read: key, default, valid range and model field.</summary>
public static class TunableTable
{
    /// <summary>Highest level number a level threshold may name.</summary>
    public const long MAX_LEVEL = 100_000;

    /// <summary>Longest gap between two interstitials, in seconds (a day).</summary>
    public const double MAX_INTER_GAP_SECONDS = 86_400;

    /// <summary>Longest wait before a reward screen's buttons show, in milliseconds.</summary>
    public const double MAX_BUTTON_WAIT_MS = 10_000;

    /// <summary>The tunables; "LEVEL_TEST_LIST" is registered here too, though it sets no field (the level swap reads it).</summary>
    public static IReadOnlyList<Tunable> All { get; } =
    [
        Tunable.Whole(RemoteConfig.KEY_LEVEL_SHOW_REWARD, 2, 0, MAX_LEVEL, v => MainModel.levelShowReward = v),
        Tunable.Whole(RemoteConfig.KEY_LEVEL_SHOW_INTER_COMPLETE, 5, 0, MAX_LEVEL, v => MainModel.levelShowInterComplete = v),
        Tunable.Whole(RemoteConfig.KEY_LEVEL_SHOW_INTER_FAIL, 5, 0, MAX_LEVEL, v => MainModel.levelShowInterFail = v),
        Tunable.Whole(RemoteConfig.KEY_LEVEL_SHOW_INTER_NEXT, 3, 0, MAX_LEVEL, v => MainModel.levelShowInterNext = v),
        Tunable.Whole(RemoteConfig.KEY_LEVEL_SHOW_INTER_REPLAY, 5, 0, MAX_LEVEL, v => MainModel.levelShowInterReplay = v),
        Tunable.Whole(RemoteConfig.KEY_LEVEL_SHOW_INTER_BACK_WIN, 5, 0, MAX_LEVEL, v => MainModel.levelShowInterBackWin = v),
        Tunable.Whole(RemoteConfig.KEY_LEVEL_SHOW_INTER_BACK_LOSE, 5, 0, MAX_LEVEL, v => MainModel.levelShowInterBackLose = v),
        Tunable.Whole(RemoteConfig.KEY_LEVEL_SHOW_INTER_BACK_INGAME, 4, 0, MAX_LEVEL, v => MainModel.levelShowInterBackInGame = v),
        Tunable.Real(RemoteConfig.KEY_TIME_SHOW_INTER_REPLAY, 20f, 0, MAX_INTER_GAP_SECONDS, v => MainModel.timeShowInterReplay = v),
        Tunable.Real(RemoteConfig.KEY_TIME_SHOW_INTER_COMPLETE, 15f, 0, MAX_INTER_GAP_SECONDS, v => MainModel.timeShowInterComplete = v),
        Tunable.Real(RemoteConfig.KEY_TIME_WAIT_SHOW_NEXT_BUTTON, 2000f, 0, MAX_BUTTON_WAIT_MS, v => MainModel.timeWaitShowNextButton = v),
        Tunable.Real(RemoteConfig.KEY_TIME_WAIT_SHOW_REPLAY_BUTTON, 2000f, 0, MAX_BUTTON_WAIT_MS, v => MainModel.timeWaitShowReplayButton = v),
        Tunable.Whole(RemoteConfig.KEY_LEVEL_SHOW_PIGGY_BANK, 3, 0, MAX_LEVEL, v => MainModel.levelShowPiggyBank = v),
        Tunable.List(RemoteConfig.KEY_LEVEL_SHOW_RATING, "6", blankIsOneEntry: true, v => MainModel.levelsShowRating = v),
        Tunable.Flag(RemoteConfig.KEY_IS_SKIP_LOSE_SCREEN, true, v => MainModel.isSkipLoseScreen = v),
        Tunable.List(RemoteConfig.KEY_LEVEL_SHOW_INTER_FREQUENCY, string.Empty, blankIsOneEntry: false, v => MainModel.levelsShowInterFrequency = v),
        Tunable.List(RemoteConfig.KEY_LEVEL_NOT_SHOW_INTER_REPLAY, string.Empty, blankIsOneEntry: false, v => MainModel.levelsNotShowInterReplay = v),
        Tunable.List(RemoteConfig.KEY_LEVEL_TEST_LIST, string.Empty, blankIsOneEntry: false, _ => { }),
    ];
}
