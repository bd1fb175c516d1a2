namespace PowerSpire.Platform.Services;

/// <summary>Test double of the vibrator: records each vibration's length (the default one as -1).</summary>
public sealed class FakeVibrator : IVibrator
{
    /// <summary>The length recorded for the device's default vibration.</summary>
    public const long DefaultMarker = -1;

    private readonly List<long> _vibrations = [];

    /// <summary>Vibration lengths in order.</summary>
    public IReadOnlyList<long> Vibrations => _vibrations;

    /// <summary>Patterns given, in order.</summary>
    public List<(long[] Pattern, int Repeat)> Patterns { get; } = [];

    /// <summary>Cancel calls.</summary>
    public int CancelCount { get; private set; }

    /// <inheritdoc/>
    public bool HasVibrator => true;

    /// <inheritdoc/>
    public void Vibrate(long milliseconds) => _vibrations.Add(milliseconds);

    /// <inheritdoc/>
    public void Vibrate(long[] pattern, int repeat) => Patterns.Add((pattern, repeat));

    /// <inheritdoc/>
    public void VibrateDefault() => _vibrations.Add(DefaultMarker);

    /// <inheritdoc/>
    public void Cancel() => CancelCount++;
}
