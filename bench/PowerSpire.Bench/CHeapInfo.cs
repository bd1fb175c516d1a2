using System.Runtime.InteropServices;

namespace PowerSpire.Bench;

/// <summary>
/// The C library's own count of its heap (glibc's mallinfo2): what the main heap and the other arenas hold in use,
/// what lies free inside them, and the blocks mapped on their own; zero where the call is not offered.
/// </summary>
internal static partial class CHeapInfo
{
    /// <summary>Megabytes in use in the arenas, free in them, and in blocks mapped on their own.</summary>
    public static (double InUse, double Free, double Mapped) Read()
    {
        try
        {
            var info = MallInfo2();
            const double mb = 1048576.0;
            return (info.Uordblks / mb, info.Fordblks / mb, info.Hblkhd / mb);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return (0, 0, 0);
        }
    }

    [LibraryImport("libc", EntryPoint = "mallinfo2")]
    private static partial MallInfo MallInfo2();

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct MallInfo
    {
        public readonly nuint Arena;
        public readonly nuint Ordblks;
        public readonly nuint Smblks;
        public readonly nuint Hblks;
        public readonly nuint Hblkhd;
        public readonly nuint Usmblks;
        public readonly nuint Fsmblks;
        public readonly nuint Uordblks;
        public readonly nuint Fordblks;
        public readonly nuint Keepcost;
    }
}
