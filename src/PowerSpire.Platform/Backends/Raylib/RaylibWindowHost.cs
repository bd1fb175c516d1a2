using System.Diagnostics;
using System.Numerics;
using PowerSpire.Platform.Audio;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Device;
using PowerSpire.Platform.Hosting;
using PowerSpire.Platform.Input;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace PowerSpire.Platform.Backends.Raylib;

/// <summary>
/// Runs an engine in a resizable desktop window: steps it with real (capped) time, draws it through a
/// <see cref="RaylibRenderer"/>, plays its audio on the sound card, feeds the mouse as the pointer and the keys as
/// the keyboard, reports pause, resume and quit to <see cref="Application"/>, shakes the picture on request and
/// can save a screenshot. The window opens at the asked size shrunk to fit the monitor and centred on it; F11
/// switches full screen, and the cursor turns to a hand over what can be pressed. A process can open one window only.
/// </summary>
public sealed class RaylibWindowHost : IAppHost, IDisposable
{
    private static bool s_windowOpened;
    private readonly Engine _engine;
    private readonly WindowHostOptions _options;
    private readonly ScreenShake _shake = new();
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private bool _seenFocus;
    private bool _paused;
    private bool _quitRaised;
    private bool _firstFrameReported;
    private bool _closed;
    private bool _handCursor;
    private float _monitorScale = 1f;

    // The sound card this window opened, closed with it.
    private AudioSystem? _audio;
    private WindowPlacement _windowed;

    /// <summary>Opens the window and attaches its renderer, pointer, keyboard and sound card to the engine; check <see cref="DisplayCheck.HasDisplay"/> first.</summary>
    public RaylibWindowHost(Engine engine, WindowHostOptions options)
    {
        if (s_windowOpened)
        {
            throw new InvalidOperationException("A window was already opened in this process.");
        }

        if (!DisplayCheck.HasDisplay())
        {
            throw new InvalidOperationException(DisplayCheck.NoDisplayMessage);
        }

        s_windowOpened = true;
        LargeBlockPages.Use();
        _engine = engine;
        _options = options;
        RL.SetTraceLogLevel(TraceLogLevel.Warning);
        RaylibTraceLog.Install();

        // The font needs no window until its upload: a game's font is made while the window opens.
        var font = options.FontCacheFolder is string folder ? FontLoading.Start(folder) : null;
        StartupTimeline.Current.Mark("window asked");
        RL.SetConfigFlags(ConfigFlags.ResizableWindow);
        // The window class comes from the title at creation; create with the app's name, then show the full title.
        RL.InitWindow(Math.Max(options.Width, 64), Math.Max(options.Height, 64), options.AppName);
        StartupTimeline.Current.Mark("window open");
        RL.SetWindowTitle(options.Title.Length > 0 ? options.Title : options.AppName);
        RL.SetExitKey(KeyboardKey.Null);
        RL.SetWindowMinSize(160, 160);
        if (options.Placement is WindowPlacement placement)
        {
            Restore(placement);
        }
        else if (options.FitToMonitor)
        {
            FitToMonitor(options);
        }

        _monitorScale = MonitorScale();
        _windowed = ReadWindowed();

        Log.Info(MouseButtonHook.TryInstall()
            ? "Mouse: every press and release is heard as the window system reports it"
            : "Mouse: the button is read once per frame");
        RL.SetTargetFPS(options.FixedDelta != null ? 0 : options.TargetFps);
        Renderer = new RaylibRenderer(font);
        Renderer.SetTargetSize(RL.GetRenderWidth(), RL.GetRenderHeight());
        Pointer = new RaylibPointer();
        Keyboard = new RaylibKeyboard();
        Gamepad = new RaylibGamepad();
        engine.Renderer = Renderer;
        engine.Pointer = Pointer;
        engine.Keyboard = Keyboard;
        engine.Gamepad = Gamepad;
        engine.ScreenSize = Renderer.TargetSize;
        if (options.Sound && engine.GetSystem<AudioSystem>() == null)
        {
            _audio = new AudioSystem(RaylibAudioDevice.TryOpen() ?? (IAudioDevice)new SilentAudioDevice());
            engine.AddSystem(_audio);
        }

        StartupTimeline.Current.Mark("sound card open");

        // What a scene painted goes with it; the next scene paints what it shows.
        engine.Scenes.SceneLoaded += _ => Renderer.ReleasePainted();
    }

