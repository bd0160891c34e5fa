/*
 * Checks the regular and bold pair that SystemFonts.Find returns for a named file, and the problem
 * text it hands back beside it. A usable font gives the named pair and a null problem; an unusable
 * one gives the bundled pair and a problem.
 */
using Quorbelline.Engine.Raylib;
using Xunit;

namespace Quorbelline.Tests.Engine;

/// <summary>Which font files the game draws with: a named one first, then its own, then the system's.</summary>
public sealed class SystemFontsTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each case, so each has its own folder, which Dispose
    /// removes.
    /// </summary>
    private readonly string _temp = Directory.CreateTempSubdirectory("quorbelline-fonts-").FullName;

    [Fact]
    public void A_named_font_with_Cyrillic_is_used_with_the_bold_file_beside_it()
    {
        var regular = Path.Combine(_temp, "Other.ttf");
        var bold = Path.Combine(_temp, "Other-Bold.ttf");
        File.Copy(Path.Combine(SystemFonts.BundledFolder, "DejaVuSans.ttf"), regular);
        File.Copy(Path.Combine(SystemFonts.BundledFolder, "DejaVuSans-Bold.ttf"), bold);

        var found = SystemFonts.Find(regular, out var problem);

        Assert.Equal((regular, bold), found);
        Assert.Null(problem);
    }

    [Theory]
    [InlineData("missing.ttf")]
    [InlineData("not-a-font.ttf")] // a file, but no font: the check reads its glyphs, not its name
    public void A_named_font_that_cannot_draw_Russian_is_said_and_the_game_s_own_fonts_are_used(string name)
    {
        var named = Path.Combine(_temp, name);
        // The other name is left without a file, so the two rows reach the fallback by different
        // routes.
        if (name.StartsWith("not-", StringComparison.Ordinal))
        {
            File.WriteAllText(named, "plain text");
        }

        var found = SystemFonts.Find(named, out var problem);

        Assert.Equal((Path.Combine(SystemFonts.BundledFolder, "DejaVuSans.ttf"),
            Path.Combine(SystemFonts.BundledFolder, "DejaVuSans-Bold.ttf")), found);
        // The message has to carry the full path that was asked for.
        Assert.Contains(named, problem);
    }

    public void Dispose() => Directory.Delete(_temp, recursive: true);
}
