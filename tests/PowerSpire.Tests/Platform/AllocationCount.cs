using PowerSpire.Platform.Backends.Headless;
using PowerSpire.Platform.Core;
using PowerSpire.Services;

namespace PowerSpire.Tests.Platform;

/// <summary>Counts the managed bytes a stretch of frames allocates on the game's thread, each frame stepped and drawn.</summary>
public static class AllocationCount
{
    /// <summary>A headless host whose recording renderer is sized ahead, so it adds no bytes of its own.</summary>
    public static HeadlessHost Host(Engine engine)
    {
        var host = new HeadlessHost(engine);
        host.Renderer.Texts.Capacity = 256;
        return host;
    }

    /// <summary>Steps and draws until the condition holds; fails after a frame budget.</summary>
    public static int StepUntil(HeadlessHost host, Func<bool> condition, int maxFrames)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition())
            {
                return i;
            }

            host.StepFrame();
        }

        Assert.Fail($"not reached within {maxFrames} frames");
        return maxFrames;
    }

    /// <summary>
    /// Makes every sound's clip now. Clips are made by workers; one still unmade when a sound plays is made by the
    /// game's thread, which would count its samples as the frame's bytes whenever the machine is busy.
    /// </summary>
    public static void SoundsMade()
    {
        if (!AudioManager.HasInstance)
        {
            return;
        }

        foreach (var sound in AudioManager.Instance.sounds.Concat(AudioManager.Instance.musics))
        {
            _ = sound.clip?.Pcm;
        }
    }

    /// <summary>Bytes allocated while stepping until the condition holds, and the frames it took.</summary>
    public static long Until(HeadlessHost host, Func<bool> condition, int maxFrames, out int frames)
    {
        SoundsMade();
        var before = GC.GetAllocatedBytesForCurrentThread();
        frames = StepUntil(host, condition, maxFrames);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
