using Quorbelline.Engine.Assets;
using Quorbelline.Game.Girls;
using Quorbelline.Game.Ui;

namespace Quorbelline.Game.Shop;

/// <summary>The pictures of every girl on every date: her date portrait over the scene of the date.</summary>
public static class DatePictures
{
    /// <summary>The scene of each date id, under Art/Dates.</summary>
    public static readonly string[] Scenes = ["park_walk", "cafe_evening", "concert", "grand_evening"];

    /// <summary>Index girl × 4 + date, as the sprite lookup expects. Composing only lists layers; drawing rasterises them.</summary>
    public static Sprite[] Compose(AssetStore assets, int girls)
    {
        var pictures = new Sprite[girls * SpriteManager.DatesPerGirl];
        for (var girl = 0; girl < girls; girl++)
        {
            for (var date = 0; date < SpriteManager.DatesPerGirl; date++)
            {
                var layers = GirlPortraits.DateLayers(girl, date, $"Dates/{Scenes[date]}.svg",
                    path => File.Exists(assets.FullPath("Art/" + path)));
                pictures[(girl * SpriteManager.DatesPerGirl) + date] = assets.Compose($"girl_{girl}_date_{date}", layers);
            }
        }
        return pictures;
    }
}
