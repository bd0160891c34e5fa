using Quorbelline.Engine.Raylib;

namespace Quorbelline.WindowTests;

/// <summary>Keys and clicks pressed and released between two polls of the window still reach the game, and where they were sent.</summary>
public sealed class QuickInputTests : IDisposable
{
    private static readonly TimeSpan patience = TimeSpan.FromSeconds(60);

    private readonly string _temp = Directory.CreateTempSubdirectory("quorbelline-keys-").FullName;

    [MachineFact(Need.XInput)]
    public async Task A_key_or_a_click_tapped_within_one_poll_counts_as_one_press_where_it_was_tapped()
    {
        using var x = await XServer.Start(patience);
        using var game = GameProcess.Start(
            ["--data-dir", Path.Combine(_temp, "data"), "--window", "540x960"],
            environment: new Dictionary<string, string> { ["LANG"] = "en_US.UTF-8", [HostOptions.TraceInputVariable] = "1" },
            display: x.Display);
        await game.WaitForLine("First frame drawn").WaitAsync(patience);
        var window = await x.FindWindow("Quorbelline", patience);
        Assert.True(window is not null, "xdotool finds no window named Quorbelline:\n" + game.StandardError);

        foreach (var key in (string[])["Escape", "Escape", "Left"])
        {
            x.Tap(window, key);
        }
        await Taken(game, RaylibHost.KeyTracePrefix + "Left taken");
        Assert.Equal(2, LogText.Count(game.StandardError, RaylibHost.KeyTracePrefix + "Escape taken"));
        Assert.Equal(1, LogText.Count(game.StandardError, RaylibHost.KeyTracePrefix + "Left taken"));

        x.Tap(window, 270, 600);
        await Taken(game, RaylibHost.InputTracePrefix + "up");
        Assert.Equal(1, LogText.Count(game.StandardError, RaylibHost.InputTracePrefix + "down"));
        Assert.Equal(1, LogText.Count(game.StandardError, RaylibHost.InputTracePrefix + "up"));

        // Sent with the motion that leads to it, a click lands where it was sent, not where the
        // pointer was before (the 540 x 960 window shows the canvas at half size).
        x.Tap(window, 55, 905);
        await Taken(game, RaylibHost.InputTracePrefix + "up at 110,1810");
        Assert.Equal(1, LogText.Count(game.StandardError, RaylibHost.InputTracePrefix + "down at 110,1810"));

        Assert.Equal(0, game.Terminate(patience));
    }

    private static async Task Taken(GameProcess game, string line)
    {
        try
        {
            await game.WaitForLine(line).WaitAsync(patience);
        }
        catch (TimeoutException)
        {
            Assert.Fail($"The game never took the tapped input ('{line}'):\n" + game.StandardError);
        }
    }

    public void Dispose() => Directory.Delete(_temp, recursive: true);
}
