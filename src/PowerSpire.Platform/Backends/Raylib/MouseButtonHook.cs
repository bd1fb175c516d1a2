using System.Buffers.Binary;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;
using PowerSpire.Platform.Core;
using RL = Raylib_cs.Raylib;

namespace PowerSpire.Platform.Backends.Raylib;

/// <summary>
/// Hears the left mouse button's presses and releases one by one, as the window system reports them. The library
/// keeps only the button's state once per frame, so a press and release inside one frame (a touchpad tap) would
/// vanish; here the window toolkit's own button callback, bundled inside the library, is chained so every edge is
/// queued in order and the library still gets its call. Found through the library's symbol table on Linux; on
/// Windows the window's own button messages are heard instead (<see cref="WindowMessageHook"/>). Where neither is
/// possible the hook stays off and the pointer falls back to the per-frame edges.
/// </summary>
internal static unsafe class MouseButtonHook
{
    private const int LeftButton = 0;
    private const uint SymbolTable = 2;

    // Edges past this many are dropped: nobody took them for a long while (the window hung or was dragged).
    private const int MaxQueued = 64;
    private static readonly Queue<bool> Edges = new();
    private static delegate* unmanaged[Cdecl]<nint, int, int, int, void> s_previous;

    /// <summary>True once the hook is in place.</summary>
    public static bool IsActive { get; private set; }

    /// <summary>Installs the hook on the open window; false (and the hook off) where it cannot be done.</summary>
    public static bool TryInstall()
    {
        if (IsActive)
        {
            return true;
        }

        try
        {
            if (OperatingSystem.IsWindows())
            {
                IsActive = WindowMessageHook.TryInstall((nint)RL.GetWindowHandle());
                return IsActive;
            }

            if (!OperatingSystem.IsLinux() || FindLibrary() is not string path)
            {
                return false;
            }

            var handle = NativeLibrary.Load(path);
            var symbols = ReadSymbols(path, "glfwSetMouseButtonCallback", "InitWindow");
            if (symbols.Count < 2)
            {
                return false;
            }

            var window = (nint)RL.GetWindowHandle();
            if (window == 0)
            {
                return false;
            }

            var bias = NativeLibrary.GetExport(handle, "InitWindow") - (nint)symbols["InitWindow"];
            var setCallback = (delegate* unmanaged[Cdecl]<nint, delegate* unmanaged[Cdecl]<nint, int, int, int, void>, delegate* unmanaged[Cdecl]<nint, int, int, int, void>>)(bias + (nint)symbols["glfwSetMouseButtonCallback"]);
            s_previous = setCallback(window, &OnButton);
            IsActive = s_previous != null;
            if (!IsActive)
            {
                // Nothing was listening before: put things back rather than leave the library deaf.
                setCallback(window, null);
            }

            return IsActive;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or DllNotFoundException or EntryPointNotFoundException or BadImageFormatException or ArgumentException)
        {
            Log.Info($"==========MouseButtonHook: per-frame mouse edges only ({e.Message})");
            return false;
        }
    }

    /// <summary>Takes the oldest left-button edge: true for a press.</summary>
    public static bool TryTake(out bool pressed) => Edges.TryDequeue(out pressed);

    /// <summary>Forgets edges nobody took.</summary>
    public static void Clear() => Edges.Clear();

    /// <summary>Queues one edge of the left button as the window system reported it: true for a press.</summary>
    internal static void Record(bool pressed)
    {
        if (Edges.Count < MaxQueued)
        {
            Edges.Enqueue(pressed);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnButton(nint window, int button, int action, int mods)
    {
        if (button == LeftButton && action is 0 or 1)
        {
            Record(action == 1);
        }

        s_previous(window, button, action, mods);
    }

    private static string? FindLibrary()
    {
        foreach (var line in File.ReadLines("/proc/self/maps"))
        {
            var at = line.IndexOf('/', StringComparison.Ordinal);
            if (at >= 0 && (line.EndsWith("/libraylib.so", StringComparison.Ordinal) || line.Contains("/libraylib.so.", StringComparison.Ordinal)))
            {
                return line[at..];
            }
        }

        return null;
    }

    // The values of the named symbols from an ELF64 little-endian file's full symbol table.
    private static Dictionary<string, ulong> ReadSymbols(string path, params string[] names)
    {
        var found = new Dictionary<string, ulong>(StringComparer.Ordinal);
        var b = File.ReadAllBytes(path);
        if (b.Length < 64 || b[0] != 0x7f || b[1] != (byte)'E' || b[4] != 2 || b[5] != 1)
        {
            return found;
        }

        var sectionsAt = (long)BinaryPrimitives.ReadUInt64LittleEndian(b.AsSpan(0x28));
        var entry = BinaryPrimitives.ReadUInt16LittleEndian(b.AsSpan(0x3A));
        var count = BinaryPrimitives.ReadUInt16LittleEndian(b.AsSpan(0x3C));
        for (var i = 0; i < count; i++)
        {
            var s = b.AsSpan((int)(sectionsAt + (i * entry)), 64);
            if (BinaryPrimitives.ReadUInt32LittleEndian(s[4..]) != SymbolTable)
            {
                continue;
            }

            var offset = (int)BinaryPrimitives.ReadUInt64LittleEndian(s[24..]);
            var size = (int)BinaryPrimitives.ReadUInt64LittleEndian(s[32..]);
            var link = (int)BinaryPrimitives.ReadUInt32LittleEndian(s[40..]);
            var strings = (int)BinaryPrimitives.ReadUInt64LittleEndian(b.AsSpan((int)(sectionsAt + (link * entry)) + 24));
            for (var at = offset; at + 24 <= offset + size; at += 24)
            {
                var nameAt = strings + (int)BinaryPrimitives.ReadUInt32LittleEndian(b.AsSpan(at));
                var end = Array.IndexOf(b, (byte)0, nameAt);
                var name = Encoding.ASCII.GetString(b, nameAt, end - nameAt);
                if (Array.IndexOf(names, name) >= 0)
                {
                    found[name] = BinaryPrimitives.ReadUInt64LittleEndian(b.AsSpan(at + 8));
                }
            }
        }

        return found;
    }
}
