using System.Globalization;
using Quorbelline.Engine;
using Quorbelline.Engine.Platform;
using Quorbelline.Game.Boosts;
using Quorbelline.Game.Core;
using Quorbelline.Game.Economy;
using Quorbelline.Game.Girls;
using Quorbelline.Game.Quests;
using Quorbelline.Game.Texts;
using Quorbelline.Game.Ui;

namespace Quorbelline.Game.State;

/// <summary>
/// Owns the save record for the whole scene: loads it at start-up, copies live values into it and
/// writes it. Writes asked for during a frame are handed to the background writer once, at the end of
/// the frame; the pause and quit saves (and the rebirth and language saves before a reload) wait for
/// theirs to be on disk.
/// </summary>
public sealed partial class PlayerSave : Singleton<PlayerSave>
{
    public const float AutosaveSeconds = 60f;

    public Save sv = new();

    public string path = "";

    public PlayerStats playerStats = null!;

    public PlayerGameStatistics statsObg = null!;

    public OptionsWindow optionsWindow = null!;

    public QuestManager questManager = null!;

    public AdsBoostWindow adsBoostWindow = null!;

    public ProductionWindow productionWindow = null!;

    /// <summary>The tutorial is still running.</summary>
    public bool isTutor;

    /// <summary>Writes of the file that succeeded this run; the autosave mark watches it.</summary>
    public int writes;

    /// <summary>Seconds until the next autosave.</summary>
    public float timer = AutosaveSeconds;

    private bool _writePending;

    private bool _flushAtEndOfFrame;

    // A damaged file that could not be set aside is never written over.
    private bool _writeBlocked;

    private bool _lastWriteFailed;

    private bool _backupFailed;

    // Where the game played was read from; null for a new game.
    private string? _loadedFrom;

    private FileChecksums? _checksums;

    // Quit on the loading screen, before the first frame, nothing has been read: writing the empty
    // record would replace the player's file.
    private bool _loaded;

    private BackgroundFileWriter? _writer;

    private IPersistentStorage Storage => Scene.Services.Storage;

    private string BackupPath => path + ".bak";

    public void StartLoad()
    {
        path = Path.Combine(Storage.DataFolder, SaveFile.FileName);
        playerStats = PlayerStats.instance;
        statsObg = PlayerGameStatistics.instance;
        optionsWindow = OptionsWindow.instance;
        questManager = QuestManager.instance;
        adsBoostWindow = AdsBoostWindow.instance;
        productionWindow = ProductionWindow.instance;
        DiscardUnfinishedWrites();
        _checksums = new FileChecksums(Storage, path);
        _writer = new BackgroundFileWriter(Storage, path, BackupPath, checksums: _checksums);
        sv = ReadOrCreate(Scene.FailedStarts);
        Scene.StartupFaultHandler = StartAgainFromNextCopy;
        Load();
        _loaded = true;
        if (_writeBlocked)
        {
            // The player is told: a game played now would be lost at the end of the run.
            UIManager.instance.ShowSaveProblem(SaveProblemText.ForBlocked(path));
        }
    }

    /// <summary>
    /// A start-up that failed on the game read is started again from the next copy (the backup, then a
    /// new game); nothing of it is written. False for a new game: its fault is no file's, and the files stay
    /// as they are.
    /// </summary>
    private bool StartAgainFromNextCopy(Exception fault)
    {
        if (_loadedFrom is not { } file)
        {
            return false;
        }
        _writeBlocked = true;
        Log.Error($"The game could not start from {file}, so it starts again from the next copy: {fault}");
        return true;
    }

    /// <summary>Writes the whole record (at the end of the frame when asked during one).</summary>
    public void SaveJson() => _writePending = true;

    public void SaveGame()
    {
        CopyFullSave();
        SaveJson();
    }

    /// <summary>
    /// The full save, on disk when this frame ends: the credit of the time away at start. A start-up
    /// that fails before the end of its frame writes nothing.
    /// </summary>
    public void SaveGameByTheEndOfTheFrame()
    {
        SaveGame();
        _flushAtEndOfFrame = true;
    }

    protected override void Update(float dt)
    {
        if (timer <= 0f)
        {
            SaveGame();
            timer = AutosaveSeconds;
        }
        else
        {
            timer -= dt;
        }
    }

    protected override void LateUpdate()
    {
        if (_writePending)
        {
            WriteFile();
        }
        if (_flushAtEndOfFrame)
        {
            _flushAtEndOfFrame = false;
            FlushWrites();
        }
        TakeWriteOutcomes();
    }

