namespace Quorbelline.Engine.Rendering;

/// <summary>How a frame's picture differs from the one on screen.</summary>
public enum DrawChange
{
    /// <summary>The same picture: nothing to draw.</summary>
    None,

    /// <summary>Only fill amounts moved (production bars, countdown rings): worth a redraw now and then.</summary>
    FillsOnly,

    /// <summary>Anything else: a text, a colour, a place, a widget shown or hidden.</summary>
    Picture,
}
