using Quorbelline.Engine.Ui;
using Quorbelline.Game.Boosts;
using Quorbelline.Game.Core;
using Quorbelline.Game.Economy;
using Quorbelline.Game.Girls;
using Quorbelline.Game.Quests;
using Quorbelline.Game.State;
using Quorbelline.Game.Texts;
using Quorbelline.Game.Ui;

namespace Quorbelline.Game.Scene;

/// <summary>
/// The managers that must keep working whatever is on screen. They sit on one object that is
/// never made inactive, outside every panel.
/// </summary>
public static class ManagersLayout
{
    public static Engine.SceneObject Build(Engine.Scene scene)
    {
        var managers = scene.CreateObject("Managers");
        managers.AddComponent<UpdateManager>();
        managers.AddComponent<Tutorial>();
        managers.AddComponent<PlayerStats>();
        managers.AddComponent<PlayerGameStatistics>();
        managers.AddComponent<PlayerSave>();
        managers.AddComponent<ProductionWindow>();
        managers.AddComponent<OptionsWindow>();
        managers.AddComponent<AdsBoostWindow>();
        managers.AddComponent<ComicsWindow>();
        managers.AddComponent<QuestManager>();
        managers.AddComponent<XMLManager>();
        managers.AddComponent<Localization>();
        BuildCounters(managers, managers.AddComponent<UIManager>());
        return managers;
    }

    /// <summary>The coin and diamond counters, until the top bar's window gives them their place.</summary>
    private static void BuildCounters(Engine.SceneObject managers, UIManager ui)
    {
        var counters = managers.CreateChild("Counters", new Rect(0, 0, 1080, 120));
        counters.AddComponent<Canvas>().sortingOrder = 10;
        ui.coinsText = CounterLabel(counters, "CoinsText", new Rect(40, 30, 480, 60));
        ui.diamondText = CounterLabel(counters, "DiamondText", new Rect(560, 30, 480, 60));
    }

    private static Label CounterLabel(Engine.SceneObject parent, string name, Rect rect)
    {
        var label = parent.CreateChild(name, rect).AddComponent<Label>();
        label.alignment = TextAlignment.Left;
        return label;
    }
}
