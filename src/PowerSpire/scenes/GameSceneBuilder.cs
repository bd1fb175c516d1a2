using System.Numerics;
using PowerSpire.Game;
using PowerSpire.Game.Flow;
using PowerSpire.Game.Flow.StandIn;
using PowerSpire.Platform;
using PowerSpire.Platform.Figures;
using PowerSpire.Scenes.Common;
using PowerSpire.Scenes.Figures;

namespace PowerSpire.Scenes;

/// <summary>Builds the level scene "InGame": the camera layer with the board, the top bar, the hand, the fade.</summary>
public static class GameSceneBuilder
{
    /// <summary>Makes the board pieces under the layer "game" with the hero's tower at a position; stand-ins until the board's own builder is plugged in.</summary>
    public static Func<RectTransform, Vector2, ILevelBoard> boardFactory { get; set; } = (game, start) => new StandInBoard(game, start);

    /// <summary>Builds the scene and returns its controller.</summary>
    public static GamePlayScene Build()
    {
        var canvas = UiKit.Stretched("Canvas", null);
        var world = UiKit.Stretched("World", canvas.Transform);
        var controllerObject = UiKit.Stretched("GamePlayScene", world.Transform);
        var dropArea = UiKit.Stretched("DropArea", controllerObject.Transform);
        UiKit.Picture(dropArea, null, Color.Clear, raycast: true);
        dropArea.AddComponent<HeroDropArea>();
        var game = UiKit.Stretched("game", controllerObject.Transform);
        var board = boardFactory(game.Transform, LevelLayout.StartTowerPhone);

        var boss = BuildBossPlaceholder(canvas.Transform);
        var ui = UiKit.Stretched("UI", canvas.Transform);
        var topBar = TopBarBuilder.Build(ui.Transform);
        topBar.Root.AddComponent<HeroDropArea>();
        var keys = BuildKeys(topBar.KeySlot);
        var hand = BuildHand(ui.Transform);
        var fading = Fader.Build(ui.Transform);

        var scene = controllerObject.AddComponent<GamePlayScene>();
        scene._board = board;
        scene._blueCastles.Add(board.startTower);
        scene._background = world.Transform;
        scene._textLevelIndex = topBar.Title;
        scene._fading = fading;
        scene._btnHome = topBar.Home;
        scene._btnReplay = topBar.Replay;
        scene._btnSkip = topBar.Skip;
        scene._topMenu = topBar.Root;
        scene._keyCount = keys;
        scene._castleProcess = topBar.Marks;
        scene._handTutorial = hand;
        scene._gameBoss = boss;
        topBar.Home.OnClick.AddListener(scene.HomeOnClick);
        topBar.Replay.OnClick.AddListener(scene.ReplayOnClick);
        topBar.Skip.OnClick.AddListener(scene.SkipLevelOnClick);
        return scene;
    }

    private static StandInKeys BuildKeys(RectTransform slot)
    {
        var obj = UiKit.Stretched("KeyCount", slot);
        obj.Tag = GameConstant.TAG_KEY_COUNT;
        UiKit.Panel(obj, UiPalette.Bar, 30f);
        for (var i = 0; i < GameConstant.MAX_KEY_COUNT; i++)
        {
            var key = UiKit.Node("key-" + i, obj.Transform, new Vector2(0.5f, 0.5f), new Vector2((i - 1) * 70f, 0f), new Vector2(60f));
            UiKit.Picture(key, IconSprites.Key, i < MainModel.keyCount ? Color.White : Color.Black.WithAlpha(0.45f));
        }

        var keys = obj.AddComponent<StandInKeys>();
        obj.SetActive(MainModel.keyCount > 0);
        return keys;
    }

    private static HandTutorial BuildHand(RectTransform parent)
    {
        var obj = UiKit.Node("HandTutorial", parent, Vector2.Zero, Vector2.Zero, new Vector2(140f));
        obj.Transform.SortingOrder = 800;
        var group = obj.AddComponent<CanvasGroup>();
        group.Alpha = 0f;
        group.BlocksRaycasts = false;
        var figure = SkeletonFigure.Create(obj.Transform, GameRigs.Hand, name: "hand");
        figure.Scale = 2f;
        var hand = obj.AddComponent<HandTutorial>();
        hand._hand = figure;
        hand._group = group;
        obj.SetActive(false);
        return hand;
    }

    private static GameObject BuildBossPlaceholder(RectTransform parent)
    {
        var boss = UiKit.Stretched("GameBoss", parent);
        UiKit.Label(boss.Transform, "title", GameConstant.CHALLENGE_TITLE_SQUID_1, 80f, new Vector2(0.5f, 0.6f), Vector2.Zero, new Vector2(900f, 140f));
        boss.SetActive(false);
        return boss;
    }
}
