using System.Globalization;
using Quorbelline.Engine.Ui;
using Quorbelline.Game.Core;
using Quorbelline.Game.State;
using Quorbelline.Game.Texts;

namespace Quorbelline.Game.Boosts;

/// <summary>
/// The rebirth window: shows the speed multiplier and the pending bonus, and offers the free full
/// rebirth (a new economy) and the paid one (everything kept). Both add the bonus and reload the scene.
/// </summary>
public sealed class ResetWindow : Singleton<ResetWindow>
{
    public const int SoftResetPrice = 30;

    public Label textResetBoost = null!;

    public Label textAddResetBoost = null!;

    private string textReset = "";

    private string textAddReset = "";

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
        textResetBoost.text = string.Format(culture, textReset, stats.resetBoostTime);
        textAddResetBoost.text = string.Format(culture, textAddReset, stats.addResetBoostTime);
    }

    public void HardReset()
    {
        var save = PlayerSave.instance;
        // What was earned since the last autosave (coins, the all-time counters) is kept, as the
        // rebirth promises; the reset below then clears the rest.
        save.CopyFullSave();
        Rebirth();
        save.ResetPlayerSave();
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
