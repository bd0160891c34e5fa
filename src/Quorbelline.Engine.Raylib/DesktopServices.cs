/*
 * Gathers the desktop implementations of the engine's platform services into one object, which
 * reaches storage, assets, sound and time through it.
 */
using Quorbelline.Engine.Assets;
using Quorbelline.Engine.Audio;
using Quorbelline.Engine.Platform;

namespace Quorbelline.Engine.Raylib;

/// <summary>The platform services of the desktop game, one real implementation each.</summary>
public static class DesktopServices
{
    /// <summary>
    /// Nothing here disposes &lt;paramref name="audio"/&gt;, so releasing a device such as
    /// RaylibAudio stays with the caller; storage is rooted at &lt;paramref name="dataFolder"/&gt;.
    /// </summary>
    public static PlatformServices Create(IApplicationControl application, string dataFolder, IAudioOutput audio) =>
        new()
        {
            Storage = new FileSystemStorage(dataFolder),
            System = new DesktopSystemInfo(),
            Browser = new DesktopBrowser(),
            Application = application,
            Assets = AssetStore.BesideExecutable(),
            Audio = audio,
            Clock = TimeProvider.System,
        };
}
