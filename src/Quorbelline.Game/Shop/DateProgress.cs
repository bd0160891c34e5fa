using Quorbelline.Engine;
using Quorbelline.Engine.Ui;
using Quorbelline.Game.Core;
using Quorbelline.Game.Girls;
using Quorbelline.Game.Quests;
using Quorbelline.Game.State;
using Quorbelline.Game.Texts;
using Quorbelline.Game.Ui;

namespace Quorbelline.Game.Shop;

/// <summary>
/// The running date: her picture on the date and a countdown, then the end view. It counts down
/// whether or not its window is shown, and is forgotten when the game stops.
/// </summary>
public sealed class DateProgress : Singleton<DateProgress>
{
    public Image imageDate = null!;

    public Slider dateProgressSlider = null!;

    public Label dateProgressTimer = null!;

    public SceneObject dateProgressBlock = null!;

    public SceneObject dateEndBlock = null!;

    /// <summary>The caption of the repeat, with what it costs.</summary>
    public Label repeatText = null!;

    public string textTimer = "";

    /// <summary>
    /// Null before the first date. It is kept after the countdown ends, which is what lets
    /// RepeatDateForCoins find the date to repeat.
    /// </summary>
    public Date? curretnDate;

    public float dateTimerMax;

    public float dateTimer;

    /// <summary>
    /// Set when a date starts and changed through IsDateState; the countdown itself depends on
    /// dateTimer, not on this flag.
    /// </summary>
    public bool isDate;

    private readonly CooldownCaption timerCaption = new();

    /// <summary>How long the date lasts: its time shortened by the rebirth multiplier.</summary>
    // The rebirth speed-up starts at 1 and only grows; a damaged save's tiny one must not make a date endless.
    public static float Length(Date date) => date.completionTime / Math.Max(PlayerStats.instance.resetBoostTime, 1f);

    public void StartLoad() => textTimer = Localization.instance.TakeTextLocalization("UI", "DateTimerProgress");

    public void StartDateTimer(Date date)
    {
        imageDate.sprite = SpriteManager.instance.TakeGirlDateSprite(GirlWIndow.instance.selectGirl.girlsId, date.dateId);
        curretnDate = date;
        isDate = true;
        dateTimerMax = Length(date);
        dateTimer = dateTimerMax;
        timerCaption.Reset();
        repeatText.text = Localization.instance.Format("UI", "DateRepeat", ClassOfStaticOperations.ValueConversion(date.priceCoins));
        SwitchDateBlockState(true);
    }

    /// <summary>
    /// Exactly one of the two blocks is switched on: true shows the countdown, false the end view.
    /// </summary>
    public void SwitchDateBlockState(bool state)
    {
        dateProgressBlock.SetActive(state);
        dateEndBlock.SetActive(!state);
    }

    public void IsDateState(bool state) => isDate = state;

    public void RepeatDateForCoins()
    {
        var date = curretnDate!;
        var stats = PlayerStats.instance;
        if (date.priceCoins > stats.coins)
        {
            CannotPay.Coins();
            return;
        }
        var girlWindow = GirlWIndow.instance;
        // The repeat gives the base likes: Charisma raises only the dates chosen from the list.
        girlWindow.GettingLikesBlock(true, date.likes);
        stats.UpdateCoins(-date.priceCoins);
        PlayerGameStatistics.instance.UpdateTotalCoinsSpent(date.priceCoins);
        PlayerGameStatistics.instance.UpdateDatingHeld(1);
        girlWindow.selectGirl.AddLike(date.likes);
        BuyDateWindow.CloseWindows();
        girlWindow.GiveDateToGirl();
        StartDateTimer(date);
        QuestManager.instance.CheckingConditionsDate(date.dateId);
        SoundManager.instance.PlayPurchaseEffect();
    }

    protected override void Update(float dt)
    {
        // Stops here once the time is up, so the end view is switched on once and not every frame.
        if (dateTimer <= 0)
        {
            return;
        }
        dateTimer -= dt;
        if (dateTimer <= 0)
        {
            SwitchDateBlockState(false);
            return;
        }
        // The slider shows the share of time left: 75 of 300 seconds gives 0.25.
        dateProgressSlider.value = dateTimer / dateTimerMax;
        timerCaption.Show(dateProgressTimer, dateTimer, textTimer);
    }
}
