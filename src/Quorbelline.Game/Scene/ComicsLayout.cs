/*
 * Builds the comic's canvas once and returns it switched off. Build hands the picture and caption
 * to the ComicsWindow it is given, which must fill them slide by slide, since both start empty;
 * button presses go back to that class through its static instance.
 */
using Quorbelline.Engine.Ui;
using Quorbelline.Game.Girls;

namespace Quorbelline.Game.Scene;

/// <summary>The story comic: one slide's picture in a white frame, its caption, and the skip and next buttons.</summary>
public static class ComicsLayout
{
    /// <summary>
    /// The rects below are measured from this panel's corner: 60 either side of 860 makes its 980
    /// width, and the frame ends at 50 + 1075 = 1125, 20 above the caption.
    /// </summary>
    private static readonly Rect PanelRect = new(50, 150, 980, 1620);
    private static readonly Rect PictureFrameRect = new(60, 50, 860, 1075);
    private static readonly Rect CaptionRect = new(60, 1145, 860, 280);
    private static readonly Rect SkipRect = new(60, 1460, 320, UiKit.ButtonMinHeight);
    private static readonly Rect NextRect = new(540, 1460, 380, UiKit.ButtonMinHeight);

    public static Canvas Build(Engine.Scene scene, ComicsWindow comics)
    {
        var canvas = UiKit.Window(scene, "ComicsWindow", UiKit.DialogOrder + 5, overlay: true);
        var panel = UiKit.Panel(canvas.gameObject, "Panel", PanelRect).gameObject;
        var frame = UiKit.Fill(panel, "Frame", PictureFrameRect, Palette.Text, 24f);
        // Inset by 8 on each side, so the frame's fill shows as a border round an 844 by 1059
        // picture.
        var picture = frame.gameObject.CreateChild("Picture",
            new Rect(8, 8, PictureFrameRect.Width - 16, PictureFrameRect.Height - 16)).AddComponent<Image>();
        picture.preserveAspect = true;
        picture.raycastTarget = false;
        comics.comicsImage = picture;
        comics.comicsText = UiKit.Text(panel, "Caption", CaptionRect, "", TypeSizes.Body);
        comics.comicsText.minFontSize = 26f;

        var skip = UiKit.Button(panel, "Skip", SkipRect, "", Palette.Secondary);
        UiKit.LocalizedText(skip.gameObject, "Caption", new Rect(16, 0, SkipRect.Width - 32, SkipRect.Height), "UI",
            "ComicsSkip", TypeSizes.Header, bold: true, color: Palette.TextOnColour);
        // The instance is looked up at the press, not here, so it need not be set while Build
        // runs.
        skip.onClick.AddListener(() => ComicsWindow.instance.SkipComics());
        // Esc skips too, wherever Skip is offered (never in the opening comic).
        canvas.closeButton = skip;
        var next = UiKit.Button(panel, "Next", NextRect, "");
        UiKit.LocalizedText(next.gameObject, "Caption", new Rect(16, 0, NextRect.Width - 32, NextRect.Height), "UI",
            "ComicsNext", TypeSizes.Header, bold: true, color: Palette.TextOnColour);
        next.onClick.AddListener(() => ComicsWindow.instance.NextComicsSlide());
        // Enter turns the page, as a reader expects.
        canvas.mainButton = next;
        canvas.enabled = false;
        return canvas;
    }
}
