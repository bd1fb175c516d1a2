using System.Diagnostics;
using System.Globalization;

namespace PowerSpire.Bench;

/// <summary>
/// Watches the resident memory on a thread of its own and keeps the breakdown read when it was highest, so the
/// breakdown describes the peak rather than the end of the run; each move of a few megabytes is kept as a line of
/// the timeline, with the owners then and where the run was.
/// </summary>
internal sealed class PeakWatch : IDisposable
{
    private const double StepMb = 1;
    private const double TimelineStepMb = 3;
    private readonly Thread _thread;
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private readonly List<string> _timeline = [];
    private volatile bool _stopped;
    private double _highest;
    private double _lastNoted = double.NegativeInfinity;

    /// <summary>Starts watching.</summary>
    public PeakWatch()
    {
        _thread = new Thread(Watch) { IsBackground = true, Name = "peak watch" };
        _thread.Start();
    }

    /// <summary>Says where the run is, for the timeline; read on the watching thread.</summary>
    public Func<string>? Where { get; set; }

    /// <summary>The breakdown read at the highest resident memory seen so far.</summary>
    public MemoryBreakdown? AtPeak { get; private set; }

    /// <summary>Resident megabytes when <see cref="AtPeak"/> was read.</summary>
    public double PeakMb => _highest;

    /// <summary>The moves of the resident memory, one line each, once watching has stopped.</summary>
    public IReadOnlyList<string> Timeline => _timeline;

    /// <summary>Stops watching.</summary>
    public void Dispose()
    {
        _stopped = true;
        _thread.Join();
    }

    private void Watch()
    {
        while (!_stopped)
        {
            var now = MemoryProbe.RssMb();
            var highest = now > _highest + StepMb;
            if (highest || Math.Abs(now - _lastNoted) >= TimelineStepMb)
            {
                var breakdown = MemoryBreakdown.Read();
                if (highest)
                {
                    _highest = now;
                    AtPeak = breakdown;
                }

                if (Math.Abs(now - _lastNoted) >= TimelineStepMb)
                {
                    _lastNoted = now;
                    Note(now, breakdown);
                }
            }

            Thread.Sleep(50);
        }
    }

    private void Note(double mb, MemoryBreakdown breakdown)
    {
        var owners = string.Join(", ", breakdown.Groups.Where(g => g.Mb >= 1).Select(g => string.Create(CultureInfo.InvariantCulture, $"{g.Group} {g.Mb:F0}")));
        var where = Where?.Invoke() ?? "start";
        var (inUse, free, mapped) = CHeapInfo.Read();
        _timeline.Add(string.Create(CultureInfo.InvariantCulture, $"{_clock.Elapsed.TotalSeconds,6:F2} s {mb,4:F0} MB ({where}): {owners}; malloc in use {inUse:F0}, free {free:F0}, mapped {mapped:F0}"));
    }
}
