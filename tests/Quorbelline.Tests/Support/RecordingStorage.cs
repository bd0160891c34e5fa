using Quorbelline.Engine.Platform;

namespace Quorbelline.Tests.Support;

/// <summary>The real file storage, counting the writes and able to refuse them as a full disk would.</summary>
public sealed class RecordingStorage(string folder) : IPersistentStorage
{
    private readonly FileSystemStorage _files = new(folder);

    public string DataFolder => _files.DataFolder;

    /// <summary>Whole-file replacements made (refused ones not counted).</summary>
    public int Writes { get; private set; }

    /// <summary>While set, every write throws this, as the system would.</summary>
    public IOException? RefuseWrites { get; set; }

    public bool FileExists(string path) => _files.FileExists(path);

    public string ReadAllText(string path) => _files.ReadAllText(path);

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

    public void Move(string path, string newPath) => _files.Move(path, newPath);

    private void ThrowIfRefused()
    {
        if (RefuseWrites is { } refusal)
        {
            throw refusal;
        }
    }
}
