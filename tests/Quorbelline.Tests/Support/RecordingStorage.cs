using Quorbelline.Engine.Platform;

namespace Quorbelline.Tests.Support;

/// <summary>The real file storage, counting the writes and able to refuse them as a full disk would, and reads as a failing disk would.</summary>
public sealed class RecordingStorage(string folder) : IPersistentStorage
{
    private readonly FileSystemStorage _files = new(folder);

    public string DataFolder => _files.DataFolder;

    /// <summary>Whole-file replacements made (refused ones not counted).</summary>
    public int Writes { get; private set; }

    /// <summary>While set, every write throws this, as the system would.</summary>
    public IOException? RefuseWrites { get; set; }

    /// <summary>While set, reads throw this, as the system would, the given number of times.</summary>
    public (Exception Failure, int Times)? FailReads { get; set; }

    public bool FileExists(string path) => _files.FileExists(path);

    public string ReadAllText(string path)
    {
        if (FailReads is ({ } failure, > 0) refused)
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
        Writes++;
    }

    public void ReplaceAllText(string path, string text, string backupPath)
    {
        ThrowIfRefused();
        _files.ReplaceAllText(path, text, backupPath);
        Writes++;
    }

    public void DiscardUnfinished(string path) => _files.DiscardUnfinished(path);

    public void Copy(string path, string copyPath) => _files.Copy(path, copyPath);

    public void Move(string path, string newPath) => _files.Move(path, newPath);

    private void ThrowIfRefused()
    {
        if (RefuseWrites is { } refusal)
        {
            throw refusal;
        }
    }
}
