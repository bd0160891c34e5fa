/*
 * Composes the closing message in Russian and English, either drawn on the canvas by Draw or
 * joined into one string by Text; both choose the saved or kept wording from the same flag. Draw
 * works downwards with a running y passed by reference: Lines wraps a text into rows, and Line
 * centres each row and moves y below it. No state is kept between calls, so each Draw measures and
 * lays out the texts again.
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

    private const float TitleSize = 42f;
    private const float LineSize = 38f;
    private const float DetailSize = 30f;
    private const float TextWidth = 960f;
    private const int MaxDetailLines = 4;

    /// <summary>The same words for a terminal.</summary>
    public static string Text(bool saved) => saved
        ? $"{StoppedEnglish} {SavedEnglish} / {StoppedRussian} {SavedRussian}"
        : $"{StoppedEnglish} {KeptEnglish} / {StoppedRussian} {KeptRussian}";

    public static void Draw(RaylibRenderer renderer, bool saved, string detail)
    {
        renderer.FillCanvasGradient(LoadingScreen.Top, LoadingScreen.Bottom);
        var y = 640f;
        Lines(renderer, StoppedRussian, ref y, TitleSize, true, LoadingScreen.Text);
        Lines(renderer, saved ? SavedRussian : KeptRussian, ref y, LineSize, false, LoadingScreen.Text);
        y += 50f;
        Lines(renderer, StoppedEnglish, ref y, TitleSize, true, LoadingScreen.SecondaryText);
        Lines(renderer, saved ? SavedEnglish : KeptEnglish, ref y, LineSize, false, LoadingScreen.SecondaryText);
        y += 50f;
        // The caller supplies this text, so its height is capped: four rows of 30 * 1.45 = 43.5
        // units take at most 174, which bounds how far the closing hint moves down.
        Lines(renderer, detail, ref y, DetailSize, false, LoadingScreen.Accent, MaxDetailLines);
        y += 50f;
        Lines(renderer, CloseRussian, ref y, DetailSize, false, LoadingScreen.SecondaryText);
        Lines(renderer, CloseEnglish, ref y, DetailSize, false, LoadingScreen.SecondaryText);
    }

    /// <summary>A text centred and wrapped at word breaks to the text width, at most <paramref name="maxLines"/> lines.</summary>
    private static void Lines(RaylibRenderer renderer, string text, ref float y, float size, bool bold, Ui.Color color,
        int maxLines = int.MaxValue)
    {
        // Runs of spaces collapse. An empty text gives no words, yet the final Line call still
        // moves y down one row.
        var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var line = "";
        var lines = 0;
        foreach (var word in words)
        {
            var longer = line.Length == 0 ? word : line + " " + word;
            // A row's first word is accepted unmeasured, so a word wider than the limit gets its
            // own row instead of leaving an empty one before it.
            if (line.Length > 0 && renderer.MeasureWidth(longer, size, bold) > TextWidth)
            {
                // With a limit of 4, the fourth overflow ends the text with an ellipsis; a text
                // filling exactly four rows overflows three times and stays whole.
                if (++lines == maxLines)
                {
                    Line(renderer, line + " …", ref y, size, bold, color);
                    return;
                }
                Line(renderer, line, ref y, size, bold, color);
                line = word;
            }
            else
            {
                line = longer;
            }
        }
        Line(renderer, line, ref y, size, bold, color);
    }

    private static void Line(RaylibRenderer renderer, string text, ref float y, float size, bool bold, Ui.Color color)
    {
        var width = renderer.MeasureWidth(text, size, bold);
        renderer.DrawText(text, new Vector2((renderer.Letterbox.CanvasWidth - width) / 2f, y), size, bold, color);
        y += size * 1.45f;
    }
}
