using Quorbelline.Engine.Rendering;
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
        VisitEveryWindow(game, () => { });

        var missing = Missing(game);
        Assert.True(missing.Count == 0, string.Join("\n", missing));
        Assert.DoesNotContain(game.Scene.FindAll<Label>(), l => l.text.Contains('{'));
    }

    // The smallest type a player must read, in window pixels, less a float's rounding.
    private const float SmallestReadablePixels = Quorbelline.Engine.Scene.SmallestTypePixels - 0.01f;

    // The portrait minimum, the common monitors, and the smallest wide window (the minimum height
    // at 16:10, wide enough for the girl screen's two columns).
    [Theory]
    [InlineData("ru", 405, 720)]
    [InlineData("en", 405, 720)]
    [InlineData("ru", 1280, 720)]
    [InlineData("en", 1280, 720)]
    [InlineData("ru", 1920, 1080)]
    [InlineData("en", 1920, 1080)]
    [InlineData("ru", 1152, 720)]
    [InlineData("en", 1152, 720)]
    public void No_window_draws_text_too_small_to_read(string language, int windowWidth, int windowHeight)
    {
        using var game = GameHarness.FromSave(OpenGame, language);
        var canvasWidth = VirtualCanvas.WidthFor(windowWidth, windowHeight);
        game.Scene.SetCanvasWidth(canvasWidth);
        var pixelsPerUnit = MathF.Min(windowWidth / canvasWidth, windowHeight / VirtualCanvas.Height);
        game.Scene.PixelsPerUnit = pixelsPerUnit;
        var texts = new TextSizes();
        var renderer = new SceneRenderer();
        var tooSmall = new SortedSet<string>(StringComparer.Ordinal);
        VisitEveryWindow(game, () =>
        {
            // A window popping in is drawn smaller until it has arrived.
            game.Step(12);
            texts.Drawn.Clear();
            renderer.Draw(game.Scene, texts);
            foreach (var (text, size) in texts.Drawn)
            {
                if (size * pixelsPerUnit < SmallestReadablePixels)
                {
                    tooSmall.Add($"\"{text}\" at {size * pixelsPerUnit:0.0} px");
                }
            }
        });
        Assert.True(tooSmall.Count == 0, string.Join("\n", tooSmall));
    }

    /// <summary>Keeps each line of text a frame draws with its size; draws nothing else.</summary>
    private sealed class TextSizes : IRenderer
    {
        private readonly ApproximateTextMeasurer _measurer = new();

        public List<(string Text, float Size)> Drawn { get; } = [];

        public float MeasureWidth(ReadOnlySpan<char> text, float fontSize, bool bold) =>
            _measurer.MeasureWidth(text, fontSize, bold);

        public void DrawText(ReadOnlySpan<char> text, System.Numerics.Vector2 position, float fontSize, bool bold, Color color) =>
            Drawn.Add((text.ToString(), fontSize));

        public void Clear(Color color)
        {
        }

        public void DrawImage(in ImageDraw image)
        {
        }

        public void FillCanvas(Color color)
        {
        }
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

    /// <summary>Opens every window the game has, for every record it can show; <paramref name="look"/> at each.</summary>
    private static void VisitEveryWindow(GameHarness game, Action look)
    {
        var ui = UIManager.instance;
        foreach (var screen in (string[])["GirlWindow", "City", "ResetWindow", "HeroPumping", "Bank"])
        {
            ui.OpenMainWindow(screen);
            game.Step();
            look();
        }
        ResetWindow.instance.UpdateWindowInfo();
        foreach (var open in (Action<bool>[])[ui.StatsWindowActiv, ui.OptionsWindowActiv, ui.AdsWindowActiv,
                     ui.IdleWindowActiv, ui.StatInfoActiv, ui.TakeDiamondWindowActiv, ui.AdvertisingCoinsActiv])
        {
            Shown(game, look, open);
        }

        var girlWindow = GirlWIndow.instance;
        foreach (var girl in PlayerStats.instance.girlStats)
        {
            ui.OpenMainWindow("GirlWindow");
            girlWindow.SelectGirl(girl);
            QuestWindow.instance.UpdateQuestInfo();
            Shown(game, look, ui.GirlInfoWindowActiv);
            ComicsWindow.instance.StartComics(girl);
            for (var slide = 0; slide < 12 && ui.comicsWindow.enabled; slide++)
            {
                ComicsWindow.instance.NextComicsSlide();
                game.Step();
                look();
            }
        }

        var shop = ShopWindow.instance;
        ui.ShopWindowActiv(true);
        shop.OpenShop();
        foreach (var item in shop.itemsStatsList)
        {
            BuyItemWindow.instance.UpdateWindowInfo(item);
            Shown(game, look, ui.BuyItemWindowActiv);
        }
        ui.ShopWindowActiv(false);
        foreach (var date in DateWindow.instance.datesStatsList)
        {
            BuyDateWindow.instance.UpdateWindowInfo(date);
            Shown(game, look, ui.DateListWindowActiv);
            Shown(game, look, ui.BuyDateWindowActiv);
        }

        ui.OpenMainWindow("City");
        var production = ProductionWindow.instance;
        foreach (var tile in game.Scene.FindAll<OpenBuildingInformation>())
        {
            production.OpenInfoBuild(tile);
            Shown(game, look, ui.BuyBuildWindowActiv);
            production.OpenInfoProductionBuild(tile.thisProd.productionID);
            Shown(game, look, ui.lvlUpBuildWindowActiv);
        }
        ui.OpenMainWindow("City");
        game.Step();
        look();
    }

    private static void Shown(GameHarness game, Action look, Action<bool> open)
    {
        open(true);
        game.Step();
        look();
        open(false);
        game.Step();
    }
}
