/*
 * Checks how the text of a save file becomes the state of a running game. Most tests build a
 * headless game with GameHarness.FromSave, from a fixture or from text made by SaveFile.Write, and
 * then read static instances such as PlayerStats.instance. Two tests call SaveFile.TryRead
 * directly and look at the data and the list of repairs without starting a game. Where dates or
 * language matter, a CultureScope is opened before the game, because loading happens while the
 * harness starts; the using order then closes the game before the culture goes back.
 */
using Quorbelline.Game.Boosts;
using Quorbelline.Game.Economy;
using Quorbelline.Game.Girls;
using Quorbelline.Game.Quests;
using Quorbelline.Game.State;
using Quorbelline.Game.Ui;
using Quorbelline.Tests.Support;
using Xunit;

namespace Quorbelline.Tests.State;

public sealed class SaveLoadTests
{
    private static string Fixture(string name) => File.ReadAllText(Path.Combine(RepoPaths.SaveFixtures, name));

    [Fact]
    public void An_earlier_russian_midgame_file_puts_every_value_in_its_live_place()
    {
        using var culture = new CultureScope("ru-RU");
        using var game = GameHarness.FromSave(Fixture("earlier-ru-culture-midgame.json"));
        var stats = PlayerStats.instance;
        var statistics = PlayerGameStatistics.instance;
        var sv = PlayerSave.instance.sv;

        Assert.False(PlayerSave.instance.isTutor);
        Assert.Equal(16, Tutorial.instance.numState);
        Assert.Equal(1234567.891, stats.coins);
        Assert.Equal(73, stats.diamond);
        // The live stats must hold the very array of the save object, not an equal copy, so that a
        // level changed in play is also changed in what gets saved.
        Assert.Same(sv.maxGirlLvl, stats.maxGirlLvl);
        Assert.Equal([12, 5, 22, 3, 8, 1],
            new[] { stats.strength, stats.agility, stats.intelligence, stats.mindfulness, stats.charisma, stats.luck });
        Assert.Equal((1.75f, 0.35f, 9f), (stats.resetBoostTime, stats.addResetBoostTime, stats.diamondBoostTime));
        // The fixture's time equals the start of the harness clock, so no time away is credited
        // and the totals below can be compared closely with the file.
        Assert.Equal(new DateTime(2026, 12, 22, 18, 40, 55), stats.TimeLastSession);

        // The first frame's passive likes already count into the hearts.
        Assert.InRange(statistics.CurrentHeartsEarned - 48211.75, 0, 0.1);
        Assert.InRange(statistics.TotalHeartsEarned - 91022.25, 0, 0.1);
        Assert.Equal((3912044.5, 4.0, 37.0, 0.0), (statistics.CurrentCoinsEarned, statistics.CurrentDatingHeld,
            statistics.CurrentPresentedGifts, statistics.CurrentBusinessLevel));
        Assert.Equal((8123456.125, 2210034.0, 9.0, 80.0, 2), (statistics.TotalCoinsEarned, statistics.TotalCoinsSpent,
            statistics.TotalDatingHeld, statistics.TotalGivenGifts, statistics.RebirthsEverything));

        var options = OptionsWindow.instance;
        Assert.Equal((0.6f, 0.25f, "RU"), (options.musicValue, options.soundValue, options.language));
        Assert.Equal("Вера", stats.girlStats[0].girlName);

        var boost = AdsBoostWindow.instance;
        Assert.Equal((2, true), (boost.countAbs, boost.isBoost));
        // The first frame has counted the boost down already.
        Assert.Equal(5400.5, boost.timeBoost, tolerance: Quorbelline.Engine.Hosting.HeadlessHost.DefaultFrame);

        // A level of -1 marks a girl who is still locked, and 0 is the first open level.
        var girls = stats.girlStats;
        // Girl 3 opens at 15 million coins earned, beyond the file's 8 million: she stays locked, her cap level 0's.
        Assert.Equal([5, 2, 0, -1], girls.Take(4).Select(g => g.girlsLvL));
        // Likes may have grown by a frame's worth but must not have shrunk, hence a range that
        // starts at 0 instead of a symmetric tolerance.
        Assert.All(girls.Take(4).Zip([1250.5, 310.25, 12.0, 0.0]), p => Assert.InRange(p.First.likeCount - p.Second, 0, 0.1));
        // The cap is looked up by level: girl 0 is at level 5 and takes entry 5, while locked girl
        // 3 at -1 has no entry of her own and takes entry 0.
        Assert.Equal(girls[0].girlsLvLValue[5], girls[0].maxLikeCount);
        Assert.Equal(girls[3].girlsLvLValue[0], girls[3].maxLikeCount);

        var productions = ProductionWindow.instance.productionList;
        Assert.Equal([45, 30, 12, 1, 0], productions.Take(5).Select(p => p.productionLvl));
        // The expected figures come from a second Production at the same level, calculated by the
        // game's own formulas while this game's stats are live. The test therefore proves that the
        // loaded level was applied, not that the formulas are right.
        var expected = new Game.Economy.Production { productionID = 0, productionLvl = 45, mainParam = Parameter.Luck };
        expected.CalculateIncome();
        expected.CalculatePrice(1);
        Assert.Equal((expected.moneyCycle, expected.lvlUpPrice), (productions[0].moneyCycle, productions[0].lvlUpPrice));
        // The boost runs: 1.5 s / (1.75 + 0.22 + 2) is under a second.
        Assert.Equal(1f, productions[0].timerCycle);

        // Comics and quest progress are shared with the save object as well, so replacing either
        // array in the window or manager would cut it off from saving.
        Assert.Same(sv.isComics, ComicsWindow.instance.isComics);
        Assert.Same(sv.currentQuestProgress, QuestManager.instance.currentQuestProgress);
        Assert.Equal(2.0, QuestManager.instance.currentQuestProgress[1]);
        // An empty log shows that the file loaded without a repair or a fallback.
        Assert.Empty(game.Logged);
    }

