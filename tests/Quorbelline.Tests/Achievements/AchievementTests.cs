/*
 * Checks the achievement goals from table to payout: the shape of the static table, the text on
 * each page of the window, and claiming, which pays diamonds and is kept in the save. The first
 * test reads only the table; the others start a game through GameHarness and then reach the window
 * and the player's figures through static `instance` members, so the harness has to come first.
 * Progress is made by changing statistics or building, then stepping the game so that the window
 * can notice it. After a restart or a rebirth the instances are read again.
 */
using Quorbelline.Engine.Ui;
using Quorbelline.Game.Achievements;
using Quorbelline.Game.Boosts;
using Quorbelline.Game.State;
using Quorbelline.Tests.Support;
using Xunit;

namespace Quorbelline.Tests.Achievements;

public sealed class AchievementTests
{
    /// <summary>
    /// Order matters here: the tests below treat the first entry as the goal shown in the window's
    /// first row, and neighbours of one kind as rungs of a ladder.
    /// </summary>
    private static readonly IReadOnlyList<Achievement> all = AchievementTable.All;

    [Fact]
    public void The_table_holds_about_forty_goals_each_rewarded_rising_within_its_kind_and_one_per_girl()
    {
        Assert.InRange(all.Count, 36, 44);
        Assert.Equal(all.Count, all.Select(a => a.Id).Distinct().Count());
        Assert.All(all, a => Assert.True(a.Diamonds > 0 && a.Target > 0, $"{a.Id} pays {a.Diamonds} for {a.Target}."));
        foreach (var kind in all.GroupBy(a => a.Kind).Where(k => k.Key != AchievementKind.GirlAtTop))
        {
            // GroupBy keeps table order within a group, so each rung is compared with the one
            // listed before it. Targets must rise strictly, while equal diamonds are allowed: 100
            // then 200 for 5 diamonds each passes, 100 twice does not.
            var ladder = kind.ToList();
            for (var i = 1; i < ladder.Count; i++)
            {
                Assert.True(ladder[i].Target > ladder[i - 1].Target && ladder[i].Diamonds >= ladder[i - 1].Diamonds,
                    $"{ladder[i].Id} asks no more or pays less than {ladder[i - 1].Id}.");
            }
        }
        // These goals are told apart by girl and not by target, so they are left out of the ladder
        // check. Sorted, their indexes must be exactly 0 to GirlCount - 1; a missing or doubled
        // girl breaks the match.
        Assert.Equal(Enumerable.Range(0, NewGameSave.GirlCount),
            all.Where(a => a.Kind == AchievementKind.GirlAtTop).Select(a => a.Girl).Order());
        // A new kind added to the enum without a goal in the table fails here.
        Assert.All(Enum.GetValues<AchievementKind>(), kind => Assert.Contains(all, a => a.Kind == kind));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void Every_goal_reads_in_both_languages_with_its_numbers_filled_in(string language)
    {
        using var game = GameHarness.NewGame(language);
        var window = AchievementsWindow.instance;
        window.Open();
        for (var page = 0; page < AchievementsWindow.PageCount; page++)
        {
            foreach (var row in window.Rows.Where(r => r.Root.activeSelf))
            {
                Assert.False(string.IsNullOrWhiteSpace(row.Text.text));
                // A brace left in the text means that a placeholder was not filled.
                Assert.DoesNotContain("{", row.Text.text, StringComparison.Ordinal);
                Assert.Contains(" / ", row.Progress.text, StringComparison.Ordinal);
                Assert.NotNull(row.Icon.sprite);
            }
            window.NextPage();
        }
        // The loop asks for one page more than there is, so this also proves that NextPage stops
        // at the last page and does not wrap to the first.
        Assert.Equal(AchievementsWindow.PageCount - 1, window.Page);
    }

    [Fact]
    public void A_reached_goal_badges_the_top_bar_pays_its_diamonds_once_and_stays_claimed_after_a_restart_with_the_save_unchanged_in_shape()
    {
        using var game = GameHarness.AfterTutorial();
        // The number of top-level members in the save is compared again at the end: a claim must
        // fit into what the save already holds.
        var members = game.ReadSaveJson().RootElement.EnumerateObject().Count();
        var window = AchievementsWindow.instance;
        var first = all[0];
        var stats = PlayerStats.instance;
        var diamonds = stats.diamond;
        window.Open();
        var claim = window.Rows[0].Claim;

        // Not reached yet: the button is there but pays nothing.
        Assert.False(claim.interactable);
        // Calls the method itself, past the disabled button, so the refusal has to come from
        // Claim.
        window.Claim(0);
        Assert.Equal(diamonds, stats.diamond);

        // Works only while the table's first goal is one that coins earned can reach.
        PlayerGameStatistics.instance.UpdateCoinsEarned(first.Target);
        game.Step(70);
        Assert.True(window.Claimable);
        Assert.True(claim.interactable);
        // Two taps and a direct call follow each other; only the first may pay.
        game.Tap(claim.gameObject);
        game.Tap(claim.gameObject);
        window.Claim(0);

        Assert.Equal(diamonds + first.Diamonds, stats.diamond);
        Assert.True(PlayerMarks.instance.Has(AchievementsWindow.ClaimedSet, first.Id));
        Assert.False(claim.gameObject.activeSelf);
        Assert.True(window.Rows[0].Claimed.activeSelf);
        game.Step();

        using var again = game.Restart();
        Assert.True(AchievementsWindow.IsClaimed(first));
        Assert.Equal(diamonds + first.Diamonds, PlayerStats.instance.diamond);
        Assert.Equal(members, again.ReadSaveJson().RootElement.EnumerateObject().Count());
    }

    [Fact]
    public void A_goal_of_the_current_run_reached_before_a_full_rebirth_can_still_be_claimed_after_it()
    {
        using var game = GameHarness.AfterTutorial();
        var goal = all.First(a => a.Kind == AchievementKind.BuildingsBuilt);
        for (var id = 0; id < goal.Target; id++)
        {
            City.Build(id, 1);
        }
        // The goal has to be noticed while the buildings still stand, so these steps must come
        // before the rebirth.
        game.Step(70);
        Assert.True(AchievementsWindow.IsReached(goal));

        ResetWindow.instance.HardReset();
        game.Step(2);

        // The rebirth leaves one building, so the live value no longer meets the target. IsReached
        // must therefore rest on what was recorded earlier, not on the current count.
        Assert.Equal(1, AchievementProgress.Value(goal));
        Assert.True(AchievementsWindow.IsReached(goal));
        Assert.True(AchievementsWindow.instance.Claimable);
    }
}
