using Quorbelline.Engine;
using Quorbelline.Engine.Ui;
using Quorbelline.Game.Core;
using Quorbelline.Game.Economy;
using Quorbelline.Game.State;
using Quorbelline.Game.Ui;

namespace Quorbelline.Game.Boosts;

/// <summary>
/// Characteristic training: one price for a level of any of the six, growing with their sum, and
/// the level-up buttons, always there: the price turns to the warning colour while it cannot be
/// paid, and a press then answers with the not-enough notice rather than a button that vanished.
/// </summary>
public sealed class HeroPumpingWindow : Singleton<HeroPumpingWindow>
{
    public Label priceLvlUpText = null!;

    public Label Strength = null!;

    public Label Agility = null!;

    public Label Intelligence = null!;

    public Label Mindfulness = null!;

    public Label Charisma = null!;

    public Label Luck = null!;

    public SceneObject[] buttonLvlUp = [];

    /// <summary>Under each name, in the order of <see cref="Parameter"/>: what it gives now and after the next level.</summary>
    public Label[] effects = [];

    private PlayerStats playerStats = null!;

    /// <summary>
    /// Cached price of the next level. It depends on the levels alone, so CalculationPrice must run
    /// after one of them changes; the label, the buttons and LvlUp use this copy.
    /// </summary>
    private double price;

    /// <summary>The price of a level of any characteristic.</summary>
    public double Price => price;

    /// <summary>A level of training can be paid for now (false before the load).</summary>
    public bool Affordable => playerStats is not null && price < playerStats.coins;

    public void StartLoad()
    {
        playerStats = PlayerStats.instance;
        UpdateWindow();
    }

    public void UpdateWindow()
    {
        // Comes first, as the price label and CostCheck read the cached price.
        CalculationPrice();
        UpdateLvlPriseText();
        AllParam();
        CostCheck();
    }

    public void CalculationPrice() => price = PriceForLevelSum(
        playerStats.strength + playerStats.agility + playerStats.intelligence + playerStats.mindfulness
        + playerStats.charisma + playerStats.luck);

    public void UpdateLvlPriseText() => priceLvlUpText.text = ClassOfStaticOperations.ValueConversion(price);

    public void AllParam()
    {
        UpdateStrength();
        UpdateAgility();
        UpdateIntelligence();
        UpdateMindfulness();
        UpdateCharisma();
        UpdateLuck();
        UpdateEffects();
    }

    /// <summary>Each characteristic's own effect at its level now and after one more.</summary>
    public void UpdateEffects()
    {
        for (var i = 0; i < effects.Length; i++)
        {
            effects[i].text = TrainingEffects.Text((Parameter)i, playerStats.ReturnParameter((Parameter)i));
        }
    }

    public void UpdateStrength() => Strength.text = Digits.Of(playerStats.strength);

    public void UpdateAgility() => Agility.text = Digits.Of(playerStats.agility);

    public void UpdateIntelligence() => Intelligence.text = Digits.Of(playerStats.intelligence);

    public void UpdateMindfulness() => Mindfulness.text = Digits.Of(playerStats.mindfulness);

    public void UpdateCharisma() => Charisma.text = Digits.Of(playerStats.charisma);

    public void UpdateLuck() => Luck.text = Digits.Of(playerStats.luck);

    public void CostCheck()
    {
        var color = PriceColour.For(price, playerStats.coins);
        if (priceLvlUpText.color != color)
        {
            priceLvlUpText.color = color;
        }
    }

    /// <summary>Buys one level of characteristic <paramref name="num"/>, in the order of <see cref="Parameter"/>.</summary>
    public void LvlUp(int num) => LvlUp(num, held: false);

    /// <summary>
    /// A level as <see cref="LvlUp(int)"/> buys it; a held button's repeat that cannot pay stops there
    /// without the not-enough notice, which answers only a press of its own.
    /// </summary>
    public void LvlUp(int num, bool held)
    {
        if (price > playerStats.coins)
        {
            if (!held)
            {
                CannotPay.Coins();
            }
            return;
        }
        playerStats.UpdateCoins(-price);
        PlayerGameStatistics.instance.UpdateTotalCoinsSpent(price);
        var parameter = (Parameter)num;
        var level = Raise(parameter);
        effects[num].text = TrainingEffects.Text(parameter, level);
        // The income multiplier can only change at a multiple of 10.
        if (level % 10 == 0)
        {
            ProductionWindow.instance.RecalculationForParam(parameter);
        }
        CalculationPrice();
        UpdateLvlPriseText();
        CostCheck();
        PlayerSave.instance.SavePlayerStat();
        // A girl opened by this characteristic is announced now, not when the girl screen is next opened.
        playerStats.CheckGirlOpening();
    }

    /// <summary>The training price for a sum of the six levels, computed in single precision.</summary>
    public static double PriceForLevelSum(int levelSum)
    {
        // Grows by 6 a level: 6, 12, 18 and so on. The exponent steps up at sums 1, 4, 8 and 16,
        // where b is 12, 30, 54 and 102.
        var b = (6 * levelSum) + 6;
        var p = b switch
        {
            < 10 => 1.2f,
            < 25 => 1.4f,
            < 50 => 1.6f,
            < 100 => 1.8f,
            _ => 2.0f,
        };
        // Sum 0 gives 6^1.2 + 6 = 14.58, so 14; sum 1 gives 12^1.4 + 12 = 44.42, so 44; sum 16
        // gives 102^2 + 102 = 10506.
        return MathF.Floor(MathF.Pow(b, p) + b);
    }

    protected override void Update(float dt)
    {
        // The null test covers frames before StartLoad; the second test skips the work while
        // heroPumping is disabled.
        if (playerStats is not null && UIManager.instance.heroPumping.enabled)
        {
            CostCheck();
        }
    }

    private int Raise(Parameter parameter)
    {
        switch (parameter)
        {
            case Parameter.Strength:
                playerStats.strength++;
                UpdateStrength();
                break;
            case Parameter.Agility:
                playerStats.agility++;
                UpdateAgility();
                break;
            case Parameter.Intelligence:
                playerStats.intelligence++;
                UpdateIntelligence();
                break;
            case Parameter.Mindfulness:
                playerStats.mindfulness++;
                UpdateMindfulness();
                break;
            case Parameter.Charisma:
                playerStats.charisma++;
                UpdateCharisma();
                break;
            case Parameter.Luck:
                playerStats.luck++;
                UpdateLuck();
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(parameter), parameter, "Training knows six characteristics, 0 to 5.");
        }
        // Read after the increment, so LvlUp tests the raised level.
        return playerStats.ReturnParameter(parameter);
    }
}
