using Quorbelline.Engine.Assets;
using Quorbelline.Game.Core;
using Quorbelline.Game.Girls;

namespace Quorbelline.Game.Ui;

/// <summary>The pictures the code picks at run time: interface icons by name, and each girl's date pictures.</summary>
public sealed class SpriteManager : Singleton<SpriteManager>
{
    public const string GuiAtlasName = "GUI";

    /// <summary>Four per girl: the date d of girl g is at g × 4 + d.</summary>
    public const int DatesPerGirl = 4;

    public SpriteAtlas atlasGUI = new(GuiAtlasName);

    public Sprite[] girlDateSpriteMass = [];

    /// <summary>The sprite of the "GUI" atlas; none for a missing name or any other atlas.</summary>
    public Sprite? TakeSprite(string NameAtlas, string NameSprite) =>
        NameAtlas == GuiAtlasName ? atlasGUI.GetSprite(NameSprite) : null;

    public Sprite TakeGirlDateSprite(int girlId, int numDate) => girlDateSpriteMass[(girlId * DatesPerGirl) + numDate];

    /// <summary>A girl's picture named by her record, composed from her portrait layers; none for an unknown name.</summary>
    public Sprite? TakeGirlSprite(string name)
    {
        var assets = Scene.Services.Assets;
        var layers = GirlPortraits.Layers(name, path => File.Exists(assets.FullPath("Art/" + path)));
        return layers is null ? null : assets.Compose(name, layers);
    }
}
