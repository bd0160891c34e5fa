using Quorbelline.Engine;
using System.Xml.Linq;
using Quorbelline.Engine.Assets;
using Quorbelline.Game.Girls;
using Quorbelline.Tests.Support;
using Xunit;

namespace Quorbelline.Tests.Girls;

/// <summary>
/// Every story slide shows what its caption tells: each thing a caption names (the place, the weather,
/// the time of day, the stand, what she holds) is a named group in the slide's drawn layers.
/// </summary>
public sealed class ComicSlideTests
{
    private static readonly AssetStore assets = new(RepoPaths.Assets, Log.ToStandardError());
    private static readonly List<GirlStats> girls = GirlRecords.Load(assets);

    /// <summary>What a scene piece is called in the captions: English and Russian word stems.</summary>
    private static readonly Dictionary<string, (string[] En, string[] Ru)> Words = new()
    {
        ["rain"] = (["rain", "downpour"], ["ливень", "дожд"]),
        ["stand"] = (["stand"], ["киоск", "ларёк", "ларьк"]),
        ["books"] = (["book"], ["книг"]),
        ["sign"] = (["sign"], ["вывеск"]),
        ["pencil"] = (["pencil"], ["карандаш"]),
        ["umbrella"] = (["umbrella"], ["зонт"]),
        ["sun"] = (["sun"], ["солн"]),
        ["pier"] = (["pier"], ["пирс"]),
        ["flyers"] = (["flyer", "ads"], ["листов", "реклам"]),
        ["wind"] = (["wind", "gust"], ["ветр", "порыв"]),
        ["whistle"] = (["twee"], ["фью"]),
        ["water"] = (["water", "dive"], ["вод", "прыж"]),
        ["lemonade"] = (["lemonade"], ["лимонад"]),
        ["morning"] = (["morning"], ["утр"]),
        ["lemons"] = (["lemons"], ["лимон"]),
        ["coffee"] = (["coffee", "espresso"], ["кофе", "эспрессо"]),
        ["cup"] = (["cup"], ["стаканч"]),
        ["rivals"] = (["rival"], ["конкурент"]),
        ["counter"] = (["counter"], ["стойк", "прилавк"]),
        ["park"] = (["park"], ["парк"]),
        ["flowers"] = (["flower"], ["цвет"]),
        ["light"] = (["light"], ["свет"]),
        ["painting"] = (["paint"], ["рису"]),
        ["tiny_you"] = (["tiny"], ["крошечн"]),
        ["paint"] = (["paint"], ["краск"]),
        ["rush"] = (["rush hour"], ["час пик"]),
        ["price"] = (["price"], ["ценник"]),
        ["napkin"] = (["napkin"], ["салфет"]),
        ["pen"] = (["pen "], ["ручк"]),
        ["queue"] = (["queue"], ["очеред"]),
        ["card"] = (["card"], ["визитк"]),
        ["coffee_shop"] = (["coffee shop"], ["кофейн"]),
        ["night"] = (["night"], ["вечер"]),
        ["table"] = (["table"], ["столик"]),
        ["boss"] = (["boss"], ["босс"]),
        ["wifi"] = (["wi-fi"], ["wi-fi"]),
        ["router"] = (["router"], ["роутер"]),
        ["health"] = (["health"], ["здоров"]),
        ["scream"] = (["scream"], ["вопль"]),
        ["player_two"] = (["player two"], ["второй игрок"]),
        ["bistro"] = (["bistro"], ["бистро"]),
        ["crate"] = (["crate"], ["ящик"]),
        ["steam"] = (["steam"], ["пара"]),
        ["soup"] = (["soup", "bowl"], ["суп", "тарелк"]),
        ["taste"] = (["tast"], ["пробов"]),
        ["corner"] = (["corner"], ["углу"]),
        ["passers"] = (["walks"], ["мимо"]),
        ["passer"] = (["passer-by"], ["прохож"]),
        ["song"] = (["sing", "song"], ["поёт", "песн"]),
        ["string"] = (["string"], ["струн"]),
        ["audience"] = (["audience"], ["публик"]),
        ["street"] = (["street"], ["улиц"]),
        ["gadget"] = (["gadget"], ["прибор"]),
        ["needle"] = (["needle"], ["стрелк"]),
        ["readings"] = (["readings"], ["показан"]),
        ["instrument"] = (["instrument"], ["прибор"]),
        ["data"] = (["data"], ["данных"]),
        ["hotel"] = (["hotel"], ["отел"]),
        ["doors"] = (["doors"], ["двери"]),
        ["storm"] = (["storm"], ["бур"]),
        ["coin"] = (["coin"], ["монет"]),
        ["stories"] = (["stories"], ["истори"]),
        ["map"] = (["map"], ["карт"]),
        ["star"] = (["star"], ["звёзд"]),
        ["suitcase"] = (["stay"], ["задержива"]),
    };

