using PowerSpire.Game;

namespace PowerSpire.Services;

/// <summary>The remote key texts: the tunables' keys, which the model owns, and the prefix of the level file swaps.</summary>
public sealed partial class RemoteConfig
{
    /// <inheritdoc cref="TunableKeys.LEVEL_SHOW_REWARD"/>
    public const string KEY_LEVEL_SHOW_REWARD = TunableKeys.LEVEL_SHOW_REWARD;

    /// <inheritdoc cref="TunableKeys.LEVEL_SHOW_INTER_COMPLETE"/>
    public const string KEY_LEVEL_SHOW_INTER_COMPLETE = TunableKeys.LEVEL_SHOW_INTER_COMPLETE;

    /// <inheritdoc cref="TunableKeys.LEVEL_SHOW_INTER_FAIL"/>
    public const string KEY_LEVEL_SHOW_INTER_FAIL = TunableKeys.LEVEL_SHOW_INTER_FAIL;

    /// <inheritdoc cref="TunableKeys.LEVEL_SHOW_INTER_NEXT"/>
    public const string KEY_LEVEL_SHOW_INTER_NEXT = TunableKeys.LEVEL_SHOW_INTER_NEXT;

    /// <inheritdoc cref="TunableKeys.LEVEL_SHOW_INTER_REPLAY"/>
    public const string KEY_LEVEL_SHOW_INTER_REPLAY = TunableKeys.LEVEL_SHOW_INTER_REPLAY;

    /// <inheritdoc cref="TunableKeys.LEVEL_SHOW_INTER_BACK_WIN"/>
    public const string KEY_LEVEL_SHOW_INTER_BACK_WIN = TunableKeys.LEVEL_SHOW_INTER_BACK_WIN;

    /// <inheritdoc cref="TunableKeys.LEVEL_SHOW_INTER_BACK_LOSE"/>
    public const string KEY_LEVEL_SHOW_INTER_BACK_LOSE = TunableKeys.LEVEL_SHOW_INTER_BACK_LOSE;

    /// <inheritdoc cref="TunableKeys.LEVEL_SHOW_INTER_BACK_INGAME"/>
    public const string KEY_LEVEL_SHOW_INTER_BACK_INGAME = TunableKeys.LEVEL_SHOW_INTER_BACK_INGAME;

    /// <inheritdoc cref="TunableKeys.TIME_SHOW_INTER_REPLAY"/>
    public const string KEY_TIME_SHOW_INTER_REPLAY = TunableKeys.TIME_SHOW_INTER_REPLAY;

    /// <inheritdoc cref="TunableKeys.TIME_SHOW_INTER_COMPLETE"/>
    public const string KEY_TIME_SHOW_INTER_COMPLETE = TunableKeys.TIME_SHOW_INTER_COMPLETE;

    /// <inheritdoc cref="TunableKeys.TIME_WAIT_SHOW_NEXT_BUTTON"/>
    public const string KEY_TIME_WAIT_SHOW_NEXT_BUTTON = TunableKeys.TIME_WAIT_SHOW_NEXT_BUTTON;

    /// <inheritdoc cref="TunableKeys.TIME_WAIT_SHOW_REPLAY_BUTTON"/>
    public const string KEY_TIME_WAIT_SHOW_REPLAY_BUTTON = TunableKeys.TIME_WAIT_SHOW_REPLAY_BUTTON;

    /// <inheritdoc cref="TunableKeys.LEVEL_SHOW_PIGGY_BANK"/>
    public const string KEY_LEVEL_SHOW_PIGGY_BANK = TunableKeys.LEVEL_SHOW_PIGGY_BANK;

    /// <inheritdoc cref="TunableKeys.LEVEL_SHOW_RATING"/>
    public const string KEY_LEVEL_SHOW_RATING = TunableKeys.LEVEL_SHOW_RATING;

    /// <inheritdoc cref="TunableKeys.IS_SKIP_LOSE_SCREEN"/>
    public const string KEY_IS_SKIP_LOSE_SCREEN = TunableKeys.IS_SKIP_LOSE_SCREEN;

    /// <inheritdoc cref="TunableKeys.LEVEL_SHOW_INTER_FREQUENCY"/>
    public const string KEY_LEVEL_SHOW_INTER_FREQUENCY = TunableKeys.LEVEL_SHOW_INTER_FREQUENCY;

    /// <inheritdoc cref="TunableKeys.LEVEL_NOT_SHOW_INTER_REPLAY"/>
    public const string KEY_LEVEL_NOT_SHOW_INTER_REPLAY = TunableKeys.LEVEL_NOT_SHOW_INTER_REPLAY;

    /// <inheritdoc cref="TunableKeys.LEVEL_TEST_LIST"/>
    public const string KEY_LEVEL_TEST_LIST = TunableKeys.LEVEL_TEST_LIST;

    /// <summary>Prefix of the per-level keys naming the file number to play.</summary>
    public const string PREFIX_KEY_LEVEL_TEST = "LEVEL_TEST_";
}
