/*
 * Creates windows from two tables and stores each canvas in the UIManager field that its row's
 * Assign delegate sets. Screens need only a name and a title key, while overlays also carry a Show
 * delegate, which their close handler calls with false. Another window of either kind is a new
 * row, with no change to the loops.
 */
using Quorbelline.Engine.Ui;
using Quorbelline.Game.Ui;

namespace Quorbelline.Game.Scene;

/// <summary>
/// The windows whose content the boosts, rebirth and statistics add
/// to: each exists here, titled and closable, so that navigation and the overlays are complete.
/// </summary>
public static class ScreensLayout
{
    private static readonly Rect DialogRect = new(60, 300, 960, 1320);

    private static readonly (string Name, string TitleKey, Action<UIManager, Canvas> Assign)[] MainScreens =
    [
        ("ResetWindow", "RebirthTitle", (ui, c) => ui.resetWindow = c),
        ("Bank", "BankTitle", (ui, c) => ui.bank = c),
    ];

    private static readonly (string Name, string TitleKey, Action<UIManager, Canvas> Assign, Action<bool> Show)[]
        Overlays =
        [
            ("AdsWindow", "BoostTitle", (ui, c) => ui.adsWindow = c, s => UIManager.instance.AdsWindowActiv(s)),
            ("StatsWindow", "StatsTitle", (ui, c) => ui.statsWindow = c, s => UIManager.instance.StatsWindowActiv(s)),
            ("StatInfo", "StatInfoTitle", (ui, c) => ui.statInfo = c, s => UIManager.instance.StatInfoActiv(s)),
        ];

    public static void Build(Engine.Scene scene, UIManager ui)
    {
        foreach (var (name, titleKey, assign) in MainScreens)
        {
            assign(ui, UiKit.Screen(scene, name, titleKey));
        }
        foreach (var (name, titleKey, assign, show) in Overlays)
        {
            // The loop variables are new on each pass, so each handler keeps its own row's show
            // delegate and closes its own window.
            assign(ui, UiKit.Dialog(scene, name, titleKey, DialogRect, () => show(false)).Window);
        }
    }
}
