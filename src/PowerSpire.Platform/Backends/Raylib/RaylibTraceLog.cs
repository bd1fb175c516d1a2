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

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void OnTrace(int level, sbyte* text, sbyte* args)
    {
        var message = Logging.GetLogMessage(new IntPtr(text), new IntPtr(args));
        Log.Write(ToLevel((TraceLogLevel)level), message);
    }

    private static LogLevel ToLevel(TraceLogLevel level) => level switch
    {
        TraceLogLevel.Warning => LogLevel.Warning,
        TraceLogLevel.Error or TraceLogLevel.Fatal => LogLevel.Error,
        _ => LogLevel.Info,
    };
}
