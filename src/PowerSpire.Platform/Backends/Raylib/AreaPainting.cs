using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace PowerSpire.Platform.Backends.Raylib;

/// <summary>The paint caches' way into and out of one rectangle of a render target, outside the frame's own target.</summary>
internal static class AreaPainting
{
    /// <summary>Enters the target clipped to the area, culling off (painted shapes wind either way); blending is the caller's.</summary>
    public static void Begin(RenderTexture2D target, int x, int y, int width, int height)
    {
        RL.BeginTextureMode(target);
        RL.BeginScissorMode(x, y, width, height);
        Rlgl.DisableBackfaceCulling();
    }

    /// <summary>Draws what was queued, then leaves the blending, the clip and the target.</summary>
    public static void End()
    {
        Rlgl.DrawRenderBatchActive();
        Blending.End();
        RL.EndScissorMode();
        RL.EndTextureMode();
    }
}
