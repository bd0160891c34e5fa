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
    /// The best copy: the file when it loads whole, else its backup when that does, else the file
    /// repaired, else the backup repaired, else a new game. A file that does not load is set aside, one
    /// that loads damaged is kept aside, never written over; one that the system fails to read is left
    /// as it is, and nothing is written this run.
    /// </summary>
    private Save ReadOrCreate(int failedStarts)
    {
        var newGame = NewGame();
        if (failedStarts > 0)
        {
            return ReadAfterFailedStarts(failedStarts, newGame);
        }
        var main = ReadFile(path, newGame);
        if (main.Whole)
        {
            // A whole backup stays listed in the checksums until the first write replaces it.
            var standing = ReadFile(BackupPath, newGame);
            _checksums?.Trust(main.Text, standing.Whole ? standing.Text : null);
            _loadedFrom = path;
            return main.Save;
        }
        if (main.Outcome == SaveReadOutcome.Unreadable)
        {
            _writeBlocked = true;
            return PlayWithoutSaving($"The save file {path} cannot be read ({main.Problem})", newGame);
        }
        var what = main.Outcome switch
        {
            SaveReadOutcome.Loaded => $"The save file {path} {main.Damage}",
            SaveReadOutcome.NotASave => SetAside(path) is { } aside
                ? $"The save file {path} does not load ({main.Problem}); set aside as {aside}"
                : $"The save file {path} does not load ({main.Problem}) and could not be set aside, so it is left as it is and not written this run",
            _ => MissingText(),
        };
        var backup = ReadFile(BackupPath, newGame);
        // A backup the system fails to read may be good: nothing that would replace it is written.
        _writeBlocked |= backup.Outcome == SaveReadOutcome.Unreadable;
        if (backup.Whole)
        {
            Log.Warning($"{what}{KeptAsideText(path, main)}; loaded the backup {BackupPath}.");
            return LoadedFrom(BackupPath, backup);
        }
        if (main.Outcome == SaveReadOutcome.Loaded)
        {
            Log.Warning($"{what}{KeptAsideText(path, main)}; {BackupText(backup)}, so the repaired file is played.");
            return LoadedFrom(path, main);
        }
        switch (backup.Outcome)
        {
            case SaveReadOutcome.Loaded:
                Log.Warning($"{what}; its backup {BackupPath} {backup.Damage}{KeptAsideText(BackupPath, backup)}; the repaired backup is played.");
                return LoadedFrom(BackupPath, backup);
            case SaveReadOutcome.Unreadable:
                Log.Warning($"{what}; its backup {BackupPath} cannot be read ({backup.Problem}) either, so a new game " +
                    "is played and nothing is saved this run.");
                return newGame;
            case SaveReadOutcome.NotASave:
                Log.Warning($"{what}; {BackupText(backup)}, so a new game starts.");
                return FirstCreateSave(newGame);
            default:
                if (main.Outcome != SaveReadOutcome.Missing || LinkTarget(path) is not null)
                {
                    Log.Warning($"{what}; no good backup, so a new game starts.");
                }
                return FirstCreateSave(newGame);
        }
    }

    /// <summary>
    /// The copy after the ones whose start-up failed this run, in the order of the best copy, else a new
    /// game. The copies passed over are kept aside first, since the game played will be written over them.
    /// </summary>
    private Save ReadAfterFailedStarts(int failedStarts, Save newGame)
    {
        var main = ReadFile(path, newGame);
        var backup = ReadFile(BackupPath, newGame);
        _writeBlocked |= main.Outcome == SaveReadOutcome.Unreadable || backup.Outcome == SaveReadOutcome.Unreadable;
        (string File, SaveRead Read)[] copies = [(path, main), (BackupPath, backup)];
        var best = copies.Where(c => c.Read.Whole)
            .Concat(copies.Where(c => c.Read.Outcome == SaveReadOutcome.Loaded && !c.Read.Whole))
            .ToList();
        var failed = best.Take(failedStarts).ToList();
        var kept = string.Join(", ", failed.Select(c => KeepAside(c.File) ?? $"{c.File} (not kept aside, so not written over)"));
        if (failedStarts < best.Count)
        {
            var (file, read) = best[failedStarts];
            Log.Warning($"After the failed start, the game starts from {file}; the copies it failed on are kept as {kept}.");
            return LoadedFrom(file, read);
        }
        Log.Warning($"After the failed start, a new game starts; the copies it failed on are kept as {kept}.");
        return FirstCreateSave(newGame);
    }

    /// <summary>
    /// The record read from <paramref name="file"/>. A whole one is trusted, so that the first write keeps
    /// it as the backup; any other is not, and the backup is only replaced once a whole file stands.
    /// </summary>
    private Save LoadedFrom(string file, SaveRead read)
    {
        _loadedFrom = file;
        _checksums?.Trust(read.Whole && file == path ? read.Text : null, read.Whole && file == BackupPath ? read.Text : null);
        return read.Save;
    }

    private string MissingText() => LinkTarget(path) is { } target
        ? $"The save file {path} is a link to {target}, which does not exist; the game is saved there"
        : $"The save file {path} is missing";

    /// <summary>Why the backup was passed over; a backup that is no save is set aside, one loaded damaged kept aside.</summary>
    private string BackupText(SaveRead backup) => backup.Outcome switch
    {
        SaveReadOutcome.Loaded => $"its backup {BackupPath} {backup.Damage}{KeptAsideText(BackupPath, backup)}",
        SaveReadOutcome.NotASave => $"the backup does not load either ({backup.Problem})" +
            (SetAside(BackupPath) is { } aside ? $" and is set aside as {aside}" : ""),
        SaveReadOutcome.Unreadable => $"its backup {BackupPath} cannot be read ({backup.Problem}), so nothing is saved this run",
        _ => "there is no backup",
    };

    /// <summary>A damaged file's copy kept aside before any write replaces it.</summary>
    private string KeptAsideText(string file, SaveRead read)
    {
        if (read.Outcome != SaveReadOutcome.Loaded)
        {
            return "";
        }
        return KeepAside(file) is { } kept
            ? $"; the original is kept as {kept}"
            : "; the original could not be kept aside, so it is not written over this run";
    }

    private string? LinkTarget(string file)
    {
        try
        {
            return Storage.LinkTarget(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>With the save file unreadable: its backup if that loads, else a new game; neither is written.</summary>
    private Save PlayWithoutSaving(string what, Save newGame)
    {
        var backup = ReadFile(BackupPath, newGame);
        var played = backup.Outcome == SaveReadOutcome.Loaded ? $"its backup {BackupPath} is played" : "a new game is played";
        Log.Warning($"{what} after {ReadAttempts} tries; it is left as it is, {played}, and nothing is saved this run.");
        _loadedFrom = backup.Outcome == SaveReadOutcome.Loaded ? BackupPath : null;
        return backup.Save;
    }

    private Save NewGame() => NewGameSave.Create(playerStats.girlStats.Count,
        NewGameSave.LanguageFor(Scene.Services.System.LanguageCode), NowText());

    /// <summary>A new game's record, written by the end of the first frame, once the start-up has run.</summary>
    private Save FirstCreateSave(Save newGame)
    {
        _loadedFrom = null;
        SaveJson();
        return newGame;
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
        if (!SaveFile.TryRead(text, newGame, out var save, out var repairs))
        {
            return SaveRead.Failed(SaveReadOutcome.NotASave, newGame, "no JSON object");
        }
        return new SaveRead(SaveReadOutcome.Loaded, save, repairs, "", text, Altered: _checksums?.Matches(text) == false);
    }

    /// <summary>Renames a damaged file out of the way; null when it cannot be moved (and then nothing is written over it).</summary>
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
            // What is no file (a folder in its place) is never written over: it blocks nothing.
            _writeBlocked |= Storage.FileExists(file);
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

        StatisticsRecord.Load(statsObg, sv);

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
    private DateTimeOffset SessionTime()
    {
        var now = Now();
        if (SessionStamp.Read(sv.TimeLastSession, now, Scene.Services.Clock.LocalTimeZone, out var problem) is { } time)
        {
            return time;
        }
        Log.Warning($"The save's TimeLastSession \"{sv.TimeLastSession}\" {problem}; no time away is credited.");
        return now;
    }
}
