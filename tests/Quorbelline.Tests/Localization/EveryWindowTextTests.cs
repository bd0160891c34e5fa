using Quorbelline.Engine.Ui;
using Quorbelline.Game.Boosts;
using Quorbelline.Game.Economy;
using Quorbelline.Game.Girls;
using Quorbelline.Game.Quests;
using Quorbelline.Game.Shop;
using Quorbelline.Game.State;
using Quorbelline.Game.Texts;
using Quorbelline.Game.Ui;
using Quorbelline.Tests.Support;
using Xunit;

namespace Quorbelline.Tests.Localization;

/// <summary>Every window opened, for every record it can show, in both languages: no text may be missing.</summary>
public sealed class EveryWindowTextTests
{
    // Every girl open at a middle level and every building built, so each window has all it can show.
    private const string OpenGame = """
        {"isTutor":false,"numTutState":16,"coins":1e15,"diamond":5000,
         "girlLvl":[4,4,4,4,4,4,4,4,4,4],"maxGirlLvl":[4,4,4,4,4,4,4,4,4,4],
         "productionLvl":[3,3,3,3,3,3,3,3,3,3,3,3]}
        """;

    [Theory]
    [InlineData("ru")]
    [InlineData("en")]
    public void Every_window_finds_each_of_its_texts(string language)
    {
        using var game = GameHarness.FromSave(OpenGame, language);
        var ui = UIManager.instance;
        foreach (var screen in (string[])["GirlWindow", "City", "ResetWindow", "HeroPumping", "Bank"])
        {
            ui.OpenMainWindow(screen);
            game.Step();
        }
        ResetWindow.instance.UpdateWindowInfo();
        foreach (var open in (Action<bool>[])[ui.StatsWindowActiv, ui.OptionsWindowActiv, ui.AdsWindowActiv,
                     ui.IdleWindowActiv, ui.StatInfoActiv, ui.TakeDiamondWindowActiv, ui.AdvertisingCoinsActiv])
        {
            Shown(game, open);
        }

        var girlWindow = GirlWIndow.instance;
        foreach (var girl in PlayerStats.instance.girlStats)
        {
            ui.OpenMainWindow("GirlWindow");
            girlWindow.SelectGirl(girl);
            QuestWindow.instance.UpdateQuestInfo();
            Shown(game, ui.GirlInfoWindowActiv);
            ComicsWindow.instance.StartComics(girl);
            for (var slide = 0; slide < 12 && ui.comicsWindow.enabled; slide++)
            {
                ComicsWindow.instance.NextComicsSlide();
                game.Step();
            }
        }

        var shop = ShopWindow.instance;
        ui.ShopWindowActiv(true);
        shop.OpenShop();
        foreach (var item in shop.itemsStatsList)
        {
            BuyItemWindow.instance.UpdateWindowInfo(item);
            Shown(game, ui.BuyItemWindowActiv);
        }
        ui.ShopWindowActiv(false);
        foreach (var date in DateWindow.instance.datesStatsList)
        {
            BuyDateWindow.instance.UpdateWindowInfo(date);
            Shown(game, ui.DateListWindowActiv);
            Shown(game, ui.BuyDateWindowActiv);
        }

        ui.OpenMainWindow("City");
        var production = ProductionWindow.instance;
        foreach (var tile in game.Scene.FindAll<OpenBuildingInformation>())
        {
            production.OpenInfoBuild(tile);
            Shown(game, ui.BuyBuildWindowActiv);
            production.OpenInfoProductionBuild(tile.thisProd.productionID);
            Shown(game, ui.lvlUpBuildWindowActiv);
        }

        var missing = Missing(game);
        Assert.True(missing.Count == 0, string.Join("\n", missing));
        Assert.DoesNotContain(game.Scene.FindAll<Label>(), l => l.text.Contains('{'));
    }

    [Fact]
    public void A_missing_key_shows_as_empty_and_is_said_once_by_each_game()
    {
        for (var run = 0; run < 2; run++)
        {
            // Each game has its own log: the second is told as well as the first.
            using var game = GameHarness.NewGame();
            var texts = Game.Texts.Localization.instance;

            Assert.Equal("", texts.TakeTextLocalization("UI", "NoSuchKey"));
            Assert.Equal("", texts.TakeTextLocalization("UI", "NoSuchKey"));
            Assert.Equal("", texts.TakeTextLocalization("NoSuchGroup", "ButtonGift"));

            Assert.Equal(["No text for UI/NoSuchKey in XML/Localization_EN; it shows as empty.",
                "No text for NoSuchGroup/ButtonGift in XML/Localization_EN; it shows as empty."], Missing(game));
        }
    }

    private static List<string> Missing(GameHarness game) =>
        [.. game.Logged.Select(l => l.Message)
            .Where(m => m.StartsWith(Game.Texts.Localization.MissingText, StringComparison.Ordinal))];

    private static void Shown(GameHarness game, Action<bool> open)
    {
        open(true);
        game.Step();
        open(false);
        game.Step();
    }
}
