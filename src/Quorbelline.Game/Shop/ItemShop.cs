using Quorbelline.Engine;
using Quorbelline.Engine.Ui;
using Quorbelline.Game.Core;
using Quorbelline.Game.Ui;

namespace Quorbelline.Game.Shop;

/// <summary>One tile of the shop page: the gift's picture, name and coin price; a tap opens its purchase.</summary>
public sealed class ItemShop : Behaviour
{
    public Image itemImage = null!;

    public Label itemName = null!;

    public Label itemPrice = null!;

    public Item thisItemStats = null!;

    public void LoadItemInfo(Item item)
    {
        itemImage.sprite = SpriteManager.instance.TakeSprite(SpriteManager.GuiAtlasName, item.itemImage);
        itemName.text = item.itemName;
        itemPrice.text = ClassOfStaticOperations.ValueConversion(item.priceCoins);
        thisItemStats = item;
    }

    public void StartBuyItem()
    {
        UIManager.instance.buyItemWindow.enabled = true;
        BuyItemWindow.instance.UpdateWindowInfo(thisItemStats);
    }
}
