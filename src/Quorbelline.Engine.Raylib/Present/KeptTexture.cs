using Quorbelline.Engine.Rendering;
using Raylib_cs;
using R = Raylib_cs.Raylib;

namespace Quorbelline.Engine.Raylib;

/// <summary>
/// The picture of what holds still on the screen (see <see cref="KeptPicture"/>), kept as one texture of
/// the window's pixels: copied beneath the frame unblended and unshaded, painted again only where what it
/// stands for changed.
/// </summary>
internal sealed class KeptTexture(RaylibRenderer renderer) : IDisposable
{
    private readonly KeptPicture _kept = new();
    private RenderTexture2D? _texture;
    private DrawList? _for;
    // Out of date in the kept picture's changed parts, or whole, until copied from the canvas.
    private bool _stale;
    private bool _staleWhole;

    /// <summary>What the kept texture stands for of <paramref name="picture"/>; null when it is not kept for it (or not yet).</summary>
    public KeptPicture? Of(DrawList picture) => _texture is not null && !_stale && ReferenceEquals(picture, _for) ? _kept : null;

    /// <summary>The kept picture copied onto the framebuffer drawn into (inside the clip, if there is one).</summary>
    public void Draw(uint framebuffer) => FramebufferCopy.Into(_texture!.Value, framebuffer);

    /// <summary>
    /// Brings the kept picture up to date with <paramref name="picture"/>, the frame about to be drawn; with
    /// <paramref name="fromCanvas"/>, a change in parts waits to be copied from the canvas (<see cref="CopyFrom"/>).
    /// </summary>
    public void Keep(DrawList picture, Letterbox box, float dpi, double now, bool fromCanvas)
    {
        var (w, h) = (Math.Max(1, R.GetRenderWidth()), Math.Max(1, R.GetRenderHeight()));
        if (_texture is not { } texture || texture.Texture.Width != w || texture.Texture.Height != h)
        {
            Dispose();
            _texture = texture = ColorTarget.Load(w, h);
        }
        var change = _kept.Update(picture, box.CanvasWidth, now);
        // Standing for every command (a passer-by came or went, nothing lifted yet), it is the canvas's picture.
        _staleWhole = change == DrawChange.Picture && _kept.StandsForAll(picture.Count);
        _stale = fromCanvas && (change == DrawChange.Region || _staleWhole);
        if (change != DrawChange.None && !_stale)
        {
            Paint(picture, box, dpi, change == DrawChange.Picture ? null : _kept.Changed);
        }
        _for = picture;
    }

    /// <summary>
    /// Brings the kept picture up to date where <see cref="Keep"/> left it, from <paramref name="canvas"/>,
    /// which holds the whole frame: copied where only what it stands for reaches, else painted.
    /// </summary>
    public void CopyFrom(RenderTexture2D canvas, Letterbox box, float dpi)
    {
        if (!_stale || _texture is not { } texture || _for is not { } picture)
        {
            return;
        }
        _stale = false;
        var (w, h) = (texture.Texture.Width, texture.Texture.Height);
        if (_staleWhole)
        {
            FramebufferCopy.Between(canvas, texture, 0, 0, w, h);
            return;
        }
        foreach (var part in _kept.Changed.Parts)
        {
            if (!picture.OnlyKeptReach(box.ToCanvas(PixelRect.Touched(box.ToScreen(part), dpi, w, h).ToScreen(dpi)), _kept))
            {
                Paint(picture, box, dpi, _kept.Changed);
                return;
            }
        }
        foreach (var part in _kept.Changed.Parts)
        {
            var pixels = PixelRect.Touched(box.ToScreen(part), dpi, w, h);
            // GL counts rows from the bottom.
            FramebufferCopy.Between(canvas, texture, pixels.Left, h - pixels.Bottom, pixels.Right, h - pixels.Top);
        }
    }

    private void Paint(DrawList picture, Letterbox box, float dpi, CanvasParts? parts) =>
        TexturePaint.Into(_texture!.Value, renderer, box, dpi, parts, (picture, kept: _kept, renderer),
            static (s, part) => s.picture.Replay(s.renderer, part, s.kept, ofKept: true));

    /// <summary>The kept picture is painted whole before it is next drawn.</summary>
    public void Forget()
    {
        _kept.Forget();
        _for = null;
    }

    public void Dispose()
    {
        if (_texture is { } texture)
        {
            R.UnloadRenderTexture(texture);
            _texture = null;
        }
        Forget();
    }
}
