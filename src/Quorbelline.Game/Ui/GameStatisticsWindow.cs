using Quorbelline.Engine;
using Quorbelline.Engine.Ui;
using Quorbelline.Game.Core;
using Quorbelline.Game.Economy;
using Quorbelline.Game.State;

namespace Quorbelline.Game.Ui;

/// <summary>
/// The statistics window: every counter on its label when the window is shown or hidden, and the
/// likes and coins earned kept live while its panel is on screen.
/// </summary>
public sealed class GameStatisticsWindow : Singleton<GameStatisticsWindow>
{
    public Label CurrentHeartsEarned = null!;

    public Label CurrentGoldEarned = null!;

    public Label CurrentDatingHeld = null!;

    public Label CurrentPresentedGifts = null!;

    public Label CurrentBusinessLevel = null!;

    public Label TotalHeartsEarned = null!;

    public Label TotalGoldEarned = null!;

    public Label TotalGoldSpent = null!;

    public Label TotalDatesSpent = null!;

    public Label TotalGivenGifts = null!;

    public Label RebirthsEverything = null!;

    /// <summary>The speed in all, rebirths and diamond boosts together.</summary>
    public Label SpeedMultiplier = null!;

    /// <summary>What the diamond boosts add to the speed.</summary>
    public Label DiamondSpeed = null!;

    public SceneObject statWindow = null!;

    public PlayerGameStatistics stat = null!;

    /// <summary>Seconds the panel must be on screen before the live refresh begins.</summary>
    public float timer = 1;

    private Canvas _window = null!;

    // The values the live labels show, so a text is built only when its counter moved.
    private readonly double[] _shown = new double[4];

    public void UpdateWindowInfo()
    {
        UpdateHeartsEarned();
        UpdateGoldEarned();
        CurrentDatingHeld.text = ClassOfStaticOperations.ValueConversion(stat.CurrentDatingHeld);
        CurrentPresentedGifts.text = ClassOfStaticOperations.ValueConversion(stat.CurrentPresentedGifts);
        // The sum of the building levels as they stand: the counter of that name is never raised.
        CurrentBusinessLevel.text = ClassOfStaticOperations.ValueConversion(BusinessLevel());
        TotalGoldSpent.text = ClassOfStaticOperations.ValueConversion(stat.TotalCoinsSpent);
        TotalDatesSpent.text = ClassOfStaticOperations.ValueConversion(stat.TotalDatingHeld);
        TotalGivenGifts.text = ClassOfStaticOperations.ValueConversion(stat.TotalGivenGifts);
        RebirthsEverything.text = ClassOfStaticOperations.ValueConversion(stat.RebirthsEverything);
        var culture = System.Globalization.CultureInfo.CurrentCulture;
        var player = PlayerStats.instance;
        SpeedMultiplier.text = "×" + Boosts.SpeedText.Total(player).ToString(culture);
        DiamondSpeed.text = "+" + Boosts.SpeedText.DiamondSpeed(player).ToString(culture);
    }

    private static int BusinessLevel()
    {
        var sum = 0;
        foreach (var production in ProductionWindow.instance.productionList)
        {
            sum += production.productionLvl;
        }
        return sum;
    }

    protected override void Start()
    {
        stat = PlayerGameStatistics.instance;
        _window = GetComponent<Canvas>()!;
    }

    protected override void Update(float dt)
    {
        // A hidden window draws nothing, so it needs no refresh either.
        if (!statWindow.activeInHierarchy || !_window.IsShown)
        {
            return;
        }
        if (timer <= 0f)
        {
            if (stat.CurrentHeartsEarned != _shown[0] || stat.TotalHeartsEarned != _shown[1])
            {
                UpdateHeartsEarned();
            }
            if (stat.CurrentCoinsEarned != _shown[2] || stat.TotalCoinsEarned != _shown[3])
            {
                UpdateGoldEarned();
            }
        }
        else
        {
            timer -= dt;
        }
    }

    private void UpdateHeartsEarned()
    {
        _shown[0] = stat.CurrentHeartsEarned;
        _shown[1] = stat.TotalHeartsEarned;
        CurrentHeartsEarned.text = ClassOfStaticOperations.ValueConversion(stat.CurrentHeartsEarned);
        TotalHeartsEarned.text = ClassOfStaticOperations.ValueConversion(stat.TotalHeartsEarned);
    }

    private void UpdateGoldEarned()
    {
        _shown[2] = stat.CurrentCoinsEarned;
        _shown[3] = stat.TotalCoinsEarned;
        CurrentGoldEarned.text = ClassOfStaticOperations.ValueConversion(stat.CurrentCoinsEarned);
        TotalGoldEarned.text = ClassOfStaticOperations.ValueConversion(stat.TotalCoinsEarned);
    }
}
