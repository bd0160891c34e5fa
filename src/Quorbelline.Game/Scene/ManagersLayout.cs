using Quorbelline.Game.Core;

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
        return managers;
    }
}
