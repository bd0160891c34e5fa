using Quorbelline.Engine;
using Quorbelline.Engine.Ui;

namespace Quorbelline.Game.Ui;

/// <summary>
/// Hides its canvas while any of some other windows is open, so that window is seen and pressed
/// first and what this canvas shows comes back once it is closed.
/// </summary>
public sealed class GivesWay : Behaviour
{
    public Canvas canvas = null!;

    public Canvas[] windows = [];

    protected override void LateUpdate()
    {
        var shown = true;
        foreach (var window in windows)
        {
            shown &= !window.enabled;
        }
        if (canvas.enabled != shown)
        {
            canvas.enabled = shown;
        }
    }
}
