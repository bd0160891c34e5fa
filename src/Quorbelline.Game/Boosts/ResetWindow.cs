using System.Globalization;
using Quorbelline.Engine.Ui;
using Quorbelline.Game.Core;
using Quorbelline.Game.State;
using Quorbelline.Game.Texts;
using Quorbelline.Game.Ui;

namespace Quorbelline.Game.Boosts;

/// <summary>
/// The rebirth window: shows the speed multiplier and the pending bonus, and offers the free full
/// rebirth (a new economy) and the paid one (everything kept). Both add the bonus and reload the scene,
/// and both ask first, saying what goes and what stays: one tap must never wipe days of play.
/// </summary>
public sealed class ResetWindow : Singleton<ResetWindow>
{
    public const int SoftResetPrice = 30;

    public Label textResetBoost = null!;

    public Label textAddResetBoost = null!;

    /// <summary>What the diamond boosts add, and the speed in all.</summary>
    public Label textDiamondSpeed = null!;

    /// <summary>The question before a rebirth; Esc or its cancel closes it.</summary>
    public Canvas confirmWindow = null!;

    public Label confirmGoes = null!;

    public Label confirmStays = null!;

    /// <summary>What the full rebirth costs in time: the climb so far and the faster one after it.</summary>
    public Label confirmClimb = null!;


    private string textReset = "";

    private string textAddReset = "";

    // The rebirth the open question is about.
    private bool confirmFull;

    public void LoadStart()
    {
        var localization = Localization.instance;
        textReset = localization.TakeTextLocalization("UI", "CurrentResetValue");
        textAddReset = localization.TakeTextLocalization("UI", "AddResetValue");
    }

    public void UpdateWindowInfo()
    {
        var stats = PlayerStats.instance;
        var culture = CultureInfo.CurrentCulture;
        textResetBoost.text = string.Format(culture, textReset, Shown(stats.resetBoostTime));
        textAddResetBoost.text = string.Format(culture, textAddReset, Shown(stats.addResetBoostTime));
        textDiamondSpeed.text = SpeedText.DiamondLine(stats);
    }

    public void AskHardReset() => Ask(full: true);

    /// <summary>Asks before the paid rebirth, or says the diamonds are short.</summary>
    public void AskSoftReset()
    {
        if (PlayerStats.instance.diamond < SoftResetPrice)
        {
            CannotPay.Diamonds();
            return;
        }
        Ask(full: false);
    }

    public void ConfirmReset()
    {
        confirmWindow.enabled = false;
        if (confirmFull)
        {
            HardReset();
        }
        else
        {
            SoftReset();
        }
    }

    public void CancelReset() => confirmWindow.enabled = false;

    public void HardReset()
    {
        var save = PlayerSave.instance;
        // What was earned since the last autosave (coins, the all-time counters) is kept, as the
        // rebirth promises; the reset below then clears the rest.
        save.CopyFullSave();
        Rebirth();
        save.ResetPlayerSave();
        ClimbClock.Restart(Scene.Services.Clock.GetUtcNow());
        Scene.LoadScene(Scene.Name);
    }

    public void SoftReset()
    {
        var stats = PlayerStats.instance;
        if (stats.diamond < SoftResetPrice)
        {
            return;
        }
        stats.UpdateDiamond(-SoftResetPrice);
        Rebirth();
        // Nothing is reset, so the running game is saved as a pause saves it: no coins earned since
        // the autosave are lost, and the restart credits no time away that was played.
        PlayerSave.instance.SaveOnLeaving();
        Scene.LoadScene(Scene.Name);
    }

    private void Ask(bool full)
    {
        confirmFull = full;
        var stats = PlayerStats.instance;
        var localization = Localization.instance;
        var culture = CultureInfo.CurrentCulture;
        var after = stats.resetBoostTime + stats.addResetBoostTime;
        // A rebirth with no bonus gains nothing: said plainly, so nobody pays for nothing.
        var stays = (full ? "HardResetStays" : "SoftResetStays") + (after > stats.resetBoostTime ? "" : "NoGain");
        confirmGoes.text = localization.TakeTextLocalization("UI", full ? "HardResetGoes" : "SoftResetGoes");
        confirmStays.text = string.Format(culture, localization.TakeTextLocalization("UI", stays),
            Shown(stats.resetBoostTime), Shown(after));
        confirmClimb.text = full ? Climb(stats.resetBoostTime, after) : "";
        confirmWindow.enabled = true;
    }

    /// <summary>
    /// How long the buildings took to reach today's levels and, the production running after / before times as
    /// fast, about how long the climb back takes; empty when the climb's start is not known.
    /// </summary>
    private string Climb(float before, float after)
    {
        if (ClimbClock.Elapsed(Scene.Services.Clock.GetUtcNow()) is not { } took)
        {
            return "";
        }
        var localization = Localization.instance;
        return after > before
            ? localization.Format("UI", "HardResetClimb", localization.Duration(Math.Round(took / 60) * 60), Math.Round((double)after / before, 2),
                localization.Duration(Math.Round(took * before / after / 60) * 60))
            : localization.Format("UI", "HardResetClimbNoGain", localization.Duration(Math.Round(took / 60) * 60));
    }

    private static double Shown(float value) => SpeedText.Shown(value);

    /// <summary>Adds the bonus to the multiplier, counts the rebirth and stores both.</summary>
    private static void Rebirth()
    {
        var stats = PlayerStats.instance;
        stats.AddResetBoost();
        var statistics = PlayerGameStatistics.instance;
        statistics.UpdateRebirthsEverything(1);
        var save = PlayerSave.instance;
        save.sv.RebirthsEverything = statistics.RebirthsEverything;
        save.ResetSave();
    }
}
