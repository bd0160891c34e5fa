using Quorbelline.Engine.Platform;

namespace Quorbelline.TestShared;

/// <summary>Records the addresses the game asks to open and opens none.</summary>
public sealed class RefusingBrowser : IWebBrowser
{
    public List<string> Opened { get; } = [];

    public bool Open(string address)
    {
        Opened.Add(address);
        return true;
    }
}
