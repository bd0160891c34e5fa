using Quorbelline.Engine.Ui;
using Quorbelline.Game.Ui;

namespace Quorbelline.Game.Scene;

/// <summary>
/// The privacy statement that comes with the game, over the settings: what it stores and where,
/// and that it sends nothing. Readable with no browser and no network.
/// </summary>
public static class PrivacyLayout
{
    private static readonly Rect PanelRect = new(60, 200, 960, 1500);
    private static readonly Rect TextRect = new(60, 140, 840, 1020);
    private static readonly Rect FolderRect = new(60, 1170, 840, 130);
    private static readonly Rect OnlineRect = new(160, 1330, 640, UiKit.ButtonMinHeight);

    public static Canvas Build(Engine.Scene scene, OptionsWindow options)
    {
        var (window, panel) = UiKit.Dialog(scene, "PrivacyWindow", "PrivacyTitle", PanelRect,
            () => UIManager.instance.PrivacyWindowActiv(false), UiKit.DialogOrder + 1);
        var text = UiKit.LocalizedText(panel, "Text", TextRect, "UI", "PrivacyText", TypeSizes.Caption,
            alignment: TextAlignment.TopLeft);
        text.minFontSize = 24f;
        var folder = UiKit.Text(panel, "Folder", FolderRect, "", TypeSizes.Small, color: Palette.TextSecondary,
            alignment: TextAlignment.Left);
        folder.minFontSize = 22f;
        UiKit.Localize(folder, "UI", "PrivacyFolder", scene.Services.Storage.DataFolder);
        // The page the publisher names in the build settings, where there is one.
        var online = UiKit.LocalizedButton(panel, "Online", OnlineRect, "PrivacyOnline", Palette.Secondary, TypeSizes.Body);
        online.onClick.AddListener(() => OptionsWindow.instance.PrivacyPolicy());
        online.gameObject.SetActive(Engine.Platform.DesktopBrowser.IsWebAddress(options.privacyPolicyUrl));
        return window;
    }
}
