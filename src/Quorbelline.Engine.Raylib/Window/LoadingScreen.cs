/*
 * Paints one frame of the loading picture: a gradient, two centred captions and a row of three
 * dots, all placed in canvas units. It keeps no state between calls, so the animation depends only
 * on the seconds passed in. RaylibHost.Paint calls it while loading or without a scene, then draws
 * the bars over it.
 */
using System.Numerics;
using Quorbelline.Engine.Ui;

namespace Quorbelline.Engine.Raylib;

/// <summary>What the window shows while the scene is built and its first art is rasterised.</summary>
public static class LoadingScreen
{
    public const string Russian = "Загрузка…";
    public const string English = "Loading…";

    public static readonly Color Top = Color.FromHex("#FFE6F0");
    public static readonly Color Bottom = Color.FromHex("#F6D3EC");
    public static readonly Color Text = Color.FromHex("#3A1F3D");
    public static readonly Color SecondaryText = Color.FromHex("#7C6A80");
    public static readonly Color Accent = Color.FromHex("#E8336F");

    private const float TitleSize = 72f;
    private const float CaptionSize = 52f;

    public static void Draw(RaylibRenderer renderer, double seconds)
    {
        renderer.FillCanvasGradient(Top, Bottom);
        // The middle of the canvas, however wide the window makes it.
        var center = new Vector2(renderer.Letterbox.CanvasWidth / 2f, 960f);
        Line(renderer, Russian, center.Y - 120f, TitleSize, true, Text);
        Line(renderer, English, center.Y - 10f, CaptionSize, false, SecondaryText);
        // Three dots that brighten in turn.
        for (var i = 0; i < 3; i++)
        {
            // Each dot leads for 0.4 s of a 1.2 s cycle: at 1.0 s the phases are 2.5, 1.5 and 0.5,
            // so the third is bright. Before a dot's first turn the remainder is negative, which
            // leaves it dim.
            var phase = (float)((seconds * 2.5) - i) % 3f;
            var alpha = phase is >= 0f and < 1f ? 1f : 0.35f;
            // The row spans 2 × 56 + 28 = 140 units, so starting 70 left of the middle centres it.
            var dot = new Rect(center.X - 70f + (i * 56f), center.Y + 110f, 28f, 28f);
            renderer.DrawImage(new Rendering.ImageDraw(dot, null, Accent.WithAlpha(alpha), 14f, Color.Transparent, 0f,
                FillMethod.Horizontal, 1f, false, false));
        }
    }

    private static void Line(RaylibRenderer renderer, string text, float y, float size, bool bold, Color color)
    {
        // Measured with the same size and weight as drawn, or the line would sit off centre.
        var width = renderer.MeasureWidth(text, size, bold);
        renderer.DrawText(text, new Vector2((renderer.Letterbox.CanvasWidth - width) / 2f, y), size, bold, color);
    }
}