    protected override void OnApplicationPause(bool pause)
    {
        if (pause)
        {
            SaveOnLeaving();
        }
    }

    protected override void OnApplicationQuit() => SaveOnLeaving();

    protected override void OnDestroy()
    {
        if (_writePending)
        {
            WriteFile();
        }
        // The next scene reads the file: what this one asked for is on disk first.
        FlushWrites();
        _writer?.Dispose();
        _writer = null;
    }

    /// <summary>
    /// The pause and quit saves, also run before a language restart and a paid rebirth reload the
    /// scene: the full save with the moment of leaving, written at once and waited for.
    /// </summary>
    public void SaveOnLeaving()
    {
        if (!_loaded)
        {
            return;
        }
        CopyFullSave();
        WriteFile();
        FlushWrites();
    }

    /// <summary>
    /// Starts a new game: the game as it stands is saved, then it and its backup are set aside under
    /// a dated name (the backup first, so that a kill between the two never brings the old game back
    /// as a "missing file"), and the scene reloads onto a folder with no save, a first start.
    /// </summary>
    public void StartOver()
    {
        if (!_loaded)
        {
            return;
        }
        SaveOnLeaving();
        var stamp = Now().ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        // Two new games in one second keep both games before them.
        for (var n = 2; Storage.FileExists($"{path}.old-{stamp}") || Storage.FileExists($"{BackupPath}.old-{stamp}"); n++)
        {
            stamp = Now().ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture) + $"-{n}";
        }
        try
        {
            foreach (var file in (string[])[BackupPath, path])
            {
                if (Storage.FileExists(file))
                {
                    Storage.Move(file, $"{file}.old-{stamp}");
                }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The save file {path} could not be set aside for a new game, so this game goes on: {e.Message}");
            return;
        }
        // This scene's game is set aside: nothing of it is written again.
        _writeBlocked = true;
        Log.Info($"A new game starts; the last one is kept as {path}.old-{stamp}.");
        Scene.LoadScene(Scene.Name);
    }

    /// <summary>Waits until every write asked for is on disk (or has failed), and takes their outcomes.</summary>
    public void FlushWrites()
    {
        if (_writer is null)
        {
            return;
        }
        _writer.Flush();
        TakeWriteOutcomes();
    }

    /// <summary>
    /// What the full save copies, without the write. Every full save stamps the moment of leaving as
    /// now, so a game killed without its quit save credits at most one autosave period again.
    /// </summary>
    public void CopyFullSave()
    {
        sv.TimeLastSession = NowText();
        sv.coins = playerStats.coins;
        CopyGirlsLike();
        CopyStats();
        sv.timeBoost = adsBoostWindow.timeBoost;
        sv.countAbs = adsBoostWindow.countAbs;
    }

    private void WriteFile()
    {
        _writePending = false;
        if (_writeBlocked || _writer is null)
        {
            return;
        }
        _writer.Submit(SaveFile.Write(sv));
    }

    private void TakeWriteOutcomes()
    {
        if (_writer is null)
        {
            return;
        }
        var (written, failure) = _writer.TakeOutcomes();
        writes += written;
        if (written > 0 && _lastWriteFailed)
        {
            _lastWriteFailed = false;
            Log.Info($"The save file {path} is written again.");
            UIManager.instance.CloseSaveProblem();
        }
        if (failure is BackupNotKeptException backupFailure)
        {
            // The game is saved; only its backup is not. Said once a run.
            if (!_backupFailed)
            {
                _backupFailed = true;
                Log.Warning(backupFailure.Message);
                UIManager.instance.ShowSaveProblem(SaveProblemText.ForBackup(BackupPath));
            }
            return;
        }
        // The record stays in memory and the next save tries again; one line and one notice per run of failures.
        if (failure is not null && written == 0 && !_lastWriteFailed)
        {
            _lastWriteFailed = true;
            Log.Warning($"Could not write the save file {path}: {failure.Message}");
            UIManager.instance.ShowSaveProblem(SaveProblemText.For(failure, Storage.DataFolder));
        }
    }

    /// <summary>A write killed half-way leaves its temporary files; the file and its backup are whole.</summary>
    private void DiscardUnfinishedWrites()
    {
        foreach (var file in (string[])[path, BackupPath, FileChecksums.PathFor(path)])
        {
            try
            {
                Storage.DiscardUnfinished(file);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"A temporary file of an earlier write of {file} cannot be removed: {e.Message}");
            }
        }
    }

    private string NowText() => SessionStamp.Text(Now());

    private DateTimeOffset Now() => SessionStamp.LocalNow(Scene.Services.Clock);
}
