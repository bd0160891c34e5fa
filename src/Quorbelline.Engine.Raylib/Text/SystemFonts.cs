using SkiaSharp;

namespace Quorbelline.Engine.Raylib;

/// <summary>
/// Finds a TrueType sans font with Cyrillic: one named by a setting or QUORBELLINE_FONT, else the
/// DejaVu Sans the game ships in assets/Fonts, else the usual system fonts (DejaVu Sans on Debian
/// and Ubuntu, Segoe UI or Arial on Windows, Arial on macOS).
/// </summary>
public static class SystemFonts
{
    public const string Variable = "QUORBELLINE_FONT";

    /// <summary>The fonts shipped with the game, beside the executable.</summary>
    public static string BundledFolder => Path.Combine(AppContext.BaseDirectory, "assets", "Fonts");

    /// <summary>Letters a font must have to draw both languages.</summary>
    public const string RequiredLetters = "AZazАЯаяЁё";

    public static (string Regular, string Bold)? Find(string? configured, out string? problem)
    {
        problem = null;
        var named = string.IsNullOrWhiteSpace(configured) ? Environment.GetEnvironmentVariable(Variable) : configured;
        if (!string.IsNullOrWhiteSpace(named))
        {
            if (HasLetters(named))
            {
                return (named, BoldBeside(named) ?? named);
            }
            problem = $"The font '{named}' (from {(configured is null ? Variable : "the settings")}) is missing " +
                "or has no Cyrillic letters; using the game's own font instead.";
        }
        foreach (var (regular, bold) in Candidates())
        {
            if (HasLetters(regular))
            {
                return (regular, HasLetters(bold) ? bold : regular);
            }
        }
        return null;
    }

    private static IEnumerable<(string, string)> Candidates()
    {
        yield return (Path.Combine(BundledFolder, "DejaVuSans.ttf"), Path.Combine(BundledFolder, "DejaVuSans-Bold.ttf"));
        if (OperatingSystem.IsWindows())
        {
            var fonts = Environment.GetFolderPath(Environment.SpecialFolder.Fonts);
            yield return (Path.Combine(fonts, "segoeui.ttf"), Path.Combine(fonts, "segoeuib.ttf"));
            yield return (Path.Combine(fonts, "arial.ttf"), Path.Combine(fonts, "arialbd.ttf"));
            yield return (Path.Combine(fonts, "tahoma.ttf"), Path.Combine(fonts, "tahomabd.ttf"));
        }
        else if (OperatingSystem.IsMacOS())
        {
            yield return ("/System/Library/Fonts/Supplemental/Arial.ttf", "/System/Library/Fonts/Supplemental/Arial Bold.ttf");
            yield return ("/Library/Fonts/Arial.ttf", "/Library/Fonts/Arial Bold.ttf");
            yield return ("/System/Library/Fonts/Supplemental/Verdana.ttf", "/System/Library/Fonts/Supplemental/Verdana Bold.ttf");
        }
        else
        {
            yield return ("/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf", "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf");
            yield return ("/usr/share/fonts/TTF/DejaVuSans.ttf", "/usr/share/fonts/TTF/DejaVuSans-Bold.ttf");
            yield return ("/usr/share/fonts/dejavu-sans-fonts/DejaVuSans.ttf", "/usr/share/fonts/dejavu-sans-fonts/DejaVuSans-Bold.ttf");
            yield return ("/usr/share/fonts/dejavu/DejaVuSans.ttf", "/usr/share/fonts/dejavu/DejaVuSans-Bold.ttf");
            yield return ("/usr/share/fonts/truetype/noto/NotoSans-Regular.ttf", "/usr/share/fonts/truetype/noto/NotoSans-Bold.ttf");
            yield return ("/usr/share/fonts/truetype/liberation/LiberationSans-Regular.ttf",
                "/usr/share/fonts/truetype/liberation/LiberationSans-Bold.ttf");
        }
    }

    /// <summary>"X.ttf" -> "X-Bold.ttf" or "Xbd.ttf" when such a file has the letters.</summary>
    private static string? BoldBeside(string regular)
    {
        var dir = Path.GetDirectoryName(regular) ?? "";
        var stem = Path.GetFileNameWithoutExtension(regular).Replace("-Regular", "", StringComparison.Ordinal);
        var ext = Path.GetExtension(regular);
        foreach (var name in (string[])[stem + "-Bold" + ext, stem + "bd" + ext, stem + "b" + ext, stem + " Bold" + ext])
        {
            var path = Path.Combine(dir, name);
            if (HasLetters(path))
            {
                return path;
            }
        }
        return null;
    }

    /// <summary>Whether the file is a font that can draw every one of <see cref="RequiredLetters"/>.</summary>
    public static bool HasLetters(string path)
    {
        if (!File.Exists(path))
        {
            return false;
        }
        using var typeface = SKTypeface.FromFile(path);
        if (typeface is null)
        {
            return false;
        }
        using var font = new SKFont(typeface, 12f);
        return font.ContainsGlyphs(RequiredLetters);
    }
}
