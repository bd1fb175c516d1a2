/*
 * Checks the startup timeline, which collects named moments until Close adds the last one and
 * stops further marks. The tests read it back as a snapshot, a one-line summary and a per-moment
 * description.
 */
using PowerSpire.Platform.Core;

namespace PowerSpire.Tests.Platform.Core;

public class StartupTimelineTests
{
    [Fact]
    public void Moments_keep_their_order_until_the_first_picture_closes_the_timeline()
    {
        var timeline = new StartupTimeline();
        // Lies before the first mark, so the elapsed times come out non-negative; the patterns
        // below accept digits without a minus sign.
        var launched = DateTime.UtcNow.AddMilliseconds(-50);

        timeline.Mark("window open");
        timeline.Mark("font uploaded");
        timeline.Close("first frame shown");
        timeline.Mark("icon painted");

        Assert.True(timeline.IsClosed);
        Assert.Equal(["window open", "font uploaded", "first frame shown"], timeline.Snapshot().Select(m => m.Name));
        Assert.Matches(@"^window open \d+, font uploaded \d+, first frame shown \d+$", timeline.Summary(launched));
        var lines = timeline.Describe(launched).Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(3, lines.Length);
        Assert.All(lines, l => Assert.Matches(@" +\d+ ms  \+\d+ +jit \+\d+ \(\d+ ms\)$", l));
    }

    [Fact]
    public void A_full_timeline_still_takes_its_closing_moment()
    {
        var timeline = new StartupTimeline();
        for (var i = 0; i < 200; i++)
        {
            // More marks than the timeline holds. The surplus is dropped, yet Close must still
            // find room for its own moment.
            timeline.Mark($"scene {i}");
        }

        timeline.Close("first frame shown");

        var moments = timeline.Snapshot();
        Assert.True(moments.Count < 200);
        Assert.Equal("first frame shown", moments[^1].Name);
    }
}
