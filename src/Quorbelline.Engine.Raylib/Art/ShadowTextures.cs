using System.Numerics;
using Rect = Quorbelline.Engine.Ui.Rect;
using Raylib_cs;
using SkiaSharp;
using R = Raylib_cs.Raylib;

namespace Quorbelline.Engine.Raylib;

/// <summary>
/// Soft shadows drawn as one pre-blurred nine-slice: a rounded rectangle blurred once at the size
/// of its corners, white with the shadow in its alpha, stretched over a panel's shadow and tinted.
/// The middle slice lies under an opaque panel, so it is left out. A shape too small for the
/// slices gets a texture of its own size (slider knobs).
/// </summary>
internal sealed class ShadowTextures : IDisposable
{
    private const int MaxKept = 64;

    private readonly Dictionary<(int Radius, int Blur, int Width, int Height), Texture2D> _textures = [];

    /// <summary>
    /// The shadow of a rounded rectangle <paramref name="shape"/> (window pixels, already offset)
    /// with corner <paramref name="radius"/>, softened over <paramref name="blur"/> pixels.
    /// </summary>
    public void Draw(Rect shape, float radius, float blur, Raylib_cs.Color tint, bool underOpaque)
    {
        var r = (int)MathF.Round(radius);
        var b = Math.Max(1, (int)MathF.Round(blur));
        var pad = Pad(b);
        var inner = Inner(r, b);
        var outer = new Rect(shape.X - pad, shape.Y - pad, shape.Width + (2 * pad), shape.Height + (2 * pad));
        if (shape.Width < 2 * inner || shape.Height < 2 * inner)
        {
            var (w, h) = ((int)MathF.Round(shape.Width), (int)MathF.Round(shape.Height));
            var whole = Texture(r, b, Math.Max(1, w), Math.Max(1, h));
            R.DrawTexturePro(whole, new Rectangle(0, 0, whole.Width, whole.Height),
                new Rectangle(outer.X, outer.Y, outer.Width, outer.Height), Vector2.Zero, 0f, tint);
            return;
        }
        var texture = Texture(r, b, 0, 0);
        var edge = pad + inner;
        ReadOnlySpan<float> sx = [0, edge, edge + 1, texture.Width];
        ReadOnlySpan<float> sy = [0, edge, edge + 1, texture.Height];
        ReadOnlySpan<float> dx = [outer.X, outer.X + edge, outer.Right - edge, outer.Right];
        ReadOnlySpan<float> dy = [outer.Y, outer.Y + edge, outer.Bottom - edge, outer.Bottom];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                if (row == 1 && column == 1 && underOpaque)
                {
                    continue;
                }
                R.DrawTexturePro(texture,
                    new Rectangle(sx[column], sy[row], sx[column + 1] - sx[column], sy[row + 1] - sy[row]),
                    new Rectangle(dx[column], dy[row], dx[column + 1] - dx[column], dy[row + 1] - dy[row]),
                    Vector2.Zero, 0f, tint);
            }
        }
    }

    public void Dispose()
    {
        foreach (var texture in _textures.Values)
        {
            R.UnloadTexture(texture);
        }
        _textures.Clear();
    }

    /// <summary>How far the blur reaches beyond the shape's edge.</summary>
    private static int Pad(int blur) => (blur * 3 / 4) + 1;

    /// <summary>How far in from the edge the corner and the blur still change the shadow.</summary>
    private static int Inner(int radius, int blur) => radius + (blur * 3 / 4) + 1;

    private Texture2D Texture(int radius, int blur, int width, int height)
    {
        var key = (radius, blur, width, height);
        if (_textures.TryGetValue(key, out var texture))
        {
            return texture;
        }
        if (_textures.Count >= MaxKept)
        {
            Dispose(); // sizes of an earlier window size
        }
        var pad = Pad(blur);
        var nine = width == 0;
        var side = (2 * Inner(radius, blur)) + 1;
        var (w, h) = nine ? (side + (2 * pad), side + (2 * pad)) : (width + (2 * pad), height + (2 * pad));
        texture = Rasterize(w, h, pad, radius, blur);
        _textures[key] = texture;
        return texture;
    }

    private static unsafe Texture2D Rasterize(int w, int h, int pad, int radius, int blur)
    {
        var alpha = new byte[w * h];
        fixed (byte* a = alpha)
        {
            using var bitmap = new SKBitmap();
            bitmap.InstallPixels(new SKImageInfo(w, h, SKColorType.Alpha8, SKAlphaType.Premul), (nint)a, w);
            using var canvas = new SKCanvas(bitmap);
            using var paint = new SKPaint
            {
                IsAntialias = true,
                Color = SKColors.Black,
                // The blur spreads about half its width either side of the edge, as a shadow's blur reads.
                MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur / 4f),
            };
            canvas.Clear(SKColors.Transparent);
            canvas.DrawRoundRect(new SKRect(pad, pad, w - pad, h - pad), radius, radius, paint);
        }
        var pixels = new byte[w * h * 4];
        for (var i = 0; i < alpha.Length; i++)
        {
            pixels[(i * 4) + 0] = 255;
            pixels[(i * 4) + 1] = 255;
            pixels[(i * 4) + 2] = 255;
            pixels[(i * 4) + 3] = alpha[i];
        }
        fixed (byte* p = pixels)
        {
            var image = new Image { Data = p, Width = w, Height = h, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            var texture = R.LoadTextureFromImage(image);
            R.SetTextureFilter(texture, TextureFilter.Bilinear);
            R.SetTextureWrap(texture, TextureWrap.Clamp);
            return texture;
        }
    }
}
