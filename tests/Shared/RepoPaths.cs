namespace Quorbelline.TestShared;

/// <summary>Folders of the checkout, found from the binaries of a test or a tool.</summary>
public static class RepoPaths
{
    public static string Root { get; } = FindRoot();

    /// <summary>Save files written by earlier builds, kept in the test project so a lone clone has them.</summary>
    public static string SaveFixtures => Path.Combine(Root, "tests", "Quorbelline.Tests", "Fixtures", "Saves");

    /// <summary>The content and art: the copy beside the binaries where the project makes one, else the checkout's.</summary>
    public static string Assets { get; } = Directory.Exists(Path.Combine(AppContext.BaseDirectory, "assets"))
        ? Path.Combine(AppContext.BaseDirectory, "assets")
        : Path.Combine(Root, "assets");

    private static string FindRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Quorbelline.slnx")))
            {
                return dir.FullName;
            }
        }
        throw new DirectoryNotFoundException($"No folder above {AppContext.BaseDirectory} holds Quorbelline.slnx.");
    }
}
