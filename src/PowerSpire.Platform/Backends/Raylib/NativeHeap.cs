using System.Runtime.InteropServices;
using PowerSpire.Platform.Core;

namespace PowerSpire.Platform.Backends.Raylib;

/// <summary>
/// Stops the C heap, where the software GL driver keeps its textures, from holding on to what the game freed
/// (Linux with glibc only; elsewhere nothing is done). Left to itself the allocator raises the size from which a
/// block gets pages of its own after the first such block is freed; from then on textures land in the main heap,
/// and the holes they leave when a scene's pictures are released stay resident.
/// </summary>
internal static partial class NativeHeap
{
    // glibc's mallopt parameter for the size from which a block is mapped on its own.
    private const int MmapThreshold = -3;

    // Above the driver's many small work buffers, below the smallest atlas page (2048 x 256 pixels, 2 MB).
    private const int LargeBlockBytes = 256 * 1024;

    /// <summary>Fixes the size from which blocks get pages of their own; call once, before the window opens.</summary>
    public static void KeepLargeBlocksApart()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            SetOption(MmapThreshold, LargeBlockBytes);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library (musl) has its own ways; the game runs the same without this.
            Log.Info($"==========NativeHeap: no glibc heap controls ({e.GetType().Name})");
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int parameter, int value);
}
