using Quorbelline.Game.Core;
using Quorbelline.Game.Economy;
using Quorbelline.Game.Girls;
using Quorbelline.Game.State;
using Kind = Quorbelline.Game.Girls.QuestRequirementsType.RequirementsType;

namespace Quorbelline.Game.Quests;

/// <summary>
/// The quest bookkeeping: tests the selected girl's current quest against the game, ticks the quest
/// window's rows, counts the gifts and dates her quest asks for, and starts her quest-completed dialog.
/// </summary>
public sealed class QuestManager : Singleton<QuestManager>
{
    public const int SlotsPerGirl = 4;

    /// <summary>The save record's own array: four requirement slots per girl, index girlsId × 4 + requirement.</summary>
    public double[] currentQuestProgress = [];

    public QuestWindow questWindow = null!;

    public GirlWIndow girlWIndow = null!;

    public PlayerStats playerStats = null!;

    /// <summary>The verdict of the last completion test; not saved.</summary>
    public bool mainQuestСompleted;

    public void StartLoad()
    {
        questWindow = QuestWindow.instance;
        girlWIndow = GirlWIndow.instance;
        playerStats = PlayerStats.instance;
    }

    public void CheckingCompletionQuest()
    {
        mainQuestСompleted = true;
        var girl = girlWIndow.selectGirl;
        var quest = CurrentQuest;
        // The top level's quest never completes; what it asks besides is her last quest.
        var final = girl.girlsLvL == PlayerStats.TopGirlLevel;
        var finaleDone = final && FinaleQuest.Done(girl);
        var (finaleAsks, finaleMet) = (false, true);
        for (var i = 0; i < quest.requirementsType.Length; i++)
        {
            var kind = quest.requirementsType[i];
            if (kind is <= Kind.Null or > Kind.YouDidIt)
            {
                continue;
            }
            var tick = questWindow.taskBlockMass[i].toggleCompletionQuest;
            if (kind == Kind.YouDidIt)
            {
                tick.isOn = true;
                mainQuestСompleted = false;
                continue;
            }
            var met = quest.necessaryQuestValue[i] <= CurrentValue(girl, quest, i) || finaleDone;
            tick.isOn = met;
            finaleAsks = true;
            finaleMet &= met;
            if (!met)
            {
                mainQuestСompleted = false;
            }
        }
        if (final && finaleAsks && finaleMet)
        {
            FinaleQuest.Complete(girl, quest);
        }
        if (mainQuestСompleted)
        {
            girlWIndow.ButtonNextQuestСompletedDialogActiv(true);
            girlWIndow.StartQuestСompletedDialog();
        }
        else
        {
            girlWIndow.ButtonNextQuestСompletedDialogActiv(false);
        }
        PlayerSave.instance.SaveQuest();
    }

    /// <summary>Counts pieces of a gift given to the selected girl towards her quest.</summary>
    public void CheckingConditionsItems(int _idItem, int _itemNum) => Count(Kind.BuyItem, _idItem, _itemNum);

    /// <summary>Counts one date taken with the selected girl towards her quest.</summary>
    public void CheckingConditionsDate(int _idDate) => Count(Kind.GoDate, _idDate, 1);

    /// <summary>Her likes reached the cap: test the quest once for each likes requirement they meet.</summary>
    public void CheckingConditionsLike()
    {
        var girl = girlWIndow.selectGirl;
        var quest = CurrentQuest;
        for (var i = 0; i < quest.requirementsType.Length; i++)
        {
            if (quest.requirementsType[i] == Kind.GainHearts && quest.necessaryQuestValue[i] <= girl.likeCount)
            {
                CheckingCompletionQuest();
            }
        }
    }

    public void QuestСompleted() => girlWIndow.StartQuestСompletedDialog();

    public void ResetGirlQuestProgressMass(int idGirl) =>
        Array.Clear(currentQuestProgress, idGirl * SlotsPerGirl, SlotsPerGirl);

    private Quest CurrentQuest => girlWIndow.selectGirl.questMass[girlWIndow.selectGirl.girlsLvL];

    private void Count(Kind kind, int id, double amount)
    {
        var girl = girlWIndow.selectGirl;
        var quest = CurrentQuest;
        for (var i = 0; i < quest.requirementsType.Length; i++)
        {
            if (quest.requirementsType[i] != kind || quest.itemID[i] != id)
            {
                continue;
            }
            // Written before the increment, as the quest has always saved; the next save carries it.
            PlayerSave.instance.SaveQuest();
            var slot = (girl.girlsId * SlotsPerGirl) + i;
            currentQuestProgress[slot] += amount;
            if (currentQuestProgress[slot] >= quest.necessaryQuestValue[i])
            {
                currentQuestProgress[slot] = quest.necessaryQuestValue[i];
                CheckingCompletionQuest();
            }
            questWindow.UpdateQuestInfo();
        }
    }

    private double CurrentValue(GirlStats girl, Quest quest, int i) => quest.requirementsType[i] switch
    {
        Kind.BuyItem or Kind.GoDate => currentQuestProgress[(girl.girlsId * SlotsPerGirl) + i],
        Kind.GainHearts => girl.likeCount,
        Kind.GetSkillLevel => playerStats.ReturnParameter((Parameter)quest.itemID[i]),
        Kind.EarnMoney => playerStats.coins,
        Kind.GetJobLevel => ProductionWindow.instance.productionList[quest.itemID[i]].productionLvl,
        _ => 0,
    };
}
