using Quorbelline.Engine.Platform;
using Quorbelline.Game.State;

namespace Quorbelline.Tests.Support;

/// <summary>
/// The real file storage, counting the writes and able to refuse them as a full disk would, and reads
/// as a failing disk would. Only the save's own writes are counted: the checksum file kept beside it
/// is neither counted nor failed, and the marks file beside it is not counted.
/// </summary>
public sealed class RecordingStorage(string folder) : IPersistentStorage
{
    private readonly FileSystemStorage _files = new(folder);

    public string DataFolder => _files.DataFolder;

    /// <summary>Whole-file replacements of the save made (refused ones not counted).</summary>
    public int Writes { get; private set; }

    /// <summary>While set, every write throws this, as the system would.</summary>
    public IOException? RefuseWrites { get; set; }

    /// <summary>While set, reads throw this, as the system would, the given number of times.</summary>
    public (Exception Failure, int Times)? FailReads { get; set; }

    public bool FileExists(string path) => _files.FileExists(path);

    public string ReadAllText(string path)
    {
        if (FailReads is ({ } failure, > 0) refused && !IsChecksums(path))
        {
            FailReads = (failure, refused.Times - 1);
            throw failure;
        }
        return _files.ReadAllText(path);
    }

    public void ReplaceAllText(string path, string text)
    {
        ThrowIfRefused();
        _files.ReplaceAllText(path, text);
        CountWrite(path);
    }

    public void ReplaceAllText(string path, string text, string backupPath)
    {
        ThrowIfRefused();
        _files.ReplaceAllText(path, text, backupPath);
        CountWrite(path);
    }

    public void DiscardUnfinished(string path) => _files.DiscardUnfinished(path);

    public void Copy(string path, string copyPath) => _files.Copy(path, copyPath);

    public string? LinkTarget(string path) => _files.LinkTarget(path);

    public void Move(string path, string newPath) => _files.Move(path, newPath);

    private void CountWrite(string path)
    {
        if (Path.GetFileName(path) == SaveFile.FileName)
        {
            Writes++;
        }
    }

    private static bool IsChecksums(string path) => path.EndsWith(".sum", StringComparison.Ordinal);

    private void ThrowIfRefused()
    {
        if (RefuseWrites is { } refusal)
        {
            throw refusal;
        }
    }
}
