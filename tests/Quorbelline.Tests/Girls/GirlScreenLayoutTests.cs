/*
 * Compares rectangles on the canvas to check that nothing on the girl screen covers the girl's
 * face and hands. The layout is measured with the quest dialog's Next button shown, when the
 * bubble is at its fullest, and then once more without it to see her line widen.
 */
using Quorbelline.Engine.Ui;
using Quorbelline.Game.Girls;
using Quorbelline.Game.Scene;
using Quorbelline.Game.Ui;
using Quorbelline.Tests.Support;
using Xunit;

namespace Quorbelline.Tests.Girls;

/// <summary>Her face and hands stay in sight on the girl screen: her line and the controls are laid around them.</summary>
public sealed class GirlScreenLayoutTests
{
    [Fact]
    public void Her_bubble_and_every_control_stay_clear_of_her_face_and_hands_and_of_each_other()
    {
        using var game = GameHarness.NewGame();
        var screen = UIManager.instance.girlWindow.gameObject;
        var window = GirlWIndow.instance;
        // Showing Next narrows her line, so this has to come before the rectangles are read.
        window.ButtonNextQuestСompletedDialogActiv(true);
        var picture = screen.FindChild("Girl")!.CanvasRect;
        var zone = GirlWindowLayout.FigureZone;
        // FigureZone is given in units of an 800 by 1000 picture. Drawn 400 wide, the factor is
        // 0.5, and a zone edge at 200 lies 100 from the picture's left side.
        var (kx, ky) = (picture.Width / 800f, picture.Height / 1000f);
        var her = new Rect(picture.X + (zone.X * kx), picture.Y + (zone.Y * ky), zone.Width * kx, zone.Height * ky);

        var bubble = screen.FindChild("Bubble")!.CanvasRect;
        var next = window.buttonNextQuestСompletedDialog.gameObject.CanvasRect;
        var line = window.girlsAnswerText.gameObject.CanvasRect;
        foreach (var (name, rect) in new[]
                 {
                     ("bubble", bubble), ("Next", next), ("header", screen.FindChild("Header")!.CanvasRect),
                     ("poke", window.pokeObj.CanvasRect), ("likes notice", window.likeBlockInfo.CanvasRect),
                     ("talk", window.buttonDialog.gameObject.CanvasRect), ("gift", window.buttonGift.gameObject.CanvasRect),
                 })
        {
            Assert.False(rect.Overlaps(her), $"the {name} at {rect} covers her face or hands at {her}");
        }
        Assert.False(line.Overlaps(next), "her line runs under the quest dialog's Next");
        // Next is meant to overlap the bubble, so it is checked for lying wholly inside it.
        Assert.True(bubble.X <= next.X && next.Right <= bubble.Right && bubble.Y <= next.Y && next.Bottom <= bubble.Bottom,
            "Next sits inside her bubble");

        window.ButtonNextQuestСompletedDialogActiv(false);
        Assert.True(window.girlsAnswerText.gameObject.CanvasRect.Width > line.Width, "without Next her line takes the bubble's width");
    }
}
