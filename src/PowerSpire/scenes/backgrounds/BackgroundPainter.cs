using System.Numerics;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Rendering;
using PowerSpire.Platform.Ui;
using PowerSpire.Scenes.Common;

namespace PowerSpire.Scenes.Backgrounds;

/// <summary>Builds a background picture of a mood: sky, sun or moon, clouds or stars, far and near hills, ground.</summary>
public static class BackgroundPainter
{
    /// <summary>Height of the ground strip the towers stand on.</summary>
    public const float GROUND_HEIGHT = 320f;

    /// <summary>How far the picture reaches right of the screen, enough for the longest camera pan.</summary>
    public const float SPAN = 8000f;

    /// <summary>How far the picture reaches left of the screen: far enough that a wide window with the view zoomed out to fit a tall tower shows no edge.</summary>
    public const float MARGIN = 2400f;

    /// <summary>Builds the picture under a parent, covering its height and the whole camera path.</summary>
    public static GameObject Build(RectTransform? parent, BackgroundMood mood, string name)
    {
        ArgumentNullException.ThrowIfNull(mood);
        var root = new GameObject(name, parent);
        root.Transform.AnchorMin = Vector2.Zero;
        root.Transform.AnchorMax = new Vector2(0f, 1f);
        root.Transform.Pivot = Vector2.Zero;
        // The anchors pin the root to the parent's left edge and stretch it over the full height,
        // so the width is absolute (8600) and the height offset is zero. Placed at -600, it ends
        // 8000 right of that edge.
        root.Transform.SizeDelta = new Vector2(SPAN + MARGIN, 0f);
        root.Transform.AnchoredPosition = new Vector2(-MARGIN, 0f);

        UiKit.Picture(UiKit.Stretched("sky", root.Transform), UiSprites.GradientRect(mood.SkyBottom, mood.SkyTop), Color.White);
        if (mood.Stars)
        {
            Repeat(root.Transform, "stars", BackgroundTiles.Stars, 1f, new Vector2(BackgroundTiles.TILE_WIDTH, 700f), 0f);
        }

        AddSun(root.Transform, mood);
        if (mood.Clouds)
        {
            AddClouds(root.Transform);
        }

        // Both rows start slightly below the ground's top edge, at 310 and 300 against 320. The
        // ground is added later and covers the overlap, so no sky shows through between hills and
        // ground.
        Repeat(root.Transform, "far-hills", BackgroundTiles.FarHills(mood), 0f, new Vector2(BackgroundTiles.TILE_WIDTH, BackgroundTiles.FAR_HEIGHT), GROUND_HEIGHT - 10f);
        Repeat(root.Transform, "near-hills", BackgroundTiles.NearHills(mood), 0f, new Vector2(BackgroundTiles.TILE_WIDTH, BackgroundTiles.NEAR_HEIGHT), GROUND_HEIGHT - 20f);
        AddGround(root.Transform, mood);
        return root;
    }

    // One row of a tile from end to end, anchored to the bottom (anchorY 0) or the top (1) of the picture.
    private static void Repeat(RectTransform parent, string name, Sprite tile, float anchorY, Vector2 size, float y)
    {
        var row = new GameObject(name, parent);
        row.Transform.Stretch();
        // Rounded up so the row has no gap at its right end: 8600 / 1080 is about 7.96, giving 8
        // tiles that cover 8640 and overhang by 40.
        var count = (int)MathF.Ceiling((SPAN + MARGIN) / size.X);
        for (var i = 0; i < count; i++)
        {
            var node = UiKit.Node(name + "-" + i, row.Transform, new Vector2(0f, anchorY), Vector2.Zero, size);
            node.Transform.Pivot = new Vector2(0f, anchorY);
            // With the pivot on the left, each tile begins exactly where the last one ends. The y
            // value is a distance inward from the anchored edge, so it is negated for rows hanging
            // from the top.
            node.Transform.AnchoredPosition = new Vector2(i * size.X, anchorY > 0.5f ? -y : y);
            UiKit.Picture(node, tile, Color.White);
        }
    }

    private static void AddSun(RectTransform parent, BackgroundMood mood)
    {
        // Positions count from the picture's left end, so MARGIN is added to place the sun 820
        // right of the screen's left edge when the camera hasn't moved. Its height is a fraction
        // of the picture's height.
        var at = new Vector2(MARGIN + 820f, 0f);
        var glow = UiKit.Node("sun-glow", parent, new Vector2(0f, mood.SunHeight), at, new Vector2(320f));
        UiKit.Picture(glow, UiSprites.Circle(mood.Sun.WithAlpha(0.25f), 320f), Color.White);
        var sun = UiKit.Node("sun", parent, new Vector2(0f, mood.SunHeight), at, new Vector2(190f));
        UiKit.Picture(sun, UiSprites.Circle(mood.Sun, 190f), Color.White);
    }

    private static void AddClouds(RectTransform parent)
    {
        for (var i = 0; i < 10; i++)
        {
            var height = i % 2 == 0 ? 0.82f : 0.7f;
            // Clouds are spaced 860 apart from x 760, so the tenth is centred at 8500, still
            // inside the 8600 width. Alternating heights and a larger cloud at every third index
            // break up the regularity.
            var node = UiKit.Node("cloud-" + i, parent, new Vector2(0f, height), new Vector2(MARGIN + 160f + (i * 860f), 0f), new Vector2(360f, 150f));
            node.Transform.LocalScale = new Vector2(i % 3 == 0 ? 1.2f : 0.9f);
            UiKit.Picture(node, BackgroundTiles.Cloud, Color.White);
        }
    }

    private static void AddGround(RectTransform parent, BackgroundMood mood)
    {
        var ground = new GameObject("ground", parent);
        ground.Transform.AnchorMin = Vector2.Zero;
        ground.Transform.AnchorMax = new Vector2(1f, 0f);
        ground.Transform.Pivot = new Vector2(0.5f, 0f);
        // The width follows the picture through the anchors; only the height is fixed, and it must
        // equal GROUND_HEIGHT because the hills and the hero's tower are placed by that constant.
        ground.Transform.SizeDelta = new Vector2(0f, GROUND_HEIGHT);
        UiKit.Picture(ground, UiSprites.GradientRect(mood.GroundBottom, mood.GroundTop), Color.White);
        var grass = new GameObject("grass", ground.Transform);
        grass.Transform.AnchorMin = new Vector2(0f, 1f);
        grass.Transform.AnchorMax = Vector2.One;
        grass.Transform.Pivot = new Vector2(0.5f, 1f);
        // The grass strip hangs down from the ground's top edge, so it takes up the upper 30 units
        // of the ground and doesn't raise it.
        grass.Transform.SizeDelta = new Vector2(0f, 30f);
        UiKit.Picture(grass, UiSprites.GradientRect(mood.Grass.Shade(0.85f), mood.Grass), Color.White);
    }
}
