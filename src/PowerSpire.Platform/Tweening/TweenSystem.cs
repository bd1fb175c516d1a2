using PowerSpire.Platform.Core;

namespace PowerSpire.Platform.Tweening;

/// <summary>
/// Steps every running tween once per frame in the engine's system Update phase (after Update and the routines,
/// before LateUpdate). Tweens whose target was destroyed are dropped without callbacks. Steady frames allocate nothing.
/// </summary>
public sealed class TweenSystem : EngineSystem
{
    private readonly List<Tween> _tweens = [];

    /// <summary>Ease given to new tweens.</summary>
    public Ease DefaultEase { get; set; } = Ease.OutQuad;

    /// <summary>Random source of shakes and scatters: the session's, so a replay repeats them.</summary>
    public Random Random { get; set; } = SessionRandom.Shared;

    /// <summary>Number of top-level tweens running (sequence members not counted).</summary>
    public int Count
    {
        get
        {
            var n = 0;
            foreach (var t in _tweens)
            {
                n += t.IsActive && t.Parent == null ? 1 : 0;
            }

            return n;
        }
    }

    /// <inheritdoc/>
    public override void Update()
    {
        // New tweens made by callbacks join the same pass; they start at their creation time anyway.
        for (var i = 0; i < _tweens.Count; i++)
        {
            var t = _tweens[i];
            if (t.Parent != null || !t.IsActive)
            {
                continue;
            }

            if (t.IsTargetGone)
            {
                t.DropSilently();
                continue;
            }

            t.StepFromClock();
        }

        Compact();
    }

    /// <inheritdoc/>
    public override void OnSceneUnloaded()
    {
        foreach (var t in _tweens)
        {
            if (t.IsTargetGone)
            {
                t.DropSilently();
            }
        }

        Compact();
    }

    /// <summary>Stops every tween of a target (a game object also covers its components); returns how many.</summary>
    public int Kill(object target, bool complete = false)
    {
        var n = 0;
        for (var i = 0; i < _tweens.Count; i++)
        {
            var t = _tweens[i];
            if (t.IsActive && t.Parent == null && t.Concerns(target))
            {
                t.Kill(complete);
                n++;
            }
        }

        return n;
    }

    /// <summary>Stops every tween.</summary>
    public void KillAll(bool complete = false)
    {
        for (var i = 0; i < _tweens.Count; i++)
        {
            if (_tweens[i].Parent == null)
            {
                _tweens[i].Kill(complete);
            }
        }
    }

    /// <summary>Pauses every tween running now.</summary>
    public void PauseAll()
    {
        foreach (var t in _tweens)
        {
            if (t.IsActive && t.Parent == null)
            {
                t.Pause();
            }
        }
    }

    /// <summary>Resumes every paused tween.</summary>
    public void ResumeAll()
    {
        foreach (var t in _tweens)
        {
            if (t.IsActive && t.Parent == null)
            {
                t.Play();
            }
        }
    }

    /// <summary>True when a tween of the target is running.</summary>
    public bool IsTweening(object target)
    {
        foreach (var t in _tweens)
        {
            if (t.IsActive && t.Parent == null && t.Concerns(target))
            {
                return true;
            }
        }

        return false;
    }

    internal void Add(Tween tween)
    {
        tween.IsListed = true;
        _tweens.Add(tween);
    }

    private void Compact()
    {
        var write = 0;
        for (var read = 0; read < _tweens.Count; read++)
        {
            var t = _tweens[read];
            if (t.IsActive && t.Parent == null)
            {
                _tweens[write++] = t;
            }
            else
            {
                t.IsListed = false;
            }
        }

        if (write < _tweens.Count)
        {
            _tweens.RemoveRange(write, _tweens.Count - write);
        }
    }
}
