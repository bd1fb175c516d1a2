using System.Runtime.InteropServices;

namespace PowerSpire.Platform.Backends.Raylib;

/// <summary>
/// Makes a one-channel texture read its channel as alpha as well, through the system's OpenGL library (raylib
/// sets the grey channels of a one-channel texture only, with opaque alpha): a coverage texture then reads as
/// premultiplied white at half the size of grey and alpha. The setting is read back; false where it did not take.
/// </summary>
internal static unsafe class TextureSwizzle
{
    private const uint Texture2D = 0x0DE1;
    private const uint SwizzleAlpha = 0x8E45;
    private const int Red = 0x1903;
    private static readonly Lazy<nint> Library = new(Load);

    /// <summary>Sets the texture's alpha to read its red channel; true when the driver took it.</summary>
    public static bool AlphaFromRed(uint textureId)
    {
        var library = Library.Value;
        if (library == 0
            || !NativeLibrary.TryGetExport(library, "glBindTexture", out var bind)
            || !NativeLibrary.TryGetExport(library, "glTexParameteri", out var set)
            || !NativeLibrary.TryGetExport(library, "glGetTexParameteriv", out var get))
        {
            return false;
        }

        var read = 0;
        ((delegate* unmanaged<uint, uint, void>)bind)(Texture2D, textureId);
        ((delegate* unmanaged<uint, uint, int, void>)set)(Texture2D, SwizzleAlpha, Red);
        ((delegate* unmanaged<uint, uint, int*, void>)get)(Texture2D, SwizzleAlpha, &read);
        ((delegate* unmanaged<uint, uint, void>)bind)(Texture2D, 0);
        return read == Red;
    }

    private static nint Load()
    {
        string[] names = OperatingSystem.IsWindows() ? ["opengl32.dll"]
            : OperatingSystem.IsMacOS() ? ["/System/Library/Frameworks/OpenGL.framework/OpenGL"]
            : ["libGL.so.1", "libGL.so"];
        foreach (var name in names)
        {
            if (NativeLibrary.TryLoad(name, out var handle))
            {
                return handle;
            }
        }

        return 0;
    }
}
