using PowerSpire.Platform.Core;
using PowerSpire.Platform.Figures;
using PowerSpire.Platform.Routines;

namespace PowerSpire.Platform.Tweening;

/// <summary>
/// Something that changes over time on the engine clock: a value going from where it is to an end value, a
/// shake, a punch, a timer or a sequence. Its start and end are absolute times on the clock (game time, or
/// real time when it ignores the time scale); the start value is read when it begins, after its delay.
/// Settings are fluent and return the tween. Completion fires exactly once, then the kill callback.
/// </summary>
public abstract class Tween
{
    // Ends are met within a hundredth of a millisecond, far below a frame.
    private const float Tolerance = 1e-5f;

    private readonly GameClock _clock;
    private Action? _onComplete;
    private Action? _onUpdate;
    private Action? _onKill;
    private TweenCompletion? _completion;
    private double _anchorClock;
    private float _anchorLocal;
    private float _timeScale = 1f;
    private bool _paused;

    /// <summary>Creates a tween that starts now and registers it with the current engine's tween system.</summary>
    protected Tween(float duration, object? target)
    {
        var system = Tweens.System;
        _clock = system.Engine.Clock;
        Duration = MathF.Max(0f, duration);
        Target = target;
        EaseType = system.DefaultEase;
        _anchorClock = ClockNow;
        IsActive = true;
        system.Add(this);
    }

    /// <summary>Length of one cycle in seconds (without the delay).</summary>
    public float Duration { get; protected set; }

    /// <summary>Wait before it begins, in seconds.</summary>
    public float Delay { get; private set; }

    /// <summary>The ease of its progress.</summary>
    public Ease EaseType { get; private set; }

    /// <summary>Number of cycles; -1 loops for ever.</summary>
    public int Loops { get; private set; } = 1;

    /// <summary>How cycles follow each other.</summary>
    public LoopMode LoopMode { get; private set; }

    /// <summary>Runs on real time, whatever the engine's time scale.</summary>
    public bool IgnoresTimeScale { get; private set; }

    /// <summary>Own speed factor on top of the clock (0 holds it still).</summary>
    public float TimeScale
    {
        get => _timeScale;
        set
        {
            Rebase();
            _timeScale = MathF.Max(0f, value);
        }
    }

    /// <summary>What it animates, used by kill-by-target and to drop it when the target is destroyed; may be null.</summary>
    public object? Target { get; private set; }

    /// <summary>True until it completes or is killed.</summary>
    public bool IsActive { get; private set; }

    /// <summary>True once it reached its end (naturally or by a completing kill).</summary>
    public bool IsComplete { get; private set; }

    /// <summary>True once its delay passed and it read its start value.</summary>
    public bool HasBegun { get; private set; }

    /// <summary>True while paused.</summary>
    public bool IsPaused => _paused;

    /// <summary>True while active, not paused and not held still by a zero time scale.</summary>
    public bool IsPlaying => IsActive && !_paused && _timeScale > 0f;

    /// <summary>Delay plus every cycle; infinity when looping for ever.</summary>
    public float TotalDuration => Loops < 0 ? float.PositiveInfinity : Delay + (Duration * Loops);

    /// <summary>Seconds of its own time since it was made (delay included).</summary>
    public float Elapsed => _paused ? _anchorLocal : _anchorLocal + (float)((ClockNow - _anchorClock) * _timeScale);

    /// <summary>Clock time at which it begins at the present speed (infinity while held still).</summary>
    public float StartTime => ClockTimeAt(Delay);

    /// <summary>Clock time at which it ends at the present speed (infinity while held still or looping for ever).</summary>
    public float EndTime => ClockTimeAt(TotalDuration);

    /// <summary>Set inside a sequence, which then drives it.</summary>
    internal Sequence? Parent { get; set; }

    /// <summary>In its system's list of tweens (it leaves it some time after it ended).</summary>
    internal bool IsListed { get; set; }

    private double ClockNow => IgnoresTimeScale ? _clock.UnscaledTimeExact : _clock.TimeExact;

    /// <summary>Sets the ease.</summary>
    public Tween SetEase(Ease ease)
    {
        EaseType = ease;
        return this;
    }

    /// <summary>Sets the wait before it begins, counted from its creation.</summary>
    public Tween SetDelay(float seconds)
    {
        Delay = MathF.Max(0f, seconds);
        return this;
    }

    /// <summary>Sets the number of cycles (-1 for ever) and how they follow each other.</summary>
    public Tween SetLoops(int count, LoopMode mode = LoopMode.Restart)
    {
        Loops = count < 0 ? -1 : Math.Max(1, count);
        LoopMode = mode;
        return this;
    }

    /// <summary>Runs on real time, whatever the engine's time scale.</summary>
    public Tween SetIgnoreTimeScale(bool ignore = true)
    {
        if (ignore != IgnoresTimeScale)
        {
            _anchorLocal = Elapsed;
            IgnoresTimeScale = ignore;
            _anchorClock = ClockNow;
        }

        return this;
    }

    /// <summary>Sets its own speed factor.</summary>
    public Tween SetTimeScale(float scale)
    {
        TimeScale = scale;
        return this;
    }

    /// <summary>Sets what it animates (for kill-by-target and destruction checks).</summary>
    public Tween SetTarget(object? target)
    {
        Target = target;
        return this;
    }

    /// <summary>Adds a callback run once when it completes.</summary>
    public Tween OnComplete(Action callback)
    {
        _onComplete += callback;
        return this;
    }

