using Quorbelline.Engine.Platform;
using System.Diagnostics;
using Quorbelline.Game.State;
using Xunit;

namespace Quorbelline.Tests.Support;

/// <summary>The child process that writes the save in a loop, and the check of what it leaves behind.</summary>
public static class CrashChild
{
    public static string Dll => Path.Combine(AppContext.BaseDirectory, "Quorbelline.SaveCrashChild.dll");

    public static string Dotnet => Environment.ProcessPath is { } p && Path.GetFileNameWithoutExtension(p) == "dotnet"
        ? p
        : "dotnet";

    public static Process Start(string folder, int writes = int.MaxValue) =>
        Run(folder, writes.ToString(System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>The real game played headless at random over the folder until killed.</summary>
    public static Process Play(string folder, int seed) =>
        Run("play", folder, seed.ToString(System.Globalization.CultureInfo.InvariantCulture));

    private static Process Run(params string[] arguments)
    {
        var start = new ProcessStartInfo(Dotnet) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add(Dll);
        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }
        return Process.Start(start)!;
    }

    /// <summary>The save file, and its backup where there is one, load without a single repair and match their checksums.</summary>
    /// <param name="fileMayBeMissing">A new game begun may have set the save aside before writing its own.</param>
    public static void AssertLoadable(string folder, string context, bool fileMayBeMissing = false)
    {
        var path = Path.Combine(folder, SaveFile.FileName);
        var checksums = new FileChecksums(new FileSystemStorage(folder), path);
        foreach (var file in (string[])[path, path + ".bak"])
        {
            if ((file == path && !fileMayBeMissing) || File.Exists(file))
            {
                Assert.True(File.Exists(file), $"{context}: {file} is missing");
                var fresh = NewGameSave.Create(10, "EN", "");
                var text = File.ReadAllText(file);
                Assert.True(SaveFile.TryRead(text, fresh, out _, out var repairs), $"{context}: {file} does not parse");
                Assert.True(checksums.Matches(text), $"{context}: {file} does not match its checksum");
                Assert.True(repairs.Count == 0, $"{context}: {file} needed repairs: {string.Join(", ", repairs)}");
            }
        }
    }
}
