/*
 * Builds the profile dialog and fills a GirlInfoWindow component with the labels and the photo it
 * will show; the captions are localized here, while the values start empty. Side and Detail turn a
 * row number into a position, so facts keep their order through the numbers passed in Build. The
 * panel is filled almost to its foot, so a change to one row height moves it into the block below.
 */
using Quorbelline.Engine;
using Quorbelline.Engine.Ui;
using Quorbelline.Game.Girls;
using Quorbelline.Game.Ui;

namespace Quorbelline.Game.Scene;

/// <summary>The girl's profile: her photo beside her name and basics, the details below, her story at the foot.</summary>
public static class GirlInfoLayout
{
    private static readonly Rect PanelRect = new(40, 150, 1000, 1550);
    /// <summary>
    /// Inset by 6 on each side in Build, this leaves the photo 360 × 450, the same 4:5 shape as the
    /// girl screen's 800 × 1000 portrait.
    /// </summary>
    private static readonly Rect PhotoFrameRect = new(40, 130, 372, 462);
    private static readonly Rect NameRect = new(440, 130, 520, 90);
    /// <summary>
    /// Lies over the lower part of the photo, whose frame runs from 130 to 592, and so is created
    /// after the frame.
    /// </summary>
    private static readonly Rect GalleryRect = new(56, 470, 340, UiKit.ButtonMinHeight);
    private const float SideX = 440f;
    private const float SideWidth = 520f;
    private const float SideTop = 236f;
    /// <summary>
    /// Three rows start at 236, 354 and 472; the last value ends at 584, just above the photo
    /// frame's foot at 592.
    /// </summary>
    private const float SideRowHeight = 118f;
    private const float DetailTop = 606f;
    /// <summary>
    /// Four rows start at 606, 722, 838 and 954. Each box is 10 shorter than its row, so the last
    /// ends at 1060, 4 above the story's caption; a fifth row would cover the story.
    /// </summary>
    private const float DetailRowHeight = 116f;
    private const float DetailCaptionWidth = 220f;
    // The story takes the panel's width and what is left of its height: twelve lines at the smallest type.
    private static readonly Rect StoryCaptionRect = new(40, 1064, 920, 44);
    private static readonly Rect StoryRect = new(40, 1110, 936, 436);

    public static Canvas Build(Engine.Scene scene)
    {
        var (window, panel) = UiKit.Dialog(scene, "GirlInfoWindow", "GirlInfoTitle", PanelRect,
            () => UIManager.instance.GirlInfoWindowActiv(false));
        var info = window.gameObject.AddComponent<GirlInfoWindow>();
        var frame = UiKit.Fill(panel, "PhotoFrame", PhotoFrameRect, Palette.BackgroundTop, 28f);
        frame.borderColor = Palette.PanelBorder;
        frame.borderWidth = 3f;
        info.photo = PanelPieces.Picture(frame.gameObject,
            new Rect(6, 6, PhotoFrameRect.Width - 12, PhotoFrameRect.Height - 12));
        // The selected girl is read from the girl screen when the button is pressed, not when the
        // scene is built.
        UiKit.IconCaptionButton(panel, "Gallery", GalleryRect, "gallery", "GalleryButton", Palette.Secondary).onClick
            .AddListener(() => GalleryWindow.instance.Open(GirlWIndow.instance.selectGirl));
        info.girlName = UiKit.Text(panel, "Name", NameRect, "", TypeSizes.Title, bold: true, alignment: TextAlignment.Left);
        info.descriptionAge = Side(panel, 0, "InfoAge");
        info.descriptionBirthday = Side(panel, 1, "InfoBirthday");
        info.descriptionTraits = Side(panel, 2, "InfoTraits");
        info.descriptionHobby = Detail(panel, 0, "InfoHobby");
        info.descriptionFavFood = Detail(panel, 1, "InfoFavFood");
        info.descriptionGiftPreference = Detail(panel, 2, "InfoGiftPreference");
        info.descriptionBust = Detail(panel, 3, "InfoBust");
        UiKit.LocalizedText(panel, "StoryCaption", StoryCaptionRect, "UI", "InfoStory", TypeSizes.Body, bold: true,
            color: Palette.Secondary, alignment: TextAlignment.Left);
        info.girlStory = UiKit.Text(panel, "Story", StoryRect, "", TypeSizes.Caption, alignment: TextAlignment.Left);
        info.girlStory.minFontSize = 22f;
        return window;
    }

    /// <summary>A short fact beside the photo: caption above, value below.</summary>
    private static Label Side(SceneObject panel, int row, string captionKey)
    {
        var top = SideTop + (row * SideRowHeight);
        UiKit.LocalizedText(panel, captionKey, new Rect(SideX, top, SideWidth, 40), "UI", captionKey, TypeSizes.Small,
            color: Palette.TextSecondary, alignment: TextAlignment.Left);
        // Caption and value are both children of the panel, so the suffix keeps their names apart.
        return UiKit.Text(panel, captionKey + "Value", new Rect(SideX, top + 40, SideWidth, 72), "", TypeSizes.Body,
            bold: true, alignment: TextAlignment.Left);
    }

    /// <summary>A longer detail under the photo: caption on the left, the text wrapped on the right.</summary>
    private static Label Detail(SceneObject panel, int row, string captionKey)
    {
        // Each detail has its own box, which is why the caption and value inside can reuse the
        // same names and count their positions from the box's corner.
        var rect = new Rect(40, DetailTop + (row * DetailRowHeight), 920, DetailRowHeight - 10);
        var back = UiKit.Fill(panel, captionKey, rect, Palette.BackgroundTop, 22f).gameObject;
        UiKit.LocalizedText(back, "Caption", new Rect(20, 0, DetailCaptionWidth - 20, rect.Height), "UI", captionKey,
            TypeSizes.Small, bold: true, color: Palette.TextSecondary, alignment: TextAlignment.Left);
        // Takes what the caption column leaves, less a margin of 16 on the right: 920 - 220 - 16 =
        // 684.
        var value = UiKit.Text(back, "Value", new Rect(DetailCaptionWidth, 0, rect.Width - DetailCaptionWidth - 16,
            rect.Height), "", TypeSizes.Caption, alignment: TextAlignment.Left);
        value.minFontSize = 20f;
        return value;
    }
}
