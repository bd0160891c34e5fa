using System.Diagnostics;
using Quorbelline.Engine;

namespace Quorbelline;

/// <summary>
/// Tells a player whose computer cannot load a library the game brings (too old a system, a missing
/// desktop library) what is missing: on standard error, in the log, and on a Linux desktop in a
/// dialog box, since a game started from a menu has no terminal to read.
/// </summary>
internal static class StartFailure
{
    public const string Minimums =
        "Quorbelline needs Windows 10, macOS 15, or Linux with glibc 2.35 (Ubuntu 22.04, Debian 12, Fedora 36 or later) and an X11 desktop with OpenGL; README.txt beside the game lists them.";

    // The dialog tools a Linux desktop may have, each with the arguments that show an error.
    private static readonly (string Tool, Func<string, string[]> Arguments)[] dialogs =
    [
        ("zenity", text => ["--error", "--title=Quorbelline", "--no-markup", "--text=" + text]),
        ("kdialog", text => ["--title", "Quorbelline", "--error", text]),
        ("xmessage", text => ["-center", text]),
    ];

    public static string Text(Exception e) =>
        $"The game cannot start: a library it needs could not be loaded ({e.Message}). {Minimums}";

    public static void Tell(Exception e, Log log)
    {
        var text = Text(e);
        log.Error(text);
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 })
        {
            ShowDialog(text);
        }
    }

    private static void ShowDialog(string text)
    {
        foreach (var (tool, arguments) in dialogs)
        {
            if (FindOnPath(tool) is not { } path)
            {
                continue;
            }
            var start = new ProcessStartInfo(path) { UseShellExecute = false };
            foreach (var argument in arguments(text))
            {
                start.ArgumentList.Add(argument);
            }
            try
            {
                using var dialog = Process.Start(start);
                dialog?.WaitForExit();
                return;
            }
            catch (Exception ex) when (ex is System.ComponentModel.Win32Exception or InvalidOperationException)
            {
                // The next tool, if there is one.
            }
        }
    }

    private static string? FindOnPath(string tool) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Select(folder => Path.Combine(folder, tool))
            .FirstOrDefault(File.Exists);
}
