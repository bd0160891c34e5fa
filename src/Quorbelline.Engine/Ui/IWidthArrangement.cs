namespace Quorbelline.Engine.Ui;

/// <summary>
/// A behaviour that arranges its window for the canvas's width beyond what anchors do (another
/// arrangement for a wide canvas). Called after the anchors are applied, whenever the width changes
/// and after the scene is built; it must give the same result when called again at the same width.
/// </summary>
public interface IWidthArrangement
{
    void Arrange(float canvasWidth);
}
