using Quorbelline.Game.Texts;

namespace Quorbelline.Game.State;

/// <summary>What the player is told when the save cannot be written, in the game's language.</summary>
internal static class SaveProblemText
{
    // errno on Linux and macOS; the HRESULTs of ERROR_DISK_FULL and ERROR_HANDLE_DISK_FULL on Windows.
    private static readonly int[] DiskFull = [28, unchecked((int)0x80070070), unchecked((int)0x80070027)];

    public static string For(Exception failure, string folder)
    {
        var localization = Localization.instance;
        var reason = failure switch
        {
            IOException e when DiskFull.Contains(e.HResult) || e.Message.Contains("No space left", StringComparison.Ordinal) =>
                localization.TakeTextLocalization("UI", "SaveProblemDiskFull"),
            UnauthorizedAccessException => localization.Format("UI", "SaveProblemNoAccess", folder),
            _ => localization.Format("UI", "SaveProblemOther", Path.Combine(folder, SaveFile.FileName)),
        };
        return localization.Format("UI", "SaveProblemText", reason);
    }

    /// <summary>A save the game cannot read, or cannot keep aside, is never written over this run.</summary>
    public static string ForBlocked(string path) => Localization.instance.Format("UI", "SaveProblemBlocked", path);

    public static string ForBackup(string backupPath) => Localization.instance.Format("UI", "SaveProblemBackup", backupPath);
}
