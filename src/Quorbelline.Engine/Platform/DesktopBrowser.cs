/*
 * Opens a web page by checking the address, then handing its escaped form to the platform's own
 * launcher; a refusal or a failed start is logged and returned as false.
 */
using System.Diagnostics;

namespace Quorbelline.Engine.Platform;

/// <summary>The system browser, started with an argument list and never through a shell.</summary>
public sealed class DesktopBrowser(Log log) : IWebBrowser
{
    public static bool IsWebAddress(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) &&
        (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps) &&
        !string.IsNullOrEmpty(uri.Host);

    public bool Open(string address)
    {
        if (!IsWebAddress(address))
        {
            log.Warning($"Refused to open '{address}': not an absolute http or https address.");
            return false;
        }
        var start = new ProcessStartInfo { UseShellExecute = false };
        if (OperatingSystem.IsWindows())
        {
            start.FileName = "rundll32";
            start.ArgumentList.Add("url.dll,FileProtocolHandler");
        }
        else
        {
            start.FileName = OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        }
        // Added last, since rundll32 needs its entry point first; the check above means this parse
        // cannot throw.
        start.ArgumentList.Add(new Uri(address).AbsoluteUri);
        try
        {
            // Disposing frees only our handle, and true means the launcher started, not that a
            // page appeared.
            using var _ = Process.Start(start);
            return true;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            log.Warning($"Could not start the browser for '{address}': {e.Message}");
            return false;
        }
    }
}
