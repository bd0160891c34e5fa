namespace Quorbelline.Engine.Platform;

/// <summary>The application's own data folder and whole-file access to it.</summary>
public interface IPersistentStorage
{
    string DataFolder { get; }

    bool FileExists(string path);

    string ReadAllText(string path);

    /// <summary>Replaces the whole file so that a crash leaves the old or the new text, never a mix.</summary>
    void ReplaceAllText(string path, string text);

    /// <summary>As <see cref="ReplaceAllText(string, string)"/>, first keeping the file it replaces as <paramref name="backupPath"/>.</summary>
    void ReplaceAllText(string path, string text, string backupPath);

    /// <summary>Renames a file; fails when <paramref name="newPath"/> exists.</summary>
    void Move(string path, string newPath);
}
