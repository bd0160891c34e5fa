using System.Runtime.InteropServices;

namespace Quorbelline.Engine.Platform;

/// <summary>
/// The few libc calls the durable file code needs and .NET does not expose (Linux and other Unix systems);
/// the open flags that differ between them are in <see cref="OpenFlags"/>.
/// </summary>
internal static class Posix
{
    public const int ReadOnly = 0;

    public const int EPERM = 1;
    public const int ENOENT = 2;
    public const int EIO = 5;
    public const int EACCES = 13;

    private const int AtEmptyPath = 0x1000;
    private const int AtCurrentFolder = -100;
    private const uint StatxType = 0x1;
    private const int StatxBufferSize = 256;
    private const int StatxModeOffset = 28;
    private const int FileTypeMask = 0xF000;
    private const int RegularFileType = 0x8000;

    [DllImport("libc", SetLastError = true)]
    public static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    public static extern int fsync(int fd);

    [DllImport("libc", SetLastError = true)]
    public static extern int close(int fd);

    [DllImport("libc", SetLastError = true)]
    public static extern int link(
        [MarshalAs(UnmanagedType.LPUTF8Str)] string oldPath, [MarshalAs(UnmanagedType.LPUTF8Str)] string newPath);

    /// <summary>
    /// Whether an open file is a regular file; null where the system cannot say (no statx).
    /// statx's buffer has the same layout on every architecture, unlike stat's.
    /// </summary>
    public static bool? IsRegularFile(int fd) => IsRegular(fd, "", AtEmptyPath);

    /// <summary>Whether the file at a path (links followed) is a regular file; null where the system cannot say.</summary>
    public static bool? IsRegularFile(string path) => IsRegular(AtCurrentFolder, path, 0);

    private static bool? IsRegular(int dirFd, string path, int flags)
    {
        var buffer = new byte[StatxBufferSize];
        try
        {
            if (statx(dirFd, path, flags, StatxType, buffer) != 0)
            {
                return null;
            }
        }
        catch (EntryPointNotFoundException)
        {
            return null;
        }
        return (BitConverter.ToUInt16(buffer, StatxModeOffset) & FileTypeMask) == RegularFileType;
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int statx(int dirFd, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags,
        uint mask, [Out] byte[] buffer);
}
