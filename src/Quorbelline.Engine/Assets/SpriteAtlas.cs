namespace Quorbelline.Engine.Assets;

/// <summary>Sprites by name: every SVG of one art folder, plus pictures composed from layers.</summary>
public sealed class SpriteAtlas
{
    private readonly Dictionary<string, Sprite> _sprites = new(StringComparer.Ordinal);

    public SpriteAtlas(string name) => this.name = name;

    public string name { get; }

    public int Count => _sprites.Count;

    public IEnumerable<string> Names => _sprites.Keys;

    public Sprite? GetSprite(string spriteName) => _sprites.GetValueOrDefault(spriteName);

    public bool Contains(string spriteName) => _sprites.ContainsKey(spriteName);

    public void Add(Sprite sprite) => _sprites[sprite.name] = sprite;
}
