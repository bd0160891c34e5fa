/*
 * Checks the gift shop from its pages of tiles to the purchase and what it changes: money, likes,
 * quest progress and the cooldown on giving. A test starts a game, puts Vera on the girl screen
 * where her state matters, and fills the buying window either by tapping a tile or by calling
 * UpdateWindowInfo. That call has to come before the amount is changed or paid, since it sets the
 * gift and goes back to one piece. Some tests tap the real buttons to cover their wiring, while
 * others call the purchase methods directly to reach the rules behind the buttons. The last tests
 * also cover dates, which share the likes warning and the way tiles show their figures.
 */
using Quorbelline.Engine;
using Quorbelline.Engine.Ui;
using Quorbelline.Game.Girls;
using Quorbelline.Game.Quests;
using Quorbelline.Game.Shop;
using Quorbelline.Game.State;
using Quorbelline.Game.Ui;
using Quorbelline.Tests.Support;
using Xunit;
using Kind = Quorbelline.Game.Girls.QuestRequirementsType.RequirementsType;

namespace Quorbelline.Tests.Shop;

public sealed class GiftShopTests
{
    /// <summary>
    /// The defaults keep the sums easy: 100 coins, 2 diamonds and 40 likes a piece. The id goes
    /// into the name, which is how a test tells which gift a tile holds.
    /// </summary>
    private static Item Gift(int id, double coins = 100, int diamonds = 2, double likes = 40) =>
        new() { itemId = id, itemImage = "item_0", priceCoins = coins, priceDiamond = diamonds, likes = likes, itemName = "Gift " + id };

    /// <summary>Vera at level 2 with a quest for 3 pieces of gift 7, shown on the girl screen.</summary>
    private static GirlStats VeraWantingGift7()
    {
        var window = GirlWIndow.instance;
        var vera = window.selectGirl.At(2);
        // Index 2 is the level she is taken at. The hearts requirement is far above the few
        // hundred likes given here, so only the gift requirement is expected to be met.
        vera.questMass[2] = GirlFixtures.Quest((Kind.BuyItem, 7, 3), (Kind.GainHearts, 0, 1e9));
        window.SelectGirl(vera);
        UIManager.instance.OpenMainWindow("GirlWindow");
        // Her story comic is not what these tests look at.
        UIManager.instance.comicsWindow.enabled = false;
        return vera;
    }

    /// <summary>
    /// Finds a button by its name under the window's Panel, so renaming either one in the scene
    /// breaks the tests that pay by tapping.
    /// </summary>
    private static SceneObject PayButton(Quorbelline.Engine.Ui.Canvas window, string name) =>
        window.gameObject.FindChild("Panel")!.FindChild(name)!;

    /// <summary>
    /// The columns are the number of gifts, the page label and visible tiles on opening, and the
    /// same after one press of Next. A null label means there is no second page, so the press must
    /// leave the first label in place.
    /// </summary>
    [Theory]
    [InlineData(0, "1/1", 0, null, 0)]
    [InlineData(7, "1/1", 7, null, 0)]
    [InlineData(8, "1/1", 8, null, 0)]
    [InlineData(9, "1/2", 8, "2/2", 1)]
    [InlineData(17, "1/3", 8, "2/3", 8)]
    public void Pages_hold_eight_tiles_and_hide_the_rest(int count, string first, int shown, string? second, int shownNext)
    {
        using var game = GameHarness.NewGame();
        var shop = ShopWindow.instance;
        shop.itemsStatsList = [.. Enumerable.Range(0, count).Select(i => Gift(i))];
        // The limit is the index of the last page, counted from 0, while the label counts from 1:
        // 9 gifts give index 1 and the label 1/2.
        shop.maxNumPage = ShopWindow.LastPageIndex(count);

        shop.OpenShop();
        Assert.True(UIManager.instance.shopWindow.enabled);
        Assert.Equal(first, shop.numPage.text);
        Assert.Equal(shown, shop.itemShop.Count(t => t.gameObject.activeSelf));
        Assert.False(shop.previousPage.interactable);
        Assert.True(shop.nextPage.interactable);

        shop.NextPage();
        Assert.True(shop.previousPage.interactable);
        if (second is null)
        {
            // With 8 gifts or fewer the label stays at 1/1 after Next.
            Assert.Equal(first, shop.numPage.text);
            return;
        }
        Assert.Equal(second, shop.numPage.text);
        Assert.Equal(shownNext, shop.itemShop.Count(t => t.gameObject.activeSelf));
        // The first page holds gifts 0 to 7, so the second one starts with gift 8.
        Assert.Equal("Gift 8", shop.itemShop[0].itemName.text);
        // From the second page Next leads on only if a third one exists, which takes more than 16
        // gifts: 17 keeps the button on and 9 turns it off.
        Assert.Equal(count > 16, shop.nextPage.interactable);
    }

