using System.Globalization;
using Quorbelline.Engine;
using Quorbelline.Game.Girls;
using Quorbelline.Game.Texts;
using Quorbelline.Game.Ui;

namespace Quorbelline.Game.State;

public sealed partial class PlayerSave
{
    private const int ReadAttempts = 3;

    private const int ReadRetryMilliseconds = 100;

    /// <summary>
    /// The file, else its backup, else a new game. A file that does not load is set aside, never
    /// written over; one that the system fails to read is left as it is, and nothing is written this run.
    /// </summary>
    private Save ReadOrCreate()
    {
        var newGame = NewGame();
        var main = ReadFile(path, newGame);
        string what;
        switch (main.Outcome)
        {
            case SaveReadOutcome.Loaded:
                return Accepted(path, main);
            case SaveReadOutcome.Unreadable:
                _writeBlocked = true;
                return PlayWithoutSaving($"The save file {path} cannot be read ({main.Problem})", newGame);
            case SaveReadOutcome.NotASave:
                var aside = SetAside(path);
                what = aside is null
                    ? $"The save file {path} does not load ({main.Problem}) and could not be set aside, so it is left as it is and not written this run"
                    : $"The save file {path} does not load ({main.Problem}); set aside as {aside}";
                break;
            default:
                what = $"The save file {path} is missing";
                break;
        }
        var backup = ReadFile(BackupPath, newGame);
        switch (backup.Outcome)
        {
            case SaveReadOutcome.Loaded:
                Log.Warning($"{what}; loaded the backup {BackupPath}.");
                return Accepted(BackupPath, backup);
            case SaveReadOutcome.Unreadable:
                _writeBlocked = true;
                Log.Warning($"{what}; its backup {BackupPath} cannot be read ({backup.Problem}) either, so a new game " +
                    "is played and nothing is saved this run.");
                return newGame;
            case SaveReadOutcome.NotASave:
                var backupAside = SetAside(BackupPath);
                Log.Warning($"{what}; the backup does not load either ({backup.Problem})" +
                    (backupAside is null ? "" : $" and is set aside as {backupAside}") + ", so a new game starts.");
                return FirstCreateSave(newGame);
            default:
                if (main.Outcome != SaveReadOutcome.Missing)
                {
                    Log.Warning($"{what}; no good backup, so a new game starts.");
                }
                return FirstCreateSave(newGame);
        }
    }

    /// <summary>With the save file unreadable: its backup if that loads, else a new game; neither is written.</summary>
    private Save PlayWithoutSaving(string what, Save newGame)
    {
        var backup = ReadFile(BackupPath, newGame);
        var played = backup.Outcome == SaveReadOutcome.Loaded ? $"its backup {BackupPath} is played" : "a new game is played";
        Log.Warning($"{what} after {ReadAttempts} tries; it is left as it is, {played}, and nothing is saved this run.");
        return backup.Save;
    }

    /// <summary>A loaded record; a repaired one first has the file as it was kept aside, since the writes will replace it.</summary>
    private Save Accepted(string file, SaveRead read)
    {
        if (read.Repairs.Count == 0)
        {
            return read.Save;
        }
        var kept = KeepAside(file);
        var where = kept is null
            ? "the original could not be kept aside, so it is not written over this run"
            : $"the original is kept as {kept}";
        Log.Warning($"The save file {file} was repaired from new-game values: {string.Join(", ", read.Repairs)}; {where}.");
        return read.Save;
    }

    private Save NewGame() => NewGameSave.Create(playerStats.girlStats.Count,
        NewGameSave.LanguageFor(Scene.Services.System.LanguageCode), NowText());

    /// <summary>A new game's record, written at once.</summary>
    private Save FirstCreateSave(Save newGame)
    {
        sv = newGame;
        WriteFile();
        return sv;
    }

