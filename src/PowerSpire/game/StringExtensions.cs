using System.Globalization;
using System.Text;
using PowerSpire.Platform.Core;

namespace PowerSpire.Game;

/// <summary>Power numbers as texts with thousands separators ("1,234,567") and back.</summary>
public static class StringExtensions
{
    /// <summary>Inserts the separator before every group of three characters from the right; texts of 3 characters or fewer are unchanged.</summary>
    public static string FormatBigNumber(this string str, string sep)
    {
        ArgumentNullException.ThrowIfNull(str);
        // A leading minus is not a digit: "-123" must not become "-,123".
        var start = str.Length > 0 && str[0] == '-' ? 1 : 0;
        var digits = str.Length - start;
        if (digits <= 3)
        {
            return str;
        }

        var builder = new StringBuilder(str.Length + ((digits - 1) / 3 * sep.Length));
        builder.Append(str, 0, start);
        var firstGroup = digits % 3 == 0 ? 3 : digits % 3;
        builder.Append(str, start, firstGroup);
        for (var i = start + firstGroup; i < str.Length; i += 3)
        {
            builder.Append(sep).Append(str, i, 3);
        }

        return builder.ToString();
    }

    /// <summary>The number of a formatted text: every separator removed, the rest read as a decimal 32-bit integer (0, with an error line, when it is not one).</summary>
    public static int GetBigNumberFormatted(this string str, string sep)
    {
        ArgumentNullException.ThrowIfNull(str);
        var plain = string.IsNullOrEmpty(sep) ? str : str.Replace(sep, string.Empty, StringComparison.Ordinal);
        if (int.TryParse(plain, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value))
        {
            return value;
        }

        Log.Error($"===========StringExtensions: \"{str}\" is not a number; 0 is used");
        return 0;
    }
}
