using Quorbelline.TestShared;
using Quorbelline.Tests.Support;
using Xunit;

namespace Quorbelline.Tests.Content;

/// <summary>
/// Every content file a script writes is the script's output as committed: the scripts run, in the order a
/// maintainer runs them, on a copy of the checkout's tools and assets, and must leave every asset byte for byte.
/// A value edited by hand, or written by two scripts that disagree, shows here as the file that changed.
/// </summary>
public sealed class GeneratorTests : IDisposable
{
    // Prices and pictures first, the likes derived from those prices after them.
    private static readonly string[] Generators =
    [
        "tools/ShopContent/shop_content.py",
        "tools/GirlContent/girls_content.py",
        "tools/ShopContent/shop_art.py",
        "tools/ArtGen/gen.py",
        "tools/ArtGen/icons.py",
        "tools/ArtGen/city.py",
    ];

    private readonly string _copy = Directory.CreateTempSubdirectory("quorbelline-generators-").FullName;

    [Fact]
    public void Every_generator_run_from_elsewhere_reproduces_the_committed_assets()
    {
        Copy(Path.Combine(RepoPaths.Root, "tools"), Path.Combine(_copy, "tools"));
        Copy(Path.Combine(RepoPaths.Root, "assets"), Path.Combine(_copy, "assets"));

        foreach (var script in Generators)
        {
            // Started from the temporary folder's parent: a script must find its checkout from its own place.
            var (code, output) = ProcessRun.Run("python3", Path.Combine(_copy, script));
            Assert.True(code == 0, $"{script} failed with exit code {code}:\n{output}");
        }

        var changed = Files(Path.Combine(_copy, "assets"))
            .Where(f => !File.Exists(Path.Combine(RepoPaths.Root, "assets", f))
                || !File.ReadAllBytes(Path.Combine(_copy, "assets", f)).AsSpan()
                    .SequenceEqual(File.ReadAllBytes(Path.Combine(RepoPaths.Root, "assets", f))))
            .ToList();
        Assert.True(changed.Count == 0, "The generators no longer write these assets as committed:\n" + string.Join('\n', changed));
    }

    private static IEnumerable<string> Files(string root) =>
        Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories).Select(f => Path.GetRelativePath(root, f)).Order(StringComparer.Ordinal);

    private static void Copy(string from, string to)
    {
        foreach (var file in Files(from).Where(f => !f.Contains("__pycache__", StringComparison.Ordinal)))
        {
            var target = Path.Combine(to, file);
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(Path.Combine(from, file), target);
        }
    }

    public void Dispose() => Directory.Delete(_copy, recursive: true);
}
