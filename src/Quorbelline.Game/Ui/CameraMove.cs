using System.Numerics;
using Quorbelline.Engine;
using Quorbelline.Engine.Input;
using Quorbelline.Game.Core;
using Quorbelline.Game.Scene;

namespace Quorbelline.Game.Ui;

/// <summary>
/// Pans the city camera under a finger dragged on the ground, smoothly and within fixed limits.
/// A touch that starts on the interface never pans; one that hardly moves counts as a tap.
/// </summary>
public sealed class CameraMove : Behaviour
{
    /// <summary>Where the camera may stand, on the world's x and z; set in the scene.</summary>
    public PlanArea limits;

    /// <summary>World units the city moves per wheel notch or arrow key press.</summary>
    public const float KeyStep = 10f;

    /// <summary>Smoothing rate per second: the fraction of the way to the target covered per second.</summary>
    public float speed;

    /// <summary>The world point under the pointer when it went down.</summary>
    public Vector3 startPos;

    /// <summary>The camera on the same object, taken in Start.</summary>
    public Camera camera = null!;

    /// <summary>The current touch began outside every interface element.</summary>
    public bool notUI;

    public float targetPosZ;

    public float targetPosX;

    // Where the finger went down on the screen: a tap is judged by the finger's own travel.
    private Vector2 _downAt;

    // A wheel or arrow nudge is still gliding to its target.
    private bool _nudged;

    /// <summary>While true, dragging does not pan.</summary>
    public static bool cameraFix
    {
        get => Flags.cameraFix;
        set => Flags.cameraFix = value;
    }

    /// <summary>The current or last touch is a tap: held less than 1 world unit from where it went down.</summary>
    public static bool cameraMove
    {
        get => Flags.cameraMove;
        set => Flags.cameraMove = value;
    }

    /// <summary>While true, the script does nothing at all (the tutorial holds the city still).</summary>
    public static bool blockCamera
    {
        get => Flags.blockCamera;
        set => Flags.blockCamera = value;
    }

    // Kept by the running scene across its reloads, as statics would be.
    private static CameraFlags Flags => Engine.Scene.Running.Statics<CameraFlags>();

    protected override void Start()
    {
        cameraFix = false;
        camera = GetComponent<Camera>()
            ?? throw new InvalidOperationException($"CameraMove on '{name}' needs a Camera on the same object.");
        var position = gameObject.position;
        targetPosZ = position.Z;
        targetPosX = position.X;
    }

    protected override void Update(float dt)
    {
        if (blockCamera)
        {
            // Frozen whole, notUI included: a touch under way when the block starts goes on after it.
            return;
        }
        var pointer = Scene.Pointer;
        if (pointer.wentDown && !ClassOfStaticOperations.CheckIntersectionUI(Scene))
        {
            notUI = true;
        }
        if (!cameraFix && notUI)
        {
            if (pointer.wentDown)
            {
                _downAt = pointer.position;
                startPos = camera.ScreenToWorldPoint(pointer.position);
            }
            else if (pointer.held)
            {
                Follow(pointer.position);
            }
            Smooth(dt);
        }
        if (pointer.wentUp)
        {
            notUI = false;
        }
        Nudge(dt, dragging: !cameraFix && notUI);
    }

    /// <summary>
    /// The wheel and the arrow keys move the targets a step each, the way the view should go (the
    /// wheel away from the player and Up show what lies up the screen); not under a window.
    /// </summary>
    private void Nudge(float dt, bool dragging)
    {
        var keys = Scene.Keyboard;
        var across = Press(keys, Key.Right) - Press(keys, Key.Left);
        var up = Press(keys, Key.Up) - Press(keys, Key.Down) + keys.wheel;
        if ((across != 0f || up != 0f) && !dragging && !WindowOver())
        {
            targetPosX = Math.Clamp(targetPosX + (across * KeyStep), limits.West, limits.East);
            targetPosZ = Math.Clamp(targetPosZ + (up * KeyStep), limits.South, limits.North);
            _nudged = true;
        }
        if (_nudged && !dragging)
        {
            Smooth(dt);
            var position = gameObject.position;
            // The glide only nears its target: it lands once within a hair.
            _nudged = MathF.Abs(position.X - targetPosX) > 0.001f || MathF.Abs(position.Z - targetPosZ) > 0.001f;
            if (!_nudged)
            {
                gameObject.position = position with { X = targetPosX, Z = targetPosZ };
            }
        }
    }

    /// <summary>A window that dims what is behind it is open over the city. Asked only on a key press.</summary>
    private bool WindowOver()
    {
        foreach (var canvas in Scene.EventSystem.ShownCanvases)
        {
            if (canvas.dimBehind)
            {
                return true;
            }
        }
        return false;
    }

    private static float Press(Keyboard keys, Key key) => keys.WasPressed(key) ? 1f : 0f;

    private void Follow(Vector2 pointerAt)
    {
        // Taken from the moving camera, so the targets settle where the first-touched point is
        // back under the finger.
        var underPointer = camera.ScreenToWorldPoint(pointerAt);
        var dz = underPointer.Z - startPos.Z;
        var dx = underPointer.X - startPos.X;
        var position = gameObject.position;
        targetPosZ = Math.Clamp(position.Z - dz, limits.South, limits.North);
        targetPosX = Math.Clamp(position.X - dx, limits.West, limits.East);

        // Measured through one camera, not against startPos: once the camera has caught up with a
        // drag, startPos is under the finger again and a drag that rests before the release
        // would count as a tap on whatever building lies there.
        var travel = underPointer - camera.ScreenToWorldPoint(_downAt);
        cameraMove = travel.X < 1f && travel.Z < 1f && travel.Z > -1f && travel.X > -1f;
    }

    private void Smooth(float dt)
    {
        var t = Math.Clamp(speed * dt, 0f, 1f);
        var position = gameObject.position;
        gameObject.position = position with
        {
            X = Lerp(position.X, targetPosX, t),
            Z = Lerp(position.Z, targetPosZ, t),
        };
    }

    // This form lands exactly on the target at t = 1.
    private static float Lerp(float from, float to, float t) => (from * (1f - t)) + (to * t);
}