    /// <summary>What each slide shows, girl by girl, slide by slide.</summary>
    private static readonly string[][][] Scenes =
    [
        [["rain", "stand"], ["books"], ["sign", "pencil"], ["umbrella"], ["umbrella"]],
        [["sun", "pier", "flyers", "wind"], ["whistle", "water"], ["flyers", "water"], ["flyers", "lemonade"], ["flyers"]],
        [["morning", "stand", "lemons"], ["coffee", "lemonade"], ["cup"], ["morning", "counter", "cup", "coffee"], ["rivals"]],
        [["park", "flowers"], ["light"], ["sun", "painting", "flowers"], ["tiny_you"], ["paint"]],
        [["rush"], ["price"], ["counter", "napkin", "pen"], ["queue"], ["card"]],
        [["coffee_shop", "night", "table"], ["boss", "wifi"], ["counter", "router"], ["health", "scream"], ["player_two"]],
        [["stand", "bistro"], ["lemons"], ["crate", "steam"], ["soup"], ["taste"]],
        [["stand", "corner", "passers", "song"], ["string", "passer"], ["song"], ["audience"], ["flyers"]],
        [["morning", "street", "gadget"], ["needle"], ["readings"], ["instrument"], ["data"]],
        [["rain", "hotel", "doors", "storm"], ["coin", "stories"], ["coin"], ["map", "star"], ["suitcase"]],
    ];

    private static string Caption(XElement root, GirlStats girl, int slide) =>
        root.Element("Dialogue")!.Element("Dialogue_" + girl.dialogComics[slide])!.Value.ToLowerInvariant();

    private static string Drawn(GirlStats girl, int slide) =>
        string.Concat(GirlPortraits.Layers(girl.dialogComicsImage[slide], p => File.Exists(assets.FullPath("Art/" + p)))!
            .Select(p => File.ReadAllText(assets.FullPath("Art/" + p))));

    [Fact]
    public void Each_slide_draws_what_its_caption_names_in_both_languages()
    {
        var en = XDocument.Parse(assets.LoadText("XML/Localization_EN")).Root!;
        var ru = XDocument.Parse(assets.LoadText("XML/Localization_RU")).Root!;
        Assert.Equal(girls.Count, Scenes.Length);
        foreach (var girl in girls)
        {
            var scenes = Scenes[girl.girlsId];
            Assert.Equal(scenes.Length, girl.dialogComicsImage.Length);
            for (var slide = 0; slide < scenes.Length; slide++)
            {
                var where = $"girl {girl.girlsId} slide {slide}";
                var (captionEn, captionRu, drawn) = (Caption(en, girl, slide), Caption(ru, girl, slide), Drawn(girl, slide));
                Assert.NotEmpty(scenes[slide]);
                foreach (var tag in scenes[slide])
                {
                    var (wordsEn, wordsRu) = Words[tag];
                    Assert.True(wordsEn.Any(captionEn.Contains), $"{where}: the English caption does not name '{tag}'");
                    Assert.True(wordsRu.Any(captionRu.Contains), $"{where}: the Russian caption does not name '{tag}'");
                    Assert.True(drawn.Contains($"<g id=\"{tag}\">", StringComparison.Ordinal), $"{where}: '{tag}' is not drawn");
                }
            }
        }
    }

    [Fact]
    public void Every_slide_is_a_picture_of_its_own_not_her_portrait()
    {
        foreach (var girl in girls)
        {
            var layers = girl.dialogComicsImage
                .Select(name => GirlPortraits.Layers(name, p => File.Exists(assets.FullPath("Art/" + p)))!).ToList();
            Assert.All(layers, l => Assert.DoesNotContain($"Girls/girl_{girl.girlsId}/background.svg", l));
            var looks = layers.Select(l => string.Concat(l.Where(p => p.Contains("comic_", StringComparison.Ordinal))
                .Select(p => File.ReadAllText(assets.FullPath("Art/" + p))))).ToList();
            Assert.Equal(looks.Count, looks.Distinct().Count());
        }
    }
}
