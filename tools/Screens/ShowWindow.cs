/*
 * Counts updates after being added to a scene and, on the thirtieth, sets a few player values and
 * opens the window named by its public field. The other updates return early, so the window then
 * stays under the game's own control.
 */
using Quorbelline.Engine;
using Quorbelline.Game.Boosts;
using Quorbelline.Game.State;
using Quorbelline.Game.Ui;

namespace Quorbelline.Screens;

/// <summary>Opens one window a few frames after start-up, with a few values worth seeing in it.</summary>
public sealed class ShowWindow : Behaviour
{
    /// <summary>
    /// Read only when the count is reached, so it can be assigned after the component has been
    /// added.
    /// </summary>
    public string window = "";

    // The first frames rasterise the art and run long; an advert opened then would count down in them.
    private const int WaitFrames = 30;

    private int _frames;

    protected override void Update(float dt)
    {
        // The increment comes first, so the first update counts as 1 and the thirtieth passes.
        // Testing for equality rather than "at least" keeps later frames from reopening the
        // window.
        if (++_frames != WaitFrames)
        {
            return;
        }
        var ui = UIManager.instance;
        var stats = PlayerStats.instance;
        stats.resetBoostTime = 1.5f;
        stats.addResetBoostTime = 0.25f;
        switch (window)
        {
            case "advert":
                ADSManager.instance.VideoBoost();
                break;
            case "boost":
                AdsBoostWindow.instance.ActivBoost();
                ui.AdsWindowActiv(true);
                break;
            case "coins":
                ui.AdvertisingCoinsActiv(true);
                break;
            case "rebirth":
                ui.OpenMainWindow("ResetWindow");
                ResetWindow.instance.UpdateWindowInfo();
                break;
            case "bank":
                ui.OpenMainWindow("Bank");
                break;
            case "stats":
                var counters = PlayerGameStatistics.instance;
                counters.UpdateCoinsEarned(1_234_567);
                counters.UpdateHeartsEarned(4321);
                counters.UpdatePresentedGifts(12);
                counters.UpdateDatingHeld(3);
                counters.UpdateTotalCoinsSpent(98_765);
                counters.UpdateRebirthsEverything(2);
                ui.StatsWindowActiv(true);
                break;
            case "idle":
                ui.IdleWindowActiv(true);
                break;
            default:
                // An unknown name, including the empty default, fails here on the thirtieth update
                // and not at start-up.
                throw new ArgumentException($"No window called '{window}'.");
        }
    }
}
