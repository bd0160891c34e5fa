/*
 * Checks how quest requirements are tested, counted, saved and shown. Each test installs a quest
 * made of chosen rows through Select, changes the stats or reports gifts and dates to
 * QuestManager, and then reads the completion flag, the progress slots or the rows of QuestWindow.
 * Coins, likes, skills and building levels are compared with their current values, while gifts and
 * dates are counted in currentQuestProgress, one slot for each row. Stats changed after Select
 * count only once CheckingCompletionQuest runs again.
 */
using Quorbelline.Game.Economy;
using Quorbelline.Game.Girls;
using Quorbelline.Game.Quests;
using Quorbelline.Game.State;
using Quorbelline.Game.Ui;
using Quorbelline.Tests.Support;
using Xunit;
using Kind = Quorbelline.Game.Girls.QuestRequirementsType.RequirementsType;
using Text = Quorbelline.Game.Texts.Localization;

namespace Quorbelline.Tests.Quests;

public sealed class QuestTests
{
    /// <summary>
    /// Swaps the quest at index 1 for the given rows before selecting the girl. The order matters:
    /// SelectGirl tests and draws the quest it finds, so callers can assert straight after this
    /// returns.
    /// </summary>
    private static (GirlWIndow Window, GirlStats Vera) Select(params (Kind Kind, int Id, double Target)[] rows)
    {
        var window = GirlWIndow.instance;
        var vera = window.selectGirl.At(1, 0);
        vera.questMass[1] = GirlFixtures.Quest(rows);
        window.SelectGirl(vera);
        return (window, vera);
    }

    /// <summary>
    /// Reads the ticks from the window's toggles, so it proves what the player sees and not just
    /// the manager's state.
    /// </summary>
    private static bool[] Ticks(int count) =>
        [.. QuestWindow.instance.taskBlockMass.Take(count).Select(t => t.toggleCompletionQuest.isOn)];

    [Fact]
    public void A_quest_of_nothing_or_only_null_requirements_completes_at_the_first_test()
    {
        using var game = GameHarness.NewGame();
        var (window, _) = Select();
        Assert.True(QuestManager.instance.mainQuestСompleted);
        Assert.True(window.buttonNextQuestСompletedDialog.gameObject.activeSelf);

        // The ids and targets on these rows are deliberately non-zero: a Null requirement counts
        // as met whatever they hold.
        Select((Kind.Null, 0, 5), (Kind.Null, 3, 9));
        Assert.True(QuestManager.instance.mainQuestСompleted);
    }

    [Fact]
    public void A_quest_holding_you_did_it_never_completes_while_its_rows_are_ticked()
    {
        using var game = GameHarness.NewGame();
        PlayerStats.instance.coins = 100;
        // With 100 coins the first row (50) is met and the last (500) is not, while the YouDidIt
        // row shows a tick of its own.
        var (window, _) = Select((Kind.EarnMoney, 0, 50), (Kind.YouDidIt, 0, 0), (Kind.EarnMoney, 0, 500));
        Assert.False(QuestManager.instance.mainQuestСompleted);
        Assert.False(window.buttonNextQuestСompletedDialog.gameObject.activeSelf);
        Assert.Equal([true, true, false], Ticks(3));
    }

    [Theory]
    [InlineData(499, false)]
    [InlineData(500, true)]
    public void Likes_meet_their_target_at_equality(double likes, bool met)
    {
        using var game = GameHarness.NewGame();
        var (_, vera) = Select((Kind.GainHearts, 0, 500));
        // The likes change after the selection, so the quest has to be tested again by hand on the
        // next line.
        vera.likeCount = likes;
        QuestManager.instance.CheckingCompletionQuest();
        Assert.Equal(met, QuestManager.instance.mainQuestСompleted);
    }

    [Fact]
    public void Skills_coins_and_building_levels_are_read_live_and_spending_can_undo_a_met_quest()
    {
        using var game = GameHarness.NewGame();
        var stats = PlayerStats.instance;
        stats.charisma = 7;
        stats.coins = 1000;
        ProductionWindow.instance.productionList[2].productionLvl = 4;
        // The id picks what is read: skill 4 is charisma here, and job 2 is the building at index
        // 2 of productionList. The three values equal their targets, so this also covers equality.
        Select((Kind.GetSkillLevel, 4, 7), (Kind.EarnMoney, 0, 1000), (Kind.GetJobLevel, 2, 4));
        Assert.True(QuestManager.instance.mainQuestСompleted);

        // One coin short is enough to undo the quest, because completion is worked out afresh and
        // not remembered.
        stats.coins = 999;
        QuestManager.instance.CheckingCompletionQuest();
        Assert.False(QuestManager.instance.mainQuestСompleted);
        Assert.Equal([true, false, true], Ticks(3));
    }

    [Fact]
    public void Gift_and_date_counts_stop_at_their_target_and_touch_only_the_shown_girls_matching_slots()
    {
        using var game = GameHarness.NewGame();
        var slots = QuestManager.instance.currentQuestProgress;
        // The quest below has four rows, so slot 4 lies just past them. Its value of 2 must
        // survive both the counting and the reset.
        slots[4] = 2;
        Select((Kind.BuyItem, 7, 3), (Kind.BuyItem, 7, 10), (Kind.GoDate, 1, 2), (Kind.BuyItem, 2, 1));

        // Five gifts of item 7 feed both rows that ask for it: the first stops at its target of 3
        // and the second reaches 5 of 10. The date adds 1 to the third slot, and item 9 matches no
        // row.
        QuestManager.instance.CheckingConditionsItems(7, 5);
        QuestManager.instance.CheckingConditionsDate(1);
        QuestManager.instance.CheckingConditionsItems(9, 1);

        Assert.Equal([3, 5, 1, 0, 2], slots.Take(5));
        Assert.False(QuestManager.instance.mainQuestСompleted);
        Assert.Equal([true, false, false, false], Ticks(4));
        Assert.StartsWith("3/3 ", QuestWindow.instance.taskBlockMass[0].textQuestCondition.text);

        // The reset clears the slots of the quest's four rows and leaves the one beyond them
        // alone.
        QuestManager.instance.ResetGirlQuestProgressMass(0);
        Assert.Equal([0, 0, 0, 0, 2], slots.Take(5));
    }

