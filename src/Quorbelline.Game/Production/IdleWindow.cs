using Quorbelline.Engine;
using Quorbelline.Engine.Ui;
using Quorbelline.Game.Boosts;
using Quorbelline.Game.Core;
using Quorbelline.Game.State;
using Quorbelline.Game.Texts;
using Quorbelline.Game.Ui;

namespace Quorbelline.Game.Economy;

/// <summary>
/// Credits the time away as likes and production when the scene starts, and shows the totals in the
/// offline-income window after a long enough absence that earned something.
/// </summary>
public sealed class IdleWindow : Singleton<IdleWindow>
{
    /// <summary>An absence shorter than this credits quietly, without the window.</summary>
    public const double WindowThresholdSeconds = 600;

    /// <summary>
    /// What the wallet receives per coin of credited production. Mindfulness once added 1 % a level (6.9 times at
    /// 590), so an hour away paid several hours of play and closing the game beat playing it; the factor is now
    /// capped at 1, so time away pays what idle play pays. Mindfulness still drives its buildings and girls.
    /// </summary>
    public const double AwayFactor = 1;

    public double TotalLike;

    /// <summary>What the window shows and the advert pays again.</summary>
    public double TotalCoins;

    public Label totalCoinsText = null!;

    public Label totalLikeText = null!;

    public Label title = null!;

    public Label message = null!;

    /// <summary>The likes row, left out when no like came with the coins (an advert's half hour, or no girl yet gaining).</summary>
    public SceneObject likesRow = null!;

    private double totalSec;

    public void StartSkipTime()
    {
        // The time between two moments: a change of time zone or of daylight saving credits nothing.
        // A clock set back never takes anything away: a negative absence counts as none.
        var now = Scene.Services.Clock.GetUtcNow();
        totalSec = Math.Max(0, (now - PlayerStats.instance.TimeLastSession).TotalSeconds);
        var boost = AdsBoostWindow.instance;
        var b = boost.timeBoost;
        SkipIdleTimeLike(totalSec);
        if (b > totalSec)
        {
            // The cycles were computed with the boost on when the save was loaded.
            SkipIdleTimeProduction(totalSec);
            boost.timeBoost = b - totalSec;
        }
        else
        {
            SkipIdleTimeProduction(b);
            boost.timeBoost = 0;
            boost.isBoost = false;
            ProductionWindow.instance.UpdateAllTimer();
            totalSec -= b;
            SkipIdleTimeProduction(totalSec);
        }
        // The time away is paid: the full save stamps now and is on disk before the first frame shows,
        // so a kill at any moment after cannot pay it twice.
        PlayerSave.instance.SaveGameByTheEndOfTheFrame();
        if (totalSec >= WindowThresholdSeconds && (TotalLike > 0 || TotalCoins > 0))
        {
            UIManager.instance.IdleWindowActiv(true);
            Say("OfflineIncomeTitle", Localization.instance.Format("UI", "OfflineIncomeText",
                Localization.instance.Duration(Math.Floor(totalSec))));
            UpdateWindowText();
        }
    }

    /// <summary>The window's words for a bought time skip: what was skipped, not a welcome back.</summary>
    public void SayTimeSkip(double seconds) => Say("TimeSkipDoneTitle",
        Localization.instance.Format("UI", "TimeSkipDoneText", ClassOfStaticOperations.ValueConversion(seconds / 3600, 1)));

    /// <summary>The window's words for the coin advert's reward: the minutes it paid, not a welcome back.</summary>
    public void SayCoinAdvert(double seconds) => Say("CoinAdvertDoneTitle",
        Localization.instance.Format("UI", "CoinAdvertDoneText", Digits.Of((int)(seconds / 60))));

    private void Say(string titleKey, string text)
    {
        title.text = Localization.instance.TakeTextLocalization("UI", titleKey);
        message.text = text;
    }

    public void SkipIdleTimeLike(double sec)
    {
        var stats = PlayerStats.instance;
        foreach (var girl in stats.girlStats)
        {
            if (girl.girlsLvL == -1)
            {
                continue;
            }
            var v = stats.ReturnParameter(girl.mainParameter);
            var likes = Math.Round((1 + (stats.strength * 0.01)) * v * stats.resetBoostTime / 30 * sec, 5,
                MidpointRounding.ToEven);
            girl.AddLike(likes);
            // The full amount, also where the girl's maximum cut it.
            TotalLike += likes;
        }
    }

    public void SkipIdleTimeProduction(double sec)
    {
        // No time credited leaves every countdown where it was: set to the leftover of no time,
        // 0, it would pay every building a free cycle on the next frame of every start.
        if (sec <= 0)
        {
            return;
        }
        var stats = PlayerStats.instance;
        foreach (var production in ProductionWindow.instance.productionList)
        {
            if (production.productionLvl < 1)
            {
                continue;
            }
            var cycles = Math.Truncate(sec / production.timerCycle);
            TotalCoins += production.moneyCycle * cycles;
            stats.UpdateCoins(production.moneyCycle * AwayFactor * cycles);
            var q = sec / production.timerCycle;
            // The leftover fraction of a cycle becomes the seconds still to run.
            production.currentTimer = (float)((q - Math.Floor(q)) * production.timerCycle);
        }
    }

    public void UpdateWindowText()
    {
        totalLikeText.text = ClassOfStaticOperations.ValueConversion(TotalLike);
        likesRow.SetActive(Math.Round(TotalLike, MidpointRounding.ToEven) >= 1);
        totalCoinsText.text = ClassOfStaticOperations.ValueConversion(TotalCoins);
    }

    public void ResetTotal()
    {
        TotalLike = 0;
        TotalCoins = 0;
    }

    /// <summary>The advert bonus: the window's coins once more.</summary>
    public void BoostAdsIdleRevard() => PlayerStats.instance.UpdateCoins(TotalCoins);
}
