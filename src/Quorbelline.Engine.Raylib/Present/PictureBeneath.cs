using Quorbelline.Engine.Rendering;
using Raylib_cs;
using R = Raylib_cs.Raylib;

namespace Quorbelline.Engine.Raylib;

/// <summary>
/// What a window over the screen covers, up to its dim and the dim included, kept as one texture of
/// the window's pixels while the window is open: drawn beneath the window as one unblended picture,
/// not command by command, and painted again only where those commands change.
/// </summary>
internal sealed class PictureBeneath(RaylibRenderer renderer) : IDisposable
{
    private readonly DrawList _drawn = new();
    private readonly CanvasParts _changed = new();
    private RenderTexture2D? _texture;
    private DrawList? _for;

    /// <summary>How many of <paramref name="picture"/>'s commands the kept picture stands for; 0 when it is not kept for it.</summary>
    public int CoveredOf(DrawList picture) => _texture is not null && ReferenceEquals(picture, _for) ? _drawn.Count : 0;

    /// <summary>The kept picture over the whole window (inside the clip, if there is one).</summary>
    public void Draw() => renderer.DrawKept(_texture!.Value);

    /// <summary>
    /// Brings the kept picture up to date with <paramref name="picture"/>: kept as it is while the
    /// commands it stands for do not change, painted again in the parts they changed, or whole.
    /// Nothing is kept while no window covers the screen.
    /// </summary>
    public void Keep(DrawList picture, Letterbox box, float dpi)
    {
        var covered = picture.Covered;
        if (covered == 0)
        {
            Forget();
            return;
        }
        var (w, h) = (Math.Max(1, R.GetRenderWidth()), Math.Max(1, R.GetRenderHeight()));
        var change = DrawChange.Picture;
        if (_texture is { } old && old.Texture.Width == w && old.Texture.Height == h && _drawn.Count == covered)
        {
            change = picture.CompareStart(_drawn, covered, _changed);
        }
        else
        {
            Forget();
            _texture = ColorTarget.Load(w, h);
        }
        if (change != DrawChange.None)
        {
            var whole = change == DrawChange.Picture || _changed.Share > RedrawSchedule.LargestPart;
            TexturePaint.Into(_texture!.Value, renderer, box, dpi, whole ? null : _changed, (picture, covered, renderer),
                static (s, part) => s.picture.Replay(s.renderer, part, to: s.covered));
            _drawn.CopyStart(picture, covered);
        }
        _for = picture;
    }

    /// <summary>Drops the kept picture: it is painted whole before it is next drawn.</summary>
    public void Forget()
    {
        if (_texture is { } texture)
        {
            R.UnloadRenderTexture(texture);
            _texture = null;
        }
        _drawn.Reset(renderer);
        _for = null;
    }

    public void Dispose() => Forget();
}
