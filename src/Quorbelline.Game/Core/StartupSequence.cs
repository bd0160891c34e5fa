using Quorbelline.Game.Boosts;
using Quorbelline.Game.Economy;
using Quorbelline.Game.Girls;
using Quorbelline.Game.Quests;
using Quorbelline.Game.Shop;
using Quorbelline.Game.State;
using Quorbelline.Game.Ui;

namespace Quorbelline.Game.Core;

/// <summary>
/// The fixed order in which the managers are loaded when the scene starts. Content records come
/// before the save file, the save file (which loads the language) before anything shows a text.
/// </summary>
public static class StartupSequence
{
    public static void Run()
    {
        QuestWindow.instance.StartLoad();
        QuestManager.instance.StartLoad();
        PlayerStats.instance.StartLoad();
        ProductionWindow.instance.StartLoad();
        PlayerSave.instance.StartLoad();
        ProductionWindow.instance.UpdateBuildState();
        ProductionWindow.instance.StartUpdatePrice();
        GirlWIndow.instance.StartLoad();
        ShopWindow.instance.StartLoad();
        DateWindow.instance.StartLoad();
        OptionsWindow.instance.StartUpdateOptionsWindow();
        HeroPumpingWindow.instance.StartLoad();
        IdleWindow.instance.StartSkipTime();
        UIManager.instance.UpdateCoinsCount();
        UIManager.instance.UpdateDiamondCount();
        AdsBoostWindow.instance.StartLoad();
        ResetWindow.instance.LoadStart();
        ProductionWindow.instance.UpdateLvlCountText();
        DateProgress.instance.StartLoad();
        Tutorial.instance.StartTutor();
        OptionsWindow.instance.ReopenAfterLanguageChange();
    }
}
