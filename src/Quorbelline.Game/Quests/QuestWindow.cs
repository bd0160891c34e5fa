/*
 * Shows the requirements of the girl chosen in GirlWIndow, reading the quest her level points at.
 * StartLoad must run first, since it fetches the managers that later calls read without a null
 * check. UpdateQuestInfo then sizes the panel, fills or hides each row, and at the top level lets
 * Epilogue write one more line. Describe picks the icon and sentence for a requirement, with
 * Requirement and Counted building the text. Nothing here changes quest progress; it is only read
 * from QuestManager.
 */
using System.Globalization;
using Quorbelline.Game.Core;
using Quorbelline.Game.Girls;
using Quorbelline.Game.State;
using Quorbelline.Game.Texts;
using Quorbelline.Game.Ui;
using Kind = Quorbelline.Game.Girls.QuestRequirementsType.RequirementsType;

namespace Quorbelline.Game.Quests;

/// <summary>The selected girl's current quest, one row per requirement: icon and sentence. The ticks are the bookkeeping's.</summary>
public sealed class QuestWindow : Singleton<QuestWindow>
{
    public TaskBlock[] taskBlockMass = [];

    public QuestManager questManager = null!;

    public SpriteManager spriteManager = null!;

    public Localization localization = null!;

    /// <summary>The window's panel, fitted to the rows shown around a fixed centre.</summary>
    public Engine.SceneObject panel = null!;

    /// <summary>
    /// Only read here, by FitPanel. It has to be set before the first UpdateQuestInfo, or the panel
    /// is centred on zero.
    /// </summary>
    public float panelCentreY;

    // Below the last row shown.
    private const float PanelBottomMargin = 40f;

    public void StartLoad()
    {
        questManager = QuestManager.instance;
        spriteManager = SpriteManager.instance;
        localization = Localization.instance;
    }

    /// <summary>
    /// Redraws the window from scratch and keeps nothing between calls, so call it after the girl,
    /// her level or her progress changes.
    /// </summary>
    public void UpdateQuestInfo()
    {
        var girl = GirlWIndow.instance.selectGirl;
        var quest = girl.questMass[girl.girlsLvL];
        var top = girl.girlsLvL == PlayerStats.TopGirlLevel;
        // One extra row is counted for the epilogue. With three rows, two requirements at the top
        // level give 3, and a quest without requirements still gives 1. An empty taskBlockMass
        // makes Clamp throw, because its maximum falls below its minimum.
        FitPanel(Math.Clamp(quest.requirementsType.Length + (top ? 1 : 0), 1, taskBlockMass.Length));
        for (var i = 0; i < taskBlockMass.Length; i++)
        {
            var row = taskBlockMass[i];
            if (i >= quest.requirementsType.Length)
            {
                row.gameObject.SetActive(false);
                continue;
            }
            row.gameObject.SetActive(true);
            // Epilogue hides the tick of the row it takes, and the same row may hold a requirement
            // for the next girl shown.
            row.toggleCompletionQuest.gameObject.SetActive(true);
            var kind = quest.requirementsType[i];
            if (kind is <= Kind.Null or > Kind.YouDidIt)
            {
                continue;
            }
            // requirementsType, necessaryQuestValue and itemID run in parallel: index i must be
            // the same requirement in all three.
            var target = quest.necessaryQuestValue[i];
            var id = quest.itemID[i];
            // Progress is one flat array with SlotsPerGirl entries a girl: id 0 starts at 0, id 1
            // at SlotsPerGirl.
            var progress = questManager.currentQuestProgress[(girl.girlsId * QuestManager.SlotsPerGirl) + i];
            var (icon, sentence) = Describe(kind, id, target, progress);
            row.questImage.sprite = spriteManager.TakeSprite(SpriteManager.GuiAtlasName, icon);
            row.textQuestCondition.text = sentence;
        }
        // Must follow the loop, which switches off the rows past the last requirement. When the
        // requirements fill every row, the epilogue replaces the last one.
        if (top)
        {
            Epilogue(taskBlockMass[Math.Min(quest.requirementsType.Length, taskBlockMass.Length - 1)], girl.girlsId);
        }
    }

    /// <summary>At the top level, where her story has ended: a line on how it goes on, in the row after her last.</summary>
    private void Epilogue(TaskBlock row, int girlId)
    {
        row.gameObject.SetActive(true);
        row.toggleCompletionQuest.gameObject.SetActive(false);
        row.questImage.sprite = spriteManager.TakeSprite(SpriteManager.GuiAtlasName, "talk");
        row.textQuestCondition.text = localization.TakeTextLocalization("Requirements", "Epilogue_" + Digits.Of(girlId));
    }

    /// <summary>A quest of one requirement gets a short panel, not one row at the top of an empty one.</summary>
    private void FitPanel(int rows)
    {
        // The panel grows evenly about its centre. If the last row ends at 420, the height is 460,
        // and a centre of 800 puts the top at 570.
        var last = taskBlockMass[rows - 1].gameObject.rect;
        var height = last.Y + last.Height + PanelBottomMargin;
        panel.rect = panel.rect with { Y = panelCentreY - (height / 2f), Height = height };
    }

    /// <summary>
    /// What id refers to depends on the kind: an item, a date, a Parameter value or a building.
    /// Only BuyItem and GoDate show progress; the other kinds ignore it.
    /// </summary>
    private (string Icon, string Sentence) Describe(Kind kind, int id, double target, double progress)
    {
        var idText = Digits.Of(id);
        return kind switch
        {
            Kind.BuyItem => ("item_" + idText, Counted(progress, target, "Items", "Item_" + idText)),
            Kind.GainHearts => ("like", Requirement("GainHearts", ClassOfStaticOperations.ValueConversion(target))),
            Kind.GoDate => ("date_" + idText, Counted(progress, target, "Dates", "Date_" + idText)),
            // The thing first, then what to do with it: "Bookshop: raise to level 25".
            Kind.GetSkillLevel => ("player_skill", Requirement("GetSkillLevel", target,
                localization.TakeTextLocalization("UI", ((Parameter)id).ToString()))),
            Kind.EarnMoney => ("coins", Requirement("EarnMoney", ClassOfStaticOperations.ValueConversion(target))),
            Kind.GetJobLevel => ("build_" + idText, Requirement("GetJobLevel", target,
                localization.TakeTextLocalization("Production", "ProductionNameId_" + idText))),
            _ => ("like", localization.TakeTextLocalization("Requirements", "YouDidIt")),
        };
    }

    /// <summary>
    /// The localized text is a format string: {0} is the value and {1} the name, so a translation
    /// may put them in either order or leave the name out.
    /// </summary>
    private string Requirement(string key, object value, string name = "") =>
        string.Format(CultureInfo.CurrentCulture, localization.TakeTextLocalization("Requirements", key), value, name);

    private string Counted(double progress, double target, string group, string key) =>
        progress.ToString(CultureInfo.CurrentCulture) + "/" + target.ToString(CultureInfo.CurrentCulture) + " "
        + localization.TakeTextLocalization(group, key);
}
