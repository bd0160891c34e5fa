using Quorbelline.Engine.Ui;
using Quorbelline.Game.Economy;
using Quorbelline.Game.Ui;

namespace Quorbelline.Game.Scene;

/// <summary>
/// The interface over the city: the buildings' widgets, the level-step control and the boost window's button.
/// </summary>
public static class CityInfoLayout
{
    // Under the top bar at the right, clear of the first row's widgets.
    private static readonly Rect StepRect = new(700, 150, 340, 110);
    private static readonly Rect BoostRect = new(40, 150, 340, 110);

    public static Canvas Build(Engine.Scene scene, ProductionWindow production)
    {
        var canvas = UiKit.Window(scene, "CityInfo", UiKit.CityOrder, overlay: false);
        var step = UiKit.Button(canvas.gameObject, "LvlStep", StepRect, "", Palette.Secondary);
        production.lvlCountText = UiKit.Text(step.gameObject, "Caption", new Rect(16, 0, StepRect.Width - 32,
            StepRect.Height), "", TypeSizes.Body, bold: true, color: Palette.TextOnColour);
        step.onClick.AddListener(() => ProductionWindow.instance.SwitchLvlValue());
        UiKit.IconCaptionButton(canvas.gameObject, "Boost", BoostRect, "boost", "BoostButton").onClick.AddListener(
            () => UIManager.instance.AdsWindowActiv(true));
        return canvas;
    }
}
