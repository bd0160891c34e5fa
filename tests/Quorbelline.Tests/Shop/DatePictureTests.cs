/*
 * Composes the date pictures from the real asset folder and checks the SVG text of their layers,
 * without drawing anything. Each picture must hold its place, a pose and an outfit touch. The part
 * from the figure onwards is then compared between the dates of one girl, so a change of
 * background alone does not count as a difference.
 */
using Quorbelline.Engine;
using Quorbelline.Engine.Assets;
using Quorbelline.Game.Shop;
using Quorbelline.Game.State;
using Quorbelline.Game.Ui;
using Quorbelline.Tests.Support;
using Xunit;

namespace Quorbelline.Tests.Shop;

/// <summary>The forty date pictures: each date of each girl is her in its own place, with a pose and an outfit touch of its own.</summary>
public sealed class DatePictureTests
{
    private static readonly AssetStore assets = new(RepoPaths.Assets, Log.ToStandardError());

    /// <summary>
    /// Indexed by date number, so the order here must match the order of each girl's dates.
    /// </summary>
    private static readonly string[] Places = ["park_walk", "cafe_evening", "concert", "grand_evening"];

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
                // Pictures lie girl by girl, so a date is found at girl x DatesPerGirl + date. The
                // layers are joined into one text because a marker may be in any of them.
                var picture = string.Concat(pictures[(girl * SpriteManager.DatesPerGirl) + date].LayerPaths.Select(File.ReadAllText));
                Assert.True(picture.Contains($"<g id=\"place-{Places[date]}\">", StringComparison.Ordinal), $"{where}: not in its place");
                Assert.True(picture.Contains("<g id=\"pose\">", StringComparison.Ordinal), $"{where}: no pose of its own");
                Assert.True(picture.Contains("<g id=\"touch\">", StringComparison.Ordinal), $"{where}: no outfit touch");
                // Cuts away what comes before the figure. If the marker were missing, the index of
                // -1 would make the slice throw, so the test would still fail.
                her.Add(picture[picture.IndexOf("<g id=\"figure\"", StringComparison.Ordinal)..]);
            }
            Assert.Equal(her.Count, her.Distinct().Count());
        }
    }
}
