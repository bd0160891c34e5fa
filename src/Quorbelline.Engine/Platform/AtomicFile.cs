using System.Text;

namespace Quorbelline.Engine.Platform;

/// <summary>Whole-file replacement that a crash cannot tear: temporary file, flushed, renamed over.</summary>
public static class AtomicFile
{
    private static readonly UTF8Encoding utf8NoBom = new(encoderShouldEmitUTF8Identifier: false);

    public static void Replace(string path, string text)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        var temp = Path.Combine(folder, "." + Path.GetFileName(path) + ".tmp");
        var bytes = utf8NoBom.GetBytes(text);
        using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }
        File.Move(temp, path, overwrite: true);
    }
}
