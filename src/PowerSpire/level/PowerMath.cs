namespace PowerSpire.Level;

/// <summary>The game's 32-bit arithmetic (the hero's power, the wallet); results saturate at the int range instead of wrapping.</summary>
public static class PowerMath
{
    /// <summary>h + value.</summary>
    public static int Add(int h, int value) => Clamp((long)h + value);

    /// <summary>h − value.</summary>
    public static int Subtract(int h, int value) => Clamp((long)h - value);

    /// <summary>h × value.</summary>
    public static int Multiply(int h, int value) => Clamp((long)h * value);

    /// <summary>h ÷ value truncated toward zero; a divisor of 0 gives 0 and −1 negates.</summary>
    public static int Divide(int h, int value) => value switch
    {
        0 => 0,
        -1 => Clamp(-(long)h),
        _ => h / value,
    };

    private static int Clamp(long value) => (int)Math.Clamp(value, int.MinValue, int.MaxValue);
}
