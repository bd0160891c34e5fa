/*
 * Runs the game for three frames over each variant of window.json, with no size on the command
 * line, and compares the screenshot's size with the expected one. The same size must then stand in
 * the settings file the run leaves, and the save must hold nothing about the window.
 */
using Quorbelline.Engine.Raylib;

namespace Quorbelline.WindowTests;

/// <summary>The window comes back at the size of the last run, from the settings file beside the save.</summary>
public sealed class WindowPlacementTests : IDisposable
{
    // The default on the tests' 1280 x 1024 screen: 86 % of its height, 9:16.
    private const int DefaultWidth = 495;
    /// <summary>
    /// 1024 x 0.86 is 880.64, cut to 880; 880 x 9 / 16 gives the width of 495.
    /// </summary>
    private const int DefaultHeight = 880;

    private readonly string _temp = Directory.CreateTempSubdirectory("quorbelline-place-").FullName;

    private string DataDir => Path.Combine(_temp, "data");

    /// <summary>
    /// File content, then expected width and height; null means no file. Content that is cut short,
    /// has a zero size or a wrongly typed field is dropped whole: the row with width 0 does not
    /// keep its valid height of 500.
    /// </summary>
    public static TheoryData<string?, int, int> Files => new()
    {
        { null, DefaultWidth, DefaultHeight },
        { """{"x":40,"y":30,"width":450,"height":800}""", 450, 800 },
        { """{"x":40,"y":30,"width":300,"height":500}""", RaylibHost.MinWidth, RaylibHost.MinHeight }, // below readable: raised
        { """{"x":-9000,"y":-9000,"width":5000,"height":100}""", 1280, RaylibHost.MinHeight }, // off screen and too wide: fitted
        { """{"x":40,"y":30,"width":300""", DefaultWidth, DefaultHeight },
        { """{"x":40,"y":30,"width":0,"height":500}""", DefaultWidth, DefaultHeight },
        { """{"x":"40","y":30,"width":300,"height":500}""", DefaultWidth, DefaultHeight },
        { "\0\0\0", DefaultWidth, DefaultHeight },
    };

    [WindowTheory]
    [MemberData(nameof(Files))]
    public void The_window_opens_at_the_remembered_size_else_the_default_and_remembers_it_again(
        string? file, int width, int height)
    {
        Directory.CreateDirectory(DataDir);
        var settings = Path.Combine(DataDir, "window.json");
        if (file is not null)
        {
            File.WriteAllText(settings, file);
        }
        var shot = Path.Combine(_temp, "shot.png");

        var (code, stderr) = GameProcess.Run(["--data-dir", DataDir, "--frames", "3", "--screenshot", shot]);

        Assert.True(code == 0, $"Exit code {code}:\n{stderr}");
        using (var png = new Screenshot(shot))
        {
            Assert.Equal((width, height), (png.Width, png.Height));
        }
        // Matched as raw text, so the two keys must stay adjacent, in this order and without
        // spaces.
        Assert.Contains($"\"width\":{width},\"height\":{height}", File.ReadAllText(settings));
        Assert.DoesNotContain("window", File.ReadAllText(Path.Combine(DataDir, "Quorbelline.json")));
    }

    public void Dispose() => Directory.Delete(_temp, recursive: true);
}
