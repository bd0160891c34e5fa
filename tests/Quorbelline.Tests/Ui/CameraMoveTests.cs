/*
 * Drives the city's camera with a simulated pointer and checks where it comes to rest, which
 * touches count as taps and which flags hold it still. A test builds its own scene through City,
 * steps the host once so that the scene has started before any input, then presses, moves and
 * releases, and reads the result back through Rig and Position. The flags cameraMove, blockCamera
 * and cameraFix are static, not part of one scene, so a test that depends on one sets it first.
 */
using System.Numerics;
using Quorbelline.Engine;
using Quorbelline.Engine.Input;
using Quorbelline.Engine.Ui;
using Quorbelline.Game.Scene;
using Quorbelline.Game.Ui;
using Quorbelline.Tests.Engine;
using Xunit;

namespace Quorbelline.Tests.Ui;

public sealed class CameraMoveTests
{
    private static readonly Vector2 OnGround = new(540, 900);
    /// <summary>
    /// Inside the panel that City adds, which spans y 1700 to 1920 over the full width; OnGround at
    /// y 900 is well clear of it.
    /// </summary>
    private static readonly Vector2 OnBar = new(540, 1800);

    /// <summary>The real city, under a bottom bar that takes pointer hits.</summary>
    private static TestScene City() => new(s =>
    {
        CityLayout.Build(s);
        // The bar is added after the layout and needs both parts: a canvas at the root and an
        // image on the panel to take the pointer.
        var bar = s.CreateObject("Bar");
        bar.AddComponent<Canvas>();
        bar.CreateChild("Panel", new Rect(0, 1700, Camera.ViewportWidth, 220)).AddComponent<Image>();
    });

    /// <summary>
    /// Looked up in the given scene on each call; the forgiven null means a layout without an
    /// active CameraMove breaks the test at first use.
    /// </summary>
    private static CameraMove Rig(TestScene scene) => scene.Scene.FindFirstActive<CameraMove>()!;

    private static Vector3 Position(TestScene scene) => Rig(scene).gameObject.position;

    [Fact]
    public void A_drag_on_the_ground_glides_until_the_first_touched_point_is_under_the_finger()
    {
        using var scene = City();
        var host = scene.Host;
        host.Step();
        var rig = Rig(scene);
        // Down the screen: the first view stands at the lower limit, with the fountain in it, and the
        // whole map's height is nearly in view, so the city pans up and down only a little.
        var to = OnGround + new Vector2(-200, 100);

        host.PointerDown(OnGround);
        // Read before the move, because the same screen point maps to another ground point once
        // the camera pans.
        var touched = rig.camera.ScreenToWorldPoint(OnGround);
        Assert.Equal(touched, rig.startPos);
        host.PointerMove(to);

        // One frame covers speed x dt of the way: a sixth at 10 per second and 60 frames a second.
        var afterOne = Position(scene) - CityLayout.CameraStart;
        var fullX = rig.targetPosX - CityLayout.CameraStart.X;
        Assert.Equal(fullX / 6f, afterOne.X, 3);
        // Keeps the check above from passing on nothing: with a target of zero, a sixth of it
        // would match a camera that never moved.
        Assert.True(fullX > 6f, $"the camera should head right of a finger moving left, target {fullX}");
        Assert.True(afterOne.Z > 0, "the camera should head up the map under a finger moving down the screen");

        // Each frame leaves five sixths of the way, so after 120 frames about 3e-10 of it remains,
        // far below the three decimals compared.
        host.Step(120);
        var under = rig.camera.ScreenToWorldPoint(to);
        Assert.Equal(touched.X, under.X, 3);
        Assert.Equal(touched.Z, under.Z, 3);
        // Compared exactly, since panning may change x and z but must leave the height alone.
        Assert.Equal(CityLayout.CameraStart.Y, Position(scene).Y);

        host.PointerUp();
        var released = Position(scene);
        // No motion may carry on after the release, so the position must be exactly equal after
        // thirty more frames.
        host.Step(30);
        Assert.Equal(released, Position(scene));
    }

