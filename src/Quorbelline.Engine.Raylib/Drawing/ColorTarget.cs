using Raylib_cs;
using R = Raylib_cs.Raylib;

namespace Quorbelline.Engine.Raylib;

/// <summary>
/// A texture to draw into with a colour buffer only. raylib's render texture adds a depth buffer
/// that 2D drawing never tests but clears with every background, so a software GL driver keeps a
/// window's worth of it resident.
/// </summary>
internal static class ColorTarget
{
    public static unsafe RenderTexture2D Load(int width, int height)
    {
        var target = new RenderTexture2D { Id = Rlgl.LoadFramebuffer() };
        Rlgl.EnableFramebuffer(target.Id);
        target.Texture = new Texture2D
        {
            Id = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1),
            Width = width,
            Height = height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        Rlgl.FramebufferAttach(target.Id, target.Texture.Id, FramebufferAttachType.ColorChannel0,
            FramebufferAttachTextureType.Texture2D, 0);
        var complete = Rlgl.FramebufferComplete(target.Id);
        Rlgl.DisableFramebuffer();
        if (!complete)
        {
            R.UnloadRenderTexture(target);
            throw new InvalidOperationException($"The GL cannot draw into a {width} x {height} colour texture.");
        }
        return target;
    }
}
