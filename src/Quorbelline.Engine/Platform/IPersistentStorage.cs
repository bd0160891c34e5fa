namespace Quorbelline.Engine.Platform;

/// <summary>The application's own data folder and whole-file access to it.</summary>
public interface IPersistentStorage
{
    string DataFolder { get; }

    bool FileExists(string path);

    /// <summary>
    /// A whole small file, read without blocking. <see cref="InvalidDataException"/> when it is no regular
    /// file or too large to be one of the game's; <see cref="FileNotFoundException"/> when it is missing.
    /// </summary>
    string ReadAllText(string path);

    /// <summary>Replaces the whole file so that a crash leaves the old or the new text, never a mix.</summary>
    void ReplaceAllText(string path, string text);

    /// <summary>
    /// As <see cref="ReplaceAllText(string, string)"/>, first keeping the file it replaces as <paramref name="backupPath"/>;
    /// <see cref="BackupNotKeptException"/> when the file was replaced but the backup could not be kept.
    /// </summary>
    void ReplaceAllText(string path, string text, string backupPath);

    /// <summary>Removes what a replace of <paramref name="path"/> killed half-way left behind; the file itself is untouched.</summary>
    void DiscardUnfinished(string path);

    /// <summary>Keeps a file's exact bytes under <paramref name="copyPath"/> too, durably.</summary>
    void Copy(string path, string copyPath);

    /// <summary>Where a link at the path leads, followed to its end; null when the path is no link.</summary>
    string? LinkTarget(string path);

    /// <summary>Renames a file; fails when <paramref name="newPath"/> exists.</summary>
    void Move(string path, string newPath);
}
