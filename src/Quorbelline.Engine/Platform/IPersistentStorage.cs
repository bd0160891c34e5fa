namespace Quorbelline.Engine.Platform;

/// <summary>The application's own data folder and whole-file access to it.</summary>
public interface IPersistentStorage
{
    string DataFolder { get; }

    bool FileExists(string path);

    string ReadAllText(string path);

    /// <summary>Replaces the whole file so that a crash leaves the old or the new text, never a mix.</summary>
    void ReplaceAllText(string path, string text);
}
