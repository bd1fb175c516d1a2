using System.Numerics;
using PowerSpire.Game.Flow;
using PowerSpire.Platform.Hosting.Replay;
using PowerSpire.Platform.Input;
using PowerSpire.Tests.Platform;

namespace PowerSpire.Tests.Game.Flow;

public class RecordingAllocationTests
{
    // A window session is always recorded, so the recording must cost play nothing: pointer moves written,
    // every frame flushed and a state digest every second, all through kept buffers (the log's state line every
    // ten seconds is the one string it makes, and it falls outside the frames counted).
    [Fact]
    public void Recording_an_idle_level_with_the_pointer_moving_allocates_nothing()
    {
        var rig = FlowRig.Create();
        FlowRig.NormalLevels(3, 3);
        var host = AllocationCount.Host(rig.Engine);
        rig.Engine.Pointer = rig.Pointer;
        using var output = new MemoryStream(1 << 20);
        using var recorder = new SessionRecorder(rig.Engine, output, new ReplayHeader { Screen = rig.Engine.ScreenSize });
        host.Feed = recorder;
        rig.PlayLevel(2);
        AllocationCount.StepUntil(host, () => !GamePlayScene.s_lockInput, 1200);

        // The pointer's first moves size the event system's lists; only the steady ones count.
        Sweep(rig.Pointer, 20);
        AllocationCount.StepUntil(host, () => rig.Pointer.IsIdle, 400);
        var next = ((rig.Engine.Clock.FrameCount / SessionRecorder.LogFrames) + 1) * SessionRecorder.LogFrames;
        AllocationCount.StepUntil(host, () => rig.Engine.Clock.FrameCount > next, 700);
        Sweep(rig.Pointer, 50);

        var allocated = AllocationCount.Until(host, () => rig.Engine.Clock.FrameCount >= next + SessionRecorder.LogFrames - 1, 700, out var frames);

        Assert.True(frames > 500, $"{frames} frames counted");
        Assert.Equal(0, allocated);
    }

    private static void Sweep(ScriptedPointer pointer, int moves)
    {
        for (var i = 0; i < moves; i++)
        {
            pointer.MoveTo(new Vector2(200 + (i % 20 * 30), 400 + (i % 7 * 100)), 10);
        }
    }
}
