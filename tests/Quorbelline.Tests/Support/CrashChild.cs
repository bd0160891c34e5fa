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

    public static Process Start(string folder, int writes = int.MaxValue)
    {
        var start = new ProcessStartInfo(Dotnet) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add(Dll);
        start.ArgumentList.Add(folder);
        start.ArgumentList.Add(writes.ToString(System.Globalization.CultureInfo.InvariantCulture));
        return Process.Start(start)!;
    }

    /// <summary>The save file, and its backup where there is one, load without a single repair.</summary>
    public static void AssertLoadable(string folder, string context)
    {
        var path = Path.Combine(folder, SaveFile.FileName);
        foreach (var file in (string[])[path, path + ".bak"])
        {
            if (file == path || File.Exists(file))
            {
                Assert.True(File.Exists(file), $"{context}: {file} is missing");
                var fresh = NewGameSave.Create(10, "EN", "");
                Assert.True(SaveFile.TryRead(File.ReadAllText(file), fresh, out _, out var repairs),
                    $"{context}: {file} does not parse");
                Assert.True(repairs.Count == 0, $"{context}: {file} needed repairs: {string.Join(", ", repairs)}");
            }
        }
    }
}
