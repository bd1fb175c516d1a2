using System.Numerics;
using PowerSpire.Minigame;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Rendering;
using PowerSpire.Platform.Ui;
using PowerSpire.Scenes.Rewards;
using PowerSpire.Ui.Layout;
using static PowerSpire.Scenes.Minigame.MinigameLayout;

namespace PowerSpire.Scenes.Minigame;

/// <summary>The minigame's heads-up display: title, timer, the red/green light with its look meter, and the countdown with the hold-to-run hint.</summary>
internal static class MinigameHud
{
    /// <summary>The line under the countdown that tells how to play.</summary>
    public const string HowToPlay = "Hold to run - let go when the light turns red!";

    /// <summary>Words on the light before the run.</summary>
    public const string TextWaiting = "READY";

    /// <summary>Builds the display over the course and hands its parts to the controller and the watcher; returns the layout that places it for the window's shape.</summary>
    public static ShapeLayout Build(RectTransform parent, MinigameBoss controller, SquidBoss watcher)
    {
        var hud = new GameObject("hud", parent);
        hud.Transform.Stretch();
        controller._textLevelIndex = RewardUi.Label(hud.Transform, "text-level", new Vector2(0f, TitleY), new Vector2(900f, 90f), "Level Boss", 64f, RewardPalette.Highlight);
        // A short, wide window has no room above and below the course: the timer and the light stand at its left, the
        // countdown and the hint low in the middle.
        var layout = hud.AddComponent<ShapeLayout>();
        controller.textTime = Timer(hud.Transform);
        Light(hud.Transform, watcher);
        CountDown(hud.Transform, controller);
        layout.Place(Part(hud, "timer"), Placement.Centred(-310f, HudRowY), new Placement(LeftEdge, new Vector2(270f, 140f)));
        layout.Place(Part(hud, "traffic-light"), Placement.Centred(160f, HudRowY), new Placement(LeftEdge, new Vector2(300f, -30f)));
        layout.Place(Part(hud, "search-frame"), Placement.Centred(160f, MeterY), new Placement(LeftEdge, new Vector2(300f, -140f)));
        layout.Place(controller._countDown!.Transform, Placement.Centred(0f, HintY), new Placement(new Vector2(0.5f, 0f), new Vector2(0f, 150f)));
        return layout;
    }

    private static readonly Vector2 LeftEdge = new(0f, 0.5f);

    private static RectTransform Part(GameObject hud, string name) => hud.Transform.Find(name)!;

    /// <summary>
    /// The clock's right edge is at -46 and the text box's left edge at -45 inside the pill, so
    /// widening either one makes them overlap.
    /// </summary>
    private static Text Timer(RectTransform hud)
    {
        var pill = RewardUi.Picture(hud, "timer", new Vector2(-310f, HudRowY), new Vector2(300f, 120f), UiSprites.PillButton(MinigamePalette.Timer, 120f, Color.White, 6f));
        RewardUi.Picture(pill.Transform, "clock", new Vector2(-88f, 0f), new Vector2(84f), MinigameArt.Clock);
        return RewardUi.Label(pill.Transform, "text-time", new Vector2(40f, 4f), new Vector2(170f, 90f), "0", 76f);
    }

    private static void Light(RectTransform hud, SquidBoss watcher)
    {
        var light = RewardUi.Picture(hud, "traffic-light", new Vector2(160f, HudRowY), new Vector2(480f, 130f), MinigameArt.LightPill, MinigamePalette.Waiting);
        RewardUi.Picture(light.Transform, "lamp", new Vector2(-170f, 0f), new Vector2(96f), MinigameArt.Lamp, Color.White.WithAlpha(0.9f));
        watcher.trafficLight = light;
        watcher.lightText = RewardUi.Label(light.Transform, "text-light", new Vector2(50f, 4f), new Vector2(300f, 100f), TextWaiting, 80f);
        var frame = RewardUi.Picture(hud, "search-frame", new Vector2(160f, MeterY), new Vector2(440f, 44f), RewardArt.Bar);
        var meter = RewardUi.Picture(frame.Transform, "search", Vector2.Zero, new Vector2(424f, 28f), RewardArt.BarFill(Color.White));
        // Horizontal fill lets the bar shrink through FillAmount without resizing it; it starts
        // full.
        meter.FillMethod = FillMethod.Horizontal;
        meter.FillAmount = 1f;
        // Only the bar is switched off. Its frame is the parent and stays visible, showing an
        // empty meter.
        meter.GameObject.SetActive(false);
        watcher.search = meter;
    }

    /// <summary>
    /// Visibility has two levels: the box hides both texts, and the hint has its own switch.
    /// Activating the box alone shows only the how-to-play line; the hint appears once both are
    /// active.
    /// </summary>
    private static void CountDown(RectTransform hud, MinigameBoss controller)
    {
        var box = RewardUi.Box(hud, "count-down", new Vector2(0f, HintY), new Vector2(980f, 300f));
        var hint = RewardUi.Label(box.Transform, "text-hint", new Vector2(0f, 40f), new Vector2(960f, 200f), string.Empty, 150f, RewardPalette.Highlight);
        hint.OutlineWidth = 9f;
        // The pulse is on the hint's object and not on the box, so the line below stays still and
        // readable.
        RewardUi.Pulse(hint.GameObject, 0.08f, 0.9f);
        hint.GameObject.SetActive(false);
        RewardUi.Label(box.Transform, "how-to-play", new Vector2(0f, -110f), new Vector2(960f, 60f), HowToPlay, 42f);
        box.SetActive(false);
        controller.textHint = hint;
        controller._countDown = box;
    }
}
