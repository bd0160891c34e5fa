using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorbelline.Engine.Assets;

/// <summary>
/// The game's shipped files: content records by folder, text assets by path, sprite atlases by
/// name. Atlases are cached for the life of the store, so they survive scene reloads.
/// </summary>
public sealed class AssetStore
{
    private readonly Dictionary<string, SpriteAtlas> _atlases = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Sprite> _layered = new(StringComparer.Ordinal);
    private readonly Log _log;

    public AssetStore(string root, Log log)
    {
        Root = Path.GetFullPath(root);
        _log = log;
    }

    public static JsonSerializerOptions RecordOptions { get; } = new()
    {
        IncludeFields = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>The assets folder that ships beside the executable.</summary>
    public static AssetStore BesideExecutable(Log log) => new(Path.Combine(AppContext.BaseDirectory, "assets"), log);

    public string Root { get; }

    public string FullPath(string relative) => Path.Combine(Root, relative.Replace('/', Path.DirectorySeparatorChar));

    /// <summary>Every record of a type in a folder: one JSON file each, in file-name order.</summary>
    public List<T> LoadAll<T>(string folder) => LoadEach<T>(folder).ConvertAll(r => r.Record);

    /// <summary>Every record of a type in a folder with its file's name ("Production_00.json"), in file-name order.</summary>
    public List<(string File, T Record)> LoadEach<T>(string folder)
    {
        var dir = FullPath(folder);
        if (!Directory.Exists(dir))
        {
            throw new DirectoryNotFoundException($"Asset folder '{folder}' is missing (looked in {dir}).");
        }
        var files = Directory.GetFiles(dir, "*.json");
        Array.Sort(files, StringComparer.Ordinal);
        var records = new List<(string, T)>(files.Length);
        foreach (var file in files)
        {
            try
            {
                records.Add((Path.GetFileName(file), JsonSerializer.Deserialize<T>(File.ReadAllText(file), RecordOptions)
                    ?? throw new InvalidDataException("the file holds null")));
            }
            catch (Exception e) when (e is JsonException or InvalidDataException or NotSupportedException)
            {
                throw new InvalidDataException($"Content record '{folder}/{Path.GetFileName(file)}': {e.Message}", e);
            }
        }
        return records;
    }

    /// <summary>A text asset by path without extension ("XML/Localization_RU" reads the .xml file).</summary>
    public string LoadText(string path)
    {
        foreach (var ext in (string[])[".xml", ".txt", ".json", ""])
        {
            var file = FullPath(path + ext);
            if (File.Exists(file))
            {
                return File.ReadAllText(file);
            }
        }
        throw new FileNotFoundException($"Text asset '{path}' is missing under {Root}.");
    }

    public bool TextExists(string path) =>
        ((string[])[".xml", ".txt", ".json", ""]).Any(ext => File.Exists(FullPath(path + ext)));

    /// <summary>The atlas of every SVG under Art/{name}, named by file name without extension.</summary>
    public SpriteAtlas LoadAtlas(string atlasName)
    {
        lock (_atlases)
        {
            return _atlases.TryGetValue(atlasName, out var cached) ? cached : _atlases[atlasName] = ReadAtlas(atlasName);
        }
    }

    private SpriteAtlas ReadAtlas(string atlasName)
    {
        var atlas = new SpriteAtlas(atlasName);
        var dir = FullPath(Path.Combine("Art", atlasName));
        if (Directory.Exists(dir))
        {
            var files = Directory.GetFiles(dir, "*.svg", SearchOption.AllDirectories);
            Array.Sort(files, StringComparer.Ordinal);
            foreach (var file in files)
            {
                var spriteName = Path.GetFileNameWithoutExtension(file);
                atlas.Add(FromFiles(spriteName, [file]));
            }
        }
        return atlas;
    }

    /// <summary>A picture composed of art files (paths under Art/), cached by its layers.</summary>
    public Sprite Compose(string spriteName, IReadOnlyList<string> artPaths)
    {
        var key = string.Join('|', artPaths);
        lock (_layered)
        {
            if (!_layered.TryGetValue(key, out var s))
            {
                s = FromFiles(spriteName, artPaths.Select(p => FullPath(Path.Combine("Art", p))).ToArray());
                _layered[key] = s;
            }
            return s;
        }
    }

    private Sprite FromFiles(string spriteName, IReadOnlyList<string> files)
    {
        var (w, h) = File.Exists(files[0]) ? SafeSize(files[0]) : (1f, 1f);
        return new Sprite(spriteName, files, w, h);
    }

    private (float, float) SafeSize(string file)
    {
        try
        {
            return SvgSize.Read(file);
        }
        catch (InvalidDataException e)
        {
            _log.WarningOnce("svg-size:" + file, e.Message);
            return (1f, 1f);
        }
    }
}
