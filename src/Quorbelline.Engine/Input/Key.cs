namespace Quorbelline.Engine.Input;

/// <summary>The keys the game listens to.</summary>
public enum Key
{
    Escape,
    F11,
    Left,
    Right,
    Up,
    Down,
}
