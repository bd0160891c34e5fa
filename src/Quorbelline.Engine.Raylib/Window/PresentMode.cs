namespace Quorbelline.Engine.Raylib;

/// <summary>How a frame whose picture changed only in parts reaches the window.</summary>
public enum PresentMode
{
    /// <summary>The parts alone where the GL can show them without a swap, else as <see cref="CanvasCopy"/>.</summary>
    Parts,

    /// <summary>Painted in a kept canvas, copied onto the window whole and swapped (the path off Linux).</summary>
    CanvasCopy,

    /// <summary>Every changed picture drawn whole, straight into the window: no kept canvas.</summary>
    Whole,
}
