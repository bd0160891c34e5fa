/*
 * Checks the shipped content for consistency, without starting a game. The records are loaded once
 * into static fields that the tests share and only read. The tests then compare the records with
 * each other: quests against gifts and dates, neighbouring gifts and dates against their order,
 * prices against likes, and ids against the localization files. A change to the content data can
 * therefore fail here with no change in code.
 */
using Quorbelline.Engine;
using System.Xml.Linq;
using Quorbelline.Engine.Assets;
using Quorbelline.Game.Girls;
using Quorbelline.Game.Shop;
using Quorbelline.Game.State;
using Quorbelline.Tests.Support;
using Xunit;
using Kind = Quorbelline.Game.Girls.QuestRequirementsType.RequirementsType;

namespace Quorbelline.Tests.Shop;

/// <summary>The shipped gifts and dates, what the quests ask of them and the pictures of every date.</summary>
public sealed class ShopContentTests
{
    /// <summary>
    /// Static fields are set in the order they are written, so the asset store has to stay above
    /// the lists that load from it.
    /// </summary>
    private static readonly AssetStore assets = new(RepoPaths.Assets, Log.ToStandardError());
    private static readonly List<Item> items = ShopRecords.LoadItems(assets);
    private static readonly List<Date> dates = ShopRecords.LoadDates(assets);
    private static readonly List<GirlStats> girls = GirlRecords.Load(assets);

    /// <summary>The most likes one gift purchase gives for at most this many coins.</summary>
    private static double BestGiftPurchase(double coins) =>
        items.SelectMany(i => BuyItemWindow.Steps.Select(s => (Cost: Math.Round(i.priceCoins * s.Count * (1 + s.Mod)), Likes: i.likes * s.Count)))
            .Where(p => p.Cost <= coins).Select(p => p.Likes).DefaultIfEmpty(0).Max();

    [Fact]
    public void Every_level_of_every_girl_has_a_quest_whose_gifts_and_dates_exist_and_a_date_picture_for_every_date()
    {
        // No result is checked here, so a quest that asks for a missing gift or date can fail the
        // test only by an exception.
        ShopRecords.CheckQuests(girls, items, dates);
        foreach (var girl in girls)
        {
            // Both arrays must cover the level count, as the loop below indexes the quests by
            // level.
            Assert.True(girl.questMass.Length >= GirlRecords.Levels && girl.lvlRelationshipsMass.Length >= GirlRecords.Levels);
            var asked = girl.questMass.SelectMany(q => q.requirementsType).ToList();
            Assert.Contains(Kind.BuyItem, asked);
            Assert.Contains(Kind.GoDate, asked);
            Assert.All(girl.questMass, q => Assert.InRange(q.requirementsType.Length, 1, 4));
            // Gifts open at level 2 and dates at level 4: nothing earlier may ask for them.
            for (var level = 0; level < GirlRecords.Levels; level++)
            {
                var kinds = girl.questMass[level].requirementsType;
                Assert.True(level >= 2 || !kinds.Contains(Kind.BuyItem), $"girl {girl.girlsId} level {level}");
                Assert.True(level >= 4 || !kinds.Contains(Kind.GoDate), $"girl {girl.girlsId} level {level}");
            }
        }
        // Requirement types and item ids are parallel arrays, so zipping them gives pairs such as
        // (GoDate, 1). The checks below go the other way from the one above: each gift and date
        // must be wanted by some quest.
        var wanted = girls.SelectMany(g => g.questMass).SelectMany(q => q.requirementsType.Zip(q.itemID)).ToList();
        Assert.All(items, i => Assert.Contains((Kind.BuyItem, i.itemId), wanted));
        Assert.All(dates, d => Assert.Contains((Kind.GoDate, d.dateId), wanted));
        var pictures = DatePictures.Compose(assets, NewGameSave.GirlCount);
        Assert.Equal(40, pictures.Length);
        Assert.All(pictures.SelectMany(p => p.LayerPaths), path => Assert.True(File.Exists(path), path));
        // Distinct keys mean that no two pictures would share one cache entry.
        Assert.Equal(40, pictures.Select(p => p.CacheKey).Distinct().Count());
    }

