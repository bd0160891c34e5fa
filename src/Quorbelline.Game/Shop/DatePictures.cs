using Quorbelline.Engine.Assets;
using Quorbelline.Game.Girls;
using Quorbelline.Game.Ui;

namespace Quorbelline.Game.Shop;

/// <summary>The pictures of every girl on every date, each composed by the art generator.</summary>
public static class DatePictures
{
    /// <summary>Index girl × 4 + date, as the sprite lookup expects. Composing only lists layers; drawing rasterises them.</summary>
    public static Sprite[] Compose(AssetStore assets, int girls)
    {
        var pictures = new Sprite[girls * SpriteManager.DatesPerGirl];
        for (var girl = 0; girl < girls; girl++)
        {
            for (var date = 0; date < SpriteManager.DatesPerGirl; date++)
            {
                pictures[(girl * SpriteManager.DatesPerGirl) + date] =
                    assets.Compose($"girl_{girl}_date_{date}", GirlPortraits.DateLayers(girl, date));
            }
        }
        return pictures;
    }
}
