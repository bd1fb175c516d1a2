namespace PowerSpire.Game;

/// <summary>Every stored field of the player model, in the order it is read and written: key, default and model field.</summary>
public static class StoredFieldTable
{
    /// <summary>The stored fields; the pending win comes last, outside the original table, so a win and its payment are written together.</summary>
    public static IReadOnlyList<StoredField> All { get; } =
    [
        StoredField.Whole(GameConstant.PLAYER_PREF_MAP_LEVEL, 0, () => MainModel.level, v => MainModel.level = v),
        StoredField.Whole(GameConstant.PLAYER_PREF_USER_COIN, 0, () => MainModel.totalGold, v => MainModel.totalGold = v, 0, int.MaxValue),
        StoredField.Whole(GameConstant.PLAYER_PREF_USER_DIAMOND, 0, () => MainModel.totalDiamond, v => MainModel.totalDiamond = v),
        StoredField.List(
            GameConstant.PLAYER_PREF_SKINS_UNLOCKED,
            () => KeyValueStoreExtension.GetListString(GameConstant.PLAYER_PREF_SKINS_UNLOCKED, GameConstant.SKIN_DEFAULT_PLAYER),
            () => MainModel.unlockedSkins,
            v => MainModel.unlockedSkins = v),
        StoredField.Text(GameConstant.PLAYER_PREF_SKIN_USED, MainModel.ReadUsedSkin, () => MainModel.usedSkin, v => MainModel.usedSkin = v, string.Empty),
        StoredField.Whole(GameConstant.PLAYER_PREF_KEY_COUNT, 0, () => MainModel.keyCount, v => MainModel.keyCount = v, 0, GameConstant.MAX_KEY_COUNT),
        StoredField.Whole(GameConstant.PLAYER_PREF_PIGGY_BANK_GOLD, 0, () => MainModel.piggyBankGold, v => MainModel.piggyBankGold = v, 0, int.MaxValue),
        StoredField.Whole(GameConstant.PLAYER_PREF_SOUND, 1, () => MainModel.soundState, v => MainModel.soundState = v),
        StoredField.Whole(GameConstant.PLAYER_PREF_MUSIC, 1, () => MainModel.musicState, v => MainModel.musicState = v),
        StoredField.Whole(GameConstant.PLAYER_PREF_VIBRA, 1, () => MainModel.vibraState, v => MainModel.vibraState = v),
        StoredField.Whole(GameConstant.PLAYER_PREF_TREASURE_SKIN, 0, () => MainModel.currentTreasureSkinIndex, v => MainModel.currentTreasureSkinIndex = v, 0),
        StoredField.Whole(GameConstant.PLAYER_PREF_BACKGROUND_INGAME, 0, () => MainModel.backgroundIndex, v => MainModel.backgroundIndex = v, 0, GameConstant.MAX_BACKGROUND_INGAME - 1),
        StoredField.List(
            GameConstant.PLAYER_PREF_LEVELS_CHALLENGE_PASSED,
            () => MainModel.ReadLevelList(GameConstant.PLAYER_PREF_LEVELS_CHALLENGE_PASSED),
            () => MainModel.levelsChallengePassed,
            v => MainModel.levelsChallengePassed = v),
        StoredField.List(
            GameConstant.PLAYER_PREF_LEVELS_CHALLENGE_PAID,
            () => MainModel.ReadLevelList(GameConstant.PLAYER_PREF_LEVELS_CHALLENGE_PAID),
            () => MainModel.levelsChallengePaid,
            v => MainModel.levelsChallengePaid = v),
        StoredField.Text(GameConstant.PLAYER_PREF_PENDING_WIN, MainModel.ReadPendingWin, MainModel.PendingWinText, v => MainModel.pendingWin = v, null),
    ];
}
