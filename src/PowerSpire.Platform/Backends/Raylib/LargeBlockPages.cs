using System.Runtime.InteropServices;
using PowerSpire.Platform.Core;

namespace PowerSpire.Platform.Backends.Raylib;

/// <summary>
/// Gives the C heap's large blocks pages of their own. The software GL driver keeps textures there, and an atlas
/// page that grew or went left a hole of its size that stayed resident (a later texture, larger, could not reuse
/// it): 25 to 50 MB of free but resident heap over a session. Mapped on their own, a freed page goes back to the
/// system at once. Smaller blocks stay on the heap, as a fresh mapping is faulted in when first drawn into.
/// Linux with the GNU C library only; elsewhere it does nothing.
/// </summary>
internal static partial class LargeBlockPages
{
    /// <summary>Blocks from this size on are mapped on their own: an atlas page of 512 rows and up.</summary>
    public const int Threshold = 4 << 20;

    // mallopt's parameter for the size from which a block is mapped on its own.
    private const int MmapThreshold = -3;

    /// <summary>Sets the threshold; call before the window opens, so the driver's blocks follow it from the start.</summary>
    public static void Use()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            if (MallOpt(MmapThreshold, Threshold) == 0)
            {
                Log.Info("C heap: large blocks stay on the heap (the C library refused the setting)");
            }
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            Log.Info($"C heap: large blocks stay on the heap ({e.GetType().Name})");
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int MallOpt(int param, int value);
}
