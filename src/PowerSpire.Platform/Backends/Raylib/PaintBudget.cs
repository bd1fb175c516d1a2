using System.Diagnostics;

namespace PowerSpire.Platform.Backends.Raylib;

/// <summary>
/// How much painting into the caches one frame may do, shared by sprites and texts: a little CPU time and a
/// number of painted pixels (the software driver rasterises them later in the frame, where no clock sees it).
/// </summary>
internal sealed class PaintBudget
{
    /// <summary>Painting time a frame may spend, in seconds.</summary>
    public const double Seconds = 0.003;

    /// <summary>Pixels a frame may paint (with 250,000 a busy machine's painting frames reached 20–30 ms: the
    /// driver's threads rasterise them within the frame).</summary>
    public const long Pixels = 160_000;

    private readonly Stopwatch _clock = new();
    private long _pixels;
    private bool _unlimited;

    /// <summary>Paints made this frame.</summary>
    public int Paints { get; private set; }

    /// <summary>Pixels painted this frame.</summary>
    public long PaintedPixels => _pixels;

    /// <summary>Seconds spent painting this frame.</summary>
    public double PaintSeconds => _clock.Elapsed.TotalSeconds;

    /// <summary>True while this frame's budget lasts.</summary>
    public bool HasRoom => _unlimited || (_clock.Elapsed.TotalSeconds < Seconds && _pixels < Pixels);

    /// <summary>True while this frame's budget lasts for a paint of some more pixels; a frame's first paint always
    /// runs, so a picture bigger than the budget still shows.</summary>
    public bool HasRoomFor(long pixels) => _unlimited || Paints == 0 || (_clock.Elapsed.TotalSeconds < Seconds && _pixels + pixels <= Pixels);

    /// <summary>Starts a frame; an unlimited one paints everything it shows (a frame being saved).</summary>
    public void BeginFrame(bool unlimited)
    {
        _unlimited = unlimited;
        _clock.Reset();
        _pixels = 0;
        Paints = 0;
    }

    /// <summary>Starts timing one paint.</summary>
    public void Start() => _clock.Start();

    /// <summary>Ends timing one paint of some pixels.</summary>
    public void Stop(long pixels)
    {
        _clock.Stop();
        _pixels += pixels;
        Paints++;
    }
}
