using System.Numerics;
using PowerSpire.Platform.Core;

namespace PowerSpire.Scenes.Minigame;

/// <summary>Where everything of the course stands, in canvas units from the screen centre (y up).</summary>
internal static class MinigameLayout
{
    /// <summary>Horizontal place of the start line.</summary>
    public const float StartX = -430f;

    /// <summary>Horizontal place of the finish line.</summary>
    public const float FinishX = 200f;

    /// <summary>Top edge of the running ground.</summary>
    public const float GroundTop = 330f;

    /// <summary>Bottom edge of the running ground.</summary>
    public const float GroundBottom = -470f;

    /// <summary>Feet height of each crowd lane, far lanes first so nearer runners are drawn over them.</summary>
    public static readonly float[] CrowdLanes = [270f, 150f, 30f, -90f, -210f];

    /// <summary>Feet height of the player's lane, the nearest one.</summary>
    public const float PlayerLane = -420f;

    /// <summary>Height of one lane.</summary>
    public const float LaneHeight = 140f;

    /// <summary>Figure scale of the runners.</summary>
    public const float RunnerScale = 0.85f;

    /// <summary>How far left of its place the player's runner's carrier starts the opening scroll (little enough that he stays whole on screen).</summary>
    public const float OpeningShift = -36f;

    /// <summary>Feet of the watcher, past the finish.</summary>
    public static readonly Vector2 WatcherFeet = new(400f, -170f);

    /// <summary>Figure scale of the watcher.</summary>
    public const float WatcherScale = 1.45f;

    /// <summary>Feet of the two guards, above and below the watcher.</summary>
    public static readonly Vector2[] GuardFeet = [new(300f, 250f), new(320f, -430f)];

    /// <summary>Figure scale of the guards.</summary>
    public const float GuardScale = 0.8f;

    /// <summary>Size of a runner's own box (its finish trigger), feet at the bottom.</summary>
    public static readonly Vector2 RunnerBox = new(40f, 100f);

    /// <summary>Width of the finish line's trigger.</summary>
    public const float BarrierWidth = 16f;

    /// <summary>Horizontal place of the player's runner at the start, a little behind the start line.</summary>
    public const float MeX = StartX - 25f;

    /// <summary>
    /// Share of the player's run at which his box first touches the finish: the run carries him to the line's
    /// middle, and the boxes meet half their widths before.
    /// </summary>
    public static float FinishShare => (FinishX - MeX - ((RunnerBox.X + BarrierWidth) / 2f)) / (FinishX - MeX);

    /// <summary>Centre heights of the top bar, the light and its meter, and the hint.</summary>
    public const float TitleY = 850f;

    /// <summary>Height of the timer and the light.</summary>
    public const float HudRowY = 705f;

    /// <summary>Height of the look meter.</summary>
    public const float MeterY = 605f;

    /// <summary>Height of the countdown and the hint.</summary>
    public const float HintY = -660f;

    /// <summary>Height the course needs, from below the player's lane to the heads on the far lane and the finish signs.</summary>
    public const float CourseHeight = 890f;

    /// <summary>Height a wide window keeps free of the course: the level's header above, the countdown below.</summary>
    public const float WideReserve = 500f;

    /// <summary>Box of the player's lane strip.</summary>
    public static Rect PlayerLaneStrip => new(-2000f, GroundBottom, 4000f, LaneHeight);
}
