/*
 * Builds the picture viewer and hands its parts to a GalleryWindow component, which also receives
 * the canvas itself. GameLayout drops the returned canvas, so the window is reached through
 * GalleryWindow.instance: the profile's gallery button opens it that way, and the close action and
 * both arrows use the same instance.
 */
using Quorbelline.Engine.Ui;
using Quorbelline.Game.Girls;

namespace Quorbelline.Game.Scene;

/// <summary>Her gallery over the profile: one picture full size in a frame, its caption, and the page arrows.</summary>
public static class GalleryLayout
{
    private static readonly Rect PanelRect = new(50, 150, 980, 1620);
    private static readonly Rect PictureFrameRect = new(60, 130, 860, 1075);
    private static readonly Rect CaptionRect = new(60, 1220, 860, 230);
    private static readonly Rect PreviousRect = new(60, 1470, 220, UiKit.ButtonMinHeight);
    private static readonly Rect PageRect = new(300, 1470, 380, UiKit.ButtonMinHeight);
    private static readonly Rect NextRect = new(700, 1470, 220, UiKit.ButtonMinHeight);

    public static Canvas Build(Engine.Scene scene)
    {
        // Ordered two above the dialog base because it opens from the profile, a dialog itself,
        // and has to lie over it.
        var (window, panel) = UiKit.Dialog(scene, "GalleryWindow", "GalleryTitle", PanelRect,
            () => GalleryWindow.instance.Close(), UiKit.DialogOrder + 2);
        var gallery = window.gameObject.AddComponent<GalleryWindow>();
        gallery.window = window;
        var frame = UiKit.Fill(panel, "Frame", PictureFrameRect, Palette.Text, 24f);
        // Inset by 8 on each side so that the frame's fill shows as a border: 860 × 1075 leaves
        // 844 × 1059 for the picture.
        var picture = frame.gameObject.CreateChild("Picture",
            new Rect(8, 8, PictureFrameRect.Width - 16, PictureFrameRect.Height - 16)).AddComponent<Image>();
        picture.preserveAspect = true;
        picture.raycastTarget = false;
        gallery.picture = picture;
        gallery.caption = UiKit.Text(panel, "Caption", CaptionRect, "", TypeSizes.Body);
        gallery.caption.minFontSize = 26f;
        gallery.pageNumber = UiKit.Text(panel, "Page", PageRect, "", TypeSizes.Header, bold: true, color: Palette.TextSecondary);
        gallery.previous = PanelPieces.PageArrow(panel, "Previous", PreviousRect, "arrow_left");
        gallery.previous.onClick.AddListener(() => GalleryWindow.instance.PreviousPage());
        gallery.next = PanelPieces.PageArrow(panel, "Next", NextRect, "arrow_right");
        gallery.next.onClick.AddListener(() => GalleryWindow.instance.NextPage());
        return window;
    }
}
