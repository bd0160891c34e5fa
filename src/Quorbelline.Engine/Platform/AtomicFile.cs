using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Quorbelline.Engine.Platform;

/// <summary>
/// Whole-file replacement that a crash or a power cut cannot tear: a temporary file in the same
/// folder, synced to the disk, renamed over the target, then the folder synced. At every moment
/// the target holds the old or the new text.
/// </summary>
public static class AtomicFile
{
    private const int ReplaceAttempts = 5;

    private static readonly UTF8Encoding utf8NoBom = new(encoderShouldEmitUTF8Identifier: false);

    public static void Replace(string path, string text) => Replace(path, text, backupPath: null);

    /// <summary>Replaces <paramref name="path"/>; the file it replaces, if any, becomes <paramref name="backupPath"/>.</summary>
    public static void Replace(string path, string text, string? backupPath)
    {
        var full = Path.GetFullPath(path);
        var folder = Path.GetDirectoryName(full)!;
        var temp = TempPathFor(full);
        WriteDurably(temp, utf8NoBom.GetBytes(text));
        if (backupPath is not null && File.Exists(full))
        {
            KeepAsBackup(full, backupPath);
        }
        MoveOver(temp, full);
        SyncFolder(folder);
    }

    /// <summary>Removes the temporary file a replace of <paramref name="path"/> that was killed half-way left behind.</summary>
    public static void DiscardUnfinished(string path) => File.Delete(TempPathFor(Path.GetFullPath(path)));

    /// <summary>Keeps the file, byte for byte, under a second name as well: a hard link where there can be one, else a synced copy.</summary>
    public static void KeepCopy(string path, string copyPath)
    {
        var full = Path.GetFullPath(path);
        KeepAsBackup(full, copyPath);
        SyncFolder(Path.GetDirectoryName(Path.GetFullPath(copyPath))!);
    }

    /// <summary>Makes renames in a folder durable where the system allows a folder to be synced.</summary>
    public static void SyncFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }
        var fd = Posix.open(folder, Posix.ReadOnly);
        if (fd < 0)
        {
            return;
        }
        try
        {
            // Some file systems refuse to sync a folder (EINVAL); only a real I/O error matters.
            if (Posix.fsync(fd) != 0 && Marshal.GetLastPInvokeError() == Posix.EIO)
            {
                throw new IOException($"Syncing the folder {folder} failed with an I/O error.");
            }
        }
        finally
        {
            _ = Posix.close(fd);
        }
    }

    /// <summary>Gives the file being replaced a second name; the target itself is never missing, even for a moment.</summary>
    private static void KeepAsBackup(string full, string backupPath)
    {
        var backupTemp = TempPathFor(Path.GetFullPath(backupPath));
        if (!OperatingSystem.IsWindows())
        {
            // A hard link: the good file is already on the disk, so there is nothing to copy or sync.
            File.Delete(backupTemp);
            if (Posix.link(full, backupTemp) == 0)
            {
                MoveOver(backupTemp, backupPath);
                return;
            }
        }
        WriteDurably(backupTemp, File.ReadAllBytes(full));
        MoveOver(backupTemp, backupPath);
    }

    private static string TempPathFor(string full) =>
        Path.Combine(Path.GetDirectoryName(full)!, "." + Path.GetFileName(full) + ".tmp");

    private static void WriteDurably(string file, byte[] bytes)
    {
        using var stream = new FileStream(file, FileMode.Create, FileAccess.Write, FileShare.None);
        stream.Write(bytes);
        stream.Flush(flushToDisk: false);
        if (OperatingSystem.IsWindows())
        {
            stream.Flush(flushToDisk: true);
        }
        else
        {
            // FileStream.Flush(true) has been seen to drop fsync's error on Linux; ask fsync directly.
            Sync(stream.SafeFileHandle, file);
        }
    }

    private static void Sync(SafeFileHandle handle, string file)
    {
        var added = false;
        handle.DangerousAddRef(ref added);
        try
        {
            if (Posix.fsync((int)handle.DangerousGetHandle()) != 0)
            {
                var errno = Marshal.GetLastPInvokeError();
                throw new IOException($"Syncing {file} to the disk failed (errno {errno}).");
            }
        }
        finally
        {
            if (added)
            {
                handle.DangerousRelease();
            }
        }
    }

    /// <summary>A rename over the target; on Windows a scanner's brief lock is waited out a few times.</summary>
    private static void MoveOver(string source, string target)
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                File.Move(source, target, overwrite: true);
                return;
            }
            catch (Exception e) when (OperatingSystem.IsWindows() && attempt < ReplaceAttempts
                                      && e is IOException or UnauthorizedAccessException)
            {
                Thread.Sleep(20 * attempt);
            }
        }
    }
}
