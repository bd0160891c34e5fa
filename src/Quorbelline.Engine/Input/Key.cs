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
    Enter,
    Digit1,
    Digit2,
    Digit3,
    Digit4,
    Digit5,
}
