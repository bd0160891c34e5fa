using System.Numerics;

namespace Quorbelline.Engine.Input;

/// <summary>
/// The orthographic city camera. It looks along +z and down at <see cref="tiltDegrees"/> from the
/// horizontal; its viewport is the whole canvas, as wide as the window makes it. Screen positions are canvas units.
/// </summary>
public sealed class Camera : Behaviour
{
    /// <summary>The portrait viewport's width; a wider window widens the viewport (see <see cref="Width"/>).</summary>
    public const float ViewportWidth = Ui.VirtualCanvas.Width;
    public const float ViewportHeight = Ui.VirtualCanvas.Height;

    /// <summary>The viewport's width now: the canvas's.</summary>
    public float Width => gameObject.Scene.CanvasWidth;

    /// <summary>Half the viewport's height in world units.</summary>
    public float orthographicSize = 40f;

    public float tiltDegrees = 60f;

    public Ui.Color background = new(191, 232, 176);

    public static Camera? main => Scene.Active?.FindFirstActive<Camera>();

    public float UnitsPerPixel => orthographicSize * 2f / ViewportHeight;

    private Vector3 Right => Vector3.UnitX;

    private Vector3 Up
    {
        get
        {
            var t = tiltDegrees * MathF.PI / 180f;
            return new Vector3(0, MathF.Cos(t), MathF.Sin(t));
        }
    }

    private Vector3 Forward
    {
        get
        {
            var t = tiltDegrees * MathF.PI / 180f;
            return new Vector3(0, -MathF.Sin(t), MathF.Cos(t));
        }
    }

    /// <summary>A screen position to the world point at depth 0: on the camera's own plane.</summary>
    public Vector3 ScreenToWorldPoint(Vector2 screen)
    {
        var upp = UnitsPerPixel;
        var dx = (screen.X - (Width / 2f)) * upp;
        var dy = ((ViewportHeight / 2f) - screen.Y) * upp;
        return gameObject.position + (Right * dx) + (Up * dy);
    }

    /// <summary>A screen position to the point of the ground (y = 0) seen there.</summary>
    public Vector3 ScreenToGround(Vector2 screen)
    {
        var origin = ScreenToWorldPoint(screen);
        var f = Forward;
        if (MathF.Abs(f.Y) < 1e-6f)
        {
            return origin with { Y = 0 };
        }
        var t = -origin.Y / f.Y;
        return origin + (f * t);
    }

    /// <summary>A world point to its screen position.</summary>
    public Vector2 WorldToScreen(Vector3 world)
    {
        var d = world - gameObject.position;
        var upp = UnitsPerPixel;
        var x = (Width / 2f) + (Vector3.Dot(d, Right) / upp);
        var y = (ViewportHeight / 2f) - (Vector3.Dot(d, Up) / upp);
        return new Vector2(x, y);
    }
}
