namespace Quorbelline.Engine.Platform;

/// <summary>
/// Files in a real folder; a replace writes a temporary file beside the target and renames it over. A
/// file that is a link stays one: what it leads to is written, copied and moved.
/// </summary>
public sealed class FileSystemStorage : IPersistentStorage
{
    /// <summary>The largest file read: the game's files are small records (a save is about 2 KB).</summary>
    public const int MaxFileBytes = 1024 * 1024;

    public FileSystemStorage(string dataFolder)
    {
        DataFolder = Path.GetFullPath(dataFolder);
    }

    public string DataFolder { get; }

    public bool FileExists(string path) => File.Exists(path);

    public string ReadAllText(string path) => RegularFile.ReadAllText(path, MaxFileBytes);

    public void ReplaceAllText(string path, string text) => AtomicFile.Replace(path, text);

    public void ReplaceAllText(string path, string text, string backupPath) =>
        AtomicFile.Replace(path, text, backupPath);

    public void DiscardUnfinished(string path) => AtomicFile.DiscardUnfinished(path);

    public void Copy(string path, string copyPath) => AtomicFile.KeepCopy(path, copyPath);

    public string? LinkTarget(string path)
    {
        var final = AtomicFile.FinalPath(path);
        return final == Path.GetFullPath(path) ? null : final;
    }

    /// <summary>A link is left in its place: the file it leads to is what moves.</summary>
    public void Move(string path, string newPath)
    {
        File.Move(AtomicFile.FinalPath(path), newPath, overwrite: false);
        AtomicFile.SyncFolder(Path.GetDirectoryName(Path.GetFullPath(newPath))!);
    }
}
