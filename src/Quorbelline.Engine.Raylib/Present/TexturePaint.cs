using Quorbelline.Engine.Rendering;
using Raylib_cs;
using Rect = Quorbelline.Engine.Ui.Rect;
using R = Raylib_cs.Raylib;

namespace Quorbelline.Engine.Raylib;

/// <summary>
/// Paints into a render texture of the window's pixels: all of a picture, or only its parts, each
/// clipped to the whole pixels it touches.
/// </summary>
internal static class TexturePaint
{
    /// <param name="paint">Paints all of the picture (null) or what reaches into a part (canvas units), with the renderer begun.</param>
    public static void Into<TState>(RenderTexture2D target, RaylibRenderer renderer, Letterbox box, float dpi, CanvasParts? parts,
        TState state, Action<TState, Rect?> paint)
    {
        R.BeginTextureMode(target);
        Rlgl.Scalef(dpi, dpi, 1f);
        renderer.BeginFrame(box, dpi, intoTexture: true);
        if (parts is null)
        {
            paint(state, null);
        }
        else
        {
            foreach (var part in parts.Parts)
            {
                // The clip takes whole pixels: what reaches into the pixels the part only touches is drawn too.
                var pixels = WholePixels(box.ToScreen(part), dpi);
                renderer.ClipFrame(pixels);
                paint(state, box.ToCanvas(pixels));
            }
            renderer.ClipFrame(null);
        }
        R.EndTextureMode();
    }

    /// <summary>A rectangle in window units grown to the whole pixels it touches.</summary>
    private static Rect WholePixels(Rect screen, float dpi)
    {
        var (x0, y0) = (MathF.Floor(screen.X * dpi), MathF.Floor(screen.Y * dpi));
        var (x1, y1) = (MathF.Ceiling(screen.Right * dpi), MathF.Ceiling(screen.Bottom * dpi));
        return new Rect(x0 / dpi, y0 / dpi, (x1 - x0) / dpi, (y1 - y0) / dpi);
    }
}
