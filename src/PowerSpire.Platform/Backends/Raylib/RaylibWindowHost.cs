using System.Diagnostics;
using System.Numerics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace PowerSpire.Platform.Backends.Raylib;

/// <summary>
/// Runs an engine in a resizable desktop window: steps it with real (capped) time, draws it through a
/// <see cref="RaylibRenderer"/>, feeds the mouse as the pointer, reports pause, resume and quit, shakes the
/// picture on request and can save a screenshot. A process can open one window only.
/// </summary>
public sealed class RaylibWindowHost : IAppHost, IDisposable
{
    private static bool s_windowOpened;
    private readonly Engine _engine;
    private readonly WindowHostOptions _options;
    private readonly ScreenShake _shake = new();
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private bool _seenFocus;
    private bool _quitRequested;
    private bool _quitRaised;
    private bool _closed;

    /// <summary>Opens the window and attaches its renderer and pointer to the engine; check <see cref="DisplayCheck.HasDisplay"/> first.</summary>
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
        _engine = engine;
        _options = options;
        RL.SetTraceLogLevel(TraceLogLevel.Warning);
        RL.SetConfigFlags(ConfigFlags.ResizableWindow);
        RL.InitWindow(Math.Max(options.Width, 64), Math.Max(options.Height, 64), options.Title);
        RL.SetExitKey(KeyboardKey.Null);
        RL.SetWindowMinSize(160, 160);
        RL.SetTargetFPS(options.FixedDelta != null ? 0 : options.TargetFps);
        Renderer = new RaylibRenderer();
        Renderer.SetTargetSize(RL.GetRenderWidth(), RL.GetRenderHeight());
        Pointer = new RaylibPointer();
        engine.Renderer = Renderer;
        engine.Pointer = Pointer;
        engine.ScreenSize = Renderer.TargetSize;

        // What a scene painted goes with it; the next scene paints what it shows.
        engine.Scenes.SceneLoaded += _ => Renderer.ReleasePainted();
    }

    /// <inheritdoc/>
    public event Action? Paused;

    /// <inheritdoc/>
    public event Action? Resumed;

    /// <inheritdoc/>
    public event Action? Quitting;

    /// <summary>The renderer drawing the window.</summary>
    public RaylibRenderer Renderer { get; }

    /// <summary>The mouse pointer fed to the engine.</summary>
    public RaylibPointer Pointer { get; }

    /// <inheritdoc/>
    public bool IsPaused { get; private set; }

    /// <inheritdoc/>
    public bool IsHeadless => false;

    /// <summary>Frames run so far.</summary>
    public int FramesRun { get; private set; }

    /// <summary>Seconds the last frame took to step and draw (before waiting for the frame rate).</summary>
    public double LastFrameWork { get; private set; }

    /// <summary>Seconds the last frame took to draw (painting included), a part of <see cref="LastFrameWork"/>.</summary>
    public double LastDrawWork { get; private set; }

    /// <inheritdoc/>
    public void Shake(float strength, float seconds) => _shake.Start(strength, seconds);

    /// <inheritdoc/>
    public void RequestQuit() => _quitRequested = true;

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
        if (_closed || _quitRequested || RL.WindowShouldClose())
        {
            RaiseQuit();
            return false;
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

        Renderer.SetTargetSize(RL.GetRenderWidth(), RL.GetRenderHeight());
        _engine.ScreenSize = Renderer.TargetSize;
        Pointer.Refresh(Renderer);
        _engine.Step(delta);
        if (_options.ScreenshotPath is string path && _options.MaxFrames is int max && FramesRun + 1 >= max)
        {
            Renderer.SaveNextFrame(path);
        }

        Renderer.ShakeOffset = _shake.Step(delta);
        var drawStart = _clock.Elapsed.TotalSeconds;
        _engine.Render(Renderer);
        FramesRun++;
        LastFrameWork = _clock.Elapsed.TotalSeconds - start;
        LastDrawWork = _clock.Elapsed.TotalSeconds - drawStart;
        return true;
    }

    /// <summary>Closes the window (raising <see cref="Quitting"/> if it was not raised yet).</summary>
    public void Dispose()
    {
        if (_closed)
        {
            return;
        }

        RaiseQuit();
        Renderer.Dispose();
        RL.CloseWindow();
        _closed = true;
    }

    private void UpdatePause()
    {
        var focused = RL.IsWindowFocused();
        _seenFocus |= focused;

        // Without a window manager the window may never get focus; only a focus once held can be lost.
        var background = RL.IsWindowMinimized() || (_seenFocus && !focused);
        if (background == IsPaused)
        {
            return;
        }

        IsPaused = background;
        (background ? Paused : Resumed)?.Invoke();
    }

    private void RaiseQuit()
    {
        if (_quitRaised)
        {
            return;
        }

        _quitRaised = true;
        if (!IsPaused)
        {
            IsPaused = true;
            Paused?.Invoke();
        }

        Quitting?.Invoke();
    }
}
