/*
 * Checks when CheckIntersectionUI reports the pointer over the interface. The scene holds one
 * window with one image panel, and the cases vary the pointer's place, the panel's raycastTarget
 * and the window's visibility one at a time.
 */
using System.Numerics;
using Quorbelline.Engine.Ui;
using Quorbelline.Game.Core;
using Quorbelline.Tests.Engine;
using Xunit;

namespace Quorbelline.Tests.Core;

public sealed class PointerOverInterfaceTests
{
    [Theory]
    [InlineData(150, 150, true, true, true, true)]
    [InlineData(600, 150, true, true, true, false)] // beside the element
    [InlineData(150, 150, false, true, true, false)] // the element takes no pointer hits
    [InlineData(150, 150, true, false, true, false)] // its window is hidden
    [InlineData(150, 150, true, true, false, true)] // the pointer has left the window over the element
    public void The_pointer_is_over_the_interface_only_over_a_hit_target_of_a_shown_window(
        float x, float y, bool raycastTarget, bool windowShown, bool pointerInside, bool expected)
    {
        Canvas window = null!;
        using var scene = new TestScene(s =>
        {
            var root = s.CreateObject("Window");
            window = root.AddComponent<Canvas>();
            var panel = root.CreateChild("Panel", new Rect(100, 100, 200, 200));
            panel.AddComponent<Image>().raycastTarget = raycastTarget;
        });
        // The scene's constructor has already run the builder, so the captured window is set by
        // now.
        window.enabled = windowShown;
        // With pointerInside false the position still counts: a pointer that left over the panel
        // stays over the interface.
        scene.Scene.Pointer.MoveTo(new Vector2(x, y), pointerInside);
        scene.Host.Step();

        Assert.Equal(expected, ClassOfStaticOperations.CheckIntersectionUI(scene.Scene));
    }
}
