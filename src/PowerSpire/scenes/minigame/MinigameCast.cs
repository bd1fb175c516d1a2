/*
 * Builds the animated figures of the minigame and wires their components together. Crowd and Me
 * both go through Runner, which makes a root with a trigger box, hangs a skeleton under it and
 * fills in a SquidPlayer; Watcher and Guards create their skeletons directly in the field. Stand
 * then gives each skeleton its place and scale, with the numbers taken from MinigameLayout. The
 * runners share the two static effect templates, and the caller passes in the transform that
 * serves as their effect parent.
 */
using System.Numerics;
using PowerSpire.Minigame;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Figures;
using PowerSpire.Platform.Physics2D;
using PowerSpire.Platform.Rendering;
using PowerSpire.Platform.Scenes;
using PowerSpire.Scenes.Board;
using PowerSpire.Scenes.Figures;
using PowerSpire.Scenes.Rewards;
using static PowerSpire.Scenes.Minigame.MinigameLayout;

namespace PowerSpire.Scenes.Minigame;

/// <summary>The figures of the course: the crowd and the player's runner, the watcher and her guards.</summary>
internal static class MinigameCast
{
    private static readonly Vector2 BottomCenter = new(0.5f, 0f);
    private static readonly Template DeadEffect = new("effect-dead", parent => Effect(parent, "effect-dead", MinigameArt.Burst, "BANG!", 150f, false));
    private static readonly Template WinEffect = new("effect-win", parent => Effect(parent, "effect-win", MinigameArt.Glory, "FINISH!", 240f, true));

    /// <summary>The crowd, far lanes first, running towards local 0 of a holder standing on the finish line.</summary>
    public static List<SquidPlayer> Crowd(RectTransform field, RectTransform effects)
    {
        // The holder has no size and sits on the finish line, so a runner's local x is its signed
        // distance to the finish: negative while running, 0 on the line.
        var holder = RewardUi.Box(field, "crowd", new Vector2(FinishX, 0f), Vector2.Zero).Transform;
        var crowd = new List<SquidPlayer>(CrowdLanes.Length);
        for (var i = 0; i < CrowdLanes.Length; i++)
        {
            // The base is -430 - 200 - 34 = -664, which is 34 units behind the start line. The
            // remainder term staggers the lanes at -664, -654, -644, -664, -654 so they don't
            // stand in one straight column.
            var feet = new Vector2(StartX - FinishX - 34f + ((i % 3) * 10f), CrowdLanes[i]);
            crowd.Add(Runner(holder, "runner-" + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), feet, false, effects));
        }

        return crowd;
    }

    /// <summary>The player's runner on the nearest lane, inside the carrier the run moves.</summary>
    public static SquidPlayer Me(RectTransform carrier, RectTransform effects, float startX)
    {
        // The horizontal place is local to the carrier and comes from the caller, but the height
        // is the lane's height in the field, so the carrier's origin has to stay at field height 0
        // for the feet to meet the lane.
        var me = Runner(carrier, "runner-me", new Vector2(startX, PlayerLane), true, effects);
        // The marker is a child of the runner, so it follows him without any code of its own.
        var arrow = RewardUi.Picture(me.Transform, "arrow", new Vector2(0f, 110f), new Vector2(64f, 80f), MinigameArt.Marker);
        BoardParts.Bob(arrow.GameObject, 14f, 0.8f);
        me.arrow = arrow.GameObject;
        return me;
    }

    /// <summary>The watcher at the far end.</summary>
    public static SquidBoss Watcher(RectTransform field)
    {
        // The SquidBoss component goes on the skeleton's own object, unlike a runner, whose
        // component sits on a root above the skeleton.
        var figure = Stand(SkeletonFigure.Create(field, GameRigs.Watcher, null, SquidBoss.ANIM_IDLE, true, "watcher"), WatcherFeet, WatcherScale);
        var watcher = figure.GameObject.AddComponent<SquidBoss>();
        watcher.figure = figure;
        return watcher;
    }

    /// <summary>The guards beside the watcher, guns turned towards the course.</summary>
    public static List<SkeletonFigure> Guards(RectTransform field)
    {
        var guards = new List<SkeletonFigure>(GuardFeet.Length);
        for (var i = 0; i < GuardFeet.Length; i++)
        {
            var guard = SkeletonFigure.Create(field, GameRigs.Enemy, null, "idle", true, "guard");
            guard.SetBaseSkin("gun");
            guard.SetSkin("guard");
            guard.FlipX = true;
            guards.Add(Stand(guard, GuardFeet[i], GuardScale));
        }

        return guards;
    }

    /// <summary>
    /// Assembles one runner for both the crowd and the player; only the isMe flag, the parent and
    /// the feet differ. The root's pivot is at the bottom centre, so its anchored position is where
    /// the feet stand, and its 40 by 100 box rises from there.
    /// </summary>
    private static SquidPlayer Runner(RectTransform parent, string name, Vector2 feet, bool isMe, RectTransform effects)
    {
        var root = new GameObject(name, parent);
        root.Transform.Pivot = BottomCenter;
        root.Transform.SizeDelta = RunnerBox;
        root.Transform.AnchoredPosition = feet;
        var figure = Stand(SkeletonFigure.Create(root.Transform, GameRigs.Hero, null, "idle", true, "figure"), Vector2.Zero, RunnerScale);
        // Zero offset was given to Stand above; with both anchors on the root's bottom centre,
        // that offset is measured from the root's feet point.
        figure.Transform.AnchorMin = figure.Transform.AnchorMax = BottomCenter;
        root.AddComponent<BoxTrigger2D>();
        var runner = root.AddComponent<SquidPlayer>();
        runner.isMe = isMe;
        runner.skeleton = figure;
        runner.effectDead = DeadEffect;
        runner.effectWin = WinEffect;
        runner.effectParent = effects;
        return runner;
    }

    /// <summary>
    /// Multiplies the size and scale the figure already has instead of setting them, so call it
    /// once per figure: a second call with 0.85 would leave 0.7225.
    /// </summary>
    private static SkeletonFigure Stand(SkeletonFigure figure, Vector2 feet, float scale)
    {
        figure.Transform.AnchoredPosition = feet;
        figure.Transform.SizeDelta *= scale;
        figure.Scale *= scale;
        return figure;
    }

    /// <summary>
    /// Everything inside the effect follows from its size, so one number resizes it all: 150 gives
    /// a 135 by 60 text box with 39-unit letters, 240 gives 216 by 96 with 62.4.
    /// </summary>
    private static GameObject Effect(RectTransform? parent, string name, Sprite sprite, string words, float size, bool loop)
    {
        var image = RewardUi.Picture(parent!, name, Vector2.Zero, new Vector2(size), sprite);
        RewardUi.Label(image.Transform, "text", new Vector2(0f, 4f), new Vector2(size * 0.9f, size * 0.4f), words, size * 0.26f);
        var burst = image.GameObject.AddComponent<PowerSpire.Actors.EffectBurst>();
        burst.duration = loop ? 0.5f : 0.45f;
        burst.loop = loop;
        return image.GameObject;
    }
}
