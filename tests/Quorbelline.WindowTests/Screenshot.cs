using SkiaSharp;

namespace Quorbelline.WindowTests;

/// <summary>The pixels of a PNG the game wrote.</summary>
public sealed class Screenshot : IDisposable
{
    private readonly SKBitmap _bitmap;

    public Screenshot(string path)
    {
        Assert.True(File.Exists(path), $"No screenshot at {path}.");
        _bitmap = SKBitmap.Decode(path) ?? throw new InvalidDataException($"{path} is not a PNG.");
    }

    public int Width => _bitmap.Width;

    public int Height => _bitmap.Height;

    public SKColor this[int x, int y] => _bitmap.GetPixel(x, y);

    /// <summary>Text ink: a dark, greyish colour (the art's text colours), not a pink or a bright accent.</summary>
    public bool IsInk(int x, int y)
    {
        var c = this[x, y];
        return Math.Max(c.Red, Math.Max(c.Green, c.Blue)) < 150;
    }

    public static bool Near(SKColor c, byte r, byte g, byte b, int tolerance = 6) =>
        Math.Abs(c.Red - r) <= tolerance && Math.Abs(c.Green - g) <= tolerance && Math.Abs(c.Blue - b) <= tolerance;

    /// <summary>How far apart two pictures are over a region of pixels: the mean difference of a channel, 0 to 255.</summary>
    public static double MeanDifference(Screenshot a, Screenshot b, SKRectI region)
    {
        long sum = 0;
        for (var y = region.Top; y < region.Bottom; y++)
        {
            for (var x = region.Left; x < region.Right; x++)
            {
                var (p, q) = (a[x, y], b[x, y]);
                sum += Math.Abs(p.Red - q.Red) + Math.Abs(p.Green - q.Green) + Math.Abs(p.Blue - q.Blue);
            }
        }
        return sum / (3.0 * region.Width * region.Height);
    }

    public void Dispose() => _bitmap.Dispose();
}
