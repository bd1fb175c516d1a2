/*
 * Opens its own short-lived connection to the X server, walks two levels of the window tree for a
 * window whose process id property matches, and brings that window forward. TryRaise drives it
 * all: FindWindow searches, asking ProcessOf for each window's id, and Activate sends the
 * requests. While the connection is open, IgnoreError replaces Xlib's error handler, which is
 * shared by the whole process, so the old one must be put back before returning. A true result
 * means the requests were sent, not that the window got the focus.
 */
using System.Runtime.InteropServices;

namespace PowerSpire.Platform.Backends.Raylib;

/// <summary>
/// X11: finds the top-level window a process marked as its own and brings it forward: asks the window manager to
/// activate it, and raises and focuses it directly for a display without one. Errors from the server are ignored.
/// </summary>
internal static unsafe partial class X11WindowRaise
{
    private const string Library = "libX11.so.6";
    private const nuint Cardinal = 6;
    private const int ClientMessage = 33;
    private const nint RedirectAndNotify = (1 << 20) | (1 << 19);
    private const int RevertToParent = 2;

    /// <summary>True when a window of the process was found and asked to the front.</summary>
    public static bool TryRaise(int processId)
    {
        try
        {
            // A null name makes Xlib use the DISPLAY environment variable.
            var display = XOpenDisplay(0);
            if (display == 0)
            {
                return false;
            }

            // Xlib's default handler ends the process on a protocol error, and a window can be
            // destroyed between being listed and being used.
            var previous = XSetErrorHandler((nint)(delegate* unmanaged<nint, nint, int>)&IgnoreError);
            try
            {
                var root = XDefaultRootWindow(display);
                // The last argument of XInternAtom, 1, creates no atom: it yields 0 if the name is
                // unknown to the server, and FindWindow then gives up at once.
                var window = FindWindow(display, root, XInternAtom(display, "_NET_WM_PID", 1), processId, depth: 2);
                if (window == 0)
                {
                    return false;
                }

                Activate(display, root, window);
                return true;
            }
            finally
            {
                // Requests are buffered, so this flushes them and collects late errors while
                // IgnoreError is still installed; restoring the handler first would expose the
                // process to them.
                XSync(display, 0);
                XSetErrorHandler(previous);
                XCloseDisplay(display);
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    private static void Activate(nint display, nuint root, nuint window)
    {
        var message = new ActivateMessage
        {
            Type = ClientMessage,
            Window = window,
            MessageType = XInternAtom(display, "_NET_ACTIVE_WINDOW", 0),
            Format = 32,
            Source = 1,
        };
        // Sent to the root with this mask because a window manager listens there for such
        // requests.
        XSendEvent(display, root, 0, RedirectAndNotify, ref message);
        XMapRaised(display, window);
        // The server refuses focus to a window that is not viewable, so the mapping is processed
        // first.
        XSync(display, 0);
        XSetInputFocus(display, window, RevertToParent, 0);
    }

    // The window marked with the process id, among the root's children and theirs (a window manager frames them).
    private static nuint FindWindow(nint display, nuint parent, nuint pidAtom, int processId, int depth)
    {
        if (pidAtom == 0 || XQueryTree(display, parent, out _, out _, out var children, out var count) == 0 || children == 0)
        {
            return 0;
        }

        try
        {
            var list = (nuint*)children;
            for (var i = 0; i < count; i++)
            {
                if (ProcessOf(display, list[i], pidAtom) == processId)
                {
                    return list[i];
                }
            }

            // Every direct child is checked before going deeper; depth 2 reaches grandchildren,
            // where depth 1 stops the descent.
            for (var i = 0; depth > 1 && i < count; i++)
            {
                if (FindWindow(display, list[i], pidAtom, processId, depth - 1) is var found and not 0)
                {
                    return found;
                }
            }

            return 0;
        }
        finally
        {
            // Xlib allocated the list, so it is freed on every way out, including an early match.
            XFree(children);
        }
    }

    private static long ProcessOf(nint display, nuint window, nuint pidAtom)
    {
        // A missing property still reports success but leaves data null, hence both tests.
        if (XGetWindowProperty(display, window, pidAtom, 0, 1, 0, Cardinal, out _, out var format, out var items, out _, out var data) != 0 || data == 0)
        {
            return -1;
        }

        // Xlib hands back 32-bit items as C longs, eight bytes each on 64-bit systems, so a long
        // is read.
        var pid = format == 32 && items > 0 ? *(long*)data : -1;
        XFree(data);
        return pid;
    }

    [UnmanagedCallersOnly]
    private static int IgnoreError(nint display, nint error) => 0;

    [LibraryImport(Library)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(Library)]
    private static partial nuint XDefaultRootWindow(nint display);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nuint XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(Library)]
    private static partial int XQueryTree(nint display, nuint window, out nuint root, out nuint parent, out nint children, out uint count);

    [LibraryImport(Library)]
    private static partial int XGetWindowProperty(nint display, nuint window, nuint property, nint offset, nint length, int delete, nuint type, out nuint actualType, out int actualFormat, out nuint items, out nuint bytesAfter, out nint data);

    [LibraryImport(Library)]
    private static partial int XSendEvent(nint display, nuint window, int propagate, nint mask, ref ActivateMessage message);

    [LibraryImport(Library)]
    private static partial int XMapRaised(nint display, nuint window);

    [LibraryImport(Library)]
    private static partial int XSetInputFocus(nint display, nuint window, int revertTo, nuint time);

    [LibraryImport(Library)]
    private static partial nint XSetErrorHandler(nint handler);

    [LibraryImport(Library)]
    private static partial int XSync(nint display, int discard);

    [LibraryImport(Library)]
    private static partial int XFree(nint data);

    [LibraryImport(Library)]
    private static partial int XCloseDisplay(nint display);

    // A client message as the server's event union lays it out on 64-bit systems: "activate this window".
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct ActivateMessage
    {
        [FieldOffset(0)]
        public int Type;

        /// <summary>
        /// Bytes 8 to 31 hold the event's serial, sent flag and display, left zero here.
        /// </summary>
        [FieldOffset(32)]
        public nuint Window;

        [FieldOffset(40)]
        public nuint MessageType;

        [FieldOffset(48)]
        public int Format;

        [FieldOffset(56)]
        public long Source;
    }
}
