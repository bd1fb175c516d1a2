using System.Numerics;
using PowerSpire.Game;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Rendering;
using PowerSpire.Platform.Ui;
using PowerSpire.Scenes.Rewards;
using PowerSpire.Ui.LevelSelect;

namespace PowerSpire.Scenes.Popups;

/// <summary>Builds the level scene's premium or boss level requirement popup, with the level's reward.</summary>
public static class LevelChallengePopupBuilder
{
    /// <summary>The hidden popup under <paramref name="parent"/>; its object is the panel for <c>PopupManager._levelChallenge</c>.</summary>
    public static PopupLevelChallenge Build(RectTransform parent)
    {
        using var batch = Engine.Current.BeginConstruction();
        var popup = RequireToPlayParts.Build<PopupLevelChallenge>(parent, PopupType.LevelChallenge, "CHALLENGE", RewardArt.CrownIcon, out var content);
        var row = RewardUi.Picture(content, "reward", new Vector2(0f, -40f), new Vector2(700f, 110f), RewardArt.InnerPanel);
        RewardUi.Label(row.Transform, "title", new Vector2(-230f, 0f), new Vector2(200f, 70f), "REWARD", 44f);
        popup._textGold = Amount(row.Transform, "gold", new Vector2(20f, 0f), RewardArt.Coin);
        popup._textDiamond = Amount(row.Transform, "diamond", new Vector2(230f, 0f), RewardArt.Diamond);
        return popup;
    }

    // The icon is the text's child so hiding an amount hides its icon too.
    private static Text Amount(RectTransform row, string name, Vector2 position, Sprite icon)
    {
        var text = RewardUi.Label(row, name, position + new Vector2(40f, 0f), new Vector2(130f, 80f), "0", 54f, RewardPalette.Highlight);
        RewardUi.Picture(text.Transform, "icon", new Vector2(-105f, 0f), new Vector2(72f), icon);
        return text;
    }
}
