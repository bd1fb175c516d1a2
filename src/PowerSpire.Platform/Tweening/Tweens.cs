using System.Numerics;
using PowerSpire.Platform.Core;

namespace PowerSpire.Platform.Tweening;

/// <summary>Entry point of the tweening facility for the current engine: install, generic tweens, timers, sequences and global controls.</summary>
public static class Tweens
{
    /// <summary>The current engine's tween system, installed on first use.</summary>
    public static TweenSystem System => Install(Engine.Current);

    /// <summary>Adds the tween system to an engine (once) and returns it.</summary>
    public static TweenSystem Install(Engine engine) => engine.GetSystem<TweenSystem>() ?? engine.AddSystem(new TweenSystem());

    /// <summary>Tweens any float from its present value (read when it begins) to <paramref name="to"/>.</summary>
    public static Tween To(Func<float> getter, Action<float> setter, float to, float duration, object? target = null) =>
        new FloatTween(getter, setter, to, duration, target, clamp01: false);

    /// <summary>Tweens any vector from its present value (read when it begins) to <paramref name="to"/>.</summary>
    public static Tween To(Func<Vector2> getter, Action<Vector2> setter, Vector2 to, float duration, object? target = null) =>
        new Vector2Tween(getter, setter, to, duration, target);

    /// <summary>Tweens any colour from its present value (read when it begins) to <paramref name="to"/>, clamped.</summary>
    public static Tween To(Func<Color> getter, Action<Color> setter, Color to, float duration, object? target = null) =>
        new ColorTween(getter, setter, to, duration, target);

    /// <summary>A pure timer: runs <paramref name="callback"/> once after <paramref name="seconds"/>, unless killed first.</summary>
    public static Tween Delay(float seconds, Action? callback = null, object? target = null)
    {
        var timer = new TimerTween(seconds, target);
        if (callback != null)
        {
            timer.OnComplete(callback);
        }

        return timer;
    }

    /// <summary>An empty sequence to append tweens to.</summary>
    public static Sequence Sequence() => new();

    /// <summary>Stops every tween of a target (a game object also covers its components); returns how many.</summary>
    public static int Kill(object target, bool complete = false) => System.Kill(target, complete);

    /// <summary>Stops every tween.</summary>
    public static void KillAll(bool complete = false) => System.KillAll(complete);

    /// <summary>Pauses every tween running now.</summary>
    public static void PauseAll() => System.PauseAll();

    /// <summary>Resumes every paused tween.</summary>
    public static void ResumeAll() => System.ResumeAll();

    /// <summary>True when a tween of the target is running.</summary>
    public static bool IsTweening(object target) => System.IsTweening(target);
}
