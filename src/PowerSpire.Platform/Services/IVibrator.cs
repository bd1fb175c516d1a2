namespace PowerSpire.Platform.Services;

/// <summary>The device vibrator.</summary>
public interface IVibrator
{
    /// <summary>True when the device can vibrate.</summary>
    bool HasVibrator { get; }

    /// <summary>One vibration of a length in milliseconds.</summary>
    void Vibrate(long milliseconds);

    /// <summary>A pattern of off/on lengths in milliseconds, repeating from <paramref name="repeat"/> (-1: once).</summary>
    void Vibrate(long[] pattern, int repeat);

    /// <summary>The device's own default short vibration.</summary>
    void VibrateDefault();

    /// <summary>Stops vibrating.</summary>
    void Cancel();
}
