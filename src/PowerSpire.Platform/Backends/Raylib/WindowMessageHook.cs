using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace PowerSpire.Platform.Backends.Raylib;

/// <summary>
/// Windows: puts a window procedure of ours in front of the toolkit's on the game's window, so every left-button
/// message is heard as it is dispatched (a touchpad tap sends its press and release inside one frame) before the
/// toolkit gets it as usual.
/// </summary>
internal static unsafe partial class WindowMessageHook
{
    /// <summary>The left button went down.</summary>
    public const uint ButtonDown = 0x0201;

    /// <summary>The left button came up.</summary>
    public const uint ButtonUp = 0x0202;

    /// <summary>A second press soon after the first, sent instead of a press by windows that ask for it.</summary>
    public const uint DoubleClick = 0x0203;

    private const int WindowProcedureSlot = -4;
    private static nint s_previous;

    /// <summary>Hooks the window's procedure; false where the window or the system does not allow it.</summary>
    public static bool TryInstall(nint window)
    {
        if (window == 0 || s_previous != 0)
        {
            return s_previous != 0;
        }

        delegate* unmanaged[Stdcall]<nint, uint, nint, nint, nint> ours = &OnMessage;
        s_previous = SetWindowLongPtr(window, WindowProcedureSlot, (nint)ours);
        return s_previous != 0;
    }

    /// <summary>The left-button edge a window message stands for: true for a press, false for a release, null for none.</summary>
    public static bool? EdgeOf(uint message) => message switch
    {
        ButtonDown or DoubleClick => true,
        ButtonUp => false,
        _ => null,
    };

    /// <summary>Queues the edge a message stands for, if any.</summary>
    internal static void Hear(uint message)
    {
        if (EdgeOf(message) is bool pressed)
        {
            MouseButtonHook.Record(pressed);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvStdcall)])]
    private static nint OnMessage(nint window, uint message, nint wParam, nint lParam)
    {
        Hear(message);
        return CallWindowProc(s_previous, window, message, wParam, lParam);
    }

    [LibraryImport("user32.dll", EntryPoint = "SetWindowLongPtrW")]
    private static partial nint SetWindowLongPtr(nint window, int index, nint value);

    [LibraryImport("user32.dll", EntryPoint = "CallWindowProcW")]
    private static partial nint CallWindowProc(nint previous, nint window, uint message, nint wParam, nint lParam);
}
