namespace Quorbelline.Engine.Hosting;

/// <summary>
/// Where an exception nothing else caught ends the game. The fault and its stack go to the log;
/// when the game's state is sound (its start-up had finished and the fault did not come from the
/// quit path) the quit path runs, so the quit save keeps the progress; the host then exits with
/// <see cref="ExitCode"/>.
/// </summary>
public static class FaultBarrier
{
    /// <summary>The exit code of a game ended by a fault (EX_SOFTWARE of sysexits).</summary>
    public const int ExitCode = 70;

    /// <summary>Logs the fault and runs the quit path when that is safe; true when the quit path ran to its end.</summary>
    public static bool Contain(Scene? scene, Exception fault, Log log)
    {
        log.Error($"The game stopped on an error nothing caught: {fault}");
        if (scene is null || scene.HasQuit)
        {
            log.Error("The quit path had already run or never could: nothing more is saved.");
            return false;
        }
        if (!scene.StartupDone)
        {
            // A half-read state written out would replace the player's file with less than it holds.
            log.Error("The error came while the scene was starting: the last save is left as it was.");
            return false;
        }
        try
        {
            scene.Quit();
        }
        catch (Exception again)
        {
            log.Error($"The quit path failed after the error: {again}");
            return false;
        }
        log.Info("The quit path ran after the error: the progress is saved.");
        return true;
    }
}
