using System.Globalization;
using System.Numerics;

namespace PowerSpire.Platform.Hosting.Replay;

/// <summary>
/// One line of a replay after its header: what happened on which frame. Codes: 'd' frame length in ticks,
/// 's' screen size, 'z' pause (1) or resume (0), 'm' pointer moved to a canvas point, 'e' pointer press (1) or
/// release (0), 'l' pointer held state, 'k' key press, 'j' keys held (a bit each), 'g' gamepad plugged in and buttons held,
/// 'a' gamepad stick, 'h' state digest after the frame, 'x' the end and its digest.
/// </summary>
public readonly record struct ReplayEvent(long Frame, char Code, Vector2 Point = default, int Number = 0, string? Text = null)
{
    /// <summary>Frame lengths are recorded in these steps per second (1/960 s: 60 and 120 Hz land on whole ticks).</summary>
    public const int TicksPerSecond = 960;

    /// <summary>The pointer's, the keyboard's or the frame's own line.</summary>
    public bool IsPointer => Code is 'm' or 'e' or 'l';

    /// <summary>The event of a line, or null when it is not one.</summary>
    public static ReplayEvent? Parse(string line)
    {
        ArgumentNullException.ThrowIfNull(line);
        var parts = line.Split(' ');
        if (parts.Length < 3 || parts[1].Length != 1 ||
            !long.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var frame))
        {
            return null;
        }

        var code = parts[1][0];
        try
        {
            return code switch
            {
                'd' or 'z' or 'e' or 'l' or 'j' or 'g' => new ReplayEvent(frame, code, Number: int.Parse(parts[2], NumberStyles.None, CultureInfo.InvariantCulture)),
                's' or 'm' or 'a' when parts.Length == 4 => new ReplayEvent(frame, code, new Vector2(ReplayHeader.ParseFloat(parts[2]), ReplayHeader.ParseFloat(parts[3]))),
                'k' => new ReplayEvent(frame, code, Text: parts[2]),

                // A digest is whole or not at all: a line torn by a crash is no digest.
                'h' or 'x' when parts[2].Length == 16 && ulong.TryParse(parts[2], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out _) => new ReplayEvent(frame, code, Text: parts[2]),
                _ => null,
            };
        }
        catch (FormatException)
        {
            return null;
        }
        catch (OverflowException)
        {
            return null;
        }
    }

    /// <summary>The length of a frame of some ticks.</summary>
    public static float SecondsOf(int ticks) => ticks / (float)TicksPerSecond;

    /// <summary>The whole ticks nearest a measured frame length (at least one).</summary>
    public static int TicksOf(float seconds) => Math.Max(1, (int)MathF.Round(seconds * TicksPerSecond));
}
