namespace PowerSpire.Platform.Services;

/// <summary>The desktop has no vibrator: each vibration raises <see cref="Vibrated"/>, which the host turns into a short screen shake.</summary>
public sealed class DesktopVibrator : IVibrator
{
    /// <summary>Length of the default short vibration.</summary>
    public const long DefaultMilliseconds = 40;

    /// <summary>Raised with the length of each vibration in milliseconds.</summary>
    public event Action<long>? Vibrated;

    /// <summary>Raised when vibrating is cancelled.</summary>
    public event Action? Cancelled;

    /// <inheritdoc/>
    public bool HasVibrator => true;

    /// <inheritdoc/>
    public void Vibrate(long milliseconds)
    {
        if (milliseconds > 0)
        {
            Vibrated?.Invoke(milliseconds);
        }
    }

    /// <inheritdoc/>
    public void Vibrate(long[] pattern, int repeat)
    {
        ArgumentNullException.ThrowIfNull(pattern);
        var on = 0L;
        for (var i = 1; i < pattern.Length; i += 2)
        {
            on += pattern[i];
        }

        // A screen shake cannot follow a rhythm; one shake as long as the buzzing parts stands in for it.
        Vibrate(on);
    }

    /// <inheritdoc/>
    public void VibrateDefault() => Vibrate(DefaultMilliseconds);

    /// <inheritdoc/>
    public void Cancel() => Cancelled?.Invoke();
}
