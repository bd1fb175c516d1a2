/*
 * Asks the system's fontconfig library, loaded at run time, which file it would use for a bold
 * sans-serif face. BoldSans checks the platform and loads the library, then Match resolves the
 * native functions and runs the query. An unsupported system, an absent library, a missing
 * function or an unusable match all end in null, so callers need only handle that one case.
 */
using System.Runtime.InteropServices;
using PowerSpire.Platform.Core;

namespace PowerSpire.Platform.Backends.Raylib;

/// <summary>The file of the bold sans-serif face the desktop's font configuration prefers, asked of its library.</summary>
internal static unsafe class FontConfigMatch
{
    private const int ResultMatch = 0;
    private const int MatchPattern = 0;

    /// <summary>The matched face's file when it is one the rasteriser reads, or null (no library, no match).</summary>
    public static string? BoldSans()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
        {
            return null;
        }

        if (!NativeLibrary.TryLoad("libfontconfig.so.1", out var library))
        {
            return null;
        }

        try
        {
            return Match(library);
        }
        catch (EntryPointNotFoundException e)
        {
            Log.Info($"==========FontAtlas: fontconfig gave no answer ({e.Message})");
            return null;
        }
    }

    private static string? Match(nint library)
    {
        // GetExport throws EntryPointNotFoundException for a missing name, which BoldSans turns
        // into null; resolving all the functions before the first call means nothing native is
        // held yet if that happens.
        var init = (delegate* unmanaged<nint>)NativeLibrary.GetExport(library, "FcInitLoadConfigAndFonts");
        var parse = (delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(library, "FcNameParse");
        var substitute = (delegate* unmanaged<nint, nint, int, int>)NativeLibrary.GetExport(library, "FcConfigSubstitute");
        var defaults = (delegate* unmanaged<nint, void>)NativeLibrary.GetExport(library, "FcDefaultSubstitute");
        var match = (delegate* unmanaged<nint, nint, int*, nint>)NativeLibrary.GetExport(library, "FcFontMatch");
        var getString = (delegate* unmanaged<nint, byte*, int, byte**, int>)NativeLibrary.GetExport(library, "FcPatternGetString");
        var destroy = (delegate* unmanaged<nint, void>)NativeLibrary.GetExport(library, "FcPatternDestroy");
        var release = (delegate* unmanaged<nint, void>)NativeLibrary.GetExport(library, "FcConfigDestroy");

        var config = init();
        if (config == 0)
        {
            return null;
        }

        nint wanted = 0;
        nint found = 0;
        try
        {
            fixed (byte* name = "sans-serif:bold\0"u8)
            {
                wanted = parse(name);
            }

            if (wanted == 0)
            {
                return null;
            }

            // Order matters: the configuration's rules and then the defaults must fill in the
            // pattern before FcFontMatch compares it with the installed fonts.
            substitute(config, wanted, MatchPattern);
            defaults(wanted);
            int result;
            found = match(config, wanted, &result);
            byte* file = null;
            if (found == 0 || result != ResultMatch)
            {
                return null;
            }

            fixed (byte* key = "file\0"u8)
            {
                // Index 0 asks for the pattern's first file value; the returned pointer belongs to
                // the pattern and must not be freed here.
                if (getString(found, key, 0, &file) != ResultMatch || file == null)
                {
                    return null;
                }
            }

            // Copies the path into a managed string while the pattern is still alive, since the
            // finally block destroys it.
            var path = Marshal.PtrToStringUTF8((nint)file);
            // The extension decides, ignoring case: "X.TTF" passes, while a "x.ttc" collection or
            // a "x.pfb" gives null.
            return path != null && (path.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || path.EndsWith(".otf", StringComparison.OrdinalIgnoreCase)) ? path : null;
        }
        finally
        {
            // Zero means the pattern was not obtained, so early returns release only what exists.
            if (found != 0)
            {
                destroy(found);
            }

            if (wanted != 0)
            {
                destroy(wanted);
            }

            release(config);
        }
    }
}
