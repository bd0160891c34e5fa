namespace Quorbelline.Game.Ui;

/// <summary>The camera's flags that the tutorial and the building tiles share with <see cref="CameraMove"/>.</summary>
public sealed class CameraFlags
{
    public bool cameraFix;

    public bool cameraMove;

    public bool blockCamera;
}
