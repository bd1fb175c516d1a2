using PowerSpire.Platform.Core;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace PowerSpire.Platform.Backends.Raylib;

/// <summary>
/// Render targets with a colour texture only: the paint caches never need depth, and a depth buffer roughly
/// triples what a large target costs on the software driver.
/// </summary>
internal static class ColorTarget
{
    /// <summary>A cleared, transparent target of the size, bilinear and clamped, without mipmaps; only the drawing
    /// rows from <paramref name="clearFrom"/> down are cleared when the caller fills the ones above itself.</summary>
    public static unsafe RenderTexture2D Load(int width, int height, int clearFrom = 0)
    {
        var fbo = Rlgl.LoadFramebuffer();
        var id = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        Rlgl.FramebufferAttach(fbo, id, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        if (!Rlgl.FramebufferComplete(fbo))
        {
            Log.Error($"==========ColorTarget: a {width}x{height} target is incomplete");
        }

        var target = new RenderTexture2D
        {
            Id = fbo,
            Texture = new Texture2D { Id = id, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 },
        };
        RL.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        RL.SetTextureWrap(target.Texture, TextureWrap.Clamp);
        RL.BeginTextureMode(target);
        if (clearFrom > 0)
        {
            RL.BeginScissorMode(0, clearFrom, width, height - clearFrom);
        }

        RL.ClearBackground(new Raylib_cs.Color(0, 0, 0, 0));
        if (clearFrom > 0)
        {
            RL.EndScissorMode();
        }

        RL.EndTextureMode();
        return target;
    }

    /// <summary>Frees the target and its texture.</summary>
    public static void Unload(RenderTexture2D target) => RL.UnloadRenderTexture(target);
}
