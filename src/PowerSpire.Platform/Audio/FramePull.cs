namespace PowerSpire.Platform.Audio;

/// <summary>Pulls a mixer's feed by the frame clock, when no card does: sounds play, loop and end as on a card.</summary>
internal sealed class FramePull
{
    private readonly float[] _scratch = new float[2048];
    private double _due;

    /// <summary>Mixes as many samples as the frame lasted.</summary>
    public void Pull(VoiceMixer mixer, float deltaSeconds)
    {
        // A hair of slack so frames of 1/60 s add up to whole samples without drifting one short.
        _due += Math.Max(0f, deltaSeconds) * (double)mixer.SampleRate;
        var count = (long)Math.Floor(_due + 1e-6);
        _due -= count;
        while (count > 0)
        {
            var chunk = (int)Math.Min(count, _scratch.Length);
            mixer.Mix(_scratch.AsSpan(0, chunk));
            count -= chunk;
        }
    }
}
