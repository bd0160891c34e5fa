namespace Quorbelline.Engine.Platform;

/// <summary>Where the game keeps its files between runs.</summary>
public static class DataFolder
{
    public const string ApplicationFolderName = "Quorbelline";

    /// <summary>
    /// Each platform's per-user folder for an application's own data: %APPDATA% on Windows (it
    /// follows a roaming profile), ~/Library/Application Support on macOS, $XDG_DATA_HOME or
    /// ~/.local/share on Linux.
    /// </summary>
    private static Environment.SpecialFolder PlatformFolder =>
        OperatingSystem.IsWindows() ? Environment.SpecialFolder.ApplicationData : Environment.SpecialFolder.LocalApplicationData;

    /// <summary>The platform's application data folder plus the game's own folder, or the override; created.</summary>
    public static string Resolve(string? overrideFolder)
    {
        var folder = overrideFolder ?? Path.Combine(
            Environment.GetFolderPath(PlatformFolder, Environment.SpecialFolderOption.Create),
            ApplicationFolderName);
        Directory.CreateDirectory(folder);
        return Path.GetFullPath(folder);
    }
}
