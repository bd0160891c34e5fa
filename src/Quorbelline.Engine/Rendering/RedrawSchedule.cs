namespace Quorbelline.Engine.Rendering;

/// <summary>
/// Decides frame by frame how much of the picture to draw: a new picture at once (input, hover, an
/// animation, a changed text), only its changed part when that is small, bars that only fill further
/// at most 20 times a second, and an unchanged picture once a second. While the window is unfocused,
/// at most <see cref="UnfocusedInterval"/> apart.
/// </summary>
public sealed class RedrawSchedule
{
    public const double FillsOnlyInterval = 1d / 20;
    public const double RefreshInterval = 1d;

    /// <summary>The least time between two drawn frames while nobody looks at the window closely: two a second.</summary>
    public const double UnfocusedInterval = 1d / 2;

    /// <summary>
    /// The largest share of the canvas a changed picture is drawn as a part for: beyond it, painting the part into the kept
    /// picture and copying that to the window costs more than drawing all of it straight.
    /// </summary>
    public const float LargestPart = 0.5f;

    private double _lastDrawnAt = double.NegativeInfinity;

    /// <summary>The window is unfocused: what changed waits for the next half second (a change of the window itself does not).</summary>
    public bool Unfocused { get; set; }

    /// <param name="change">How the frame's picture differs from the one on screen.</param>
    /// <param name="changedShare">The share of the canvas the changed parts cover (<see cref="CanvasParts.Share"/>).</param>
    /// <param name="wholeAnyway">The window changed (size, focus, art that arrived): all of it must be drawn.</param>
    /// <param name="now">Seconds on a steady clock.</param>
    public Redraw Decide(DrawChange change, float changedShare, bool wholeAnyway, double now)
    {
        var since = now - _lastDrawnAt;
        if (Unfocused && !wholeAnyway && since < UnfocusedInterval)
        {
            return Redraw.None;
        }
        var redraw = wholeAnyway || change == DrawChange.Picture ? Redraw.Whole
            : change == DrawChange.Region ? (changedShare > LargestPart ? Redraw.Whole : Redraw.Part)
            : change == DrawChange.FillsOnly && since >= FillsOnlyInterval ? Redraw.Part
            : since >= RefreshInterval ? Redraw.Refresh
            : Redraw.None;
        if (redraw != Redraw.None)
        {
            _lastDrawnAt = now;
        }
        return redraw;
    }
}
