using Quorbelline.Engine;
using Quorbelline.Engine.Ui;
using Quorbelline.Game.Core;
using Quorbelline.Game.Girls;
using Quorbelline.Game.Quests;
using Quorbelline.Game.State;
using Quorbelline.Game.Texts;
using Quorbelline.Game.Ui;

namespace Quorbelline.Game.Shop;

/// <summary>The offer of one date: its likes and prices, paid in coins or diamonds.</summary>
public sealed class BuyDateWindow : Singleton<BuyDateWindow>
{
    public Label dateName = null!;

    public Image dateImage = null!;

    public Label likeText = null!;

    /// <summary>How long the date lasts, the rebirth speed-up included.</summary>
    public Label lengthText = null!;

    public Label priceCoinsText = null!;

    public Label priceDiamondText = null!;

    /// <summary>
    /// Null until UpdateWindowInfo sets it. Closing the windows does not clear it, so Begin can
    /// still read it after CloseWindows.
    /// </summary>
    public Date selectDate = null!;

    /// <summary>Says, before anything is paid, that her likes are full and a date brings none.</summary>
    public SceneObject likesFullNotice = null!;

    /// <summary>The coin and diamond purchase buttons, greyed where nothing bought can help her.</summary>
    public Button[] purchases = [];

    /// <summary>The repeat control of the date window; only a date paid in coins can be repeated.</summary>
    public SceneObject buttonRep = null!;

    public void UpdateWindowInfo(Date date)
    {
        selectDate = date;
        dateName.text = date.dateName;
        dateImage.sprite = SpriteManager.instance.TakeSprite(SpriteManager.GuiAtlasName, date.dateImage);
        likeText.text = ClassOfStaticOperations.ValueConversion(date.ReturneLikes());
        lengthText.text = Localization.instance.Duration(DateProgress.Length(date));
        priceCoinsText.text = ClassOfStaticOperations.ValueConversion(date.priceCoins);
        LikesGate.Show(likesFullNotice, purchases);
        priceDiamondText.text = ClassOfStaticOperations.ValueConversion(date.priceDiamond);
        UIManager.instance.buyDateWindow.enabled = true;
    }

    public void BuyDateForCoins()
    {
        if (LikesGate.Closed)
        {
            return;
        }
        var stats = PlayerStats.instance;
        if (selectDate.priceCoins > stats.coins)
        {
            CannotPay.Coins();
            return;
        }
        var likes = selectDate.ReturneLikes();
        GirlWIndow.instance.GettingLikesBlock(true, likes);
        stats.UpdateCoins(-selectDate.priceCoins);
        PlayerGameStatistics.instance.UpdateTotalCoinsSpent(selectDate.priceCoins);
        PlayerGameStatistics.instance.UpdateDatingHeld(1);
        GirlWIndow.instance.selectGirl.AddLike(likes);
        Begin(repeatable: true);
    }

    public void BuyDateForDiamond()
    {
        if (LikesGate.Closed)
        {
            return;
        }
        var stats = PlayerStats.instance;
        if (stats.diamond < selectDate.priceDiamond)
        {
            CannotPay.Diamonds();
            return;
        }
        var likes = selectDate.ReturneLikes();
        GirlWIndow.instance.GettingLikesBlock(true, likes);
        stats.UpdateDiamond(-selectDate.priceDiamond);
        GirlWIndow.instance.selectGirl.AddLike(likes);
        PlayerGameStatistics.instance.UpdateDatingHeld(1);
        Begin(repeatable: false);
    }

    /// <summary>
    /// Shared with DateProgress, which calls it when a date is repeated.
    /// </summary>
    internal static void CloseWindows()
    {
        var ui = UIManager.instance;
        ui.dateListWindow.enabled = false;
        ui.buyDateWindow.enabled = false;
    }

    /// <summary>Paid for: her reaction, the running date on screen, the quest count and the sound.</summary>
    private void Begin(bool repeatable)
    {
        CloseWindows();
        GirlWIndow.instance.GiveDateToGirl();
        DateProgress.instance.StartDateTimer(selectDate);
        UIManager.instance.dateProgressWindow.enabled = true;
        QuestManager.instance.CheckingConditionsDate(selectDate.dateId);
        SoundManager.instance.PlayPurchaseEffect();
        buttonRep.SetActive(repeatable);
    }
}
