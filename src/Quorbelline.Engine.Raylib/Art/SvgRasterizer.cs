using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using SkiaSharp;
using Svg.Skia;

namespace Quorbelline.Engine.Raylib;

/// <summary>
/// Turns SVG layers into RGBA pixels (8 bits a channel, not premultiplied, rows top first), each
/// layer stretched over the whole frame, bottom layer first. Thread-safe: parsing is serialised,
/// drawing runs in parallel; a parsed file is kept for the next picture until <see cref="ForgetParsed"/>.
/// </summary>
public static class SvgRasterizer
{
    private static readonly Lock parseLock = new();
    // Held to read by every rasterising, to write by forgetting: no picture is freed while drawn.
    private static readonly ReaderWriterLockSlim drawing = new();
    private static readonly ConcurrentDictionary<string, Parsed> parsed = new(StringComparer.Ordinal);

    /// <summary>Pictures of more pixels than this are drawn in horizontal strips on several threads.</summary>
    private const int StripPixels = 256 * 1024;

    /// <summary>Pixels of the layers at a size; throws <see cref="InvalidDataException"/> naming the bad file.</summary>
    public static byte[] Rasterize(IReadOnlyList<string> layers, int width, int height)
    {
        drawing.EnterReadLock();
        try
        {
            return Draw(layers, width, height);
        }
        finally
        {
            drawing.ExitReadLock();
        }
    }

    private static byte[] Draw(IReadOnlyList<string> layers, int width, int height)
    {
        var pictures = layers.Select(Picture).ToArray();
        var pixels = new byte[width * height * 4];
        var handle = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            var strips = Math.Clamp((int)((long)width * height / StripPixels), 1, Math.Min(16, height));
            var stripHeight = (height + strips - 1) / strips;
            var origin = handle.AddrOfPinnedObject();
            Parallel.For(0, strips, strip =>
            {
                var top = strip * stripHeight;
                var rows = Math.Min(stripHeight, height - top);
                if (rows > 0)
                {
                    DrawStrip(pictures, width, height, top, rows, origin + (top * width * 4), layers[0]);
                }
            });
        }
        finally
        {
            handle.Free();
        }
        return pixels;
    }

    /// <summary>Rows <paramref name="top"/> to top + rows of the picture, written as straight alpha at <paramref name="target"/>.</summary>
    private static void DrawStrip(
        SKPicture[] pictures, int width, int height, int top, int rows, nint target, string name)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, rows, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Translate(0, -top);
            foreach (var picture in pictures)
            {
                var frame = picture.CullRect;
                canvas.Save();
                canvas.Scale(width / frame.Width, height / frame.Height);
                canvas.Translate(-frame.Left, -frame.Top);
                canvas.DrawPicture(picture);
                canvas.Restore();
            }
        }
        // Skia draws premultiplied; raylib blends straight alpha.
        using var pixmap = bitmap.PeekPixels();
        if (!pixmap.ReadPixels(new SKImageInfo(width, rows, SKColorType.Rgba8888, SKAlphaType.Unpremul), target, width * 4, 0, 0))
        {
            throw new InvalidDataException($"Skia could not read back the pixels of {name}.");
        }
    }

    /// <summary>PNG bytes of straight-alpha RGBA pixels.</summary>
    public static byte[] EncodePng(byte[] pixels, int width, int height)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var handle = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            using var image = SKImage.FromPixels(info, handle.AddrOfPinnedObject(), width * 4);
            using var data = image.Encode(SKEncodedImageFormat.Png, 100);
            return data.ToArray();
        }
        finally
        {
            handle.Free();
        }
    }

    /// <summary>Straight-alpha RGBA pixels of a PNG of the expected size, or null when it is not one.</summary>
    public static byte[]? DecodePng(string path, int width, int height)
    {
        using var codec = SKCodec.Create(path);
        if (codec is null || codec.Info.Width != width || codec.Info.Height != height)
        {
            return null;
        }
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var pixels = new byte[width * height * 4];
        var handle = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            return codec.GetPixels(info, handle.AddrOfPinnedObject()) == SKCodecResult.Success ? pixels : null;
        }
        finally
        {
            handle.Free();
        }
    }

    /// <summary>
    /// Lets go of every parsed file: their documents and Skia pictures are most of what drawing art
    /// leaves behind. Waits for the pictures being drawn.
    /// </summary>
    public static void ForgetParsed()
    {
        drawing.EnterWriteLock();
        try
        {
            foreach (var entry in parsed.Values)
            {
                entry.Owner?.Dispose();
            }
            parsed.Clear();
        }
        finally
        {
            drawing.ExitWriteLock();
        }
    }

    private static SKPicture Picture(string path)
    {
        var entry = parsed.GetOrAdd(path, Parse);
        return entry.Picture ?? throw new InvalidDataException(entry.Problem);
    }

    private static Parsed Parse(string path)
    {
        if (!File.Exists(path))
        {
            return new Parsed(null, null, $"the file {path} is missing");
        }
        lock (parseLock)
        {
            var svg = new SKSvg();
            try
            {
                var picture = svg.Load(path);
                if (picture is null || picture.CullRect.Width <= 0 || picture.CullRect.Height <= 0)
                {
                    svg.Dispose();
                    return new Parsed(null, null, $"{path} is not an SVG drawing with a size");
                }
                return new Parsed(svg, picture, null);
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                svg.Dispose();
                return new Parsed(null, null, $"{path} cannot be read as SVG: {e.Message}");
            }
        }
    }

    /// <summary>The parsed file; the SKSvg owns the picture, so both are kept.</summary>
    private sealed record Parsed(SKSvg? Owner, SKPicture? Picture, string? Problem);
}
