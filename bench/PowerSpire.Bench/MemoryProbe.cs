namespace PowerSpire.Bench;

/// <summary>The process's resident memory, now and at its peak, read from the kernel (Linux); 0 where it is not offered.</summary>
internal static class MemoryProbe
{
    /// <summary>Peak resident set size in megabytes.</summary>
    public static double PeakRssMb() => Read("VmHWM:");

    /// <summary>Resident set size now, in megabytes.</summary>
    public static double RssMb() => Read("VmRSS:");

    private static double Read(string key)
    {
        const string status = "/proc/self/status";
        if (!File.Exists(status))
        {
            return 0;
        }

        foreach (var line in File.ReadLines(status))
        {
            if (line.StartsWith(key, StringComparison.Ordinal))
            {
                var kb = line[key.Length..].Trim().Split(' ')[0];
                return long.TryParse(kb, out var v) ? v / 1024.0 : 0;
            }
        }

        return 0;
    }
}
