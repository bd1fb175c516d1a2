using PowerSpire.Game;

namespace PowerSpire.Ui.Rewards;

/// <summary>The piggy bank's sums: what a win adds, the cap and the bar's fill.</summary>
public static class PiggyBankMath
{
    /// <summary>Fill of an empty bank.</summary>
    public const float MIN_VALUE = GameConstant.MIN_VALUE;

    /// <summary>Fill of a full bank.</summary>
    public const float MAX_VALUE = GameConstant.MAX_VALUE;

    /// <summary>The amount shown: the stored gold, at most full (a win's share is added by the model's payout).</summary>
    public static int Amount(int stored) => Math.Min(stored, GameConstant.FULL_PIGGY_BANK);

    /// <summary>The bar's fill for an amount: 0.14 empty to 0.86 full.</summary>
    public static float Fill(int amount) => amount / (float)GameConstant.FULL_PIGGY_BANK * (MAX_VALUE - MIN_VALUE) + MIN_VALUE;

    /// <summary>The amount label: the number, or "Full" at the cap.</summary>
    public static string Label(int amount) => amount >= GameConstant.FULL_PIGGY_BANK ? "Full" : NumberCountUp.Show(amount);

    /// <summary>The popup's label, for instance "1500/2000".</summary>
    public static string PopupLabel(int amount) => NumberCountUp.Show(amount) + "/" + NumberCountUp.Show(GameConstant.FULL_PIGGY_BANK);
}
