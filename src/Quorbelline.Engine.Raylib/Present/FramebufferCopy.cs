using System.Runtime.InteropServices;
using Raylib_cs;

namespace Quorbelline.Engine.Raylib;

/// <summary>
/// Copies a render texture onto the window pixel for pixel with a framebuffer blit: no blending,
/// no filtering, no quad to shade, the driver's cheapest copy of a window's worth of pixels.
/// </summary>
internal static partial class FramebufferCopy
{
    // GL's names for the framebuffer targets and the colour buffer.
    private const uint Framebuffer = 0x8D40;
    private const uint ReadFramebuffer = 0x8CA8;
    private const uint DrawFramebuffer = 0x8CA9;
    private const int ColorBufferBit = 0x4000;

    /// <summary>The whole of <paramref name="source"/> onto the window's back buffer at its corner, at its size.</summary>
    public static void ToWindow(RenderTexture2D source) =>
        ToWindow(source, 0, 0, source.Texture.Width, source.Texture.Height);

    /// <summary>A rectangle of <paramref name="source"/> onto the same place of the window's back buffer, in GL's pixels.</summary>
    public static void ToWindow(RenderTexture2D source, int x0, int y0, int x1, int y1)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.BindFramebuffer(ReadFramebuffer, source.Id);
        Rlgl.BindFramebuffer(DrawFramebuffer, 0);
        Blit(x0, y0, x1, y1, x0, y0, x1, y1, ColorBufferBit);
        Rlgl.BindFramebuffer(Framebuffer, 0);
    }

    /// <summary>
    /// The whole of <paramref name="source"/> onto <paramref name="framebuffer"/> (0: the window's back buffer),
    /// which stays bound to be drawn into; inside the scissor, where one is set.
    /// </summary>
    public static void Into(RenderTexture2D source, uint framebuffer)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.BindFramebuffer(ReadFramebuffer, source.Id);
        Rlgl.BindFramebuffer(DrawFramebuffer, framebuffer);
        var (w, h) = (source.Texture.Width, source.Texture.Height);
        Blit(0, 0, w, h, 0, 0, w, h, ColorBufferBit);
        Rlgl.BindFramebuffer(Framebuffer, framebuffer);
    }

    /// <summary>A rectangle of <paramref name="source"/> onto the same place of <paramref name="target"/>, in GL's pixels.</summary>
    public static void Between(RenderTexture2D source, RenderTexture2D target, int x0, int y0, int x1, int y1)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.BindFramebuffer(ReadFramebuffer, source.Id);
        Rlgl.BindFramebuffer(DrawFramebuffer, target.Id);
        Blit(x0, y0, x1, y1, x0, y0, x1, y1, ColorBufferBit);
        Rlgl.BindFramebuffer(Framebuffer, 0);
    }

    // Raylib-cs declares this without its parameters; raylib's own takes the two corners of each
    // rectangle and the buffers to copy.
    [LibraryImport("raylib", EntryPoint = "rlBlitFramebuffer")]
    private static partial void Blit(int sourceX0, int sourceY0, int sourceX1, int sourceY1,
        int targetX0, int targetY0, int targetX1, int targetY1, int buffers);
}
