/*
 * Follows the save through a game's life: autosave, pause, purchase, reload, rebirth, quit, and
 * starts after a kill or a refused write. Live values sit in singletons, are gathered in the
 * record PlayerSave holds as sv, and reach the disk at certain moments; the tests tell these
 * stages apart by counting storage writes and reading the file back. Time comes from a manual
 * clock and stepped frames, so the waits are simulated. The singletons are looked up again after a
 * restart or reload, since they then show the newly loaded state.
 */
using Quorbelline.Game.Boosts;
using Quorbelline.Game.Economy;
using Quorbelline.Game.State;
using Quorbelline.Tests.Support;
using Xunit;

namespace Quorbelline.Tests.State;

public sealed class SaveLifecycleTests
{
    [Fact]
    public void The_autosave_comes_after_60_seconds_and_then_every_60()
    {
        using var game = GameHarness.NewGame();
        // A new game has already written its file, so the counts are taken relative to this.
        var first = game.Storage.Writes;
        game.Advance(59.5, dt: 0.25f);
        Assert.Equal(first, game.Storage.Writes);
        // Crosses the 60 second mark to about 60.5; the next 60 seconds then cross 120 once.
        game.Advance(1, dt: 0.25f);
        Assert.Equal(first + 1, game.Storage.Writes);
        game.Advance(60, dt: 0.25f);
        Assert.Equal(first + 2, game.Storage.Writes);
    }

    [Fact]
    public void A_pause_writes_once_stamping_the_moment_and_a_resume_writes_nothing()
    {
        using var culture = new CultureScope("en-US");
        using var game = GameHarness.NewGame();
        // Assigned directly, not spent through UpdateCoins, so that the one write counted below is
        // the pause's own.
        PlayerStats.instance.coins = 31337;
        // The clock jumps without a frame being run, so a stamp left from an earlier frame would
        // be five hours old and fail.
        game.Clock.Advance(TimeSpan.FromHours(5));
        var before = game.Storage.Writes;

        game.Pause();
        Assert.Equal(before + 1, game.Storage.Writes);
        var sv = game.ReadSave();
        Assert.Equal(31337, sv.coins);
        Assert.Equal(SessionStamp.Text(game.Clock.GetLocalNow().DateTime), sv.TimeLastSession);

        game.Pause(false);
        game.Step();
        Assert.Equal(before + 1, game.Storage.Writes);
    }

    [Fact]
    public void A_game_killed_after_its_autosave_credits_no_more_than_the_time_since_that_autosave()
    {
        using var culture = new CultureScope("en-US");
        // ToString("G") follows the current culture, so the culture scope has to be opened before
        // this line.
        var away = NewGameSave.Create(10, "EN", ManualClock.DefaultStart.DateTime.AddMinutes(-10).ToString("G"));
        away.isTutor = false;
        away.numTutState = 16;
        string autosaved;
        var clock = new ManualClock();
        using (var game = GameHarness.FromSave(SaveFile.Write(away), clock: clock))
        {
            // The time away just credited is stamped as paid at once.
            Assert.Equal(SessionStamp.Text(clock.GetLocalNow().DateTime), game.ReadSave().TimeLastSession);

            game.Advance(61, dt: 0.25f);
            autosaved = game.ReadSaveText();
        }
        var stamped = DateTime.Parse(SaveText(autosaved).TimeLastSession, System.Globalization.CultureInfo.InvariantCulture);
        // 61 seconds were played but the autosave came at about 60, and its stamp must be that
        // moment, give or take a second.
        Assert.Equal(60, (stamped - ManualClock.DefaultStart.DateTime).TotalSeconds, 1.0);

        // No quit save: the file as the autosave left it, started 30 s after the kill.
        clock.Advance(TimeSpan.FromSeconds(30));
        using var afterKill = GameHarness.FromSave(autosaved, clock: clock);
        // One second played after the autosave plus 30 after the kill makes 31. The ten minutes
        // credited at the first start must not count again.
        Assert.Equal(31, (clock.GetLocalNow().DateTime - PlayerStats.instance.TimeLastSession).TotalSeconds, 1.0);
    }

