using System.Numerics;
using Quorbelline.Engine.Input;
using Quorbelline.Engine.Platform;

namespace Quorbelline.Engine.Hosting;

/// <summary>
/// Runs a scene with no window: steps frames with a chosen frame time and drives the pointer at
/// positions, widgets or world points. Tests and tools use it.
/// </summary>
public sealed class HeadlessHost : IApplicationControl
{
    public const float DefaultFrame = 1f / 60f;

    private Scene? _scene;

    public Scene Scene => _scene ?? throw new InvalidOperationException("The host has no scene yet.");

    public bool QuitRequested { get; private set; }

    public void Quit() => QuitRequested = true;

    /// <summary>Builds the scene; Start and the first Update come with the first step.</summary>
    public Scene Start(PlatformServices services, IReadOnlyDictionary<string, Action<Scene>> layouts, string sceneName)
    {
        _scene = new Scene(services, layouts);
        _scene.Load(sceneName);
        return _scene;
    }

    public void Step(int frames = 1, float dt = DefaultFrame)
    {
        for (var i = 0; i < frames; i++)
        {
            Scene.RunFrame(dt);
            Scene.Services.Audio.Update(Scene.Services.Mixer);
        }
    }

    /// <summary>Steps frames of <paramref name="dt"/> until <paramref name="seconds"/> have passed.</summary>
    public void Advance(double seconds, float dt = DefaultFrame)
    {
        var frames = (int)Math.Ceiling(seconds / dt);
        Step(frames, dt);
    }

    /// <summary>One frame as the window shows it: the logic runs the whole fixed steps the frame covers.</summary>
    public void Display(double frameSeconds)
    {
        Scene.Advance(frameSeconds);
        Scene.Services.Audio.Update(Scene.Services.Mixer);
    }

    public void PointerDown(Vector2 position)
    {
        Scene.Pointer.MoveTo(position);
        Scene.Pointer.Press();
        Step();
    }

    public void PointerMove(Vector2 position, int frames = 1)
    {
        Scene.Pointer.MoveTo(position);
        Step(frames);
    }

    public void PointerUp()
    {
        Scene.Pointer.Release();
        Step();
    }

    /// <summary>Down and up at a position, a frame each.</summary>
    public void Tap(Vector2 position)
    {
        PressOnceArrived(position);
        PointerUp();
    }

    /// <summary>Taps the centre of an interface object.</summary>
    public void Tap(SceneObject widget) => Tap(widget.CanvasRect.Center);

    /// <summary>Taps the screen point where a world point is seen.</summary>
    public void TapWorld(Vector3 world)
    {
        var camera = Scene.FindFirstActive<Camera>() ?? throw new InvalidOperationException("No active camera.");
        Tap(camera.WorldToScreen(world));
    }

    /// <summary>Down at one point, moved in even steps (a frame each) to another, then up.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 10)
    {
        PressOnceArrived(from);
        for (var i = 1; i <= steps; i++)
        {
            PointerMove(Vector2.Lerp(from, to, i / (float)steps));
        }
        PointerUp();
    }

    public void Pause(bool pause) => Scene.ApplicationPause(pause);

    public void QuitScene() => Scene.Quit();

    /// <summary>Down at a position once no shown window is still popping in, as a player presses.</summary>
    private void PressOnceArrived(Vector2 position)
    {
        while (HasArrivingWindow())
        {
            Step();
        }
        PointerDown(position);
    }

    private bool HasArrivingWindow()
    {
        foreach (var canvas in Scene.EventSystem.ShownCanvases)
        {
            if (canvas.IsArriving)
            {
                return true;
            }
        }
        return false;
    }
}
