using System.Numerics;
using Quorbelline.Engine.Assets;
using Quorbelline.Engine.Rendering;
using Quorbelline.Engine.Ui;
using Raylib_cs;
using Color = Quorbelline.Engine.Ui.Color;
using R = Raylib_cs.Raylib;

namespace Quorbelline.Engine.Raylib;

/// <summary>
/// Draws the scene straight into the window through the letterbox's scale and offset: panels as
/// rounded rectangles with borders and a soft shadow, sprites as textures rasterised at the size
/// they are drawn, text in the system font at the size it is drawn.
/// </summary>
public sealed partial class RaylibRenderer : IRenderer, IDisposable
{
    /// <summary>ART: shadow offset 10 down, blur 24, 22 % of the dim colour.</summary>
    private const float ShadowOffset = 10f;
    private const float ShadowBlur = 24f;
    private const float ShadowOpacity = 0.22f;

    private static readonly Color shadowColor = Color.FromHex("#2A0F2E");
    private static readonly Color placeholderFill = Color.FromHex("#F1D9E8");
    private static readonly Color placeholderMark = Color.FromHex("#C21F57");

    private readonly RaylibFonts _fonts;
    private readonly SpriteTextures _textures;
    private readonly ShadowTextures _shadows = new();
    private Letterbox _box = Letterbox.Fit(VirtualCanvas.Width, VirtualCanvas.Height);
    private float _dpi = 1f;
    private Rect? _clip;
    private float _scissorScale = 1f;

    internal RaylibRenderer(RaylibFonts fonts, string? cacheFolder, Log log, TextureAtlas atlas, IReadOnlyList<string>? artProcess)
    {
        _fonts = fonts;
        _textures = new SpriteTextures(cacheFolder, log, atlas, artProcess);
    }

    public Letterbox Letterbox => _box;

    /// <summary>While set, draws nothing: only asks for the art and glyphs a frame needs (the loading screen).</summary>
    public bool Preparing { get; set; }

    /// <summary>Art sizes asked for and still being rasterised.</summary>
    public int PendingArt => _textures.PendingCount;

    /// <summary>Whether the last <see cref="UpdateArt"/> finished a run of rasterising (its garbage is now free).</summary>
    public bool RasterisingEnded => _textures.RasterisingEnded;

    /// <summary>Finishes art the workers made (every frame, drawn or not); whether any is new.</summary>
    public bool UpdateArt(double now) => _textures.Update(now);

    /// <summary>
    /// Takes the window's size for the frame about to be drawn, into the window or into a texture
    /// of the window's pixels (whose clips raylib does not scale to the pixel density itself).
    /// </summary>
    public void BeginFrame(Letterbox box, float pixelsPerUnit, bool intoTexture = false)
    {
        _box = box;
        _dpi = pixelsPerUnit;
        _scissorScale = intoTexture ? pixelsPerUnit : 1f;
    }

    /// <summary>Clears the whole window (far cheaper than filling the canvas); the bars are drawn over it last.</summary>
    public void Clear(Color color)
    {
        if (!Preparing)
        {
            R.ClearBackground((color with { A = 255 }).ToRaylib());
        }
    }

    public void FillCanvas(Color color)
    {
        if (!Preparing && color.A > 0)
        {
            FillRect(_box.CanvasArea, color);
        }
    }

    /// <summary>The canvas filled with a vertical gradient.</summary>
    public void FillCanvasGradient(Color top, Color bottom)
    {
        var r = _box.CanvasArea;
        R.DrawRectangleGradientV((int)MathF.Floor(r.X), (int)MathF.Floor(r.Y), (int)MathF.Ceiling(r.Width) + 1,
            (int)MathF.Ceiling(r.Height) + 1, top.ToRaylib(), bottom.ToRaylib());
    }

    /// <summary>Covers what lies outside the canvas (the bars of the letterbox).</summary>
    public void DrawBars(Color color)
    {
        var c = _box.CanvasArea;
        var rc = color.ToRaylib();
        if (c.X > 0.5f)
        {
            R.DrawRectangleRec(new Rectangle(0, 0, c.X, _box.WindowHeight), rc);
            R.DrawRectangleRec(new Rectangle(c.Right, 0, _box.WindowWidth - c.Right + 1, _box.WindowHeight), rc);
        }
        if (c.Y > 0.5f)
        {
            R.DrawRectangleRec(new Rectangle(0, 0, _box.WindowWidth, c.Y), rc);
            R.DrawRectangleRec(new Rectangle(0, c.Bottom, _box.WindowWidth, _box.WindowHeight - c.Bottom + 1), rc);
        }
    }

    public void DrawImage(in ImageDraw image)
    {
        var r = _box.ToScreen(image.Rect);
        if (r.Width <= 0 || r.Height <= 0 || image.FillAmount <= 0f)
        {
            return;
        }
        if (Preparing)
        {
            if (image.Sprite is { } s)
            {
                _textures.Get(s, r.Width * _dpi, r.Height * _dpi, out _);
            }
            return;
        }
        if (image.Sprite is null)
        {
            DrawPanel(image, r);
        }
        else
        {
            DrawSprite(image, image.Sprite, r);
        }
    }

