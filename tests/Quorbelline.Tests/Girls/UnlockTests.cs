/*
 * Covers how locked girls open, how the list and profile show them, and how a newly opened girl is
 * announced. A girl is locked at girlsLvL -1 and open at 0, and the tests reach the unlock check
 * in three ways: opening the girl window, receiving coins and training a characteristic. Girls
 * open strictly in list order, so a test that wants a later girl first opens those before her.
 * Announcements pass through NewGirlNotice, which shows one girl at a time, gives way to the
 * welcome back window and keeps an unseen flag until the news is taken in. Most state is written
 * directly into PlayerStats before the action under test.
 */
using Quorbelline.Game.Boosts;
using Quorbelline.Game.Girls;
using Quorbelline.Game.State;
using Text = Quorbelline.Game.Texts.Localization;
using Quorbelline.Game.Ui;
using Quorbelline.Tests.Support;
using Xunit;
using Open = Quorbelline.Game.Girls.RequirementsOpenGirl.RequirementsType;

namespace Quorbelline.Tests.Girls;

public sealed class UnlockTests
{
    [Fact]
    public void A_girl_opens_by_her_characteristic_the_next_time_the_girl_window_opens_and_the_save_says_so()
    {
        using var game = GameHarness.NewGame();
        var stats = PlayerStats.instance;
        // Girl 1 has to be open already, or girl 2 would keep waiting for her whatever her own
        // threshold says.
        stats.girlStats[1].At(0);
        var alisa = stats.girlStats[2];
        alisa.openParameterType = Open.Charisma;
        alisa.openParameterValue = 15;
        // One short of the threshold of 15; the later assignment meets it exactly, which shows
        // that an equal value is enough.
        stats.charisma = 14;
        UIManager.instance.OpenMainWindow("GirlWindow");
        game.Step();
        Assert.Equal(-1, alisa.girlsLvL);

        stats.charisma = 15;
        UIManager.instance.OpenMainWindow("GirlWindow");
        game.Step();

        Assert.Equal(0, alisa.girlsLvL);
        // The test makes no save call of its own, so the new level must have been written as part
        // of the opening.
        Assert.Equal(0, game.ReadSave().girlLvl[2]);
        var entry = GameObjectManager.instance.girlsListObj[2];
        Assert.True(entry.girlActiv.activeSelf);
        Assert.False(entry.girlNotActiv.activeSelf);
    }

    [Fact]
    public void A_money_girl_opens_at_the_income_after_the_one_that_crosses_her_threshold()
    {
        using var game = GameHarness.NewGame();
        var stats = PlayerStats.instance;
        var nika = stats.girlStats[1];
        nika.openParameterValue = 1000;
        // 990 + 20 is 1010 and crosses 1000, yet she stays locked, because the check sees the
        // total from before the income. The next coin finds 1010 and opens her. Her requirement
        // kind is left as the record has it, so that record must stay a money one.
        PlayerGameStatistics.instance.TotalCoinsEarned = 990;

        stats.UpdateCoins(20);
        Assert.Equal(-1, nika.girlsLvL);

        stats.UpdateCoins(1);
        Assert.Equal(0, nika.girlsLvL);
        Assert.True(GameObjectManager.instance.girlsListObj[1].girlActiv.activeSelf);
    }

    [Fact]
    public void Girls_open_in_order_a_later_girl_waits_for_the_characteristic_of_the_one_before_her()
    {
        // A long absence earns the coins of girl 5 while girl 4 still waits for her Agility.
        using var game = GameHarness.NewGame();
        var stats = PlayerStats.instance;
        var girls = stats.girlStats;
        (girls[4].openParameterType, girls[4].openParameterValue) = (Open.Agility, 50);
        (girls[5].openParameterType, girls[5].openParameterValue) = (Open.AccumulatedMoney, 1e8f);
        foreach (var girl in girls.Take(4))
        {
            girl.At(0);
        }
        // Ten times what girl 5 asks for, so the only thing that can hold her back is girl 4,
        // whose Agility is 5 of 50.
        PlayerGameStatistics.instance.TotalCoinsEarned = 1e9;
        stats.agility = 5;

        stats.UpdateCoins(1);
        UIManager.instance.OpenMainWindow("GirlWindow");
        Assert.Equal([-1, -1], girls.Skip(4).Take(2).Select(g => g.girlsLvL));

        stats.agility = 50;
        UIManager.instance.OpenMainWindow("GirlWindow");
        // A single opening of the window unlocks both: once girl 4 passes, the same check goes on
        // to girl 5, whose coins were earned long ago.
        Assert.Equal([0, 0], girls.Skip(4).Take(2).Select(g => g.girlsLvL));
    }

