/*
 * Pins down what a first start puts on disk and in memory: the JSON members with their order and
 * values, the opening state of girls and productions, and the language choice. The tests start a
 * game through the harness and read either the raw JSON, so that the loader cannot hide a wrong
 * layout, or the live singletons. The language test also restarts on an edited save to show that a
 * stored language wins over the system's.
 */
using System.Text.Json;
using Quorbelline.Game.Girls;
using Quorbelline.Game.State;
using Quorbelline.Tests.Support;
using Xunit;

namespace Quorbelline.Tests.State;

public sealed class NewGameFileTests
{
    /// <summary>
    /// The expected layout of the file, in order. A member added to, removed from or moved within
    /// the written save must be changed here too.
    /// </summary>
    private static readonly string[] members =
    [
        "isTutor", "numTutState", "coins", "diamond", "girlLvl", "maxGirlLvl", "productionLvl", "girlsLikeValue",
        "resetBoostTime", "addResetBoostTime", "diamondBoostTime", "isComics", "timeBoost", "countAbs",
        "playerCharacteristic", "productionLevel", "productionTimerCycle", "CurrentHeartsEarned",
        "CurrentCoinsEarned", "CurrentDatingHeld", "CurrentPresentedGifts", "CurrentBusinessLevel",
        "TotalHeartsEarned", "TotalCoinsEarned", "TotalCoinsSpent", "TotalDatesHeld", "TotalGivenGifts",
        "RebirthsEverything", "musicValue", "soundValue", "language", "currentQuestProgress", "TimeLastSession",
    ];

    [Fact]
    public void A_first_start_writes_every_member_in_order_with_the_new_game_values()
    {
        using var culture = new CultureScope("en-US");
        using var game = GameHarness.NewGame("de");
        var text = game.ReadSaveText();
        Assert.DoesNotContain('\n', text);
        // EF BB BF is the UTF-8 byte order mark. Bytes are read because reading as text would
        // silently drop the mark.
        Assert.False(File.ReadAllBytes(game.SavePath).AsSpan().StartsWith(new byte[] { 0xEF, 0xBB, 0xBF }));

        using var json = JsonDocument.Parse(text);
        var root = json.RootElement;
        // EnumerateObject follows document order and the sequences are compared position by
        // position, so a moved member fails just like a missing one.
        Assert.Equal(members, root.EnumerateObject().Select(m => m.Name));
        Assert.Equal(JsonValueKind.True, root.GetProperty("isTutor").ValueKind);
        Assert.Equal(25000, root.GetProperty("coins").GetDouble());
        Assert.Equal(50, root.GetProperty("diamond").GetInt32());
        // Index 0 is the one open girl, at level 0; -1 marks the nine locked ones.
        Assert.Equal([0, -1, -1, -1, -1, -1, -1, -1, -1, -1], Ints(root, "girlLvl"));
        Assert.Equal(Ints(root, "girlLvl"), Ints(root, "maxGirlLvl"));
        Assert.Equal(new int[12], Ints(root, "productionLvl"));
        // productionLevel is a different member from productionLvl above: it starts as an empty
        // array, not as twelve zeros.
        Assert.Empty(Ints(root, "productionLevel"));
        Assert.Equal(12, root.GetProperty("productionTimerCycle").GetArrayLength());
        Assert.All(root.GetProperty("isComics").EnumerateArray(), e => Assert.True(e.GetBoolean()));
        Assert.Equal(259200, root.GetProperty("timeBoost").GetDouble());
        Assert.Equal(1f, root.GetProperty("resetBoostTime").GetSingle());
        Assert.Equal(40, root.GetProperty("currentQuestProgress").GetArrayLength());
        // The game was started with "de", which falls to EN as in the language test below.
        Assert.Equal("EN", root.GetProperty("language").GetString());
        Assert.Equal(SessionStamp.Text(ManualClock.DefaultStart.DateTime), root.GetProperty("TimeLastSession").GetString());
    }

    [Fact]
    public void A_first_start_opens_only_the_first_girl_and_builds_nothing()
    {
        using var game = GameHarness.NewGame();
        var girls = PlayerStats.instance.girlStats;
        Assert.Equal(Enumerable.Range(0, 10), girls.Select(g => g.girlsId));
        Assert.Equal(0, girls[0].girlsLvL);
        Assert.All(girls.Skip(1), g => Assert.Equal(-1, g.girlsLvL));
        // A locked girl's cap is her level-0 entry.
        Assert.All(girls, g => Assert.Equal(g.girlsLvLValue[0], g.maxLikeCount));
        Assert.All(ComicsWindow.instance.isComics, Assert.True);
        Assert.All(Game.Economy.ProductionWindow.instance.productionList, p => Assert.Equal(0, p.productionLvl));
    }

    [Theory]
    [InlineData("ru", "RU")]
    [InlineData("uk", "RU")]
    [InlineData("be", "RU")]
    [InlineData("de", "EN")]
    [InlineData("en", "EN")]
    public void The_system_language_picks_the_language_of_a_new_game_only(string system, string language)
    {
        using var game = GameHarness.NewGame(system);
        Assert.Equal(language, game.ReadSave().language);

        var other = language == "RU" ? "EN" : "RU";
        // The save is edited between the two runs to hold the language the first start did not
        // pick, so a start that chose by the system again would be caught.
        using var again = game.Restart(() =>
        {
            var sv = game.ReadSave();
            sv.language = other;
            game.WriteSaveByHand(SaveFile.Write(sv));
        });
        Assert.Equal(other, Game.Ui.OptionsWindow.instance.language);
    }

    /// <summary>
    /// GetInt32 throws on a fraction or a value outside the int range, so the arrays read here are
    /// also checked to hold whole numbers.
    /// </summary>
    private static int[] Ints(JsonElement root, string name) =>
        root.GetProperty(name).EnumerateArray().Select(e => e.GetInt32()).ToArray();
}