    public void DrawText(ReadOnlySpan<char> text, Vector2 position, float fontSize, bool bold, Color color)
    {
        var size = fontSize * _box.Scale;
        if (Preparing)
        {
            _fonts.Prepare(size, _dpi, bold);
            return;
        }
        if (color.A == 0 || text.Length == 0)
        {
            return;
        }
        _fonts.Draw(text, _box.ToScreen(position), size, _dpi, bold, color.ToRaylib());
    }

    public float MeasureWidth(ReadOnlySpan<char> text, float fontSize, bool bold) => _fonts.Measure(text, fontSize, bold);

    public void Dispose()
    {
        _textures.Dispose();
        _shadows.Dispose();
    }

    private void DrawPanel(in ImageDraw image, Rect r)
    {
        var radius = MathF.Min(image.CornerRadius * _box.Scale, MathF.Min(r.Width, r.Height) / 2f);
        var border = image.BorderColor.A > 0 ? image.BorderWidth * _box.Scale : 0f;
        if (image.FillAmount < 1f && image.FillMethod == FillMethod.Radial360)
        {
            DrawRadial(r, radius, image, null);
            return;
        }
        var clipped = image.FillAmount < 1f;
        if (clipped)
        {
            BeginFillClip(r, image.FillMethod, image.FillAmount, image.FillReversed);
        }
        if (image.Shadow && image.Color.A > 0)
        {
            DrawShadow(r, radius, image.Color.A);
        }
        if (border > 0f)
        {
            var inner = r.Inset(border);
            FillRounded(inner, MathF.Max(0f, radius - border), image.Color);
            OutlineRounded(inner, MathF.Max(0f, radius - border), border, image.BorderColor);
        }
        else
        {
            FillRounded(r, radius, image.Color);
        }
        if (clipped)
        {
            Scissor(_clip);
        }
    }

    private void DrawSprite(in ImageDraw image, Sprite sprite, Rect r)
    {
        var shown = sprite;
        bool failed;
        var part = image.Owner is { } owner
            ? _textures.GetFor(owner, sprite, r.Width * _dpi, r.Height * _dpi, out shown, out failed)
            : _textures.Get(sprite, r.Width * _dpi, r.Height * _dpi, out failed);
        if (failed)
        {
            DrawPlaceholder(r, image.Color.A / 255f);
            return;
        }
        if (part is not { } tex)
        {
            return; // being rasterised, and nothing was shown here before: it appears in a frame or two
        }
        r = StandIn(r, shown.Aspect, sprite.Aspect);
        if (image.FillAmount < 1f && image.FillMethod == FillMethod.Radial360)
        {
            DrawRadial(r, 0f, image, tex);
            return;
        }
        var (source, dest) = FillParts(r, tex.Source, image.FillMethod, image.FillAmount, image.FillReversed);
        if (tex.Opaque && image.Color.A == 255)
        {
            DrawUnblended(tex.Texture, source, dest, image.Color.ToRaylib());
            return;
        }
        R.DrawTexturePro(tex.Texture, source, dest, Vector2.Zero, 0f, image.Color.ToRaylib());
    }

    /// <summary>
    /// An opaque picture (the city's ground, a screen's background) replaces what is under it:
    /// blending would only make the rasteriser read the window's pixels for nothing. A texture of
    /// its own ends the batch anyway, so the flushes cost no extra draw call.
    /// </summary>
    private static void DrawUnblended(Texture2D texture, Rectangle source, Rectangle dest, Raylib_cs.Color color)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        R.DrawTexturePro(texture, source, dest, Vector2.Zero, 0f, color);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    /// <summary>
    /// Where the picture of aspect <paramref name="shown"/> goes while it stands in for one of aspect
    /// <paramref name="wanted"/> drawn in <paramref name="r"/>: the same rectangle for the same shape,
    /// else narrowed (or lowered) about its centre so the stand-in is not squashed.
    /// </summary>
    internal static Rect StandIn(Rect r, float shown, float wanted)
    {
        var ratio = shown / wanted;
        if (MathF.Abs(ratio - 1f) < 0.01f)
        {
            return r;
        }
        var w = r.Width * MathF.Min(1f, ratio);
        var h = r.Height * MathF.Min(1f, 1f / ratio);
        return new Rect(r.X + ((r.Width - w) / 2f), r.Y + ((r.Height - h) / 2f), w, h);
    }

    /// <summary>The part of the picture (<paramref name="src"/> in its texture) and of the rectangle a linear fill shows.</summary>
    private static (Rectangle Source, Rectangle Dest) FillParts(
        Rect r, Rectangle src, FillMethod method, float amount, bool reversed)
    {
        amount = Math.Clamp(amount, 0f, 1f);
        float tw = src.Width, th = src.Height;
        if (amount >= 1f)
        {
            return (src, new Rectangle(r.X, r.Y, r.Width, r.Height));
        }
        if (method == FillMethod.Vertical)
        {
            // Grows from the bottom; reversed, from the top.
            var sh = th * amount;
            var dh = r.Height * amount;
            return reversed
                ? (new Rectangle(src.X, src.Y, tw, sh), new Rectangle(r.X, r.Y, r.Width, dh))
                : (new Rectangle(src.X, src.Y + th - sh, tw, sh), new Rectangle(r.X, r.Bottom - dh, r.Width, dh));
        }
        var sw = tw * amount;
        var dw = r.Width * amount;
        return reversed
            ? (new Rectangle(src.X + tw - sw, src.Y, sw, th), new Rectangle(r.Right - dw, r.Y, dw, r.Height))
            : (new Rectangle(src.X, src.Y, sw, th), new Rectangle(r.X, r.Y, dw, r.Height));
    }