    private static Save SaveText(string text)
    {
        Assert.True(SaveFile.TryRead(text, NewGameSave.Create(10, "EN", ""), out var sv, out _));
        return sv;
    }

    [Fact]
    public void Quitting_on_the_loading_screen_writes_nothing_and_does_not_fail()
    {
        // The first frame is held back, so no save exists yet and the quit must not create one.
        using var game = GameHarness.NewGame(runFirstFrame: false);
        game.Quit();
        Assert.False(File.Exists(game.SavePath));
    }

    [Fact]
    public void The_quit_save_writes_what_only_reached_the_record()
    {
        using var game = GameHarness.NewGame();
        PlayerStats.instance.strength = 14;
        PlayerSave.instance.SavePlayerStat();
        AdsBoostWindow.instance.countAbs = 3;
        game.Step();
        // Neither change is a purchase, so the frame leaves the file alone. This shows that the
        // values found later were written by the quit.
        Assert.Equal(0, game.ReadSave().playerCharacteristic[0]);

        game.Quit();
        var sv = game.ReadSave();
        Assert.Equal(14, sv.playerCharacteristic[0]);
        Assert.Equal(3, sv.countAbs);
    }

    [Fact]
    public void A_purchase_is_written_by_the_end_of_its_frame_an_income_waits_for_the_next_write()
    {
        using var game = GameHarness.NewGame();
        var stats = PlayerStats.instance;
        stats.UpdateCoins(500);
        game.Step();
        // The income is in memory, but the file still has the opening 25000.
        Assert.Equal(25000, game.ReadSave().coins);

        var before = game.Storage.Writes;
        // A burst of purchases in one frame costs one write.
        stats.UpdateCoins(-100);
        stats.UpdateCoins(-100);
        stats.UpdateDiamond(-5);
        game.Step();
        Assert.Equal(before + 1, game.Storage.Writes);
        var sv = game.ReadSave();
        // The purchases' write carries the waiting income along: 25000 + 500 - 200 = 25300 coins,
        // and 50 - 5 = 45 diamonds.
        Assert.Equal((25300.0, 45), (sv.coins, sv.diamond));
        // Spending does not lower the total earned.
        Assert.Equal(500, PlayerGameStatistics.instance.TotalCoinsEarned);
    }

    [Fact]
    public void A_reload_reads_the_file_back_and_loses_what_was_not_written()
    {
        using var game = GameHarness.NewGame();
        PlayerStats.instance.UpdateCoins(1000);
        ProductionWindow.instance.productionList[0].productionLvl = 1;
        // From level 1 this gives 5. The level must survive the reload though no frame is run,
        // while the 1000 coins of income are lost.
        ProductionWindow.instance.productionList[0].LvlUp(4);
        game.Reload();
        Assert.Equal(25000, PlayerStats.instance.coins);
        Assert.Equal(5, ProductionWindow.instance.productionList[0].productionLvl);
    }

