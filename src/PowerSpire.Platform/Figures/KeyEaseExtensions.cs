namespace PowerSpire.Platform.Figures;

/// <summary>The curves behind <see cref="KeyEase"/>.</summary>
public static class KeyEaseExtensions
{
    /// <summary>Maps a share of the way between two keys (0 to 1) through the ease.</summary>
    public static float Apply(this KeyEase ease, float t) => ease switch
    {
        KeyEase.Linear => t,
        KeyEase.Stepped => 0f,
        KeyEase.Smooth => 0.5f - (0.5f * MathF.Cos(t * MathF.PI)),
        KeyEase.In => t * t,
        KeyEase.Out => 1f - ((1f - t) * (1f - t)),
        KeyEase.OutBack => OutBack(t),
        _ => t,
    };

    private static float OutBack(float t)
    {
        const float c1 = 1.70158f;
        const float c3 = c1 + 1f;
        var u = t - 1f;
        return 1f + (c3 * u * u * u) + (c1 * u * u);
    }
}
