using Quorbelline.Engine;
using Quorbelline.Engine.Ui;
using Quorbelline.Game.Core;
using Quorbelline.Game.Scene;
using Quorbelline.Game.State;
using Quorbelline.Game.Texts;
using Quorbelline.Game.Ui;

namespace Quorbelline.Game.Economy;

/// <summary>
/// The purchase panel of an unbuilt building: picture, name, description, up to two characteristic
/// requirements with their ticks, the price, and the purchase button.
/// </summary>
public sealed class BuildBuyInfo : Singleton<BuildBuyInfo>
{
    /// <summary>Only this many requirements of a record are shown and tested.</summary>
    public const int RequirementRows = 2;

    public Label buildName = null!;

    public Label buildDescription = null!;

    public Image buildImage = null!;

    /// <summary>
    /// This and the next two arrays run in parallel, one entry per requirement row, so each needs
    /// at least RequirementRows entries.
    /// </summary>
    public SceneObject[] lockList = [];

    public Label[] lockListText = [];

    public Toggle[] LockListToggle = [];

    public Button buyButton = null!;

    public Label priceBuyText = null!;

    /// <summary>Over the greyed purchase button: its press clicks and marks the unmet requirements.</summary>
    public Button lockedBuy = null!;

    /// <summary>
    /// Set together with selectBuild by LoadInfoBuyBuild, which must run before BuyBuild.
    /// </summary>
    private Production production = null!;

    /// <summary>What the building pays a second at level 1, at its cycle now.</summary>
    public Label incomeText = null!;

    /// <summary>The price of the building shown; 0 before one is.</summary>
    public double Price => production?.startPrice ?? 0;

    private OpenBuildingInformation selectBuild = null!;

    /// <summary>Whether the player meets every requirement the panel shows and tests (the first rows).</summary>
    public static bool RequirementsMet(Production production)
    {
        var stats = PlayerStats.instance;
        var rows = Math.Min(RequirementRows, production.parametersLockList.Length);
        for (var i = 0; i < rows; i++)
        {
            if (stats.ReturnParameter(production.parametersLockList[i]) < production.parametersLockValueList[i])
            {
                return false;
            }
        }
        return true;
    }

    public void LoadInfoBuyBuild(OpenBuildingInformation _openBuildingInformation)
    {
        var id = Digits.Of(_openBuildingInformation.thisProd.productionID);
        buildImage.sprite = SpriteManager.instance.TakeSprite(SpriteManager.GuiAtlasName, "build_" + id);
        selectBuild = _openBuildingInformation;
        production = _openBuildingInformation.thisProd;
        var localization = Localization.instance;
        buildName.text = localization.TakeTextLocalization("Production", "ProductionNameId_" + id);
        buildDescription.text = localization.TakeTextLocalization("Production", "ProductionDescriptionId_" + id);
        var allMet = true;
        for (var i = 0; i < RequirementRows; i++)
        {
            if (i >= production.parametersLockList.Length)
            {
                lockList[i].SetActive(false);
                continue;
            }
            lockList[i].SetActive(true);
            var parameter = production.parametersLockList[i];
            var required = production.parametersLockValueList[i];
            lockListText[i].text = localization.Format("UI", "RequirementBuildBuy",
                localization.TakeTextLocalization("UI", parameter.ToString()), Digits.Of(required));
            var met = PlayerStats.instance.ReturnParameter(parameter) >= required;
            LockListToggle[i].isOn = met;
            lockListText[i].color = Palette.Text;
            allMet &= met;
        }
        priceBuyText.text = ClassOfStaticOperations.ValueConversion(production.startPrice);
        incomeText.text = Localization.instance.Format("UI", "IncomeAtFirstLevel",
            ClassOfStaticOperations.ValueConversion(production.timerCycle > 0 ? production.IncomeAtLevel(1) / production.timerCycle : 0));
        buyButton.interactable = allMet;
        lockedBuy.gameObject.SetActive(!allMet);
    }

    protected override void Update(float dt)
    {
        if (production is null)
        {
            return;
        }
        var colour = PriceColour.For(production.startPrice, PlayerStats.instance.coins);
        if (priceBuyText.color != colour)
        {
            priceBuyText.color = colour;
        }
    }

    /// <summary>A press on the greyed purchase: the click, and every unmet requirement in the warning colour.</summary>
    public void LockedBuyPressed()
    {
        SoundManager.instance.PlayButtonPressEffect();
        for (var i = 0; i < Math.Min(RequirementRows, production.parametersLockList.Length); i++)
        {
            if (!LockListToggle[i].isOn)
            {
                lockListText[i].color = Palette.Primary;
            }
        }
    }

    public void BuyBuild()
    {
        var stats = PlayerStats.instance;
        if (production.startPrice > stats.coins)
        {
            CannotPay.Coins();
            return;
        }
        selectBuild.BuildState(true);
        production.productionLvl = 1;
        selectBuild.CalculationLvlPrice();
        production.CalculateIncome();
        PlayerSave.instance.SaveProduction(production.productionID, 1);
        stats.UpdateCoins(-production.startPrice);
        PlayerGameStatistics.instance.UpdateTotalCoinsSpent(production.startPrice);
        UIManager.instance.buyBuildWindow.enabled = false;
        selectBuild.UpdeteIncomeText();
        selectBuild.ShowLevel();
        Tutorial.instance.BuildingBought(production.productionID);
    }
}
