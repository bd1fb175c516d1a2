using PowerSpire.Level;
using PowerSpire.Platform.Core;

namespace PowerSpire.Game;

/// <summary>
/// A win is on disk from its winning blow: the level scene records it there, the win screen pays it when it starts,
/// and a win the game died before paying is paid on the next start. Recording and paying each save, so no win is
/// lost and none is paid twice.
/// </summary>
public static partial class MainModel
{
    /// <summary>The won level the win screen has not paid yet, or null; stored with the model.</summary>
    public static WinRecord? pendingWin;

    /// <summary>
    /// Records the win of the level in play with the treasure gold collected in it: the win screen pays it, or for a
    /// level from the challenge list, the list's reward for a won page when the home scene opens.
    /// </summary>
    public static WinRecord RecordWin(int treasureGold)
    {
        var record = levelPlayingConfig;
        if (GameController.isPlayChallenge)
        {
            pendingWin = new WinRecord(levelPlaying, level, GameConstant.DEFAULT_GOLD_REWARD_CHALLENGE, GameConstant.DEFAULT_DIAMOND_REWARD_CHALLENGE, 0, record.type, isLevelChallenge, isFromList: true);
        }
        else
        {
            var piggy = IsShowPiggyBank() ? PowerMath.Add(treasureGold, GameConstant.PLUS_GOLD) : 0;
            pendingWin = new WinRecord(levelPlaying, level, PowerMath.Add(record.gold, treasureGold), record.diamond, piggy, record.type, isLevelChallenge, isFromList: false);
        }

        SaveSoon();
        return pendingWin;
    }

    /// <summary>The challenge list pays a won page: the recorded win, or (a win recorded outside the level) the page's reward.</summary>
    public static void PayListWin(int gold, int diamond)
    {
        if (pendingWin is { isFromList: true })
        {
            PayWin();
        }
        else
        {
            GainMoney(gold, diamond);
        }
    }

    /// <summary>The win the win screen shows: the recorded one, or (for a screen shown without a blow) one recorded now.</summary>
    public static WinRecord CurrentWin() => pendingWin ?? RecordWin(GameController.s_goldEarned);

    /// <summary>
    /// Pays the recorded win once: gold and diamonds, the piggy bank's share, then the bonus pass, or the unlock of the
    /// next level (when the level won was the level reached) and the challenge pass; a win from the challenge list pays
    /// the list's reward and records the pass. A second call pays nothing.
    /// </summary>
    public static void PayWin()
    {
        if (pendingWin is not { } win)
        {
            return;
        }

        pendingWin = null;
        GainMoney(win.gold, win.diamond);
        if (win.isFromList)
        {
            GameController.PassLevelChallenge(win.level);
            return;
        }

        if (win.piggyGold > 0)
        {
            UpdatePiggyBank((int)Math.Clamp((long)piggyBankGold + win.piggyGold, int.MinValue, GameConstant.FULL_PIGGY_BANK));
        }
        if (win.type == LevelType.Bonus)
        {
            PassLevelBonus();
            return;
        }

        if (win.levelReached == win.level)
        {
            GameController.UnlockNewLevel();
        }

        if (win.isChallenge)
        {
            GameController.PassLevelChallenge(win.level);
        }
    }

    /// <summary>On start: pays a win the game closed before paying (the catalogue must be loaded for the unlock).</summary>
    public static void SettlePendingWin()
    {
        if (pendingWin is { } win)
        {
            Log.Warning($"===========MainModel: the win of level {win.level} was not paid before the game closed; it is paid now");
            PayWin();
        }
    }

    internal static WinRecord? ReadPendingWin() => WinRecord.Parse(StoredValues.ReadText(GameConstant.PLAYER_PREF_PENDING_WIN, string.Empty));

    internal static string PendingWinText() => pendingWin?.ToText() ?? string.Empty;
}
