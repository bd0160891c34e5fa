/*
 * Pages through the gift list with a fixed set of tiles that are refilled for each page. StartLoad
 * fills the list and the page count and must run before OpenShop, which goes back to page 0 and
 * draws it. NextPage and PreviousPage move the zero-based currentNumPage, then redraw the tiles
 * and the page label from it.
 */
using Quorbelline.Engine.Ui;
using Quorbelline.Game.Core;
using Quorbelline.Game.Texts;
using Quorbelline.Game.Ui;

namespace Quorbelline.Game.Shop;

/// <summary>The gift shop: every gift, eight tiles to a page, with paging.</summary>
public sealed class ShopWindow : Singleton<ShopWindow>
{
    public const int TilesPerPage = 8;

    public List<Item> itemsStatsList = [];

    /// <summary>
    /// Needs TilesPerPage entries: with fewer, the last gifts of a page would have no tile; with
    /// more, gifts of the next page would show as well.
    /// </summary>
    public ItemShop[] itemShop = [];

    public Label numPage = null!;

    public Button nextPage = null!;

    public Button previousPage = null!;

    public int currentNumPage;

    public int maxNumPage;

    /// <summary>The index of the last page for <paramref name="count"/> gifts; an empty shop still has page 0.</summary>
    public static int LastPageIndex(int count) =>
        count < TilesPerPage ? 0 : (int)Math.Ceiling(count * 0.125) - 1;

    public void StartLoad()
    {
        itemsStatsList = ShopRecords.LoadItems(Scene.Services.Assets);
        var localization = Localization.instance;
        foreach (var item in itemsStatsList)
        {
            // LoadItemInfo copies this name to the tile, so it must be set before a page is drawn.
            item.itemName = localization.TakeTextLocalization("Items", "Item_" + Digits.Of(item.itemId));
        }
        currentNumPage = 0;
        maxNumPage = LastPageIndex(itemsStatsList.Count);
    }

    public void OpenShop()
    {
        UIManager.instance.ShopWindowActiv(true);
        currentNumPage = 0;
        previousPage.interactable = false;
        nextPage.interactable = true;
        UpdateShopPage();
        UpdateNumPage();
    }

    public void UpdateShopPage()
    {
        var first = TilesPerPage * currentNumPage;
        for (var i = 0; i < itemShop.Length; i++)
        {
            // The gifts left from this page on decide which tiles show. With 20 gifts on page 2,
            // first is 16 and 4 are left, so tiles 0 to 3 are filled and 4 to 7 are hidden.
            var shown = i < itemsStatsList.Count - first;
            if (shown)
            {
                itemShop[i].LoadItemInfo(itemsStatsList[first + i]);
            }
            itemShop[i].gameObject.SetActive(shown);
        }
    }

    public void UpdateNumPage() => numPage.text = Digits.Of(currentNumPage + 1) + "/" + Digits.Of(maxNumPage + 1);

    public void NextPage()
    {
        if (currentNumPage == 0)
        {
            previousPage.interactable = true;
        }
        if (currentNumPage + 1 > maxNumPage)
        {
            return;
        }
        currentNumPage++;
        UpdateShopPage();
        if (currentNumPage == maxNumPage)
        {
            nextPage.interactable = false;
        }
        UpdateNumPage();
    }

    public void PreviousPage()
    {
        if (currentNumPage == maxNumPage)
        {
            nextPage.interactable = true;
        }
        // Keeps the index from going below 0, where first would turn negative and point before the
        // list.
        if (currentNumPage - 1 < 0)
        {
            return;
        }
        currentNumPage--;
        UpdateShopPage();
        if (currentNumPage == 0)
        {
            previousPage.interactable = false;
        }
        UpdateNumPage();
    }
}
