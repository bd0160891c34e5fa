/*
 * Builds the quest dialog with a fixed set of rows, each an icon, a sentence and a tick the player
 * cannot change. Every row carries a TaskBlock holding references to its three pieces, and the
 * QuestWindow on the dialog's object receives these blocks in an array ordered from top to bottom.
 * The sentences start empty and the icon "like" is only the starting picture.
 */
using Quorbelline.Engine.Ui;
using Quorbelline.Game.Quests;

namespace Quorbelline.Game.Scene;

/// <summary>The quest window: the four condition rows of the selected girl's current quest.</summary>
public static class QuestWindowLayout
{
    public const int Rows = 4;

    private static readonly Rect PanelRect = new(60, 470, 960, 980);
    private static readonly Rect HintRect = new(60, 126, 840, 100);
    private const float FirstRowTop = 240f;
    private const float RowHeight = 176f;
    /// <summary>
    /// Measured inside a row 160 high: the icon has 28 above and below its 104, and the tick 38
    /// above and below its 84.
    /// </summary>
    private static readonly Rect IconRect = new(22, 28, 104, 104);
    private static readonly Rect SentenceRect = new(146, 0, 600, 160);
    private static readonly Rect TickRect = new(766, 38, 84, 84);

    public static Canvas Build(Engine.Scene scene)
    {
        // Declared before the call because the closing action captures the variable that the same
        // statement assigns. The action reads it only when run, and by then it holds the window.
        Canvas? window = null;
        (window, var panel) = UiKit.Dialog(scene, "QuestWindow", "QuestTitle", PanelRect, () => window!.enabled = false);
        var quests = window.gameObject.AddComponent<QuestWindow>();
        quests.panel = panel;
        // The panel's middle as built: 470 + 980 / 2 = 960.
        quests.panelCentreY = PanelRect.Y + (PanelRect.Height / 2f);
        UiKit.LocalizedText(panel, "Hint", HintRect, "UI", "QuestHint", TypeSizes.Caption, color: Palette.TextSecondary);
        quests.taskBlockMass = new TaskBlock[Rows];
        for (var i = 0; i < Rows; i++)
        {
            // Rows start 176 apart and are 160 high, which leaves a gap of 16. The last, i = 3,
            // starts at 240 + 528 = 768 and ends at 928, inside the panel's 980; a fifth would end
            // at 1104, below it.
            var rowRect = new Rect(40, FirstRowTop + (i * RowHeight), 880, RowHeight - 16);
            var back = UiKit.Fill(panel, "Task_" + Core.Digits.Of(i), rowRect, Palette.BackgroundTop, UiKit.ButtonRadius);
            var row = back.gameObject;
            var task = row.AddComponent<TaskBlock>();
            task.questImage = UiKit.Icon(row, "Icon", IconRect, "like");
            task.textQuestCondition = UiKit.Text(row, "Condition", SentenceRect, "", TypeSizes.Body,
                alignment: TextAlignment.Left);
            // Her epilogue line at the top level runs longer than a requirement.
            task.textQuestCondition.minFontSize = TypeSizes.Small;
            task.toggleCompletionQuest = PanelPieces.Tick(row, TickRect);
            quests.taskBlockMass[i] = task;
        }
        return window;
    }
}
