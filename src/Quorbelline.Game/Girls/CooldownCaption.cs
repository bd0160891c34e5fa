using System.Globalization;
using Quorbelline.Engine.Ui;
using Quorbelline.Game.Core;
using Quorbelline.Game.Texts;

namespace Quorbelline.Game.Girls;

/// <summary>A cooldown's caption, formatted again only when the whole seconds it shows change.</summary>
internal sealed class CooldownCaption
{
    private long shownSeconds = -1;

    /// <param name="format">A composite format whose {0} takes the duration; none shows the duration alone.</param>
    public void Show(Label label, float seconds, string? format = null)
    {
        // The duration text shows whole seconds of the millisecond-rounded value.
        var whole = (long)Math.Round(seconds * 1000d, MidpointRounding.AwayFromZero) / 1000;
        if (whole == shownSeconds)
        {
            return;
        }
        shownSeconds = whole;
        var duration = Localization.instance.Duration(seconds);
        label.text = format is null ? duration : string.Format(CultureInfo.CurrentCulture, format, duration);
    }

    public void Reset() => shownSeconds = -1;
}
