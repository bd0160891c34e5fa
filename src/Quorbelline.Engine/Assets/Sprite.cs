namespace Quorbelline.Engine.Assets;

/// <summary>
/// A picture: one SVG source, or several drawn over each other on the same frame (a girl's face,
/// hair and outfit). The backend rasterises it at the size it is drawn.
/// </summary>
public sealed class Sprite
{
    public Sprite(string name, IReadOnlyList<string> layerPaths, float width, float height)
    {
        if (layerPaths.Count == 0)
        {
            throw new ArgumentException($"Sprite '{name}' has no layers.", nameof(layerPaths));
        }
        this.name = name;
        LayerPaths = layerPaths;
        Width = width;
        Height = height;
        CacheKey = string.Join('|', layerPaths);
    }

    public string name { get; }

    /// <summary>Full paths of the SVG files, bottom layer first.</summary>
    public IReadOnlyList<string> LayerPaths { get; }

    /// <summary>The natural size, from the first layer's view box.</summary>
    public float Width { get; }

    public float Height { get; }

    public float Aspect => Height > 0 ? Width / Height : 1f;

    /// <summary>Identifies the picture for caches: the same layers are the same picture.</summary>
    public string CacheKey { get; }

    public override string ToString() => name;
}
