using PowerSpire.Platform.Figures;

namespace PowerSpire.Platform.Tweening;

/// <summary>A tween that changes nothing: a delay whose completion is the callback.</summary>
internal sealed class TimerTween(float seconds, object? target) : Tween(seconds, target)
{
    protected override void OnBegin()
    {
    }

    protected override void Apply(float progress)
    {
    }
}
