using Quorbelline.Engine;
using Quorbelline.Engine.Input;
using Quorbelline.Engine.Ui;

namespace Quorbelline.Game.Ui;

/// <summary>The number keys 1 to 5 press the navigation's buttons, left to right, where a click could.</summary>
public sealed class NavigationKeys : Behaviour
{
    private static readonly Key[] digits = [Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5];

    public readonly List<Button> buttons = [];

    protected override void Update(float dt)
    {
        var keyboard = Scene.Keyboard;
        for (var i = 0; i < buttons.Count && i < digits.Length; i++)
        {
            if (keyboard.WasPressed(digits[i]))
            {
                Scene.EventSystem.PressByKey(buttons[i]);
            }
        }
    }
}
