namespace PowerSpire.Platform.Figures;

/// <summary>
/// One play of an animation on a track: its clock, looping, speed and completion. Entries are reused once they
/// have left their track (replaced and blended out, dropped from the queue or cleared), so keep one only while it plays.
/// </summary>
public sealed class FigureTrackEntry
{
    internal FigureTrackEntry(FigureAnimation animation, int trackIndex, bool loop)
    {
        Animation = animation;
        TrackIndex = trackIndex;
        Loop = loop;
    }

    /// <summary>Raised each time the animation reaches its end (every cycle when looping).</summary>
    public event Action<FigureTrackEntry>? Complete;

    /// <summary>The animation played.</summary>
    public FigureAnimation Animation { get; private set; }

    /// <summary>Name of the animation played (what completion handlers compare).</summary>
    public string Name => Animation.Name;

    /// <summary>The track it plays on.</summary>
    public int TrackIndex { get; private set; }

    /// <summary>Starts over at the end instead of holding the last frame.</summary>
    public bool Loop { get; set; }

    /// <summary>Speed of this play; 0 freezes it.</summary>
    public float TimeScale { get; set; } = 1f;

    /// <summary>How strongly it poses the figure, 0 to 1.</summary>
    public float Alpha { get; set; } = 1f;

    /// <summary>Seconds over which it blends in from what the track played before.</summary>
    public float MixDuration { get; set; }

    /// <summary>Seconds played (scaled), negative while a queued start is still waiting.</summary>
    public float TrackTime { get; set; }

    /// <summary>Where in the animation the play is: wrapped when looping, held at the end otherwise.</summary>
    public float AnimationTime
    {
        get
        {
            var duration = Animation.Duration;
            var t = MathF.Max(0f, TrackTime);
            if (duration <= 0f)
            {
                return 0f;
            }

            return Loop ? t % duration : MathF.Min(t, duration);
        }
    }

    /// <summary>Times the animation has reached its end.</summary>
    public int CompleteCount { get; internal set; }

    /// <summary>True once a one-shot play has reached its end.</summary>
    public bool IsComplete => !Loop && CompleteCount > 0;

    /// <summary>The play queued after this one, if any.</summary>
    public FigureTrackEntry? Next { get; internal set; }

    /// <summary>Seconds of this entry's predecessor after which it starts (queued plays).</summary>
    public float Delay { get; internal set; }

    internal FigureTrackEntry? MixingFrom { get; set; }

    internal float MixTime { get; set; }

    /// <summary>Waiting to be reused: it has left its track.</summary>
    internal bool IsReleased { get; set; }

    internal void RaiseComplete() => Complete?.Invoke(this);

    // Back to a fresh play, as if just made; handlers of the old play are dropped.
    internal void Reuse(FigureAnimation animation, int trackIndex, bool loop)
    {
        Animation = animation;
        TrackIndex = trackIndex;
        Loop = loop;
        Complete = null;
        TimeScale = 1f;
        Alpha = 1f;
        MixDuration = 0f;
        TrackTime = 0f;
        CompleteCount = 0;
        Next = null;
        Delay = 0f;
        MixingFrom = null;
        MixTime = 0f;
        IsReleased = false;
    }
}
