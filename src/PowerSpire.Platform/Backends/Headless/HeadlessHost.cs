using System.Numerics;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Device;
using PowerSpire.Platform.Hosting;
using PowerSpire.Platform.Rendering;

namespace PowerSpire.Platform.Backends.Headless;

/// <summary>
/// Runs an engine without a window: a fixed 1/60 s clock, a <see cref="NullRenderer"/> that records what was
/// drawn, and any pointer device. Tests and <c>--headless</c> runs step it frame by frame.
/// </summary>
public sealed class HeadlessHost : IAppHost
{
    /// <summary>Length of one frame.</summary>
    public const float FrameTime = 1f / 60f;

    /// <summary>Wraps an engine; sets its renderer, and its pointer and screen size when given.</summary>
    public HeadlessHost(Engine engine, IPointerDevice? pointer = null, Vector2? screenSize = null)
    {
        Engine = engine;
        engine.Renderer = Renderer;
        if (pointer != null)
        {
            engine.Pointer = pointer;
        }

        if (screenSize is Vector2 size)
        {
            engine.ScreenSize = size;
        }
    }

    /// <summary>The engine being run.</summary>
    public Engine Engine { get; }

    /// <summary>The renderer; holds what the last frame drew.</summary>
    public NullRenderer Renderer { get; } = new();

    /// <summary>When true (the default) each frame is also walked for drawing, so draw code runs and can be asserted on.</summary>
    public bool RenderFrames { get; set; } = true;

    /// <summary>What turns the fixed frame length into the one stepped (a recorder or a replay), or null.</summary>
    public IFrameFeed? Feed { get; set; }

    /// <summary>Frames run so far by this host.</summary>
    public int FramesRun { get; private set; }

    /// <inheritdoc/>
    public bool IsHeadless => true;

    /// <summary>Strength of the last shake asked for (tests read it; nothing moves).</summary>
    public float LastShakeStrength { get; private set; }

    /// <summary>Runs one frame.</summary>
    public void StepFrame()
    {
        Engine.Step(Feed?.NextFrame(FrameTime) ?? FrameTime);
        if (RenderFrames)
        {
            Engine.Render(Renderer);
        }

        FramesRun++;
    }

    /// <summary>Runs a number of frames, fewer when something asks the app to close (<see cref="Application.Quit"/>).</summary>
    public void RunFrames(int frames)
    {
        for (var i = 0; i < frames && !Application.IsQuitRequested; i++)
        {
            StepFrame();
        }
    }

    /// <summary>Runs frames until the condition holds (checked before each frame and after the last); false when it never did.</summary>
    public bool RunUntil(Func<bool> condition, int maxFrames)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition())
            {
                return true;
            }

            StepFrame();
        }

        return condition();
    }

    /// <summary>Simulates the app going to the background.</summary>
    public static void Pause() => Application.NotifyPause(true);

    /// <summary>Simulates the app coming back.</summary>
    public static void Resume() => Application.NotifyPause(false);

    /// <summary>Simulates closing the app: pause, then quit.</summary>
    public static void Quit() => Application.NotifyQuit();

    /// <inheritdoc/>
    public void Shake(float strength, float seconds) => LastShakeStrength = strength;
}
