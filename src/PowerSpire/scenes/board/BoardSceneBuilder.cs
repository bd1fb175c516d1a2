using System.Numerics;
using PowerSpire.Actors;
using PowerSpire.Board;
using PowerSpire.Game;
using PowerSpire.Level;
using PowerSpire.Platform;

namespace PowerSpire.Scenes.Board;

/// <summary>
/// Builds a minimal level view from a level record: sky, ground, the hero's tower with the hero, the enemy towers
/// one spacing apart, the key counter and a camera layer, with the stand-in flow that makes it playable.
/// </summary>
public static class BoardSceneBuilder
{
    /// <summary>Distance between towers on phones.</summary>
    public const float CastleSpacePhone = 600f;

    /// <summary>Height of the ground line.</summary>
    public const float GroundY = 320f;

    /// <summary>Where the hero's tower stands.</summary>
    public const float BlueCastleX = 260f;

    /// <summary>Sky colour at the top.</summary>
    public static readonly Color SkyTop = Color.FromHex("#7ec8ff");

    /// <summary>Sky colour at the horizon.</summary>
    public static readonly Color SkyBottom = Color.FromHex("#d9f1ff");

    /// <summary>Distance between towers on tablets.</summary>
    public const float CastleSpaceTablet = 800f;

    /// <summary>Builds the view of a level record, towers <paramref name="castleSpace"/> apart; the board templates are registered first if needed.</summary>
    public static BoardView Build(CastleModeConfig level, float castleSpace = CastleSpacePhone)
    {
        ArgumentNullException.ThrowIfNull(level);
        var engine = Engine.Current;
        if (engine.Templates.Get(TowerTemplates.TOWER) == null)
        {
            BoardTemplates.Register(engine.Templates);
        }

        engine.ClearColor = SkyBottom;
        EnemyPool.Instance.Init();
        var canvas = engine.CanvasSize;
        var root = new GameObject("Board");
        root.Transform.Stretch();
        var sky = root.AddComponent<Image>();
        sky.Sprite = UiSprites.GradientRect(SkyBottom, SkyTop);
        root.AddComponent<LevelDropHandler>();

        var camera = new GameObject("Camera", root.Transform).Transform;
        camera.AnchorMin = Vector2.Zero;
        camera.AnchorMax = Vector2.Zero;
        camera.Pivot = Vector2.Zero;
        camera.SizeDelta = canvas;
        var width = BlueCastleX + (castleSpace * (level.castles.Count + 2));
        var ground = BoardParts.Picture(camera, "ground", UiSprites.GradientRect(Color.FromHex("#4caf50"), Color.FromHex("#8bd86a")), new Vector2(width + 2000f, GroundY), new Vector2(0f, 0f), Vector2.Zero);
        Place(ground.Transform, new Vector2(-1000f, 0f));

        var blue = TowerTemplates.BuildHeroTowerInstance(camera);
        Place(blue.Transform, new Vector2(BlueCastleX, GroundY));
        var player = HeroInSlot(blue);
        BoardState.s_player = player;
        BoardState.s_lockInput = false;
        foreach (var floor in blue.floorNodes)
        {
            floor._player = player;
        }

        player.blueCastle = blue;
        player._mainGame = camera;
        player.SetInfo(level.player, string.IsNullOrEmpty(level.goal) ? GameConstant.GOAL_KILL_ENEMIES : level.goal);

        var castles = new List<Castle>();
        for (var i = 0; i < level.castles.Count; i++)
        {
            var castle = engine.Templates.Get(TowerTemplates.TOWER)!.Instantiate(camera).GetComponent<Castle>()!;
            Place(castle.Transform, new Vector2(BlueCastleX + (castleSpace * (i + 1)), GroundY));
            castles.Add(castle);
            EnemyPool.Instance.AddCastle(castle);
            castle.OnBuild(level.castles[i]);
            if (i > 0)
            {
                castle.OnLock();
            }
        }

        var keyCount = engine.Templates.Get(KeyTemplates.KEY_COUNT)!.Instantiate(root.Transform).GetComponent<KeyCount>()!;
        keyCount.Transform.AnchorMin = new Vector2(0.5f, 1f);
        keyCount.Transform.AnchorMax = new Vector2(0.5f, 1f);
        keyCount.Transform.AnchoredPosition = new Vector2(0f, -260f);
        keyCount.Hide();

        var flow = root.AddComponent<BoardLevelFlow>();
        flow.camera = camera;
        flow.player = player;
        flow.keyCount = keyCount;
        flow.castleSpace = castleSpace;
        return new BoardView { Root = root, Camera = camera, BlueCastle = blue, Castles = castles, Player = player, KeyCount = keyCount, Flow = flow };
    }

    /// <summary>Builds the view of a level of the catalogue and makes it the level in play.</summary>
    public static BoardView BuildLevel(int levelIndex)
    {
        MainModel.SetLevelPlaying(levelIndex);
        return Build(MainModel.levelPlayingConfig, MainModel.isTablet ? CastleSpaceTablet : CastleSpacePhone);
    }

    private static void Place(RectTransform t, Vector2 position)
    {
        t.AnchorMin = Vector2.Zero;
        t.AnchorMax = Vector2.Zero;
        t.AnchoredPosition = position;
    }

    private static BluePlayer HeroInSlot(Castle blue)
    {
        var slot = blue.floorNodes.Count > 0 && blue.floorNodes[0].slots.Count > 0 ? blue.floorNodes[0].slots[0].Transform : blue.Transform;
        var hero = Engine.Current.Templates.Get(HeroTemplate.NAME)!.Instantiate(slot);
        hero.Transform.AnchoredPosition = BluePlayer.SlotStandPosition;
        return hero.GetComponent<BluePlayer>()!;
    }
}