    /// <summary>
    /// Reads and parses one file. A failed read is tried again a few times: an I/O error, a refused
    /// access or a busy lock is no damage, and a good file must not be taken for a broken one.
    /// </summary>
    private SaveRead ReadFile(string file, Save newGame)
    {
        string text;
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                text = Storage.ReadAllText(file);
                break;
            }
            catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
            {
                return SaveRead.Missing(newGame);
            }
            catch (InvalidDataException e)
            {
                return SaveRead.Failed(SaveReadOutcome.NotASave, newGame, e.Message);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                if (attempt == ReadAttempts)
                {
                    return SaveRead.Failed(SaveReadOutcome.Unreadable, newGame, e.Message);
                }
                Thread.Sleep(ReadRetryMilliseconds * attempt);
            }
        }
        return SaveFile.TryRead(text, newGame, out var save, out var repairs)
            ? new SaveRead(SaveReadOutcome.Loaded, save, repairs, "")
            : SaveRead.Failed(SaveReadOutcome.NotASave, newGame, "no JSON object");
    }

    /// <summary>Renames a damaged file out of the way; null when it cannot be moved (and then nothing is written).</summary>
    private string? SetAside(string file) => Aside(file, Storage.Move);

    /// <summary>Keeps a copy of a file about to be replaced by its repair; null when it cannot (and then nothing is written).</summary>
    private string? KeepAside(string file) => Aside(file, Storage.Copy);

    private string? Aside(string file, Action<string, string> keep)
    {
        var stamp = Now().ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var aside = $"{file}.broken-{stamp}";
        for (var n = 2; Storage.FileExists(aside); n++)
        {
            aside = $"{file}.broken-{stamp}-{n}";
        }
        try
        {
            keep(file, aside);
            return aside;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _writeBlocked = true;
            return null;
        }
    }

    /// <summary>Copies the record into the live objects and recalculates the buildings.</summary>
    private void Load()
    {
        isTutor = sv.isTutor;
        Tutorial.instance.numState = sv.numTutState;

        playerStats.coins = sv.coins;
        playerStats.diamond = sv.diamond;
        playerStats.maxGirlLvl = sv.maxGirlLvl;
        var c = sv.playerCharacteristic;
        playerStats.strength = c[0];
        playerStats.agility = c[1];
        playerStats.intelligence = c[2];
        playerStats.mindfulness = c[3];
        playerStats.charisma = c[4];
        playerStats.luck = c[5];
        // The multiplier starts at 1 and rebirths only raise it; a damaged one below would divide
        // every duration and cooldown by next to nothing.
        playerStats.resetBoostTime = Math.Max(sv.resetBoostTime, 1f);
        playerStats.addResetBoostTime = sv.addResetBoostTime;
        playerStats.diamondBoostTime = sv.diamondBoostTime;
        playerStats.TimeLastSession = SessionTime();

        statsObg.CurrentHeartsEarned = sv.CurrentHeartsEarned;
        statsObg.CurrentCoinsEarned = sv.CurrentCoinsEarned;
        statsObg.CurrentDatingHeld = sv.CurrentDatingHeld;
        statsObg.CurrentPresentedGifts = sv.CurrentPresentedGifts;
        statsObg.CurrentBusinessLevel = sv.CurrentBusinessLevel;
        statsObg.TotalHeartsEarned = sv.TotalHeartsEarned;
        statsObg.TotalCoinsEarned = sv.TotalCoinsEarned;
        statsObg.TotalCoinsSpent = sv.TotalCoinsSpent;
        statsObg.TotalDatingHeld = sv.TotalDatesHeld;
        statsObg.TotalGivenGifts = sv.TotalGivenGifts;
        statsObg.RebirthsEverything = sv.RebirthsEverything;

        optionsWindow.musicValue = sv.musicValue;
        optionsWindow.soundValue = sv.soundValue;
        optionsWindow.language = sv.language;
        XMLManager.instance.Load();

        // Boost time left over is never below none (a negative one would credit its size as time away)
        // nor above what a new game starts with (a damaged huge one cannot even be shown as a duration).
        adsBoostWindow.timeBoost = Math.Clamp(sv.timeBoost, 0, NewGameSave.StartingBoostSeconds);
        adsBoostWindow.countAbs = sv.countAbs;
        if (sv.timeBoost > 0)
        {
            adsBoostWindow.isBoost = true;
        }

        var localization = Localization.instance;
        foreach (var girl in playerStats.girlStats)
        {
            // A level the content has no entry for would index past the like caps.
            girl.girlsLvL = Math.Clamp(sv.girlLvl[girl.girlsId], -1, girl.girlsLvLValue.Length - 1);
            localization.LoadTextGirl(girl);
            girl.likeCount = sv.girlsLikeValue[girl.girlsId];
            girl.maxLikeCount = girl.girlsLvLValue[Math.Max(girl.girlsLvL, 0)];
        }

        var productions = productionWindow.productionList;
        for (var i = 0; i < productions.Count; i++)
        {
            var production = productions[i];
            production.productionLvl = sv.productionLvl[i];
            production.CalculateTimer();
            production.CalculatePrice(1);
            production.CalculateIncome();
        }

        ComicsWindow.instance.isComics = sv.isComics;
        questManager.currentQuestProgress = sv.currentQuestProgress;
    }

    /// <summary>The saved moment; when it is unreadable or not credible, now, so that no time away is credited.</summary>
    private DateTime SessionTime()
    {
        var now = Now();
        if (SessionStamp.Read(sv.TimeLastSession, now, out var problem) is { } time)
        {
            return time;
        }
        Log.Warning($"The save's TimeLastSession \"{sv.TimeLastSession}\" {problem}; no time away is credited.");
        return now;
    }
}
