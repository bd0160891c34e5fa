using Quorbelline.Engine;
using Quorbelline.Engine.Ui;

namespace Quorbelline.Game.Quests;

/// <summary>One condition row of the quest window: the tick, the icon and the sentence.</summary>
public sealed class TaskBlock : Behaviour
{
    public Toggle toggleCompletionQuest = null!;

    public Image questImage = null!;

    public Label textQuestCondition = null!;
}
