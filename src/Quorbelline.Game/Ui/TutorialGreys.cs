using Quorbelline.Engine;
using Quorbelline.Engine.Ui;

namespace Quorbelline.Game.Ui;

/// <summary>
/// Greys a button while the tutorial holds the screen: the tutorial's cover takes its taps then, and a
/// button that looks pressable but does nothing reads as broken.
/// </summary>
public sealed class TutorialGreys : Behaviour
{
    public Selectable button = null!;

    protected override void LateUpdate()
    {
        var free = !TutorialShield.Holds(Tutorial.instance);
        if (button.interactable != free)
        {
            button.interactable = free;
        }
    }
}
