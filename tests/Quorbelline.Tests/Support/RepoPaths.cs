namespace Quorbelline.Tests.Support;

/// <summary>Folders of the checkout, found from the test binaries.</summary>
public static class RepoPaths
{
    public static string Root { get; } = FindRoot();

    /// <summary>Save files written by earlier builds, kept in the test project so a lone clone has them.</summary>
    public static string SaveFixtures => Path.Combine(Root, "tests", "Quorbelline.Tests", "Fixtures", "Saves");

    public static string Assets => Path.Combine(AppContext.BaseDirectory, "assets");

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
