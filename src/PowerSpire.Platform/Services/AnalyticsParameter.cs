using System.Globalization;
using PowerSpire.Platform.Ui;

namespace PowerSpire.Platform.Services;

/// <summary>Kinds of analytics parameter value.</summary>
public enum AnalyticsValueKind
{
    /// <summary>A text.</summary>
    Text,

    /// <summary>A 64-bit integer.</summary>
    Integer,

    /// <summary>A double.</summary>
    Real,
}

/// <summary>One named parameter of an analytics event: a text, a 64-bit integer or a double.</summary>
public readonly record struct AnalyticsParameter
{
    private AnalyticsParameter(string name, AnalyticsValueKind kind, string text, long integer, double real)
    {
        Name = name;
        Kind = kind;
        Text = text;
        Integer = integer;
        Real = real;
    }

    /// <summary>Parameter name.</summary>
    public string Name { get; }

    /// <summary>Which value it holds.</summary>
    public AnalyticsValueKind Kind { get; }

    /// <summary>The text value (empty unless a text).</summary>
    public string Text { get; }

    /// <summary>The integer value (0 unless an integer).</summary>
    public long Integer { get; }

    /// <summary>The real value (0 unless a real).</summary>
    public double Real { get; }

    /// <summary>A text parameter.</summary>
    public static AnalyticsParameter Of(string name, string value) => new(name, AnalyticsValueKind.Text, value, 0, 0);

    /// <summary>An integer parameter.</summary>
    public static AnalyticsParameter Of(string name, long value) => new(name, AnalyticsValueKind.Integer, string.Empty, value, 0);

    /// <summary>A real parameter.</summary>
    public static AnalyticsParameter Of(string name, double value) => new(name, AnalyticsValueKind.Real, string.Empty, 0, value);

    /// <summary>The value as invariant text.</summary>
    public string ValueText => Kind switch
    {
        AnalyticsValueKind.Integer => Integer.ToString(CultureInfo.InvariantCulture),
        AnalyticsValueKind.Real => Real.ToString("R", CultureInfo.InvariantCulture),
        _ => Text,
    };
}
