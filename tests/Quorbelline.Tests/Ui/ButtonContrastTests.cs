using Quorbelline.Engine.Rendering;
using Quorbelline.Engine.Ui;
using Quorbelline.Tests.Support;
using Xunit;

namespace Quorbelline.Tests.Ui;

public sealed class ButtonContrastTests
{
    private const double Readable = 4.5;

    [Fact]
    public void Every_caption_on_every_button_reads_at_four_and_a_half_to_one_enabled_and_disabled()
    {
        using var game = GameHarness.NewGame();
        var faults = new List<string>();
        foreach (var button in game.Scene.FindAll<Button>())
        {
            if (button.targetGraphic is not Image { color.A: >= 230 } face)
            {
                continue; // a see-through face takes the colour of what lies behind
            }
            foreach (var label in button.gameObject.GetComponentsInChildren<Label>(includeInactive: true))
            {
                var ratio = Contrast(label.color, Behind(label, face));
                if (ratio < Readable)
                {
                    faults.Add($"{button.gameObject.name}/{label.gameObject.name}: {ratio:0.00}");
                }
            }
        }
        Assert.Empty(faults);
        Assert.True(Contrast(SceneRenderer.DisabledText, SceneRenderer.DisabledFill) >= Readable);
        // A cooldown's shade darkens the disabled face under part of its caption.
        var shaded = SceneRenderer.DisabledFill.Shade(0.85f);
        Assert.True(Contrast(SceneRenderer.DisabledText, shaded) >= Readable);
    }

    /// <summary>The nearest opaque picture under the label within the button (a badge on it), else the face.</summary>
    private static Color Behind(Label label, Image face)
    {
        for (var at = label.gameObject; at is not null && at != face.gameObject; at = at.Parent)
        {
            if (at.GetComponent<Image>() is { color.A: >= 230 } image)
            {
                return image.color;
            }
        }
        return face.color;
    }

    /// <summary>The contrast ratio of two opaque colours, as the accessibility guidelines define it.</summary>
    private static double Contrast(Color a, Color b)
    {
        var (la, lb) = (Luminance(a), Luminance(b));
        return (Math.Max(la, lb) + 0.05) / (Math.Min(la, lb) + 0.05);
    }

    private static double Luminance(Color c)
    {
        static double Channel(byte v)
        {
            var x = v / 255d;
            return x <= 0.03928 ? x / 12.92 : Math.Pow((x + 0.055) / 1.055, 2.4);
        }
        return (0.2126 * Channel(c.R)) + (0.7152 * Channel(c.G)) + (0.0722 * Channel(c.B));
    }
}
