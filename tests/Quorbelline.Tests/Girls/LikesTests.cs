/*
 * Pins down how a girl gains likes, what a gain does to hearts earned and the main quest, how the
 * like display renders them, and how talk power and cooldowns follow from girl levels and the
 * boost multiplier. Each test starts its own game, writes levels, caps and characteristics
 * straight into the live singletons, performs one action and reads the same objects back. The game
 * has to be started before the singletons are used, and disposing it ends the test. Cooldowns and
 * passive likes move through Step, so the frame length chosen there is part of the expected
 * figures.
 */
using Quorbelline.Game.Girls;
using Quorbelline.Game.Quests;
using Quorbelline.Game.State;
using Quorbelline.Tests.Support;
using Xunit;
using Kind = Quorbelline.Game.Girls.QuestRequirementsType.RequirementsType;

namespace Quorbelline.Tests.Girls;

public sealed class LikesTests
{
    /// <summary>
    /// With a cap of 100, 90 + 9.5 stays below it, so 9.5 counts as hearts and the quest is left
    /// alone. 90 + 10 and 90 + 25 both end at 100, earn no hearts and test the quest. Starting at
    /// 100 does neither.
    /// </summary>
    [Theory]
    [InlineData(90, 10, 100, 0, true)]
    [InlineData(90, 9.5, 99.5, 9.5, false)]
    [InlineData(90, 25, 100, 0, true)]
    [InlineData(100, 5, 100, 0, false)]
    public void Likes_stop_at_the_cap_where_only_those_below_it_count_and_the_cap_tests_the_quest(
        double likes, double add, double expected, double hearts, bool questTested)
    {
        using var game = GameHarness.NewGame();
        var girl = PlayerStats.instance.girlStats[0];
        girl.questMass[0] = GirlFixtures.Quest((Kind.GainHearts, 0, 100));
        girl.At(0, likes).maxLikeCount = 100;
        var statistics = PlayerGameStatistics.instance;
        // The counters are compared as differences from this snapshot, so the test does not depend
        // on what a new game starts them with.
        var before = (statistics.CurrentHeartsEarned, statistics.TotalHeartsEarned);
        QuestManager.instance.mainQuestСompleted = false;

        girl.AddLike(add);

        Assert.Equal(expected, girl.likeCount);
        Assert.Equal((before.CurrentHeartsEarned + hearts, before.TotalHeartsEarned + hearts),
            (statistics.CurrentHeartsEarned, statistics.TotalHeartsEarned));
        Assert.Equal(questTested, QuestManager.instance.mainQuestСompleted);
    }

    [Fact]
    public void A_girl_who_is_not_shown_reaches_her_cap_without_testing_the_quest()
    {
        using var game = GameHarness.NewGame();
        // Girl 0 is the one selected in a new game, so girl 1 gains likes off screen: 80 + 50 is
        // cut to her cap of 90.
        var other = PlayerStats.instance.girlStats[1].At(0, 80);
        other.maxLikeCount = 90;
        QuestManager.instance.mainQuestСompleted = false;

        other.AddLike(50);

        Assert.Equal(90, other.likeCount);
        Assert.False(QuestManager.instance.mainQuestСompleted);
    }

    [Fact]
    public void Every_unlocked_girl_gains_passive_likes_from_her_trained_main_characteristic()
    {
        using var game = GameHarness.NewGame();
        var stats = PlayerStats.instance;
        stats.strength = 10;
        stats.intelligence = 5;
        var vera = stats.girlStats[0].At(0);
        var mila = stats.girlStats[3].At(0);
        var locked = stats.girlStats[8];

        // One frame of a quarter second: 1.1 × 5 / 30 is 0.18333 per second, and a quarter of that
        // is 0.04583.
        game.Step(1, 0.25f);

        // (1 + 0.1) × 5 × 1 / 30 × 0.25, rounded to five places; Mila's Mindfulness is untrained.
        Assert.Equal(0.04583, vera.likeCount);
        Assert.Equal(0, mila.likeCount);
        Assert.Equal(0, locked.likeCount);
    }

    /// <summary>
    /// Halves round to the even number, so 12.5 reads 12 and 13.5 reads 14. The slider is likes
    /// over cap, 250 / 1000 = 0.25, except at level 9, where it is full even at 5 of 1000.
    /// </summary>
    [Theory]
    [InlineData(3, 12.5, 1000, "12/1000", 0.0125f, 1)]
    [InlineData(3, 13.5, 1000, "14/1000", 0.0135f, 1)]
    [InlineData(3, 250, 1000, "250/1000", 0.25f, 1)]
    [InlineData(0, 0, 50, "0/50", 0f, 0)]
    [InlineData(0, 120, 120, "120/120", 1f, 0)]
    [InlineData(9, 5, 1000, "5/1000", 1f, 4)]
    [InlineData(7, 8_100_000, 8_100_000, "8.1m/8.1m", 1f, 3)]
    public void The_like_display_shows_the_rounded_count_the_way_to_her_next_level_on_the_slider_and_a_faster_heart(
        int level, double likes, double cap, string counter, float slider, float speed)
    {
        using var culture = new CultureScope("en-US");
        using var game = GameHarness.NewGame();
        var window = GirlWIndow.instance;
        var girl = PlayerStats.instance.girlStats[0].At(level, likes);
        girl.maxLikeCount = cap;

        window.UpdateLikeBlock();
        window.UpdateHandleLikeSlide();

        Assert.Equal(counter, window.likeCount.text);
        Assert.Equal(slider, window.likeSlider.value, 4);
        Assert.Equal(speed, window.handleHeartAnim.speed);
        Assert.Equal(window.handleLikeSlideColorMass[level], window.handleLikeSlide.color);
        Assert.False(string.IsNullOrEmpty(window.nameRelationship.text));
    }

    [Fact]
    public void Only_girls_after_the_first_at_the_top_level_raise_the_talk_power()
    {
        using var game = GameHarness.NewGame();
        var girls = PlayerStats.instance.girlStats;
        girls[0].At(9);
        // The count starts at 1 and the first girl adds nothing to it, so only girl 4 brings it to
        // 2.
        Assert.Equal(1, PlayerStats.instance.CountMaxLvLGirl());
        girls[4].At(9);
        Assert.Equal(2, PlayerStats.instance.CountMaxLvLGirl());
    }

    [Fact]
    public void Cooldowns_last_thirty_seconds_over_the_multiplier_and_stop_at_zero()
    {
        using var game = GameHarness.NewGame();
        var stats = PlayerStats.instance;
        stats.resetBoostTime = 2;
        var window = GirlWIndow.instance;
        var girl = window.selectGirl;

        window.DialogUse();
        window.StartGiftTimer();
        Assert.Equal((15f, 15f), (girl.talkCd, girl.giftCd));
        Assert.False(window.buttonDialog.interactable);

        // 30 seconds over a multiplier of 2 is 15. After 44 thirds of a second 14.67 have passed,
        // and after 46 it is 15.33, so the timers must stop at zero instead of going negative.
        game.Step(44, 1f / 3f);
        Assert.True(girl.talkCd > 0);
        Assert.EndsWith(" s", window.textButtonDialog.text);
        game.Step(2, 1f / 3f);

        Assert.Equal((0f, 0f), (girl.talkCd, girl.giftCd));
        game.Step();
        Assert.True(window.buttonDialog.interactable);
        Assert.Equal(Game.Texts.Localization.instance.TakeTextLocalization("UI", "TalkButtonSorry"),
            window.textButtonDialog.text);
    }
}
