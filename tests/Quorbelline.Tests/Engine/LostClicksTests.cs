using Quorbelline.Engine.Raylib;
using Xunit;

namespace Quorbelline.Tests.Engine;

public sealed class LostClicksTests
{
    /// <summary>
    /// Frames split by '|': 'B' when the poll saw the button (an edge or held), then the server's
    /// edges since the last frame, 'd' a press and 'u' a release. One digit a frame: a lost click found.
    /// </summary>
    [Theory]
    [InlineData("du", "1")] // pressed and released between two polls
    [InlineData("d|u", "01")] // the press read a frame before raylib's poll took both together
    [InlineData("Bd|B|Bu", "000")] // a held click the poll shows
    [InlineData("d|B|Bu|", "0000")] // the server's press ahead of the poll's
    [InlineData("|u|du", "001")] // a release whose press was not ours closes nothing
    [InlineData("du|Bdu|du", "101")] // a click the poll saw is its own, not a lost one
    public void A_click_is_lost_only_when_the_server_closed_it_and_the_poll_showed_nothing(string frames, string lost)
    {
        var clicks = new LostClicks();
        var edges = new List<bool>();
        var found = string.Concat(frames.Split('|').Select(frame =>
        {
            edges.AddRange(frame.TrimStart('B').Select(c => c == 'd'));
            return clicks.Take(frame.StartsWith('B'), edges) ? '1' : '0';
        }));
        Assert.Equal(lost, found);
        Assert.Empty(edges);
    }
}
