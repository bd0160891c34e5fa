namespace Quorbelline.TestShared;

/// <summary>Whether this machine lets the tests mount a small file system (a full disk, a read-only folder).</summary>
public static class MountProbe
{
    /// <summary>Why mounting is not possible here, or null when it is.</summary>
    public static string? Refusal()
    {
        if (!OperatingSystem.IsLinux() || !File.Exists("/bin/mount"))
        {
            return "mounting a test file system needs Linux.";
        }
        var dir = Directory.CreateTempSubdirectory("quorbelline-probe-").FullName;
        try
        {
            var (code, output) = ProcessRun.Run("/bin/mount", "-t", "tmpfs", "-o", "size=64k", "tmpfs", dir);
            if (code != 0)
            {
                return "mount is not allowed here (needs root or CAP_SYS_ADMIN): " + output.Trim();
            }
            ProcessRun.Run("/bin/umount", dir);
            return null;
        }
        finally
        {
            Directory.Delete(dir);
        }
    }
}
