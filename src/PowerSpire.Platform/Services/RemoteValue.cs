using System.Globalization;
using PowerSpire.Platform.Ui;

namespace PowerSpire.Platform.Services;

/// <summary>One remote-configuration value, kept as text and read as the type the caller wants.</summary>
public readonly record struct RemoteValue(string Text, RemoteValueSource Source)
{
    /// <summary>The text.</summary>
    public string AsString() => Text;

    /// <summary>The value as a 64-bit integer: a whole number, a real cut to its whole part, a truth value as 1 or 0; else 0.</summary>
    public long AsLong()
    {
        var text = Text.Trim();
        if (long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var whole))
        {
            return whole;
        }

        if (double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var real) && real is > long.MinValue and < long.MaxValue)
        {
            return (long)real;
        }

        return TryBool(text, out var b) && b ? 1 : 0;
    }

    /// <summary>The value as a double; a truth value as 1 or 0; else 0.</summary>
    public double AsDouble()
    {
        var text = Text.Trim();
        if (double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var real))
        {
            return real;
        }

        return TryBool(text, out var b) && b ? 1 : 0;
    }

    /// <summary>The value as a truth value: "true", "yes", "on" or a non-zero number are true; anything else false.</summary>
    public bool AsBool()
    {
        var text = Text.Trim();
        if (TryBool(text, out var b))
        {
            return b;
        }

        return double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var real) && real != 0;
    }

    /// <summary>The text a default value of any supported type is kept as.</summary>
    public static string TextOf(object? value) => value switch
    {
        null => string.Empty,
        string s => s,
        bool b => b ? "true" : "false",
        float f => f.ToString("R", CultureInfo.InvariantCulture),
        double d => d.ToString("R", CultureInfo.InvariantCulture),
        IFormattable formattable => formattable.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? string.Empty,
    };

    private static bool TryBool(string text, out bool value)
    {
        switch (text.ToUpperInvariant())
        {
            case "TRUE" or "YES" or "ON":
                value = true;
                return true;
            case "FALSE" or "NO" or "OFF":
                value = false;
                return true;
            default:
                value = false;
                return false;
        }
    }
}
