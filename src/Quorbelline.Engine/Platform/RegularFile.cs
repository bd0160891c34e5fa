using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Quorbelline.Engine.Platform;

/// <summary>
/// Reads a small whole file that must be a regular one: a FIFO, a device or a link to one is refused
/// without blocking, and so is a file larger than the cap.
/// </summary>
public static class RegularFile
{
    /// <summary>
    /// The file's text. <see cref="FileNotFoundException"/> when it is missing,
    /// <see cref="InvalidDataException"/> when it is no regular file or over <paramref name="maxBytes"/>,
    /// <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/> when the system fails the read.
    /// </summary>
    public static string ReadAllText(string path, int maxBytes)
    {
        using var handle = Open(path);
        var bytes = ReadAtMost(handle, path, maxBytes);
        using var reader = new StreamReader(new MemoryStream(bytes), detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    private static SafeFileHandle Open(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            return File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        }
        // Without O_NONBLOCK, opening a FIFO waits for a writer for ever.
        var flags = OpenFlags.Current;
        var fd = Posix.open(path, Posix.ReadOnly | flags.NonBlocking | flags.CloseOnExec);
        if (fd < 0)
        {
            throw Failure(Marshal.GetLastPInvokeError(), path);
        }
        var handle = new SafeFileHandle(fd, ownsHandle: true);
        if (Posix.IsRegularFile(fd) == false)
        {
            handle.Dispose();
            throw new InvalidDataException($"{path} is not a regular file.");
        }
        return handle;
    }

    /// <summary>Reads to the end, one chunk past the cap at most, so that an endless device is refused too.</summary>
    private static byte[] ReadAtMost(SafeFileHandle handle, string path, int maxBytes)
    {
        using var bytes = new MemoryStream();
        var chunk = new byte[16 * 1024];
        int read;
        while ((read = RandomAccess.Read(handle, chunk, bytes.Length)) > 0)
        {
            bytes.Write(chunk, 0, read);
            if (bytes.Length > maxBytes)
            {
                throw new InvalidDataException($"{path} is larger than {maxBytes} bytes, more than any file of the game.");
            }
        }
        return bytes.ToArray();
    }

    private static Exception Failure(int errno, string path) => errno switch
    {
        Posix.ENOENT => new FileNotFoundException($"{path} does not exist.", path),
        Posix.EACCES or Posix.EPERM => new UnauthorizedAccessException($"{path} cannot be opened: access denied (errno {errno})."),
        _ => new IOException($"{path} cannot be opened (errno {errno}: {Marshal.GetPInvokeErrorMessage(errno)})."),
    };
}
