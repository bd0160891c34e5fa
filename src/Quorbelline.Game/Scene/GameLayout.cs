/*
 * Puts the scene together by calling the other layouts in dependency order and storing most of the
 * canvases they return in UIManager's fields. GameScene registers Build under the scene's name.
 * The managers come first because later steps take components from them, and the city follows
 * because it supplies the camera and the building tiles. The tutorial comes last, as it takes the
 * window manager, the navigation, the camera and the first tile.
 */
using Quorbelline.Engine.Input;
using Quorbelline.Game.Boosts;
using Quorbelline.Game.Economy;
using Quorbelline.Game.Ui;

namespace Quorbelline.Game.Scene;

/// <summary>
/// Builds the whole scene: the managers that live for the whole scene, the city and its interface,
/// the bars, the main screens and the overlays, and hands every window to the window manager.
/// The scene opens on the city.
/// </summary>
public static class GameLayout
{
    public static void Build(Engine.Scene scene)
    {
        var managers = ManagersLayout.Build(scene);
        var ui = managers.GetComponent<UIManager>()!;
        var production = managers.GetComponent<ProductionWindow>()!;

        var city = CityLayout.Build(scene);
        ui.city = city;
        ui.cityInfo = CityInfoLayout.Build(scene, production);
        // The tiles and the tutorial share this camera; a city without one would fail here on the
        // index.
        var camera = city.GetComponentsInChildren<Camera>()[0];
        production.openBuildingInformationMass = CityTilesLayout.Build(city, camera, ui.cityInfo);
        // Takes the tile array, so it must follow the assignment above.
        CityLifeLayout.Build(city, production.openBuildingInformationMass);

        ui.heroPumping = HeroPumpingLayout.Build(scene);
        ui.resetWindow = ResetWindowLayout.Build(scene);
        ui.bank = BankLayout.Build(scene);
        ui.statInfo = StatInfoLayout.Build(scene);
        // Built before the girl screen, whose quest button enables this canvas directly instead of
        // asking UIManager.
        var questWindow = QuestWindowLayout.Build(scene);
        ui.girlWindow = GirlWindowLayout.Build(scene, questWindow);
        ui.girlInfoWindow = GirlInfoLayout.Build(scene);
        GalleryLayout.Build(scene);
        ui.comicsWindow = ComicsLayout.Build(scene, managers.GetComponent<Girls.ComicsWindow>()!);
        TopBarLayout.Build(scene, ui);
        var navigation = NavigationLayout.Build(scene);
        ui.buyBuildWindow = BuildBuyInfoLayout.Build(scene);
        ui.lvlUpBuildWindow = ProductionInfoLayout.Build(scene);
        ui.idleWindow = IdleWindowLayout.Build(scene);
        ui.optionsWindow = OptionsLayout.Build(scene, managers.GetComponent<OptionsWindow>()!);
        ui.privacyWindow = PrivacyLayout.Build(scene, managers.GetComponent<OptionsWindow>()!);
        ui.adsWindow = AdsBoostLayout.Build(scene, managers.GetComponent<AdsBoostWindow>()!);
        ui.statsWindow = StatsWindowLayout.Build(scene);
        AchievementsLayout.Build(scene);
        ShopWindows(scene, ui);
        NoticesLayout.Build(scene, ui);
        TutorialLayout.Build(scene, managers.GetComponent<Tutorial>()!, ui, navigation, camera,
            production.openBuildingInformationMass[0]);
    }

    /// <summary>The gift shop and the dates, each purchase window over its list.</summary>
    private static void ShopWindows(Engine.Scene scene, UIManager ui)
    {
        ui.shopWindow = ShopLayout.Build(scene);
        ui.buyItemWindow = BuyItemLayout.Build(scene);
        ui.dateListWindow = DateListLayout.Build(scene);
        ui.buyDateWindow = BuyDateLayout.Build(scene);
        (ui.dateProgressWindow, var repeat) = DateProgressLayout.Build(scene);
        // Links two windows: the repeat button comes from the progress layout and BuyDateWindow
        // from the purchase layout, so this can run only after both are built.
        ui.buyDateWindow.gameObject.GetComponent<Shop.BuyDateWindow>()!.buttonRep = repeat;
    }
}
