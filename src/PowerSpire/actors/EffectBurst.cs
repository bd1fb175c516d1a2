using System.Numerics;
using PowerSpire.Game;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Tweening;

namespace PowerSpire.Actors;

/// <summary>A short effect: each time it is shown it pops and fades, then hides itself (or keeps pulsing when looping).</summary>
public sealed class EffectBurst : Component
{
    /// <summary>Seconds of one burst.</summary>
    public float duration = 0.6f;

    /// <summary>Keeps pulsing instead of hiding.</summary>
    public bool loop;

    // One pop played again at every showing, so an effect shown often makes nothing new; with reduce motion the
    // effect shows still, at full size, for the same time.
    private Tween? _pop;
    private Tween? _still;

    /// <summary>Shows an effect from its start, even while it still runs.</summary>
    public static void Play(GameObject? effect)
    {
        if (effect == null)
        {
            return;
        }

        effect.SetActive(false);
        effect.SetActive(true);
    }

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        Tweens.Kill(Transform);
        if (DesktopSettings.reduceMotion)
        {
            Transform.LocalScale = Vector2.One;
            if (!loop)
            {
                _still = _still?.Restart() ?? Transform.TweenScale(1f, duration).OnComplete(Hide);
            }

            return;
        }

        Transform.LocalScale = new Vector2(0.5f);
        _pop = _pop?.Restart() ?? MakePop();
    }

    /// <inheritdoc/>
    protected override void OnDisable() => Tweens.Kill(Transform);

    private Tween MakePop()
    {
        var pop = Transform.TweenScale(1.25f, duration).SetEase(Ease.OutBack);
        if (loop)
        {
            return pop.SetLoops(-1, LoopMode.Yoyo);
        }

        return pop.OnComplete(Hide);
    }

    private void Hide() => GameObject.SetActive(false);
}
