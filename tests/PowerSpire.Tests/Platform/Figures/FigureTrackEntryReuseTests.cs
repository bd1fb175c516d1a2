/*
 * Checks that track entries are recycled once they leave their track, and that recycling never
 * shows through to handlers. One test measures allocations over repeated plays; the others check
 * that an entry keeps its name while its event is being raised and comes back with clean settings.
 * Callers should therefore not hold on to an entry after its play has been replaced.
 */
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Figures;

namespace PowerSpire.Tests.Platform.Figures;

public sealed class FigureTrackEntryReuseTests
{
    /// <summary>
    /// With a mix, a replaced entry is still needed as the source of the blend, so it can be reused
    /// only later than with a hard cut.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.1f)]
    public void Changing_plays_over_and_over_reuses_the_entries_that_left_their_track(float mix)
    {
        var engine = new Engine();
        var figure = TestRig.Figure(TestRig.Build(mix));
        // Covers the ways off a track: wave ends after 30 of the 45 frames and hands over to the
        // queued spin, hide replaces spin, and ClearTrack removes hide.
        void Cycle()
        {
            figure.SetAnimation(0, "wave", false);
            figure.AddAnimation(0, "spin", true);
            TestRig.Frames(engine, 45);
            figure.SetAnimation(0, "hide", false);
            TestRig.Frames(engine, 15);
            figure.AnimationState.ClearTrack(0);
            TestRig.Frames(engine, 1);
        }

        // Warm-up cycles take the one-time allocations, so the measured ones show only the steady
        // cost.
        for (var i = 0; i < 3; i++)
        {
            Cycle();
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 20; i++)
        {
            Cycle();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_completed_entry_keeps_its_name_for_every_handler_while_a_new_play_starts()
    {
        var engine = new Engine();
        var figure = TestRig.Figure();
        var seen = new List<string>();
        figure.AnimationState.Complete += e =>
        {
            if (e.Name == "wave")
            {
                figure.SetAnimation(0, "spin", true);
            }
        };
        // Subscribed second, so it runs after spin has already replaced wave. Reusing the entry at
        // that moment would show the wrong name here.
        figure.AnimationState.Complete += e => seen.Add(e.Name);
        figure.SetAnimation(0, "wave", false);

        TestRig.Frames(engine, 40);

        Assert.Equal("wave", seen[0]);
        Assert.Equal("spin", figure.AnimationState.GetCurrent(0)?.Name);
    }

    [Fact]
    public void A_reused_entry_starts_fresh_without_the_old_play_handlers()
    {
        var engine = new Engine();
        var figure = TestRig.Figure();
        var oldCompletions = 0;
        figure.SetAnimation(0, "wave", false)!.Complete += _ => oldCompletions++;
        figure.SetAnimation(0, "spin", true);
        // Gives the replaced wave entry time to leave the track before another play asks for one.
        TestRig.Frames(engine, 2);

        var reused = figure.SetAnimation(0, "wave", false)!;
        TestRig.Frames(engine, 40);

        // The first wave was replaced at once and never finished. A count here would mean its
        // handler had stayed on the entry and heard the later play.
        Assert.Equal(0, oldCompletions);
        Assert.Equal("wave", reused.Name);
        Assert.True(reused.IsComplete);
        Assert.Equal(1f, reused.TimeScale);
    }
}