    [Fact]
    public void An_earlier_english_file_loads_its_tutorial_checkpoint_and_time()
    {
        using var culture = new CultureScope("en-US");
        using var game = GameHarness.FromSave(Fixture("earlier-en-culture-early.json"));
        Assert.True(PlayerSave.instance.isTutor);
        Assert.Equal(5, Tutorial.instance.numState);
        Assert.Equal(3.4641, PlayerStats.instance.girlStats[0].likeCount);
        Assert.Equal(new DateTime(2026, 12, 22, 18, 40, 55), PlayerStats.instance.TimeLastSession);
        Assert.Equal("Vera", PlayerStats.instance.girlStats[0].girlName);
    }

    /// <summary>
    /// The date is 22 December, written month first. A day-first culture such as ru-RU or de-DE
    /// would need a month 22, so its own reading fails and the invariant form has to take over.
    /// </summary>
    [Theory]
    [InlineData("ru-RU", "earlier-en-culture-early.json")]
    [InlineData("de-DE", "earlier-en-culture-early.json")]
    [InlineData("ja-JP", "earlier-en-culture-early.json")]
    public void A_session_time_of_another_culture_is_read_in_the_invariant_form(string culture, string fixture)
    {
        using var scope = new CultureScope(culture);
        using var game = GameHarness.FromSave(Fixture(fixture));
        Assert.Equal(new DateTime(2026, 12, 22, 18, 40, 55), PlayerStats.instance.TimeLastSession);
    }

    /// <summary>
    /// The cases are text that is no date, the first moment of year 1, the last second before 2020,
    /// and one second more than a day ahead of the clock's 22 December 2026 18:40:55.
    /// </summary>
    [Theory]
    [InlineData("at teatime, probably")]
    [InlineData("1/1/0001 12:00:00 AM")]
    [InlineData("12/31/2019 11:59:59 PM")]
    [InlineData("12/23/2026 6:40:56 PM")]
    public void A_session_time_unreadable_or_outside_the_games_time_loads_the_game_and_credits_no_time_away(string moment)
    {
        using var culture = new CultureScope("en-US");
        var sv = NewGameSave.Create(10, "EN", moment);
        // A new game starts with 25000 coins, so 777 shows that a bad time costs only the time and
        // not the rest of the save.
        sv.coins = 777;
        using var game = GameHarness.FromSave(SaveFile.Write(sv));
        Assert.Equal(777, PlayerStats.instance.coins);
        // The present moment replaces the bad time, which makes the time away zero.
        Assert.Equal(game.Clock.GetLocalNow().DateTime, PlayerStats.instance.TimeLastSession);
        Assert.Single(game.Logged, l => l.Message.Contains("TimeLastSession"));
    }

    [Fact]
    public void A_session_time_up_to_a_day_ahead_is_taken_as_it_stands()
    {
        using var culture = new CultureScope("en-US");
        // Exactly 24 hours ahead of the clock is the last moment accepted; one second later is
        // among the rejected cases above.
        using var game = GameHarness.FromSave(SaveFile.Write(NewGameSave.Create(10, "EN", "12/23/2026 6:40:55 PM")));
        Assert.Equal(new DateTime(2026, 12, 23, 18, 40, 55), PlayerStats.instance.TimeLastSession);
        Assert.Empty(game.Logged);
    }