    [Fact]
    public void A_gift_no_requirement_asks_for_writes_nothing()
    {
        using var game = GameHarness.NewGame();
        Select((Kind.BuyItem, 7, 3));
        // Lets any saving caused by the selection happen before the count is taken. The step after
        // the gift likewise gives a delayed write the chance to show up.
        game.Step();
        var writes = game.Storage.Writes;

        QuestManager.instance.CheckingConditionsItems(8, 1);
        game.Step();

        Assert.Equal(writes, game.Storage.Writes);
    }

    [Theory]
    [InlineData(Kind.BuyItem, 7, 3, "item_7", "1/3 |Items/Item_7")]
    [InlineData(Kind.GainHearts, 0, 25000, "like", "Requirements/GainHearts=25k")]
    [InlineData(Kind.GoDate, 2, 2, "date_2", "1/2 |Dates/Date_2")]
    [InlineData(Kind.GetSkillLevel, 2, 12, "player_skill", "Intelligence: train to level 12")]
    [InlineData(Kind.EarnMoney, 0, 1500000, "coins", "Requirements/EarnMoney=1.5m")]
    [InlineData(Kind.GetJobLevel, 0, 25, "build_0", "Lemonade Stand: raise to level 25")]
    [InlineData(Kind.YouDidIt, 0, 0, "like", "Requirements/YouDidIt")]
    // The thing first, in Russian too.
    [InlineData(Kind.GetJobLevel, 0, 25, "build_0", "Лимонадный ларёк: улучши до уровня 25", "ru")]
    public void Each_row_shows_its_kinds_icon_and_sentence(Kind kind, int id, double target, string icon, string parts,
        string language = "en")
    {
        using var culture = new CultureScope(language == "ru" ? "ru-RU" : "en-US");
        using var game = GameHarness.NewGame(language);
        // The row under test is the second, so its progress is slot 1. With 1 stored there, a gift
        // row with target 3 reads "1/3". Selecting the girl must keep this value.
        QuestManager.instance.currentQuestProgress[1] = 1;
        Select((Kind.GainHearts, 0, 10), (kind, id, target));

        var row = QuestWindow.instance.taskBlockMass[1];
        var asked = SpriteManager.instance.TakeSprite("GUI", icon);
        // Without this check a missing icon could pass, as two nulls count as the same object.
        Assert.NotNull(asked);
        Assert.Same(asked, row.questImage.sprite);
        Assert.Equal(Expected(parts), row.textQuestCondition.text);
        Assert.Equal([true, true, false, false], QuestWindow.instance.taskBlockMass.Select(t => t.gameObject.activeSelf));
    }

    [Fact]
    public void A_quest_of_no_requirements_hides_every_row()
    {
        using var game = GameHarness.NewGame();
        Select();
        Assert.DoesNotContain(QuestWindow.instance.taskBlockMass, t => t.gameObject.activeSelf);
    }

    [Fact]
    public void The_panel_fits_the_rows_shown_around_the_same_centre()
    {
        using var game = GameHarness.NewGame();
        var quests = QuestWindow.instance;
        Select((Kind.GainHearts, 0, 10));
        var one = quests.panel.rect;
        Select((Kind.GainHearts, 0, 10), (Kind.EarnMoney, 0, 99), (Kind.GetSkillLevel, 0, 3), (Kind.GainHearts, 0, 5));
        var four = quests.panel.rect;

        var lastRow = quests.taskBlockMass[3].gameObject.rect;
        Assert.True(four.Height >= lastRow.Y + lastRow.Height, "four rows must fit");
        // The difference has to exceed two row heights, so the panel must really shrink and not
        // merely avoid growing.
        Assert.True(one.Height < four.Height - (2 * lastRow.Height), "one row must not leave most of the panel empty");
        // Equal centres mean that the panel grows and shrinks by the same amount above and below.
        Assert.Equal(one.Y + (one.Height / 2f), four.Y + (four.Height / 2f), 3);
    }

    /// <summary>Pieces joined: "Group/Key" is a text, "Group/Key=v" a text formatted with v, anything else itself.</summary>
    private static string Expected(string parts) => string.Concat(parts.Split('|').Select(p =>
    {
        // Splits at the first equals sign. A piece without one has a null value and is returned
        // unformatted.
        var (text, value) = p.Contains('=') ? (p[..p.IndexOf('=')], p[(p.IndexOf('=') + 1)..]) : (p, null);
        // A slash alone does not make a text key: "1/3 " starts with a digit and stays literal, as
        // does a sentence without a slash.
        if (!text.Contains('/') || !char.IsLetter(text[0]))
        {
            return p;
        }
        var key = text.Split('/');
        var found = Text.instance.TakeTextLocalization(key[0], key[1]);
        // An empty text fails the test and names its key, except in the Items and Dates groups,
        // where it is accepted.
        Assert.True(found != "" || key[0] is "Items" or "Dates", text);
        return value is null ? found : string.Format(found, value);
    }));
}
