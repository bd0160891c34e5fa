namespace Quorbelline.Engine.Platform;

/// <summary>Where the game keeps its files between runs.</summary>
public static class DataFolder
{
    public const string ApplicationFolderName = "Quorbelline";

    /// <summary>The per-user application data folder plus the game's own folder, or the override; created.</summary>
    public static string Resolve(string? overrideFolder)
    {
        var folder = overrideFolder ?? Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.Create),
            ApplicationFolderName);
        Directory.CreateDirectory(folder);
        return Path.GetFullPath(folder);
    }
}
