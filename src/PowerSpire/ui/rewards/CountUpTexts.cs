using PowerSpire.Platform.Core;
using PowerSpire.Platform.Routines;

namespace PowerSpire.Ui.Rewards;

/// <summary>A count-up's plan and the texts it shows, made when the count is set up, so the frames of the count make none.</summary>
internal sealed record CountUpTexts(int From, int To, CountUpPlan Plan, WaitForSeconds Wait, string[]? Shown)
{
    /// <summary>The texts of a count from one number to another, a step at a time, over about some seconds.</summary>
    public static CountUpTexts For(int from, int to, int step, float duration)
    {
        if (from >= to)
        {
            return new CountUpTexts(from, to, default, new WaitForSeconds(0f), null);
        }

        var plan = CountUpPlan.For(from, to, step, duration, Time.DeltaTime);
        var steps = (int)Math.Min(((long)to - from + plan.Step - 1) / plan.Step, int.MaxValue);
        var shown = steps <= NumberCountUp.MAX_TEXTS_AHEAD ? new string[steps] : null;
        for (var i = 0; shown != null && i < steps; i++)
        {
            shown[i] = NumberCountUp.Show((int)Math.Min((long)from + ((long)(i + 1) * plan.Step), to));
        }

        return new CountUpTexts(from, to, plan, new WaitForSeconds(plan.Interval), shown);
    }
}
