using System.Diagnostics;

namespace Quorbelline.TestShared;

/// <summary>Runs a program to its end, for the tests that start tools and the game itself.</summary>
public static class ProcessRun
{
    /// <summary>The exit code and what the program wrote, standard output then standard error.</summary>
    public static (int Code, string Output) Run(string file, params string[] arguments)
    {
        var start = new ProcessStartInfo(file) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in arguments)
        {
            start.ArgumentList.Add(a);
        }
        using var process = Process.Start(start)!;
        var stderr = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, output + stderr.Result);
    }
}
