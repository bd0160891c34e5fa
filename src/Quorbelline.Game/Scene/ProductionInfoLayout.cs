/*
 * Builds the dialog that shows a built building's picture, name, income, cycle time, boost
 * progress and next level price. Build creates the labels with empty text and stores them in the
 * fields of a ProductionInfoWindow on the dialog's own object, so that component can write the
 * figures without searching the scene. PanelPieces.Row supplies the caption, icon and value label
 * of each figure, and ProgressBar the slider under the boost text. Closing goes through UIManager.
 */
using Quorbelline.Engine.Ui;
using Quorbelline.Game.Economy;
using Quorbelline.Game.Ui;

namespace Quorbelline.Game.Scene;

/// <summary>The information panel of a built building (the window <c>lvlUpBuildWindow</c>).</summary>
public static class ProductionInfoLayout
{
    private static readonly Rect PanelRect = new(60, 340, 960, 1230);
    /// <summary>
    /// Centred in the panel: 330 on the left, 300 of picture and 330 on the right make up its width
    /// of 960.
    /// </summary>
    private static readonly Rect PictureRect = new(330, 130, 300, 330);
    private static readonly Rect NameRect = new(40, 470, 880, 70);
    private static readonly Rect PerSecondRect = new(80, 570, 800, 80);
    private static readonly Rect PerCycleRect = new(80, 660, 800, 80);
    private static readonly Rect CycleRect = new(80, 750, 800, 80);
    private static readonly Rect BoostCaptionRect = new(80, 850, 800, 60);
    private static readonly Rect BoostTextRect = new(80, 910, 800, 60);
    private static readonly Rect BoostSliderRect = new(80, 980, 800, 36);
    /// <summary>
    /// The row ends at 1050 + 80 = 1130, just where AffordRect begins, so a taller row has to push
    /// that line down too.
    /// </summary>
    private static readonly Rect LevelUpPriceRect = new(80, 1050, 800, 80);
    private static readonly Rect AffordRect = new(80, 1130, 800, 44);

    public static Canvas Build(Engine.Scene scene)
    {
        var (window, panel) = UiKit.Dialog(scene, "LvlUpBuildWindow", "BuildInfoTitle", PanelRect,
            () => UIManager.instance.lvlUpBuildWindowActiv(false));
        var info = window.gameObject.AddComponent<ProductionInfoWindow>();
        info.buildImage = PanelPieces.Picture(panel, PictureRect);
        info.buildName = UiKit.Text(panel, "Name", NameRect, "", TypeSizes.Header, bold: true);
        // Row gives the caption 55% of the width: of 800 that is 440, then the icon, and the value
        // starts at 506 with 294 left for the number.
        info.incomePerSecond = PanelPieces.Row(panel, "PerSecond", PerSecondRect, "IncomePerSecond", "coins");
        info.incomePerCycle = PanelPieces.Row(panel, "PerCycle", PerCycleRect, "IncomePerCycle", "coins");
        info.cycleTime = PanelPieces.Row(panel, "Cycle", CycleRect, "CycleTime", "clock");
        UiKit.LocalizedText(panel, "BoostCaption", BoostCaptionRect, "UI", "NextIncomeDoubling", TypeSizes.Caption,
            color: Palette.TextSecondary, alignment: TextAlignment.Left);
        info.boostProgress = UiKit.Text(panel, "BoostProgress", BoostTextRect, "", TypeSizes.Body, bold: true,
            alignment: TextAlignment.Left);
        info.sliderBoostProgress = ProgressBar(panel, BoostSliderRect);
        // The next level's price, as the tile's button sells it, and when the income will pay it.
        info.levelUpPrice = PanelPieces.Row(panel, "LevelUpPrice", LevelUpPriceRect, "NextLevelPrice", "coins");
        // The price is passed as a function, so ProductionInfoWindow.instance is looked up when
        // the function is called and not while the window is still being built.
        TimeToAfford.Add(panel, "AffordIn", AffordRect, () => ProductionInfoWindow.instance.LevelUpPrice);
        return window;
    }

    /// <summary>A slider that only shows progress: the player cannot drag it.</summary>
    private static Slider ProgressBar(Engine.SceneObject panel, Rect rect)
    {
        var fill = UiKit.Gauge(panel, "BoostSlider", rect, Palette.Secondary);
        // Gauge returns the fill image, and the slider is put on that image's parent object. The
        // fill must therefore have a parent, or AddComponent is called on null.
        var slider = fill.gameObject.Parent!.AddComponent<Slider>();
        slider.fillImage = fill;
        slider.interactable = false;
        return slider;
    }
}
