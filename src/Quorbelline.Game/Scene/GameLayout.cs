namespace Quorbelline.Game.Scene;

/// <summary>Builds the whole scene: the managers that live for the whole scene, the city, then the windows.</summary>
public static class GameLayout
{
    public static void Build(Engine.Scene scene)
    {
        ManagersLayout.Build(scene);
        CityLayout.Build(scene);
    }
}
