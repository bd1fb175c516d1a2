using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using PowerSpire.Platform.Audio;
using PowerSpire.Platform.Core;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace PowerSpire.Platform.Backends.Raylib;

/// <summary>
/// The sound card through raylib: one float stream whose callback, on the card's own thread, pulls the voice layer's
/// mix. Loops wrap inside the mix, so they have no gap, and nothing is loaded into the card clip by clip.
/// </summary>
public sealed unsafe class RaylibAudioDevice : IAudioDevice
{
    // The callback is a plain function: it finds the mixer here (one sound card per process).
    private static VoiceMixer? s_feeding;

    // raylib keeps one sound device for the whole process: opening it again while it is open writes over the live
    // one (its worker thread still running), and closing that later jumps into freed code.
    private static readonly Lock OpenGate = new();
    private static RaylibAudioDevice? s_open;
    private static bool s_feedFailed;

    private readonly AudioStream _stream;
    private bool _disposed;

    private RaylibAudioDevice(AudioStream stream)
    {
        _stream = stream;
    }

    /// <inheritdoc/>
    public bool IsAudible => !_disposed && RL.IsAudioDeviceReady();

    /// <inheritdoc/>
    public VoiceMixer Mixer { get; } = new();

    /// <summary>Opens the sound card; null, with one line, when there is none or this process holds it already.</summary>
    public static RaylibAudioDevice? TryOpen()
    {
        lock (OpenGate)
        {
            if (s_open != null)
            {
                Log.Error("==========Audio: the sound device is open already in this process; this one plays silently");
                return null;
            }

            s_open = Open();
            return s_open;
        }
    }

    private static RaylibAudioDevice? Open()
    {
        // The libraries report a missing card in a screen of lines of their own: keep them quiet, one line says it.
        RL.SetTraceLogLevel(TraceLogLevel.None);
        QuietNativeErrors.Run(RL.InitAudioDevice);
        var ready = RL.IsAudioDeviceReady();
        var stream = ready ? RL.LoadAudioStream(VoiceMixer.DefaultSampleRate, 32, 1) : default;
        ready = ready && RL.IsAudioStreamValid(stream);

        // Back to the level the window host runs with.
        RL.SetTraceLogLevel(TraceLogLevel.Warning);
        if (!ready)
        {
            if (RL.IsAudioDeviceReady())
            {
                RL.CloseAudioDevice();
            }

            Log.Info("==========Audio: no sound device, playing silently");
            return null;
        }

        var device = new RaylibAudioDevice(stream);
        s_feeding = device.Mixer;
        RL.SetAudioStreamCallback(stream, &Feed);
        RL.PlayAudioStream(stream);
        return device;
    }

    /// <inheritdoc/>
    public IAudioVoice CreateVoice(AudioClip clip) => Mixer.CreateVoice(clip);

    /// <inheritdoc/>
    public void Update(float deltaSeconds)
    {
        // The card's thread pulls the mix at its own pace.
    }

    /// <inheritdoc/>
    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }

        _disposed = true;
        if (RL.IsAudioDeviceReady())
        {
            RL.StopAudioStream(_stream);
            RL.UnloadAudioStream(_stream);
            RL.CloseAudioDevice();
        }

        s_feeding = null;
        Mixer.DisposeAll();
        lock (OpenGate)
        {
            if (ReferenceEquals(s_open, this))
            {
                s_open = null;
            }
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(void* buffer, uint frames)
    {
        var output = new Span<float>(buffer, (int)frames);
        var mixer = s_feeding;
        if (mixer == null || s_feedFailed)
        {
            output.Clear();
            return;
        }

        try
        {
            mixer.Mix(output);
        }
        catch (Exception e)
        {
            // An exception may not leave this thread: the card falls silent with one line.
            s_feedFailed = true;
            output.Clear();
            Log.Error($"==========Audio: the mix failed and sound stops: {e.Message}");
        }
    }
}
