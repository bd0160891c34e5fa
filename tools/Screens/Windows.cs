/*
 * Drives the running game's own window objects to bring up one named window at a time for a
 * screenshot. Shooter looks a name up with Find, calls its opener and draws frames only if that
 * returned true. Most openers go through Over, which has Screen clear what earlier openers left
 * behind and show a base screen, then opens the overlay on top. The game's state is shared by the
 * whole run and only partly reset, so favours, timers and marks changed by one opener are still
 * there for the next.
 */
using Quorbelline.Engine.Ui;
using Quorbelline.Game.Boosts;
using Quorbelline.Game.Economy;
using Quorbelline.Game.Girls;
using Quorbelline.Game.Quests;
using Quorbelline.Game.Shop;
using Quorbelline.Game.State;
using Quorbelline.Game.Ui;

namespace Quorbelline.Screens;

/// <summary>Every window of the game by a short name, and how to open it over a clean screen.</summary>
public static class Windows
{
    /// <summary>In the order a player meets them; an opener returns false where the stage has no such window.</summary>
    public static readonly IReadOnlyList<(string Name, Func<bool> Open)> All =
    [
        ("city", () => Screen("City")),
        ("citymax", () =>
        {
            Screen("City");
            var production = ProductionWindow.instance;
            // Screen has just put lvlValue back to the first step, so this walks up from there; it
            // ends only because repeated switching arrives at MaxStep.
            while (production.lvlValue != ProductionWindow.MaxStep)
            {
                production.SwitchLvlValue();
            }
            return true;
        }),
        ("build", OpenBuild),
        ("level", OpenLevel),
        ("girl", () => Screen("GirlWindow")),
        ("talked", () => OverGirl(GirlWIndow.instance.DialogUse)),
        ("poked", () => OverGirl(GirlWIndow.instance.PushingTheGirl)),
        ("questdialog", () => OverGirl(() => GirlWIndow.instance.ButtonNextQuestСompletedDialogActiv(true))),
        ("favour", () => OverGirl(() => SelectAsking(done: false))),
        ("favourdone", () => OverGirl(() => SelectAsking(done: true))),
        ("profile", () => OverGirl(() => UIManager.instance.GirlInfoWindowActiv(true))),
        ("gallery", () => OverGirl(() =>
        {
            // The profile goes up first, so the gallery is drawn over it as well as over the
            // girl's screen.
            UIManager.instance.GirlInfoWindowActiv(true);
            GalleryWindow.instance.Open(GirlWIndow.instance.selectGirl);
        })),
        ("levelup", () => OverGirl(() => LevelUpCelebration.instance.Celebrate(GirlWIndow.instance.selectGirl, 1))),
        ("quest", () => OverGirl(() => QuestCanvas().enabled = true)),
        ("shop", () => OverGirl(ShopWindow.instance.OpenShop)),
        ("gift", () => OverGirl(() =>
        {
            ShopWindow.instance.OpenShop();
            // Starts buying the first item in the shop, so itemShop must not be empty.
            ShopWindow.instance.itemShop[0].StartBuyItem();
        })),
        ("dates", () => OverGirl(() => UIManager.instance.DateListWindowActiv(true))),
        ("date", () => OverGirl(() =>
        {
            UIManager.instance.DateListWindowActiv(true);
            // As with the gift, the first entry of the list stands for them all and has to exist.
            DateWindow.instance.dateInfosMass[0].StartBuyDate();
        })),
        ("dating", () => OverGirl(() =>
        {
            // The timer is started before the progress window is shown, so that the window has a
            // running date to display.
            DateProgress.instance.StartDateTimer(DateWindow.instance.datesStatsList[0]);
            UIManager.instance.DateProgressWindowActiv(true);
        })),
        ("comic", () => OverGirl(() => ComicsWindow.instance.StartComics(GirlWIndow.instance.selectGirl))),
        ("training", () => Screen("HeroPumping")),
        ("rebirth", () =>
        {
            Screen("ResetWindow");
            ResetWindow.instance.UpdateWindowInfo();
            return true;
        }),
        ("bank", () => Screen("Bank")),
        ("options", () => OverCity(() => UIManager.instance.OptionsWindowActiv(true))),
        ("newgame", () => OverCity(() =>
        {
            UIManager.instance.OptionsWindowActiv(true);
            OptionsWindow.instance.AskNewGame(true);
        })),
        ("stats", () => OverCity(() => UIManager.instance.StatsWindowActiv(true))),
        ("achievements", () => OverCity(Game.Achievements.AchievementsWindow.instance.Open)),
        ("achievementslast", () => OverCity(() =>
        {
            var achievements = Game.Achievements.AchievementsWindow.instance;
            achievements.Open();
            // Page counts from zero, so the last page is PageCount - 1: with three pages the loop
            // stops at Page 2.
            while (achievements.Page < Game.Achievements.AchievementsWindow.PageCount - 1)
            {
                achievements.NextPage();
            }
        })),
        ("rebirthask", () => Over("ResetWindow", () =>
        {
            // A stage's save carries no climb: shown as five hours into one.
            ClimbClock.StartIfNone(ResetWindow.instance.Scene.Services.Clock.GetUtcNow().AddHours(-5));
            ResetWindow.instance.AskHardReset();
        })),
        ("idle", () => OverCity(() => UIManager.instance.IdleWindowActiv(true))),
        ("boost", () => OverCity(() =>
        {
            AdsBoostWindow.instance.ActivBoost();
            UIManager.instance.AdsWindowActiv(true);
        })),
        ("coins", () => OverCity(() => UIManager.instance.AdvertisingCoinsActiv(true))),
        ("coinswait", () => OverCity(() =>
        {
            // The last coin advert watched 75 minutes ago: the offer waits.
            CoinAdvertClock.Watched(ResetWindow.instance.Scene.Services.Clock.GetUtcNow().AddMinutes(-75));
            UIManager.instance.AdvertisingCoinsActiv(true);
        })),
        ("diamonds", () => OverCity(() => UIManager.instance.TakeDiamondWindowActiv(true))),
        ("newgirl", () => OverCity(() => NewGirlNotice.instance.Announce(PlayerStats.instance.girlStats[^1]))),
        ("hint", () => Over("HeroPumping", () =>
        {
            // Screen has just marked the hints as seen; without clearing those marks the training
            // hint would count as already shown.
            PlayerMarks.instance.Clear(Hints.Set);
            Hints.instance.Offer(Hints.Training);
        })),
        // Last: the advert panel is the engine's and stays over whatever opens after it.
        ("advert", () => OverCity(ADSManager.instance.VideoBoost)),
    ];

