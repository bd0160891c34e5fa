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

    /// <summary>
    /// The platform's application data folder plus the game's own folder, or the override; created.
    /// <see cref="IOException"/> naming the folder when it cannot be.
    /// </summary>
    public static string Resolve(string? overrideFolder)
    {
        var folder = overrideFolder ?? Path.Combine(PlatformFolderPath(), ApplicationFolderName);
        try
        {
            Directory.CreateDirectory(folder);
            return Path.GetFullPath(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            throw new IOException($"the data folder '{folder}' cannot be created: {e.Message}", e);
        }
    }

    /// <summary>The per-user folder; when the system gives none (it could not be made), where it should be.</summary>
    private static string PlatformFolderPath()
    {
        var folder = Environment.GetFolderPath(PlatformFolder, Environment.SpecialFolderOption.Create);
        if (folder.Length > 0)
        {
            return folder;
        }
        // An empty answer would put the game's files in the working directory.
        var expected = Environment.GetFolderPath(PlatformFolder, Environment.SpecialFolderOption.DoNotVerify);
        throw new IOException(expected.Length > 0
            ? $"the data folder '{Path.Combine(expected, ApplicationFolderName)}' cannot be created: its parent '{expected}' cannot be made"
            : "the per-user data folder is not known here (no home folder); give one with --data-dir");
    }
}
