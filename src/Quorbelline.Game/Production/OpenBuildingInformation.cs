using Quorbelline.Engine;
using Quorbelline.Engine.Ui;
using Quorbelline.Game.City;
using Quorbelline.Game.Core;
using Quorbelline.Game.State;
using Quorbelline.Game.Ui;

namespace Quorbelline.Game.Economy;

/// <summary>
/// One building of the city: a construction site with its purchase controls until built, then the
/// building with its cycle gauge, level, income and level-up control. A tap opens its panel.
/// </summary>
public sealed class OpenBuildingInformation : Behaviour
{
    public Image timer = null!;

    public Label lvlProd = null!;

    public Production thisProd = null!;

    public Label income = null!;

    /// <summary>The name over the built building; a site shows it in <see cref="siteName"/>, lower.</summary>
    public Label nameProd = null!;

    public Label siteName = null!;

    public Label countLvlUp = null!;

    public Label lvlUpPrice = null!;

    public SceneObject lvlUpUi = null!;

    public SceneObject buildUi = null!;

    public SceneObject constructionSite = null!;

    public SceneObject buildingBuilt = null!;

    public void BuildState(bool state)
    {
        buildingBuilt.SetActive(state);
        constructionSite.SetActive(!state);
        lvlUpUi.SetActive(state);
        buildUi.SetActive(!state);
    }

    public void ShowName(string text, string shortText)
    {
        foreach (var label in (ReadOnlySpan<Label>)[nameProd, siteName])
        {
            label.text = text;
            label.shortText = shortText;
        }
    }

    // The Max step's count and price follow the coins; these say what they were computed for.
    private int _count;
    private double _pricedFor = double.NaN;

    // The bar moves on the city's beat, with the passers-by, not on every frame.
    private long _filledAt = -1;

    public void CalculationLvlPrice()
    {
        var step = ProductionWindow.instance.lvlValue;
        int n;
        if (step == ProductionWindow.MaxStep)
        {
            // Never fewer than one level: the player sees what the next one costs.
            _pricedFor = PlayerStats.instance.coins;
            var id = thisProd.productionID;
            n = Math.Max(1, LevelPrices.Affordable(id, thisProd.productionLvl, _pricedFor));
            thisProd.lvlUpPrice = LevelPrices.Price(id, thisProd.productionLvl, n);
        }
        else
        {
            _pricedFor = double.NaN;
            n = step;
            thisProd.CalculatePrice(n);
        }
        _count = n;
        // The count gives way first: two figures of it still say how many.
        Figure(countLvlUp, n, "+", figures: 2);
        Figure(lvlUpPrice, thisProd.lvlUpPrice);
    }

    public void UpdeteIncomeText() => Figure(income, thisProd.moneyCycle);

    // Two figures of a level in the millions still say how far the building has come.
    public void ShowLevel() => Figure(lvlProd, thisProd.productionLvl, figures: 2);

    /// <summary>A figure on the tile, with its short form for a window too narrow for the two decimals.</summary>
    private static void Figure(Label label, double value, string prefix = "", int figures = 3)
    {
        label.text = prefix + ClassOfStaticOperations.ValueConversion(value);
        label.shortText = prefix + ClassOfStaticOperations.ShortValueConversion(value, figures);
    }

    public void LvlUpProduction()
    {
        var stats = PlayerStats.instance;
        if (stats.coins < thisProd.lvlUpPrice)
        {
            CannotPay.Coins();
            return;
        }
        stats.UpdateCoins(-thisProd.lvlUpPrice);
        PlayerGameStatistics.instance.UpdateTotalCoinsSpent(thisProd.lvlUpPrice);
        thisProd.LvlUp(_count);
        ShowLevel();
        CalculationLvlPrice();
        UpdeteIncomeText();
        SoundManager.instance.PlayButtonPressEffect();
    }

    protected override void Update(float dt)
    {
        if (thisProd is { productionLvl: not 0 })
        {
            var tick = CityClock.Tick(Scene);
            if (tick != _filledAt)
            {
                _filledAt = tick;
                timer.fillAmount = 1f - (thisProd.currentTimer / thisProd.timerCycle);
            }
            if (!double.IsNaN(_pricedFor) && _pricedFor != PlayerStats.instance.coins)
            {
                CalculationLvlPrice();
            }
        }
    }

    protected override void OnPointerUpAsButton()
    {
        // A release over a window, or at the end of a drag of the view, is not a tap on the city;
        // nor is a press that began on the interface, such as a button that just closed its window.
        // A press released in the frame it went down (a touchpad's tap) never moved: the camera has
        // not judged it yet, and its flag still tells of the touch before.
        var tap = CameraMove.cameraMove || Scene.Pointer.wentDown;
        if (ClassOfStaticOperations.CheckIntersectionUI(Scene) || !tap || Scene.EventSystem.PressStartedOnInterface)
        {
            return;
        }
        if (Tutorial.IsAt(Tutorial.BuildingState) && thisProd.productionID != 0)
        {
            return;
        }
        var window = ProductionWindow.instance;
        var record = window.productionList[thisProd.productionID];
        var ui = UIManager.instance;
        if (record.productionLvl != 0)
        {
            ui.lvlUpBuildWindowActiv(true);
            window.OpenInfoProductionBuild(record.productionID);
        }
        else
        {
            ui.BuyBuildWindowActiv(true);
            window.OpenInfoBuild(this);
            Tutorial.instance.CheckStap10();
        }
    }
}
