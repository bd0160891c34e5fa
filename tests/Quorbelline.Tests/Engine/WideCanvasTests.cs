/*
 * Checks where objects land when the canvas grows wider than its portrait width of 1080. Objects
 * that span the whole canvas stretch, other children of a window move by half the extra width, and
 * those anchored left or right keep their distance to that edge. The tests build a scene, change
 * its width and compare CanvasRect values.
 */
using Quorbelline.Engine;
using Quorbelline.Engine.Ui;
using Xunit;

namespace Quorbelline.Tests.Engine;

public sealed class WideCanvasTests
{
    [Fact]
    public void A_wide_canvas_spans_windows_and_backdrops_centres_contents_and_narrowing_restores_the_portrait_layout()
    {
        SceneObject window = null!, backdrop = null!, panel = null!, inPanel = null!, counter = null!, button = null!;
        using var test = new TestScene(scene =>
        {
            window = scene.CreateObject("Window");
            window.rect = VirtualCanvas.Whole;
            backdrop = window.CreateChild("Backdrop", VirtualCanvas.Whole);
            panel = window.CreateChild("Panel", new Rect(90, 400, 900, 800));
            inPanel = panel.CreateChild("Caption", new Rect(10, 10, 880, 60));
            counter = window.CreateChild("Counter", new Rect(24, 22, 400, 86));
            counter.anchor = Anchor.Left;
            button = window.CreateChild("Button", new Rect(950, 22, 86, 86));
            button.anchor = Anchor.Right;
        });
        // Taken before any change of width, as the layout that narrowing must bring back exactly.
        var portrait = Rects();

        // 3000 - 1080 leaves 1920 extra, so centred contents move by 960. The caption moves with
        // its panel and is not shifted a second time: 90 + 960 + 10 = 1060.
        test.Scene.SetCanvasWidth(3000);

        Assert.Equal(new Rect(0, 0, 3000, 1920), window.CanvasRect);
        Assert.Equal(new Rect(0, 0, 3000, 1920), backdrop.CanvasRect);
        Assert.Equal(new Rect(90 + 960, 400, 900, 800), panel.CanvasRect);
        Assert.Equal(new Rect(1060, 410, 880, 60), inPanel.CanvasRect);
        Assert.Equal(new Rect(24, 22, 400, 86), counter.CanvasRect);
        Assert.Equal(new Rect(950 + 1920, 22, 86, 86), button.CanvasRect);

        // Passing through a width in between shows that shifts do not add up from one change to
        // the next.
        test.Scene.SetCanvasWidth(1600);
        test.Scene.SetCanvasWidth(VirtualCanvas.Width);
        Assert.Equal(portrait, Rects());

        Rect[] Rects() => [.. new[] { window, backdrop, panel, inPanel, counter, button }.Select(o => o.CanvasRect)];
    }

    [Fact]
    public void What_a_window_gets_after_the_canvas_widened_is_arranged_for_the_width_too()
    {
        SceneObject window = null!;
        using var test = new TestScene(scene =>
        {
            window = scene.CreateObject("Window");
            window.rect = VirtualCanvas.Whole;
        });
        test.Scene.SetCanvasWidth(2080);

        var late = window.CreateChild("Late", new Rect(40, 40, 1000, 100));
        var lateWindow = test.Scene.CreateObject("LateWindow");
        lateWindow.rect = VirtualCanvas.Whole;
        // The step comes before the rectangles are read, so that a frame can arrange the late
        // objects. The extra width is 1000, which moves the child by 500, from 40 to 540.
        test.Host.Step();

        Assert.Equal(new Rect(540, 40, 1000, 100), late.CanvasRect);
        Assert.Equal(new Rect(0, 0, 2080, 1920), lateWindow.CanvasRect);
    }
}
