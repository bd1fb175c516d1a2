using PowerSpire.Platform.Core;
using PowerSpire.Platform.Figures;

namespace PowerSpire.Platform.Tweening;

/// <summary>
/// Tweens placed on one timeline: appended ones run one after another, joined ones start with the previous
/// item. Members are driven by the sequence (not the clock), begin — and read their start values — when the
/// timeline reaches them, and stop with it. A sequence plays once; its loop setting is not used.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<Member> _members = [];
    private float _lastStart;

    internal Sequence()
        : base(0f, null)
    {
        SetEase(Ease.Linear);
    }

    /// <summary>Places a tween at the end of the timeline.</summary>
    public Sequence Append(Tween tween) => Insert(Duration, tween);

    /// <summary>Places a tween at the start of the previous item.</summary>
    public Sequence Join(Tween tween) => Insert(_lastStart, tween);

    /// <summary>Adds a pause at the end of the timeline.</summary>
    public Sequence AppendInterval(float seconds)
    {
        _lastStart = Duration;
        Duration += MathF.Max(0f, seconds);
        return this;
    }

    /// <summary>Runs a callback when the timeline reaches its present end.</summary>
    public Sequence AppendCallback(Action callback) => Insert(Duration, Tweens.Delay(0f, callback));

    /// <summary>Places a tween at a time of the timeline.</summary>
    public Sequence Insert(float at, Tween tween)
    {
        if (tween == this || tween.Parent != null || !tween.IsActive || tween.HasBegun)
        {
            Log.Warning("==========Sequence: a tween that runs already or belongs to a sequence cannot join one");
            return this;
        }

        at = MathF.Max(0f, at);
        tween.Parent = this;
        _members.Add(new Member(tween, at));
        _lastStart = at;
        var span = tween.Loops < 0 ? tween.Delay + tween.Duration : tween.TotalDuration;
        Duration = MathF.Max(Duration, at + span);
        return this;
    }

    /// <inheritdoc/>
    protected override void OnBegin()
    {
    }

    /// <inheritdoc/>
    protected override void Apply(float progress)
    {
        var time = progress * Duration;
        for (var i = 0; i < _members.Count; i++)
        {
            var m = _members[i];
            m.Tween.Goto(time - m.At);
            if (m.Tween.IsComplete)
            {
                m.Tween.End();
            }
        }
    }

    /// <inheritdoc/>
    protected override void OnEnded()
    {
        for (var i = 0; i < _members.Count; i++)
        {
            _members[i].Tween.End();
        }
    }

    private readonly record struct Member(Tween Tween, float At);
}
