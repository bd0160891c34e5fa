using System.Diagnostics;

namespace Quorbelline.WindowTests;

/// <summary>What this machine lets the tests change about itself; each answer is null when allowed, else why not.</summary>
public static class Machine
{
    /// <summary>The font folders the game searches on Linux; hidden to leave it with none.</summary>
    private static readonly string[] fontFolders =
        ["/usr/share/fonts/truetype", "/usr/share/fonts/TTF", "/usr/share/fonts/dejavu", "/usr/share/fonts/dejavu-sans-fonts"];

    public static string? MountRefused { get; } = TestShared.MountProbe.Refusal();

    public static string? UnshareRefused { get; } = ProbeUnshare();

    public const string Strace = "/usr/bin/strace";

    public static string? StraceMissing { get; } = ProbeStrace();

    /// <summary>A sound card the game could open, which would make "no audio device" untrue here.</summary>
    public static string? SoundCard =>
        Directory.Exists("/dev/snd") && Directory.EnumerateFiles("/dev/snd", "pcm*").Any()
            ? "this machine has a sound card (/dev/snd/pcm*), so the game would open it"
            : null;

    /// <summary>
    /// A command that runs the rest of its arguments in a private mount namespace with an empty
    /// file system over every system font folder and over <paramref name="alsoHidden"/>.
    /// </summary>
    public static string[] WithoutSystemFonts(params string[] alsoHidden) => WithEmpty([.. fontFolders, .. alsoHidden]);

    /// <summary>A command that runs the rest of its arguments in a private mount namespace with an empty file system over each folder.</summary>
    public static string[] WithEmpty(params string[] folders)
    {
        var mounts = string.Join(" && ", folders.Where(Directory.Exists).Select(f => $"mount -t tmpfs tmpfs '{f}'"));
        return ["unshare", "-m", "--propagation", "private", "sh", "-c", (mounts.Length > 0 ? mounts + " && " : "") + "exec \"$@\"", "hide"];
    }

    /// <summary>A command that runs the rest of its arguments in a private mount namespace where every ICU library file is empty.</summary>
    public static string[] WithoutIcu() =>
        ["unshare", "-m", "--propagation", "private", "sh", "-c",
            "for f in /usr/lib/*/libicu*.so.* /usr/lib/libicu*.so.* /usr/lib64/libicu*.so.*; do " +
            "[ -f \"$f\" ] && [ ! -L \"$f\" ] && mount --bind /dev/null \"$f\"; done; exec \"$@\"", "hide-icu"];

    /// <summary>Runs a program to its end; the exit code and what it wrote.</summary>
    public static (int Code, string Output) Run(string file, params string[] arguments) =>
        TestShared.ProcessRun.Run(file, arguments);

    private static string? ProbeStrace()
    {
        if (!File.Exists(Strace))
        {
            return "strace is not installed here.";
        }
        var (code, output) = Run(Strace, "-f", "-o", "/dev/null", "true");
        return code == 0 ? null : "strace cannot trace here: " + output.Trim();
    }

    private static string? ProbeUnshare()
    {
        if (MountRefused is { } refused)
        {
            return refused;
        }
        try
        {
            var (code, output) = Run("unshare", "-m", "--propagation", "private", "sh", "-c",
                "mount -t tmpfs tmpfs /mnt");
            return code == 0 ? null : "a private mount namespace cannot be made here: " + output.Trim();
        }
        catch (System.ComponentModel.Win32Exception e)
        {
            return "unshare cannot be started: " + e.Message;
        }
    }
}