    [Fact]
    public void A_drag_that_starts_on_the_interface_never_pans_but_the_next_one_on_the_ground_does()
    {
        using var scene = City();
        var host = scene.Host;
        host.Step();

        // The press alone decides: the pointer leaves the bar and then drags over open ground for
        // 60 frames, yet the camera must stay exactly at its start.
        host.PointerDown(OnBar);
        host.PointerMove(OnGround);
        host.PointerMove(OnGround + new Vector2(-300, -300), frames: 60);
        host.PointerUp();
        Assert.Equal(CityLayout.CameraStart, Position(scene));

        // The release above ended the refused touch, so this press is judged afresh by where it
        // lands.
        host.Drag(OnGround, OnGround + new Vector2(-300, 0));
        Assert.NotEqual(CityLayout.CameraStart, Position(scene));
    }

    /// <summary>
    /// The camera goes against the finger: a drag from x 40 to 1040 pulls it west, and a drag down
    /// the screen from y 60 to 1660 pulls it north.
    /// </summary>
    [Theory]
    [InlineData(40, 960, 1040, 960, "west")]
    [InlineData(1040, 960, 40, 960, "east")]
    [InlineData(540, 60, 540, 1660, "north")]
    [InlineData(540, 1660, 540, 60, "south")]
    public void Dragging_on_and_on_stops_the_camera_at_its_limits(float fromX, float fromY, float toX, float toY, string side)
    {
        var limits = CityLayout.PanLimits;
        // NaN marks the axis this drag does not touch, where the camera must keep its start
        // coordinate. It has to be tested with IsNaN, as NaN never equals itself.
        var (limitX, limitZ) = side switch
        {
            "west" => (limits.West, float.NaN),
            "east" => (limits.East, float.NaN),
            "north" => (float.NaN, limits.North),
            _ => (float.NaN, limits.South),
        };
        using var scene = City();
        var host = scene.Host;
        host.Step();
        // Six long drags the same way add up, so reaching the limit does not hang on the length of
        // a single one.
        for (var i = 0; i < 6; i++)
        {
            host.PointerDown(new Vector2(fromX, fromY));
            // Ninety frames let the glide all but finish before the release stops it; a shorter
            // hold would cut each drag short.
            host.PointerMove(new Vector2(toX, toY), frames: 90);
            host.PointerUp();
        }

        var end = Position(scene);
        Assert.Equal(float.IsNaN(limitX) ? CityLayout.CameraStart.X : limitX, end.X, 3);
        Assert.Equal(float.IsNaN(limitZ) ? CityLayout.CameraStart.Z : limitZ, end.Z, 3);
        Assert.Equal(CityLayout.CameraStart.Y, end.Y);
    }

    /// <summary>
    /// The rows sit close on both sides of the limit, 0.95 and 1.02. The diagonal row is 0.99 long
    /// (the root of 0.49 + 0.49) and still a tap, which rules out adding the two axes, as that
    /// would give 1.4.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(0.95f, 0, true)]
    [InlineData(1.02f, 0, false)]
    [InlineData(-1.02f, 0, false)]
    [InlineData(0, 0.95f, true)]
    [InlineData(0, 1.02f, false)]
    [InlineData(0, -1.02f, false)]
    [InlineData(0.7f, -0.7f, true)]
    public void A_touch_is_a_tap_while_the_finger_stays_within_one_world_unit(float worldX, float worldZ, bool tap)
    {
        using var scene = City();
        var host = scene.Host;
        host.Step();
        // Set to the opposite of what is expected, so the last check passes only if this touch
        // wrote the flag.
        CameraMove.cameraMove = !tap;
        // Across the screen a canvas unit is UnitsPerPixel of world x; up the screen, sin 60 of that is depth.
        var upp = Rig(scene).camera.UnitsPerPixel;
        // Turns world units back into canvas units. Depth is negated because screen y grows
        // downwards while world z grows up the map.
        var move = new Vector2(worldX / upp, -worldZ / (upp * MathF.Sin(MathF.PI / 3f)));

        host.PointerDown(OnGround);
        // The finger is judged in the frames it is held, so the move lasts a few of them before
        // the release.
        host.PointerMove(OnGround + move, frames: 3);
        host.PointerUp();

        // Despite its name, the flag is true when the touch counted as a tap and false when it was
        // a drag.
        Assert.Equal(tap, CameraMove.cameraMove);
    }