    [Fact]
    public void Doubles_and_floats_survive_the_trip_exactly()
    {
        // The values include fractions without an exact binary form, numbers near the ends of the
        // range and a negative zero, where a shortened or rounded text would show.
        double[] doubles = [0.1, 1234567.891, 1e308, double.Epsilon, -0.0, 3.4641, 1.0 / 3.0, 9007199254740993.0];
        float[] floats = [0.6f, 1.75f, float.MaxValue, float.Epsilon, 1f / 3f, 0.35f];
        var sv = NewGameSave.Create(10, "EN", "x");
        // Only the leading entries are overwritten, so the array lengths stay those of a new game
        // and no length repair can blur the result.
        for (var i = 0; i < doubles.Length; i++)
        {
            sv.girlsLikeValue[i] = doubles[i];
        }
        for (var i = 0; i < floats.Length; i++)
        {
            sv.productionTimerCycle[i] = floats[i];
        }
        sv.coins = Math.PI * 1e15;
        sv.resetBoostTime = 1.1f;

        Assert.True(SaveFile.TryRead(SaveFile.Write(sv), NewGameSave.Create(10, "EN", ""), out var back, out var repairs));
        Assert.Empty(repairs);
        // Bits are compared because -0.0 and 0.0 count as equal as numbers, and a lost sign would
        // go unnoticed.
        Assert.Equal(sv.girlsLikeValue.Select(BitConverter.DoubleToInt64Bits), back.girlsLikeValue.Select(BitConverter.DoubleToInt64Bits));
        Assert.Equal(sv.productionTimerCycle.Select(BitConverter.SingleToInt32Bits), back.productionTimerCycle.Select(BitConverter.SingleToInt32Bits));
        Assert.Equal(sv.coins, back.coins);
        Assert.Equal(sv.resetBoostTime, back.resetBoostTime);
    }

    [Fact]
    public void Wrong_lengths_and_numbers_that_are_not_finite_are_repaired_from_new_game_values()
    {
        // Each field is damaged in its own way: 1e999 is too large for a double, diamond is text,
        // girlLvl has 2 entries and maxGirlLvl 13 where 10 are needed, and currentQuestProgress
        // has 1 of 40. The read still succeeds, since repairs are made field by field.
        const string damaged = """
            {"isTutor":false,"coins":1e999,"diamond":"lots","girlLvl":[3,1],"maxGirlLvl":[3,1,0,0,0,0,0,0,0,0,0,0,0],
             "productionLvl":[7,2,1,0,0,0,0,0,0,0,0,0],"resetBoostTime":2.5,"language":"DE","currentQuestProgress":[1.0]}
            """;
        var newGame = NewGameSave.Create(10, "EN", "now");
        Assert.True(SaveFile.TryRead(damaged, newGame, out var sv, out var repairs));
        Assert.False(sv.isTutor);
        Assert.Equal(25000, sv.coins);
        Assert.Equal(50, sv.diamond);
        // A short array keeps what it has and is filled up from the new game's values, here -1 for
        // locked; a long one, as on the next line, is cut after its tenth entry.
        Assert.Equal([3, 1, -1, -1, -1, -1, -1, -1, -1, -1], sv.girlLvl);
        Assert.Equal([3, 1, 0, 0, 0, 0, 0, 0, 0, 0], sv.maxGirlLvl);
        Assert.Equal(7, sv.productionLvl[0]);
        Assert.Equal(2.5f, sv.resetBoostTime);
        // DE is not kept as a language, so the new game's EN stands in.
        Assert.Equal("EN", sv.language);
        Assert.Equal(40, sv.currentQuestProgress.Length);
        Assert.Equal(1.0, sv.currentQuestProgress[0]);
        Assert.Contains("coins", repairs);
        Assert.Contains(repairs, r => r.StartsWith("girlLvl", StringComparison.Ordinal));
    }

    [Fact]
    public void A_repaired_file_loads_into_the_scene_with_one_log_line()
    {
        var sv = NewGameSave.Create(10, "EN", "12/22/2026 6:40:55 PM");
        // This array is both too short and out of range: 42 exceeds the top level of 9, and eight
        // girls are missing.
        sv.girlLvl = [42, 0];
        using var game = GameHarness.FromSave(SaveFile.Write(sv));
        // A level beyond the content's last is held at the top level.
        Assert.Equal(9, PlayerStats.instance.girlStats[0].girlsLvL);
        Assert.Equal(0, PlayerStats.instance.girlStats[1].girlsLvL);
        Assert.Single(game.Logged);
    }
}
