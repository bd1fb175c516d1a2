using System.Runtime.InteropServices;

namespace PowerSpire.Platform.Backends.Raylib;

/// <summary>
/// Points the process's error stream at nothing for a while: the system sound libraries print a screen of lines
/// when they find no card, and the game says it in one line of its own instead. Only on Linux and macOS.
/// </summary>
internal static partial class QuietNativeErrors
{
    private const int ErrorStream = 2;
    private const int WriteOnly = 1;

    /// <summary>Runs an action with the error stream silenced.</summary>
    public static void Run(Action action)
    {
        if (!(OperatingSystem.IsLinux() || OperatingSystem.IsMacOS()))
        {
            action();
            return;
        }

        Console.Error.Flush();
        var saved = Dup(ErrorStream);
        var nothing = Open("/dev/null", WriteOnly);
        var silenced = saved >= 0 && nothing >= 0 && Dup2(nothing, ErrorStream) >= 0;
        try
        {
            action();
        }
        finally
        {
            if (silenced)
            {
                Dup2(saved, ErrorStream);
            }

            Close(saved);
            Close(nothing);
        }
    }

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Dup(int fd);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int Dup2(int fd, int target);

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int fd);
}
