using System.Numerics;
using PowerSpire.Platform.Core;

namespace PowerSpire.Tests.Platform;

/// <summary>The screen engine tests lay out on: the engine starts with none, and a host (or a test) gives one.</summary>
internal static class TestScreen
{
    /// <summary>A tall screen, also used as the layout reference: one canvas unit per pixel.</summary>
    public static readonly Vector2 Tall = new(1080, 1920);

    /// <summary>A new current engine on the tall screen at the tall reference.</summary>
    public static Engine NewEngine() => new() { ScreenSize = Tall, ReferenceResolution = Tall };
}
