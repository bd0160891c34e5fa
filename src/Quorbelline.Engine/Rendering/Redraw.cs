namespace Quorbelline.Engine.Rendering;

/// <summary>What a frame draws of its picture.</summary>
public enum Redraw
{
    /// <summary>Nothing: the window shows the picture already.</summary>
    None,

    /// <summary>All of a new picture.</summary>
    Whole,

    /// <summary>Only the part that changed, over the picture kept from before.</summary>
    Part,

    /// <summary>The unchanged picture shown again, in case the window system lost it.</summary>
    Refresh,
}
