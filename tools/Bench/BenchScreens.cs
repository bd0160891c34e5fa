using Quorbelline.Game.Girls;
using Quorbelline.Game.Shop;
using Quorbelline.Game.Ui;

namespace Quorbelline.Bench;

/// <summary>The screens the bench measures: the city, the girl screen, two windows over her and one over the city.</summary>
internal static class BenchScreens
{
    public static void Open(string screen)
    {
        UIManager.instance.OpenMainWindow(screen is "city" or "boost" ? "City" : "GirlWindow");
        switch (screen)
        {
            case "shop":
                ShopWindow.instance.OpenShop();
                break;
            case "boost":
                UIManager.instance.AdsWindowActiv(true);
                break;
            case "comic":
                ComicsWindow.instance.StartComics(GirlWIndow.instance.selectGirl);
                break;
        }
    }
}
