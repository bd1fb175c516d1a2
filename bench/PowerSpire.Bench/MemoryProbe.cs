namespace PowerSpire.Bench;

/// <summary>The process's peak resident memory, read from the kernel (Linux); 0 where it is not offered.</summary>
internal static class MemoryProbe
{
    /// <summary>Peak resident set size in megabytes.</summary>
    public static double PeakRssMb()
    {
        const string status = "/proc/self/status";
        if (!File.Exists(status))
        {
            return 0;
        }

        foreach (var line in File.ReadLines(status))
        {
            if (line.StartsWith("VmHWM:", StringComparison.Ordinal))
            {
                var kb = line["VmHWM:".Length..].Trim().Split(' ')[0];
                return long.TryParse(kb, out var v) ? v / 1024.0 : 0;
            }
        }

        return 0;
    }
}
