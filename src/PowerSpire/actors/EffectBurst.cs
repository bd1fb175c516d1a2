using System.Numerics;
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
        Transform.LocalScale = new Vector2(0.5f);
        var pop = Transform.TweenScale(1.25f, duration).SetEase(Ease.OutBack);
        if (loop)
        {
            pop.SetLoops(-1, LoopMode.Yoyo);
            return;
        }

        pop.OnComplete(() => GameObject.SetActive(false));
    }

    /// <inheritdoc/>
    protected override void OnDisable() => Tweens.Kill(Transform);
}
