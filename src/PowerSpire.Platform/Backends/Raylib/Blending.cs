using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace PowerSpire.Platform.Backends.Raylib;

/// <summary>
/// Blend set-ups. Sprites are painted into transparent textures producing premultiplied pixels, so that
/// mipmaps and bilinear filtering never darken edges; everything on screen is then drawn premultiplied.
/// </summary>
internal static class Blending
{
    private const int GlOne = 1;
    private const int GlSrcAlpha = 0x0302;
    private const int GlOneMinusSrcAlpha = 0x0303;
    private const int GlFuncAdd = 0x8006;

    /// <summary>Straight-alpha sources into a premultiplied target (sprite painting).</summary>
    public static void BeginPaint()
    {
        Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
        RL.BeginBlendMode(BlendMode.CustomSeparate);
    }

    /// <summary>Premultiplied sources (scene drawing).</summary>
    public static void BeginScene() => RL.BeginBlendMode(BlendMode.AlphaPremultiply);

    /// <summary>Back to raylib's default blending.</summary>
    public static void End() => RL.EndBlendMode();
}
