/*
 * Checks the quest that waits for a girl at the top level: its content for each girl in both
 * languages, and how its reward is paid. The payment test puts one girl at the top level, selects
 * her so that her quest is the active one, and reports dates to QuestManager. It then performs a
 * full reset and reports the date again, to prove that the reward is not repeated.
 */
using Quorbelline.Game.Boosts;
using Quorbelline.Game.Girls;
using Quorbelline.Game.Quests;
using Quorbelline.Game.State;
using Quorbelline.Tests.Support;
using Xunit;
using Kind = Quorbelline.Game.Girls.QuestRequirementsType.RequirementsType;
using Text = Quorbelline.Game.Texts.Localization;

namespace Quorbelline.Tests.Quests;

public sealed class FinaleQuestTests
{
    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void Every_girl_has_a_last_quest_at_the_top_with_a_reward_above_any_level_and_an_epilogue_of_her_own(string language)
    {
        using var game = GameHarness.NewGame(language);
        var epilogues = new HashSet<string>();
        foreach (var girl in PlayerStats.instance.girlStats)
        {
            // Quests are indexed by level, so this entry comes after the quests of the lower
            // levels, which Take collects below for the reward comparison.
            var last = girl.questMass[PlayerStats.TopGirlLevel];
            Assert.Contains(Kind.GoDate, last.requirementsType);
            Assert.True(last.reward > girl.questMass.Take(PlayerStats.TopGirlLevel).Max(q => q.reward),
                $"Girl {girl.girlsId}'s last quest pays {last.reward}, no more than a level.");
            var line = Text.instance.TakeTextLocalization("Requirements", "Epilogue_" + girl.girlsId);
            Assert.False(string.IsNullOrWhiteSpace(line));
            // Add returns false for a text already in the set, which reveals two girls with the
            // same epilogue.
            Assert.True(epilogues.Add(line), $"Girl {girl.girlsId} shares her epilogue.");
        }
    }

    [Fact]
    public void Her_last_quest_pays_its_reward_into_the_bonus_once_keeps_her_level_and_is_not_paid_again_after_a_full_rebirth()
    {
        using var game = GameHarness.AfterTutorial();
        var window = GirlWIndow.instance;
        var vera = PlayerStats.instance.girlStats[0].At(PlayerStats.TopGirlLevel);
        window.SelectGirl(vera);
        var last = vera.questMass[PlayerStats.TopGirlLevel];
        // requirementsType and itemID run in parallel, so the position of the date requirement
        // also finds which date it asks for.
        var date = last.itemID[Array.IndexOf(last.requirementsType, Kind.GoDate)];
        var stats = PlayerStats.instance;
        var bonus = stats.addResetBoostTime;

        // Five dates have to be enough to meet the target, and any beyond it must add nothing,
        // since the bonus below may grow by one reward only.
        for (var i = 0; i < 5; i++)
        {
            QuestManager.instance.CheckingConditionsDate(date);
        }

        Assert.Equal(bonus + last.reward, stats.addResetBoostTime, 4);
        Assert.Equal(PlayerStats.TopGirlLevel, vera.girlsLvL);
        // The finale does not set the flag that ordinary quests set on completion.
        // FinaleQuest.Done is what reports it.
        Assert.False(QuestManager.instance.mainQuestСompleted);
        Assert.True(FinaleQuest.Done(vera));
        Assert.All(QuestWindow.instance.taskBlockMass.Take(last.requirementsType.Length), t => Assert.True(t.toggleCompletionQuest.isOn));

        ResetWindow.instance.HardReset();
        game.Step(2);
        // The girl and the stats are fetched again after the reset, so the check does not rest on
        // objects held from before it.
        var again = PlayerStats.instance.girlStats[0].At(PlayerStats.TopGirlLevel);
        GirlWIndow.instance.SelectGirl(again);
        var after = PlayerStats.instance.addResetBoostTime;
        QuestManager.instance.CheckingConditionsDate(date);
        Assert.Equal(after, PlayerStats.instance.addResetBoostTime);
    }
}
