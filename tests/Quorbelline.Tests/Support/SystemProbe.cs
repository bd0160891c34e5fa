using System.Diagnostics;

namespace Quorbelline.Tests.Support;

/// <summary>What this machine lets the crash tests do; each answer is null when allowed, else the reason it is not.</summary>
public static class SystemProbe
{
    public const string Strace = "/usr/bin/strace";

    public static string? StraceMissing { get; } = ProbeStrace();

    public static string? MountRefused { get; } = TestShared.MountProbe.Refusal();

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
}
