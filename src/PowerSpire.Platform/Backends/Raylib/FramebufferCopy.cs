using System.Runtime.InteropServices;
using Raylib_cs;

namespace PowerSpire.Platform.Backends.Raylib;

/// <summary>
/// Copies rows of one render target into another as a plain copy, with no drawing: on the software driver a
/// drawn copy of a page runs every pixel through the blending pipeline, a copy moves memory.
/// </summary>
internal static partial class FramebufferCopy
{
    private const uint GlFramebuffer = 0x8D40;
    private const uint GlReadFramebuffer = 0x8CA8;
    private const uint GlDrawFramebuffer = 0x8CA9;
    private const int GlColorBufferBit = 0x4000;

    /// <summary>Copies the source's whole picture into the target, its lower-left corner at target row <paramref name="row"/>
    /// (rows count from the bottom, as the driver stores them).</summary>
    public static void Copy(RenderTexture2D source, RenderTexture2D target, int row)
    {
        var width = source.Texture.Width;
        var height = source.Texture.Height;
        Rlgl.DrawRenderBatchActive();
        Rlgl.BindFramebuffer(GlReadFramebuffer, source.Id);
        Rlgl.BindFramebuffer(GlDrawFramebuffer, target.Id);
        BlitFramebuffer(0, 0, width, height, 0, row, width, row + height, GlColorBufferBit);
        Rlgl.BindFramebuffer(GlFramebuffer, 0);
    }

    // The binding shipped with the package declares this one without its arguments.
    [LibraryImport("raylib", EntryPoint = "rlBlitFramebuffer")]
    private static partial void BlitFramebuffer(int srcX, int srcY, int srcWidth, int srcHeight, int dstX, int dstY, int dstWidth, int dstHeight, int bufferMask);
}
