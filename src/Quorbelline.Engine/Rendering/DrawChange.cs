namespace Quorbelline.Engine.Rendering;

/// <summary>How a frame's picture differs from the one on screen.</summary>
public enum DrawChange
{
    /// <summary>The same picture: nothing to draw.</summary>
    None,

    /// <summary>Only fill amounts moved (production bars, countdown rings): worth a redraw now and then.</summary>
    FillsOnly,

    /// <summary>Texts, colours or places changed inside a part of the canvas (a counter, a hover): drawn now, that part alone.</summary>
    Region,

    /// <summary>Anything else: a widget shown or hidden, a window opened, the canvas dimmed.</summary>
    Picture,
}
