using Quorbelline.Engine.Ui;
using Quorbelline.Game.Economy;
using Quorbelline.Game.Ui;

namespace Quorbelline.Game.Scene;

/// <summary>
/// The interface over the city: the buildings' widgets, the level-step control and the boost window's button.
/// </summary>
public static class CityInfoLayout
{
    // On a strip of their own over the navigation bar: the city scrolls under it as under the
    // bars, so neither button ever sits on a building's name.
    /// <summary>The strip's top edge: the city shows between the top bar and here.</summary>
    public const float Top = NavigationLayout.Top - 136;

    private static readonly Rect StripRect = new(0, Top, 1080, NavigationLayout.Top - Top);
    private static readonly Rect BoostRect = new(30, 12, 420, 112);
    private static readonly Rect StepRect = new(630, 12, 420, 112);

    /// <summary>The layer the buildings' widgets go in: laid before the strip, so a tile scrolled under it stays under it.</summary>
    public const string TilesLayer = "Tiles";

    public static Canvas Build(Engine.Scene scene, ProductionWindow production)
    {
        var canvas = UiKit.Window(scene, "CityInfo", UiKit.CityOrder, overlay: false);
        canvas.gameObject.CreateChild(TilesLayer, VirtualCanvas.Whole);
        var strip = UiKit.Fill(canvas.gameObject, "Strip", StripRect, Palette.BackgroundTop.WithAlpha(0.92f));
        strip.raycastTarget = true;
        var step = UiKit.Button(strip.gameObject, "LvlStep", StepRect, "", Palette.Secondary);
        production.lvlCountText = UiKit.Text(step.gameObject, "Caption", new Rect(16, 0, StepRect.Width - 32,
            StepRect.Height), "", TypeSizes.Body, bold: true, color: Palette.TextOnColour);
        step.onClick.AddListener(() => ProductionWindow.instance.SwitchLvlValue());
        var boost = UiKit.IconCaptionButton(strip.gameObject, "Boost", BoostRect, "boost", "BoostButton");
        boost.onClick.AddListener(() => UIManager.instance.AdsWindowActiv(true));
        var boostWindow = scene.FindAll<Boosts.AdsBoostWindow>()[0];
        var caption = boost.gameObject.FindChild("Caption")!;
        boostWindow.buttonCaption = caption.GetComponent<Label>()!;
        boostWindow.buttonTimer = UiKit.Text(boost.gameObject, "Running", caption.rect with
        {
            Y = BoostRect.Height * 0.5f, Height = BoostRect.Height * 0.45f,
        }, "", TypeSizes.Small, bold: true, color: Palette.TextOnColour);
        boostWindow.buttonTimer.gameObject.SetActive(false);
        // Across a wide window the strip spans it; the two buttons keep to its middle, over the navigation.
        step.gameObject.anchor = boost.gameObject.anchor = Anchor.Centre;
        return canvas;
    }
}
