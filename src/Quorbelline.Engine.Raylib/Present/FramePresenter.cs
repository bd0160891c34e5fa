using Quorbelline.Engine.Rendering;
using Raylib_cs;
using Rect = Quorbelline.Engine.Ui.Rect;
using R = Raylib_cs.Raylib;

namespace Quorbelline.Engine.Raylib;

/// <summary>
/// Takes a picture to the window: a whole new one drawn straight into it, or, while only parts
/// change, one kept in a window-sized canvas texture whose changed parts are painted again there
/// and shown alone (<see cref="PartialPresent"/>) or copied onto the window with a swap. What holds
/// still on the screen is kept as one more texture (<see cref="KeptTexture"/>), copied beneath every
/// frame, whole or in parts, so that only what moves over it is drawn command by command.
/// </summary>
internal sealed class FramePresenter : IDisposable
{
    private readonly RaylibRenderer _renderer;
    private readonly Action<RaylibRenderer, Rect?> _paint;
    private readonly PresentMode _mode;
    private readonly PartialPresent? _partialPresent;
    private readonly PixelRect[] _shownParts = new PixelRect[CanvasParts.Most];
    private PartCheck? _partCheck;
    private RenderTexture2D? _canvas;
    private readonly KeptTexture _kept;
    private bool _drawingWhole;
    // The framebuffer being painted: the window's (0) or a texture's.
    private uint _target;
    private bool _canvasHolds;
    private Pending _pending;

    /// <param name="renderer">The window's renderer.</param>
    /// <param name="paint">Paints the picture, or only what reaches into a part (canvas units), with the renderer begun.</param>
    /// <param name="log">Where the way frames are shown, and the part check's findings, are logged.</param>
    /// <param name="mode">How frames that change in parts reach the window.</param>
    /// <param name="checkParts">Checks every part against the picture drawn whole (see <see cref="HostOptions.CheckParts"/>).</param>
    public FramePresenter(RaylibRenderer renderer, Action<RaylibRenderer, Rect?> paint, Log log, PresentMode mode, bool checkParts)
    {
        _renderer = renderer;
        _paint = paint;
        _mode = mode;
        _kept = new KeptTexture(renderer);
        _partCheck = checkParts ? new PartCheck(log) : null;
        _partialPresent = mode == PresentMode.Parts ? PartialPresent.TryOpen() : null;
        log.Info(_partialPresent is not null ? HostOptions.ShownInParts
            : mode == PresentMode.Whole ? $"{HostOptions.DrawnWhole} ({HostOptions.PartialPresentVariable}=whole)."
            : mode == PresentMode.CanvasCopy ? $"{HostOptions.CopiedFromCanvas} ({HostOptions.PartialPresentVariable}=0)."
            : $"{HostOptions.CopiedFromCanvas} (no partial present here).");
        log.Info(string.Create(System.Globalization.CultureInfo.InvariantCulture,
            $"{HostOptions.WindowScale}{PixelsPerUnit():0.###} ({R.GetRenderWidth()} x {R.GetRenderHeight()} pixels for {R.GetScreenWidth()} x {R.GetScreenHeight()} units)."));
    }

    private enum Pending
    {
        Nothing,
        Swap,
        ShownInParts,
    }

    /// <summary>The window's pixels per screen unit (above 1 on a scaled display).</summary>
    public static float PixelsPerUnit()
    {
        var dpi = R.GetWindowScaleDPI().X;
        return dpi > 0 ? dpi : 1f;
    }

    /// <summary>
    /// Draws the frame as <paramref name="redraw"/> says: whole, or in the canvas in the
    /// <paramref name="changed"/> parts (all of it for a refresh).
    /// </summary>
    public void Show(Redraw redraw, Letterbox box, CanvasParts changed, DrawList picture)
    {
        var whole = redraw == Redraw.Whole || _mode == PresentMode.Whole;
        // A frame painted into the canvas paints its changes once; the kept picture copies them from it.
        _kept.Keep(picture, box, PixelsPerUnit(), R.GetTime(), fromCanvas: !whole && _canvasHolds);
        if (whole)
        {
            if (_partCheck is { } check && _kept.Of(picture) is not null)
            {
                CheckWhole(check, box);
            }
            DrawWhole(box);
            return;
        }
        if (redraw != Redraw.Part)
        {
            changed.Clear();
        }
        ShowCanvas(box, changed);
    }

