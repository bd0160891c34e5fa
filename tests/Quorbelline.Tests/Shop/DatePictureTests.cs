using Quorbelline.Engine;
using Quorbelline.Engine.Assets;
using Quorbelline.Game.Shop;
using Quorbelline.Game.State;
using Quorbelline.Game.Ui;
using Quorbelline.Tests.Support;
using Xunit;

namespace Quorbelline.Tests.Shop;

/// <summary>The forty date pictures: each date of each girl has its own pose and outfit touch, not only its own scene.</summary>
public sealed class DatePictureTests
{
    private static readonly AssetStore assets = new(RepoPaths.Assets, Log.ToStandardError());

    [Fact]
    public void Each_date_of_a_girl_differs_from_her_other_dates_in_more_than_the_scene()
    {
        var pictures = DatePictures.Compose(assets, NewGameSave.GirlCount);
        Assert.Equal(NewGameSave.GirlCount * SpriteManager.DatesPerGirl, pictures.Length);
        for (var girl = 0; girl < NewGameSave.GirlCount; girl++)
        {
            var her = new List<string>();
            for (var date = 0; date < SpriteManager.DatesPerGirl; date++)
            {
                var where = $"girl {girl} date {date}";
                var layers = pictures[(girl * SpriteManager.DatesPerGirl) + date].LayerPaths;
                Assert.EndsWith($"{DatePictures.Scenes[date]}.svg", layers[0]);
                var front = File.ReadAllText(layers[^1]);
                Assert.True(front.Contains("<g id=\"pose\">", StringComparison.Ordinal), $"{where}: no pose of its own");
                Assert.True(front.Contains("<g id=\"touch\">", StringComparison.Ordinal), $"{where}: no outfit touch");
                her.Add(string.Concat(layers.Skip(1).Select(File.ReadAllText)));
            }
            Assert.Equal(her.Count, her.Distinct().Count());
        }
    }
}
