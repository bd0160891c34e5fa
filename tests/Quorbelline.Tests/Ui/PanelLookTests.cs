/*
 * Checks every panel in the scene for full opacity, hidden windows included. Border colour and
 * corner radius together mark an image as a panel.
 */
using Quorbelline.Engine.Ui;
using Quorbelline.Game.Scene;
using Quorbelline.Tests.Support;
using Xunit;

namespace Quorbelline.Tests.Ui;

public sealed class PanelLookTests
{
    [Fact]
    public void Every_panel_is_opaque_so_nothing_behind_a_window_shows_through()
    {
        using var game = GameHarness.AfterTutorial();

        var panels = game.Scene.Roots
            .SelectMany(r => r.GetComponentsInChildren<Image>(includeInactive: true))
            .Where(i => i.borderColor == Palette.PanelBorder && i.cornerRadius == UiKit.PanelRadius)
            .ToList();

        // Assert.All passes on an empty list, so a filter that matches nothing must fail here.
        Assert.NotEmpty(panels);
        Assert.All(panels, p => Assert.True(p.color.A == 255, $"{p.gameObject.name} under {p.gameObject.Parent} lets {255 - p.color.A}/255 through."));
    }
}
