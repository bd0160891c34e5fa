using Quorbelline.Engine.Ui;
using Quorbelline.Game.Core;

namespace Quorbelline.Game.Girls;

/// <summary>A cooldown's caption, formatted again only when the whole seconds it shows change.</summary>
internal sealed class CooldownCaption
{
    private long shownSeconds = -1;

    public void Show(Label label, float seconds)
    {
        // The duration text shows whole seconds of the millisecond-rounded value.
        var whole = (long)Math.Round(seconds * 1000d, MidpointRounding.AwayFromZero) / 1000;
        if (whole == shownSeconds)
        {
            return;
        }
        shownSeconds = whole;
        label.text = ClassOfStaticOperations.TimeConversion(seconds);
    }

    public void Reset() => shownSeconds = -1;
}
