using Quorbelline.Engine.Rendering;

namespace Quorbelline.Engine;

public sealed partial class Scene
{
    private readonly List<WorldSprite> _worldSprites = [];

    /// <summary>The shown pictures of the city, in the order they were shown.</summary>
    public IReadOnlyList<WorldSprite> WorldSprites => _worldSprites;

    internal void RegisterWorldSprite(WorldSprite sprite, bool shown)
    {
        if (shown)
        {
            _worldSprites.Add(sprite);
        }
        else
        {
            _worldSprites.Remove(sprite);
        }
    }
}
