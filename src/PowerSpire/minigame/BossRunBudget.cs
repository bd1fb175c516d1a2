namespace PowerSpire.Minigame;

/// <summary>
/// The worst a boss level's luck can do, worked out from the watcher's and the runners' own numbers: the longest
/// run drawn, and the crowd caught at the looks where it delays the finish most. The runner is a perfect player
/// but for his reactions: he starts a fixed moment after each green light and lets go as it turns red (her turn
/// leaves him that moment to do it, before the look begins).
/// </summary>
public static class BossRunBudget
{
    /// <summary>Seconds a player takes to react to a change of the light.</summary>
    public const double REACTION = 0.3;

    /// <summary>Each of her timed steps ends on a frame, so a cycle of five steps may run this much late at 60 frames a second.</summary>
    public const double CYCLE_SLACK = 5.0 / 60;

    /// <summary>
    /// The worst run of a level with the given time, on a course with that crowd and where the finish is touched at
    /// <paramref name="finishShare"/> of the run.
    /// </summary>
    public static BossRunVerdict WorstCase(int countTime, int crowd, double finishShare = 1)
    {
        var runSeconds = SquidPlayer.RUN_SECONDS_MAX * finishShare;
        var caught = new int[Looks()];
        var worst = new BossRunVerdict(countTime, double.NegativeInfinity, []);
        Search(countTime, runSeconds, caught, 0, Math.Max(0, crowd), ref worst);
        return worst;
    }

    /// <summary>
    /// Seconds after "Tap And Hold" when the runner would cross the finish with the crowd caught at each look, as if
    /// the clock did not stop him (so a late finish says by how much); infinite when he never would.
    /// </summary>
    public static double FinishAt(int countTime, IReadOnlyList<int> caughtPerLook, double runSeconds = SquidPlayer.RUN_SECONDS_MAX)
    {
        ArgumentNullException.ThrowIfNull(caughtPerLook);
        var clock = 0.0;
        var ran = 0.0;
        for (var look = 0; clock < (2 * countTime) + SquidPlayer.RUN_SECONDS_MAX; look++)
        {
            var remain = look == 0 ? countTime : Math.Max(0, countTime - clock);
            var green = SquidBoss.TIME_SOUND_PLAY / SquidBoss.SpeedAt((float)remain, countTime);
            var running = green - REACTION;
            if (ran + running >= runSeconds)
            {
                return clock + REACTION + (runSeconds - ran);
            }

            ran += Math.Max(0, running);
            var extra = look < caughtPerLook.Count ? caughtPerLook[look] * MinigameBoss.SHOT_GAP : 0;
            clock += green + SquidBoss.TIME_TURN + SquidBoss.TIME_LOOK + extra + SquidBoss.TIME_TURN + CYCLE_SLACK;
        }

        return double.PositiveInfinity;
    }

    // Every way of sharing the catches among the looks; each runner is caught once at most, as a shot runner is out.
    private static void Search(int countTime, double runSeconds, int[] caught, int look, int left, ref BossRunVerdict worst)
    {
        if (left == 0 || look == caught.Length)
        {
            var at = FinishAt(countTime, caught, runSeconds);
            if (at > worst.FinishAt)
            {
                worst = worst with { FinishAt = at, CaughtPerLook = [.. caught] };
            }

            return;
        }

        for (var n = left; n >= 0; n--)
        {
            caught[look] = n;
            Search(countTime, runSeconds, caught, look + 1, left - n, ref worst);
        }

        caught[look] = 0;
    }

    // Looks before the finish at most: each green phase runs at least its shortest length, less the reaction.
    private static int Looks()
    {
        var shortest = (SquidBoss.TIME_SOUND_PLAY / 2) - REACTION;
        return (int)Math.Ceiling(SquidPlayer.RUN_SECONDS_MAX / shortest) + 1;
    }
}
