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

    // The portrait minimum, the common monitors, the smallest wide window at 720 (16:10, wide enough
    // for the girl screen's two columns), and at the minimum height of 700: the smallest window, the
    // narrowest with two columns, and a wide one; and a larger portrait one, whose type is above the floor.
    [Theory]
    [InlineData("ru", 405, 720)]
    [InlineData("en", 405, 720)]
    [InlineData("ru", 1280, 720)]
    [InlineData("en", 1280, 720)]
    [InlineData("ru", 1920, 1080)]
    [InlineData("en", 1920, 1080)]
    [InlineData("ru", 1152, 720)]
    [InlineData("en", 1152, 720)]
    [InlineData("ru", 405, 700)]
    [InlineData("en", 405, 700)]
    [InlineData("ru", 540, 960)]
    [InlineData("en", 540, 960)]
    [InlineData("ru", 788, 700)]
    [InlineData("en", 788, 700)]
    [InlineData("ru", 1600, 700)]
    [InlineData("en", 1600, 700)]
    public void Every_text_reads_and_fits_its_box(string language, int windowWidth, int windowHeight)
    {
        var faults = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var save in (string[])[OpenGame, LateGame])
        {
            using var game = GameHarness.FromSave(save, language);
            LookAtTexts(game, windowWidth, windowHeight, faults, VisitEveryWindow);
        }
        using (var game = GameHarness.FromSave(LockedGirls, language))
        {
            LookAtTexts(game, windowWidth, windowHeight, faults, VisitGirlList);
        }
        using (var game = GameHarness.FromSave(LateGame, language))
        {
            LookAtTexts(game, windowWidth, windowHeight, faults, VisitCityAfterMax);
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // The screenshots' late stage: buildings at levels of four digits, figures with two-letter suffixes.
    private static readonly string LateGame = File.ReadAllText(Path.Combine(RepoPaths.Root, "tools", "Screens", "Stages", "late.json"));

    // Only the first girl met: the list's cards say what opens each of the others.
    private const string LockedGirls = """
        {"isTutor":false,"numTutState":16,"coins":1e6,
         "girlLvl":[1,-1,-1,-1,-1,-1,-1,-1,-1,-1],"maxGirlLvl":[1,-1,-1,-1,-1,-1,-1,-1,-1,-1],
         "productionLvl":[3,0,0,0,0,0,0,0,0,0,0,0]}
        """;

    /// <summary>Draws what <paramref name="visit"/> opens in a window of the size given, adding every text too small or too big to <paramref name="faults"/>.</summary>
    private static void LookAtTexts(
        GameHarness game, int windowWidth, int windowHeight, SortedSet<string> faults, Action<GameHarness, Action> visit)
    {
        var canvasWidth = VirtualCanvas.WidthFor(windowWidth, windowHeight);
        game.Scene.SetCanvasWidth(canvasWidth);
        var pixelsPerUnit = MathF.Min(windowWidth / canvasWidth, windowHeight / VirtualCanvas.Height);
        game.Scene.PixelsPerUnit = pixelsPerUnit;
        using var texts = new DrawnTexts();
        var renderer = new SceneRenderer();
        visit(game, () =>
        {
            // A window popping in is drawn smaller until it has arrived.
            game.Step(12);
            texts.Drawn.Clear();
            renderer.Draw(game.Scene, texts);
            foreach (var (text, size) in texts.Drawn)
            {
                if (size * pixelsPerUnit < SmallestReadablePixels)
                {
                    faults.Add($"\"{text}\" at {size * pixelsPerUnit:0.0} px");
                }
            }
            foreach (var label in ShownLabels(game.Scene))
            {
                if (SceneRenderer.LaidOut(label) is { Fits: false } lines)
                {
                    var box = label.gameObject.rect;
                    faults.Add($"\"{Shown(lines)}\" runs past its {box.Width:0} x {box.Height:0} box " +
                        $"({lines.LineCount} lines at {lines.FontSize * pixelsPerUnit:0.0} px) in {PathOf(label.gameObject)}");
                }
            }
        });
    }

    /// <summary>Both pages of the girl list.</summary>
    private static void VisitGirlList(GameHarness game, Action look)
    {
        UIManager.instance.OpenMainWindow("GirlWindow");
        game.Step();
        look();
        var next = game.Scene.FindAll<Button>().Single(b => b.gameObject.name == "Next" && b.gameObject.Parent?.name == "GirlsList");
        next.onClick.Invoke();
        game.Step();
        look();
    }

    /// <summary>The city after a Max press on every building: levels in the millions, incomes far past "aa".</summary>
    private static void VisitCityAfterMax(GameHarness game, Action look)
    {
        var ui = UIManager.instance;
        var production = ProductionWindow.instance;
        ui.OpenMainWindow("City");
        while (production.lvlValue != ProductionWindow.MaxStep)
        {
            production.SwitchLvlValue();
        }
        game.Step();
        foreach (var tile in game.Scene.FindAll<OpenBuildingInformation>())
        {
            tile.LvlUpProduction();
        }
        foreach (var _ in ProductionWindow.LevelSteps)
        {
            game.Step();
            look();
            production.SwitchLvlValue();
        }
    }

    private static string Shown(TextLayout lines) =>
        string.Join(" / ", Enumerable.Range(0, lines.LineCount).Select(i => lines.Line(i).ToString()));

    private static IEnumerable<Label> ShownLabels(Quorbelline.Engine.Scene scene)
    {
        var shown = scene.EventSystem.ShownCanvases;
        return scene.FindAll<Label>().Where(l => l.enabled && !l.Chars.IsEmpty && OwnCanvas(l.gameObject) is { } c && shown.Contains(c));
    }

    private static Canvas? OwnCanvas(Quorbelline.Engine.SceneObject? obj)
    {
        for (; obj is not null; obj = obj.Parent)
        {
            if (obj.GetComponent<Canvas>() is { } canvas)
            {
                return canvas;
            }
        }
        return null;
    }

    private static string PathOf(Quorbelline.Engine.SceneObject obj) =>
        obj.Parent is { } parent ? PathOf(parent) + "/" + obj.name : obj.name;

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
        // The city at every level step: the tiles' counts and prices change with it, Max most of all.
        ui.OpenMainWindow("City");
        foreach (var _ in ProductionWindow.LevelSteps)
        {
            game.Step();
            look();
            production.SwitchLvlValue();
        }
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
