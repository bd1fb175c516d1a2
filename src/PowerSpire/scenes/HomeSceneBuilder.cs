/*
 * Creates a canvas, adds the MainScene controller to it and hands that controller the parts it
 * drives. The private helpers add nodes in drawing order and store labels, buttons and the hero
 * figure in the controller's fields, which Build then reads back, so the money box and the buttons
 * must exist before the piggy bank, the challenge list and the key targets are wired. Clicks go
 * straight to the controller's handlers, while the popup panels are held by a PopupManager on the
 * same canvas. ShapeLayout receives two placements for each piece that moves with the window's
 * shape.
 */
using System.Numerics;
using PowerSpire.Game;
using PowerSpire.Game.Flow;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Figures;
using PowerSpire.Platform.Rendering;
using PowerSpire.Platform.Ui;
using PowerSpire.Scenes.Backgrounds;
using PowerSpire.Scenes.Challenge;
using PowerSpire.Scenes.Common;
using PowerSpire.Scenes.Figures;
using PowerSpire.Scenes.Popups;
using PowerSpire.Scenes.Rewards;
using PowerSpire.Scenes.Shop;
using PowerSpire.Ui;
using PowerSpire.Ui.Layout;

namespace PowerSpire.Scenes;

/// <summary>
/// Builds the home scene "Home": currencies top right, the level title at the top, the hero large in the middle,
/// the start button at the bottom and round side buttons; everything anchored to the screen edges.
/// </summary>
public static class HomeSceneBuilder
{
    private const float SideButton = 150f;

    /// <summary>Builds the scene and returns its controller.</summary>
    public static MainScene Build()
    {
        var canvas = UiKit.Stretched("Canvas", null);
        // The stored index is clamped into the list, so with five moods an index of 7 paints mood
        // 4 and -1 paints mood 0.
        var mood = BackgroundMoods.All[Math.Clamp(MainModel.backgroundIndex, 0, BackgroundMoods.All.Count - 1)];
        BackgroundPainter.Build(canvas.Transform, mood, "backdrop");
        CheatPopupBuilder.BuildGesture(canvas.Transform);
        // Added before the pieces, because the helpers fill its fields and bind button clicks to
        // its methods.
        var scene = canvas.AddComponent<MainScene>();
        var layout = canvas.AddComponent<ShapeLayout>();

        var title = UiKit.Label(canvas.Transform, "TextLevel", "Level", 96f, new Vector2(0.5f, 1f), new Vector2(0f, -300f), new Vector2(700f, 140f));
        title.OutlineWidth = 10f;
        scene._textLevel = title;
        var gold = BuildMoneyBox(canvas.Transform, scene);
        BuildHero(canvas.Transform, scene);
        BuildButtons(canvas.Transform, scene, layout);
        // Created before the piggy bank, whose builder needs it as the popup's parent;
        // SetAsLastSibling below then lifts it over the piggy bank node added after it.
        var popupLayer = UiKit.Stretched("Popups", canvas.Transform);
        var piggy = UiKit.Node("PiggyBank", canvas.Transform, new Vector2(0.5f, 0f), new Vector2(0f, 560f), new Vector2(460f, 130f));
        // Wide windows have the room beside the hero: the piggy bank to his left, the start button to his right.
        layout.Place(piggy.Transform, new Placement(new Vector2(0.5f, 0f), new Vector2(0f, 560f)), new Placement(new Vector2(0.22f, 0f), new Vector2(0f, 210f)));
        PiggyBankBuilder.Build(piggy.Transform, Vector2.Zero, popupLayer.Transform, new CurrencyTargets(scene._textTotalCoin!, gold, canvas.Transform), inHome: true, standalonePopup: false, out var piggyPopup);
        popupLayer.Transform.SetAsLastSibling();

        var popups = canvas.AddComponent<PopupManager>();
        popups._piggyBank = piggyPopup;
        popups._setting = SettingPopupBuilder.Build(popupLayer.Transform).GameObject;
        popups._levelSelect = LevelSelectPopupBuilder.Build(popupLayer.Transform).GameObject;
        popups._skin = SkinPopupBuilder.Build(popupLayer.Transform);
        popups._cheat = CheatPopupBuilder.Build(popupLayer.Transform).GameObject;
        // The label's parent is the "diamond" row made by Currency, and its "icon" child is found
        // by name, so renaming that node there breaks this lookup.
        var diamond = scene._textTotalDiamond!.Transform.Parent!.Find("icon")!;
        var challenges = ChallengeListBuilder.Build(popupLayer.Transform, new ChallengeTotals(scene._textTotalCoin!, gold, scene._textTotalDiamond, diamond, popupLayer.Transform));
        popups._challenge = challenges.GameObject;
        // The lambda looks the panel up at each call, so it sees whatever the manager holds at
        // that moment.
        scene._hasPopup = type => PopupLookup.Panel(popups, type) != null;
        // Built after the popup layer was moved to the end, so that the fade covers open popups
        // too.
        scene._fading = Fader.Build(canvas.Transform);

        // Escape on the bare home screen asks whether to quit; Enter plays.
        var quit = QuitPopupBuilder.Build(popupLayer.Transform);
        canvas.AddComponent<KeyShortcuts>();
        KeyTargets.Of(canvas).Main(scene._btnStart).backAction = quit.Open;
        return scene;
    }

