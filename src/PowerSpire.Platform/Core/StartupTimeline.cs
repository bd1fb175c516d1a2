using System.Diagnostics;
using System.Globalization;
using System.Runtime;
using System.Text;

namespace PowerSpire.Platform.Core;

/// <summary>
/// Where start-up time goes: named moments from process launch to the first picture, each with the methods the
/// runtime had compiled by then (on every thread), so a slow start can be read off the log or the benchmark.
/// </summary>
public sealed class StartupTimeline
{
    private const int Capacity = 48;
    private readonly Lock _gate = new();
    private readonly List<Moment> _moments = new(Capacity);
    private volatile bool _closed;

    /// <summary>One moment: when it came, and the methods compiled (and the time spent compiling) by then.</summary>
    public readonly record struct Moment(string Name, DateTime At, long MethodsCompiled, TimeSpan CompileTime);

    /// <summary>This process's timeline.</summary>
    public static StartupTimeline Current { get; } = new();

    /// <summary>Back to an empty, open timeline (tests start each run afresh).</summary>
    internal void Reset()
    {
        lock (_gate)
        {
            _moments.Clear();
            _closed = false;
        }
    }

    /// <summary>True once the first picture is up: later marks are dropped.</summary>
    public bool IsClosed => _closed;

    /// <summary>When the process was launched, as the system tells it.</summary>
    public static DateTime LaunchedAt()
    {
        using var process = Process.GetCurrentProcess();
        return process.StartTime.ToUniversalTime();
    }

    /// <summary>Notes that start-up reached a named point (any thread); dropped once closed or full.</summary>
    public void Mark(string name) => Add(name, closing: false);

    /// <summary>Takes the last mark (kept even when the timeline is full) and drops every later one.</summary>
    public void Close(string name) => Add(name, closing: true);

    /// <summary>The moments so far, in the order they came.</summary>
    public IReadOnlyList<Moment> Snapshot()
    {
        lock (_gate)
        {
            return [.. _moments];
        }
    }

    /// <summary>Milliseconds since launch of each moment on one line, e.g. "main 31, window open 124, first frame shown 166".</summary>
    public string Summary(DateTime launchedAt) =>
        string.Join(", ", Snapshot().Select(m => string.Create(CultureInfo.InvariantCulture, $"{m.Name} {(m.At - launchedAt).TotalMilliseconds:F0}")));

    /// <summary>
    /// One line per moment: milliseconds since launch, since the moment before, and the methods compiled in between
    /// with the time spent compiling them, e.g. "window open   182 ms  +95    jit +310 (41 ms)".
    /// </summary>
    public string Describe(DateTime launchedAt)
    {
        var text = new StringBuilder();
        var previousAt = launchedAt;
        var previousMethods = 0L;
        var previousCompile = TimeSpan.Zero;
        foreach (var m in Snapshot())
        {
            text.Append(CultureInfo.InvariantCulture, $"{m.Name,-30}{(m.At - launchedAt).TotalMilliseconds,6:F0} ms  +{(m.At - previousAt).TotalMilliseconds,-5:F0}");
            text.Append(CultureInfo.InvariantCulture, $" jit +{m.MethodsCompiled - previousMethods} ({(m.CompileTime - previousCompile).TotalMilliseconds:F0} ms)");
            text.AppendLine();
            (previousAt, previousMethods, previousCompile) = (m.At, m.MethodsCompiled, m.CompileTime);
        }

        return text.ToString();
    }

    private void Add(string name, bool closing)
    {
        if (_closed)
        {
            return;
        }

        var moment = new Moment(name, DateTime.UtcNow, JitInfo.GetCompiledMethodCount(), JitInfo.GetCompilationTime());
        lock (_gate)
        {
            if (_closed || (!closing && _moments.Count >= Capacity))
            {
                return;
            }

            _moments.Add(moment);
            _closed = closing;
        }
    }
}
