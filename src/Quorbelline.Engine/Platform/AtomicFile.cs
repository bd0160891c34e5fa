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

    private const int MaxLinkHops = 40;

    private static readonly UTF8Encoding utf8NoBom = new(encoderShouldEmitUTF8Identifier: false);

    public static void Replace(string path, string text) => Replace(path, text, backupPath: null);

    /// <summary>
    /// Replaces <paramref name="path"/>; the file it replaces, if any, becomes <paramref name="backupPath"/>.
    /// A link at the path stays a link: the file it leads to is replaced, in that file's own folder.
    /// <see cref="BackupNotKeptException"/> when the file was replaced but the backup could not be kept.
    /// </summary>
    public static void Replace(string path, string text, string? backupPath)
    {
        var full = FinalPath(path);
        var temp = TempPathFor(full);
        try
        {
            WriteDurably(temp, utf8NoBom.GetBytes(text));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A full disk leaves no half-written temporary file behind.
            TryDelete(temp);
            throw;
        }
        BackupNotKeptException? backupFailure = null;
        if (backupPath is not null && File.Exists(full))
        {
            try
            {
                KeepAsBackup(full, backupPath);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                backupFailure = new BackupNotKeptException($"The backup {backupPath} cannot be kept: {e.Message}", e);
            }
        }
        MoveOver(temp, full);
        SyncFolder(Path.GetDirectoryName(full)!);
        if (backupFailure is not null)
        {
            throw backupFailure;
        }
    }

    /// <summary>Removes the temporary file a replace of <paramref name="path"/> that was killed half-way left behind.</summary>
    public static void DiscardUnfinished(string path) => File.Delete(TempPathFor(FinalPath(path)));

    /// <summary>Keeps the file, byte for byte, under a second name as well: a hard link where there can be one, else a synced copy.</summary>
    public static void KeepCopy(string path, string copyPath)
    {
        KeepAsBackup(FinalPath(path), copyPath);
        SyncFolder(Path.GetDirectoryName(Path.GetFullPath(copyPath))!);
    }

    /// <summary>
    /// The file a link at the path leads to, followed to its end, when that is a regular file or nothing
    /// yet; the full path itself when it is no link, or leads to something that is no file of ours (a
    /// device, a FIFO, a folder), which is never written, moved or copied through the link.
    /// </summary>
    public static string FinalPath(string path)
    {
        var own = Path.GetFullPath(path);
        var full = own;
        for (var hop = 0; hop < MaxLinkHops; hop++)
        {
            if (new FileInfo(full).LinkTarget is not { } target)
            {
                return full == own || IsRegularOrAbsent(full) ? full : own;
            }
            full = Path.GetFullPath(target, Path.GetDirectoryName(full)!);
        }
        throw new IOException($"{path} is a link that leads through more than {MaxLinkHops} links.");
    }

    private static bool IsRegularOrAbsent(string path) =>
        !Path.Exists(path) || !Directory.Exists(path) && (OperatingSystem.IsWindows() || Posix.IsRegularFile(path) != false);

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
        try
        {
            // A hard link where there can be one (not across file systems): the good file is already on
            // the disk, so there is nothing to copy or sync.
            File.Delete(backupTemp);
            if (OperatingSystem.IsWindows() || Posix.link(full, backupTemp) != 0)
            {
                WriteDurably(backupTemp, File.ReadAllBytes(full));
            }
            MoveOver(backupTemp, backupPath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDelete(backupTemp);
            throw;
        }
    }

    private static void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Found and removed at the next start.
        }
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
