/*
 * Runs the purchase of one gift, from choosing a quantity to handing it over. UpdateWindowInfo
 * must run first, since it sets the gift that the pricing and buying methods read and returns the
 * quantity to the first step. Stepping up or down then picks a neighbouring entry of the step
 * table, recalculates the totals and redraws them. Either purchase method checks that the girl can
 * still benefit and that the balance suffices, takes the payment from those stored totals, and
 * ends in the shared delivery step.
 */
using Quorbelline.Engine;
using Quorbelline.Engine.Ui;
using Quorbelline.Game.Core;
using Quorbelline.Game.Girls;
using Quorbelline.Game.Quests;
using Quorbelline.Game.State;
using Quorbelline.Game.Ui;

namespace Quorbelline.Game.Shop;

/// <summary>The purchase of one gift: the quantity in eight steps, its likes and its prices, paid in coins or diamonds.</summary>
public sealed class BuyItemWindow : Singleton<BuyItemWindow>
{
    /// <summary>The quantities on offer and the coin surcharge of each; bulk costs a little more per piece.</summary>
    public static readonly (int Count, double Mod)[] Steps =
    [
        (1, 0), (5, 0.1), (10, 0.115), (25, 0.12), (50, 0.125), (100, 0.13), (1000, 0.135), (10000, 0.14),
    ];

    public Label itemName = null!;

    public Image itemImage = null!;

    public Label likeText = null!;

    public Label priceCoinsText = null!;

    public Label priceDiamondText = null!;

    public Label countItemText = null!;

    public Button addItemButton = null!;

    public Button decreaseItemButton = null!;

    /// <summary>Says, before anything is paid, that her likes are full and a gift brings none.</summary>
    public SceneObject likesFullNotice = null!;

    /// <summary>The coin and diamond purchase buttons, greyed where nothing bought can help her.</summary>
    public Button[] purchases = [];

    public Item selectItem = null!;

    /// <summary>
    /// Total for the whole quantity, not for one piece; CalculationPrice sets it along with both
    /// prices, and the purchase uses these stored totals without recalculating.
    /// </summary>
    public double likes;

    public double priceCoins;

    public int priceDiamond;

    /// <summary>
    /// Must equal one of the counts in Steps, because StepIndex finds the current step by this
    /// value; any other count gives -1.
    /// </summary>
    public int countItem = 1;

    /// <summary>
    /// Surcharge as a fraction, so 0.1 adds 10 % to the coin price. It changes together with
    /// countItem, as a pair from Steps.
    /// </summary>
    public double modPrice;

    public void UpdateWindowInfo(Item item)
    {
        selectItem = item;
        itemImage.sprite = SpriteManager.instance.TakeSprite(SpriteManager.GuiAtlasName, item.itemImage);
        itemName.text = item.itemName;
        (countItem, modPrice) = Steps[0];
        decreaseItemButton.interactable = false;
        addItemButton.interactable = true;
        LikesGate.Show(likesFullNotice, purchases);
        // Needs the gift and the step set above, and must come before the price text, which only
        // prints the stored totals.
        CalculationPrice();
        UpdatePriceText();
        UpdateTextCountItem();
    }

    public void AddItems()
    {
        var step = StepIndex();
        if (step == Steps.Length - 1)
        {
            return;
        }
        decreaseItemButton.interactable = true;
        (countItem, modPrice) = Steps[step + 1];
        // Going from 1000 to 10000 reaches index 7, the last of eight, so the button greys there.
        addItemButton.interactable = step + 1 < Steps.Length - 1;
        Refresh();
    }

    public void DecreaseItem()
    {
        var step = StepIndex();
        if (step == 0)
        {
            return;
        }
        addItemButton.interactable = true;
        (countItem, modPrice) = Steps[step - 1];
        decreaseItemButton.interactable = step - 1 > 0;
        Refresh();
    }

    public void CalculationPrice()
    {
        likes = selectItem.ReturneLikes() * countItem;
        // Five pieces at 100 coins cost 100 × 5 × 1.1 = 550. The total is rounded to whole coins,
        // an exact half going to the even number; diamonds carry no surcharge.
        priceCoins = Math.Round(selectItem.priceCoins * countItem * (modPrice + 1), MidpointRounding.ToEven);
        priceDiamond = countItem * selectItem.priceDiamond;
    }

    public void UpdatePriceText()
    {
        likeText.text = ClassOfStaticOperations.ValueConversion(likes);
        priceCoinsText.text = ClassOfStaticOperations.ValueConversion(priceCoins);
        priceDiamondText.text = ClassOfStaticOperations.ValueConversion(priceDiamond);
    }

    public void UpdateTextCountItem() => countItemText.text = "×" + ClassOfStaticOperations.ValueConversion(countItem);

    public void BuyItemForCoins()
    {
        // The gate is checked here too, so a call that doesn't come through the greyed button
        // still sells nothing.
        if (LikesGate.Closed)
        {
            return;
        }
        var stats = PlayerStats.instance;
        if (priceCoins > stats.coins)
        {
            CannotPay.Coins();
            return;
        }
        GirlWIndow.instance.GettingLikesBlock(true, likes);
        stats.UpdateCoins(-priceCoins);
        PlayerGameStatistics.instance.UpdateTotalCoinsSpent(priceCoins);
        Give();
    }

    public void BuyItemForDiamond()
    {
        if (LikesGate.Closed)
        {
            return;
        }
        var stats = PlayerStats.instance;
        // A balance equal to the price is enough.
        if (stats.diamond < priceDiamond)
        {
            CannotPay.Diamonds();
            return;
        }
        GirlWIndow.instance.GettingLikesBlock(true, likes);
        stats.UpdateDiamond(-priceDiamond);
        Give();
    }

    /// <summary>What both currencies buy once paid: her likes, the statistics, her reaction, the cooldown and the quest.</summary>
    private void Give()
    {
        var girlWindow = GirlWIndow.instance;
        girlWindow.selectGirl.AddLike(likes);
        // Statistics and the quest count pieces, while the gift timer and the favour run once per
        // purchase, whatever the quantity.
        PlayerGameStatistics.instance.UpdatePresentedGifts(countItem);
        CloseWindows();
        girlWindow.GiveGiftToGirl();
        girlWindow.StartGiftTimer();
        girlWindow.CountFavour(FavourKind.Gift);
        QuestManager.instance.CheckingConditionsItems(selectItem.itemId, countItem);
        SoundManager.instance.PlayPurchaseEffect();
    }

    private static void CloseWindows()
    {
        var ui = UIManager.instance;
        ui.shopWindow.enabled = false;
        ui.buyItemWindow.enabled = false;
    }

    private int StepIndex() => Array.FindIndex(Steps, s => s.Count == countItem);

    private void Refresh()
    {
        CalculationPrice();
        UpdateTextCountItem();
        UpdatePriceText();
    }
}
