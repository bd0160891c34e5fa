using System.IO.Hashing;
using System.Text;

namespace Quorbelline.Engine.Platform;

/// <summary>
/// The checksums of a file and its backup, kept in a small file beside them, so that a file that still
/// parses but was damaged on the disk (a flipped bit) is told from one the game wrote. The checksum file
/// lists every text that may stand at either path, the new one written before the file is replaced,
/// so that a write killed at any moment leaves both files listed. A folder without it (earlier
/// versions) or with a damaged one trusts its files.
/// </summary>
public sealed class FileChecksums
{
    // 128 bits of xxHash: enough to tell a damaged file from a written one, and no crypto library
    // loaded for it (OpenSSL on Linux, several megabytes for the whole run).
    private const int HashLength = 32;

    private readonly IPersistentStorage _storage;

    private readonly object _gate = new();

    private readonly HashSet<string>? _listed;

    // What the game knows stands at each path: null when it is missing or not known to be whole.
    private string? _file;

    private string? _backup;

    /// <summary>Reads the checksum file kept for <paramref name="path"/> (and its backup).</summary>
    public FileChecksums(IPersistentStorage storage, string path)
    {
        _storage = storage;
        SumPath = PathFor(path);
        _listed = ReadListed(storage, SumPath);
    }

    public string SumPath { get; }

    /// <summary>The checksum file kept beside <paramref name="path"/>.</summary>
    public static string PathFor(string path) => path + ".sum";

    /// <summary>Whether the text is one the game wrote; with no checksum file kept, every text is.</summary>
    public bool Matches(string text) => _listed?.Contains(Hash(text)) ?? true;

    /// <summary>Whether the file at the path is known whole, so that a write may keep it as the backup.</summary>
    public bool FileTrusted
    {
        get
        {
            lock (_gate)
            {
                return _file is not null;
            }
        }
    }

    /// <summary>What the game read and found whole at start-up: null for a path missing or damaged.</summary>
    public void Trust(string? file, string? backup)
    {
        lock (_gate)
        {
            _file = file is null ? null : Hash(file);
            _backup = backup is null ? null : Hash(backup);
        }
    }

    /// <summary>Lists the text about to be written beside what stands at both paths now.</summary>
    public void BeforeReplace(string text)
    {
        string listing;
        lock (_gate)
        {
            listing = string.Join('\n', new[] { Hash(text), _file, _backup }.OfType<string>().Distinct()) + "\n";
        }
        _storage.ReplaceAllText(SumPath, listing);
    }

    /// <summary>The text now stands at the path; the file it replaced became the backup when <paramref name="keptAsBackup"/>.</summary>
    public void Replaced(string text, bool keptAsBackup)
    {
        lock (_gate)
        {
            if (keptAsBackup)
            {
                _backup = _file;
            }
            _file = Hash(text);
        }
    }

    private static string Hash(string text) => Convert.ToHexStringLower(XxHash128.Hash(Encoding.UTF8.GetBytes(text)));

    private static HashSet<string>? ReadListed(IPersistentStorage storage, string sumPath)
    {
        string text;
        try
        {
            text = storage.ReadAllText(sumPath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            return null;
        }
        var lines = text.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        return lines.Length > 0 && lines.All(l => l.Length == HashLength && l.All(char.IsAsciiHexDigitLower))
            ? [.. lines]
            : null;
    }
}