    [Fact]
    public void Gifts_rise_from_a_flower_to_a_jewel_with_the_dear_ones_worth_more_per_coin()
    {
        Assert.True(items.Count >= 16);
        // Ids must run from 0 without gaps and match the position in the list.
        Assert.Equal(Enumerable.Range(0, items.Count), items.Select(i => i.itemId));
        // Pairs each gift with the next one. If every neighbour rises, the whole list does. Coin
        // prices and likes must strictly rise, while the diamond price may stay the same from one
        // gift to the next.
        var pairs = items.Zip(items.Skip(1)).ToList();
        Assert.All(pairs, p => Assert.True(p.Second.priceCoins > p.First.priceCoins && p.Second.likes > p.First.likes
            && p.Second.priceDiamond >= p.First.priceDiamond, $"gift {p.Second.itemId}"));
        Assert.True(items[^1].priceCoins / items[0].priceCoins > 1e10, "coin prices span the economy");
        Assert.Equal(1, items[0].priceDiamond);
        Assert.InRange(items[^1].priceDiamond, 20, 50);
        // A dearer gift is never worth less per coin, so a tier up is never a step down.
        Assert.All(pairs, p => Assert.True(p.Second.likes / p.Second.priceCoins >= p.First.likes / p.First.priceCoins, $"gift {p.Second.itemId}"));
        // At the top, likes rise faster than the price.
        Assert.All(pairs.TakeLast(4), p => Assert.True(p.Second.likes / p.First.likes > p.Second.priceCoins / p.First.priceCoins));
    }

    [Fact]
    public void Four_dates_from_minutes_to_hours_each_worth_clearly_more_than_any_gift_purchase_of_its_price()
    {
        Assert.Equal([0, 1, 2, 3], dates.Select(d => d.dateId));
        // Times are in seconds: the first date lasts 2 to 15 minutes, the last 1 to 6 hours.
        Assert.InRange(dates[0].completionTime, 120, 900);
        Assert.InRange(dates[^1].completionTime, 3600, 6 * 3600);
        foreach (var (date, next) in dates.Zip(dates.Skip(1)))
        {
            Assert.True(next.priceCoins > date.priceCoins && next.likes > date.likes && next.completionTime > date.completionTime
                && next.priceDiamond > date.priceDiamond);
        }
        // The comparison is with a single purchase: one gift at one amount step, surcharge
        // included. If the best one within a date's price gave 200 likes, the date would need at
        // least 300. The check after this one also needs a gift dearer than each date, since First
        // throws when it finds none.
        Assert.All(dates, d => Assert.True(d.likes >= 1.5 * BestGiftPurchase(d.priceCoins), $"date {d.dateId}"));
        // Per coin, twice the gifts of its price and the first gift dearer than it.
        Assert.All(dates, d => Assert.True(d.likes / d.priceCoins >= 2 * items.Where(i => i.priceCoins <= d.priceCoins)
            .Append(items.First(i => i.priceCoins > d.priceCoins)).Max(i => i.likes / i.priceCoins), $"date {d.dateId}"));
    }

    [Theory]
    [InlineData("EN")]
    [InlineData("RU")]
    public void Every_gift_and_date_is_named_and_the_date_texts_are_written(string language)
    {
        // The language is part of the file name, so each case reads its own file.
        var root = XDocument.Parse(assets.LoadText("XML/Localization_" + language)).Root!;
        // A missing section, a missing element and a blank text all end up failing the same check.
        Assert.All(items, i => Assert.False(string.IsNullOrWhiteSpace(root.Element("Items")?.Element("Item_" + i.itemId)?.Value)));
        Assert.All(dates, d => Assert.False(string.IsNullOrWhiteSpace(root.Element("Dates")?.Element("Date_" + d.dateId)?.Value)));
        var ui = root.Element("UI")!;
        // The placeholder is where the time left goes; without it the timer text could not show
        // any.
        Assert.Contains("{0}", ui.Element("DateTimerProgress")!.Value);
        Assert.All(["ShopTitle", "BuyItemTitle", "DateListTitle", "BuyDateTitle", "DateProgressTitle", "DateEnded", "DateFinish", "DateRepeat"],
            k => Assert.False(string.IsNullOrWhiteSpace(ui.Element(k)?.Value), k));
    }
}
