using System.Diagnostics;

namespace Quorbelline.Bench;

/// <summary>Real X input and focus for the bench's window, through xdotool.</summary>
internal static class XDoTool
{
    /// <summary>Runs xdotool with <paramref name="arguments"/> (through the shell); whether it succeeded.</summary>
    public static bool Run(string arguments)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo("sh", ["-c", "xdotool " + arguments]));
            if (process is null)
            {
                return false;
            }
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}
