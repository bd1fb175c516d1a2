using System.Globalization;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using PowerSpire.Platform.Audio;
using PowerSpire.Platform.Core;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace PowerSpire.Platform.Backends.Raylib;

/// <summary>
/// The sound card through raylib: one mono float stream whose callback, on the card's own thread, pulls the feed.
/// The card opens at its own rate, so nothing is converted on the way. One card per process.
/// </summary>
internal sealed unsafe class RaylibSoundCard : ISoundCard
{
    private static CardFill? s_fill;

    // raylib keeps one sound device for the whole process: opening it again while it plays writes over the live one
    // (its worker thread still running), and closing that later jumps into freed code.
    private static readonly Lock OpenGate = new();
    private static RaylibSoundCard? s_open;
    private AudioStream _stream;

    /// <inheritdoc/>
    public int Open(int sampleRate, CardFill fill)
    {
        lock (OpenGate)
        {
            if (s_open != null)
            {
                Log.Error("==========Audio: the sound device is open already in this process; this one plays silently");
                return 0;
            }

            var rate = OpenCard(sampleRate, fill);
            s_open = rate > 0 ? this : null;
            return rate;
        }
    }

    /// <inheritdoc/>
    public void Close()
    {
        lock (OpenGate)
        {
            if (ReferenceEquals(s_open, this))
            {
                s_open = null;
            }
        }

        s_fill = null;
        RL.StopAudioStream(_stream);
        RL.UnloadAudioStream(_stream);
        RL.CloseAudioDevice();
    }

    private int OpenCard(int sampleRate, CardFill fill)
    {
        // The libraries report a missing card in a screen of lines of their own: they are kept quiet here.
        var opened = false;
        var lines = RaylibTraceLog.Capture(() => QuietNativeErrors.Run(() =>
        {
            RL.InitAudioDevice();
        }));
        foreach (var line in lines)
        {
            opened |= line.Contains("Device initialized successfully", StringComparison.Ordinal);
        }

        if (!opened)
        {
            return 0;
        }

        var rate = sampleRate > 0 ? sampleRate : CardRate(lines);
        var stream = RL.LoadAudioStream((uint)rate, 32, 1);
        if (!RL.IsAudioStreamValid(stream))
        {
            RL.CloseAudioDevice();
            return 0;
        }

        _stream = stream;
        s_fill = fill;
        RL.SetAudioStreamCallback(stream, &Feed);
        RL.PlayAudioStream(stream);
        return rate;
    }

    // The rate the card runs at, from the library's report of the opening ("Sample rate: 48000 -> 48000").
    private static int CardRate(List<string> lines)
    {
        foreach (var line in lines)
        {
            var at = line.IndexOf("Sample rate:", StringComparison.Ordinal);
            var arrow = line.LastIndexOf("->", StringComparison.Ordinal);
            if (at >= 0 && arrow > at && int.TryParse(line.AsSpan(arrow + 2).Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var rate) && rate is >= 8000 and <= 384000)
            {
                return rate;
            }
        }

        return VoiceMixer.DefaultSampleRate;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(void* buffer, uint frames)
    {
        var output = new Span<float>(buffer, (int)frames);
        if (s_fill is { } fill)
        {
            fill(output);
        }
        else
        {
            output.Clear();
        }
    }
}