    // Returns the coin icon, where coins paid out on this screen fly to.
    private static RectTransform BuildMoneyBox(RectTransform parent, MainScene scene)
    {
        var box = UiKit.Node("BoxMoney", parent, Vector2.One, new Vector2(-210f, -140f), new Vector2(360f, 220f));
        scene._boxMoney = box;
        (scene._textTotalCoin, var coin) = Currency(box.Transform, "coin", IconSprites.Coin, 55f);
        (scene._textTotalDiamond, _) = Currency(box.Transform, "diamond", IconSprites.Gem, -55f);
        // Swells the whole box from scale 1 to 1.03 in 1.4 seconds and back, carrying both rows
        // with it.
        HomeAnimations.AddIdle(box, 0.03f, 1.4f);
        return coin;
    }

    /// <summary>
    /// Hands back the label for showing the amount and the icon as a target for flying currency.
    /// Rows are 96 tall and their centres 110 apart (55 and -55), which leaves a gap of 14.
    /// </summary>
    private static (Text Value, RectTransform Icon) Currency(RectTransform box, string name, Sprite icon, float y)
    {
        var row = UiKit.Node(name, box, new Vector2(0.5f, 0.5f), new Vector2(0f, y), new Vector2(340f, 96f));
        UiKit.Panel(row, UiPalette.Bar, 44f);
        var iconNode = UiKit.Node("icon", row.Transform, new Vector2(0f, 0.5f), new Vector2(52f, 0f), new Vector2(84f));
        UiKit.Picture(iconNode, icon, Color.White);
        var value = UiKit.Label(row.Transform, "value", "0", 56f, new Vector2(0.5f, 0.5f), new Vector2(40f, 0f), new Vector2(220f, 80f), TextAlign.Right);
        return (value, iconNode.Transform);
    }

    private static void BuildHero(RectTransform parent, MainScene scene)
    {
        // Added before the hero so that it is drawn behind him; his spot lies 10 units above the
        // pedestal's.
        var stand = UiKit.Node("pedestal", parent, new Vector2(0.5f, 0.5f), new Vector2(0f, -330f), new Vector2(520f, 120f));
        UiKit.Picture(stand, UiSprites.RoundedPanel(Color.Black.WithAlpha(0.22f), 60f), Color.White);
        var spot = UiKit.Node("hero", parent, new Vector2(0.5f, 0.5f), new Vector2(0f, -320f), new Vector2(10f));
        var figure = SkeletonFigure.Create(spot.Transform, GameRigs.Hero, GameConstant.SKIN_DEFAULT_PLAYER, GameConstant.ANIM_PLAYER_IDLE, loop: true, name: "Character");
        figure.Scale = 3.4f;
        scene._character = figure;
    }

