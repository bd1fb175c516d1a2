/*
 * Drives the engine through the headless host, which steps frames in code and records draws in
 * place of showing them. The tests check the fixed time step, the stop condition, what the host
 * attaches to the engine, and the order of the app's pause and quit events. Application keeps
 * static state, so the lifecycle test resets it before and after.
 */
using System.Numerics;
using PowerSpire.Platform.Backends.Headless;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Device;
using PowerSpire.Platform.Hosting;
using PowerSpire.Platform.Rendering;

namespace PowerSpire.Tests.Backends;

public class HeadlessHostTests
{
    [Fact]
    public void Frames_advance_the_clock_by_exactly_one_sixtieth()
    {
        var engine = new Engine();
        var host = new HeadlessHost(engine);

        host.RunFrames(90);

        Assert.Equal(90, engine.Clock.FrameCount);
        Assert.Equal(90, host.FramesRun);
        // 90 frames of 1/60 second add up to 1.5 seconds, compared to four decimals because the
        // clock sums floats.
        Assert.Equal(1.5f, engine.Clock.Time, 4);
        Assert.Equal(1f / 60f, engine.Clock.DeltaTime, 6);
    }

    [Fact]
    public void Run_until_stops_on_the_frame_the_condition_holds()
    {
        var engine = new Engine();
        var host = new HeadlessHost(engine);

        Assert.True(host.RunUntil(() => engine.Clock.FrameCount >= 10, 100));
        // FramesRun counts over the host's whole life: 10 frames until the condition holds, then 5
        // more until the limit gives up, making 15.
        Assert.Equal(10, host.FramesRun);
        Assert.False(host.RunUntil(() => false, 5));
        Assert.Equal(15, host.FramesRun);
    }

    [Fact]
    public void The_host_attaches_renderer_pointer_and_screen_and_records_draws()
    {
        var engine = new Engine();
        var pointer = new FixedPointer();
        var host = new HeadlessHost(engine, pointer, new Vector2(900, 1200));
        var obj = new GameObject("Label");
        // The callback draws through the context's renderer, so the text can only be recorded if
        // the host passed its own renderer to the frame.
        obj.AddComponent<DrawAction>().OnDraw = (c, r) => c.Renderer.DrawText("x2", new TextStyle(40f, Color.White, Color.Black, 4f), c.World, r);

        host.StepFrame();

        Assert.Same(host.Renderer, engine.Renderer);
        Assert.Same(pointer, engine.Pointer);
        Assert.Equal(new Vector2(900, 1200), engine.ScreenSize);
        Assert.Equal(["x2"], host.Renderer.Texts);
    }

    [Fact]
    public void The_host_reports_to_the_app_lifecycle_and_quitting_pauses_first()
    {
        Application.Reset();
        _ = new HeadlessHost(new Engine());
        var events = new List<string>();
        Application.PauseChanged += paused => events.Add(paused ? "pause" : "resume");
        Application.Quitting += () => events.Add("quit");

        // The second Pause must raise nothing, as the app is paused already. Quit comes after a
        // Resume, so it has to raise a pause of its own before the quit event.
        HeadlessHost.Pause();
        HeadlessHost.Pause();
        HeadlessHost.Resume();
        HeadlessHost.Quit();
        Application.Reset();

        Assert.Equal(["pause", "resume", "pause", "quit"], events);
    }

    /// <summary>
    /// A pointer that stays at one place and is never pressed; the test only needs its identity.
    /// </summary>
    private sealed class FixedPointer : IPointerDevice
    {
        public Vector2 Position => new(10, 20);

        public bool IsPressed => false;

        public void Poll()
        {
        }
    }
}