    /// <summary>
    /// An unknown name gives null: FirstOrDefault then returns a default tuple, whose Open is null.
    /// The match is exact, case included.
    /// </summary>
    public static Func<bool>? Find(string name) => All.FirstOrDefault(w => w.Name == name).Open;

    /// <summary>Hides every overlay (the first comic and the time-away window among them) and shows the named screen.</summary>
    public static bool Screen(string screen)
    {
        var ui = UIManager.instance;
        var production = ProductionWindow.instance;
        // The "citymax" opener leaves the step at its maximum, which would otherwise show in later
        // pictures of the city.
        while (production.lvlValue != ProductionWindow.LevelSteps[0])
        {
            production.SwitchLvlValue();
        }
        // Switched off whether or not they are showing, so that windows can be asked for in
        // whatever order the command line gives. A new overlay canvas belongs in this list, or it
        // will stay over the windows drawn after it.
        foreach (var canvas in (Canvas[])[ui.shopWindow, ui.buyItemWindow, ui.dateListWindow, ui.buyDateWindow,
                     ui.dateProgressWindow, ui.girlInfoWindow, ui.adsWindow, ui.statsWindow, ui.optionsWindow,
                     ui.buyBuildWindow, ui.lvlUpBuildWindow, ui.idleWindow, ui.comicsWindow, ui.statInfo, QuestCanvas(),
                     GalleryWindow.instance.window, Game.Achievements.AchievementsWindow.instance.Window,
                     ResetWindow.instance.confirmWindow])
        {
            canvas.enabled = false;
        }
        ui.AdvertisingCoinsActiv(false);
        ui.TakeDiamondWindowActiv(false);
        // Girls who unlocked together are announced one after the other, and one held back behind the
        // welcome back shows once it closes: close them all, the held one too.
        for (var i = 0; i < 10; i++)
        {
            // Closes before it looks, so a single round is enough when nothing is waiting. A
            // notice still active after Close means that another girl took its place; ten rounds
            // is the limit.
            NewGirlNotice.instance.Close();
            if (!NewGirlNotice.instance.notice.activeSelf)
            {
                break;
            }
        }
        LevelUpCelebration.instance.Close();
        GalleryWindow.instance.Close();
        OptionsWindow.instance.AskNewGame(false);
        // The hints a window asks for on its first opening would cover it: they count as seen here.
        Hints.instance.Close();
        // Must come before OpenMainWindow below, since opening the screen is what may ask for a
        // hint.
        foreach (var hint in Hints.All)
        {
            PlayerMarks.instance.Add(Hints.Set, hint);
        }
        ui.OpenMainWindow(screen);
        // There is no failing case; the result lets Screen serve directly as an opener in the
        // list.
        return true;
    }

