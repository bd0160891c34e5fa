using Raylib_cs;
using Quorbelline.Engine.Rendering;
using R = Raylib_cs.Raylib;

namespace Quorbelline.Engine.Raylib;

/// <summary>
/// Holds a picture brought up to date by drawing only its changed part against the same picture
/// drawn whole: any pixel apart means a change reached outside the part it was said to cover. Every
/// mismatch is counted; the first few are logged with where they are.
/// </summary>
internal sealed class PartCheck(Log log) : IDisposable
{
    private const int MostReported = 5;

    private RenderTexture2D? _whole;

    public int Compared { get; private set; }

    /// <summary>How many whole pictures drawn over the kept one were compared with them drawn from their commands.</summary>
    public int ComparedWhole { get; private set; }

    /// <summary>How many frames shown in parts were compared with what the window shows.</summary>
    public int ComparedShown { get; private set; }

    /// <summary>How many comparisons found pixels apart (or a scale the window does not have).</summary>
    public int Mismatches { get; private set; }

    /// <summary>
    /// Paints the whole picture with <paramref name="paintWhole"/> and compares it with <paramref name="canvas"/>,
    /// brought up to date in <paramref name="parts"/> or (null) drawn whole over the kept picture.
    /// </summary>
    public unsafe void Compare(RenderTexture2D canvas, CanvasParts? parts, Action<RenderTexture2D> paintWhole)
    {
        var (w, h) = (canvas.Texture.Width, canvas.Texture.Height);
        if (_whole is not { } whole || whole.Texture.Width != w || whole.Texture.Height != h)
        {
            Dispose();
            _whole = whole = R.LoadRenderTexture(w, h);
        }
        paintWhole(whole);
        var built = R.LoadImageFromTexture(canvas.Texture);
        var drawn = R.LoadImageFromTexture(whole.Texture);
        try
        {
            if (parts is null)
            {
                ComparedWhole++;
            }
            else
            {
                Compared++;
            }
            var a = new ReadOnlySpan<uint>(built.Data, w * h);
            var b = new ReadOnlySpan<uint>(drawn.Data, w * h);
            var first = a.CommonPrefixLength(b);
            if (first == a.Length)
            {
                return;
            }
            var apart = 0;
            for (var i = first; i < a.Length; i++)
            {
                apart += a[i] != b[i] ? 1 : 0;
            }
            // The textures are read bottom row first.
            var what = parts is null ? "s over the kept picture" : $"s {string.Join(", ", parts.Parts.ToArray())}";
            Mismatch($"{HostOptions.PartMismatch}{what} differs from it drawn whole: {apart} pixels, " +
                $"the first at ({first % w}, {h - 1 - (first / w)}) in the window's pixels.");
        }
        finally
        {
            R.UnloadImage(built);
            R.UnloadImage(drawn);
        }
    }

    /// <summary>
    /// Compares what the window shows (<paramref name="shown"/>, top row first) inside the parts just
    /// shown (window pixels, top row first) with the canvas they were copied from, colour for colour:
    /// a part shown at the wrong place, or not at all, leaves them apart. Outside the parts the window
    /// may keep a picture drawn straight, a level apart here and there.
    /// </summary>
    public unsafe void CompareShown(RenderTexture2D canvas, uint[]? shown, ReadOnlySpan<PixelRect> parts)
    {
        var (w, h) = (canvas.Texture.Width, canvas.Texture.Height);
        if (shown is null || shown.Length != w * h)
        {
            return;
        }
        var kept = R.LoadImageFromTexture(canvas.Texture);
        try
        {
            ComparedShown++;
            var a = new ReadOnlySpan<uint>(kept.Data, w * h);
            var apart = 0;
            var first = (X: -1, Y: -1);
            foreach (var part in parts)
            {
                for (var y = part.Top; y < part.Bottom; y++)
                {
                    // The canvas is read bottom row first; colour only, as the window keeps no alpha.
                    var keptRow = a.Slice((h - 1 - y) * w, w);
                    var shownRow = shown.AsSpan(y * w, w);
                    for (var x = part.Left; x < part.Right; x++)
                    {
                        if (((keptRow[x] ^ shownRow[x]) & 0x00FFFFFF) != 0 && apart++ == 0)
                        {
                            first = (x, y);
                        }
                    }
                }
            }
            if (apart > 0)
            {
                Mismatch($"{HostOptions.PartMismatch}s shown differs from the kept picture: {apart} pixels, " +
                    $"the first at {first} in the window's pixels ({w} x {h}), in the parts {string.Join(", ", parts.ToArray())}.");
            }
        }
        finally
        {
            R.UnloadImage(kept);
        }
    }

    /// <summary>
    /// Reads the window's back buffer after the canvas was copied onto it and compares it with the
    /// canvas: a copy at another size or place, or a back buffer of another size than the canvas (the
    /// canvas's scale apart from raylib's), leaves them apart.
    /// </summary>
    public unsafe void CompareCopied(RenderTexture2D canvas)
    {
        var (w, h) = (canvas.Texture.Width, canvas.Texture.Height);
        Rlgl.DrawRenderBatchActive();
        var back = R.LoadImageFromScreen();
        try
        {
            if (back.Width != w || back.Height != h)
            {
                ComparedShown++;
                Mismatch($"{HostOptions.PartMismatch}s copied onto a window of {back.Width} x {back.Height} pixels from a kept picture of {w} x {h}.");
                return;
            }
            var pixels = new ReadOnlySpan<uint>(back.Data, w * h).ToArray();
            CompareShown(canvas, pixels, [new PixelRect(0, 0, w, h)]);
        }
        finally
        {
            R.UnloadImage(back);
        }
    }

    /// <summary>Compares the canvas's pixels per unit with raylib's (its render size over its screen size).</summary>
    public void CompareScale(float pixelsPerUnit)
    {
        var screen = R.GetScreenWidth();
        var raylib = screen > 0 ? (float)R.GetRenderWidth() / screen : pixelsPerUnit;
        if (MathF.Abs(raylib - pixelsPerUnit) > 0.01f)
        {
            Mismatch($"{HostOptions.PartMismatch}s painted at {pixelsPerUnit:0.###} pixels per unit in a window of {raylib:0.###}.");
        }
    }

    public void Dispose()
    {
        if (_whole is { } whole)
        {
            R.UnloadRenderTexture(whole);
            _whole = null;
        }
    }

    private void Mismatch(string report)
    {
        if (++Mismatches <= MostReported)
        {
            log.Error(report);
        }
    }
}
