using System.Numerics;
using PowerSpire.Game;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Figures;
using PowerSpire.Platform.Ui;
using PowerSpire.Scenes.Backgrounds;
using PowerSpire.Scenes.Common;
using PowerSpire.Scenes.Figures;
using PowerSpire.Scenes.Rewards;

namespace PowerSpire.Scenes;

/// <summary>
/// The game's icon as a picture from the tree: the home screen's hero, in his first skin, on the first mood's sky
/// and meadow. The window's icon and the desktop entry's PNG are both painted from it.
/// </summary>
public static class GameIconBuilder
{
    /// <summary>Side of the picture in canvas units.</summary>
    public const float Side = 512f;

    /// <summary>Builds the picture as a root of the current engine, posed and ready to draw; destroy it when painted.</summary>
    public static GameObject Build()
    {
        var mood = BackgroundMoods.All[0];
        var root = new GameObject("GameIcon", null);
        root.Transform.AnchorMin = Vector2.Zero;
        root.Transform.AnchorMax = Vector2.Zero;
        root.Transform.Pivot = Vector2.Zero;
        root.Transform.SizeDelta = new Vector2(Side);
        UiKit.Picture(UiKit.Stretched("sky", root.Transform), UiSprites.GradientRect(mood.SkyBottom, mood.SkyTop), Color.White);
        UiKit.Picture(UiKit.Node("glow", root.Transform, Vector2.Zero, new Vector2(Side / 2f, Side * 0.56f), new Vector2(Side * 1.1f)), RewardArt.Glow, Color.White);
        UiKit.Picture(UiKit.Node("hill", root.Transform, Vector2.Zero, new Vector2(Side / 2f, -Side * 0.52f), new Vector2(Side * 1.7f)), UiSprites.Circle(mood.NearHills, 256f, mood.Grass, 10f), Color.White);
        // Cropped at the knees, so he still reads in a title bar's few pixels.
        var spot = UiKit.Node("hero", root.Transform, Vector2.Zero, new Vector2(Side * 0.47f, -Side * 0.14f), new Vector2(10f));
        var hero = SkeletonFigure.Create(spot.Transform, GameRigs.Hero, GameConstant.SKIN_DEFAULT_PLAYER, GameConstant.ANIM_PLAYER_IDLE, loop: true, name: "Character");
        hero.Scale = Side * 1.08f / GameRigs.Hero.Bounds.Height;
        hero.Apply();
        return root;
    }
}
