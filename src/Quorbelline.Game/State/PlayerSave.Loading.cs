using System.Globalization;
using Quorbelline.Engine;
using Quorbelline.Game.Girls;
using Quorbelline.Game.Texts;
using Quorbelline.Game.Ui;

namespace Quorbelline.Game.State;

public sealed partial class PlayerSave
{
    /// <summary>No save of this game was written before this moment; an earlier one is damage.</summary>
    private static readonly DateTime EarliestSessionTime = new(2020, 1, 1);

    /// <summary>The file, else its backup, else a new game. A file that does not load is set aside, never written over.</summary>
    private Save ReadOrCreate()
    {
        var newGame = NewGame();
        if (!Storage.FileExists(path))
        {
            if (TryReadFile(BackupPath, newGame, out var fromBackup))
            {
                Log.Warning($"The save file {path} is missing; loaded its backup {BackupPath}.");
                return fromBackup;
            }
            return FirstCreateSave(newGame);
        }
        if (TryReadFile(path, newGame, out var saved))
        {
            return saved;
        }
        var aside = SetAside();
        var what = aside is null
            ? $"The save file {path} does not load and could not be set aside, so it is left as it is and not written this run"
            : $"The save file {path} does not load; set aside as {aside}";
        if (TryReadFile(BackupPath, newGame, out var backup))
        {
            Log.Warning($"{what}; loaded the backup {BackupPath}.");
            return backup;
        }
        Log.Warning($"{what}; no good backup, so a new game starts.");
        return FirstCreateSave(newGame);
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

    private bool TryReadFile(string file, Save newGame, out Save save)
    {
        save = newGame;
        string text;
        try
        {
            if (!Storage.FileExists(file))
            {
                return false;
            }
            text = Storage.ReadAllText(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
        if (!SaveFile.TryRead(text, newGame, out save, out var repairs))
        {
            return false;
        }
        if (repairs.Count > 0)
        {
            Log.Warning($"The save file {file} was repaired from new-game values: {string.Join(", ", repairs)}.");
        }
        return true;
    }

    /// <summary>Renames a damaged file out of the way; null when it cannot be moved.</summary>
    private string? SetAside()
    {
        var stamp = Now().ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var aside = $"{path}.broken-{stamp}";
        for (var n = 2; Storage.FileExists(aside); n++)
        {
            aside = $"{path}.broken-{stamp}-{n}";
        }
        try
        {
            Storage.Move(path, aside);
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
        playerStats.resetBoostTime = sv.resetBoostTime;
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

    /// <summary>
    /// The saved moment in the current culture, else in the invariant or round-trip form; when none
    /// reads it, or it lies before the game could have written it or more than a day ahead, now, so
    /// that no time away is credited.
    /// </summary>
    private DateTime SessionTime()
    {
        var text = sv.TimeLastSession;
        var now = Now();
        if (DateTime.TryParse(text, CultureInfo.CurrentCulture, DateTimeStyles.None, out var time)
            || DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.None, out time)
            || DateTime.TryParseExact(text, "O", CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out time))
        {
            if (time >= EarliestSessionTime && time <= now.AddDays(1))
            {
                return time;
            }
            Log.Warning($"The save's TimeLastSession \"{text}\" lies outside the game's time; no time away is credited.");
            return now;
        }
        Log.Warning($"The save's TimeLastSession \"{text}\" cannot be read; no time away is credited.");
        return now;
    }
}
