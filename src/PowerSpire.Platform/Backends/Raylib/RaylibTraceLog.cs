using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using PowerSpire.Platform.Core;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace PowerSpire.Platform.Backends.Raylib;

/// <summary>Sends the library's own trace lines through the game's log, so they reach the log file and follow its console rules.</summary>
internal static class RaylibTraceLog
{
    private static bool s_installed;
    private static List<string>? s_capture;

    /// <summary>Installs the hand-over once per process.</summary>
    public static unsafe void Install()
    {
        if (s_installed)
        {
            return;
        }

        s_installed = true;
        RL.SetTraceLogCallback(&OnTrace);
    }

    /// <summary>Runs an action with the library's lines kept instead of logged (at every level), and returns them.</summary>
    public static List<string> Capture(Action action)
    {
        Install();
        var lines = new List<string>();
        RL.SetTraceLogLevel(TraceLogLevel.Info);
        s_capture = lines;
        try
        {
            action();
        }
        finally
        {
            s_capture = null;
            RL.SetTraceLogLevel(TraceLogLevel.Warning);
        }

        return lines;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void OnTrace(int level, sbyte* text, sbyte* args)
    {
        var message = Logging.GetLogMessage(new IntPtr(text), new IntPtr(args));
        if (s_capture is { } lines)
        {
            lines.Add(message);
            return;
        }

        Log.Write(ToLevel((TraceLogLevel)level), message);
    }

    private static LogLevel ToLevel(TraceLogLevel level) => level switch
    {
        TraceLogLevel.Warning => LogLevel.Warning,
        TraceLogLevel.Error or TraceLogLevel.Fatal => LogLevel.Error,
        _ => LogLevel.Info,
    };
}
