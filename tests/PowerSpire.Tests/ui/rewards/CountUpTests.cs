/*
 * Checks how a number in a text counts up to a target: first the plan that picks a step size and a
 * wait, then the coroutine that plays it on a Text. The coroutine tests create the engine before
 * the host object and step it once before starting the routine.
 */
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Ui;
using PowerSpire.Tests.Platform;
using PowerSpire.Ui.Rewards;

namespace PowerSpire.Tests.Ui.Rewards;

public class CountUpTests
{
    /// <summary>
    /// From 0 to 1000 in one second, steps of 1 would need a wait of 1 ms. The wait is raised to
    /// one frame and the step to 1000 / 60, cut to 16.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 1, 1f, 1, 0.1f)]
    [InlineData(0, 1000, 1, 1f, 16, Frames.Step)]
    [InlineData(100, 250, 1, 1.5f, 1, Frames.Step)]
    [InlineData(0, 60, 5, 1f, 5, 1f / 12f)]
    [InlineData(0, 6000, 1, 1.5f, 66, Frames.Step)]
    public void A_step_shorter_than_a_frame_grows_to_one_frame(int start, int to, int step, float duration, int planStep, float interval)
    {
        var plan = CountUpPlan.For(start, to, step, duration, Frames.Step);

        Assert.Equal(planStep, plan.Step);
        Assert.Equal(interval, plan.Interval, 4);
    }

    /// <summary>
    /// The start value is read from the text. For one second the accepted range is 51 to 63 frames.
    /// </summary>
    [Theory]
    [InlineData("0", 1000, 1f)]
    [InlineData("40", 50, 1f)]
    public void The_count_up_ends_on_the_target_in_about_its_duration(string from, int to, float duration)
    {
        var engine = new Engine();
        var host = new GameObject("host").AddComponent<Text>();
        host.Value = from;
        engine.Step(Frames.Step);
        host.StartCoroutine(NumberCountUp.PlayAnimIncreaseNumber(host, to, 1, duration));

        var frames = Frames.Until(engine, () => host.Value == to.ToString(), 200);

        // The last step lands one step's wait before the end at most.
        Assert.InRange(frames, (int)(duration * 54f) - 3, (int)(duration * 60f) + 3);
    }

    [Fact]
    public void A_start_at_or_above_the_target_leaves_the_text()
    {
        var engine = new Engine();
        var host = new GameObject("host").AddComponent<Text>();
        host.Value = "500";
        engine.Step(Frames.Step);

        var routine = host.StartCoroutine(NumberCountUp.PlayAnimIncreaseNumber(host, 300, 1, 1f));

        // The routine ends inside StartCoroutine, without another engine step.
        Assert.True(routine.IsDone);
        Assert.Equal("500", host.Value);
    }
}
