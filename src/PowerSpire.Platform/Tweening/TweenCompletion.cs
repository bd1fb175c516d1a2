using PowerSpire.Platform.Routines;

namespace PowerSpire.Platform.Tweening;

/// <summary>Lets a routine wait for a tween: it resumes once the tween completed or was killed.</summary>
public sealed class TweenCompletion(Tween tween) : YieldInstruction
{
    /// <summary>The tween waited for.</summary>
    public Tween Tween { get; } = tween;

    /// <inheritdoc/>
    public override bool KeepWaiting => Tween.IsActive && !Tween.IsComplete;
}