    /// <summary>Raised once, when the first frame is on screen and before the next is drawn: for start-up work that
    /// should not delay the first picture (it may use the renderer; the next frame draws afresh).</summary>
    public event Action? FirstFrameShown;

    /// <summary>Raised once when the window is about to close, before the quit is reported (the last moment play is as it was).</summary>
    public event Action? Closing;

    /// <summary>What turns the measured frame length into the one stepped (a recorder or a replay), or null.</summary>
    public IFrameFeed? Feed { get; set; }

    /// <summary>The renderer drawing the window.</summary>
    public RaylibRenderer Renderer { get; }

    /// <summary>The mouse pointer fed to the engine.</summary>
    public RaylibPointer Pointer { get; }

    /// <summary>The keyboard fed to the engine.</summary>
    public RaylibKeyboard Keyboard { get; }

    /// <summary>The gamepad fed to the engine.</summary>
    public RaylibGamepad Gamepad { get; }

    /// <inheritdoc/>
    public bool IsHeadless => false;

    /// <summary>Frames run so far.</summary>
    public int FramesRun { get; private set; }

    /// <summary>Seconds the last frame took to step and draw (before waiting for the frame rate).</summary>
    public double LastFrameWork { get; private set; }

    /// <summary>Seconds the last frame took to draw (painting included), a part of <see cref="LastFrameWork"/>.</summary>
    public double LastDrawWork { get; private set; }

    /// <summary>Where the window is and how big it is when not full screen, and whether it is full screen now.</summary>
    public WindowPlacement Placement => IsFullScreen ? _windowed with { FullScreen = true } : ReadWindowed();

    private static bool IsFullScreen => RL.IsWindowState(ConfigFlags.BorderlessWindowMode) || RL.IsWindowFullscreen();

    /// <inheritdoc/>
    public void Shake(float strength, float seconds) => _shake.Start(strength, seconds);

    /// <summary>Runs frames until the window closes, a quit is asked for or the frame limit is hit; returns the exit code.</summary>
    public int Run()
    {
        while (RunFrame())
        {
            if (_options.MaxFrames is int max && FramesRun >= max)
            {
                if (_options.ScreenshotPath != null && Renderer.LastSaveSucceeded != true)
                {
                    return 1;
                }

                if (_options.ScreenshotPath is string saved)
                {
                    Log.Info($"Screenshot saved to {Path.GetFullPath(saved)}");
                }

                break;
            }
        }

        RaiseQuit();
        return 0;
    }

    /// <summary>Steps, draws and shows one frame; false once the window should close.</summary>
    public bool RunFrame()
    {
        if (_closed || Application.IsQuitRequested || RL.WindowShouldClose())
        {
            RaiseQuit();
            return false;
        }

        if (FramesRun > 0 && !_firstFrameReported)
        {
            _firstFrameReported = true;
            FirstFrameShown?.Invoke();
        }

        UpdatePause();
        var start = _clock.Elapsed.TotalSeconds;
        var delta = _options.FixedDelta ?? Math.Min(RL.GetFrameTime(), _options.MaxDelta);
        if (RL.IsWindowMinimized())
        {
            // Nothing to show; keep the event queue moving without stepping the game.
            RL.BeginDrawing();
            RL.EndDrawing();
            return true;
        }

        if (_options.FitToMonitor)
        {
            FollowMonitorScale();
        }

        Renderer.SetTargetSize(RL.GetRenderWidth(), RL.GetRenderHeight());
        _engine.ScreenSize = Renderer.TargetSize;
        Pointer.Refresh(Renderer);
        Keyboard.Refresh();
        Gamepad.Refresh();
        _engine.Step(Feed?.NextFrame(delta) ?? delta);
        if (FramesRun == 0)
        {
            StartupTimeline.Current.Mark("first frame stepped");
        }

        AfterStep();
        if (_options.ScreenshotPath is string path && _options.MaxFrames is int max && FramesRun + 1 >= max)
        {
            Renderer.SaveNextFrame(path);
        }

        Renderer.ShakeOffset = _shake.Step(delta);
        var drawStart = _clock.Elapsed.TotalSeconds;
        _engine.Render(Renderer);
        if (FramesRun == 0)
        {
            StartupTimeline.Current.Close("first frame shown");
        }

        FramesRun++;
        LastFrameWork = _clock.Elapsed.TotalSeconds - start;
        LastDrawWork = _clock.Elapsed.TotalSeconds - drawStart;
        return true;
    }

