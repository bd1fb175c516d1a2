using PowerSpire.Platform.Core;
using PowerSpire.Platform.Figures;
using PowerSpire.Platform.Rendering;
using PowerSpire.Platform.Ui;

namespace PowerSpire.Platform.Animation;

/// <summary>
/// Plays named clips on an object and its children. Clips that run once stop on their last pose and
/// raise <see cref="Finished"/> with their name; looping and ping-pong clips run until stopped or replaced.
/// </summary>
public sealed class ClipAnimator : Component
{
    private readonly Dictionary<string, AnimationClip> _clips = new(StringComparer.Ordinal);
    private readonly Dictionary<AnimationClip, GameObject?[]> _bindings = [];
    private AnimationClip? _clip;
    private GameObject?[] _targets = [];

    /// <summary>Raised with the clip's name when a clip that runs once reaches its end.</summary>
    public event Action<string>? Finished;

    /// <summary>The clip played by <see cref="Play()"/> and on enable with <see cref="PlayOnEnable"/>.</summary>
    public string? DefaultClip { get; set; }

    /// <summary>Plays the default clip every time the object becomes active.</summary>
    public bool PlayOnEnable { get; set; }

    /// <summary>Playback speed; 1 is normal.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Runs on real time, so it plays while the game is paused.</summary>
    public bool UseUnscaledTime { get; set; }

    /// <summary>True while a clip plays.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Name of the clip last played, or null.</summary>
    public string? CurrentClip => _clip?.Name;

    /// <summary>Seconds since the clip started (before wrapping).</summary>
    public float PlayTime { get; private set; }

    /// <summary>Adds or replaces a clip by its name.</summary>
    public AnimationClip AddClip(AnimationClip clip)
    {
        _clips[clip.Name] = clip;
        _bindings.Remove(clip);
        return clip;
    }

    /// <summary>Adds a clip as the default and plays it every time the object becomes active.</summary>
    public AnimationClip PlayWhenShown(AnimationClip clip)
    {
        AddClip(clip);
        DefaultClip = clip.Name;
        PlayOnEnable = true;
        return clip;
    }

    /// <summary>The clip of a name, or null.</summary>
    public AnimationClip? GetClip(string name) => _clips.GetValueOrDefault(name);

    /// <summary>True when a clip of that name exists.</summary>
    public bool HasClip(string name) => _clips.ContainsKey(name);

    /// <summary>Plays the default clip.</summary>
    public bool Play() => DefaultClip != null ? Play(DefaultClip) : Missing("(no default clip)");

    /// <summary>Plays a clip from its start, replacing the one playing; false with a warning for an unknown name.</summary>
    public bool Play(string name)
    {
        if (!_clips.TryGetValue(name, out var clip))
        {
            return Missing(name);
        }

        _clip = clip;
        _targets = Bind(clip);
        PlayTime = 0f;
        IsPlaying = true;
        Apply(0f);
        return true;
    }

    /// <summary>Stops where it is; no finished event.</summary>
    public void Stop() => IsPlaying = false;

    /// <summary>Poses the objects as a clip is at a time, without playing it.</summary>
    public void Sample(string name, float time)
    {
        if (!_clips.TryGetValue(name, out var clip))
        {
            Missing(name);
            return;
        }

        _clip = clip;
        _targets = Bind(clip);
        PlayTime = time;
        Apply(clip.WrapTime(time));
    }

    /// <summary>Binds every clip to its objects now, so the first play of each makes nothing (items built ahead and lit later one by one).</summary>
    public void Prepare()
    {
        foreach (var clip in _clips.Values)
        {
            if (!_bindings.ContainsKey(clip))
            {
                Bind(clip, warn: false);
            }
        }
    }

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        if (PlayOnEnable && DefaultClip != null)
        {
            Play(DefaultClip);
        }
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        if (!IsPlaying || _clip == null)
        {
            return;
        }

        PlayTime += (UseUnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime) * Speed;
        if (_clip.Wrap == ClipWrap.Once && PlayTime >= _clip.Duration)
        {
            Apply(_clip.Duration);
            IsPlaying = false;
            Finished?.Invoke(_clip.Name);
            return;
        }

        Apply(_clip.WrapTime(PlayTime));
    }

    private static void SetAlpha(GameObject target, float alpha)
    {
        alpha = Math.Clamp(alpha, 0f, 1f);
        if (target.GetComponent<CanvasGroup>() is { } group)
        {
            group.Alpha = alpha;
        }
        else if (target.GetComponent<Image>() is { } image)
        {
            image.Alpha = alpha;
        }
        else if (target.GetComponent<Text>() is { } text)
        {
            text.Alpha = alpha;
        }
    }

    private bool Missing(string name)
    {
        Log.Warning($"==========ClipAnimator: Clip not found {name} on {Name}");
        return false;
    }

    private GameObject?[] Bind(AnimationClip clip, bool warn = true)
    {
        if (_bindings.TryGetValue(clip, out var targets) && AllAlive(targets))
        {
            return targets;
        }

        targets = new GameObject?[clip.Tracks.Count];
        for (var i = 0; i < targets.Length; i++)
        {
            var path = clip.Tracks[i].Path;
            targets[i] = path.Length == 0 ? GameObject : Transform.Find(path)?.GameObject;
            if (targets[i] == null && warn)
            {
                Log.Warning($"==========ClipAnimator: Clip {clip.Name} animates missing object {path} under {Name}");
            }
        }

        _bindings[clip] = targets;
        return targets;
    }

    // Objects rebuilt under the animator need a fresh binding.
    private static bool AllAlive(GameObject?[] targets)
    {
        foreach (var t in targets)
        {
            if (t == null || t.IsDestroyed)
            {
                return false;
            }
        }

        return true;
    }

    private void Apply(float time)
    {
        var tracks = _clip!.Tracks;
        for (var i = 0; i < tracks.Count; i++)
        {
            var target = _targets[i];
            if (target == null || target.IsDestroyed)
            {
                continue;
            }

            var value = tracks[i].Evaluate(time);
            switch (tracks[i].Property)
            {
                case TrackProperty.AnchoredPosition:
                    target.Transform.AnchoredPosition = value;
                    break;
                case TrackProperty.Scale:
                    target.Transform.LocalScale = value;
                    break;
                case TrackProperty.Rotation:
                    target.Transform.LocalRotation = value.X;
                    break;
                case TrackProperty.Alpha:
                    SetAlpha(target, value.X);
                    break;
                case TrackProperty.Active:
                    target.SetActive(value.X > 0.5f);
                    break;
            }
        }
    }
}
