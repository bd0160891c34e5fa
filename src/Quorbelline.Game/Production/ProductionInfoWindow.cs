using Quorbelline.Engine.Ui;
using Quorbelline.Game.Core;
using Quorbelline.Game.State;
using Quorbelline.Game.Texts;
using Quorbelline.Game.Ui;

namespace Quorbelline.Game.Economy;

/// <summary>
/// The information panel of a built building: income per second and per cycle, cycle length, and
/// how far its main characteristic is from the next doubling of the income multiplier.
/// </summary>
public sealed class ProductionInfoWindow : Singleton<ProductionInfoWindow>
{
    public Label buildName = null!;

    public Engine.Ui.Image buildImage = null!;

    public Label incomePerSecond = null!;

    public Label incomePerCycle = null!;

    public Label cycleTime = null!;

    public Slider sliderBoostProgress = null!;

    public Label boostProgress = null!;

    /// <summary>The price of the levels the tile's button buys now.</summary>
    public Label levelUpPrice = null!;

    private Production? _shown;

    /// <summary>The price of the levels the tile's button buys now; 0 before a building is shown.</summary>
    public double LevelUpPrice => _shown?.lvlUpPrice ?? 0;

    public void LoadInfoBuild(Production record)
    {
        _shown = record;
        levelUpPrice.text = ClassOfStaticOperations.ValueConversion(record.lvlUpPrice);
        levelUpPrice.color = PriceColour.For(record.lvlUpPrice, PlayerStats.instance.coins);
        var id = Digits.Of(record.productionID);
        buildImage.sprite = SpriteManager.instance.TakeSprite(SpriteManager.GuiAtlasName, "build_" + id);
        var localization = Localization.instance;
        buildName.text = localization.TakeTextLocalization("Production", "ProductionNameId_" + id);
        incomePerSecond.text = ClassOfStaticOperations.ValueConversion(record.moneyCycle / record.timerCycle);
        incomePerCycle.text = ClassOfStaticOperations.ValueConversion(record.moneyCycle);
        cycleTime.text = Localization.instance.Duration(record.timerCycle);
        var level = PlayerStats.instance.ReturnParameter(record.mainParam);
        var next = NextDoublingLevel(record.boostValue);
        sliderBoostProgress.value = level / (float)next;
        var name = Enum.IsDefined(record.mainParam)
            ? localization.TakeTextLocalization("UI", record.mainParam.ToString())
            : "";
        boostProgress.text = localization.Format("UI", "BoostProgress", name, Digits.Of(level), Digits.Of(next));
    }

    /// <summary>The main characteristic's level at which a multiplier of 2^k doubles next: 10 + 20k.</summary>
    public static int NextDoublingLevel(int boostValue) => 10 + (20 * System.Numerics.BitOperations.Log2((uint)boostValue));
}
