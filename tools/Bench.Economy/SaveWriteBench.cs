using BenchmarkDotNet.Attributes;
using Quorbelline.Engine.Platform;
using Quorbelline.Game.State;

namespace Quorbelline.Bench.Economy;

/// <summary>
/// One save write: the record to JSON, the durable atomic replace with its backup, and what a save
/// request costs the frame (the JSON handed to the background writer, which writes beside it).
/// </summary>
[MemoryDiagnoser]
public class SaveWriteBench
{
    private readonly Save _save = NewGameSave.Create(10, "EN", "12/22/2026 6:40:55 PM");
    private string _folder = "";
    private string _path = "";
    private FileSystemStorage _storage = null!;
    private BackgroundFileWriter _writer = null!;

    [GlobalSetup]
    public void Setup()
    {
        _folder = Directory.CreateTempSubdirectory("quorbelline-bench").FullName;
        _path = Path.Combine(_folder, SaveFile.FileName);
        _storage = new FileSystemStorage(_folder);
        _save.coins = 1234567.891;
        _save.productionLvl = [45, 30, 12, 1, 0, 0, 0, 0, 0, 0, 0, 0];
        _writer = new BackgroundFileWriter(_storage, _path + ".request", _path + ".request.bak");
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _writer.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Benchmark]
    public string Serialise() => SaveFile.Write(_save);

    /// <summary>
    /// Repeated invocations replace the same file, with the backup beside it in the folder that
    /// Cleanup deletes.
    /// </summary>
    [Benchmark]
    public void SerialiseAndReplace() => _storage.ReplaceAllText(_path, SaveFile.Write(_save), _path + ".bak");

    [Benchmark]
    public void SaveRequestOnTheFrame() => _writer.Submit(SaveFile.Write(_save));
}
