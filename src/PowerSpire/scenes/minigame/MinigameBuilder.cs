using System.Numerics;
using PowerSpire.Minigame;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Ui;
using PowerSpire.Scenes.Rewards;
using static PowerSpire.Scenes.Minigame.MinigameLayout;

namespace PowerSpire.Scenes.Minigame;

/// <summary>Builds the minigame of boss levels: course, runners, watcher, guards, display and controller, hidden until the level shows it.</summary>
public static class MinigameBuilder
{
    /// <summary>Name of the returned root.</summary>
    public const string RootName = "game-boss";

    /// <summary>
    /// Builds the minigame stretched over <paramref name="parent"/> and returns its root, hidden; showing the root
    /// starts the run (its <see cref="MinigameBoss"/> sits on the root).
    /// </summary>
    public static GameObject Build(RectTransform parent)
    {
        var root = new GameObject(RootName, parent);
        root.Transform.Stretch();
        // The whole course takes the touch; whatever lies above it (the level's buttons) takes its own.
        RewardUi.Cover(root.Transform, "touch", Color.Clear, raycast: true);
        var field = new GameObject("field", root.Transform).Transform;
        field.Stretch();
        var controller = root.AddComponent<MinigameBoss>();
        controller._finishCollider = MinigameCourse.Build(field);
        var effects = new GameObject("effects", field).Transform;
        effects.Stretch();
        var watcher = MinigameCast.Watcher(field);
        controller.minions = MinigameCast.Guards(field);
        controller.players = MinigameCast.Crowd(field, effects);
        Carrier(field, effects, controller);
        effects.SetAsLastSibling();
        controller.boss = watcher;
        MinigameHud.Build(root.Transform, controller, watcher).Arranged += wide => FitField(field, wide);
        controller._fading = RewardUi.Cover(root.Transform, "fading", Color.Black, raycast: false);
        root.SetActive(false);
        return root;
    }

    /// <summary>
    /// Hands the level scene's own header pieces to the minigame built by <see cref="Build"/>: the countdown then shows
    /// the scene's top menu, hides its tower progress and writes the boss title into the scene's title, and the
    /// minigame's own title is hidden. Call before showing the root; any piece may be left out.
    /// </summary>
    public static void UseSceneHeader(GameObject root, Text? title, GameObject? topMenu, GameObject? castleProcess)
    {
        var controller = root?.GetComponent<MinigameBoss>();
        if (controller == null)
        {
            Log.Error("==========MinigameBuilder: Not a minigame root");
            return;
        }

        if (title != null)
        {
            controller._textLevelIndex?.GameObject.SetActive(false);
            controller._textLevelIndex = title;
        }

        controller._topMenu = topMenu;
        controller._castleProcess = castleProcess;
    }

    // A short, wide window shows the whole course a little smaller between the header and the countdown; the field
    // grows as it shrinks, so its ground and stands still reach the window's edges.
    private static void FitField(RectTransform field, bool wide)
    {
        var canvas = Engine.Current.CanvasSize;
        var s = wide ? MathF.Min(1f, (canvas.Y - WideReserve) / CourseHeight) : 1f;
        field.LocalScale = new Vector2(s, s);
        field.SizeDelta = canvas * ((1f / s) - 1f);
    }

    // The player's runner stays on the nearest lane inside a carrier: the run moves the carrier to the end marker,
    // where the runner stands on the finish line.
    private static void Carrier(RectTransform field, RectTransform effects, MinigameBoss controller)
    {
        const float runnerX = MeX;
        var carrier = RewardUi.Box(field, "background", new Vector2(OpeningShift, 0f), Vector2.Zero).Transform;
        controller.background = carrier;
        controller._desBgXPosition = 0f;
        controller.myPlayer = MinigameCast.Me(carrier, effects, runnerX);
        controller._desMeXPosition = runnerX;
        controller.desBgPosition = RewardUi.Box(field, "des-bg", new Vector2(FinishX - runnerX, 0f), Vector2.Zero).Transform;
    }
}
