/*
 * Holds the shipped comic rows, the localised captions and the SVG layers of each slide against
 * one another. Caption and Drawn fetch the two sides as plain text, and the tests look in them for
 * word stems and for group ids. The order of groups in the drawn text is checked too, since SVG
 * paints later elements over earlier ones. A last test breaks a copy of one comic file and expects
 * the loader to name the mistake.
 */
using Quorbelline.Engine;
using System.Xml.Linq;
using Quorbelline.Engine.Assets;
using Quorbelline.Game.Girls;
using Quorbelline.Tests.Support;
using Xunit;

namespace Quorbelline.Tests.Girls;

/// <summary>
/// Every story slide is drawn from its row in "Comics", and every row follows its caption: each thing
/// the row names is named by the caption and drawn as a group of that id; her expression, pose, framing
/// and the player are groups of the picture too.
/// </summary>
public sealed class ComicSlideTests
{
    /// <summary>
    /// Static fields are set in the order they are written: girls are loaded through assets, and
    /// stories need both. Moving one above what it uses would hand it a null.
    /// </summary>
    private static readonly AssetStore assets = new(RepoPaths.Assets, Log.ToStandardError());
    private static readonly List<GirlStats> girls = GirlRecords.Load(assets);
    private static readonly List<ComicStory> stories = ComicRecords.Load(assets, girls);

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

    /// <summary>Words of an English caption and the expressions she may wear for them.</summary>
    private static readonly (string Cue, string[] Expressions)[] Cues =
    [
        ("glaring", ["cross"]),
        ("frowns", ["pout", "cross"]),
        ("no, no, no", ["cross", "surprised"]),
        ("grins", ["happy"]),
        ("enjoying herself", ["happy"]),
        ("thank you, thank you", ["happy"]),
        ("until tonight", ["dreamy", "shy"]),
        ("too quietly", ["shy"]),
        ("impossible", ["surprised", "happy"]),
    ];

    /// <summary>
    /// Lower-cased here, so the stems in Words and the cues in Cues must be written in lower case
    /// to match. A caption that is missing from the file ends in a null reference rather than a
    /// failed assertion.
    /// </summary>
    private static string Caption(XElement root, GirlStats girl, int slide) =>
        root.Element("Dialogue")!.Element("Dialogue_" + girl.dialogComics[slide])!.Value.ToLowerInvariant();

    /// <summary>
    /// Joins the text of the slide's layer files in the order GirlPortraits.Layers gives them. The
    /// rain test compares positions in this string, so the order has to stay that of the layers.
    /// </summary>
    private static string Drawn(GirlStats girl, int slide) =>
        string.Concat(GirlPortraits.Layers(girl.dialogComicsImage[slide], p => File.Exists(assets.FullPath("Art/" + p)))!
            .Select(p => File.ReadAllText(assets.FullPath("Art/" + p))));

    /// <summary>
    /// The closing quote and bracket keep an id from matching a longer one, as "pen" would
    /// "pencil". They also mean that a group with another attribute after its id is not found.
    /// </summary>
    private static bool Has(string drawn, string id) => drawn.Contains($"<g id=\"{id}\">", StringComparison.Ordinal);

    [Fact]
    public void Each_slide_draws_its_row_and_its_row_names_what_the_caption_tells_in_both_languages()
    {
        var en = XDocument.Parse(assets.LoadText("XML/Localization_EN")).Root!;
        var ru = XDocument.Parse(assets.LoadText("XML/Localization_RU")).Root!;
        foreach (var girl in girls)
        {
            // Captions and pictures are read by the same slide index, so the two arrays must be
            // equally long.
            Assert.Equal(girl.dialogComics.Length, girl.dialogComicsImage.Length);
            for (var slide = 0; slide < girl.dialogComicsImage.Length; slide++)
            {
                var where = $"girl {girl.girlsId} slide {slide}";
                // Stories are looked up by girl id, so the list has to hold them at those
                // positions.
                var row = stories[girl.girlsId].slides[slide];
                var (captionEn, captionRu, drawn) = (Caption(en, girl, slide), Caption(ru, girl, slide), Drawn(girl, slide));
                foreach (var id in new[] { "expression-" + row.expression, "pose-" + row.pose, "framing-" + row.framing })
                {
                    Assert.True(Has(drawn, id), $"{where}: '{id}' is not drawn");
                }
                // Checked both ways: a player named by the row must be drawn, and with "none"
                // there must be no group called "player-none".
                Assert.Equal(row.player != "none", Has(drawn, "player-" + row.player));
                foreach (var tag in row.props)
                {
                    // A tag without an entry in Words throws here, so a new prop needs its stems
                    // in both languages first.
                    var (wordsEn, wordsRu) = Words[tag];
                    // One stem out of the list is enough, and it may match inside a longer word:
                    // "book" is found in "books". The space in "pen " keeps "pencil" from counting
                    // as a pen.
                    Assert.True(wordsEn.Any(captionEn.Contains), $"{where}: the English caption does not name '{tag}'");
                    Assert.True(wordsRu.Any(captionRu.Contains), $"{where}: the Russian caption does not name '{tag}'");
                    Assert.True(Has(drawn, tag), $"{where}: '{tag}' is not drawn");
                }
                // A caption may hold several cues, and her expression has to suit all of them. One
                // with both "frowns" and "grins" could not pass, as their lists share no
                // expression.
                foreach (var (cue, expressions) in Cues.Where(c => captionEn.Contains(c.Cue, StringComparison.Ordinal)))
                {
                    Assert.True(expressions.Contains(row.expression), $"{where}: \"{cue}\" but she looks {row.expression}");
                }
            }
        }
    }

