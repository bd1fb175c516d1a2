using System.Globalization;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Ui;

namespace PowerSpire.Ui.LevelSelect;

/// <summary>The requirement popup of a premium or boss level: the price, the question and the level's reward.</summary>
public sealed class PopupLevelChallenge : PopupRequireToPlay
{
    /// <summary>Gold the level pays; hidden when it pays none.</summary>
    public Text? _textGold;

    /// <summary>Diamonds the level pays; hidden when it pays none.</summary>
    public Text? _textDiamond;

    /// <inheritdoc/>
    protected override void OnStartStep()
    {
        base.OnStartStep();
        ShowReward(_textGold, _levelInfo.gold);
        ShowReward(_textDiamond, _levelInfo.diamond);
    }

    private static void ShowReward(Text? text, int amount)
    {
        if (text == null)
        {
            return;
        }

        text.Value = amount.ToString(CultureInfo.InvariantCulture);
        text.GameObject.SetActive(amount > 0);
    }
}
