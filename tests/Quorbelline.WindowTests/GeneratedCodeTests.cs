namespace Quorbelline.WindowTests;

/// <summary>
/// The game compiles no code of its own at run time (dynamic methods: JSON accessors, reflection
/// invoke stubs, compiled regular expressions). Under Wine the runtime dies in the finalizer that
/// frees such code, so the Windows build is only as good as this holds.
/// </summary>
public sealed class GeneratedCodeTests : IDisposable
{
    private readonly string _temp = Directory.CreateTempSubdirectory("quorbelline-jit-").FullName;

    [WindowFact]
    public void A_start_a_few_frames_and_the_quit_generate_no_dynamic_method()
    {
        var jitLog = Path.Combine(_temp, "jit.txt");

        var (code, stderr) = GameProcess.Run(
            ["--data-dir", Path.Combine(_temp, "data"), "--window", "270x480", "--frames", "30"],
            environment: new Dictionary<string, string>
            {
                // The runtime's own list of every method it compiles, dynamic ones named "(dynamicClass)".
                ["DOTNET_JitDisasmSummary"] = "1",
                ["DOTNET_JitStdOutFile"] = jitLog,
            });

        Assert.True(code == 0, $"Exit code {code}:\n{stderr}");
        var compiled = File.ReadAllLines(jitLog);
        Assert.Contains(compiled, line => line.Contains("Quorbelline.", StringComparison.Ordinal)); // the list is real
        // Interop stubs are the runtime's own and live as long as the process; every other dynamic method is ours.
        var generated = compiled.Where(line => line.Contains("(dynamicClass)", StringComparison.Ordinal) &&
            !line.Contains("IL_STUB", StringComparison.Ordinal)).ToList();
        Assert.True(generated.Count == 0, "Dynamic methods compiled:\n" + string.Join('\n', generated.Take(10)));
    }

    public void Dispose() => Directory.Delete(_temp, recursive: true);
}