    /// <summary>Closes the window (reporting the quit to <see cref="Application"/> if it was not reported yet).</summary>
    public void Dispose()
    {
        if (_closed)
        {
            return;
        }

        RaiseQuit();
        _audio?.Dispose();
        Renderer.Dispose();
        RL.CloseWindow();
        _closed = true;
    }

    // The asked size is in points: a monitor scaled to 150 % gets a window half as big again in pixels.
    private static void FitToMonitor(WindowHostOptions options)
    {
        var monitor = RL.GetCurrentMonitor();
        var area = new Vector2(RL.GetMonitorWidth(monitor), RL.GetMonitorHeight(monitor));
        var scale = MonitorScale();
        var fit = WindowFit.Fit(new Vector2(Math.Max(options.Width, 64), Math.Max(options.Height, 64)) * scale, area);
        var origin = RL.GetMonitorPosition(monitor);
        RL.SetWindowSize((int)fit.Size.X, (int)fit.Size.Y);
        RL.SetWindowPosition((int)(origin.X + fit.Position.X), (int)(origin.Y + fit.Position.Y));
    }

    private static float MonitorScale()
    {
        var scale = RL.GetWindowScaleDPI().X;
        return float.IsFinite(scale) && scale >= 0.5f && scale <= 8f ? scale : 1f;
    }

    // Moved to a monitor of another scale, the window keeps its size in points.
    private void FollowMonitorScale()
    {
        var scale = MonitorScale();
        if (scale == _monitorScale)
        {
            return;
        }

        var ratio = scale / _monitorScale;
        _monitorScale = scale;
        if (!RL.IsWindowFullscreen() && !RL.IsWindowState(ConfigFlags.BorderlessWindowMode) && !RL.IsWindowMaximized())
        {
            RL.SetWindowSize((int)MathF.Round(RL.GetScreenWidth() * ratio), (int)MathF.Round(RL.GetScreenHeight() * ratio));
        }
    }

    private static void Restore(WindowPlacement placement)
    {
        var monitors = new List<(Vector2 Origin, Vector2 Size)>();
        for (var i = 0; i < RL.GetMonitorCount(); i++)
        {
            monitors.Add((RL.GetMonitorPosition(i), new Vector2(RL.GetMonitorWidth(i), RL.GetMonitorHeight(i))));
        }

        var kept = placement.ClampTo(monitors);
        RL.SetWindowSize(kept.Width, kept.Height);
        RL.SetWindowPosition(kept.X, kept.Y);
        if (kept.FullScreen)
        {
            RL.ToggleBorderlessWindowed();
        }
    }

    private static WindowPlacement ReadWindowed()
    {
        var at = RL.GetWindowPosition();
        return new WindowPlacement((int)at.X, (int)at.Y, RL.GetScreenWidth(), RL.GetScreenHeight(), false);
    }

    // Window matters the frame asked for: full screen from the keys, the cursor from what the pointer is over.
    private void AfterStep()
    {
        var toggle = _engine.GetSystem<KeyInput>()?.WasPressed(Key.F11) == true;
        if ((toggle || FramesRun % 30 == 0) && !IsFullScreen)
        {
            // Kept while windowed, so leaving from full screen remembers the window to come back to.
            _windowed = ReadWindowed();
        }

        if (toggle)
        {
            RL.ToggleBorderlessWindowed();
        }

        var hand = _engine.GetSystem<EventSystem>()?.ShowsHandCursor == true;
        if (hand != _handCursor)
        {
            _handCursor = hand;
            RL.SetMouseCursor(hand ? MouseCursor.PointingHand : MouseCursor.Default);
        }
    }

    private void UpdatePause()
    {
        if (!_options.ReportsFocus)
        {
            return;
        }

        var focused = RL.IsWindowFocused();
        _seenFocus |= focused;

        // Without a window manager the window may never get focus; only a focus once held can be lost.
        var background = RL.IsWindowMinimized() || (_seenFocus && !focused);
        if (background == _paused)
        {
            return;
        }

        _paused = background;
        if (_options.FixedDelta == null)
        {
            RL.SetTargetFPS(background ? _options.BackgroundFps : _options.TargetFps);
        }

        Application.NotifyPause(background);
    }

    private void RaiseQuit()
    {
        if (_quitRaised)
        {
            return;
        }

        _quitRaised = true;
        Closing?.Invoke();
        Application.NotifyQuit();
    }
}
