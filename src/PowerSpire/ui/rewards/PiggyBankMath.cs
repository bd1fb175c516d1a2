using PowerSpire.Game;

namespace PowerSpire.Ui.Rewards;

/// <summary>The piggy bank's sums: what a win adds, the cap and the bar's fill.</summary>
public static class PiggyBankMath
{
    /// <summary>Gold a win adds besides the level's treasure gold.</summary>
    public const int PLUS_GOLD = 100;

    /// <summary>Fill of an empty bank.</summary>
    public const float MIN_VALUE = 0.14f;

    /// <summary>Fill of a full bank.</summary>
    public const float MAX_VALUE = 0.86f;

    /// <summary>The amount shown: the stored gold, plus this win's share on the win screen, at most full.</summary>
    public static int Amount(int stored, int treasureGold, bool inHome)
    {
        var amount = (long)stored;
        if (!inHome)
        {
            amount += treasureGold + PLUS_GOLD;
        }

        return (int)Math.Clamp(amount, int.MinValue, GameConstant.FULL_PIGGY_BANK);
    }

    /// <summary>The bar's fill for an amount: 0.14 empty to 0.86 full.</summary>
    public static float Fill(int amount) => amount / (float)GameConstant.FULL_PIGGY_BANK * (MAX_VALUE - MIN_VALUE) + MIN_VALUE;

    /// <summary>The amount label: the number, or "Full" at the cap.</summary>
    public static string Label(int amount) => amount >= GameConstant.FULL_PIGGY_BANK ? "Full" : NumberCountUp.Show(amount);

    /// <summary>The popup's label, for instance "1500/2000".</summary>
    public static string PopupLabel(int amount) => NumberCountUp.Show(amount) + "/" + NumberCountUp.Show(GameConstant.FULL_PIGGY_BANK);
}