    /// <summary>The girl asking this slot's favour on her screen; done, as she thanks the player for it.</summary>
    private static void SelectAsking(bool done)
    {
        var window = GirlWIndow.instance;
        // With no favour open the girl's screen stays as it was, and OverGirl still returns true,
        // so a picture is taken all the same.
        if (window.favours.Open(window.Scene.Services.Clock.GetUtcNow()) is not { } favour)
        {
            return;
        }
        window.SelectGirl(PlayerStats.instance.girlStats[favour.GirlId]);
        // With done false the condition fails at once and the favour is left unfulfilled. With
        // done true the act is repeated Needed times: a favour needing three talks calls DialogUse
        // three times.
        for (var i = 0; done && i < favour.Needed; i++)
        {
            // Zeroed in each round, so that the wait set by one talk or gift does not hold up the
            // next.
            window.selectGirl.talkCd = 0;
            window.selectGirl.giftCd = 0;
            switch (favour.Kind)
            {
                case FavourKind.Talk:
                    window.DialogUse();
                    break;
                case FavourKind.Poke:
                    window.PushingTheGirl();
                    break;
                default:
                    // A gift is counted directly, without buying anything in the shop.
                    window.CountFavour(FavourKind.Gift);
                    break;
            }
        }
    }

    private static bool OverGirl(Action open) => Over("GirlWindow", open);

    private static bool OverCity(Action open) => Over("City", open);

    private static bool Over(string screen, Action open)
    {
        // The order matters: Screen hides overlays, so run after open it would close the window
        // just shown. True is returned whatever open did, so an opener that can fail, such as
        // OpenBuild, does not use this helper.
        Screen(screen);
        open();
        return true;
    }

    private static Canvas QuestCanvas() => QuestWindow.instance.gameObject.GetComponent<Canvas>()!;

    private static bool OpenBuild()
    {
        var tiles = ProductionWindow.instance.openBuildingInformationMass;
        // Takes the first site still at level 0. The search comes before Screen, so when
        // everything is built the game is left untouched and Shooter reports that the stage has no
        // such window.
        var site = Array.Find(tiles, t => t.thisProd.productionLvl == 0);
        if (site is null)
        {
            return false;
        }
        Screen("City");
        UIManager.instance.BuyBuildWindowActiv(true);
        ProductionWindow.instance.OpenInfoBuild(site);
        return true;
    }

    private static bool OpenLevel()
    {
        // The reverse of OpenBuild: the first production already built, kept as an index because
        // OpenInfoProductionBuild takes one. Levels 0, 0, 3 give 2; with nothing built FindIndex
        // gives -1 and the window is skipped.
        var built = ProductionWindow.instance.productionList.FindIndex(p => p.productionLvl != 0);
        if (built < 0)
        {
            return false;
        }
        Screen("City");
        UIManager.instance.lvlUpBuildWindowActiv(true);
        ProductionWindow.instance.OpenInfoProductionBuild(built);
        return true;
    }
}
