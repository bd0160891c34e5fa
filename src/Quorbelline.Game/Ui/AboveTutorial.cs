using Quorbelline.Engine;
using Quorbelline.Engine.Ui;

namespace Quorbelline.Game.Ui;

/// <summary>
/// Lifts a canvas over the tutorial's cover and dialog while the tutorial holds the screen, so its
/// control stays usable at every step (the settings, whose language a new player may need first).
/// </summary>
public sealed class AboveTutorial : Behaviour
{
    public Canvas canvas = null!;

    public int normalOrder;

    public int heldOrder;

    protected override void LateUpdate()
    {
        var order = TutorialShield.Holds(Tutorial.instance) ? heldOrder : normalOrder;
        if (canvas.sortingOrder != order)
        {
            canvas.sortingOrder = order;
        }
    }
}
