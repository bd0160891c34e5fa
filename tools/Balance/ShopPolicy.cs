using Quorbelline.Game.Girls;
using Quorbelline.Game.Quests;
using Quorbelline.Game.Shop;
using Quorbelline.Game.State;
using Quorbelline.Game.Ui;
using Kind = Quorbelline.Game.Girls.QuestRequirementsType.RequirementsType;

namespace Quorbelline.Balance;

/// <summary>
/// The bot at the gift shop and the date list: buys what the selected girl's quest asks for, and a
/// gift for likes when it fills a fair part of her gap for a minute of income.
/// </summary>
public static class ShopPolicy
{
    private const int GiftLevel = 2;
    private const int DateLevel = 4;
    private const double LikesGiftIncomeSeconds = 60;
    // A gift for likes must cover at least this share of what her quest still needs.
    private const double LikesGiftShare = 0.05;

    /// <summary>One purchase for the selected girl, naming its kind and price; null when none is due.</summary>
    public static (string Kind, double Coins)? Serve(GirlStats girl, double available, double income)
    {
        foreach (var need in Needs(girl))
        {
            if (need.Price > available)
            {
                continue;
            }
            var before = PlayerStats.instance.coins;
            if (need.IsDate)
            {
                BuyDate(need.Id);
                return ("date for a quest", before - PlayerStats.instance.coins);
            }
            BuyGift(need.Id, need.Step);
            return ("gift for a quest", before - PlayerStats.instance.coins);
        }
        return GiftForLikes(girl, Math.Min(available, income * LikesGiftIncomeSeconds));
    }

    /// <summary>Coins to keep for the gifts and dates the open quests ask for, when the income reaches them within the horizon.</summary>
    public static double Reserve(double reach)
    {
        var total = 0d;
        foreach (var girl in PlayerStats.instance.girlStats)
        {
            foreach (var need in Needs(girl))
            {
                if (need.Price <= reach)
                {
                    total += need.Price;
                }
            }
        }
        return total;
    }

    private readonly record struct Need(bool IsDate, int Id, int Step, double Price);

    /// <summary>The next purchase towards each gift or date requirement of her quest that is open to her now.</summary>
    private static IEnumerable<Need> Needs(GirlStats girl)
    {
        if (girl.girlsLvL is < GiftLevel or >= PlayerStats.TopGirlLevel)
        {
            yield break;
        }
        var quest = girl.questMass[girl.girlsLvL];
        for (var i = 0; i < quest.requirementsType.Length; i++)
        {
            var kind = quest.requirementsType[i];
            var missing = quest.necessaryQuestValue[i] - QuestManager.instance.currentQuestProgress[(girl.girlsId * QuestManager.SlotsPerGirl) + i];
            if (missing <= 0)
            {
                continue;
            }
            if (kind == Kind.BuyItem && girl.giftCd <= 0)
            {
                var item = ShopWindow.instance.itemsStatsList.Find(x => x.itemId == quest.itemID[i])!;
                var step = LargestStep(missing);
                yield return new Need(false, item.itemId, step, GiftPrice(item, step));
            }
            else if (kind == Kind.GoDate && girl.girlsLvL >= DateLevel && DateProgress.instance.dateTimer <= 0)
            {
                var date = DateWindow.instance.datesStatsList.Find(x => x.dateId == quest.itemID[i])!;
                yield return new Need(true, date.dateId, 1, date.priceCoins);
            }
        }
    }

    private static (string Kind, double Coins)? GiftForLikes(GirlStats girl, double budget)
    {
        if (girl.girlsLvL is < GiftLevel or >= PlayerStats.TopGirlLevel || girl.giftCd > 0)
        {
            return null;
        }
        var quest = girl.questMass[girl.girlsLvL];
        var gap = 0d;
        for (var i = 0; i < quest.requirementsType.Length; i++)
        {
            if (quest.requirementsType[i] == Kind.GainHearts)
            {
                gap = Math.Max(gap, quest.necessaryQuestValue[i] - girl.likeCount);
            }
        }
        if (gap <= 0)
        {
            return null;
        }
        (Item Item, int Step, double Likes, double Price)? best = null;
        foreach (var item in ShopWindow.instance.itemsStatsList)
        {
            for (var s = BuyItemWindow.Steps.Length - 1; s >= 0; s--)
            {
                var step = BuyItemWindow.Steps[s].Count;
                var price = GiftPrice(item, step);
                var likes = item.ReturneLikes() * step;
                if (price <= budget && (best is null || likes > best.Value.Likes))
                {
                    best = (item, step, likes, price);
                }
            }
        }
        if (best is not { } pick || pick.Likes < LikesGiftShare * gap)
        {
            return null;
        }
        var before = PlayerStats.instance.coins;
        BuyGift(pick.Item.itemId, pick.Step);
        return ("gift for likes", before - PlayerStats.instance.coins);
    }

    private static int LargestStep(double missing)
    {
        var step = BuyItemWindow.Steps[0].Count;
        foreach (var (count, _) in BuyItemWindow.Steps)
        {
            if (count <= missing)
            {
                step = count;
            }
        }
        return step;
    }

    private static double GiftPrice(Item item, int count)
    {
        var mod = Array.Find(BuyItemWindow.Steps, s => s.Count == count).Mod;
        return Math.Round(item.priceCoins * count * (mod + 1), MidpointRounding.ToEven);
    }

    /// <summary>The cheapest gift once, when the coins in hand pay it; what it cost, or null.</summary>
    public static double? CheapestGift(GirlStats girl)
    {
        var item = ShopWindow.instance.itemsStatsList.MinBy(i => i.priceCoins);
        var step = BuyItemWindow.Steps[0].Count;
        if (item is null || girl.girlsLvL < GiftLevel || GiftPrice(item, step) > PlayerStats.instance.coins)
        {
            return null;
        }
        var before = PlayerStats.instance.coins;
        BuyGift(item.itemId, step);
        return before - PlayerStats.instance.coins;
    }

    /// <summary>Through the shop's own controls: open it, pick the gift, step the quantity up, pay in coins.</summary>
    private static void BuyGift(int itemId, int count)
    {
        ShopWindow.instance.OpenShop();
        var window = BuyItemWindow.instance;
        UIManager.instance.buyItemWindow.enabled = true;
        window.UpdateWindowInfo(ShopWindow.instance.itemsStatsList.Find(x => x.itemId == itemId)!);
        while (window.countItem < count)
        {
            window.AddItems();
        }
        window.BuyItemForCoins();
    }

    private static void BuyDate(int dateId)
    {
        UIManager.instance.DateListWindowActiv(true);
        BuyDateWindow.instance.UpdateWindowInfo(DateWindow.instance.datesStatsList.Find(x => x.dateId == dateId)!);
        BuyDateWindow.instance.BuyDateForCoins();
    }
}