    /// <summary>A whole new picture, straight into the window's back buffer: the cheapest way to draw all of it.</summary>
    public void DrawWhole(Letterbox box)
    {
        _canvasHolds = false;
        _target = 0;
        R.BeginDrawing();
        _renderer.BeginFrame(box, PixelsPerUnit());
        _paint(_renderer, null);
        _pending = Pending.Swap;
    }

    /// <summary>
    /// The picture brought up to date in the canvas in its <paramref name="changed"/> parts and
    /// shown; the first such frame, or one with no parts, paints and shows all of it.
    /// </summary>
    private void ShowCanvas(Letterbox box, CanvasParts changed)
    {
        var dpi = PixelsPerUnit();
        var canvas = Canvas();
        if (!_canvasHolds)
        {
            PaintInto(canvas, box, dpi, null);
            _canvasHolds = true;
        }
        else if (changed.Count > 0)
        {
            PaintInto(canvas, box, dpi, changed);
            _partCheck?.Compare(canvas, changed, whole => PaintFromCommands(whole, box, dpi));
        }
        _kept.CopyFrom(canvas, box, dpi);
        // The window shows the picture before this one, which differs only in the parts.
        if (changed.Count > 0 && _partialPresent is { } present)
        {
            ShowParts(canvas, box, dpi, changed, present);
            return;
        }

        R.BeginDrawing();
        // Copied as it is: the canvas's alpha is not the picture's coverage.
        FramebufferCopy.ToWindow(canvas);
        _pending = Pending.Swap;
        if (_partCheck is { } check)
        {
            check.CompareScale(dpi);
            check.CompareCopied(canvas);
        }
    }

    /// <summary>The window-sized canvas texture, made anew (and holding nothing) for a window of another size.</summary>
    private RenderTexture2D Canvas()
    {
        // The window's own pixels, so that the canvas is copied onto it one for one.
        var w = Math.Max(1, R.GetRenderWidth());
        var h = Math.Max(1, R.GetRenderHeight());
        if (_canvas is not { } canvas || canvas.Texture.Width != w || canvas.Texture.Height != h)
        {
            if (_canvas is { } old)
            {
                R.UnloadRenderTexture(old);
            }
            _canvas = canvas = ColorTarget.Load(w, h);
            _canvasHolds = false;
        }
        return canvas;
    }

    /// <summary>
    /// A whole picture drawn over the kept one, painted so into the canvas (which the window's picture
    /// drawn straight leaves free) and checked against it drawn from its commands alone.
    /// </summary>
    private void CheckWhole(PartCheck check, Letterbox box)
    {
        var (canvas, dpi) = (Canvas(), PixelsPerUnit());
        PaintInto(canvas, box, dpi, null);
        check.Compare(canvas, null, whole => PaintFromCommands(whole, box, dpi));
    }

    /// <summary>The picture drawn from its commands alone, so that a stale kept picture shows as a mismatch.</summary>
    private void PaintFromCommands(RenderTexture2D target, Letterbox box, float dpi)
    {
        _drawingWhole = true;
        PaintInto(target, box, dpi, null);
        _drawingWhole = false;
    }

    /// <summary>
    /// Replays <paramref name="picture"/>, or only what reaches into <paramref name="part"/>: over the kept
    /// picture of what holds still, where there is one for it, only the commands it does not stand for.
    /// </summary>
    public void Replay(DrawList picture, Rect? part)
    {
        var kept = _drawingWhole ? null : _kept.Of(picture);
        if (kept is not null)
        {
            _kept.Draw(_target);
        }
        picture.Replay(_renderer, part, kept);
    }