    /// <summary>
    /// Thousands, millions, billions and trillions become k, m, b and t. 1e12f is really
    /// 999999995904 as a float, so the form must round up to 1t and not fall back to billions. In
    /// Russian the decimal separator turns into a comma while the suffix stays the same.
    /// </summary>
    [Theory]
    [InlineData(Open.Strength, 5f, "skill_strength", "5")]
    [InlineData(Open.Charisma, 30f, "skill_charisma", "30")]
    [InlineData(Open.Luck, 10f, "skill_luck", "10")]
    [InlineData(Open.AccumulatedMoney, 25000f, "coins", "25k")]
    [InlineData(Open.AccumulatedMoney, 5e9f, "coins", "5b")]
    [InlineData(Open.AccumulatedMoney, 1e12f, "coins", "1t")]
    [InlineData(Open.AccumulatedMoney, 2.5e6f, "coins", "2,5m", "ru")]
    public void A_locked_entry_shows_what_opens_her_as_its_icon_and_figure_in_the_short_money_form(
        Open kind, float threshold, string icon, string figure, string language = "en")
    {
        using var culture = new CultureScope(language == "ru" ? "ru-RU" : "en-US");
        using var game = GameHarness.NewGame(language);
        var girl = PlayerStats.instance.girlStats[5];
        girl.openParameterType = kind;
        girl.openParameterValue = threshold;
        var entry = GameObjectManager.instance.girlsListObj[5];

        // The requirement was changed after the game had started, so the entry is loaded again to
        // pick it up.
        entry.LoadInfo(girl);

        Assert.Equal(figure, entry.textLockGirl.text);
        Assert.Same(SpriteManager.instance.TakeSprite(SpriteManager.GuiAtlasName, icon), entry.needIcon.sprite);
        Assert.True(entry.girlNotActiv.activeSelf);
        Assert.False(entry.girlActiv.activeSelf);
        Assert.Equal(girl.girlName, entry.girlName.text);
    }

    [Fact]
    public void Every_girl_has_an_entry_and_only_an_unlocked_entry_selects_her()
    {
        using var game = GameHarness.NewGame();
        var entries = GameObjectManager.instance.girlsListObj;
        var girls = PlayerStats.instance.girlStats;
        Assert.Equal(girls.Count, entries.Length);
        Assert.All(entries, e => Assert.True(e.gameObject.activeSelf));
        Assert.True(entries[0].girlActiv.activeSelf);
        Assert.Equal("", entries[0].textLockGirl.text);

        // Selecting through a locked entry is ignored and the selection stays on girl 0; the same
        // call works once she is at level 0.
        entries[4].SelectGirl();
        Assert.Same(girls[0], GirlWIndow.instance.selectGirl);

        girls[4].At(0);
        entries[4].SelectGirl();
        Assert.Same(girls[4], GirlWIndow.instance.selectGirl);

        // The argument is how many entries remain visible, not the index of one.
        GameObjectManager.instance.OpenGirlsList(7);
        Assert.Equal(7, entries.Count(e => e.gameObject.activeSelf));
    }

    [Fact]
    public void The_profile_shows_the_selected_girl_with_her_trait_and_story()
    {
        using var culture = new CultureScope("en-US");
        using var game = GameHarness.NewGame();
        var girls = PlayerStats.instance.girlStats;
        GirlWIndow.instance.SelectGirl(girls[3].At(0));

        UIManager.instance.GirlInfoWindowActiv(true);

        var info = GirlInfoWindow.instance;
        var ui = Text.instance;
        Assert.True(UIManager.instance.girlInfoWindow.enabled);
        Assert.Equal(girls[3].girlName, info.girlName.text);
        // The trait text is looked up by the name of the enum value, so renaming a Parameter
        // member also means renaming its key in the UI texts.
        Assert.Equal(ui.TakeTextLocalization("UI", girls[3].mainParameter.ToString()), info.descriptionTraits.text);
        Assert.Equal(ui.TakeTextLocalization("GirlStory", "GirlStoryId_3"), info.girlStory.text);
        // Guards the comparison above, which would also hold if the lookup and the label were both
        // empty.
        Assert.NotEqual("", info.girlStory.text);
        Assert.Equal((girls[3].age, girls[3].bust), (info.descriptionAge.text, info.descriptionBust.text));
        Assert.NotNull(info.photo.sprite);
    }

    [Fact]
    public void A_girl_who_unlocks_is_announced_with_her_name_and_the_girls_button_badged_until_the_girl_screen_opens()
    {
        using var culture = new CultureScope("en-US");
        using var game = GameHarness.NewGame();
        var stats = PlayerStats.instance;
        var nika = NikaOpeningAtTheFirstCharismaLevel();
        var notice = NewGirlNotice.instance;
        var badge = game.Scene.FindAll<AffordableMark>().Single(m => m.gameObject.name == "Nav_GirlWindow").badge;
        // One frame with nobody unlocked shows that notice and badge start hidden, so their later
        // appearance is due to the training.
        game.Step();
        Assert.False(notice.notice.activeSelf);
        Assert.False(badge.activeSelf);

        // Training the characteristic opens her at once, on whatever screen the player is.
        HeroPumpingWindow.instance.LvlUp((int)Parameter.Charisma);
        game.Step();
        Assert.Equal(0, nika.girlsLvL);
        Assert.True(notice.notice.activeSelf);
        Assert.Contains(nika.girlName, notice.message.text);
        Assert.True(badge.activeSelf);

        UIManager.instance.OpenMainWindow("GirlWindow");
        game.Step();
        Assert.False(badge.activeSelf);
    }