    [Fact]
    public void A_drag_that_rests_before_the_release_is_still_no_tap()
    {
        using var scene = City();
        var host = scene.Host;
        host.Step();

        host.PointerDown(OnGround);
        host.PointerMove(OnGround + new Vector2(-200, 0), frames: 120);
        // The camera has caught up, so the ground under the finger is the touched point again. A
        // judgement by that distance at the release alone would read zero and call this a tap.
        Assert.Equal(Rig(scene).startPos.X, Rig(scene).camera.ScreenToWorldPoint(OnGround + new Vector2(-200, 0)).X, 3);
        host.PointerUp();
        Assert.False(CameraMove.cameraMove);

        // A touch with no held frame leaves the last judgement standing.
        host.Tap(OnGround);
        Assert.False(CameraMove.cameraMove);
    }

    [Fact]
    public void The_block_freezes_the_camera_and_the_touch_under_way()
    {
        using var scene = City();
        var host = scene.Host;
        host.Step();
        // A drag this long would turn the flag false, so finding it still true shows that the
        // blocked touch was not judged.
        CameraMove.cameraMove = true;

        CameraMove.blockCamera = true;
        host.Drag(OnGround, OnGround + new Vector2(-300, -300));
        Assert.Equal(CityLayout.CameraStart, Position(scene));
        Assert.True(CameraMove.cameraMove);

        // Down on the ground, released while blocked: the touch is not over for the camera, so
        // the next drag pans even from the interface.
        CameraMove.blockCamera = false;
        host.PointerDown(OnGround);
        CameraMove.blockCamera = true;
        host.PointerUp();
        CameraMove.blockCamera = false;
        host.Drag(OnBar, OnBar + new Vector2(-300, 0));
        Assert.NotEqual(CityLayout.CameraStart, Position(scene));
    }

    [Fact]
    public void With_speed_times_frame_time_of_one_or_more_the_camera_jumps_to_its_target()
    {
        using var scene = City();
        var host = scene.Host;
        host.Step();
        var rig = Rig(scene);
        // At 60 frames a second this makes speed times frame time one, so a single frame covers
        // the whole way.
        rig.speed = 60f;

        host.PointerDown(OnGround);
        host.PointerMove(OnGround + new Vector2(-64, 0));

        var position = Position(scene);
        Assert.Equal(rig.targetPosX, position.X);
        Assert.Equal(rig.targetPosZ, position.Z);
        // A finger 64 canvas units to the left sends the camera 64 times UnitsPerPixel to the
        // right.
        Assert.Equal(CityLayout.CameraStart.X + (64f * rig.camera.UnitsPerPixel), position.X, 4);
    }

    [Fact]
    public void The_scene_start_clears_the_fix_and_the_fix_stops_panning()
    {
        using var scene = City();
        // Set before the first step, because that step runs the scene's start, which has to clear
        // it.
        CameraMove.cameraFix = true;
        var host = scene.Host;
        host.Step();
        Assert.False(CameraMove.cameraFix);
        // The target begins at the camera's own place, so there is nothing to glide towards before
        // the first drag.
        Assert.Equal(CityLayout.CameraStart.X, Rig(scene).targetPosX);
        Assert.Equal(CityLayout.CameraStart.Z, Rig(scene).targetPosZ);

        CameraMove.cameraFix = true;
        host.Drag(OnGround, OnGround + new Vector2(-300, -300));
        Assert.Equal(CityLayout.CameraStart, Position(scene));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void The_ground_fills_the_city_between_the_bars_wherever_the_camera_may_go(bool east, bool north)
    {
        var limits = CityLayout.PanLimits;
        var (x, z) = (east ? limits.East : limits.West, north ? limits.North : limits.South);
        using var scene = City();
        scene.Host.Step();
        var camera = Rig(scene).camera;
        // Placed directly at a corner of the limits, with no step afterwards, so no frame can move
        // the camera before the ground is measured.
        camera.gameObject.position = camera.gameObject.position with { X = x, Z = z };
        // The limits stand exactly where the ground ends: a hair of rounding is no gap.
        var half = (CityLayout.GroundSize / 2f) + 0.01f;

        // Under the top bar and down to the Boost strip, which covers the city below it.
        var (top, bottom) = (TopBarLayout.Height, CityInfoLayout.Top);
        // Four corners are enough: the patch of flat ground between them is convex, and so is the
        // ground's square, so what lies between fits if they do.
        foreach (var corner in new Vector2[] { new(0, top), new(Camera.ViewportWidth, top), new(0, bottom),
                     new(Camera.ViewportWidth, bottom) })
        {
            var seen = camera.ScreenToGround(corner) - CityLayout.GroundCentre;
            Assert.InRange(seen.X, -half, half);
            Assert.InRange(seen.Z, -half, half);
        }
    }
}
