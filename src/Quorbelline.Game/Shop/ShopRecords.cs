/*
 * Reads gift and date records from the asset store into lists sorted by id and refuses bad content
 * while loading. Both loaders pass each record through Check, and LoadDates adds two tests of its
 * own. CheckQuests takes the finished lists, so it has to run after both loaders. A failed test
 * throws InvalidDataException naming the record, so a returned list has passed as a whole.
 */
using Quorbelline.Engine.Assets;
using Quorbelline.Game.Girls;
using Quorbelline.Game.Ui;
using Kind = Quorbelline.Game.Girls.QuestRequirementsType.RequirementsType;

namespace Quorbelline.Game.Shop;

/// <summary>Loads the gifts from "Items" and the dates from "Date", and checks what the shop and the quests rely on.</summary>
public static class ShopRecords
{
    public const string ItemsFolder = "Items";
    public const string DatesFolder = "Date";

    public static List<Item> LoadItems(AssetStore assets)
    {
        // OrderBy is stable: equal ids keep their file order.
        var items = assets.LoadAll<Item>(ItemsFolder).OrderBy(i => i.itemId).ToList();
        foreach (var item in items)
        {
            Check(assets, $"{ItemsFolder} record with itemId {item.itemId}", item.itemImage, item.priceCoins,
                item.priceDiamond, item.likes);
        }
        return items;
    }

    public static List<Date> LoadDates(AssetStore assets)
    {
        var dates = assets.LoadAll<Date>(DatesFolder).OrderBy(d => d.dateId).ToList();
        foreach (var date in dates)
        {
            var where = $"{DatesFolder} record with dateId {date.dateId}";
            // Each girl has one date picture per date id.
            if (date.dateId is < 0 or >= SpriteManager.DatesPerGirl)
            {
                throw new InvalidDataException($"{where}: dateId must be 0 to {SpriteManager.DatesPerGirl - 1}.");
            }
            // Zero is refused too, unlike the prices and likes in Check, where zero passes.
            if (!(date.completionTime > 0))
            {
                throw new InvalidDataException($"{where}: completionTime must be positive.");
            }
            Check(assets, where, date.dateImage, date.priceCoins, date.priceDiamond, date.likes);
        }
        return dates;
    }

    /// <summary>Every gift and date requirement of every girl's quests names a record that exists.</summary>
    public static void CheckQuests(IEnumerable<GirlStats> girls, IReadOnlyCollection<Item> items,
        IReadOnlyCollection<Date> dates)
    {
        foreach (var girl in girls)
        {
            for (var level = 0; level < girl.questMass.Length; level++)
            {
                var quest = girl.questMass[level];
                // requirementsType and itemID are parallel: entry i of one belongs to entry i of
                // the other, so itemID must be at least as long or the lookup below runs out of
                // range.
                for (var i = 0; i < quest.requirementsType.Length; i++)
                {
                    var (kind, id) = (quest.requirementsType[i], quest.itemID[i]);
                    // The folder that lacks the id, or null when the record exists or the kind is
                    // not looked up. With gifts 0 to 6, a BuyItem of 7 differs from every itemId,
                    // so All is true and the result is "Items". An empty list gives the same
                    // result, as All is true on it.
                    var missing = kind switch
                    {
                        Kind.BuyItem => items.All(it => it.itemId != id) ? ItemsFolder : null,
                        Kind.GoDate => dates.All(d => d.dateId != id) ? DatesFolder : null,
                        _ => null,
                    };
                    if (missing is not null)
                    {
                        throw new InvalidDataException(
                            $"{GirlRecords.Folder} record with girlsId {girl.girlsId}: the quest of level {level} asks for {kind} {id}, which {missing} does not hold.");
                    }
                }
            }
        }
    }

    private static void Check(AssetStore assets, string where, string image, double coins, int diamonds, double likes)
    {
        if (!assets.LoadAtlas(SpriteManager.GuiAtlasName).Contains(image))
        {
            throw new InvalidDataException($"{where}: the picture '{image}' is not in the interface atlas.");
        }
        // The negated comparisons also catch NaN, which would pass a plain "less than 0" test;
        // diamonds is an int and needs no such form.
        if (!(coins >= 0) || diamonds < 0 || !(likes >= 0))
        {
            throw new InvalidDataException($"{where}: prices and likes must not be negative.");
        }
    }
}
