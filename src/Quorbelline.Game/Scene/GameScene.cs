namespace Quorbelline.Game.Scene;

/// <summary>The game's one scene, registered under its name so that rebirths and language changes can reload it.</summary>
public static class GameScene
{
    public const string Name = "Main";

    public static IReadOnlyDictionary<string, Action<Engine.Scene>> Layouts { get; } =
        new Dictionary<string, Action<Engine.Scene>> { [Name] = GameLayout.Build };
}
