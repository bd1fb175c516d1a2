using PowerSpire.Platform.Core;

namespace PowerSpire.Tests.Platform;

/// <summary>Steps an engine frame by frame at 60 fps.</summary>
public static class Frames
{
    public const float Step = 1f / 60f;

    public static void Run(Engine engine, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            engine.Step(Step);
        }
    }

    /// <summary>Steps until the condition holds; returns the frames taken, or fails after a frame budget.</summary>
    public static int Until(Engine engine, Func<bool> condition, int maxFrames = 600)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition())
            {
                return i;
            }

            engine.Step(Step);
        }

        Assert.Fail($"condition not met within {maxFrames} frames");
        return maxFrames;
    }
}
