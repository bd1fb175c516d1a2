namespace PowerSpire.Platform.Audio;

/// <summary>A one-pole low-pass or high-pass filter: gentle, cheap, enough to soften or thin a tone.</summary>
public struct OnePoleFilter
{
    private readonly float _alpha;
    private readonly bool _highPass;
    private float _low;

    /// <summary>A filter with a cutoff in Hz at a sample rate.</summary>
    public OnePoleFilter(float cutoffHz, int sampleRate, bool highPass)
    {
        var dt = 1f / sampleRate;
        var rc = 1f / (2f * MathF.PI * Math.Max(1f, cutoffHz));
        _alpha = dt / (rc + dt);
        _highPass = highPass;
        _low = 0f;
    }

    /// <summary>Filters one sample.</summary>
    public float Process(float input)
    {
        _low += _alpha * (input - _low);
        return _highPass ? input - _low : _low;
    }
}