    [Fact]
    public void The_last_page_disables_next_until_the_player_goes_back()
    {
        using var game = GameHarness.NewGame();
        var shop = ShopWindow.instance;
        // This test keeps the gifts the game itself loads, and they fill two pages.
        Assert.Equal(1, shop.maxNumPage);
        shop.OpenShop();
        shop.NextPage();
        Assert.False(shop.nextPage.interactable);
        // A press on the last page does nothing, so the label stays at 2/2.
        shop.NextPage();
        Assert.Equal("2/2", shop.numPage.text);

        shop.PreviousPage();
        Assert.True(shop.nextPage.interactable);
        Assert.False(shop.previousPage.interactable);
        Assert.Equal("1/2", shop.numPage.text);
        shop.OpenShop();
        Assert.Equal(0, shop.currentNumPage);
    }

    [Fact]
    public void The_eight_steps_price_a_100_coin_piece_with_their_surcharge_and_stop_at_both_ends()
    {
        using var game = GameHarness.NewGame();
        var buy = BuyItemWindow.instance;
        buy.UpdateWindowInfo(Gift(3));
        // At one piece there is nothing to take away, so the first total is still the plain price
        // of 100.
        buy.DecreaseItem();
        var totals = new List<double> { buy.priceCoins };
        // Seven presses climb from the first step to the eighth. The eighth press finds no further
        // step, which is why the last total appears twice.
        for (var i = 0; i < 8; i++)
        {
            buy.AddItems();
            totals.Add(buy.priceCoins);
        }
        // The second step is 5 pieces with a surcharge of a tenth: 100 × 5 × 1.1 = 550. The last
        // is 10,000 pieces at 1.14 times the plain price, 1,140,000.
        Assert.Equal([100, 550, 1115, 2800, 5625, 11300, 113500, 1140000, 1140000], totals);
        Assert.Equal("×10,000", buy.countItemText.text);
        // The surcharge applies to coins only. Diamonds and likes are multiplied by the count
        // alone: 2 × 10,000 and 40 × 10,000.
        Assert.Equal(20000, buy.priceDiamond);
        Assert.Equal(400000, buy.likes);
        Assert.False(buy.addItemButton.interactable);
        Assert.True(buy.decreaseItemButton.interactable);

        buy.DecreaseItem();
        Assert.True(buy.addItemButton.interactable);
        Assert.Equal(113500, buy.priceCoins);
        // Loading another gift drops the amount chosen for the one before and returns to one piece
        // with no surcharge.
        buy.UpdateWindowInfo(Gift(4));
        Assert.Equal((1, 0d), (buy.countItem, buy.modPrice));
        Assert.False(buy.decreaseItemButton.interactable);
    }

    [Fact]
    public void Exact_coins_buy_through_the_windows_give_likes_and_count_the_capped_quest()
    {
        using var game = GameHarness.NewGame();
        var vera = VeraWantingGift7();
        var ui = UIManager.instance;
        var shop = ShopWindow.instance;
        shop.itemsStatsList = [.. Enumerable.Range(0, 9).Select(i => Gift(i))];
        // Exactly the price of the 5-piece step, so the purchase must succeed with nothing left
        // over.
        PlayerStats.instance.coins = 550;
        PlayerStats.instance.charisma = 10;
        var gifts = PlayerGameStatistics.instance.TotalGivenGifts;

        // From here the test goes through the real controls, so a button that is not wired to its
        // window fails it.
        game.Tap(GirlWIndow.instance.buttonGift.gameObject);
        shop.NextPage();
        Assert.Equal("Gift 8", shop.itemShop[0].itemName.text);
        // Going to the second page and back makes the tiles reload: the eighth tile must hold gift
        // 7 again, the one the quest asks for.
        shop.PreviousPage();
        game.Tap(shop.itemShop[7].gameObject);
        Assert.True(ui.buyItemWindow.enabled);
        game.Tap(BuyItemWindow.instance.addItemButton.gameObject);
        game.Tap(PayButton(ui.buyItemWindow, "BuyForCoins"));

        Assert.Equal(0, PlayerStats.instance.coins);
        Assert.Equal(300, vera.likeCount); // 5 pieces of 40 likes, 60 each with Charisma 10
        Assert.Equal(gifts + 5, PlayerGameStatistics.instance.TotalGivenGifts);
        Assert.False(ui.shopWindow.enabled || ui.buyItemWindow.enabled);
        // A purchase closes both windows and starts the cooldown, during which the gift button is
        // off. The range allows for a little time passing after the payment.
        Assert.False(GirlWIndow.instance.buttonGift.interactable);
        Assert.InRange(vera.giftCd, 29.9f, 30f);
        // Five pieces were given, but the progress stops at the 3 the quest asks for.
        Assert.Equal(3, QuestManager.instance.currentQuestProgress[0]);
        Assert.True(QuestWindow.instance.taskBlockMass[0].toggleCompletionQuest.isOn);
        Assert.StartsWith("3/3 ", QuestWindow.instance.taskBlockMass[0].textQuestCondition.text);
    }

