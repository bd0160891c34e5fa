using System.Diagnostics;
using System.Globalization;
using Quorbelline.Engine.Raylib;

namespace Quorbelline.Screens;

/// <summary>Every named stage in both languages and the window sizes below, each run in a process of its own.</summary>
public static class AllRuns
{
    /// <summary>
    /// Wide monitors full screen, a wide window as short as the game allows, the smallest 16:9 one,
    /// the usual portrait window, the smallest portrait one, and the smallest the game lets a window be.
    /// </summary>
    public static readonly (int Width, int Height)[] Sizes =
        [(1920, 1080), (1600, RaylibHost.MinHeight), (1280, 720), (540, 960), (RaylibHost.MinWidth, 720),
            (RaylibHost.MinWidth, RaylibHost.MinHeight)];

    public static readonly string[] Languages = ["en", "ru"];

    public static int Run(string outDir)
    {
        var failed = 0;
        foreach (var stage in Stage.EveryWindowAt)
        {
            foreach (var language in Languages)
            {
                foreach (var (width, height) in Sizes)
                {
                    var size = string.Create(CultureInfo.InvariantCulture, $"{width}x{height}");
                    var start = new ProcessStartInfo(Environment.ProcessPath!);
                    // Run as "dotnet Quorbelline.Screens.dll", the child needs the assembly named again;
                    // the tool's own launcher (dotnet run) reports the .dll as its first argument too, and must not pass it.
                    if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
                    {
                        start.ArgumentList.Add(typeof(AllRuns).Assembly.Location);
                    }
                    foreach (var arg in (string[])["--stage", stage, "--lang", language, "--window", size, outDir])
                    {
                        start.ArgumentList.Add(arg);
                    }
                    using var child = Process.Start(start)!;
                    child.WaitForExit();
                    if (child.ExitCode != 0)
                    {
                        Console.Error.WriteLine($"Quorbelline.Screens: {stage} in {language} at {size} ended with {child.ExitCode}.");
                        failed++;
                    }
                }
            }
        }
        return failed == 0 ? 0 : 1;
    }
}
