using Quorbelline.Engine.Ui;
using Quorbelline.Game.Core;
using Quorbelline.Game.Texts;

namespace Quorbelline.Game.Economy;

/// <summary>Owns the buildings for the scene, keeps the level step and pays every built building each cycle.</summary>
public sealed class ProductionWindow : Singleton<ProductionWindow>
{
    /// <summary>The step that buys as many levels as the coins pay for, each building its own count.</summary>
    public const int MaxStep = 0;

    /// <summary>The level steps one press of the step control walks through, in order.</summary>
    public static readonly int[] LevelSteps = [1, 10, 25, 50, 100, MaxStep];

    /// <summary>Position i holds the building whose productionID is i.</summary>
    public List<Production> productionList = [];

    /// <summary>Tile i shows the building at position i.</summary>
    public OpenBuildingInformation[] openBuildingInformationMass = [];

    /// <summary>How many levels one level-up buys: 1, 10, 25, 50, 100, or <see cref="MaxStep"/>.</summary>
    public int lvlValue = 1;

    public Label lvlCountText = null!;

    public void StartLoad()
    {
        productionList = ProductionRecords.Load(Scene.Services.Assets);
        lvlValue = 1;
    }

    public void UpdateBuildState()
    {
        var localization = Localization.instance;
        for (var i = 0; i < openBuildingInformationMass.Length; i++)
        {
            var tile = openBuildingInformationMass[i];
            var production = productionList[i];
            tile.thisProd = production;
            tile.ShowLevel();
            var nameKey = "ProductionNameId_" + Digits.Of(production.productionID);
            tile.ShowName(localization.TakeTextLocalization("Production", nameKey), localization.ShortForm(nameKey));
            tile.BuildState(production.productionLvl > 0);
        }
    }

    public void StartUpdatePrice()
    {
        foreach (var tile in openBuildingInformationMass)
        {
            tile.CalculationLvlPrice();
            tile.UpdeteIncomeText();
        }
    }

    public void UpdateLvlCountText() =>
        lvlCountText.text = lvlValue == MaxStep
            ? Localization.instance.TakeTextLocalization("UI", "LvlUpMax")
            : Localization.instance.Format("UI", "LvlUpCount", Digits.Of(lvlValue));

    public void SwitchLvlValue()
    {
        var at = Array.IndexOf(LevelSteps, lvlValue);
        if (at >= 0)
        {
            lvlValue = LevelSteps[(at + 1) % LevelSteps.Length];
        }
        UpdateLvlCountText();
        foreach (var tile in openBuildingInformationMass)
        {
            tile.CalculationLvlPrice();
        }
    }

    /// <summary>
    /// Recomputes the income of every building driven by the characteristic, and shows it on its
    /// tile at once rather than at the tile's next level-up.
    /// </summary>
    public void RecalculationForParam(State.Parameter _parameter)
    {
        for (var i = 0; i < productionList.Count; i++)
        {
            var production = productionList[i];
            if (production.mainParam == _parameter)
            {
                production.CalculateIncome();
                if (i < openBuildingInformationMass.Length)
                {
                    openBuildingInformationMass[i].UpdeteIncomeText();
                }
            }
        }
    }

    public void UpdateAllTimer()
    {
        foreach (var production in productionList)
        {
            production.CalculateTimer();
        }
    }

    public void OpenInfoBuild(OpenBuildingInformation _openBuildingInformation) =>
        BuildBuyInfo.instance.LoadInfoBuyBuild(_openBuildingInformation);

    public void OpenInfoProductionBuild(int _buildId) =>
        ProductionInfoWindow.instance.LoadInfoBuild(productionList[_buildId]);

    protected override void Update(float dt)
    {
        var productions = productionList;
        for (var i = 0; i < productions.Count; i++)
        {
            var production = productions[i];
            if (production.productionLvl != 0)
            {
                production.UpdateTimer(dt);
            }
        }
    }
}
