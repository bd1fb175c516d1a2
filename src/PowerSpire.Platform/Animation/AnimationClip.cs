namespace PowerSpire.Platform.Animation;

/// <summary>A named animation: keyframed tracks over a duration, with a wrap mode.</summary>
public sealed class AnimationClip
{
    private readonly List<AnimationTrack> _tracks = [];

    /// <summary>Creates a clip.</summary>
    public AnimationClip(string name, float duration, ClipWrap wrap = ClipWrap.Once)
    {
        Name = name;
        Duration = MathF.Max(0f, duration);
        Wrap = wrap;
    }

    /// <summary>The name it is played by.</summary>
    public string Name { get; }

    /// <summary>Length in seconds.</summary>
    public float Duration { get; }

    /// <summary>What happens at the end.</summary>
    public ClipWrap Wrap { get; }

    /// <summary>The tracks.</summary>
    public IReadOnlyList<AnimationTrack> Tracks => _tracks;

    /// <summary>Adds a track and returns it for its keys.</summary>
    public AnimationTrack Track(TrackProperty property, string path = "", TrackInterpolation interpolation = TrackInterpolation.Linear)
    {
        var track = new AnimationTrack(property, path, interpolation);
        _tracks.Add(track);
        return track;
    }

    /// <summary>Clip time for a playing time under the wrap mode.</summary>
    public float WrapTime(float time)
    {
        if (Duration <= 0f)
        {
            return 0f;
        }

        switch (Wrap)
        {
            case ClipWrap.Loop:
                return time % Duration;
            case ClipWrap.PingPong:
                var t = time % (2f * Duration);
                return t <= Duration ? t : (2f * Duration) - t;
            default:
                return Math.Clamp(time, 0f, Duration);
        }
    }
}
