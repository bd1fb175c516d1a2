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
        return Count(CountUpTexts.For(Parse(text.Value), to, step, duration), text);
    }

    /// <summary>
    /// The same count started ahead: its texts are made now, from the number shown now to the target now, and it
    /// waits until <paramref name="start"/> holds, so the frame it starts in makes nothing. When the number shown
    /// or the target moves meanwhile (a payment right after the start), its texts are made again then.
    /// </summary>
    public static IEnumerator PlayWhen(Text text, Func<bool> start, Func<int> to, int step, float duration)
    {
        ArgumentNullException.ThrowIfNull(text);
        ArgumentNullException.ThrowIfNull(start);
        ArgumentNullException.ThrowIfNull(to);
        var texts = CountUpTexts.For(Parse(text.Value), to(), step, duration);
        var count = Count(texts, text);
        while (true)
        {
            if (Parse(text.Value) != texts.From || to() != texts.To)
            {
                texts = CountUpTexts.For(Parse(text.Value), to(), step, duration);
                count = Count(texts, text);
            }

            if (start())
            {
                break;
            }

            yield return null;
        }

        while (count.MoveNext())
        {
            yield return count.Current;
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

    private static IEnumerator Count(CountUpTexts texts, Text text)
    {
        var number = texts.From;
        for (var i = 0; number < texts.To; i++)
        {
            number = (int)Math.Min((long)number + texts.Plan.Step, texts.To);
            text.Value = texts.Shown != null ? texts.Shown[i] : Show(number);
            yield return texts.Wait;
        }
    }
}
