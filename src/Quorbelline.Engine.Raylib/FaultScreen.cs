/*
 * Tells the player in Russian and English that an error ended the game and whether progress was
 * saved, as one string for a terminal or as a picture drawn through the renderer. The drawing
 * fills the canvas with a gradient, then stacks centred lines down it, each moving a shared y on
 * for the next. Nothing is kept between calls.
 */
using System.Numerics;

namespace Quorbelline.Engine.Raylib;

/// <summary>What the window shows after a fault ended the game, in both languages, until it is closed.</summary>
public static class FaultScreen
{
    public const string StoppedRussian = "Игра остановилась из-за ошибки.";
    public const string StoppedEnglish = "The game stopped because of an error.";
    public const string SavedRussian = "Прогресс сохранён.";
    public const string SavedEnglish = "Your progress was saved.";
    public const string KeptRussian = "Последнее сохранение не тронуто.";
    public const string KeptEnglish = "The last save was left as it was.";
    public const string CloseRussian = "Подробности — в журнале. Нажмите, чтобы закрыть.";
    public const string CloseEnglish = "Details are in the log. Click to close.";

    private const float TitleSize = 52f;
    private const float LineSize = 40f;
    private const int MaxDetailLength = 80;

    /// <summary>The same words for a terminal.</summary>
    public static string Text(bool saved) => saved
        ? $"{StoppedEnglish} {SavedEnglish} / {StoppedRussian} {SavedRussian}"
        : $"{StoppedEnglish} {KeptEnglish} / {StoppedRussian} {KeptRussian}";

    /// <summary>
    /// Call after the renderer's BeginFrame, whose letterbox places everything, and with Preparing
    /// off, or the gradient appears without its text. The bars outside the canvas are left to the
    /// caller.
    /// </summary>
    public static void Draw(RaylibRenderer renderer, bool saved, string detail)
    {
        renderer.FillCanvasGradient(LoadingScreen.Top, LoadingScreen.Bottom);
        var y = 700f;
        Line(renderer, StoppedRussian, ref y, TitleSize, true, LoadingScreen.Text);
        Line(renderer, saved ? SavedRussian : KeptRussian, ref y, LineSize, false, LoadingScreen.Text);
        y += 60f;
        Line(renderer, StoppedEnglish, ref y, TitleSize, true, LoadingScreen.SecondaryText);
        Line(renderer, saved ? SavedEnglish : KeptEnglish, ref y, LineSize, false, LoadingScreen.SecondaryText);
        y += 60f;
        // The ellipsis counts towards the limit: 81 characters become 79 plus the ellipsis, 80 in
        // all.
        var shown = detail.Length > MaxDetailLength ? detail[..(MaxDetailLength - 1)] + "…" : detail;
        Line(renderer, shown, ref y, LineSize * 0.7f, false, LoadingScreen.Accent);
        y += 60f;
        Line(renderer, CloseRussian, ref y, LineSize * 0.8f, false, LoadingScreen.SecondaryText);
        Line(renderer, CloseEnglish, ref y, LineSize * 0.8f, false, LoadingScreen.SecondaryText);
    }

    /// <summary>
    /// Advances y by one and a half times the size, so a title of 52 at 700 puts the next line at
    /// 778.
    /// </summary>
    private static void Line(RaylibRenderer renderer, string text, ref float y, float size, bool bold, Ui.Color color)
    {
        var width = renderer.MeasureWidth(text, size, bold);
        // Centres on x = 540 in canvas units: a text 300 wide starts at 390.
        renderer.DrawText(text, new Vector2(540f - (width / 2f), y), size, bold, color);
        y += size * 1.5f;
    }
}
