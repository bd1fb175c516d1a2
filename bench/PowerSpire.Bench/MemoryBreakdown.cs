using System.Globalization;

namespace PowerSpire.Bench;

/// <summary>
/// Where the resident memory lies, read from /proc/self/smaps and the GC: the GL driver's and X's libraries, the
/// .NET runtime's files and JIT code, the game's own files, the managed heap, the C library's main heap (the
/// driver's textures and buffers, raylib's and the runtime's native blocks share it) and the anonymous memory left
/// (other threads' C heaps, blocks mapped on their own, the runtime's loader heaps).
/// </summary>
internal sealed class MemoryBreakdown
{
    private readonly Dictionary<string, long> _kb = [];

    /// <summary>All groups, in megabytes.</summary>
    public IEnumerable<(string Group, double Mb)> Groups => _kb.OrderByDescending(g => g.Value).Select(g => (g.Key, g.Value / 1024.0));

    /// <summary>Managed heap figures at the time of reading, in megabytes: the first generation's size when the last
    /// collection began (what its budget let grow) and the most the runtime lets that budget reach.</summary>
    public (double Heap, double Committed, double Fragmented, double Gen0Budget, double Gen0MaxBudget) Managed { get; private set; }

    /// <summary>Reads the process now; empty where /proc is not offered.</summary>
    public static MemoryBreakdown Read()
    {
        var result = new MemoryBreakdown();
        const string smaps = "/proc/self/smaps";
        if (!File.Exists(smaps))
        {
            return result;
        }

        var group = "anonymous";
        foreach (var line in File.ReadLines(smaps))
        {
            if (IsMappingHeader(line, out var path))
            {
                group = GroupOf(path);
            }
            else if (line.StartsWith("Rss:", StringComparison.Ordinal))
            {
                var kb = long.Parse(line.AsSpan(4).Trim().TrimEnd("kB").Trim(), CultureInfo.InvariantCulture);
                result._kb[group] = result._kb.GetValueOrDefault(group) + kb;
            }
        }

        var info = GC.GetGCMemoryInfo(GCKind.Any);
        var gen0 = info.GenerationInfo.Length > 0 ? info.GenerationInfo[0].SizeBeforeBytes : 0;
        var max = GC.GetConfigurationVariables().TryGetValue("GCGen0MaxBudget", out var m) ? Convert.ToDouble(m, CultureInfo.InvariantCulture) : 0;
        result.Managed = (info.HeapSizeBytes / 1048576.0, info.TotalCommittedBytes / 1048576.0, info.FragmentedBytes / 1048576.0, gen0 / 1048576.0, max / 1048576.0);

        // The GC's committed pages are anonymous too; what is resident of them is counted as the managed heap.
        var anon = result._kb.GetValueOrDefault("anonymous");
        var managedKb = Math.Min(anon, info.TotalCommittedBytes / 1024);
        result._kb["anonymous"] = anon - managedKb;
        result._kb["managed heap (committed)"] = managedKb;
        return result;
    }

    // "start-end perms offset dev inode [path]": a header has a dash in its first field and six or so fields.
    private static bool IsMappingHeader(string line, out string path)
    {
        path = string.Empty;
        var firstSpace = line.IndexOf(' ', StringComparison.Ordinal);
        if (firstSpace <= 0 || line.IndexOf('-', 0, firstSpace) < 0 || line.EndsWith(':'))
        {
            return false;
        }

        var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
        if (fields.Length < 5 || line[..firstSpace].Contains(':', StringComparison.Ordinal))
        {
            return false;
        }

        path = fields.Length > 5 ? fields[5].Trim() : string.Empty;
        return true;
    }

    private static string GroupOf(string path)
    {
        // The C library's main heap: what the GL driver keeps its textures in, among raylib's and the runtime's blocks.
        if (path.StartsWith("[heap]", StringComparison.Ordinal))
        {
            return "C heap";
        }

        if (path.Length == 0 || path.StartsWith("[anon", StringComparison.Ordinal))
        {
            return "anonymous";
        }

        if (path.Contains("doublemapper", StringComparison.Ordinal))
        {
            return "JIT code";
        }

        if (path.StartsWith('['))
        {
            return "stacks and kernel";
        }

        if (path.Contains("libraylib", StringComparison.Ordinal) || path.Contains("PowerSpire", StringComparison.Ordinal) || path.Contains("Raylib-cs", StringComparison.Ordinal))
        {
            return "game and raylib files";
        }

        if (path.Contains("/dotnet/", StringComparison.Ordinal))
        {
            return ".NET runtime files";
        }

        if (path.Contains("LLVM", StringComparison.Ordinal) || path.Contains("gallium", StringComparison.Ordinal) || path.Contains("dri", StringComparison.Ordinal)
            || path.Contains("libGL", StringComparison.Ordinal) || path.Contains("libglapi", StringComparison.Ordinal) || path.Contains("libEGL", StringComparison.Ordinal))
        {
            return "GL driver files";
        }

        return "other system libraries";
    }
}
