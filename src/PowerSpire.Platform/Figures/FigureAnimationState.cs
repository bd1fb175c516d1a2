using PowerSpire.Platform.Core;

namespace PowerSpire.Platform.Figures;

/// <summary>
/// Plays animations of a rig on numbered tracks (higher tracks pose over lower ones): set, queue, clear,
/// time scale, blending and completion events. Completions are raised after all tracks have advanced,
/// so handlers may start other animations safely.
/// </summary>
public sealed class FigureAnimationState
{
    private const int MaxCompletionsPerStep = 4;
    private readonly List<FigureTrackEntry?> _tracks = [];
    private readonly List<FigureTrackEntry> _completed = new(8);

    // Entries that left their tracks: reusable from the next step on, so a handler still holding one in this
    // step never sees it turn into another play.
    private readonly List<FigureTrackEntry> _released = new(8);
    private readonly Stack<FigureTrackEntry> _free = new(8);

    /// <summary>Creates a state playing animations of a rig.</summary>
    public FigureAnimationState(Rig rig)
    {
        Rig = rig;
        DefaultMix = rig.DefaultMix;
    }

    /// <summary>Raised when any entry reaches the end of its animation (once per one-shot play, once per cycle when looping).</summary>
    public event Action<FigureTrackEntry>? Complete;

    /// <summary>The rig whose animations are played.</summary>
    public Rig Rig { get; }

    /// <summary>Speed of every track; 0 freezes the figure.</summary>
    public float TimeScale { get; set; } = 1f;

    /// <summary>Blend time given to new entries.</summary>
    public float DefaultMix { get; set; }

    /// <summary>Number of tracks that have been used.</summary>
    public int TrackCount => _tracks.Count;

    /// <summary>What a track plays now, or null.</summary>
    public FigureTrackEntry? GetCurrent(int track) => track >= 0 && track < _tracks.Count ? _tracks[track] : null;

    /// <summary>Plays an animation on a track at once, dropping what was queued there; null (with an error line) for an unknown name.</summary>
    public FigureTrackEntry? SetAnimation(int track, string name, bool loop)
    {
        var animation = Find(name);
        if (animation == null || track < 0)
        {
            return null;
        }

        var entry = Take(animation, track, loop);
        var previous = GetCurrent(track);
        if (previous != null && previous.TrackTime >= 0f && entry.MixDuration > 0f)
        {
            Release(previous.MixingFrom);
            ReleaseQueue(previous.Next);
            previous.MixingFrom = null;
            previous.Next = null;
            entry.MixingFrom = previous;
        }
        else
        {
            ReleaseTrack(previous);
        }

        SetTrack(track, entry);
        return entry;
    }

    /// <summary>
    /// Queues an animation after the last one queued on a track. A delay above 0 counts seconds from the start of
    /// the entry before it; 0 or less counts back from that entry's end. An empty track starts it after the delay.
    /// </summary>
    public FigureTrackEntry? AddAnimation(int track, string name, bool loop, float delay = 0f)
    {
        var animation = Find(name);
        if (animation == null || track < 0)
        {
            return null;
        }

        var entry = Take(animation, track, loop);
        var last = GetCurrent(track);
        if (last == null)
        {
            entry.TrackTime = -MathF.Max(0f, delay);
            SetTrack(track, entry);
            return entry;
        }

        while (last.Next != null)
        {
            last = last.Next;
        }

        entry.Delay = delay > 0f ? delay : MathF.Max(0f, last.Animation.Duration + delay);
        last.Next = entry;
        return entry;
    }

    /// <summary>Stops a track; the figure keeps the pose it has.</summary>
    public void ClearTrack(int track)
    {
        if (track >= 0 && track < _tracks.Count)
        {
            ReleaseTrack(_tracks[track]);
            _tracks[track] = null;
        }
    }

    /// <summary>Stops every track.</summary>
    public void ClearTracks()
    {
        for (var i = 0; i < _tracks.Count; i++)
        {
            ReleaseTrack(_tracks[i]);
            _tracks[i] = null;
        }
    }

    /// <summary>Makes entries ahead for <paramref name="plays"/> more plays (playing, blending out or queued), so the first of them in play make nothing.</summary>
    public void Reserve(int plays)
    {
        using var animations = Rig.Animations.GetEnumerator();
        if (!animations.MoveNext())
        {
            return;
        }

        while (_free.Count < plays)
        {
            _free.Push(new FigureTrackEntry(animations.Current, 0, false) { IsReleased = true });
        }
    }

