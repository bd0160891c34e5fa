using Quorbelline.Engine.Input;
using Quorbelline.Game.Economy;

namespace Quorbelline.Tests.Support;

/// <summary>Taps and set-ups of the city's buildings through the real layout.</summary>
public static class City
{
    public static OpenBuildingInformation Tile(int id) => ProductionWindow.instance.openBuildingInformationMass[id];

    /// <summary>A finger that goes down on the building, rests a few frames without moving, and lifts.</summary>
    public static void TapBuilding(GameHarness game, int id)
    {
        var camera = game.Scene.FindFirstActive<Camera>()!;
        var at = camera.WorldToScreen(Tile(id).gameObject.position);
        game.Host.PointerDown(at);
        game.Host.PointerMove(at, frames: 3);
        game.Host.PointerUp();
    }

    /// <summary>Makes the building built at the level, as a loaded save would, and shows it on its tile.</summary>
    public static Game.Economy.Production Build(int id, int level)
    {
        var window = ProductionWindow.instance;
        var production = window.productionList[id];
        production.productionLvl = level;
        production.CalculateIncome();
        window.UpdateBuildState();
        window.StartUpdatePrice();
        return production;
    }
}