    [Fact]
    public void Two_girls_who_unlock_together_are_each_announced_one_after_the_other()
    {
        using var culture = new CultureScope("en-US");
        using var game = GameHarness.NewGame();
        var nika = NikaOpeningAtTheFirstCharismaLevel();
        var other = PlayerStats.instance.girlStats[2];
        (other.openParameterType, other.openParameterValue) = (Open.Charisma, 1);
        var notice = NewGirlNotice.instance;
        game.Step();

        HeroPumpingWindow.instance.LvlUp((int)Parameter.Charisma);
        game.Step();
        Assert.Equal((0, 0), (nika.girlsLvL, other.girlsLvL));
        // The same label serves both notices, so its text has to be kept before Ok brings up the
        // next one.
        var first = notice.message.text;
        game.Tap(Widgets.At(notice.notice, "Card", "Ok"));
        game.Step();
        Assert.True(notice.notice.activeSelf);
        var second = notice.message.text;
        game.Tap(Widgets.At(notice.notice, "Card", "Ok"));
        game.Step();

        Assert.False(notice.notice.activeSelf);
        // Each notice names one of them.
        Assert.Single(new[] { first, second }, t => t.Contains(nika.girlName));
        // Exactly one of the two texts may hold each name. Which girl comes first is left open.
        Assert.Single(new[] { first, second }, t => t.Contains(other.girlName));
    }

    [Theory]
    [InlineData(true)]
    // Announced first: the welcome back opening after it takes its place.
    [InlineData(false)]
    public void The_new_girl_notice_waits_until_the_welcome_back_window_is_collected(bool welcomeFirst)
    {
        using var game = GameHarness.NewGame();
        var stats = PlayerStats.instance;
        var nika = NikaOpeningAtTheFirstCharismaLevel();
        var ui = UIManager.instance;
        var notice = NewGirlNotice.instance;
        game.Step();

        if (welcomeFirst)
        {
            ui.IdleWindowActiv(true);
            game.Step();
        }
        HeroPumpingWindow.instance.LvlUp((int)Parameter.Charisma);
        game.Step();
        // With the welcome window already open the notice stays back; without it the notice
        // appears at once and is then pushed aside by the window opened next.
        Assert.Equal(!welcomeFirst, notice.notice.activeSelf);
        ui.IdleWindowActiv(true);
        game.Step();
        Assert.Equal(0, nika.girlsLvL);
        Assert.False(notice.notice.activeSelf);
        // Being hidden by another window does not count as seen, which is what lets the notice
        // return after the coins are taken.
        Assert.True(notice.unseen);

        game.Tap(Widgets.At(ui.idleWindow, "Panel", "Take"));
        game.Step();
        Assert.False(ui.idleWindow.enabled);
        Assert.True(notice.notice.activeSelf);
        Assert.Contains(nika.girlName, notice.message.text);

        game.Tap(Widgets.At(notice.notice, "Card", "Ok"));
        // Opening and closing the welcome window once more proves that Ok settled the announcement
        // for good; otherwise it would return here as it did before.
        ui.IdleWindowActiv(true);
        game.Step();
        ui.IdleWindowActiv(false);
        game.Step();
        Assert.False(notice.notice.activeSelf);
    }

    [Theory]
    [InlineData(-1, true)]
    // Met before a full rebirth, which starts her over locked: she opens again quietly.
    [InlineData(0, false)]
    [InlineData(4, false)]
    public void Only_a_girl_never_met_before_is_announced_as_someone_new(int highestLevelBefore, bool announced)
    {
        using var game = GameHarness.NewGame();
        var stats = PlayerStats.instance;
        var nika = NikaOpeningAtTheFirstCharismaLevel();
        // The highest level ever reached decides the matter: -1 means she was never met, while 0
        // or more means she was, even though she is locked now.
        stats.maxGirlLvl[1] = highestLevelBefore;

        HeroPumpingWindow.instance.LvlUp((int)Parameter.Charisma);
        game.Step();

        Assert.Equal(0, nika.girlsLvL);
        Assert.Equal(announced, NewGirlNotice.instance.notice.activeSelf);
        Assert.Equal(announced, NewGirlNotice.instance.unseen);
        // Opening lifts -1 to 0 but must not lower an earlier best, so 4 stays 4.
        Assert.Equal(Math.Max(highestLevelBefore, 0), game.ReadSave().maxGirlLvl[1]);
    }

    /// <summary>Nika, set to open at the first level of Charisma, with coins for it.</summary>
    private static GirlStats NikaOpeningAtTheFirstCharismaLevel()
    {
        var stats = PlayerStats.instance;
        var nika = stats.girlStats[1];
        nika.openParameterType = Open.Charisma;
        nika.openParameterValue = 1;
        // Written to the field and not through UpdateCoins, which runs the unlock check itself and
        // could open girls before the test acts.
        stats.coins = 1e9;
        return nika;
    }
}