    [Fact]
    public void The_second_click_of_a_double_click_on_a_gift_pays_nothing_in_the_window_it_opened()
    {
        using var game = GameHarness.NewGame();
        VeraWantingGift7();
        var ui = UIManager.instance;
        var diamonds = PlayerStats.instance.diamond;
        ShopWindow.instance.OpenShop();
        game.Tap(ShopWindow.instance.itemShop[0].gameObject);
        Assert.True(ui.buyItemWindow.enabled);

        // The diamond price opens right where the player clicks again.
        var pay = PayButton(ui.buyItemWindow, "BuyForDiamond").CanvasRect.Center;
        // The press goes straight to the host at the spot of the diamond button, as the second
        // click of a double click would.
        game.Host.PointerDown(pay);
        game.Host.PointerUp();

        Assert.Equal(diamonds, PlayerStats.instance.diamond);
        Assert.True(ui.buyItemWindow.enabled);
        // The same button pays on a separate tap, which shows that the earlier press was ignored
        // because of its timing and not because the button was dead.
        game.Tap(PayButton(ui.buyItemWindow, "BuyForDiamond"));
        Assert.True(PlayerStats.instance.diamond < diamonds);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Her_likes_at_their_cap_are_told_before_a_gift_is_paid(bool full)
    {
        using var game = GameHarness.NewGame();
        var vera = VeraWantingGift7();
        // One like below the cap is the nearest case in which the notice must stay hidden.
        vera.likeCount = full ? vera.maxLikeCount : vera.maxLikeCount - 1;
        ShopWindow.instance.OpenShop();

        BuyItemWindow.instance.UpdateWindowInfo(Gift(7));

        Assert.Equal(full, BuyItemWindow.instance.likesFullNotice.activeInHierarchy);
    }

    [Fact]
    public void Too_few_coins_offer_the_advert_and_one_diamond_short_says_so()
    {
        using var game = GameHarness.NewGame();
        var vera = VeraWantingGift7();
        var ui = UIManager.instance;
        var stats = PlayerStats.instance;
        var buy = BuyItemWindow.instance;
        ShopWindow.instance.OpenShop();
        ui.buyItemWindow.enabled = true;
        buy.UpdateWindowInfo(Gift(7, coins: 100, diamonds: 2));
        // One step up makes 5 pieces, which cost 550 coins or 10 diamonds. The player is then
        // given one less of each.
        buy.AddItems();
        stats.coins = 549;
        stats.diamond = 9;

        buy.BuyItemForCoins();
        Assert.True(ui.advertisingCoins.activeSelf);
        // A refusal leaves both windows open, so the player can choose a smaller amount or the
        // other currency.
        Assert.True(ui.shopWindow.enabled && ui.buyItemWindow.enabled);

        buy.BuyItemForDiamond();
        Assert.True(ui.notEnoughDiamonds.activeSelf);
        Assert.False(ui.bank.enabled);
        Assert.True(ui.shopWindow.enabled && ui.buyItemWindow.enabled);
        // After both refusals nothing has moved: money, likes and quest progress are as they were.
        Assert.Equal((549d, 9), (stats.coins, stats.diamond));
        Assert.Equal(0, vera.likeCount);
        Assert.Equal(0, QuestManager.instance.currentQuestProgress[0]);

        // Exactly the price is enough. The 5 pieces give 5 × 40 = 200 likes, and the coins stay
        // untouched because diamonds paid.
        stats.diamond = 10;
        buy.BuyItemForDiamond();
        Assert.Equal(0, stats.diamond);
        Assert.Equal(549, stats.coins);
        Assert.Equal(200, vera.likeCount);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void At_her_final_level_neither_a_gift_nor_a_date_is_sold_and_the_warning_says_why(bool date)
    {
        using var culture = new CultureScope("en-US");
        using var game = GameHarness.NewGame();
        var window = GirlWIndow.instance;
        var vera = window.selectGirl.At(PlayerStats.TopGirlLevel);
        window.SelectGirl(vera);
        UIManager.instance.OpenMainWindow("GirlWindow");
        // There is money for either purchase in either currency, so a refusal cannot come from the
        // price.
        var stats = PlayerStats.instance;
        (stats.coins, stats.diamond) = (1e6, 100);
        var likes = vera.likeCount;

        // Both buying windows have a notice and a set of purchase buttons, so the branches only
        // pick the window and the checks after them are shared.
        SceneObject notice;
        Button[] purchases;
        if (date)
        {
            var buy = BuyDateWindow.instance;
            buy.UpdateWindowInfo(new Date { dateId = 1, dateImage = "date_1", priceCoins = 500, priceDiamond = 4, likes = 88, dateName = "Walk" });
            (notice, purchases) = (buy.likesFullNotice, buy.purchases);
            // Called directly, past the disabled buttons, so the purchase methods themselves have
            // to refuse.
            buy.BuyDateForCoins();
            buy.BuyDateForDiamond();
        }
        else
        {
            var buy = BuyItemWindow.instance;
            buy.UpdateWindowInfo(Gift(7));
            (notice, purchases) = (buy.likesFullNotice, buy.purchases);
            buy.BuyItemForCoins();
            buy.BuyItemForDiamond();
        }

        Assert.Equal((1e6, 100), (stats.coins, stats.diamond));
        Assert.Equal(likes, vera.likeCount);
        Assert.True(notice.activeSelf);
        // The start of the text tells this warning from the one for a level that is merely full,
        // which uses the same notice.
        Assert.StartsWith("She is at her final level", notice.GetComponent<Label>()!.text);
        Assert.All(purchases, p => Assert.False(p.interactable));
    }

    [Fact]
    public void A_girl_whose_level_is_full_still_pays_and_counts_the_gift()
    {
        using var game = GameHarness.NewGame();
        var vera = VeraWantingGift7();
        // Her level is full: its cap comes from her record.
        var full = vera.likeCount = vera.maxLikeCount;
        // Taken after the likes are set, so that it can be compared with the total after the
        // purchase.
        var hearts = PlayerGameStatistics.instance.TotalHeartsEarned;
        var buy = BuyItemWindow.instance;
        buy.UpdateWindowInfo(Gift(7));
        PlayerStats.instance.coins = 1000;

        buy.BuyItemForCoins();

        // Unlike at the final level, the sale goes through: 100 coins are taken, the gift counts
        // for the quest and the cooldown starts. Only the likes and the total of hearts earned
        // stay put.
        Assert.Equal(900, PlayerStats.instance.coins);
        Assert.Equal(full, vera.likeCount);
        Assert.Equal(hearts, PlayerGameStatistics.instance.TotalHeartsEarned);
        Assert.False(GirlWIndow.instance.likeBlockInfo.activeSelf);
        Assert.Equal(1, QuestManager.instance.currentQuestProgress[0]);
        Assert.True(vera.giftCd > 0);
    }

    [Fact]
    public void Shop_and_date_tiles_show_the_likes_she_gets_the_date_length_and_mark_what_the_coins_cannot_pay()
    {
        using var culture = new CultureScope("en-US");
        using var game = GameHarness.NewGame();
        var stats = PlayerStats.instance;
        stats.charisma = 10;
        stats.resetBoostTime = 2;
        ShopWindow.instance.OpenShop();
        var tile = ShopWindow.instance.itemShop[0];
        var item = tile.thisItemStats;
        // The test's own figures, whatever the content is tuned to: charisma 10 gives ×1.5.
        item.likes = 5;
        // The tile writes its texts while loading, so it is loaded again after the likes are
        // changed. 5 × 1.5 = 7.5 is shown as +8.
        tile.LoadItemInfo(item);
        Assert.Equal("+8", tile.itemLikes.text);

        // Vera loves the wildflower (her profile says so), not the chocolate bar.
        Assert.True(tile.lovedMark.activeSelf);
        Assert.False(ShopWindow.instance.itemShop[1].lovedMark.activeSelf);

        // One coin short marks the price and the exact amount clears it. The colour follows the
        // coins at the next step, with no reload of the tile.
        stats.coins = item.priceCoins - 1;
        game.Step();
        Assert.Equal(Game.Scene.Palette.Primary, tile.itemPrice.color);
        stats.coins = item.priceCoins;
        game.Step();
        Assert.Equal(Game.Scene.Palette.Text, tile.itemPrice.color);

        // 13,000 × 1.5 = 19,500 likes, shortened to 19.5k, and 300 seconds at multiplier 2 last
        // 150, or 2 min 30 s.
        var date = DateWindow.instance.dateInfosMass[0];
        date.thisDate.likes = 13000;
        date.thisDate.completionTime = 300;
        date.DateInfoLoad(date.thisDate);
        Assert.Equal("+19.5k", date.likes.text);
        Assert.Equal("2 min 30 s", date.length.text);
        BuyDateWindow.instance.UpdateWindowInfo(date.thisDate);
        // The buying window must promise the same length and likes as the tile; only the plus sign
        // is missing there.
        Assert.Equal((date.length.text, date.likes.text),
            (BuyDateWindow.instance.lengthText.text, "+" + BuyDateWindow.instance.likeText.text));
    }
}
