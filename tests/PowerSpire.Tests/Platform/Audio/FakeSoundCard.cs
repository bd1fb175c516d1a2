using PowerSpire.Platform.Audio;

namespace PowerSpire.Tests.Platform.Audio;

/// <summary>
/// A sound card in the test's hands: it opens at a chosen rate (or not at all), its feed is pulled when the test
/// says (or by a thread of its own, in buffers at the card's pace), and its close can hang as a card whose server
/// died does. Keeps everything it was fed.
/// </summary>
internal sealed class FakeSoundCard : ISoundCard, IDisposable
{
    private readonly ManualResetEventSlim _closeMayReturn = new(true);
    private readonly List<float> _fed = [];
    private CardFill? _fill;
    private Thread? _puller;
    private volatile bool _pulling;
    private int _tries;

    public FakeSoundCard(int rate = 44100)
    {
        Rate = rate;
    }

    /// <summary>The rate the card opens with when asked for its own.</summary>
    public int Rate { get; }

    /// <summary>False: opening finds no card.</summary>
    public bool Answers { get; set; } = true;

    /// <summary>Rates the feed was opened at, in order.</summary>
    public List<int> Opened { get; } = [];

    /// <summary>Times the card was asked to open, answered or not.</summary>
    public int Tries => Volatile.Read(ref _tries);

    public int Closes { get; private set; }

    /// <summary>What the card was fed, in order.</summary>
    public float[] Fed
    {
        get
        {
            lock (_fed)
            {
                return [.. _fed];
            }
        }
    }

    /// <summary>From now on a close never returns (until the test ends).</summary>
    public void HangOnClose() => _closeMayReturn.Reset();

    public int Open(int sampleRate, CardFill fill)
    {
        Interlocked.Increment(ref _tries);
        if (!Answers)
        {
            return 0;
        }

        var rate = sampleRate > 0 ? sampleRate : Rate;
        lock (_fed)
        {
            Opened.Add(rate);
            _fill = fill;
        }

        return rate;
    }

    public void Close()
    {
        StopPulling();
        Closes++;
        _closeMayReturn.Wait();
        _fill = null;
    }

    /// <summary>Pulls one buffer of the feed now.</summary>
    public void Pull(int frames)
    {
        var buffer = new float[frames];
        CardFill? fill;
        lock (_fed)
        {
            fill = _fill;
        }

        fill?.Invoke(buffer);
        lock (_fed)
        {
            _fed.AddRange(buffer);
        }
    }

    /// <summary>Pulls buffers of a size on a thread of the card's own, at the pace they play or, hurried, as fast as it can.</summary>
    public void StartPulling(int frames, bool hurried = false)
    {
        _pulling = true;
        var period = hurried ? TimeSpan.FromMilliseconds(1) : TimeSpan.FromSeconds(frames / (double)Rate);
        _puller = new Thread(() =>
        {
            while (_pulling)
            {
                Pull(frames);
                Thread.Sleep(period);
            }
        }) { IsBackground = true };
        _puller.Start();
    }

    /// <summary>The card's thread stops pulling (its server went away).</summary>
    public void StopPulling()
    {
        _pulling = false;
        if (_puller != null && _puller != Thread.CurrentThread)
        {
            _puller.Join();
        }
    }

    public void Dispose()
    {
        StopPulling();
        _closeMayReturn.Set();
    }
}
