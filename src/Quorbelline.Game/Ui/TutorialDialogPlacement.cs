using Quorbelline.Engine;
using Quorbelline.Engine.Ui;

namespace Quorbelline.Game.Ui;

/// <summary>
/// Keeps the tutorial's dialog off what its page speaks of: low on the screen, unless that would
/// cover the page's subject (the price it names, the bar it asks to watch), then high.
/// </summary>
public sealed class TutorialDialogPlacement : Behaviour
{
    public Rect lowRect;

    public Rect highRect;

    /// <summary>By tutorial state: what the page speaks of, or null where nothing on screen must stay clear.</summary>
    public SceneObject?[] subjectByState = [];

    // After the city's widgets have followed the camera, so the subject is where it is drawn.
    protected override void LateUpdate()
    {
        var rect = Place(Tutorial.instance.numState);
        if (gameObject.rect != rect)
        {
            gameObject.rect = rect;
        }
    }

    private Rect Place(int state)
    {
        // The rectangles are the portrait canvas's: a wide one keeps the dialog in its middle.
        var centred = ((gameObject.Parent?.rect.Width ?? VirtualCanvas.Width) - VirtualCanvas.Width) / 2f;
        var (low, high) = (lowRect.Translate(centred, 0), highRect.Translate(centred, 0));
        var subject = state >= 0 && state < subjectByState.Length ? subjectByState[state] : null;
        return subject is { activeInHierarchy: true } && low.Overlaps(subject.CanvasRect) ? high : low;
    }
}