    /// <summary>Clips a linear fill of a panel to the part it shows.</summary>
    private void BeginFillClip(Rect r, FillMethod method, float amount, bool reversed)
    {
        Rect clip;
        if (method == FillMethod.Vertical)
        {
            var h = r.Height * amount;
            clip = reversed ? r with { Height = h } : new Rect(r.X, r.Bottom - h, r.Width, h);
        }
        else
        {
            var w = r.Width * amount;
            clip = reversed ? new Rect(r.Right - w, r.Y, w, r.Height) : r with { Width = w };
        }
        if (_clip is { } frame)
        {
            var x = MathF.Max(clip.X, frame.X);
            var y = MathF.Max(clip.Y, frame.Y);
            clip = new Rect(x, y, MathF.Max(0f, MathF.Min(clip.Right, frame.Right) - x),
                MathF.Max(0f, MathF.Min(clip.Bottom, frame.Bottom) - y));
        }
        Scissor(clip);
    }

    /// <summary>
    /// Limits the frame's drawing to a part of the window (window units), so only what changed is
    /// drawn again; null draws the whole window.
    /// </summary>
    public void ClipFrame(Rect? clip)
    {
        _clip = clip;
        Scissor(clip);
    }

    /// <summary>Clips to a rectangle in window units, or not at all.</summary>
    private void Scissor(Rect? clip)
    {
        if (clip is not { } c)
        {
            R.EndScissorMode();
            return;
        }
        var k = _scissorScale;
        var x0 = (int)MathF.Floor(c.X * k);
        var y0 = (int)MathF.Floor(c.Y * k);
        R.BeginScissorMode(x0, y0, (int)MathF.Ceiling(c.Right * k) - x0, (int)MathF.Ceiling(c.Bottom * k) - y0);
    }

    private void DrawShadow(Rect r, float radius, byte alpha)
    {
        var scale = _box.Scale;
        var shape = r.Translate(0, ShadowOffset * scale);
        // An opaque panel hides the middle of its own shadow.
        _shadows.Draw(shape, radius, ShadowBlur * scale, shadowColor.WithAlpha(ShadowOpacity * alpha / 255f).ToRaylib(),
            underOpaque: alpha == 255);
    }

    private static void DrawPlaceholder(Rect r, float alpha)
    {
        FillRounded(r, 0f, placeholderFill.WithAlpha(alpha));
        var mark = placeholderMark.WithAlpha(alpha).ToRaylib();
        var thick = MathF.Max(1f, MathF.Min(r.Width, r.Height) * 0.04f);
        R.DrawRectangleLinesEx(new Rectangle(r.X, r.Y, r.Width, r.Height), thick, mark);
        R.DrawLineEx(new Vector2(r.X, r.Y), new Vector2(r.Right, r.Bottom), thick, mark);
        R.DrawLineEx(new Vector2(r.Right, r.Y), new Vector2(r.X, r.Bottom), thick, mark);
    }

    private static void FillRect(Rect r, Color color) =>
        R.DrawRectangleRec(new Rectangle(r.X, r.Y, r.Width, r.Height), color.ToRaylib());

    private static void FillRounded(Rect r, float radius, Color color)
    {
        if (color.A == 0)
        {
            return;
        }
        var rec = new Rectangle(r.X, r.Y, r.Width, r.Height);
        if (radius < 0.5f)
        {
            R.DrawRectangleRec(rec, color.ToRaylib());
            return;
        }
        R.DrawRectangleRounded(rec, Roundness(r, radius), 0, color.ToRaylib());
    }

    /// <summary>A line of <paramref name="thickness"/> just outside <paramref name="r"/>.</summary>
    private static void OutlineRounded(Rect r, float radius, float thickness, Color color)
    {
        if (color.A == 0 || thickness <= 0f)
        {
            return;
        }
        if (radius < 0.5f)
        {
            var outer = r.Inset(-thickness);
            R.DrawRectangleLinesEx(new Rectangle(outer.X, outer.Y, outer.Width, outer.Height), thickness, color.ToRaylib());
            return;
        }
        R.DrawRectangleRoundedLinesEx(new Rectangle(r.X, r.Y, r.Width, r.Height), Roundness(r, radius), 0, thickness,
            color.ToRaylib());
    }

    /// <summary>raylib's corner size: a fraction of half the shorter side.</summary>
    private static float Roundness(Rect r, float radius) =>
        Math.Clamp(radius * 2f / MathF.Max(1f, MathF.Min(r.Width, r.Height)), 0f, 1f);
}
