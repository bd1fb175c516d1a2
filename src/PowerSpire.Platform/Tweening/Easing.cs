namespace PowerSpire.Platform.Tweening;

/// <summary>The ease curves: map a linear progress 0..1 to an eased one (which may leave 0..1 for back and elastic).</summary>
public static class Easing
{
    private const float Back = 1.70158f;
    private const float BackInOut = Back * 1.525f;

    /// <summary>The eased progress for a linear progress <paramref name="t"/> in 0..1.</summary>
    public static float Evaluate(Ease ease, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return ease switch
        {
            Ease.InQuad => t * t,
            Ease.OutQuad => t * (2f - t),
            Ease.InOutQuad => t < 0.5f ? 2f * t * t : 1f - (2f * (1f - t) * (1f - t)),
            Ease.InCubic => t * t * t,
            Ease.OutCubic => 1f - Cube(1f - t),
            Ease.InOutCubic => t < 0.5f ? 4f * t * t * t : 1f - (4f * Cube(1f - t)),
            Ease.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
            Ease.OutSine => MathF.Sin(t * MathF.PI / 2f),
            Ease.InOutSine => (1f - MathF.Cos(t * MathF.PI)) / 2f,
            Ease.InBack => t * t * (((Back + 1f) * t) - Back),
            Ease.OutBack => 1f - InBack(1f - t),
            Ease.InOutBack => t < 0.5f ? InOutBackHalf(2f * t) / 2f : 1f - (InOutBackHalf(2f - (2f * t)) / 2f),
            Ease.OutElastic => OutElastic(t),
            Ease.OutBounce => OutBounce(t),
            _ => t,
        };
    }

    private static float Cube(float x) => x * x * x;

    private static float InBack(float t) => t * t * (((Back + 1f) * t) - Back);

    private static float InOutBackHalf(float t) => t * t * (((BackInOut + 1f) * t) - BackInOut);

    private static float OutElastic(float t)
    {
        if (t <= 0f || t >= 1f)
        {
            return t;
        }

        // Swings with a period of 0.3 of the run; the swing halves every tenth of the way.
        const float period = 0.3f;
        return (MathF.Pow(2f, -10f * t) * MathF.Sin((t - (period / 4f)) * (2f * MathF.PI) / period)) + 1f;
    }

    private static float OutBounce(float t)
    {
        const float k = 7.5625f;
        const float d = 2.75f;
        if (t < 1f / d)
        {
            return k * t * t;
        }

        if (t < 2f / d)
        {
            t -= 1.5f / d;
            return (k * t * t) + 0.75f;
        }

        if (t < 2.5f / d)
        {
            t -= 2.25f / d;
            return (k * t * t) + 0.9375f;
        }

        t -= 2.625f / d;
        return (k * t * t) + 0.984375f;
    }
}
