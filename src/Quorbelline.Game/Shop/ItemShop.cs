using Quorbelline.Engine;
using Quorbelline.Engine.Ui;
using Quorbelline.Game.Core;
using Quorbelline.Game.State;
using Quorbelline.Game.Ui;

namespace Quorbelline.Game.Shop;

/// <summary>One tile of the shop page: the gift's picture, name and coin price; a tap opens its purchase.</summary>
public sealed class ItemShop : Behaviour
{
    public Image itemImage = null!;

    public Label itemName = null!;

    public Label itemPrice = null!;

    /// <summary>The likes one piece gives her now, Charisma included.</summary>
    public Label itemLikes = null!;

    /// <summary>Shown on a gift the selected girl loves.</summary>
    public SceneObject lovedMark = null!;

    public Item thisItemStats = null!;

    public void LoadItemInfo(Item item)
    {
        itemImage.sprite = SpriteManager.instance.TakeSprite(SpriteManager.GuiAtlasName, item.itemImage);
        itemName.text = item.itemName;
        itemPrice.text = ClassOfStaticOperations.ValueConversion(item.priceCoins);
        itemLikes.text = "+" + ClassOfStaticOperations.ValueConversion(item.ReturneLikes());
        lovedMark.SetActive(Array.IndexOf(Girls.GirlWIndow.instance.selectGirl.lovedItems, item.itemId) >= 0);
        thisItemStats = item;
    }

    // A price the coins cannot pay is shown in the warning colour, checked each frame the shop is open.
    protected override void Update(float dt) =>
        itemPrice.color = thisItemStats is null
            ? Game.Scene.Palette.Text
            : PriceColour.For(thisItemStats.priceCoins, PlayerStats.instance.coins);

    public void StartBuyItem()
    {
        UIManager.instance.buyItemWindow.enabled = true;
        BuyItemWindow.instance.UpdateWindowInfo(thisItemStats);
    }
}
