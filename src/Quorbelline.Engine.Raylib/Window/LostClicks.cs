namespace Quorbelline.Engine.Raylib;

/// <summary>
/// Finds the clicks that a polled button state cannot show: pressed and released between two polls,
/// they leave it as it was. The server's own sequence of presses and releases still holds them.
/// </summary>
internal sealed class LostClicks
{
    private bool _serverHeld;

    /// <summary>
    /// Whether <paramref name="serverEdges"/> (true for a press), after the ones given before, close a
    /// click that the poll shows no sign of: neither an edge nor the button held.
    /// </summary>
    public bool Take(bool pollSawButton, List<bool> serverEdges)
    {
        var closed = false;
        foreach (var press in serverEdges)
        {
            closed |= !press && _serverHeld;
            _serverHeld = press;
        }
        serverEdges.Clear();
        return closed && !pollSawButton;
    }
}
