using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace PowerSpire.Platform.Backends.Raylib;

/// <summary>Windows: restores a process's main window when it is minimised and makes it the foreground window.</summary>
internal static partial class Win32WindowRaise
{
    private const int Restore = 9;

    /// <summary>True once the window is in front; a process just started by the user may hand the foreground on.</summary>
    public static bool TryRaise(int processId)
    {
        nint window;
        try
        {
            using var process = Process.GetProcessById(processId);
            window = process.MainWindowHandle;
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException or Win32Exception)
        {
            return false;
        }

        if (window == 0)
        {
            return false;
        }

        if (IsIconic(window))
        {
            ShowWindow(window, Restore);
        }

        // On top of the others first: where the foreground is refused, the window still shows above them.
        BringWindowToTop(window);
        return SetForegroundWindow(window) && GetForegroundWindow() == window;
    }

    [LibraryImport("user32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool IsIconic(nint window);

    [LibraryImport("user32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool ShowWindow(nint window, int command);

    [LibraryImport("user32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool SetForegroundWindow(nint window);

    [LibraryImport("user32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool BringWindowToTop(nint window);

    [LibraryImport("user32.dll")]
    private static partial nint GetForegroundWindow();
}