    [Fact]
    public void Rain_falls_in_front_of_her_only_out_of_doors()
    {
        foreach (var girl in girls)
        {
            for (var slide = 0; slide < girl.dialogComicsImage.Length; slide++)
            {
                var row = stories[girl.girlsId].slides[slide];
                var drawn = Drawn(girl, slide);
                // IndexOf gives -1 for a group that is absent. The figure is searched without the
                // closing bracket, so its group may carry more attributes, while the rain group
                // must have its id alone.
                var (rain, figure) = (drawn.IndexOf("<g id=\"rain\">", StringComparison.Ordinal), drawn.IndexOf("<g id=\"figure\"", StringComparison.Ordinal));
                Assert.True(figure >= 0, $"girl {girl.girlsId} slide {slide}: her figure is not drawn");
                Assert.Equal(row.weather == "rain", rain >= 0);
                if (rain >= 0)
                {
                    // The comparison binds tighter than the equality, so this reads indoors ==
                    // (rain < figure). Indoors, rain at 100 and a figure at 500 pass, as the rain
                    // is painted first and lies behind her; out of doors the same order fails.
                    Assert.True(row.indoors == rain < figure, $"girl {girl.girlsId} slide {slide}: indoor rain belongs behind her, beyond the glass");
                }
            }
        }
    }

    [Fact]
    public void Every_slide_is_a_picture_of_its_own_not_her_portrait()
    {
        foreach (var girl in girls)
        {
            var looks = Enumerable.Range(0, girl.dialogComicsImage.Length).Select(k => Drawn(girl, k)).ToList();
            // Compares the full drawn text of one girl's slides with each other; slides of
            // different girls are not compared.
            Assert.Equal(looks.Count, looks.Distinct().Count());
        }
    }

    /// <summary>
    /// Each row swaps one fragment of the shipped file for a bad one. The message is matched as a
    /// part of the error, so it may stop before the list of allowed values. In the third row the
    /// new value is allowed in itself, but it calls for a playerHand that the slide does not have.
    /// </summary>
    [Theory]
    [InlineData("\"framing\": \"medium\"", "\"framing\": \"closeup\"", "Comic_00.json: slide 1: framing \"closeup\" is not one of close, medium, wide")]
    [InlineData("\"expression\": \"shy\"", "\"expression\": \"sleepy\"", "Comic_00.json: slide 1: expression \"sleepy\" is not one of")]
    [InlineData("\"player\": \"shoulder\"", "\"player\": \"hand\"", "Comic_00.json: slide 1: playerHand is given exactly when player is \"hand\"")]
    [InlineData("\"girlsId\": 0", "\"girlsId\": 3", "Comic_00.json: girlsId 3, expected 0")]
    public void A_bad_row_fails_naming_its_file_slide_and_field(string shipped, string broken, string message)
    {
        var root = GameHarness.NewFolder();
        var folder = Directory.CreateDirectory(Path.Combine(root, ComicRecords.Folder)).FullName;
        var text = File.ReadAllText(Path.Combine(RepoPaths.Assets, ComicRecords.Folder, "Comic_00.json"));
        // The first occurrence is replaced, so it must lie in the slide that the message names. If
        // the shipped file no longer holds the fragment, the index is -1 and the slicing below
        // throws before the loader is reached.
        var at = text.IndexOf(shipped, StringComparison.Ordinal);
        File.WriteAllText(Path.Combine(folder, "Comic_00.json"), text[..at] + broken + text[(at + shipped.Length)..]);
        // The new folder holds one comic, so the loader is given just the first girl; the girls
        // themselves come from the shipped assets.
        var e = Assert.Throws<InvalidDataException>(() => ComicRecords.Load(new AssetStore(root, new Log()), girls.Take(1).ToList()));
        Assert.Contains(message, e.Message);
        Directory.Delete(root, recursive: true);
    }
}
