using System.Numerics;
using PowerSpire.Game;
using PowerSpire.Level;
using PowerSpire.Platform.Core;

namespace PowerSpire.Scenes.Popups;

/// <summary>The gallery page of the small popups: each one open, scaled down side by side, over a sample level.</summary>
public static class SmallPopupsGallery
{
    private const float Scale = 0.4f;

    /// <summary>Builds the page.</summary>
    public static void Build(RectTransform parent)
    {
        // A sample bonus level at index 1 priced in gold, with the player just short of it.
        MainModel.LoadLevelConfig([
            new LevelFile("level-0", """{"levelType":"normal"}"""),
            new LevelFile("level-1", """{"levelType":"bonus","gold":300,"diamond":2,"require":{"gold":200}}"""),
        ]);
        MainModel.level = 16;
        MainModel.levelPlaying = 1;
        MainModel.totalGold = 150;

        Action<RectTransform>[] builders =
        [
            p => LevelSelectPopupBuilder.Build(p),
            p => LevelBonusPopupBuilder.Build(p),
            p => LevelChallengePopupBuilder.Build(p),
            p => SettingPopupBuilder.Build(p),
            p => RateUsPopupBuilder.Build(p),
            p => CheatPopupBuilder.Build(p),
        ];
        for (var i = 0; i < builders.Length; i++)
        {
            var cell = new GameObject("cell-" + i, parent).Transform;
            cell.SetAnchor(new Vector2((i % 3) / 3f + (1f / 6f), i < 3 ? 0.75f : 0.27f), new Vector2(0.5f, 0.5f));
            cell.SizeDelta = new Vector2(1000f, 1450f);
            cell.LocalScale = new Vector2(Scale);
            builders[i](cell);
            cell.Children[0].GameObject.SetActive(true);
        }
    }
}
