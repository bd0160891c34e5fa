namespace Quorbelline.Engine.Rendering;

/// <summary>How a frame's picture differs from the one on screen.</summary>
public enum DrawChange
{
    /// <summary>The same picture: nothing to draw.</summary>
    None,

    /// <summary>Only fill amounts moved (production bars, countdown rings): worth a redraw now and then.</summary>
    FillsOnly,

    /// <summary>Texts, colours or places changed inside a part of the canvas (a counter, a hover, a badge shown): drawn now, that part alone.</summary>
    Region,

    /// <summary>Anything else: a window opened, the canvas dimmed or cleared in another colour.</summary>
    Picture,
}
