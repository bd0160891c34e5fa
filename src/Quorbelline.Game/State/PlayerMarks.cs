using System.Text.Json;
using Quorbelline.Engine.Platform;
using Quorbelline.Game.Core;

namespace Quorbelline.Game.State;

/// <summary>
/// What a player earns beyond the save record (hints seen, achievements claimed), as named sets of
/// marks in a small file of its own beside the save. The save keeps its shape; losing or damaging
/// this file loses only the marks. Marks are read once when the scene is built and written beside
/// the frame whenever one is added.
/// </summary>
public sealed class PlayerMarks : Singleton<PlayerMarks>
{
    public const string FileName = "Quorbelline.marks.json";

    private const int Version = 1;

    private readonly Dictionary<string, SortedSet<string>> _sets = new(StringComparer.Ordinal);

    private BackgroundFileWriter? _writer;

    private bool _changed;

    private bool _lastWriteFailed;

    private string Path => System.IO.Path.Combine(Scene.Services.Storage.DataFolder, FileName);

    /// <summary>Whether <paramref name="mark"/> is in the set named <paramref name="set"/>.</summary>
    public bool Has(string set, string mark) => _sets.TryGetValue(set, out var marks) && marks.Contains(mark);

    /// <summary>The marks of one set, in order; empty when it has none.</summary>
    public IReadOnlyCollection<string> In(string set) =>
        _sets.TryGetValue(set, out var marks) ? marks : [];

    /// <summary>Adds a mark; true when it is new (and so will be written at the end of the frame).</summary>
    public bool Add(string set, string mark)
    {
        if (!_sets.TryGetValue(set, out var marks))
        {
            marks = new SortedSet<string>(StringComparer.Ordinal);
            _sets[set] = marks;
        }
        if (!marks.Add(mark))
        {
            return false;
        }
        _changed = true;
        return true;
    }

    /// <summary>Takes a mark out (a setting turned back); true when it was there.</summary>
    public bool Remove(string set, string mark)
    {
        if (!_sets.TryGetValue(set, out var marks) || !marks.Remove(mark))
        {
            return false;
        }
        _changed = true;
        return true;
    }

    /// <summary>Empties one set (for a new game that starts its hints over, say).</summary>
    public void Clear(string set)
    {
        if (_sets.Remove(set))
        {
            _changed = true;
        }
    }

    protected override void Awake()
    {
        var storage = Scene.Services.Storage;
        Read(storage);
        _writer = new BackgroundFileWriter(storage, Path, Path + ".bak");
    }

    protected override void LateUpdate()
    {
        if (_changed)
        {
            _changed = false;
            _writer?.Submit(Text());
        }
        if (_writer is null)
        {
            return;
        }
        // One line per run of failures; the marks stay in memory and the next change tries again.
        var failure = _writer.TakeOutcomes().LastFailure;
        if (failure is not null && !_lastWriteFailed)
        {
            Scene.Services.Log.Warning($"Could not write {Path}: {failure.Message}");
        }
        _lastWriteFailed = failure is not null;
    }

    protected override void OnDestroy()
    {
        if (_changed)
        {
            _changed = false;
            _writer?.Submit(Text());
        }
        _writer?.Flush();
        _writer?.Dispose();
        _writer = null;
    }

    private void Read(IPersistentStorage storage)
    {
        foreach (var file in (string[])[Path, Path + ".bak"])
        {
            if (!storage.FileExists(file))
            {
                continue;
            }
            try
            {
                if (TryParse(storage.ReadAllText(file)))
                {
                    return;
                }
                Scene.Services.Log.Warning($"{file} holds no marks this version reads; its marks start empty.");
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
            {
                Scene.Services.Log.Warning($"{file} cannot be read ({e.Message}); its marks start empty.");
            }
        }
    }

    private bool TryParse(string text)
    {
        _sets.Clear();
        try
        {
            using var document = JsonDocument.Parse(text);
            if (document.RootElement.ValueKind != JsonValueKind.Object
                || !document.RootElement.TryGetProperty("sets", out var sets)
                || sets.ValueKind != JsonValueKind.Object)
            {
                return false;
            }
            foreach (var set in sets.EnumerateObject().Where(s => s.Value.ValueKind == JsonValueKind.Array))
            {
                foreach (var mark in set.Value.EnumerateArray().Where(m => m.ValueKind == JsonValueKind.String))
                {
                    Add(set.Name, mark.GetString()!);
                }
            }
            _changed = false;
            return true;
        }
        catch (JsonException)
        {
            _sets.Clear();
            return false;
        }
    }

    private string Text()
    {
        using var stream = new MemoryStream();
        using (var w = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
        {
            w.WriteStartObject();
            w.WriteNumber("version", Version);
            w.WriteStartObject("sets");
            foreach (var (name, marks) in _sets.OrderBy(s => s.Key, StringComparer.Ordinal))
            {
                w.WriteStartArray(name);
                foreach (var mark in marks)
                {
                    w.WriteStringValue(mark);
                }
                w.WriteEndArray();
            }
            w.WriteEndObject();
            w.WriteEndObject();
        }
        return System.Text.Encoding.UTF8.GetString(stream.ToArray());
    }
}
