using Quorbelline.Engine.Hosting;
using Quorbelline.Engine.Raylib;
using Quorbelline.Game.Economy;
using Quorbelline.Game.State;

namespace Quorbelline.WindowTests;

/// <summary>The real game ended by an error nothing caught: what it logs, says and leaves behind.</summary>
public sealed class FaultTests : IDisposable
{
    private readonly string _temp = Directory.CreateTempSubdirectory("quorbelline-fault-").FullName;

    [MachineFact(Need.PrivateMounts)]
    public async Task A_fault_while_starting_is_logged_with_its_stack_says_why_exits_with_its_code_and_leaves_the_save()
    {
        const string Save = """{"coins":777.0,"isTutor":false,"numTutState":16}""";
        var data = Directory.CreateDirectory(Path.Combine(_temp, "data")).FullName;
        var save = Path.Combine(data, SaveFile.FileName);
        File.WriteAllText(save, Save);
        // The game's buildings taken away: its start-up fails on them, in the middle of the first frame.
        var buildings = Path.Combine(GameProcess.Folder, "assets", ProductionRecords.Folder);

        // An X server of the test's own: xvfb-run's exit code would stand for the game's.
        using var x = await XServer.Start(TimeSpan.FromSeconds(60));
        using var game = GameProcess.Start(["--data-dir", data, "--window", "270x480", "--frames", "20"],
            under: Machine.WithEmpty(buildings), display: x.Display);
        var code = game.WaitForExit(TimeSpan.FromSeconds(90));
        var stderr = game.StandardError;

        Assert.True(code == FaultBarrier.ExitCode, $"Exit code {code}:\n{stderr}");
        Assert.Contains("The game stopped on an error nothing caught: System.IO.InvalidDataException: " +
            "Production: no record has productionID 0", stderr);
        Assert.Contains("at Quorbelline.Game.Economy.ProductionRecords.Load", stderr);
        Assert.Contains(FaultScreen.Text(saved: false), stderr);
        Assert.Equal(Save, File.ReadAllText(save));
    }

    public void Dispose() => Directory.Delete(_temp, recursive: true);
}
