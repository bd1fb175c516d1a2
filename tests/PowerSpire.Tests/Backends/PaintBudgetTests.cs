/*
 * Checks the per-frame limit on painted pixels, where BeginFrame opens a frame and a Start and
 * Stop pair books one paint.
 */
using PowerSpire.Platform.Backends.Raylib;

namespace PowerSpire.Tests.Backends;

public class PaintBudgetTests
{
    /// <summary>
    /// An untouched frame accepts even twice the budget, so an oversized paint isn't put off
    /// forever. After that the sum counts: half plus half fits, one pixel more doesn't.
    /// </summary>
    [Theory]
    [InlineData(0L, PaintBudget.Pixels * 2, true)]
    [InlineData(PaintBudget.Pixels / 2, PaintBudget.Pixels / 2, true)]
    [InlineData(PaintBudget.Pixels / 2, (PaintBudget.Pixels / 2) + 1, false)]
    [InlineData(1L, PaintBudget.Pixels * 2, false)]
    public void A_paint_runs_only_if_its_pixels_fit_what_the_frame_has_left(long paintedBefore, long next, bool runs)
    {
        var budget = new PaintBudget();
        budget.BeginFrame(unlimited: false);
        if (paintedBefore > 0)
        {
            budget.Start();
            budget.Stop(paintedBefore);
        }

        Assert.Equal(runs, budget.HasRoomFor(next));
    }

    [Fact]
    public void A_frame_being_saved_paints_whatever_it_shows()
    {
        var budget = new PaintBudget();
        budget.BeginFrame(unlimited: true);
        budget.Start();
        budget.Stop(PaintBudget.Pixels);

        Assert.True(budget.HasRoomFor(PaintBudget.Pixels * 4));
    }
}