    private static void BuildButtons(RectTransform parent, MainScene scene, ShapeLayout layout)
    {
        // Stretched over the canvas so that the buttons' anchors still mean screen edges, while
        // one node can move and fade them together. The alpha tracks of the slide clips work
        // through its CanvasGroup.
        var group = UiKit.Stretched("GroupBtn", parent);
        group.AddComponent<CanvasGroup>();
        scene._groupBtn = group;
        var start = UiKit.PillButton(group.Transform, "BtnStart", "PLAY", UiPalette.Green, new Vector2(0.5f, 0f), new Vector2(0f, 330f), new Vector2(600f, 190f));
        // The first placement repeats the anchor and offset given to the button, so change both
        // together. The second uses the piggy bank's wide height of 210, which puts the two on one
        // line.
        layout.Place(start.Transform, new Placement(new Vector2(0.5f, 0f), new Vector2(0f, 330f)), new Placement(new Vector2(0.78f, 0f), new Vector2(0f, 210f)));
        UiKit.Hint(start.Transform, 130f);
        start.OnClick.AddListener(scene.StartOnClick);
        scene._btnStart = start;

        var settings = UiKit.RoundButton(group.Transform, "BtnSetting", IconSprites.Gear, UiPalette.Blue, new Vector2(0f, 1f), new Vector2(110f, -110f), 130f);
        settings.OnClick.AddListener(scene.SettingOnClick);
        var levels = UiKit.RoundButton(group.Transform, "BtnLevelSelect", IconSprites.Grid, UiPalette.Orange, new Vector2(0f, 0.5f), new Vector2(130f, 120f), SideButton);
        levels.OnClick.AddListener(scene.LevelSelectOnClick);
        // The side buttons sit lower on a short window, below the hidden corner spots of the test panel.
        layout.Place(levels.Transform, new Placement(new Vector2(0f, 0.5f), new Vector2(130f, 120f)), new Placement(new Vector2(0f, 0.5f), new Vector2(130f, -20f)));
        var skins = UiKit.RoundButton(group.Transform, "BtnSkin", IconSprites.Shirt, UiPalette.Purple, new Vector2(1f, 0.5f), new Vector2(-130f, 120f), SideButton);
        layout.Place(skins.Transform, new Placement(new Vector2(1f, 0.5f), new Vector2(-130f, 120f)), new Placement(new Vector2(1f, 0.5f), new Vector2(-130f, -20f)));
        UiKit.Hint(skins.Transform, 110f);
        skins.OnClick.AddListener(scene.SkinOnClick);
        scene._btnSkin = skins;
        // The group gets two animators: this one changes only scale, the next only position and
        // alpha, so they can run together. The controller keeps the second, which holds the slide
        // clips.
        HomeAnimations.AddIdle(group, 0.015f, 1.1f);
        scene._groupAnimator = HomeAnimations.AddGroupSlides(group);

        // Parented to the canvas instead of the group, so it stays put when the group slides away,
        // and it needs an idle pulse of its own.
        var challenge = UiKit.RoundButton(parent, "Challenge", IconSprites.Trophy, UiPalette.Gold.Shade(0.85f), new Vector2(1f, 0.5f), new Vector2(-130f, -80f), SideButton);
        challenge.OnClick.AddListener(scene.ChallengeOnClick);
        // Drops by 140 just as the skin button does (120 to -20, -80 to -220), so the two stay 200
        // apart and, at 150 across, 50 clear of each other.
        layout.Place(challenge.Transform, new Placement(new Vector2(1f, 0.5f), new Vector2(-130f, -80f)), new Placement(new Vector2(1f, 0.5f), new Vector2(-130f, -220f)));
        HomeAnimations.AddIdle(challenge.GameObject, 0.06f, 0.8f);
        scene._challenge = challenge.GameObject;
    }
}