    [Fact]
    public void A_full_rebirth_resets_the_economy_in_the_file_and_keeps_the_rest()
    {
        using var culture = new CultureScope("en-US");
        using var game = GameHarness.NewGame();
        var save = PlayerSave.instance;
        var stats = PlayerStats.instance;
        var statistics = PlayerGameStatistics.instance;
        // Gives the save values that differ from a new game's, so a field wrongly kept or wrongly
        // reset shows below: 25000 - 4000 = 21000 coins and 50 + 7 = 57 diamonds are kept.
        stats.UpdateCoins(-4000);
        stats.UpdateDiamond(7);
        save.sv.isComics[0] = false;
        save.sv.maxGirlLvl[1] = 4;
        save.sv.girlLvl[1] = 3;
        save.sv.productionLvl[4] = 20;
        save.sv.playerCharacteristic[2] = 9;
        save.sv.currentQuestProgress[5] = 2;
        statistics.UpdateCoinsEarned(900);
        statistics.UpdateRebirthsEverything(1);
        save.SaveStats();
        stats.addResetBoostTime = 0.5f;
        // Moves the pending 0.5 onto the starting 1, which is why 1.5 and a pending 0 are expected
        // after the rebirth.
        stats.AddResetBoost();
        save.ResetSave();
        // Two days pass between the two reset calls, so a time stamp taken in the first and not
        // renewed would fail the check below.
        game.Clock.Advance(TimeSpan.FromDays(2));
        save.ResetPlayerSave();
        game.Step();

        var sv = game.ReadSave();
        Assert.Equal((21000.0, 57), (sv.coins, sv.diamond));
        // A rebirth leaves the first production at level 1, unlike a new game, where all twelve
        // start at 0.
        Assert.Equal([1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0], sv.productionLvl);
        Assert.Equal(new int[6], sv.playerCharacteristic);
        Assert.Equal(NewGameSave.GirlLevels(), sv.girlLvl);
        Assert.Equal(4, sv.maxGirlLvl[1]);
        Assert.All(sv.isComics, Assert.True);
        Assert.Equal((0.0, 0f, 1.5f), (sv.timeBoost, sv.addResetBoostTime, sv.resetBoostTime));
        Assert.Equal(new double[40], sv.currentQuestProgress);
        // The counter of the current run goes back to zero, while the lifetime total and the
        // number of rebirths stay.
        Assert.Equal((0.0, 900.0, 1), (sv.CurrentCoinsEarned, sv.TotalCoinsEarned, sv.RebirthsEverything));
        Assert.True(sv.isTutor);
        Assert.Equal(SessionStamp.Text(game.Clock.GetLocalNow().DateTime), sv.TimeLastSession);

        game.Reload();
        Assert.Equal(1, ProductionWindow.instance.productionList[0].productionLvl);
        Assert.False(AdsBoostWindow.instance.isBoost);
    }

    [Fact]
    public void The_temporary_files_of_a_write_killed_half_way_are_removed_at_start_and_the_save_loads()
    {
        var folder = GameHarness.NewFolder();
        var sv = NewGameSave.Create(10, "EN", "12/22/2026 6:40:55 PM");
        sv.coins = 777;
        File.WriteAllText(Path.Combine(folder, SaveFile.FileName), SaveFile.Write(sv));
        string[] leftovers = ["." + SaveFile.FileName + ".tmp", "." + SaveFile.FileName + ".bak.tmp"];
        foreach (var leftover in leftovers)
        {
            // JSON cut off in the middle of a value, as a killed write could leave it; it would
            // not parse if a start took it for the save.
            File.WriteAllText(Path.Combine(folder, leftover), "{\"isTutor\":fal");
        }

        using var game = GameHarness.InFolder(folder);
        Assert.Equal(777, PlayerStats.instance.coins);
        Assert.All(leftovers, l => Assert.False(File.Exists(Path.Combine(folder, l)), l));
    }

    [Fact]
    public void Every_write_keeps_the_file_it_replaces_as_the_backup()
    {
        using var game = GameHarness.NewGame();
        PlayerStats.instance.UpdateCoins(-1);
        game.Step();
        // The text after the first purchase. The second write replaces it and so must leave
        // exactly this as the backup.
        var previous = game.ReadSaveText();
        PlayerStats.instance.UpdateCoins(-1);
        game.Step();
        Assert.Equal(previous, File.ReadAllText(game.BackupPath));
        Assert.Equal(24998, game.ReadSave().coins);
    }

    [Fact]
    public void A_refused_write_leaves_the_game_running_and_the_next_save_tries_again()
    {
        using var game = GameHarness.NewGame();
        var before = game.ReadSaveText();
        game.Storage.RefuseWrites = new IOException("No space left on device");
        PlayerStats.instance.UpdateCoins(-10);
        game.Step();
        PlayerStats.instance.UpdateCoins(-10);
        // Two seconds of frames give the failing save room to repeat, yet the log must hold a
        // single message.
        game.Advance(2);
        Assert.Equal(before, game.ReadSaveText());
        Assert.Single(game.Logged, l => l.Message.Contains("Could not write the save file") && l.Message.Contains("No space left"));
        Assert.Equal(24980, PlayerStats.instance.coins);

        game.Storage.RefuseWrites = null;
        PlayerStats.instance.UpdateCoins(-10);
        game.Step();
        // All three purchases of 10 are in the file: refused writes delay the saving of a change
        // but do not drop it.
        Assert.Equal(24970, game.ReadSave().coins);
    }
}
