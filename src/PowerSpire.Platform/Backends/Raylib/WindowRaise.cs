using System.ComponentModel;
using System.Diagnostics;

namespace PowerSpire.Platform.Backends.Raylib;

/// <summary>Brings another process's window to the front: on Windows through the system, elsewhere through the X server.</summary>
public static class WindowRaise
{
    /// <summary>True when the process, a copy of this program, has a window and it was raised and given the focus (or asked to be).</summary>
    public static bool TryRaise(int processId)
    {
        if (processId <= 0 || processId == Environment.ProcessId || !IsCopyOfThisProgram(processId))
        {
            return false;
        }

        if (OperatingSystem.IsWindows())
        {
            return Win32WindowRaise.TryRaise(processId);
        }

        return DisplayCheck.HasDisplay() && X11WindowRaise.TryRaise(processId);
    }

    // An id noted long ago may belong to another program by now.
    private static bool IsCopyOfThisProgram(int processId)
    {
        try
        {
            using var process = Process.GetProcessById(processId);
            using var self = Process.GetCurrentProcess();
            return !process.HasExited && process.ProcessName == self.ProcessName;
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException or Win32Exception)
        {
            return false;
        }
    }
}
