/*
 * Builds the level scene's object tree and hands its parts to the controller that runs it. Build
 * lays the layers under one canvas from back to front: drop area, zoomed board, minigame, then UI.
 * Only then does it add GamePlayScene and fill its fields, since those point at objects made
 * earlier. BuildKeys and BuildHand supply two parts that start hidden. The templates fetched here
 * must already be registered with the current engine, which GameBootstrap.Install does before this
 * scene can load.
 */
using System.Numerics;
using PowerSpire.Board;
using PowerSpire.Game;
using PowerSpire.Game.Flow;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Figures;
using PowerSpire.Platform.Rendering;
using PowerSpire.Scenes.Board;
using PowerSpire.Scenes.Common;
using PowerSpire.Scenes.Figures;
using PowerSpire.Scenes.Minigame;
using PowerSpire.Scenes.Popups;
using PowerSpire.Scenes.Rewards;
using PowerSpire.Scenes.Shop;
using PowerSpire.Ui;
using PowerSpire.Ui.Treasure;

namespace PowerSpire.Scenes;

/// <summary>Builds the level scene "InGame": the camera layer with the board, the top bar, the hand, the fade.</summary>
public static class GameSceneBuilder
{
    /// <summary>Builds the scene and returns its controller.</summary>
    public static GamePlayScene Build()
    {
        var canvas = UiKit.Stretched("Canvas", null);
        // The drop area stays put behind the moving layer, so a hero let go anywhere off a floor goes back.
        var dropArea = UiKit.Stretched("DropArea", canvas.Transform);
        // Fully transparent: it is there to be hit by raycasts, which the drop handler on the same
        // object relies on.
        UiKit.Picture(dropArea, null, Color.Clear, raycast: true);
        dropArea.AddComponent<LevelDropHandler>();
        var zoom = UiKit.Stretched("Zoom", canvas.Transform);
        // With the pivot at the zero corner, a scale on this layer grows from that corner instead
        // of from the middle.
        zoom.Transform.Pivot = Vector2.Zero;
        var world = UiKit.Stretched("World", zoom.Transform);
        world.Transform.Pivot = Vector2.Zero;
        var controllerObject = UiKit.Stretched("GamePlayScene", world.Transform);
        var game = UiKit.Stretched("game", controllerObject.Transform);
        var blueCastle = LevelBoardBuilder.BuildHeroTower(game.Transform, LevelLayout.StartTowerPhone);

        // A child of the canvas, not of the zoom layer, so the board's zoom and movement leave the
        // minigame alone.
        var boss = MinigameBuilder.Build(canvas.Transform);
        var ui = UiKit.Stretched("UI", canvas.Transform);
        var topBar = TopBarBuilder.Build(ui.Transform);
        // The bar lies in front of the drop area and would take the drop itself, so it carries the
        // same handler.
        topBar.Back.AddComponent<LevelDropHandler>();
        var keys = BuildKeys(topBar.KeySlot);
        var hand = BuildHand(ui.Transform);
        var fading = Fader.Build(ui.Transform);
        var popups = ui.AddComponent<PopupManager>();
        var rewards = RewardScreens.BuildInGame(ui.Transform, fading, popups);
        popups._levelBonus = LevelBonusPopupBuilder.Build(ui.Transform).GameObject;
        popups._levelChallenge = LevelChallengePopupBuilder.Build(ui.Transform).GameObject;
        popups._rateUs = RateUsPopupBuilder.Build(ui.Transform).GameObject;
        popups._treasure = TreasurePopupBuilder.Build(ui.Transform);
        popups._treasure.GetComponent<PopupTreasure>()!._winScreen = rewards.Win.Screen.GameObject;
        // The fade was made before the popups because the reward screens need it, so it has to
        // move last among its siblings to cover them.
        fading.Transform.SetAsLastSibling();

        var scene = controllerObject.AddComponent<GamePlayScene>();
        var boardZoom = zoom.AddComponent<BoardZoom>();
        boardZoom._scene = scene;
        boardZoom._world = world.Transform;
        // Looks the panel up at each call, so it answers for the popups as they are then.
        scene._hasPopup = type => PopupLookup.Panel(popups, type) != null;
        scene.objectCastle = Engine.Current.Templates.Get(TowerTemplates.TOWER);
        scene._blueCastles.Add(blueCastle);
        scene._background = world.Transform;
        scene._textLevelIndex = topBar.Title;
        scene._fading = fading;
        scene._btnHome = topBar.Home;
        scene._btnReplay = topBar.Replay;
        scene._btnSkip = topBar.Skip;
        scene._btnHint = topBar.Hint;
        // The button is still wired below, so showing it is enough to make it work.
        topBar.Hint.GameObject.SetActive(false);
        scene._topMenu = topBar.Root;
        scene._topBarBack = topBar.Back;
        scene._keyCount = keys;
        scene._castleProcess = topBar.Marks;
        scene._handTutorial = hand;
        scene._gameBoss = boss;
        MinigameBuilder.UseSceneHeader(boss, topBar.Title, topBar.Root, topBar.Marks.GameObject);
        scene._screenWin = rewards.Win.Screen.GameObject;
        scene._screenLose = rewards.Lose.GameObject;
        topBar.Home.OnClick.AddListener(scene.HomeOnClick);
        topBar.Replay.OnClick.AddListener(scene.ReplayOnClick);
        topBar.Skip.OnClick.AddListener(scene.SkipLevelOnClick);
        topBar.Hint.OnClick.AddListener(scene.HintOnClick);

        // Escape in play leaves as the home button does.
        canvas.AddComponent<KeyShortcuts>();
        KeyTargets.Of(canvas).Back(topBar.Home).Source(canvas.AddComponent<FloorFocus>());

        // The minigame is a layer of its own: the press keys run there, and press no button behind it.
        KeyTargets.Of(boss).Back(topBar.Home);
        return scene;
    }

    /// <summary>
    /// The key template is required: without it, or without its KeyCount, this throws while the
    /// scene is being built.
    /// </summary>
    private static KeyCount BuildKeys(RectTransform slot)
    {
        var counter = Engine.Current.Templates.Get(KeyTemplates.KEY_COUNT)!.Instantiate(slot);
        counter.Transform.AnchoredPosition = new Vector2(0f, -45f);
        var keys = counter.GetComponent<KeyCount>()!;
        keys.Hide();
        return keys;
    }

    private static HandTutorial BuildHand(RectTransform parent)
    {
        var obj = UiKit.Node("HandTutorial", parent, Vector2.Zero, Vector2.Zero, new Vector2(140f));
        obj.Transform.SortingOrder = 800;
        var group = obj.AddComponent<CanvasGroup>();
        group.Alpha = 0f;
        // Lets touches through to whatever the hand points at.
        group.BlocksRaycasts = false;
        var figure = SkeletonFigure.Create(obj.Transform, GameRigs.Hand, name: "hand");
        figure.Scale = 2f;
        var hand = obj.AddComponent<HandTutorial>();
        hand._hand = figure;
        hand._group = group;
        // Hidden twice, by zero alpha and by being inactive, so showing the hand means undoing
        // both.
        obj.SetActive(false);
        return hand;
    }
}
