/*
 * Checks that a finished or killed tween can be started again, that it stays reachable through its
 * target, and that reuse costs no memory. The tests move an object to x = 60, let the tween end or
 * stop it early, call Restart and step the engine at 60 frames a second.
 */
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Tweening;

namespace PowerSpire.Tests.Platform.Tweening;

public sealed class TweenRestartTests
{
    private readonly Engine _engine = new();
    private readonly GameObject _obj;

    public TweenRestartTests()
    {
        Tweens.Install(_engine);
        _obj = new GameObject("obj");
    }

    [Theory]
    [InlineData(false, 40)]
    [InlineData(true, 40)]
    [InlineData(false, 10)]
    [InlineData(true, 10)]
    public void A_restarted_tween_moves_again_from_where_the_value_is_now(bool killFirst, int framesBefore)
    {
        var completions = 0;
        var tween = _obj.Transform.TweenAnchorPosX(60f, 0.5f).SetEase(Ease.Linear).OnComplete(() => completions++);
        Step(framesBefore);
        if (killFirst)
        {
            tween.Kill();
        }

        var start = _obj.Transform.AnchoredPosition.X;
        tween.Restart();
        Step(15);

        // Halfway from the present value to 60. After 10 of 30 frames x is 20, so this expects 40;
        // after 40 frames x is already 60 and stays there.
        Assert.Equal(start + ((60f - start) / 2f), _obj.Transform.AnchoredPosition.X, 2);
        Step(16);
        Assert.Equal(60f, _obj.Transform.AnchoredPosition.X, 3);
        Assert.True(tween.IsComplete);
        // A first run of 30 frames or more completed once before the restart, so 40 frames give 2
        // completions and 10 frames give 1.
        Assert.Equal((framesBefore >= 30 ? 1 : 0) + 1, completions);
        Assert.Equal(0, Tweens.System.Count);
    }

    [Fact]
    public void Killing_by_target_stops_a_restarted_tween_too()
    {
        var tween = _obj.Transform.TweenAnchorPosX(60f, 0.5f);
        Step(40);
        tween.Restart();
        Step(5);

        // A count of 1 shows that the restarted tween is found by its target, and found only once.
        Assert.Equal(1, Tweens.Kill(_obj.Transform));
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void Restarting_one_tween_again_and_again_allocates_nothing()
    {
        var tween = _obj.Transform.TweenAnchorPosX(60f, 0.1f);
        // The first run and one restart come before measuring, so one-time allocations are not
        // counted.
        Step(10);
        tween.Restart();
        Step(10);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 50; i++)
        {
            // Puts back the distance of 60, so the tween has real movement to do in each round.
            // Its 6 frames fit within the 10 stepped.
            _obj.Transform.AnchoredPosition = default;
            tween.Restart();
            Step(10);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private void Step(int frames) => Tests.Platform.Frames.Run(_engine, frames);
}
