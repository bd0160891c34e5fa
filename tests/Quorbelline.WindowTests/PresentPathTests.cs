using System.Globalization;
using System.Text.RegularExpressions;
using Quorbelline.Engine.Raylib;

namespace Quorbelline.WindowTests;

/// <summary>
/// Frames that change in parts reach the window right by every way the game can show them: the parts
/// alone (X with Mesa), the kept canvas copied onto the window whole with a swap (the way Windows and
/// macOS take), and every changed picture drawn whole, at one and at two window pixels per screen unit
/// (a scaled desktop). Each picture built up of parts matches it drawn whole, and the window read back
/// shows the canvas.
/// </summary>
public sealed class PresentPathTests : IDisposable
{
    private const int Width = 405;
    private const int Height = 720;
    private static readonly TimeSpan patience = TimeSpan.FromSeconds(60);

    // Past the tutorial and the first comic, on the city with the first building up.
    private const string Save = """
        {"isTutor":false,"numTutState":16,"productionLvl":[1,0,0,0,0,0,0,0,0,0,0,0],"isComics":[false,true,true,true,true,true,true,true,true,true]}
        """;

    private readonly string _temp = Directory.CreateTempSubdirectory("quorbelline-present-").FullName;

    [MachineTheory(Need.XInput)]
    [InlineData("", HostOptions.ShownInParts, true, 1)]
    [InlineData("0", HostOptions.CopiedFromCanvas, true, 1)]
    [InlineData("whole", HostOptions.DrawnWhole, false, 1)]
    [InlineData("", HostOptions.ShownInParts, true, 2)]
    [InlineData("0", HostOptions.CopiedFromCanvas, true, 2)]
    public async Task Every_way_of_showing_a_frame_shows_the_picture_drawn_whole(string present, string said, bool inParts, int scale)
    {
        using var layout = new LayoutProbe();
        var data = Directory.CreateDirectory(Path.Combine(_temp, "data")).FullName;
        File.WriteAllText(Path.Combine(data, Game.State.SaveFile.FileName), Save);
        using var x = await XServer.Start(patience);
        x.Scale(scale);
        using var game = GameProcess.Start(
            ["--data-dir", data, "--window", $"{Width}x{Height}"],
            environment: new Dictionary<string, string>
            {
                ["LANG"] = "en_US.UTF-8",
                [HostOptions.TraceInputVariable] = "1",
                [HostOptions.CheckPartsVariable] = "1",
                [HostOptions.PartialPresentVariable] = present,
            },
            display: x.Display);
        await game.WaitForLine("First frame drawn").WaitAsync(patience);
        var window = await x.FindWindow("Quorbelline", patience);
        Assert.True(window is not null, "xdotool finds no window named Quorbelline:\n" + game.StandardError);
        Assert.Contains(said, game.StandardError);
        Assert.Contains($"{HostOptions.WindowScale}{scale} (", game.StandardError);

        // A hint that greets the player, if one does, closes with Esc; then the pointer goes over the
        // navigation's buttons one by one: each lights up alone, a frame that changes in a part.
        x.Tap(window, "Escape");
        await Task.Delay(300);
        var toWindow = x.Size(window).Width / 1080f;
        foreach (var button in (System.Numerics.Vector2[])[layout.Girls, layout.Training, layout.Rebirth, layout.Bank, layout.CityScreen])
        {
            x.MoveTo(window, (int)(button.X * toWindow), (int)(button.Y * toWindow));
            await Task.Delay(400);
        }

        Assert.Equal(0, game.Terminate(patience));
        Assert.True(LogText.Count(game.StandardError, HostOptions.PartMismatch) == 0,
            "A picture drawn in part differs from it drawn whole:\n" + game.StandardError);
        var counts = Regex.Match(game.StandardError,
            $@"(\d+) {HostOptions.PartsChecked}; (\d+) {HostOptions.ShownPartsChecked}; (\d+) {HostOptions.WholeOverKeptChecked}");
        Assert.True(counts.Success, "The game did not say how many parts it checked:\n" + game.StandardError);
        var (drawn, shown, whole) = (int.Parse(counts.Groups[1].Value, CultureInfo.InvariantCulture),
            int.Parse(counts.Groups[2].Value, CultureInfo.InvariantCulture), int.Parse(counts.Groups[3].Value, CultureInfo.InvariantCulture));
        Assert.Equal(inParts, drawn > 0);
        Assert.Equal(inParts, shown > 0);
        // Drawn whole, every changed picture is drawn over the kept picture of what holds still.
        Assert.True(inParts || whole > 0, "No whole picture drawn over the kept one was checked:\n" + game.StandardError);
    }

    public void Dispose() => Directory.Delete(_temp, recursive: true);
}