    /// <summary>Advances every track by a time step, starts queued entries and raises completions.</summary>
    public void Update(float delta)
    {
        delta *= TimeScale;
        for (var i = 0; i < _released.Count; i++)
        {
            _free.Push(_released[i]);
        }

        _released.Clear();
        for (var i = 0; i < _tracks.Count; i++)
        {
            var entry = _tracks[i];
            if (entry != null)
            {
                Advance(i, entry, delta);
            }
        }

        for (var i = 0; i < _completed.Count; i++)
        {
            var entry = _completed[i];
            entry.RaiseComplete();
            Complete?.Invoke(entry);
        }

        _completed.Clear();
    }

    /// <summary>Poses the figure from what every track plays now.</summary>
    public void Apply(FigurePose pose)
    {
        for (var i = 0; i < _tracks.Count; i++)
        {
            var entry = _tracks[i];
            if (entry == null || entry.TrackTime < 0f)
            {
                continue;
            }

            var full = i == 0;
            var from = entry.MixingFrom;
            if (from != null && entry.MixDuration > 0f && entry.MixTime < entry.MixDuration)
            {
                var mix = entry.MixTime / entry.MixDuration;
                from.Animation.Apply(pose, from.AnimationTime, full ? from.Alpha : from.Alpha * (1f - mix), full);
                entry.Animation.Apply(pose, entry.AnimationTime, entry.Alpha * mix, full);
            }
            else
            {
                entry.Animation.Apply(pose, entry.AnimationTime, entry.Alpha, full);
            }
        }

        pose.UpdateWorld();
    }

    private void Advance(int track, FigureTrackEntry entry, float delta)
    {
        var step = delta * entry.TimeScale;
        var before = entry.TrackTime;
        entry.TrackTime += step;
        if (entry.MixingFrom != null)
        {
            entry.MixTime += step;
            entry.MixingFrom.TrackTime += delta * entry.MixingFrom.TimeScale;
            if (entry.MixTime >= entry.MixDuration)
            {
                Release(entry.MixingFrom);
                entry.MixingFrom = null;
            }
        }

        CountCompletions(entry, before);
        var next = entry.Next;
        if (next != null && entry.TrackTime >= next.Delay)
        {
            next.TrackTime = entry.TrackTime - next.Delay;
            if (next.MixDuration > 0f)
            {
                Release(entry.MixingFrom);
                entry.MixingFrom = null;
                entry.Next = null;
                next.MixingFrom = entry;
            }
            else
            {
                Release(entry.MixingFrom);
                Release(entry);
            }

            _tracks[track] = next;
        }
    }

    private void CountCompletions(FigureTrackEntry entry, float before)
    {
        var after = entry.TrackTime;
        if (after < 0f || after <= before)
        {
            return;
        }

        var duration = entry.Animation.Duration;
        int count;
        if (duration <= 0f)
        {
            count = entry.CompleteCount == 0 ? 1 : 0;
        }
        else if (entry.Loop)
        {
            count = Math.Min(MaxCompletionsPerStep, (int)MathF.Floor(after / duration) - (int)MathF.Floor(MathF.Max(0f, before) / duration));
        }
        else
        {
            count = before < duration && after >= duration ? 1 : 0;
        }

        for (var i = 0; i < count; i++)
        {
            entry.CompleteCount++;
            _completed.Add(entry);
        }
    }

    private void SetTrack(int track, FigureTrackEntry entry)
    {
        while (_tracks.Count <= track)
        {
            _tracks.Add(null);
        }

        _tracks[track] = entry;
    }

    private FigureTrackEntry Take(FigureAnimation animation, int track, bool loop)
    {
        if (!_free.TryPop(out var entry))
        {
            return new FigureTrackEntry(animation, track, loop) { MixDuration = DefaultMix };
        }

        entry.Reuse(animation, track, loop);
        entry.MixDuration = DefaultMix;
        return entry;
    }

    // A play that left its track, with what it blended from and what was queued after it.
    private void ReleaseTrack(FigureTrackEntry? entry)
    {
        if (entry != null)
        {
            Release(entry.MixingFrom);
            ReleaseQueue(entry.Next);
            Release(entry);
        }
    }

    private void ReleaseQueue(FigureTrackEntry? first)
    {
        for (var queued = first; queued != null; queued = queued.Next)
        {
            Release(queued);
        }
    }

    private void Release(FigureTrackEntry? entry)
    {
        if (entry != null && !entry.IsReleased)
        {
            entry.IsReleased = true;
            _released.Add(entry);
        }
    }

    private FigureAnimation? Find(string name)
    {
        var animation = Rig.FindAnimation(name);
        if (animation == null)
        {
            Log.Error($"==========SkeletonFigure: Animation not found: {name} (rig {Rig.Name})");
        }

        return animation;
    }
}