    /// <summary>
    /// Ends the frame: the picture begun is swapped into view, unless it was shown in parts already
    /// or nothing was drawn, when only the input is polled. True when it swapped.
    /// </summary>
    public bool Present()
    {
        var swap = _pending == Pending.Swap;
        _pending = Pending.Nothing;
        if (swap)
        {
            R.EndDrawing();
        }
        else
        {
            R.PollInputEvents();
        }
        return swap;
    }

    /// <summary>Logs how many parts the part check compared, when it runs.</summary>
    public void ReportChecks(Log log)
    {
        if (_partCheck is { } check)
        {
            log.Info($"{check.Compared} {HostOptions.PartsChecked}; {check.ComparedShown} {HostOptions.ShownPartsChecked}; " +
                $"{check.ComparedWhole} {HostOptions.WholeOverKeptChecked}; " +
                $"{check.Mismatches} {HostOptions.PartMismatchesCounted}.");
        }
    }

    /// <summary>
    /// The frame as the window shows it: read from the window where the X server can give it, else the
    /// kept canvas when the window shows it, else the last picture shown drawn whole once more.
    /// </summary>
    public Image CaptureShown(Letterbox box)
    {
        var (w, h) = (Math.Max(1, R.GetRenderWidth()), Math.Max(1, R.GetRenderHeight()));
        if (XWindowPixels.ReadOwnWindow(w, h) is { } pixels)
        {
            return ToImage(pixels, w, h);
        }
        if (_canvasHolds && _canvas is { } canvas)
        {
            var kept = R.LoadImageFromTexture(canvas.Texture);
            R.ImageFlipVertical(ref kept);
            return kept;
        }
        return CaptureWhole(box);
    }

    /// <summary>The last picture shown, drawn whole and read back before it is swapped into view.</summary>
    public Image CaptureWhole(Letterbox box)
    {
        DrawWhole(box);
        Rlgl.DrawRenderBatchActive();
        var image = R.LoadImageFromScreen();
        Present();
        return image;
    }

    public void Dispose()
    {
        if (_canvas is { } canvas)
        {
            R.UnloadRenderTexture(canvas);
            _canvas = null;
        }
        _kept.Dispose();
        _partCheck?.Dispose();
        _partCheck = null;
    }

    /// <summary>The kept picture of what holds still is painted again before it is next shown.</summary>
    public void ForgetKept() => _kept.Forget();

    /// <summary>Copies the parts of the canvas into the back buffer and shows them alone, without a swap.</summary>
    private void ShowParts(RenderTexture2D canvas, Letterbox box, float dpi, CanvasParts changed, PartialPresent present)
    {
        var (w, h) = (canvas.Texture.Width, canvas.Texture.Height);
        var count = 0;
        foreach (var part in changed.Parts)
        {
            var shown = PixelRect.Touched(box.ToScreen(part), dpi, w, h);
            if (!shown.IsEmpty)
            {
                // GL counts rows from the bottom.
                FramebufferCopy.ToWindow(canvas, shown.Left, h - shown.Bottom, shown.Right, h - shown.Top);
                present.Show(shown.Left, h - shown.Bottom, shown.Right - shown.Left, shown.Bottom - shown.Top);
                _shownParts[count++] = shown;
            }
        }
        _pending = Pending.ShownInParts;
        if (_partCheck is { } check)
        {
            Rlgl.DrawRenderBatchActive();
            check.CompareShown(canvas, XWindowPixels.ReadOwnWindow(w, h), _shownParts.AsSpan(0, count));
        }
    }

    /// <summary>The picture painted into a texture, or only its <paramref name="parts"/>, each clipped to itself.</summary>
    private void PaintInto(RenderTexture2D target, Letterbox box, float dpi, CanvasParts? parts)
    {
        _target = target.Id;
        TexturePaint.Into(target, _renderer, box, dpi, parts, this, static (p, part) => p._paint(p._renderer, part));
    }

    private static unsafe Image ToImage(uint[] pixels, int width, int height)
    {
        var image = R.GenImageColor(width, height, Raylib_cs.Color.Black);
        pixels.AsSpan().CopyTo(new Span<uint>(image.Data, width * height));
        return image;
    }
}
