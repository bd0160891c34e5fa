using Quorbelline.Game.Core;

namespace Quorbelline.Game.Economy;

/// <summary>Owns the buildings for the scene, keeps the level step and pays every built building each cycle.</summary>
public sealed class ProductionWindow : Singleton<ProductionWindow>
{
    /// <summary>Position i holds the building whose productionID is i.</summary>
    public List<Production> productionList = [];

    /// <summary>How many levels one level-up buys: 1, 10, 25, 50 or 100.</summary>
    public int lvlValue = 1;

    public void StartLoad()
    {
        productionList = ProductionRecords.Load(Scene.Services.Assets);
        lvlValue = 1;
    }

    public void RecalculationForParam(State.Parameter _parameter)
    {
        foreach (var production in productionList)
        {
            if (production.mainParam == _parameter)
            {
                production.CalculateIncome();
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
