/*
 * Paints a frame back to front: the clear colour, the city's sprites, then the windows, so that
 * what reaches the renderer later covers what came before. Each window is a recursive walk that
 * hands down the parent's unscaled origin, a Transform and a Look; these are values, so what an
 * object changes reaches its own graphics and its descendants but not its siblings. Layout stays
 * in unscaled canvas units, and scaling is applied only as rectangles and text go to the renderer.
 * Label layouts are kept on the labels between frames and fitted again when what they were made
 * for differs.
 */
using System.Numerics;
using Quorbelline.Engine.Input;
using Quorbelline.Engine.Ui;

namespace Quorbelline.Engine.Rendering;

/// <summary>
/// Walks the scene and draws it: the city under its camera, then every shown window by sorting
/// order, each in hierarchy order, with the press, hover and disabled looks of the controls.
/// </summary>
public sealed class SceneRenderer
{
    public static readonly Color DisabledFill = Color.FromHex("#D9D0DE");
    // 6.7:1 on the disabled fill, and above 4.5:1 under a cooldown's shade: a countdown must read.
    public static readonly Color DisabledText = Color.FromHex("#4A3D52");
    public static readonly Color Dim = Color.FromHex("#2A0F2E").WithAlpha(0.55f);
    public static readonly Color Backdrop = Color.FromHex("#FFE6F0");

    /// <summary>
    /// Must stay below ButtonEdge: the difference is the strip of edge left showing under a pressed
    /// button.
    /// </summary>
    private const float PressDepth = 4f;
    private const float ButtonEdge = 6f;

    // A delegate made once: sorting with an IComparer wraps it in a new delegate on every call.
    private static readonly Comparison<WorldSprite> groundThenFarToNear = (a, b) =>
        a.flat != b.flat ? (a.flat ? -1 : 1) : b.gameObject.position.Z.CompareTo(a.gameObject.position.Z);

    /// <summary>
    /// Scratch space for DrawCity, refilled on each call; sorting this copy leaves the scene's own
    /// list in its order.
    /// </summary>
    private readonly List<WorldSprite> _sorted = [];

