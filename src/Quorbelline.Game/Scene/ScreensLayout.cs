using Quorbelline.Engine.Ui;
using Quorbelline.Game.Ui;

namespace Quorbelline.Game.Scene;

/// <summary>
/// The windows whose content the shop and dates add to, and the scene's information window: each
/// exists here, titled and closable, so that the overlays are complete.
/// </summary>
public static class ScreensLayout
{
    private static readonly Rect DialogRect = new(60, 300, 960, 1320);

    private static readonly (string Name, string TitleKey, Action<UIManager, Canvas> Assign, Action<bool> Show)[]
        Overlays =
        [
            ("ShopWindow", "ShopTitle", (ui, c) => ui.shopWindow = c, s => UIManager.instance.ShopWindowActiv(s)),
            ("BuyItemWindow", "BuyItemTitle", (ui, c) => ui.buyItemWindow = c,
                s => UIManager.instance.BuyItemWindowActiv(s)),
            ("DateListWindow", "DateListTitle", (ui, c) => ui.dateListWindow = c,
                s => UIManager.instance.DateListWindowActiv(s)),
            ("BuyDateWindow", "BuyDateTitle", (ui, c) => ui.buyDateWindow = c,
                s => UIManager.instance.BuyDateWindowActiv(s)),
            ("DateProgressWindow", "DateProgressTitle", (ui, c) => ui.dateProgressWindow = c,
                s => UIManager.instance.DateProgressWindowActiv(s)),
            ("StatInfo", "StatInfoTitle", (ui, c) => ui.statInfo = c, s => UIManager.instance.StatInfoActiv(s)),
        ];

    public static void Build(Engine.Scene scene, UIManager ui)
    {
        foreach (var (name, titleKey, assign, show) in Overlays)
        {
            assign(ui, UiKit.Dialog(scene, name, titleKey, DialogRect, () => show(false)).Window);
        }
    }
}
