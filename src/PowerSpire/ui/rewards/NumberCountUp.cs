using System.Collections;
using System.Globalization;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Routines;
using PowerSpire.Platform.Ui;

namespace PowerSpire.Ui.Rewards;

/// <summary>The count-up of a number text shared by the reward screens (win screen, piggy bank, treasure room).</summary>
public static class NumberCountUp
{
    /// <summary>The most texts a count makes ahead; a longer count makes each when shown.</summary>
    public const int MAX_TEXTS_AHEAD = 256;

    /// <summary>
    /// Counts the number shown in <paramref name="text"/> up to <paramref name="to"/>, <paramref name="step"/> at a time,
    /// over about <paramref name="duration"/> seconds. A start at or above the target ends at once and leaves the text.
    /// Start it as a timed routine of the screen that owns the text.
    /// </summary>
    public static IEnumerator PlayAnimIncreaseNumber(Text text, int to, int step, float duration)
    {
        ArgumentNullException.ThrowIfNull(text);
        var number = Parse(text.Value);
        if (number >= to)
        {
            yield break;
        }

        var plan = CountUpPlan.For(number, to, step, duration, Time.DeltaTime);
        var wait = new WaitForSeconds(plan.Interval);

        // The texts are made when the count starts, so the frames of the count make none.
        var steps = (int)Math.Min(((long)to - number + plan.Step - 1) / plan.Step, int.MaxValue);
        var texts = steps <= MAX_TEXTS_AHEAD ? new string[steps] : null;
        for (var i = 0; texts != null && i < steps; i++)
        {
            texts[i] = Show((int)Math.Min((long)number + ((long)(i + 1) * plan.Step), to));
        }

        for (var i = 0; number < to; i++)
        {
            number = (int)Math.Min((long)number + plan.Step, to);
            text.Value = texts != null ? texts[i] : Show(number);
            yield return wait;
        }
    }

    /// <summary>The number a text shows; 0 with a log line when it shows none.</summary>
    public static int Parse(string value)
    {
        if (int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number))
        {
            return number;
        }

        Log.Warning($"==========NumberCountUp: \"{value}\" is not a number; counting from 0");
        return 0;
    }

    /// <summary>Shows a whole number as text.</summary>
    public static string Show(int number) => number.ToString(CultureInfo.InvariantCulture);
}
