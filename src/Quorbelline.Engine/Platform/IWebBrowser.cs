namespace Quorbelline.Engine.Platform;

public interface IWebBrowser
{
    /// <summary>Opens an absolute http or https address; anything else is refused (false).</summary>
    bool Open(string address);
}
