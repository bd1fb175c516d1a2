using PowerSpire.Level;

namespace PowerSpire.Designer.Levels;

/// <summary>Rounds designed numbers to values a player reads at a glance.</summary>
internal static class NiceNumber
{
    /// <summary>The nice number at or below the value (at least 1).</summary>
    public static int Down(double value)
    {
        var step = Step(value);
        return (int)Math.Max(1, Math.Floor(value / step) * step);
    }

    /// <summary>The nice number nearest to the value (at least 1).</summary>
    public static int Near(double value)
    {
        var step = Step(value);
        return (int)Math.Max(1, Math.Round(value / step) * step);
    }

    /// <summary>The nice number at or above the value.</summary>
    public static int Up(double value)
    {
        var step = Step(value);
        return (int)Math.Min(int.MaxValue / 2, Math.Max(1, Math.Ceiling(value / step) * step));
    }

    private static double Step(double value) => value switch
    {
        < 100 => 1,
        < 1000 => 5,
        < 10000 => 10,
        < 100000 => 50,
        _ => 500,
    };
}
