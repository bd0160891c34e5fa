using System.Globalization;
using Quorbelline.Engine.Raylib;
using Quorbelline.Game.Boosts;
using Quorbelline.Game.Girls;
using Quorbelline.Game.Shop;
using Quorbelline.Game.Ui;

namespace Quorbelline.Bench;

/// <summary>
/// The screens the bench measures: the city, the girl screen, two windows over her, one over the
/// city, and the training screen.
/// </summary>
internal static class BenchScreens
{
    public static void Open(string screen)
    {
        UIManager.instance.OpenMainWindow(screen switch
        {
            "city" or "boost" => "City",
            "training" => "HeroPumping",
            _ => "GirlWindow",
        });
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

    /// <summary>Holds the first training button down with the real pointer until disposed.</summary>
    public static IDisposable HoldTraining((int Width, int Height) window)
    {
        var at = Letterbox.Fit(window.Width, window.Height).ToScreen(HeroPumpingWindow.instance.buttonLvlUp[0].CanvasRect.Center);
        XDoTool.Run(string.Create(CultureInfo.InvariantCulture,
            $"mousemove --window $(xdotool search --name '^{HostOptions.Title}$' | head -n 1) {at.X:0} {at.Y:0} mousedown 1"));
        return new Release();
    }

    private sealed class Release : IDisposable
    {
        public void Dispose() => XDoTool.Run("mouseup 1");
    }
}
