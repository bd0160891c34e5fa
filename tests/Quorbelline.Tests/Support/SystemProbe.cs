using System.Diagnostics;

namespace Quorbelline.Tests.Support;

/// <summary>What this machine lets the crash tests do; each answer is null when allowed, else the reason it is not.</summary>
public static class SystemProbe
{
    public const string Strace = "/usr/bin/strace";

    public static string? StraceMissing { get; } = ProbeStrace();

    public static string? MountRefused { get; } = ProbeMount();

    /// <summary>Runs a program to its end; the exit code and what it wrote.</summary>
    public static (int Code, string Output) Run(string file, params string[] arguments) =>
        TestShared.ProcessRun.Run(file, arguments);

    private static string? ProbeStrace()
    {
        if (!OperatingSystem.IsLinux() || !File.Exists(Strace))
        {
            return "strace is not installed here (Linux only).";
        }
        try
        {
            var (code, output) = Run(Strace, "-f", "-o", "/dev/null", "true");
            return code == 0 ? null : "strace cannot trace here: " + output.Trim();
        }
        catch (System.ComponentModel.Win32Exception e)
        {
            return "strace cannot be started: " + e.Message;
        }
    }

    private static string? ProbeMount()
    {
        if (!OperatingSystem.IsLinux() || !File.Exists("/bin/mount"))
        {
            return "mounting a test file system needs Linux.";
        }
        var dir = GameHarness.NewFolder();
        try
        {
            var (code, output) = Run("/bin/mount", "-t", "tmpfs", "-o", "size=64k", "tmpfs", dir);
            if (code != 0)
            {
                return "mount is not allowed here (needs root or CAP_SYS_ADMIN): " + output.Trim();
            }
            Run("/bin/umount", dir);
            return null;
        }
        finally
        {
            Directory.Delete(dir);
        }
    }
}
