namespace PowerSpire.Ui.Rewards;

/// <summary>How a count-up advances: the number added per step and the wait between steps.</summary>
public readonly record struct CountUpPlan(int Step, float Interval)
{
    /// <summary>
    /// The plan for counting from <paramref name="start"/> to <paramref name="to"/> over <paramref name="duration"/>:
    /// one <paramref name="step"/> per interval, unless that interval is shorter than a frame, in which case one
    /// step per frame with the step grown to cover the distance in time.
    /// </summary>
    public static CountUpPlan For(int start, int to, int step, float duration, float frameTime)
    {
        var distance = Math.Abs((long)to - start);
        if (distance == 0)
        {
            return new CountUpPlan(Math.Max(1, step), 0f);
        }

        var interval = duration / (to - start) * step;
        if (interval < frameTime)
        {
            interval = frameTime;
            step = duration > 0f ? (int)(frameTime * distance / duration) : (int)Math.Min(distance, int.MaxValue);
        }

        // A zero step would never arrive.
        return new CountUpPlan(Math.Max(1, step), interval);
    }
}
