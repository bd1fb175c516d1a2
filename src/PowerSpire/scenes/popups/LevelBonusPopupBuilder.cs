using PowerSpire.Game;
using PowerSpire.Platform.Core;
using PowerSpire.Scenes.Rewards;
using PowerSpire.Ui.LevelSelect;

namespace PowerSpire.Scenes.Popups;

/// <summary>Builds the level scene's bonus-level requirement popup.</summary>
public static class LevelBonusPopupBuilder
{
    /// <summary>The hidden popup under <paramref name="parent"/>; its object is the panel for <c>PopupManager._levelBonus</c>.</summary>
    public static PopupLevelBonus Build(RectTransform parent)
    {
        using var batch = Engine.Current.BeginConstruction();
        return RequireToPlayParts.Build<PopupLevelBonus>(parent, PopupType.LevelBonus, "BONUS LEVEL", RewardArt.ChestIcon, out _);
    }
}
