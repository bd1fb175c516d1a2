using System.Runtime.InteropServices;
using PowerSpire.Platform.Core;

namespace PowerSpire.Platform.Backends.Raylib;

/// <summary>
/// Hands the C heap's free pages back to the system. The software GL driver keeps textures on the C heap, and the
/// pages of a scene that went stay resident as holes until something of the same size comes again; given back,
/// they cost only a fresh page fault when reused. Linux with the GNU C library only; elsewhere it does nothing.
/// </summary>
internal static partial class NativeHeapTrim
{
    private static bool _unavailable = !OperatingSystem.IsLinux();

    /// <summary>Gives back what the C heap holds free.</summary>
    public static void Run()
    {
        if (_unavailable)
        {
            return;
        }

        try
        {
            _ = MallocTrim(0);
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            _unavailable = true;
            Log.Info($"C heap trim unavailable ({e.GetType().Name}); freed texture memory stays with the process.");
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
