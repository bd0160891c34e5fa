using Quorbelline.Engine.Platform;
using Quorbelline.Game.Core;
using Quorbelline.Game.Economy;
using Quorbelline.Game.Ui;

namespace Quorbelline.Game.Boosts;

/// <summary>Shows the rewarded adverts and turns each result into its reward.</summary>
public sealed class ADSManager : Singleton<ADSManager>
{
    public const string Placement = "rewardedVideo";

    /// <summary>The production one coin advert pays at once.</summary>
    public const double CoinAdvertSeconds = 1800;

    public void VideoBoost() => Show(ResultResurrection);

    public void ResultResurrection(AdvertResult result)
    {
        if (result == AdvertResult.Finished)
        {
            AdsBoostWindow.instance.ActivBoost();
        }
    }

    /// <summary>The coin advert, when it is offered (see <see cref="CoinAdvertClock"/>).</summary>
    public void AdvertisingCoinsADS()
    {
        if (CoinAdvertClock.WaitLeft(Scene.Services.Clock.GetUtcNow()) <= 0)
        {
            Show(ResultCoinsADS);
        }
    }

    public void ResultCoinsADS(AdvertResult result)
    {
        if (result != AdvertResult.Finished)
        {
            return;
        }
        CoinAdvertClock.Watched(Scene.Services.Clock.GetUtcNow());
        var idle = IdleWindow.instance;
        idle.ResetTotal();
        idle.SkipIdleTimeProduction(CoinAdvertSeconds);
        var ui = UIManager.instance;
        ui.IdleWindowActiv(true);
        ui.AdvertisingCoinsActiv(false);
        idle.SayCoinAdvert(CoinAdvertSeconds);
        idle.UpdateWindowText();
        // The player stays where the purchase was short, to make it now.
    }

    public void BoostIdle() => Show(ResultBoostIdle);

    public void ResultBoostIdle(AdvertResult result)
    {
        switch (result)
        {
            case AdvertResult.Finished:
                IdleWindow.instance.BoostAdsIdleRevard();
                UIManager.instance.IdleWindowActiv(false);
                break;
            // A skip still closes the idle window but brings no boost.
            case AdvertResult.Skipped:
                UIManager.instance.IdleWindowActiv(false);
                break;
        }
    }

    protected override void Start()
    {
        var adverts = Scene.Services.Adverts;
        if (adverts.IsSupported)
        {
            adverts.Initialize(Scene.Services.Settings.AdvertGameId ?? "", testMode: false);
        }
    }

    /// <summary>
    /// An advert that is not ready is not shown, and nothing tells the player. One skipped (its cross
    /// or Esc) says that it gave nothing, so a skip is never mistaken for a reward lost to a fault.
    /// </summary>
    private void Show(Action<AdvertResult> onResult)
    {
        var adverts = Scene.Services.Adverts;
        if (adverts.IsReady(Placement))
        {
            adverts.Show(Scene, Placement, result =>
            {
                onResult(result);
                if (result == AdvertResult.Skipped)
                {
                    UIManager.instance.AdvertSkippedActiv(true);
                }
            });
        }
    }
}
