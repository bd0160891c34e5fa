/*
 * Puts the game's managers on a single scene object and returns it. Layouts such as those of the
 * options and the notices take a manager as a parameter and fill its fields, so this must run
 * before them. Only the sprite manager gets its data here, from the scene's asset service; sounds
 * are added last to the same object.
 */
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
        managers.AddComponent<PlayerMarks>();
        managers.AddComponent<ProductionWindow>();
        managers.AddComponent<OptionsWindow>();
        managers.AddComponent<AdsBoostWindow>();
        managers.AddComponent<ADSManager>();
        managers.AddComponent<ComicsWindow>();
        managers.AddComponent<QuestManager>();
        managers.AddComponent<XMLManager>();
        managers.AddComponent<Localization>();
        managers.AddComponent<UIManager>();
        var sprites = managers.AddComponent<SpriteManager>();
        sprites.atlasGUI = scene.Services.Assets.LoadAtlas(SpriteManager.GuiAtlasName);
        // The number of girls comes from the new-game save, so the date pictures follow that count
        // and no second figure has to be kept in step here.
        sprites.girlDateSpriteMass = Shop.DatePictures.Compose(scene.Services.Assets, State.NewGameSave.GirlCount);
        SoundLayout.Build(managers);
        return managers;
    }
}
