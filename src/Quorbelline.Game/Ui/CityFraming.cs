using Quorbelline.Engine;
using Quorbelline.Engine.Input;
using Quorbelline.Engine.Ui;
using Quorbelline.Game.Scene;

namespace Quorbelline.Game.Ui;

/// <summary>
/// Frames the city for the canvas's width: a wider window shows more of the map, zoomed in only as
/// far as the map needs to reach its sides; the pan limits follow, the buildings' widgets keep to
/// their buildings' size, and the ground in the middle of the city on screen stays where it was.
/// </summary>
public sealed class CityFraming : Behaviour, IWidthArrangement
{
    /// <summary>The widgets kept on the buildings (their tiles, the tutorial's pointer), scaled with the zoom.</summary>
    public readonly List<WorldAnchor> widgets = [];

    private float _widgetScale = CityLayout.WidgetScale;

    // Until first framed, the camera stands at the portrait start: a wide window starts on all the lots instead.
    private bool _framed;

    public void Arrange(float canvasWidth)
    {
        var camera = GetComponent<Camera>()!;
        var move = GetComponent<CameraMove>()!;
        var size = CityLayout.CameraSizeFor(canvasWidth);
        var middle = (CityLayout.CityTop + CityLayout.CityBottom) / 2f;
        var north = CityLayout.SeenNorthOfCamera(middle, camera.UnitsPerPixel);
        camera.orthographicSize = size;
        var shift = north - CityLayout.SeenNorthOfCamera(middle, camera.UnitsPerPixel);
        move.limits = CityLayout.LimitsFor(canvasWidth, size);
        var p = gameObject.position;
        gameObject.position = _framed || size == CityLayout.CameraSize
            ? p with { X = ClampX(move, p.X), Z = ClampZ(move, p.Z + shift) }
            : CityLayout.WideStart(canvasWidth, size);
        shift = gameObject.position.Z - p.Z;
        _framed = true;
        move.targetPosX = ClampX(move, move.targetPosX + gameObject.position.X - p.X);
        move.targetPosZ = ClampZ(move, move.targetPosZ + shift);

        var widgetScale = CityLayout.WidgetScaleFor(size);
        var factor = widgetScale / _widgetScale;
        _widgetScale = widgetScale;
        if (factor != 1f)
        {
            foreach (var widget in widgets)
            {
                CityTilesLayout.Rescale(widget.gameObject, factor);
                widget.offset *= factor;
            }
        }
    }

    private static float ClampX(CameraMove move, float x) => Math.Clamp(x, move.limits.West, move.limits.East);

    private static float ClampZ(CameraMove move, float z) => Math.Clamp(z, move.limits.South, move.limits.North);
}
