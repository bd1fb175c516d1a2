namespace PowerSpire.Bench;

/// <summary>
/// Watches the resident memory on a thread of its own and keeps the breakdown read when it was highest, so the
/// breakdown describes the peak rather than the end of the run.
/// </summary>
internal sealed class PeakWatch : IDisposable
{
    private const double StepMb = 1;
    private readonly Thread _thread;
    private volatile bool _stopped;
    private double _highest;

    /// <summary>Starts watching.</summary>
    public PeakWatch()
    {
        _thread = new Thread(Watch) { IsBackground = true, Name = "peak watch" };
        _thread.Start();
    }

    /// <summary>The breakdown read at the highest resident memory seen so far.</summary>
    public MemoryBreakdown? AtPeak { get; private set; }

    /// <summary>Resident megabytes when <see cref="AtPeak"/> was read.</summary>
    public double PeakMb => _highest;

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
            if (now > _highest + StepMb)
            {
                _highest = now;
                AtPeak = MemoryBreakdown.Read();
            }

            Thread.Sleep(50);
        }
    }
}