    public void Draw(Scene scene, IRenderer renderer)
    {
        var camera = scene.FindFirstActive<Camera>();
        renderer.Clear(camera?.background ?? Backdrop);
        if (camera is not null)
        {
            DrawCity(scene, camera, renderer);
        }
        var canvases = scene.EventSystem.ShownCanvases;
        // Backwards, so the canvas at index 0 is drawn last and ends up on top.
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            DrawCanvas(scene, canvases[i], renderer);
        }
    }

    private void DrawCity(Scene scene, Camera camera, IRenderer renderer)
    {
        _sorted.Clear();
        _sorted.AddRange(scene.WorldSprites);
        // Ground first, then far to near, so nearer buildings overlap farther ones.
        _sorted.Sort(groundThenFarToNear);
        var upp = camera.UnitsPerPixel;
        foreach (var ws in _sorted)
        {
            // A sprite-less entry with a visible colour is still drawn, as a plain rectangle.
            if (ws.sprite is null && ws.color.A == 0)
            {
                continue;
            }
            var p = ws.gameObject.position;
            Rect r;
            if (ws.flat)
            {
                // The far left and near right ground corners become the top left and bottom right
                // of the screen rectangle; +Z is the far side.
                var far = camera.WorldToScreen(p + new Vector3(-ws.size.X / 2f, 0, ws.size.Y / 2f));
                var near = camera.WorldToScreen(p + new Vector3(ws.size.X / 2f, 0, -ws.size.Y / 2f));
                r = new Rect(far.X, far.Y, near.X - far.X, near.Y - far.Y);
            }
            else
            {
                // A standing sprite keeps its full height whatever the camera's tilt: only its
                // foot is projected, and its size is just divided by the units per pixel. A width
                // of 10 at 0.05 units per pixel is 200 pixels.
                var foot = camera.WorldToScreen(p);
                var w = ws.size.X / upp;
                var h = ws.size.Y / upp;
                r = new Rect(foot.X - (w / 2f), foot.Y - h, w, h);
            }
            if (r.Right < 0 || r.X > camera.Width || r.Bottom < 0 || r.Y > Camera.ViewportHeight)
            {
                continue;
            }
            renderer.DrawImage(new ImageDraw(r, ws.sprite, ws.color, 0, Color.Transparent, 0,
                FillMethod.Horizontal, 1f, false, false, ws));
        }
    }

    private static void DrawCanvas(Scene scene, Canvas canvas, IRenderer renderer)
    {
        // Runs from 0 to 1 over PopInSeconds after the canvas was shown; a canvas that neither
        // pops in nor dims is at 1 at once.
        var t = canvas.popIn || canvas.dimBehind
            ? Math.Clamp((scene.Time - canvas.ShownAt) / Canvas.PopInSeconds, 0f, 1f)
            : 1f;
        if (canvas.dimBehind)
        {
            renderer.FillCanvas(Dim.WithAlpha(t));
        }
        var transform = Transform.Identity;
        if (canvas.popIn && t < 1f)
        {
            // Grows from 92% to full size about the canvas centre: halfway, at t = 0.5, k is 0.96.
            var k = 0.92f + (0.08f * t);
            transform = Transform.ScaleAbout(scene.CanvasArea.Center, k);
        }
        // Only a popping window fades its contents; one that merely dims what is behind shows them
        // at full alpha from the start.
        var look = new Look(canvas.popIn ? t : 1f, false, 1f);
        DrawObject(canvas.gameObject, canvas, transform, look, renderer, Vector2.Zero);
    }

    private static void DrawObject(
        SceneObject obj, Canvas canvas, Transform parent, Look look, IRenderer renderer, Vector2 parentOrigin)
    {
        if (!obj.activeSelf)
        {
            return;
        }
        var own = obj.GetComponent<Canvas>();
        // The walk's own root carries the canvas too, hence the second test.
        if (own is not null && own != canvas)
        {
            return; // a nested window draws in its own turn
        }
        var origin = parentOrigin + new Vector2(obj.rect.X, obj.rect.Y) + obj.offset;
        var layoutRect = new Rect(origin.X, origin.Y, obj.rect.Width, obj.rect.Height);
        // Scales about the object's own centre first, then applies the parent's transform. The
        // pivot is taken before any press shift below.
        var transform = obj.scale == 1f ? parent : parent.Then(Transform.ScaleAbout(layoutRect.Center, obj.scale));

        var selectable = obj.GetComponent<Selectable>();
        if (selectable is not null && selectable.isActiveAndEnabled)
        {
            if (!selectable.interactable)
            {
                // Nothing further down sets this back, so labels and images under a disabled
                // control take the disabled look too.
                look = look with { Disabled = true };
            }
            else if (selectable.IsPressed && selectable.IsHovered)
            {
                // Needs hover as well as press, so dragging the pointer off lifts the control
                // again. The origin moves along with the rectangle, or the children would stay
                // behind.
                origin += new Vector2(0, PressDepth);
                layoutRect = layoutRect.Translate(0, PressDepth);
                look = look with { Shade = 0.86f };
            }
            else if (selectable.IsHovered)
            {
                look = look with { Shade = 1.06f };
            }
        }

        foreach (var c in obj.Components)
        {
            if (!c.isActiveAndEnabled)
            {
                continue;
            }
            switch (c)
            {
                case Image image:
                    DrawImage(image, selectable, transform.Apply(layoutRect), look, renderer);
                    break;
                case Label label:
                    // The box goes in unscaled, unlike an image's, so a pop-in or a press does not
                    // change its size and force a new fit.
                    DrawLabel(label, transform, layoutRect, look, renderer);
                    break;
            }
        }
        foreach (var child in obj.Children)
        {
            DrawObject(child, canvas, transform, look, renderer, origin);
        }
    }

    private static void DrawImage(Image image, Selectable? owner, Rect r, Look look, IRenderer renderer)
    {
        // The owner is the Selectable on the image's own object; only its target graphic takes the
        // disabled fill, the shade and the raised edge.
        var isTarget = owner is not null && owner.targetGraphic == image;
        var color = isTarget && look.Disabled ? DisabledFill.WithAlpha(image.color.A / 255f) : image.color;
        if (look.Shade != 1f && isTarget)
        {
            color = color.Shade(look.Shade);
        }
        color = color.WithAlpha(look.Alpha);
        if (color.A == 0)
        {
            return;
        }
        // Applies to any image under a disabled control, target or not; without a disabled sprite
        // the usual one stays.
        var sprite = look.Disabled && image.disabledSprite is { } greyed ? greyed : image.sprite;
        if (image.preserveAspect && sprite is { } s)
        {
            // Largest centred rectangle of the sprite's shape: aspect 1 in a 200 by 100 box gives
            // 100 by 100, moved right by 50.
            var aspect = s.Aspect;
            var w = MathF.Min(r.Width, r.Height * aspect);
            var h = w / aspect;
            r = new Rect(r.X + ((r.Width - w) / 2f), r.Y + ((r.Height - h) / 2f), w, h);
        }
        if (isTarget && sprite is null && image.cornerRadius > 0 && owner is Button)
        {
            // The darker bottom edge of a raised button; a pressed button sits on it.
            var edge = r.Translate(0, owner.IsPressed && owner.IsHovered ? ButtonEdge - PressDepth : ButtonEdge);
            // Sent before the face, which covers all but the bottom strip. When pressed, r is
            // already 4 lower and the edge only 2 below it, so at scale 1 the edge stays 6 below
            // the resting face.
            renderer.DrawImage(new ImageDraw(edge, null, color.Shade(0.78f), image.cornerRadius, Color.Transparent,
                0, FillMethod.Horizontal, 1f, false, false));
        }
        renderer.DrawImage(new ImageDraw(r, sprite, color, image.cornerRadius, image.borderColor.WithAlpha(look.Alpha),
            image.borderWidth, image.fillMethod, image.fillAmount, image.fillReversed, image.shadow, image));
    }

    private static void DrawLabel(Label label, Transform transform, Rect box, Look look, IRenderer renderer)
    {
        if (label.Chars.IsEmpty)
        {
            return;
        }
        var layout = label.CachedLayout as CachedText;
        var smallest = label.gameObject.Scene.SmallestType;
        // Position, colour and alignment are left out because they are applied at drawing. The
        // wrap, bold, minimum size and short text are not compared either, so a change to them
        // shows only once one of these values differs.
        if (layout is null || layout.Version != label.Version || layout.Box != (box.Width, box.Height) ||
            layout.FontSize != label.fontSize || layout.Smallest != smallest)
        {
            layout = LayOut(label, box, smallest, renderer);
        }
        var color = (look.Disabled ? DisabledText : label.color).WithAlpha(look.Alpha);
        var text = layout.Layout;
        var (h, v) = Split(label.alignment);
        // Text taller than its box overflows away from the aligned side, or evenly when centred:
        // 60 in a box of 40 starts 10 above it.
        var top = v switch
        {
            0 => box.Y,
            1 => box.Y + ((box.Height - text.Height) / 2f),
            _ => box.Bottom - text.Height,
        };
        for (var i = 0; i < text.LineCount; i++)
        {
            var w = text.Widths[i];
            var x = h switch
            {
                0 => box.X,
                1 => box.X + ((box.Width - w) / 2f),
                _ => box.Right - w,
            };
            // Puts half the line spacing above the type: at size 20 a line is 24 high and its text
            // starts 2 down.
            var y = top + (i * text.LineHeight) + ((text.LineHeight - text.FontSize) / 2f);
            var p = transform.Apply(new Vector2(x, y));
            renderer.DrawText(text.Line(i), p, text.FontSize * transform.Scale, label.bold, color);
        }
    }

    /// <summary>Fits the label in its box, shrinking no smaller than <paramref name="smallest"/> (it wraps past its box instead).</summary>
    private static CachedText LayOut(Label label, Rect box, float smallest, IRenderer renderer)
    {
        if (label.CachedLayout is not CachedText layout)
        {
            layout = new CachedText();
            label.CachedLayout = layout;
        }
        var size = MathF.Max(label.fontSize, smallest);
        // The label's minimum never exceeds its own size, and the scene's smallest type overrides
        // both: size 14, minimum 10 and smallest 16 give 16 for both limits, so a single try.
        var least = MathF.Max(MathF.Min(label.minFontSize, label.fontSize), smallest);
        layout.Layout.Fit(label.Chars, box.Width, box.Height, size, least, label.wrap, label.bold, renderer);
        // The short text starts again from the full size, and its layout is kept even if it does
        // not fit either.
        if (!layout.Layout.Fits && label.shortText.Length > 0)
        {
            layout.Layout.Fit(label.shortText, box.Width, box.Height, size, least, label.wrap, label.bold, renderer);
        }
        layout.Version = label.Version;
        layout.Box = (box.Width, box.Height);
        // Stores the size the label asked for, not the fitted one, since DrawLabel compares
        // against that; otherwise a shrunk label would be fitted again every frame.
        layout.FontSize = label.fontSize;
        layout.Smallest = smallest;
        return layout;
    }

    /// <summary>The lines the label was last drawn as; null before its first draw.</summary>
    internal static TextLayout? LaidOut(Label label) => (label.CachedLayout as CachedText)?.Layout;

    /// <summary>
    /// Relies on the alignments being numbered in rows of three, left to right and top to bottom: 5
    /// gives (2, 1), right and middle.
    /// </summary>
    private static (int Horizontal, int Vertical) Split(TextAlignment a) => ((int)a % 3, (int)a / 3);

    /// <summary>A label's layout and what it was made for; fitted again in place when any of it changes.</summary>
    private sealed class CachedText
    {
        public int Version;
        public (float, float) Box;
        public float FontSize;
        public float Smallest;
        public readonly TextLayout Layout = new();
    }

    private readonly record struct Look(float Alpha, bool Disabled, float Shade);

    private readonly record struct Transform(float Scale, Vector2 Translation)
    {
        public static readonly Transform Identity = new(1f, Vector2.Zero);

        /// <summary>
        /// The translation keeps the centre fixed: with centre 200 and k = 0.92 it is 16, so 200
        /// maps to 184 + 16 = 200 and 0 to 16.
        /// </summary>
        public static Transform ScaleAbout(Vector2 center, float k) => new(k, center * (1f - k));

        /// <summary>This transform after <paramref name="inner"/>: p -> this(inner(p)).</summary>
        public Transform Then(Transform inner) => new(Scale * inner.Scale, (inner.Translation * Scale) + Translation);

        public Vector2 Apply(Vector2 p) => (p * Scale) + Translation;

        /// <summary>
        /// With one scale for both axes and no rotation, moving the corner and scaling the sides is
        /// exact.
        /// </summary>
        public Rect Apply(Rect r)
        {
            var p = Apply(new Vector2(r.X, r.Y));
            return new Rect(p.X, p.Y, r.Width * Scale, r.Height * Scale);
        }
    }
}