    /// <summary>Adds a callback run every time it applies a value.</summary>
    public Tween OnUpdate(Action callback)
    {
        _onUpdate += callback;
        return this;
    }

    /// <summary>Adds a callback run once when it stops for good (after completion, or when killed).</summary>
    public Tween OnKill(Action callback)
    {
        _onKill += callback;
        return this;
    }

    /// <summary>Holds it where it is.</summary>
    public Tween Pause()
    {
        if (!_paused)
        {
            _anchorLocal = Elapsed;
            _paused = true;
        }

        return this;
    }

    /// <summary>Lets a paused tween go on from where it was.</summary>
    public Tween Play()
    {
        if (_paused)
        {
            _anchorClock = ClockNow;
            _paused = false;
        }

        return this;
    }

    /// <summary>Stops it; with <paramref name="complete"/> it first jumps to its end value and completes.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive)
        {
            return;
        }

        if (complete && !IsComplete)
        {
            BeginOnce();
            Finish();
        }

        End();
    }

    /// <summary>Jumps to the end value, completes and stops.</summary>
    public void Complete() => Kill(true);

    /// <summary>
    /// Plays it again from the start, from now, whether it ended, was killed or still runs: the start value is read
    /// anew after its delay and its settings and callbacks are kept, so one tween serves a move made again and again.
    /// A tween inside a sequence is left to the sequence.
    /// </summary>
    public Tween Restart()
    {
        if (Parent != null)
        {
            return this;
        }

        HasBegun = false;
        IsComplete = false;
        IsActive = true;
        _paused = false;
        _anchorLocal = 0f;
        _anchorClock = ClockNow;
        if (!IsListed)
        {
            Tweens.System.Add(this);
        }

        return this;
    }

    /// <summary>A yield instruction that waits until it completes or is killed.</summary>
    public YieldInstruction WaitForCompletion() => _completion ??= new TweenCompletion(this);

    /// <summary>Reads the start value (called once, when the delay has passed).</summary>
    protected abstract void OnBegin();

    /// <summary>Applies the eased progress of the present cycle (0 start, 1 end; may leave 0..1).</summary>
    protected abstract void Apply(float progress);

    /// <summary>Called once when it stops for good, before the kill callback.</summary>
    protected virtual void OnEnded()
    {
    }

    /// <summary>True when the target is a destroyed object or component.</summary>
    internal bool IsTargetGone => Target switch
    {
        GameObject g => g.IsDestroyed,
        Component c => c.IsDestroyed || c.GameObject.IsDestroyed,
        _ => false,
    };

    /// <summary>True when a kill of <paramref name="target"/> concerns this tween (a game object also covers its components).</summary>
    internal bool Concerns(object target) =>
        ReferenceEquals(Target, target) || (target is GameObject g && Target is Component c && c.GameObject == g);

    /// <summary>Moves to a time of its own (delay included) and completes when past its end.</summary>
    internal void Goto(float local)
    {
        if (!IsActive || IsComplete || local - Delay < -Tolerance)
        {
            return;
        }

        if (IsTargetGone)
        {
            return;
        }

        BeginOnce();
        if (local >= TotalDuration - Tolerance)
        {
            Finish();
            return;
        }

        ApplyRaw(CycleProgress(local - Delay));
    }

    /// <summary>Advances from the clock (top-level tweens); returns false once it has ended.</summary>
    internal bool StepFromClock()
    {
        if (!IsActive)
        {
            return false;
        }

        if (!_paused)
        {
            Goto(Elapsed);
            if (IsComplete)
            {
                End();
            }
        }

        return IsActive;
    }

    /// <summary>Drops it without any callback (its target is gone).</summary>
    internal void DropSilently() => IsActive = false;

    /// <summary>Stops it for good and runs the kill callback once.</summary>
    internal void End()
    {
        if (!IsActive)
        {
            return;
        }

        IsActive = false;
        OnEnded();
        _onKill?.Invoke();
    }

    private void BeginOnce()
    {
        if (!HasBegun)
        {
            HasBegun = true;
            OnBegin();
        }
    }

    private void Finish()
    {
        if (!IsTargetGone)
        {
            var lastBackwards = LoopMode == LoopMode.Yoyo && Loops > 0 && Loops % 2 == 0;
            ApplyRaw(lastBackwards ? 0f : 1f);
        }

        IsComplete = true;
        _onComplete?.Invoke();
    }

    private float CycleProgress(float time)
    {
        if (Duration <= 0f)
        {
            return 1f;
        }

        var cycle = MathF.Floor(time / Duration);
        var raw = Math.Clamp((time - (cycle * Duration)) / Duration, 0f, 1f);
        return LoopMode == LoopMode.Yoyo && ((long)cycle & 1) == 1 ? 1f - raw : raw;
    }

    private void ApplyRaw(float raw)
    {
        Apply(Easing.Evaluate(EaseType, raw));
        _onUpdate?.Invoke();
    }

    private float ClockTimeAt(float local)
    {
        if (float.IsPositiveInfinity(local))
        {
            return local;
        }

        var from = Elapsed;
        if (local <= from)
        {
            return (float)(ClockNow - ((from - local) / MathF.Max(_timeScale, 1e-6f)));
        }

        return _paused || _timeScale <= 0f ? float.PositiveInfinity : (float)(ClockNow + ((local - from) / _timeScale));
    }

    private void Rebase()
    {
        _anchorLocal = Elapsed;
        _anchorClock = ClockNow;
    }
}
